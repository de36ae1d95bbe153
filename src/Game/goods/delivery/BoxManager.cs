namespace Tollbridge.Game;

/// <summary>So many units of one item: a line of an order.</summary>
public sealed record BoxDataToSpawn(ItemData item, int count);

/// <summary>Delivers what the player has ordered, one box at a time, and knows every delivery box on the ranch.</summary>
public sealed class BoxManager : Component
{
    private const float Scatter = 1.5f;
    private const float PlaceRadius = 0.45f;

    public static BoxManager instance = null!;

    public SceneObject spawnPoint = null!;

    /// <summary>Where boxes land one apart, in order, before they are dropped about the spawn point onto the others.</summary>
    public List<SceneObject> landingPlaces = [];

    /// <summary>Seconds between two boxes.</summary>
    public float spawnInterval = 300;

    public Sound? boxDeliverSound;
    public bool isSpawningBoxes;
    public List<SceneObject> spawnedBoxes = [];

    private readonly Queue<(ItemData Item, ItemSavingProps Record)> boxQueue = [];

    /// <summary>Saves a record for every unit at once, so that quitting before the last box has come loses nothing.</summary>
    public void StartSpawnBoxes(List<BoxDataToSpawn> items)
    {
        foreach (var (item, count) in items)
        {
            for (var unit = 0; unit < count; unit++)
            {
                var record = Box.NewRecord(item);
                record.isInBox = true;
                ItemsSavingManager.instance.AddPurchasedItem(record, true);
                boxQueue.Enqueue((item, record));
            }
        }

        if (!isSpawningBoxes)
        {
            Run(Deliver());
        }
    }

    public void SpawnBox(ItemData item, ItemSavingProps record)
    {
        Box.Create(item, record, LandingPoint(), spawnPoint.Rotation).Require<Body>().Steered = false;
        UIController.instance.DisplayInstructions("Box Delivered");
        SoundController.instance.OnPlayInteractionSound(boxDeliverSound);
        GameTutorialManager.instance.OnActionBtnPressed("Cart_Btn");
    }

    /// <summary>Opens the box in the player's hands.</summary>
    public void OnPressOpenBoxPickedPanel()
    {
        if (Hands.Holding<Box>() is not { } box)
        {
            return;
        }

        OnRemoveBox(box.Owner);
        box.RemoveItemFromSavingList();
        box.SpawnFurnitureItems();
        GameTutorialManager.instance.OnActionBtnPressed("Box_Open");
    }

    public void OnAddBox(SceneObject box) => spawnedBoxes.Add(box);

    public void OnRemoveBox(SceneObject box) => spawnedBoxes.Remove(box);

    /// <summary>The first box of a category's name, a sub-category id and, if given, an item id.</summary>
    public SceneObject? GetBoxById(List<string> ids, bool enableOutline)
    {
        if (ids.Count < 2)
        {
            return null;
        }

        var itemId = -1;
        var subCatId = -1;
        var fault = !Enum.TryParse(ids[0], out CategoryName category) ? "Invalid SubCat Id"
            : !int.TryParse(ids[1], out subCatId) ? "Invalid SubCat Id!"
            : ids.Count > 2 && !int.TryParse(ids[2], out itemId) ? "Invalid Item Id"
            : null;
        if (fault is not null)
        {
            Log.Error(fault);
            return null;
        }

        foreach (var listed in spawnedBoxes)
        {
            if (listed.Live()?.Get<Box>() is { itemData: { } item } box
                && item.mainCatID == category && item.subCatID == subCatId && (itemId < 0 || item.itemID == itemId))
            {
                if (enableOutline)
                {
                    box.SetOutline(true);
                }

                return listed;
            }
        }

        return null;
    }

    protected override void OnCreated() => instance = this;

    // A box in a pile of others is hard to see past the HUD and to aim at, so each takes a free place of the pad while there is one.
    private Vector3 LandingPoint()
    {
        foreach (var place in landingPlaces)
        {
            var free = !spawnedBoxes.Exists(box => box.Exists() && (box.Position - place.Position).Flat.Length() < PlaceRadius);
            if (free)
            {
                return place.Position.WithY(spawnPoint.Position.Y);
            }
        }

        var offset = Chance.InCircle(Scatter);
        return spawnPoint.Position + new Vector3(offset.X, 0, offset.Y);
    }

    private Steps Deliver()
    {
        isSpawningBoxes = true;
        while (boxQueue.TryDequeue(out var next))
        {
            SpawnBox(next.Item, next.Record);
            yield return Wait.Seconds(spawnInterval);
        }

        isSpawningBoxes = false;
    }
}
