namespace Tollbridge.Game;

/// <summary>Sells the far cow cages, the far sheep cages and the goat line, and keeps their slots shut until then.</summary>
public class RanchExtensionManager : Component
{
    private const string SaveFile = "_RanchExtensionData";
    private const int PurchaseXp = 20;

    public static RanchExtensionManager instance = null!;

    public int extensionPrice = 2000;

    /// <summary>Cow and sheep cages from this id up belong to the extension.</summary>
    public int firstExtensionCageID = 10;

    /// <summary>The barriers of each line. Every text on them shows the price.</summary>
    public SceneObject[] cowLockObjects = [];
    public SceneObject[] sheepLockObjects = [];
    public SceneObject[] goatLockObjects = [];

    public RanchExtensionSaveData saveData = new();
    public bool isDataInitialized;

    // The three extensions, cow, sheep and goat, each keep their texts, their barriers and their saved flag under names of their
    // own, and the goat line opens slots of its own rather than the cages beyond the first extension; no table lists them.
    public static string HoverText(RanchExtensionType type) => type switch
    {
        RanchExtensionType.CowLine => "Unlock New Cow Line Extension!",
        RanchExtensionType.SheepLine => "Unlock New Sheep Line Extension!",
        _ => "Unlock New Goat Line!",
    };

    public Steps InitializeExtensionData()
    {
        saveData = SerializationManager.LoadFile<RanchExtensionSaveData>(SaveFile) ?? new();
        yield return Wait.Frame;

        GrandfatherExistingAnimals();
        isDataInitialized = true;
        ApplyAll();
        GameController.instance.AddSavingAction(SaveExtensionData);
    }

    public void SaveExtensionData()
    {
        if (isDataInitialized)
        {
            SerializationManager.Save(saveData, SaveFile);
        }
    }

    public bool IsUnlocked(RanchExtensionType type) => UnlockedFlag(type);

    public bool IsSlotUnlocked(MachinesType kind, int cageID) => kind switch
    {
        MachinesType.MilkExtract => cageID < firstExtensionCageID || saveData.cowLineUnlocked,
        MachinesType.Sheep => cageID < firstExtensionCageID || saveData.sheepLineUnlocked,
        MachinesType.Goat => saveData.goatLineUnlocked,
        _ => true,
    };

    public SceneObject[] GetLockObjects(RanchExtensionType type) => type switch
    {
        RanchExtensionType.CowLine => cowLockObjects,
        RanchExtensionType.SheepLine => sheepLockObjects,
        _ => goatLockObjects,
    };

    public bool OnPurchaseExtension(RanchExtensionType type)
    {
        if (!isDataInitialized
            || IsUnlocked(type)
            || BarnTutorial.RefusesUnless(BarnTutorial.IsFinished)
            || Refusal.If(!MammalsHouseManager.instance.mammalshouseSaveableData.isMammalshousePurchased, "Purchase MammalsHouse First!")
            || !Purchase.Make(Terms(type)))
        {
            return false;
        }

        UnlockedFlag(type) = true;
        ApplyAll();
        SaveExtensionData();
        RateUsManager.Request(RateUsTrigger.AreaUnlocked);
        return true;
    }

    /// <summary>Makes the barriers and the slots follow the record.</summary>
    public void ApplyAll()
    {
        foreach (var type in Enum.GetValues<RanchExtensionType>())
        {
            ApplyLocks(type);
        }

        foreach (var slot in Scene.All<PlaceablePosition>(includeInactive: true))
        {
            slot.zoneLocked = !IsSlotUnlocked(slot.type, slot.cageID);
        }
    }

    protected override void OnCreated() => instance = this;

    /// <summary>An extension asks for no level, so its popup never shows.</summary>
    private PurchaseTerms Terms(RanchExtensionType type) => new(extensionPrice, Level: 0, "", "", $"NoCshExt{(int)type}", UnlockedText(type))
    {
        BoughtEvent = $"ExtensionUnlocked{(int)type}",
        Xp = PurchaseXp,
    };

    private static string UnlockedText(RanchExtensionType type) => type switch
    {
        RanchExtensionType.CowLine => "New Cow Line Extension Unlocked!",
        RanchExtensionType.SheepLine => "New Sheep Line Extension Unlocked!",
        _ => "New Goat Line Unlocked!",
    };

    private ref bool UnlockedFlag(RanchExtensionType type) =>
        ref type == RanchExtensionType.CowLine ? ref saveData.cowLineUnlocked
        : ref type == RanchExtensionType.SheepLine ? ref saveData.sheepLineUnlocked
        : ref saveData.goatLineUnlocked;

    private void ApplyLocks(RanchExtensionType type)
    {
        foreach (var barrier in GetLockObjects(type))
        {
            barrier.Active = !IsUnlocked(type);
            foreach (var label in barrier.GetAllInChildren<Label>(includeInactive: true))
            {
                L10n.Set(label, "${0}", extensionPrice);
            }
        }
    }

    /// <summary>Animals that moved in before the far cages cost anything keep their line for free.</summary>
    private void GrandfatherExistingAnimals()
    {
        var house = MammalsHouseManager.instance;
        saveData.cowLineUnlocked |= HasAnimalInExtension(house.MilkExtractMachines);
        saveData.sheepLineUnlocked |= HasAnimalInExtension(house.Sheeps);
    }

    private bool HasAnimalInExtension(List<SceneObject> stations) =>
        stations.Exists(station => station.Require<MammalsHouseProcessingMachines>().CageID >= firstExtensionCageID);
}
