namespace Tollbridge.Game;

/// <summary>
/// The last machine of a line, and the hen house's egg packer. It keeps count of the boxes that poured milk will yield. Milk in the
/// line is not saved but that count is, so after a restart the machine makes by itself whatever no milk is on its way for.
/// </summary>
public class PackingMachine : SuppliedMachine
{
    private const int EggBoxesSubCatId = 4;

    public PackingTriggerArea machineTrigger = null!;

    // The part of the owed boxes whose milk is in the line right now.
    private int liveBoxesOwed;
    private int liveGoatBoxesOwed;

    public bool IsEggPacker => itemsSavingProps.isEggPackingMachine;

    public bool IsPendingCountLine => !IsEggPacker && Line.IsMilkLine();

    public int RestorableBoxCount => Restorable(goat: false);

    public int RestorableGoatBoxCount => Restorable(goat: true);

    public int TotalRestorableBoxCount => RestorableBoxCount + RestorableGoatBoxCount;

    protected override string PlacementTutorialArea => LineTutorial.SecondHalf;

    public static PackingMachine? FindForLine(MachinesType line) =>
        Scene.All<PackingMachine>().FirstOrDefault(packer => packer.IsRunning && packer.IsPlaced && !packer.IsEggPacker && packer.Line == line);

    public void RegisterIncomingMilk(int boxes, bool goat) => ChangeOwed(goat, saved: Math.Max(0, boxes), live: Math.Max(0, boxes));

    public void CancelIncomingMilk(int boxes, bool goat) => ChangeOwed(goat, saved: -Math.Max(0, boxes), live: -Math.Max(0, boxes));

    public void OnLiveBoxSpawned(bool goat)
    {
        if (Live(goat) > 0)
        {
            ChangeOwed(goat, saved: -1, live: -1);
        }
    }

    public void OnRestoredBoxSpawned(bool goat) => ChangeOwed(goat, saved: -1, live: 0);

    protected override void ReportTap() => LineTutorial.ReportTapped(LineTutorial.SecondHalf, "Racks_2_4");

    protected override string? SupplyCaption() => Hands.Holding<PackingBoxDeliveryItem>().Exists() ? "Tap To Place Packing Boxes" : null;

    protected override bool HandleTap()
    {
        if (!Hands.HoldItem)
        {
            return false;
        }

        if (Hands.Holding<PackingBoxDeliveryItem>() is not { } box || box.SubCatId == EggBoxesSubCatId != IsEggPacker)
        {
            UIController.instance.DisplayInstructions("Cannot Place this Item in this Machine");
            return true;
        }

        box.PlaceItemsInRack(Owner, -1);
        if (!IsEggPacker)
        {
            LineTutorial.ReportUnloaded("Products_2_0");
        }

        return true;
    }

    protected override void SetEmptyPanel(bool show)
    {
        if (IsEggPacker)
        {
            UIController.instance.EggBoxPackingMAchinePanelOnOff(show);
        }
        else
        {
            UIController.instance.BoxPackingMAchinePanelOnOff(show);
        }
    }

    private ref int Saved(bool goat) => ref goat ? ref itemsSavingProps.goatPendingProductCount : ref itemsSavingProps.pendingProductCount;

    private ref int Live(bool goat) => ref goat ? ref liveGoatBoxesOwed : ref liveBoxesOwed;

    private int Restorable(bool goat) => IsPendingCountLine ? Math.Max(0, Saved(goat) - Live(goat)) : 0;

    private void ChangeOwed(bool goat, int saved, int live)
    {
        if (IsPendingCountLine)
        {
            Saved(goat) = Math.Max(0, Saved(goat) + saved);
            Live(goat) = Math.Max(0, Live(goat) + live);
        }
    }
}
