namespace Tollbridge.Game;

public enum FastTravelKind
{
    Yard,
    Warehouse,
    MammalsHouse,
    BirdsHouse,
    SlaughterHouse,
    Shop,
    DuckFarm,
}

/// <summary>A place to travel to. The player arrives on <paramref name="point"/>, facing its way.</summary>
public record FastTravelDestination(string name, FastTravelKind kind, SceneObject point);

/// <summary>The record of the file "InstantGoData".</summary>
[Serializable]
public class FastTravelSavable
{
    /// <summary>The trips started in this game, free and paid.</summary>
    public int fastTravelCount;
}
