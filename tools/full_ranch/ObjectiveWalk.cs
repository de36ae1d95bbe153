namespace Tollbridge.Tools;

/// <summary>
/// Plays the whole chain of objectives on a full ranch, from its first objective, doing what each open task asks while the staff
/// work. A task that nothing fires, or a count that the ranch cannot reach, would end the chain for good; here it ends the walk.
/// </summary>
public sealed class ObjectiveWalk(Playtest game)
{
    private const float MostSecondsPerObjective = 3000;

    private readonly Dictionary<string, float> lastTry = [];
    private readonly Chores chores = new(game) { TakesOrder = Takes };

    private static GameObjectiveManager Chain => GameObjectiveManager.instance;

    /// <summary>
    /// Each objective in chain order: the seconds of play it took, and the frame and the cash at its completion. Two walks of one
    /// build with one seed play the same game, so they print the same lines.
    /// </summary>
    public List<(string Id, float Seconds, int Frame, int Cash)> Played { get; } = [];

    /// <summary>Counts the objectives before this one as done, to play the rest of the chain on a ranch fresh from its set-up.</summary>
    public string? From { get; init; }

    /// <summary>Starts the chain afresh and plays it to its end.</summary>
    /// <exception cref="PlayException">An objective stood still for too long, or the walk could not do what it asked.</exception>
    public void Run()
    {
        Chain.objectiveData = new();
        if (From is not null)
        {
            foreach (var done in Chain.gameObjectives.TakeWhile(objective => objective.objectiveId != From))
            {
                Chain.objectiveData.completedObjectiveIds.Add(new() { objectiveId = done.objectiveId });
            }
        }
        game.Restart();

        // Thirty frames a second play the same ranch in half the steps.
        game.FrameSeconds = 1 / 30f;
        while (NextToPlay() is { } objective)
        {
            var began = Time.Now;
            Play(objective);
            Played.Add((objective.objectiveId, Time.Now - began, Time.FrameCount, game.Player.playerCash));
        }

        var left = Chain.gameObjectives.Length - Chain.objectiveData.completedObjectiveIds.Count;
        if (left > 0)
        {
            throw new PlayException($"The chain ended with {left} objectives left");
        }
    }

    private static bool Interrupted => ObjectiveRewardPanel.instance.inGameRewardPanel.Active || LevelUpUiManager.Instance.levelUpPanel.Owner.Active;

    private static OrderManagmentManager Orders => OrderManagmentManager.instance;

    /// <summary>The active objective, once any reward on the screen has been closed.</summary>
    public GameObjective? NextToPlay()
    {
        game.TryUntil(() => Chain.currentObjective is not null || Interrupted, within: 3);
        CloseRewards();
        return Chain.currentObjective;
    }

    public void Play(GameObjective objective)
    {
        var began = Time.Now;
        while (Chain.IsCurrentObjective(objective.objectiveId))
        {
            foreach (var task in OpenTasks())
            {
                Try(() => Do(task));
            }

            Try(chores.DoSome);
            Try(() => Every("van", 2, LoadAVan));
            game.Seconds(1);
            CloseRewards();
            if (Time.Now - began > MostSecondsPerObjective)
            {
                throw new PlayException($"{objective.objectiveId} is stuck at {Progress()}");
            }
        }
    }

    private static List<string> OpenTasks() =>
        [.. Chain.objectiveData.currentObjectiveTasks.Where(entry => !entry.taskCompleted).Select(entry => entry.taskId!)];

    private static string Progress() =>
        string.Join(", ", Chain.objectiveData.currentObjectiveTasks.Select(entry => $"{entry.taskId} {entry.taskCount}"))
        + (Chain.isRewardPanelOpen ? $"; a reward is pending, shown: {ObjectiveRewardPanel.instance.inGameRewardPanel.Active}" : "")
        + $"; orders {string.Join("/", Orders.allVanOrders.vanOrders.Select(order => order.currentOrderName + (order.isOrderAccepted ? "+" : "")))}"
        + $"; vans {string.Join(" ", VanManager.instance.vans.Select(van => $"{van.currentOrderName}:{van.parcelsInVan.Count}/{van.MaxLimitOfVan}{(van.vanReached ? "@" : "")}{(van.isVanStarted ? ">" : "")}"))}"
        + $"; packed {string.Join(" ", Orders.allVanOrders.packeditems.GroupBy(name => name).Select(group => $"{group.Key}×{group.Count()}"))}";

    // A reward or a new level that comes up halfway through a chore cuts it short, as it would a player's, and a chore that goes
    // wrong, with a shopper in the way or an animal that wanders off, is tried again later. Only the game's own exceptions and a
    // chain that stands still end the walk. What a chore held when it was cut short is set down once the panels are closed: the
    // chore may belong to the objective just met and never come again, and every other chore waits for empty hands.
    private void Try(Action chore)
    {
        if (!Chain.isRewardPanelOpen)
        {
            var logged = game.Logged.Count;
            try
            {
                chore();
            }
            catch (PlayException) when (Interrupted || !game.Logged.Skip(logged).Any(entry => entry.Level == LogLevel.Exception))
            {
                CloseRewards();
                SetDownWhatIsHeld();
            }
        }

        CloseRewards();
    }

    private void SetDownWhatIsHeld()
    {
        if (Interrupted || !Hands.HoldItem)
        {
            return;
        }

        try
        {
            game.Throw();
        }
        catch (PlayException) when (!Interrupted)
        {
            Hands.Holding<ItemPickandPlace>()?.ThrowPickedObjects();
        }
    }

    /// <summary>The rack that each stocking task asks for, and a product that goes on it.</summary>
    private static readonly Dictionary<string, (int SubCategory, string Product)> Stocked = new()
    {
        ["R_StockMilkRack"] = (ObjectiveProgressQueries.RackMilk, Economy.Goods.Milk.Id),
        ["R_StockCheeseRack"] = (ObjectiveProgressQueries.RackCheese, Economy.Goods.Cheese.Id),
        ["R_StockDryMilkRack"] = (ObjectiveProgressQueries.RackDryMilk, Economy.Goods.DryMilk.Id),
        ["R_StockMeatRack"] = (ObjectiveProgressQueries.RackMeat, "Meat0"),
    };

    // The rest is the staff's work and the chores, or stands on the ranch already: orders taken and delivered, boxes packed,
    // sheep shorn, eggs laid, shoppers served.
    private void Do(string taskId)
    {
        switch (taskId)
        {
            case "R_MilkCan":
                Every(taskId, 3, CarryACan);
                break;
            case "R_UnlockInvRow":
                Every(taskId, 5, UnlockARow);
                break;
            case var stocking when Stocked.TryGetValue(stocking, out var rack):
                Every(taskId, 2, () => Stock(rack.SubCategory, rack.Product));
                break;
            case "R_StockProductType":
                Every(taskId, 2, StockSomethingNew);
                break;
            case "R_PlaceMeatRack":
                Every(taskId, 5, PlaceMeatRack);
                break;
            case "R_ProcessAnimal" or "R_AcceptOrderMeat" or "R_OrderMeat":
                Every("slaughter", 5, SlaughterOne);
                break;
        }
    }

    private void Every(string key, float seconds, Action action)
    {
        if (!lastTry.TryGetValue(key, out var last) || Time.Now - last >= seconds)
        {
            lastTry[key] = Time.Now;
            action();
        }
    }

    /// <summary>
    /// Takes the orders whose boxes wait packed, and only those of the product that an open task asks for when one does, which
    /// may also be an order that the dairy has yet to pack: its cans go to that line first. A van waiting on boxes that are
    /// slow to come holds up every order behind it.
    /// </summary>
    private static bool Takes(AllOrderSavedData order)
    {
        var wanted = OpenTasks().Select(task => task.StartsWith("R_AcceptOrder", StringComparison.Ordinal) ? task["R_AcceptOrder".Length..]
                : task.StartsWith("R_Order", StringComparison.Ordinal) ? task["R_Order".Length..] : "")
            .Where(suffix => suffix != "").ToHashSet();
        var name = order.currentOrderName;
        if (wanted.Count > 0 && !wanted.Contains(ObjectiveProgressQueries.ProductSuffix(name) ?? ""))
        {
            return false;
        }

        // Duck eggs go to the vans in the player's hands only, and this player stays out of the duck farm. Cow milk goes first to
        // the lines that have an order waiting; goat milk takes its turn whatever is ordered, so only boxes at hand fill a goat order.
        // Meat is cut for the order: the loader takes it to the van before the shelves, which would otherwise drink up every box.
        return name != OrderManagmentManager.DuckEggs && (WholeBoxesToSpare(name) >= order.maxParcelInTruck || (wanted.Count > 0
            && ((MeatLoader.IsMeatName(name) && !AcceptedOrders().Any(MeatLoader.IsMeatName)) || IsMadeForOrders(name))));
    }

    private static bool IsMadeForOrders(string name) =>
        !GoatMilkProducts.IsGoatProduct(name) && Orders.GetProcessedProductByID(name) is { } product && product.lineType.IsMilkLine()
        && WarehouseManager.instance.IsLineComplete(product.lineType);

    /// <summary>What the vans that are still loading have ordered.</summary>
    private static IEnumerable<string> AcceptedOrders() =>
        VanManager.instance.vans.Where((van, i) => Orders.allVanOrders.vanOrders[i].isOrderAccepted && !van.vanStartTriggered).Select(van => van.currentOrderName);

    /// <summary>The whole boxes of a product that no van has been promised yet: an opened box goes to the shelves only.</summary>
    private static int WholeBoxesToSpare(string name)
    {
        var whole = Orders.processedSaladBox.Count(entry => entry.Live()?.Get<StoreItemDeliveryRack>() is { isBoxFull: true } box
            && OrderManagmentManager.MatchingName(box.slicedItemName) == name);
        var vans = VanManager.instance.vans;
        for (var i = 0; i < vans.Count; i++)
        {
            if (Orders.allVanOrders.vanOrders[i].isOrderAccepted && vans[i].currentOrderName == name)
            {
                whole -= Math.Max(0, vans[i].MaxLimitOfVan - vans[i].GetParcelCount() - MilkTransporter.VanClaimCount(i));
            }
        }

        return whole;
    }

    /// <summary>Lends the loaders a hand: carries a packed box that nobody has claimed into a van that has ordered it.</summary>
    private void LoadAVan()
    {
        var vans = VanManager.instance.vans;
        for (var i = 0; i < vans.Count && Hands.AreEmpty; i++)
        {
            var van = vans[i];
            if (!van.vanReached || van.vanStartTriggered || !Orders.allVanOrders.vanOrders[i].isOrderAccepted
                || van.GetParcelCount() + MilkTransporter.VanClaimCount(i) >= van.MaxLimitOfVan
                || Orders.processedSaladBox.Select(entry => entry.Live()?.Get<StoreItemDeliveryRack>())
                    .Where(box => box is { IsFreeForWorker: true, isBoxFull: true, Owner.Parent: null } && OrderManagmentManager.MatchingName(box.slicedItemName) == van.currentOrderName)
                    .MinBy(box => Vector3.Distance(box!.Position, van.pointNearVan.Position)) is not { } box)
            {
                continue;
            }

            if (!game.TryStandNear(box.Owner) || game.Aimed != box.Owner)
            {
                continue;
            }

            game.Tap(Key.MouseLeft);
            if (Hands.Item != box.Owner)
            {
                continue;
            }

            game.StandAt(van.pointNearVan.Position);
            game.LookAt(van.pointInVan.Position);
            game.Tap(Key.MouseLeft);
            game.Seconds(1.5f);
            if (Hands.Item == box.Owner)
            {
                game.Throw();
            }
        }
    }

    /// <summary>Fills a can at the cow filler and takes it as it comes off, before a picker can, then sets it down.</summary>
    private void CarryACan()
    {
        var filler = LargeMilkCanFillerMachine.instance;
        game.StandNear(filler.Owner);
        if (!filler.filledCanWaitingForPickup)
        {
            MammalsHouseManager.instance.bigMilkContainer.AddMilkDirect(1);
            game.Tap(Key.MouseLeft);
        }

        if (!game.TryUntil(() => filler.filledCanWaitingForPickup, 8)
            || filler.filledCanWaiting is not { } can
            || can.itemsSavingProps.assignToEmployee)
        {
            return;
        }

        game.Interact(can.Owner);
        game.Seconds(0.5f);
        if (Hands.Item == can.Owner)
        {
            game.Throw();
            game.Seconds(0.5f);
        }
    }

    private void UnlockARow()
    {
        var inventory = InventoryUIManager.instance;
        if (!game.TryUntil(() => Hands.AreEmpty, 10))
        {
            return;
        }

        for (var press = 0; press < 3 && !inventory.IsMainPanelOpen; press++)
        {
            game.Tap(Key.I);
            game.Seconds(0.5f);
        }

        if (!inventory.IsMainPanelOpen)
        {
            throw new PlayException($"The inventory does not open: strip open {inventory.IsMiniOpen}");
        }
        game.Click(inventory.unlockRowBtn);
        game.Click(inventory.confirmUnlockBtn);
        game.Tap(Key.Escape);
        game.Seconds(0.5f);
    }

    private void StockSomethingNew()
    {
        var shown = ShopManager.instance.shopSaveableData.placedItems.Select(item => ObjectiveProgressQueries.NormalizeProduct(item.itemName!)).ToHashSet();
        (int Rack, string Product)[] choices =
        [
            (ObjectiveProgressQueries.RackMilk, Economy.Goods.Milk.Id), (ObjectiveProgressQueries.RackMilk, Economy.Goods.Yogurt.Id),
            (ObjectiveProgressQueries.RackCheese, Economy.Goods.Cheese.Id), (ObjectiveProgressQueries.RackDryMilk, Economy.Goods.DryMilk.Id),
        ];
        if (Array.Find(choices, choice => !shown.Contains(ObjectiveProgressQueries.NormalizeProduct(choice.Product))) is { Product: not null } missing)
        {
            Stock(missing.Rack, missing.Product);
        }
    }

    /// <summary>Makes room on a shelf, as shoppers would, and fills it from a packed box carried in by hand.</summary>
    private void Stock(int rackSubCat, string product)
    {
        var rack = ShopManager.instance.storeRacks.Select(rack => rack.Live()?.Get<StoreRack>()).OfType<StoreRack>().First(rack => rack.itemsSavingProps.subCatId == rackSubCat);
        var shelf = rack.shelves.Where(shelf => shelf.BoundItem is not { } item || item.itemName == product).MinBy(shelf => MathF.Abs(shelf.Position.Y - 1.2f))!;
        ShopManager.instance.RemoveItemsFromStore([.. ShopManager.instance.shopSaveableData.placedItems.Where(item =>
            item.rackId == rack.itemsSavingProps.itemUniqueId && item.shelfId == shelf.shelfIndex)]);
        var box = SellingSetUp.PackBox(product, game.Feet + (Vector3.Up * 1.2f) + (game.View.Owner.Forward.Flat * 0.8f));
        game.Use(box.Owner);
        game.Seconds(0.6f);

        // A shopper who steps away from a fridge shuts its doors behind him, even as the player reaches in.
        for (var attempt = 0; attempt < 3 && Hands.Item == box.Owner; attempt++)
        {
            if (rack.GetInChildren<RackDoorController>() is { isOpen: false } door)
            {
                game.Use(door.Owner);
                game.Seconds(1);
            }

            try
            {
                game.Use(shelf.Owner);
                game.TryUntil(() => !box.Exists(), 4);
            }
            catch (PlayException) when (rack.GetInChildren<RackDoorController>() is { isOpen: false })
            {
            }
        }

        if (Hands.Item == box.Owner)
        {
            game.Throw();
        }
    }

    /// <summary>Stands a meat fridge beside the others along the back wall of the store, or else out in the floor.</summary>
    private void PlaceMeatRack()
    {
        if (!Hands.AreEmpty)
        {
            return;
        }

        Box.Unpack(Driver.ItemOf(Economy.Articles.MeatRack));
        if (Hands.Holding<StoreRack>() is not { } rack)
        {
            return;
        }

        rack.UpdateItemRotation(Maths.Round(RanchMap.SuperStore.Center.Yaw / 45));
        foreach (var spot in (Vector3[])[SellingSetUp.InStore(8.7f, -7.1f), SellingSetUp.InStore(4, -1.5f)])
        {
            game.StandAt(spot + (RanchMap.SuperStore.Center.Rotation * new Vector3(0, 0, 2.5f)));
            game.LookAt(spot);
            game.Seconds(0.7f);
            game.Tap(Key.E);
            if (game.TryUntil(rack.IsRackPlaced, 1))
            {
                return;
            }
        }

        throw new PlayException("The meat rack finds no place in the store");
    }

    /// <summary>
    /// Carries the first animal that is ready onto the pad of an idle line, and buys another when the pen runs low: a pig while an
    /// accepted order waits for pork, else a yak.
    /// </summary>
    private void SlaughterOne()
    {
        var kind = AcceptedOrders().Contains(Economy.Goods.PigMeat.Id) ? Economy.Articles.Pig : Economy.Articles.Yak;
        var animals = Scene.All<SlaughterAnimal>().Where(animal => animal.itemsSavingProps.isPlacedRight && animal.itemsSavingProps.itemId == kind.Id && animal.Owner.Parent is null).ToList();
        if (animals.Count < 2 && Hands.AreEmpty)
        {
            Box.Unpack(Driver.ItemOf(kind));
            game.Frames(2);
            for (var spot = 0; spot < 6 && Hands.HoldItem; spot++)
            {
                try
                {
                    game.PlaceAt(SlaughterSetUp.InSlaughterHouse(-7.4f + (2.6f * (spot % 3)), 0.02f, -5.6f + (3.4f * (spot / 3)) + 1.7f));
                }
                catch (PlayException) when (!Interrupted)
                {
                    // Another animal stands there.
                }
            }
        }

        if (Hands.AreEmpty && !SlaughterSetUp.SlaughterLine.isProcessing && animals.Find(animal => animal.IsReadyForSlaughter) is { } ready)
        {
            try
            {
                game.CarryToPad(ready);
            }
            catch (PlayException) when (Hands.Item != ready.Owner)
            {
                // It wandered off under the hand; the next try will catch it.
            }
        }
    }

    /// <summary>
    /// Closes what stands open, the one on top first, as a player would. The ranch goes on beneath a level-up while its No thanks
    /// waits to appear, and an objective met meanwhile opens its reward above it.
    /// </summary>
    private void CloseRewards()
    {
        var reward = ObjectiveRewardPanel.instance;
        var levelUp = LevelUpUiManager.Instance;
        while (Interrupted)
        {
            if (reward.inGameRewardPanel.Active)
            {
                game.Until(() => reward.inGameRwdPanelCloseBtn.Active, within: 2.5f);
                game.Click(reward.inGameRwdPanelCloseBtn);
            }
            else
            {
                game.Until(() => levelUp.noThankxButton.Active || reward.inGameRewardPanel.Active, within: 3);
                if (!reward.inGameRewardPanel.Active)
                {
                    game.Click(levelUp.noThankxButton);
                }
            }

            game.Frames(2);
        }
    }
}

public sealed class ObjectiveWalkVerb : IVerb
{
    public string Usage => "objectives-walk [--seed S] [--from ID]";

    public int Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed", 1);
        using var game = FullRanch.Start(seed);
        var walk = new ObjectiveWalk(game) { From = arguments.Optional("--from") };
        try
        {
            walk.Run();
        }
        finally
        {
            walk.Played.ForEach(objective => Console.WriteLine($"{objective.Id}: {objective.Seconds:0} s of play, done at frame {objective.Frame} with ${objective.Cash}"));
        }

        Console.WriteLine($"Every objective of the chain completed in {walk.Played.Sum(objective => objective.Seconds) / 60:0} minutes of play.");
        return 0;
    }
}
