namespace Tollbridge.Game;

public partial class StarterMachine
{
    private const float NodeReach = 0.02f;

    /// <summary>The conveyor that carries produce to the next station.</summary>
    public List<SceneObject> movingPath = [];
    public float conveyorSpeed = 1.2f;

    /// <summary>Seconds between two pieces released onto the conveyor.</summary>
    public float itemStartDelay = 0.5f;

    private readonly List<ConveyorRider> activeMovingItems = [];
    private float nextItemTimer;

    private bool IsFedByBox => Line is MachinesType.SaladLine or MachinesType.DehydrateLine or MachinesType.PureDehydratedLine
        or MachinesType.PickledLine or MachinesType.ChipsLine;

    /// <summary>Starts unloading the box if this line takes produce, or returns why not.</summary>
    private string? TakeProduce(StoreItemDeliveryRack box)
    {
        if (box.slicedItemCountInBox > 0)
        {
            return Refusal;
        }

        if (box.mainCat != CategoryName.Products || !(IsFedByBox || Line == MachinesType.JuiceLine))
        {
            return null;
        }

        if (IncompleteLineMessage is { } incomplete)
        {
            return incomplete;
        }

        box.PlaceItemsInRack(Owner, -1);
        box.isBoxPickable = false;
        return null;
    }

    private void RunConveyor()
    {
        if (placedItem.Count > 0 && (nextItemTimer += Time.Delta) >= itemStartDelay)
        {
            nextItemTimer = 0;
            ReleaseNextPiece();
        }

        for (int i = activeMovingItems.Count - 1; i >= 0; i--)
        {
            if (!Carry(activeMovingItems[i]))
            {
                activeMovingItems.RemoveAt(i);
            }
        }
    }

    private void ReleaseNextPiece()
    {
        var piece = placedItem[0];
        placedItem.RemoveAt(0);
        if (piece.Exists())
        {
            piece.Active = true;
            piece.SetParent(null);
            activeMovingItems.Add(new ConveyorRider(piece));
        }
    }

    /// <summary>One frame on the conveyor. False once the piece has gone, been taken by a station or fallen off the end.</summary>
    private bool Carry(ConveyorRider rider)
    {
        if (!rider.Cargo.Exists() || (rider.Cargo.Get<ProcessingItems>() is { } piece && IsTakenOver(piece)))
        {
            return false;
        }

        if (rider.Advance(movingPath, conveyorSpeed, NodeReach))
        {
            return true;
        }

        rider.Drop();
        return false;
    }

    private bool IsTakenOver(ProcessingItems piece) => piece.isBeingProcessed ? IsFedByBox : Line == MachinesType.JuiceLine;
}
