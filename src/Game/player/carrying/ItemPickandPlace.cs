namespace Tollbridge.Game;

/// <summary>
/// The base of everything the player can take: its catalogue identity, its saved record and the motion that brings it to the
/// hand, to a slot or back to its size after a throw. It needs a <see cref="Body"/> and a collider on its own object.
/// </summary>
public partial class ItemPickandPlace : Component
{
    private const float CarryRate = 2;
    private const float RegrowRate = 50;
    private const int PricePerXp = 3;

    public CategoryName mainCat;
    public int SubCatId;
    public int itemId;
    public string itemName = "";

    /// <summary>Shared with the saved list, so a change made here is in the next save.</summary>
    public ItemSavingProps itemsSavingProps = new();
    public ObjectRelavance objectRelatedTo = ObjectRelavance.Room;

    /// <summary>Marks a feed station as the target of a carried box.</summary>
    public bool FoodRestockerMachine;

    /// <summary>The markers of the slots that the object can be put on.</summary>
    public List<SceneObject> indicator = [];
    public int currentIndicator;

    /// <summary>The uniform scale outside the hand.</summary>
    public float normalScale = 1;
    public int defaultLayer;

    /// <summary>Whether a thrown object goes back to the parent that it had on its first frame.</summary>
    public bool saveInitialParent = true;
    public SceneObject? defaultParent;
    public bool isAtTrolley;

    public ItemState itemCondition = ItemState.ready;
    public Vector3 targetPosition;
    public Quaternion targetRotation = Quaternion.Identity;
    public Vector3 targetScale;
    public float lerpTransition;

    /// <summary>Runs once, when the running motion ends.</summary>
    public Action? onCompleteLerpAction;

    public enum ItemState
    {
        picking,
        placing,
        throwing,
        ready,
    }

    /// <summary>The English name under which prompts show the object.</summary>
    public virtual string DisplayNameSource => itemName;

    /// <summary>Boxes get heavy, well-damped physics so that a heap of them comes to rest.</summary>
    public virtual bool IsCarriedBox => false;

    /// <summary>Whether the aim offers the sell button for it. A thing that always refuses the sale offers none.</summary>
    public virtual bool IsOfferedForSale => true;

    public virtual void OnSpawnItem(ItemData data)
    {
    }

    public virtual void OnPickItem()
    {
    }

    public virtual bool CanPickItem() => true;

    /// <summary>Whoever takes the thing calls this, in case it stands on a storage rack.</summary>
    public virtual void LeaveStorageRack()
    {
    }

    public virtual void UpdateItemSavingData(ItemSavingProps prop) => itemsSavingProps = prop;

    public virtual void AddItemToSavingList() => ItemsSavingManager.instance.AddPurchasedItem(itemsSavingProps, true);

    public virtual void RemoveItemFromSavingList() => ItemsSavingManager.instance.OnRemoveItem(itemsSavingProps);

    /// <summary>Saves where the object stands now, and which way it faces: a box on a turned trolley has turned with it.</summary>
    public void UpdateItemSavingPosition() => SavePose();

    public bool IsInventoryAccessCharged() => itemsSavingProps.inventoryAccessCharged;

    public void SetInventoryCharged() => itemsSavingProps.inventoryAccessCharged = true;

    /// <summary>Records the layer and the look to come back to. Runs when the object is spawned or loaded.</summary>
    public void SetDefaultValues()
    {
        defaultLayer = Owner.Layer;
        RecordDefaultLook();
        ForgetTouches();
        SetChildBoxColliders(false);
    }

    public void ApplyNormalScale(float fallback)
    {
        var scale = normalScale > 0 ? normalScale : fallback;
        if (scale > 0)
        {
            Owner.LocalScale = new Vector3(scale);
        }
    }

    /// <summary>Gives a third of the catalogue price as XP, once in the object's life.</summary>
    public void RewardXps(int unused = 0)
    {
        if (itemsSavingProps.isXpGiven || GameManager.instance.GetItem(mainCat, itemsSavingProps.subCatId, itemsSavingProps.itemId) is not { } entry)
        {
            return;
        }

        itemsSavingProps.isXpGiven = true;
        GiveXp(entry.itemPrice / PricePerXp);
    }

    /// <summary>One frame of the motion toward the target pose. Each frame closes a growing share of what is left.</summary>
    public void HandleObjectPlacement()
    {
        if (itemCondition == ItemState.ready)
        {
            return;
        }

        var share = Maths.ClampToUnit(lerpTransition);
        lerpTransition += (itemCondition == ItemState.throwing ? RegrowRate : CarryRate) * Time.Delta;
        if (lerpTransition <= 1)
        {
            MoveTowardTarget(share);
            return;
        }

        MoveTowardTarget(1);
        if (itemCondition == ItemState.throwing)
        {
            Owner.Layer = defaultLayer;
            SavePose();
        }

        itemCondition = ItemState.ready;
        lerpTransition = 0;
        var completed = onCompleteLerpAction;
        onCompleteLerpAction = null;
        completed?.Invoke();
    }

    /// <summary>Ends the motion into the hand, to a slot or after a throw where it is, for a taker that moves the object itself.</summary>
    public void StopMotion()
    {
        itemCondition = ItemState.ready;
        lerpTransition = 0;
        onCompleteLerpAction = null;
    }

    /// <summary>Sends the held object to this object's current slot marker.</summary>
    public virtual void PlaceItem()
    {
        SetOwnColliders(true);
        Require<Body>().Steered = true;
        Hands.Holding<ItemPickandPlace>()?.OnItemRightPlaced(indicator[currentIndicator]);
        Hands.Release();
        SetChildBoxColliders(true);
    }

    public void OnItemRightPlaced(SceneObject marker)
    {
        Owner.SetParent(null);
        targetPosition = marker.Position;
        targetRotation = marker.Rotation;
        targetScale = marker.WorldScale;
        itemCondition = ItemState.placing;
    }

    protected static void GiveXp(int amount)
    {
        PlayerDataManager.instance.EarnXP(amount);
    }

    protected void SavePose()
    {
        itemsSavingProps.itemPosition = Position;
        itemsSavingProps.itemRotation = Rotation;
    }

    protected override void OnCreated()
    {
        if (IsCarriedBox)
        {
            ApplyBoxPhysics();
        }
    }

    protected override void OnFirstFrame()
    {
        if (saveInitialParent)
        {
            defaultParent = Owner.Parent;
        }
    }

    protected override void OnFrame()
    {
        if (IsPreviewed)
        {
            MovePreview();
        }

        HandleObjectPlacement();
    }

    private void MoveTowardTarget(float share)
    {
        if (itemCondition == ItemState.picking)
        {
            Owner.LocalPosition = Maths.Lerp(Owner.LocalPosition, targetPosition, share);
            Owner.LocalRotation = Maths.Slerp(Owner.LocalRotation, targetRotation, share);
        }
        else if (itemCondition == ItemState.placing)
        {
            Owner.SetPose(Maths.Lerp(Position, targetPosition, share), Maths.Slerp(Rotation, targetRotation, share));
        }

        Owner.LocalScale = Maths.Lerp(Owner.LocalScale, targetScale, share);
    }
}
