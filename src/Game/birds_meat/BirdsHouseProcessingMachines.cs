namespace Tollbridge.Game;

/// <summary>
/// A cage, feed station or washer of the hen house. It is placed on a fixed slot of a cage's egg line and stays there: a tap never
/// picks a placed one up again, so a cage is given its id once.
/// </summary>
public abstract class BirdsHouseProcessingMachines : ItemPickandPlace, InteractableObjects, IRuntimeSpawn, ISellItem
{
    private const string TutorialArea = "Bank_Item";

    /// <summary><see cref="FoodMachineType.BirdsCage"/> on a cage, <see cref="FoodMachineType.Hen"/> on the rest.</summary>
    public FoodMachineType machineType;

    public bool isPlacingDynamically;
    public bool isOccupied;

    /// <summary>Shown exactly while the machine stands on its slot.</summary>
    public SceneObject? particalSystem;

    public bool inUse;
    public bool OnHover;

    private object? nameLabel;
    private Routine? colliderReset;

    public bool IsPlaced => itemsSavingProps.isPlacedRight;

    /// <summary>The cage whose line the machine belongs to; a cage's own id.</summary>
    public int CageId => itemsSavingProps.milkExtractMachineID;

    protected static BirdsHouseManager House => BirdsHouseManager.instance;

    protected object NameLabel => nameLabel ??= L10n.Label(DisplayNameSource);

    public abstract void OnHoverItems();

    public abstract void OnInteract();

    public virtual void TurnOffOutline()
    {
        this.SetOutline(false);
        OnHover = false;
    }

    public void OnNewSpawnItem()
    {
        SetDefaultValues();
        isOccupied = false;
        HandToPlayer();
    }

    public void OnSpawnSavedItem()
    {
        if (!canPlaceDynamically)
        {
            return;
        }

        isOccupied = false;
        SetDefaultValues();
        if (IsPlaced || itemsSavingProps.positionSaved)
        {
            Owner.SetPose(itemsSavingProps.itemPosition, itemsSavingProps.itemRotation);
        }

        if (!IsPlaced)
        {
            ResetDynamicItemColliders(false, true);
            return;
        }

        if (objectRelatedTo == ObjectRelavance.BirdsHouse)
        {
            House.Live()?.AddSavedMammalsMachine(Owner);
            OnRestored();
        }

        ResetDynamicItemColliders(true, true);
        ResetCollidersSoon();
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
    }

    /// <summary>Over a free slot the preview shows exactly where the machine will stand.</summary>
    protected override bool SnapsToSlot => true;

    public override void OnPlaceItemDynamically()
    {
        if (!IsPreviewed)
        {
            return;
        }

        if (!canPlaceObject)
        {
            UIController.instance.DisplayInstructions("Selected Place Is Occupied");
            return;
        }

        ResetDynamicItemColliders(true, true);
        Owner.Layer = defaultLayer;
        itemsSavingProps.itemPosition = fixedPosition;
        itemsSavingProps.itemRotation = fixedRotation;
        if (objectRelatedTo == ObjectRelavance.BirdsHouse && TryGetPlacementAreaType(out var area, out var areaObject))
        {
            PlaceIn(area, areaObject);
        }

        OnEndPlacement();
        isOccupied = false;
        if (IsPlaced)
        {
            isPlacingDynamically = false;
            AnimatePlacement();
        }

        Play(MammalsHouseManager.instance.Live()?.PlacementSound);
    }

    public override void ThrowPickedObjects()
    {
        if (!canPlaceDynamically)
        {
            base.ThrowPickedObjects();
            return;
        }

        isPlacingDynamically = false;
        if (IsPlaced)
        {
            GoBackToSavedPose();
            ResetCollidersSoon();
            isOccupied = false;
            return;
        }

        ThrowPreviewKeepingStorageSpot();
        ResetCollidersSoon();
    }

    public virtual void SellItem()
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
        bool wasPlaced = IsPlaced;
        base.OnSellItem();
        if (wasPlaced)
        {
            House.Live()?.RemoveMachine(Owner);
        }
        else
        {
            ItemsSavingManager.instance.OnRemoveItem(itemsSavingProps);
        }
    }

    /// <summary>A machine that stands on its slot shows what it is; one lying about offers to be picked.</summary>
    protected void HoverAsMachine()
    {
        inUse = IsPlaced;
        if (Hands.AreEmpty && !IsPlaced)
        {
            PromptToPick();
            OnHover = true;
        }
    }

    /// <summary>Answers a tap with empty hands on a machine that is not placed yet: it goes back into placement.</summary>
    protected bool TryPickUp()
    {
        if (!Hands.AreEmpty || GameController.instance.isMountedOnTrolley || IsPlaced)
        {
            return false;
        }

        LiftFromWorld();

        string id = CatalogueId.Of(itemsSavingProps).ToString();
        Tutorial.ReportOnce(TutorialArea, "B1Place_" + id, "B1_" + id);
        Hands.Take(Owner);
        Hover.Clear();
        return true;
    }

    /// <summary>The machine has just been put on its slot, whose ids it has taken.</summary>
    protected virtual void OnPlaced()
    {
    }

    /// <summary>The placed machine has come back from a save.</summary>
    protected virtual void OnRestored()
    {
    }

    protected override void OnEnabled() => PlacementGhostManager.RegisterMachine(this);

    protected override void OnDisabled() => PlacementGhostManager.UnregisterMachine(this);

    protected override void OnFrame()
    {
        base.OnFrame();
        particalSystem.Show(IsPlaced);
    }

    // The machine's ids are written before it joins the house, so the check that the joining runs sees the line as it now is.
    // Each place does its own thing with it: the trolley carries it, the storage room keeps it and the house stands it on a spot.
    private void PlaceIn(TriggerArea.AreaType area, SceneObject? areaObject)
    {
        switch (area)
        {
            case TriggerArea.AreaType.Trolley:
                Owner.SetParent(areaObject);
                itemsSavingProps.positionSaved = true;
                break;
            case TriggerArea.AreaType.StorageRoom:
                Owner.SetParent(GameController.instance.parentOFPickedObj);
                itemsSavingProps.positionSaved = true;
                break;
            case TriggerArea.AreaType.BirdsHouse:
                StandOnSlot();
                break;
        }
    }

    private void StandOnSlot()
    {
        bool wasPlaced = IsPlaced;
        var record = itemsSavingProps;
        if (!wasPlaced)
        {
            RewardXps();
            GameManager.instance.CallFireBase($"procssMchnPlcd_{record.mainCatId}_{record.subCatId}_{record.itemId}");
            Hands.Release();
        }

        Owner.SetPose(fixedPosition, fixedRotation);
        record.isPlacedRight = true;
        if (placeAblePositionRef.Exists())
        {
            record.assemblyType = placeAblePositionRef.type;
            placeAblePositionRef.hasMachine = true;
        }

        OnPlaced();
        if (machineType == FoodMachineType.Hen && placeAblePositionRef.Exists())
        {
            record.milkExtractMachineID = placeAblePositionRef.cageID;
            record.isEggPackingMachine = placeAblePositionRef.isEggPlace;
        }

        House.Live()?.AddNewMammalsMachine(Owner);
        if (!wasPlaced)
        {
            ObjectiveHooks.OnBirdsMachinePlaced(this, false);
        }
    }

    private void ResetCollidersSoon()
    {
        colliderReset?.Stop();
        colliderReset = Run(ResetRackBaseCollider());
    }

    private Steps ResetRackBaseCollider()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (isObjectInteracting)
        {
            yield break;
        }

        var colliders = Owner.GetAll<Collider>();
        colliders.ForEach(collider => collider.IsTrigger = false);
        if (colliders.Count > 1)
        {
            colliders[1].IsTrigger = true;
        }
    }
}
