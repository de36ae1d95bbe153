namespace Tollbridge.Game;

/// <summary>The usual answers of an object that the aim rests on.</summary>
public static class Hover
{
    public static void Caption(string text, HoverInstructionType type) => UIController.instance.DisplayHoverObjectName(text, true, type);

    /// <summary>A caption together with the interact button.</summary>
    public static void Prompt(string text, HoverInstructionType type = HoverInstructionType.General)
    {
        Caption(text, type);
        OfferTap();
    }

    public static void OfferTap() => UIController.instance.OnChangeInteraction(0, true);

    public static void Clear() => UIController.instance.DisplayHoverObjectName("", false, HoverInstructionType.Unknown);

    /// <summary>
    /// Leaves the bottom of the screen as it is with the aim on nothing: no caption, and the button only to throw what is held. With
    /// the aim on something that has nothing to offer, the press would throw nothing and use nothing, so no button shows at all.
    /// </summary>
    public static void Withdraw()
    {
        Clear();
        OfferThrow();
    }

    /// <summary>
    /// The interact button as the aim on nothing leaves it: there to throw what is held, unless it cannot go yet, or the lesson keeps
    /// it for the thing its arrow points at and the press would only say so.
    /// </summary>
    public static void OfferThrow() =>
        UIController.instance.OnChangeInteraction(Hands.Holding<ItemPickandPlace>() is { IsPreviewed: false } ? 1 : 0,
            Hands.HoldItem && !Hands.IsHeldBusy && !PlayerInteraction.instance.currentInteractingObj.Exists() &&
            (Hands.Tool?.Tag == Tags.Tool || !PlayerInteraction.KeepsItForTheLesson));

    /// <summary>Switches the object's outline, if it has one.</summary>
    public static void SetOutline(this Component component, bool on)
    {
        var outline = component.Get<Outline>();
        if (outline.Exists())
        {
            outline.Enabled = on;
        }
    }
}
