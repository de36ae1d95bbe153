/*
 * Swaps the stations, lists and counters of MilkPicker for those of the goats, while the base
 * keeps running the routines. The base calls these overrides when a can is picked up, carried,
 * delivered or dropped.
 */
namespace Tollbridge.Game;

/// <summary>The milk picker's round with the goats' filler, belt and cans. Goat milk goes to the lines in turn, whatever is ordered.</summary>
public sealed class GoatMilkPicker : MilkPicker
{
    public GoatMilkPicker() => employeeName = "Goat Milk Picker";

    protected override EmployeeStaffManager? StandManager => GoatMilkPickerManager.instance;

    protected override LargeMilkCanFillerMachine Filler => House.goatCanFiller;

    protected override LargeMilkCanFeeder Feeder => House.goatCanFeeder;

    protected override bool WorkAllowedByTutorial() => GameTutorialManager.instance.isTutorialComplete;

    protected override SceneObject? FindLooseEmptyBottle(Vector3 from) => House.FindNearestLooseEmptyGoatCan(from);

    protected override void OnFilledBottlePicked(StoreItemDeliveryRack can) => House.GoatCanPickedUp(can);

    protected override MachinesType DecideDeliveryLine() => House.GetGoatDeliveryLine();

    /// <summary>
    /// Left empty because the base would register the can as a carried bottle for an ordered line.
    /// </summary>
    protected override void OnBottleCarried(StoreItemDeliveryRack can, MachinesType line)
    {
    }

    /// <summary>
    /// Leaves out the base's order and default quota, so a goat can uses up no pending order.
    /// </summary>
    protected override void OnBottleDelivered(StoreItemDeliveryRack can, MachinesType line)
    {
        House.GoatCanThrown(can);
        House.AdvanceGoatQuota();
    }

    protected override void OnCarriedBottleDropped(StoreItemDeliveryRack can) => House.GoatCanThrown(can);

    protected override void OnLooseBottleReleased(StoreItemDeliveryRack can)
    {
    }
}
