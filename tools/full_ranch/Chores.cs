namespace Tollbridge.Tools;

/// <summary>What is left for the player on a staffed ranch: pouring, supplying and accepting. Done by short cuts, a little at a time.</summary>
public sealed class Chores(Playtest game)
{
    readonly List<StoreItemDeliveryRack> containers = [];
    readonly List<Box> boxes = [];

    /// <summary>What the feed and supplies used so far would have cost.</summary>
    public int Spent { get; private set; }

    public int CansPoured { get; private set; }

    /// <summary>Call every second or so.</summary>
    public void DoSome()
    {
        if (Ui.PanelOpen)
            game.Tap(Key.Escape);
        for (var van = 0; van < VanManager.instance.vans.Count; van++)
        {
            if (VanManager.instance.vans[van].vanReached && !OrderManagmentManager.instance.allVanOrders.vanOrders[van].isOrderAccepted)
                OrderManagmentManager.instance.OnPressAcceptOrder(van);
        }
        BuyFeed();

        if (Hands.Holding<StoreItemDeliveryRack>() is { IsMilkCan: true, IsPouring: false } emptied)
            emptied.ThrowPickedObjects();
        else if (Hands.AreEmpty)
            PourACan();
    }

    void BuyFeed()
    {
        Scene.All(boxes);
        foreach (var feed in (ReadOnlySpan<Article>)[Economy.Articles.CowFood, Economy.Articles.SheepFood, Economy.Articles.GoatFood])
        {
            if (boxes.Exists(box => box.itemData?.itemName == feed.Name))
                continue;
            FullRanch.Deliver(feed, RanchMap.DeliveryPoint.Position + Vector3.Up);
            Spent += feed.Price;
        }
    }

    void PourACan()
    {
        foreach (var can in Scene.All(containers))
        {
            if (can is not { IsMilkCan: true, milkCanfull: true, itemsSavingProps.assignToEmployee: false, Owner.Parent: null }
                || Array.Find(DairyLines.All, line => Vector3.Distance(line.CanPoint, can.Position) < 3) is not { } line
                || line.Machine<StarterMachine>() is not { isProcessing: false, IsDamaged: false } intake)
                continue;

            line.Supply();
            game.StandAt(line.CanPoint, RanchMap.Warehouse.Center.Yaw);
            can.OnInteract();
            intake.OnInteract();
            CansPoured += can.IsPouring ? 1 : 0;
            return;
        }
    }
}
