namespace Tollbridge.Game;

/// <summary>An egg rolling along one of its cage's belts, point by point, toward the washer.</summary>
public class EggMover : Component
{
    public float moveSpeed = 1.5f;
    public float reachDistance = 0.03f;
    public List<SceneObject?> pathPoints = [];
    public int currentIndex;
    public bool isMoving;
    public bool reachedBeltStartPoint;

    /// <summary>Puts the egg on the belt of its cage for the side, from the point where the hen lays.</summary>
    public void StartMoving(EggLayPathType direction, SceneObject? startPoint, int cageID)
    {
        if (BirdsHouseManager.instance.FindCage(cageID) is not { } cage)
        {
            Log.Error($"Cage not found ID: {cageID}");
            return;
        }

        if (cage.GetEggPath(direction) is not { pathPoints.Count: > 0 } belt)
        {
            Log.Error("BeltPath missing");
            return;
        }

        pathPoints = [.. belt.pathPoints];
        currentIndex = startPoint.Exists() ? pathPoints.IndexOf(startPoint) : -1;
        if (currentIndex < 0)
        {
            Log.Error($"Start point not found: {startPoint.Live()?.Name}");
            currentIndex = 0;
        }

        isMoving = true;
    }

    /// <summary>Stops the egg where it is and takes it away.</summary>
    public void ReachedCleaner()
    {
        isMoving = false;
        Log.Info("Egg reached last point");
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        while (isMoving && currentIndex < pathPoints.Count && !pathPoints[currentIndex].Exists())
        {
            currentIndex++;
        }

        if (!isMoving || currentIndex >= pathPoints.Count)
        {
            return;
        }

        var target = pathPoints[currentIndex]!.Position;
        Position = Maths.Approach(Position, target, moveSpeed * Time.Delta);
        if (Vector3.Distance(Position, target) <= reachDistance)
        {
            reachedBeltStartPoint = true;
            currentIndex++;
        }
    }
}
