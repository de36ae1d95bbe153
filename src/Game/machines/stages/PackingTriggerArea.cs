namespace Tollbridge.Game;

/// <summary>
/// The packing station. It turns milk units, owed boxes and eggs into product boxes, which ride out and drop off its conveyor.
/// </summary>
public partial class PackingTriggerArea : MilkStage
{
    private const float NodeReach = 0.2f;
    private const float PackedBoxPrice = 5;

    public PackingMachine machine = null!;
    public float conveyorSpeed = 1.2f;
    public List<SceneObject> movingPath = [];
    public SceneObject packedBoxSpawnPoint = null!;
    public float boxGapSeconds = 1;

    /// <summary>Shown while milk waits for packing boxes.</summary>
    public SceneObject? emptyMachineVFX;

    /// <summary>The milk units that have arrived; the first is being packed.</summary>
    public List<NoShowMilk> activeItems = [];

    private readonly Queue<MovingBox> pendingBoxes = [];
    private readonly List<MovingBox> activeBoxes = [];
    private bool isProcessing;

    /// <summary>Boxes of the current unit that have not left the conveyor yet.</summary>
    private int boxesRemaining;
    private float nextBoxStartTime;
    private float nextRestoreTime;

    public override bool HoldsMilk => activeItems.Count > 0;

    public override bool IsWorking => activeBoxes.Count > 0;

    protected override void OnVolumeEnter(Collider other)
    {
        if (machine.IsEggPacker)
        {
            CountEgg(other);
        }
        else
        {
            base.OnVolumeEnter(other);
        }
    }

    protected override void OnFrame()
    {
        TryPackEggs();
        ShowEggCount();
        TryRestoreSavedBoxes();
        RunConveyor();
    }

    /// <summary>A packer sold in mid-run lets go of the boxes on its conveyor, which are already on the van list.</summary>
    protected override void OnDisabled()
    {
        foreach (var box in activeBoxes.Concat(pendingBoxes))
        {
            Release(box);
        }

        activeBoxes.Clear();
        pendingBoxes.Clear();
    }

    protected override void Accept(NoShowMilk milk)
    {
        if (activeItems.Contains(milk))
        {
            return;
        }

        activeItems.Add(milk);
        milk.Owner.Active = false;
        if (!isProcessing)
        {
            Run(PackMilk());
        }
    }

    private Steps PackMilk()
    {
        isProcessing = true;
        while (HoldsMilk)
        {
            var milk = activeItems[0];
            boxesRemaining = milk.boxAgainstThem;
            for (int made = 0; made < milk.boxAgainstThem; made++)
            {
                // Boxes owed from before a restart go first.
                while (IsBroken || machine.TotalRestorableBoxCount > 0 || machine.Stock <= 0)
                {
                    emptyMachineVFX.Show(machine.Stock <= 0);
                    yield return Wait.Frame;
                }

                emptyMachineVFX.Show(false);
                SpawnLineBox(countsForItem: true, milk.isGoatMilk);
                yield return Wait.Seconds(boxGapSeconds);
            }

            yield return Wait.Until(() => boxesRemaining <= 0);
            activeItems.RemoveAt(0);
            milk.Live()?.Owner.Destroy();
        }

        isProcessing = false;
    }

    private void TryRestoreSavedBoxes()
    {
        // Until the saved boxes are back in the world, a new name on the van list would be restored a second time.
        bool savedBoxesAreBack = OrderManagmentManager.instance?.spawningComplete ?? false;
        if (machine.TotalRestorableBoxCount > 0 && machine.IsPlaced && !IsBroken && savedBoxesAreBack && machine.Stock > 0
            && Time.Now >= nextRestoreTime)
        {
            nextRestoreTime = Time.Now + boxGapSeconds;
            SpawnLineBox(countsForItem: false, isGoat: machine.RestorableBoxCount == 0);
        }
    }

    private void SpawnLineBox(bool countsForItem, bool isGoat)
    {
        var line = machine.Line;
        var template = BoxTemplate(line, isGoat) ?? throw new InvalidOperationException($"No row of the product table is packed on the {line}.");
        var box = SendOut(template, countsForItem);
        if (box.Exists() && line.IsMilkLine())
        {
            ListForVans(box, GoatMilkProducts.ProductForLine(line, isGoat));
            PlaceStickerOnBox(box, line, isGoat);
        }

        if (countsForItem)
        {
            machine.OnLiveBoxSpawned(isGoat);
        }
        else
        {
            machine.OnRestoredBoxSpawned(isGoat);
        }

        WarehouseManager.instance?.OnLineBoxPacked(line);
        ObjectiveHooks.OnLineBoxMade(line);
        GameAnalytics.Log("product_box_packed", "line", line.ToString(), "goat", isGoat);
    }

    /// <summary>Uses one packing box and queues the product box for the conveyor.</summary>
    private StoreItemDeliveryRack? SendOut(Template template, bool countsForItem)
    {
        var box = template.Create(packedBoxSpawnPoint.Position, packedBoxSpawnPoint.Rotation);
        box.Get<ItemPickandPlace>()?.ApplyNormalScale(0);
        SetBoxInTransit(box, true);
        pendingBoxes.Enqueue(new MovingBox(box, countsForItem));
        machine.ConsumeStock();
        return box.Get<StoreItemDeliveryRack>();
    }

    /// <summary>From here on the van list saves the box, by its name alone.</summary>
    private static void ListForVans(StoreItemDeliveryRack box, string product)
    {
        box.slicedItemName = box.itemName = product;
        box.isBoxFull = true;
        box.itemPrice = PackedBoxPrice;
        box.RemoveItemFromSavingList();
        OrderManagmentManager.instance.allVanOrders.packeditems.Add(product);
        OrderManagmentManager.instance.ListPackedBox(box.Owner);
    }

    private void RunConveyor()
    {
        if (pendingBoxes.Count > 0 && Time.Now >= nextBoxStartTime)
        {
            activeBoxes.Add(pendingBoxes.Dequeue());
            nextBoxStartTime = Time.Now + boxGapSeconds;
        }

        for (int i = activeBoxes.Count - 1; i >= 0; i--)
        {
            var box = activeBoxes[i];
            if (!box.Cargo.Exists() || !box.Advance(movingPath, conveyorSpeed, NodeReach))
            {
                activeBoxes.RemoveAt(i);
                Release(box);
            }
        }
    }

    private void Release(MovingBox box)
    {
        if (box.Cargo.Exists())
        {
            box.Drop();
            SetBoxInTransit(box.Cargo, false);
        }

        if (box.CountsForItem)
        {
            boxesRemaining--;
        }
    }

    private static void SetBoxInTransit(SceneObject box, bool state) => box.Get<StoreItemDeliveryRack>()?.isInTransit = state;

    private sealed class MovingBox(SceneObject box, bool countsForItem) : ConveyorRider(box)
    {
        /// <summary>False for a restored box, which no unit is waiting on.</summary>
        public bool CountsForItem { get; } = countsForItem;
    }
}
