/*
 * Keeps a shelf's slot list in step with the parcel objects on it and with their saved flags.
 * InitializeShelf sets the index and makes the slots, and saving, loading and spawning return at
 * once while that list is empty. On the first frame Restore waits for the rack's id, loads the
 * flags, then spawns a parcel for each occupied slot that has no object. In play, OnInteract
 * shelves a held parcel and saves, while PlaceItemOnShelf and RemoveRackFromShelf change a slot
 * and the rack's count and leave saving to the caller.
 */
namespace Tollbridge.Game;

/// <summary>
/// One shelf of a parcel rack, with a slot for each child of its container. Which slots hold a parcel is kept in the preferences,
/// under the rack's id and the shelf's index, so a restart puts a parcel back in every slot that held one.
/// </summary>
public sealed class RackShelf : Component, InteractableObjects, ISellItem
{
    /// <summary>
    /// These suffixes are part of the saved keys: changing one leaves values already stored under
    /// the old key unread.
    /// </summary>
    private const string Occupied = ":OCC";
    private const string Valid = ":VALID";
    private const string Route = ":ROUTE";
    private const string Weight = ":WGT";
    private const string StickerValid = ":STKVALID";
    private const string StickerHave = ":STKHAVE";

    public SceneObject? containingRack;
    public SceneObject placersContainer = null!;
    public List<StorageRackItemPlacer> rackItemPlacers = [];
    public int shelfIndex;
    public Template[] parcelPrefabs = [];

    public bool _isSpawning;

    /// <summary>
    /// A rack with id 7 gives "7". With no live rack, no StorageRack on it, or an id of zero or
    /// less, the key is "RackUNK", which such shelves share when their index is equal.
    /// </summary>
    public string RackKey => containingRack.Live()?.Get<StorageRack>() is { rackId: > 0 } rack ? $"{rack.rackId}" : "RackUNK";

    /// <summary>
    /// For rack 7 and shelf 2 this ends in ":SHELF:7:2". It is computed on each read, so it follows
    /// later changes of the rack's id or the shelf's index.
    /// </summary>
    public string PrefKeyBase => $"{App.Definition.Name}:SHELF:{RackKey}:{shelfIndex}";

    public string PrefKeyOcc => PrefKeyBase + Occupied;

    public string PrefKeyValid => PrefKeyBase + Valid;

    public string PrefKeyRoute => PrefKeyBase + Route;

    public string PrefKeyWeight => PrefKeyBase + Weight;

    public string PrefKeyStkValid => PrefKeyBase + StickerValid;

    public string PrefKeyStkHave => PrefKeyBase + StickerHave;

    private StorageRack? Rack => containingRack.Live()?.Get<StorageRack>().Live();

    /// <summary>
    /// The first free slot in list order, or null when the shelf is full.
    /// </summary>
    private StorageRackItemPlacer? FreeSlot => rackItemPlacers.Find(slot => !slot.isOccupied);

    public void OnHoverItems() => containingRack.Live()?.Get<InteractableObjects>()?.OnHoverItems();

    public void TurnOffOutline() => containingRack.Live()?.Get<InteractableObjects>()?.TurnOffOutline();

    public void SellItem() => containingRack.Live()?.Get<ISellItem>()?.SellItem();

    /// <summary>
    /// Empty hands pass the interaction on to the rack. A held item is tested for a Parcel before a
    /// Box, so one that has both is shelved as a parcel.
    /// </summary>
    public void OnInteract()
    {
        if (Hands.Item is not { } held)
        {
            containingRack.Live()?.Get<InteractableObjects>()?.OnInteract();
        }
        else if (held.Get<Parcel>() is { } parcel)
        {
            Shelve(parcel);
        }
        else if (held.Has<Box>())
        {
            if (FreeSlot is null)
            {
                UIController.instance.DisplayInstructions("This Shelf Is Full");
            }
            else
            {
                // The shelf changes none of its slots for a box; the rack's handler gets the shelf
                // index and takes over.
                containingRack.Live()?.Get<IRackHandler>()?.OnPlaceItemOnShelf(shelfIndex);
            }
        }
        else
        {
            UIController.instance.DisplayInstructions("Can Not Place This Item In Rack");
        }
    }

    /// <summary>
    /// Writes one entry per slot in list order, so the position in the text is the slot's index:
    /// three slots with the first and last occupied give "1|0|1". An empty list returns early and
    /// leaves earlier saved values untouched.
    /// </summary>
    public void SaveShelf()
    {
        if (rackItemPlacers.Count == 0)
        {
            return;
        }

        Store(Occupied, slot => slot.isOccupied);
        Store(Valid, slot => slot.isRackParcelValid);
        // Routes are stored as the enum's numbers, ByAir as 0 up to ByTrain as 3, so reordering
        // ValidAreaType would change the meaning of saved shelves.
        Preferences.Set(PrefKeyRoute, string.Join('|', rackItemPlacers.Select(slot => (int)slot.validRouteType)));
        Store(Weight, slot => slot.weightValid);
        Store(StickerValid, slot => slot.stickerValid);
        Store(StickerHave, slot => slot.stickerHave);
        Preferences.Save();
    }

    /// <summary>
    /// The occupied list decides how many slots are restored. With "1|0|1" saved and two slots, the
    /// third entry is ignored; with four slots, the fourth keeps its present state.
    /// </summary>
    public void LoadShelf()
    {
        if (rackItemPlacers.Count == 0 || !Preferences.Has(PrefKeyOcc))
        {
            return;
        }

        // Not null here, because the check above has found the same key.
        var occupied = Entries(Occupied)!;
        for (var i = 0; i < Math.Min(occupied.Length, rackItemPlacers.Count); i++)
        {
            var slot = rackItemPlacers[i];
            slot.isOccupied = occupied[i] == "1";
            // Flag gives null for a missing key or a list that is too short, and the slot then
            // keeps its present value.
            slot.isRackParcelValid = Flag(Valid, i) ?? slot.isRackParcelValid;
            slot.weightValid = Flag(Weight, i) ?? slot.weightValid;
            slot.stickerValid = Flag(StickerValid, i) ?? slot.stickerValid;
            slot.stickerHave = Flag(StickerHave, i) ?? slot.stickerHave;
            if (Entries(Route) is { } routes && i < routes.Length && int.TryParse(routes[i], out var route))
            {
                slot.validRouteType = (ValidAreaType)route;
            }

            // An empty slot must not point at an object, or RemoveRackFromShelf could still find
            // it by that reference. The object itself is not destroyed.
            if (!slot.isOccupied)
            {
                slot.placedItemRef = null;
            }
        }
    }

    /// <summary>
    /// Finds the slot by its placer point and does nothing for an unknown one. Unlike
    /// RemoveRackFromShelf, it saves at once and does not touch the rack's count.
    /// </summary>
    public void ClearPlacerAndSave(SceneObject placerPoint)
    {
        if (rackItemPlacers.Find(slot => slot.placerPoint == placerPoint) is not { } slot)
        {
            return;
        }

        (slot.placedItemRef, slot.isOccupied) = (null, false);
        SaveShelf();
    }

    /// <summary>
    /// Slots whose object still exists are skipped, so a second call makes no duplicates. It
    /// returns early without slots or prefabs.
    /// </summary>
    public void SpawnMissingPlacedItems(int index)
    {
        if (_isSpawning || rackItemPlacers.Count == 0 || parcelPrefabs.Length == 0)
        {
            return;
        }

        // An index outside the array falls back to the first prefab: with three prefabs, both -1
        // and 3 pick number 0.
        var template = parcelPrefabs[index >= 0 && index < parcelPrefabs.Length ? index : 0];
        if (template is null)
        {
            return;
        }

        // A call that comes in while parcels are being created returns at the first check, so no
        // slot is filled twice.
        _isSpawning = true;
        foreach (var slot in rackItemPlacers.Where(slot => slot.placerPoint.Exists() && slot.isOccupied && !slot.placedItemRef.Exists()))
        {
            // The parcel is created as a child of the placer point, so a zero local pose puts it
            // exactly on that point.
            var thing = template.Create(slot.placerPoint);
            (thing.LocalPosition, thing.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            slot.placedItemRef = thing;
            thing.Get<Parcel>()?.SetRackData(true, containingRack, shelfIndex, slot.placerPoint);
            thing.Get<Collider>()?.Enabled = true;
        }

        _isSpawning = false;
    }

    /// <summary>
    /// Makes fresh slots, each unoccupied until set, and drops the old list with its flags and
    /// references. It therefore has to come before LoadShelf. The slots follow the order of the
    /// container's children, on which the saved entries depend.
    /// </summary>
    public int InitializeShelf(int index)
    {
        shelfIndex = index;
        rackItemPlacers = [.. placersContainer.Children.Select(point => new StorageRackItemPlacer { placerPoint = point })];
        return rackItemPlacers.Count;
    }

    /// <summary>
    /// Takes the first free slot and returns its point, or null when full. The item is parented to
    /// the shelf but not moved: the caller poses it, as PlaceSavedRackOnShelf does.
    /// </summary>
    public SceneObject? PlaceItemOnShelf(SceneObject item)
    {
        if (FreeSlot is not { } slot)
        {
            return null;
        }

        (slot.isOccupied, slot.placedItemRef) = (true, item);
        item.SetParent(Owner);
        Rack.Live()?.UpdatePlacedItems(1);
        return slot.placerPoint;
    }

    /// <summary>
    /// Finds the slot by the item's reference and returns false, with the count unchanged, if the
    /// item is not here. The item keeps its parent and pose.
    /// </summary>
    public bool RemoveRackFromShelf(SceneObject item)
    {
        if (rackItemPlacers.Find(slot => slot.placedItemRef == item) is not { } slot)
        {
            return false;
        }

        (slot.isOccupied, slot.placedItemRef) = (false, null);
        Rack.Live()?.UpdatePlacedItems(-1);
        return true;
    }

    /// <summary>
    /// Claims a slot first and copies the point's pose and scale only on success, so a full shelf
    /// leaves the item as it was.
    /// </summary>
    public bool PlaceSavedRackOnShelf(SceneObject item)
    {
        if (PlaceItemOnShelf(item) is not { } point)
        {
            return false;
        }

        item.SetPose(point.Position, point.Rotation);
        item.LocalScale = point.LocalScale;
        return true;
    }

    public void EnablePlacedItemCollider(bool enable)
    {
        foreach (var slot in rackItemPlacers)
        {
            if (slot.placedItemRef.Live() is { } item)
            {
                item.SetColliders(enable);
                // Direct children get their own collider switched as well; this loop goes no
                // deeper.
                foreach (var child in item.Children)
                {
                    child.Get<Collider>()?.Enabled = enable;
                }
            }
        }
    }

    protected override void OnFirstFrame() => Run(Restore());

    // The warehouse gives a rack its id when it takes it in; the shelf waits for it, so that its keys are the rack's.
    private Steps Restore()
    {
        // A missing rack also ends the wait, and loading then goes on under the "RackUNK" key.
        while (Rack.Live() is { rackId: <= 0 })
        {
            yield return Wait.Frame;
        }

        // Loading comes first, because spawning looks at isOccupied to decide which slots need a
        // parcel.
        LoadShelf();
        SpawnMissingPlacedItems(0);
    }

    /// <summary>
    /// The free slot is sought before the parcel is touched, so on a full shelf it stays in the
    /// player's hands.
    /// </summary>
    private void Shelve(Parcel parcel)
    {
        if (FreeSlot is not { } slot)
        {
            UIController.instance.DisplayInstructions("This Shelf Is Full");
            return;
        }

        var thing = parcel.Owner;
        parcel.StopMotion();
        thing.SetParent(slot.placerPoint);
        thing.SetPose(slot.placerPoint.Position, slot.placerPoint.Rotation);
        // Local scale is relative to the parent, so it is set after the parcel has been moved
        // under the placer point.
        thing.LocalScale = parcel.originalScale;
        parcel.SetRackData(true, containingRack, shelfIndex, slot.placerPoint);
        (slot.isOccupied, slot.placedItemRef) = (true, thing);
        thing.Get<Collider>()?.Enabled = true;
        Hands.Release(thing);
        SaveShelf();
    }

    private void Store(string suffix, Func<StorageRackItemPlacer, bool> flag) =>
        Preferences.Set(PrefKeyBase + suffix, string.Join('|', rackItemPlacers.Select(slot => flag(slot) ? "1" : "0")));

    /// <summary>
    /// Null means that nothing was saved under this key, which callers treat differently from a
    /// saved "0".
    /// </summary>
    private string[]? Entries(string suffix) => Preferences.Has(PrefKeyBase + suffix) ? Preferences.Text(PrefKeyBase + suffix).Split('|') : null;

    /// <summary>
    /// Any entry other than "1" reads as false; null is kept for a missing key or an index beyond
    /// the list.
    /// </summary>
    private bool? Flag(string suffix, int index) => Entries(suffix) is { } entries && index < entries.Length ? entries[index] == "1" : null;
}
