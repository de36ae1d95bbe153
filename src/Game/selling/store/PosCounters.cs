namespace Tollbridge.Game;

/// <summary>One checkout counter of the super store, with its queue and what it takes to buy it.</summary>
public class PosCounters
{
    public CashCounterManager CashCounterManager = null!;

    /// <summary>Place 0 is at the counter.</summary>
    public CounterPoint[] CounterQueue = [];
    public int requiredLevelToUnlock;
    public int Cost;

    /// <summary>The counter is in use, from the start or because it was bought.</summary>
    public bool isActive;

    /// <summary>While set, no new shopper is given a place in this queue.</summary>
    public bool isUpdatingQueue;

    /// <summary>Shown while the counter is not in use.</summary>
    public SceneObject lockImage = null!;
    public Picture[] lockBtnImgs = [];
    public Label[] lockPriceTexts = [];

    /// <summary>Hidden while far away or out of view.</summary>
    public SceneObject[] counterMeshes = [];
}

/// <summary>One place in a queue.</summary>
public class CounterPoint
{
    public bool isOccupied;
    [StandingPoint]
    public SceneObject queuePoint = null!;
    public SceneObject? queCustomerRef;
}
