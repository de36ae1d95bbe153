/*
 * Holds the store's state and takes it from loading through purchase to opening.
 * InitializeShopData loads the record, restores stock over several frames and only then allows
 * saving. After that, OnPurchaseShop marks the store as bought, a visit to its area makes it
 * ready, and CanOpenShop checks both before OpenShop lets shoppers in. The flags that must survive
 * a restart live in shopSaveableData, while gameStarted, startSpawning and isAroundShop describe
 * the running session.
 */
namespace Tollbridge.Game;

/// <summary>The super store: buying and opening it, its saved record, and the racks and stock inside.</summary>
public partial class ShopManager : Component
{
    private const string SaveName = "_ShopData";
    private const int PurchaseXp = 20;
    /// <summary>
    /// Spreads a large stock over frames: with 60 items, the restore pauses after the 25th and the
    /// 50th.
    /// </summary>
    private const int ItemsRestoredPerFrame = 25;

    public static ShopManager instance = null!;

    public OrderManagementCatalog catalog = new();
    public ShopProperties shopProperties = new();
    public ShopSavableData shopSaveableData = new();

    /// <summary>The racks that stand in the store, in the order they were registered.</summary>
    public List<SceneObject> storeRacks = [];

    /// <summary>The shelf items that no shopper has reserved.</summary>
    public List<SuperStoreItems> storeItemsList = [];
    public Sound? itemBarcodeSound;
    public Sound? cardCollectSound;
    public Sound? cashMachineSound;
    public Sound? storeUnlockSound;
    public Speaker counterSoundPlayer = null!;
    public Speaker[] marketMusicAudioSource = [];
    public bool isDataInitialized;

    /// <summary>The player is in the store's area.</summary>
    public bool isAroundShop;
    public bool gameStarted;

    /// <summary>
    /// The id that the next new rack will get. SetNewSpawningRackId works it out from the
    /// registered racks, and OnNewRackPlaced moves it on.
    /// </summary>
    private int newSpawnedRackId;

    private static PlayerData Player => PlayerDataManager.instance.playerData;

    /// <summary>
    /// The required level itself is enough: with a requirement of 5, level 4 is locked and level 5
    /// is not.
    /// </summary>
    private bool IsLevelLocked => Player.playerLevel < shopProperties.shopReqLevel;

    /// <summary>
    /// Built afresh on each read, so a change to shopProperties or to the unlock sound reaches the
    /// next purchase.
    /// </summary>
    private PurchaseTerms Terms => new(shopProperties.shopPrice, shopProperties.shopReqLevel, "Shop Will Unlock At Level {0}",
        "shopUnlkBfLev", "NoCshWH", "Shop Unlocked!")
    {
        BoughtEvent = "shopUnlocked",
        Xp = PurchaseXp,
        Sound = storeUnlockSound,
    };

    /// <summary>A catalogue item sells for a fifth less than its listed selling price.</summary>
    public static float ShelfPrice(float sellingPrice) => sellingPrice + sellingPrice * -0.2f;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        defaultDisableDistance = disableDistance;
        SetCountersIds();
    }

    /// <summary>
    /// Runs in steps, and the saved racks must be registered before the first one, since both the
    /// next rack id and the restored products depend on them. Run it once: a second run would add
    /// the products to storeItemsList again and subscribe the status handler twice.
    /// </summary>
    public Steps InitializeShopData()
    {
        shopSaveableData = SerializationManager.LoadFile<ShopSavableData>(SaveName) ?? new();
        // A loaded record can carry null lists, and the code below reads them without checking.
        shopSaveableData.placedItems ??= [];
        shopSaveableData.activeCountersIndex ??= [];
        GameController.instance.changeGameStatus += OnChangeGameStatus;
        SetNewSpawningRackId();

        for (int i = 0; i < shopSaveableData.placedItems.Count; i++)
        {
            RestoreItem(shopSaveableData.placedItems[i]);
            if ((i + 1) % ItemsRestoredPerFrame == 0)
            {
                yield return Wait.Frame;
            }
        }

        // Set after the loop, because RestoreItem reads it for each item and the loop spans
        // frames. Set earlier, it would leave the remaining items at their old prices.
        shopSaveableData.storeItemPriceRevised = true;
        yield return Wait.Frame;

        RestoreCounters();
        UpdateShopLockStatus();
        ShowBarriers(!shopSaveableData.isShopPurchased);
        // From here SaveShopData writes. Until now it did nothing, so a save in the middle of the
        // restore could not store reduced prices with the flag still false, which would reduce
        // them again on the next load.
        isDataInitialized = true;
        GameController.instance.AddSavingAction(SaveShopData);
        // Overwrites the loaded value: after loading, a bought store counts as open and an
        // unbought one as closed, whatever was saved.
        shopSaveableData.openStatus = shopSaveableData.isShopPurchased;
    }

    public void SaveShopData()
    {
        if (isDataInitialized)
        {
            SerializationManager.Save(shopSaveableData, SaveName);
        }
    }

    public void OnChangeGameStatus(bool _enable) => gameStarted = _enable;

    /// <summary>True when the store was bought just now.</summary>
    public bool OnPurchaseShop()
    {
        // The order matters: Purchase.Make is not reached for a store already owned, so a repeated
        // call cannot buy it twice.
        if (shopSaveableData.isShopPurchased || !Purchase.Make(Terms))
        {
            return false;
        }

        shopSaveableData.isShopPurchased = true;
        shopSaveableData.isDoorOpen = true;
        ShowBarriers(false);
        GameObjectiveManager.Fire("R_BuyShop");
        // Must follow isShopPurchased, without which CheckShopProgress returns at once. If the
        // player is already in the area, the store becomes ready here and needs no second visit.
        CheckShopProgress(true);
        CashierManager.instance.EnableAllCashierUponRequiredLevelReached();
        RateUsManager.Request(RateUsTrigger.AreaUnlocked);
        return true;
    }

    /// <summary>Refreshes the lock signs of the store and of its counters.</summary>
    public void UpdateShopLockStatus()
    {
        ShopProperties shop = shopProperties;
        LockSign.Show(shop.shopLockBtnImg, shop.shopLockPriceText, shop.shopReqLevel, shop.shopPrice);
        LockSign.Show(shop.shopLockBtnImg2, shop.shopLockPriceText2, shop.shopReqLevel, shop.shopPrice);
        UpdateCashCountersLockState();
    }

    public void UpdateAroundShopTrigger(bool _isAround)
    {
        // Set before the call below, which does nothing while this is false.
        isAroundShop = _isAround;
        if (_isAround)
        {
            CheckShopProgress(true);
        }
        else
        {
            HideProgressText();
        }
    }

    /// <summary>A bought store is ready to open once the player has been inside it.</summary>
    public void CheckShopProgress(bool _isPreparingBank)
    {
        if (!shopSaveableData.isShopPurchased || !isAroundShop)
        {
            return;
        }

        // The |= lets readiness be gained but not lost: a later call with false leaves a ready
        // store ready. Such a call hides the progress text only when shopTutorialValue is above 0.
        shopSaveableData.isShopReady |= _isPreparingBank;
        if (_isPreparingBank || shopSaveableData.shopTutorialValue > 0)
        {
            HideProgressText();
        }
    }

    /// <summary>Tells the player why not, when the answer is no.</summary>
    public bool CanOpenShop()
    {
        // The checks run in the order in which the player can meet them, and the first failure
        // picks the message. A player below the level is told about the level even if the store is
        // also unbought.
        if (IsLevelLocked)
        {
            UIController.instance.DisplayInstructions("Shop Will Unlock At Level {0}", shopProperties.shopReqLevel);
        }
        else if (!shopSaveableData.isShopPurchased)
        {
            UIController.instance.DisplayInstructions("Purchase Shop First!");
        }
        else if (!shopSaveableData.isShopReady)
        {
            UIController.instance.DisplayInstructions("Prepare Shop First!");
        }
        else
        {
            return true;
        }

        return false;
    }

    public void OpenShop(bool _open)
    {
        // startSpawning is what OnFrame checks before sending shoppers, and openStatus is the
        // saved copy that IsBusinessOpend reports.
        startSpawning = _open;
        shopSaveableData.openStatus = _open;
        if (_open)
        {
            // Replaces whatever was left on the timer, so the first shopper comes about a second
            // after opening instead of after the full delay. Closing needs no reset, because
            // OnFrame stops counting.
            spawningTimer = FirstShopperDelay;
        }

        GameManager.instance.CallFireBase(_open ? "StoreOpened" : "StoreClosed");
    }

    public bool IsBusinessOpend() => shopSaveableData.openStatus;

    public void PlaySuperStoreMusic()
    {
        // Speakers already playing are left out, so calling this again does not restart their
        // music.
        foreach (Speaker speaker in marketMusicAudioSource.Where(speaker => !speaker.IsPlaying))
        {
            speaker.Play();
        }
    }

    public void StopSuperStoreMusic()
    {
        foreach (Speaker speaker in marketMusicAudioSource)
        {
            speaker.Stop();
        }
    }

    private void ShowBarriers(bool show)
    {
        // Both barriers switch together, so the store is never shown as bought at one and locked
        // at the other.
        shopProperties.shopWoodsLockParent.Active = show;
        shopProperties.shopWoodsLockParent2.Active = show;
    }

    private static void HideProgressText() => UIController.instance.UpdateGameProgressText(false, "");
}

/// <summary>What the store costs, and the two barriers that say so until it is bought.</summary>
public class ShopProperties
{
    public int shopPrice;
    public int shopReqLevel;
    public SceneObject shopWoodsLockParent = null!;
    public Picture shopLockBtnImg = null!;
    public Label shopLockPriceText = null!;
    public SceneObject shopWoodsLockParent2 = null!;
    public Picture shopLockBtnImg2 = null!;
    public Label shopLockPriceText2 = null!;
}
