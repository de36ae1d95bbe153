/*
 * Accept books each arriving unit into the open cycle of its kind and queues its share of packs.
 * One ProcessQueue routine makes those packs in order of arrival, spending stock and starting a
 * SendPack for each. SendPack counts packs as they reach the end of the path, and the last one of
 * a cycle hands its carrier on. The set of counted units spans all of this, from arrival until a
 * unit is destroyed or handed on.
 */
namespace Tollbridge.Game;

/// <summary>
/// Fills powder packs in cycles. Several units of one kind fill a cycle together; the first of them carries it on to the packer and
/// the others are used up here.
/// </summary>
public class PowderMilkFillingTrigger : MilkStage
{
    public PowderMilkFillingMachine machine = null!;
    public SceneObject finalDestination = null!;
    public Template bottlePrefab = null!;
    public Template? goatBottlePrefab;
    public SceneObject spawnPoint = null!;

    /// <summary>Its children are a pack's way points.</summary>
    public SceneObject bottlePathParent = null!;
    public float conveyorSpeed = 1.2f;
    public float spawnDelayBetweenBottles = 1.5f;

    /// <summary>Packs that each unit adds to its cycle.</summary>
    public int packsPerMilk = 1;

    /// <summary>Packs in a cycle.</summary>
    public int packsRequired = 12;

    private readonly Queue<(NoShowMilk milk, Cycle cycle, int packs)> waiting = [];
    private readonly HashSet<NoShowMilk> counted = [];
    private Cycle? openCycle;
    private Cycle? openGoatCycle;
    private bool waitsForPacks;

    public override bool HoldsMilk => counted.Count > 0;

    public override bool IsWorking => machine.isFillingMilk && !waitsForPacks && !IsBroken;

    protected override void Accept(NoShowMilk milk)
    {
        if (!counted.Add(milk))
        {
            return;
        }

        // A reference to the field itself, so that assigning a new Cycle below replaces the open
        // cycle of that kind.
        ref var cycle = ref milk.isGoatMilk ? ref openGoatCycle : ref openCycle;
        if (cycle == null || cycle.packsAssigned >= packsRequired)
        {
            cycle = new Cycle(milk);
        }

        // A unit adds at least one pack and never overfills its cycle: with 5 packs per unit and
        // 12 required, three units add 5, 5 and 2, and the fourth opens a new cycle.
        int packs = Math.Min(Math.Max(1, packsPerMilk), packsRequired - cycle.packsAssigned);
        cycle.packsAssigned += packs;
        waiting.Enqueue((milk, cycle, packs));
        // A routine that is already running takes the new entry from the queue itself.
        if (!machine.isFillingMilk)
        {
            Run(ProcessQueue());
        }
    }

    private Steps ProcessQueue()
    {
        machine.isFillingMilk = true;
        while (waiting.TryDequeue(out var entry))
        {
            bool goat = entry.cycle.isGoat;
            machine.currentMilkIsGoat = goat;
            for (int made = 0; made < entry.packs; made++)
            {
                yield return UntilRepaired();
                while (waitsForPacks = machine.GetStock(goat) <= 0)
                {
                    yield return Wait.Frame;
                }

                yield return Wait.Seconds(spawnDelayBetweenBottles);
                machine.ConsumeStock(goat);
                Run(SendPack(entry.cycle));
            }

            // The carrier has to outlive its own packs, because SendPack hands it on only when the
            // whole cycle has arrived.
            if (entry.milk != entry.cycle.carrier)
            {
                counted.Remove(entry.milk);
                entry.milk.Live()?.Owner.Destroy();
            }
        }

        machine.isFillingMilk = false;
    }

    private Steps SendPack(Cycle cycle)
    {
        var template = (cycle.isGoat ? goatBottlePrefab : null) ?? bottlePrefab;
        yield return Wait.For(SlideAway(template.Create(spawnPoint.Position, spawnPoint.Rotation, Owner), bottlePathParent, conveyorSpeed));
        // Counted on arrival, since several packs can be under way at once. Until the count is
        // reached the carrier stays in counted and HoldsMilk stays true.
        if (++cycle.packsArrived >= packsRequired)
        {
            HandOn(cycle.carrier, finalDestination);
            counted.Remove(cycle.carrier);
        }
    }

    private sealed class Cycle(NoShowMilk first)
    {
        public readonly NoShowMilk carrier = first;
        public readonly bool isGoat = first.isGoatMilk;
        public int packsAssigned;
        public int packsArrived;
    }
}
