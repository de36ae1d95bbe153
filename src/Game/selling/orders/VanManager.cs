namespace Tollbridge.Game;

/// <summary>Knows the delivery vans, and saves what each is loaded with.</summary>
public class VanManager : Component
{
    private const string SaveName = "_VanData";

    public static VanManager instance = null!;

    /// <summary>By van index, which is also the index of the van's order and of its card on the board.</summary>
    public List<VanParcelTrigger> vans = [];
    public VanSavableData vanSaveableData = new();
    public bool isDataInitialized;

    protected override void OnCreated() => instance = this;

    public Steps InitializeWarehouseData()
    {
        vanSaveableData = SerializationManager.LoadFile<VanSavableData>(SaveName) ?? new();
        vanSaveableData.vans ??= [];
        yield return Wait.Frame;
        LoadSavedVanData();
        isDataInitialized = true;
        GameController.instance.AddSavingAction(SaveVanData);
    }

    public void LoadSavedVanData()
    {
        foreach (VanParcelTrigger van in vans)
        {
            VanData record = GetVanData(van.vanID);
            van.spawnBoxInTruck(record.parcelCount, record.currentOrderName ?? "");
        }
    }

    public void SaveVanData()
    {
        if (!isDataInitialized)
        {
            return;
        }

        foreach (VanParcelTrigger van in vans)
        {
            van.WriteRecord();
        }

        SerializationManager.Save(vanSaveableData, SaveName);
    }

    /// <summary>The van's record, made when there is none.</summary>
    public VanData GetVanData(string id)
    {
        if (vanSaveableData.vans.Find(van => van.vanID == id) is not { } record)
        {
            record = new VanData { vanID = id };
            vanSaveableData.vans.Add(record);
        }

        return record;
    }
}
