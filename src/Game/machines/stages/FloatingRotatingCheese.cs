namespace Tollbridge.Game;

/// <summary>A cheese that hops up, to one side and to the other, for ever.</summary>
public class FloatingRotatingCheese : Component
{
    public float moveSpeed = 1;
    public Vector3 fixedStartPosition;

    /// <summary>The local height that it hops to.</summary>
    public float yTarget = 0.876f;
    public float xTarget1 = 0.045f;
    public float xTarget2 = -0.01f;

    private Vector3[] targetSequence = [];
    private int stepIndex;

    protected override void OnEnabled()
    {
        var start = fixedStartPosition;
        Owner.LocalPosition = start;
        stepIndex = 0;
        targetSequence = [start.WithY(yTarget), start, start + Vector3.Right * xTarget1, start, start + Vector3.Right * xTarget2, start];
    }

    protected override void OnFrame()
    {
        var target = targetSequence[stepIndex];
        Owner.LocalPosition = Maths.Approach(Owner.LocalPosition, target, moveSpeed * Time.Delta);
        if (Vector3.Distance(Owner.LocalPosition, target) < 0.001f)
        {
            stepIndex = (stepIndex + 1) % targetSequence.Length;
        }
    }
}
