namespace Tollbridge.Game;

/// <summary>How the barn moves cans and tools that are not under physics.</summary>
internal static class BarnMotion
{
    private const float ArrivalDistance = 0.01f;
    private const float ArrivalDegrees = 1;

    /// <summary>One frame of a steady move onto a point. True once the thing stands exactly on it.</summary>
    public static bool GlideTo(this SceneObject thing, SceneObject point, float metresPerSecond, float degreesPerSecond)
    {
        var position = Maths.Approach(thing.Position, point.Position, metresPerSecond * Time.Delta);
        var rotation = Maths.TurnToward(thing.Rotation, point.Rotation, degreesPerSecond * Time.Delta);
        bool arrived = Vector3.Distance(position, point.Position) <= ArrivalDistance
            && Maths.Angle(rotation, point.Rotation) <= ArrivalDegrees;
        thing.SetPose(arrived ? point.Position : position, arrived ? point.Rotation : rotation);
        return arrived;
    }

    /// <summary>Takes a thing out of the player's hand, where it is, at its own size.</summary>
    public static void LeaveHand(this ItemPickandPlace item)
    {
        // It may still be on its way into the hand, and that motion would drag it off to the world's origin.
        item.itemCondition = ItemPickandPlace.ItemState.ready;
        item.lerpTransition = 0;
        item.Owner.SetParent(null);
        item.ApplyNormalScale(1);
        Hands.Release(item.Owner);
    }

    /// <summary>Makes a can part of a belt or a filler: held still, and out of reach unless it is to be picked up.</summary>
    public static void FixTo(this StoreItemDeliveryRack can, SceneObject? holder, bool pickable)
    {
        can.LeaveHand();
        can.Owner.SetParent(holder);
        can.isBoxPickable = pickable;
        can.isPlayerInteractingBox = false;

        var body = can.Owner.Require<Body>();
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        body.Steered = true;
        body.Falls = false;
        foreach (var collider in can.Owner.GetAllInChildren<Collider>(includeInactive: true))
        {
            collider.Enabled = pickable;
        }
    }
}
