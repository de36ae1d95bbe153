namespace Tollbridge.Game;

/// <summary>
/// The guard on a trolley's second child. While the trolley is pushed it slows the player to a crawl against obstacles, and tips
/// the trolley up inside a tilt zone.
/// </summary>
public class TrolleyCollision : Component
{
    private const float PushingSpeed = 4.5f;
    private const float TiltedHeight = 1;
    private const float TiltedPitch = -45;

    /// <summary>How fast a trolley turned into something is eased back out of it.</summary>
    private const float EaseOut = 1.5f;

    /// <summary>A loose box in the way goes a little faster than the trolley, so that it keeps ahead of it.</summary>
    private const float ShoveSpeed = PushingSpeed + 1;

    /// <summary>The room that the trolley needs, around this object and clear of the ground.</summary>
    public Vector3 guardSize = Vector3.One;
    public float tiltDuration = 0.5f;
    public Vector3 scaledDown = new(0.6f);

    /// <summary>The obstacles that the trolley is pressed against just now.</summary>
    public List<Collider> invalidColliders = [];

    private readonly List<Collider> ahead = [];

    private Vector3 trolleyInitialPos;
    private Vector3 guardOffset;
    private float tilt;

    private static Controlsmanager Controls => Controlsmanager.instance;

    private static SceneObject Hitch => Controls.playervehicleInteraction.trollyParent;

    protected override void OnFirstFrame()
    {
        trolleyInitialPos = Hitch.LocalPosition;
        guardOffset = trolleyInitialPos + Owner.LocalPosition;
    }

    protected override void OnFrame()
    {
        var isPushed = Owner.IsInside(Hitch);
        Tilt(toward: isPushed && FeelAround() ? 1 : 0);
        if (!isPushed)
        {
            invalidColliders.Clear();
        }
        else if (invalidColliders.Count > 0)
        {
            Controls.StopPlayer();
        }
        else
        {
            Controls.UpdateCharacterSpeed(PushingSpeed);
        }
    }

    /// <summary>
    /// The pusher's walk, less whatever of it would carry the trolley on into what it meets: the trolley stops at a wall, with its
    /// bed and load outside it, and slides along one that it meets at a slant. Backing away, and turning, are left alone; but a
    /// trolley turned into something, as into a sign's post beside it, is eased back out of it, or it would stand through the post
    /// with no way to be left there.
    /// </summary>
    public Vector3 Brake(Vector3 walk, float seconds)
    {
        var pusher = Controls.charactercontroller.Owner;
        var standing = pusher.ToWorld(guardOffset);
        // What the trolley was felt to stand in this frame.
        foreach (var other in invalidColliders)
        {
            var away = (standing - other.ClosestPoint(standing)).Flat;
            var out_ = away.LengthSquared() > 1e-6f ? away.Normalized : (standing - other.Bounds.Center).Flat.Normalized;
            walk += out_ * MathF.Max(0, EaseOut - Vector3.Dot(walk, out_));
        }

        var middle = standing + (walk * seconds);
        Physics.CollidersInBox(middle, guardSize / 2, pusher.Rotation, into: ahead);
        foreach (var other in ahead)
        {
            if (IsNoObstacle(other) || (other.ClosestPoint(middle) - middle).Flat is var toward && toward.LengthSquared() < 1e-6f)
            {
                continue;
            }

            var into = toward.Normalized;
            walk -= into * MathF.Max(0, Vector3.Dot(walk, into));
        }

        return walk;
    }

    private static bool IsNoObstacle(Collider other) =>
        other.IsTrigger || other.Tag is Tags.Trolley or Tags.Player || other.GetInParents<ItemPickandPlace>().Exists();

    /// <summary>Lists the obstacles, and tells whether the trolley is in a tilt zone.</summary>
    private bool FeelAround()
    {
        // Felt where the trolley would stand on its wheels, or tipping it would lift it out of the zone that tips it.
        var pusher = Controls.charactercontroller.Owner;
        Physics.CollidersInBox(pusher.ToWorld(guardOffset), guardSize / 2, pusher.Rotation, into: invalidColliders);
        var isInTiltZone = invalidColliders.Exists(static other => other.Tag == Tags.TiltTrolley);
        ShoveLooseThings(pusher.ToWorld(guardOffset));
        invalidColliders.RemoveAll(IsNoObstacle);
        return isInTiltZone;
    }

    // A box never holds the trolley up, but nor may the trolley roll through it: it is pushed on ahead, and off to the side.
    private void ShoveLooseThings(Vector3 middle)
    {
        var ahead = Controls.charactercontroller.Owner.Forward.Flat.Normalized;
        foreach (var other in invalidColliders)
        {
            var item = other.GetInParents<ItemPickandPlace>();
            var body = item.Live()?.Get<Body>();
            if (body is not { Falls: true, Steered: false, Pinned: false } || item!.Owner.IsInside(Owner.Parent) || Hands.Item == item.Owner)
            {
                continue;
            }

            var away = (item.Position - middle).Flat;
            var way = (ahead + (away == default ? default : away.Normalized)).Normalized;
            var speed = Vector3.Dot(body.Velocity, way);
            if (speed < ShoveSpeed)
            {
                body.Velocity += way * (ShoveSpeed - speed);
            }
        }
    }

    private void Tilt(float toward)
    {
        if (tilt == toward)
        {
            return;
        }

        tilt = Maths.Approach(tilt, toward, Time.Delta / tiltDuration);
        var eased = Maths.SmoothStep(0, 1, tilt);
        Hitch.LocalPosition = Maths.Lerp(trolleyInitialPos, trolleyInitialPos.WithY(TiltedHeight), eased);
        Hitch.LocalAngles = new Vector3(TiltedPitch * eased, 0, 0);
        Hitch.LocalScale = Maths.Lerp(Vector3.One, scaledDown, eased);
    }
}
