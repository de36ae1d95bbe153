/*
 * Checks the hand tools through key presses and aims on the Game inherited from PlayerTest. Digit
 * keys choose the tool, a use or click applies it, and the result is read from the scene, from
 * Hands and from the Instruction text. Tools keep state between steps, so the order of taps within
 * a test matters.
 */
using static Tollbridge.Content.Things;

namespace Tollbridge.Tests.Player;

public class ToolTests : PlayerTest
{
    [Fact]
    public void EachPieceOfLitterGoesOnlyWithItsOwnTool()
    {
        foreach (var piece in Scene.FindByName("Litter")!.GetAllInChildren<Debris>())
        {
            // Pairs each piece with the key of the tool that clears it and the text shown for a
            // wrong one; Debris of a type not listed falls to the hammer on 3.
            var (key, refusal) = piece switch
            {
                RemovableTrash => (Key.Digit1, "Pick Dust Bin to remove trash"),
                DustBinTrash => (Key.Digit1, "Use Dustbin To Remove Trash Items!"),
                RemovableDust => (Key.Digit2, "Pick Mop to Remove Dust"),
                MopTrash => (Key.Digit2, "Pick Mop to Remove Stains"),
                _ => (Key.Digit3, "Pick hammer to remove wood"),
            };
            // Picks a tool that must fail: 3 for litter that needs 1, and 1 for litter that needs
            // 2 or 3.
            Game.Tap(key == Key.Digit1 ? Key.Digit3 : Key.Digit1);
            Game.Use(piece.Owner);
            Assert.Equal((true, refusal), (piece.Owner.Active, Instruction));

            Game.Tap(key);
            Game.Tap(Key.MouseLeft);
            Assert.False(piece.Owner.Active);
            Assert.Equal("Swing", Hands.Tool!.Require<Animator>().CurrentState);
        }
    }

    [Fact]
    public void SpawnedTrashTakesEachPointOnceAndFreesItWhenCleared()
    {
        WarehouseManager.instance.OnPurchaseWarehouse();
        var spawner = BankTrashManager.instance;
        // Asks for two more than there are points: with 10 points, 12 are requested, 10 are placed
        // and the log reports 2 missing.
        spawner.SpawnTrash(spawner.trashSpawnPoints.Count + 2);
        Assert.All(spawner.trashSpawnPoints, point => Assert.Single(point.spawnPoint.Children));
        Assert.Contains(Game.Logged, line => line.Message.EndsWith("Missing: 2"));

        var point = spawner.trashSpawnPoints[3].spawnPoint;
        Game.Tap(Key.Digit1);
        Game.Use(point.Children[0]);
        Assert.DoesNotContain(point, spawner.GetAllAvailableSpawnPoints());
        spawner.SpawnTrash(1);
        Assert.Single(point.Children);
    }

    [Fact]
    public void TheBrushPaintsAsTheAimSweepsUntilItIsEmptyOrPutAway()
    {
        var blue = Materials.Plain(Palette.Blue);
        var tin = Scene.Add(Thing("Tin").At(-2, 0, -3).Model(Cube).Carried(new PaintBox { paintMaterial = blue, paintCount = 3, SubCatId = 1, itemId = 7 }));
        var tiles = Enumerable.Range(0, 4)
            .Select(i => Scene.Add(Thing("Tile").At(i - 1, 0, -2).Model(Cube).Block(0.9f, 0.05f, 0.9f).With(new Floor()))).ToList();
        int Painted() => tiles.Count(tile => tile.Require<MeshView>().Material == blue);

        Game.Interact(tiles[0]);
        Assert.Equal("Pick relevant tool to paint", Instruction);
        Game.Tap(Key.Digit4);
        Game.Interact(tin);
        Assert.True(!tin.Active && ToolsManager.instance.isAutoUse && Driver.Shows("Auto paint on"));

        // Both empty hands and another tool must end auto paint; 4 and E then bring it back, which
        // the next round and the sweep below rely on.
        foreach (var putAway in (Key[])[Key.Digit0, Key.Digit3])
        {
            Game.Tap(putAway);
            Assert.False(ToolsManager.instance.isAutoUse || Driver.Shows("Auto paint on"));
            Game.Tap(Key.Digit4);
            Game.Tap(Key.E);
        }

        // Tile 0 is aimed at twice but must cost paint once: 3 units go to tiles 0, 1 and 2,
        // leaving none for tile 3.
        foreach (var index in (int[])[0, 1, 0, 2, 3])
        {
            Game.AimAt(tiles[index]);
        }

        Assert.Equal((3, false), (Painted(), ToolsManager.instance.isAutoUse));
        Game.Tap(Key.E);
        Assert.Equal((3, "Paint is empty, buy a new one"), (Painted(), Instruction));
    }

    [Fact]
    public void TheSellMachineWorksAgainAfterItWasPutAwayEarly()
    {
        // The second round fails if putting the machine away in the first left its rays on.
        for (var round = 0; round < 2; round++)
        {
            Hud.OnClickToolsButton(ToolNames.SellMachine);
            var machine = Hands.Tool!.Require<SellMachineTool>();
            Assert.False(machine.machineRays.Active);
            Game.Tap(Key.E);
            Assert.True(machine.machineRays.ActiveInScene);
            Game.Tap(Key.Digit0);
        }
    }
}
