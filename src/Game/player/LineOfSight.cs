namespace Tollbridge.Game;

/// <summary>What the player's eyes reach: a wall or a machine in between hides a point, while a box, an animal or a person lets it show past.</summary>
public static class LineOfSight
{
    private static readonly List<RayHit> hits = [];

    /// <summary>Whether nothing that stands fast lies between the eyes and the point, but for what is inside <paramref name="besides"/>.</summary>
    public static bool IsClear(Vector3 eyes, Vector3 point, SceneObject? besides = null)
    {
        var way = point - eyes;
        foreach (var hit in Physics.AllHits(hits, eyes, way, way.Length(), Layers.AimMask, hitTriggers: false))
        {
            if (hit.Collider.Body is null && !hit.Collider.Owner.IsInside(besides.Live()))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the player sees the point, in front of the main camera and no farther than <paramref name="within"/>.</summary>
    public static bool Sees(Vector3 point, float within, SceneObject? besides = null) =>
        Camera.Main.Live() is { } camera
        && Vector3.Distance(camera.Position, point) <= within
        && camera.Sees(new Bounds(point, point))
        && IsClear(camera.Position, point, besides);
}
