namespace Tollbridge.Game;

/// <summary>The file "_SlaughterHouseData".</summary>
[Serializable]
public class SlaughterHouseSavableData
{
    public List<SlaughterPendingBatch>? pendingBatches;
    public bool isSlaughterHouseReady;
    public bool openStatus;
    public bool isDoorOpen;
    public bool isSlaughterHousePurchased;

    /// <summary>A <see cref="SlaughterHouseStatus"/>.</summary>
    public int slaughterHouseStatus;

    public int slaughterHouseTutorialValue;
    public List<SlaughterAnimalTimerData> animalTimers = [];
    public bool firstAnimalShortWaitUsed;
    public bool slaughterTutorialStarted;
}

/// <summary>The meat of one animal, while its boxes are not all out.</summary>
[Serializable]
public class SlaughterPendingBatch
{
    public int animalItemId;
    public int boxes;
    public float remainingSeconds;
    public bool claimed;
}

/// <summary>How long one pen animal has to go until it is ready.</summary>
[Serializable]
public class SlaughterAnimalTimerData
{
    public int itemUniqueId;
    public float remainingSeconds;
    public bool isReady;
}

public enum SlaughterHouseStatus
{
    Locked,
    NotPurchased,
    NotReady,
    Ready,
}
