namespace Tollbridge.Game;

/// <summary>A worker on offer. The lock only informs: the confirmation does the refusing.</summary>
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

    public void UpdateItemUI() => lockImg.Owner.Active = PlayerDataManager.instance.playerData.playerLevel < reqLevel;

    public void OnActionPressed() => HiringStaffUIManager.instance.OnpurchaseEmployee(empIndex);
}
