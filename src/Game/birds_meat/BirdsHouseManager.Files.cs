namespace Tollbridge.Game;

// The hens in their cages and the troughs' feed, which come back after the saved machines have.
public partial class BirdsHouseManager
{
    private const string CagePointsFile = "_CagePointsData";
    private const string TroughsFile = "_foodBirdsContainersData";

    /// <summary>The hen that a saved place in a cage brings back.</summary>
    public Template henPrefab = null!;

    /// <summary>One entry for each hen put into a cage. The hens read their offline eggs from this very list.</summary>
    public CagePointsSaving cageSaveList = new();

    public Steps LoadCagePointsData()
    {
        cageSaveList = SerializationManager.LoadFile<CagePointsSaving>(CagePointsFile) ?? new();
        cageSaveList.cagePointsSave ??= [];
        foreach (var entry in cageSaveList.cagePointsSave)
        {
            if (entry is { isOccupied: true })
            {
                RestoreHen(entry);
            }
        }

        GameController.instance.AddSavingAction(SaveCagePointsData);
        yield return Wait.Frame;
    }

    public Steps LoadFoodContainers()
    {
        if (SerializationManager.LoadFile<FoodContainerSaveData>(TroughsFile) is { } saved)
        {
            containers.Clear();
            foreach (var data in saved.containers ?? [])
            {
                if (data is not null && FindContainerByID(data.cowConnectionID) is { } trough)
                {
                    AddTrough(trough, data);
                    trough.Position = data.containerPosition;
                }
            }
        }

        // A save cut between the machines' file and this one leaves a cage with no trough, which would swallow every box of feed.
        foreach (var cage in Cages.Where(cage => cage.IsPlaced && !containers.Exists(entry => entry.data.cowConnectionID == cage.CageId)))
        {
            if (cage.birdFoodContainer.Live()?.Get<ContainerID>() is { } trough)
            {
                AddTrough(trough, new FoodContainerData { isActive = true, cowConnectionID = cage.CageId });
            }
        }

        foreach (var entry in containers.Where(entry => !entry.data.isContainerEmpty))
        {
            if (entry.containerObj.Live()?.Get<ContainerID>() is { IsLinked: true } trough)
            {
                trough.isRefilling = true;
            }
        }

        GameController.instance.AddSavingAction(SaveFoodContainers);
        yield return Wait.Frame;
    }

    public void SaveCagePointsData()
    {
        if (!isDataInitialized)
        {
            return;
        }

        if (cageSaveList is null)
        {
            Log.Error("SaveCagePointsData Failed: cageSaveList is NULL.");
        }
        else if (cageSaveList.cagePointsSave is null)
        {
            Log.Error("SaveCagePointsData Failed: cagePointsSave is NULL.");
        }
        else
        {
            SerializationManager.Save(cageSaveList, CagePointsFile);
        }
    }

    public void SaveFoodContainers()
    {
        if (!isDataInitialized)
        {
            return;
        }

        var file = new FoodContainerSaveData();
        foreach (var entry in containers)
        {
            if (entry.containerObj.Live()?.Get<ContainerID>() is { IsLinked: true } trough)
            {
                file.containers.Add(trough.GetDataForSave());
            }
        }

        SerializationManager.Save(file, TroughsFile);
    }

    /// <summary>Ties a new cage's empty trough to it.</summary>
    public void AddTroughFor(BirdsCage cage)
    {
        if (cage.birdFoodContainer.Live()?.Get<ContainerID>() is { } trough)
        {
            AddTrough(trough, new FoodContainerData { isActive = true, cowConnectionID = cage.CageId });
        }
    }

    /// <summary>The trough of the cage that has the id.</summary>
    public ContainerID? FindContainerByID(int cageId) => FindCage(cageId)?.birdFoodContainer.Live()?.Get<ContainerID>();

    /// <summary>A restored cage keeps its id, so the next one must not be given it again.</summary>
    private void KeepCageIdsAheadOfRestoredCages()
    {
        foreach (var cage in Cages.Where(cage => cage.IsPlaced))
        {
            BirdsHouseSaveableData.milkExtractMachineID = Math.Max(BirdsHouseSaveableData.milkExtractMachineID, cage.CageId + 1);
        }
    }

    private void AddTrough(ContainerID trough, FoodContainerData data)
    {
        var entry = new FoodContainer { containerObj = trough.Owner, data = data };
        trough.containerRef = entry;
        trough.Adopt(data);
        containers.Add(entry);
    }

    private void RestoreHen(CagePlacingPointSaving entry)
    {
        if (GetPointByID(entry.pointID, entry.cageID) is not { } point)
        {
            Log.Warning($"Point Not Found. Point ID: {entry.pointID} Cage ID: {entry.cageID}");
            return;
        }

        if (point.isOccupied && point.Owner.Children.Count > 0)
        {
            return;
        }

        var hen = henPrefab.Create(point.Position, point.Rotation, point.Owner);
        if (hen.Get<Hen>() is { } bird)
        {
            bird.eggLayPoint = point.eggLayPoint;
            bird.CageID = entry.cageID;
            bird.eggDirection = entry.eggLayDirection;
            Hens.Add(hen);
        }

        point.isOccupied = true;
        point.cageID = entry.cageID;
    }
}
