namespace Tollbridge.Game;

/// <summary>The ranch's clock and which buildings are open, saved as "_gameData".</summary>
[Serializable]
public class GameData
{
    public int currentDay = 1;

    /// <summary>Seconds into the current day.</summary>
    public float currentTime;
    public bool warehouseOpenStatus;
    public bool mammalshouseOpenStatus;
    public bool birdshouseOpenStatus;
    public bool slaughterhouseOpenStatus;
    public int tutorialBuild;

    /// <summary>The name on the warehouse's signs.</summary>
    public string bankName = "WAREHOUSE";
    public bool isExtraCashGiveToUser;
    public bool sellmachinePurchased;
    public bool shopOpenStatus;
}
