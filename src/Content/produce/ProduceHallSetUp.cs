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

    /// <summary>Where the shelf shows one of what it sells, as it would come into the hands.</summary>
    public List<SceneObject> places = [];

    private ItemData? Entry => GameManager.instance.GetItem(mainCat, subCatId, itemId);

    protected override void OnFirstFrame()
    {
        picture.Live()?.Sprite = Entry?.itemSprite;
        if (Entry is { } entry)
        {
            foreach (var place in places)
            {
                Lookalike.Of(entry.itemPrefab, place, fit: new(0.62f, 0.42f, 0.56f));
            }
        }
    }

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

/// <summary>What a template looks like and nothing more: its meshes, without its body, colliders or rules, to stand on show.</summary>
internal static class Lookalike
{
    /// <summary>Stands the look of the template on the point, its foot on it, made smaller where it would not fit the given size.</summary>
    public static SceneObject Of(Template template, SceneObject point, Vector3 fit)
    {
        var look = new SceneObject(template.Name + " On Show");
        look.SetParent(point, keepWorldPose: false);
        var prototype = template.Prototype;
        var bounds = Copy(prototype, prototype, look);
        var size = bounds.Size;
        var scale = MathF.Min(1, MathF.Min(fit.X / size.X, MathF.Min(fit.Y / size.Y, fit.Z / size.Z)));
        look.LocalScale = Vector3.One * scale;
        look.LocalPosition = new Vector3(-bounds.Center.X, -bounds.Min.Y, -bounds.Center.Z) * scale;
        return look;
    }

    /// <summary>Copies the meshes of a tree under the look, in the root's space, and returns their bounds there.</summary>
    private static Bounds Copy(SceneObject root, SceneObject part, SceneObject look)
    {
        var bounds = new Bounds(Vector3.One * float.MaxValue, Vector3.One * float.MinValue);
        if (part.Get<MeshView>() is { Mesh: { } mesh } view)
        {
            var pose = part.Matrix * (Matrix4x4.Invert(root.Matrix, out var inverse) ? inverse : Matrix4x4.Identity);
            var copy = new SceneObject(part.Name);
            copy.SetParent(look, keepWorldPose: false);
            Matrix4x4.Decompose(pose, out var scale, out var rotation, out var position);
            (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (position, rotation, scale);
            copy.Add(new MeshView { Mesh = mesh, Materials = view.Materials, Tint = view.Tint, Static = true });
            bounds = mesh.Bounds.Transformed(pose);
        }

        foreach (var child in part.Children.Where(child => child.Active))
        {
            var inner = Copy(root, child, look);
            bounds = new Bounds(Vector3.Min(bounds.Min, inner.Min), Vector3.Max(bounds.Max, inner.Max));
        }

        return bounds;
    }
}
