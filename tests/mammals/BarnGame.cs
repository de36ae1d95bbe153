/*
 * Boots a game whose barn is ready to use and holds the steps that the barn tests share. The
 * constructor hands the base a tutorial save to write before the boot, then buys the barn if asked
 * and stands the player inside it. The static properties look up the current instance on each
 * access, so a test can go on using them after a restart.
 */
namespace Tollbridge.Tests.Mammals;

/// <summary>The real game with the barn bought, and the chores that its tests repeat.</summary>
public sealed class BarnGame : Playtest
{
    /// <param name="lessonsDone">Starts in the tutorial, after so many of its areas.</param>
    public BarnGame(bool bought = true, int lessonsDone = 32)
        : base(level: 10, cash: 20_000, beforeBoot: () => SaveLessons(lessonsDone))
    {
        if (bought)
        {
            BarnSetUp.Buy();
        }

        StandAt(House.playerInsideMammalsHousePosition.Position);
    }

    public static MammalsHouseManager House => MammalsHouseManager.instance;

    public static LargeMilkCanFillerMachine Filler => LargeMilkCanFillerMachine.instance;

    public static LargeMilkCanFeeder Belt => LargeMilkCanFeeder.instance;

    public static void AssertTold(string text) =>
        Assert.True(Shows(text), $"\"{text}\" is not among: {string.Join(" | ", ShownLabels.Select(label => label.Text))}");

    /// <summary>
    /// Compares the sorted ids with 0 to 9, so a lost can, a doubled id or an extra can fails.
    /// </summary>
    public static void AssertTenCans() =>
        Assert.Equal(Enumerable.Range(0, 10), MammalsHouseManager.GetLiveMilkCans().Select(can => can.bottleID).Order());

    /// <summary>Steps up to a thing and clicks it.</summary>
    public void TapOn(Component thing)
    {
        StandNear(thing.Owner);
        Tap(Key.MouseLeft);
    }

    /// <summary>Brings a new carton to a feed station. True when the station took it.</summary>
    public bool Offer(Article feed, FoodRestockerMachine station)
    {
        StandNear(station.Owner);
        var carton = BarnSetUp.Unpack<StoreItemDeliveryRack>(feed);
        Interact(station.Owner);
        // A carton that is placing products was accepted, so wait for empty hands. A refused one
        // is dropped, unlisted and destroyed, so that it stays out of later saves.
        if (carton.IsPlacingProducts())
        {
            Until(() => !Hands.HoldItem);
            return true;
        }

        Hands.Release();
        carton.RemoveItemFromSavingList();
        carton.Owner.Destroy();
        Frames();
        return false;
    }

    public void FeedAndWait()
    {
        BarnSetUp.FeedAll();
        Seconds(28.2f);
    }

    public void Sell(MammalsHouseProcessingMachines station)
    {
        station.SellItem();
        UIController.instance.OnPressDeactivateAllToolsButton();
        Seconds(0.5f);
    }

    /// <summary>
    /// One unit of milk is enough for one can. The can comes back still waiting at the filler, so a
    /// caller must tap it to hold it.
    /// </summary>
    public StoreItemDeliveryRack FillACan()
    {
        House.bigMilkContainer.AddMilkDirect(1);
        TapOn(Filler);
        Until(() => Filler.filledCanWaitingForPickup);
        return Filler.filledCanWaiting!;
    }

    static void SaveLessons(int done) => SerializationManager.Save(
        new TutorialSavable { areas = [.. Enumerable.Repeat(new TutorialSavableArea { isTutorialCompleted = true }, done)] },
            GameTutorialManager.SaveName);
}
