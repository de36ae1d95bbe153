namespace Tollbridge.Game;

/// <summary>
/// The washer's intake. It takes the eggs off the belts and moves them into the packer one at a time, each at least a moment after
/// the packer took the one before.
/// </summary>
public class EggWashingMachineTrigger : Component
{
    /// <summary>A point inside the packer's volume, where the packer takes the egg.</summary>
    public SceneObject? machineDestination;
    public float moveSpeed = 1.5f;
    public float reachDistance = 0.05f;
    public float eggStartDelay = 0.5f;
    public bool isProcessing;

    private readonly Queue<SceneObject> eggQueue = [];

    protected override void OnVolumeEnter(Collider other)
    {
        if (other.Owner.Get<EggMover>() is not { Enabled: true } mover || !machineDestination.Exists())
        {
            return;
        }

        mover.Enabled = false;
        eggQueue.Enqueue(other.Owner);
        if (!isProcessing)
        {
            Run(ProcessQueue());
        }
    }

    private Steps ProcessQueue()
    {
        isProcessing = true;
        while (eggQueue.Count > 0)
        {
            var egg = eggQueue.Dequeue();
            if (egg.Exists())
            {
                yield return Wait.For(MoveIntoMachine(egg));
            }

            yield return Wait.Seconds(eggStartDelay);
        }

        isProcessing = false;
    }

    // It ends only when the packer takes the egg; an egg that the packer does not take holds the queue.
    private Steps MoveIntoMachine(SceneObject egg)
    {
        while (egg.Exists())
        {
            if (machineDestination.Exists())
            {
                var destination = machineDestination;
                egg.Position = Maths.Approach(egg.Position, destination.Position, moveSpeed * Time.Delta);
                egg.Rotation = Maths.TurnToward(egg.Rotation, destination.Rotation, moveSpeed * 100 * Time.Delta);
            }

            yield return Wait.Frame;
        }
    }
}
