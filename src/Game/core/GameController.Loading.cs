/*
 * Takes a saved ranch from disk to play in one coroutine, which OnFirstFrame starts with
 * OnLoadFailed as its failure handler. InitilizeGame waits for each group of managers in turn,
 * while the Step helpers put up a loading text and let a frame pass between parts. An older save
 * takes a detour first: RefundOlderSave replaces the player record and leaves the sum in refund,
 * which StartPlay reads at the end. Saving stays shut until isDataInitialized is set after the
 * last load, and the clocks stand still until StartPlay sends changeGameStatus.
 */
namespace Tollbridge.Game;

// The ordered load. Each manager reads its own record and adds its saving action, so records are saved in this order too.
public sealed partial class GameController
{
    /// <summary>
    /// The floor for a refunded player's cash: 200 in hand and a refund of 300 make 500, so the new
    /// record starts with 1000.
    /// </summary>
    private const int LeastCashAfterRefund = 1000;

    /// <summary>Tells the player that the ranch could not be loaded, and leads back to the menu.</summary>
    public SceneObject loadFailedPanel = null!;

    /// <summary>
    /// Stays 0 unless RefundOlderSave runs. It holds the refund alone, without the old cash or the
    /// floor, and StartPlay shows the refund panel when it is above 0.
    /// </summary>
    private int refund;

    /// <summary>
    /// Meant to run once per instance: a second run would subscribe the same handlers and add the
    /// same saving actions again.
    /// </summary>
    public Steps InitilizeGame()
    {
        ShowLoading("Loading Game Data");
        changeGameStatus += UpdateGameStatus;
        changeGameStatus += PlayerInteraction.instance.StartGame;
        // Adding this before the load cannot write a blank ranch, since SaveData and SaveGameData
        // both return while isDataInitialized is false.
        AddSavingAction(SaveGameData);
        AddSavingAction(PlayerDataManager.instance.SavePlayerData);
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (PlayerDataManager.instance.playerData.playerRewardGivenState <= 0)
        {
            yield return Wait.For(RefundOlderSave());
        }

        // Comes before LoadFile so that the load below sees whatever this has applied.
        OfflineFarmManager.ApplyBeforeLoad();
        gameData = SerializationManager.LoadFile<GameData>(SaveName) ?? new GameData();
        // Called any earlier, this would find the blank gameData that the field starts with
        // instead of the loaded one.
        DuckFarmManager.Prepare(this);
        yield return Wait.For(GameTutorialManager.instance.InitializeTutorial());
        yield return Wait.For(LoadObjects());
        yield return Wait.For(LoadBuildings());
        yield return Wait.For(LoadFeedAndMilk());
        yield return Wait.For(LoadTradeAndStaff());
        yield return Step("Setting Up Game", UIController.instance.InitializeUIController());

        UpdateGameQualitySettings(PlayerDataManager.instance.playerData.selectedQualitySettings);
        LevelManager.OpenHiringStands();
        // Lets saving through, so it must follow the last load. The autosave still waits, because
        // OnFrame does nothing until StartPlay has raised gameStarted.
        isDataInitialized = true;
        yield return Wait.Frame;
        ReopenBuildings();
        StartPlay();
    }

    public void LeaveFailedLoad() => Scene.Load(GameManager.MenuScene);

    private static void ShowLoading(string text) => GameManager.instance.EnableLoadingScreen(true, text);

    /// <summary>Runs one part of the load behind its text, and lets a frame pass after it.</summary>
    private static Wait Step(string text, Steps work)
    {
        // The caller has already made the work, but an iterator does not begin until it is waited
        // for, so the text changes first.
        ShowLoading(text);
        return Step(work);
    }

    private static Wait Step(Steps work)
    {
        // Folds the work and the frame after it into a single wait, so a caller yields once for
        // both.
        return Wait.For(ThenAFrame());

        Steps ThenAFrame()
        {
            yield return Wait.For(work);
            yield return Wait.Frame;
        }
    }

    private static Steps LoadObjects()
    {
        ShowLoading("Loading Purchased Items Data");
        DuckFarmManager.Instance.Live()?.RestoreTutorialProgress();
        yield return Wait.For(ItemsSavingManager.instance.LoadAndSpawnItems());
        yield return Wait.For(StorageRoomManager.instance.InitializeStorageRoom());
        if (GameObjectiveManager.instance.Exists())
        {
            yield return Wait.For(GameObjectiveManager.instance.InitializeData());
        }

        yield return Wait.Frame;
    }

    private static Steps LoadBuildings()
    {
        yield return Step("Loading WareHouse Data", WarehouseManager.instance.InitializeWarehouseData());
        yield return Step("Loading MammalsHouse Data", MammalsHouseManager.instance.InitializeMammalshouseData());
        yield return Step("Loading BirdsHouse Data", BirdsHouseManager.instance.InitializeBirdsHouseData());
        yield return Step("Loading SlaughterHouse Data", SlaughterHouseManager.instance.InitializeSlaughterHouseData());
        if (RanchExtensionManager.instance.Exists())
        {
            yield return Step(RanchExtensionManager.instance.InitializeExtensionData());
        }

        yield return Step("Loading Cage Points Data", BirdsHouseManager.instance.LoadCagePointsData());
        // Only the text and a frame: the van itself is loaded in LoadTradeAndStaff, after the feed
        // and milk steps have put up their own texts.
        ShowLoading("Loading Van Data");
        yield return Wait.Frame;
    }

    private static Steps LoadFeedAndMilk()
    {
        var mammals = MammalsHouseManager.instance;
        yield return Step("Loading Food Containers Data", mammals.LoadFoodContainers());
        yield return Step("Loading Birds Food Containers Data", BirdsHouseManager.instance.LoadFoodContainers());
        yield return Step("Loading Milk Containers Data", mammals.LoadBigMilkContainer());
        yield return Step("Loading Milk Bottles Data", mammals.LoadMilkBottles());
        yield return Step("Loading Empty Milk Bottles Data", mammals.EnsureInitialMilkCansSpawned());
        yield return Step("Loading Employees Bottles Data", mammals.LoadDeliveredMilkBottles());
        yield return Step("Loading Employees Empty Bottles Data", mammals.LoadLooseEmptyBottles());
        yield return Step("Loading Empty Milk Can Data", mammals.LoadEmptyMilkCans());
        yield return Step("Loading Goat Line Data", mammals.LoadGoatData());
    }

    private static Steps LoadTradeAndStaff()
    {
        yield return Step("Loading Van Data", VanManager.instance.InitializeWarehouseData());
        yield return Step("Loading Order Data", OrderManagmentManager.instance.InitializeOrderData());
        yield return Step("Loading Milk Orders In Progress", MammalsHouseManager.instance.LoadMilkOrdersInProgress());
        yield return Step("Loading Shop Data", ShopManager.instance.InitializeShopData());
        yield return Step("Loading Employees Data", EmployeeManager.Instance.InitializeEmployeeData());
        yield return Wait.Frame;
    }

    /// <summary>An older version's ranch cannot be rebuilt, so the player starts over with what it was worth.</summary>
    private Steps RefundOlderSave()
    {
        ShowLoading("Loading New Environment");
        yield return Wait.Frame;
        yield return Wait.For(TotalSpendingCalculator.instance.CalculateTotalSpendings());
        refund = TotalSpendingCalculator.instance.totalSpent;
        var player = PlayerDataManager.instance;
        var old = player.playerData;
        // Fields not listed here fall back to the defaults of PlayerData, so anything else that
        // should outlive the refund has to be copied too.
        player.playerData = new PlayerData
        {
            playerCash = Math.Max(old.playerCash + refund, LeastCashAfterRefund),
            playerHealth = old.playerHealth,
            maxHealth = old.maxHealth,
            selectedLanguage = old.selectedLanguage,
            selectedQualitySettings = old.selectedQualitySettings,
            initialLocalizationSet = old.initialLocalizationSet,
            dailyRewardProgress = old.dailyRewardProgress,
        };

        // The old files are gone by now: quitting before the first save would otherwise lose the refund.
        Log.Guard(player.SavePlayerData);
    }

    private void ReopenBuildings()
    {
        // A bought farm building reopens whatever open status was saved, because its OnOpen method
        // writes true over it. The shop below follows its saved status instead, and the warehouse
        // is only given its name.
        if (MammalsHouseManager.instance.mammalshouseSaveableData.isMammalshousePurchased)
        {
            OnOpenmammalshouse(true);
        }

        if (BirdsHouseManager.instance.BirdsHouseSaveableData.isBirdsHousePurchased)
        {
            OnOpenbirdshouse(true);
        }

        if (SlaughterHouseManager.instance.slaughterHouseSaveableData.isSlaughterHousePurchased)
        {
            OnOpenSlaughterHouse(true);
        }

        if (gameData.shopOpenStatus)
        {
            OnOpenShop(true);
        }

        WarehouseManager.instance.SetWarehouseName(gameData.bankName);
    }

    private void StartPlay()
    {
        var hud = UIController.instance;
        hud.superStoreToggle.Sprite = hud.toggleNewSprite[gameData.shopOpenStatus ? 1 : 0];
        hud.warehouseNameField.Text = gameData.bankName;
        UpdatePlayerSensitivity(GameManager.Sensitivity);
        if (refund > 0)
        {
            hud.EnableExistingUserUpdatePanel(refund);
        }
        else
        {
            hud.SetPlayerCurrency();
        }

        // The clock is otherwise first set by the frame after this one, and would show blank until then.
        hud.UpdateGameTime(gameData.currentTime, gameData.currentDay);
        GameManager.instance.EnableLoadingScreen(false, "");
        // Calls UpdateGameStatus and then PlayerInteraction.StartGame, in the order they
        // subscribed. The first raises gameStarted, which lets OnFrame run the clocks and
        // autosaves, so the ranch must be complete by now.
        changeGameStatus?.Invoke(true);
        GameTutorialManager.instance.CheckToDisplayTutorial();

        // The level is checked when the floating XP lands, so XP earned just before a quit has yet to count.
        LevelManager.Instance.CheckForLevelUp();
        OfflineFarmManager.InitializeForGameplay(this);
        DailyRewardManager.InitializeForGameplay(this);
        RateUsManager.InitializeForGameplay(this);
        MonetizationManager.instance.InitilizeMonetizationManager();
    }

    /// <summary>A half-built ranch must not be saved over a whole one.</summary>
    private void OnLoadFailed(Exception _)
    {
        // Both flags may already be true, as ReopenBuildings and StartPlay can fail after the load
        // itself is done. Clearing the first makes SaveData return at once, and clearing the
        // second stops the work of OnFrame.
        isDataInitialized = false;
        gameStarted = false;
        GameManager.instance.EnableLoadingScreen(false, "");
        loadFailedPanel.Active = true;
    }
}
