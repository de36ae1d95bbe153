namespace Tollbridge.Game;

// Where workers take full cans: to a line that owes a van order, else to each line in turn. The player pours where he likes.
public partial class MammalsHouseManager
{
    private const string MilkOrdersFile = "_milkOrdersInProgressData";

    /// <summary>Where a worker sets a can down for each line. A line without a point gets no cans.</summary>
    public SceneObject? pasteurizedLineDeliveryPoint;
    public SceneObject? cheeseLineDeliveryPoint;
    public SceneObject? powderMilkLineDeliveryPoint;
    public SceneObject? yogurtLineDeliveryPoint;

    /// <summary>Deliveries before the turn passes to the next line.</summary>
    public int defaultQuotaPerLine = 10;
    public int defaultDeliveredThisRound;
    public MachinesType currentDefaultLine = MachinesType.PasterizedMilkLine;
    public int goatDefaultDelivered;
    public MachinesType goatDefaultLine = MachinesType.PasterizedMilkLine;
    public List<MilkOrderInProgressData> milkOrdersInProgress = [];

    /// <summary>Each milk line has its point under its own name, which the scene sets; any other line is the pasteurised line's.</summary>
    public SceneObject? GetLineDeliveryPoint(MachinesType line) => line switch
    {
        MachinesType.YogurtLine => yogurtLineDeliveryPoint,
        MachinesType.PowderMilkLine => powderMilkLineDeliveryPoint,
        MachinesType.CheeseLine => cheeseLineDeliveryPoint,
        _ => pasteurizedLineDeliveryPoint,
    };

    public void RegisterMilkOrderInProgress(int vanIndex, string productID, MachinesType line, int quantity)
    {
        milkOrdersInProgress.RemoveAll(order => order.vanIndex == vanIndex);
        milkOrdersInProgress.Add(new() { vanIndex = vanIndex, productID = productID, lineType = line, quantityRemaining = quantity });
    }

    public bool HasPendingOrder(MachinesType line) => FindPendingOrder(line) is not null;

    public void ConsumeOrderUnitIfPending(MachinesType line)
    {
        if (FindPendingOrder(line) is { } order && --order.quantityRemaining <= 0)
        {
            milkOrdersInProgress.Remove(order);
        }
    }

    /// <summary>Counts a cow delivery toward the turn, unless it went to an order that still wants more.</summary>
    public void AdvanceDefaultQuota(MachinesType deliveredLine)
    {
        if (HasPendingOrder(deliveredLine) || ++defaultDeliveredThisRound < defaultQuotaPerLine)
        {
            return;
        }

        defaultDeliveredThisRound = 0;
        currentDefaultLine = LinesAfter(currentDefaultLine).FirstOrDefault(HasDeliveryPoint, MachinesType.PasterizedMilkLine);
    }

    public MachinesType GetGoatDeliveryLine()
    {
        if (!HasDeliveryPoint(goatDefaultLine))
        {
            goatDefaultLine = MachinesType.PasterizedMilkLine;
        }

        return goatDefaultLine;
    }

    /// <summary>Counts a goat delivery. Where the cows' turn skips a line without a point, the goats' starts over.</summary>
    public void AdvanceGoatQuota()
    {
        if (++goatDefaultDelivered < defaultQuotaPerLine)
        {
            return;
        }

        goatDefaultDelivered = 0;
        goatDefaultLine = LinesAfter(goatDefaultLine).Take(1).FirstOrDefault(HasDeliveryPoint, MachinesType.PasterizedMilkLine);
    }

    public Steps LoadMilkOrdersInProgress()
    {
        milkOrdersInProgress = SerializationManager.LoadFile<MilkOrderInProgressCollectionSaveData>(MilkOrdersFile)?.orders ?? [];
        GameController.instance.AddSavingAction(SaveMilkOrdersInProgress);
        yield return Wait.Frame;
    }

    public void SaveMilkOrdersInProgress() =>
        SerializationManager.Save(new MilkOrderInProgressCollectionSaveData { orders = milkOrdersInProgress }, MilkOrdersFile);

    private static IEnumerable<MachinesType> LinesAfter(MachinesType line) => Tables.MilkLines.SkipWhile(other => other != line).Skip(1);

    private bool HasDeliveryPoint(MachinesType line) => GetLineDeliveryPoint(line).Exists();

    private MilkOrderInProgressData? FindPendingOrder(MachinesType line) =>
        milkOrdersInProgress.Find(order => order.lineType == line && order.quantityRemaining > 0);
}
