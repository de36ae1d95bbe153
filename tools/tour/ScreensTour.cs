/*
 * Pictures the menu up to the loading screen, and the HUD with its messages and panels. Most steps
 * go through Show, which runs an action and then waits for the fade. The HUD's views share one
 * game, so a step first closes what the one before it opened; otherwise the panels would pile up
 * in the picture.
 */
namespace Tollbridge.Tools;

/// <summary>From the first start to the loading screen.</summary>
public sealed class MenuTour : ITourStop
{
    public IEnumerable<TourView> Views =>
    [
        new("menu-quality", game => game.Seconds(0.5f)),
        new("menu", game => game.Tap(Key.Enter)),
        new("menu-settings", game => game.Show(MainMenu.instance.OnPressSettingBtn)),
        new("menu-languages", game => game.Click(GameManager.instance.availableLanguages)),
        new("menu-language-panel", game => game.Show(() =>
        {
            GameManager.instance.OnCloseSetting();
            GameManager.instance.SetInitialLanguageSelectPanel(LocalizationManager.instance.GetLanguagesList());
        })),
        new("menu-loading", game => game.Show(() => GameManager.instance.EnableLoadingScreen(true, "Loading Files"))),
    ];

    /// <summary>
    /// The menu's views need a game that does not go on into the ranch.
    /// </summary>
    public Playtest Start() => new(stayInMenu: true);
}

/// <summary>The HUD in its states, and the panels that belong to no building.</summary>
public sealed class HudTour : ITourStop
{
    public IEnumerable<TourView> Views =>
    [
        new("hud"),
        new("hud-messages", game => game.Show(ShowEveryMessage)),
        new("hud-supplies", game => game.Show(() =>
        {
            // Gives the messages of the view before time to go; the saving notice was switched on,
            // so it is switched off by hand.
            game.Seconds(3);
            Hud.EnableSavingProgressNotification(false);
            Hud.OnPressToolButton();
            Hud.SetJuicerPanelMilkType(true);
            Hud.JuicerMachinePanelOnOff(true);
            Hud.EnableDynamicPlacingBtns(true);
        })),
        new("hud-hiring", game => game.Show(() =>
        {
            // Puts away the supply panels before the hiring panel opens.
            Hud.OnClickToolsButton(ToolNames.PaintBrush);
            Hud.JuicerMachinePanelOnOff(false);
            Hud.EnableDynamicPlacingBtns(false);
            Hud.EnableHiringPanel(EmployeeType.Milkman, "", 1, 2, null, null);
        })),
        new("hud-computer", game => game.Show(Hud.OnPressPC)),
        new("hud-no-cash", game => game.Show(Hud.EnableNoCashPanel)),
        new("hud-refund", game => game.Show(() =>
        {
            // Both panels are still up, as the no-cash panel was opened over the computer.
            Hud.OnCloseNoCashPanel();
            Hud.OnClosePCPanel();
            Hud.EnableExistingUserUpdatePanel(1500);
        })),
        new("hud-pause", game => game.Show(() =>
        {
            Hud.CloseExistingUpdatePanel();
            Hud.OnPressPause();
        })),
    ];

    private static UIController Hud => UIController.instance;

    /// <summary>
    /// Fills the HUD's message places at once, with gains and losses among the changes, such as
    /// -250 cash and +4 blitz.
    /// </summary>
    private static void ShowEveryMessage()
    {
        Hud.DisplayQuestInstruction("Carry it to the warehouse and click the milk intake.", "Tutorial", true, false);
        Hud.DisplayInstructions("Warehouse Opened!");
        Hud.EnablePopupNotification("Shop Will Unlock At Level {0}", 2, 4);
        Hud.UpdateGameProgressText(true, "Purchase Warehouse First!");
        Hud.UpdateSavingProgressText("Saving Progress!", (int)SavingMsgType.InProgress);
        Hud.EnableSavingProgressNotification(true);
        Hud.UpdateCurrency(-250);
        Hud.UpdateBlitz(4);
        Hud.UpdateXP(40);
        Hud.UpdateHealth(-5);

        // The aim would clear these again.
        PlayerInteraction.instance.Enabled = false;
        // These three come after the player's interaction is disabled, as it would clear them in
        // its next update.
        Hud.UpdateSellingPrice("$300");
        Hud.OnChangeInteraction(0, true);
        Hud.DisplayHoverObjectName("Tap To Pick {0}", true, HoverInstructionType.General, L10n.Label("Cow Food"));
    }
}

internal static class ScreenShowing
{
    /// <summary>Opens something, and gives it time to fade in.</summary>
    public static void Show(this Playtest game, Action open)
    {
        // Any wait inside the action adds to the one here: hud-supplies runs 3 seconds and then
        // 0.4 more.
        open();
        game.Seconds(0.4f);
    }
}
