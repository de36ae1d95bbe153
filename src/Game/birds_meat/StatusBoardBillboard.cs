namespace Tollbridge.Game;

/// <summary>Turns a board about the upright to face the camera, so that it reads from wherever the player stands.</summary>
public class StatusBoardBillboard : Component
{
    /// <summary>The main camera, unless another is set.</summary>
    public SceneObject? targetCamera;

    protected override void OnAfterFrame()
    {
        if ((targetCamera.Live() ?? Camera.Main.Live()?.Owner) is not { } camera)
        {
            return;
        }

        var away = (Position - camera.Position).Flat;
        if (away.LengthSquared() >= 0.0001f)
        {
            Rotation = Quaternion.Facing(away.Normalized);
        }
    }
}
