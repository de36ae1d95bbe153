using static Tollbridge.Tools.SellingSetUp;

namespace Tollbridge.Tests.Player;

/// <summary>What the bottom of the screen offers for the aim: E only where the tap does something, and nothing left from a state that has passed.</summary>
public class PromptTests
{
    private static UIController Ui => UIController.instance;

    private static string Caption => Ui.hoverItemNameText.Owner.ActiveInScene ? Ui.hoverItemNameText.Text : "";

    private static bool OffersE => Ui.pickButton.ActiveInScene && !PlayerInteraction.instance.PressThrows;

    private static bool SaysGThrows => Ui.pickButton.Parent!.FindChild("Also Throw")!.ActiveInScene;

    [Fact]
    public void ThePackingBoxesOfferETheirMachineAloneAndSayNothingOfATapOnceTheyAreEmptying()
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = "Ware_Item_1.B1PlaceIns_Products_2_0", WaitsForVan = false }.Play();
        Assert.Equal("Packing Boxes", Hands.Item!.Name);

        // A chiller takes nothing held: G throws there, and E offers nothing.
        var chiller = Scene.All<LineMachine>().First(machine => machine.Owner.Name == "Chiller" && machine.IsPlaced);
        game.StandNear(chiller.Owner);
        game.Frames(2);
        Assert.Equal(chiller.Owner, game.Aimed);
        Assert.Equal((false, true, ""), (OffersE, SaysGThrows, Caption));

        var packer = Scene.All<PackingMachine>().Single(machine => machine.IsPlaced && !machine.IsEggPacker);
        game.StandNear(packer.Owner);
        game.Frames(2);
        Assert.Equal((true, "Tap To Place Packing Boxes"), (OffersE, Caption));

        // While the pieces fly over, the crate is neither offered to the packer again nor to be thrown, and it goes once empty.
        game.Tap(Key.E);
        game.Seconds(1);
        Assert.Equal("MilkMachiS1_Int", GameTutorialManager.instance.CurrentStep?.subTaskId);
        Assert.NotNull(Hands.Holding<PackingBoxDeliveryItem>());
        Assert.Equal((false, false, "Emptying The Box..."), (OffersE, SaysGThrows, Caption));
        game.Until(() => !Hands.HoldItem, within: 6);
        game.Frames(2);
        Assert.Equal((false, false), (Ui.pickButton.ActiveInScene, SaysGThrows));
    }

    [Fact]
    public void ThePlacedCowAndTheBusyFillerSayWhyWithoutOfferingE()
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = "MilkMach_Int.MilkMachiS3_Int", WaitsForVan = false }.Play();
        var station = Scene.All<MilkExtractMachine>().Single(machine => machine.IsPlaced);
        var feeder = Scene.All<FoodRestockerMachine>().Single(machine => machine.IsPlaced);

        // During the milking and after it, at the next step, the stations stay put and say so; a tap would only refuse.
        foreach (var step in (string[])["MilkMachiS3_Int", "PickMilkS_Btl"])
        {
            game.Until(() => GameTutorialManager.instance.CurrentStep?.subTaskId == step, within: 20);
            foreach (var (thing, words) in ((ItemPickandPlace, string)[])[(station, "In Use Can't Pick Cow"), (feeder, "In Use Can't Pick Cow Feed Station")])
            {
                game.StandNear(thing.Owner);
                game.Frames(2);
                Assert.Equal((false, words), (OffersE, Caption));
            }
        }

        // Empty-handed, the can belt's tap would only repeat its count of cans, or refuse.
        game.StandNear(LargeMilkCanFeeder.instance.Owner);
        game.Frames(2);
        Assert.Equal((false, true), (OffersE, Caption.Length > 0));

        var filler = LargeMilkCanFillerMachine.instance;
        game.StandNear(filler.Owner);
        game.Frames(2);
        Assert.Equal((true, "Start Milk Can Filling"), (OffersE, Caption));
        game.Tap(Key.E);
        game.Frames(3);
        Assert.Equal((false, "Milk Filling In Progress"), (OffersE, Caption));
    }

    // Beside the can filler stands its tank, whose glass an arrow pointing in from the side once stood behind, shown only by its
    // outline through the tank, off to one side of what it pointed at.
    // The empty can set on the belt with the aim still on it: E stayed from the can in hand, and its press only repeated the count.
    [Fact]
    public void TheCanBeltOffersNoEOnceTheCanInHandIsSetOnIt()
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = "PickMilk_Btl.PlaceEmpMilkS_Btl", WaitsForVan = false }.Play();
        var belt = LargeMilkCanFeeder.instance;
        game.Until(() => GameTutorialManager.instance.PointedAt == belt.Owner);
        game.StandNear(belt.Owner);
        game.Frames(2);
        Assert.Equal((belt.Owner, true), (game.Aimed, OffersE));

        game.Tap(Key.MouseLeft);
        game.Seconds(1);
        Assert.False(Hands.HoldItem);
        Assert.Equal((belt.Owner, false), (game.Aimed, OffersE));
    }

    [Fact]
    public void TheArrowAtTheCanFillerStandsInSightFromWhereAPlayerComesUpToIt()
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = "PickMilk_Btl.PickMilkS_Btl", WaitsForVan = false }.Play();
        var filler = LargeMilkCanFillerMachine.instance.Owner;
        var body = filler.Require<Collider>().Bounds;
        var arrow = GameTutorialManager.instance.targetArrow;
        List<RayHit> hits = [];
        List<string> hidden = [];
        foreach (var (ahead, aside) in from ahead in (float[])[3, 5, 7] from aside in (float[])[-2, 0, 2] select (ahead, aside))
        {
            var spot = filler.Position.Flat + (filler.Forward.Flat.Normalized * ahead) + (filler.Right.Flat.Normalized * aside);
            if (!Navigation.Sample(spot, 0.01f, out _))
            {
                continue;
            }

            game.StandAt(spot);
            game.LookAt(body.Center);
            game.Frames(3);
            var eye = game.View.Position;
            var middle = arrow.Require<MeshView>().Bounds.Center;
            var way = middle - eye;
            if (Physics.AllHits(hits, eye, way, way.Length(), hitTriggers: false).Exists(hit => hit.Collider.Body is null && !hit.Owner.IsInside(filler)))
            {
                hidden.Add($"from {ahead} m ahead and {aside} m aside, at {middle - body.Center:0.0} from the filler's middle");
            }
        }

        Assert.Empty(hidden);
    }

    [Fact]
    public void AVanSaysItsDoorsAreLockedOnlyWhileThePlayerIsAtIt()
    {
        using var game = new Playtest(level: 5);
        game.AcceptOrder(1);
        game.Seconds(2);
        var (first, second) = (VanManager.instance.vans[0], VanManager.instance.vans[1]);
        Assert.Equal((true, false), (first.truckDoorLeft.Require<DoorOpen>().isLock, second.truckDoorLeft.Require<DoorOpen>().isLock));

        var back = first.vanObject.Forward.Flat.Normalized * -3;
        game.StandAt(first.pointNearVan.Position + back);
        game.WalkTo(first.pointNearVan.Position);
        Assert.Equal("No in-progress orders. Accept one to open the door.", Shown);
        game.WalkTo(second.pointNearVan.Position);
        Assert.Equal("", Shown);
    }

    // Led into the barn with the cow out of her box, a newcomer who walks past the stalls aims at the next line's board: the row at
    // the bottom then holds the throw, the board's words, the turns, Place and the refusal at once, and squeezed, Place and "Can't
    // place here" stood one letter a line.
    [Fact]
    public void TheBottomRowKeepsItsWordsWholeWithAnAnimalHeldAtTheNextLinesBoard()
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = $"Bank_Item.B1PlaceS_{Economy.Articles.Cow.Identity}", WaitsForVan = false }.Play();
        var board = Scene.All<ExtensionUnlockCollider>().First(board => board.extensionType == RanchExtensionType.GoatLine).Owner;
        foreach (var size in new Vector2[] { new(1280, 720), new(1920, 1080) })
        {
            Screen.Size = size;
            game.StandNear(board);
            game.AimAt(board);
            game.Frames(3);
            Assert.Equal((true, true, ""), (Ui.dynamicPlaceBtnsContainer.ActiveInScene, Ui.placementRefusedSign.ActiveInScene, Caption));
            Assert.Empty(Driver.TextFaults());
        }
    }

    // The button beside the crosshair says what its press does with a word and its icon. Over a duck machine's bay, whose caption
    // comes with the button, the machine's preview showed "G Throw" beside the hand that everywhere else goes with E.
    [Fact]
    public void TheInteractButtonShowsTheThrowIconWhereverItSaysThrowAndTheHandElsewhere()
    {
        using var game = new Playtest(level: 11);
        DuckFarmSetUp.Buy();
        var bay = DuckFarmSetUp.Farm.machinePoints[1].Position + (Vector3.Up * 0.8f);
        game.StandAt(bay.Flat + ((RanchMap.DuckFarm.ToWorld(new(4, 0, 3)) - bay).Flat.Normalized * 2.5f));
        var sky = game.View.Position + (Vector3.Up * 10);
        var hint = Ui.pickButton.Require<InteractHint>();
        List<string> faults = [];
        foreach (var (state, take, aim, says) in (ValueTuple<string, Action?, Vector3, string>[])
            [
                ("empty hands at the washer's bay", null, bay, "E"),
                ("a box in hand, aimed at nothing", () => BarnSetUp.Unpack<StoreItemDeliveryRack>(Economy.Articles.CowFood), sky, "G Throw"),
                ("the washer's preview over its free bay", () =>
                {
                    Hands.Item!.Destroy();
                    Hands.Release();
                    DuckFarmSetUp.Unpack<DuckMachine>(Economy.Articles.DuckEggWasher);
                }, bay, "G Throw"),
                ("the washer's preview over nothing", null, sky, "G Throw"),
            ])
        {
            take?.Invoke();
            game.LookAt(aim);
            game.Frames(3);
            var shown = !Ui.pickButton.ActiveInScene ? "nothing" : hint.throwCaption.ActiveInScene ? "G Throw" : hint.useKey.ActiveInScene ? "E" : "no key";
            var icon = hint.icon.Sprite == Icons.Throw ? "throw" : hint.icon.Sprite == Icons.Hand ? "hand" : "another";
            if ((shown, icon) != (says, says == "E" ? "hand" : "throw"))
            {
                faults.Add($"With {state}, the button shows {shown} with the {icon} icon");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static string Shown => Ui.instructionsText.Owner.ActiveInScene ? Ui.instructionsText.Text : "";
}
