/*
 * Shows and hides the customer request, cash machine, parcel sorting, rack and scanner panels, and
 * passes their button presses on to the tutorial, the staff managers or stored callbacks.
 * EnableCustomerServingPanel has to run before the assign and decline handlers have anything to
 * call, because it stores the two actions they invoke. The sorting tabs are redrawn as a whole on
 * each press, from arrays that share one index.
 */
namespace Tollbridge.Game;

// Panels of the motel, the bank and the parcel depot. Nothing on the ranch opens them.
public sealed partial class UIController
{
    private static readonly Color IdleCargoTab = new(1, 0.678f, 0);

    public SceneObject counterCheckOutContainer = null!;
    public SceneObject customerRequestPanel = null!;
    public SceneObject AtmBtn = null!;
    public SceneObject AtmPanel = null!;
    public Label RefillText = null!;
    public int AtmAmountRefill;
    /// <summary>
    /// OnPressCargoTabButton reads pressedlogos and unpressedlogos at this array's index, so both
    /// need at least as many entries.
    /// </summary>
    public Tab[] tabs = [];

    /// <summary>A sorting tab when not selected, and when selected.</summary>
    public Sprite[] subBtn = [];
    public Sprite[] pressedlogos = [];
    public Sprite[] unpressedlogos = [];
    public SceneObject countryTypeTutorialButton = null!;
    public SceneObject weightTypeTutorialBtn = null!;
    public SceneObject rackPanel = null!;
    public SceneObject scanMachinePanel = null!;
    public SceneObject playerProfilePanel = null!;

    // The robbery's panels: its timer, the count of thieves, and what the first robbery explains.
    public SceneObject theifTimeContainer = null!;
    public Label theifTimer = null!;
    public Label theifCountText = null!;
    public SceneObject theifInstructionPanel = null!;

    private Action? customerAssignmentAction;
    private Action? customerDeclineAction;

    public void EnableCustomerServingPanel(Action? assignAction, Action? declineAction)
    {
        (customerAssignmentAction, customerDeclineAction) = (assignAction, declineAction);
        customerRequestPanel.Active = true;
    }

    public void DisableCustomerServingPanel() => customerRequestPanel.Active = false;

    /// <summary>
    /// Neither stored action is called, and both stay in place for a later press.
    /// </summary>
    public void OnHoldCustomer() => DisableCustomerServingPanel();

    public void OnAssignRoomToCustomer() => customerAssignmentAction?.Invoke();

    public void OnDeclineRoomToCustomer()
    {
        // The action runs while the panel is still up; the panel is then hidden even if no action
        // was stored.
        customerDeclineAction?.Invoke();
        DisableCustomerServingPanel();
    }

    public void OnInteractAtmBtnPressed()
    {
        Tutorial.OnActionBtnPressed("Atm_Btn");
        AtmPanel.Active = true;
        AtmAmountRefill = 0;
        L10n.SetRaw(RefillText, "0");
    }

    public void OnPressCargoTabButton(int index)
    {
        // With &= the hint can only be switched off: it goes once its step is complete, and a
        // hidden hint stays hidden.
        countryTypeTutorialButton.Active &= !Tutorial.IsAreaTutorialComplete("BS_Open", "Open_Gate", "BS_CountryBtn");
        weightTypeTutorialBtn.Active &= !Tutorial.IsAreaTutorialComplete("BS_Open", "Open_Gate", "BS_WeightBtn");
        for (var i = 0; i < tabs.Length; i++)
        {
            // An index that matches no tab leaves them all unselected with their panels hidden.
            var selected = i == index;
            tabs[i].button.Require<Picture>().Sprite = subBtn[selected ? 1 : 0];
            tabs[i].logoImage.Sprite = selected ? pressedlogos[i] : unpressedlogos[i];
            tabs[i].text.Color = selected ? Color.Black : IdleCargoTab;
            tabs[i].panel.Active = selected;
        }

        // Tab 1 completes BS_CountryBtn and tab 2 BS_WeightBtn; other tabs have no tutorial step
        // here.
        if (index is 1 or 2)
        {
            Tutorial.OnSubTaskComplete("Open_Gate", index == 1 ? "BS_CountryBtn" : "BS_WeightBtn", "BS_Open");
        }
    }

    public void OnPressRackPanelBtn()
    {
        Tutorial.OnSubTaskComplete("POS_Area", "Rack_Panel", "Parcel_Collection");
        rackPanel.Active = false;
    }

    public void OnPressScanMachinePanelBtn()
    {
        Tutorial.OnSubTaskComplete("Machine_Area", "Machine_Panel", "ScanMachine");
        scanMachinePanel.Active = false;
        ServiceofficerManager.instance.EnableAllCashierUponRequiredLevelReached();
        OperationOfficerManager.instance.EnableAllCashierUponRequiredLevelReached();
    }

    public void ClosePlayerProfilePanel() => playerProfilePanel.Active = false;
}
