/*
 * Holds the screen side of the game: the HUD and panel controller, the menu, the settings half of
 * GameManager, and the text and font helpers for Arabic. UIController publishes itself in
 * OnCreated, and other classes then reach its panels, labels and sprites through the static
 * instance. Only that assignment and ArabicTextRenderer.Render change anything; the other methods
 * have empty bodies or return null or an empty sequence. Callers can therefore make those calls in
 * any order, but must not expect a panel to open or a callback to run as a result.
 */
namespace Tollbridge.Game;

public sealed partial class UIController : Component
{
    /// <summary>
    /// Null until OnCreated has run, which is why PlayerDataManager reads it with ?. when it
    /// reports cash and XP.
    /// </summary>
    public static UIController instance = null!;
    public Sound uiButtonSound = null!;
    public Label CashText = null!, BlitzText = null!, playerVechicleTimerText = null!, cardEnterAmountText = null!;
    /// <summary>
    /// The null! only quiets the compiler. Each of these references is null until it is assigned,
    /// and using one before that throws.
    /// </summary>
    public SceneObject pickButton = null!, pausePanel = null!, pcClickPanel = null!, storeCartPanel = null!, notEnoughCashPanel = null!, boxClickPanel = null!;
    public SceneObject toolOpenPanel = null!, dynamicPlaceBtnsContainer = null!, paintCountContainer = null!, playerVehicleTimerContainer = null!, vehicleInteractionPanel = null!;
    public SceneObject fpsModePanel = null!, counterModePanel = null!, cashBillingPanel = null!, cardBillingPanel = null!, leaveCounterBtn = null!, centAnimationRef = null!, cardAnimationRef = null!;
    public SceneObject counterCheckOutContainer = null!, customerRequestPanel = null!, hiringRvPanel = null!, vehicleRVPanel = null!, sellItemBtn = null!, gameProgressContainer = null!;
    public SceneObject recoverTheftMoneyBtn = null!, thiefBusterBtn = null!, existingUserUpdateRewardPanel = null!;
    /// <summary>
    /// The arrays start empty and not null, so a loop over them does nothing, while
    /// cashPaymentBtns[0] throws until entries are assigned.
    /// </summary>
    public UiRect[] cashPaymentBtns = [], cardPaymentBtns = [];
    public PCTabObjects[] pcTabs = [];
    public Sprite[] tabBtnsSprites = [], toggleSprite = [], toggleNewSprite = [];
    public Color[] tabTextColors = [];
    public Picture warehouseToggleImage = null!, superStoreToggle = null!;
    public TextField warehouseNameField = null!, initialWareHouseRenameField = null!;
    public Sprite lock3dBtnImg = null!, unPurchase3dBtnImg = null!;
    /// <summary>
    /// These two have no initializer and hold the default Color until they are set.
    /// </summary>
    public Color lock3dBtnTxtClr, unPurchasedBtnTxtClr;
    /// <summary>
    /// The flags start false, and the SetJuicerPanelMilkType, SetDryMilkPanelMilkType and
    /// SetYogurtPanelMilkType methods leave them as they are; a change has to be written to the
    /// field itself.
    /// </summary>
    public bool juicerPanelGoat, dryMilkPanelGoat, yogurtPanelGoat;
    /// <summary>
    /// The newest controller wins: a second one replaces the first here without destroying it,
    /// unlike Persistence.Claim, which keeps the first and destroys the later copy.
    /// </summary>
    protected override void OnCreated() => instance = this;
    /// <summary>
    /// Ends without a step, so a caller waiting for it goes straight on; instance is set by
    /// OnCreated and does not depend on it.
    /// </summary>
    public Steps InitializeUIController() { yield break; }
    /// <summary>
    /// Leaving the arguments out gives an empty array, but passing a bare null gives a null array,
    /// so code that formats the text has to handle both.
    /// </summary>
    public void DisplayInstructions(string? instruction, params object[]? arguments) { }
    public void TurnOffInstruction() { }
    /// <summary>
    /// Takes a span where the other text methods take an array. It cannot be null, and it cannot be
    /// stored in a field or captured by a lambda, so the arguments have to be used before the call
    /// returns.
    /// </summary>
    public void DisplayHoverObjectName(string? name, bool enableParent, HoverInstructionType type, params ReadOnlySpan<object> arguments) { }
    public void ClearHoverObjectName() { }
    public void OnChangeInteraction(int index, bool enable) { }
    public void SetPickBtnColor(Color color) { }
    public void OnInteractBtnPressed() { }
    public void EnablePopupNotification(string msg, float waitTime, params object[]? arguments) { }
    public void EnableNoCashPanel() { }
    public void DisplayQuestInstruction(string? instruction, string? heading, bool playAnim, bool displayOnTop) { }
    public void RemoveQuestInstruction() { }
    public void EnableSavingProgressNotification(bool enable) { }
    public void UpdateSavingProgressText(string msg, int typeIndex) { }
    public void UpdateSellingPrice(string msg) { }
    public void DisableSellBtn() { }
    public void UpdateGameProgressText(bool enable, string? progressText, params object[]? arguments) { }
    public void DisableProgressBar() { }
    public void UpdateTutorialPanel(string? text) { }
    public void SetPlayerCurrency() { }
    /// <summary>
    /// Receives the signed change and not the new total. PlayerDataManager.ChangeCash updates the
    /// record first and then passes the same amount on: spending 40 arrives here as -40, with
    /// playerCash already lowered.
    /// </summary>
    public void UpdateCurrency(int amount) { }
    public void UpdateBlitz(int amount) { }
    /// <summary>
    /// Called by EarnXP after the record has changed, again with the amount gained and not the sum.
    /// </summary>
    public void UpdateXP(int amount) { }
    public void UpdateHealth(int amount) { }
    public void UpdateMotelLevelAndXPBar() { }
    public void UpdateHPBar() { }
    public void UpdateGameTime(float time, int day) { }
    public void UpdateAdsTimer(int time) { }
    public void SetPaintCountContainer(int countOfPaint) { }
    public void UpdateCardEnteredText(string val) { }
    public void AnimateCentsContainer() { }
    public void AnimateCardDecimal() { }
    public void OnPressPause() { }
    public void OnPressResume() { }
    public void OnPressHome() { }
    public void SaveGameData() { }
    public void OnPressPC() { }
    public void OnPressPcTutorial() { }
    public void OnPcTabPressed(int tabId) { }
    public void OnClosePCPanel() { }
    public void UpdateStoreCartPanelVisibility() { }
    public void OnUpdateLevel() { }
    public void OnDisableToolPanel() { }
    public void OnClickToolsButton(string toolName) { }
    public void OnPressDeactivateAllToolsButton() { }
    public void DisableAllToolsInStart() { }
    public void EnableDynamicPlacingBtns(bool enable) { }
    public void RotatePlacingItem(float val) { }
    public void PlaceDynamicItem() { }
    public void DoorOpenClose() { }
    public void MustDoorOpen() { }
    public void EnableVehicleControllerPanel(bool state) { }
    public void OnPressOpenBank() { }
    public void OnPressOpenSuperStore() { }
    public void JuicerMachinePanelOnOff(bool t) { }
    public void DryMilkMachinePanelOnOff(bool t) { }
    public void BacteriaMachinePanelOnOff(bool t) { }
    public void YogurtFillingPanelOnOff(bool t) { }
    public void CanPackingMAchinePanelOnOff(bool t) { }
    public void BoxPackingMAchinePanelOnOff(bool t) { }
    public void EggBoxPackingMAchinePanelOnOff(bool t) { }
    public void BoxLabellingMachinePanelOnOff(bool t) { }
    public void PouchPackingMachinePanelOnOff(bool t) { }
    public void GrinderMachinePanelOnOff(bool t) { }
    public void PickleMachinePanelOnOff(bool t) { }
    public void SetJuicerPanelMilkType(bool goat) { }
    public void SetDryMilkPanelMilkType(bool goat) { }
    public void SetYogurtPanelMilkType(bool goat) { }
    public void EnableCounterPanel(bool enable) { }
    public void EnableFPSPanel(bool enable) { }
    public void EnableCashContainers(bool enable) { }
    public void EnableCashExchangePanel(bool enable) { }
    public void EnableCardPanel(bool enable) { }
    public void ResetCounterPanel() { }
    /// <summary>
    /// Returns null for every index, whatever cashPaymentBtns holds, so there is no range error to
    /// catch but always a null to check.
    /// </summary>
    public UiRect? GetCashBtnByIndex(int index) => null;
    public UiRect? GetCardBtnByIndex(int index) => null;
    public void OnCardBtnPressed(string val) { }
    public void OnExchangeCurrencyPressed(int index) { }
    public void OnResetExchangeCurrency() { }
    public void OnUndoExchangeCash() { }
    public void OnConfirmCash() { }
    public void OnLeaveCounter() { }
    /// <summary>
    /// Neither callback is invoked, and both may be null; a caller must not hold up other work
    /// until one of them answers.
    /// </summary>
    public void EnableHiringPanel(EmployeeType type, string name, float time, int rvCount, Action? successAction, Action? failure) { }
    public void OnCloseHiringRV() { }
    public void EnableMonetizationRVPanel(string vehicleName, Sprite? icon, VehicleType vechicleType, float time, int rvCount, Action? successAction, Action? failure, int required) { }
    public void ShowVehicleRVPanel(bool status) { }
    public void ShowHoverbaordRVPanel(bool status) { }
    public void OpenNoNetPanel() { }
    public void EnableExistingUserUpdatePanel(int reward) { }
    /// <summary>
    /// As with the hiring panel, accepting and declining are both optional and neither is called.
    /// </summary>
    public void EnableCustomerServingPanel(Action? assignAction, Action? declineAction) { }
    public void DisableCustomerServingPanel() { }
}

public sealed class MainMenu : Component
{
    /// <summary>
    /// Nothing in this class assigns it, unlike UIController.instance, so whoever creates the menu
    /// has to set it before others read it.
    /// </summary>
    public static MainMenu instance = null!;
    public void InitializeMenu() { }
}

public sealed partial class GameManager
{
    /// <summary>
    /// Fields of the same object that GameManager.instance refers to, since the class is partial; a
    /// name used here cannot be declared again in its other half.
    /// </summary>
    public SceneObject SettingPanel = null!, selectLanguagePanel = null!;
    /// <summary>
    /// Separate from UIController.uiButtonSound despite the shared name: setting one leaves the
    /// other unchanged.
    /// </summary>
    public Sound uiButtonSound = null!;
    /// <summary>
    /// Private, yet callable from any part of the partial class.
    /// </summary>
    private void StartSettings() { }
    public void OnPressSettings() { }
    public void SetLocalizationDropdown() { }
    public void OnLanguageFetchingFailed() { }
    public void OnChangeLocalizationLanguage() { }
    public void SetLocalization(bool sceneUpdated) { }
}

public static class ArabicTextRenderer
{
    /// <summary>
    /// The text reaches the label exactly as passed in, whatever the three flags say. A null text
    /// becomes an empty string, which clears what the label showed before; with a null label the
    /// assignment is skipped and nothing throws.
    /// </summary>
    public static void Render(Label? component, string? logical, bool rtl, bool convertDigits, bool showTashkeel) => component?.Text = logical ?? "";
}

[Shared]
public sealed class ArabicFontResources
{
    /// <summary>
    /// Keeps no reference to the fonts it is given, so they remain the caller's to hold; the same
    /// goes for ClearRuntimeFonts.
    /// </summary>
    public static void SetRuntimeFonts(ArabicFontResources fonts) { }
    public static void ClearRuntimeFonts(ArabicFontResources fonts) { }
    public static void NotifyReady() { }
}
