namespace Tollbridge.Game;

/// <summary>A tab of the staff page with a button and a list for each department.</summary>
public abstract class DepartmentTab : ManagementTabUI
{
    public SceneObject deptBtnsContainer = null!;
    public SceneObject deptPanelsContainer = null!;

    /// <summary>Child 0 is the name, child 1 the lock.</summary>
    public Template deptBtnRef = null!;

    /// <summary>Child 0 is the scrolling list, child 1 the note that stands in for an empty one.</summary>
    public Template deptEmpBtnContainerRef = null!;

    public Template empBtnRef = null!;

    /// <summary>Not selected, then selected.</summary>
    public Color[] deptBtnTextColors = [];

    /// <summary>Not selected, then selected.</summary>
    public Sprite[] deptBtnsSprites = [];

    public Sound? btnSound;
    public List<DeptReferences> deptRefs = [];

    /// <summary>-1 until a department is first selected.</summary>
    public int curDeptId = -1;

    public override void InitializeTab()
    {
        ResetPopUpPanels();
        foreach (var (index, department) in EmployeeManager.Instance.departments.Index())
        {
            var references = new DeptReferences(deptBtnRef.Create(deptBtnsContainer), deptEmpBtnContainerRef.Create(deptPanelsContainer), department);
            deptRefs.Add(references);
            L10n.Set(references.Name, department.deptName);
            references.deptBtn.Require<Button>().Clicked = () => OnSelectDept(index);
            Fill(index, department);
            SetContainerLength(index, 0);
            Show(references, selected: false);
        }
    }

    public override void OnSelectBtn(int index)
    {
        if (index == curDeptId)
        {
            return;
        }

        if (curDeptId >= 0)
        {
            Show(deptRefs[curDeptId], selected: false);
        }

        curDeptId = index;
        Show(deptRefs[index], selected: true);
        ResetPopUpPanels();
    }

    public void OnSelectDept(int index)
    {
        Click();
        OnSelectBtn(index);
        GameManager.instance.CallFireBase($"MngmtTab_{index}");
    }

    /// <summary>Shows the list if it has rows, counting <paramref name="addition"/> more, and the note if not.</summary>
    public void SetContainerLength(int deptIndex, int addition)
    {
        var parts = deptRefs[deptIndex].deptContainerPanel.Children;
        parts[0].Active = deptRefs[deptIndex].Rows.Children.Count + addition > 0;
        parts[1].Active = !parts[0].Active;
    }

    protected abstract void Fill(int index, Departments department);

    protected T AddRow<T>(int deptIndex) where T : Component => empBtnRef.Create(deptRefs[deptIndex].Rows).Require<T>();

    protected void Click() => SoundController.instance.OnPlayInteractionSound(btnSound);

    private void Show(DeptReferences references, bool selected)
    {
        references.deptContainerPanel.Active = selected;
        references.deptBtn.Require<Picture>().Sprite = deptBtnsSprites[selected ? 1 : 0];
        references.Name.Color = deptBtnTextColors[selected ? 1 : 0];
    }

    public sealed record DeptReferences(SceneObject deptBtn, SceneObject deptContainerPanel, Departments department)
    {
        public Label Name => deptBtn.Children[0].Require<Label>();

        public SceneObject Lock => deptBtn.Children[1];

        public SceneObject Rows => deptContainerPanel.Children[0].Require<ScrollView>().Content.Owner;
    }
}
