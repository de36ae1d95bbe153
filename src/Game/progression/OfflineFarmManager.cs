namespace Tollbridge.Game;

/// <summary>Production while the game is closed. Not built yet: no time has ever passed.</summary>
public class OfflineFarmManager : Component
{
    public static void ApplyBeforeLoad() { }

    public static void InitializeForGameplay(GameController run) { }

    public static void CaptureCheckpoint() { }

    public static void InvalidateCheckpoint() { }

    public static bool ShouldReloadAfterResume() => false;
}
