namespace Tollbridge.Game;

/// <summary>The file "InventoryData".</summary>
[Serializable]
public class InventorySavable
{
    public int unlockedRowsCount = 1;

    /// <summary>The mini strip stays on screen while something is carried.</summary>
    public bool pinInventory = true;

    public int accessedItemCount;

    public void Sanitize(int maximumRows)
    {
        unlockedRowsCount = Math.Clamp(unlockedRowsCount, 1, Math.Max(maximumRows, 1));
        accessedItemCount = Math.Max(accessedItemCount, 0);
    }
}
