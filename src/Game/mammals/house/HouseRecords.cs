namespace Tollbridge.Game;

/// <summary>The saved state of the mammals house as a building.</summary>
[Serializable]
public class MammalshouseSavableData
{
    public bool isMammalshouseReady;
    public bool openStatus;
    public bool isDoorOpen;
    public bool isMammalshousePurchased;
    public int mammalshouseStatus;
    public int mammalshouseTutorialValue;
    public int milkExtractMachineID;
    public bool initialMilkCansRegistered;
}

/// <summary>The parts of the mammals house that are bought separately.</summary>
public enum RanchExtensionType
{
    CowLine,
    SheepLine,
    GoatLine,
}

/// <summary>Which extensions have been bought.</summary>
[Serializable]
public class RanchExtensionSaveData
{
    public bool cowLineUnlocked;
    public bool sheepLineUnlocked;
    public bool goatLineUnlocked;
}
