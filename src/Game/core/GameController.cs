namespace Tollbridge.Game;

/// <summary>The signal that the ranch has loaded and play begins. It is sent once per run, with true.</summary>
public delegate void ChangeGameStatus(bool started);

/// <summary>One visit to the ranch: loads it, runs its clocks, saves it, and knows what the player holds.</summary>
public sealed partial class GameController : Component
{
    public const string SaveName = "_gameData";

    public static GameController instance = null!;

    public GameData gameData = new();
    public ChangeGameStatus? changeGameStatus;
    public bool gameStarted;

    /// <summary>Everything has been loaded. Nothing is saved before that.</summary>
    public bool isDataInitialized;
    public Camera gameMainCamera = null!;

    /// <summary>The holder in front of the camera that carries the held object.</summary>
    public SceneObject parentOFPickedObj = null!;
    public SceneObject toolParent = null!;

    /// <summary>What a placement preview wears where it cannot stand.</summary>
    public Material invalidPlacerMaterial = null!;
    public SceneObject? currentPicketItem;
    public SceneObject? currentPickedTool;
    public bool canPickItem = true;
    public bool isMountedOnTrolley;

    /// <summary>The lid of the box in the player's hands, or of the last such box.</summary>
    public BoxDoorController? boxDoorController;

    public bool IsDataInitialized => isDataInitialized;

    public bool IsAlreadyPickedItem() => currentPicketItem.Exists() || !canPickItem;

    public void UpdateGameStatus(bool started) => gameStarted = started;

    /// <summary>Opens or closes the warehouse for business, bought or switched at the computer, and shows it on the computer's switch.</summary>
    public void OnOpenWarehouse(bool open)
    {
        gameData.warehouseOpenStatus = open;
        WarehouseManager.instance.OpenWarehouse(open);
        UIController.instance.Live()?.ShowWarehouseOpen(open);
    }

    public void OnOpenmammalshouse(bool open)
    {
        gameData.mammalshouseOpenStatus = open;
        MammalsHouseManager.instance.OpenMammalshouse(open);
    }

    public void OnOpenbirdshouse(bool open)
    {
        gameData.birdshouseOpenStatus = open;
        BirdsHouseManager.instance.OpenBirdsHouse(open);
    }

    public void OnOpenSlaughterHouse(bool open)
    {
        gameData.slaughterhouseOpenStatus = open;
        SlaughterHouseManager.instance.OpenSlaughterHouse(open);
    }

    public void OnOpenShop(bool open)
    {
        gameData.shopOpenStatus = open;
        ShopManager.instance.OpenShop(open);
    }

    public void UpdateBankName(string name)
    {
        gameData.bankName = name;
        WarehouseManager.instance.SetWarehouseName(name);
    }

    public bool CanPurchaseSellMachine() => !gameData.sellmachinePurchased;

    public void OnPurchaseSellMachine()
    {
        gameData.sellmachinePurchased = true;
        ToolsManager.instance.UpdateSellMachineStatus(true);
    }

    public void UpdateGameQualitySettings(int quality) => (gameMainCamera.FieldOfView, gameMainCamera.FarClip) = quality switch
    {
        1 => (45, 60),
        2 => (55, 75),
        3 => (60, 300),
        _ => (gameMainCamera.FieldOfView, gameMainCamera.FarClip),
    };

    public void UpdatePlayerSensitivity(float sensitivity) => Controlsmanager.instance.UpdateSensitivity(sensitivity);

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
    }

    protected override void OnFirstFrame()
    {
        parentOFPickedObj.Active = true;
        Time.Scale = 1;
        Run(InitilizeGame(), OnLoadFailed);
        canPickItem = true;
        AdsMediationManager.instance.HideBannerAdd();
    }

    protected override void OnFrame()
    {
        if (!gameStarted)
        {
            return;
        }

        AdvanceDayClock();
        CountDownToInterstitial();
        ReportPlayTime();
        AutosaveWhenDue();
        CheckpointWhenDue();
        OfferBoxLid();
    }

    private void OfferBoxLid()
    {
        var lid = Hands.Holding<BoxDoorController>();
        if (lid.Exists())
        {
            boxDoorController = lid;
        }

        UIController.instance.doorBtn.Active = lid.Exists();
    }
}
