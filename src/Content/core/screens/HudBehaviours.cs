namespace Tollbridge.Content;

/// <summary>Gives its button the keys that interact, and while something is held those that throw.</summary>
public sealed class InteractKeys : Component
{
    private static readonly Key[] EmptyHanded = [Key.E, Key.MouseLeft];
    private static readonly Key[] Holding = [Key.E, Key.MouseLeft, Key.G, Key.MouseRight];

    protected override void OnAfterFrame() => Require<Button>().Keys = Hands.HoldItem ? Holding : EmptyHanded;
}

/// <summary>Shows on the interact button whether it would use or throw, and the key for that.</summary>
public sealed class InteractHint : Component
{
    public SceneObject useKey = null!;
    public SceneObject throwKey = null!;
    public SceneObject throwCaption = null!;

    protected override void OnAfterFrame()
    {
        var throws = Hands.HoldItem
            && (UIController.instance.dynamicPlaceBtnsContainer.Active || !PlayerInteraction.instance.currentInteractingObj.Exists());
        useKey.Active = !throws;
        throwKey.Active = throwCaption.Active = throws;
    }
}

/// <summary>Rings the tool bar's slot of the tool in hand.</summary>
public sealed class HeldToolMark : Component
{
    public string toolName = "";
    public SceneObject mark = null!;

    protected override void OnAfterFrame() => mark.Active = Hands.HoldTool(toolName);
}

/// <summary>Shows the player's cash on a panel that covers the HUD.</summary>
public sealed class CashReadout : Component
{
    private int? shown;

    protected override void OnAfterFrame()
    {
        var cash = PlayerDataManager.instance.playerData.playerCash;
        if (cash != shown)
        {
            shown = cash;
            L10n.SetRaw(Require<Label>(), $"${cash}");
        }
    }
}
