namespace Tollbridge.Game;

/// <summary>
/// The volume beside a station that takes the pieces falling into it, carries them along its waypoints and lets them fall onto the
/// next station. A piece belongs to one station at a time: each takes only pieces whose flag has one value and flips it, and forgets a
/// piece as soon as the flag shows the other value again, which means that the next station has it.
/// </summary>
public abstract class ProduceTrigger : Component, IStationWork
{
    public float conveyorSpeed = 1.2f;
    public List<SceneObject> movingPath = [];
    public List<MovingItem> activeItems = [];

    /// <summary>The value of the flag that the station takes. It sets the other one.</summary>
    protected abstract bool Takes { get; }

    public virtual bool IsWorking => activeItems.Count > 0;

    protected virtual List<SceneObject> Path => movingPath;

    protected virtual float Speed => conveyorSpeed;

    /// <summary>Whether a piece that the next station has taken is forgotten before it moves this frame, or after.</summary>
    protected virtual bool ChecksBeforeMoving => true;

    public void MoveItem(MovingItem entry)
    {
        if (entry.pathIndex >= Path.Count)
        {
            ReleaseItem(entry);
            return;
        }

        OnTheWay(entry);
        if (entry.StepToward(Path, Speed))
        {
            OnReached(entry);
        }
    }

    public virtual void ReleaseItem(MovingItem entry)
    {
        entry.Release();
        activeItems.Remove(entry);
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (other.Owner.Get<ProcessingItems>() is not { } piece || piece.isBeingProcessed != Takes)
        {
            return;
        }

        piece.isBeingProcessed = !Takes;
        activeItems.Add(Admitted(new MovingItem(piece.Owner)));
    }

    protected override void OnFrame()
    {
        for (int i = activeItems.Count - 1; i >= 0; i--)
        {
            var entry = activeItems[i];
            if (!entry.item.Exists() || (ChecksBeforeMoving && IsPassedOn(entry)))
            {
                activeItems.RemoveAt(i);
                continue;
            }

            MoveItem(entry);
            if (!ChecksBeforeMoving && IsPassedOn(entry))
            {
                activeItems.Remove(entry);
            }
        }
    }

    protected virtual MovingItem Admitted(MovingItem entry) => entry;

    /// <summary>The look that the piece takes on between two waypoints.</summary>
    protected virtual void OnTheWay(MovingItem entry)
    {
    }

    protected virtual void OnReached(MovingItem entry) => entry.pathIndex++;

    private bool IsPassedOn(MovingItem entry) => entry.Piece.Live()?.isBeingProcessed == Takes;
}

/// <summary>Cuts each piece at the first waypoint, then carries the slices on.</summary>
public class SlicingTriggerArea : ProduceTrigger
{
    public SlicingMachine machine = null!;

    protected override bool Takes => false;

    protected override List<SceneObject> Path => machine.movingPath;

    protected override float Speed => machine.conveyorSpeed;

    protected override bool ChecksBeforeMoving => false;

    public void ReplaceWithSlicedObject(MovingItem entry)
    {
        if (entry.Piece is { slicedObject: { } template } whole)
        {
            var (position, rotation) = (entry.item.Position, entry.item.Rotation);
            entry.item.Destroy();
            var sliced = template.Create(position, rotation);
            var piece = sliced.Get<ProcessingItems>() ?? sliced.Add<ProcessingItems>();
            piece.box = whole.box;
            piece.isBeingProcessed = true;
            entry.item = sliced;
            entry.rb = MovingItem.Hold(sliced);
            entry.isSliced = true;
        }

        entry.pathIndex++;
    }

    public override void ReleaseItem(MovingItem entry)
    {
        base.ReleaseItem(entry);
        if (activeItems.Count == 0)
        {
            Tutorial.Report(LineTutorial.Barn, "B1Place_Products_0_0", "B1_W8_Process");
        }
    }

    protected override MovingItem Admitted(MovingItem entry)
    {
        machine.inUse = true;
        return entry;
    }

    protected override void OnReached(MovingItem entry)
    {
        if (entry.pathIndex == 0 && !entry.isSliced)
        {
            ReplaceWithSlicedObject(entry);
        }
        else
        {
            entry.pathIndex++;
        }
    }
}

public class WashingTriggerArea : ProduceTrigger
{
    protected override bool Takes => true;

    protected override bool ChecksBeforeMoving => false;
}

public class DryerTriggerArea : ProduceTrigger
{
    protected override bool Takes => false;
}

/// <summary>A station whose pieces come out dried or fried, from the waypoint <see cref="ChangesAt"/> on.</summary>
public abstract class DryingTrigger : ProduceTrigger
{
    protected override bool Takes => true;

    protected abstract int ChangesAt { get; }

    protected override MovingItem Admitted(MovingItem entry)
    {
        entry.deHydratedItem = entry.item.Get<ItemInteractable>()?.deHydratedVeg;
        return entry;
    }

    protected override void OnTheWay(MovingItem entry)
    {
        if (entry.pathIndex == ChangesAt)
        {
            entry.ShowDried();
        }
    }
}

public class DehydrateTriggerArea : DryingTrigger
{
    protected override int ChangesAt => 1;
}

public class FryingTriggerArea : DryingTrigger
{
    protected override int ChangesAt => 2;
}

public class BoilerTrigger : ProduceTrigger
{
    protected override bool Takes => true;
}
