/*
 * Puts the buying side of the game into the scene through AddGoods: the computer, the delivery
 * pad, the store and inventory screens, the inventory's manager and the storage room.
 * AddDeliveryPad builds the pad and returns its BoxManager, which holds the drop point and fifteen
 * landing places and is handed to the UI controller.
 */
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

    private const int LandingRows = 5, LandingColumns = 3;
    private static readonly Vector2 LandingPitch = new(1.15f, 0.95f);

    private BoxManager AddDeliveryPad()
    {
        var pad = Add(Thing("Delivery Pad").At(RanchMap.DeliveryPoint).Scenery(GoodsModels.DeliveryPad));
        foreach (var side in (int[])[-1, 1])
        {
            // Matches the posts drawn in GoodsModels.DeliveryPad, so move both together. For the
            // text below, side picks the front or back of the board instead.
            pad.Block(0.12f, 2.95f, 0.12f, new(1.05f * side, 0, 2.8f));
            pad.SignText("Deliveries", 1.7f, 0.36f, Color.White).Hung(new(0, 2.5f, 2.8f + (0.075f * side)), Vector3.UnitZ * side);
        }

        // Rows from the sign towards the yard, down the middle, so that the first boxes stand clear of the HUD's corners.
        var drop = pad.Point("Drop", 0, 1.7f, 0);
        List<SceneObject> places = [];
        for (var row = LandingRows - 1; row >= 0; row--)
        {
            for (var column = 0; column < LandingColumns; column++)
            {
                // Subtracting half of the count less one centres the grid on the pad: x is -1.15,
                // 0 or 1.15, and z runs from 1.9 beside the sign down to -1.9.
                var x = (column - ((LandingColumns - 1) / 2f)) * LandingPitch.X;
                places.Add(pad.Point("Landing", x, 0, (row - ((LandingRows - 1) / 2f)) * LandingPitch.Y));
            }
        }

        return Manager(new BoxManager { spawnPoint = drop, landingPlaces = places, spawnInterval = 1, boxDeliverSound = GoodsSounds.Delivered });
    }
}
