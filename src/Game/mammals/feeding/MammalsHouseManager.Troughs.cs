namespace Tollbridge.Game;

// The troughs of the cow and sheep cages. Each has exactly one entry in the list, which it keeps up to date itself.
public partial class MammalsHouseManager
{
    private const string FoodFile = "_foodContainersData";

    public List<ContainerID> allContainerObjects = [];
    public List<FoodContainer> containers = [];

    public Steps LoadFoodContainers()
    {
        containers = LoadTroughs(allContainerObjects, FoodFile);
        ReplayInterruptedMeals(allContainerObjects);
        GameController.instance.AddSavingAction(SaveFoodContainers);
        yield return Wait.Frame;
    }

    public void SaveFoodContainers()
    {
        if (isDataInitialized)
        {
            SaveTroughs(allContainerObjects, FoodFile);
        }
    }

    public void LinkTrough(PlaceablePosition slot)
    {
        var trough = slot.foodContainer.Live()?.Get<ContainerID>();
        if (!trough.Exists())
        {
            Log.Error("Food Container is not assigned on placement point: " + slot.Owner.Name);
            return;
        }

        trough.Link(slot.cageID);
    }

    /// <summary>Empties the trough of a cage whose animal has gone, and leaves it out of later feedings.</summary>
    public void UnlinkTrough(MachinesType animal, int cageID) =>
        allContainerObjects.Find(trough => trough.mammalType == animal && trough.cowConnectionID == cageID)?.Adopt(new());

    public void RefillTroughs(MachinesType animal)
    {
        foreach (var trough in allContainerObjects.Where(trough => trough.IsLinked && trough.mammalType == animal))
        {
            trough.StartRefill();
        }
    }

    private static List<FoodContainer> LoadTroughs(List<ContainerID> troughs, string file)
    {
        var saved = SerializationManager.LoadFile<FoodContainerSaveData>(file)?.containers ?? [];
        foreach (var trough in troughs)
        {
            trough.Adopt(saved.FindLast(record => record.containerID == trough.id) ?? new());
        }

        return troughs.ConvertAll(trough => trough.containerRef);
    }

    /// <summary>A meal is not saved, so a trough that still held feed is filled and eaten from once more.</summary>
    private static void ReplayInterruptedMeals(List<ContainerID> troughs)
    {
        foreach (var trough in troughs.Where(trough => trough.IsLinked && !trough.containerRef.data.isContainerEmpty))
        {
            trough.StartRefill();
        }
    }

    private static void SaveTroughs(List<ContainerID> troughs, string file)
    {
        var linked = troughs.Where(trough => trough.IsLinked).Select(trough => trough.GetDataForSave());
        SerializationManager.Save(new FoodContainerSaveData { containers = [.. linked] }, file);
    }
}
