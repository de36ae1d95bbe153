namespace Tollbridge.Content;

/// <summary>A station of the hall, by its line, its catalogue row and its slot.</summary>
public sealed record HallSlot(MachinesType Line, CatalogueId Article, Vector3 Position, Quaternion Rotation);

/// <summary>
/// Stands the hall's stations on their slots at the first start, as machines of the player's own, so that their stock and damage are
/// saved and restored like any other. On later starts they come back from the save, and only a missing one is made again.
/// </summary>
public sealed class ProduceHallSetUp : Component
{
    private const float SlotReach = 0.5f;

    public List<HallSlot> slots = [];
    public SceneObject arrival = null!;

    private bool done;

    protected override void OnFrame()
    {
        if (done || GameController.instance is not { gameStarted: true })
        {
            return;
        }

        done = true;
        var standing = WarehouseManager.instance.lines.Values.SelectMany(line => line.Machines).Where(machine => machine.Exists()).ToList();
        foreach (var slot in slots.Where(slot => !standing.Any(machine => Vector3.Distance(machine.Position, slot.Position) < SlotReach)))
        {
            Stand(slot);
        }

        Controlsmanager.instance.charactercontroller.Teleport(arrival.Position, arrival.Rotation);
        Controlsmanager.instance.controllerinputmanager.ChangeCameraRotation();
    }

    private static void Stand(HallSlot slot)
    {
        if (GameManager.instance.GetItem(slot.Article.Category, slot.Article.SubCatId, slot.Article.ItemId) is not { } entry)
        {
            Log.Error($"The produce hall has no catalogue row {slot.Article} for its {slot.Line} slot.");
            return;
        }

        var machine = entry.itemPrefab.Create(slot.Position, slot.Rotation).Require<ProcessingMachines>();
        machine.itemName = entry.itemName;
        machine.UpdateItemSavingData(Box.NewRecord(entry));
        machine.AddItemToSavingList();
        machine.UpdateSellPrice(entry.itemPrice);
        var record = machine.itemsSavingProps;
        (record.assemblyType, record.isPlacedRight, record.positionSaved) = (slot.Line, true, true);
        (record.itemPosition, record.itemRotation) = (slot.Position, slot.Rotation);
        machine.OnSpawnSavedItem();
    }
}

/// <summary>A shelf that sells one row of the catalogue straight into the player's hands, at its store price.</summary>
public sealed class SupplyShelf : Component, InteractableObjects
{
    public CategoryName mainCat;
    public int subCatId;
    public int itemId;

    /// <summary>Shows the store's picture of what the shelf sells.</summary>
    public Picture? picture;

    private ItemData? Entry => GameManager.instance.GetItem(mainCat, subCatId, itemId);

    protected override void OnFirstFrame() => picture.Live()?.Sprite = Entry?.itemSprite;

    public void OnHoverItems()
    {
        if (!Hands.AreEmpty || Entry is not { } entry)
        {
            return;
        }

        UIController.instance.DisplayHoverObjectName("Tap To Buy {0}", true, HoverInstructionType.GameStore, L10n.Label(entry.itemName));
        Hover.OfferTap();
        this.SetOutline(true);
    }

    public void OnInteract()
    {
        if (Hands.AreEmpty && Entry is { } entry)
        {
            UIController.instance.OnPurchaseItem(entry);
            Hover.Clear();
        }
    }

    public void TurnOffOutline()
    {
        this.SetOutline(false);
    }
}
