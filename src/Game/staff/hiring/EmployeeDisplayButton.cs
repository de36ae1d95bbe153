namespace Tollbridge.Game;

/// <summary>
/// A worker on offer. While the department is locked, a plain Locked button stands in for the green Hire and says at once what
/// the confirmation would only have said after it: a green Hire under "Unlocks At Level 4" opened a dialog whose Confirm refused.
/// </summary>
public sealed class EmployeeDisplayButton : Component
{
    public Label empTypeTxt = null!;
    public Label empDescTxt = null!;
    public Label responseTimeTxt = null!;
    public Label tagTxt = null!;
    public Label lockLevTxt = null!;
    public Label priceTxt = null!;
    public Picture tagImg = null!;
    public Picture displayImg = null!;
    public Picture lockImg = null!;
    public SceneObject hireBtn = null!;
    public SceneObject lockedBtn = null!;

    private int empIndex;
    private int reqLevel;

    public void SetItemUI(EmployeeData emp, int empIndex, int reqLevel)
    {
        (this.empIndex, this.reqLevel) = (empIndex, reqLevel);
        L10n.Set(empTypeTxt, emp.GetDisplayName());
        L10n.Set(empDescTxt, emp.empDescription);
        L10n.Set(responseTimeTxt, "Response Time: {0}s", emp.servingTime);
        L10n.Set(tagTxt, emp.employeeTag);
        L10n.Set(lockLevTxt, "Unlocks At Level {0}", reqLevel);
        L10n.SetRaw(priceTxt, $"{(int)emp.DailyPrice}");
        (tagImg.Sprite, displayImg.Sprite) = (emp.tagSprite, emp.displayImg);
        UpdateItemUI();
    }

    public void UpdateItemUI()
    {
        var locked = PlayerDataManager.instance.playerData.playerLevel < reqLevel;
        lockImg.Owner.Active = locked;
        hireBtn.Active = !locked;
        lockedBtn.Active = locked;
    }

    public void OnActionPressed() => HiringStaffUIManager.instance.OnpurchaseEmployee(empIndex);

    public void OnLockedPressed() => HiringStaffUIManager.instance.OnLockedEmployee(empIndex, reqLevel);
}
