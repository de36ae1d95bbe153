namespace Tollbridge.Game;

/// <summary>Asks the player to rate the game. Not built yet: it never asks.</summary>
public class RateUsManager : Component
{
    public static void InitializeForGameplay(GameController run) { }

    public static void Request(RateUsTrigger trigger) { }
}

public enum RateUsTrigger
{
    LevelUp,
    AreaUnlocked,
    CustomerPaid,
    TutorialCompleted,
}
