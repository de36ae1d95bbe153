namespace Tollbridge.Game;

/// <summary>How much further the aim reaches with a tool.</summary>
public record ToolsInteractionDistance(string toolName, float distanceVal);

/// <summary>Takes up, uses and puts away the hand tools, and sells what the aim rests on.</summary>
public class ToolsManager : Component
{
    public static ToolsManager instance = null!;

    public ToolsInteractionDistance[] toolsDistance = [];

    /// <summary>The paint brush paints whatever floor the aim passes over.</summary>
    public bool isAutoUse;

    /// <summary>The pick button's colour while the brush paints by itself, and while it paints by hand.</summary>
    public Color autoUseColor = Color.White;
    public Color handUseColor = Color.White;

    /// <summary>One ad unlocks the sell machine until the ranch is loaded again.</summary>
    public bool sellToolPurchased;

    /// <summary>The paint brush, when that is the held tool.</summary>
    public static PaintBrushTool? HeldBrush => Hands.Tool?.Get<PaintBrushTool>();

    public void SelectTool(SceneObject? tool)
    {
        if (!tool.Exists() || tool.Tag != Tags.Tool)
        {
            Log.Warning("Invalid tool selected.");
            return;
        }

        if (tool != Hands.Tool)
        {
            DeactivateAllTools();
        }

        GameController.instance.currentPickedTool = tool;
        tool.Active = true;
        PlayerInteraction.instance.toolDistance = Array.Find(toolsDistance, entry => entry.toolName == tool.Name)?.distanceVal ?? 0;
        if (tool.Name == ToolNames.PaintBrush)
        {
            UIController.instance.paintCountContainer.Active = true;
            Hover.OfferTap();
        }
    }

    public void DeactivateAllTools()
    {
        SetAutoUseButton(false);
        foreach (var tool in GameController.instance.toolParent.Children)
        {
            tool.Active = false;
        }

        PlayerInteraction.instance.toolDistance = 0;
        UIController.instance.paintCountContainer.Active = false;
        UIController.instance.ShowAutoUse(false);
        GameController.instance.currentPickedTool = null;
    }

    public void OnDeactivateCurrentTool()
    {
        if (Hands.HoldAnyTool)
        {
            DeactivateAllTools();
        }
    }

    /// <summary>Does nothing unless the paint brush is held.</summary>
    public void SetAutoUseButton(bool enable)
    {
        if (HeldBrush is not { } brush)
        {
            return;
        }

        isAutoUse = enable;
        brush.SetPaintBrushAnim();
        UIController.instance.SetPickBtnColor(enable ? autoUseColor : handUseColor);
        UIController.instance.ShowAutoUse(enable);
    }

    public void OnPressActionButton() => Hands.Tool?.Get<IToolAction>()?.PerformAction();

    public void OnAutoActionPressed() => Hands.Tool?.Get<IToolAction>()?.AutoPerformAction();

    /// <summary>The sell button.</summary>
    public void OnSellItem()
    {
        if (Hands.HoldAnyTool)
        {
            UIController.instance.DisplayInstructions("Tool Already In Use");
        }
        else if (!sellToolPurchased)
        {
            AdsMediationManager.instance.ShowRewardedVideo(OnSuccessToolRV, OnFailedRV, "sell_tool");
        }
        else
        {
            PlayerInteraction.instance.interactingObj?.Get<ISellItem>()?.SellItem();
        }
    }

    public void UpdateSellMachineStatus(bool isPurchased)
    {
        sellToolPurchased = isPurchased;
        if (isPurchased)
        {
            UIController.instance.EnableSellMachineRVIcon(false);
        }
    }

    protected override void OnCreated() => instance = this;

    private static void OnFailedRV(string message) => UIController.instance.DisplayInstructions(message);

    private void OnSuccessToolRV(string message)
    {
        UpdateSellMachineStatus(true);
        UIController.instance.DisplayInstructions("Sell Machine Acquired!");
        GameManager.instance.CallFireBase("SellMchnUnlkd");
        OnSellItem();
    }
}
