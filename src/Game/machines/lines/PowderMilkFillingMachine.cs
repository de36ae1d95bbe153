/*
 * Takes only boxes marked for powder milk, unloading them into the rack that PackFillingMachine
 * counts by kind; any other box leaves the tap unused.
 */
namespace Tollbridge.Game;

/// <summary>Fills the powder line's packs.</summary>
public class PowderMilkFillingMachine : PackFillingMachine
{
    protected override string? SupplyCaption() => Hands.Holding<EmptyCanBoxDeliveryItem>().Exists() ? PlacePacksCaption : null;

    protected override bool HandleTap()
    {
        if (Hands.Holding<EmptyCanBoxDeliveryItem>() is not { isForPowderMilk: true } box)
        {
            return false;
        }

        box.PlaceItemsInRack(Owner, -1);
        return true;
    }

    protected override void SetEmptyPanel(bool show)
    {
        // The milk kind matters only to a panel being opened, so hiding skips it.
        if (show)
        {
            UIController.instance.SetDryMilkPanelMilkType(currentMilkIsGoat);
        }

        UIController.instance.DryMilkMachinePanelOnOff(show);
    }
}
