/*
 * Delivers a claimed box to a store shelf, and moves it on to other shelves until it is empty, no
 * shelf has room or a pass places nothing. TryStartShopDelivery picks the box and the shelf and
 * hands DeliverToShop to Begin, which runs it as the worker's job. That routine strings together
 * Fetch, Carry and Stock. It may stop at any point without tidying up, because Porter's Finish
 * calls AbandonJob, which gives back both the rack held in assignedShopRack and the box.
 */
namespace Tollbridge.Game;

// Stocking the store: the emptiest shelf first, and on to the next while the box has goods left.
public partial class MilkTransporter
{
    /// <summary>
    /// Seconds that a box may go on stocking after its loader has dropped the job. Past that it is
    /// returned even if isPlacingProducts is still set.
    /// </summary>
    private const float LongestPlacingAfterLeaving = 30;

    public float shopPlaceTimeout = 30;

    private StoreRack? assignedShopRack;

    /// <summary>
    /// Gives null when no placed rack of that name has a free slot, since a shelf must beat the
    /// starting value of 0. Ties keep the shelf found first: free counts of 2, 5 and 5 give index
    /// 1.
    /// </summary>
    private static (StoreRack Rack, int Shelf)? FindRackWithSpace(string rackName)
    {
        (StoreRack, int)? best = null;
        var mostSpace = 0;
        foreach (var entry in ShopManager.instance.storeRacks)
        {
            if (entry.Live()?.Get<StoreRack>() is not { } rack || rack.itemName != rackName || !rack.IsRackPlaced())
            {
                continue;
            }

            for (var i = 0; i < rack.shelves.Length; i++)
            {
                if (rack.shelves[i].GetAvailableSlotCount() is var space && space > mostSpace)
                {
                    (best, mostSpace) = ((rack, i), space);
                }
            }
        }
        return best;
    }

    /// <summary>
    /// AbandonJob runs this on the stand's manager when goods are still moving out of the box, so
    /// the wait does not hang on the worker. The box's flags stay as they are until then, and it is
    /// set down only afterwards.
    /// </summary>
    private static Steps ReleaseAfterPlacing(StoreItemDeliveryRack box, Vector3 spot)
    {
        var deadline = Time.Now + LongestPlacingAfterLeaving;
        yield return Wait.While(() => box.Exists() && box.isPlacingProducts && Time.Now < deadline);
        if (box.Exists())
        {
            ReturnDailyReplacementBox(box, spot);
        }
    }

    private bool TryStartShopDelivery()
    {
        foreach (var (product, rackName) in HandledProducts)
        {
            // Both a box and a shelf are needed, or the next pair is tried. A product listed with
            // two racks, such as Yogurt, thus falls back to the second when the first is full.
            if (FindUnclaimedBox(product) is not { } box || FindRackWithSpace(rackName) is not var (rack, shelf))
            {
                continue;
            }

            Claim(box);
            Begin(DeliverToShop(box, rack, shelf, rackName));
            return true;
        }
        return false;
    }

    private Steps DeliverToShop(StoreItemDeliveryRack box, StoreRack rack, int shelf, string rackName)
    {
        AssignRack(rack);
        yield return Wait.For(Fetch(box, "[MilkTransporter] Timed out walking to the box (shop delivery).", "{0} is taking the box to the Super Store."));
        // Fetch sets isCarrying only when the worker got there and lifted the box, so a failed
        // walk skips the loop and ends the job.
        while (isCarrying && box.Exists())
        {
            // Stock lets go of the box, so each further pass has to pick it up again before
            // walking.
            AttachToCarryPoint(box.Owner);
            yield return Wait.For(Carry(GetApproachPoint(rack.Owner), "[MilkTransporter] Timed out walking to the rack — is it reachable on the walk grid?"));
            if (!Arrived)
            {
                yield break;
            }

            // The shelf was chosen before the walk and may have filled since, so room is checked
            // again on arrival. The count is kept to tell whether the pass placed anything.
            var before = box.ProductsLeft;
            var hasSpace = rack.shelves[shelf].GetEmptyPlacerPointIndex() >= 0;
            if (hasSpace)
            {
                yield return Wait.For(Stock(box, rack, shelf));
            }

            if (!box.Exists() || box.ProductsLeft == 0)
            {
                yield break;
            }

            // A shelf that claims room but takes nothing would be chosen again and again. Going
            // from 6 to 6 ends the job, while 6 to 4 goes on to look for another shelf. A shelf
            // found full does not count as a failed pass, as Stock was not run.
            if (hasSpace && box.ProductsLeft >= before)
            {
                Log.Warning($"[MilkTransporter] No items placed this pass ({before} -> {box.ProductsLeft}) despite shelf appearing to have room "
                    + "— releasing the box back for later instead of retrying indefinitely.");
                yield break;
            }
            if (FindRackWithSpace(rackName) is not { } next)
            {
                if (!hasSpace)
                {
                    Log.Info("[MilkTransporter] Shelf filled up before we arrived, and nothing else has room right now — dropping the box back for later.");
                }

                yield break;
            }
            (rack, shelf) = next;
            AssignRack(rack);
        }
    }

    /// <summary>
    /// PlaceItemsInRack only starts the stocking, so this waits on isPlacingProducts for up to
    /// shopPlaceTimeout seconds. A timeout is logged but does not stop the box; the caller judges
    /// the pass by ProductsLeft.
    /// </summary>
    private Steps Stock(StoreItemDeliveryRack box, StoreRack rack, int shelf)
    {
        Face(rack.Owner);
        SetWorkerToWorking();
        box.Owner.SetParent(null);
        box.isPlacingInShop = true;
        box.Get<BoxDoorController>()?.MustOpenBox();
        box.PlaceItemsInRack(rack.Owner, shelf);
        var deadline = Time.Now + shopPlaceTimeout;
        yield return Wait.While(() => box.Exists() && box.isPlacingProducts && Time.Now < deadline);
        if (box.Exists() && box.isPlacingProducts)
        {
            Log.Warning("[MilkTransporter] Timed out waiting for the box to finish stocking the shelf.");
        }
    }

    /// <summary>
    /// Lets go of the old rack before taking the new one, so naming the same rack twice leaves it
    /// assigned. Null just lets go.
    /// </summary>
    private void AssignRack(StoreRack? rack)
    {
        assignedShopRack.Live()?.UnassignFromEmployee();
        assignedShopRack = rack;
        rack.Live()?.AssignToEmployee();
    }
}
