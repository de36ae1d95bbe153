/*
 * Work makes milk.bottlesCount containers for one unit, spending one piece of stock on each and
 * starting each container's trip as a routine of its own. It ends after the last spawn delay, so
 * QueuedStage may hand the unit on while bottles are still travelling. OnBusyChanged copies the
 * queue's state into machine.isFillingMilk.
 */
namespace Tollbridge.Game;

/// <summary>Turns a unit into bottles or yogurt packs, each taken from the machine's stock of the unit's kind.</summary>
public class PasterizedFillingTrigger : QueuedStage
{
    public MilkFillingMachine machine = null!;
    public Template bottlePrefab = null!;
    public Template? goatBottlePrefab;
    public float goatBottleScale = 0.68f;

    /// <summary>The stream from the nozzle.</summary>
    public SceneObject? canFillVfx;
    public SceneObject spawnPoint = null!;
    public SceneObject fillPoint = null!;

    /// <summary>Its children are a filled bottle's way points.</summary>
    public SceneObject bottlePathParent = null!;
    public float conveyorSpeed = 1.2f;
    public float stopDurationAtFillPoint = 1;
    public float spawnDelayBetweenBottles = 1.5f;

    private bool waitsForBottles;

    public override bool IsWorking => base.IsWorking && !waitsForBottles;

    protected override void OnBusyChanged(bool busy)
    {
        base.OnBusyChanged(busy);
        machine.isFillingMilk = busy;
    }

    protected override Steps Work(NoShowMilk milk)
    {
        bool goat = milk.isGoatMilk;
        machine.currentMilkIsGoat = goat;
        for (int made = 0; made < milk.bottlesCount; made++)
        {
            yield return UntilRepaired();
            if (machine.GetStock(goat) <= 0)
            {
                Log.Info("Waiting For Bottles Refill");
            }

            // The flag is set again on each check, so the check that finds stock also clears it
            // and IsWorking can turn true again.
            while (waitsForBottles = machine.GetStock(goat) <= 0)
            {
                yield return Wait.Frame;
            }

            machine.ConsumeStock(goat);
            // Started without waiting for it: bottles follow each other at the spawn delay,
            // however long one trip takes.
            Run(FillBottle(CreateBottle(goat)));
            yield return Wait.Seconds(spawnDelayBetweenBottles);
        }
    }

    private SceneObject CreateBottle(bool goat)
    {
        var goatBottle = goat ? goatBottlePrefab : null;
        var bottle = (goatBottle ?? bottlePrefab).Create(spawnPoint.Position, spawnPoint.Rotation, Owner);
        // The scale goes with the goat template, not with the milk: goat milk without a goat
        // template gets the ordinary bottle at its own size.
        bottle.LocalScale *= goatBottle != null ? goatBottleScale : 1;
        return bottle;
    }

    private Steps FillBottle(SceneObject bottle)
    {
        canFillVfx.Show(false);
        yield return Wait.For(Slide(bottle, fillPoint, conveyorSpeed));
        canFillVfx.Show(true);
        yield return Wait.Seconds(stopDurationAtFillPoint);
        canFillVfx.Show(false);
        yield return Wait.For(SlideAway(bottle, bottlePathParent, conveyorSpeed));
    }
}
