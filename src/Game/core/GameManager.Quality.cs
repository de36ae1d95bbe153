/*
 * Keeps the chosen quality in the player record and brings the engine and the ranch camera into
 * line with it. ApplySavedQuality does this directly while the game boots; later choices go
 * through UpdateQualitySettings, which stores the number and starts ChangeQuality behind the
 * loading screen. isChangingQuality keeps that to one run at a time, and LoadRanch waits until it
 * clears.
 */
namespace Tollbridge.Game;

// Graphics quality: 1 low, 2 medium, 3 high. The dropdown and the menu's toggles count from 0.
public sealed partial class GameManager
{
    public Dropdown avlQualityStngs = null!;

    private bool isChangingQuality;

    private static int ChosenQuality
    {
        get => PlayerDataManager.instance.playerData.selectedQualitySettings;
        set => PlayerDataManager.instance.playerData.selectedQualitySettings = value;
    }

    public void UpdateQualitySettings(int index)
    {
        // Index 2 gives 3, while -1 gives 0 and is dropped by the range check.
        int quality = index + 1;
        if (quality is < Quality.Low or > Quality.High)
        {
            return;
        }

        // Stored before the early return, so a ChangeQuality that is already running sees the new
        // number and applies it.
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
        avlQualityStngs.SetSilently(index);
    }

    public void SetGameQuality(int quality)
    {
        Quality.Level = quality;
        GameController.instance?.UpdateGameQualitySettings(quality);
    }

    public void DecideQualitySettings() => ChosenQuality = Device.MemoryMb switch
    {
        < 2000 => Quality.Low,
        < 4000 => Quality.Medium,
        _ => Quality.DrawnInSoftware ? Quality.Medium : Quality.High,
    };

    private void ApplySavedQuality()
    {
        if (ChosenQuality is < Quality.Low or > Quality.High)
        {
            DecideQualitySettings();
            CallFireBase("AutoQlty_" + ChosenQuality);
        }

        SetGameQuality(ChosenQuality);
        avlQualityStngs.SetSilently(ChosenQuality - 1);
    }

    private Steps ChangeQuality()
    {
        // If another load already has the screen up, it is left for that load to take down.
        bool ownsLoadingScreen = !loadingPanel.Owner.Active;
        if (ownsLoadingScreen)
        {
            EnableLoadingScreen(true, "Please Wait...");
        }

        yield return Wait.Frame;
        yield return Wait.Frame;

        // The player may choose again while this runs.
        int applied;
        // If 1 is being applied and the player picks 3 during the three frames, the two differ and
        // a second pass applies 3.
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
