namespace Tollbridge.Game;

/// <summary>The egg washer. The washing is done by its intake, which takes the eggs off the belts one at a time.</summary>
public class EggWashingMachine : BirdsHouseProcessingMachines
{
    public override void OnHoverItems() => HoverAsMachine();

    public override void OnInteract()
    {
        if (!Hands.AreEmpty || IsPlaced)
        {
            return;
        }

        if (GameController.instance.isMountedOnTrolley)
        {
            UIController.instance.DisplayInstructions("Item is already Selected");
            return;
        }

        TryPickUp();
    }
}
