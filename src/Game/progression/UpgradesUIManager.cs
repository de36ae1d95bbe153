namespace Tollbridge.Game;

/// <summary>
/// The computer's upgrades page: a tab for the motel and one for the gas station, each with one shelf of upgrades, built from
/// the scene's templates at load. Nothing here is priced or bought; the cards show what their template holds.
/// </summary>
public class UpgradesUIManager : Component
{
    public const int Normal = 0;
    public const int Selected = 1;

    public static UpgradesUIManager instance = null!;

    public SceneObject upgradeCatBtnsCntnr = null!;
    public SceneObject upgradePanelCntnr = null!;

    /// <summary>A button whose child 0 is its caption.</summary>
    public Template upgrdCatBtnRef = null!;

    /// <summary>Child 0 takes the sub-category buttons, child 1 their panels.</summary>
    public Template upgrdCatPnlRef = null!;

    /// <summary>A button whose child 0 is its caption.</summary>
    public Template upgrdSubCatBtnRef = null!;

    /// <summary>Child 0 is a scroll view, whose content is the grid of upgrade cards.</summary>
    public Template upgrdSubCatPnlRef = null!;

    /// <summary>One upgrade card; the sub-category panel brings its own, so nothing makes these.</summary>
    public Template? upgrdBtnRef;

    /// <summary>Normal, then selected.</summary>
    public Sprite[] upgrdCatBtnImgs = [];
    public Color[] upgrdCatBtnTxts = [];
    public Sprite[] upgrdSubCatBtnImgs = [];
    public Color[] upgrdSubCatBtnTxts = [];

    /// <summary>An upgrade card's looks; only the normal one is used.</summary>
    public Sprite[] upgrdBtnImgs = [];
    public Color[] upgrdBtnTxtClrs = [];
    public Sound? uiButtonSound;

    public List<CategoryPanel> upgradeCategories = [];
    public int currentUpgrdCat = -1;
    public int currentSubCat = -1;

    private static readonly (string Name, string PanelName, string SubCategory)[] Categories =
    [
        ("Motel", "Motel_Panel", "Rooms"),
        ("Gas Station", "GasStation_Panel", "Filling Machines"),
    ];

    private StorePanelReference? OpenSubPanel =>
        currentUpgrdCat >= 0 && currentUpgrdCat < upgradeCategories.Count
            ? upgradeCategories[currentUpgrdCat].subPanelRefs.GetValueOrDefault(currentSubCat)
            : null;

    /// <summary>
    /// The height of a grid of <paramref name="count"/> cells laid out across <paramref name="width"/>: as many columns as
    /// fit, and one more when the last cell fits without its spacing.
    /// </summary>
    public static float GridHeight(float width, Insets padding, Vector2 cell, float spacing, int count)
    {
        var room = width - padding.Left - padding.Right;
        var step = cell.X + spacing;
        var columns = (int)MathF.Floor(room / step);
        if (room >= cell.X + (step * columns))
        {
            columns++;
        }

        var rows = (int)MathF.Ceiling(count / (float)columns);
        return (rows * (cell.Y + spacing)) + padding.Top;
    }

    public Steps InitializeUpgradePanels()
    {
        upgradeCategories = [];
        foreach (var category in Categories)
        {
            yield return Wait.For(BuildCategory(category.Name, category.PanelName, category.SubCategory));
            yield return Wait.Frame;
        }
    }

    public void OnUpgradeCatBtnPressed(int index)
    {
        if (index == currentUpgrdCat)
        {
            UpdateLockStatus();
            return;
        }

        PlaySound();
        if (currentUpgrdCat >= 0 && currentUpgrdCat < upgradeCategories.Count)
        {
            var old = upgradeCategories[currentUpgrdCat];
            Look(old.panelRefs.storeBtn, upgrdCatBtnImgs, upgrdCatBtnTxts, Normal);
            old.panelRefs.storePanel.Active = false;
            if (old.subPanelRefs.GetValueOrDefault(currentSubCat) is { } sub)
            {
                DeselectSubCategory(sub);
            }
        }

        if (index < 0 || index >= upgradeCategories.Count)
        {
            return;
        }

        var chosen = upgradeCategories[index];
        currentUpgrdCat = index;
        Look(chosen.panelRefs.storeBtn, upgrdCatBtnImgs, upgrdCatBtnTxts, Selected);
        chosen.panelRefs.storePanel.Active = true;
        currentSubCat = -1;
        OnUpgradeSubCatBtnPressed(0);
    }

    public void OnUpgradeSubCatBtnPressed(int index)
    {
        if (index == currentSubCat)
        {
            return;
        }

        PlaySound();
        if (OpenSubPanel is { } old)
        {
            DeselectSubCategory(old);
        }

        if (currentUpgrdCat < 0 || currentUpgrdCat >= upgradeCategories.Count
            || !upgradeCategories[currentUpgrdCat].subPanelRefs.TryGetValue(index, out var chosen))
        {
            return;
        }

        Clickable(chosen.storeBtn, false);
        Look(chosen.storeBtn, upgrdSubCatBtnImgs, upgrdSubCatBtnTxts, Selected);
        chosen.storePanel.Active = true;
        currentSubCat = index;
        Run(SizeGrid(Grid(chosen.storePanel)));
        UpdateLockStatus();
    }

    /// <summary>Puts every card of the open shelf back to its plain look.</summary>
    public void UpdateLockStatus()
    {
        if (OpenSubPanel is { } open)
        {
            foreach (var card in Grid(open.storePanel).Owner.Children)
            {
                ResetCard(card, "");
            }
        }
    }

    public void OnUpgradeBtnPressed(int index)
    {
        if (OpenSubPanel is { } open && Grid(open.storePanel).Owner.Children.ElementAtOrDefault(index) is { } card)
        {
            ResetCard(card, "Purchase");
        }
    }

    protected override void OnCreated() => instance = this;

    private static UiRect Grid(SceneObject subPanel) => subPanel.Children[0].Require<ScrollView>().Content;

    private static void Look(SceneObject button, Sprite[] sprites, Color[] colors, int look)
    {
        button.Require<Picture>().Sprite = sprites.ElementAtOrDefault(look);
        button.Children[0].Require<Label>().Color = colors.ElementAtOrDefault(look);
    }

    // The open shelf's button is not greyed out: it is lit as the one chosen.
    private static void Clickable(SceneObject button, bool clickable)
    {
        var control = button.Require<Button>();
        control.Interactable = clickable;
        control.ShowsState = clickable;
    }

    private static SceneObject Add(Template template, SceneObject parent, string name)
    {
        var made = template.Create(parent);
        made.Name = name;
        made.LocalScale = Vector3.One;
        return made;
    }

    private static SceneObject AddButton(Template template, SceneObject parent, string name, string caption, Action onClick)
    {
        var button = Add(template, parent, name);
        button.Require<Button>().Clicked = onClick;
        L10n.Set(button.Children[0].Require<Label>(), caption);
        return button;
    }

    private static SceneObject AddPanel(Template template, SceneObject parent, string name)
    {
        var panel = Add(template, parent, name);
        panel.Active = false;
        return panel;
    }

    private Steps BuildCategory(string name, string panelName, string subCategory)
    {
        yield return Wait.Frame;
        var index = upgradeCategories.Count;
        var category = new CategoryPanel();
        category.panelRefs.storeBtn = AddButton(upgrdCatBtnRef, upgradeCatBtnsCntnr, name, name, () => OnUpgradeCatBtnPressed(index));
        var panel = category.panelRefs.storePanel = AddPanel(upgrdCatPnlRef, upgradePanelCntnr, panelName);
        category.subPanelRefs[0] = new()
        {
            storeBtn = AddButton(upgrdSubCatBtnRef, panel.Children[0], subCategory, subCategory, () => OnUpgradeSubCatBtnPressed(0)),
            storePanel = AddPanel(upgrdSubCatPnlRef, panel.Children[1], subCategory + "_Panel"),
        };
        upgradeCategories.Add(category);
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    private void DeselectSubCategory(StorePanelReference sub)
    {
        sub.storePanel.Active = false;
        Look(sub.storeBtn, upgrdSubCatBtnImgs, upgrdSubCatBtnTxts, Normal);
        Clickable(sub.storeBtn, true);
    }

    private void ResetCard(SceneObject card, string caption)
    {
        var foot = card.Children[1];
        foot.Children[0].Active = true;
        var face = foot.Children[1];
        face.Require<Picture>().Sprite = upgrdBtnImgs.ElementAtOrDefault(Normal);
        var label = face.Children[0].Require<Label>();
        label.Color = upgrdBtnTxtClrs.ElementAtOrDefault(Normal);
        if (caption == "")
        {
            L10n.SetRaw(label, "");
        }
        else
        {
            L10n.Set(label, caption);
        }
    }

    private void PlaySound()
    {
        if (uiButtonSound is not null)
        {
            SoundController.instance.OnPlayInteractionSound(uiButtonSound);
        }
    }

    // The cards are only counted once the shelf has been laid out, a frame after it is shown.
    private static Steps SizeGrid(UiRect grid)
    {
        yield return Wait.Frame;
        var layout = grid.Owner.Require<GridLayout>();
        var height = GridHeight(grid.Width, layout.Padding, layout.CellSize, layout.Spacing, grid.Owner.Children.Count);
        grid.FitHeight = false;
        grid.Size = grid.Size with { Y = height };
    }
}
