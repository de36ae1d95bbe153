/*
 * Moves the slaughter house on by a stretch of seconds: pen animals count down until they are
 * ready, and batches of meat count down into named boxes added to the orders' packed items, with
 * both tallied in the report.
 */
namespace Tollbridge.Game;

// The slaughter house: the pen animals' clocks run, and batches of meat come out as boxes for the vans.
public static partial class OfflineFarmRules
{
    /// <summary>Runs the clocks for so many seconds. True while any of them still runs.</summary>
    public static bool AdvanceSlaughter(OfflineFarmWork? work, AllVansOrderData? orders, double seconds, OfflineFarmReport report)
    {
        if (work?.slaughter is not { isSlaughterHousePurchased: true } house)
        {
            return false;
        }

        bool running = false;
        foreach (var timer in house.animalTimers ?? [])
        {
            if (timer is null || timer.isReady)
            {
                continue;
            }

            // Set before the timer is moved on, so the call that readies the last animal still
            // returns true.
            running = true;
            timer.remainingSeconds = (float)Math.Max(0, timer.remainingSeconds - seconds);
            if (timer.remainingSeconds <= 0)
            {
                timer.isReady = true;
                report.animalsReady++;
            }
        }

        if (orders?.packeditems is not { } packed || house.pendingBatches is not { } batches)
        {
            return running;
        }

        // Runs backwards because RemoveAt shifts the later entries down, and those have been dealt
        // with by then.
        for (int index = batches.Count - 1; index >= 0; index--)
        {
            var batch = batches[index];
            if (batch is null)
            {
                continue;
            }

            batch.claimed = false;
            batch.remainingSeconds = (float)Math.Max(0, batch.remainingSeconds - seconds);
            if (batch.remainingSeconds <= 0)
            {
                // A negative box count is taken as 0, as Enumerable.Repeat throws on one.
                packed.AddRange(Enumerable.Repeat(SlaughterProcessingMachine.BuildBoxName(batch.animalItemId), Math.Max(0, batch.boxes)));
                report.productsReady += Math.Max(0, batch.boxes);
                batches.RemoveAt(index);
            }
        }

        return running || batches.Count > 0;
    }
}
