namespace Tollbridge.Game;

/// <summary>A full cow can that no worker has taken.</summary>
[Serializable]
public class MilkBottleSaveData
{
    public int bottleID;
    public bool processCompleted;
    public int spawnedMilkExtractMachineID;
}

[Serializable]
public class MilkBottleCollectionSaveData
{
    public List<MilkBottleSaveData> bottles = [];
}

/// <summary>A full cow can that stands at a dairy line, or that a worker is carrying there.</summary>
[Serializable]
public class DeliveredMilkBottleData
{
    public int bottleID;
    public MachinesType lineType;
}

[Serializable]
public class DeliveredMilkBottleCollectionSaveData
{
    public List<DeliveredMilkBottleData> bottles = [];
}

/// <summary>An empty cow can lying about.</summary>
[Serializable]
public class LooseEmptyBottleData
{
    public int bottleID;
}

[Serializable]
public class LooseEmptyBottleCollectionSaveData
{
    public List<LooseEmptyBottleData> bottles = [];
}

/// <summary>An empty cow can in the player's hand, or one that is being poured out.</summary>
[Serializable]
public class EmptyMilkCanSaveData
{
    public int bottleID;
}

[Serializable]
public class EmptyMilkCanCollectionSaveData
{
    public List<EmptyMilkCanSaveData> cans = [];
}

/// <summary>A goat can, wherever it is.</summary>
[Serializable]
public class GoatCanSaveData
{
    public int bottleID;
    public bool isFull;
    public int beltSlot = -1;
    public bool wasInHand;
    public Vector3 position;
    public float yaw;
}

[Serializable]
public class GoatCanCollectionSaveData
{
    public List<GoatCanSaveData> cans = [];
}

/// <summary>An accepted van order that still draws cow cans to its line.</summary>
[Serializable]
public class MilkOrderInProgressData
{
    public int vanIndex;
    public string productID = "";
    public MachinesType lineType;
    public int quantityRemaining;
}

[Serializable]
public class MilkOrderInProgressCollectionSaveData
{
    public List<MilkOrderInProgressData> orders = [];
}
