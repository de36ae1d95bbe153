namespace Tollbridge.Game;

/// <summary>
/// A piece, can or box that a produce station carries from waypoint to waypoint. It is steered by the station until it is let go,
/// when it falls to the next station or to the floor. The fields that only some stations use stay at their defaults on the others.
/// </summary>
public class MovingItem
{
    /// <summary>A waypoint counts as reached from this near.</summary>
    public const float Reach = 0.2f;
    private const float TurnSpeed = 180;

    public SceneObject item;
    public Body rb;

    /// <summary>The waypoint the thing is heading for.</summary>
    public int pathIndex;
    public bool isSliced;
    public bool isActive;
    public Texture? deHydratedItem;

    /// <summary>At a batch station: what its cans are made from, and what one can costs of this piece.</summary>
    public Template? slicedPrefab;
    public float fruitCost;

    /// <summary>At a batch station, the product name of its cans; at the can packer, the piece's own.</summary>
    public string name = "";
    public Sprite? sticker;
    public bool isFilling;
    public bool fillDone;

    public MovingItem(SceneObject thing)
    {
        item = thing;
        rb = Hold(thing);
    }

    /// <summary>Takes a thing out of the reach of physics, giving it a body if it has none.</summary>
    public static Body Hold(SceneObject thing)
    {
        var body = thing.Get<Body>() ?? thing.Add<Body>();
        body.Steered = true;
        body.Falls = false;
        return body;
    }

    public ProcessingItems? Piece => item.Live()?.Get<ProcessingItems>();

    public void Release()
    {
        rb.Steered = false;
        rb.Falls = true;
    }

    /// <summary>Moves for one frame toward the waypoint it is heading for. True when it is within reach of it.</summary>
    public bool StepToward(List<SceneObject> path, float speed) => Step(item, path[pathIndex], speed);

    /// <summary>The one way that every produce station moves things: straight on, turning as it goes, stopping on the waypoint.</summary>
    public static bool Step(SceneObject thing, SceneObject node, float speed)
    {
        thing.SetPose(
            Maths.Approach(thing.Position, node.Position, speed * Time.Delta),
            Maths.TurnToward(thing.Rotation, node.Rotation, TurnSpeed * Time.Delta));
        return Vector3.Distance(thing.Position, node.Position) < Reach;
    }

    /// <summary>Gives the thing the look of a dried or fried piece, on a material of its own.</summary>
    public void ShowDried()
    {
        if (deHydratedItem != null && item.Live()?.GetInChildren<MeshView>() is { } view)
        {
            view.OwnMaterial.Texture = deHydratedItem;
        }
    }
}

/// <summary>Turns its first child about an axis, for the fans and rollers of the stations.</summary>
public class FanRotationController : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 50;
    public Vector3 rotationAxis = Vector3.Up;
    public SceneObject? fan1Transform;

    protected override void OnFirstFrame() => fan1Transform = Owner.Children.FirstOrDefault();

    protected override void OnFrame() => RotateFan(fan1Transform);

    public void RotateFan(SceneObject? part)
    {
        if (!part.Exists() || rotationAxis.Length() < 0.00001f)
        {
            return;
        }

        part.LocalRotation *= Quaternion.FromAngles(rotationAxis.Normalized * rotationSpeed * Time.Delta);
    }
}
