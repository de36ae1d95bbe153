/*
 * Runs the start screen, from booting the game to leaving for gameplay. The first frame starts
 * GameManager's data routine, and InitializeMenu then fills the screen from the player record, so
 * that record must be loaded before it is called. Button handlers hand the real work to the
 * managers reached through their static instances. An ad request comes back through one of two
 * callbacks, and both report in the same timed banner.
 */
namespace Tollbridge.Game;

/// <summary>The first screen. It boots the game, and offers play, the settings and an ad for cash.</summary>
public sealed class MainMenu : Component
{
    private const float BannerSeconds = 2;

    public static MainMenu instance = null!;

    public Label CashText = null!;
    public SceneObject qualityPanel = null!;
    public Label qltyInsText = null!;

    /// <summary>Low, medium, high.</summary>
    public Toggle[] qltyToggles = [];

    /// <summary>The banner that tells how an ad ended. Its first child is the text.</summary>
    public SceneObject rvResponseContianer = null!;
    public Sound uiButtonSound = null!;

    /// <summary>
    /// The pending hide of the banner, kept so that a newer message can cancel it.
    /// </summary>
    private Routine? bannerTimer;

    /// <summary>
    /// Looked up afresh on each use, so the menu never holds on to a record that the manager has
    /// since replaced.
    /// </summary>
    private static PlayerData Player => PlayerDataManager.instance.playerData;

    public void InitializeMenu()
    {
        L10n.SetRaw(CashText, $"{Player.playerCash}$");
        DisableRvResponseText();
        GameManager.instance.EnableLoadingScreen(false, "");
        qualityPanel.Active = false;
        if (!Player.qualityPnlDisplayed)
        {
            DisplayInitialQualityPanel();
        }
    }

    /// <summary>
    /// The flag is set on opening, not on closing, so InitializeMenu will not offer the panel again
    /// even if the player changes nothing.
    /// </summary>
    public void DisplayInitialQualityPanel()
    {
        Player.qualityPnlDisplayed = true;
        qualityPanel.Active = true;
        var quality = Player.selectedQualitySettings;
        var name = quality switch
        {
            1 => L10n.Label("Low"),
            2 => L10n.Label("Medium"),
            _ => L10n.Label("High"),
        };
        L10n.Set(qltyInsText, "We recommend the {0} quality settings for your device", name);
        for (var i = 0; i < qltyToggles.Length; i++)
        {
            // Settings count from 1 and toggles from 0: a saved 2 turns on only the toggle at
            // index 1.
            qltyToggles[i].IsOn = quality == i + 1;
        }
    }

    public void OnCloseQltyPnael()
    {
        qualityPanel.Active = false;
        var chosen = Array.FindIndex(qltyToggles, toggle => toggle.IsOn);
        // FindIndex gives -1 when no toggle is on, and the setting then stays. With 2 saved, index
        // 1 is no change, while index 2 is passed on, still counted from 0.
        if (chosen >= 0 && chosen + 1 != Player.selectedQualitySettings)
        {
            GameManager.instance.OnChangeQualityFromInitialPanel(chosen);
        }
    }

    public void OnPressPlay()
    {
        SoundController.instance.OnPlayInteractionSound(uiButtonSound);
        GameManager.instance.EnableLoadingScreen(true, "Please Wait...");
        GameManager.instance.LoadGameplayScene();
    }

    public void OnPressSettingBtn() => GameManager.instance.OnPressSettings();

    public void OnDiscordLinkPressed() => GameManager.instance.OnDiscordLinkPressed();

    public void OnPressRV()
    {
        SoundController.instance.OnPlayInteractionSound(uiButtonSound);
        AdsMediationManager.instance.ShowRewardedVideo(OnAdSuccess, OnAdFailed, "main_menu");
        GameManager.instance.CallFireBase("MainScrn_RV");
    }

    /// <summary>
    /// Adds the cash before saving and before redrawing the label, so that both see the new sum.
    /// </summary>
    public void OnAdSuccess(string message)
    {
        PlayerDataManager.instance.UpdateCash(ServiceSettings.Current.MenuAdCash);

        // Nothing else saves while the menu is up, and the player may well quit from here.
        Log.Guard(PlayerDataManager.instance.SavePlayerData);
        L10n.SetRaw(CashText, $"{Player.playerCash}");
        DisplayResponseText("Reward Granted");
        GameManager.instance.CallFireBase("successRVAd_main");
    }

    public void OnAdFailed(string message)
    {
        DisplayResponseText(message);
        GameManager.instance.CallFireBase("failRVAd_main");
    }

    public void DisplayResponseText(string message, params object[]? arguments)
    {
        rvResponseContianer.Active = true;
        L10n.Set(rvResponseContianer.Children[0].Require<Label>(), message, arguments);
        // Without this, a message shown 1.5 seconds after another would be hidden by the older
        // timer after only half a second.
        bannerTimer?.Stop();
        bannerTimer = After(BannerSeconds, DisableRvResponseText);
    }

    public void DisableRvResponseText() => rvResponseContianer.Active = false;

    public void LightVibration() => Haptics.Light();

    public void MediumVibration() => Haptics.Medium();

    public void HardVibration() => Haptics.Heavy();

    public void LarkmoorGameLink()
    {
        GameManager.instance.CallFireBase("LarkmoorAdClicked");
        Links.Open(ServiceSettings.Current.CrossPromotionUrl);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => Run(GameManager.instance.InitializeGameData());
}
