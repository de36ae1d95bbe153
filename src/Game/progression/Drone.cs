namespace Tollbridge.Game;

/// <summary>
/// A delivery drone: flies its path out with a briefcase or a safe, drops it at the end, and flies the same path home, where it
/// lands out of sight and tells the pickups that it is back.
/// </summary>
public sealed class Drone : Component
{
    private const float ArrivedWithin = 0.1f;

    public SceneObject[] waypoints = [];
    public float speed = 5;

    /// <summary>How long it hovers at the drop point. It does not stop there at present.</summary>
    public float waitTimeAtEnd = 5;
    public bool isMoving = true;
    public int currentPointIndex;
    public bool isReversing;
    public SceneObject? briefcase;
    public SceneObject? Safe;

    public void SetWaypoints(SceneObject[] newWaypoints)
    {
        waypoints = newWaypoints;
        currentPointIndex = 0;
        isReversing = false;
    }

    public void SetMovement(bool move)
    {
        isMoving = move;
        Get<Speaker>()?.Play();
    }

    protected override void OnFrame()
    {
        if (waypoints.Length == 0 || !isMoving)
        {
            return;
        }

        var target = waypoints[currentPointIndex].Position;
        Owner.Position = Maths.Approach(Owner.Position, target, speed * Time.Delta);
        if (Vector3.Distance(Owner.Position, target) < ArrivedWithin)
        {
            NextPoint();
        }
    }

    private void NextPoint()
    {
        if (!isReversing)
        {
            if (++currentPointIndex < waypoints.Length)
            {
                return;
            }

            // The drop: whatever it carried stays behind.
            currentPointIndex = waypoints.Length - 1;
            isReversing = true;
            briefcase?.Active = false;
            Safe?.Active = false;
            return;
        }

        if (--currentPointIndex >= 0)
        {
            return;
        }

        currentPointIndex = 0;
        isReversing = false;
        isMoving = false;
        MonetizationManager.instance.Live()?.OnDroneArrived();
        Get<Speaker>()?.Stop();
        Owner.Active = false;
    }
}

/// <summary>Turns a reward about its own upright axis, so that it catches the eye.</summary>
public sealed class Rotatereward : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 50;

    protected override void OnFrame() => Owner.LocalRotation *= Quaternion.Around(Vector3.UnitY, rotationSpeed * Time.Delta);
}
