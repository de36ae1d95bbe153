/*
 * Keeps the index of the selected tab and passes each event on to that tab's content.
 * InitializeManagementTabs builds the contents and shows each tab as not selected, so it has to
 * finish before a tab is selected; otherwise its ResetTab could close the open panel again. A
 * press plays a sound and goes on to SelectManagementTab, which closes the old tab, opens the new
 * one and refreshes it.
 */
namespace Tollbridge.Game;

/// <summary>Switches between the tabs of the computer's staff page.</summary>
public class ManagementTabUIManager : Component
{
    private const int TabsPerFrame = 3;

    public static ManagementTabUIManager instance = null!;

    public ManagementTabs[] managementTabs = [];
    public Sound? btnSound;

    /// <summary>-1 until a tab is first selected.</summary>
    public int currentSelectedTab = -1;

    public Steps InitializeManagementTabs()
    {
        for (var i = 0; i < managementTabs.Length; i++)
        {
            managementTabs[i].tabUI.InitializeTab();
            managementTabs[i].ResetTab();
            // With seven tabs this waits after the third and the sixth, which spreads the building
            // over three frames.
            if ((i + 1) % TabsPerFrame == 0)
            {
                yield return Wait.Frame;
            }
        }
    }

    public void OnPressManagementTab(int _id)
    {
        SoundController.instance.OnPlayInteractionSound(btnSound);
        SelectManagementTab(_id);
    }

    public void SelectManagementTab(int _id)
    {
        if (_id >= managementTabs.Length)
        {
            return;
        }

        // Selecting the open tab again only refreshes it, so its section and pop-ups stay.
        if (_id == currentSelectedTab)
        {
            OnLeveUpgrade();
            return;
        }

        if (currentSelectedTab >= 0)
        {
            managementTabs[currentSelectedTab].ResetTab();
        }

        // Set before the new content is called, so that OnLeveUpgrade, if called from there,
        // refreshes the new tab.
        currentSelectedTab = _id;
        var tab = managementTabs[_id];
        tab.SelectTab();
        tab.tabUI.ResetPopUpPanels();
        tab.tabUI.SetMangementTabBtns();
        tab.tabUI.OnSelectBtn(tab.tabUI.OpeningSection);
    }

    /// <summary>Refreshes the selected tab and leaves its section and pop-ups as they are.</summary>
    public void OnLeveUpgrade()
    {
        if (currentSelectedTab >= 0)
        {
            var content = managementTabs[currentSelectedTab].tabUI;
            content.SetMangementTabBtns();
            content.OnSetPanelBtns();
        }
    }

    protected override void OnCreated() => instance = this;
}
