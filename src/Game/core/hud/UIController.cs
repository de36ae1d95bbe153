namespace Tollbridge.Game;

/// <summary>The ranch's HUD and panels. Everything that has something to tell the player comes through here.</summary>
public sealed partial class UIController : Component
{
    public static UIController instance = null!;

    public Sound uiButtonSound = null!;

    /// <summary>The till's ring, for cash that is paid to the player.</summary>
    public Sound? cashSound;

    /// <summary>A building's price sign while the level is too low, and once it can be bought.</summary>
    public Sprite lock3dBtnImg = null!;
    public Sprite unPurchase3dBtnImg = null!;
    public Color lock3dBtnTxtClr;
    public Color unPurchasedBtnTxtClr;

    private static PlayerData Player => PlayerDataManager.instance.playerData;

    private static GameTutorialManager Tutorial => GameTutorialManager.instance;

    /// <summary>Builds the panels that depend on loaded data, and fills in the first values.</summary>
    public Steps InitializeUIController()
    {
        UpdateStoreCartPanelVisibility();
        yield return Wait.For(SetGameStorePanel());
        yield return Wait.For(ManagementTabUIManager.instance.InitializeManagementTabs());
        yield return Wait.For(UpgradesUIManager.instance.InitializeUpgradePanels());
        if (GameObjectiveUIManager.instance.Exists())
        {
            yield return Wait.For(GameObjectiveUIManager.instance.InitializeUI());
        }

        ShowWarehouseOpen(GameController.instance.gameData.warehouseOpenStatus);
        SetPlayerBlitz();
        UpdateMotelLevelAndXPBar();
        UpdateParcelHealthBar();
        Report(GameManager.instance.selectedDeliveryMode == 0 ? "DeliveryMode" : "InHandMode");
    }

    protected override void OnCreated()
    {
        cancelButton.Clicked += () => OnCancelButtonClicked?.Invoke();
        timerPanel.Active = false;
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
    }

    protected override void OnFirstFrame()
    {
        TurnOffInstruction();
        ClearHoverObjectName();
        DisableAllToolsInStart();
        L10n.SetRaw(totalBillPriceText, "$ 0");
        ReadOnlySpan<SceneObject> hidden =
        [
            sellItemBtn, juicerPanel, pausePanel, toolOpenPanel, dynamicPlaceBtnsContainer, pcClickPanel, boxClickPanel,
            paintCountContainer, counterCheckOutContainer, customerRequestPanel, pickButton, ContainerOf(adsTimerDisplay),
            gameProgressContainer, counterModePanel, notEnoughCashPanel, hiringRvPanel, existingUserUpdateRewardPanel,
            notificationPopupPanel, rackPanel, AtmBtn, AtmPanel,
        ];
        foreach (var panel in hidden)
        {
            panel.Active = false;
        }

        sellMachineRvIcon.Active = true;
        fpsModePanel.Active = true;
        ColourHealth();
    }

    private static SceneObject ContainerOf(Label text) => text.Owner.Parent!;

    private static void Report(string eventName) => GameManager.instance.CallFireBase(eventName);

    private void PlayClick() => SoundController.instance.OnPlayInteractionSound(uiButtonSound);
}
