/*
 * Models the store's racks, the fridge's two door leaves and the outline of a shelf space from
 * simple shapes. The three racks share their outer size and the Shelves helper, which sets a board
 * at each height in FridgeShelves or OpenShelves. The doors are meshes of their own, apart from
 * the cabinet, and FridgeDoor builds both leaves. Sizes that meet are derived from the constants
 * at the top where possible, but some, such as the shelf heights, must be kept in step by hand.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The store's racks. Each stands on its origin and is open towards +Z.</summary>
public static class RackModels
{
    /// <summary>
    /// ShelfPitch must equal the step in both height lists, as in 0.34, 0.72, 1.1, 1.48. It also
    /// spaces the stall's side rails and sets the height of the shelf outline.
    /// </summary>
    public const float Width = 1.5f, Depth = 0.62f, ShelfWidth = 1.38f, ShelfDepth = 0.5f, ShelfPitch = 0.38f;
    /// <summary>
    /// The door fits its opening: it starts at 0.3, just above the plinth that ends at 0.29, and
    /// ends at 0.3 + 1.56 = 1.86, where the header begins (2.2 - 0.34).
    /// </summary>
    public const float FridgeHeight = 2.2f, DoorFoot = 0.3f, DoorHeight = 1.56f, DoorWidth = 0.71f;

    /// <summary>
    /// Heights are those of the upper face of each board, where goods stand. The lists come before
    /// the meshes that read them because static fields are set in text order.
    /// </summary>
    public static readonly float[] FridgeShelves = [0.34f, 0.72f, 1.1f, 1.48f];
    public static readonly float[] OpenShelves = [0.58f, 0.96f, 1.34f];

    public static readonly Mesh Fridge = new(() =>
    {
        Color frost = Color.Hex(0xE3F2FA);
        // The side wall is made once, half its thickness inside the edge, and mirrored for the
        // other side.
        Model cabinet = Model.Of(
            Box(0.05f, FridgeHeight - 0.1f, Depth, White, round: 0.02f).On(Width / 2 - 0.025f, 0.02f, 0).Mirror(),
            Box(Width - 0.04f, FridgeHeight - 0.1f, 0.04f, White).On(0, 0.02f, 0.02f - Depth / 2),
            Box(Width + 0.01f, 0.28f, Depth + 0.06f, Blue, round: 0.03f).On(0, 0.01f, 0.02f),
            Box(Width + 0.03f, 0.34f, Depth + 0.1f, Blue, round: 0.04f).On(0, FridgeHeight - 0.34f, 0.035f)).Shiny(0.4f);
        // A pointed tip joined to 240 degrees of arc makes a drop. It is turned to face sideways
        // and set 3 mm outside the wall, so that the two surfaces do not fight.
        Model drop = Cutout(Blue, [(0, 0.3f), .. Arc(0, -0.05f, 0.18f, 150, 390, 10)]).Turn(y: 90).At(Width / 2 + 0.003f, 1.25f, 0).Mirror();
        // The lit back panel stands 5 mm in front of the back wall, whose face is at 0.04 - Depth
        // / 2.
        return Model.Of(
            cabinet,
            drop,
            Panel(ShelfWidth, DoorHeight, frost).Gradient(Glass, frost).Glowing(0.8f).On(0, DoorFoot, 0.045f - Depth / 2),
            Box(0.02f, DoorHeight - 0.1f, 0.03f, White).Glowing().On(ShelfWidth / 2, DoorFoot + 0.05f, 0.26f).Mirror(),
            Box(1.2f, 0.018f, 0.01f, Iron).Row(4, y: 0.045f).At(0, 0.15f, Depth / 2 + 0.052f),
            Shelves(FridgeShelves, Steel, Blue));
    });

    /// <summary>A glass leaf that hangs from the origin and reaches towards +X. The pane is in the second slot.</summary>
    public static readonly Mesh LeftFridgeDoor = new(() => FridgeDoor());
    /// <summary>
    /// Mirrored through the origin's plane, so the hinge stays at the origin and the leaf reaches
    /// towards -X.
    /// </summary>
    public static readonly Mesh RightFridgeDoor = new(() => FridgeDoor().Scale(-1, 1, 1));

    /// <summary>A market stall in wood, under a striped canopy.</summary>
    public static readonly Mesh CheeseStall = new(() =>
    {
        // The three holes are discs 0.027 from the middle, just proud of the wedge's face at
        // 0.025. They grow from 0.022 to 0.034 in radius, and the middle one sits 0.05 lower.
        Model wedge = Extrude(Cheese, 0.05f, (-0.2f, -0.1f), (0.2f, -0.1f), (0.2f, 0.04f), (-0.08f, 0.14f))
            + Repeat(3, i => Disc(0.022f + 0.006f * i, Orange).AlongZ().At(-0.09f + 0.11f * i, 0.02f - 0.05f * (i % 2), 0.027f));
        // The awning is built large and scaled down: Width * 4 * 0.26 = 1.56 m, a little wider
        // than the stall. The three side rails are centred on 0.97 and so lie at 0.59, 0.97 and
        // 1.35, a centimetre above the open shelves' heights.
        return Model.Of(
            Box(Width, 0.5f, Depth, Wood.Shade(0.8f)).On(0, 0.02f, 0),
            new Surface(Pattern.Boards, Wood).Panel(Width - 0.1f, 0.46f).At(0, 0.28f, Depth / 2 + 0.004f),
            Box(Width - 0.04f, 1.7f, 0.03f, PaleWood).On(0, 0.5f, 0.02f - Depth / 2),
            new Surface(Pattern.Boards, PaleWood).Panel(Width - 0.1f, 1.4f).On(0, 0.5f, 0.04f - Depth / 2),
            Box(0.06f, 1.9f, 0.06f, DarkWood, round: 0.01f).At(Width / 2 - 0.02f, 0.95f, Depth / 2 - 0.02f).Mirror().MirrorZ(),
            Box(0.03f, 0.07f, Depth - 0.05f, DarkWood).Row(3, y: ShelfPitch).At(Width / 2 - 0.02f, 0.97f, 0).Mirror(),
            BuildingParts.Awning(Width * 4, Depth * 4.6f, Yellow).Scale(0.26f, 0.16f, 0.25f).At(0, 2.06f, -Depth / 2),
            Box(1.3f, 0.28f, 0.04f, DarkWood, round: 0.015f).At(0, 2.08f, 0.2f),
            wedge.At(0, 0.27f, Depth / 2 + 0.01f),
            Shelves(OpenShelves, PaleWood, Yellow));
    });

    /// <summary>Painted steel shelving with a pegboard back.</summary>
    public static readonly Mesh DryGoodsRack = new(() => Model.Of(
        Box(Width, 0.14f, Depth, Iron).On(0, 0, 0),
        Box(0.7f, 0.38f, Depth - 0.04f, Teal, round: 0.02f).Shiny(0.4f).Row(2, x: 0.72f).On(0, 0.15f, 0),
        Box(0.24f, 0.03f, 0.03f, Steel, round: 0.01f).Shiny().Row(2, x: 0.72f).At(0, 0.42f, Depth / 2 - 0.01f),
        Box(Width - 0.06f, 1.8f, 0.03f, Trim).On(0, 0.1f, 0.02f - Depth / 2),
        Panel(0.02f, 0.02f, Stone).Row(11, x: 0.125f).Row(9, y: 0.127f).At(0, 1.21f, 0.038f - Depth / 2),
        Extrude(Teal, 0.04f, (-0.31f, 0.1f), (0.31f, 0.1f), (0.31f, 0.62f), (0.1f, 1.5f), (0.1f, 1.9f), (-0.31f, 1.9f))
            .Turn(y: -90).Shiny(0.4f).At(Width / 2 - 0.02f, 0, 0).Mirror(),
        Box(Width + 0.02f, 0.32f, 0.5f, Teal, round: 0.04f).Shiny(0.4f).On(0, 1.84f, -0.07f),
        Box(1.2f, 0.02f, 0.06f, Lamplight).Glowing().At(0, 1.83f, 0.05f),
        Shelves(OpenShelves, White, Orange)));

    /// <summary>Never drawn, only outlined, to show which shelf a box would fill.</summary>
    public static readonly Mesh ShelfOutline = new(() => Box(ShelfWidth, ShelfPitch - 0.06f, ShelfDepth, White).On(0, 0, 0.03f));

    /// <summary>
    /// Each shelf is modelled with the board's upper face at zero (a 0.025 board centred at
    /// -0.0125) and then raised to its height. The rail covers the board's front edge at 0.27, and
    /// the three labels lie just in front of the rail.
    /// </summary>
    private static Model Shelves(float[] heights, Color board, Color rail) => Repeat(heights.Length, i => Model.Of(
        Box(ShelfWidth + 0.02f, 0.025f, ShelfDepth + 0.04f, board).At(0, -0.0125f, 0),
        Box(ShelfWidth + 0.02f, 0.05f, 0.015f, rail).At(0, -0.012f, 0.277f),
        Panel(0.09f, 0.034f, White).Row(3, x: 0.44f).At(0, -0.012f, 0.287f)).At(0, heights[i], 0));

    /// <summary>
    /// Modelled round its own middle, then moved by half its width and height, so that the hinge
    /// edge and foot lie at the origin and a turn about Y swings it. The two uprights, 0.67 apart
    /// and 0.04 wide, make up the full 0.71. The handle is at the side away from the hinge.
    /// </summary>
    private static Model FridgeDoor() => Model.Of(
        Box(0.04f, DoorHeight, 0.035f, DarkSteel).Row(2, x: DoorWidth - 0.04f),
        Box(DoorWidth - 0.08f, 0.04f, 0.035f, DarkSteel).Row(2, y: DoorHeight - 0.04f),
        Pipe(Steel, 0.012f, (0.3f, -0.2f, 0), (0.3f, -0.2f, 0.06f), (0.3f, 0.2f, 0.06f), (0.3f, 0.2f, 0)),
        Panel(DoorWidth - 0.06f, DoorHeight - 0.06f, Glass).Slot(1)).Shiny().At(DoorWidth / 2, DoorHeight / 2, 0);
}
