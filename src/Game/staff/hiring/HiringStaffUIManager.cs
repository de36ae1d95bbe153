/*
 * Lists the workers on offer by department, holds the chosen worker and number of days, and
 * decides whether a hire goes through. OnpurchaseEmployee stores the choice and opens the
 * confirmation, OnChangeHiringPeriod adjusts the days, and OnConfirmPurchase runs its checks in
 * order before Hire spawns the worker and takes the cash. The department comes from curDeptId in
 * the base class, so one has to be selected before Candidate or Total is read.
 */
namespace Tollbridge.Game;

/// <summary>The tab on which workers are hired by the day.</summary>
public sealed class HiringStaffUIManager : DepartmentTab
{
    public static HiringStaffUIManager instance = null!;

    public SceneObject hiringConfirmPanel = null!;
    public Label workerTypeHeading = null!;
    public Label hiringPeriodText = null!;
    public Label hiringPriceText = null!;
    public Toggle autoHiringCheck = null!;
    public SceneObject responsePanel = null!;
    public Label responseTitleText = null!;
    public Label responseText = null!;

    /// <summary>
    /// A position in the selected department's avlEmployees, not an id that holds across
    /// departments.
    /// </summary>
    private int purchasingEmployeeId;
    private float hiringPeriod = 1;

    private static PlayerData Player => PlayerDataManager.instance.playerData;

    private Departments Department => deptRefs[curDeptId].department;

    private EmployeeData Candidate => Department.avlEmployees[purchasingEmployeeId];

    /// <summary>
    /// Worked out at each read, so it follows the current worker and period: 120.5 a day for 3 days
    /// is 361.5.
    /// </summary>
    private float Total => Candidate.DailyPrice * hiringPeriod;

    public override void InitializeTab()
    {
        instance = this;
        base.InitializeTab();
        // Has to follow the base call, which fills deptRefs; before it there are no locks to set.
        SetMangementTabBtns();
    }

    /// <summary>
    /// Reaching the level is enough: at reqLevel 4, a player at level 4 sees no lock.
    /// </summary>
    public override void SetMangementTabBtns() => deptRefs.ForEach(references => references.Lock.Active = Player.playerLevel < references.department.reqLevel);

    public override void OnSelectBtn(int index)
    {
        base.OnSelectBtn(index);
        // The base returns early when the department is already selected, but the rows are
        // refreshed even then.
        OnSetPanelBtns();
    }

    /// <summary>
    /// Before the first selection curDeptId is -1, which finds no department and does nothing.
    /// </summary>
    public override void OnSetPanelBtns() =>
        deptRefs.ElementAtOrDefault(curDeptId)?.Rows.GetAllInChildren<EmployeeDisplayButton>().ForEach(row => row.UpdateItemUI());

    public override void ResetPopUpPanels() => hiringConfirmPanel.Active = responsePanel.Active = false;

    public void OnpurchaseEmployee(int index)
    {
        (purchasingEmployeeId, hiringPeriod) = (index, 1);
        hiringConfirmPanel.Active = true;
        L10n.Set(workerTypeHeading, Department.deptEmployeeType.ToString());
        // A change of 0 keeps the period at 1 and only fills in the two labels.
        OnChangeHiringPeriod(0);
    }

    /// <summary>The refusal that a locked department's confirmation would end in, without the confirmation.</summary>
    public void OnLockedEmployee(int index, int level)
    {
        Click();
        hiringConfirmPanel.Active = false;
        Respond("Locked", "Need Level {0} to Unlock", level);
        GameManager.instance.CallFireBase($"EmpUnlkBfLev_{curDeptId}_{index}");
    }

    public void OnChangeHiringPeriod(float val)
    {
        Click();
        // One day is the least: 1 with -1 gives 0 and is raised to 1. There is no upper limit
        // here.
        hiringPeriod = Math.Max(1, hiringPeriod + val);
        L10n.SetRaw(hiringPeriodText, $"{hiringPeriod}");
        L10n.SetRaw(hiringPriceText, $"{Total}");
    }

    public void OnConfirmPurchase()
    {
        if (!Tutorial.IsComplete("Parcel_Collection"))
        {
            UIController.instance.DisplayInstructions("Follow Tutorial Instruction");
            return;
        }

        Click();
        var who = $"{curDeptId}_{purchasingEmployeeId}";
        var workplace = EmployeeManager.Instance.GetWorkplaceIndex(curDeptId);
        // The pattern matches only a tuple that is not null, so a department with its building in
        // place goes on to the cash check.
        if (MissingBuilding() is var (message, analyticsEvent))
        {
            UIController.instance.DisplayInstructions(message);
            GameManager.instance.CallFireBase(analyticsEvent);
        }
        else if (Total > Player.playerCash)
        {
            // Cash comes before space and level, so a player short of all three hears only of
            // cash. A total equal to the cash passes.
            GameManager.instance.CallFireBase($"NoCshEmp_{who}");
            UIController.instance.EnableNoCashPanel();
            hiringConfirmPanel.Active = false;
        }
        else if (workplace < 0)
        {
            Respond("No More Space", "You do not have any counter for additional Employees!");
            GameManager.instance.CallFireBase($"NoCntrEmp_{who}");
            ObjectiveHooks.OnEmployeeLimitReached();
        }
        else if (Player.playerLevel < Candidate.unlockLevel)
        {
            // This is the worker's own level, apart from the department's reqLevel that governs
            // the Hire button: with 5 here and 2 there, a player at level 3 can press Hire and is
            // refused.
            Respond("Locked", "Need Level {0} to Unlock", Candidate.unlockLevel);
            GameManager.instance.CallFireBase($"EmpUnlkBfLev_{who}");
        }
        else
        {
            Hire(workplace);
            GameManager.instance.CallFireBase($"Cshr_{who}_Hrd");
        }
    }

    public void SetResponseTitle(string title) => L10n.Set(responseTitleText, title);

    public void OnCloseConfirmPanel()
    {
        Click();
        hiringConfirmPanel.Active = false;
    }

    public void CloseResponsePanel()
    {
        Click();
        responsePanel.Active = false;
    }

    protected override void Fill(int index, Departments department)
    {
        foreach (var (entryIndex, entry) in department.avlEmployees.Index())
        {
            // The row hands entryIndex back when pressed, so avlEmployees must keep its order once
            // the rows are built.
            AddRow<EmployeeDisplayButton>(index).SetItemUI(entry, entryIndex, department.reqLevel);
        }
    }

    // Each worker waits for the building that he works in, with its own message and event: the cashier for the store, the teller
    // and the loading helper for the bank, which opens with the warehouse.
    private (string Message, string Event)? MissingBuilding() => Department.deptEmployeeType switch
    {
        EmployeeType.Cashier when !ShopManager.instance.shopSaveableData.isShopPurchased => ("Open Shop To Hire Cashier", "HirShpCashi"),
        _ when GameController.instance.gameData.warehouseOpenStatus => null,
        EmployeeType.Teller => ("Open Bank To Hire Teller", "HirTryBfbnkOpn"),
        EmployeeType.LoadingHelper => ("Open Bank To Hire CashierOfficer", "HirTryBfbnkOpn"),
        _ => null,
    };

    private void Hire(int workplace)
    {
        Respond("Hired", "Employee Hired Successfully!");
        // Spawned before the cash is taken, so an exception here costs the player nothing.
        EmployeeManager.Instance.SpawnNewEmployee(curDeptId, purchasingEmployeeId, workplace, hiringPeriod, autoHiringCheck.IsOn);
        // The cast drops the fraction before the minus applies: 361.5 takes 361.
        PlayerDataManager.instance.ChangeCash(-(int)Total);
        hiringConfirmPanel.Active = false;
    }

    private void Respond(string title, string text, params ReadOnlySpan<object?> arguments)
    {
        responsePanel.Active = true;
        SetResponseTitle(title);
        L10n.Set(responseText, text, arguments);
    }
}
