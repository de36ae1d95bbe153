namespace Tollbridge.Content;

// Buying: the computer, the delivery pad, the store and the inventory.
public sealed partial class Ranch
{
    partial void AddGoods()
    {
        Add(Thing("Computer").At(RanchMap.Computer)).Point("Desk", 0, 0, -0.3f)
            .Model(GoodsModels.Computer).Block(1.7f, 0.92f, 0.75f).Block(0.9f, 0.85f, 0.3f, new(0, 0.92f, -0.14f))
            .Outlined().With(new Computer());

        Ui.Controller.boxmanager = AddDeliveryPad();
        StoreScreen.Build(Ui);
        InventoryScreen.Build(Ui);
        Manager(new PlayerInventoryManager());
        AddStorageRoom();
    }

    private BoxManager AddDeliveryPad()
    {
        var pad = Add(Thing("Delivery Pad").At(RanchMap.DeliveryPoint).Scenery(GoodsModels.DeliveryPad));
        foreach (var side in (int[])[-1, 1])
        {
            pad.Block(0.12f, 2.5f, 0.12f, new(1.05f * side, 0, 2.8f));
            pad.SignText("Deliveries", 1.7f, 0.36f, Color.White).Hung(new(0, 2.05f, 2.8f + (0.075f * side)), Vector3.UnitZ * side);
        }

        var drop = pad.Point("Drop", 0, 1.7f, 0);
        return Manager(new BoxManager { spawnPoint = drop, spawnInterval = 1, boxDeliverSound = GoodsSounds.Delivered });
    }
}
