namespace Tollbridge.Game;

/// <summary>
/// The slaughter house: its record, its purchase and its lock. The pen and its animals are in the other part of this class; the
/// line that turns them into meat is the <see cref="SlaughterProcessingMachine"/>, which keeps its unfinished batches here too.
/// </summary>
public partial class SlaughterHouseManager : Component
{
    public const string SaveName = "_SlaughterHouseData";
    private const int PurchaseXp = 20;

    public static SlaughterHouseManager instance = null!;

    public SlaughterHouseProperties slaughterHouseProperties = new();
    public SlaughterHouseSavableData slaughterHouseSaveableData = new();

    /// <summary>The pen, inside which the animals roam. Without one they look for a collider tagged as the pen.</summary>
    public Collider? walkAreaCollider;

    public bool isAroundSlaughterHouse;

    private bool isDataInitialized;
    private bool gameStarted;
    private int lastKnownPlayerLevel = -1;

    public bool IsDataInitialized => isDataInitialized;

    private bool IsPurchased => slaughterHouseSaveableData.isSlaughterHousePurchased;

    public Steps InitializeSlaughterHouseData()
    {
        slaughterHouseSaveableData = SerializationManager.LoadFile<SlaughterHouseSavableData>(SaveName) ?? new();
        slaughterHouseSaveableData.animalTimers ??= [];

        // A claim belongs to the run that made it. Left standing, it would keep the machine from ever finishing the batch.
        foreach (var batch in slaughterHouseSaveableData.pendingBatches ?? [])
        {
            batch.claimed = false;
        }

        GameController.instance.changeGameStatus += OnChangeGameStatus;
        yield return Wait.Frame;

        UpdateSlaughterHouseLockStatus();
        ShowLocks(!IsPurchased);
        SyncTutorialAreaWithOwnership();
        isDataInitialized = true;
        GameController.instance.AddSavingAction(SaveSlaughterHouseData);
        slaughterHouseSaveableData.openStatus = IsPurchased;
    }

    public void SaveSlaughterHouseData()
    {
        if (!isDataInitialized)
        {
            return;
        }

        CollectAnimalTimers();
        SerializationManager.Save(slaughterHouseSaveableData, SaveName);
    }

    public bool OnPurchaseSlaughterHouse()
    {
        var house = slaughterHouseProperties;
        var terms = new PurchaseTerms(house.slaughterHousePrice, house.slaughterHouseReqLevel, "Slaughter House Will Unlock At Level {0}",
            "SlaughterHouseUnlkBfLev", "NoCshSH", "Slaughter House Unlocked!")
        { BoughtEvent = "SlaughterHouseUnlocked", Xp = PurchaseXp };
        if (IsPurchased || !Purchase.Make(terms))
        {
            return false;
        }

        slaughterHouseSaveableData.isSlaughterHousePurchased = true;
        ShowLocks(false);
        slaughterHouseSaveableData.isDoorOpen = true;
        SyncTutorialAreaWithOwnership();
        GrantAnimalFundsIfShort();
        GameController.instance.OnOpenSlaughterHouse(true);
        CheckSlaughterHouseProgress();
        RateUsManager.Request(RateUsTrigger.AreaUnlocked);
        return true;
    }

    public void UpdateSlaughterHouseLockStatus()
    {
        var house = slaughterHouseProperties;
        LockSign.Show(house.slaughterHouseLockBtnImg, house.slaughterHouseLockPriceText, house.slaughterHouseReqLevel, house.slaughterHousePrice);
    }

    public void OpenSlaughterHouse(bool open)
    {
        slaughterHouseSaveableData.openStatus = open;
        GameManager.instance.CallFireBase(open ? "SlaughterHouseOpened" : "SlaughterHouseClosed");
        CheckSlaughterHouseProgress();
    }

    public bool IsBusinessOpend() => IsPurchased && slaughterHouseSaveableData.openStatus;

    public bool CanOpenSlaughterHouse() =>
        PlayerDataManager.instance.playerData.playerLevel >= slaughterHouseProperties.slaughterHouseReqLevel
        && IsPurchased
        && slaughterHouseSaveableData.isSlaughterHouseReady;

    public void OnChangeGameStatus(bool started) => gameStarted = started;

    public bool IsGameStarted() => gameStarted;

    public bool IsPlayerAtSlaughterHouseArea() => isAroundSlaughterHouse;

    public void UpdateAroundSlaughterHouseTrigger(bool isAround) => isAroundSlaughterHouse = isAround;

    /// <summary>Tops the cash up to the price of the first animal, so that nobody who has just bought the house is stuck without one.</summary>
    public void GrantAnimalFundsIfShort()
    {
        if (GameManager.instance.GetItem(CategoryName.SlaughterHouse, TutorialAnimalSubCatId, TutorialAnimalItemId) is not { } first)
        {
            return;
        }

        int shortfall = first.itemPrice - PlayerDataManager.instance.playerData.playerCash;
        if (shortfall <= 0)
        {
            return;
        }

        UIController.instance.UpdateCurrency(shortfall);
        PlayerDataManager.instance.UpdateCash(shortfall);
        UIController.instance.DisplayInstructions("Here Is Some Cash To Buy Your First Animal!");
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (!isDataInitialized)
        {
            return;
        }

        WatchLevel();
        WatchReadyAnimals();
        WatchStore();
    }

    private void WatchLevel()
    {
        if (IsPurchased || PlayerDataManager.instance.Live() is not { } players || players.playerData.playerLevel == lastKnownPlayerLevel)
        {
            return;
        }

        lastKnownPlayerLevel = players.playerData.playerLevel;
        UpdateSlaughterHouseLockStatus();
    }

    private void ShowLocks(bool shown)
    {
        slaughterHouseProperties.slaughterHouseWoodsLockParent.Active = shown;
        slaughterHouseProperties.slaughterHouseInnerLock.Live()?.Active = shown;
    }
}
