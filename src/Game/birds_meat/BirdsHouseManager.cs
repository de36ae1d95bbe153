namespace Tollbridge.Game;

/// <summary>The hen house. Not built yet: it is never bought and keeps no files.</summary>
public class BirdsHouseManager : Component
{
    public static BirdsHouseManager instance = null!;

    public BirdsHouseSavableData BirdsHouseSaveableData = new();
    public List<SceneObject> Hens = [];
    public List<SceneObject> MilkExtractMachines = [];
    public List<FoodContainer> containers = [];

    protected override void OnCreated() => instance = this;

    public Steps InitializeBirdsHouseData()
    {
        yield break;
    }

    public Steps LoadCagePointsData()
    {
        yield break;
    }

    public Steps LoadFoodContainers()
    {
        yield break;
    }

    public void OpenBirdsHouse(bool open) => BirdsHouseSaveableData.openStatus = open;

    public void UpdateBirdsHouseLockStatus() { }

    public void AddNewMammalsMachine(SceneObject machine) { }

    public void AddSavedMammalsMachine(SceneObject machine) { }

    public bool CanAllHensLayEgg(int cageID) => false;
}
