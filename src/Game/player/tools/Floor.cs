/*
 * Paints a floor tile with the held brush, either by a tap or, in auto use, merely by the aim
 * resting on it. Both ways check the brush first and then go through ApplyColor, which takes one
 * stroke from the brush and gives the tile the paint's material and item id. That id is what later
 * keeps the same paint from being spent on the tile twice.
 */
namespace Tollbridge.Game;

/// <summary>A floor tile that takes paint. Its item id is that of the paint it shows; the paint is not saved.</summary>
public class Floor : ItemPickandPlace, InteractableObjects
{
    public void OnHoverItems()
    {
        var brush = ToolsManager.HeldBrush;
        if (ToolsManager.instance.isAutoUse)
        {
            // Hovering repeats each frame, but ApplyColor makes the two ids equal, so the next
            // frame fails the last test and a tile costs one stroke.
            if (brush.Exists() && brush.paintCount > 0 && brush.HasFloorPaint && brush.ItemId != itemId)
            {
                ApplyColor(brush);
                ToolsManager.instance.OnAutoActionPressed();
            }

            Hover.Clear();
            return;
        }

        if (Hands.HoldItem)
        {
            return;
        }

        if (!brush.Exists())
        {
            Hover.Caption("Select Paint Brush To Paint Floors!", HoverInstructionType.Tools);
        }
        else if (brush.HasFloorPaint)
        {
            Hover.Prompt("Tap To Paint Floors!");
        }
        else
        {
            Hover.Caption("Buy Floor Paint To Paint Floors!", HoverInstructionType.GameStore);
        }

        this.SetOutline(true);
    }

    public void OnInteract()
    {
        var hud = UIController.instance;
        if (ToolsManager.HeldBrush is not { } brush)
        {
            hud.DisplayInstructions(Hands.HoldAnyTool ? "Pick brush to paint" : "Pick relevant tool to paint");
        }
        else if (brush.paintCount <= 0)
        {
            // Emptiness is tested before the kind of paint, because a used-up brush keeps the ids
            // of its last paint.
            hud.DisplayInstructions(PaintBrushTool.EmptyMessage);
        }
        else if (!brush.HasFloorPaint)
        {
            hud.DisplayInstructions("This is not {0} Paint", L10n.Label(itemName));
        }
        else if (brush.ItemId == itemId)
        {
            hud.DisplayInstructions("Already Painted");
        }
        else
        {
            ApplyColor(brush);
        }
    }

    public void TurnOffOutline() => this.SetOutline(false);

    public override void OnSpawnItem(ItemData data)
    {
        // Without a material the tile keeps the look it has.
        if (data.PaintMaterial is null)
        {
            Log.Error("No material");
            return;
        }

        Require<MeshView>().Material = data.PaintMaterial;
    }

    /// <summary>One stroke.</summary>
    public void ApplyColor(PaintBrushTool brush)
    {
        // The count is not checked here, so callers must make sure that paint is left. The stroke
        // that takes it from 1 to 0 also ends auto use.
        if (--brush.paintCount <= 0)
        {
            ToolsManager.instance.SetAutoUseButton(false);
        }

        UIController.instance.SetPaintCountContainer(brush.paintCount);
        // A brush with strokes but no loaded material paints with its default one.
        Require<MeshView>().Material = brush.currentMaterial ?? brush.defaultMaterial;
        itemId = brush.ItemId;
        Haptics.Light();
    }
}
