namespace Tollbridge.Game;

// Before the ranch loads: finish a commit that was cut short, or work out the time away and write all that it changed through the
// journal, so that a crash halfway leaves a journal that the next start finishes.
public partial class OfflineFarmManager
{
    public const string EggsProduct = "Eggs";

    /// <summary>Called by the ordered load before any record is read.</summary>
    /// <exception cref="IOException">A record could not be written. The journal keeps it for the next start; this one must go no further.</exception>
    public static void ApplyBeforeLoad()
    {
        if (SerializationManager.LoadFile<OfflineFarmJournal>(JournalFile) is { files: not null } interrupted)
        {
            CommitOrGiveUp(interrupted);
            return;
        }

        if (SerializationManager.LoadFile<OfflineFarmCheckpoint>(CheckpointFile) is not { utcTicks: > 0 } checkpoint)
        {
            return;
        }

        Seen(checkpoint.utcTicks);

        var house = MammalsHouseManager.instance.Live();
        if (house.Exists())
        {
            checkpoint.milkCapacity = house.bigMilkContainer.Live()?.maxMilkAmount ?? checkpoint.milkCapacity;
            checkpoint.goatMilkCapacity = house.goatBigMilkContainer.Live()?.maxMilkAmount ?? checkpoint.goatMilkCapacity;
        }

        long now = Time.UtcNow.Ticks;
        double away = (now - checkpoint.utcTicks) / (double)TimeSpan.TicksPerSecond;
        if (now < checkpoint.utcTicks || away < OfflineFarmRules.MinimumSeconds)
        {
            checkpoint.utcTicks = 0;
            SerializationManager.SaveAtomic(checkpoint, CheckpointFile);
            return;
        }

        var player = PlayerDataManager.instance;
        try
        {
            Simulate(checkpoint, away, player.playerData);
        }
        catch
        {
            // The record in memory may hold wages and earnings that never reached the disk: the disk's is the true one.
            player.LoadPlayerData();
            throw;
        }
    }

    /// <summary>The checkpoint is spent and the time since it long enough: after a long absence the ranch loads again to apply it.</summary>
    public static bool ShouldReloadAfterResume()
    {
        long now = Time.UtcNow.Ticks;
        return SerializationManager.LoadFile<OfflineFarmCheckpoint>(CheckpointFile) is { utcTicks: > 0 } checkpoint
            && now >= checkpoint.utcTicks && OfflineFarmRules.Elapsed(checkpoint.utcTicks, now) >= OfflineFarmRules.MinimumSeconds;
    }

    /// <summary>Writes each record of the journal to its own file, takes its player record, and clears it.</summary>
    public static void Commit(OfflineFarmJournal journal)
    {
        foreach (var (name, record) in journal.files ?? [])
        {
            SerializationManager.SaveAtomic(record, name);
        }

        if (journal.files?.GetValueOrDefault(PlayerDataManager.SaveName) is PlayerData player && PlayerDataManager.instance.Exists())
        {
            PlayerDataManager.instance.playerData = player;
        }

        // Twice, so that the backup that the swap keeps is cleared too.
        SerializationManager.SaveAtomic(new OfflineFarmJournal { files = null }, JournalFile);
        SerializationManager.SaveAtomic(new OfflineFarmJournal { files = null }, JournalFile, rewrite: true);
    }

    /// <summary>
    /// A journal that cannot be written stays full, and the ranch must not be played on top of it: a save now would be overwritten by
    /// the journal's older records at the next start. So the load fails, and the player goes back to the menu with nothing saved.
    /// </summary>
    private static void CommitOrGiveUp(OfflineFarmJournal journal)
    {
        try
        {
            Commit(journal);
        }
        catch (Exception error)
        {
            Log.Exception(error, "Offline progress could not be written");
            PlayerDataManager.instance.LoadPlayerData();
            throw;
        }
    }

    private static void Simulate(OfflineFarmCheckpoint checkpoint, double away, PlayerData player)
    {
        T? Load<T>(string name)
            where T : class => SerializationManager.LoadFile<T>(name);

        var items = Load<PurchasedItemsData>(ItemsSavingManager.SaveName);
        var food = Load<FoodContainerSaveData>("_foodContainersData");
        var birdFood = Load<FoodContainerSaveData>("_foodBirdsContainersData");
        var shop = Load<ShopSavableData>("_ShopData");
        var milk = Load<BigMilkContainerSaveData>("_bigMilkContainerData");
        var staff = Load<EmplayeesSaveData>("EmployeesData");
        var orders = Load<AllVansOrderData>("_AllOrderData");
        var work = new OfflineFarmWork
        {
            cages = Load<CagePointsSaving>("_CagePointsData"),
            delivered = Load<DeliveredMilkBottleCollectionSaveData>("_deliveredMilkBottleData") ?? new(),
            bottles = Load<MilkBottleCollectionSaveData>("_milkBottleData"),
            milkOrders = Load<MilkOrderInProgressCollectionSaveData>("_milkOrdersInProgressData"),
            loose = Load<LooseEmptyBottleCollectionSaveData>("_looseEmptyBottleData"),
            empty = Load<EmptyMilkCanCollectionSaveData>("_emptyMilkCanData"),
            vans = Load<VanSavableData>("_VanData"),
            goatFood = Load<FoodContainerSaveData>(GoatFoodFile),
            goatMilk = Load<BigMilkContainerSaveData>("_goatBigMilkContainerData"),
            goatCans = Load<GoatCanCollectionSaveData>("_goatMilkCanData"),
            slaughter = Load<SlaughterHouseSavableData>("_SlaughterHouseData"),
        };

        if (OfflineFarmRules.Advance(checkpoint, away, items, food, birdFood, shop, milk, staff, orders, work, player) is not { } report)
        {
            return;
        }

        if (player.offlineFarmReport is { } earlier)
        {
            report = Merge(earlier, report);
        }

        player.offlineFarmReport = report is { cash: <= 0, xp: <= 0, blitz: <= 0 } ? null : report;
        checkpoint.utcTicks = 0;

        var journal = new OfflineFarmJournal();
        journal.Add(ItemsSavingManager.SaveName, items);
        journal.Add("_foodContainersData", food);
        journal.Add("_foodBirdsContainersData", birdFood);
        journal.Add("_ShopData", shop);
        journal.Add("_bigMilkContainerData", milk);
        journal.Add("_AllOrderData", orders);
        journal.Add("EmployeesData", staff);
        journal.Add("_CagePointsData", work.cages);
        journal.Add("_deliveredMilkBottleData", work.delivered);
        journal.Add("_milkBottleData", work.bottles);
        journal.Add("_milkOrdersInProgressData", work.milkOrders);
        journal.Add("_looseEmptyBottleData", work.loose);
        journal.Add("_emptyMilkCanData", work.empty);
        journal.Add("_VanData", work.vans);
        journal.Add("_SlaughterHouseData", work.slaughter);
        journal.Add(GoatFoodFile, work.goatFood);
        journal.Add("_goatBigMilkContainerData", work.goatMilk);
        journal.Add("_goatMilkCanData", work.goatCans);
        journal.Add(PlayerDataManager.SaveName, player);
        journal.Add(CheckpointFile, checkpoint);
        SerializationManager.SaveAtomic(journal, JournalFile);
        CommitOrGiveUp(journal);
    }

    /// <summary>Two absences that were not collected in between. Every count is their sum, and no sum wraps past the largest number.</summary>
    private static OfflineFarmReport Merge(OfflineFarmReport a, OfflineFarmReport b)
    {
        static int Sum(int x, int y) => (int)Math.Clamp((long)x + y, int.MinValue, int.MaxValue);
        return new()
        {
            seconds = a.seconds + b.seconds,
            cash = Sum(a.cash, b.cash),
            sold = Sum(a.sold, b.sold),
            eggs = Sum(a.eggs, b.eggs),
            milkReady = Sum(a.milkReady, b.milkReady),
            woolReady = Sum(a.woolReady, b.woolReady),
            milkCollected = Sum(a.milkCollected, b.milkCollected),
            woolBoxes = Sum(a.woolBoxes, b.woolBoxes),
            feedBoxes = Sum(a.feedBoxes, b.feedBoxes),
            productsReady = Sum(a.productsReady, b.productsReady),
            cansMoved = Sum(a.cansMoved, b.cansMoved),
            ordersCompleted = Sum(a.ordersCompleted, b.ordersCompleted),
            orderCash = Sum(a.orderCash, b.orderCash),
            xp = Sum(a.xp, b.xp),
            blitz = Sum(a.blitz, b.blitz),
            employeesLeft = Sum(a.employeesLeft, b.employeesLeft),
            stocked = Sum(a.stocked, b.stocked),
            renewals = Sum(a.renewals, b.renewals),
            wages = Sum(a.wages, b.wages),
            renewalBlitz = Sum(a.renewalBlitz, b.renewalBlitz),
            animalsReady = Sum(a.animalsReady, b.animalsReady),
        };
    }
}
