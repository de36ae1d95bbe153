namespace Tollbridge.Game;

/// <summary>One tab of the computer's staff page: its button, and the panel that it shows.</summary>
public class ManagementTabs
{
    public string tabName = "";
    public SceneObject tabPanel = null!;
    public Picture tabBtn = null!;
    public ManagementTabUI tabUI = null!;
    public Label tabNameText = null!;

    /// <summary>Not selected, then selected.</summary>
    public Color[] tabNameColors = [];

    /// <summary>Not selected, then selected.</summary>
    public Sprite[] tabSprites = [];

    public void ResetTab()
    {
        L10n.Set(tabNameText, tabName);
        Show(selected: false);
    }

    public void SelectTab() => Show(selected: true);

    private void Show(bool selected)
    {
        var look = selected ? 1 : 0;
        tabBtn.Sprite = tabSprites[look];
        tabNameText.Color = tabNameColors[look];
        tabPanel.Active = selected;
        tabBtn.Owner.Require<Button>().Interactable = true;
    }
}
