namespace Tollbridge.Game;

/// <summary>The content of one tab of the computer's staff page.</summary>
public class ManagementTabUI : Component
{
    /// <summary>Builds the content, once.</summary>
    public virtual void InitializeTab()
    {
    }

    /// <summary>Refreshes the states, prices and locks of the tab's buttons.</summary>
    public virtual void SetMangementTabBtns()
    {
    }

    /// <summary>The section that the tab shows when it is selected.</summary>
    public virtual int OpeningSection => 0;

    /// <summary>Selects a section within the tab.</summary>
    public virtual void OnSelectBtn(int _index)
    {
    }

    /// <summary>Refreshes the buttons of the open section.</summary>
    public virtual void OnSetPanelBtns()
    {
    }

    public virtual void ResetPopUpPanels()
    {
    }
}
