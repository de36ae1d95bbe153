namespace Tollbridge.Content;

/// <summary>
/// Builders for what the player takes and puts down. Call them last, once the thing has its meshes and colliders; one without a
/// collider gets a box around its meshes. A value set on the component afterwards replaces the one chosen here.
/// </summary>
public static class Handling
{
    /// <summary>Larger things are shrunk to this size in the hand.</summary>
    private const float LargestInHand = 0.8f;
    private const float SmallestInHand = 0.4f;
    private const float HandScale = 0.8f;

    /// <summary>Where the middle of a held thing sits, per metre of its size: low on the right, clear of the crosshair.</summary>
    private static readonly Vector3 HandPerMetre = new(0.78f, -0.7f, 2.25f);

    private static readonly string[] Floors = [Tags.Ground, Tags.Floor];

    /// <summary>An outline that the hover switches on.</summary>
    public static SceneObject Outlined(this SceneObject thing) => thing.Has<Outline>() ? thing : thing.With(new Outline { Enabled = false });

    /// <summary>Makes it a loose thing that is carried in the hand and thrown.</summary>
    public static SceneObject Carried(this SceneObject thing, ItemPickandPlace item, float mass = 3)
    {
        var bounds = thing.MakePickable(item, mass);
        var size = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        item.camChildScale = HandScale * MathF.Min(1, LargestInHand / size);
        item.pickedAngle = new Vector3(0, 185, 0);
        item.pickedPosition = HandPerMetre * Math.Clamp(size, SmallestInHand, LargestInHand)
            - Quaternion.FromAngles(item.pickedAngle) * bounds.Center * item.camChildScale;
        item.throwForceMul = 3;
        return thing;
    }

    /// <summary>
    /// Makes it a thing that hovers as a preview and is placed on surfaces with one of the given tags. Over other floors it rests
    /// tinted. Floors, slots, sensors, area volumes and the player never block it.
    /// </summary>
    public static SceneObject Placeable(this SceneObject thing, ItemPickandPlace item, string[] on, float mass = 20)
    {
        var bounds = thing.MakePickable(item, mass);
        var radius = bounds.Size.Flat.Length() / 2;
        item.canPlaceDynamically = true;
        item.placableTags = [.. on];
        item.validTags = [.. Floors.Except(on)];
        item.ignoredTags = [Tags.AreaTrigger, Tags.Player, Tags.Sensor, Tags.TiltTrolley, .. Floors];
        item.childChangeableMaterials = [.. thing.Tree().Where(part => part.Has<MeshView>())];
        item.initialplayerDistance = MathF.Max(4, 3 + radius);
        item.pickedPosition = new Vector3(0, -0.8f, 0.9f + radius);
        item.throwForceMul = 1.6f;
        item.particleAngleVal = -1;
        item.particleDelta = bounds.Center;
        item.placeParticleScale = new Vector3(bounds.Size.X + 0.4f, bounds.Size.Z + 0.4f, bounds.Size.Y);
        return thing;
    }

    /// <summary>A patch of floor that previews with this tag are placed on. The aim and the player's feet pass through it.</summary>
    public static SceneObject PlacingSurface(string name, string tag, float width, float depth) =>
        Thing(name, tag, Layers.Slot).Block(width, 0.1f, depth, foot: Vector3.Down * 0.095f, trigger: true);

    /// <summary>A trigger that senses who is in it, and is in the way of neither the aim nor a placement.</summary>
    public static SceneObject Sensor(string name, float width, float height, float depth) =>
        Thing(name, Tags.Sensor, Layers.Unseen).Block(width, height, depth, trigger: true);

    /// <summary>The inside of a building or zone, standing on its origin.</summary>
    public static SceneObject AreaVolume(TriggerArea.AreaType type, ObjectRelavance building, float width, float height, float depth) =>
        Thing($"{type} Area", Tags.AreaTrigger, Layers.Unseen)
            .Block(width, height, depth, trigger: true)
            .With(new TriggerArea { triggerAreaType = type, relatedTo = building });

    /// <summary>The box around the thing's meshes, in its own space.</summary>
    public static Bounds MeshBounds(this SceneObject thing)
    {
        Matrix4x4.Invert(thing.Matrix, out var toLocal);
        return thing.GetAllInChildren<MeshView>(includeInactive: true)
            .Where(view => view.Mesh is not null)
            .Select(view => view.Mesh!.Bounds.Transformed(view.Owner.Matrix * toLocal))
            .Aggregate((all, next) => all.Including(next.Min).Including(next.Max));
    }

    private static Bounds MakePickable(this SceneObject thing, ItemPickandPlace item, float mass)
    {
        var bounds = thing.MeshBounds();
        if (!thing.Has<Collider>())
        {
            thing.Add(new BoxCollider { Size = bounds.Size, Center = bounds.Center });
        }

        if (!thing.Has<Body>())
        {
            thing.Body(mass);
        }

        item.itemPickSound ??= PlayerSounds.Pick;
        item.itemThrowSound ??= PlayerSounds.Throw;
        thing.Outlined().With(item);
        return bounds;
    }
}
