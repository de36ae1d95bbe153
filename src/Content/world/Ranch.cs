namespace Tollbridge.Content;

/// <summary>The ranch scene while it is being built. Nothing in it runs until it is whole.</summary>
public sealed partial class Ranch
{
    readonly List<Action> wiring = [];
    List<Component>? finished;

    Ranch()
    {
    }

    /// <summary>Its children become the scene's roots.</summary>
    public SceneObject Root { get; } = Thing("Ranch");

    public static SceneObject Build() => Build(null);

    /// <param name="more">A further part, for a scene that is the ranch and something besides.</param>
    public static SceneObject Build(Action<Ranch>? more)
    {
        var ranch = new Ranch();
        var grounds = RanchMap.Boundary;
        ranch.Add(Thing("Walkable Area").At(grounds.Center.Flat).With(new WalkArea { Size = new(grounds.Size.X, grounds.Size.Z) }));

        ranch.AddScreens();
        ranch.AddCore();
        ranch.AddGrounds();
        ranch.AddPlayer();
        ranch.AddMammalsHouse();
        ranch.AddWarehouse();
        ranch.AddHenHouse();
        ranch.AddSlaughterHouse();
        ranch.AddGoods();
        ranch.AddSelling();
        ranch.AddStaff();
        ranch.AddProgression();
        ranch.AddTutorial();
        more?.Invoke(ranch);

        ranch.finished = ranch.Root.GetAllInChildren<Component>(includeInactive: true);
        for (var i = 0; i < ranch.wiring.Count; i++)
        {
            ranch.wiring[i]();
        }

        return ranch.Root;
    }

    public SceneObject Add(SceneObject thing) => Root.Child(thing);

    /// <summary>Adds a component on an object of its own.</summary>
    public T Manager<T>(T manager) where T : Component => Add(Thing(typeof(T).Name)).Add(manager);

    /// <summary>Runs once everything is built: the place to point at what somebody else has made.</summary>
    public void Wire(Action link) => wiring.Add(link);

    public T Find<T>() where T : class => TryFind<T>() ?? throw new InvalidOperationException($"The ranch has no {typeof(T).Name}.");

    public T? TryFind<T>() where T : class => finished?.OfType<T>().FirstOrDefault() ?? Root.GetInChildren<T>(includeInactive: true);

    public List<T> All<T>() where T : class => Root.GetAllInChildren<T>(includeInactive: true);

    partial void AddScreens();
    partial void AddCore();
    partial void AddGrounds();
    partial void AddPlayer();
    partial void AddMammalsHouse();
    partial void AddWarehouse();
    partial void AddSlaughterHouse();
    partial void AddGoods();
    partial void AddSelling();
    partial void AddStaff();
    partial void AddProgression();
    partial void AddTutorial();
}
