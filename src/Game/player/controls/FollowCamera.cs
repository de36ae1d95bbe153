namespace Tollbridge.Game;

/// <summary>
/// The first-person view. It turns exactly with the mouse, and only its height is eased, for steps and crouches. Face to a wall or
/// a door post it leans back a little, so that no surface ever fills the screen, but never so far that the corners of its near
/// plane come nearer to anything solid than the body lets them come where it stands.
/// </summary>
public class FollowCamera : Component
{
    /// <summary>Degrees above and below the horizon.</summary>
    public float pitchLimit = 85;

    /// <summary>How quickly the eye catches up with a change of height, per second.</summary>
    public float heightSharpness = 22;

    /// <summary>The room kept in front of the view. The body keeps the eyes only its radius from a wall, where a jamb fills the screen.</summary>
    public float clearance = 0.6f;

    /// <summary>The furthest that the view leans back from the eyes, and the room that it leaves behind itself.</summary>
    public float mostLean = 0.35f;
    public float roomBehind = 0.2f;

    /// <summary>How far back the lean is tried at a time: a post beside the line of sight is felt before the view reaches it.</summary>
    private const float LeanStep = 0.025f;

    private readonly List<RayHit> hits = [];
    private readonly List<Collider> touching = [];
    private float eyeHeight;

    public float Yaw { get; private set; }

    /// <summary>Degrees below the horizon.</summary>
    public float Pitch { get; private set; }

    /// <summary>Something else has moved the view, and it stays there until the player walks.</summary>
    public bool IsDetached { get; set; }

    public void Turn(Vector2 degrees)
    {
        Yaw = Maths.Repeat(Yaw + degrees.X, 360);
        Pitch = Math.Clamp(Pitch + degrees.Y, -pitchLimit, pitchLimit);
        Rotation = Quaternion.FromAngles(Pitch, Yaw, 0);
    }

    public void Follow(SceneObject eye, bool isWalking)
    {
        IsDetached &= !isWalking;
        if (IsDetached)
        {
            eyeHeight = Position.Y;
            return;
        }

        // Back along the line of sight, so that the crosshair stays on whatever it was on.
        eyeHeight = Maths.Lerp(eyeHeight, eye.Position.Y, 1 - MathF.Exp(-heightSharpness * Time.Delta));
        var eyes = eye.Position.WithY(eyeHeight);
        Position = eyes - (LeanFrom(eyes, eye.Parent ?? eye) * Owner.Forward);
    }

    public void SnapBehind(SceneObject eye)
    {
        Yaw = eye.Angles.Y;
        Pitch = 0;
        IsDetached = false;
        eyeHeight = eye.Position.Y;
        Owner.SetPose(eye.Position, Quaternion.FromAngles(0, Yaw, 0));
    }

    // Worked out afresh each frame, since turning alone may bring a wall into view or take it out of it.
    private float LeanFrom(Vector3 eyes, SceneObject body)
    {
        var ahead = Nearest(eyes, Owner.Forward, clearance, body);
        var wanted = Math.Clamp(clearance - ahead, 0, mostLean);
        wanted = wanted == 0 ? 0 : MathF.Min(wanted, MathF.Max(0, Nearest(eyes, -Owner.Forward, wanted + roomBehind, body) - roomBehind));

        // The line straight back may pass a door post or a corner by a hair, and the near plane reaches further sideways than
        // ahead: eyes taken back past the post would show what lies behind its face. So the lean goes back only while the whole of
        // the near plane, the ball that holds its corners, stays clear.
        var reach = NearPlaneReach();
        var lean = 0f;
        while (lean < wanted && IsClear(eyes - (MathF.Min(lean + LeanStep, wanted) * Owner.Forward), reach, body))
        {
            lean = MathF.Min(lean + LeanStep, wanted);
        }

        return lean;
    }

    /// <summary>How far from the eyes the corners of the near plane lie.</summary>
    private float NearPlaneReach() => Get<Camera>().Live() is { } camera ? camera.NearClip * new Vector3(camera.Spread, 1).Length() : 0;

    private bool IsClear(Vector3 eyes, float reach, SceneObject body)
    {
        foreach (var collider in Physics.CollidersInSphere(eyes, reach, hitTriggers: false, into: touching))
        {
            if (!collider.Owner.IsInside(body) && !collider.Owner.IsInside(Owner))
            {
                touching.Clear();
                return false;
            }
        }

        touching.Clear();
        return true;
    }

    private float Nearest(Vector3 from, Vector3 direction, float distance, SceneObject body)
    {
        var nearest = distance;
        foreach (var hit in Physics.AllHits(hits, from, direction, distance, hitTriggers: false))
        {
            if (hit.Distance < nearest && !hit.Owner.IsInside(body) && !hit.Owner.IsInside(Owner))
            {
                nearest = hit.Distance;
            }
        }

        return nearest;
    }
}
