/*
 * Takes a rack through its moves: a new one goes straight into the player's hands, a saved one
 * returns to its pose, and a carried one is set down, thrown or put back. Two flags steer this.
 * isPlacedRight is saved and stays true while a placed rack is carried, so it tells whether there
 * is a pose to go back to; isPlacingDynamically keeps the shelves closed to boxes meanwhile.
 * Picking up switches the boxes' colliders off, and Settle switches them on again.
 */
namespace Tollbridge.Game;

// Unpacking, restoring, carrying and setting down the rack itself. Its boxes ride along.
public sealed partial class StorageRack
{
    private const int BaseColliderFrames = 3;

    /// <summary>
    /// OnInteract asks this before a pick-up; OnPickItem does not check it.
    /// </summary>
    private static bool CanBeTaken => Hands.AreEmpty && !GameController.instance.isMountedOnTrolley;

    public void OnNewSpawnItem()
    {
        InitializeRack();
        SetDefaultValues();
        isPlacingDynamically = true;
        HandToPlayer();
    }

    /// <summary>The loader has already put the rack near the spawn point, or where it was saved.</summary>
    public void OnSpawnSavedItem() => OnSpawnSavedItem(Position);

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        if (!canPlaceDynamically)
        {
            return;
        }

        isPlacingDynamically = false;
        Position = defaultPosition;
        // Empties the slots, so it has to run before the storage room hears of the rack and boxes
        // can return to it.
        InitializeRack();
        SetDefaultValues();
        ResetDynamicItemColliders(itemsSavingProps.isPlacedRight, true);
        Run(ResetRackBaseCollider());
        if (!itemsSavingProps.isPlacedRight)
        {
            return;
        }

        Owner.SetPose(itemsSavingProps.itemPosition, itemsSavingProps.itemRotation);
        if (objectRelatedTo == ObjectRelavance.StorageRoom)
        {
            StorageRoomManager.instance.OnPlacedRackSpawned(this);
        }
    }

    public void OnInteract()
    {
        if (CanBeTaken)
        {
            OnPickItem();
        }
    }

    public override void OnPickItem()
    {
        if (!canPlaceDynamically)
        {
            Log.Error("Can Not Be Placed Dynamically");
            return;
        }

        isPlacingDynamically = true;
        EnableBoxColliders(false);
        HandToPlayer();
    }

    public override void OnPlaceItemDynamically()
    {
        if (RefusesPlacement())
        {
            return;
        }

        var record = itemsSavingProps;
        Settle();
        SavePose();
        if (objectRelatedTo == ObjectRelavance.StorageRoom && TryGetPlacementAreaType(out var area, out _)
            && area == TriggerArea.AreaType.StorageRoom)
        {
            RewardXps();
            record.isPlacedRight = true;
            GameManager.instance.CallFireBase($"ItmPlcdSTRK_{record.mainCatId}_{record.subCatId}_{record.itemId}");
        }

        // A new rack set down outside the room keeps the flag and goes on refusing boxes. One that
        // has been in the room before is still placed right, so its flag is cleared anywhere.
        isPlacingDynamically = !record.isPlacedRight;
        // The id is given once. A rack that is moved later keeps it, because the records of its
        // boxes refer to it.
        if (record.isPlacedRight && record.itemUniqueId < 0)
        {
            record.itemUniqueId = StorageRoomManager.instance.OnNewRackPlaced(this);
            record.isStorageItem = true;
        }

        Play(itemPickSound);
    }

    public override void ThrowPickedObjects()
    {
        if (!canPlaceDynamically)
        {
            base.ThrowPickedObjects();
        }
        else if (itemsSavingProps.isPlacedRight)
        {
            OnResetItemToDelivery();
        }
        else
        {
            isPlacingDynamically = false;
            ThrowPreview(enableChildColliders: true);
            Run(ResetRackBaseCollider());
        }
    }

    /// <summary>Puts a carried rack back where it stood, or by the deliveries if it has never stood anywhere.</summary>
    public void OnResetItemToDelivery()
    {
        isPlacingDynamically = false;
        Settle();
        if (itemsSavingProps.isPlacedRight)
        {
            Owner.SetPose(itemsSavingProps.itemPosition, itemsSavingProps.itemRotation);
            return;
        }

        Owner.SetParent(null);
        Owner.SetPose(ItemsSavingManager.instance.itemsSpawnPoint.Position, Quaternion.Identity);
        ApplyNormalScale(1);
        itemCondition = ItemState.ready;
        ResetDynamicItemColliders(false, true);
    }

    private void Settle()
    {
        SettleInPlace();
        EnableBoxColliders(true);
        OnEndPlacement();
        Run(ResetRackBaseCollider());
    }

    private void EnableBoxColliders(bool enable) => Array.ForEach(shelves, shelf => shelf.EnablePlacedItemCollider(enable));

    // The rack's own collider is only its footprint. It has to keep other racks away, not to stop the player or the boxes.
    private Steps ResetRackBaseCollider()
    {
        for (var frame = 0; frame < BaseColliderFrames; frame++)
        {
            yield return Wait.Frame;
        }

        // The rack may have been picked up again during the 3 frames of waiting. Its colliders are
        // then left alone, and the next Settle starts a new wait.
        if (!isObjectInteracting)
        {
            GetAll<Collider>().ForEach(collider => collider.IsTrigger = true);
        }
    }
}
