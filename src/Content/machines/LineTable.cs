namespace Tollbridge.Content;

/// <summary>
/// Every production line on the ranch. The rules read their rows, the content check walks each of them, and the lines of a new
/// building are added here.
/// </summary>
public static class LineTable
{
    public static readonly Line[] All = [.. DairyLines.All];

    /// <summary>
    /// Gives the rules the rows of the lines, every product that they and the barn pack, and the buildings' own rules. The app does
    /// it as it starts; a test of rules without the app does it first.
    /// </summary>
    public static void HandOver()
    {
        Tables.Lines = [.. All.Select(line => line.Row)];
        Tables.Products = ProductTable.All;
        Tables.Buildings = [.. BuildingTable.All.Select(building => building.Rules).OfType<BuildingRules>()];
    }
}

/// <summary>
/// A row of machines in a hall, each on a slot of its own, the work passing from each to the next. The machines face the hall's
/// door, and the first stands on the left.
/// </summary>
public abstract class Line
{
    private protected Line(LineRow row, Site hall, ObjectRelavance building, Color accent, Vector3 start, (Article Article, MachineKind Kind)[] machines)
    {
        (Row, Hall, Building, Accent, Start) = (row, hall, building, accent, start);
        var stations = machines.Distinct()
            .ToDictionary(machine => machine.Article, machine => new Station(machine.Article, machine.Kind, accent));
        Stations = [.. machines.Select(machine => stations[machine.Article])];
    }

    public LineRow Row { get; }

    public MachinesType Type => Row.Type;

    /// <summary>The building whose floor the slots are on.</summary>
    public Site Hall { get; }

    public ObjectRelavance Building { get; }

    public Color Accent { get; }

    /// <summary>In the order in which the work passes them. A machine that the line needs twice is listed twice.</summary>
    public Station[] Stations { get; }

    /// <summary>What the line packs. Each needs its rows of the product table.</summary>
    public abstract IEnumerable<ProductRow> Products { get; }

    /// <summary>The first machine's slot, in the hall's own space like every point of the line.</summary>
    internal Vector3 Start { get; }

    public Vector3 SlotPosition(int index) => Hall.ToWorld(LocalSlot(index));

    internal Vector3 LocalSlot(int index) => Start + LineLayout.Step * index;
}
