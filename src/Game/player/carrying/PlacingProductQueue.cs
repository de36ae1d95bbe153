namespace Tollbridge.Game;

/// <summary>One product on its one-second way from a carried box to a slot.</summary>
public class PlacingProductQueue(SceneObject itemRef, SceneObject rackPlacingPoint, int rackPlacingIndex, SceneObject? rackFinalPlacedPoint)
{
    public readonly SceneObject itemRef = itemRef;
    public readonly SceneObject rackPlacingPoint = rackPlacingPoint;
    public readonly int rackPlacingIndex = rackPlacingIndex;

    /// <summary>Where the product is put once it has arrived, if not on the slot itself.</summary>
    public readonly SceneObject? rackFinalPlacedPoint = rackFinalPlacedPoint;
    public float transitionVal;

    /// <summary>
    /// Points that it passes, at an even speed, on a way that a straight line can't take, such as a hen's into her cage. Without
    /// them it eases straight onto the slot.
    /// </summary>
    public Vector3[] waypoints = [];

    private readonly Vector3 start = itemRef.Position;
    private readonly Quaternion startRotation = itemRef.Rotation;

    public bool HasArrived => transitionVal >= 1;

    /// <summary>Moves the product for one frame. True on the frame on which it lands.</summary>
    public bool Advance()
    {
        if (HasArrived)
        {
            return false;
        }

        // A shopper may take the product, or the player sell its rack, while it is still on its way.
        if (!itemRef.Exists() || !rackPlacingPoint.Exists())
        {
            transitionVal = 1;
            return false;
        }

        var share = transitionVal + Time.Delta >= 1 ? 1 : transitionVal;
        transitionVal += Time.Delta;
        if (waypoints.Length > 0)
        {
            var along = Maths.ClampToUnit(transitionVal);
            itemRef.SetPose(AlongTheWay(along), Maths.Slerp(startRotation, rackPlacingPoint.Rotation, along));
        }
        else
        {
            itemRef.SetPose(
                Maths.Lerp(itemRef.Position, rackPlacingPoint.Position, share),
                Maths.Slerp(itemRef.Rotation, rackPlacingPoint.Rotation, share));
        }

        itemRef.LocalScale = Maths.Lerp(itemRef.LocalScale, rackPlacingPoint.LocalScale, share);
        return HasArrived;
    }

    /// <summary>The point a share of the way along: from the start, through each waypoint, to the slot.</summary>
    private Vector3 AlongTheWay(float share)
    {
        var end = rackPlacingPoint.Position;
        float length = 0;
        var from = start;
        foreach (var point in waypoints)
        {
            length += Vector3.Distance(from, point);
            from = point;
        }

        length += Vector3.Distance(from, end);
        var left = share * length;
        from = start;
        for (var i = 0; i <= waypoints.Length; i++)
        {
            var to = i < waypoints.Length ? waypoints[i] : end;
            var leg = Vector3.Distance(from, to);
            if (left <= leg || i == waypoints.Length)
            {
                return leg <= 0 ? to : Maths.Lerp(from, to, left / leg);
            }

            left -= leg;
            from = to;
        }

        return end;
    }
}
