namespace Tollbridge.Engine;

/// <summary>A description of a thing, from which any number of copies can be put in the scene.</summary>
[Shared]
public sealed class Template(Func<SceneObject> build)
{
    SceneObject? prototype;
    int builtForRun;

    /// <summary>The dormant original. What is written to it, later copies carry until the app quits.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (prototype is null || builtForRun != App.RunNumber)
            {
                (prototype, builtForRun) = (build(), App.RunNumber);
            }

            return prototype;
        }
    }

    public string Name => Prototype.Name;

    public T? Get<T>() where T : class => Prototype.Get<T>();

    public T Require<T>() where T : class => Prototype.Require<T>();

    public SceneObject Create(SceneObject? parent = null) => Prototype.Clone(parent);

    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null) => Prototype.Clone(position, rotation, parent);

    /// <summary>A dormant copy, to build into a scene or another template.</summary>
    public SceneObject Copy() => Copier.Copy(Prototype);
}
