namespace Tollbridge.Game;

/// <summary>Measures a thing by the meshes that it shows.</summary>
internal static class MachineShape
{
    /// <summary>The box around the meshes and the thing's own position.</summary>
    public static Bounds WorldBounds(SceneObject thing) =>
        ShownMeshes(thing).Aggregate(new Bounds(thing.Position, thing.Position), (bounds, view) => bounds.Including(view.Bounds));

    /// <summary>The box around the meshes in the thing's own space, or null when it shows none.</summary>
    public static Bounds? LocalBounds(SceneObject thing)
    {
        Matrix4x4.Invert(thing.Matrix, out var toLocal);
        Bounds? all = null;
        foreach (var view in ShownMeshes(thing))
        {
            var one = view.Mesh!.Bounds.Transformed(view.Owner.Matrix * toLocal);
            all = all?.Including(one) ?? one;
        }

        return all;
    }

    private static IEnumerable<MeshView> ShownMeshes(SceneObject thing) =>
        thing.GetAllInChildren<MeshView>().Where(view => view.Enabled && view.Mesh != null);
}
