namespace Tollbridge.Game;

/// <summary>A machine that takes pieces from a carried box. Its rack is only a counter: every piece goes through the first slot.</summary>
public abstract class RackMachine : LineMachine, IConsumableRack
{
    /// <summary>Its children are the rack's slot points.</summary>
    public SceneObject? placersContainer;
    public SceneObject? finalPlacedPoint;
    public List<RackItemPlacers> rackItemPlacers = [];

    /// <summary>The pieces received since the scene was loaded, oldest first.</summary>
    public List<SceneObject> placedItem = [];

    public SceneObject? FinalPlacedPoint => finalPlacedPoint;

    public int GetEmptyPlacerPointIndex() => rackItemPlacers.Count > 0 ? 0 : -1;

    public SceneObject? GetRackItemPlacerPoint(int index) => HasSlot(index) ? rackItemPlacers[index].itemPlacerPoint : null;

    public void AddItemToRack(int index, SceneObject product, ItemData? entry)
    {
        if (!HasSlot(index))
        {
            Log.Error("Invalid Placer index Given");
            return;
        }

        rackItemPlacers[index].placedItemRef = product;
        placedItem.Add(product);
        CountPiece(entry);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        InitializeRack();
    }

    protected virtual void CountPiece(ItemData? entry)
    {
    }

    private bool HasSlot(int index) => index >= 0 && index < rackItemPlacers.Count;

    private void InitializeRack()
    {
        if (placersContainer.Exists())
        {
            rackItemPlacers = [.. placersContainer.Children.Select(point => new RackItemPlacers { itemPlacerPoint = point })];
        }
    }
}
