/*
 * Keeps the paint loaded on the brush and turns auto use on and off. A paint box loads it through
 * SetPaintProperties, and floor tiles read its ids and count down paintCount with each stroke. The
 * brush's own action paints nothing: with paint left it flips auto use, without any it only
 * complains.
 */
namespace Tollbridge.Game;

/// <summary>The paint brush: loaded from a paint box, it holds a number of strokes of one paint.</summary>
public class PaintBrushTool : Component, IToolAction
{
    public const string Painting = "PaintHit";
    public const string EmptyMessage = "Paint is empty, buy a new one";

    /// <summary>
    /// Material slots count from zero, so 1 is the second.
    /// </summary>
    private const int BristleSlot = 1;
    private const int FloorPaintSubCat = 1;

    /// <summary>The brush head, whose second material shows the paint.</summary>
    public MeshView brushMesh = null!;
    public Material defaultMaterial = null!;
    public Material? currentMaterial;
    public int paintCount;

    /// <summary>The catalogue ids of the loaded paint.</summary>
    public CategoryName mainId;
    public int subCatIdOfPaint;
    public int ItemId;

    public bool HasFloorPaint => subCatIdOfPaint == FloorPaintSubCat;

    public void PerformAction()
    {
        if (!ComplainsOfNoPaint())
        {
            ToolsManager.instance.SetAutoUseButton(!ToolsManager.instance.isAutoUse);
        }
    }

    /// <summary>
    /// Only the check for paint is wanted here, so its result is dropped.
    /// </summary>
    public void AutoPerformAction() => ComplainsOfNoPaint();

    public void SetPaintProperties(Material material, int count, CategoryName mainCat, int subId, int itemId)
    {
        currentMaterial = material;
        paintCount = count;
        mainId = mainCat;
        subCatIdOfPaint = subId;
        ItemId = itemId;
        brushMesh.SetMaterial(BristleSlot, material);
    }

    /// <summary>
    /// Changes the look of the head alone. The ids and currentMaterial stay, so HasFloorPaint can
    /// still be true on an empty brush and paintCount has to be tested as well.
    /// </summary>
    public void ResetPaintBrushMaterial() => brushMesh.SetMaterial(BristleSlot, defaultMaterial);

    public void SetPaintBrushAnim() => Require<Animator>().Set(Painting, ToolsManager.instance.isAutoUse);

    private bool ComplainsOfNoPaint()
    {
        if (paintCount > 0)
        {
            return false;
        }

        // A dry brush loses its colour at the next attempt to use it, not with the last stroke.
        ResetPaintBrushMaterial();
        UIController.instance.DisplayInstructions(EmptyMessage);
        return true;
    }
}
