namespace Tollbridge.Game;

/// <summary>Turns about the vertical so that its forward axis points at whichever camera has the view, the player's or a counter's.</summary>
public class BillBoard : Component
{
    private const float SameRotation = 0.999999f;

    protected override void OnFrame()
    {
        if (Camera.Main.Live() is not { } camera)
        {
            return;
        }

        Vector3 toCamera = camera.Position - Position;
        Quaternion facing = Quaternion.Around(Vector3.Up, MathF.Atan2(toCamera.X, toCamera.Z) * Maths.ToDegrees);
        if (MathF.Abs(Quaternion.Dot(facing, Rotation)) <= SameRotation)
        {
            Rotation = facing;
        }
    }
}
