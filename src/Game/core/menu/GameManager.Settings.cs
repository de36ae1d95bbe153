namespace Tollbridge.Game;

// The settings panel. It belongs to the manager because it serves the menu and the ranch alike.
public sealed partial class GameManager
{
    private const float DefaultSensitivity = 8;

    public SceneObject SettingPanel = null!;
    public Label versionText = null!;

    /// <summary>The switch of the preference "Sound", which despite its name is the background music.</summary>
    public Picture soundBtn = null!;

    /// <summary>The switch of the preference "Music", which is the sound effects.</summary>
    public Picture musicBtn = null!;

    /// <summary>Off, on.</summary>
    public Sprite[] soundBtnSprites = [];
    public Sprite[] musicBtnSprites = [];
    public Slider sensitivitySlider = null!;
    public Sound uiButtonSound = null!;

    private int soundCounter;
    private int musicCounter;

    public static float Sensitivity
    {
        get => Preferences.Fraction("Sensitivity", DefaultSensitivity);
        private set => Preferences.Set("Sensitivity", value);
    }

    /// <summary>Leaving or entering a panel is the moment for a forced ad; the countdown to the next one starts afresh.</summary>
    public static void ShowInterstitialIfReady()
    {
        if (AdsMediationManager.instance.CanShowInterstitial())
        {
            GameController.instance?.ResetAdsTimer();
            AdsMediationManager.instance.ShowInterstitial();
        }
    }

    public void OnPressSettings()
    {
        ShowVersion();
        SettingPanel.Active = true;
        PlayClick();
        CallFireBase("OnSettingPrs");
        ShowInterstitialIfReady();
        After(0.1f, OnChangeLocalizationLanguage);
    }

    public void OnCloseSetting()
    {
        SettingPanel.Active = false;
        PlayClick();
        if (AdsMediationManager.instance.CanShowInterstitial())
        {
            GameController.instance?.ResetAdsTimer();
        }

        AdsMediationManager.instance.ShowInterstitial();
    }

    public void OnUpdateSlider()
    {
        Sensitivity = sensitivitySlider.Value;
        GameController.instance?.UpdatePlayerSensitivity(Sensitivity);
    }

    public void OnChangeSound()
    {
        SetSound(1 - soundCounter);
        PlayClick();
    }

    public void OnChangeMusic()
    {
        SetMusic(1 - musicCounter);
        PlayClick();
    }

    public void OnPrivacyPress()
    {
        Links.Open(ServiceSettings.Current.PrivacyPolicyUrl);
        PlayClick();
    }

    public void OnDiscordLinkPressed() => Links.Open(ServiceSettings.Current.CommunityUrl);

    private void StartSettings()
    {
        ShowVersion();
        SettingPanel.Active = false;
        sensitivitySlider.SetSilently(Sensitivity);
        SetMusic(Preferences.Number("Music", 1));
        SetSound(Preferences.Number("Sound", 1));
    }

    private void SetSound(int state)
    {
        soundCounter = state == 0 ? 0 : 1;
        soundBtn.Sprite = soundBtnSprites[soundCounter];
        SoundController.instance.OnSoundChanged(soundCounter);
    }

    private void SetMusic(int state)
    {
        musicCounter = state == 0 ? 0 : 1;
        musicBtn.Sprite = musicBtnSprites[musicCounter];
        SoundController.instance.OnMusicChanged(musicCounter);
    }

    private void ShowVersion() => L10n.SetRaw(versionText, "v " + App.Version);

    private void PlayClick() => SoundController.instance.OnPlayInteractionSound(uiButtonSound);
}
