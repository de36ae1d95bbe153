namespace Tollbridge.Game;

/// <summary>
/// Takes pieces in and hides them, then makes cans from them in batches: one can from several pieces of a kind whose cost is 1 or
/// more, or several cans from one piece of a cheaper kind. Each can stops under the filler, then rides on to the next station.
/// </summary>
public abstract class BatchTrigger<TMachine, TBox> : Component, IStationWork where TMachine : RackFedStation<TBox> where TBox : SupplyBox
{
    private const float FillSeconds = 0.7f;

    /// <summary>Shown while a can is filled.</summary>
    public SceneObject? canFillVfx;
    public TMachine machine = null!;
    public List<SceneObject> movingPath = [];
    public float conveyorSpeed = 1.2f;
    public float spawnDelayBetweenCans = 1;
    public List<MovingItem> waitingItems = [];
    public List<MovingItem> activeItems = [];
    public bool spawning;

    public bool IsWorking => spawning || activeItems.Count > 0;

    /// <summary>Cans from one piece, or pieces for one can. A kind without a cost makes one can a piece.</summary>
    public static (int Pieces, int Cans) Batch(float cost) =>
        cost <= 0 ? (1, 1) : cost >= 1 ? ((int)MathF.Floor(cost), 1) : (1, (int)Math.Round(1 / cost, MidpointRounding.ToEven));

    public Steps ProcessFruitBatch()
    {
        spawning = true;
        if (waitingItems.Count == 0)
        {
            spawning = false;
            yield break;
        }

        var first = waitingItems[0];
        var (pieces, cans) = Batch(first.fruitCost);
        if (waitingItems.Count < pieces)
        {
            spawning = false;
            yield break;
        }

        var origin = first.Piece.Live()?.box;
        foreach (var used in waitingItems.Take(pieces))
        {
            used.item.Destroy();
        }

        waitingItems.RemoveRange(0, pieces);
        for (int i = 0; i < cans; i++)
        {
            SpawnSlicedFruit(first.slicedPrefab, origin, first);
            yield return Wait.Seconds(spawnDelayBetweenCans);
        }

        // A batch is charged as a whole, so a last unit of stock may pay for several cans and leave the count below nothing.
        for (int i = 0; i < cans; i++)
        {
            machine.ConsumeStock();
        }

        spawning = false;
    }

    public void SpawnSlicedFruit(Template? template, SceneObject? origin, MovingItem batch)
    {
        if (template == null || movingPath.Count == 0)
        {
            return;
        }

        var can = template.Create(movingPath[0].Position, movingPath[0].Rotation);
        var product = can.Get<ItemInteractable>();
        if (product.Exists())
        {
            Label(product, batch);
        }

        var piece = can.Get<ProcessingItems>() ?? can.Add<ProcessingItems>();
        piece.isBeingProcessed = true;
        piece.box = origin;
        activeItems.Add(new MovingItem(can) { isSliced = true, isActive = true });
    }

    public void MoveItem(MovingItem entry)
    {
        if (entry.Piece.Live()?.isBeingProcessed != true)
        {
            // The next station has it, and moves it from now on.
            activeItems.Remove(entry);
            return;
        }

        if (entry.pathIndex >= movingPath.Count)
        {
            entry.Release();
            activeItems.Remove(entry);
        }
        else if (entry.pathIndex == 2 && !entry.fillDone)
        {
            if (!entry.isFilling)
            {
                entry.isFilling = true;
                Run(FillCanRoutine(entry));
            }
        }
        else if (entry.StepToward(movingPath, conveyorSpeed))
        {
            entry.pathIndex++;
        }
    }

    /// <summary>The can waits where it reached the second waypoint, and then heads straight for the fourth.</summary>
    public Steps FillCanRoutine(MovingItem entry)
    {
        canFillVfx.Show(true);
        yield return Wait.Seconds(FillSeconds);
        canFillVfx.Show(false);
        entry.isFilling = false;
        entry.fillDone = true;
        entry.pathIndex++;
    }

    /// <summary>What a piece brings to the batch: the template of its cans, their product name and sticker.</summary>
    protected abstract void Describe(MovingItem entry, ProcessingItems piece, ItemInteractable? product);

    /// <summary>Names a new can after its batch.</summary>
    protected virtual void Label(ItemInteractable can, MovingItem batch)
    {
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (other.Owner.Get<ProcessingItems>() is not { isBeingProcessed: false } piece)
        {
            return;
        }

        piece.isBeingProcessed = true;
        var entry = new MovingItem(piece.Owner) { fruitCost = piece.maxFruitInCan };
        Describe(entry, piece, piece.Get<ItemInteractable>());
        piece.Owner.Active = false;
        waitingItems.Add(entry);
    }

    protected override void OnFrame()
    {
        waitingItems.RemoveAll(entry => !entry.item.Exists());
        if (!spawning && machine.IsWorkingAllowed && waitingItems.Count > 0)
        {
            Run(ProcessFruitBatch());
        }

        for (int i = activeItems.Count - 1; i >= 0; i--)
        {
            if (i < activeItems.Count)
            {
                MoveItem(activeItems[i]);
            }
        }
    }
}

/// <summary>Puts the pieces into jars.</summary>
public class PickleTrigger : BatchTrigger<PickleMachine, JarDeliveryItem>
{
    protected override void Describe(MovingItem entry, ProcessingItems piece, ItemInteractable? product)
    {
        entry.slicedPrefab = piece.jar;
        entry.name = product.Live()?.itemName + " Pickled";
        entry.sticker = product.Live()?.pickledVegImage;
    }

    protected override void Label(ItemInteractable can, MovingItem batch)
    {
        can.itemName = batch.name;
        can.pickledVegImage = batch.sticker;
    }
}

/// <summary>Grinds the dried pieces into cans of powder.</summary>
public class GrinderTrigger : BatchTrigger<GrinderMachine, StickerDeliveryItem>
{
    protected override void Describe(MovingItem entry, ProcessingItems piece, ItemInteractable? product)
    {
        entry.slicedPrefab = piece.slicedObject;
        entry.name = product.Live()?.itemName + " Powder";
        entry.sticker = product.Live()?.deHydrateImage;
    }

    protected override void Label(ItemInteractable can, MovingItem batch)
    {
        can.itemName = batch.name;
        can.deHydrateImage = batch.sticker;
    }
}

/// <summary>Presses the fruit into cans of juice, which keep the name that their template gives them.</summary>
public class JuicerMachineTrigger : BatchTrigger<JuicerMachine, EmptyCanBoxDeliveryItem>
{
    protected override void Describe(MovingItem entry, ProcessingItems piece, ItemInteractable? product) => entry.slicedPrefab = piece.slicedObject;
}

/// <summary>Lets the pieces through one by one, each against a pouch.</summary>
public class PouchTriggerArea : ProduceTrigger
{
    private const float SecondsBetweenPieces = 0.3f;

    public PouchMachine machine = null!;
    public List<MovingItem> waitingItems = [];
    public bool spawning;

    protected override bool Takes => true;

    public override bool IsWorking => spawning || base.IsWorking;

    public Steps SpawnItems()
    {
        spawning = true;
        while (machine.IsWorkingAllowed && waitingItems.Count > 0)
        {
            yield return Wait.Seconds(SecondsBetweenPieces);
            if (!machine.IsWorkingAllowed || waitingItems.Count == 0)
            {
                break;
            }

            var next = waitingItems[0];
            waitingItems.RemoveAt(0);
            next.item.Active = true;
            next.isActive = true;
            activeItems.Add(next);
            machine.ConsumeStock();
        }

        spawning = false;
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (other.Owner.Get<ProcessingItems>() is not { isBeingProcessed: true } piece)
        {
            return;
        }

        piece.isBeingProcessed = false;
        waitingItems.Add(new MovingItem(piece.Owner));
        piece.Owner.Active = false;
    }

    protected override void OnFrame()
    {
        waitingItems.RemoveAll(entry => !entry.item.Exists());
        if (!spawning && machine.IsWorkingAllowed && waitingItems.Count > 0)
        {
            Run(SpawnItems());
        }

        base.OnFrame();
    }
}
