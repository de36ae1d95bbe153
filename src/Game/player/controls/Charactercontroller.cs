namespace Tollbridge.Game;

/// <summary>What the player asks of the character in one frame. The stick is relative to the heading, in degrees.</summary>
public readonly record struct CharacterInputs(Vector2 Stick, float Heading, bool Jump, bool Crouch);

/// <summary>Turns the player's input into the motor's velocity. It moves once a frame, so the view never judders between steps.</summary>
public class Charactercontroller : Component
{
    public CharacterMotor motor = null!;

    /// <summary>The capsule that triggers and flying boxes meet.</summary>
    public CapsuleCollider capsule = null!;

    /// <summary>Where the eyes are.</summary>
    public SceneObject CameraFollowPoint = null!;
    public float MaxStableMoveSpeed = 4.5f;

    /// <summary>How fast the character gains and loses speed, in top speeds a second.</summary>
    public float groundGrip = 9;
    public float airGrip = 2.5f;
    public float jumpSpeed = 5.2f;
    public float gravity = 18;
    public float crouchDepth = 0.7f;
    public List<Collider> IgnoredColliders = [];

    /// <summary>Off straight at a wall by more than this, a body slides along it by itself, at more than two fifths of its speed.</summary>
    private const float NearlyStraightOn = 25;

    /// <summary>Heading along the wall, not into it, a body in a pocket means to stand there.</summary>
    private const float WidestPocketSlant = 70;

    /// <summary>The share of the speed that goes on into the wall while the body steps round.</summary>
    private const float Lean = 0.2f;

    /// <summary>How far beside a body the end of what holds it may lie for it to step round: about a body's width past its side.</summary>
    private const float CornerReach = 1;

    /// <summary>In a pocket the only way out is back along the wall, so it is followed further.</summary>
    private const float PocketReach = 2.5f;

    /// <summary>A body that makes less than this share of its speed the way that it means to go is held back.</summary>
    private const float HeldBelow = 0.2f;

    /// <summary>How long a body is held still before it counts as stuck: long enough to feel the bump, short enough not to stand there.</summary>
    private const float StuckFor = 0.4f;

    private Vector3 steppingRound;
    private float stuckSeconds;
    private float standingHeight;
    private float eyeHeight;
    private bool isCrouching;

    /// <summary>Holds until the character has jumped, or the request is taken back.</summary>
    public bool JumpRequested { get; set; }

    public bool IsOnGround => motor.IsOnGround;

    /// <summary>Sets the eye height when standing.</summary>
    public void SetFollwTargetPos(float height)
    {
        eyeHeight = height;
        ApplyStance();
    }

    public void Teleport(Vector3 position, Quaternion rotation) => motor.Teleport(position, Quaternion.FromAngles(0, rotation.Angles.Y, 0));

    public void Step(CharacterInputs inputs)
    {
        if (inputs.Crouch != isCrouching && (inputs.Crouch || motor.HasHeadroom(standingHeight)))
        {
            isCrouching = inputs.Crouch;
            ApplyStance();
        }

        Rotation = Quaternion.FromAngles(0, inputs.Heading, 0);
        var meant = Rotation * new Vector3(inputs.Stick.X, 0, inputs.Stick.Y).Normalized * MaxStableMoveSpeed;
        var isHeld = motor.HeldBy.Count > 0 && Vector3.Dot(motor.Velocity.Flat, meant.Flat) < HeldBelow * meant.Flat.LengthSquared();
        stuckSeconds = isHeld && meant != default ? stuckSeconds + Time.Delta : 0;
        var wanted = DoorwayFunnel.Steer(Position, meant, motor.Velocity, stuckSeconds > StuckFor, motor);
        if (wanted == meant)
        {
            wanted = StepRound(meant);
        }

        wanted = BoxBrake.Slow(Position, wanted, motor.Radius);
        var grip = (IsOnGround ? groundGrip : airGrip) * MathF.Max(MaxStableMoveSpeed, Controlsmanager.instance.characterMoveSpeed);
        var walk = Maths.Approach(motor.Velocity.Flat, wanted, grip * Time.Delta);
        if (Controlsmanager.instance.playervehicleInteraction.PushedTrolley.Live() is { } trolley)
        {
            walk = trolley.Brake(walk, Time.Delta);
        }

        motor.Velocity = walk.WithY(motor.Velocity.Y - gravity * Time.Delta);
        if (IsOnGround && (inputs.Jump || JumpRequested))
        {
            JumpRequested = false;
            motor.Jump(jumpSpeed);
        }

        motor.Move(Time.Delta);
    }

    /// <summary>
    /// A body held by something in its way steps round it, as people step round a corner that they clip: when it heads at it nearly
    /// straight on and the thing ends within about a body's width to one side, or when it is in a pocket, where something beside it
    /// stops it sliding on, and the way out lies back along the wall. Otherwise it stands nose to what it clipped, and that fills
    /// the screen with one colour. A broad wall with no end near stays a wall, and whoever walks along one at a slant slides on as
    /// before. While it steps round, it keeps leaning on the wall, so that the wall goes on holding it until the way ahead is open.
    /// </summary>
    private Vector3 StepRound(Vector3 wanted)
    {
        var speed = wanted.Flat.Length();
        var way = speed < 1e-3f ? default : wanted.Flat / speed;
        var (wall, into) = (default(Vector3), MathF.Cos(WidestPocketSlant * Maths.ToRadians));
        // By index: a foreach over the read-only list would box its enumerator on every frame.
        for (var i = 0; i < motor.HeldBy.Count; i++)
        {
            var face = motor.HeldBy[i];
            (wall, into) = -Vector3.Dot(way, face) is var against && against > into ? (face, against) : (wall, into);
        }

        if (wall == default)
        {
            steppingRound = default;
            return wanted;
        }

        // Once on its way round, the body keeps going the same way along the same wall: a step out of a pocket is no longer in it.
        var along = Vector3.Cross(Vector3.Up, wall);
        if (MathF.Abs(Vector3.Dot(steppingRound, along)) > 0.9f)
        {
            return motor.Sidestep(steppingRound, way, 0.1f).Free > 0 ? Leaning(steppingRound, wall, wanted) : wanted;
        }

        // What stops the slide makes a pocket only when it stands beside the body: two faces ahead make a corner, which is a wall.
        steppingRound = default;
        var slides = Vector3.Dot(way, along) >= 0 ? along : -along;
        var (on, back) = (motor.Sidestep(slides, way, PocketReach), motor.Sidestep(-slides, way, PocketReach));
        var isPocket = on.Free == 0 && IsHeldBeside(slides, way);
        if (!isPocket && into < MathF.Cos(NearlyStraightOn * Maths.ToRadians))
        {
            return wanted;
        }

        var onAt = on.Opens <= CornerReach ? on.Opens : null;
        var backAt = back.Opens <= (isPocket ? PocketReach : CornerReach) ? back.Opens : null;
        if (onAt is null && backAt is null)
        {
            return wanted;
        }

        steppingRound = backAt is null || onAt <= backAt ? slides : -slides;
        return Leaning(steppingRound, wall, wanted);
    }

    // A loop of its own: a lambda here would make its closure on every frame, the way being caught from the top of the step.
    private bool IsHeldBeside(Vector3 slides, Vector3 way)
    {
        for (var i = 0; i < motor.HeldBy.Count; i++)
        {
            var face = motor.HeldBy[i];
            if (Vector3.Dot(face, slides) < -0.3f && -Vector3.Dot(way, face) < 0.5f)
            {
                return true;
            }
        }

        return false;
    }

    private static Vector3 Leaning(Vector3 toward, Vector3 wall, Vector3 wanted) =>
        (((toward * MathF.Sqrt(1 - (Lean * Lean))) - (wall * Lean)) * wanted.Flat.Length()).WithY(wanted.Y);

    protected override void OnCreated()
    {
        standingHeight = motor.Height;
        eyeHeight = CameraFollowPoint.LocalPosition.Y;
        motor.CollidesWith = IsColliderValidForCollisions;
    }

    private void ApplyStance()
    {
        var drop = isCrouching ? crouchDepth : 0;
        motor.Height = capsule.Height = standingHeight - drop;
        capsule.Center = Vector3.Up * (capsule.Height / 2);
        CameraFollowPoint.LocalPosition = CameraFollowPoint.LocalPosition.WithY(eyeHeight - drop);
    }

    // Placed ducks waddle about underfoot, and would trip the player up all day.
    private bool IsColliderValidForCollisions(Collider other) =>
        other.GetInParents<DuckActor>()?.itemsSavingProps.isPlacedRight != true && !IgnoredColliders.Contains(other);
}
