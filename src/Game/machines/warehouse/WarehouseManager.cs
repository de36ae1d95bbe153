/*
 * Keeps the warehouse's purchase, readiness and opening state in one save record, and shows or
 * hides the things that depend on it. InitializeWarehouseData has to run first: it loads the
 * record, brings signs and barricades in line with it, and registers the save. OnPurchaseWarehouse
 * then sets the bought flag, while UpdateAroundWarehouseTrigger notes whether the player is near.
 * CheckWarehouseProgress joins those two facts into readiness, and CanOpenWarehouse refuses until
 * it is there. Changes to the racks run the same progress check.
 */
namespace Tollbridge.Game;

/// <summary>The warehouse: a building that the player buys, the register of its production lines, and the source of their breakdowns.</summary>
public partial class WarehouseManager : Component
{
    private const string SaveName = "_WarehouseData";
    private const string LevelRefusal = "Warehouse Will Unlock At Level {0}";
    private const int PurchaseXp = 20;
    private const int TrashPerCheck = 10;

    public static WarehouseManager instance = null!;

    public WarehouseProperties warehouseProperties = new();
    public WarehouseSavableData warehouseSaveableData = new();
    public List<Label> warehouseNameTexts = [];

    /// <summary>Where a game starts once the warehouse is bought.</summary>
    public SceneObject playerInsideWearHousePosition = null!;

    // The floors of the later lines, with their slots. They appear when the tutorial is over.
    public SceneObject CheeseLineFloor = null!;
    public SceneObject PowderMilkLine = null!;
    public SceneObject? YogurtLineFloor;

    public SceneObject? restoker;
    public List<SceneObject> ActiveTrashInWarehouse = [];
    public bool warehouseDirty;
    /// <summary>
    /// SaveWarehouseData does nothing until this is true, so a save that comes before the load
    /// cannot replace the stored record with the blank one made above.
    /// </summary>
    public bool isDataInitialized;

    /// <summary>
    /// Not part of the save record: after a load it is false until the trigger reports the player
    /// again.
    /// </summary>
    private bool isAroundWarehouse;

    private bool IsPurchased => warehouseSaveableData.isWarehousePurchased;

    /// <summary>
    /// Built anew at each read, so a purchase uses the price and level that warehouseProperties
    /// holds at that moment.
    /// </summary>
    private PurchaseTerms Terms => new(warehouseProperties.warehousePrice, warehouseProperties.warehouseReqLevel, LevelRefusal,
        "warehouseUnlkBfLev", "NoCshWH", "Warehouse Unlocked!")
    {
        BoughtEvent = "warehouseUnlocked",
        Xp = PurchaseXp,
    };

    /// <summary>
    /// Reaching the required level is enough: with a requirement of 5, level 4 is too low and level
    /// 5 passes.
    /// </summary>
    private bool IsLevelTooLow => PlayerDataManager.instance.playerData.playerLevel < warehouseProperties.warehouseReqLevel;

    public Steps InitializeWarehouseData()
    {
        // With no stored record the game starts from a blank one, in which the warehouse is
        // neither bought nor ready.
        warehouseSaveableData = SerializationManager.LoadFile<WarehouseSavableData>(SaveName) ?? new();
        yield return Wait.Frame;

        UpdateWarehouseLockStatus();
        UpdateBarricades();
        isDataInitialized = true;
        GameController.instance.AddSavingAction(SaveWarehouseData);
        if (IsPurchased)
        {
            Controlsmanager.instance.SpawnPlayerAtWarehouse(playerInsideWearHousePosition);
        }

        // Overrides the loaded value: a bought warehouse starts each game open, even if it was
        // closed when saved, and one not bought starts closed.
        warehouseSaveableData.openStatus = IsPurchased;
    }

    public void SaveWarehouseData()
    {
        if (isDataInitialized)
        {
            SerializationManager.Save(warehouseSaveableData, SaveName);
        }
    }

    /// <summary>True only when this call bought the warehouse.</summary>
    public bool OnPurchaseWarehouse()
    {
        // The ownership test comes first, so Purchase.Make is not reached for a warehouse that is
        // already bought.
        if (IsPurchased || !Purchase.Make(Terms))
        {
            return false;
        }

        Tutorial.ReportOnce("Bank", "Bank_Purchase", "BS_Purchase");
        warehouseSaveableData.isWarehousePurchased = true;
        warehouseSaveableData.isDoorOpen = true;
        // Reads the purchase flag, so it has to come after the flag is set or the barricades would
        // stay up.
        UpdateBarricades();
        GameController.instance.OnOpenWarehouse(true);
        return true;
    }

    public void UpdateWarehouseLockStatus()
    {
        var terms = warehouseProperties;
        LockSign.Show(terms.warehouseLockBtnImg, terms.warehouseLockPriceText, terms.warehouseReqLevel, terms.warehousePrice);
        LockSign.Show(terms.warehouseLockBtnImgInner, terms.warehouseLockPriceTextInner, terms.warehouseReqLevel, terms.warehousePrice);
    }

    /// <summary>True when the warehouse may open for business; otherwise tells the player why not.</summary>
    public bool CanOpenWarehouse()
    {
        // The level is tested before the purchase, so a player who lacks both is told about the
        // level first.
        if (IsLevelTooLow)
        {
            UIController.instance.DisplayInstructions(LevelRefusal, warehouseProperties.warehouseReqLevel);
            return false;
        }

        if (!IsPurchased || !warehouseSaveableData.isWarehouseReady)
        {
            // At least one of the two flags is false here. A bought warehouse can only lack
            // readiness; otherwise the purchase is what is missing, whatever the ready flag says.
            UIController.instance.DisplayInstructions(IsPurchased ? "Prepare Warehouse First!" : "Purchase Warehouse First!");
            return false;
        }

        return true;
    }

    public void OpenWarehouse(bool open)
    {
        warehouseSaveableData.openStatus = open;
        GameManager.instance.CallFireBase(open ? "WarehouseOpened" : "WarehouseClosed");
        CheckWarehouseProgress();
    }

    public bool IsBusinessOpend() => warehouseSaveableData.openStatus;

    public void SetWarehouseName(string name) => warehouseNameTexts.ForEach(sign => L10n.SetRaw(sign, name));

    public void UpdateAroundWarehouseTrigger(bool isAround)
    {
        // Set before the check below, which reads it; in the other order, arriving would not make
        // the warehouse ready.
        isAroundWarehouse = isAround;
        if (isAround)
        {
            CheckWarehouseProgress();
        }
        else
        {
            UIController.instance.UpdateGameProgressText(false, "");
        }
    }

    public void EnableTrashOutline()
    {
        // Without a container the loop runs over an empty list, and a spot that has no Outline is
        // passed over.
        foreach (var spot in warehouseProperties.warehouseDustContainer.Live()?.Children ?? [])
        {
            spot.Get<Outline>()?.Enabled = true;
        }
    }

    public void CheckTrashStatus() => BankTrashManager.instance.SpawnTrash(TrashPerCheck);

    /// <summary>
    /// When no live worker is passed in, the present restoker is kept, provided it is still live
    /// itself.
    /// </summary>
    public void AddRestokerToCounter(int id, SceneObject? worker) => restoker = worker.Live() ?? restoker.Live();

    public void RemoveRestokerFromCounter(int id) => restoker = null;

    public void CheckSpeed() => WalkSpeed.ApplyForHealth();

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        // Asked every frame, so the floors appear during play as soon as the tutorial ends,
        // without a reload.
        if (LineTutorial.IsOver)
        {
            CheeseLineFloor.Show(true);
            PowderMilkLine.Show(true);
            YogurtLineFloor.Show(true);
        }
    }

    /// <summary>A bought warehouse is ready for business as soon as the player has been to it.</summary>
    private void CheckWarehouseProgress()
    {
        if (IsPurchased && isAroundWarehouse)
        {
            // Only ever raised here, and saved with the record, so walking away does not undo it.
            warehouseSaveableData.isWarehouseReady = true;
            UIController.instance.UpdateGameProgressText(false, "");
        }
    }

    private void UpdateBarricades()
    {
        warehouseProperties.warehouseWoodsLockParent.Show(!IsPurchased);
        warehouseProperties.warehouseWoodsLockParentInner.Show(!IsPurchased);
    }
}
