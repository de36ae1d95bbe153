namespace Tollbridge.Game;

/// <summary>The filler of the pasteurised line, and of the yogurt line, where it asks for cow and goat packs at once.</summary>
public class MilkFillingMachine : PackFillingMachine
{
    private const string Refusal = "Cannot place this item in machine";

    protected override int EmptyPanelCount => MakesYogurt ? Math.Min(GetStock(goat: false), GetStock(goat: true)) : base.EmptyPanelCount;

    protected override string PlacementTutorialArea => LineTutorial.SecondHalf;

    // The filler serves the pasteurised line and the yogurt line alone, and only on the yogurt line do its packs differ and does
    // it ask for both stocks at once.
    private bool MakesYogurt => Line == MachinesType.YogurtLine;

    protected override void ReportTap() => LineTutorial.ReportTapped(LineTutorial.SecondHalf, "Racks_2_3");

    protected override string? SupplyCaption() =>
        Hands.Holding<EmptyCanBoxDeliveryItem>() is { } box ? AcceptsEmptyBox(box) ? PlacePacksCaption : Refusal : null;

    protected override bool HandleTap()
    {
        if (Hands.Holding<EmptyCanBoxDeliveryItem>() is not { } box)
        {
            return false;
        }

        if (AcceptsEmptyBox(box))
        {
            box.PlaceItemsInRack(Owner, -1);
            LineTutorial.ReportUnloaded("Products_1_0");
        }
        else
        {
            UIController.instance.DisplayInstructions(Refusal);
        }

        return true;
    }

    protected override bool IsGoatSupply(int subCatId) =>
        MakesYogurt ? subCatId == YogurtLine.EmptyGoatPacksSubCatId : base.IsGoatSupply(subCatId);

    protected override void SetEmptyPanel(bool show)
    {
        var ui = UIController.instance;
        if (MakesYogurt)
        {
            ui.yogurtPanelGoat = GetStock(goat: false) > 0;
            ui.YogurtFillingPanelOnOff(show);
            return;
        }

        if (show)
        {
            ui.SetJuicerPanelMilkType(currentMilkIsGoat);
        }

        ui.JuicerMachinePanelOnOff(show);
    }

    protected override void ShowShortage()
    {
        if (!MakesYogurt)
        {
            base.ShowShortage();
            return;
        }

        vfx.Show(IsPlaced && GetStock(goat: false) <= 0);
        goatVfx.Show(IsPlaced && GetStock(goat: true) <= 0);
    }

    private bool AcceptsEmptyBox(EmptyCanBoxDeliveryItem box) =>
        YogurtLine.IsEmptyPackSubCat(box.SubCatId) == MakesYogurt && !box.isForPowderMilk && !box.isForBacteria;
}
