namespace Tollbridge.Game;

/// <summary>The file "DuckFarmData".</summary>
[Serializable]
public class DuckFarmSave
{
    public bool purchased;
    public bool purchaseStateInitialized;
    public int feed;
    public int eggs;
    public int producedBoxes;

    /// <summary>One bit for each completed step.</summary>
    public int tutorialSteps;

    public float packingTime;
    public int rawEggs;
    public float washingTime;
    public List<DuckNestSave> nests = [];

    /// <summary>How full each packed box of duck eggs is.</summary>
    public List<int> boxUnits = [];
}

[Serializable]
public class DuckNestSave
{
    public bool hasEgg;

    /// <summary>Seconds that the egg has rolled toward the washer.</summary>
    public float travel;
}
