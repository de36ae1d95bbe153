namespace Tollbridge.Game;

/// <summary>A collider that stands for a rack, whatever the player holds.</summary>
public class RackPlacabaleDetector : Component, InteractableObjects
{
    public SceneObject rackReference = null!;

    private InteractableObjects Rack => rackReference.Require<InteractableObjects>();

    public void OnHoverItems() => Rack.OnHoverItems();

    public void OnInteract() => Rack.OnInteract();

    public void TurnOffOutline() => Rack.TurnOffOutline();
}

/// <summary>A collider that stands for a placed object until that is picked up through it.</summary>
public class PlacedItem : Component, InteractableObjects
{
    public SceneObject placingItem = null!;

    private object? nameArgument;

    public void OnHoverItems()
    {
        if (!Hands.AreEmpty)
        {
            return;
        }

        nameArgument ??= L10n.Label(placingItem.Require<ItemPickandPlace>().itemName);
        UIController.instance.DisplayHoverObjectName("Tap To Pick {0}", true, HoverInstructionType.General, nameArgument);
        this.SetOutline(true);
    }

    public void OnInteract()
    {
        if (!Hands.AreEmpty)
        {
            return;
        }

        placingItem.Require<InteractableObjects>().OnInteract();
        Hover.Clear();
        TurnOffOutline();
        Owner.Active = false;
    }

    public void TurnOffOutline() => this.SetOutline(false);
}

/// <summary>
/// A pane of glass in a solid thing, or the open air that its collider takes in, between two heights of its own and short of a
/// point along its own X: the aim passes through it to what shows behind.
/// </summary>
public class SeeThrough : Component
{
    public float bottom;
    public float top;

    /// <summary>Where the pane ends along the thing's X, for a thing that is solid only at one end.</summary>
    public float belowX = float.MaxValue;

    public bool Lets(Vector3 point)
    {
        var local = Owner.ToLocal(point);
        return local.Y >= bottom && local.Y <= top && local.X <= belowX;
    }
}
