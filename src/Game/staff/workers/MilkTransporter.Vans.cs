/*
 * Takes full boxes to vans whose accepted order matches them. TryStartVanDelivery claims a box and
 * a place, then DeliverToVan fetches the box, walks, waits for the van and hands over, switching
 * to another van if the first can no longer take it. The claims per van are static and shared by
 * all loaders, while reservedVanIndex is this worker's own share of them; both change only in
 * ReserveVan. AbandonJob and OnDisabled give the place back. PutInVan is also used by
 * ServiceOfficer, who reserves nothing.
 */
namespace Tollbridge.Game;

// Loading vans. A loader reserves a place first, so that no more boxes set out for a van than it takes.
public partial class MilkTransporter
{
    /// <summary>
    /// Seconds that a dropped box has to show up in parcelsInVan before it counts as refused.
    /// </summary>
    private const float LongestHandOver = 1.5f;

    private static readonly Dictionary<int, int> vanClaims = [];

    public float vanWaitTimeout = 20;

    /// <summary>
    /// The van in which this worker holds a place, or -1 for none.
    /// </summary>
    private int reservedVanIndex = -1;

    private static List<VanParcelTrigger> Vans => VanManager.instance.vans;

    public static int VanClaimCount(int vanIndex) => vanClaims.GetValueOrDefault(vanIndex);

    private static bool Fits(StoreItemDeliveryRack box, VanParcelTrigger van) => OrderManagmentManager.MatchingName(box.slicedItemName) == van.currentOrderName;

    /// <summary>
    /// The caller says how many places to count as taken besides the parcels aboard. With a limit
    /// of 3, one parcel aboard and two claims, 1 + 2 &lt; 3 fails and nobody else sets out. An
    /// index of -1 yields no order, so the test fails before Vans is indexed.
    /// </summary>
    private static bool HasRoom(int index, int reserved) =>
        Orders.allVanOrders.vanOrders.ElementAtOrDefault(index) is { isOrderAccepted: true }
        && !Vans[index].vanStartTriggered
        && Vans[index].GetParcelCount() + reserved < Vans[index].MaxLimitOfVan;

    private bool TryStartVanDelivery()
    {
        // Products form the outer loop, so a more urgent product wins over a van that stands
        // earlier in the list.
        foreach (var (product, _) in HandledProducts)
        {
            for (var i = 0; i < Vans.Count; i++)
            {
                if (!HasRoom(i, VanClaimCount(i)) || ProductOf(Vans[i].currentOrderName) != product || FindUnclaimedBox(product, Vans[i]) is not { } box)
                {
                    continue;
                }

                Claim(box);
                ReserveVan(i);
                Begin(DeliverToVan(box));
                return true;
            }
        }
        return false;
    }

    private Steps DeliverToVan(StoreItemDeliveryRack box)
    {
        yield return Wait.For(Fetch(box, "[MilkTransporter] Timed out walking to the box — is it reachable on the walk grid?", "{0} is taking the box to the van."));
        // Goes round again when the van filled up or left during the walk or the wait. HandOver
        // clears isCarrying, which ends the loop.
        while (isCarrying && box.Exists())
        {
            if (!VanCanTakeBox(box) && !TryRetarget(box))
            {
                Log.Info("[MilkTransporter] No open order can take this box — setting it down (shop delivery is next).");
                // A timer of zero makes the next search due at once. Finish sends only a worker
                // who is still Serving to rest, so setting Rest here keeps him on the spot, ready
                // to look for shelf work.
                rescanTimer = 0;
                ChangeEmployeeState(Employeestate.Rest);
                yield break;
            }

            var van = Vans[reservedVanIndex];
            yield return Wait.For(Carry(van.pointNearVan.Position, "[MilkTransporter] Timed out walking to the van — is it reachable on the walk grid?"));
            if (!Arrived)
            {
                yield break;
            }

            Face(van.pointInVan);
            var deadline = Time.Now + vanWaitTimeout;
            yield return Wait.Until(() => van.vanReached || Time.Now > deadline);
            if (!van.vanReached)
            {
                Log.Warning("[MilkTransporter] Van never arrived in time — abandoning delivery, setting the box down.");
                yield break;
            }
            if (VanCanTakeBox(box))
            {
                yield return Wait.For(HandOver(box, van));
            }
        }
    }

    /// <summary>
    /// Passes 0 because this worker's own place is among the claims, and counting it would shut him
    /// out of the last free place.
    /// </summary>
    private bool VanCanTakeBox(StoreItemDeliveryRack box) => HasRoom(reservedVanIndex, 0) && Fits(box, Vans[reservedVanIndex]);

    private bool TryRetarget(StoreItemDeliveryRack box)
    {
        // His own claim must go before the search, or it would count against him: with a limit of
        // 3 and two aboard, 2 + 1 < 3 fails, but 2 + 0 < 3 holds. The search defaults to -1, as 0
        // is a real van.
        ReserveVan(-1);
        ReserveVan(Enumerable.Range(0, Vans.Count).FirstOrDefault(i => HasRoom(i, VanClaimCount(i)) && Fits(box, Vans[i]), -1));
        if (reservedVanIndex >= 0)
        {
            Log.Info("[MilkTransporter] Order of the first van is complete - switching to another active order.");
        }

        return reservedVanIndex >= 0;
    }

    private Steps HandOver(StoreItemDeliveryRack box, VanParcelTrigger van)
    {
        // The box is forgotten before the throw, so that AbandonJob cannot pull it back out of the
        // van. The reservation stays until the job finishes, which keeps the place counted while
        // the box lands.
        SetWorkerToWorking();
        (claimedBox, isCarrying) = (null, false);

        // The van's manager watches the box from here, in case this worker's duty ends before it has landed.
        yield return Wait.For(VanManager.instance.Run(PutInVan(box, van)));
    }

    /// <summary>Drops a claimed box into a van, and frees it again if the van will not have it.</summary>
    internal static Steps PutInVan(StoreItemDeliveryRack box, VanParcelTrigger van)
    {
        box.ThrowPickedObjectsByEmployee(inVan: true);
        box.Position = van.pointInVan.Position;
        box.Require<Body>().Velocity = Vector3.Zero;
        var deadline = Time.Now + LongestHandOver;
        yield return Wait.Until(() => van.parcelsInVan.Contains(box) || Time.Now > deadline);
        // The claim is held through the wait and dropped whatever the outcome. Only a box that
        // still exists outside the van goes on to be set down and listed again.
        box.isAssignToEmployee = false;
        if (!box.Exists() || van.parcelsInVan.Contains(box))
        {
            yield break;
        }

        // Left in the cargo space, it would be shut in or driven off with.
        Log.Warning("[MilkTransporter] Thrown box did not stay in the van - releasing it back to the world.");
        ReturnDailyReplacementBox(box, van.pointNearVan.Position + Vector3.Up * 0.5f);
    }

    /// <summary>
    /// Moves this worker's claim: going from van 2 to van 0 takes one from the count of 2 and adds
    /// one to that of 0. Passing -1 only releases, and doing so twice changes nothing more.
    /// </summary>
    private void ReserveVan(int index)
    {
        if (reservedVanIndex >= 0)
        {
            vanClaims[reservedVanIndex]--;
        }

        reservedVanIndex = index;
        if (index >= 0)
        {
            vanClaims[index] = VanClaimCount(index) + 1;
        }
    }
}
