namespace Tollbridge.Game;

/// <summary>Which animal a trough feeds.</summary>
public enum FoodContainerCategory
{
    Mammals,
    Birds,
    Sheeps,
    Goats,
}

/// <summary>The state of one trough.</summary>
[Serializable]
public class FoodContainerData
{
    /// <summary>The <see cref="cowConnectionID"/> of a trough that serves no animal.</summary>
    public const int Unlinked = -1;

    public int containerID;
    public bool isContainerFull;
    public bool isContainerEmpty = true;
    public bool isActive;
    public Vector3 containerPosition;

    /// <summary>The cage or pen that eats from the trough.</summary>
    public int cowConnectionID = Unlinked;
    public MachinesType mammalType;

    public void SetFull(bool full)
    {
        isContainerFull = full;
        isContainerEmpty = !full;
    }
}

/// <summary>A trough in the scene, paired with its state.</summary>
public class FoodContainer
{
    public SceneObject? containerObj;
    public FoodContainerData data = new();
}

/// <summary>A whole trough file: one record for each linked trough.</summary>
[Serializable]
public class FoodContainerSaveData
{
    public List<FoodContainerData> containers = [];
}
