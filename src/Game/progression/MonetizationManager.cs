namespace Tollbridge.Game;

/// <summary>The pickups that are earned by watching ads. Not built yet.</summary>
public class MonetizationManager : Component
{
    public static MonetizationManager instance = null!;

    public int totalHoverBoardsAdsWatched;

    protected override void OnCreated() => instance = this;

    public void InitilizeMonetizationManager() { }

    public void DisableAllHoverBoardsVehicle() { }

    public void StartResponeTimer() { }
}
