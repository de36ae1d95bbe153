namespace Tollbridge.Game;

/// <summary>
/// The farm's work while the game was closed, on the save records alone, a minute at a time from the last checkpoint. Each building
/// adds its part to <see cref="Step"/>; the run ends as soon as a minute changes nothing and nothing is left that time would change.
/// </summary>
public static partial class OfflineFarmRules
{
    /// <summary>Shorter absences pass without a trace.</summary>
    public const double MinimumSeconds = 120;

    /// <summary>Work seconds that one goat takes to milk.</summary>
    public const float GoatMilkSeconds = 30;

    private const double StepSeconds = 60;

    /// <summary>A last stretch shorter than this only runs the slaughter house's clocks.</summary>
    private const double ShortestStep = 28;

    private const float WorkSeconds = 60;

    /// <summary>The id by which the checkpoint names a record: its place in the list since version 2, its own id before.</summary>
    public static int ItemId(OfflineFarmCheckpoint checkpoint, ItemSavingProps item) =>
        checkpoint.version >= OfflineFarmManager.CheckpointVersion ? item.offlineId : item.itemUniqueId;

    /// <summary>Advances every record over <paramref name="seconds"/> away, in place. Null for an absence too short to count.</summary>
    public static OfflineFarmReport? Advance(
        OfflineFarmCheckpoint checkpoint,
        double seconds,
        PurchasedItemsData? items,
        FoodContainerSaveData? food,
        FoodContainerSaveData? birdFood,
        ShopSavableData? shop,
        BigMilkContainerSaveData? milk,
        EmplayeesSaveData? staff,
        AllVansOrderData? orders,
        OfflineFarmWork? work,
        PlayerData? player)
    {
        if (seconds < MinimumSeconds || !double.IsFinite(seconds))
        {
            return null;
        }

        var report = new OfflineFarmReport { seconds = seconds };
        RenewContracts(checkpoint, staff, player, seconds, report);
        items ??= new PurchasedItemsData();
        items.savedItems ??= [];
        var run = new Run(checkpoint, seconds, items, food, birdFood, shop, milk, staff, orders, work, report);
        for (double t = 0; t < seconds;)
        {
            if (t + ShortestStep > seconds)
            {
                AdvanceSlaughter(work, orders, seconds - t, report);
                break;
            }

            double prev = t;
            t = prev + StepSeconds;
            if (!Step(run, prev, t))
            {
                break;
            }
        }

        EndDuties(staff, seconds, report);
        return report;
    }

    /// <summary>Workers of a kind who are still on duty at <paramref name="until"/> seconds into the absence.</summary>
    public static int ActiveWorkers(EmplayeesSaveData? staff, EmployeeType type, double until) =>
        staff?.savedEmployees?.Count(worker => worker is not null && worker.employeeType == (int)type
            && worker.employeeState != (int)Employeestate.Leaving && (worker.isPermanent || worker.remDutyTime >= until)) ?? 0;

    /// <summary>Seconds from <paramref name="departure"/> to <paramref name="now"/>, both in ticks; 0 when either is out of order.</summary>
    public static double Elapsed(long departure, long now) => departure <= 0 || now < departure ? 0 : (now - departure) / (double)TimeSpan.TicksPerSecond;

    /// <summary>One minute, from <paramref name="prev"/> to <paramref name="t"/> seconds. True when the next one is worth running.</summary>
    private static bool Step(Run run, double prev, double t)
    {
        var budget = new Budget(run.staff, t);
        bool within = t <= run.seconds;
        bool changed = LayEggs(run);
        changed |= FeedMammals(run);
        changed |= FeedGoats(run);
        if (within)
        {
            changed |= MilkAndShear(run, prev == 0, budget);
        }

        if (prev + 88 <= run.seconds)
        {
            changed |= Refill(run, budget);
        }

        if (run.work is not null && within)
        {
            changed |= AdvanceWork(run.checkpoint, t, run.items, run.shop, run.milk, run.staff, run.orders, run.work, run.report);
        }

        bool selling = Sell(run, prev, t, within);
        bool slaughtering = AdvanceSlaughter(run.work, run.orders, Math.Min(StepSeconds, run.seconds - prev), run.report);
        return changed || selling || slaughtering;
    }

    private static void EndDuties(EmplayeesSaveData? staff, double seconds, OfflineFarmReport report)
    {
        var workers = staff?.savedEmployees;
        for (int index = (workers?.Count ?? 0) - 1; index >= 0; index--)
        {
            var worker = workers![index];
            if (worker is null || worker.isPermanent)
            {
                continue;
            }

            worker.remDutyTime = (float)Math.Max(0, worker.remDutyTime - seconds);
            if (worker.remDutyTime <= 0)
            {
                workers.RemoveAt(index);
                report.employeesLeft++;
            }
        }
    }

    /// <summary>Adds without wrapping: a sum past the largest whole number stays there.</summary>
    private static int Saturated(int total, long more) => (int)Math.Clamp(total + more, int.MinValue, int.MaxValue);

    /// <summary>The records of one run, handed from step to step.</summary>
    private sealed record Run(
        OfflineFarmCheckpoint checkpoint,
        double seconds,
        PurchasedItemsData items,
        FoodContainerSaveData? food,
        FoodContainerSaveData? birdFood,
        ShopSavableData? shop,
        BigMilkContainerSaveData? milk,
        EmplayeesSaveData? staff,
        AllVansOrderData? orders,
        OfflineFarmWork? work,
        OfflineFarmReport report)
    {
        public List<ItemSavingProps> Records => items.savedItems;
    }

    /// <summary>The work seconds that the hired hands have in one minute.</summary>
    private sealed class Budget(EmplayeesSaveData? staff, double t)
    {
        public float feeder = WorkSeconds * ActiveWorkers(staff, EmployeeType.MammalFeeder, t);
        public float milk = WorkSeconds * ActiveWorkers(staff, EmployeeType.Milkman, t);
        public float shear = WorkSeconds * ActiveWorkers(staff, EmployeeType.SheepTrimmer, t);
        public float goat = WorkSeconds * ActiveWorkers(staff, EmployeeType.GoatMilkman, t);
    }
}
