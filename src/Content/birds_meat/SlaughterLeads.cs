namespace Tollbridge.Content;

/// <summary>
/// The way through the slaughter house's few steps, from wherever the player has got to: to the animals' aisle, to the pen, and
/// with a ready animal onto the pad. Each lead looks at the ranch as it is, so a dropped, boxed or restarted animal is found again.
/// </summary>
public static class SlaughterLeads
{
    public const string OpenAisle = "Open the computer's store and choose the Slaughter House tab.";
    public const string PlaceInPen = "Buy a yak, then set it down on the straw in the pen.";
    public const string WaitForReady = "Your yak is settling in. Wait until the board above it says Ready.";
    public const string PickUpReady = "Your yak is ready! Click it to pick it up.";
    public const string PutOnPad = "Carry it onto the pad in front of the belt and click. The line does the rest.";
    public const string OverBudget = "That is more than you have. Clear the cart, then add one yak.";
    private const string BuyYak = "Add a yak to the cart, then pay. It is delivered to the yard.";
    private const string Pay = "Now pay. The yak is delivered to the yard.";
    private const string IntoPen = "Carry the yak into the pen and click the straw to set it down.";
    private const string BackToPen = "Set the yak down in the pen while it gets ready.";

    // The guides ask several times a second, and a search walks the whole scene.
    private static SceneObject? penSpot, padSpot, outTable;

    /// <summary>The boxes come out on the table and stack there; one further off has been carried away.</summary>
    private const float NearTheTable = 1.5f;

    private static UIController Hud => UIController.instance;

    public static TutorialLead ToAisle(SceneObject computerButton)
    {
        // The step shows the button that opens the computer from anywhere, which would lie over the open computer.
        computerButton.Active = !Hud.pcClickPanel.Active;
        if (!Hud.pcClickPanel.Active)
        {
            return new(null, "Press Enter to open the computer.", computerButton);
        }

        return Hud.pcTabs[UIController.StoreTab].tabPanel.ActiveInScene
            ? new(null, OpenAisle, Hud.FetchStoreDynamicBtns([nameof(CategoryName.SlaughterHouse)]))
            : new(null, "Open the store.", Hud.pcTabs[UIController.StoreTab].tabBtn.Owner);
    }

    /// <summary>To the yak wherever it is: in its box, in the hands or already loose; with none, back to the store for one.</summary>
    public static TutorialLead FirstAnimal(SceneObject buyButton, SceneObject clearButton)
    {
        var yak = Economy.Articles.Yak;
        if (Hands.Holding<SlaughterAnimal>() is { } held)
        {
            return new(PenSpot(), held.IsPreviewed ? IntoPen : TutorialLeads.EmptyHands);
        }

        var fetch = TutorialLeads.ToHand(yak);
        if (fetch.Target is not null || fetch.Instruction is not null)
        {
            return fetch;
        }

        if (!Hud.pcClickPanel.Active)
        {
            return new(Nearest(Scene.All<Computer>()), "Order a yak on the computer, under the Slaughter House tab.");
        }

        if (!Hud.pcTabs[UIController.StoreTab].tabPanel.ActiveInScene)
        {
            return new(null, "Open the store.", Hud.pcTabs[UIController.StoreTab].tabBtn.Owner);
        }

        if (Hud.currentCategory != CategoryName.SlaughterHouse || Hud.currentSubCatId != 0)
        {
            return new(null, OpenAisle, Hud.FetchStoreDynamicBtns(
                Hud.currentCategory != CategoryName.SlaughterHouse ? [nameof(CategoryName.SlaughterHouse)] : [nameof(CategoryName.SlaughterHouse), "0"]));
        }

        var item = GameManager.instance.GetItem(yak.Aisle.Category, yak.Aisle.Id, yak.Id);
        if (item?.uiItemObject.Live()?.Get<StoreItemsValuse>()?.cartItemBar.Live() is not { Active: true })
        {
            return new(null, BuyYak, Hud.FetchStoreDynamicBtns([nameof(CategoryName.SlaughterHouse), "0", "0"]));
        }

        // A second yak, or anything else, put in the cart beside the one that can be paid for would only be refused at Pay, again
        // and again. With not even one yak's cash, Pay's refusal says how to earn more.
        var cash = PlayerDataManager.instance.playerData.playerCash;
        return StoreItemsValuse.totalBill > cash && item.itemPrice <= cash ? new(null, OverBudget, clearButton) : new(null, Pay, buyButton);
    }

    /// <summary>Nothing to do but watch, unless the animal is in the hands or somewhere out of the pen.</summary>
    public static TutorialLead WhileWaiting() =>
        Hands.Holding<SlaughterAnimal>() is { } held ? new(PenSpot(), held.IsPreviewed ? BackToPen : TutorialLeads.EmptyHands) : default;

    /// <summary>
    /// Where the first meat comes out, once the last step has put the animal on the line: the table by the hatch while the line works,
    /// then the box on it, until a box is in the hands or none is left there.
    /// </summary>
    public static SceneObject? FirstMeat()
    {
        if (IsMeat(Hands.Item) || (outTable.Exists() ? outTable : outTable = Scene.FindByName("Out Table")) is not { } table)
        {
            return null;
        }

        var box = OrderManagmentManager.instance.processedSaladBox
            .Where(box => IsMeat(box) && box != Hands.Item && Vector3.Distance(box.Position.Flat, table.Position.Flat) < NearTheTable)
            .MaxBy(box => box.Position.Y);
        return box ?? (Scene.Find<SlaughterProcessingMachine>() is { } line && (line.isProcessing || line.animalPad?.queuedAnimals.Count > 0) ? table : null);
    }

    private static bool IsMeat(SceneObject? box) =>
        box.Live()?.Get<StoreItemDeliveryRack>() is { } rack && SlaughterProcessingMachine.TryParseBoxName(rack.slicedItemName, out _);

    public static TutorialLead ReadyAnimal() => Ready() is { } ready ? new(ready.Owner, HandsFull()) : default;

    public static TutorialLead ToPad()
    {
        if (Hands.Holding<SlaughterAnimal>() is { } held)
        {
            return held.IsReadyForSlaughter ? new(PadSpot(), held.IsPreviewed ? null : TutorialLeads.EmptyHands) : new(PenSpot(), BackToPen);
        }

        return ReadyAnimal() is { Target: not null } fetch ? fetch with { Instruction = fetch.Instruction ?? PickUpReady } : default;
    }

    /// <summary>What stands between the player and picking something up.</summary>
    private static string? HandsFull() =>
        Hands.HoldAnyTool ? TutorialLeads.PutToolAway : Hands.HoldItem ? TutorialLeads.EmptyHands : null;

    private static SlaughterAnimal? Ready() =>
        Scene.All<SlaughterAnimal>().Where(animal => animal.IsReadyForSlaughter && !animal.isLockedOnPad && Hands.Item != animal.Owner)
            .MinBy(animal => Vector3.DistanceSquared(animal.Position, PlayerInteraction.instance.Position));

    private static SceneObject? PenSpot() => penSpot.Exists() ? penSpot : penSpot = Scene.FindByName("Pen Spot");

    private static SceneObject? PadSpot() => padSpot.Exists() ? padSpot : padSpot = Scene.FindByName("Pad Anchor");

    private static SceneObject? Nearest(IEnumerable<Component> candidates) =>
        candidates.MinBy(candidate => Vector3.DistanceSquared(candidate.Position, PlayerInteraction.instance.Position))?.Owner;
}
