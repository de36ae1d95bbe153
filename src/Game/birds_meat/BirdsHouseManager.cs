/*
 * Keeps the saved record of the hen house and runs it from loading through purchase to opening.
 * Loading fills the record, sets the locks and sign from it, and only then lets saves through. A
 * purchase or a change of the open state writes to that same record and then runs the progress
 * check, which does nothing unless the house is bought and the player is around it. Entering the
 * area runs the check too, so a house bought from a distance becomes ready on the next entry. The
 * cage ids handed out by the registry are counted in this record as well.
 */
namespace Tollbridge.Game;

/// <summary>
/// The hen house as a whole. This file is the building itself: its record, its purchase, its sign and whether the player is
/// around it. The machines and hens that work inside it are in the registry, and what they keep over a restart in the files.
/// </summary>
public partial class BirdsHouseManager : Component
{
    private const string HouseFile = "_BirdsHouseData";
    private const int PurchaseXp = 20;
    private const string TooEarly = "BirdsHouse Will Unlock At Level {0}";

    public static BirdsHouseManager instance = null!;

    public BirdsHouseProperties BirdsHouseProperties = new();
    /// <summary>
    /// Loading replaces the whole object, so a reference taken before that goes stale.
    /// </summary>
    public BirdsHouseSavableData BirdsHouseSaveableData = new();

    /// <summary>The building's name signs.</summary>
    public List<Label> BirdsHouseNameTexts = [];

    /// <summary>
    /// Also gates the saves of hens and troughs; until it is set, a save would overwrite the files
    /// with defaults.
    /// </summary>
    public bool isDataInitialized;
    public bool isAroundBirdsHouse;
    public bool gameStarted;

    private bool IsPurchased => BirdsHouseSaveableData.isBirdsHousePurchased;

    /// <summary>
    /// Needs the saved machines registered first, because the id step reads the cages that are
    /// already in the house.
    /// </summary>
    public Steps InitializeBirdsHouseData()
    {
        BirdsHouseSaveableData = SerializationManager.LoadFile<BirdsHouseSavableData>(HouseFile) ?? new();
        // Must follow the load, since it raises the counter in the loaded record: with cages 0 and
        // 1 restored and a counter of 1, the next id becomes 2.
        KeepCageIdsAheadOfRestoredCages();
        GameController.instance.changeGameStatus += OnChangeGameStatus;
        yield return Wait.Frame;

        UpdateBirdsHouseLockStatus();
        ShowLocks(!IsPurchased);
        isDataInitialized = true;
        GameController.instance.AddSavingAction(SaveBirdsHouseData);
        // The open state follows ownership on each load, so a bought house that was saved closed
        // comes back open.
        BirdsHouseSaveableData.openStatus = IsPurchased;
    }

    public void SaveBirdsHouseData()
    {
        if (isDataInitialized)
        {
            SerializationManager.Save(BirdsHouseSaveableData, HouseFile);
        }
    }

    /// <summary>True only when this call bought the building.</summary>
    public bool OnPurchaseBirdsHouse()
    {
        var house = BirdsHouseProperties;
        var terms = new PurchaseTerms(house.BirdsHousePrice, house.BirdsHouseReqLevel, TooEarly, "BirdsHouseUnlkBfLev", "NoCshWH",
            "BirdsHouse Unlocked!")
        { BoughtEvent = "BirdsHouseUnlocked", Xp = PurchaseXp };
        // Ownership is tested first, so a second call returns false without reaching the purchase.
        if (IsPurchased || !Purchase.Make(terms))
        {
            return false;
        }

        BirdsHouseSaveableData.isBirdsHousePurchased = true;
        BirdsHouseSaveableData.isDoorOpen = true;
        ShowLocks(false);
        GameObjectiveManager.Fire("R_BuyBirdsHouse");
        GameController.instance.OnOpenbirdshouse(true);
        // Makes the house ready at once if the buyer is already standing in its area.
        CheckBirdsHouseProgress(true);
        RateUsManager.Request(RateUsTrigger.AreaUnlocked);
        return true;
    }

    /// <summary>The sign shows the level that the player still lacks, or else the price.</summary>
    public void UpdateBirdsHouseLockStatus()
    {
        var house = BirdsHouseProperties;
        if (house.BirdsHouseLockBtnImg.Exists() && house.BirdsHouseLockPriceText.Exists())
        {
            LockSign.Show(house.BirdsHouseLockBtnImg, house.BirdsHouseLockPriceText, house.BirdsHouseReqLevel, house.BirdsHousePrice);
        }
    }

    public void OpenBirdsHouse(bool open)
    {
        BirdsHouseSaveableData.openStatus = open;
        GameManager.instance.CallFireBase(open ? "BirdsHouseOpened" : "BirdsHouseClosed");
        CheckBirdsHouseProgress(true);
    }

    public void UpdateAroundBirdsHouseTrigger(bool isAround)
    {
        isAroundBirdsHouse = isAround;
        if (isAround)
        {
            CheckBirdsHouseProgress(true);
        }
        else
        {
            UIController.instance.UpdateGameProgressText(false, "");
        }
    }

    /// <summary>
    /// Tests level, then ownership, then readiness, and shows only the first refusal: at level 4
    /// with 5 required, the player reads about the level even if the house is bought.
    /// </summary>
    public bool CanOpenBirdsHouse()
    {
        int level = BirdsHouseProperties.BirdsHouseReqLevel;
        var ui = UIController.instance;
        if (PlayerDataManager.instance.playerData.playerLevel < level)
        {
            ui.DisplayInstructions(TooEarly, level);
            return false;
        }

        if (!IsPurchased)
        {
            ui.DisplayInstructions("Purchase BirdsHouse First!");
            return false;
        }

        if (!BirdsHouseSaveableData.isBirdsHouseReady)
        {
            ui.DisplayInstructions("Prepare BirdsHouse First!");
            return false;
        }

        return true;
    }

    public void SetBirdsHouseName(string name) => BirdsHouseNameTexts.ForEach(sign => L10n.SetRaw(sign, name));

    public void OnChangeGameStatus(bool started) => gameStarted = started;

    public bool IsGameStarted() => gameStarted;

    public bool IsBusinessOpend() => BirdsHouseSaveableData.openStatus;

    public bool IsPlayerAtBirdsHouseArea() => isAroundBirdsHouse;

    /// <summary>
    /// Machines reach the house through this static reference, which is null until the component is
    /// created.
    /// </summary>
    protected override void OnCreated() => instance = this;

    private void ShowLocks(bool locked)
    {
        BirdsHouseProperties.BirdsHouseWoodsLockParent.Show(locked);
        BirdsHouseProperties.BirdsHouseInnerLock.Show(locked);
    }

    /// <summary>A bought house is ready as soon as the player has been around it.</summary>
    private void CheckBirdsHouseProgress(bool preparing)
    {
        if (!IsPurchased || !isAroundBirdsHouse)
        {
            return;
        }

        if (preparing)
        {
            BirdsHouseSaveableData.isBirdsHouseReady = false;
            UIController.instance.UpdateGameProgressText(false, "");
            BirdsHouseSaveableData.isBirdsHouseReady = true;
        }

        if (BirdsHouseSaveableData.BirdsHouseTutorialValue > 0)
        {
            UIController.instance.UpdateGameProgressText(false, "");
        }
    }
}
