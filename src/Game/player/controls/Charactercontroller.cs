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

    private float standingHeight;
    private float eyeHeight;
    private bool isCrouching;

    /// <summary>Holds until the character has jumped, or the request is taken back.</summary>
    public bool JumpRequested { get; set; }

    public bool IsGrounded => motor.IsGrounded;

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
        var wanted = DoorwayFunnel.Steer(Position, Rotation * new Vector3(inputs.Stick.X, 0, inputs.Stick.Y).Normalized * MaxStableMoveSpeed, motor.Velocity, motor.Radius);
        wanted = BoxBrake.Slow(Position, wanted, motor.Radius);
        var grip = (IsGrounded ? groundGrip : airGrip) * MathF.Max(MaxStableMoveSpeed, Controlsmanager.instance.characterMoveSpeed);
        var walk = Maths.MoveTowards(motor.Velocity.Flat, wanted, grip * Time.Delta);
        motor.Velocity = walk.WithY(motor.Velocity.Y - gravity * Time.Delta);
        if (IsGrounded && (inputs.Jump || JumpRequested))
        {
            JumpRequested = false;
            motor.Jump(jumpSpeed);
        }

        motor.Move(Time.Delta);
    }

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
