/*
 * Runs whole dairy lines from the poured can to the landed box, and checks what the player is told
 * on the way. Most tests build a line, supply it, pour cans through DairyGame or send milk
 * straight to a station, and then wait until Packed or LandedBoxes shows the result. Packed lists
 * the products in the order they were packed, while LandedBoxes holds the boxes that have finished
 * their ride. The remaining tests cover refusals, restarts and the prompts for what is in the
 * hand.
 */
using static Tollbridge.Content.DairyLines;
using static Tollbridge.Content.Economy;
using static Tollbridge.Tests.Machines.DairyGame;

namespace Tollbridge.Tests.Machines;

public sealed class DairyLineTests : IDisposable
{
    private readonly DairyGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALineBuiltAndSuppliedByHandTurnsACanIntoOneBox()
    {
        int xp = game.Player.playerXP;
        // Six of the seven stations, which leaves the line one machine short for the refusal
        // below.
        foreach (int index in Enumerable.Range(0, 6))
        {
            game.Install(Pasteurised, index);
        }

        // The third is taken from each article's price before summing, because rounding the sum
        // once could give a different total.
        Assert.Equal(xp + Pasteurised.Stations.Take(6).Sum(station => station.Article.Price / 3), game.Player.playerXP);
        game.Tap(Pasteurised.Machine<StarterMachine>());
        Assert.Equal("Complete The Pasterized Line First !!", Message);

        var packer = (PackingMachine)game.Install(Pasteurised, 6);
        var filler = Pasteurised.Machine<MilkFillingMachine>();
        game.Unload(Articles.Bottles, filler);
        game.Unload(Articles.PackingBoxes, packer);
        game.Pour(Pasteurised);

        // The milk is in one machine after another, and never in two.
        foreach (var machine in Pasteurised.Machines())
        {
            var stage = machine.Require<MachineWorks>().stage;
            // The machines are visited in line order, and milk must turn up in each within 35
            // seconds. Counting every stage in the scene then shows that the one before has let go
            // of it.
            game.Until(() => stage.HoldsMilk, within: 35);
            Assert.Single(Scene.All<MilkStage>(), other => other.HoldsMilk);
        }

        game.Seconds(10);
        var box = Assert.Single(LandedBoxes);
        Assert.Equal(["PasterizedMilk"], Packed);
        Assert.InRange(Vector3.Distance(box.Position, Pasteurised.BoxPoint), 0, 1);
        // One can uses up 20 bottles and a single packing box.
        Assert.Equal((Articles.Bottles.Pieces - 20, Articles.PackingBoxes.Pieces - 1), (filler.Stock, packer.Stock));
        // Inactive objects are searched as well, so milk that was only switched off would still be
        // found.
        Assert.Empty(Scene.All<NoShowMilk>(includeInactive: true));
    }

    [Theory]
    [InlineData(MachinesType.PasterizedMilkLine, 1, "PasterizedMilk", "Pasterized Milk", "Goat Pasterized Milk")]
    [InlineData(MachinesType.CheeseLine, 1, "Cheese", "Cheese", "Goat Cheese")]
    [InlineData(MachinesType.PowderMilkLine, 2, "DryMilk", "POWDER MILK", "Goat Powder Milk")]
    [InlineData(MachinesType.YogurtLine, 1, "Yogurt", "Cow Yogurt", "Goat Yogurt")]
    public void EachLineMakesItsBoxFromCowAndFromGoatMilk(MachinesType type, int cansPerBox, string product, string cowName, string goatName)
    {
        // The supply has to last for both kinds of milk and be used up exactly, as the check for
        // empty fillers below demands.
        var line = Of(type).Build().Supply(cansPerBox);
        // Cow and goat cans alternate. For powder, with two cans to a box, cans 0 and 2 make the
        // cow box and cans 1 and 3 the goat box, so the two milks must not be added together.
        for (int i = 0; i < 2 * cansPerBox; i++)
        {
            game.Pour(line, goat: i % 2 == 1);
        }

        game.Until(() => LandedBoxes.Count == 2, within: 130);
        // Leaves time for a surplus box to show itself before the lists are compared.
        game.Seconds(10);

        Assert.Equal([product, "Goat" + product], Packed);
        Assert.Equal([line.Cow.Box.Name, line.Goat.Box.Name], LandedBoxes.Select(box => box.Owner.Name));

        // Aimed at, a box goes by the name that boxes of its product have always carried, in the player's language.
        foreach (var (box, name) in LandedBoxes.Zip([cowName, goatName]))
        {
            game.StandNear(box.Owner);
            Assert.Equal($"Tap To Pick {name}", UIController.instance.hoverItemNameText.Text);
        }
        Assert.All(line.Machines().OfType<PackFillingMachine>(), filler =>
            Assert.Equal((0, 0), (filler.GetStock(false), filler.GetStock(true))));

        // Nothing is owed any more, so a restart makes no further box.
        game.Restart();
        game.Seconds(5);
        Assert.Equal(2, Packed.Count);
    }

    [Theory]
    [InlineData(MachinesType.PasterizedMilkLine, 5, "Empty Milk Bottles", false, 1)]
    [InlineData(MachinesType.PasterizedMilkLine, 5, "Goat Milk Bottles", true, 1)]
    [InlineData(MachinesType.CheeseLine, 7, "Packing Boxes", false, 0)]
    [InlineData(MachinesType.PowderMilkLine, 3, "Goat Dry Milk Packets", true, 0)]
    [InlineData(MachinesType.YogurtLine, 2, "Bacteria Packs", false, 0)]
    [InlineData(MachinesType.YogurtLine, 4, "Goat Yogurt Cups", true, 1)]
    public void WithoutASupplyTheLineWaitsSaysWhatItLacksAndGoesOnWhenItComes(MachinesType type, int index, string lacking, bool goat, int loggedWaits)
    {
        // The line gets its supplies first, and then loses only the stock of the tested kind at
        // the tested machine, so nothing else can be what holds it up.
        var line = Of(type).Build().Supply();
        var machine = line.Machines()[index];
        // An article's name is also the text on the machine's label, so the same string finds the
        // supply and checks the display. Single throws if two articles shared a name.
        var supply = Articles.All.Single(article => article.Name == lacking);
        (goat ? ref machine.itemsSavingProps.goatPlacedItemsCount : ref machine.itemsSavingProps.placedItemsCount) = 0;
        game.Frames(3);
        // Two units are sent to show that the wait is logged once for the machine, not once for
        // each unit behind it.
        line.SendMilk(index, goat);
        line.SendMilk(index, goat);

        game.Seconds(45);
        Assert.Empty(Packed);
        Assert.Contains(machine.GetAllInChildren<Label>(), label => label.Text == lacking);
        // The bottle and yogurt cup fillers log their wait; the powder filler, the bacteria
        // station and the packer only show the label.
        Assert.Equal(loggedWaits, game.Logged.Count(entry => entry.Message == "Waiting For Bottles Refill"));

        // Aiming at the machine offers the store, at the aisle of what is missing.
        game.StandNear(machine.Owner);
        game.Tap(Key.F);
        // The store must open on the aisle that sells the missing article, not merely open.
        Assert.Equal(supply.Aisle.Id, UIController.instance.currentSubCatId);
        game.Tap(Key.Escape);

        // The same machine that has been waiting is refilled by hand, after which the milk it
        // holds must go on without being sent again.
        game.Unload(supply, machine);
        game.Frames();
        Assert.False(Driver.Shows("Tap To Place Empty Can into the machine") || Driver.Shows("Tap To Place Packing Boxes"));
        Assert.False(UIController.instance.pickButton.ActiveInScene, "the interact button stays up with nothing to offer");
        game.Until(() => Packed.Count > 0, within: 60);
        Assert.DoesNotContain(machine.GetAllInChildren<Label>(), label => label.Text == lacking);
    }

    [Fact]
    public void WithACanInHandTheInteractButtonSaysWhatThePressDoesAndTheCaptionWhatIsHeld()
    {
        Pasteurised.Build().Supply();
        BarnSetUp.Buy();
        var can = game.TakeFullCan();
        var intake = Pasteurised.Machine<StarterMachine>();

        // The filler hands a held can to its belt, which takes only empty ones: the caption says so, and E, which would only be
        // refused, is not offered.
        game.StandNear(LargeMilkCanFillerMachine.instance.Owner);
        game.Frames(2);
        Assert.Equal(("This Milk Can Is Full", false), (UIController.instance.hoverItemNameText.Text, UIController.instance.pickButton.ActiveInScene));
        game.Tap(Key.E);
        // The refused press must leave the can in the hand.
        Assert.Equal((can.Owner, "Only Empty Milk Can Can Be Placed"), (Hands.Item, Message));

        // The can just poured comes back to the hand at the intake, which says it is empty: a press would only tell that again.
        game.Tap(intake);
        // Pouring takes the can out of the hand for a while, so the prompt is read only after it
        // has emptied.
        game.Until(() => !can.milkCanfull, within: 3);
        game.AimAt(intake.Owner);
        game.Frames(2);
        Assert.Equal(("This Milk Can Is Empty", false), (UIController.instance.hoverItemNameText.Text, UIController.instance.pickButton.ActiveInScene));

        // Aimed at nothing, the press throws.
        game.LookAt(game.View.Position + (Vector3.Up * 10));
        AssertPress(null, throws: true);
        game.Tap(Key.G);
        game.Until(() => Hands.AreEmpty, within: 1);
    }

    [Fact]
    public void MilkInTheLineAtARestartStillBecomesItsBoxesOnceEach()
    {
        Cheese.Build().Supply();
        // Three cans are in the line when the game restarts. None has become a box yet, so all
        // three are still owed.
        game.Pour(Cheese, goat: true);
        game.Pour(Cheese);
        game.Pour(Cheese);
        Assert.Empty(Packed);

        game.Restart();
        // A fourth can goes in while the owed boxes are still being made up. The first three boxes
        // must be the owed ones, cow before goat although the goat can was poured first.
        game.Pour(Cheese, goat: true);
        game.Until(() => Packed.Count == 3);
        Assert.Equal(["Cheese", "Cheese", "GoatCheese"], Packed);

        // The can poured since then is on its way, and must not be made up for as well.
        game.Seconds(60);
        Assert.Equal(["Cheese", "Cheese", "GoatCheese", "GoatCheese"], Packed);
        Assert.Equal(4, LandedBoxes.Count);
    }

    [Fact]
    public void ThePowderIntakeCountsCowAndGoatCansApart()
    {
        var intake = Powder.Build().Machine<StarterMachine>();
        var owed = Powder.Machine<PackingMachine>().itemsSavingProps;
        // The cow count goes to 1/2, stays there while a goat can is poured, and with the second
        // cow can wraps to 0/2 and adds one owed box. A shared counter would already have made a
        // box at the goat can.
        foreach (var (goat, reading, boxes) in new[] { (false, "1/2", 0), (true, "Goat 1/2", 0), (false, "0/2", 1) })
        {
            game.Pour(Powder, goat);
            // Pour returns as soon as the can is empty, so the owed box is read before the packer
            // has worked it off.
            Assert.Equal((reading, boxes, 0), (intake.counterText!.Text, owed.pendingProductCount, owed.goatPendingProductCount));
        }
    }

    [Fact]
    public void ACanThatIsPouringCanBeNeitherThrownNorPouredAgain()
    {
        var intake = Cheese.Build().Machine<StarterMachine>();
        // A second complete line, so that the tap on its intake can only be refused because the
        // can is still pouring.
        Pasteurised.Build();
        var can = game.TakeFullCan();
        game.Tap(intake);
        game.Tap(Pasteurised.Machine<StarterMachine>());
        // Looking up and away from both intakes makes the click a plain attempt to throw.
        game.LookAt(game.Feet + Vector3.Up * 5 + Vector3.Forward);
        game.Tap(Key.MouseRight);
        // The can must still hang at the first intake's pouring point, in exactly the same place.
        Assert.Same(intake.milkEnterPoint, can.Owner.Parent);
        Assert.Equal(intake.milkEnterPoint!.Position, can.Position);

        // By now the can has emptied and returned to the hand, so the intake is asked a second
        // time with an empty can.
        game.Seconds(2);
        game.StandNear(intake.Owner);
        game.Frames();
        Assert.True(Driver.Shows("This Milk Can Is Empty") && !Driver.Shows("Tap To Place Items"), "the emptied can is offered to the intake");
        game.Tap(intake);
        Assert.Equal("This Milk Can Is Empty", Message);
        // One unit of milk in the whole scene: neither the second intake nor the second tap
        // produced another.
        Assert.Single(Scene.All<NoShowMilk>());
    }

    [Fact]
    public void AnIntakeThatIsNotOnItsSlotTakesNoCan()
    {
        // The intake is unpacked and thrown on the floor, which leaves it in the scene but on no
        // slot.
        Box.Unpack(Articles.MilkIntake.Entry());
        var intake = Hands.Holding<StarterMachine>()!;
        game.Frames(2);
        game.Throw();
        game.Seconds(2);

        var can = game.TakeFullCan();
        game.Tap(intake);
        game.Seconds(2);

        Assert.Equal("Cannot place this item in machine", Message);
        // A refused can must keep its milk, or the player would lose it for nothing.
        Assert.True(can.milkCanfull);
    }

    [Fact]
    public void ABoxDestroyedOnTheConveyorDoesNotHoldUpTheNext()
    {
        Cheese.Build().Supply();
        // Station 7 is the packer of the cheese line, so both units become boxes shortly after
        // each other.
        Cheese.SendMilk(7);
        Cheese.SendMilk(7);
        game.Until(() => Packed.Count == 1);
        // The first box is destroyed after it was counted as packed but before it landed. The
        // second has to land all the same, which it would not if the conveyor waited for the
        // first.
        OrderManagmentManager.instance.processedSaladBox.Single().Destroy();

        game.Until(() => LandedBoxes.Count == 1 && Packed.Count == 2);
    }

    /// <summary>
    /// Compares the whole prompt at once. A caption that is switched off counts as null, whatever
    /// text it still holds, and the use key must show exactly when the throw key and its caption do
    /// not.
    /// </summary>
    private static void AssertPress(string? caption, bool throws)
    {
        var hint = Scene.All<InteractHint>().Single();
        var icon = UIController.instance.pickButton.Children[0].Require<Picture>().Sprite;
        // Any other sprite gets a name of its own, so a failed comparison says that the icon was
        // neither of the two.
        var drawn = icon == Icons.Throw ? "throw" : icon == Icons.Hand ? "hand" : "another icon";
        var shown = UIController.instance.hoverItemNameText.IsRunning ? UIController.instance.hoverItemNameText.Text : null;
        Assert.Equal(
            (caption, throws ? "throw" : "hand", !throws, throws, throws),
            (shown, drawn, hint.useKey.Active, hint.throwKey.Active, hint.throwCaption.Active));
    }
}
