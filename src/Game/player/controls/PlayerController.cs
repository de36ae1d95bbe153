namespace Tollbridge.Game;

/// <summary>Sits on the view: things are thrown the way it faces, and it can glide to a counter.</summary>
public class PlayerController : Component
{
    public static PlayerController instance = null!;

    public SceneObject? CameraLockAtCounter;
    public float moveSpeed = 5;
    public bool shouldMove;

    public void LockAtCounter()
    {
        shouldMove = true;
        Require<FollowCamera>().IsDetached = true;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (shouldMove && CameraLockAtCounter.Exists())
        {
            Position = Maths.Approach(Position, CameraLockAtCounter.Position, moveSpeed * Time.Delta);
            shouldMove = Position != CameraLockAtCounter.Position;
        }
    }
}
