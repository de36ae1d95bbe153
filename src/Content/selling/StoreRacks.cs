/*
 * Builds the racks that the player can put in the super store, and offers some of them in the
 * shop. A rack method picks a model, gives the fridges their doors and shopper sensor, and hands
 * the result to Rack, which adds the solid box, the StoreRack component and a Shelf for each
 * height. Shelf lays out the slots where boxes stand. Lettered comes last and hangs the sign.
 * Positions are in the rack's own space, with +Z towards the shopper.
 */
using static Tollbridge.Content.RackModels;

namespace Tollbridge.Content;

public sealed partial class Catalogue
{
    /// <summary>
    /// Hands over the rack methods themselves, not built racks, each with a portrait for its
    /// article.
    /// </summary>
    partial void StockShop()
    {
        Stock(Economy.Articles.MilkRack, StoreRacks.MilkFridge, Portrait.Of(Fridge, yaw: 28, pitch: 8));
        Stock(Economy.Articles.CheeseRack, StoreRacks.Cheese, Portrait.Of(CheeseStall, yaw: 28, pitch: 8));
        Stock(Economy.Articles.DryMilkRack, StoreRacks.DryGoods, Portrait.Of(DryGoodsRack, yaw: 28, pitch: 8));
    }
}

/// <summary>The racks that the player buys for the super store.</summary>
public static class StoreRacks
{
    /// <summary>The part of the store's floor that racks may stand on.</summary>
    public const string FloorTag = "StoreFloor";

    /// <summary>A shelf takes two boxes, a row each.</summary>
    private const int Columns = Economy.Goods.ItemsPerBox, Rows = 2;

    /// <summary>
    /// The sensor's centre lies 1.15 in front of the rack, the same distance as the Shopper point
    /// set in Rack, so move both together or the doors will react away from where the customer
    /// stands.
    /// </summary>
    public static SceneObject MilkFridge()
    {
        SceneObject fridge = Thing("Milk Rack").Model(Fridge).Holding(
            Door(LeftFridgeDoor, side: -1),
            Door(RightFridgeDoor, side: 1),
            Handling.Sensor("Shopper Sensor", 0.5f, 1.5f, 0.3f).At(0, 0, 1.15f).With(new RackDoorCustomerTrigger()));
        return Rack(fridge, FridgeShelves, PlaceAbleRackType.FridgeItem)
            .Lettered("Milk & Yogurt", Color.White, new(0, FridgeHeight - 0.17f, Depth / 2 + 0.095f));
    }

    public static SceneObject MeatFridge()
    {
        SceneObject fridge = Thing("Meat Rack").Model(Fridge).Holding(
            Door(LeftFridgeDoor, side: -1),
            Door(RightFridgeDoor, side: 1),
            Handling.Sensor("Shopper Sensor", 0.5f, 1.5f, 0.3f).At(0, 0, 1.15f).With(new RackDoorCustomerTrigger()));
        return Rack(fridge, FridgeShelves, PlaceAbleRackType.FridgeItem)
            .Lettered("Meat", Palette.Red.Shade(1.2f), new(0, FridgeHeight - 0.17f, Depth / 2 + 0.095f));
    }

    public static SceneObject Cheese() =>
        Rack(Thing("Cheese Rack").Model(CheeseStall), OpenShelves, PlaceAbleRackType.ProductRackItem)
            .Lettered("Cheese", Palette.Cheese, new(0, 2.08f, 0.23f));

    public static SceneObject DryGoods() =>
        Rack(Thing("Dry Milk Rack").Model(DryGoodsRack), OpenShelves, PlaceAbleRackType.ProductRackItem)
            .Lettered("Dry Milk", Color.White, new(0, 2, 0.19f));

    /// <summary>
    /// Needs at least one height, lowest first, because heights[0] also sets the plinth.
    /// </summary>
    private static SceneObject Rack(SceneObject rack, float[] heights, PlaceAbleRackType takes)
    {
        // The rack's own box ends behind the front of the shelves, so that the aim meets a shelf first.
        rack.Block(Width, FridgeHeight - 0.02f, Depth - 0.04f, new(0, 0.02f, -0.02f)).WalkedAround(Width, Depth);
        // Stops 0.04 below the lowest shelf, exactly where that shelf's own box begins.
        rack.Child("Plinth").Block(Width - 0.02f, heights[0] - 0.04f, Depth - 0.02f);
        var storeRack = new StoreRack
        {
            objectRelatedTo = ObjectRelavance.SuperStore,
            placeAbleEnum = [takes],
            placableCategories = [Economy.Aisles.PackedGoods.Category],
            placableSubCatIds = [Economy.Aisles.PackedGoods.Id],
            rackItemsContainer = rack.Child("Items"),
            rackCustomerPoint = rack.Point("Shopper", 0, 0, 1.15f, yaw: 180),
        };
        rack.Placeable(storeRack, on: [FloorTag]);
        storeRack.ignoredTags.AddRange(Tags.Customer, Tags.Employee);
        // Shelf reads storeRack.Owner, so this has to follow Placeable, the call that hands the
        // component to the rack.
        storeRack.shelves = [.. heights.Select(height => Shelf(storeRack, height))];
        return rack;
    }

    private static StoreRackShelf Shelf(StoreRack rack, float height)
    {
        // The box's front comes out at Depth / 2, which is 0.04 ahead of the rack's own box.
        SceneObject shelf = rack.Owner.Point("Shelf", 0, height, 0).Block(Width - 0.02f, ShelfPitch, Depth - 0.01f, new(0, -0.04f, 0.005f))
            .With(new MeshView { Mesh = ShelfOutline, Enabled = false }).Outlined();
        SceneObject slots = shelf.Child("Slots");
        for (int slot = 0; slot < Columns * Rows; slot++)
        {
            // Columns are centred on the shelf: four would stand at -1.5, -0.5, 0.5 and 1.5 column
            // widths. The integer division gives the row, so the front row at 0.16 is numbered
            // before the back row at -0.06.
            slots.Point("Slot", (slot % Columns - (Columns - 1) / 2f) * ShelfWidth / Columns, 0, 0.16f - 0.22f * (slot / Columns));
        }

        return shelf.Add(new StoreRackShelf { containingRack = rack, placersContainer = slots });
    }

    /// <summary>
    /// The origin is the hinge at the outer edge, and the box reaches inward from it. Both leaves
    /// stop 0.005 short of the middle, and the sign of side makes them swing opposite ways.
    /// </summary>
    private static SceneObject Door(Mesh leaf, int side) =>
        Thing("Door").At(side * (DoorWidth + 0.005f), DoorFoot, Depth / 2 + 0.03f).Model(leaf, Material.Default, Materials.Glass)
            .Block(DoorWidth, DoorHeight, 0.04f, new(-side * DoorWidth / 2, 0, 0))
            .Outlined().With(new RackDoorController { openYAngle = side * 100 });

    private static SceneObject Lettered(this SceneObject rack, string text, Color color, Vector3 at)
    {
        rack.SignText(text, 1.25f, 0.22f, color).Hung(at, Vector3.UnitZ).Require<Canvas>().ViewDistance = 25;
        return rack;
    }
}
