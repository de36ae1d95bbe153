/*
 * Turns a good, two colours and an animal model into something the shop can sell: a wrapped cut, a
 * box of cuts, a picture and a product row. The constructor builds these from one another, so the
 * mesh comes before the picture and both come before the row. The box is made by a builder that
 * reads the finished product. MeatProducts then holds the yak and pig products, whose boxes the
 * slaughter line takes for its variants.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>What the slaughter house packs: a tray of six wrapped cuts, printed with the cut and the animal it came from.</summary>
[Shared]
public sealed class MeatProduct
{
    /// <summary>
    /// Floor is handed to the tray and is also the height at which the cuts are placed, so changing
    /// it moves both together and the cuts stay on the tray.
    /// </summary>
    private const float Spacing = 0.17f, Floor = 0.07f;

    internal MeatProduct(Good good, Color meat, Color label, Func<Model> animal)
    {
        Good = good;
        Mesh = new(() => Pack(meat, label), good.Name);
        var tray = new Mesh(() => ProductModels.Tray(Cardboard.Shade(0.92f), label, Floor, Pack(meat, label), ProductModels.Emblem(animal(), 0.1f)),
            good.Name + " tray");
        Box = new(() => BuildBox(tray));
        Picture = Portrait.Of(Mesh);
        Row = new(good.Id, good.Name, MachinesType.SlaughterLine)
        {
            Box = Box,
            Item = Checkouts.Item(Mesh),
            Picture = Picture,
            Shelf = PlaceAbleRackType.FridgeItem,
            OrderPrice = good.OrderPrice,
            ShelfPrice = good.PiecePrice,
        };
    }

    /// <summary>What the order board, the store and the storage room know of it.</summary>
    public ProductRow Row { get; }

    public Good Good { get; }

    public Mesh Mesh { get; }

    public Template Box { get; }

    public Sprite Picture { get; }

    /// <summary>A glossy cut on a white tray, with a line of fat and a price sticker.</summary>
    private static Model Pack(Color meat, Color label)
    {
        Model tray = Box(0.15f, 0.02f, 0.11f, White, round: 0.006f).At(0, 0.01f, 0);
        // The outline is drawn upright and turned flat. Its height of 0.055 is the tray's 0.02
        // plus the cut's 0.035, and the fat and sticker sit just above that so the meat doesn't
        // hide them.
        Model cut = Extrude(meat, 0.035f, (-0.055f, -0.03f), (0.02f, -0.042f), (0.06f, -0.01f), (0.05f, 0.035f), (-0.01f, 0.045f), (-0.06f, 0.02f))
            .Turn(x: 90).At(0, 0.055f, 0);
        Model fat = Tube(Milk.Mix(Pink, 0.25f), 0.006f, (-0.045f, 0.057f, 0.02f), (0, 0.057f, 0.03f), (0.045f, 0.057f, 0.01f));
        Model sticker = Panel(0.05f, 0.03f, label).Turn(x: -90).At(0.04f, 0.0565f, -0.03f);
        return tray + cut.Shiny(0.5f) + fat + sticker;
    }

    private SceneObject BuildBox(Mesh tray)
    {
        var box = new StoreItemDeliveryRack
        {
            itemPrice = Good.PiecePrice,
            placeAbleEnum = PlaceAbleRackType.FridgeItem,
            placeItemSound = MachineSounds.PieceIn,
        };
        // Lays the cuts in rows of three. For i = 4, 4 % 3 - 1 = 0 is the middle column and 4 / 3
        // - 0.5 = 0.5 is the second row, at z = 0.0935. The rows are centred for six cuts; a
        // seventh would start a third row at 1.5.
        return Trays.OfProduct(Good.Name + " Box", tray, box, Good.Id, Economy.Goods.ItemsPerBox,
            i => Thing("Cut").Model(Mesh).At((i % 3 - 1) * Spacing, Floor, (i / 3 - 0.5f) * Spacing * 1.1f));
    }
}

public static class MeatProducts
{
    public static readonly MeatProduct Yak = new(Economy.Goods.YakMeat, Color.Hex(0xA8332E), Color.Hex(0x6B4A36),
        () => Model.Of(PenAnimalModels.Yak.Head));

    public static readonly MeatProduct Pig = new(Economy.Goods.PigMeat, Color.Hex(0xE48A86), Pink.Shade(0.85f),
        () => Model.Of(PenAnimalModels.Pig.Head));

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below the products or it would
    /// hold nulls.
    /// </summary>
    public static readonly MeatProduct[] All = [Yak, Pig];
}
