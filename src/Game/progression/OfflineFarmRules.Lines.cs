/*
 * Moves stock through the records one minute at a time, with AdvanceWork running the stages in a
 * fixed order. Packing uses the cans and eggs already waiting, pickers then bring cans for a later
 * minute, loaders move finished boxes to vans or shelves, and full vans are paid. The stages meet
 * only in shared records: delivered cans link the pickers to the lines, and the list of packed
 * boxes links the lines to the loaders. Every stage changes those records in place and reports
 * whether it did, which helps Step decide if another minute is worth running.
 */
namespace Tollbridge.Game;

// From cans to paid orders: the lines pack, the milk pickers carry cans to them, the loaders fill vans and shelves, full vans pay.
public static partial class OfflineFarmRules
{
    private const string EggsProduct = "Eggs";
    /// <summary>
    /// Flat reward for each van that departs, whatever its size or price.
    /// </summary>
    private const int OrderBlitz = 4;

    /// <summary>
    /// Names a van order may carry to be loaded here; numbered meat is admitted separately by
    /// LoaderProduct.
    /// </summary>
    private static readonly string[] LoadedProducts =
    [
        "PasterizedMilk", "Cheese", "DryMilk", "Yogurt", EggsProduct, GoatMilkProducts.PasterizedMilk, GoatMilkProducts.Cheese,
        GoatMilkProducts.DryMilk, GoatMilkProducts.Yogurt, WoolBox,
    ];

    /// <summary>The work of one minute that runs on the lines and the vans. True when any of it changed a record.</summary>
    public static bool AdvanceWork(
        OfflineFarmCheckpoint checkpoint,
        double time,
        PurchasedItemsData items,
        ShopSavableData? shop,
        BigMilkContainerSaveData? milk,
        EmplayeesSaveData? staff,
        AllVansOrderData? orders,
        OfflineFarmWork work,
        OfflineFarmReport report)
    {
        // The order matters: cans carried below wait until the next minute's packing, while a box
        // packed here can be loaded and its van paid within the same minute. The non-short-circuit
        // |= makes every stage run even after an earlier one has changed something.
        bool changed = Pack(checkpoint, items, orders, work, report);
        changed |= CarryCans(checkpoint, items, milk, staff, work, time, report);
        changed |= CarryGoatCans(checkpoint, staff, work, time, report);
        changed |= Load(checkpoint, items, shop, staff, orders, work, time, report);
        changed |= Depart(checkpoint, orders, work, report);
        return changed;
    }

    /// <summary>The packing machine of a line, when exactly one record fits.</summary>
    public static ItemSavingProps? FindPackingMachine(OfflineFarmCheckpoint checkpoint, PurchasedItemsData items, OfflinePackingLine line)
    {
        var found = items.savedItems.Where(item => item is { isPlacedRight: true, machineDamaged: false } && ItemId(checkpoint, item) == line.itemId);
        // In an older checkpoint a negative id is not enough to name a machine, so the record must
        // also be of the right kind: an egg packer for eggs, otherwise a machine of the line's
        // type that already owes boxes.
        if (checkpoint.version < OfflineFarmManager.CheckpointVersion && line.itemId < 0)
        {
            var type = LineType(line.product);
            found = found.Where(item => !item.emptyMilkCan && (line.product == EggsProduct
                ? item.isEggPackingMachine
                : item.assemblyType == type && item.pendingProductCount > 0));
        }

        // Two matches are enough to prove the id ambiguous, and Pack then skips the line instead
        // of picking one of them.
        var matches = found.Take(2).ToList();
        return matches.Count == 1 ? matches[0] : null;
    }

    /// <summary>
    /// The digits are required for meat: "Meat3" passes, plain "Meat" does not.
    /// </summary>
    public static bool LoaderProduct(string? name) => name is not null && (LoadedProducts.Contains(name) || IsNumbered(name, "Meat"));

    /// <summary>
    /// The match runs one way: an order for plain wool accepts any numbered wool box, but an order
    /// for a numbered box accepts only that exact name.
    /// </summary>
    public static bool ProductMatches(string? box, string? order) => box == order || (order == WoolBox && box is not null && IsNumbered(box, WoolBox));

    /// <summary>A wool box leaves its sheep's pile, which makes room for her next one.</summary>
    public static void ReleaseWoolSlot(PurchasedItemsData items, string? box)
    {
        // A wool box without a number belongs to sheep 0, and one ending in 12 to sheep 12; any
        // other name gives null and changes nothing. The parse cannot overflow because IsNumbered
        // has already parsed the same digits.
        int? id = box == WoolBox ? 0 : box is not null && IsNumbered(box, WoolBox) ? int.Parse(box[WoolBox.Length..]) : null;
        if (id is { } sheepId && items.savedItems.Find(item => item is { assemblyType: MachinesType.Sheep } && item.milkCupID == sheepId) is { } sheep)
        {
            sheep.sheepSpawnWoolBoxesCount = Math.Max(0, sheep.sheepSpawnWoolBoxesCount - 1);
        }
    }

    /// <summary>The prefix followed by a whole number, digits only.</summary>
    private static bool IsNumbered(string name, string prefix) =>
        name.Length > prefix.Length && name.StartsWith(prefix, StringComparison.Ordinal) && name[prefix.Length..].All(char.IsAsciiDigit)
        && int.TryParse(name[prefix.Length..], out _);

    /// <summary>The milk line that packs a line's product; the powder line's for one that no milk line packs.</summary>
    private static MachinesType LineType(string? product) =>
        Tables.ProductOf(product) is { Line: { } line } && line.IsMilkLine() ? line : MachinesType.PowderMilkLine;

    /// <summary>
    /// Takes the first placed, undamaged record with the id; unlike FindPackingMachine it does not
    /// insist on a single match.
    /// </summary>
    private static ItemSavingProps? StandingRecord(OfflineFarmCheckpoint checkpoint, PurchasedItemsData items, int id) =>
        items.savedItems.Find(item => item is { isPlacedRight: true, machineDamaged: false } && ItemId(checkpoint, item) == id);

    private static bool Pack(OfflineFarmCheckpoint checkpoint, PurchasedItemsData items, AllVansOrderData? orders, OfflineFarmWork work, OfflineFarmReport report)
    {
        bool changed = false;
        foreach (var line in checkpoint.packingLines)
        {
            // Without a single matching machine and a list to put boxes in, the line is left
            // untouched for this minute.
            if (line is null || FindPackingMachine(checkpoint, items, line) is not { } packer || orders?.packeditems is not { } packed)
            {
                continue;
            }

            bool eggs = line.product == EggsProduct;
            if (!eggs)
            {
                // A started batch raises pendingProductCount, so its boxes are already counted a
                // few lines below and come out in this same pass.
                changed |= StartBatch(checkpoint, items, line, packer, work);
            }
            else if (line.eggsPerBox >= 1 && line.eggPathComplete && work.cages?.cagePointsSave is { } places)
            {
                // Eggs move from the line's own cage to the packer, and each place is set to zero
                // so that the next minute does not collect them again.
                foreach (var hen in places.Where(place => place is { offlineEggs: >= 1 } && place.cageID == line.cageId))
                {
                    packer.offlineEggs += hen.offlineEggs;
                    hen.offlineEggs = 0;
                    changed = true;
                }
            }

            // Output is limited both by the goods waiting and by the packer's placedItemsCount, of
            // which each box uses one. With 25 eggs, 6 to a box and a count of 3, the result is
            // min(4, 3) = 3 boxes; 18 eggs are used and 7 stay for later. An eggsPerBox below 1
            // gives no boxes and avoids a division by zero.
            int boxes = Math.Min(eggs ? (line.eggsPerBox >= 1 ? packer.offlineEggs / line.eggsPerBox : 0) : packer.pendingProductCount, Math.Max(0, packer.placedItemsCount));
            if (boxes >= 1)
            {
                packed.AddRange(Enumerable.Repeat(line.product!, boxes));
                packer.placedItemsCount -= boxes;
                if (eggs)
                {
                    packer.offlineEggs -= boxes * line.eggsPerBox;
                }
                else
                {
                    packer.pendingProductCount -= boxes;
                }

                report.productsReady += boxes;
                changed = true;
            }

            // Goat boxes get what the ordinary boxes left, since placedItemsCount has already been
            // lowered. From a count of 5 with 3 ordinary and 4 goat boxes owed, 3 and then 2 are
            // packed, and 2 goat boxes stay owed.
            int goatBoxes = eggs ? 0 : Math.Min(packer.goatPendingProductCount, Math.Max(0, packer.placedItemsCount));
            if (goatBoxes >= 1)
            {
                packed.AddRange(Enumerable.Repeat(GoatMilkProducts.Prefix + line.product, goatBoxes));
                packer.goatPendingProductCount -= goatBoxes;
                packer.placedItemsCount -= goatBoxes;
                report.productsReady += goatBoxes;
                changed = true;
            }
        }

        return changed;
    }

    /// <summary>One batch of milk into a line: cans in, supplies used, boxes owed to the packer.</summary>
    private static bool StartBatch(OfflineFarmCheckpoint checkpoint, PurchasedItemsData items, OfflinePackingLine line, ItemSavingProps packer, OfflineFarmWork work)
    {
        // All checks come before the first change, so a batch happens whole or not at all. The
        // packer must cover the new boxes and those it still owes: 4 per batch with 2 ordinary and
        // 1 goat box pending needs a count of at least 7.
        if (!line.milkPathComplete || line.cansPerBatch < 1 || line.boxesPerBatch < 1 || work.delivered?.bottles is not { } delivered
            || packer.placedItemsCount < line.boxesPerBatch + packer.pendingProductCount + packer.goatPendingProductCount)
        {
            return false;
        }

        var type = LineType(line.product);
        // The list is a copy, which lets the loop below remove cans from delivered; it may come
        // out shorter than a batch, which the next check catches.
        var cans = delivered.Where(can => can is not null && can.lineType == type).Take(line.cansPerBatch).ToList();
        var filler = StandingRecord(checkpoint, items, line.fillingItemId);
        var inoculator = line.bacteriaPerBatch >= 1 ? StandingRecord(checkpoint, items, line.inoculationItemId) : null;
        // Filler and inoculator are required only when the batch uses something from them, so a
        // line without such needs runs with neither.
        if (cans.Count < line.cansPerBatch
            || (line.suppliesPerBatch != 0 && (filler is null || filler.placedItemsCount < line.suppliesPerBatch))
            || (line.bacteriaPerBatch >= 1 && (inoculator is null || inoculator.placedItemsCount < line.bacteriaPerBatch)))
        {
            return false;
        }

        if (line.suppliesPerBatch != 0)
        {
            filler!.placedItemsCount -= line.suppliesPerBatch;
        }

        if (inoculator is not null)
        {
            inoculator.placedItemsCount -= line.bacteriaPerBatch;
        }

        work.loose ??= new();
        // Emptied cans become loose ones, where TakeCan can find them for refilling. The check on
        // the id keeps a can from being listed twice.
        foreach (var can in cans)
        {
            delivered.Remove(can);
            if (!work.loose.bottles.Exists(empty => empty?.bottleID == can.bottleID))
            {
                work.loose.bottles.Add(new() { bottleID = can.bottleID });
            }
        }

        packer.pendingProductCount += line.boxesPerBatch;
        return true;
    }

    private static bool CarryCans(
        OfflineFarmCheckpoint checkpoint, PurchasedItemsData items, BigMilkContainerSaveData? milk, EmplayeesSaveData? staff, OfflineFarmWork work, double time, OfflineFarmReport report)
    {
        bool changed = false;
        // Each picker on duty at the end of the minute carries at most one can.
        int pickers = ActiveWorkers(staff, EmployeeType.MilkPicker, time);
        for (int picker = 0; picker < pickers && checkpoint.canFillCans && checkpoint.deliveryLines.Count > 0; picker++)
        {
            // The first open milk order for a line that takes deliveries goes ahead of the default
            // rotation.
            var order = work.milkOrders?.orders.Find(order => order is { quantityRemaining: > 0 } && checkpoint.deliveryLines.Contains(order.lineType));
            // The rotation stays on a line for defaultQuota cans, then moves on. With 3 lines, a
            // quota of 5 and 4 + 8 = 12 default cans so far, 12 / 5 = 2 picks the third line; at
            // 15 cans, 3 % 3 = 0 returns to the first. The lower bound of 1 prevents a division by
            // zero.
            var line = order?.lineType ?? checkpoint.deliveryLines[
                (checkpoint.defaultDeliveredCount + work.defaultDeliveries) / Math.Max(1, checkpoint.defaultQuota) % checkpoint.deliveryLines.Count];
            if (TakeCan(checkpoint, items, milk, work) is not { } can)
            {
                // When one picker finds no can, the others would find none either, as a failed
                // TakeCan changes nothing.
                break;
            }

            (work.delivered ??= new()).bottles.Add(new() { bottleID = can, lineType = line });
            // Only default deliveries advance the rotation; a can for an order counts down that
            // order instead.
            if (order is null)
            {
                work.defaultDeliveries++;
            }
            else
            {
                order.quantityRemaining--;
            }

            report.cansMoved++;
            changed = true;
        }

        return changed;
    }

    /// <summary>A full can from the filler, or else an empty one filled from the tank. Null when there is neither.</summary>
    private static int? TakeCan(OfflineFarmCheckpoint checkpoint, PurchasedItemsData items, BigMilkContainerSaveData? milk, OfflineFarmWork work)
    {
        // A can taken here costs the tank nothing; only the refill path below draws milk.
        if (work.bottles?.bottles.Find(bottle => bottle is { processCompleted: false }) is { } full)
        {
            work.bottles.bottles.Remove(full);
            return full.bottleID;
        }

        // A milkPerCan of zero or less is refused, as cans would otherwise fill without using up
        // milk.
        if (milk?.containerData is not { } tank || checkpoint.milkPerCan <= 0 || tank.currentMilkAmount < checkpoint.milkPerCan)
        {
            return null;
        }

        int can;
        // Empty cans are sought among the item records first, then the loose ones, then those in
        // work.empty.
        if (items.savedItems.Find(item => item is { emptyMilkCan: true, milkCanBottleID: >= 0 }) is { } held)
        {
            items.savedItems.Remove(held);
            can = held.milkCanBottleID;
        }
        else if (work.loose?.bottles.FirstOrDefault(bottle => bottle is not null) is { } loose)
        {
            can = loose.bottleID;
        }
        else if (work.empty?.cans.FirstOrDefault(bottle => bottle is not null) is { } onBelt)
        {
            can = onBelt.bottleID;
        }
        else
        {
            return null;
        }

        // The id is cleared from both lists whichever source it came from, so a can about to be
        // delivered is not also counted as empty.
        work.loose?.bottles.RemoveAll(bottle => bottle?.bottleID == can);
        work.empty?.cans.RemoveAll(bottle => bottle?.bottleID == can);
        tank.currentMilkAmount -= checkpoint.milkPerCan;
        tank.isContainerFull = false;
        tank.isContainerEmpty = tank.currentMilkAmount <= 0;
        return can;
    }

    private static bool CarryGoatCans(OfflineFarmCheckpoint checkpoint, EmplayeesSaveData? staff, OfflineFarmWork work, double time, OfflineFarmReport report)
    {
        bool changed = false;
        int pickers = ActiveWorkers(staff, EmployeeType.GoatMilkPicker, time);
        for (int picker = 0; picker < pickers; picker++)
        {
            // Checked afresh for each picker because every fill lowers the tank and uses up an
            // empty can. With 25 in the tank and 10 per can, three pickers fill two cans and 5
            // remains.
            if (!checkpoint.canFillGoatCans || work.goatMilk?.containerData is not { } tank || work.goatCans?.cans.Find(can => can is { isFull: false }) is not { } can
                || checkpoint.goatMilkPerCan <= 0 || tank.currentMilkAmount < checkpoint.goatMilkPerCan)
            {
                break;
            }

            tank.currentMilkAmount -= checkpoint.goatMilkPerCan;
            tank.isContainerFull = false;
            tank.isContainerEmpty = tank.currentMilkAmount <= 0;
            (can.isFull, can.beltSlot, can.wasInHand) = (true, -1, false);
            report.cansMoved++;
            changed = true;
        }

        return changed;
    }

    private static bool Load(
        OfflineFarmCheckpoint checkpoint,
        PurchasedItemsData items,
        ShopSavableData? shop,
        EmplayeesSaveData? staff,
        AllVansOrderData? orders,
        OfflineFarmWork work,
        double time,
        OfflineFarmReport report)
    {
        if (orders?.packeditems is not { } packed)
        {
            return false;
        }

        bool changed = false;
        // The four kinds of loader are pooled: any of them may move any product, one box each per
        // minute.
        int loaders = ActiveWorkers(staff, EmployeeType.MilkTransporter, time) + ActiveWorkers(staff, EmployeeType.EggLoader, time)
            + ActiveWorkers(staff, EmployeeType.MeatLoader, time) + ActiveWorkers(staff, EmployeeType.WoolBoxLoader, time);
        for (int loader = 0; loader < loaders; loader++)
        {
            // Vans come before the store, since Stock is tried only when LoadVan found no box to
            // load.
            if (LoadVan(checkpoint, items, orders, work) || Stock(checkpoint, shop, orders, report))
            {
                changed = true;
            }
        }

        return changed;
    }

    private static bool LoadVan(OfflineFarmCheckpoint checkpoint, PurchasedItemsData items, AllVansOrderData orders, OfflineFarmWork work)
    {
        // Vans are served in checkpoint order, so an earlier one keeps receiving boxes until it is
        // full or no box matches its order.
        foreach (var entry in checkpoint.vans)
        {
            // The order is found by position and the van by id; an index outside the list gives
            // null and skips the entry.
            if (entry is null || orders.vanOrders.ElementAtOrDefault(entry.orderIndex) is not { isOrderAccepted: true, maxParcelInTruck: >= 1 } order
                || work.vans?.vans.Find(van => van?.vanID == entry.id) is not { } van || !LoaderProduct(order.currentOrderName)
                || van.parcelCount >= order.maxParcelInTruck)
            {
                continue;
            }

            // Opened boxes are counted under the box's own name, not the order's, because a wool
            // order can match many numbered names.
            int box = orders.packeditems.FindIndex(name => ProductMatches(name, order.currentOrderName) && HoldsWholeBox(orders, name));
            if (box < 0)
            {
                continue;
            }

            // Must run before the removal, which would shift another box into this index.
            ReleaseWoolSlot(items, orders.packeditems[box]);
            orders.packeditems.RemoveAt(box);
            van.currentOrderName = order.currentOrderName;
            van.parcelCount++;
            return true;
        }

        return false;
    }

    /// <summary>One box onto the first shelf of its product with room for all of it.</summary>
    private static bool Stock(OfflineFarmCheckpoint checkpoint, ShopSavableData? shop, AllVansOrderData orders, OfflineFarmReport report)
    {
        var packed = orders.packeditems;
        if (shop?.placedItems is not { } placed)
        {
            return false;
        }

        foreach (var shelf in checkpoint.shelves)
        {
            // Shelves need the exact product name, so a numbered wool box does not go onto a shelf
            // for plain wool.
            if (shelf is null || shelf.unitsPerBox < 1 || !packed.Contains(shelf.product!) || !HoldsWholeBox(orders, shelf.product!))
            {
                continue;
            }

            var taken = placed.Where(item => item is not null && item.rackId == shelf.rack && item.shelfId == shelf.shelf).Select(item => item.rackPlaceId).ToHashSet();
            // A box is never split: with 12 places, 7 taken and 6 units to a box, only 5 are free
            // and the shelf is passed over.
            if (shelf.capacity - taken.Count < shelf.unitsPerBox)
            {
                continue;
            }

            int put = 0;
            // Fills the lowest free places first; with 0 and 2 taken, a box of 3 goes to 1, 3 and
            // 4.
            for (int slot = 0; slot < shelf.capacity && put < shelf.unitsPerBox; slot++)
            {
                if (!taken.Contains(slot))
                {
                    placed.Add(new() { itemName = shelf.product, rackId = shelf.rack, shelfId = shelf.shelf, rackPlaceId = slot, sellingPrice = shelf.price });
                    put++;
                }
            }

            packed.Remove(shelf.product!);
            report.stocked += shelf.unitsPerBox;
            return true;
        }

        return false;
    }

    // Which saved box of a name was opened is not known while the game is closed, only how many were: a van or a shelf takes a box
    // of that name only while more are saved than were opened, so an opened one is never counted full and its record never falls on
    // another box.
    private static bool HoldsWholeBox(AllVansOrderData orders, string name) =>
        orders.packeditems.Count(saved => saved == name) > orders.openedBoxes.Count(opened => opened.name == name);

    /// <summary>A full van drives off and pays. No new order is made while the game is closed.</summary>
    private static bool Depart(OfflineFarmCheckpoint checkpoint, AllVansOrderData? orders, OfflineFarmWork work, OfflineFarmReport report)
    {
        bool changed = false;
        foreach (var entry in checkpoint.vans)
        {
            if (entry is null || orders?.vanOrders.ElementAtOrDefault(entry.orderIndex) is not { isOrderAccepted: true, maxParcelInTruck: >= 1 } order
                || work.vans?.vans.Find(van => van?.vanID == entry.id) is not { } van || van.parcelCount < order.maxParcelInTruck)
            {
                continue;
            }

            // The pay of many vans over a long absence can pass what a whole number holds: the sum stops there rather than turn negative.
            report.cash = Saturated(report.cash, entry.price);
            // Van income is added to cash and also kept apart here, while store sales raise only
            // cash.
            report.orderCash = Saturated(report.orderCash, entry.price);
            // Gives 1.5 per parcel, with halves rounded to the even number: 3 parcels make 4.5 and
            // give 4, 5 make 7.5 and give 8.
            report.xp = Saturated(report.xp, (long)Math.Round(order.maxParcelInTruck * 1.5, MidpointRounding.ToEven));
            report.blitz = Saturated(report.blitz, OrderBlitz);
            report.ordersCompleted++;
            // Closing the order stops this van from being paid again or loaded in later minutes.
            order.isOrderAccepted = false;
            (van.currentOrderName, van.parcelCount) = ("", 0);
            // Milk orders tied to this van order are dropped, so pickers stop favouring its line
            // on their account.
            work.milkOrders?.orders.RemoveAll(milkOrder => milkOrder?.vanIndex == entry.orderIndex);
            changed = true;
        }

        return changed;
    }
}
