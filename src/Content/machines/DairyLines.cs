using static Tollbridge.Content.Economy;

namespace Tollbridge.Content;

/// <summary>
/// The one description of each line. Its slots, its total, its store rows and the points at which its stages hand the milk on are all
/// derived from here, so they cannot disagree.
/// </summary>
public static class DairyLines
{
    public static readonly DairyLine Pasteurised = new(
        MachinesType.PasterizedMilkLine, Palette.Blue, row: 7.5f, DairyProducts.Milk, DairyProducts.GoatMilk,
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
        MachinesType.CheeseLine, Palette.Orange, row: 1.5f, DairyProducts.Cheese, DairyProducts.GoatCheese,
        (Articles.CheeseIntake, MachineKinds.Intake),
        (Articles.Pasteuriser, MachineKinds.Pasteuriser),
        (Articles.CheeseVat, MachineKinds.Vat),
        (Articles.CurdCutter, MachineKinds.Cutter),
        (Articles.CurdMill, MachineKinds.Mill),
        (Articles.CheesePress, MachineKinds.Press),
        (Articles.AgingRoom, MachineKinds.AgingRoom),
        (Articles.CheesePacker, MachineKinds.Packer));

    public static readonly DairyLine Powder = new(
        MachinesType.PowderMilkLine, Palette.Teal, row: -4.5f, DairyProducts.DryMilk, DairyProducts.GoatDryMilk,
        (Articles.PowderIntake, MachineKinds.Intake),
        (Articles.PowderBoiler, MachineKinds.Boiler),
        (Articles.Evaporator, MachineKinds.Evaporator),
        (Articles.PowderFiller, MachineKinds.PacketFiller),
        (Articles.PowderPacker, MachineKinds.Packer))
    {
        Packs = (Articles.PowderPacks, Articles.GoatPowderPacks),
        PacksPerCan = Goods.PowderPacksPerBox / 2,
    };

    public static readonly DairyLine Yogurt = new(
        MachinesType.YogurtLine, Palette.Purple, row: -10.5f, DairyProducts.Yogurt, DairyProducts.GoatYogurt,
        (Articles.YogurtIntake, MachineKinds.Intake),
        (Articles.Homogeniser, MachineKinds.Homogeniser),
        (Articles.Inoculator, MachineKinds.Inoculator),
        (Articles.Fermenter, MachineKinds.Fermenter),
        (Articles.YogurtFiller, MachineKinds.CupFiller),
        (Articles.YogurtPacker, MachineKinds.Packer))
    {
        Packs = (Articles.YogurtPacks, Articles.GoatYogurtPacks),
        PacksPerCan = Goods.CupsPerCan,
    };

    public static readonly DairyLine[] All = [Pasteurised, Cheese, Powder, Yogurt];

    public static DairyLine Of(MachinesType type) => All.First(line => line.Type == type);
}

/// <summary>A row of machines across the warehouse. They face its door, with the intake on the left.</summary>
public sealed class DairyLine
{
    /// <summary>Where the intakes stand across the hall.</summary>
    private const float IntakeX = 10;

    internal DairyLine(MachinesType type, Color accent, float row, DairyProduct cow, DairyProduct goat,
        params (Article Article, MachineKind Kind)[] machines)
    {
        (Type, Accent, Cow, Goat) = (type, accent, cow, goat);
        Start = new Vector3(IntakeX, 0, row);
        var stations = machines.Distinct()
            .ToDictionary(machine => machine.Article, machine => new Station(machine.Article, machine.Kind, accent));
        Stations = [.. machines.Select(machine => stations[machine.Article])];
    }

    public MachinesType Type { get; }

    public Color Accent { get; }

    public DairyProduct Cow { get; }

    public DairyProduct Goat { get; }

    /// <summary>In the order in which the milk passes them. A machine that the line needs twice is listed twice.</summary>
    public Station[] Stations { get; }

    /// <summary>What the filler uses up, if the line has one.</summary>
    public (Article Cow, Article Goat)? Packs { get; init; }

    public int PacksPerCan { get; init; }

    /// <summary>Where workers set down the cans for this line.</summary>
    public Vector3 CanPoint => RanchMap.Warehouse.ToWorld(LocalCanPoint);

    /// <summary>Where the packed boxes land.</summary>
    public Vector3 BoxPoint => RanchMap.Warehouse.ToWorld(LocalBoxPoint);

    /// <summary>The intake's slot, in the warehouse's own space like the two points below.</summary>
    internal Vector3 Start { get; }

    internal Vector3 LocalCanPoint => Start + new Vector3(1.9f, 0, 2.1f);

    internal Vector3 LocalBoxPoint => LocalSlot(Stations.Length - 1) + Vector3.Right * LineLayout.DropPoint;

    public Vector3 SlotPosition(int index) => RanchMap.Warehouse.ToWorld(LocalSlot(index));

    internal Vector3 LocalSlot(int index) => Start + LineLayout.Step * index;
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
