/*
 * Runs the pause menu, the way back to the main menu and the tabbed computer, and switches the
 * warehouse and the shop between open and closed. OnPressPC and OnPressPcTutorial open the
 * computer on its home tab through OnPcTabPressed, which redraws the tabs before it selects one.
 * Leaving is a routine: OnPressHome saves and starts LoadHome, which waits for that save, saves
 * once more and loads the menu only if that succeeds. The open states live in GameController's
 * gameData, and the handlers here read them to decide which way to switch.
 */
namespace Tollbridge.Game;

// The pause panel and the computer, with its switches for the warehouse and the shop.
public sealed partial class UIController
{
    /// <summary>
    /// The tab constants are indexes into pcTabs, so the order of that array must match them.
    /// </summary>
    public const int HomeTab = 0;
    public const int StoreTab = 1;
    public const int StaffTab = 3;
    public const int ManagementTab = 4;
    public const int UpgradesTab = 5;

    public SceneObject pausePanel = null!;
    public SceneObject pcClickPanel = null!;
    public PCTabObjects[] pcTabs = [];

    /// <summary>A computer tab when not selected and when selected; then a store aisle when selected and when not.</summary>
    public Sprite[] tabBtnsSprites = [];

    /// <summary>A tab's caption when not selected, and when selected.</summary>
    public Color[] tabTextColors = [];
    public SceneObject storeCartPanel = null!;
    public Picture warehouseToggleImage = null!;
    public Picture superStoreToggle = null!;

    /// <summary>The warehouse's switch: closed, open.</summary>
    public Sprite[] toggleSprite = [];

    /// <summary>The shop's switch: closed, open.</summary>
    public Sprite[] toggleNewSprite = [];
    public TextField warehouseNameField = null!;
    public TextField initialWareHouseRenameField = null!;

    public void OnPressPause()
    {
        GameAnalytics.Log("ui_pause_open");
        PlayClick();
        pausePanel.Active = true;
        // OnPressResume and OnPressHome set this back to 1.
        Time.Scale = 0;
        Report("OnPausePrs");
    }

    public void OnPressResume()
    {
        GameAnalytics.Log("ui_pause_resume");
        PlayClick();
        pausePanel.Active = false;
        Time.Scale = 1;
        GameManager.ShowInterstitialIfReady();
        Report("OnResumePrs");
    }

    public void OnPressHome()
    {
        GameAnalytics.Log("ui_home_pressed");
        // Undoes the pause before LoadHome starts to wait; LoadHome sets the scale to 0 again if
        // leaving fails.
        Time.Scale = 1;
        GameManager.instance.EnableLoadingScreen(true, "Saving Progress...");
        SaveGameData();
        PlayClick();
        Report("OnHomePrs");
        Run(LoadHome());
    }

    public void OnPressSetting()
    {
        GameAnalytics.Log("ui_settings_open");
        PlayClick();
        GameManager.instance.OnPressSettings();
    }

    public void SaveGameData() => GameController.instance.SaveData(false);

    public void OnPressPC()
    {
        GameAnalytics.Log("ui_pc_open");
        // Until the Bank_Item tutorial is complete, the press shows a line and opens nothing.
        // OnPressPcTutorial opens the computer without this check.
        if (!Tutorial.IsAreaTutorialComplete("Bank_Item"))
        {
            DisplayInstructions("Follow Tutorial Instrucions!");
            return;
        }

        pcClickPanel.Active = true;
        AdsMediationManager.instance.RemoveBannerAd();
        OnPcTabPressed(HomeTab);
    }

    public void OnPressPcTutorial()
    {
        pcClickPanel.Active = true;
        Tutorial.OnActionBtnPressed("PC_Press");
        // Checked after PC_Press has been reported, so a completion brought about by that report
        // already counts.
        if (Tutorial.IsAreaTutorialComplete("Bank_Item"))
        {
            Tutorial.OnActionBtnPressed("PC_Press2");
        }

        AdsMediationManager.instance.RemoveBannerAd();
        OnPcTabPressed(HomeTab);
    }

    public void OnPcTabPressed(int tabId)
    {
        // An index without a tab is dropped before anything changes, so the current tab stays up.
        if (tabId < 0 || tabId >= pcTabs.Length)
        {
            return;
        }

        foreach (var tab in pcTabs)
        {
            // The caption is set again here because ShowTab changes its color but not its text.
            // With all tabs switched off first, only the chosen one ends up shown.
            L10n.Set(tab.tabNameText, tab.tabName);
            ShowTab(tab, selected: false);
        }

        ShowTab(pcTabs[tabId], selected: true);
        if (tabId == StoreTab)
        {
            UpdateStoreCartPanelVisibility();
        }
        else if (tabId == StaffTab)
        {
            // Each press on the staff tab starts it again at its management tab 0.
            ManagementTabUIManager.instance.OnPressManagementTab(0);
        }

        Tutorial.OnActionBtnPressed($"Tab_Press_{tabId}");
        Report($"TabBtnPressed_{tabId}");
        PlayClick();
    }

    public void OnClosePCPanel()
    {
        Tutorial.OnSubTaskComplete("Open_Gate", "BS_backBtn", "BS_Open");
        pcClickPanel.Active = false;
        PlayClick();
        // Brings back the banner that was removed when the computer was opened.
        AdsMediationManager.instance.DisplayBanner();
    }

    /// <summary>Goods that are bought into the hand need no cart.</summary>
    public void UpdateStoreCartPanelVisibility() => storeCartPanel.Active = GameManager.instance.selectedDeliveryMode == 0;

    /// <summary>Refreshes the level locks of the store and of the open tab.</summary>
    public void OnUpdateLevel()
    {
        // Going back to the store's tab refreshes nothing, so the store cannot be passed over while another tab is up.
        RefreshStoreLocks();
        // When no tab's panel is active in the scene this gives -1, which matches no case, so only
        // the store's locks are refreshed. The home and store tabs need nothing further either.
        switch (Array.FindLastIndex(pcTabs, tab => tab.tabPanel.ActiveInScene))
        {
            case UpgradesTab:
                UpgradesUIManager.instance.UpdateLockStatus();
                break;
            case StaffTab or ManagementTab:
                ManagementTabUIManager.instance.OnLeveUpgrade();
                break;
        }
    }

    public void OnPressOpenBank()
    {
        GameAnalytics.Log("ui_bank_open");
        if (!Tutorial.IsAreaTutorialComplete("Bank_Item"))
        {
            DisplayInstructions("Follow Tutorial Instructions!");
            return;
        }

        // This comes before the warehouse is checked, so the tutorial step completes even if the
        // warehouse then turns out not to be ready.
        if (!Tutorial.IsAreaTutorialComplete("Open_Bank", "B1_OpenBank", "BankToggle"))
        {
            Tutorial.OnSubTaskComplete("B1_OpenBank", "BankToggle", "Open_Bank");
            Tutorial.SetSubTaskToComplete("Open_Bank", "B1_OpenBank", true);
        }

        // The stored state picks the direction. Closing has no condition, while opening needs
        // CanOpenWarehouse; a refusal there is reported but shows no line from here.
        if (GameController.instance.gameData.warehouseOpenStatus)
        {
            SwitchWarehouse(open: false);
            DisplayInstructions("Warehouse Closed!");
            Report("WarehouseClosed");
        }
        else if (WarehouseManager.instance.CanOpenWarehouse())
        {
            SwitchWarehouse(open: true);
            DisplayInstructions("Warehouse Opened!");
            Report("Warehouse Opened");
        }
        else
        {
            Report("WarehouseNotReady");
        }
    }

    public void OnPressOpenSuperStore()
    {
        GameAnalytics.Log("ui_superstore_open");
        var shop = ShopManager.instance;
        var isOpen = GameController.instance.gameData.shopOpenStatus;
        if (isOpen && !shop.shopSaveableData.isShopPurchased)
        {
            DisplayInstructions("Unlock or Purchased The Shop First !");
        }
        else if (isOpen)
        {
            SwitchShop(open: false);
            DisplayInstructions("Shop Closed!");
            Report("SuperStoreClosed");
        }
        else if (shop.CanOpenShop())
        {
            SwitchShop(open: true);
            DisplayInstructions("Shop Opened!");
            shop.CheckShopProgress(true);
        }
        else
        {
            Report("StoreNotReady");
        }
    }

    public void OnUpdateBankName()
    {
        // Read before HasName, which refills an empty field; it then returns false and this value
        // goes unused. The comparison is in upper case: typing "Oak" gives "OAK", which counts as
        // no change if "OAK" is stored.
        var name = warehouseNameField.Text.ToUpperInvariant();
        if (HasName(warehouseNameField) && name != GameController.instance.gameData.bankName)
        {
            GameController.instance.UpdateBankName(name);
            Report("BankRenamed");
        }
    }

    public void OnSetInitialName()
    {
        if (HasName(initialWareHouseRenameField))
        {
            GameController.instance.UpdateBankName(initialWareHouseRenameField.Text);
            // Taken from gameData and not from the other field, so the computer shows the name as
            // it was stored.
            warehouseNameField.Text = GameController.instance.gameData.bankName;
            Tutorial.OnSubTaskComplete("Bank_Panel", "Welcome_Bank");
        }
    }

    private Steps LoadHome()
    {
        yield return Wait.Frame;
        // OnPressHome has just asked for a save. The second save below must not start until this
        // flag clears, so it is polled every 0.1 seconds.
        while (GameController.instance.isSavingData)
        {
            yield return Wait.Seconds(0.1f);
        }

        // The ranch has worked on behind the toast. What it earned stays in the player's record, so the others must catch up.
        yield return Wait.Frame;
        if (GameController.instance.SaveForLeaving())
        {
            Scene.Load(GameManager.MenuScene);
            yield break;
        }

        // Leaving would throw away everything since the last good save.
        GameManager.instance.EnableLoadingScreen(false, "");
        // Puts back what OnPressPause had set up, so the player is in the pause menu again and can
        // resume or try once more to leave.
        pausePanel.Active = true;
        Time.Scale = 0;
    }

    private void ShowTab(PCTabObjects tab, bool selected)
    {
        // One index serves the button sprites, the tab's icons and the caption colors, so each
        // must hold the unselected look at 0 and the selected one at 1.
        var look = selected ? 1 : 0;
        tab.tabPanel.Active = selected;
        tab.tabBtn.Sprite = tabBtnsSprites[look];
        tab.tabIconImage.Sprite = tab.tabIcons[look];
        tab.tabNameText.Color = tabTextColors[look];
    }

    /// <summary>
    /// Only draws the switch. SwitchWarehouse changes the state without touching this picture,
    /// whereas SwitchShop does both.
    /// </summary>
    public void ShowWarehouseOpen(bool open) => warehouseToggleImage.Sprite = toggleSprite[open ? 1 : 0];

    private static void SwitchWarehouse(bool open) => GameController.instance.OnOpenWarehouse(open);

    private void SwitchShop(bool open)
    {
        superStoreToggle.Sprite = toggleNewSprite[open ? 1 : 0];
        GameController.instance.OnOpenShop(open);
    }

    /// <summary>An empty field gets the stored name back.</summary>
    private bool HasName(TextField field)
    {
        // Spaces alone count as empty.
        if (!string.IsNullOrWhiteSpace(field.Text))
        {
            return true;
        }

        field.Text = GameController.instance.gameData.bankName;
        DisplayInstructions("Must Be Given A Name!");
        return false;
    }
}
