namespace Tollbridge.Content;

/// <summary>Gives its button the keys that interact, and while something is held those that throw, which its click tells apart.</summary>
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

    /// <summary>The button's tap throws: something is held, and the aim rests on nothing that would take it.</summary>
    public static bool Throws => Hands.HoldItem
        && (UIController.instance.dynamicPlaceBtnsContainer.Active || !PlayerInteraction.instance.currentInteractingObj.Exists());

    protected override void OnAfterFrame()
    {
        var throws = Throws;
        useKey.Active = !throws;
        throwKey.Active = throwCaption.Active = throws;
    }
}

/// <summary>Says that G throws while the interact button beside it offers the tap, as G throws wherever the aim rests.</summary>
public sealed class AlsoThrowHint : Component
{
    public SceneObject interactButton = null!;
    public SceneObject hint = null!;

    protected override void OnAfterFrame() => hint.Active = interactButton.Active && Hands.HoldItem && !Hands.HoldAnyTool && !InteractHint.Throws;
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
