/*
 * Takes a rack through being carried, standing at its recorded place and lying loose. Picking it
 * up sets isPlacingDynamically; placing it saves the pose and, inside the store, JoinStore
 * registers it with ShopManager. The saved flag isPlacedRight says that the rack has a place to
 * return to, and ReturnToPlace relies on it when a carried rack is thrown or reset.
 * StandAtSavedPlace is the shared step that stands a rack up and starts the delayed change of its
 * colliders. A claim by an employee or a stocker keeps the player from picking the rack up or
 * selling it.
 */
namespace Tollbridge.Game;

// Carrying, placing and selling the rack itself.
public partial class StoreRack
{
    private const int FramesUntilPassable = 3;

    /// <summary>
    /// Joins category name, sub-category id and item id, as in Name_2_5. These are the three parts
    /// that ShopManager.GetRackById takes as a list.
    /// </summary>
    private string CatalogueId => $"{(CategoryName)itemsSavingProps.mainCatId}_{itemsSavingProps.subCatId}_{itemsSavingProps.itemId}";

    /// <summary>
    /// Picking up reports this task and the first placing finishes it, so both must use the same
    /// text.
    /// </summary>
    private string PlacingTask => $"Store_ItemPlace_{CatalogueId}";

    private bool CanBePickedNow => Hands.AreEmpty && !GameController.instance.isMountedOnTrolley && !isStockerOccupyRack;

    public void OnNewSpawnItem()
    {
        InitializeRack();
        SetDefaultValues();
        isPlacingDynamically = true;
        if (HandToPlayer())
        {
            FreezeRackBodyWhileCarried();
        }
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        // Matters for a loose rack. One with a recorded place is moved there by StandAtSavedPlace
        // in the call below.
        Position = defaultPosition;
        OnSpawnSavedItem();
    }

    public void OnSpawnSavedItem()
    {
        if (!canPlaceDynamically)
        {
            return;
        }

        isPlacingDynamically = false;
        InitializeRack();
        SetDefaultValues();
        // A rack without a place stays loose where it is and is not registered, so it gets no
        // products and no shoppers.
        if (!itemsSavingProps.isPlacedRight)
        {
            ResetDynamicItemColliders(false, true);
            return;
        }

        StandAtSavedPlace();
        if (BelongsToStore)
        {
            // Registers the rack under its saved id, where OnNewRackPlaced would deal a new one
            // and leave the saved products pointing at the old. It also rebuilds the shelves
            // empty, so products must be put back afterwards.
            ShopManager.instance.OnPlacedRackSpawned(Owner);
        }
    }

    /// <summary>Stands the rack on a fixed point, without registering it with the store.</summary>
    public void OnSpawnInitialRack(SceneObject _placingPoint)
    {
        Owner.SetPose(_placingPoint.Position, _placingPoint.Rotation);
        // Saved before StandAtSavedPlace, which moves the rack to the recorded pose and would
        // otherwise use an outdated one.
        SavePose();
        itemsSavingProps.isPlacedRight = true;
        InitializeRack();
        SetDefaultValues();
        StandAtSavedPlace();
    }

    public override bool CanPickItem() => !isStockerOccupyRack && !isAssignToEmployee;

    public override void OnPickItem()
    {
        if (isAssignToEmployee)
        {
            UIController.instance.DisplayInstructions("Assigned To Employee");
            return;
        }

        if (!canPlaceDynamically)
        {
            Log.Error("Can Not Be Placed Dynamically");
            return;
        }

        // While this is true, IsRackPlaced is false, so stockers cannot occupy the rack and no box
        // can be unloaded into it.
        isPlacingDynamically = true;
        OnStartItemPlacement();
        FreezeRackBodyWhileCarried();
        Hands.Take(Owner);
        Hover.Clear();
        Tutorial.ReportOnce(CheckoutLesson.Area, PlacingTask, $"SS_ItemPick_{CatalogueId}");
    }

    public override void OnPlaceItemDynamically()
    {
        // A refused placement changes nothing below, so the rack stays in hand.
        if (RefusesPlacement())
        {
            return;
        }

        SettleInPlace();
        SavePose();
        if (BelongsToStore && TryGetPlacementAreaType(out TriggerArea.AreaType area, out _) && area == TriggerArea.AreaType.SuperStore)
        {
            JoinStore();
        }

        OnEndPlacement();
        // Read after JoinStore, which sets it on the first placing in the store. A rack that still
        // has no place skips the standing pose and its passable colliders.
        if (itemsSavingProps.isPlacedRight)
        {
            StandAtSavedPlace();
            SoundController.instance.OnPlayInteractionSound(MammalsHouseManager.instance.PlacementSound);
        }
    }

    /// <summary>A rack that has a place in the store goes back to it. Any other is thrown.</summary>
    public override void ThrowPickedObjects()
    {
        if (!canPlaceDynamically)
        {
            base.ThrowPickedObjects();
        }
        else if (!ReturnToPlace())
        {
            isPlacingDynamically = false;
            ThrowPreview(true);
        }
    }

    /// <summary>A rack that has a place in the store goes back to it. Any other goes to where deliveries arrive.</summary>
    public void OnResetItemToDelivery()
    {
        // Everything below is for a rack without a place. It is detached from its parent first,
        // then posed at the delivery point, made ready and solid again, and released from the
        // player's hands.
        if (ReturnToPlace())
        {
            return;
        }

        Owner.SetParent(null);
        Owner.SetPose(ItemsSavingManager.instance.itemsSpawnPoint.Position, Quaternion.FromAngles(pickedAngle));
        ApplyNormalScale(1);
        itemCondition = ItemState.ready;
        Owner.Layer = defaultLayer;
        ResetDynamicItemColliders(false, true);
        Hands.Release(Owner);
        Hover.OfferTap();
        OnEndPlacement();
    }

    public void OnHoverItems()
    {
        // The order of the cases decides the caption. An employee's claim is announced only to
        // empty hands, so a player who carries a fitting box can still be offered places in an
        // assigned rack.
        if (isAssignToEmployee && Hands.AreEmpty)
        {
            Hover.Caption("Assigned To Employee", HoverInstructionType.Warning);
        }
        else if (CanBePickedNow)
        {
            PromptToPick();
        }
        else if (isStockerOccupyRack)
        {
            Hover.Caption("Stocker Is Placing Items In Rack", HoverInstructionType.Warning);
        }
        else if (!OffersPlaceFor(Hands.Holding<ItemPickandPlace>()))
        {
            Hover.Caption(itemName, HoverInstructionType.Unknown);
        }
        else if (GetRemainingPlaceCount() <= 0)
        {
            Hover.Caption("This Rack Is Full", HoverInstructionType.Warning);
        }
        else
        {
            Hover.Caption("Tap to Place Items In Rack", HoverInstructionType.Warning);
            this.SetOutline(true);
        }
    }

    public void OnInteract()
    {
        // An assigned rack is let through as well: OnPickItem then refuses it and tells the player
        // why.
        if (CanBePickedNow || (isAssignToEmployee && Hands.AreEmpty))
        {
            OnPickItem();
        }
    }

    public void TurnOffOutline()
    {
        this.SetOutline(false);
        UIController.instance.DisableSellBtn();
    }

    public void SellItem()
    {
        if (RefusesSale())
        {
            return;
        }

        if (isStockerOccupyRack)
        {
            UIController.instance.DisplayInstructions("Stocker is Placing Items");
        }
        else if (isAssignToEmployee)
        {
            UIController.instance.DisplayInstructions("Assigned To Employee");
        }
        else if (placedItemsCount > 0)
        {
            UIController.instance.DisplayInstructions("Can Not Sell Filled Rack!");
        }
        else
        {
            PlaySellMachine();
            // Taken off the store's list before the sale, so that GetRack no longer finds it.
            ShopManager.instance.RemoveRack(Owner);
            OnSellItem();
        }
    }

    private void JoinStore()
    {
        ItemSavingProps record = itemsSavingProps;
        RewardXps();
        // First placing only. Registering rebuilds the shelves empty and deals a new id, so doing
        // it again for a rack that was merely moved would cut its products off from it.
        if (!record.isPlacedRight)
        {
            record.itemUniqueId = ShopManager.instance.OnNewRackPlaced(Owner);
            record.isPlacedRight = true;
            CheckoutLesson.Finish(PlacingTask, $"SS_ItemPlace_{CatalogueId}");
        }

        GameManager.instance.CallFireBase($"ItmPlcdRK_{record.mainCatId}_{record.subCatId}_{record.itemId}");
    }

    private bool ReturnToPlace()
    {
        // False means that nothing was touched, and the caller must deal with the rack itself.
        if (!itemsSavingProps.isPlacedRight)
        {
            return false;
        }

        SettleInPlace();
        StandAtSavedPlace();
        OnEndPlacement();
        return true;
    }

    private void StandAtSavedPlace()
    {
        // Cleared before the delayed step starts, which makes the colliders passable only if this
        // is still false when it looks.
        isPlacingDynamically = false;
        ResetDynamicItemColliders(true, true);
        Owner.SetPose(itemsSavingProps.itemPosition, itemsSavingProps.itemRotation);
        Run(ResetRackBaseCollider());
    }

    private void FreezeRackBodyWhileCarried()
    {
        Body body = Require<Body>();
        // Clears leftover speed and spin and stops the body falling, so that it does not drift
        // while the player carries it.
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        body.Steered = true;
        body.Falls = false;
    }

    /// <summary>A standing rack leaves the blocking to its shelves. A loose one stays solid, or it would fall through the ground.</summary>
    private Steps ResetRackBaseCollider()
    {
        for (int frame = 0; frame < FramesUntilPassable; frame++)
        {
            yield return Wait.Frame;
        }

        // Checked after the wait, not before: a rack set down and picked up again two frames later
        // is being carried by now and must keep its colliders as they are.
        if (!isPlacingDynamically)
        {
            GetAll<Collider>().ForEach(collider => collider.IsTrigger = true);
        }
    }
}
