namespace Tollbridge.Game;

/// <summary>The records that one run of the farm's work away from the game reads and changes besides the main ones. Any may be absent.</summary>
public class OfflineFarmWork
{
    public SlaughterHouseSavableData? slaughter;
    public CagePointsSaving? cages;
    public DeliveredMilkBottleCollectionSaveData? delivered = new();
    public MilkBottleCollectionSaveData? bottles;
    public MilkOrderInProgressCollectionSaveData? milkOrders;
    public LooseEmptyBottleCollectionSaveData? loose;
    public EmptyMilkCanCollectionSaveData? empty;
    public VanSavableData? vans;
    public FoodContainerSaveData? goatFood;
    public BigMilkContainerSaveData? goatMilk;
    public GoatCanCollectionSaveData? goatCans;

    /// <summary>Cans taken to the default lines during this run.</summary>
    public int defaultDeliveries;
}
