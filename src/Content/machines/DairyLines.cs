using static Tollbridge.Content.Economy;

namespace Tollbridge.Content;

/// <summary>
/// The one description of each line. Its slots, its total, its store rows and the points at which its stages hand the milk on are all
/// derived from here, so they cannot disagree.
/// </summary>
public static class DairyLines
{
    public static readonly DairyLine Pasteurised = new(
        new(MachinesType.PasterizedMilkLine) { Name = "Pasteurized Milk Line", Completion = ("line_pasteurized", "pasteurized"), Sticker = 0, BoxPlace = 0 },
        Palette.Blue, row: 7.5f, DairyProducts.Milk, DairyProducts.GoatMilk,
        (Articles.MilkIntake, MachineKinds.Intake),
        (Articles.Chiller, MachineKinds.Chiller),
        (Articles.Boiler, MachineKinds.Boiler),
        (Articles.Centrifuge, MachineKinds.Centrifuge),
        (Articles.Chiller, MachineKinds.Chiller),
        (Articles.BottleFiller, MachineKinds.BottleFiller),
        (Articles.MilkPacker, MachineKinds.Packer))
    {
        Packs = (Articles.Bottles, Articles.GoatBottles),
        PacksPerCan = Goods.BottlesPerCan,
    };

    public static readonly DairyLine Cheese = new(
        new(MachinesType.CheeseLine) { Name = "Cheese Line", Completion = ("line_cheese", "cheese"), Sticker = 1, BoxPlace = 1 },
        Palette.Orange, row: 1.5f, DairyProducts.Cheese, DairyProducts.GoatCheese,
        (Articles.CheeseIntake, MachineKinds.Intake),
        (Articles.Pasteuriser, MachineKinds.Pasteuriser),
        (Articles.CheeseVat, MachineKinds.Vat),
        (Articles.CurdCutter, MachineKinds.Cutter),
        (Articles.CurdMill, MachineKinds.Mill),
        (Articles.CheesePress, MachineKinds.Press),
        (Articles.AgingRoom, MachineKinds.AgingRoom),
        (Articles.CheesePacker, MachineKinds.Packer));

    public static readonly DairyLine Powder = new(
        new(MachinesType.PowderMilkLine)
        {
            Name = "Powder Line",
            Completion = ("line_powder", "powder_milk"),
            Sticker = 3,
            BoxPlace = OrderManagmentManager.PowderSpawnIndex,
        },
        Palette.Teal, row: -4.5f, DairyProducts.DryMilk, DairyProducts.GoatDryMilk,
        (Articles.PowderIntake, MachineKinds.Intake),
        (Articles.PowderBoiler, MachineKinds.Boiler),
        (Articles.Evaporator, MachineKinds.Evaporator),
        (Articles.PowderFiller, MachineKinds.PacketFiller),
        (Articles.PowderPacker, MachineKinds.Packer))
    {
        Packs = (Articles.PowderPacks, Articles.GoatPowderPacks),
        PacksPerCan = Goods.PowderPacksPerBox / 2,
        CountsCans = true,
    };

    public static readonly DairyLine Yogurt = new(
        new(MachinesType.YogurtLine)
        {
            Name = "Yogurt Line",
            Completion = ("line_yogurt", "yogurt"),
            Sticker = 4,
            BoxPlace = OrderManagmentManager.YogurtSpawnIndex,
        },
        Palette.Purple, row: -10.5f, DairyProducts.Yogurt, DairyProducts.GoatYogurt,
        (Articles.YogurtIntake, MachineKinds.Intake),
        (Articles.Homogeniser, MachineKinds.Homogeniser),
        (Articles.Inoculator, MachineKinds.Inoculator),
        (Articles.Fermenter, MachineKinds.Fermenter),
        (Articles.YogurtFiller, MachineKinds.CupFiller),
        (Articles.YogurtPacker, MachineKinds.Packer))
    {
        Packs = (Articles.YogurtPacks, Articles.GoatYogurtPacks),
        PacksPerCan = Goods.CupsPerCan,
        GoatNoticeHeight = 1.3f,
    };

    public static readonly DairyLine[] All = [Pasteurised, Cheese, Powder, Yogurt];

    public static DairyLine Of(MachinesType type) => All.First(line => line.Type == type);
}

/// <summary>A row of machines across the warehouse that makes one product from cow milk and its twin from goat milk.</summary>
public sealed class DairyLine : Line
{
    /// <summary>Where the intakes stand across the hall.</summary>
    private const float IntakeX = 10;

    internal DairyLine(LineRow rules, Color accent, float row, DairyProduct cow, DairyProduct goat, params (Article Article, MachineKind Kind)[] machines)
        : base(rules with { TakesMilk = true }, RanchMap.Warehouse, ObjectRelavance.Warehouse, accent, new Vector3(IntakeX, 0, row), machines)
    {
        (Cow, Goat) = (cow, goat);
        Products = [cow.RowOn(Type), goat.RowOn(Type)];
    }

    public DairyProduct Cow { get; }

    public DairyProduct Goat { get; }

    public override IEnumerable<ProductRow> Products { get; }

    /// <summary>What the filler uses up, if the line has one.</summary>
    public (Article Cow, Article Goat)? Packs { get; init; }

    public int PacksPerCan { get; init; }

    /// <summary>The intake shows how many cans it still owes a box.</summary>
    public bool CountsCans { get; init; }

    /// <summary>How high the filler's notice of goat packs running out hangs, clear of the filler's own parts.</summary>
    public float GoatNoticeHeight { get; init; } = MachineBuilder.NoticeHeight;

    /// <summary>Where workers set down the cans for this line.</summary>
    public Vector3 CanPoint => Hall.ToWorld(LocalCanPoint);

    /// <summary>Where the packed boxes land.</summary>
    public Vector3 BoxPoint => Hall.ToWorld(LocalBoxPoint);

    internal Vector3 LocalCanPoint => Start + new Vector3(1.9f, 0, 2.1f);

    internal Vector3 LocalBoxPoint => LocalSlot(Stations.Length - 1) + Vector3.Right * LineLayout.DropPoint;
}

/// <summary>One of the store's machines: a kind of machine in the colour of its line.</summary>
public sealed class Station
{
    internal Station(Article article, MachineKind kind, Color accent)
    {
        (Article, Kind) = (article, kind);
        Mesh = new(() => Fittings.Stand(accent) + kind.Body(accent) + Piping(kind.In, accent).Scale(-1, 1, 1)
            + Piping(kind.Out, accent), article.Name);
    }

    public Article Article { get; }

    /// <summary>Only the tag keeps a machine off the slots of another kind or line.</summary>
    public string SlotTag => Article.Name + " Slot";

    internal MachineKind Kind { get; }

    internal Mesh Mesh { get; }

    private static Model Piping(Link link, Color accent) => link == Link.Pipe ? Fittings.OutletPipe(accent) : [];
}
