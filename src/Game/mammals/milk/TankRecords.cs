namespace Tollbridge.Game;

/// <summary>The state of a milk tank.</summary>
[Serializable]
public class BigMilkContainerData
{
    public float currentMilkAmount;
    public bool isContainerFull;
    public bool isContainerEmpty = true;
    public bool isActive = true;
    public Vector3 containerPosition;

    /// <summary>Milk still in the pipe. Always empty in a save file.</summary>
    public List<BigMilkContainerFillData> activeFillList = [];
}

/// <summary>One milking on its way into a tank.</summary>
[Serializable]
public class BigMilkContainerFillData
{
    public float timer;
    public bool isActive = true;
}

/// <summary>The save file of a milk tank.</summary>
[Serializable]
public class BigMilkContainerSaveData
{
    public BigMilkContainerData? containerData = new();
}
