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
/// A pane of glass in a solid thing, between two heights of its own, or the open air that its collider takes in around the solid
/// parts: the aim passes through to what shows behind, if all of its way through the thing lies in the pane.
/// </summary>
public class SeeThrough : Component
{
    /// <summary>How finely the aim's way through the thing is followed.</summary>
    private const float Step = 0.05f;
    private const float Deepest = 5;

    public float bottom = float.MinValue;
    public float top = float.MaxValue;

    /// <summary>The parts, in the thing's own space, that stop the aim wherever it enters.</summary>
    public Bounds[] solidParts = [];

    /// <summary>Whether the aim that enters the collider at a point comes out of it again through the pane alone.</summary>
    public bool Lets(Collider collider, Vector3 entry, Vector3 direction)
    {
        for (var depth = 0f; depth < Deepest; depth += Step)
        {
            var point = entry + (direction * depth);
            if (depth > 0 && collider.ClosestPoint(point) != point)
            {
                return true;
            }

            var local = Owner.ToLocal(point);
            if (local.Y < bottom || local.Y > top || Array.Exists(solidParts, part => part.Contains(local)))
            {
                return false;
            }
        }

        return true;
    }
}
