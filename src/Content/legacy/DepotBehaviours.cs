namespace Tollbridge.Content;

/// <summary>
/// Starts what nothing in the game starts, once play has begun: the depot is open for business, its racks join the warehouse,
/// the thieves' countdown runs, the motel takes guests and the guard stands open at their level.
/// </summary>
public sealed class DepotOpening : Component
{
    public SceneObject[] racks = [];
    public CustomerManager guests = null!;
    public TheifManager thieves = null!;
    public SecurityGuardManager guards = null!;
    public ConveyorBelt belt = null!;
    public SceneObject entrance = null!;
    public DepotStand[] machines = [];

    protected override void OnFrame()
    {
        if (GameController.instance is not { gameStarted: true })
        {
            return;
        }

        WarehouseManager.instance.warehouseSaveableData.openStatus = true;
        foreach (var rack in racks)
        {
            WarehouseManager.instance.AddNewRack(rack);
        }

        belt.itemsSavingProps.isPlacedRight = true;
        var restored = Scene.All<BankMachines>();
        foreach (var stand in machines.Where(stand => !restored.Any(machine => CatalogueId.Of(machine.itemsSavingProps) == stand.Article)))
        {
            Stand(stand);
        }

        // As the ranch puts the player in its yard at every start, the depot puts the player at its door, facing the hall.
        Controlsmanager.instance.charactercontroller.Teleport(entrance.Position, entrance.Rotation);
        Controlsmanager.instance.controllerinputmanager.ChangeCameraRotation();

        thieves.InitilizeTheifManager();
        guests.OpenMotel(true);
        guards.EnableAllSceuritysUponRequiredLevelReached();
        Enabled = false;
    }

    // As if bought and set down there, so that it is saved, with its balance, and restored like anything bought.
    private static void Stand(DepotStand stand)
    {
        if (GameManager.instance.GetItem(stand.Article.Category, stand.Article.SubCatId, stand.Article.ItemId) is not { } entry)
        {
            Log.Error($"The depot has no catalogue row {stand.Article} for its {stand.Spot.Name}.");
            return;
        }

        var machine = entry.itemPrefab.Create(stand.Spot.Position, stand.Spot.Rotation).Require<BankMachines>();
        machine.itemName = entry.itemName;
        machine.UpdateItemSavingData(Box.NewRecord(entry));
        machine.AddItemToSavingList();
        var record = machine.itemsSavingProps;
        (record.isPlacedRight, record.positionSaved, record.machineBalance) = (true, true, machine.totalBalance);
        (record.itemPosition, record.itemRotation) = (stand.Spot.Position, stand.Spot.Rotation);
        machine.OnSpawnSavedItem();
    }
}

/// <summary>Where a machine of the player's own is stood at the depot's first start.</summary>
public sealed record DepotStand(CatalogueId Article, SceneObject Spot);

/// <summary>
/// The motel's front desk: the guest at the counter is given a room or sent away with the request panel's two buttons, and a guest
/// who has had its stay leaves again. The rooms are numbered from 101.
/// </summary>
public sealed class MotelDesk : Component
{
    private const float StaySeconds = 45;
    private const float AtRoom = 0.8f;
    private const int FirstRoom = 101;

    public SceneObject[] rooms = [];

    private readonly Dictionary<CustomerMovement, float> stays = [];
    private CustomerMovement? served;

    protected override void OnFrame()
    {
        var hud = UIController.instance;
        var guest = CustomerManager.instance.GetCustomerAtCounter().Live()?.Get<CustomerMovement>();
        if (hud.customerRequestPanel.Active && guest is not null && guest != served)
        {
            served = guest;
            hud.EnableCustomerServingPanel(() => Assign(guest), () => guest.Live()?.OnRejectRoomRequest());
        }

        foreach (var staying in Scene.All<CustomerMovement>())
        {
            if (staying.customerStatus != CustomerMovement.CustomerStatus.MovingToRoom || staying.roamPoints.Length == 0
                || Vector3.Distance(staying.Position.Flat, staying.roamPoints[0].Position.Flat) > AtRoom)
            {
                continue;
            }

            stays[staying] = stays.GetValueOrDefault(staying) + Time.Delta;
            if (stays[staying] >= StaySeconds)
            {
                stays.Remove(staying);
                staying.OnLeavingArea(FirstRoom + Array.IndexOf(rooms, staying.roamPoints[0]));
            }
        }
    }

    private void Assign(CustomerMovement guest)
    {
        if (!guest.Exists() || guest.customerStatus != CustomerMovement.CustomerStatus.AtCounter)
        {
            return;
        }

        guest.Run(guest.OnRoomAssigned());
        CustomerManager.instance.OnAllotRoom();
        UIController.instance.DisableCustomerServingPanel();
    }
}

/// <summary>The robbery drill on the depot's wall: a tap brings a thief in at once.</summary>
public sealed class AlarmButton : Component, InteractableObjects
{
    public void OnHoverItems()
    {
        Hover.Prompt(TheifManager.instance.startRobberyTimer ? "A robbery is under way" : "Tap to start a robbery drill");
        this.SetOutline(true);
    }

    public void OnInteract()
    {
        if (!TheifManager.instance.startRobberyTimer)
        {
            TheifManager.instance.RobberyBtnPressed();
        }
    }

    public void TurnOffOutline() => this.SetOutline(false);
}
