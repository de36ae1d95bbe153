namespace Tollbridge.Content;

/// <summary>Builders that give an object something to show. Each returns the object, so they chain.</summary>
public static class Looks
{
    /// <summary>Shows a mesh on the object itself.</summary>
    public static SceneObject Model(this SceneObject thing, Mesh mesh, params Material[] materials)
    {
        thing.Add(new MeshView { Mesh = mesh, Materials = materials });
        return thing;
    }

    /// <summary>Shows a mesh that never moves, changes or hides. It is merged with the scenery around it, and so costs no draw call.</summary>
    public static SceneObject Scenery(this SceneObject thing, Mesh mesh, params Material[] materials)
    {
        thing.Add(new MeshView { Mesh = mesh, Materials = materials, Static = true });
        return thing;
    }
}
