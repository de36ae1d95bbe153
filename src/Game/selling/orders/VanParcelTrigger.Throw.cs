namespace Tollbridge.Game;

// A box thrown at an open van from behind it.
public partial class VanParcelTrigger
{
    /// <summary>
    /// How far from the eyes the aim may enter the cargo space: from anywhere in the bay behind the van, as far back as a player stands
    /// after a second's step back out of its mouth to see the whole load space, which is as far as a sign for sale answers.
    /// </summary>
    public const float ThrowReach = 7;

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
    /// is carried low, a box aimed just inside the sill from a few steps back meets the bumper or the ground short of it. It takes as
    /// long over the ground as a plain throw would without the air's drag; only its rise is added. A box's drag is heavy, and an arc
    /// worked out without it fell short at the bumper from a second's step back out of the van's mouth.
    /// </summary>
    public void CatchThrow(StoreItemDeliveryRack box, float speed)
    {
        var body = box.Require<Body>();
        var gap = pointInVan.Position - box.Position;
        var seconds = MathF.Max(gap.Flat.Length() / speed, Time.PhysicsStep);

        // Slowed by drag at a steady rate, a box goes as far as its starting speed times "carried" in the time, while gravity
        // pulls it down by "fallen".
        var drag = -MathF.Log(1 - Maths.ClampToUnit(body.LinearDamping * Time.PhysicsStep)) / Time.PhysicsStep;
        var carried = drag > 1e-4f ? (1 - MathF.Exp(-drag * seconds)) / drag : seconds;
        var fallen = drag > 1e-4f ? Physics.Gravity * (seconds - carried) / drag : Physics.Gravity * seconds * seconds / 2;

        body.Velocity = (gap.Flat / carried) + (Vector3.Up * ((gap.Y + fallen) / carried));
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
