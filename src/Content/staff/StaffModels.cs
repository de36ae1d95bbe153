/*
 * Builds the meshes of the staff area from simple shapes, in metres. Jobs puts the tools into the
 * workers' hands, while Ranch.Staff places the porch and the board and reads the porch's measures
 * to lay out stands and signs.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The workers' tools, each with its grip at the origin, and the porch on which they wait to be hired.</summary>
public static class StaffModels
{
    /// <summary>
    /// The porch mesh has counts that fit these numbers: 37 roof strips of 0.8 make 29.6, and seven
    /// planks 0.3 apart make 2.1. A new length or depth needs new counts as well.
    /// </summary>
    public const float PorchLength = 29.6f, PorchDepth = 2.1f, PorchHeight = 3;

    /// <summary>
    /// The handle runs from -0.05 to 0.21 along Z, so the hand closes near its end, and the head
    /// sits at 0.22.
    /// </summary>
    public static readonly Mesh Spanner = new(() =>
        (Box(0.016f, 0.035f, 0.26f, Steel).At(0, 0, 0.08f)
        + Extrude(Steel, 0.018f, (-0.045f, 0), (0, -0.03f), (0.045f, 0), (0.04f, 0.06f), (0.02f, 0.06f), (0.018f, 0.015f), (-0.018f, 0.015f), (-0.02f, 0.06f), (-0.04f, 0.06f))
            .AlongZ().Turn(z: 90).At(0, 0, 0.22f)).Shiny());

    public static readonly Mesh Shears = new(() =>
        Capsule(0.028f, 0.2f, Red, 8).AlongZ().At(0, 0, 0.04f) + Box(0.07f, 0.012f, 0.07f, Steel).Shiny().At(0, 0, 0.16f)
        + Box(0.007f, 0.008f, 0.04f, Steel).Row(5, x: 0.015f).At(0, 0, 0.21f));

    /// <summary>
    /// Scaling comes before the move, so the drop of 0.33 is in final metres and hangs the pail
    /// below the hand.
    /// </summary>
    public static readonly Mesh Pail = new(() => ((Model)Props.Bucket).Scale(0.75f).Turn(y: 90).At(0, -0.33f, 0));

    /// <summary>A boardwalk under a lean-to roof, open towards +Z.</summary>
    public static readonly Mesh Porch = new(() =>
        Repeat(7, i => Box(PorchLength, 0.03f, 0.285f, PaleWood.Shade(0.88f + 0.12f * Noise.Pick(i))).At(0, 0.002f, (i - 3) * 0.3f))
        + (Box(0.14f, PorchHeight, 0.14f, Trim, round: 0.02f).At(0, PorchHeight / 2, 0.95f) + Beam(new(0, 2.35f, 0.95f), new(0, 3.2f, 0.2f), 0.07f, 0.07f, Trim))
            .Row(9, x: (PorchLength - 0.2f) / 8)
        + Box(PorchLength, 0.42f, 0.06f, Pine).At(0, PorchHeight - 0.2f, 1.04f)
        + Repeat(37, i => Box(0.8f, 0.05f, 2.55f, i % 2 == 0 ? Barn : Trim).At((i - 18) * 0.8f, 0, 0)).Turn(x: 12).At(0, PorchHeight + 0.26f, 0.08f)
        + (Box(2.2f, 0.06f, 0.4f, Wood, round: 0.02f).At(0, 0.46f, 0) + Box(0.08f, 0.44f, 0.34f, DarkWood).At(0.9f, 0.22f, 0).Mirror()).At(0, 0, -0.78f)
            .Row(8, x: (PorchLength - 0.2f) / 8));

    /// <summary>
    /// The sign's centre is at height 2, where Ranch.AddPorch hangs the lettering.
    /// </summary>
    public static readonly Mesh Board = new(() =>
        BuildingParts.SignBoard(2.4f, 0.8f, Barn, Trim).At(0, 2, 0) + Box(0.1f, 2.2f, 0.1f, Wood).At(1, 1.1f, -0.09f).Mirror());
}
