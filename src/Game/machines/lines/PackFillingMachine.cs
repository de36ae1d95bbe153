/*
 * Keeps the cow and goat pack counts in the machine's saved record and works out which of them is
 * running short. Arriving pieces pass through CountPiece, which picks the count by sub-category,
 * and ConsumeStock takes one off again. The empty panel and the shortage signs both judge the
 * stock that currentMilkIsGoat selects.
 */
namespace Tollbridge.Game;

/// <summary>A filler, which keeps one stock of empty packs for cow milk and one for goat milk.</summary>
public abstract class PackFillingMachine : SuppliedMachine
{
    protected const string PlacePacksCaption = "Tap To Place Empty Can into the machine";

    public Label? goatCountingTxt;
    public SceneObject? goatVfx;

    /// <summary>The kind being filled, otherwise the kind last supplied.</summary>
    public bool currentMilkIsGoat;
    public bool isFillingMilk;

    /// <summary>
    /// Starts at -1 so that the first frame writes the label even for a stock of 0.
    /// </summary>
    private int lastShownGoatCount = -1;

    protected override int EmptyPanelCount => GetStock(currentMilkIsGoat);

    public int GetStock(bool goat) => goat ? itemsSavingProps.goatPlacedItemsCount : Stock;

    public void ConsumeStock(bool goat)
    {
        AddStock(goat, -1);
        DiscardUsedPiece();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ShowCount(goatCountingTxt, GetStock(goat: true), ref lastShownGoatCount);
    }

    protected virtual bool IsGoatSupply(int subCatId) => GoatMilkProducts.IsGoatFillingSubCat(subCatId);

    protected override void CountPiece(ItemData? entry)
    {
        bool goat = entry != null && IsGoatSupply(entry.subCatID);
        AddStock(goat, 1);
        // A delivery during filling must not switch the kind; a piece without an entry counts as
        // cow.
        if (!isFillingMilk)
        {
            currentMilkIsGoat = goat;
        }
    }

    protected override void ShowShortage()
    {
        bool lacking = IsPlaced && GetStock(currentMilkIsGoat) <= 0;
        // Without a goat sign, a goat shortage falls back to vfx.
        bool asGoat = currentMilkIsGoat && goatVfx.Exists();
        vfx.Show(lacking && !asGoat);
        goatVfx.Show(lacking && asGoat);
    }

    private void AddStock(bool goat, int amount) =>
        (goat ? ref itemsSavingProps.goatPlacedItemsCount : ref itemsSavingProps.placedItemsCount) += amount;
}
