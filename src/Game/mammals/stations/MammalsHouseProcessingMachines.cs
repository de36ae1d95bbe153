namespace Tollbridge.Game;

/// <summary>
/// Anything that is bought and stands on a slot in the barn: an animal's station or a feed station. The slot's cage id ties it to
/// its screen, cups and trough. It stays on its slot until it is sold.
/// </summary>
public abstract class MammalsHouseProcessingMachines : ItemPickandPlace, InteractableObjects, IRuntimeSpawn, ISellItem
{
    public FoodMachineType machineType;

    private object? nameLabel;

    public bool IsPlaced => itemsSavingProps.isPlacedRight;

    /// <summary>The id of the slot the station stands on.</summary>
    public int CageID => itemsSavingProps.milkCupID;

    protected static MammalsHouseManager House => MammalsHouseManager.instance;

    // A placed station only says that it stays put, and with anything else in hand it has nothing to say: the interact button beside
    // either would offer a press that only refuses. A tool still swings at it.
    public virtual void OnHoverItems()
    {
        if (Hands.HoldAnyTool)
        {
            Hover.OfferTap();
            Hover.Clear();
        }
        else if (!Hands.AreEmpty)
        {
            Hover.Clear();
            UIController.instance.OnChangeInteraction(0, false);
        }
        else if (IsPlaced)
        {
            nameLabel ??= L10n.Label(itemName);
            UIController.instance.DisplayHoverObjectName("In Use Can't Pick {0}", true, HoverInstructionType.General, nameLabel);
            UIController.instance.OnChangeInteraction(0, false);
        }
        else
        {
            PromptToPick();
        }
    }

    public abstract void OnInteract();

    public void TurnOffOutline() => this.SetOutline(false);

    public void OnNewSpawnItem()
    {
        SetDefaultValues();
        HandToPlayer();
    }

    public void OnSpawnSavedItem()
    {
        SetDefaultValues();
        if (IsPlaced || itemsSavingProps.positionSaved)
        {
            Owner.SetPose(itemsSavingProps.itemPosition, itemsSavingProps.itemRotation);
        }

        ResetDynamicItemColliders(IsPlaced, true);
        if (IsPlaced)
        {
            House.AddSavedMammalsMachine(this);
            OnRestored();
        }
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        // Stations are never kept in storage.
    }

    /// <summary>The preview jumps onto the aimed slot, so it shows where the station will stand and only what is there blocks it.</summary>
    protected override bool SnapsToSlot => true;

    public override void OnPlaceItemDynamically()
    {
        var slot = placeAblePositionRef;
        if (RefusesPlacement())
        {
            return;
        }

        SettleInPlace();
        RewardXps();
        var record = itemsSavingProps;
        GameManager.instance.CallFireBase($"procssMchnPlcd_{record.mainCatId}_{record.subCatId}_{record.itemId}");
        StandOn(slot!);
        ObjectiveHooks.OnMammalsPlaced(this);

        var step = BarnTutorial.PlacementStep("B1PlaceS_", record);
        if (!step.IsDone)
        {
            GameTutorialManager.instance.SetSubTaskToComplete(step.Area, step.Task, true);
        }

        OnEndPlacement();
        AnimatePlacement();
        SoundController.instance.OnPlayInteractionSound(House.PlacementSound);
    }

    /// <summary>Puts the station on a slot and ties it to everything of that cage.</summary>
    public void StandOn(PlaceablePosition slot)
    {
        Owner.SetPose(slot.fixPosition, slot.fixRotation);
        SavePose();
        itemsSavingProps.assemblyType = slot.type;
        itemsSavingProps.milkCupID = slot.cageID;
        itemsSavingProps.milkExtractMachineID = slot.cageID;
        itemsSavingProps.isPlacedRight = true;

        // The ghosts notice only at their next look round, and the player may already hold the next station by then.
        slot.hasMachine = true;
        House.AddNewMammalsMachine(this);
        OnPlaced(slot);
    }

    public override void ThrowPickedObjects() => ThrowPreview(true);

    public void SellItem()
    {
        if (RefusesSale())
        {
            return;
        }

        PlaySellMachine();
        OnSellItem();
    }

    public override void OnSellItem()
    {
        if (IsPlaced)
        {
            House.RemoveMammalsMachine(Owner);
            OnSold();
        }

        itemsSavingProps.isMilkIsReady = false;
        itemsSavingProps.needsTrimming = false;
        base.OnSellItem();
    }

    /// <summary>The station has just been put on the slot.</summary>
    protected virtual void OnPlaced(PlaceablePosition slot)
    {
    }

    /// <summary>The placed station has come back from a save. Its trough link comes back with the troughs.</summary>
    protected virtual void OnRestored()
    {
    }

    /// <summary>The placed station has left the house's lists, and gives up its cage.</summary>
    protected virtual void OnSold()
    {
    }

    /// <summary>Answers a tap that is not about the station's work: one that is lying about goes back into placement.</summary>
    protected bool TryPickUp()
    {
        if (IsPlaced || !Hands.AreEmpty || GameController.instance.isMountedOnTrolley)
        {
            Refusal.If(Hands.HoldAnyTool && !Hands.HoldTool(ToolNames.SellMachine), "Already Picked A Tool");
            return false;
        }

        itemsSavingProps.positionSaved = false;
        OnStartItemPlacement();
        Hands.Take(Owner);
        Hover.Clear();
        TurnOffOutline();
        return true;
    }

    protected override void OnEnabled() => PlacementGhostManager.RegisterMachine(this);

    protected override void OnDisabled() => PlacementGhostManager.UnregisterMachine(this);
}
