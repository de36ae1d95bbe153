/*
 * Tests how dairy machines break down with use, what they do with their milk while damaged and how
 * repair sets them going again. Each test boots its own DairyGame, builds one or more lines, and
 * brings about damage either by packing boxes or by calling Damage directly. Pack feeds the last
 * station of a line, so boxes can be counted without running milk through all of it. Broken and
 * Smokes then read the outcome from the scene.
 */
using static Tollbridge.Content.DairyLines;
using static Tollbridge.Tests.Machines.DairyGame;

namespace Tollbridge.Tests.Machines;

public sealed class BreakdownTests
{
    /// <summary>
    /// Searched afresh at each access, so it stays right after a restart. A loop over it walks the
    /// list taken at its start, which repairs do not shorten.
    /// </summary>
    private static List<ProcessingMachines> Broken => Scene.All<ProcessingMachines>().FindAll(machine => machine.IsDamaged);

    [Fact]
    public void ALinesFifthBoxBreaksTwoOfItsMachinesUntilEachHasHadFiveTaps()
    {
        using var game = new DairyGame();
        Dairy.BuildAll();
        // Eight boxes in all, yet nothing may break: the count is kept for each line, and each
        // stands at four.
        Pack(game, Cheese, 4);
        Pack(game, Yogurt, 4);
        Assert.Empty(Broken);

        // Both the count and the damage outlast a restart.
        game.Restart();
        Pack(game, Cheese, 1);
        Assert.Equal("Cheese Line: some machines are damaged! Repair them with the hammer.", Message);
        game.Restart();
        Assert.Equal([MachinesType.CheeseLine, MachinesType.CheeseLine], Broken.Select(machine => machine.Line));
        Assert.Equal(Broken.ToHashSet(), TechnicianManager.instance.brokenScanners.ToHashSet());

        // The milk sent now has to wait in the line for the 50 seconds; it makes the box awaited
        // at the end of the test.
        int boxes = Packed.Count;
        Cheese.SendMilk();
        game.Seconds(50);
        Assert.Equal(boxes, Packed.Count);

        foreach (var machine in Broken)
        {
            // The fifth tap empties the hands, so the hammer is taken up again for each machine.
            game.StandNear(machine.Owner);
            Assert.True(Hands.HoldTool(ToolNames.Hammer));
            for (int taps = 0; taps < 5; taps++)
            {
                // Checked before each tap, so four taps must leave the machine damaged and
                // smoking.
                Assert.True(machine.IsDamaged && Smokes(machine));
                game.Tap(Key.MouseLeft);
            }

            Assert.False(machine.IsDamaged || Smokes(machine));
            Assert.Equal(Color.White, machine.Require<MeshView>().Tint);
            Assert.True(Hands.AreEmpty);
        }

        Assert.Empty(TechnicianManager.instance.brokenScanners);
        game.Until(() => Packed.Count > boxes, within: 50);
    }

    [Fact]
    public void NothingBreaksDuringTheTutorial()
    {
        using var game = new DairyGame(tutorial: true);
        // Six is one box more than breaks a line outside the tutorial. The saved count must stay
        // at zero too, or these boxes would bring on an early breakdown later.
        Pack(game, Pasteurised.Build().Supply(), 6);

        Assert.Empty(Broken);
        Assert.Equal(0, WarehouseManager.instance.warehouseSaveableData.pasterizedBoxesPacked);
    }

    [Fact]
    public void EveryMachineHoldsItsMilkWhileBrokenAndThenGoesOn()
    {
        using var game = new DairyGame();
        Dairy.BuildAll();
        // Without this limit the boxes packed after the repair would break machines again and
        // stall the last wait.
        WarehouseManager.instance.boxesPerBreakdown = int.MaxValue;
        var machines = All.SelectMany(line => line.Machines()).ToList();
        machines.ForEach(machine => machine.Damage());
        game.Frames(2);
        foreach (var line in All)
        {
            // One unit goes into each station, so every machine has milk to hold.
            Enumerable.Range(0, line.Stations.Length).ToList().ForEach(index => line.SendMilk(index));
        }

        game.Seconds(40);
        Assert.All(machines.Select(machine => machine.Require<MachineWorks>().stage), stage =>
            Assert.True(stage.HoldsMilk && !stage.IsWorking, stage.ToString()));
        Assert.Empty(Packed);

        // Two cans make a box of powder, except for the unit that was put straight into the packer.
        machines.ForEach(machine => machine.Repair());
        game.Until(() => Packed.Count == 7 + 8 + 3 + 6, within: 240);
    }

    [Fact]
    public void TimedWorkResumesWhereItStopped()
    {
        using var game = new DairyGame();
        var chiller = Pasteurised.Build().Machine<ChillingMachine>();
        Pasteurised.SendMilk(1);
        // Three seconds of chilling before the damage and about two after the repair: the ten
        // seconds in between count for nothing, and the work done before them is not lost.
        game.Seconds(3);
        chiller.Damage();
        game.Seconds(10);
        chiller.Repair();

        Assert.InRange(game.Until(() => !chiller.Require<MachineWorks>().stage.HoldsMilk), 1.9f, 2.2f);
    }

    [Fact]
    public void AMachineClaimedByATechnicianRefusesTheHammer()
    {
        using var game = new DairyGame();
        var boiler = Pasteurised.Build().Machine<MilkBoilerMachine>();
        boiler.Damage();
        game.StandNear(boiler.Owner);
        boiler.isBeingRepairedByTech = true;
        for (int taps = 0; taps < 5; taps++)
        {
            game.Tap(Key.MouseLeft);
        }

        Assert.True(boiler.IsDamaged);
        Assert.Equal("This is Assigned to employee", Message);
        boiler.Repair();
        Assert.False(boiler.isBeingRepairedByTech);
    }

    /// <summary>
    /// Only a playing effect counts, so one that has stopped but still hangs on the machine reads
    /// as no smoke.
    /// </summary>
    private static bool Smokes(ProcessingMachines machine) =>
        machine.GetAllInChildren<Particles>().Any(effect => effect.Owner.Name == "MachineDamageSmoke" && effect.IsPlaying);

    /// <summary>
    /// The target is fixed before any milk is sent: with 8 boxes packed and 1 asked for, it waits
    /// for exactly 9. Milk already on its way in a line could overshoot that number.
    /// </summary>
    private static void Pack(DairyGame game, DairyLine line, int boxes)
    {
        int wanted = Packed.Count + boxes;
        for (int i = 0; i < boxes; i++)
        {
            line.SendMilk(line.Stations.Length - 1);
        }

        game.Until(() => Packed.Count == wanted, within: 40);
    }
}
