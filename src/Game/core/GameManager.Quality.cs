namespace Tollbridge.Game;

// Graphics quality: 1 low, 2 medium, 3 high. The dropdown and the menu's toggles count from 0.
public sealed partial class GameManager
{
    private const int LowQuality = 1;
    private const int MediumQuality = 2;
    private const int HighQuality = 3;

    public Dropdown avlQualityStngs = null!;

    private bool isChangingQuality;

    private static int ChosenQuality
    {
        get => PlayerDataManager.instance.playerData.selectedQualitySettings;
        set => PlayerDataManager.instance.playerData.selectedQualitySettings = value;
    }

    public void UpdateQualitySettings(int index)
    {
        int quality = index + 1;
        if (quality is < LowQuality or > HighQuality)
        {
            return;
        }

        ChosenQuality = quality;
        if (isChangingQuality || Quality.Level == quality)
        {
            return;
        }

        isChangingQuality = true;
        Run(ChangeQuality());
        CallFireBase("PlyrQlty_" + quality);
    }

    public void OnChangeQualityFromInitialPanel(int index)
    {
        UpdateQualitySettings(index);
        avlQualityStngs.SetValueSilently(index);
    }

    public void SetGameQuality(int quality)
    {
        Quality.Level = quality;
        GameController.instance?.UpdateGameQualitySettings(quality);
    }

    public void DecideQualitySettings() => ChosenQuality = Device.MemoryMb switch
    {
        _ when !IsGraphicsCapable() => LowQuality,
        < 2000 => LowQuality,
        < 4000 => MediumQuality,
        _ => HighQuality,
    };

    public bool IsGraphicsCapable() => Device.HasGraphicsCard;

    private void ApplySavedQuality()
    {
        if (ChosenQuality is < LowQuality or > HighQuality)
        {
            DecideQualitySettings();
            CallFireBase("AutoQlty_" + ChosenQuality);
        }

        SetGameQuality(ChosenQuality);
        avlQualityStngs.SetValueSilently(ChosenQuality - 1);
    }

    private Steps ChangeQuality()
    {
        bool ownsLoadingScreen = !loadingPanel.Owner.Active;
        if (ownsLoadingScreen)
        {
            EnableLoadingScreen(true, "Please Wait...");
        }

        yield return Wait.Frame;
        yield return Wait.Frame;

        // The player may choose again while this runs.
        int applied;
        do
        {
            applied = ChosenQuality;
            SetGameQuality(applied);
            yield return Wait.Frame;
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
        while (applied != ChosenQuality);

        if (ownsLoadingScreen)
        {
            EnableLoadingScreen(false, "");
        }

        isChangingQuality = false;
    }
}
