namespace Tollbridge.Game;

/// <summary>One of a cage's four egg belts: its points in the order the eggs roll, the last at the washer.</summary>
public class BeltPath : Component
{
    public List<SceneObject> pathPoints = [];

    /// <summary>The first of the nearest points; 0 for a belt without any.</summary>
    public int GetNearestPointIndex(Vector3 position)
    {
        int nearest = 0;
        float best = float.MaxValue;
        for (int i = 0; i < pathPoints.Count; i++)
        {
            if (pathPoints[i].Exists() && Vector3.DistanceSquared(pathPoints[i].Position, position) is var distance && distance < best)
            {
                (nearest, best) = (i, distance);
            }
        }

        return nearest;
    }
}
