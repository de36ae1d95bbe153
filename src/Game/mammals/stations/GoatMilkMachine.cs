/*
 * Sorts a tap by state: a loose station goes back into placement, while a placed one checks the
 * tutorial, the held cups and their pen id before handing over to the pen, and being placed,
 * restored or sold is passed on to the house.
 */
namespace Tollbridge.Game;

/// <summary>A goat's station, one of four in a pen. The pen does the milking.</summary>
public class GoatMilkMachine : MammalsHouseProcessingMachines
{
    public Goat goatAnimal = null!;

    /// <summary>Where the cups hang.</summary>
    public SceneObject ropeAttachPoint = null!;
    [StandingPoint]
    public SceneObject employeeWorkPoint = null!;

    public int PenID => MammalsHouseManager.PenOfSlot(CageID);

    public bool CanBeMilked => itemsSavingProps.isMilkIsReady && !goatAnimal.IsEating;

    public override void OnHoverItems()
    {
        if (IsPlaced && GoatCupStand.HeldGoatCup().Exists())
        {
            Hover.Prompt("Tap To Milk The Goats");
        }
        else
        {
            base.OnHoverItems();
        }
    }

    public override void OnInteract()
    {
        // This comes before the tutorial check, so a loose station can be moved while the tutorial
        // still runs.
        if (!IsPlaced)
        {
            TryPickUp();
            return;
        }

        if (BarnTutorial.RefusesUnless(BarnTutorial.IsFinished))
        {
            return;
        }

        var cups = GoatCupStand.HeldGoatCup();
        if (!cups.Exists())
        {
            UIController.instance.DisplayInstructions("Pick The Milk Cups First !");
        }
        else if (!Refusal.If(cups.milkCupid != PenID, "Pick The Allocated Milk Cups First !"))
        {
            // The cups belong to this pen by now; if the house finds no such pen, the tap does
            // nothing.
            House.FindGoatPen(PenID)?.TryBeginMilking(cups, this);
        }
    }

    protected override void OnPlaced(PlaceablePosition slot) => House.OnGoatPlaced(this);

    protected override void OnRestored() => House.OnGoatLoaded(this);

    protected override void OnSold() => House.OnGoatSold(this);
}
