namespace Tollbridge.Game;

/// <summary>Every carried container of goods: a bought carton, a packed product box, a feed box or a milk can.</summary>
public partial class StoreItemDeliveryRack : ItemPickandPlace, InteractableObjects, ISuperStoreItem, IRuntimeSpawn, ISellItem
{
    private const float StoredPackedBoxScale = 2;

    public BoxType boxType;

    /// <summary>Each child is one product. A milk can has none.</summary>
    public SceneObject? productsContaienr;
    public ItemData? itemData;

    /// <summary>The labels that the packing stations switch on.</summary>
    public List<SceneObject> stickerImages = [];

    /// <summary>The product id of a packed box.</summary>
    public string slicedItemName = "";
    public PlaceAbleRackType placeAbleEnum;

    /// <summary>The shelf price of one piece of a packed box.</summary>
    public float itemPrice;

    /// <summary>A packed box that a production line made.</summary>
    public bool processedBox;
    public bool isBoxFull;
    public bool isBoxEmpty;
    public bool isBeingProcessed;

    /// <summary>Decides the prompt only: a tap picks the box up regardless.</summary>
    public bool isBoxPickable = true;
    public bool isInTransit;
    public bool isPlayerInteractingBox;
    public bool isAssignToEmployee;

    /// <summary>A packed box that stands on a storage rack.</summary>
    public bool placedInRack;
    public int storageRackShelfIndex = -1;

    /// <summary>The belt slot of a can, or the van slot of a box.</summary>
    public int slotIndex = -1;

    /// <summary>Another box that stands for this one at a station or in the van.</summary>
    public SceneObject? orignalBox;

    /// <summary>The station that the can or box belongs to just now.</summary>
    public SceneObject? machine;

    public override bool IsCarriedBox => true;

    /// <summary>Lies about loose: not claimed, not in the player's hands, not on a conveyor and not in storage.</summary>
    public bool IsFreeForWorker => !isAssignToEmployee && !isInTransit && !placedInRack && Owner != Hands.Item;

    public override string DisplayNameSource => BoxNames.Of(this);

    public void OnHoverItems()
    {
        if (isInTransit || (IsMilkCan && (!isBoxPickable || milkFillingInCan)))
        {
            Hover.Clear();
        }
        else if (IsMilkCan)
        {
            Hover.Prompt("Tap To Pick Milk Can", HoverInstructionType.Unknown);
            this.SetOutline(true);
        }
        else if (isBoxPickable && Hands.AreEmpty)
        {
            PromptToPick(HoverInstructionType.Unknown);
        }
    }

    public void TurnOffOutline()
    {
        if (!isBoxPickable && GameTutorialManager.instance.isTutorialComplete)
        {
            return;
        }

        this.SetOutline(false);
        UIController.instance.DisableSellBtn();
    }

    public void OnInteract()
    {
        ReportTapToTutorial();
        if (PickRefusal() is { } refusal)
        {
            UIController.instance.DisplayInstructions(refusal);
            return;
        }

        if (!IsMilkCan && boxType == BoxType.PackedBox)
        {
            Tutorial.Report("Del_Order", "DelT_Order", "DelS_Order");
        }

        SetObjectToCam();
        Hands.Take(Owner);
        isPlayerInteractingBox = true;
        if (IsMilkCan)
        {
            ReportCanPicked();
        }

        LeaveStorageRack();
    }

    /// <summary>If the box stands on a storage rack: frees its slot, and moves its record back to where a loose box's belongs.</summary>
    public override void LeaveStorageRack()
    {
        if (placedInRack)
        {
            StorageRoomManager.instance.RemoveRackPlacedItemBySS(itemsSavingProps.itemUniqueId, storageRackShelfIndex, Owner, slicedItemName);
        }
        else if (storageRackShelfIndex >= 0)
        {
            StorageRoomManager.instance.RemoveRackPlacedItem(itemsSavingProps.itemUniqueId, storageRackShelfIndex, Owner);
            if (!IsMilkCan)
            {
                AddItemToSavingList();
            }
        }

        placedInRack = false;
        storageRackShelfIndex = -1;
    }

    public override void PlaceItem()
    {
        if (!isPlacingProducts)
        {
            base.PlaceItem();
        }
    }

    public override void ThrowPickedObjects()
    {
        if (!Tutorial.IsComplete("Bank_Item", "B1Place_Products_0_0"))
        {
            UIController.instance.DisplayInstructions("Follow Tutorial Instruction");
        }

        if (isPlacingProducts || IsPouring)
        {
            return;
        }

        ListAsLoose();
        isPlayerInteractingBox = false;
        var view = PlayerController.instance.Owner;
        base.ThrowPickedObjects();
        VanParcelTrigger.AimedAtWith(this, view.Position, view.Forward)?.CatchThrow(this, ThrowSpeed);
        ReportCanThrown();
    }

    /// <summary>A worker lets go of the box.</summary>
    public virtual void ThrowPickedObjectsByEmployee(bool inVan)
    {
        if (!inVan)
        {
            ListAsLoose();
        }

        Unhand(null);
    }

    public void SellItem()
    {
        if (isBoxEmpty || RefusesSale())
        {
            return;
        }

        LeaveStorageRack();
        ForgetOpened();
        BoxManager.instance.OnRemoveBox(Owner);
        OnSellItem();
        PlaySellMachine();
    }

    /// <summary>Shows a product's picture on the labels. Without one they keep what they were made with.</summary>
    public void SetStickers(Sprite? sticker)
    {
        foreach (var image in stickerImages)
        {
            var picture = image.Require<Picture>();
            picture.Sprite = sticker ?? picture.Sprite;
            image.Active = true;
        }
    }

    public void OnNewSpawnItem() => HandToPlayer();

    public void OnSpawnSavedItem()
    {
        if (IsCowCan)
        {
            Run(ReturnToBelt());
        }
        else if (!IsMilkCan && boxType == BoxType.OrginalBox)
        {
            DropUnloadedProducts();
        }
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        areaTriggers.Clear();
        Owner.Position = defaultPosition;
        OnSpawnSavedItem();
    }

    /// <summary>A storage rack takes this bought carton, and the storage room keeps its record from now on.</summary>
    public void OnPlaceInRack(int rackId, int shelfIndex, SceneObject placerPoint)
    {
        StandOnShelf(rackId, shelfIndex, placerPoint);
        SavePose();
        itemsSavingProps.isPlacedRight = true;
        RemoveItemFromSavingList();
    }

    /// <summary>A storage rack takes this packed box, which the vans then no longer count on.</summary>
    public void OnPlaceInRackBySS(int rackId, int shelfIndex, SceneObject placerPoint)
    {
        StandOnShelf(rackId, shelfIndex, placerPoint);
        Owner.LocalScale = new Vector3(StoredPackedBoxScale);
        OrderManagmentManager.instance.allVanOrders.packeditems.Remove(slicedItemName);
        placedInRack = true;
    }

    protected override void OnFrame()
    {
        if (isPlacingProducts)
        {
            ReleaseWhenEmpty();
            MoveProducts();
        }

        base.OnFrame();
    }

    private string? PickRefusal()
    {
        if (isInTransit)
        {
            return "Box Is Still Moving!";
        }

        if (!Hands.CanPick)
        {
            return "Item is already picked";
        }

        if (IsMilkCan)
        {
            return CanPickRefusal();
        }

        if (isAssignToEmployee || MammalFeeder.IsBoxClaimed(Owner))
        {
            return "Employee is coming to pick that box!";
        }

        var isTooEarly = boxType == BoxType.PackedBox && !Tutorial.IsComplete("Plc_Order");
        return isTooEarly ? "Follow Tutorial Instruction !" : null;
    }

    private void ReportTapToTutorial()
    {
        if (Tutorial.IsComplete("Bank_Item", "B1BoxPick_Products_0_0"))
        {
            Tutorial.Report("Bank_Item", "B1Place_Products_0_0", "B1_Products_0_0");
        }

        if (IsCowCan && Tutorial.IsComplete("PickMilk_Btl", "PickMilkT_Btl", "PickMilkS_Btl_1"))
        {
            Tutorial.ReportOnce("PickMilk_Btl", "PickMilkT_Btl", "PlaceEmpMilkS_Btl_J");
        }
    }

    private void ListAsLoose()
    {
        if (processedBox && boxType == BoxType.PackedBox)
        {
            OrderManagmentManager.instance.ListPackedBox(Owner);
        }
    }

    private void StandOnShelf(int rackId, int shelfIndex, SceneObject placerPoint)
    {
        ResetDynamicItemCollidersBySS(true, false);
        Owner.Layer = defaultLayer;
        Hands.Release(Owner);
        StorageRackShelfs.StandOn(placerPoint, Owner);
        itemCondition = ItemState.ready;
        storageRackShelfIndex = shelfIndex;
        itemsSavingProps.itemUniqueId = rackId;
        isPlayerInteractingBox = false;
        UIController.instance.boxClickPanel.Active = false;
        OnEndPlacement();
    }
}
