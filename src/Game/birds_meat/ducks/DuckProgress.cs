namespace Tollbridge.Game;

/// <summary>The saved state of one duck, kept in its object record.</summary>
[Serializable]
public class DuckProgress
{
    public DuckPhase phase;

    /// <summary>Seconds left in the phase.</summary>
    public float remaining;
}

public enum DuckPhase
{
    Hungry,
    Eating,
    Roaming,
    Swimming,
    WaitingForNest,
    Laying,
    HungrySwimming,
    Standing,
    LeavingNest,
}
