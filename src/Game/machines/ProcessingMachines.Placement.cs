namespace Tollbridge.Game;

public partial class ProcessingMachines
{
    /// <summary>The tutorial area that hears of this machine's placement.</summary>
    protected virtual string PlacementTutorialArea =>
        !Tutorial.IsComplete(LineTutorial.Barn) ? LineTutorial.Barn
        : !Tutorial.IsComplete(LineTutorial.FirstHalf) ? LineTutorial.FirstHalf
        : LineTutorial.SecondHalf;

    protected string TutorialId => CatalogueId.Of(itemsSavingProps).ToString();

    /// <summary>Over a free slot the preview shows exactly where the machine will stand.</summary>
    protected override bool SnapsToSlot => true;

    public override void OnPlaceItemDynamically()
    {
        if (RefusesPlacement())
        {
            return;
        }

        // The area is asked first, while the preview's triggers still touch it. Outside its own hall a machine stays a preview.
        if (!IsInOwnHall())
        {
            UIController.instance.DisplayInstructions("Selected Place Is Occupied");
            return;
        }

        SettleInPlace();
        SnapToSlot();
        JoinHall();
        LineTutorial.ReportPlaced(PlacementTutorialArea, TutorialId);
        OnEndPlacement();
        AnimatePlacement();
        PlayPlacementSound();
    }

    public override void ThrowPickedObjects()
    {
        if (!canPlaceDynamically)
        {
            WarehouseManager.instance.RemoveMachine(Owner);
            base.ThrowPickedObjects();
        }
        else if (IsPlaced)
        {
            // It goes back onto its slot, so it stays a member of its line.
            SettleInPlace();
            Owner.SetPose(itemsSavingProps.itemPosition, itemsSavingProps.itemRotation);
            OnEndPlacement();
        }
        else
        {
            WarehouseManager.instance.RemoveMachine(Owner);
            bool inStorageRoom = TryGetPlacementAreaType(out var area, out _) && area == TriggerArea.AreaType.StorageRoom;
            ThrowPreview(enableChildColliders: true);
            if (inStorageRoom)
            {
                SavePose();
                itemsSavingProps.positionSaved = true;
            }
        }
    }

    private static void PlayPlacementSound() => SoundController.instance?.OnPlayInteractionSound(MammalsHouseManager.instance?.PlacementSound);

    private bool IsInOwnHall() =>
        TryGetPlacementAreaType(out var area, out _)
        && (objectRelatedTo, area)
            is (ObjectRelavance.Warehouse, TriggerArea.AreaType.Warehouse) or (ObjectRelavance.BirdsHouse, TriggerArea.AreaType.BirdsHouse);

    private void SnapToSlot()
    {
        var record = itemsSavingProps;
        if (!IsPlaced)
        {
            RewardXps();
            GameManager.instance.CallFireBase($"procssMchnPlcd_{record.mainCatId}_{record.subCatId}_{record.itemId}");
        }

        Owner.SetPose(fixedPosition, fixedRotation);
        SavePose();
        record.isPlacedRight = true;
        if (machineType == FoodMachineType.Hen && placeAblePositionRef.Exists())
        {
            record.milkExtractMachineID = placeAblePositionRef.cageID;
            record.isEggPackingMachine = placeAblePositionRef.isEggPlace;
        }
    }

    private void JoinHall()
    {
        if (objectRelatedTo == ObjectRelavance.Warehouse)
        {
            WarehouseManager.instance.AddNewMachine(Owner);
            ObjectiveHooks.OnWarehouseMachinePlaced(this);
        }
        else if (BirdsHouseManager.instance.Exists())
        {
            BirdsHouseManager.instance.AddNewMammalsMachine(Owner);
            ObjectiveHooks.OnBirdsMachinePlaced(this, placeAblePositionRef.Exists() && placeAblePositionRef.isEggPlace);
        }
    }
}
