/*
 * Lets a tin be picked up with empty hands, or poured into a held paint brush that has run dry.
 * Filling copies the tin's material, stroke count and catalogue ids to the brush, then switches
 * the tin off.
 */
namespace Tollbridge.Game;

/// <summary>A tin of paint. Tapped with the empty paint brush, it fills the brush and is used up.</summary>
public class PaintBox : ItemPickandPlace, InteractableObjects
{
    public Material paintMaterial = null!;
    public int paintCount = 30;

    public void OnHoverItems()
    {
        Hover.Prompt(itemName, HoverInstructionType.Unknown);
        this.SetOutline(true);
    }

    public void OnInteract()
    {
        if (Hands.AreEmpty)
        {
            SetObjectToCam();
            Hands.Take(Owner);
        }
        else if (ToolsManager.HeldBrush is not { } brush)
        {
            // Reached with something other than a brush in hand; the message tells an item from a
            // tool.
            UIController.instance.DisplayInstructions(Hands.HoldItem ? "Item is already picked" : "Already Picked A Tool");
        }
        else if (brush.paintCount > 0)
        {
            // Filling replaces the count rather than adding to it, so strokes still on the brush
            // would be lost.
            UIController.instance.DisplayInstructions("Use Existing Paint");
        }
        else
        {
            brush.SetPaintProperties(paintMaterial, paintCount, mainCat, SubCatId, itemId);
            UIController.instance.SetPaintCountContainer(brush.paintCount);
            Owner.Active = false;
        }
    }

    public void TurnOffOutline() => this.SetOutline(false);
}
