namespace Tollbridge.Game;

/// <summary>A box on one of the belts that end a produce line.</summary>
public class MovingBox(SceneObject box)
{
    public SceneObject box = box;
    public Body rb = MovingItem.Hold(box);
    public int pathIndex;

    public StoreItemDeliveryRack? Rack => box.Live()?.Get<StoreItemDeliveryRack>();

    public bool StepToward(List<SceneObject> path, float speed) => MovingItem.Step(box, path[pathIndex], speed);
}

/// <summary>Carries finished boxes along a belt, one after the other, and hands each to the van orders at its end.</summary>
public abstract class PackedBoxBelt : Component, IStationWork
{
    public float conveyorSpeed = 1.2f;
    public List<SceneObject> movingPath = [];
    public List<MovingBox> pendingBoxes = [];
    public List<MovingBox> activeBoxes = [];

    /// <summary>Game time at which the next pending box may start.</summary>
    public float nextBoxStartTime;

    protected abstract float BoxGap { get; }

    public bool IsWorking => activeBoxes.Count > 0 || pendingBoxes.Count > 0;

    public static void SetBoxInTransit(SceneObject box, bool state) => box.Get<StoreItemDeliveryRack>()?.isInTransit = state;

    public void ActivateNextBox()
    {
        var next = pendingBoxes[0];
        pendingBoxes.RemoveAt(0);
        activeBoxes.Add(next);
        nextBoxStartTime = Time.Now + BoxGap;
    }

    public abstract void MoveBox(MovingBox entry);

    protected override void OnFrame()
    {
        if (pendingBoxes.Count > 0 && Time.Now >= nextBoxStartTime)
        {
            ActivateNextBox();
        }

        for (int i = activeBoxes.Count - 1; i >= 0; i--)
        {
            if (i < activeBoxes.Count)
            {
                MoveBox(activeBoxes[i]);
            }
        }
    }

    protected void Enqueue(SceneObject box)
    {
        SetBoxInTransit(box, true);
        pendingBoxes.Add(new MovingBox(box));
    }

    /// <summary>
    /// The box leaves the belt a finished product: listed for the vans, out of the saved objects, and the crate its produce came
    /// in gone. A restart makes it again from its name in the order catalogue.
    /// </summary>
    protected void Finish(MovingBox entry, float fallbackScale)
    {
        entry.rb.Steered = false;
        entry.rb.Falls = true;
        var item = entry.box.Get<ItemPickandPlace>();
        if (item.Exists())
        {
            item.ApplyNormalScale(fallbackScale);
        }
        else
        {
            entry.box.LocalScale = new Vector3(fallbackScale);
        }

        activeBoxes.Remove(entry);
        SetBoxInTransit(entry.box, false);
        var box = entry.Rack;
        if (!box.Exists())
        {
            return;
        }

        box.processedBox = true;
        box.boxType = BoxType.PackedBox;
        var orders = OrderManagmentManager.instance;
        orders.ListPackedBox(box.Owner);
        orders.allVanOrders.packeditems.Add(box.slicedItemName);
        box.RemoveItemFromSavingList();
        if (box.orignalBox.Live()?.Get<ItemPickandPlace>() is { } crate && crate.Owner != box.Owner)
        {
            crate.RemoveItemFromSavingList();
            crate.Owner.Destroy();
        }

        UIController.instance.SaveGameData();
    }
}

/// <summary>Gathers the waiting pieces of one kind into a PET box, eleven at least, and sends the box along the belt.</summary>
public class CanPackingTrigger : PackedBoxBelt
{
    /// <summary>The packer waits for more pieces than this before it starts a box.</summary>
    public const int PiecesBeforePacking = 10;
    private const float PackingSeconds = 1;
    private const float FallbackScale = 2;

    public CanPackingMachine machine = null!;
    public string boxName = "";
    public SceneObject packedBoxSpawnPoint = null!;
    public bool stop;
    public int vegInMachine;
    public List<MovingItem> waitingItems = [];
    public float boxGapSeconds = 1;

    protected override float BoxGap => boxGapSeconds;

    public Steps SpawnItems(int count, ItemInteractable chosen, SceneObject? origin, Template pet)
    {
        count = Math.Min(count, waitingItems.Count);
        yield return Wait.Seconds(PackingSeconds);

        boxName = chosen.itemName;
        int taken = 0;
        for (int i = waitingItems.Count - 1; i >= 0 && taken < count; i--)
        {
            var entry = waitingItems[i];
            if (entry.item.Exists() && entry.name == boxName)
            {
                entry.item.Destroy();
                waitingItems.RemoveAt(i);
                taken++;
            }
        }

        if (taken > 0)
        {
            MakeBox(taken, origin, pet);
        }

        stop = false;
    }

    public override void MoveBox(MovingBox entry)
    {
        if (!entry.box.Exists())
        {
            return;
        }

        if (entry.pathIndex >= movingPath.Count)
        {
            Finish(entry, FallbackScale);
        }
        else if (entry.StepToward(movingPath, conveyorSpeed))
        {
            entry.pathIndex++;
        }
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (other.Owner.Get<ProcessingItems>() is not { isBeingProcessed: true } piece)
        {
            return;
        }

        piece.isBeingProcessed = false;
        waitingItems.Add(new MovingItem(piece.Owner) { name = piece.Get<ItemInteractable>()?.itemName ?? "" });
        piece.Owner.Active = false;
    }

    protected override void OnFrame()
    {
        waitingItems.RemoveAll(entry => !entry.item.Exists());
        vegInMachine = waitingItems.Count;
        if (machine.Stock >= 1 && waitingItems.Count > PiecesBeforePacking && !stop && !machine.IsDamaged
            && waitingItems[PiecesBeforePacking].item.Get<ItemInteractable>() is { } chosen
            && waitingItems[PiecesBeforePacking].Piece is { SpawnedPet: { } pet } piece
            && waitingItems.Count >= chosen.MaxPlacedItemInBox)
        {
            stop = true;
            Run(SpawnItems(chosen.MaxPlacedItemInBox, chosen, piece.box, pet));
        }

        base.OnFrame();
    }

    private void MakeBox(int pieces, SceneObject? origin, Template pet)
    {
        var point = packedBoxSpawnPoint.Live() ?? Owner;
        var box = pet.Create(point.Position, point.Rotation);
        if (box.Get<StoreItemDeliveryRack>() is { } rack)
        {
            rack.slicedItemName = boxName;
            rack.slicedItemCountInBox = pieces;
            rack.isBoxFull = true;
            rack.orignalBox = origin;
            rack.isBeingProcessed = true;
        }

        machine.ConsumeStock();
        boxName = "";
        Enqueue(box);
        if (Time.Now >= nextBoxStartTime && pendingBoxes.Count == 1)
        {
            ActivateNextBox();
        }
    }
}

/// <summary>Labels the filled produce boxes that are put on its belt, and lists them for the vans.</summary>
public class LabellingTriggerArea : PackedBoxBelt
{
    private const float FallbackScale = 1.5f;

    public LabelllingMachine machine = null!;
    public float boxStartDelay = 1;
    public List<SceneObject> waitingBoxes = [];

    protected override float BoxGap => boxStartDelay;

    /// <summary>
    /// Only a box that the player has filled with the pieces of one product. Anything else that lands here, a milk can, a feed box, an
    /// empty carton or a box that is already finished, would lose its record and be listed without a name.
    /// </summary>
    public static bool IsFilledProduceBox(StoreItemDeliveryRack? box) =>
        box is { IsMilkCan: false, processedBox: false, isBeingProcessed: false, isBoxFull: true, slicedItemCountInBox: > 0 }
        && !string.IsNullOrWhiteSpace(box.slicedItemName) && box.Owner != Hands.Item;

    public void EnqueueBox(SceneObject box)
    {
        MovingItem.Hold(box);
        Enqueue(box);
    }

    public override void MoveBox(MovingBox entry)
    {
        if (!entry.box.Exists())
        {
            return;
        }

        if (entry.pathIndex >= movingPath.Count)
        {
            ReleaseBox(entry);
        }
        else if (entry.StepToward(movingPath, conveyorSpeed))
        {
            entry.pathIndex++;
            entry.Rack.Live()?.stickerImages.ForEach(sticker => sticker.Active = true);
        }
    }

    public void ReleaseBox(MovingBox entry)
    {
        machine.ConsumeStock();
        Finish(entry, FallbackScale);
    }

    protected override void OnVolumeEnter(Collider other)
    {
        var box = other.Owner.Get<StoreItemDeliveryRack>();
        if (!IsFilledProduceBox(box))
        {
            return;
        }

        box!.isBeingProcessed = true;
        MovingItem.Hold(box.Owner);
        if (machine.IsWorkingAllowed)
        {
            EnqueueBox(box.Owner);
        }
        else
        {
            box.Owner.Active = false;
            waitingBoxes.Add(box.Owner);
        }
    }

    protected override void OnFrame()
    {
        waitingBoxes.RemoveAll(box => !box.Exists());
        if (machine.IsWorkingAllowed && waitingBoxes.Count > 0)
        {
            var next = waitingBoxes[0];
            waitingBoxes.RemoveAt(0);
            next.Active = true;
            EnqueueBox(next);
        }

        base.OnFrame();
    }
}
