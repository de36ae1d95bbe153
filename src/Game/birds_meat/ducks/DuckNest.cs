namespace Tollbridge.Game;

/// <summary>A nest of the coop: a duck reserves it, walks in by its entrance and doorway, sits and lays.</summary>
public sealed class DuckNest : Component
{
    public SceneObject duckPoint = null!;
    public SceneObject eggPoint = null!;

    /// <summary>The way in and out, the outside first.</summary>
    public SceneObject entrancePoint = null!;
    public SceneObject doorwayPoint = null!;
    public DuckActor? reservedBy;
    public SceneObject? eggVisual;

    /// <summary>The farm's record of this nest, handed over when the farm is prepared.</summary>
    public DuckNestSave state = new();
}
