namespace Tollbridge.Game;

/// <summary>The warehouse's save record.</summary>
[Serializable]
public class WarehouseSavableData
{
    public bool isWarehouseReady;
    public bool openStatus;
    public bool isDoorOpen;
    public bool isWarehousePurchased;
    public int warehouseStatus;
    public int warehouseTutorialValue;

    // Boxes packed on each line since its last breakdown.
    public int pasterizedBoxesPacked;
    public int cheeseBoxesPacked;
    public int powderMilkBoxesPacked;
    public int yogurtBoxesPacked;
}
