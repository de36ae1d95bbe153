namespace Tollbridge.Desktop;

/// <summary>Sorts what the scene shows into the draw calls of one frame, leaving out what cannot be seen and coarsening what is far.</summary>
sealed class DrawList : IDrawQueue
{
    /// <summary>How far from the middle of the near shadow map a thing still casts its shadow, in metres.</summary>
    const float NearShadowReach = 17;

    /// <summary>The far shadow map spreads no wider than this around its anchor, however far the scenery goes.</summary>
    const float FarShadowReach = 85;

    const float ShadowError = 0.03f, SmallestCaster = 0.25f;

    readonly GpuCache<Mesh, Ladder> ladders = new(mesh => new Ladder(level => (Ladder.Simplify(mesh, level), [])));
    readonly Scenery scenery = new();
    readonly List<MeshView> views = [], held = [];
    readonly List<Effect> effects = [];
    readonly List<Room> rooms = [];
    float errorPerMetre;

    /// <summary>The middle of the far map's reach, in the sun's space: the origin on the ranch, the eye in a place far from it.</summary>
    Vector3 farAnchor;

    public Sight Sight { get; } = new();

    public Batches Solid { get; } = new();

    public Batches SeeThrough { get; } = new();

    public Batches Foreground { get; } = new();

    /// <summary>Whatever may move, and whatever is indoors. Drawn into <see cref="NearShadows"/> every frame.</summary>
    public Batches NearCasters { get; } = new();

    public ShadowMap NearShadows { get; } = new(Gl.IsSoftware ? 1024 : 2048);

    /// <summary>The shadows of the scenery out of doors, drawn only when it changes.</summary>
    public ShadowMap FarShadows { get; } = new(4096);

    public List<Outline> Outlines { get; } = [];

    public bool FarShadowsOutdated { get; private set; } = true;

    public Quaternion Facing => Sight.Camera.Rotation;

    static bool HasShadows => Quality.Level >= Quality.Medium;

    /// <summary>How many pixels a coarsened shape may be off by.</summary>
    static float Tolerance => Quality.Level >= Quality.High ? Gl.IsSoftware ? 1.2f : 0.5f : 2;

    /// <param name="covered">Rectangles of the screen that will be painted over, in pixels.</param>
    public void Gather(Camera camera, List<Area> covered)
    {
        Clear();
        camera.Foreground.Live()?.CollectAll(held);
        SortDrawables();
        Sight.Begin(camera, rooms, covered);
        errorPerMetre = Tolerance / Sight.FocalPixels;
        Vector3 focus = camera.Position.Flat + camera.Owner.Forward.Flat * NearShadowReach * 0.75f;
        NearShadows.Cover(Bounds.Around(Vector3.Transform(focus, ShadowMap.ToSunSpace), new Vector3(2, 1.7f, 0) * NearShadowReach));
        if (scenery.IsOutdated(Sight))
        {
            // Most often a scene has just loaded, and none of its meshes has been built yet.
            Parallel.ForEach(Drawable.Running.OfType<MeshView>().Select(view => view.Mesh).Distinct(), mesh => _ = mesh?.Geometry);
            scenery.Merge(Sight);
            FarShadowsOutdated = true;
        }

        // The depot and the produce hall stand well beyond the ranch, out of the far map's reach round the origin.
        Vector3 eye = Vector3.Transform(Sight.Eye, ShadowMap.ToSunSpace);
        if (HasShadows && MathF.Max(MathF.Abs(eye.X - farAnchor.X), MathF.Abs(eye.Y - farAnchor.Y)) > FarShadowReach)
        {
            farAnchor = MathF.Max(MathF.Abs(eye.X), MathF.Abs(eye.Y)) > FarShadowReach ? Vector3.Round(eye) : Vector3.Zero;
            FarShadowsOutdated = true;
        }

        foreach (Scenery.Patch patch in scenery.Patches)
        {
            Add(patch);
        }

        foreach (MeshView view in views)
        {
            Add(view);
        }

        foreach (Effect effect in effects)
        {
            effect.Draw(this);
        }
    }

    /// <summary>Lays <see cref="FarShadows"/> over the scenery, and gives what is to be drawn into it.</summary>
    public Batches FarCasters()
    {
        var casters = new Batches();
        Bounds area = Bounds.Around(farAnchor, Vector3.One), most = Bounds.Around(farAnchor, new Vector3(2 * FarShadowReach));
        foreach (Scenery.Patch patch in scenery.Patches.Where(patch => patch.Kind is { CastsShadows: true, Place.Indoors: false }))
        {
            area = area.Including(patch.Bounds.Transformed(ShadowMap.ToSunSpace).Grown(1));
            casters.Add(new BatchKey(patch.Ladder.At(0), 0, Material.Default, false, false), Instance.AsItIs, 0);
        }

        FarShadows.Cover(new Bounds(most.ClosestPoint(area.Min), most.ClosestPoint(area.Max)));
        FarShadowsOutdated = false;
        return casters;
    }

    public bool IsHeld(MeshView view) => held.Contains(view);

    /// <summary>A view's mesh in the detail that its distance calls for.</summary>
    public GpuMesh MeshOf(MeshView view, float distance) => MeshWithin(view, distance * errorPerMetre);

    public bool Sees(Vector3 center, float radius)
    {
        Bounds bounds = Bounds.Around(center, new Vector3(2 * radius));
        return Sight.DistanceTo(bounds) < Sight.Camera.FarClip && Sight.Sees(bounds, Sight.PlaceOf(bounds));
    }

    public float PixelsPerMetre(Vector3 point) => Sight.FocalPixels / MathF.Max(Vector3.Distance(point, Sight.Eye), Sight.Camera.NearClip);

    public void Add(Mesh mesh, Material material, in Matrix4x4 pose, Color tint)
    {
        Vector3 at = pose.Translation;
        var key = new BatchKey(ladders[mesh].At(0), 0, material, !material.Unlit && Sight.PlaceOf(new Bounds(at, at)).Indoors, false);
        (material.Transparent ? SeeThrough : Solid).Add(key, Instance.Of(pose, tint), Vector3.Distance(at, Sight.Eye));
    }

    public void Sweep() => ladders.Sweep();

    void Clear()
    {
        Solid.Clear();
        SeeThrough.Clear();
        Foreground.Clear();
        NearCasters.Clear();
        Outlines.Clear();
        views.Clear();
        held.Clear();
        effects.Clear();
        rooms.Clear();
        scenery.Begin();
    }

    void SortDrawables()
    {
        IReadOnlyList<Drawable> running = Drawable.Running;
        for (int i = 0; i < running.Count; i++)
        {
            switch (running[i])
            {
                case MeshView { Mesh: not null } view when Scenery.Takes(view):
                    scenery.Add(view);
                    break;
                case MeshView { Mesh: not null } view:
                    views.Add(view);
                    break;
                case Effect effect:
                    effects.Add(effect);
                    break;
                case Outline outline:
                    Outlines.Add(outline);
                    break;
                case Room room:
                    rooms.Add(room);
                    break;
            }
        }
    }

    GpuMesh MeshWithin(MeshView view, float error)
    {
        Vector3 scale = Vector3.Abs(view.Owner.WorldScale);
        return ladders[view.Mesh!].At(Ladder.LevelFor(error / MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
    }

    void Add(Scenery.Patch patch)
    {
        (_, Place place, Material material, bool castsShadows, float viewDistance) = patch.Kind;
        float distance = Sight.DistanceTo(patch.Bounds);
        if (distance < viewDistance && Sight.Sees(patch.Bounds, place))
        {
            // Floors and the ground are near but lie behind nearly everything; drawn late, most of their pixels are skipped.
            float order = castsShadows || material.Transparent ? distance : distance + 100;
            var key = new BatchKey(patch.Ladder.At(Ladder.LevelFor(distance * errorPerMetre)), 0, material, place.Indoors, false);
            Batch? batch = null;
            ulong blockers = Sight.BlockersOf(patch.Bounds);
            for (int i = 0; i < key.Mesh.Clusters.Length; i++)
            {
                ref Cluster cluster = ref key.Mesh.Clusters[i];
                if (cluster.Faces(Sight.Eye) && Sight.DistanceTo(cluster.Bounds) < viewDistance && Sight.Sees(cluster.Bounds, place, blockers))
                {
                    (batch ??= (material.Transparent ? SeeThrough : Solid).Add(key, Instance.AsItIs, order)).Clusters.Add(i);
                }
            }
        }

        if (castsShadows && place.Indoors && ShadowShows(patch.Bounds, place))
        {
            NearCasters.Add(new BatchKey(patch.Ladder.At(Ladder.LevelFor(ShadowError)), 0, Material.Default, false, false), Instance.AsItIs, 0);
        }
    }

    void Add(MeshView view)
    {
        Bounds bounds = view.Bounds;
        float distance = Sight.DistanceTo(bounds), size = bounds.Size.Length();
        if (size < 3 * distance * errorPerMetre || distance > MathF.Min(view.ViewDistance, Sight.Camera.FarClip + 10 * size))
        {
            return;
        }

        Place place = Sight.PlaceOf(bounds);
        bool isHeld = held.Count > 0 && IsHeld(view), seen = Sight.Sees(bounds, isHeld ? Place.Straddling : place);
        bool casts = view.CastsShadows && !isHeld && size > SmallestCaster + distance * 0.02f
            && !view.Material.Transparent && ShadowShows(bounds, place);
        if (!seen && !casts)
        {
            return;
        }

        Vector3 scale = view.Owner.WorldScale;
        bool mirrored = scale.X * scale.Y * scale.Z < 0;
        Instance instance = Instance.Of(view.Owner.Matrix, view.Tint);
        if (casts)
        {
            NearCasters.Add(new BatchKey(MeshWithin(view, ShadowError), 0, Material.Default, false, mirrored), instance, 0);
        }

        GpuMesh? mesh = seen ? MeshOf(view, distance) : null;
        for (int slot = 0; slot < mesh?.SlotCount; slot++)
        {
            Material material = view.MaterialOf(slot);
            Batches pass = material.Transparent ? SeeThrough : isHeld ? Foreground : Solid;
            pass.Add(new BatchKey(mesh, slot, material, place.Indoors, mirrored), instance, distance);
        }
    }

    bool ShadowShows(in Bounds bounds, Place place)
    {
        if (!HasShadows || !NearShadows.Covers(bounds))
        {
            return false;
        }

        Vector3 fall = Daylight.ToSun * (-bounds.Max.Y / Daylight.ToSun.Y);
        return Sight.Sees(bounds.Including(new Bounds(bounds.Min + fall.Flat, bounds.Max + fall)), place);
    }
}
