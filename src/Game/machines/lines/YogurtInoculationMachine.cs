namespace Tollbridge.Game;

/// <summary>Adds one pack of bacteria to each unit of milk on the yogurt line.</summary>
public class YogurtInoculationMachine : SuppliedMachine
{
    protected override string? SupplyCaption() =>
        Hands.Holding<EmptyCanBoxDeliveryItem>() is { isForBacteria: true } ? "Tap To Place Bacteria Packs into the machine" : null;

    protected override bool HandleTap()
    {
        if (Hands.Holding<EmptyCanBoxDeliveryItem>() is not { isForBacteria: true } box)
        {
            return false;
        }

        box.PlaceItemsInRack(Owner, -1);
        return true;
    }

    protected override void SetEmptyPanel(bool show) => UIController.instance.BacteriaMachinePanelOnOff(show);
}
