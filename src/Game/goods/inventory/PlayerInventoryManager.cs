/*
 * Lists the bought but unplaced objects by kind, and keeps the small save with the unlocked rows,
 * the pin and the access count. RefreshFromWorld rebuilds the lists from the scene; GetItem,
 * IsBeingFetched and the total answer from its last run, so they are as old as that run. The save
 * is loaded once the game has started, and only then is the UI told to begin. Until that moment
 * SaveData writes nothing, so defaults cannot replace a stored file.
 */
namespace Tollbridge.Game;

/// <summary>The unplaced objects of one kind.</summary>
public sealed class InventoryEntry(ItemData data)
{
    public readonly ItemData data = data;
    public readonly List<SceneObject> items = [];

    public int Count => items.Count;
}

/// <summary>
/// Everything that the player has bought and not yet put in its place. The inventory holds nothing itself: it is a view of the
/// world, in which each kind keeps its slot for as long as there is one of it.
/// </summary>
public sealed class PlayerInventoryManager : Component
{
    public const string SaveFileName = "InventoryData";

    private const int DefaultMaximumRows = 15;

    public static PlayerInventoryManager instance = null!;

    private readonly List<InventoryEntry> entries = [];
    private readonly Dictionary<ItemData, InventoryEntry> entriesByKind = [];
    private readonly HashSet<ItemSavingProps> savedLookup = [];
    private readonly List<ItemPickandPlace> worldBuffer = [];
    private InventorySavable savedData = new();

    public IReadOnlyList<InventoryEntry> Entries => entries;

    public bool IsDataInitialized { get; private set; }

    /// <summary>
    /// The separators keep ids apart that would otherwise run together: 1 and 12 end in 1_12, 11
    /// and 2 in 11_2.
    /// </summary>
    public static string GetKey(ItemData data) => $"{(int)data.mainCatID}_{data.subCatID}_{data.itemID}";

    /// <summary>
    /// A scene without a tutorial manager counts as complete.
    /// </summary>
    public static bool IsTutorialComplete() => GameTutorialManager.instance?.isTutorialComplete ?? true;

    /// <summary>
    /// Returns the live list, not a copy: the next refresh changes it under whoever still holds it.
    /// </summary>
    public IReadOnlyList<InventoryEntry> RefreshFromWorld()
    {
        savedLookup.Clear();
        ItemsSavingManager.instance.saveData.savedItems.ForEach(record => savedLookup.Add(record));
        // Only the objects are cleared. The entries stay where they are, which is how a kind keeps
        // its slot.
        entries.ForEach(entry => entry.items.Clear());

        var known = entries.Count;
        foreach (var thing in Scene.All(worldBuffer))
        {
            if (UnplacedKind(thing.itemsSavingProps) is not { } kind)
            {
                continue;
            }

            if (!entriesByKind.TryGetValue(kind, out var entry))
            {
                entries.Add(entriesByKind[kind] = entry = new InventoryEntry(kind));
            }

            entry.items.Add(thing.Owner);
        }

        // Only the new kinds at the tail are sorted. With B and D known and C and A found, the
        // order becomes B, D, A, C. This has to come before the removal, which would shift the
        // index in known.
        entries.Sort(known, entries.Count - known, CatalogueOrder.Instance);
        // The predicate also drops the kind from the dictionary, so list and dictionary stay in
        // step. A kind that comes back later is new and joins at the end.
        entries.RemoveAll(entry => entry.Count == 0 && entriesByKind.Remove(entry.data));
        return entries;
    }

    public int GetTotalItemCount() => entries.Sum(entry => entry.Count);

    /// <summary>The nearest object of a kind that no worker is coming for.</summary>
    public SceneObject? GetItem(ItemData? data)
    {
        var origin = Controlsmanager.instance?.charactercontroller.Position ?? Vector3.Zero;
        // Kinds are matched by key, so another ItemData instance with the same ids also fits. Null
        // data or no free object gives null.
        return entries
            .Where(entry => data is not null && GetKey(entry.data) == GetKey(data))
            .SelectMany(entry => entry.items)
            .Where(thing => thing.ActiveInScene && !MammalFeeder.IsBoxClaimed(thing))
            .MinBy(thing => Vector3.DistanceSquared(thing.Position, origin));
    }

    /// <summary>A listed object of the kind is claimed by a feeder, who takes it to his station.</summary>
    public bool IsBeingFetched(ItemData data) =>
        entries.Exists(entry => GetKey(entry.data) == GetKey(data) && entry.items.Exists(MammalFeeder.IsBoxClaimed));

    public int GetUnlockedRowsCount() => savedData.unlockedRowsCount;

    public void OnUnlockRows(int delta) => savedData.unlockedRowsCount += delta;

    public bool IsInventoryPinned() => savedData.pinInventory;

    public void SetInventoryPin(bool onScreen) => savedData.pinInventory = onScreen;

    public int GetAccessedItemCount() => savedData.accessedItemCount;

    public void UpdateAccessedItemCount(int delta) => savedData.accessedItemCount += delta;

    public void InitializeInventoryData()
    {
        // A second run would load over unsaved changes and register SaveData twice.
        if (IsDataInitialized)
        {
            return;
        }

        savedData = SerializationManager.LoadFile<InventorySavable>(SaveFileName) ?? new();
        savedData.Sanitize(InventoryUIManager.instance?.maximumRows ?? DefaultMaximumRows);
        GameController.instance.AddSavingAction(SaveData);
        // Set before the UI is told, because its first refresh already reads the loaded row count.
        IsDataInitialized = true;
        InventoryUIManager.instance?.OnInventoryDataReady();
    }

    public void SaveData()
    {
        if (IsDataInitialized)
        {
            SerializationManager.Save(savedData, SaveFileName);
        }
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => Run(InitializeWhenGameReady());

    private Steps InitializeWhenGameReady()
    {
        yield return Wait.Until(() => GameController.instance?.gameStarted == true);
        InitializeInventoryData();
    }

    private ItemData? UnplacedKind(ItemSavingProps record)
    {
        // Relies on savedLookup, so RefreshFromWorld must fill it before the scan. An object
        // without a saved record is not listed.
        if (record.isPlacedRight || record.emptyMilkCan || !savedLookup.Contains(record))
        {
            return null;
        }

        var kind = GameManager.instance.GetItem(record);
        return kind?.itemSprite is null ? null : kind;
    }

    private sealed class CatalogueOrder : IComparer<InventoryEntry>
    {
        public static readonly CatalogueOrder Instance = new();

        /// <summary>
        /// Tuples compare from left to right: main category first, then subcategory, then item, so
        /// (1, 2, 9) comes before (1, 3, 0).
        /// </summary>
        public int Compare(InventoryEntry? a, InventoryEntry? b) => Ids(a!.data).CompareTo(Ids(b!.data));

        private static (CategoryName, int, int) Ids(ItemData data) => (data.mainCatID, data.subCatID, data.itemID);
    }
}
