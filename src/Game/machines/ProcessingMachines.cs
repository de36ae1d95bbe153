namespace Tollbridge.Game;

/// <summary>A machine that is bought, placed on a slot of a hall and then works as one station of a production line.</summary>
public partial class ProcessingMachines : ItemPickandPlace, IRuntimeSpawn, ISellItem
{
    public FoodMachineType machineType;

    /// <summary>Shown exactly while the machine stands on its slot.</summary>
    public SceneObject? particalSystem;

    private Action<bool>? emptyPanelSetter;
    private WalkBlocker? navObstacle;

    public bool IsPlaced => itemsSavingProps.isPlacedRight;

    /// <summary>The line of the slot that the machine was placed on.</summary>
    public MachinesType Line => itemsSavingProps.assemblyType;

    public override string DisplayNameSource => IsRealName(itemName) ? itemName : FallbackName;

    protected virtual string FallbackName =>
        GameManager.instance.GetItem(mainCat, SubCatId, itemId)?.itemName is { } name && IsRealName(name) ? name : "Item";

    /// <summary>The stock whose lack the hint panel complains about.</summary>
    protected virtual int EmptyPanelCount => itemsSavingProps.placedItemsCount;

    public void OnNewSpawnItem()
    {
        SetDefaultValues();
        HandToPlayer();
    }

    public void OnSpawnSavedItem()
    {
        if (!canPlaceDynamically)
        {
            return;
        }

        SetDefaultValues();
        if (IsPlaced || itemsSavingProps.positionSaved)
        {
            Owner.SetPose(itemsSavingProps.itemPosition, itemsSavingProps.itemRotation);
        }

        // A restored machine joins its own hall's registry by name: the hen house's or the warehouse's, the only two whose machines
        // come back through here.
        if (IsPlaced && objectRelatedTo == ObjectRelavance.BirdsHouse)
        {
            BirdsHouseManager.instance?.AddSavedMammalsMachine(Owner);
        }
        else if (IsPlaced && objectRelatedTo == ObjectRelavance.Warehouse)
        {
            WarehouseManager.instance.AddSavedMachine(Owner);
        }

        ResetDynamicItemColliders(IsPlaced, true);
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
    }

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
        WarehouseManager.instance.RemoveMachine(Owner);
        base.OnSellItem();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PlacementGhostManager.RegisterMachine(this);
        damageStateShown = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        PlacementGhostManager.UnregisterMachine(this);
        TechnicianManager.instance?.brokenScanners.Remove(this);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        navObstacle = Owner.GetInChildren<WalkBlocker>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (emptyPanelSetter != null && (EmptyPanelCount > 0 || Hands.HoldItem))
        {
            CloseEmptyPanel();
        }

        if (navObstacle.Exists())
        {
            navObstacle.Enabled = IsPlaced;
        }

        particalSystem.Show(IsPlaced);
        if (IsDamaged != damageStateShown)
        {
            ApplyDamageState(IsDamaged);
        }
    }

    /// <summary>Remembers how to close the hint panel just opened, for when stock arrives or the player picks something up.</summary>
    protected void NoteEmptyPanel(Action<bool> setter) => emptyPanelSetter = setter;

    protected void CloseEmptyPanel()
    {
        emptyPanelSetter?.Invoke(false);
        emptyPanelSetter = null;
    }

    private static bool IsRealName(string name) => !string.IsNullOrWhiteSpace(name) && name is not ("Testing Item" or "Test Veg");
}
