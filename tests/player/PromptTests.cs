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

        var filler = LargeMilkCanFillerMachine.instance;
        game.StandNear(filler.Owner);
        game.Frames(2);
        Assert.Equal((true, "Start Milk Can Filling"), (OffersE, Caption));
        game.Tap(Key.E);
        game.Frames(3);
        Assert.Equal((false, "Milk Filling In Progress"), (OffersE, Caption));
    }
}
