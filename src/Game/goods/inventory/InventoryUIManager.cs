/*
 * Keeps the badge, the mini strip and the open main panel in step with the goods that
 * PlayerInventoryManager finds in the world. Polling starts once that manager has loaded its save
 * and calls OnInventoryDataReady; from then on OnFrame calls RefreshUI on a timer, more often
 * while something is open. RefreshUI compares a text signature of the entries with the last one,
 * so an unforced refresh that finds nothing new draws nothing.
 */
using System.Text;

namespace Tollbridge.Game;

/// <summary>
/// The face of the inventory: a HUD button with a badge, a mini strip that can stay while the player works, and the main panel.
/// It must be on an object that stays active.
/// </summary>
public sealed partial class InventoryUIManager : Component
{
    private const float ShownRefreshSeconds = 0.4f;
    private const float IdleRefreshSeconds = 2.5f;
    private const int LargestBadge = 99;

    public static InventoryUIManager instance = null!;

    /// <summary>Charged the first time that an object is taken out.</summary>
    public int itemAccessBlitz = 2;

    public int rowUnlockPrice = 15;
    public int cellsPerRow = 6;
    public int maximumRows = 15;

    public Button inventoryOpenBtn = null!;
    public SceneObject inventoryBadge = null!;
    public Label inventoryBadgeText = null!;

    private readonly StringBuilder signatureBuilder = new();
    private string lastSignature = "";
    private bool dataReady;
    private bool wasHolding;
    private float refreshTimer;

    private static PlayerInventoryManager Inventory => PlayerInventoryManager.instance;

    /// <summary>
    /// A balance equal to the price is enough: 15 Blitz pay for a price of 15 and leave 0. On false
    /// nothing has been charged.
    /// </summary>
    public static bool TrySpendBlitz(int amount)
    {
        if (PlayerDataManager.instance.playerData.playerBlitz < amount)
        {
            return false;
        }

        ChangeBlitz(-amount);
        return true;
    }

    public int GetUnlockedCells() => Inventory.GetUnlockedRowsCount() * cellsPerRow;

    public void OnInventoryDataReady()
    {
        dataReady = true;
        ShowPin();
        RefreshUI(true);
    }

    /// <summary>Looks at the world again, and redraws the cells if that shows something new.</summary>
    public void RefreshUI(bool force)
    {
        if (!force && !IsMiniOpen && !IsMainPanelOpen && !inventoryOpenBtn.Owner.ActiveInScene)
        {
            return;
        }

        var entries = Inventory.RefreshFromWorld();
        // HasChanged stays on the left so that a forced refresh stores the new signature too;
        // otherwise the next poll would draw the same cells again.
        if (!HasChanged(entries) && !force)
        {
            return;
        }

        var count = Inventory.GetTotalItemCount();
        inventoryBadge.Active = count > 0;
        L10n.SetRaw(inventoryBadgeText, count > LargestBadge ? $"{LargestBadge}+" : $"{count}");
        for (var slot = 0; slot < miniCells.Length; slot++)
        {
            Fill(miniCells[slot], slot);
        }

        // The signature is stored even while the panel is closed, so opening it later needs a
        // forced refresh or a rebuild of its own.
        if (IsMainPanelOpen)
        {
            RebuildGrid(entries);
        }
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        inventoryBadge.Active = false;
        SetUpMiniStrip();
        SetUpMainPanel();
    }

    protected override void OnFrame()
    {
        if (!dataReady)
        {
            return;
        }

        if (Hands.HoldItem != wasHolding)
        {
            wasHolding = !wasHolding;
            OnItemInteract(wasHolding);
            // Zero makes the refresh below run in this same frame instead of up to 2.5 seconds
            // later.
            refreshTimer = 0;
        }

        refreshTimer -= Time.RealDelta;
        if (refreshTimer <= 0)
        {
            refreshTimer = IsMiniOpen || IsMainPanelOpen ? ShownRefreshSeconds : IdleRefreshSeconds;
            RefreshUI(false);
        }
    }

    private static void Report(string eventName) => GameManager.instance.CallFireBase(eventName);

    private static void ChangeBlitz(int amount)
    {
        PlayerDataManager.instance.UpdateBlitz(amount);
        L10n.SetRaw(UIController.instance.BlitzText, $"{PlayerDataManager.instance.playerData.playerBlitz}");
    }

    private bool MayOpen()
    {
        if (PlayerInventoryManager.IsTutorialComplete())
        {
            return dataReady;
        }

        UIController.instance.DisplayInstructions("Follow Tutorial Instrucions!");
        return false;
    }

    /// <summary>
    /// Rows and filter are in the signature because they change the cells even when the goods stay
    /// the same. A fourth object of a kind turns its x3 into x4; one that merely moves changes
    /// nothing.
    /// </summary>
    private bool HasChanged(IReadOnlyList<InventoryEntry> entries)
    {
        signatureBuilder.Clear().Append($"{Inventory.GetUnlockedRowsCount()}|{currentFilterIndex}|");
        foreach (var entry in entries)
        {
            signatureBuilder.Append($"{entry.data.mainCatID}_{entry.data.subCatID}_{entry.data.itemID}x{entry.Count};");
        }

        if (signatureBuilder.Equals(lastSignature.AsSpan()))
        {
            return false;
        }

        lastSignature = signatureBuilder.ToString();
        return true;
    }

    private void Fill(PlayerInventoryItem cell, int slot)
    {
        // With 2 rows of 6 cells, slots 0 to 11 are open and slot 12 is locked. A slot past the
        // last entry gets null data and a count of 0.
        var entry = Inventory.Entries.ElementAtOrDefault(slot);
        cell.SetBtn(entry?.data, entry?.Count ?? 0, slot < GetUnlockedCells(), slot);
    }
}
