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
    /// <summary>Rebuilt from the pen at every save.</summary>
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
    /// <summary>A machine is making its boxes. Only for the run that set it: a load clears it.</summary>
    public bool claimed;
}

/// <summary>How long one pen animal has to go until it is ready.</summary>
[Serializable]
public class SlaughterAnimalTimerData
{
    public int itemUniqueId;
    public float remainingSeconds;
    public bool isReady;

    public SlaughterAnimalTimerData()
    {
    }

    public SlaughterAnimalTimerData(int itemUniqueId, float remainingSeconds, bool isReady) =>
        (this.itemUniqueId, this.remainingSeconds, this.isReady) = (itemUniqueId, remainingSeconds, isReady);
}

public enum SlaughterHouseStatus
{
    Locked,
    NotPurchased,
    NotReady,
    Ready,
}
