namespace Tollbridge.Game;

/// <summary>The file "_BirdsHouseData".</summary>
[Serializable]
public class BirdsHouseSavableData
{
    public bool isBirdsHouseReady;
    public bool openStatus;
    public bool isDoorOpen;
    public bool isBirdsHousePurchased;
    public int BirdsHouseStatus;
    public int BirdsHouseTutorialValue;

    /// <summary>The next cage id.</summary>
    public int milkExtractMachineID;
}

/// <summary>The file "_CagePointsData".</summary>
[Serializable]
public class CagePointsSaving
{
    public List<CagePlacingPointSaving> cagePointsSave = [];
}

/// <summary>One hen in a cage.</summary>
[Serializable]
public class CagePlacingPointSaving
{
    /// <summary>Eggs laid while the game was closed that have yet to appear.</summary>
    public int offlineEggs;

    public int cageID;
    public EggLayPathType eggLayDirection;
    public bool isOccupied;
    public int pointID;
}

/// <summary>The four egg belts of a cage.</summary>
public enum EggLayPathType
{
    UpperLeft,
    LowerLeft,
    UpperRight,
    LowerRight,
}
