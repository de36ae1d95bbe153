/*
 * Checks two pieces of hen house bookkeeping apart from the full ranch: the counts behind the
 * placement tasks, read from a scene of bare machines, and the claiming of an offline egg, done on
 * plain save objects with no scene.
 */
namespace Tollbridge.Tests.Birds;

/// <summary>The hen house's rules in a scene of their own, where each fault can be set up in a few objects.</summary>
public sealed class HenHouseRuleTests
{
    [Fact]
    public void TheHenHouseTasksCountPlacedMachinesSoldOnesTooAndOnlyPackersOnEggSlots()
    {
        static SceneObject Machine(ItemPickandPlace machine, bool placed, bool eggSlot = false, bool sold = false)
        {
            machine.itemsSavingProps = new() { isPlacedRight = placed, isEggPackingMachine = eggSlot };
            var thing = Thing(machine.GetType().Name).With(machine);
            (machine as BirdsCage)?.birdsPlacingPointParent = thing.Child("Hen Places");
            // Sold here means inactive with isPlacedRight left as it was, so a count that skipped
            // inactive objects would miss these machines.
            thing.Active = !sold;
            return thing;
        }

        using var game = Driver.OfScene(
            Machine(new BirdsCage(), placed: true),
            Machine(new BirdsCage(), placed: true, sold: true),
            Machine(new BirdsCage(), placed: false),
            Machine(new EggWashingMachine(), placed: true),
            Machine(new PackingMachine(), placed: true, eggSlot: true, sold: true),
            Machine(new PackingMachine(), placed: true, sold: true));
        game.Frames(2);

        string[] tasks = ["R_PlaceCage", "R_PlaceChickenFood", "R_PlaceEggWasher", "R_PlaceEggPacking", "R_PlaceCow"];
        // Two of three cages are placed, one of them sold; of two placed packers only the one on
        // an egg slot counts; no feeder or cow exists, hence the zeros.
        Assert.Equal([2, 0, 1, 1, 0], tasks.Select(ObjectiveProgressQueries.GetPreviousCount));
    }

    [Fact]
    public void AnOfflineEggIsCountedOnceAndLowersItsHensSavedCountToNoLessThanNothing()
    {
        var entry = new CagePlacingPointSaving { offlineEggs = 1 };
        var receipt = new OfflineEggReceipt { source = entry };
        // The tuple evaluates left to right, so the first call claims the egg and the repeat is
        // refused.
        Assert.Equal((true, false), (receipt.Consume(), receipt.Consume()));
        Assert.Equal(0, entry.offlineEggs);
        // A fresh receipt still succeeds with the count already at 0, which must not drop to -1.
        Assert.True(new OfflineEggReceipt { source = entry }.Consume());
        Assert.Equal(0, entry.offlineEggs);
    }
}
