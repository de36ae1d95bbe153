namespace Tollbridge.Game;

/// <summary>A produce station that uses up one kind of supply for each unit of its work, and breaks down now and then.</summary>
public abstract class RackFedStation<TBox> : SuppliedMachine where TBox : SupplyBox
{
    /// <summary>What the machine says to a player who brings its supply.</summary>
    protected abstract string SupplyPrompt { get; }

    public bool IsWorkingAllowed => Stock > 0 && !IsDamaged;

    protected override string? SupplyCaption() => Supply() is not null ? SupplyPrompt : null;

    protected override bool HandleTap()
    {
        if (Supply() is not { } box)
        {
            return false;
        }

        box.PlaceItemsInRack(Owner, -1);
        OnSupplied();
        return true;
    }

    /// <summary>The supply box in the player's hands, if this station takes it.</summary>
    protected virtual TBox? Supply() => Hands.Holding<TBox>();

    protected virtual void OnSupplied()
    {
    }
}

public class PickleMachine : RackFedStation<JarDeliveryItem>
{
    protected override string SupplyPrompt => "Tap To Place Empty Jar into the machine";

    protected override void SetEmptyPanel(bool show) => UIController.instance.PickleMachinePanelOnOff(show);
}

public class GrinderMachine : RackFedStation<StickerDeliveryItem>
{
    protected override string SupplyPrompt => "Tap To Place Empty Can into the machine";

    protected override void SetEmptyPanel(bool show) => UIController.instance.GrinderMachinePanelOnOff(show);
}

/// <summary>Takes the empty cans that milk bottles come in too, but not the yogurt cups, whose boxes fit only the cup filler.</summary>
public class JuicerMachine : RackFedStation<EmptyCanBoxDeliveryItem>
{
    protected override string SupplyPrompt => "Tap To Place Empty Can into the machine";

    public static bool Takes(EmptyCanBoxDeliveryItem box) =>
        !box.isForBacteria && !box.isForPowderMilk && !YogurtLine.IsEmptyPackSubCat(box.SubCatId);

    protected override EmptyCanBoxDeliveryItem? Supply() => base.Supply() is { } box && Takes(box) ? box : null;

    protected override void SetEmptyPanel(bool show) => UIController.instance.JuicerMachinePanelOnOff(show);
}

public class PouchMachine : RackFedStation<StickerDeliveryItem>
{
    protected override string SupplyPrompt => "Tap To Place Pouches into the machine";

    protected override void SetEmptyPanel(bool show) => UIController.instance.PouchPackingMachinePanelOnOff(show);

    protected override void OnSupplied() => Tutorial.Report("Order_Tut_Item", "B1Place_Products_1_0", "B1PlaceIns_Products_1_0");
}

public class LabelllingMachine : RackFedStation<LabelBoxDeliveryItem>
{
    protected override string SupplyPrompt => "Tap To Place Stickers";

    protected override void SetEmptyPanel(bool show) => UIController.instance.BoxLabellingMachinePanelOnOff(show);

    protected override void OnSupplied() => Tutorial.Report("Order_Tut_Item", "B1Place_Products_3_0", "B1PlaceIns_Products_3_0");
}

public class CanPackingMachine : RackFedStation<PetPackingDeliveryItem>
{
    protected override string SupplyPrompt => "Tap To Place Empty Pet into the machine";

    protected override void SetEmptyPanel(bool show) => UIController.instance.CanPackingMAchinePanelOnOff(show);
}
