namespace Tollbridge.Game;

// Saving and loading the cow tank and the cow cans. The files hold nothing but ids, and any spread of ids over them loads.
public partial class MammalsHouseManager
{
    private const string BigMilkFile = "_bigMilkContainerData";
    private const string FullCansFile = "_milkBottleData";
    private const string DeliveredCansFile = "_deliveredMilkBottleData";
    private const string LooseCansFile = "_looseEmptyBottleData";
    private const string HandCansFile = "_emptyMilkCanData";

    public Steps LoadBigMilkContainer()
    {
        bigMilkContainer.Load(BigMilkFile);
        GameController.instance.AddSavingAction(SaveBigMilkContainer);
        yield return Wait.Frame;
    }

    public void SaveBigMilkContainer()
    {
        if (isDataInitialized)
        {
            bigMilkContainer.Save(BigMilkFile);
        }
    }

    public Steps LoadMilkBottles()
    {
        var saved = SerializationManager.LoadFile<MilkBottleCollectionSaveData>(FullCansFile)?.bottles ?? [];
        foreach (var record in saved.Where(record => !record.processCompleted && NeedsLoading(record.bottleID)))
        {
            SpawnFullCan(record.bottleID).spawnedMilkExtractMachineID = record.spawnedMilkExtractMachineID;
            yield return Wait.Frame;
        }

        GameController.instance.AddSavingAction(SaveMilkBottles);
    }

    public Steps EnsureInitialMilkCansSpawned()
    {
        if (mammalshouseSaveableData.initialMilkCansRegistered)
        {
            yield break;
        }

        // A house record that was lost leaves the cans in the other files; the check at the end of the load makes up the rest.
        if (GetLiveMilkCans().Count == 0)
        {
            yield return Wait.For(largeMilkCanFeeder.SpawnFirstTimeCans(emptyMilkBottlePrefab, InitialMilkCanCount));
        }

        mammalshouseSaveableData.initialMilkCansRegistered = true;
        SavemammalshouseData();
    }

    public Steps LoadDeliveredMilkBottles()
    {
        var saved = SerializationManager.LoadFile<DeliveredMilkBottleCollectionSaveData>(DeliveredCansFile)?.bottles ?? [];
        foreach (var record in saved.Where(record => NeedsLoading(record.bottleID)))
        {
            var point = GetLineDeliveryPoint(record.lineType);
            if (!point.Exists())
            {
                Log.Warning($"[MammalsHouseManager] No delivery point for {record.lineType} — using the pasteurized line point.");
                point = pasteurizedLineDeliveryPoint.Live() ?? milkBottlePilePoint;
            }

            SpawnCanOnGround(deliveredMilkBottlePrefab, record.bottleID, point, CanState.Delivered, GetDeliveredBottleList(record.lineType));
            yield return Wait.Frame;
        }

        GameController.instance.AddSavingAction(SaveDeliveredMilkBottles);
    }

    public Steps LoadLooseEmptyBottles()
    {
        var saved = SerializationManager.LoadFile<LooseEmptyBottleCollectionSaveData>(LooseCansFile)?.bottles ?? [];
        yield return Wait.For(LoadEmptyCans(saved.Select(record => record.bottleID)));
        GameController.instance.AddSavingAction(SaveLooseEmptyBottles);
    }

    /// <summary>The last of the can loads: whatever no file accounted for is made up here, with or without this file.</summary>
    public Steps LoadEmptyMilkCans()
    {
        var saved = SerializationManager.LoadFile<EmptyMilkCanCollectionSaveData>(HandCansFile)?.cans ?? [];
        yield return Wait.For(LoadEmptyCans(saved.Select(record => record.bottleID)));
        ReconcileMilkCans();
        GameController.instance.AddSavingAction(SaveEmptyMilkCans);

        // No can comes back in a hand: the first can, once poured, stands on the belt again, which is all that its lesson asked.
        if (BarnTutorial.PourCan.IsDone)
        {
            BarnTutorial.ReturnCan.Report();
        }
    }

    /// <summary>A restart repeats the first-can lesson from the tank, so a full can must not survive it as well.</summary>
    public static bool IsFullMilkCanSavingBlockedByTutorial() => BarnTutorial.FirstCanStartsOver;

    public void SaveMilkBottles()
    {
        var file = new MilkBottleCollectionSaveData();
        if (!IsFullMilkCanSavingBlockedByTutorial())
        {
            ReconcileBeforeSave();
            file.bottles = CansOf(spawnedMilkBottles).FindAll(HoldsMilk).ConvertAll(can =>
                new MilkBottleSaveData { bottleID = can.bottleID, spawnedMilkExtractMachineID = can.spawnedMilkExtractMachineID });
        }

        SerializationManager.Save(file, FullCansFile);
    }

    /// <summary>A can that a worker is carrying is saved as if it had arrived.</summary>
    public void SaveDeliveredMilkBottles()
    {
        var file = new DeliveredMilkBottleCollectionSaveData();
        if (!IsFullMilkCanSavingBlockedByTutorial())
        {
            ReconcileBeforeSave();
            foreach (var line in Tables.MilkLines)
            {
                file.bottles.AddRange(CansOf(GetDeliveredBottleList(line)).Select(can => Record(can, line)));
            }

            UnregisterEmployeeCarriedBottle(null);
            file.bottles.AddRange(Enumerable.Reverse(employeeCarriedBottles)
                .Select(entry => Record(entry.bottle.Require<StoreItemDeliveryRack>(), entry.destinationLine)));
        }

        SerializationManager.Save(file, DeliveredCansFile);

        static DeliveredMilkBottleData Record(StoreItemDeliveryRack can, MachinesType line) =>
            new() { bottleID = can.bottleID, lineType = line };
    }

    public void SaveLooseEmptyBottles()
    {
        ReconcileBeforeSave();
        var records = CansOf(looseEmptyBottles).ConvertAll(can => new LooseEmptyBottleData { bottleID = can.bottleID });
        SerializationManager.Save(new LooseEmptyBottleCollectionSaveData { bottles = records }, LooseCansFile);
    }

    public void SaveEmptyMilkCans()
    {
        ReconcileBeforeSave();
        var records = CansOf(emptySavingCans)
            .FindAll(can => !HoldsMilk(can) || cansBeingEmptied.Contains(can.Owner))
            .ConvertAll(can => new EmptyMilkCanSaveData { bottleID = can.bottleID });
        SerializationManager.Save(new EmptyMilkCanCollectionSaveData { cans = records }, HandCansFile);
    }

    /// <summary>A save that was cut off between two files can name a can in both; it is made once.</summary>
    private static bool NeedsLoading(int id) => !IsCanAlive(id);

    private Steps LoadEmptyCans(IEnumerable<int> ids)
    {
        foreach (int id in ids.Where(NeedsLoading))
        {
            if (!TryPlaceLoadedEmptyCanOnBelt(id))
            {
                SpawnLooseCan(id);
            }

            yield return Wait.Frame;
        }
    }
}
