/*
 * Each kind of box tells SupplyBox which machine it feeds: FindReceiver looks for a component on
 * the target, and null ends the unloading with OnWrongTarget. The kinds differ besides in whether
 * they show a price on hover and report taps to the tutorial; the rest of the unloading is
 * inherited.
 */
namespace Tollbridge.Game;

/// <summary>Empty bottles or packs for a filler, empty cans for a juicer, or bacteria for the inoculator.</summary>
public class EmptyCanBoxDeliveryItem : SupplyBox
{
    private const string Id = "Products_1_0";

    public bool isForPowderMilk;
    public bool isForBacteria;

    protected override bool ShowsPriceOnHover => false;

    /// <summary>
    /// The bacteria flag is tested before the powder flag. A box with neither tries the milk filler
    /// first, and a juicer only if JuicerMachine.Takes accepts this box.
    /// </summary>
    protected override IConsumableRack? FindReceiver(SceneObject target) =>
        isForBacteria ? target.Get<YogurtInoculationMachine>()
        : isForPowderMilk ? target.Get<PowderMilkFillingMachine>()
        : (IConsumableRack?)target.Get<MilkFillingMachine>() ?? (JuicerMachine.Takes(this) ? target.Get<JuicerMachine>() : null);

    protected override void ReportTap()
    {
        LineTutorial.ReportTapped(LineTutorial.SecondHalf, Id);
        // The hint and the one-time report stop once this tutorial step is complete, while the tap
        // above is reported regardless.
        if (!Tutorial.IsComplete(LineTutorial.SecondHalf, "B1Place_Racks_2_4"))
        {
            UIController.instance.DisplayInstructions("Follow Tutorial Instructions !");
            Tutorial.ReportOnce(LineTutorial.SecondHalf, "B1BoxPick_" + Id, "B1Box_" + Id);
        }
    }
}

/// <summary>Flat cartons for a packer.</summary>
public class PackingBoxDeliveryItem : SupplyBox
{
    protected override bool ShowsPriceOnHover => false;

    protected override IConsumableRack? FindReceiver(SceneObject target) => target.Get<PackingMachine>();

    protected override void OnWrongTarget() => UIController.instance.DisplayInstructions("Cannot Place This Item In This Machine !");

    protected override void ReportTap() => LineTutorial.ReportTapped(LineTutorial.SecondHalf, "Products_2_0");
}

/// <summary>
/// Keeps the defaults of SupplyBox: the price shows on hover, and a target without the right
/// machine gets no message.
/// </summary>
public class JarDeliveryItem : SupplyBox
{
    protected override IConsumableRack? FindReceiver(SceneObject target) => target.Get<PickleMachine>();
}

public class LabelBoxDeliveryItem : SupplyBox
{
    protected override IConsumableRack? FindReceiver(SceneObject target) => target.Get<LabelllingMachine>();
}

public class PetPackingDeliveryItem : SupplyBox
{
    protected override IConsumableRack? FindReceiver(SceneObject target) => target.Get<CanPackingMachine>();
}

public class StickerDeliveryItem : SupplyBox
{
    /// <summary>
    /// A target that has both machines is served as a pouch machine.
    /// </summary>
    protected override IConsumableRack? FindReceiver(SceneObject target) =>
        target.Get<PouchMachine>() ?? (IConsumableRack?)target.Get<GrinderMachine>();
}
