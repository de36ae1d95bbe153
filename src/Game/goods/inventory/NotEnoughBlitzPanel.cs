/*
 * Shows a price next to the player's balance and offers a way to earn more. Callers use the static
 * Show, which falls back to a plain instruction when no panel exists in the scene. Hide switches
 * off the child panel and not this component's own object, so the instance can be shown again.
 */
namespace Tollbridge.Game;

/// <summary>Tells the player how much Blitz something needs. It must be on an object that stays active.</summary>
public sealed class NotEnoughBlitzPanel : Component
{
    private const float StartScale = 0.85f;

    public static NotEnoughBlitzPanel instance = null!;

    public SceneObject panel = null!;
    public UiGroup panelGroup = null!;
    public UiRect window = null!;
    public Label messageText = null!;
    public Label haveText = null!;
    public Button closeBtn = null!;
    public Button backdropBtn = null!;

    private Tween? popIn;

    public static void Show(int requiredBlitz)
    {
        if (instance.Exists())
        {
            instance.ShowPanel(requiredBlitz);
        }
        else
        {
            UIController.instance.DisplayInstructions("NOT Enough Blitz");
        }
    }

    public void ShowPanel(int requiredBlitz)
    {
        L10n.Set(messageText, "You need {0} Blitz for this", requiredBlitz);
        L10n.Set(haveText, "You have {0}", PlayerDataManager.instance.playerData.playerBlitz);
        PanelMotion.BringToFront(panel);
        // A pop that is still running would go on writing the same alpha and scale as the new one,
        // so it is stopped first.
        popIn?.Stop();
        popIn = PanelMotion.PopIn(panelGroup, window, StartScale);
    }

    public void Hide()
    {
        popIn?.Stop();
        panel.Active = false;
    }

    /// <summary>Blitz comes from van orders, so this clears the way to the order board.</summary>
    public void OnPressGetBlitz()
    {
        Hide();
        InventoryUIManager.instance?.DisableInventoryPanel(false);
        FastTravelUIManager.instance?.HandleFastTravelPanel(false);
        OrderManagmentManager.instance.OnPressOrderBtn();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        // Both buttons share one handler, so a press on the backdrop closes the panel just as the
        // close button does.
        closeBtn.Clicked = backdropBtn.Clicked = Hide;
        Hide();
    }
}
