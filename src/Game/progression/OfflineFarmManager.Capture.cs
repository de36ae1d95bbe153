/*
 * Gathers from the live scene the facts that farm work away from the game is reckoned with.
 * CaptureCheckpoint numbers the saved records first, because later steps store those numbers. The
 * contract, shop, milk, packing line, van and world object steps then add to one shared
 * checkpoint, and each building adds its own from the list of standing objects. The item records
 * are saved before the checkpoint that refers to them. Past the opening guards, a missing shop,
 * milk house, employee, van or order manager leaves its part at the defaults and does not stop the
 * capture.
 */
namespace Tollbridge.Game;

// The checkpoint: after every whole save, the facts that the farm's work away from the game needs and that no save file holds.
// Each building adds what it knows in a step of its own.
public partial class OfflineFarmManager
{
    /// <summary>
    /// Stamped on each captured checkpoint; the blank one that InvalidateCheckpoint writes keeps
    /// version 0.
    /// </summary>
    public const int CheckpointVersion = 2;

    /// <summary>
    /// The tutorial area that must be complete before canFillCans can be true.
    /// </summary>
    private const string FirstCanArea = "PickMilk_Btl";

    /// <summary>Writes "PurchasedItems" with every record's offline id, then a new checkpoint.</summary>
    public static void CaptureCheckpoint()
    {
        // Leaving here writes nothing, so the checkpoint file keeps what it held; after
        // InvalidateCheckpoint that is the blank one.
        if (!GameController.instance.Exists() || !GameController.instance.isDataInitialized)
        {
            return;
        }

        // Without a record list there is nothing to number, and again neither file is touched.
        var saved = ItemsSavingManager.instance.Live()?.saveData;
        if (saved?.savedItems is not { } records)
        {
            return;
        }

        // An id is the record's position plus one and is given afresh on each capture, so it fits
        // only the item list saved along with it: when the second of three records goes, the third
        // changes from 3 to 2. A null entry gets no id but still uses up its number. Starting at 1
        // leaves 0 to mean no item, which the tests for ids above 0 depend on.
        for (int index = 0; index < records.Count; index++)
        {
            records[index]?.offlineId = index + 1;
        }

        // The nullable lists must be created here: the world object step adds with a
        // null-conditional call, so chicken and goat feed would be dropped silently if their lists
        // were null. The day cycle is turned from minutes into seconds, so 10 minutes gives 600.
        var checkpoint = new OfflineFarmCheckpoint
        {
            utcTicks = CheckpointMoment(),
            version = CheckpointVersion,
            chickenFeed = [],
            chickenFeeders = [],
            goatFeed = [],
            renewalSeconds = GameController.instance.dayCycleMinutes * 60f,
            renewalBlitz = GameManager.instance.Live()?.bliztPerRenewal ?? 0,
        };
        CaptureContracts(checkpoint);
        CaptureShop(checkpoint);
        CaptureMilk(checkpoint);
        CapturePackingLines(checkpoint);
        CaptureVans(checkpoint);
        var standing = CaptureWorldObjects(checkpoint);
        // The buildings come after the world object step because they work from the list it
        // returns.
        foreach (var building in Tables.Buildings)
        {
            building.Capture(checkpoint, standing);
        }

        // Through the manager, so that what the tutorial holds back stays held back.
        ItemsSavingManager.instance.SaveGameData();
        // Goes last, since its ids are places in the item list that was just handed over for
        // saving.
        SerializationManager.SaveAtomic(checkpoint, CheckpointFile);
    }

    /// <summary>A save is under way: until it is whole, no time away may be worked out from it.</summary>
    public static void InvalidateCheckpoint() => SerializationManager.SaveAtomic(new OfflineFarmCheckpoint(), CheckpointFile);

    /// <summary>The milk side of a packing line: whether cans turn into boxes, and what one batch takes and gives.</summary>
    public static void CaptureMilkLine(OfflinePackingLine config, MachinesType type)
    {
        // Each early return that does not set milkPathComplete leaves it as the caller passed it,
        // which is false for a new line. Egg packers, a missing warehouse, an unfinished line and
        // a line without machines all end here.
        var warehouse = WarehouseManager.instance;
        if (config.product == EggsProduct || !warehouse.Exists() || warehouse.lines.GetValueOrDefault(LineOf(type)) is not { IsComplete: true } line
            || line.Machines.Count == 0)
        {
            return;
        }

        StarterMachine? starter = null;
        PackFillingMachine? filler = null;
        YogurtInoculationMachine? inoculator = null;
        // One machine that is gone, unplaced or damaged closes the path for the whole line. If a
        // line holds two machines of the same kind, the later one is used.
        foreach (var machine in line.Machines)
        {
            if (machine.Live()?.Get<ItemPickandPlace>() is not { } item || !IsStanding(item))
            {
                config.milkPathComplete = false;
                return;
            }

            // The three machines whose stock or settings a batch reads: the intake, the filler and the yogurt's inoculator.
            switch (item)
            {
                case StarterMachine intake:
                    starter = intake;
                    break;
                case PackFillingMachine filling:
                    filler = filling;
                    break;
                case YogurtInoculationMachine inoculation:
                    inoculator = inoculation;
                    break;
            }
        }

        // The yields are read from the milk component on the object that the intake spawns.
        // Without it, or without an inoculator on a yogurt line, no batch can be described.
        var milk = starter.Live()?.objectToSpawn?.Get<NoShowMilk>();
        if ((type == MachinesType.YogurtLine && !inoculator.Exists()) || !milk.Exists())
        {
            return;
        }

        // With no filler this is 0, which keeps the path closed for powder, milk and yogurt;
        // cheese does not look at it.
        config.fillingItemId = filler.Exists() ? filler.itemsSavingProps.offlineId : 0;

        // What one batch takes and gives, line by line: cheese needs no filler and no supplies, powder counts its cans and its packs,
        // milk and yogurt count bottles and cups, and yogurt its bacteria too.
        switch (LineOf(type))
        {
            // One can in, boxAgainstThem boxes out: a value of 4 gives 1 can for 4 boxes, and a
            // value of 0 is raised to 1 so that a batch yields something.
            case MachinesType.CheeseLine:
                (config.cansPerBatch, config.boxesPerBatch, config.suppliesPerBatch) = (1, Math.Max(1, milk.boxAgainstThem), 0);
                config.milkPathComplete = true;
                break;
            case MachinesType.PowderMilkLine:
                // Powder runs the other way, with several cans to one box: a powderCansPerBox of 3
                // gives 3 cans for 1 box. The starter cannot be null at this point, because the
                // milk checked above was reached through it.
                var trigger = filler.Live()?.GetInChildren<PowderMilkFillingTrigger>();
                if (!trigger.Exists())
                {
                    config.milkPathComplete = false;
                    return;
                }

                (config.cansPerBatch, config.boxesPerBatch) = (Math.Max(1, starter!.powderCansPerBox), 1);
                config.suppliesPerBatch = Math.Max(1, trigger.packsRequired);
                config.milkPathComplete = config.fillingItemId > 0;
                break;
            // Milk and yogurt: with a bottlesCount of 12 and a boxAgainstThem of 2, one can uses
            // 12 supplies and gives 2 boxes.
            default:
                (config.cansPerBatch, config.boxesPerBatch) = (1, Math.Max(1, milk.boxAgainstThem));
                config.suppliesPerBatch = Math.Max(1, milk.bottlesCount);
                config.milkPathComplete = config.fillingItemId > 0;
                if (type == MachinesType.YogurtLine)
                {
                    // The guard above has already returned if a yogurt line had no inoculator. The
                    // combined assignment below keeps a path that the filler test closed from
                    // being opened again, so both ids must be above 0.
                    config.inoculationItemId = inoculator!.itemsSavingProps.offlineId;
                    config.bacteriaPerBatch = config.cansPerBatch;
                    config.milkPathComplete &= config.inoculationItemId > 0;
                }

                break;
        }
    }

    /// <summary>A milk line is itself; a packer of any other kind has always been read as the powder line's.</summary>
    private static MachinesType LineOf(MachinesType type) =>
        Tables.LineOf(type) is { TakesMilk: true } line ? line.Type : MachinesType.PowderMilkLine;

    /// <summary>
    /// An object without a record fails the pattern and so does not count as standing.
    /// </summary>
    private static bool IsStanding(ItemPickandPlace item) => item.itemsSavingProps is { isPlacedRight: true, machineDamaged: false };

    private static void CaptureContracts(OfflineFarmCheckpoint checkpoint)
    {
        // The department is stored as its index in this list, so its meaning depends on the list's
        // order.
        var departments = EmployeeManager.Instance.Live()?.departments ?? [];
        for (int index = 0; index < departments.Count; index++)
        {
            foreach (var kind in departments[index].avlEmployees)
            {
                // A kind that is null or has no hiring costs gives no contract. Only the first
                // cost is read, and the cast drops any fraction of its price.
                if (kind?.hiringCosts is [var first, ..])
                {
                    checkpoint.contracts.Add(new() { department = index, employee = kind.employeeId, price = (int)first.price });
                }
            }
        }
    }

    private static void CaptureShop(OfflineFarmCheckpoint checkpoint)
    {
        var shop = ShopManager.instance;
        if (!shop.Exists())
        {
            return;
        }

        // Never below 60: a delay of 45 is stored as 60, one of 90 as 90.
        checkpoint.saleSeconds = Math.Max(60, shop.appproxCustomerSpawnDelay);
        foreach (var rack in shop.storeRacks.Select(entry => entry.Live()?.Get<StoreRack>()).OfType<StoreRack>())
        {
            if (!rack.IsRackPlaced() || rack.shelves.Length == 0)
            {
                continue;
            }

            // The racks go by their names: milk and cheese racks share the yogurt, and any other rack sells nothing dairy.
            string[] products = rack.itemName switch
            {
                "Milk Rack" => ["PasterizedMilk", "Yogurt"],
                "Cheese Rack" => ["Cheese", "Yogurt"],
                "Dry Milk Rack" => ["DryMilk"],
                _ => [],
            };
            // Picks the pair of lookups for this rack; the box and the single item must come from
            // the same pair, so that the units and the price belong together.
            bool fridge = rack.placeAbleEnum.Contains(PlaceAbleRackType.FridgeItem);
            foreach (var product in products)
            {
                var box = fridge ? shop.GetFruitBoxReferenceByName(product) : shop.GetBoxReferenceByName(product);
                var (item, price) = fridge ? shop.GetFruitBoxSingleItemReferenceByName(product) : shop.GetBoxSingleItemReferenceByName(product);
                // The units in a box are counted from the children of its contents, so a product
                // without that container or without a single item gets no shelf entry.
                if (box?.Get<StoreItemDeliveryRack>()?.productsContaienr.Live() is not { } contents || item is null)
                {
                    continue;
                }

                // Each product gets an entry for each shelf, so a milk rack with three shelves can
                // give six. The shelf's index is stored, and skipping a missing shelf does not
                // shift the numbers of the others.
                for (int shelf = 0; shelf < rack.shelves.Length; shelf++)
                {
                    if (rack.shelves[shelf].Exists())
                    {
                        checkpoint.shelves.Add(new()
                        {
                            product = product,
                            rack = rack.itemsSavingProps.itemUniqueId,
                            shelf = shelf,
                            capacity = rack.shelves[shelf].GetTotalSlots(),
                            unitsPerBox = contents.Children.Count,
                            price = price,
                        });
                    }
                }
            }
        }

        // Repeats each entry under the goat product's name with the same slots and price, turning
        // six entries into twelve. The copies are gathered into a collection of their own first,
        // because the query reads the very list that is being added to.
        checkpoint.shelves.AddRange([.. checkpoint.shelves.Select(cow => new OfflineShopShelf
        {
            product = GoatMilkProducts.Prefix + cow.product,
            rack = cow.rack,
            shelf = cow.shelf,
            capacity = cow.capacity,
            unitsPerBox = cow.unitsPerBox,
            price = cow.price,
        })]);
    }

    private static void CaptureMilk(OfflineFarmCheckpoint checkpoint)
    {
        // Without a house the milk figures keep their defaults: no delivery lines, flags false and
        // a quota of 10.
        var house = MammalsHouseManager.instance;
        if (!house.Exists())
        {
            return;
        }

        if (house.bigMilkContainer.Exists())
        {
            (checkpoint.milkCapacity, checkpoint.milkPerCow) = (house.bigMilkContainer.maxMilkAmount, house.bigMilkContainer.milkAmountPerIndex);
        }

        var filler = LargeMilkCanFillerMachine.instance;
        // Cow cans need only their own tutorial area done, while goat cans below need the whole
        // tutorial. With no tutorial manager both count as done.
        checkpoint.canFillCans = Works(filler) && (GameTutorialManager.instance.Live()?.IsAreaTutorialComplete(FirstCanArea) ?? true);
        checkpoint.milkPerCan = filler.Exists() ? filler.milkRequiredPerCan : 0;

        if (house.goatBigMilkContainer.Exists())
        {
            (checkpoint.goatMilkCapacity, checkpoint.goatMilkPerGoat) =
                (house.goatBigMilkContainer.maxMilkAmount, house.goatBigMilkContainer.milkAmountPerIndex);
        }

        checkpoint.canFillGoatCans = Works(house.goatCanFiller) && TutorialIsOver;
        checkpoint.goatMilkPerCan = house.goatCanFiller.Exists() ? house.goatCanFiller.milkRequiredPerCan : 0;

        checkpoint.deliveryLines = [.. Tables.MilkLines.Where(line => house.GetLineDeliveryPoint(line).Exists())];
        (checkpoint.defaultQuota, checkpoint.defaultDeliveredCount) = (house.defaultQuotaPerLine, house.defaultDeliveredThisRound);
        // Turns the list so that the current default line leads and the cyclic order is kept: A,
        // B, C with C current becomes C, A, B. Index 0 needs no turn, and -1, when the current
        // line has no delivery point, leaves the order alone.
        int first = checkpoint.deliveryLines.IndexOf(house.currentDefaultLine);
        if (first > 0)
        {
            checkpoint.deliveryLines = [.. checkpoint.deliveryLines[first..], .. checkpoint.deliveryLines[..first]];
        }

        static bool Works(LargeMilkCanFillerMachine? filler) => filler.Exists() && filler.Owner.ActiveInScene && filler.Enabled;
    }

    private static bool TutorialIsOver => GameTutorialManager.instance.Live()?.isTutorialComplete ?? true;

    private static void CapturePackingLines(OfflineFarmCheckpoint checkpoint)
    {
        foreach (var packer in Scene.All<PackingMachine>())
        {
            var record = packer.itemsSavingProps;
            // The trigger is required because the eggs per box are read from it. Damage is not
            // tested here; CaptureMilkLine tests it for the machines of a milk line.
            if (record is not { isPlacedRight: true } || !packer.machineTrigger.Exists())
            {
                continue;
            }

            // The egg flag is looked at first, so an egg packer's assembly type does not affect
            // its product.
            string? product = record.isEggPackingMachine ? EggsProduct : ProductOf(record.assemblyType);
            if (product is null || record.offlineId <= 0)
            {
                continue;
            }

            var line = new OfflinePackingLine
            {
                product = product,
                itemId = record.offlineId,
                eggsPerBox = product == EggsProduct ? Math.Max(1, packer.machineTrigger.eggRequiredCount) : 0,
                cageId = record.milkExtractMachineID,
            };
            // The line is added whether or not its milk path turns out complete, so a reader has
            // to check that flag.
            CaptureMilkLine(line, record.assemblyType);
            checkpoint.packingLines.Add(line);
        }
    }

    /// <summary>The cow product of a milk line; a packer of any other kind packs nothing that the farm makes away from the game.</summary>
    private static string? ProductOf(MachinesType line) =>
        Tables.LineOf(line) is { TakesMilk: true } ? Tables.ProductOf(line, goat: false)?.Id : null;

    private static void CaptureVans(OfflineFarmCheckpoint checkpoint)
    {
        var vans = VanManager.instance.Live()?.vans ?? [];
        var panels = OrderManagmentManager.instance.Live()?.miniOrderPanels ?? [];
        // A van and its order panel belong together by index, and the shorter list ends the loop:
        // five vans with three panels give at most three entries. The shared index is stored, so a
        // skipped pair does not renumber those after it.
        for (int index = 0; index < vans.Count && index < panels.Count; index++)
        {
            if (vans[index].Exists() && panels[index].Live()?.Get<OrderPanelUI>() is { } order)
            {
                checkpoint.vans.Add(new() { id = vans[index].vanID, orderIndex = index, price = Math.Max(0, order.orderTotalPrice) });
            }
        }
    }

    /// <returns>The saved objects that are placed and whole, for the buildings to add what only they know of theirs.</returns>
    private static List<ItemPickandPlace> CaptureWorldObjects(OfflineFarmCheckpoint checkpoint)
    {
        // There is no null check here: CaptureCheckpoint has already made sure of the manager and
        // its list.
        var saved = ItemsSavingManager.instance.saveData.savedItems.ToHashSet();
        var held = GameController.instance.currentPicketItem;
        List<ItemPickandPlace> standing = [];
        foreach (var item in Scene.All<ItemPickandPlace>())
        {
            var record = item.itemsSavingProps;
            // An object outside the saved list has no place in it, so its id would lead nowhere.
            if (record is null || !saved.Contains(record))
            {
                continue;
            }

            // Noted before the standing test, so a station with milking under way is listed even
            // if it is damaged.
            if (item is MilkExtractMachine { milkExtractStarted: true })
            {
                checkpoint.milkingStations.Add(record.offlineId);
            }

            // Feed in the player's hands is left out of the feed lists; the held object still goes
            // on to the standing test.
            if (item.Owner != held)
            {
                // A box with item data goes by the name of what it holds, anything else by its
                // own.
                string? name = item is Box { itemData: { } entry } ? entry.itemName : item.itemName;

                // Each animal's feed has a list of its own, found by the name that the catalogue gives its box.
                var list = name switch
                {
                    "Cow Food" => checkpoint.cowFeed,
                    "Sheep Food" => checkpoint.sheepFeed,
                    "Chicken Food" => checkpoint.chickenFeed,
                    "Goat Food" => checkpoint.goatFeed,
                    _ => null,
                };
                list?.Add(record.offlineId);
            }

            // Comes after the feed lists, so a feed box counts without being marked as placed.
            if (!IsStanding(item))
            {
                continue;
            }

            standing.Add(item);

            // The mammals house's feeders, each a flag of the checkpoint of its own: the cow's, the sheep's, and the goat's once the
            // tutorial is over.
            if (item is FoodRestockerMachine)
            {
                switch (record.assemblyType)
                {
                    case MachinesType.FoodRestockerSheep:
                        checkpoint.sheepFeeder = true;
                        break;
                    case MachinesType.FoodRestocker:
                        checkpoint.cowFeeder = true;
                        break;
                    // While the tutorial runs no case matches, so goatFeeder stays false, although
                    // the feeder is already in the standing list.
                    case MachinesType.FoodRestockerGoat when TutorialIsOver:
                        checkpoint.goatFeeder = true;
                        break;
                }
            }
        }

        return standing;
    }
}
