/*
 * Draws the icons as white sprites from short path strings, and derives coloured versions of them.
 * Each field calls Draw, which wraps up to four layers in a paint function; Trace parses and
 * paints one layer, and Theme.Brush supplies the paint. Layers go down in a fixed order, since the
 * later two erase what the earlier two painted. Tinted and OnDisc wrap an existing icon in a new
 * sprite and recolour it through PaintTinted, leaving the icon itself as it was.
 */
using SkiaSharp;

namespace Tollbridge.Content;

/// <summary>White icons on a grid of 24, as SVG path data, to be tinted by the picture that shows them.</summary>
[KeptBetweenRuns]
public static class Icons
{
    /// <summary>
    /// An icon made of strokes alone names its argument `line`, because the first positional
    /// argument of Draw is the filled shape.
    /// </summary>
    public static readonly Sprite Close = Draw(line: "M6 6L18 18M18 6L6 18", width: 3.2f);
    public static readonly Sprite Check = Draw(line: "M5 12.5L10 17.5L19 7", width: 3.4f);
    public static readonly Sprite Plus = Draw(line: "M12 5V19M5 12H19", width: 3.4f);
    public static readonly Sprite Minus = Draw(line: "M5 12H19", width: 3.4f);
    public static readonly Sprite Left = Draw(line: "M15 5L8 12L15 19", width: 3.2f);
    /// <summary>
    /// Left mirrored about x = 12: each x becomes 24 - x, so 15 turns into 9 and 8 into 16. Change
    /// the two together.
    /// </summary>
    public static readonly Sprite Right = Draw(line: "M9 5L16 12L9 19", width: 3.2f);
    public static readonly Sprite Down = Draw(line: "M5 9L12 16L19 9", width: 3.2f);
    public static readonly Sprite Play = Draw("M7 4L20 12L7 20Z");
    public static readonly Sprite Pause = Draw("M6 5H9.5V19H6ZM14.5 5H18V19H14.5Z");
    public static readonly Sprite Home = Draw("M12 3L22 12H19V21H14.5V14.5H9.5V21H5V12H2Z");
    public static readonly Sprite Exit = Draw(line: "M10 4H4V20H10M10 12H21M17 7.5L21.5 12L17 16.5");
    public static readonly Sprite Undo = Draw(line: "M8 4L3.5 8.5L8 13M4 8.5H14A5.75 5.75 0 0 1 14 20H8");
    public static readonly Sprite TurnLeft = Draw(line: "M5 9A8 8 0 1 1 5 16M4 3.5V9.5H10");
    /// <summary>
    /// TurnLeft mirrored about x = 12. The arc's sweep flag flips from 1 to 0 as well, or it would
    /// bulge the wrong way.
    /// </summary>
    public static readonly Sprite TurnRight = Draw(line: "M19 9A8 8 0 1 0 19 16M20 3.5V9.5H14");
    /// <summary>
    /// Three quarters of a circle of radius 9 about the grid's middle, (12, 12), so it stays
    /// centred when the picture is turned.
    /// </summary>
    public static readonly Sprite Spinner = Draw(line: "M12 3A9 9 0 1 1 3 12", width: 3);
    public static readonly Sprite Backspace = Draw("M8 5H22V19H8L2 12Z", cut: "M11.5 9L17.5 15M17.5 9L11.5 15");
    public static readonly Sprite Pencil = Draw("M3 21L4 16L16.5 3.5L20.5 7.5L8 20Z", cut: "M13 5L19 11");

    /// <summary>
    /// The ring's radius is 5.3 and its stroke 4.4, so it covers 3.1 to 7.5 from the middle and
    /// leaves the hub open. The six teeth are short strokes 60 degrees apart; their ends lie 8.5
    /// out, and the round caps carry them to 10.7, still inside the grid.
    /// </summary>
    public static readonly Sprite Gear = Draw(
        line: Circle(12, 12, 5.3f) + "M12 3.5V5M12 19V20.5M4.64 7.75L5.9 8.5M18.1 15.5L19.36 16.25"
            + "M4.64 16.25L5.9 15.5M18.1 8.5L19.36 7.75",
        width: 4.4f);

    public static readonly Sprite Cash = Draw(line: "M16.2 7.6C15.5 4.9 8 4.6 8 8.7C8 13 16.4 10.8 16.4 15.3C16.4 19.5 8.3 19.3 7.6 16.2M12 2.8V21.2");
    public static readonly Sprite Blitz = Draw("M14 2L5 13.5H11L10 22L19 10H13Z");
    public static readonly Sprite Star = Draw("M12 2.5L14.9 8.7L21.5 9.5L16.6 14.1L17.9 20.8L12 17.5L6.1 20.8L7.4 14.1L2.5 9.5L9.1 8.7Z");
    /// <summary>
    /// The control points at x = -4 and 28 lie off the grid, but they only pull the curve: the
    /// outline itself goes no further than about 3.5 and 20.5.
    /// </summary>
    public static readonly Sprite Heart = Draw("M12 20.5C-4 10 6.5 -1 12 7.5C17.5 -1 28 10 12 20.5Z");
    public static readonly Sprite Clock = Draw(Circle(12, 12, 9.5f), cut: "M12 6.5V12.3L15.8 14.5");
    /// <summary>
    /// The second stroke is only 0.2 long. Its round ends make it a dot, 2.1 wide and 2.3 high.
    /// </summary>
    public static readonly Sprite Info = Draw(Circle(12, 12, 9.5f), cut: "M12 11.2V17M12 7.1V7.3");
    public static readonly Sprite Warning = Draw("M12 3L22.3 20.5H1.7Z", cut: "M12 9.5V14M12 17.5V17.7");
    /// <summary>
    /// With three positional strings the order is solid, line, cut: here the body, the shackle and
    /// the keyhole.
    /// </summary>
    public static readonly Sprite Lock = Draw("M5 11H19V21H5Z", "M8 11V7.5A4 4 0 0 1 16 7.5V11", "M12 14.7V17.3");
    public static readonly Sprite Save = Draw("M4 4H17L20 7V20H4Z", cut: "M8.5 3V8H14.5V3M8 21V14H16V21");
    public static readonly Sprite Ad = Draw("M2.5 5H21.5V19H2.5Z", hole: "M9.5 8L16.5 12L9.5 16Z");
    public static readonly Sprite Gift = Draw("M3 8H21V12H19.5V21H4.5V12H3Z", "M12 7C6 8 6.5 -0.5 12 6.5C17.5 -0.5 18 8 12 7", "M12 9V22");
    public static readonly Sprite Upgrade = Draw("M12 3L20.5 12H15.5V21H8.5V12H3.5Z");
    public static readonly Sprite Flag = Draw("M6 4H20L16.5 8.5L20 13H6Z", "M5 3V21.5");
    public static readonly Sprite Pin = Draw("M12 22C7 16 4.8 13 4.8 9.5A7.2 7.2 0 0 1 19.2 9.5C19.2 13 17 16 12 22Z", hole: Circle(12, 9.5f, 3));
    public static readonly Sprite Orders = Draw("M5 4.5H9V2.5H15V4.5H19V21.5H5Z", cut: "M8.5 10H15.5M8.5 13.7H15.5M8.5 17.4H12.5");
    public static readonly Sprite Box = Draw("M12 2.5L21 7V17L12 21.5L3 17V7Z", cut: "M2 6.7L12 11.7L22 6.7M12 11.7V23");
    public static readonly Sprite OpenBox = Draw("M5 11H19V20.5H5Z", "M5 9L1.8 5.5M19 9L22.2 5.5M12 3V6.5", "M10 14.3H14");
    public static readonly Sprite Cart = Draw("M6 6.5H21.5L19.5 14H8Z" + Circle(9.5f, 20.3f, 1.3f) + Circle(18, 20.3f, 1.3f), "M2 3.5H5L8.5 16.7H19");
    public static readonly Sprite Tag = Draw("M3 3H12L21.5 12.5L12.5 21.5L3 12Z", hole: Circle(7.7f, 7.7f, 2));
    public static readonly Sprite Card = Draw("M2.5 5H21.5V19H2.5Z", cut: "M1 9.3H23M6 15.3H10");
    public static readonly Sprite Computer = Draw("M10.5 16H13.5V20H10.5Z", "M3 4H21V16H3ZM7.5 20.7H16.5");
    public static readonly Sprite Shop = Draw("M4.5 3.5H19.5L22 10H20V21H4V10H2Z", cut: "M1 11.5H23", hole: "M7 15H12V22H7ZM14 15H18V18.5H14Z");
    public static readonly Sprite Barn = Draw("M12 2.5L19 6L22 12H20.5V21H3.5V12H2L5 6Z", hole: "M8.5 13H15.5V22H8.5Z" + Circle(12, 8.3f, 1.8f));
    public static readonly Sprite Factory = Draw("M2.5 21V9.5L8.5 13V9.5L14.5 13V3H19.5V13H21.5V21Z", cut: "M6.5 17.2H7.5M11.5 17.2H12.5M16.5 17.2H17.5");
    /// <summary>
    /// The wheels overlap the body by 1.3, from y = 15.7 to 17. Both outlines run clockwise, so the
    /// winding fill keeps the overlap solid; a body drawn the other way round would leave gaps
    /// there.
    /// </summary>
    public static readonly Sprite Van = Draw("M2 5.5H15V8.5H19L22 12.5V17H2Z" + Circle(7, 18, 2.3f) + Circle(17.5f, 18, 2.3f), hole: "M15.5 10H18.3L20.2 12.7H15.5Z");
    public static readonly Sprite Bottle = Draw("M9.7 2.5H14.3V7L17 11V21.5H7V11L9.7 7Z", cut: "M6 13H18M6 17.5H18");
    public static readonly Sprite Person = Draw(Circle(12, 7, 3.8f) + "M4.5 21C4.5 11.5 19.5 11.5 19.5 21Z");
    public static readonly Sprite People = Draw(Circle(8.5f, 8, 3.2f) + Circle(17.3f, 9, 2.4f) + "M2 20C2 12 15 12 15 20ZM17.8 20C17.8 17 17 15.5 16.3 14.5C20 14 22 16.5 22 20Z");

    public static readonly Sprite Hand = Draw(
        "M7.2 12H19.6V15C19.6 23.5 9 23.5 6.5 18Z",
        "M8 13V5.3M11.7 12V3.3M15.4 12V4.3M19 13V7.3M8 18L3.7 12.7",
        width: 2.7f);

    /// <summary>Points straight up, with the fingertip at (10, 1).</summary>
    public static readonly Sprite Pointer = Draw(
        "M9 12H20V16C20 24 10 24 7.5 19Z",
        "M10 13V2.8M13.3 13V10M16.4 13V10.7M19.2 14V12M9 19L4.8 14",
        width: 3.2f);

    public static readonly Sprite Throw = Draw("M15 13H21.5V20H15Z", "M3 19C3 5 14 2 18 8M13.5 8.5L18.5 9L19.5 4");
    public static readonly Sprite Wrench = Draw("M17.5 2.8A6 6 0 1 0 21.2 6.5L17.5 10.2L13.8 6.5Z", "M12 12L4.7 19.3", width: 4.2f);
    public static readonly Sprite Hammer = Draw("M8.5 6L12.5 2.2L17 4.5L22 10L18 14Z", "M13 10.5L4 20", width: 3.2f);
    public static readonly Sprite Broom = Draw("M9.5 10L15 15L12 22C8 21 4 17.5 2 14Z", "M13 11.5L21 3", "M9.5 15.5L6 19.5");
    public static readonly Sprite Bin = Draw("M5.5 9H18.5L17.3 21H6.7Z", "M4 5.7H20M10 3H14", "M10 12V18M14 12V18");
    public static readonly Sprite Paint = Draw("M3.5 3H17V8H3.5ZM9.7 15.5H12.3V21.5H9.7Z", "M17 5.5H21V11.7H11V15", width: 2);
    public static readonly Sprite Music = Draw(Circle(6.5f, 18, 2.8f) + Circle(17, 16, 2.8f) + "M9 5L19.5 3V6.5L9 8.5Z", "M8.8 18V5.5M19.3 16V3.5", width: 2.2f);
    public static readonly Sprite Speaker = Draw("M2.5 9H6.5L12 4.5V19.5L6.5 15H2.5Z", "M15.7 9A4.5 4.5 0 0 1 15.7 15M18.7 5.8A8.8 8.8 0 0 1 18.7 18.2", width: 2.2f);
    public static readonly Sprite Globe = Draw(line: Circle(12, 12, 9) + "M3 12H21M12 3C6.5 8 6.5 16 12 21C17.5 16 17.5 8 12 3", width: 2);
    public static readonly Sprite Chat = Draw("M3 4H21V16.5H11L6 21V16.5H3Z", cut: "M7.5 10.3H7.7M11.9 10.3H12.1M16.3 10.3H16.5");
    public static readonly Sprite Wifi = Draw(Circle(12, 18.5f, 1.5f), "M2.5 9A14 14 0 0 1 21.5 9M6.5 13.5A8 8 0 0 1 17.5 13.5");
    public static readonly Sprite Mouse = Draw(line: "M6 9A6 6 0 0 1 18 9V15A6 6 0 0 1 6 15ZM12 7V10.5", width: 2.2f);

    /// <summary>An icon from filled shapes and round lines, with lines cut and holes punched out of both.</summary>
    public static Sprite Draw(string? solid = null, string? line = null, string? cut = null, string? hole = null, float width = 2.6f) =>
        new(new(24), canvas =>
        {
            // The fill comes first, and the same outline is then stroked 1.2 wide, which rounds
            // the corners and grows the shape by 0.6 on each side. Leave that margin when placing
            // a shape near the edge of the grid.
            Trace(canvas, solid, Color.White);
            Trace(canvas, solid, Color.White, 1.2f);
            Trace(canvas, line, Color.White, width);
            // Clear erases to transparent whatever is already there, so cuts and holes must come
            // after the solid and the line. The width parameter does not reach this stroke, which
            // stays at 2.1.
            Trace(canvas, cut, Color.White, 2.1f, SKBlendMode.Clear);
            Trace(canvas, hole, Color.White, 0, SKBlendMode.Clear);
        });

    /// <summary>A white icon in a colour of its own, for rules that swap sprites. Make one once and keep it.</summary>
    public static Sprite Tinted(this Sprite icon, Color color) => new(icon.Size, canvas => PaintTinted(canvas, icon, color));

    /// <summary>A white icon on a coloured disc. Make one once and keep it.</summary>
    public static Sprite OnDisc(this Sprite icon, Color color) => new(new(34), canvas =>
    {
        using var disc = Theme.Brush(color);
        canvas.DrawCircle(17, 17, 17, disc);
        // The icon is fitted into a square of 22 in the middle of the disc: 34 less 6 on each
        // side. The move comes before the scaling, as the other way round it would shrink too,
        // from 6 to 5.5 for an icon of 24.
        canvas.Translate(6, 6);
        canvas.Scale(22 / icon.Size.X);
        PaintTinted(canvas, icon, Color.White);
    });

    /// <summary>Fills SVG path data, or strokes it when given a width.</summary>
    public static void Trace(SKCanvas canvas, string? data, Color color, float width = 0, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        // An absent layer is null and paints nothing, which lets Draw pass all its layers on
        // without checking them.
        if (data is null)
        {
            return;
        }

        using var path = SKPath.ParseSvgPathData(data);
        // With a width of 0 the brush fills; with anything above it strokes, with round ends and
        // joins.
        using var paint = Theme.Brush(color, width);
        paint.BlendMode = blend;
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Gives path data for a closed circle, starting at its leftmost point. It takes two half arcs
    /// because SVG draws nothing for an arc that ends where it starts. Circle(12, 12, 9) gives "M3
    /// 12a9 9 0 1 1 18 0a9 9 0 1 1 -18 0Z". More data can be appended if it begins with an absolute
    /// M, as Gear does.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 1 {radius * 2} 0a{radius} {radius} 0 1 1 {-radius * 2} 0Z";

    private static void PaintTinted(SKCanvas canvas, Sprite icon, Color color)
    {
        using var paint = Theme.Brush(color);
        // The icon needs a layer of its own, since the paint below floods the whole canvas.
        // Without the layer it would recolour the disc of OnDisc as well.
        canvas.SaveLayer();
        icon.Paint(canvas);
        // SrcIn takes the colour from the paint and multiplies its alpha by what the layer holds,
        // so a half-covered edge pixel stays half covered and the empty parts stay empty.
        paint.BlendMode = SKBlendMode.SrcIn;
        canvas.DrawPaint(paint);
        // Only here does the tinted layer land on what was painted before it.
        canvas.Restore();
    }
}
