namespace Tollbridge.Game;

/// <summary>
/// A thing that the player sets down freely and that the warehouse takes in when it is put in one of its areas: the parcel belt
/// and the bank machines. It is picked up, placed, thrown and restored alike; each says what a placement gives.
/// </summary>
public abstract class WarehouseFixture : ItemPickandPlace, IRuntimeSpawn
{
    private const int ColliderResetFrames = 3;

    /// <summary>While set, the delayed collider reset leaves the colliders as they are.</summary>
    public bool isPlacingDynamically;

    public bool isOccupied;

    /// <summary>The analytics event of a first placement in the warehouse, before the catalogue numbers.</summary>
    protected abstract string PlacedEvent { get; }

    /// <summary>Offers itself to the warehouse on every placement there, not only the first.</summary>
    protected virtual bool JoinsWarehouseEveryTime => false;

    /// <summary>Hands the thing to the player, as a preview or into the hand.</summary>
    protected void TakeUp()
    {
        LiftFromWorld();
        Hands.Take(Owner);
        Hover.Clear();
    }

    public override void OnPlaceItemDynamically()
    {
        if (!canPlaceDynamically || RefusesPlacement())
        {
            return;
        }

        ResetDynamicItemColliders(true, true);
        Owner.Layer = defaultLayer;
        SavePose();
        var record = itemsSavingProps;
        if (areaTriggers.Count > 0 && objectRelatedTo == ObjectRelavance.Warehouse && TryGetPlacementAreaType(out var area, out var volume))
        {
            switch (area)
            {
                case TriggerArea.AreaType.Warehouse:
                    if (!record.isPlacedRight)
                    {
                        RewardXps();
                        GameManager.instance.CallFireBase($"{PlacedEvent}{record.mainCatId}_{record.subCatId}_{record.itemId}");
                        Hands.Release(Owner);
                        WarehouseManager.instance.AddNewMachine(Owner);
                    }
                    else if (JoinsWarehouseEveryTime)
                    {
                        WarehouseManager.instance.AddNewMachine(Owner);
                    }

                    record.isPlacedRight = true;
                    break;
                case TriggerArea.AreaType.StorageRoom:
                    Owner.SetParent(GameController.instance.parentOFPickedObj);
                    record.positionSaved = true;
                    break;
                case TriggerArea.AreaType.Trolley:
                    Owner.SetParent(volume);
                    record.positionSaved = true;
                    break;
            }
        }

        OnPlaced();
        OnEndPlacement();
        isOccupied = false;
        if (record.isPlacedRight)
        {
            isPlacingDynamically = false;
            Run(ResetCollidersLater());
        }
    }

    public override void ThrowPickedObjects()
    {
        WarehouseManager.instance.RemoveMachine(Owner);
        if (!canPlaceDynamically)
        {
            base.ThrowPickedObjects();
            return;
        }

        isPlacingDynamically = false;
        if (itemsSavingProps.isPlacedRight)
        {
            GoBackToSavedPose();
            Run(ResetCollidersLater());
            isOccupied = false;
            return;
        }

        ThrowPreviewKeepingStorageSpot();
        Run(ResetCollidersLater());
    }

    public void OnNewSpawnItem()
    {
        SetDefaultValues();
        isOccupied = false;
        HandToPlayer();
    }

    public virtual void OnSpawnSavedItem()
    {
        if (!canPlaceDynamically)
        {
            return;
        }

        isOccupied = false;
        SetDefaultValues();
        var record = itemsSavingProps;
        if (record.isPlacedRight || record.positionSaved)
        {
            Owner.SetPose(record.itemPosition, record.itemRotation);
        }

        if (!record.isPlacedRight)
        {
            ResetDynamicItemColliders(false, true);
            return;
        }

        if (objectRelatedTo == ObjectRelavance.Warehouse)
        {
            WarehouseManager.instance.AddSavedMachine(Owner);
        }

        ResetDynamicItemColliders(true, true);
        Run(ResetCollidersLater());
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
    }

    /// <summary>After the area has had its say, whatever area it was.</summary>
    protected virtual void OnPlaced()
    {
    }

    /// <summary>What the colliders become once they have settled, three frames after a placement.</summary>
    protected virtual void SettleColliders()
    {
        if (!isPlacingDynamically)
        {
            foreach (var collider in GetAll<Collider>())
            {
                collider.IsTrigger = false;
            }
        }
    }

    private Steps ResetCollidersLater()
    {
        for (var i = 0; i < ColliderResetFrames; i++)
        {
            yield return Wait.Frame;
        }

        SettleColliders();
    }
}
