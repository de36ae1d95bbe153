using static Tollbridge.Content.ProductModels;
using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>One of the eight things that the dairy makes: the single item, and the tray of six that leaves the packer.</summary>
[Shared]
public sealed class DairyProduct
{
    private const float Spacing = 0.17f;

    /// <param name="floor">How high in the tray the items stand, so that they show over its rim.</param>
    internal DairyProduct(Good good, Func<Color, Model> item, Color label, bool goat, float floor, PlaceAbleRackType shelf)
    {
        (Good, Goat, Shelf) = (good, goat, shelf);
        Mesh = new(() => item(label), good.Name);
        Item = new(() => Thing(good.Name).Model(Mesh));
        var tray = new Mesh(() => Tray(Palette.Cardboard, label, floor, item(label), goat ? GoatHead() : CowHead()), good.Name + " tray");
        Box = new(() => BuildBox(tray, floor, shelf));
        Picture = Portrait.Of(Mesh);
    }

    public Good Good { get; }

    public Mesh Mesh { get; }

    public Template Item { get; }

    public Template Box { get; }

    public Sprite Picture { get; }

    public bool Goat { get; }

    /// <summary>The kind of store rack that its pieces stand on.</summary>
    public PlaceAbleRackType Shelf { get; }

    /// <summary>Its row of the product table, as the line that packs it gives it.</summary>
    internal ProductRow RowOn(MachinesType line) => new(Good.Id, Good.Name, line, Goat)
    {
        Box = Box,
        Item = Checkouts.Item(Mesh),
        Picture = Picture,
        Shelf = Shelf,
        OrderPrice = Good.OrderPrice,
        ShelfPrice = Economy.Goods.ShelfPrice,
    };

    internal Model Emblem(float size) => ProductModels.Emblem(Mesh, size);

    private SceneObject BuildBox(Mesh tray, float floor, PlaceAbleRackType shelf)
    {
        var box = new StoreItemDeliveryRack
        {
            itemPrice = Economy.Goods.ShelfPrice,
            placeAbleEnum = shelf,
            placeItemSound = MachineSounds.PieceIn,
        };
        return Trays.OfProduct(Good.Name + " Box", tray, box, Good.Id, Economy.Goods.ItemsPerBox,
            i => Item.Copy().At((i % 3 - 1) * Spacing, floor, (i / 3 - 0.5f) * Spacing));
    }
}

/// <summary>Goat products are told from their cow twins by a green label and a goat on the tray.</summary>
public static class DairyProducts
{
    private static readonly Color GoatLabel = Palette.Green;

    public static readonly DairyProduct Milk = Bottled(Economy.Goods.Milk, Palette.Blue, goat: false);
    public static readonly DairyProduct GoatMilk = Bottled(Economy.Goods.GoatMilk, GoatLabel, goat: true);
    public static readonly DairyProduct Cheese = Wheel(Economy.Goods.Cheese, Palette.Cheese, Palette.Red, goat: false);
    public static readonly DairyProduct GoatCheese = Wheel(Economy.Goods.GoatCheese, Palette.Lamplight, GoatLabel, goat: true);
    public static readonly DairyProduct DryMilk = Dried(Economy.Goods.DryMilk, Palette.Teal, goat: false);
    public static readonly DairyProduct GoatDryMilk = Dried(Economy.Goods.GoatDryMilk, GoatLabel, goat: true);
    public static readonly DairyProduct Yogurt = Cupped(Economy.Goods.Yogurt, Palette.Purple, goat: false);
    public static readonly DairyProduct GoatYogurt = Cupped(Economy.Goods.GoatYogurt, GoatLabel, goat: true);

    public static readonly DairyProduct[] All = Table.RowsOf<DairyProduct>(typeof(DairyProducts));

    private static DairyProduct Bottled(Good good, Color label, bool goat) =>
        new(good, color => Bottle(Palette.Milk, color), label, goat, 0.06f, PlaceAbleRackType.FridgeItem);

    private static DairyProduct Wheel(Good good, Color rind, Color label, bool goat) =>
        new(good, color => CheeseWheel(rind, color), label, goat, 0.17f, PlaceAbleRackType.ProductRackItem);

    private static DairyProduct Dried(Good good, Color label, bool goat) =>
        new(good, Packet, label, goat, 0.08f, PlaceAbleRackType.ProductRackItem);

    private static DairyProduct Cupped(Good good, Color label, bool goat) => new(good, Cup, label, goat, 0.15f, PlaceAbleRackType.FridgeItem);
}
