/*
 * Opens the tools panel, selects the chosen tool, and shows or hides the buttons and signs for
 * placing and vehicles. A choice from the panel or a tool bar slot ends in OnClickToolsButton,
 * which turns it down while an item is held and otherwise hands a child of toolParent to
 * ToolsManager. The ordinary button and the slots must first pass MayUseTools, which wants the
 * Bank tutorial finished. The placing buttons are passed on to the held ItemPickandPlace and do
 * nothing without one.
 */
namespace Tollbridge.Game;

// The buttons for what the player holds or rides.
public sealed partial class UIController
{
    public SceneObject toolOpenPanel = null!;
    public SceneObject dynamicPlaceBtnsContainer = null!;
    public SceneObject placementRefusedSign = null!;
    public Label placementRefusedText = null!;
    public SceneObject autoUseSign = null!;

    /// <summary>Shown while a delivery box is held.</summary>
    public SceneObject boxClickPanel = null!;

    /// <summary>Shown while a crate with a lid is held.</summary>
    public SceneObject doorBtn = null!;
    public SceneObject vehicleInteractionPanel = null!;
    public SceneObject playerVehicleTimerContainer = null!;
    public Label playerVechicleTimerText = null!;

    /// <summary>
    /// Which refusal text the label was last given. Nothing is written at the start, so the label
    /// keeps its own first text until a refusal comes with the player standing on the place.
    /// </summary>
    private bool refusedUnderfoot;

    public void OnPressToolButton()
    {
        GameAnalytics.Log("ui_tools_open");
        if (MayUseTools())
        {
            ToggleToolPanel();
            Report("OnToolPanelPrs");
        }
    }

    public void OnPressToolButtonTutorial()
    {
        // MayUseTools is left out, since it would refuse the press for as long as the Bank
        // tutorial is unfinished.
        ToggleToolPanel();
        Tutorial.OnActionBtnPressed("Tool_Btn");
        Report("OnToolPanelPrsTut");
    }

    /// <summary>A slot of the tool bar: the same as opening the tools panel and choosing there.</summary>
    public void OnPressToolSlot(string toolName)
    {
        if (MayUseTools())
        {
            PlayClick();
            OnClickToolsButton(toolName);
        }
    }

    public void OnDisableToolPanel()
    {
        if (Tutorial.IsAreaTutorialComplete("Bank_Item"))
        {
            toolOpenPanel.Active = false;
        }
    }

    public void OnClickToolsButton(string toolName)
    {
        toolOpenPanel.Active = false;
        if (Hands.HoldItem)
        {
            var held = Hands.Holding<ItemPickandPlace>()?.DisplayNameSource ?? "Item";
            DisplayInstructions("{0} is already picked", LocalizedProductName.Argument(held));
            DisableAllToolsInStart();
            return;
        }

        // The name must match a child of toolParent. An unknown one ends here, with the panel
        // closed and no new tool selected.
        var tool = GameController.instance.toolParent.FindChild(toolName);
        if (!tool.Exists())
        {
            return;
        }

        ToolsManager.instance.SelectTool(tool);
        L10n.SetRaw(sellMachinePriceText, "");
        // The tool is already selected; the cases only move the tutorial on. Once B1_TrashPick is
        // complete the guard fails and the dust bin matches no case.
        switch (toolName)
        {
            case ToolNames.DustBin when !Tutorial.IsAreaTutorialComplete("Bank", "B1_TrashPick", null):
                Tutorial.OnSubTaskComplete("B1_TrashPick", "B1_Trash_S1", "Bank", WarehouseManager.instance.EnableTrashOutline);
                break;
            case ToolNames.Brush:
                Tutorial.OnActionBtnPressed("Brush_Tool");
                break;
            case ToolNames.PaintBrush:
                Tutorial.OnActionBtnPressed("Paint_Brush");
                break;
        }
    }

    public void OnPressDeactivateAllToolsButton()
    {
        ToolsManager.instance.DeactivateAllTools();
        Tutorial.OnActionBtnPressed("Empty_Tool");
        toolOpenPanel.Active = false;
        L10n.SetRaw(sellMachinePriceText, "");
    }

    public void DisableAllToolsInStart()
    {
        var tools = GameController.instance.toolParent.Children;
        for (var i = 0; i < tools.Count; i++)
        {
            tools[i].Active = false;
        }
    }

    public void OnPressResetPaint()
    {
        // Without a paint brush in hand the assignment is skipped, but the count on screen still
        // goes to 0.
        Hands.Tool?.Get<PaintBrushTool>()?.paintCount = 0;
        SetPaintCountContainer(0);
    }

    public void EnableDynamicPlacingBtns(bool enable) => dynamicPlaceBtnsContainer.Active = enable;

    /// <summary>
    /// Says in words, beside the placing buttons, that the preview cannot stand where it is, and why when the player stands on the very
    /// place. The name of what the aim is on gives way to it.
    /// </summary>
    public void ShowPlacementRefused(bool refused, bool standingOnIt = false)
    {
        placementRefusedSign.Active = refused;
        if (refused)
        {
            ContainerOf(hoverItemNameText).Active = false;
        }

        // The text changes only when the reason does, and only during a refusal. Lifting the
        // refusal leaves flag and text alone, so they still agree when the sign next appears.
        if (refused && standingOnIt != refusedUnderfoot)
        {
            refusedUnderfoot = standingOnIt;
            L10n.Set(placementRefusedText, standingOnIt ? "Step back to place it" : "Can't place here");
        }
    }

    /// <summary>Says in words that the brush paints by itself, as long as it does.</summary>
    public void ShowAutoUse(bool on) => autoUseSign.Active = on;

    /// <summary>
    /// The cast drops the fraction toward zero: 0.9 becomes 0 and -1.5 becomes -1.
    /// </summary>
    public void RotatePlacingItem(float val) => Hands.Holding<ItemPickandPlace>()?.UpdateItemRotation((int)val);

    public void PlaceDynamicItem() => Hands.Holding<ItemPickandPlace>()?.OnPlaceItemDynamically();

    public void DoorOpenClose() => GameController.instance?.boxDoorController.Live()?.ToggleBox();

    public void MustDoorOpen() => GameController.instance?.boxDoorController.Live()?.MustOpenBox();

    public void EnableVehicleControllerPanel(bool state) => vehicleInteractionPanel.Active = state;

    /// <summary>
    /// More than a query: a refusal also puts the instruction on screen.
    /// </summary>
    private bool MayUseTools()
    {
        var allowed = Tutorial.IsAreaTutorialComplete("Bank");
        if (!allowed)
        {
            DisplayInstructions("Follow Tutorial Instrucions!");
        }

        return allowed;
    }

    private void ToggleToolPanel()
    {
        PlayClick();
        toolOpenPanel.Active = !toolOpenPanel.Active;
    }
}
