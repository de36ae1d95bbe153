namespace Tollbridge.Tools;

/// <summary>What must always hold on a ranch, however it is played. One inspector watches one run of the ranch scene.</summary>
public sealed class Inspector
{
    const float LongestStandstill = 75, LongestNeglect = 45, LongestShoppingTrip = 600;

    readonly Dictionary<(object Who, string What), float> since = [];
    readonly Dictionary<Employee, Vector3> lastSeenAt = [];

    /// <summary>How many there are of each bought thing and each packed product, wherever they are.</summary>
    public static Dictionary<string, int> Census()
    {
        var things = Scene.All<ItemPickandPlace>(includeInactive: true);
        var saved = ItemsSavingManager.instance.saveData.savedItems;
        var census = things.Where(thing => thing.Owner.ActiveInScene || saved.Contains(thing.itemsSavingProps)).Select(NameOf).OfType<string>().CountBy(name => name).ToDictionary();

        // Milk in a line comes back as the boxes it is owed for, so the two are counted together.
        foreach (var packer in things.OfType<PackingMachine>().Where(packer => packer.IsRunning && packer.IsPendingCountLine))
        {
            foreach (var (goat, owed) in (ReadOnlySpan<(bool, int)>)[(false, packer.itemsSavingProps.pendingProductCount), (true, packer.itemsSavingProps.goatPendingProductCount)])
            {
                var name = DairyBoxes(GoatMilkProducts.ProductForLine(packer.Line, goat));
                census[name] = census.GetValueOrDefault(name) + owed;
            }
        }

        census["hens"] = BirdsHouseManager.instance.AllHens.Count();
        return census;
    }

    /// <summary>Holds everything still that could rightly change the count, until the last box is back.</summary>
    public static void CompareAfterRestart(Playtest game, Dictionary<string, int>? before)
    {
        var speeds = VanManager.instance.vans.ConvertAll(van => van.moveSpeed);
        VanManager.instance.vans.ForEach(van => van.moveSpeed = 0);
        // An order to walk sends a halted walker on, and workers give theirs every frame, so the walkers are held by their speed.
        var walkers = Scene.All<Walker>().ConvertAll(agent => (agent, agent.Speed));
        walkers.ForEach(walker => walker.agent.Speed = 0);

        // Hens lay on, and an egg that reaches a packer one short of a box packs a new box. Eggs the washer holds are its own.
        // A shearer takes the next woolly sheep and shears a box off her.
        // The duck farm packs its tray by the clock, and does not wait for the saved boxes either.
        var held = new HashSet<Component>();
        void HoldWhatMakesBoxes()
        {
            var makers = Scene.All<EggMover>().Cast<Component>().Concat(Scene.All<SheepTrimmerWorker>()).Concat(Scene.All<DuckFarmManager>());
            foreach (var maker in makers.Where(maker => maker.Enabled))
            {
                maker.Enabled = false;
                held.Add(maker);
            }
        }

        HoldWhatMakesBoxes();
        game.AfterFrame += HoldWhatMakesBoxes;
        game.Until(() => OrderManagmentManager.instance.spawningComplete, within: 600);
        game.Seconds(1);
        var after = Census();
        game.AfterFrame -= HoldWhatMakesBoxes;
        held.Where(maker => maker.Exists()).ToList().ForEach(maker => maker.Enabled = true);
        walkers.ForEach(walker => walker.agent.Live()?.Speed = walker.Speed);
        foreach (var (van, speed) in VanManager.instance.vans.Zip(speeds))
        {
            van.moveSpeed = speed;
        }

        var differences = before?.Keys.Union(after.Keys).Where(name => before.GetValueOrDefault(name) != after.GetValueOrDefault(name))
            .Select(name => $"{name} went from {before.GetValueOrDefault(name)} to {after.GetValueOrDefault(name)}").ToList();
        if (differences is [_, ..])
        {
            throw new PlayException($"Over a restart, {string.Join(", ", differences)}");
        }
    }

    public void Look()
    {
        var cans = Scene.All<StoreItemDeliveryRack>().Count(can => can.Owner.Tag == Tags.MilkLargeCan);
        Forbid(cans != MammalsHouseManager.InitialMilkCanCount, this, "cans", 2, $"There are {cans} cow cans");

        var grounds = RanchMap.Boundary.Grown(0.5f);
        foreach (var thing in Scene.All<ItemPickandPlace>().Select(item => item.Owner).Append(Controlsmanager.instance.charactercontroller.Owner))
        {
            if (!grounds.Contains(thing.Position) && thing != Hands.Item && !IsInAVan(thing))
            {
                throw new PlayException($"{thing.Path} is at {thing.Position:0.0}");
            }
        }

        foreach (var worker in Scene.All<Employee>())
        {
            LookAt(worker);
        }

        foreach (var shopper in Scene.All<SuperStoreCustomer>(includeInactive: true))
        {
            Forbid(shopper.IsRunning, shopper, "shopping", LongestShoppingTrip, $"A shopper is stuck, {shopper.customerStatus} at {shopper.Position:0.0}");
        }

        LookForLeftoverClaims();
    }

    static string? NameOf(ItemPickandPlace thing) => thing switch
    {
        StoreItemDeliveryRack { IsMilkCan: true } can => can.Owner.Tag,
        StoreItemDeliveryRack { isBoxEmpty: true } or StoreItemDeliveryRack { ProductsLeft: 0, isPlacingProducts: true } => null,
        StoreItemDeliveryRack { boxType: BoxType.PackedBox } box => box.slicedItemName switch
        {
            var name when name.StartsWith(OrderManagmentManager.WoolBox) => "wool boxes",
            OrderManagmentManager.Eggs => "egg boxes",
            OrderManagmentManager.DuckEggs => "duck egg boxes",
            var name when SlaughterProcessingMachine.TryParseBoxName(name, out _) => "meat boxes",
            var name => DairyBoxes(name),
        },
        SupplyBox { itemsSavingProps.itemCount: <= 0 } => null,
        Box or IRuntimeSpawn => $"{CatalogueId.Of(thing.itemsSavingProps)}",
        _ => null,
    };

    static string DairyBoxes(string product) => $"packed {product} boxes";

    static bool IsInAVan(SceneObject thing) => VanManager.instance.vans.Exists(van => thing.IsInside(van.vanObject));

    static bool HasWorkWaiting(Employee worker)
    {
        var house = MammalsHouseManager.instance;
        return worker switch
        {
            Milkman => house.bigMilkContainer.HasSpaceForNewIndex()
                && Scene.All<MilkExtractMachine>().Exists(cow => cow is { milkExtractStarted: false, itemsSavingProps: { isMilkIsReady: true, assignToEmployee: false } }),
            GoatMilkman => house.goatBigMilkContainer.HasSpaceForNewIndex() && house.goatPens.Exists(pen => !pen.employeeClaimed && pen.Goats().Exists(goat => goat.CanBeMilked)),
            MilkPicker => (worker is GoatMilkPicker ? house.goatCanFiller : LargeMilkCanFillerMachine.instance) is { assignToEmployee: false } filler && filler.HasMilkAvailable(),
            SheepTrimmerWorker => Scene.All<SheepWool>().Exists(sheep =>
                sheep.itemsSavingProps is { needsTrimming: true, assignToEmployee: false, sheepSpawnWoolBoxesCount: < SheepWool.MaxWoolBoxes }),
            Technician => Scene.All<ProcessingMachines>().Exists(machine => machine is { IsDamaged: true, isBeingRepairedByTech: false }),
            MilkTransporter loader => Tutorial.IsComplete("Del_Order") && VanManager.instance.vans.Index().Any(entry => VanWaitsFor(loader, entry.Index, entry.Item)),
            _ => false,
        };
    }

    static readonly HashSet<string> dairyProducts = [.. DairyLines.All.SelectMany(line => (DairyProduct[])[line.Cow, line.Goat], (_, product) => product.Good.Id)];

    /// <summary>
    /// A docked van with an open order and room beyond what is on its way, and a free whole box of its product lying about: a box that
    /// has given goods to a shelf is for the shelves, since no van takes it.
    /// </summary>
    static bool VanWaitsFor(MilkTransporter loader, int index, VanParcelTrigger van)
    {
        var orders = OrderManagmentManager.instance;
        var handled = loader switch
        {
            WoolBoxLoader => van.currentOrderName == OrderManagmentManager.WoolBox,
            EggLoader => van.currentOrderName == OrderManagmentManager.Eggs,
            MeatLoader => false,
            _ => dairyProducts.Contains(van.currentOrderName),
        };
        return handled && van is { vanReached: true, vanStartTriggered: false } && orders.allVanOrders.vanOrders[index].isOrderAccepted
            && van.GetParcelCount() + MilkTransporter.VanClaimCount(index) < van.MaxLimitOfVan
            && orders.processedSaladBox.Exists(box => box.Live()?.Get<StoreItemDeliveryRack>() is { IsFreeForWorker: true, isBoxFull: true } packed
                && OrderManagmentManager.MatchingName(packed.slicedItemName) == van.currentOrderName);
    }

    static bool IsWall(Collider collider) => collider is { BlocksNavigation: true, Body: null } && collider.Tag is not (Tags.Employee or Tags.Customer or Tags.Player);

    void LookAt(Employee worker)
    {
        var where = $"{worker.employeeName}, {worker.employeestate} at {worker.Position:0.0},";
        var isIdle = worker.employeestate is Employeestate.Rest or Employeestate.Waiting;
        var isStill = lastSeenAt.TryGetValue(worker, out var last) && Vector3.Distance(last, worker.Position) < 0.01f;
        lastSeenAt[worker] = worker.Position;
        Forbid(isStill && !isIdle, worker, "still", LongestStandstill, $"{where} is stuck");
        Forbid(isIdle && HasWorkWaiting(worker), worker, "idle", LongestNeglect, $"{where} stands about with work waiting");
        if (Physics.CollidersInSphere(worker.Position + Vector3.Up, 0.05f, hitTriggers: false).Find(IsWall) is { } wall)
        {
            throw new PlayException($"{where} is inside {wall.Owner.Path}");
        }
    }

    void LookForLeftoverClaims()
    {
        var claimed = Scene.All<ItemPickandPlace>()
            .Where(item => item.itemsSavingProps.assignToEmployee || item is StoreItemDeliveryRack { isAssignToEmployee: true } || item is StoreRack { isAssignToEmployee: true })
            .ToHashSet();
        foreach (var item in claimed)
        {
            Forbid(true, item, "claimed", 4 * LongestStandstill, $"{item.Owner.Path} stays claimed");
        }

        foreach (var key in since.Keys.Where(key => key.What == "claimed" && !claimed.Contains(key.Who)).ToList())
        {
            since.Remove(key);
        }
    }

    /// <summary>Throws once something has been so at every look for too long.</summary>
    void Forbid(bool isSo, object who, string what, float seconds, string fault)
    {
        if (!isSo)
        {
            since.Remove((who, what));
        }
        else if (!since.TryAdd((who, what), Time.Now) && Time.Now - since[(who, what)] > seconds)
        {
            throw new PlayException(fault);
        }
    }
}
