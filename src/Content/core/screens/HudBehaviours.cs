namespace Tollbridge.Content;

/// <summary>Gives the interact button the throwing keys while something is held, and shows the key that suits the moment.</summary>
public sealed class InteractKeys : Component
{
    private static readonly Key[] EmptyHanded = [Key.E, Key.MouseLeft];
    private static readonly Key[] Holding = [Key.E, Key.MouseLeft, Key.G, Key.MouseRight];

    public SceneObject useKey = null!;
    public SceneObject throwKey = null!;
    public SceneObject throwCaption = null!;

    protected override void OnLateFrame()
    {
        var throws = Hands.HoldItem && (UIController.instance.dynamicPlaceBtnsContainer.Active || !PlayerInteraction.instance.currentInteractingObj.Exists());
        Require<Button>().Keys = Hands.HoldItem ? Holding : EmptyHanded;
        useKey.Active = !throws;
        throwKey.Active = throwCaption.Active = throws;
    }
}

/// <summary>Rings the tool bar's slot of the tool in hand.</summary>
public sealed class HeldToolMark : Component
{
    public string toolName = "";
    public SceneObject mark = null!;

    protected override void OnLateFrame() => mark.Active = Hands.HoldTool(toolName);
}

/// <summary>Shows the player's cash on a panel that covers the HUD.</summary>
public sealed class CashReadout : Component
{
    private int? shown;

    protected override void OnLateFrame()
    {
        var cash = PlayerDataManager.instance.playerData.playerCash;
        if (cash != shown)
        {
            shown = cash;
            L10n.SetRaw(Require<Label>(), $"${cash}");
        }
    }
}
