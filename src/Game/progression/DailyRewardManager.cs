namespace Tollbridge.Game;

/// <summary>The daily rewards. Not built yet.</summary>
public class DailyRewardManager : Component
{
    public static void InitializeForGameplay(GameController run) { }
}
