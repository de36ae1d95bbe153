/*
 * Gives the rest of the game managers to call for saving, player data, the catalogue, sound,
 * levels and tutorials. Callers reach a manager through its static instance, which starts as null
 * and is not assigned here, so it must be set before the first use or be read with a null check.
 * The methods have empty bodies or give one fixed answer, and that answer picks the caller's path:
 * a null load means a fresh record, a true tutorial check means the step counts as done. State
 * lives in the public fields, which any caller can change directly.
 */
namespace Tollbridge.Game;

public static class SerializationManager
{
    /// <summary>
    /// ItemsSavingManager.SaveGameData changes some records just before this call and puts the old
    /// values back in its finally block. Whatever is read from the record must therefore be read
    /// before Save returns; a delayed write would see the restored values.
    /// </summary>
    public static void Save(object record, string name) { }
    public static void SaveAtomic(object record, string name) { }
    /// <summary>
    /// Null stands for "no record", and callers replace it: LoadAndSpawnItems falls back to an
    /// empty PurchasedItemsData, and LoadPlayerData tries Load next, then builds a new PlayerData.
    /// </summary>
    public static T? LoadFile<T>(string name) where T : class => null;
    public static T? Load<T>(string name) where T : class => null;
    public static void DeleteFile(string name) { }
}
public class PlayerDataManager : Component
{
    public static PlayerDataManager instance = null!;
    /// <summary>
    /// The record is never null at the start, so reading it early gives default values and not an
    /// error; isDataInitialized is what tells a loaded record from that default.
    /// </summary>
    public PlayerData playerData = new(); public bool isDataInitialized;
    public void UpdateCash(int amount) { } public void UpdateBlitz(int amount) { } public void UpdateXP(int amount) { }
    public void UpdateHealth(int amount) { } public void UpdateLevel(int amount) { }
    public void SavePlayerData() { } public void SavePlayerDataImmediately() { }
}
public sealed partial class GameManager : Component
{
    public static GameManager instance = null!;
    public Dictionary<CategoryName, ItemCategories> itemCategories = []; public List<CategoryUIData> categoriesUIData = [];
    public bool isDataLoaded, autoHireEmployee, welcomeBackRewardDisplayed;
    public Picture loadingPanel = null!; public Sprite[] loadingImages = []; public Label loadingIns = null!; public Dropdown avlQualityStngs = null!;
    public float inGameAdsTimer = 105; public int minimumTheftAmount = 50, theftPercent = 5, bliztPerRenewal, selectedDeliveryMode;
    /// <summary>
    /// Answers null for every id, so a caller has to test the result before it reads a price or
    /// prefab from it.
    /// </summary>
    public ItemData? GetItem(CategoryName category, int subCatId, int itemId) => null;
    /// <summary>
    /// The lone yield break makes this an iterator that ends without a step, so a caller walking
    /// through it carries on at once.
    /// </summary>
    public Steps InitializeGameData() { yield break; }
    public void EnableLoadingScreen(bool enable, string text) { } public void LoadGameplayScene() { }
    public void CallFireBase(string eventName, string paramName = "", int value = 1) { }
    public void UpdateQualitySettings(int index) { } public void OnChangeQualityFromInitialPanel(int index) { } public void SetGameQuality(int quality) { }
}
public delegate void ChangeGameStatus(bool started);
public partial class GameController : Component
{
    public static GameController instance = null!;
    /// <summary>
    /// A plain delegate field and not an event: add handlers with +=, since = drops those already
    /// there, and invoke it with ?. because it is null while nobody listens.
    /// </summary>
    public GameData gameData = new(); public ChangeGameStatus? changeGameStatus;
    public bool gameStarted, isDataInitialized, canPickItem = true, isMountedOnTrolley;
    public Camera gameMainCamera = null!; public SceneObject parentOFPickedObj = null!, toolParent = null!; public Material invalidPlacerMaterial = null!;
    public SceneObject? currentPicketItem, currentPickedTool; public BoxDoorController? boxDoorController;
    public int dayCycleMinutes = 4; public float autoSaveTimeInterval = 180;
    public bool IsDataInitialized => isDataInitialized;
    /// <summary>
    /// The answer is false whatever currentPicketItem and currentPickedTool hold; code that needs
    /// the held object must look at those fields.
    /// </summary>
    public bool IsAlreadyPickedItem() => false;
    /// <summary>
    /// LoadAndSpawnItems passes SaveGameData to AddSavingAction only after its loop over the
    /// records has ended.
    /// </summary>
    public void AddSavingAction(Action action) { } public void SaveData(bool _SavingOnLeaving) { } public void RequestCheckpoint() { } public void ResetAdsTimer() { }
    public void OnOpenWarehouse(bool open) { } public void OnOpenmammalshouse(bool open) { } public void OnOpenbirdshouse(bool open) { }
    public void OnOpenSlaughterHouse(bool open) { } public void OnOpenShop(bool open) { } public void UpdateBankName(string name) { }
    public void UpdatePlayerSensitivity(float sensitivity) { } public void OnPurchaseSellMachine() { }
}
public class GamePlaySound : Component
{
    public static GamePlaySound instance = null!;
    public void OnChangeMusicGamePlay() { }
}
public class ItemsSavingManager : Component
{
    public static ItemsSavingManager instance = null!;
    public PurchasedItemsData saveData = new(); public List<SceneObject> spawnedItems = []; public bool isDataInitialized; public SceneObject itemsSpawnPoint = null!;
    public void AddPurchasedItem(ItemSavingProps record, bool defaultPosition) { } public void OnRemoveItem(ItemSavingProps record) { } public void SaveGameData() { }
}
public class SoundController : Component
{
    public static SoundController instance = null!;
    /// <summary>
    /// Starts false, and GamePlaySound.GameSound plays its clip only while this is true.
    /// </summary>
    public bool isSoundOn;
    public void OnSoundChanged(int val) { } public void OnMusicChanged(int val) { }
    public void OnPlayInteractionSound(Sound? clip) { } public void OnPlayContinuousSound(Sound? clip) { } public void OnStopContinuousSound(bool stop) { }
}
public class LevelManager : Component
{
    public static LevelManager Instance = null!;
    /// <summary>
    /// The required XP is 0, so a caller must not divide by it unchecked.
    /// </summary>
    public int GetRequiredXP() => 0; public void CheckForLevelUp() { } public void LevelUp() { } public void PlayLevelUpSound() { }
    public float GetLevelBarFillValue() => 0; public string GetCurrentAndNextLevelRequiredXPS() => ""; public string GetCurrentHealth() => ""; public float GetHealthBarFillValue() => 0;
}
public partial class GameTutorialManager : Component
{
    public static GameTutorialManager instance = null!;
    public AreaTutorials[] tutorialAreas = []; public AreaTutorials? currentArea; public bool isTutorialComplete, isDataInitialized;
    /// <summary>
    /// Both overloads return true for any id without reading isTutorialComplete, which starts
    /// false, so the field and the methods can give different answers.
    /// </summary>
    public bool IsAreaTutorialComplete(string areaId) => true;
    public bool IsAreaTutorialComplete(string areaId, string taskId, string? subTaskId) => true;
    public void OnSubTaskComplete(string taskId, string subTaskId, string? areaId = null, Action? callback = null) { }
    public void OnActionBtnPressed(string actionId, Action? callback = null) { }
    public void SetSubTaskToComplete(string areaId, string? taskId, bool checkForNextTask) { }
    public void SetAreaTutorialToShow(string areaId) { } public void CheckToDisplayTutorial() { } public void CheckDependentTutorialsToShow() { }
    public void OnTutorialInstructionRead(string subTaskId) { }
    public void UpdateTargetPointer(SceneObject target, bool forceEnable) { }
    public void UpdateHandPointTarget(UiRect target, string animation, bool enableCutOut, bool forceEnable) { }
}
public class TutorialWorldHighlight : Component
{
    /// <summary>
    /// Accepts a null target and returns null, so callers need a null check before they use the
    /// highlight.
    /// </summary>
    public static TutorialWorldHighlight? Show(SceneObject? target) => null; public static void Hide(SceneObject? target) { }
    public static void SetVisible(SceneObject? target, bool visible) { }
    public static bool IsTutorialStepActive(string areaId, string subTaskId) => false;
}
