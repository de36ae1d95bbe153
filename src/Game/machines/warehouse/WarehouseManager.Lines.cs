/*
 * Keeps the warehouse's production lines and sorts machines into them by the assemblyType in their
 * saved properties. AddNewMachine and RemoveMachine pass machines of type Hens to
 * BirdsHouseManager; the others go to the ProductionLine of their type, which decides whether the
 * machine counts and whether the line is complete. When a machine joins a milk line that is then
 * complete, OnDairyLineComplete logs it and unlocks the line's product. The completeness
 * properties only read what the lines have worked out.
 */
namespace Tollbridge.Game;

public partial class WarehouseManager
{
    /// <summary>
    /// Shared by the produce lines below, so a kind added here counts towards each line that
    /// spreads this list.
    /// </summary>
    private static readonly Type[] ProducePreparation = [typeof(StarterMachine), typeof(SlicingMachine), typeof(WashingMachine),
        typeof(DryerMachine)];
    /// <summary>
    /// Used below only as fragile kinds: these machines count towards their line and can also be
    /// damaged by an accepted order.
    /// </summary>
    private static readonly Type[] ProducePacking = [typeof(LabelllingMachine), typeof(PackingMachine)];
    private static readonly Type[] DairyEnds = [typeof(StarterMachine), typeof(PackingMachine)];

    /// <summary>The lines that the tutorial's arrow searches, in this order.</summary>
    private static readonly MachinesType[] SearchedLines =
    [
        MachinesType.DehydrateLine, MachinesType.SaladLine, MachinesType.PureDehydratedLine, MachinesType.JuiceLine,
        MachinesType.PickledLine, MachinesType.ChipsLine, MachinesType.PasterizedMilkLine, MachinesType.CheeseLine,
    ];

    /// <summary>
    /// The first list holds kinds that only count, the second those that can break as well.
    /// Matching accepts subclasses, so the yogurt line takes any ItemPickandPlace of its type and
    /// is complete at 7. The other lines start with a total of 0, which has to be set before
    /// machines join, since the first machine would otherwise complete the line.
    /// </summary>
    public readonly Dictionary<MachinesType, ProductionLine> lines = new()
    {
        [MachinesType.SaladLine] = new(ProducePreparation, [.. ProducePacking, typeof(PouchMachine)]),
        [MachinesType.JuiceLine] = new([typeof(StarterMachine), typeof(WashingMachine)], [typeof(CanPackingMachine), typeof(JuicerMachine)]),
        [MachinesType.DehydrateLine] = new([.. ProducePreparation, typeof(DehydrateMachine)], [.. ProducePacking, typeof(GrinderMachine)]),
        [MachinesType.PureDehydratedLine] = new([.. ProducePreparation, typeof(DehydrateMachine)], [.. ProducePacking, typeof(GrinderMachine)]),
        [MachinesType.PickledLine] = new([.. ProducePreparation, typeof(PickleMachine), typeof(BoilerMachine)], ProducePacking),
        [MachinesType.ChipsLine] = new([.. ProducePreparation, typeof(FryingMachine), typeof(DehydrateMachine)], ProducePacking),
        [MachinesType.PasterizedMilkLine] = new(
            [.. DairyEnds, typeof(ChillingMachine), typeof(CentrifugalMachine), typeof(MilkBoilerMachine), typeof(MilkFillingMachine)]),
        [MachinesType.CheeseLine] = new(
        [
            .. DairyEnds, typeof(CheesePasterizerMachine), typeof(CheeseVatMachine), typeof(CheeseCurdCuttingMachine),
            typeof(CheeseCurdMillMachine), typeof(CheesePressMachine), typeof(CheeseAgingMachine),
        ]),
        [MachinesType.PowderMilkLine] = new([.. DairyEnds, typeof(MilkBoilerMachine), typeof(PowderMilkFillingMachine),
            typeof(PowderMilkEvaporator)]),
        [MachinesType.YogurtLine] = new([typeof(ItemPickandPlace)]) { total = 7 },
    };

    public bool isJuiceLineComplete => IsLineComplete(MachinesType.JuiceLine);

    public bool isDehydrateLineComplete => IsLineComplete(MachinesType.DehydrateLine);

    public bool isPureDehydrateLineComplete => IsLineComplete(MachinesType.PureDehydratedLine);

    public bool isPickledLineComplete => IsLineComplete(MachinesType.PickledLine);

    public bool isChipsLineComplete => IsLineComplete(MachinesType.ChipsLine);

    public bool isPasterizedLineComplete => IsLineComplete(MachinesType.PasterizedMilkLine);

    public bool isCheeseLineComplete => IsLineComplete(MachinesType.CheeseLine);

    public bool isPowderMilkLineComplete => IsLineComplete(MachinesType.PowderMilkLine);

    public bool isYogurtLineComplete => IsLineComplete(MachinesType.YogurtLine);

    /// <summary>
    /// A type without a line in the dictionary counts as not complete.
    /// </summary>
    public bool IsLineComplete(MachinesType line) => lines.GetValueOrDefault(line)?.IsComplete ?? false;

    public void AddNewMachine(SceneObject machine)
    {
        if (machine.Get<ItemPickandPlace>()?.itemsSavingProps.assemblyType == MachinesType.Hens)
        {
            BirdsHouseManager.instance?.AddNewMammalsMachine(machine);
        }
        else
        {
            // An object without ItemPickandPlace also comes this way and is ignored there.
            AddSavedMachine(machine);
        }
    }

    public void AddSavedMachine(SceneObject machine)
    {
        // Add has to run before IsComplete is read, as it updates it. It returns false for a
        // machine already on the line, so a repeated call announces nothing. A further machine on
        // a complete line does get through: the yogurt line's 7th machine announces it, and so
        // does an 8th.
        if (machine.Get<ItemPickandPlace>() is { itemsSavingProps.assemblyType: var type } item
            && lines.TryGetValue(type, out var line) && line.Add(item) && line.IsComplete && type.IsMilkLine())
        {
            OnDairyLineComplete(type);
        }
    }

    /// <summary>The hen house's packers are warehouse machines that belong to its lists, so they leave those.</summary>
    public void RemoveMachine(SceneObject machine)
    {
        if (machine.Get<ItemPickandPlace>()?.itemsSavingProps.assemblyType == MachinesType.Hens)
        {
            BirdsHouseManager.instance?.RemoveMachine(machine);
        }
        else if (machine.Get<ItemPickandPlace>() is { itemsSavingProps.assemblyType: var type }
            && lines.TryGetValue(type, out var line) && line.Remove(machine) && type == MachinesType.JuiceLine)
        {
            // Only the juice line leads here, but the removal itself happens in the condition, for
            // a machine of any line. Remove therefore has to stand before the test for the juice
            // line, or machines of other lines would stay listed.
            CheckWarehouseProgress();
        }
    }

    /// <summary>The first placed machine or rack with this catalogue identity.</summary>
    public SceneObject? GetBankMachine(CategoryName mainCat, int subID, int itemID) =>
        SearchedLines.SelectMany(type => lines[type].Machines).Concat(Rack).FirstOrDefault(
            placed => placed.Live()?.Get<ItemPickandPlace>() is { } item && item.mainCat == mainCat && item.SubCatId == subID
                && item.itemId == itemID);

    /// <summary>The order board does not save what is unlocked, so this runs again as the line is rebuilt at each load.</summary>
    private static void OnDairyLineComplete(MachinesType type)
    {
        // A line that has no row or no completion entry logs nothing. LogOnce takes the key
        // because this method can run several times for one line.
        if (Tables.LineOf(type)?.Completion is (var onceKey, var name))
        {
            GameAnalytics.LogOnce(onceKey, "line_completed", "line", name);
        }

        // The pasterized line unlocks nothing here, and the other milk lines unlock only their
        // product that is not from goat milk.
        if (type != MachinesType.PasterizedMilkLine)
        {
            OrderManagmentManager.instance?.UnlockProcessedProduct(GoatMilkProducts.ProductForLine(type, goat: false));
        }
    }
}
