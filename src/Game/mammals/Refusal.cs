namespace Tollbridge.Game;

/// <summary>Turns a run of "not now, because" checks into one condition.</summary>
internal static class Refusal
{
    /// <summary>Tells the player why not when <paramref name="refused"/> holds, and passes it on.</summary>
    public static bool If(bool refused, string reason)
    {
        if (refused)
        {
            UIController.instance.DisplayInstructions(reason);
        }

        return refused;
    }
}
