namespace Tollbridge.Game;

/// <summary>A piece of produce on its way through a line.</summary>
public class ProcessingItems : Component
{
    /// <summary>Set by the station that takes the piece off the intake's conveyor.</summary>
    public bool isBeingProcessed;

    /// <summary>The container that the can-packing station puts it in.</summary>
    public Template? SpawnedPet;

    /// <summary>What a station turns it into.</summary>
    public Template? slicedObject;

    /// <summary>The box it came from.</summary>
    public SceneObject? box;
    public Template? jar;

    /// <summary>How much fruit one can takes at the pickle station.</summary>
    public float maxFruitInCan;
}
