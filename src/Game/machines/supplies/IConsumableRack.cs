namespace Tollbridge.Game;

/// <summary>Something that a carried box unloads into, one piece at a time.</summary>
public interface IConsumableRack : ISceneMember
{
    /// <summary>Where an arriving piece ends up; without one it stays on its slot point.</summary>
    SceneObject? FinalPlacedPoint { get; }

    /// <summary>The slot for the next piece, or -1 when the rack takes none.</summary>
    int GetEmptyPlacerPointIndex();

    SceneObject? GetRackItemPlacerPoint(int index);

    /// <summary>Counts the piece the moment it leaves the box.</summary>
    void AddItemToRack(int index, SceneObject piece, ItemData? item);
}
