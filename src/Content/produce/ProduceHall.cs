using static Tollbridge.Content.LineLayout;
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;
using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>
/// A hall of the produce lines, one kind of fruit or vegetable a line. It is built with the ranch's own managers, which the game's
/// load expects, but stands away from the ranch, behind walls of its own: the ranch itself never has these lines.
/// </summary>
public static class ProduceHall
{
    public static readonly Site Site = new(new(0, -190, 0), 28, 36);

    public static readonly HallLine[] Lines =
    [
        new(MachinesType.SaladLine, ProduceKinds.Lettuce, Color.Hex(0x8CC63F), 11.5f,
            [ProduceStations.Intake, ProduceStations.Slicer, ProduceStations.Washer, ProduceStations.Dryer, ProduceStations.Pouch, ProduceStations.Labeller]),
        new(MachinesType.DehydrateLine, ProduceKinds.Carrot, Orange, 6.5f,
            [ProduceStations.Intake, ProduceStations.Slicer, ProduceStations.Washer, ProduceStations.Dryer, ProduceStations.Dehydrator,
                ProduceStations.Grinder, ProduceStations.Labeller]),
        new(MachinesType.PureDehydratedLine, ProduceKinds.Tomato, Red, 1.5f,
            [ProduceStations.Intake, ProduceStations.Slicer, ProduceStations.Washer, ProduceStations.Dryer, ProduceStations.Dehydrator,
                ProduceStations.Grinder, ProduceStations.Labeller]),
        new(MachinesType.PickledLine, ProduceKinds.Cucumber, Pine.Mix(Green, 0.4f), -3.5f,
            [ProduceStations.Intake, ProduceStations.Slicer, ProduceStations.Washer, ProduceStations.Dryer, ProduceStations.Cooker,
                ProduceStations.Pickler, ProduceStations.Labeller]),
        new(MachinesType.ChipsLine, ProduceKinds.Potato, Yellow, -8.5f,
            [ProduceStations.Intake, ProduceStations.Slicer, ProduceStations.Washer, ProduceStations.Dryer, ProduceStations.Fryer,
                ProduceStations.Labeller, ProduceStations.Dehydrator]),
        new(MachinesType.JuiceLine, ProduceKinds.Apple, Purple, -13.5f,
            [ProduceStations.Intake, ProduceStations.Washer, ProduceStations.Juicer, ProduceStations.CanPacker]),
    ];

    private static readonly Building Shell = new Building("Produce Hall", Site.Width, Site.Depth, 5.6f)
    {
        Siding = new(Pattern.Clapboard, Color.Hex(0x7FB069)),
        Lining = new(Pattern.Plaster, White.Mix(Lamplight, 0.3f)),
        Wainscot = new(Pattern.Tiles, Glass.Mix(Green, 0.3f)),
        Floor = new(Pattern.Slabs, Concrete.Mix(Trim, 0.3f)),
        Ceiling = new(Pattern.Planks, Trim),
        Roofing = new(Pattern.Shingles, Denim.Mix(Roof, 0.4f)),
        RoofHeight = 4.2f,
        Trim = White,
        Beams = Wood,
        Lampshades = Green,
    }
        .Windows(Wall.Left, 6, 2.6f, 2.2f, 1.6f).Windows(Wall.Right, 6, 2.6f, 2.2f, 1.6f).Windows(Wall.Back, 5, 2.6f, 2.2f, 1.6f)
        .Windows(Wall.Front, 4, 2.6f, 2.2f, 1.6f);

    /// <summary>What the hall's lines make, as rows of the product table. Vans order none of them.</summary>
    public static ProductRow[] Products =>
        [.. Lines.Select(line => new ProductRow(line.Kind.Product, line.Kind.Product, line.Type) { Box = line.Kind.Box, Picture = line.Kind.Picture })];

    /// <summary>Adds the hall's products to the rows that the app has handed to the rules.</summary>
    public static void HandOver() => Tables.Products = [.. Tables.Products, .. Products];

    /// <summary>The hall's game: the same menu and rules, with the produce rows in its catalogue and the hall as its scene.</summary>
    public static SceneObject Build() => Ranch.Build(ranch => ranch.AddProduceHall());

    /// <summary>Where the player stands on arrival: inside, by the shelves, facing the lines.</summary>
    public static Spot Arrival => Site.ToWorld(new(0, 0, Site.Depth / 2 - 2.6f)) is var at ? new(at.X, at.Z, 180) : default;

    internal static SceneObject BuildHall()
    {
        var hall = Shell.Build().At(Site.Center);

        // The ranch's ground ends well short of here.
        hall.Child("Ground", Tags.Ground).Block(Site.Width + 4, 0.5f, Site.Depth + 4, Vector3.Down * 0.5f);
        // Over the shelves, where the player arrives; the wall's lining stands 0.25 m in.
        hall.Child("Name Board").Scenery(NameBoard);
        hall.SignText("Produce Hall", 5.4f, 0.7f, Denim).Hung(new Vector3(0, 4.85f, Site.Depth / 2 - 0.33f), Vector3.Back);
        foreach (var line in Lines)
        {
            hall.Child(line.Floor());
        }

        Shelves(hall);
        return hall;
    }

    /// <summary>Along the front wall: a shelf for each crate and supply, each of which sells one into the hands.</summary>
    private static void Shelves(SceneObject hall)
    {
        Article[] sold = [.. ProduceKinds.All.Select(kind => kind.Crate), ProduceRows.Articles.Carton, ProduceRows.Articles.Pouches,
            ProduceRows.Articles.PowderCans, ProduceRows.Articles.JuiceCans, ProduceRows.Articles.Jars, ProduceRows.Articles.Labels,
            ProduceRows.Articles.PetPacks];
        for (int i = 0; i < sold.Length; i++)
        {
            float x = (i - (sold.Length - 1) / 2f) * 1.6f;
            var shelf = hall.Child(sold[i].Name + " Shelf").At(x, 0, Site.Depth / 2 - 0.8f, yaw: 180).Model(ShelfMesh).Block(1.3f, 1.1f, 0.6f);
            var card = shelf.Sign(0.3f, 0.3f, unitsPerMetre: 300).Hung(new Vector3(-0.45f, ShelfTop + 0.22f, -0.2f), Vector3.Forward);
            card.Owner.Add(new Picture { Sprite = Theme.Frame(Theme.Paper, 16), Color = Color.White });
            shelf.With(new SupplyShelf
            {
                mainCat = sold[i].Aisle.Category,
                subCatId = sold[i].Aisle.Id,
                itemId = sold[i].Id,
                picture = card.Icon(null, 72).At(Anchor.Center, 0, 0),
                places = [.. ShelfBoards.Skip(1).SelectMany(y => (float[])[-0.32f, 0.32f], (y, side) => shelf.Point("Goods", side, y + 0.02f, 0.02f))],
            }).Outlined();
            shelf.SignText(sold[i].Name, 0.8f, 0.16f, Theme.Ink).Hung(new Vector3(0.14f, ShelfTop + 0.22f, -0.2f), Vector3.Forward);
        }
    }

    /// <summary>The tops of the three boards, from the floor up. The two upper ones show what the shelf sells.</summary>
    private static readonly float[] ShelfBoards = [0.14f, 0.58f, 1.02f];

    private const float ShelfTop = 1.4f;

    private static readonly Mesh NameBoard = new(() =>
        BuildingParts.SignBoard(6, 0.95f, Trim, Wood).Turn(y: 180).At(0, 4.85f, Site.Depth / 2 - Building.WallThickness), "Name board");

    private static readonly Mesh ShelfMesh = new(() =>
        Model.Of([.. ShelfBoards.Select(y => Box(1.3f, 0.04f, 0.6f, PaleWood).At(0, y - 0.02f, 0) + Box(1.3f, 0.06f, 0.03f, DarkWood).At(0, y - 0.03f, 0.3f))])
        + Box(0.05f, ShelfTop, 0.05f, DarkWood).On(0.62f, 0, 0.27f).Mirror().MirrorZ()
        + Box(1.2f, 0.3f, 0.5f, Cardboard, round: 0.02f).At(0, 0.29f, -0.02f) + Box(1.3f, ShelfTop, 0.03f, PaleWood.Shade(0.9f)).On(0, 0, -0.29f)
        + Box(1.36f, 0.36f, 0.05f, Denim, round: 0.02f).At(0, ShelfTop + 0.2f, -0.26f) + Box(1.4f, 0.04f, 0.08f, Trim).At(0, ShelfTop + 0.4f, -0.26f),
        "Shelf");
}

/// <summary>
/// One line of the hall: its product, its stations in working order, and the row of the hall it stands on. Each piece station drops its
/// pieces into the next one's volume; the pieces that leave the last of them lie on the labeller's belt, to be packed by hand, and a
/// station that the pieces need not pass stands at the far end.
/// </summary>
public sealed record HallLine(MachinesType Type, Produce Kind, Color Accent, float Row, ProduceStation[] Stations)
{
    private const float FirstX = 8;

    public Vector3 LocalSlot(int index) => new Vector3(FirstX, 0, Row) + Step * index;

    public Vector3 SlotPosition(int index) => ProduceHall.Site.ToWorld(LocalSlot(index));

    /// <summary>High over the middle of the line and behind it, clear of the view along the aisle.</summary>
    private Vector3 Banner => LocalSlot(0) + Step * (Stations.Length - 1) / 2 + new Vector3(0, 4, -1.3f);

    internal SceneObject Floor()
    {
        var floor = Thing(Type + " Floor");
        floor.Add(new MeshView { Mesh = new Mesh(() => Marking()), CastsShadows = false });
        floor.SignText(Kind.Product, 3.3f, 0.6f, Color.White).Hung(Banner + Vector3.Forward * 0.05f, Vector3.Forward);
        for (int i = 0; i < Stations.Length; i++)
        {
            var slot = Handling.PlacingSurface(Stations[i].SlotTag, Stations[i].SlotTag, 2.3f, 1.9f).At(LocalSlot(i));
            floor.Child(slot.With(new PlaceablePosition { type = Type, fixPosition = SlotPosition(i), fixRotation = ProduceHall.Site.Center.Rotation }));
        }

        return floor;
    }

    private Model Marking()
    {
        float length = Stations.Length * Pitch;
        var middle = LocalSlot(0) + Step * (Stations.Length - 1) / 2;
        return (Tile(length, 2.3f, Accent.Mix(Concrete, 0.55f)) + Tile(length, 0.09f, Yellow).At(0, 0, 1.195f).MirrorZ()).At(middle + Vector3.Up * 0.012f)
            + Box(4.6f, 0.95f, 0.08f, Accent, round: 0.04f).Glowing(0.4f).At(Banner);
    }
}
