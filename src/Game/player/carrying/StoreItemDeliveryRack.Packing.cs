namespace Tollbridge.Game;

/// <summary>One slot inside a box.</summary>
public class ItemPickedPoint
{
    public SceneObject itemPlacerPoint = null!;
    public bool isOccupied;
}

/// <summary>One slot for a packed piece.</summary>
public class SlicedItemPickedPoint : ItemPickedPoint;

// The slots that the produce lines fill.
public partial class StoreItemDeliveryRack
{
    private const float FlapDelay = 1;

    public List<ItemPickedPoint> itemPickedPoint = [];
    public int completeItemCountInBox;
    public List<SlicedItemPickedPoint> slicedItemPoint = [];

    /// <summary>Feeders and machines refuse a box that holds packed pieces.</summary>
    public int slicedItemCountInBox;

    /// <summary>What a filled packing box is worth.</summary>
    public int price;

    public SceneObject? GetFreePickedPointAndOccupy()
    {
        if (itemPickedPoint.Find(slot => !slot.isOccupied) is not { } free)
        {
            return null;
        }

        free.isOccupied = true;
        completeItemCountInBox++;
        return free.itemPlacerPoint;
    }

    /// <summary>Takes the next of the first <paramref name="capacity"/> slots. Reaching the last of them seals the box.</summary>
    public SceneObject? GetFreeSlicedItemPickedPointAndOccupy(int capacity)
    {
        for (var i = 0; i < capacity; i++)
        {
            if (i == capacity - 1)
            {
                Seal();
            }

            var slot = slicedItemPoint[i];
            if (!slot.isOccupied)
            {
                slot.isOccupied = true;
                slicedItemCountInBox++;
                return slot.itemPlacerPoint;
            }
        }

        return null;
    }

    public void GetFreeAllPoint()
    {
        itemPickedPoint.ForEach(slot => slot.isOccupied = false);
        completeItemCountInBox = 0;
    }

    private void Seal()
    {
        Get<ParcelOpenAndClose>()?.CloseDoor(FlapDelay);
        isBoxFull = true;
        GameManager.instance.CallFireBase("BoxPckd");
        price = itemData?.itemPrice ?? 0;
    }
}
