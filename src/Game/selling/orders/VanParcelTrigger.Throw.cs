namespace Tollbridge.Game;

// A box thrown at an open van from behind it.
public partial class VanParcelTrigger
{
    /// <summary>How far from the eyes the aim may enter the cargo space: from the middle of the bay behind the van, and a step further.</summary>
    public const float ThrowReach = 5;

    /// <summary>
    /// The open van whose cargo space the aim enters within <see cref="ThrowReach"/>, and whose order the box completes or adds to.
    /// </summary>
    public static VanParcelTrigger? AimedAtWith(StoreItemDeliveryRack box, Vector3 eye, Vector3 aim)
    {
        foreach (var van in OrderManagmentManager.Vans)
        {
            if (van.Live() is { } open && open.Wants(box) && open.Entry(eye, aim) <= ThrowReach)
            {
                return open;
            }
        }

        return null;
    }

    /// <summary>
    /// Sends the box on the arc that lands it at the drop point, where a loader puts its boxes. Thrown straight from the hand, which
    /// is carried low, a box aimed just inside the sill from a few steps back meets the bumper or the ground short of it. It travels
    /// over the ground as fast as a plain throw; only its rise is added.
    /// </summary>
    public void CatchThrow(StoreItemDeliveryRack box, float speed)
    {
        var body = box.Require<Body>();
        var gap = pointInVan.Position - box.Position;
        var seconds = MathF.Max(gap.Flat.Length() / speed, Time.PhysicsStep);
        body.Velocity = gap.Flat / seconds + Vector3.Up * (gap.Y / seconds + Physics.Gravity * seconds / 2);
    }

    /// <summary>Its doors are open, and it takes a full box of its product into a free slot.</summary>
    private bool Wants(StoreItemDeliveryRack box) =>
        IsOrderAccepted && !isVanStarted && box.isBoxFull && HasRoom
        && (currentOrderName == "" || OrderManagmentManager.MatchingName(box.slicedItemName) == currentOrderName);

    private bool HasRoom => !vanStartTriggered && GetParcelCount() + boxesToRefill < MaxLimitOfVan && GetAvailableSlot() >= 0;

    /// <summary>How far along the aim it enters the cargo space, or infinity.</summary>
    private float Entry(Vector3 eye, Vector3 aim)
    {
        if (Get<BoxCollider>() is not { IsRunning: true } space)
        {
            return float.PositiveInfinity;
        }

        var local = Bounds.Around(space.Center, space.Size);
        return local.Entry(Owner.ToLocal(eye), Owner.Rotation.Inverted * aim) ?? float.PositiveInfinity;
    }
}
