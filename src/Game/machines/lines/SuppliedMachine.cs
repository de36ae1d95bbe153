namespace Tollbridge.Game;

/// <summary>A machine that uses up supplies. The stock is a count in its record; the machine shows it and says when it runs out.</summary>
public abstract class SuppliedMachine : RackMachine
{
    public Label? countingTxt;

    /// <summary>Shown while the stock is empty.</summary>
    public SceneObject? vfx;

    private Action<bool>? setEmptyPanel;
    private int lastShownCount = -1;

    /// <summary>The cow stock, where a machine keeps two.</summary>
    public int Stock => itemsSavingProps.placedItemsCount;

    public void ConsumeStock()
    {
        itemsSavingProps.placedItemsCount--;
        DiscardUsedPiece();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ShowCount(countingTxt, Stock, ref lastShownCount);
        ShowShortage();
    }

    protected override void CountPiece(ItemData? entry) => itemsSavingProps.placedItemsCount++;

    protected sealed override bool HandleHover()
    {
        if (EmptyPanelCount <= 0 && IsPlaced && Hands.AreEmpty && LineTutorial.IsOver)
        {
            SetEmptyPanel(true);
            NoteEmptyPanel(setEmptyPanel ??= SetEmptyPanel);
        }

        if (SupplyCaption() is not { } caption)
        {
            return false;
        }

        // The box in hand is already handing its pieces over and goes when it is empty; another tap would do nothing.
        if (Hands.IsHeldBusy)
        {
            Hover.Caption("Emptying The Box...", HoverInstructionType.Unknown);
            return true;
        }

        Hover.Prompt(caption, HoverInstructionType.Unknown);
        return true;
    }

    protected override void ReleaseRepairTool() => PutHammerAway();

    /// <summary>Shows or hides the HUD's panel that names the missing supply and leads to the store.</summary>
    protected abstract void SetEmptyPanel(bool show);

    /// <summary>The caption for the supply box in the player's hand, if the machine has anything to say about it.</summary>
    protected abstract string? SupplyCaption();

    protected virtual void ShowShortage() => vfx.Show(IsPlaced && Stock <= 0);

    protected static void ShowCount(Label? label, int count, ref int shown)
    {
        if (count != shown)
        {
            shown = count;
            L10n.SetRaw(label, count.ToString());
        }
    }

    /// <summary>Pieces are hidden on arrival and only counted, so they need not pile up for as long as the game runs.</summary>
    protected void DiscardUsedPiece()
    {
        if (placedItem.Count > 0 && !placedItem[0].Active)
        {
            placedItem[0].Destroy();
            placedItem.RemoveAt(0);
        }
    }
}
