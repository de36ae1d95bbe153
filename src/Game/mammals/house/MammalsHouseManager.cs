/*
 * Loads, sells and saves the house, and gives other code its single shared instance.
 * InitializeMammalshouseData reads the record, sets the lock sign and the boards, and only then
 * allows saving. A purchase changes the record in memory, and the registered saving action writes
 * it out. Purchase and presence arrive separately, so CheckmammalshouseProgress is called from
 * several places and acts once both are true.
 */
namespace Tollbridge.Game;

/// <summary>
/// The barn, and the hub that everything in it works through. This file is the building itself: its record, its purchase and
/// whether the player is in it.
/// </summary>
public partial class MammalsHouseManager : Component
{
    private const string HouseFile = "_mammalshouseData";
    private const int PurchaseXp = 20;
    private const int NewPlayerCash = 7000;

    /// <summary>
    /// Set in OnCreated and null before that, so other components must not use it earlier.
    /// </summary>
    public static MammalsHouseManager instance = null!;

    public MammalshouseProperties mammalshouseProperties = new();
    public MammalshouseSavableData mammalshouseSaveableData = new();
    public SceneObject playerInsideMammalsHousePosition = null!;

    /// <summary>
    /// Guards the house save and the trough save, so that a save made before loading cannot replace
    /// the file with defaults.
    /// </summary>
    public bool isDataInitialized;
    public bool isAroundmammalshouse;

    /// <summary>The game is closing, so cans that disappear are not lost.</summary>
    public bool isShuttingDown;

    private bool IsPurchased => mammalshouseSaveableData.isMammalshousePurchased;

    /// <summary>
    /// Built anew at each read, so it follows the current price and level in
    /// mammalshouseProperties.
    /// </summary>
    private PurchaseTerms Terms => new(mammalshouseProperties.mammalshousePrice, mammalshouseProperties.mammalshouseReqLevel,
        "MammalsHouse Will Unlock At Level {0}", "mammalshouseUnlkBfLev", "NoCshWH", "Mammals House Unlocked!")
    {
        BoughtEvent = "mammalshouseUnlocked",
        Xp = PurchaseXp,
    };

    public Steps InitializeMammalshouseData()
    {
        // Without a saved file the house starts from a fresh record, which is not purchased.
        mammalshouseSaveableData = SerializationManager.LoadFile<MammalshouseSavableData>(HouseFile) ?? new();
        yield return Wait.Frame;

        var house = mammalshouseProperties;
        LockSign.Show(house.mammalshouseLockBtnImg, house.mammalshouseLockPriceText, house.mammalshouseReqLevel, house.mammalshousePrice);
        house.mammalshouseWoodsLockParent.Active = !IsPurchased;
        isDataInitialized = true;
        GameController.instance.AddSavingAction(SavemammalshouseData);
        if (IsPurchased || IsNewPlayer())
        {
            Controlsmanager.instance.SpawnPlayerAtMammalshouse(playerInsideMammalsHousePosition);
        }

        // Replaces the loaded value: a bought house starts each session open, even if it was
        // closed when saved.
        mammalshouseSaveableData.openStatus = IsPurchased;
    }

    public void SavemammalshouseData()
    {
        if (isDataInitialized)
        {
            SerializationManager.Save(mammalshouseSaveableData, HouseFile);
        }
    }

    public bool OnPurchasemammalshouse()
    {
        // For an owned house the test stops at the first half, so Purchase.Make does not run
        // again. The caller gets false both then and when the purchase fails.
        if (IsPurchased || !Purchase.Make(Terms))
        {
            return false;
        }

        BarnTutorial.BuyHouse.Report();
        mammalshouseSaveableData.isMammalshousePurchased = true;
        mammalshouseSaveableData.isDoorOpen = true;
        mammalshouseProperties.mammalshouseWoodsLockParent.Active = false;
        GameController.instance.OnOpenmammalshouse(true);
        RateUsManager.Request(RateUsTrigger.AreaUnlocked);
        return true;
    }

    public void OpenMammalshouse(bool open)
    {
        mammalshouseSaveableData.openStatus = open;
        GameManager.instance.CallFireBase(open ? "MammalshouseOpened" : "MammalshouseClosed");
        CheckmammalshouseProgress();
    }

    public void UpdateAroundmammalshouseTrigger(bool isAround)
    {
        // Must be set before the check below, which reads it.
        isAroundmammalshouse = isAround;
        if (isAround)
        {
            CheckmammalshouseProgress();
        }
        else
        {
            UIController.instance.UpdateGameProgressText(false, "");
        }
    }

    protected override void OnCreated() => instance = this;

    protected override void OnQuit() => isShuttingDown = true;

    private static bool IsNewPlayer()
    {
        var player = PlayerDataManager.instance.playerData;
        // All three must hold. With the tutorial unfinished and no XP, 7000 in cash counts as new
        // and 6999 does not, so a player who has spent some of the starting money no longer
        // qualifies.
        return !BarnTutorial.IsFinished && player.playerXP <= 0 && player.playerCash >= NewPlayerCash;
    }

    /// <summary>A bought house is ready as soon as the player has been in it.</summary>
    private void CheckmammalshouseProgress()
    {
        // Calling this too early does nothing, so callers need not test first. The ready flag is
        // only ever set here, not cleared when the player leaves.
        if (IsPurchased && isAroundmammalshouse)
        {
            UIController.instance.UpdateGameProgressText(false, "");
            mammalshouseSaveableData.isMammalshouseReady = true;
        }
    }
}
