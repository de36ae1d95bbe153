/*
 * Runs the main inventory panel: opening and closing, category tabs, the grid and short messages.
 * Opening or choosing a tab goes through ApplyFilter, which stores the filter, refreshes and
 * resets the scroll. RebuildGrid then lays out the cells that SlotsToShow picks and relabels the
 * tabs, both reading currentFilterIndex. The pop-in tween and the toast routine are kept in fields
 * so that closing or a newer message can stop them.
 */
namespace Tollbridge.Game;

// The main panel: filters, the grid of cells and the toast.
public sealed partial class InventoryUIManager
{
    private const int AllCategories = -1;
    private const float PanelStartScale = 0.9f;
    private const float ToastSeconds = 2.2f;
    private const float ToastFadeSeconds = 0.3f;

    public SceneObject inventoryPanel = null!;
    public UiGroup inventoryPanelGroup = null!;
    public UiRect inventoryWindow = null!;
    public Button inventoryCloseBtn = null!;
    public Button inventoryBackdropBtn = null!;
    public SceneObject inventoryCellsCntnr = null!;
    public Template inventoryCellRef = null!;
    public ScrollView inventoryScroll = null!;
    public SceneObject filterBtnCntnr = null!;
    public Template filterBtnRef = null!;

    /// <summary>Normal, then selected.</summary>
    public Color[] filterBtnColors = [];

    /// <summary>Normal, then selected.</summary>
    public Sprite[] filterBtnBgs = [];

    public SceneObject noItemImage = null!;
    public Label noteText = null!;
    public Label capacityText = null!;
    public UiGroup toastGroup = null!;
    public Label toastText = null!;

    /// <summary>
    /// Grows to the largest number of slots shown so far; spare cells are switched off and reused,
    /// not destroyed.
    /// </summary>
    private readonly List<PlayerInventoryItem> gridCells = [];

    /// <summary>"All", then one for each category.</summary>
    private readonly List<SceneObject> filterBtns = [];

    private int currentFilterIndex = AllCategories;
    private Tween? panelPopIn;
    private Routine? toastRoutine;

    public bool IsMainPanelOpen => inventoryPanel.Active;

    public void DisplayInventoryPanel()
    {
        if (!MayOpen())
        {
            return;
        }

        inventoryPanel.Active = true;
        Report("MainInvntryOpn");
        // Calls ApplyFilter directly because OnSelectFilter does nothing if the filter is already
        // "All", and the grid has to be refilled on opening.
        ApplyFilter(AllCategories);
        HideMiniInventory(false);
        panelPopIn?.Stop();
        panelPopIn = PanelMotion.PopIn(inventoryPanelGroup, inventoryWindow, PanelStartScale);
    }

    public void DisableInventoryPanel(bool btnPrsd)
    {
        if (!IsMainPanelOpen)
        {
            return;
        }

        panelPopIn?.Stop();
        // A stopped toast never reaches its own last step, so HideMainPanel switches it off along
        // with the row confirmation.
        toastRoutine?.Stop();
        HideMainPanel();
        if (btnPrsd)
        {
            Report("MainInvntryClsd");
        }
    }

    /// <summary>Shows one <see cref="CategoryName"/>, or with -1 all of them.</summary>
    public void OnSelectFilter(int index)
    {
        // Pressing the selected tab again keeps the scroll position.
        if (index != currentFilterIndex)
        {
            ApplyFilter(index);
        }
    }

    /// <summary>A toast while the panel covers the HUD, else an instruction.</summary>
    public void ShowMessage(string message)
    {
        if (!IsMainPanelOpen)
        {
            UIController.instance.DisplayInstructions(message);
            return;
        }

        L10n.Set(toastText, message);
        // The earlier toast's countdown must end here, or it would fade the new message out too
        // soon.
        toastRoutine?.Stop();
        toastRoutine = Run(ShowToast());
    }

    private static bool Passes(InventoryEntry entry, int filter) => filter == AllCategories || (int)entry.data.mainCatID == filter;

    /// <summary>
    /// Falls back to the enum's own name when the category has no entry in the UI data or its name
    /// there is null or empty.
    /// </summary>
    private static string GetCategoryName(int index) =>
        GameManager.instance.categoriesUIData.ElementAtOrDefault(index)?.catName is { Length: > 0 } name ? name : $"{(CategoryName)index}";

    private void SetUpMainPanel()
    {
        inventoryCloseBtn.Clicked = inventoryBackdropBtn.Clicked = () => DisableInventoryPanel(true);
        unlockRowBtn.Clicked = OnPressUnlockRow;
        confirmUnlockBtn.Clicked = OnConfirmUnlockRows;
        confirmCloseBtn.Clicked = () => OnCloseRowConfirmPanel(true);
        HideMainPanel();
        foreach (var filter in Enum.GetValues<CategoryName>().Select(category => (int)category).Prepend(AllCategories))
        {
            var button = filterBtnRef.Create(filterBtnCntnr);
            // The loop variable is new in each round, so every button keeps its own filter value.
            button.Require<Button>().Clicked = () => OnSelectFilter(filter);
            filterBtns.Add(button);
        }
    }

    private void HideMainPanel() => toastGroup.Owner.Active = inventoryPanel.Active = unlockConfirmPanel.Active = false;

    private void ApplyFilter(int index)
    {
        // Set before the refresh, since the choice of slots and the selected tab's look depend on
        // it.
        currentFilterIndex = index;
        RefreshUI(true);
        // Stops leftover scrolling first, so that it cannot carry the list away from the reset
        // position.
        inventoryScroll.Stop();
        inventoryScroll.Progress = Vector2.Zero;
    }

    private void RebuildGrid(IReadOnlyList<InventoryEntry> entries)
    {
        // These are indexes into all entries, not into the filtered ones, so a cell keeps its slot
        // number under a category tab.
        var slots = SlotsToShow(entries);
        while (gridCells.Count < slots.Count)
        {
            gridCells.Add(inventoryCellRef.Create(inventoryCellsCntnr).Require<PlayerInventoryItem>());
        }

        for (var i = 0; i < gridCells.Count; i++)
        {
            gridCells[i].Owner.Active = i < slots.Count;
            if (i < slots.Count)
            {
                Fill(gridCells[i], slots[i]);
            }
        }

        // Only a category tab can come out empty: the "All" view has at least one row.
        noItemImage.Active = slots.Count == 0;
        // Entries are the unfiltered list, so the hint for newcomers appears only when nothing at
        // all is owned and "All" is selected.
        if (entries.Count > 0 || currentFilterIndex != AllCategories)
        {
            L10n.Set(noteText, "Every item access costs {0} Blitz", itemAccessBlitz);
        }
        else
        {
            L10n.Set(noteText, "Boxes and machines you buy will show up here until you place them.");
        }

        L10n.Set(capacityText, "SLOTS  {0} / {1}", entries.Count, GetUnlockedCells());
        unlockRowBtn.Owner.Active = CanUnlockRows(1);
        L10n.SetRaw(unlockRowPriceText, $"{rowUnlockPrice}");
        for (var i = 0; i < filterBtns.Count; i++)
        {
            // Button 0 is "All", hence i - 1 gives -1 for it and 0 for the first category. This
            // matches the click handlers only while the CategoryName values run from 0 without
            // gaps.
            ShowFilter(filterBtns[i], i - 1, entries);
        }
    }

    // The whole grid always ends in a locked row to buy, for as long as there is one.
    private List<int> SlotsToShow(IReadOnlyList<InventoryEntry> entries)
    {
        if (currentFilterIndex != AllCategories)
        {
            // A category tab lists just its filled slots, with no empty or locked cells.
            return [.. Enumerable.Range(0, entries.Count).Where(slot => Passes(entries[slot], currentFilterIndex))];
        }

        // Rounds up to whole rows. With 4 cells a row, 9 entries need (9 + 3) / 4 = 3 rows. With 3
        // rows unlocked the grid shows 4, the last being the one for sale; if maximumRows is 3, it
        // stays at 3.
        var needed = (entries.Count + cellsPerRow - 1) / cellsPerRow;
        var rows = Math.Min(Math.Max(needed, Inventory.GetUnlockedRowsCount() + 1), Math.Max(maximumRows, 1));
        return [.. Enumerable.Range(0, rows * cellsPerRow)];
    }

    private void ShowFilter(SceneObject button, int filter, IReadOnlyList<InventoryEntry> entries)
    {
        var look = filter == currentFilterIndex ? 1 : 0;
        var name = new UpperName(filter == AllCategories ? "All" : GetCategoryName(filter));
        // Adds up units rather than entries, for this button's own filter and not the selected
        // one: entries of 2 and 3 units show as 5.
        var count = entries.Where(entry => Passes(entry, filter)).Sum(entry => entry.Count);
        var label = button.GetInChildren<Label>(includeInactive: true)!;
        button.Require<Picture>().Sprite = filterBtnBgs[look];
        label.Color = filterBtnColors[look];
        if (count > 0)
        {
            L10n.Set(label, "{0}  ({1})", name, count);
        }
        else
        {
            L10n.Set(label, "{0}", name);
        }
    }

    private Steps ShowToast()
    {
        toastGroup.Owner.Active = true;
        toastGroup.Alpha = 1;
        yield return Wait.RealSeconds(ToastSeconds);

        while (toastGroup.Alpha > 0)
        {
            // Fades in real time whatever the frame rate: a frame of 0.03 s takes off 0.1, so the
            // fade lasts about ten such frames.
            toastGroup.Alpha = MathF.Max(0, toastGroup.Alpha - (Time.RealDelta / ToastFadeSeconds));
            yield return Wait.Frame;
        }

        toastGroup.Owner.Active = false;
    }

    /// <summary>A tab's name in capitals, translated again whenever the language changes.</summary>
    [Shared]
    private sealed record UpperName(string Source)
    {
        public override string ToString() => L10n.Text(Source).ToUpperInvariant();
    }
}
