namespace Tollbridge.Game;

/// <summary>A delivery box. It shows what was bought, and opening it puts that in the player's hands.</summary>
public sealed partial class Box : ItemPickandPlace, InteractableObjects, ISellItem
{
    public ItemData? itemData;

    /// <summary>The pictures on the box's labels.</summary>
    public Picture[] boxItemImages = [];

    public bool isPlayerInteractingBox;
    public int storageRackShelfIndex = -1;

    /// <summary>The trolley's load that the preview stands on, which the box joins when it is put down.</summary>
    private SceneObject? bed;

    public override bool IsCarriedBox => true;

    /// <summary>Puts a box in the world for a record that is already saved somewhere.</summary>
    public static Box Create(ItemData item, ItemSavingProps record, Vector3 position, Quaternion rotation)
    {
        var box = item.itemBoxPrefab.Create(position, rotation).Require<Box>();
        box.RefrenceBoxItemData(item);
        box.UpdateItemSavingData(record);
        box.UpdateSellPrice(item.itemPrice);
        return box;
    }

    public static ItemSavingProps NewRecord(ItemData item) =>
        new() { mainCatId = (int)item.mainCatID, subCatId = item.subCatID, itemId = item.itemID, itemCount = item.itemquantity };

    /// <summary>Makes a new, saved object of the catalogue, which takes itself into the player's hands.</summary>
    public static void Unpack(ItemData item)
    {
        var thing = item.itemPrefab.Create(GameController.instance.parentOFPickedObj.Position, Quaternion.Identity).Require<ItemPickandPlace>();
        thing.Owner.Active = true;
        thing.itemId = item.itemID;
        thing.itemName = item.itemName;
        thing.UpdateItemSavingData(NewRecord(item));
        thing.AddItemToSavingList();
        thing.UpdateSellPrice(item.itemPrice);
        thing.Require<IRuntimeSpawn>().OnNewSpawnItem();
    }

    public void RefrenceBoxItemData(ItemData item)
    {
        itemData = item;
        itemName = item.itemName;
        saveInitialParent = false;
        foreach (var image in boxItemImages)
        {
            image.Sprite = item.itemSprite;
        }

        if (canPlaceDynamically)
        {
            SetDefaultValues();
            SetChildColliders(true);
        }

        BoxManager.instance.OnAddBox(Owner);
    }

    public void OnHoverItems()
    {
        // Full hands cannot pick it; a tap would only say so. Hands on a trolley, and a box that the tutorial keeps for later, are
        // told what to do instead.
        if (GameController.instance.isMountedOnTrolley)
        {
            Hover.Caption(PlayerVechicle.GetOffToPick, HoverInstructionType.Warning);
        }
        else if (Hands.AreEmpty && TutorialRefusal() is { } refusal)
        {
            Hover.Caption(refusal, HoverInstructionType.Warning);
        }
        else if (Hands.AreEmpty)
        {
            Hover.Prompt("Tap to Pick Box!");
        }
        else
        {
            Hover.Clear();
        }

        this.SetOutline(true);
    }

    public void TurnOffOutline()
    {
        this.SetOutline(false);
        UIController.instance.DisableSellBtn();
    }

    public void OnInteract()
    {
        if ((TutorialRefusal() ?? HandsRefusal()) is { } refusal)
        {
            UIController.instance.DisplayInstructions(refusal);
            return;
        }

        SetObjectToCam();
        isAtTrolley = false;
        isPlayerInteractingBox = true;

        // Off its trolley, shelf or the storage room's floor it is a loose box again, which the inventory lists.
        itemsSavingProps.isPlacedRight = itemsSavingProps.positionSaved = false;
        LeaveStorageRack();
        ReportPicked();
        UIController.instance.boxClickPanel.Active = true;
        Hands.Take(Owner);
        Hover.Clear();
    }

    /// <summary>Swaps the held box for what is in it.</summary>
    public void SpawnFurnitureItems()
    {
        // Before the new object starts a placement of its own.
        LetGo();
        Hands.Release();
        Unpack(itemData!);
        ReportOpened();
        Owner.Active = false;
        Owner.Destroy();
    }

    public override void OnPlaceItemDynamically()
    {
        if (RefusesPlacement())
        {
            return;
        }

        if (bed.Live() is not { } load)
        {
            PutDown();
            JoinTrolleyUnderneath();
            return;
        }

        // Settling finishes a turn that the player began, which would leave the box askew on the bed: it keeps the pose it was shown in.
        var (onBed, turn) = (load.ToLocal(Position), Quaternion.Inverse(load.Rotation) * Rotation);
        PutDown();
        Owner.SetParent(load);
        Owner.LocalPosition = onBed;
        Owner.LocalRotation = turn;
        SavePose();
    }

    /// <summary>
    /// A box that the load brings back over a trolley's bed stands on it and rides with it, as it did before the restart. One that an
    /// older save left down through the deck is lifted onto it.
    /// </summary>
    public void BoardTrolleyUnderneath()
    {
        if (Owner.Get<BoxCollider>() is not { } own)
        {
            return;
        }

        var bounds = own.Bounds;
        foreach (var trolley in Scene.All<PlayerVechicle>())
        {
            if (trolley.itemsContainer.Live()?.Get<BoxCollider>() is not { } load
                || !trolley.Owner.Require<BoxCollider>().Bounds.Including(load.Bounds).Grown(-0.02f).Overlaps(bounds))
            {
                continue;
            }

            StandOnTheBed(load, Position, Owner.Angles.Y, MathF.Max(0, load.Owner.ToLocal(Position).Y));
            Owner.SetParent(load.Owner);
            Require<Body>().Steered = true;
            SavePose();
            return;
        }
    }

    /// <summary>A storage rack takes the box, and the storage room keeps its record from now on.</summary>
    public void OnPlaceInRack(int rackId, int shelfIndex, SceneObject placerPoint)
    {
        OnEndPlacement();
        StorageRackShelfs.StandOn(placerPoint, Owner);
        itemCondition = ItemState.ready;
        PutDown();
        storageRackShelfIndex = shelfIndex;
        itemsSavingProps.itemUniqueId = rackId;
        RemoveItemFromSavingList();
    }

    /// <summary>If the box stands on a storage rack: frees its slot, and moves its record back among the saved objects.</summary>
    public override void LeaveStorageRack()
    {
        if (itemsSavingProps.itemUniqueId >= 0)
        {
            StorageRoomManager.instance.RemoveRackPlacedItem(itemsSavingProps.itemUniqueId, storageRackShelfIndex, Owner);
            AddItemToSavingList();
        }
    }

    public override void ThrowPickedObjects()
    {
        ReturnToHand();
        LetGo();
        base.ThrowPickedObjects();
        if (TryGetPlacementAreaType(out var area, out _) && area == TriggerArea.AreaType.StorageRoom)
        {
            itemsSavingProps.positionSaved = true;
            SavePose();
        }
    }

    public void SellItem()
    {
        if (RefusesSale())
        {
            return;
        }

        LeaveStorageRack();
        BoxManager.instance.OnRemoveBox(Owner);
        OnSellItem();
        PlaySellMachine();
    }

    protected override void OnFrame()
    {
        if (canPlaceDynamically && isPlayerInteractingBox)
        {
            FollowAim();
        }

        HandleObjectPlacement();
        if (isAtTrolley)
        {
            UpdateItemSavingPosition();
        }
    }

    private string? HandsRefusal()
    {
        if (Hands.AreEmpty && MammalFeeder.IsBoxClaimed(Owner))
        {
            return "Employee is coming to pick that box!";
        }

        if (GameController.instance.isMountedOnTrolley)
        {
            return PlayerVechicle.GetOffToPick;
        }

        return Hands.AreEmpty ? null : "Item Already Picked";
    }

    // Unlike a machine's preview, a box with nothing to rest on stays in the hand.
    private void FollowAim()
    {
        foreach (var (point, surface) in PlayerInteraction.instance.GetItemPlacementColliders())
        {
            if (placableTags.Contains(surface.Owner.Tag))
            {
                bed = surface.Owner.Tag == Tags.Trolley ? surface.GetInParents<PlayerVechicle>()?.itemsContainer.Live() : null;
                RestAt(point);
                return;
            }
        }

        bed = null;
        ReturnToHand();
    }

    private void RestAt(Vector3 point)
    {
        if (!IsPreviewed)
        {
            itemCondition = ItemState.ready;
            OnStartItemPlacement();
            ApplyNormalScale(1);
        }

        if (bed.Exists() && bed.Get<BoxCollider>() is { } load)
        {
            StandOnTheBed(load, point);
        }
        else
        {
            Position = point;
            TurnPreview();
        }

        canPlaceObject = invalidTriggeredColliders.Count == 0;
        UpdateItemVisibility(canPlaceObject);
    }

    // Aimed near the handle or a side, the box would stand with its middle at the aim: half of it through the handle's bars or over the
    // edge. It stands square to the trolley, in the player's quarter turn, with all of its footprint inside the load's area, which keeps
    // clear of the bed's edges and of the handle. The trolley is the hit too where the aim crosses its handle.
    private void StandOnTheBed(BoxCollider load, Vector3 point) => StandOnTheBed(load, point, currentRotation, 0);

    private void StandOnTheBed(BoxCollider load, Vector3 point, float yaw, float height)
    {
        var quarters = (int)MathF.Round((yaw - load.Owner.Angles.Y) / 90, MidpointRounding.AwayFromZero);
        var turn = Quaternion.Around(Vector3.UnitY, quarters * 90);
        var size = (Owner.Get<BoxCollider>()?.Size ?? default) * Owner.LocalScale.X;
        var footprint = (quarters & 1) == 0 ? new Vector2(size.X, size.Z) : new Vector2(size.Z, size.X);
        var room = Vector2.Max(default, (new Vector2(load.Size.X, load.Size.Z) - footprint) / 2);
        var inside = load.Owner.ToLocal(point);
        var x = Math.Clamp(inside.X, load.Center.X - room.X, load.Center.X + room.X);
        var z = Math.Clamp(inside.Z, load.Center.Z - room.Y, load.Center.Z + room.Y);
        Owner.SetPose(load.Owner.ToWorld(new(x, height, z)), load.Owner.Rotation * turn);
    }

    private void ReturnToHand()
    {
        if (IsPreviewed)
        {
            OnEndPlacement();
            SnapToHand();
            UpdateItemVisibility(true);
            Owner.Layer = defaultLayer;
            UIController.instance.OnChangeInteraction(1, true);
        }
    }

    private void PutDown()
    {
        SettleInPlace();
        LetGo();
        SavePose();
        itemsSavingProps.isPlacedRight = true;
    }

    private void LetGo()
    {
        isPlayerInteractingBox = false;
        UIController.instance.boxClickPanel.Active = false;
        OnEndPlacement();
    }
}
