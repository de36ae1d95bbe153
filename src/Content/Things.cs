/*
 * Builds trees of scene objects in chained calls, each of which changes the object it is given and
 * hands one back. A chain starts with Thing, which makes an object without attaching it, and grows
 * by Child and Holding, which both attach through SetParent. Colliders and other components go on
 * through With. What a call returns decides where the chain goes on: adding a single child moves
 * it to that child, while the other steps stay on the object they were called on.
 */
namespace Tollbridge.Content;

/// <summary>The words that templates and scenes are written in. Poses are local, and shapes stand on their object's origin.</summary>
public static class Things
{
    public static SceneObject Thing(string name, string tag = SceneObject.NoTag, int layer = 0) => new(name) { Tag = tag, Layer = layer };

    /// <summary>Adds a child and returns it.</summary>
    public static SceneObject Child(this SceneObject parent, string name, string tag = SceneObject.NoTag, int layer = 0) =>
        parent.Child(Thing(name, tag, layer));

    /// <summary>
    /// Returns the child, so the calls that follow in the chain act on it and not on the parent.
    /// </summary>
    public static SceneObject Child(this SceneObject parent, SceneObject child)
    {
        // The child's pose is kept as local numbers, so it may be placed before or after it is
        // attached. A child at (1, 0, 0) under an unturned, unscaled parent at (5, 0, 0) stands at
        // (6, 0, 0).
        child.SetParent(parent, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds an empty child that marks a place, and returns it.</summary>
    public static SceneObject Point(this SceneObject parent, string name, float x, float y, float z, float yaw = 0) => parent.Child(name).At(x, y, z, yaw);

    /// <summary>Adds children and returns the parent.</summary>
    public static SceneObject Holding(this SceneObject parent, params IEnumerable<SceneObject> children)
    {
        // A lazy sequence runs here, once, so its objects are made and attached one after the
        // other in the order given.
        foreach (var child in children)
        {
            parent.Child(child);
        }

        return parent;
    }

    /// <summary>
    /// Adds the components in the order written; with none, the object comes back unchanged.
    /// </summary>
    public static SceneObject With(this SceneObject thing, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            thing.Add(component);
        }

        return thing;
    }

    public static SceneObject At(this SceneObject thing, float x, float y, float z, float yaw = 0) => thing.At(new Vector3(x, y, z), yaw);

    public static SceneObject At(this SceneObject thing, Spot spot) => thing.At(spot.Position, spot.Yaw);

    public static SceneObject At(this SceneObject thing, Vector3 position, float yaw = 0)
    {
        thing.LocalPosition = position;
        // A yaw of 0 leaves the angles alone, so Turned(0, 90, 0).At(1, 0, 0) stays turned. Any
        // other yaw goes through Turned and replaces all three angles, tilt included: call Turned
        // after At to combine them.
        return yaw == 0 ? thing : thing.Turned(0, yaw, 0);
    }

    /// <summary>
    /// Sets the angles and does not add to them: after Turned(10, 0, 0).Turned(0, 90, 0) only the
    /// 90 is left.
    /// </summary>
    public static SceneObject Turned(this SceneObject thing, float x, float y, float z)
    {
        thing.LocalAngles = new(x, y, z);
        return thing;
    }

    /// <summary>
    /// Replaces the local scale, so two calls do not multiply: Scaled(2).Scaled(3) ends at 3.
    /// </summary>
    public static SceneObject Scaled(this SceneObject thing, float factor)
    {
        thing.LocalScale = new(factor);
        return thing;
    }

    public static SceneObject Inactive(this SceneObject thing)
    {
        thing.Active = false;
        return thing;
    }

    public static SceneObject Body(this SceneObject thing, float mass = 1, bool steered = false) => thing.With(new Body { Mass = mass, Steered = steered });

    /// <summary>A box collider, with the middle of its underside at <paramref name="foot"/>.</summary>
    public static SceneObject Block(this SceneObject thing, float width, float height, float depth, Vector3 foot = default, bool trigger = false) =>
        thing.With(new BoxCollider { Size = new(width, height, depth), Center = foot + Vector3.Up * (height / 2), IsTrigger = trigger });

    /// <summary>A cylinder collider.</summary>
    public static SceneObject Cylinder(this SceneObject thing, float radius, float height, Vector3 foot = default, bool trigger = false) =>
        thing.With(new CylinderCollider { Radius = radius, Height = height, Center = foot + Vector3.Up * (height / 2), IsTrigger = trigger });

    /// <summary>A capsule collider.</summary>
    public static SceneObject Capsule(this SceneObject thing, float radius, float height, bool trigger = false) =>
        thing.With(new CapsuleCollider { Radius = radius, Height = height, Center = Vector3.Up * (height / 2), IsTrigger = trigger });

    /// <summary>Keeps workers and shoppers off a patch of floor.</summary>
    public static SceneObject WalkedAround(this SceneObject thing, float width, float depth, Vector3 foot = default) =>
        thing.With(new WalkBlocker { Size = new(width, 2, depth), Center = foot + Vector3.Up });
}
