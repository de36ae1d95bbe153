/*
 * Checks that a supply box empties only into the machine and stock meant for it, and that a
 * half-emptied box survives a restart. Both tests unpack an article into the hands, tap a machine
 * and wait for the hands to be empty, which happens once the last piece has gone in. Goat supplies
 * have a count of their own, separate from Stock.
 */
using static Tollbridge.Content.DairyLines;
using static Tollbridge.Content.Economy;

namespace Tollbridge.Tests.Machines;

public sealed class SupplyBoxTests : IDisposable
{
    private readonly DairyGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachSupplyGoesOnlyIntoItsOwnMachineAndStock()
    {
        Array.ForEach(All, line => line.Build());
        SuppliedMachine bottler = Pasteurised.Machine<MilkFillingMachine>(), cupper = Yogurt.Machine<MilkFillingMachine>();
        SuppliedMachine dryer = Powder.Machine<PowderMilkFillingMachine>(), inoculator = Yogurt.Machine<YogurtInoculationMachine>();
        SuppliedMachine[] machines = [bottler, cupper, dryer, inoculator, Cheese.Machine<PackingMachine>()];
        (Article Supply, SuppliedMachine Taker, bool Goat)[] cases =
        [
            (Articles.Bottles, bottler, false), (Articles.GoatBottles, bottler, true),
            (Articles.YogurtPacks, cupper, false), (Articles.GoatYogurtPacks, cupper, true),
            (Articles.PowderPacks, dryer, false), (Articles.GoatPowderPacks, dryer, true),
            (Articles.Bacteria, inoculator, false), (Articles.PackingBoxes, machines[^1], false),
        ];

        foreach (var (supply, taker, goat) in cases)
        {
            int xp = game.Player.playerXP;
            Box.Unpack(supply.Entry());
            // False sorts before true, so the right machine is tapped last and the box is offered
            // to every wrong one first.
            foreach (var machine in machines.OrderBy(machine => machine == taker))
            {
                // Cleared just before its own tap, so pieces wrongly taken by an earlier machine
                // stay and show in the sum below.
                machine.itemsSavingProps.placedItemsCount = machine.itemsSavingProps.goatPlacedItemsCount = 0;
                game.Tap(machine);
                game.Seconds(0.3f);
            }

            game.Until(() => !Hands.HoldItem, within: 20);
            Assert.Equal(supply.Pieces, goat ? taker.itemsSavingProps.goatPlacedItemsCount : taker.Stock);
            // The sum over both stocks of all the machines catches pieces that went to a wrong
            // machine or to the other milk's stock.
            Assert.Equal(supply.Pieces, machines.Sum(machine => machine.Stock + machine.itemsSavingProps.goatPlacedItemsCount));
            // Unloading a whole box earns half its price, rounded down.
            Assert.Equal(xp + supply.Price / 2, game.Player.playerXP);
        }

        game.Restart();
        Assert.Empty(Scene.All<SupplyBox>());
    }

    [Fact]
    public void ABoxSavedHalfWayComesBackWithOnlyWhatWasLeft()
    {
        var filler = Pasteurised.Build().Machine<MilkFillingMachine>();
        Box.Unpack(Articles.Bottles.Entry());
        game.Tap(filler);
        // The filler was built empty, so 25 in stock means 25 pieces have left the box.
        game.Until(() => filler.Stock == 25);
        game.LookAt(game.Feet + Vector3.Up * 5 + Vector3.Forward);
        game.Tap(Key.MouseRight);
        Assert.True(Hands.HoldItem, "A box that is unloading cannot be thrown.");

        game.Restart();
        game.Seconds(2);
        // The unloading does not go on by itself after the restart: the box has to be picked up
        // and offered again. A box restored full would overfill the stock or keep the hands busy.
        game.Tap(Scene.Find<SupplyBox>()!);
        game.Tap(Pasteurised.Machine<MilkFillingMachine>());
        game.Until(() => !Hands.HoldItem, within: 20);

        Assert.Equal(Articles.Bottles.Pieces, Pasteurised.Machine<MilkFillingMachine>().Stock);
    }
}
