namespace Tollbridge.Game;

/// <summary>The first-person view. It turns exactly with the mouse, and only its height is eased, for steps and crouches.</summary>
public class FollowCamera : Component
{
    /// <summary>Degrees above and below the horizon.</summary>
    public float pitchLimit = 85;

    /// <summary>How quickly the eye catches up with a change of height, per second.</summary>
    public float heightSharpness = 22;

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
        if (!IsDetached)
        {
            Position = eye.Position.WithY(Maths.Lerp(Position.Y, eye.Position.Y, 1 - MathF.Exp(-heightSharpness * Time.Delta)));
        }
    }

    public void SnapBehind(SceneObject eye)
    {
        Yaw = eye.Angles.Y;
        Pitch = 0;
        IsDetached = false;
        Owner.SetPose(eye.Position, Quaternion.FromAngles(0, Yaw, 0));
    }
}
