namespace Tollbridge.Game;

/// <summary>
/// What a building with a folder of its own brings to the code that every building shares. Content registers one for each such
/// building in <see cref="Tables.Buildings"/>, and the shared code asks the registered buildings rather than naming any of them.
/// A building overrides only what it has something to add to.
/// </summary>
[Shared]
public abstract class BuildingRules
{
    /// <summary>The building that an area volume's <see cref="TriggerArea.relatedTo"/> names, when it tells this one of the player.</summary>
    public abstract ObjectRelavance Relevance { get; }

    /// <summary>The player has walked into its area volume, or out of it.</summary>
    public virtual void PlayerAround(bool isAround) { }

    /// <summary>The player has gone up a level: it shows what the new level opens, after the signs that every level-up refreshes.</summary>
    public virtual void LevelReached() { }

    /// <summary>
    /// Adds what only this building knows to the checkpoint, once the shared steps have written theirs. <paramref name="standing"/>
    /// holds every saved object that is placed and whole, in the scene's order.
    /// </summary>
    public virtual void Capture(OfflineFarmCheckpoint checkpoint, IReadOnlyList<ItemPickandPlace> standing) { }
}
