using static Tollbridge.Content.Economy;

namespace Tollbridge.Content;

/// <summary>
/// Finds the way on from wherever the player has got to. People drop things, wander off and quit half-way, so each lead looks at the
/// ranch as it is now, and first leads back to whatever the step needs in hand.
/// </summary>
public static class TutorialLeads
{
    public const string PickUpBox = "Follow the arrows to its box and click it.";
    public const string OpenBox = "Press F to open the box.";
    public const string OpenBoxOnX = "Press X to open the box.";
    public const string PickUpThing = "Follow the arrows and click to pick it up.";
    public const string EmptyHands = "Your hands are full. Right-click to throw what you hold.";
    public const string PutToolAway = "Press 0 to put the tool away.";
    public const string CloseBoard = "Press Esc to close the order board.";

    private static MammalsHouseManager Barn => MammalsHouseManager.instance;

    public static TutorialLead Nowhere() => default;

    public static TutorialLead BarnBarrier() => new(NearestPartOf<BankUnlockCollider>());

    public static TutorialLead WarehouseBarrier() => new(NearestPartOf<WarehouseUnlockCollider>());

    public static bool Carrying(Article article) => Hands.Holding<ItemPickandPlace>() is { } held && held is not Box && Is(held, article);

    /// <summary>Gets a bought thing into the player's hands: from where it lies, or out of its box.</summary>
    public static TutorialLead ToHand(Article article)
    {
        // A card aimed at, as a vehicle's ad, takes F from the box's button, which moves to X: the words name the key that it shows.
        if (Hands.Holding<Box>() is { } held && Is(held, article))
        {
            return new(null, UIController.instance.boxClickPanel.Get<Button>()?.Keys.Contains(Key.F) == false ? OpenBoxOnX : OpenBox);
        }

        var thing = Nearest(Loose(article).Where(item => item is not Box)) ?? Nearest(Loose(article));
        return thing is null ? default : Fetch(thing, thing.Has<Box>() ? PickUpBox : PickUpThing);
    }

    /// <summary>The first free place for what the player carries.</summary>
    public static SceneObject? Slot(bool endOfLine)
    {
        var carried = Hands.Holding<ItemPickandPlace>()!;
        return Scene.All<PlaceablePosition>()
            .Where(slot => carried.placableTags.Contains(slot.Owner.Tag) && !slot.hasMachine && !slot.placementLocked && !slot.zoneLocked)
            .MinBy(slot => slot.finalChillerInPasterizedLine != endOfLine)?.Owner;
    }

    public static SceneObject? Placed(Article article) => Standing(article)?.Owner;

    public static TutorialLead Cups() => Fetch(Standing(Articles.Cow) is MilkExtractMachine cow ? Barn.GetMilkCupsById(cow.CageID)?.Owner : null);

    public static TutorialLead CowToMilk() => Hands.Holding<MilkCups>() is null
        ? Fetch(Cups().Target, "The cups went back to their hook. Click them again.")
        : new(Placed(Articles.Cow));

    public static TutorialLead CanFiller() => Fetch(LargeMilkCanFillerMachine.instance.Owner);

    public static TutorialLead FullCan() => Fetch(Nearest(Cans().Where(can => can.milkCanfull)), "Click the full can to pick it up.");

    public static TutorialLead Intake() =>
        Hands.Holding<StoreItemDeliveryRack>() is { IsMilkCan: true, milkCanfull: true } ? new(Placed(Articles.MilkIntake)) : FullCan();

    public static TutorialLead CanBelt() => Hands.Holding<StoreItemDeliveryRack>() switch
    {
        { IsPouring: true } => new(null, "Wait a moment while the milk pours in."),
        null when Nearest(Cans().Except(LargeMilkCanFeeder.instance.queuedCans)) is { } dropped =>
            Fetch(dropped, "Click the empty can to pick it up."),
        _ => new(LargeMilkCanFeeder.instance.Owner),
    };

    public static TutorialLead PackedBox()
    {
        if (OrderManagmentManager.instance.orderPanel.Active)
        {
            return new(null, CloseBoard);
        }

        var box = Nearest(Scene.All<StoreItemDeliveryRack>().Where(IsPacked));
        if (box is not null)
        {
            return Fetch(box, "Follow the arrows to your box of milk and click it.");
        }

        // Quitting while a supply box is being unloaded leaves the rest of it at the delivery point, and the line short.
        foreach (var (supply, machine) in new[] { (Articles.Bottles, Articles.BottleFiller), (Articles.PackingBoxes, Articles.MilkPacker) })
        {
            if (Carrying(supply))
            {
                return new(Placed(machine), "The line needs these supplies. Carry them to the machine and click it.");
            }

            if (Loose(supply).Any())
            {
                return ToHand(supply);
            }

            if (Standing(machine) is SuppliedMachine { Stock: <= 0 })
            {
                return new(Nearest(Scene.All<Computer>()), "The line has run out of bottles or boxes. Order more on the computer.");
            }
        }

        return new(Placed(Articles.MilkPacker), "Your milk is going down the line in the warehouse. Wait for its box at the packer.");
    }

    public static TutorialLead Van()
    {
        int van = OrderManagmentManager.instance.allVanOrders.vanOrders.FindIndex(order => order.isOrderAccepted);
        if (van < 0)
        {
            return new(null, "Press O and accept an order.");
        }

        return Hands.Holding<StoreItemDeliveryRack>() is { } held && IsPacked(held) ? new(OrderManagmentManager.Vans[van].pointInVan) : PackedBox();
    }

    /// <summary>Leads to something that takes empty hands.</summary>
    private static TutorialLead Fetch(SceneObject? target, string? instruction = null) =>
        new(target, Hands.HoldAnyTool ? PutToolAway : Hands.HoldItem && !IsBusy(Hands.Item!) ? EmptyHands : instruction);

    private static bool IsBusy(SceneObject held) => held.Get<ISuperStoreItem>()?.IsPlacingProducts() ?? false;

    /// <summary>The name counts too: a thing that was never bought has a blank record, whose ids happen to be the cow food's.</summary>
    private static bool Is(ItemPickandPlace item, Article article) =>
        item.itemName == article.Name && CatalogueId.Of(item.itemsSavingProps) == article.Identity;

    private static bool IsPacked(StoreItemDeliveryRack box) => box is { boxType: BoxType.PackedBox, IsMilkCan: false, isInTransit: false };

    /// <summary>Boxes count wherever they have been put down; anything else only until it stands on its place.</summary>
    private static IEnumerable<ItemPickandPlace> Loose(Article article) =>
        Scene.All<ItemPickandPlace>()
            .Where(item => Is(item, article) && !IsBusy(item.Owner) && (item.IsCarriedBox || !item.itemsSavingProps.isPlacedRight));

    private static ItemPickandPlace? Standing(Article article) =>
        Scene.All<ItemPickandPlace>().Find(item => Is(item, article) && !item.IsCarriedBox && item.itemsSavingProps.isPlacedRight);

    private static IEnumerable<StoreItemDeliveryRack> Cans() => Scene.All<StoreItemDeliveryRack>().Where(can => can.Owner.Tag == Tags.MilkLargeCan);

    private static SceneObject? NearestPartOf<T>()
        where T : Component => Nearest(Scene.All<T>());

    private static SceneObject? Nearest(IEnumerable<Component> candidates) =>
        candidates.MinBy(candidate => Vector3.DistanceSquared(candidate.Position, PlayerInteraction.instance.Position))?.Owner;
}
