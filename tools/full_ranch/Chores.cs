using static Tollbridge.Content.Economy.Articles;

namespace Tollbridge.Tools;

/// <summary>What is left for the player on a staffed ranch: pouring, supplying and accepting. Done by short cuts, a little at a time.</summary>
public sealed class Chores(Playtest game)
{
    readonly List<StoreItemDeliveryRack> containers = [];
    readonly List<Box> boxes = [];

    /// <summary>What the feed and supplies used so far would have cost.</summary>
    public int Spent { get; private set; }

    public int CansPoured { get; private set; }

    /// <summary>Which of the orders that vans bring the player takes; the rest are sent away. Every one, unless told.</summary>
    public Func<AllOrderSavedData, bool> TakesOrder { get; init; } = static _ => true;

    /// <summary>Boxes of feed that the hens' feeders took.</summary>
    public int HenMeals { get; private set; }

    /// <summary>No line uses more for a can than the dearest carton of packs, a packing box and a culture.</summary>
    static int SuppliesPerCan =>
        new[] { Bottles, GoatBottles, PowderPacks, GoatPowderPacks, YogurtPacks, GoatYogurtPacks }.Max(packs => packs.Price)
        + (int)Math.Ceiling((double)PackingBoxes.Price / PackingBoxes.Pieces + (double)Bacteria.Price / Bacteria.Pieces);

    /// <summary>Call every second or so.</summary>
    public void DoSome()
    {
        if (Ui.PanelOpen)
        {
            game.Tap(Key.Escape);
        }

        for (var van = 0; van < VanManager.instance.vans.Count; van++)
        {
            // A rejected order stays on the board, unaccepted and hidden, until the next one comes.
            var orders = OrderManagmentManager.instance;
            var (order, panel) = (orders.allVanOrders.vanOrders[van], orders.PanelOf(van));
            if (VanManager.instance.vans[van].vanReached && !order.isOrderAccepted && panel.orderMiniPanel.Active && panel.acceptBtn.Active)
            {
                if (TakesOrder(order))
                {
                    orders.OnPressAcceptOrder(van);
                }
                else
                {
                    orders.OnPressRejectOrder(van);
                }
            }
        }

        BuyFeed();
        TendHens();

        if (Hands.Holding<StoreItemDeliveryRack>() is { IsMilkCan: true, IsPouring: false } emptied)
        {
            emptied.ThrowPickedObjects();
        }
        else if (Hands.AreEmpty)
        {
            PourACan();
        }
    }

    void BuyFeed()
    {
        Scene.All(boxes);
        foreach (var feed in (ReadOnlySpan<Article>)[CowFood, SheepFood, GoatFood])
        {
            if (boxes.Exists(box => box.itemData?.itemName == feed.Name))
            {
                continue;
            }

            FullRanch.Deliver(feed, RanchMap.DeliveryPoint.Position + Vector3.Up);
            Spent += feed.Price;
        }
    }

    /// <summary>No worker feeds the hens or stocks their packers, so the player does, once a trough is empty.</summary>
    void TendHens()
    {
        // A carton that stopped pouring halfway, when a reward or a new level came up, would keep the hands full for good.
        if (Hands.Holding<StoreItemDeliveryRack>() is { } carton && carton.itemName == ChickenFood.Entry().itemName && !carton.IsPlacingProducts())
        {
            Discard(carton);
        }

        if (!Hands.AreEmpty)
        {
            return;
        }

        // Only the machines that stand: the mischief sells some.
        var house = BirdsHouseManager.instance;
        foreach (var packer in house.Hens.Select(entry => entry.Get<PackingMachine>()).OfType<PackingMachine>().Where(packer => packer is { IsPlaced: true, Owner.ActiveInScene: true, Stock: <= 0 }))
        {
            Box.Unpack(EggBoxes.Entry());
            Hands.Holding<SupplyBox>()!.PlaceItemsInRack(packer.Owner, -1);
            Spent += EggBoxes.Price;
            return;
        }

        foreach (var feeder in house.Hens.Select(entry => entry.Get<BirdsFoodRestocker>()).OfType<BirdsFoodRestocker>().Where(feeder => feeder is { IsPlaced: true, Owner.ActiveInScene: true }))
        {
            if (house.FindContainerByID(feeder.CageId) is not { isRefilling: false, containerRef.data.isContainerEmpty: true })
            {
                continue;
            }

            Box.Unpack(ChickenFood.Entry());
            game.StandNear(feeder.Owner);
            feeder.OnInteract();
            Spent += ChickenFood.Price;
            HenMeals += Hands.Holding<StoreItemDeliveryRack>()?.IsPlacingProducts() == true ? 1 : 0;
            if (Hands.Holding<StoreItemDeliveryRack>() is { } refused && !refused.IsPlacingProducts())
            {
                Discard(refused);
            }

            return;
        }
    }

    static void Discard(StoreItemDeliveryRack carton)
    {
        Hands.Release();
        carton.RemoveItemFromSavingList();
        carton.Owner.Destroy();
    }

    void PourACan()
    {
        foreach (var can in Scene.All(containers))
        {
            if (can is not { IsMilkCan: true, milkCanfull: true, itemsSavingProps.assignToEmployee: false, Owner.Parent: null }
                || Array.Find(DairyLines.All, line => Vector3.Distance(line.CanPoint, can.Position) < 3) is not { } line
                || !WarehouseManager.instance.IsLineComplete(line.Type)
                || line.Machine<StarterMachine>() is not { isProcessing: false, IsDamaged: false } intake)
            {
                continue;
            }

            line.Supply();
            game.StandAt(line.CanPoint, RanchMap.Warehouse.Center.Yaw);
            can.OnInteract();
            intake.OnInteract();
            if (can.IsPouring)
            {
                (CansPoured, Spent) = (CansPoured + 1, Spent + SuppliesPerCan);
            }

            return;
        }
    }
}
