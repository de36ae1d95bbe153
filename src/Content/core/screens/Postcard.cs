/*
 * Paints the ranch with vector paths, from back to front: sky, sun, clouds, hills, trees, meadow,
 * road, buildings, fence and cows, each covering what came before. Full and Strip share Paint, and
 * Strip only clips, shifts and shrinks it. Motifs such as Tree and Cow are drawn round their own
 * origin near the ground, and Stamp sets them into the view.
 */
using SkiaSharp;

namespace Tollbridge.Content;

/// <summary>A flat painting of the ranch, for the loading screen and the computer.</summary>
public static class Postcard
{
    /// <summary>The whole view, 1600 by 900. Anything near its edges may be cropped.</summary>
    public static readonly Sprite Full = new(new(1600, 900), Paint);

    /// <summary>A wide slice with rounded corners.</summary>
    public static readonly Sprite Strip = new(new(1176, 200), canvas =>
    {
        using var corners = new SKRoundRect(SKRect.Create(1176, 200), 10);
        canvas.ClipRoundRect(corners, antialias: true);
        // A painted x lands at 0.36x + 600 and a y at 0.36y - 78. The strip therefore shows x from
        // about -1667 to 1600 and y from about 217 to 772, which is why Paint also draws left of
        // zero.
        canvas.Translate(600, -78);
        canvas.Scale(0.36f);
        Paint(canvas);
    });

    private static readonly Color Trim = Color.Hex(0xF4EBD9);

    private static void Paint(SKCanvas canvas)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new(0, 0), new(0, 620), [new SKColor(0xFF3F93DC), new SKColor(0xFFBFE0F2)], SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = gradient };
        // Fills the whole clip whatever the coordinates, so the sky also covers the part left of
        // zero; below y 620 the gradient keeps its last colour.
        canvas.DrawPaint(sky);
        Icons.Trace(canvas, Icons.Circle(1370, 330, 92), Color.Hex(0xFFF3C4, 0.35f));
        Icons.Trace(canvas, Icons.Circle(1370, 330, 62), Color.Hex(0xFFE89A));
        foreach (var (x, y, size) in new[] { (240, 330, 1f), (1120, 190, 0.7f), (1460, 400, 0.8f), (60, 150, 0.6f) })
        {
            Stamp(canvas, x, y, size, Cloud);
        }

        // The hills run from -1700, just past the strip's left edge at -1667, and close at 1000,
        // below the 900 of the full view.
        Icons.Trace(canvas, "M-1700 520Q-900 440 -500 520T200 500T900 520T1700 470V1000H-1700Z", Color.Hex(0x9CC58E));
        Icons.Trace(canvas, "M-1700 560Q-800 620 -300 560T600 570T1700 540V1000H-1700Z", Color.Hex(0x83B85C));
        // Trees at negative x are mainly for the strip: the one at -520 lies outside the full view
        // but lands at 413 in the strip.
        foreach (var (x, y, size) in new[] { (-520, 600, 0.6f), (-60, 590, 0.7f), (110, 600, 1f), (270, 585, 0.75f), (400, 590, 0.55f), (1200, 590, 0.8f), (1500, 590, 1.05f) })
        {
            Stamp(canvas, x, y, size, Tree);
        }

        // Drawn after the trees to root them: near x 100 its top is at 590, while the trunk at x
        // 110 reaches down to 610.
        Icons.Trace(canvas, "M-1700 610Q200 570 1700 610V1000H-1700Z", Color.Hex(0x6DAA45));
        Icons.Trace(canvas, "M775 610H885C900 700 1100 760 1130 900H640C700 780 800 700 775 610Z", Color.Hex(0xD2B07A));
        Stamp(canvas, 590, 612, 1, Silo);
        Stamp(canvas, 830, 616, 1, Barn);
        // Posts stand from 1010 to 1570, and the last one's rails reach 1640, so the fence runs
        // out of view at 1600 without a loose end.
        for (var x = 1010; x < 1640; x += 70)
        {
            Icons.Trace(canvas, $"M{x} 592V650M{x} 606h70M{x} 630h70", Trim, 9);
        }

        Stamp(canvas, 400, 690, 1, Cow);
        Stamp(canvas, 1310, 740, 0.9f, Cow);
    }

    /// <summary>
    /// Moving before scaling keeps x and y in the painting's units: at size 0.9 the cow's point
    /// (100, -100) lands 90 right of and 90 above its spot. Save and Restore keep one stamp's
    /// transform from adding to the next.
    /// </summary>
    private static void Stamp(SKCanvas canvas, float x, float y, float size, Action<SKCanvas> paint)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(size);
        paint(canvas);
        canvas.Restore();
    }

    private static void Cloud(SKCanvas canvas)
    {
        Icons.Trace(canvas, "M-110 0H110", Color.Hex(0xF7FBFF), 56);
        Icons.Trace(canvas, Icons.Circle(-40, -30, 46) + Icons.Circle(30, -46, 60), Color.Hex(0xF7FBFF));
    }

    private static void Tree(SKCanvas canvas)
    {
        Icons.Trace(canvas, "M0 10V-80", Color.Hex(0x6B4A32), 20);
        Icons.Trace(canvas, Icons.Circle(-38, -96, 46) + Icons.Circle(40, -100, 48) + Icons.Circle(0, -146, 56), Color.Hex(0x4A8A3A));
        Icons.Trace(canvas, Icons.Circle(16, -152, 34) + Icons.Circle(48, -112, 26), Color.Hex(0x5FA046));
    }

    private static void Silo(SKCanvas canvas)
    {
        Icons.Trace(canvas, "M-52 0V-240H52V0Z", Color.Hex(0xC9D2D9));
        Icons.Trace(canvas, "M-52 0V-240H-24V0Z", Color.Hex(0xB0BBC4));
        Icons.Trace(canvas, "M-50 -50H50M-50 -100H50M-50 -150H50M-50 -200H50", Color.Hex(0x97A3AE), 4);
        // The dome overhangs the body by 6 on each side and starts 2 below its top, so no gap
        // shows between them.
        Icons.Trace(canvas, "M-58 -238A58 56 0 0 1 58 -238Z", Theme.Blue);
    }

    private static void Barn(SKCanvas canvas)
    {
        const string Roof = "M-186 -136L-124 -238L0 -290L124 -238L186 -136";
        Icons.Trace(canvas, "M-168 0V-160L-120 -238L0 -286L120 -238L168 -160V0Z", Theme.Warning);
        for (var x = -140; x <= 140; x += 28)
        {
            // The wall's top edge falls by 0.4 per unit from -286 at the middle, so each line
            // stops 6 below it: -280 at 0 and -235.2 at 112. Past 120 the edge drops steeply to
            // about -205 at 140, where -200 still stays inside.
            Icons.Trace(canvas, $"M{x} -2V{(Math.Abs(x) > 120 ? -200 : -280 + (Math.Abs(x) * 0.4f))}", Theme.Warning.Shade(0.88f), 3);
        }

        Icons.Trace(canvas, Roof, Theme.Slate, 26);
        Icons.Trace(canvas, "M-176 -136L-117 -229L0 -278L117 -229L176 -136M-164 -150V-4M164 -150V-4", Trim, 10);
        Icons.Trace(canvas, "M-56 0V-126H56V0Z", Theme.Ink);
        Icons.Trace(canvas, "M-28 -226H28V-170H-28Z", Color.Hex(0x8CC3DE));
        Icons.Trace(canvas, "M-118 -126H118M-112 -126V-4H-56V-126L-112 -4M-112 -126L-56 -4M112 -126V-4H56V-126L112 -4M112 -126L56 -4", Trim, 8);
        // The window's frame repeats the outline of the pane filled above, and comes after it so
        // that the glass does not cover the bars.
        Icons.Trace(canvas, "M-28 -226H28V-170H-28ZM0 -226V-170M-28 -198H28", Trim, 7);
    }

    private static void Cow(SKCanvas canvas)
    {
        Icons.Trace(canvas, "M-66 2H70", Color.Hex(0x57913A), 14);
        Icons.Trace(canvas, "M-50 -40V-6M-26 -40V-6M24 -40V-6M46 -40V-6", Trim.Shade(0.94f), 15);
        Icons.Trace(canvas, "M-52 -3h4M-28 -3h4M22 -3h4M44 -3h4M-70 -84Q-88 -70 -84 -44", Theme.Ink, 9);
        Icons.Trace(canvas, "M-36 -66H30", Color.Hex(0xFFFDF7), 70);
        Icons.Trace(canvas, Icons.Circle(-34, -76, 19) + Icons.Circle(-20, -66, 14) + Icons.Circle(16, -50, 13), Theme.Ink);
        Icons.Trace(canvas, "M32 -106L48 -102M104 -106L88 -102", Theme.Ink, 13);
        Icons.Trace(canvas, "M54 -114L50 -128M82 -114L86 -128", Color.Hex(0xE6C15A), 7);
        // The head follows the ears and horns, so it covers their inner ends, and the muzzle and
        // face follow the head.
        Icons.Trace(canvas, "M68 -98V-82", Color.Hex(0xFFFDF7), 48);
        Icons.Trace(canvas, "M57 -72H79", Color.Hex(0xF0A59A), 28);
        Icons.Trace(canvas, Icons.Circle(57, -97, 4) + Icons.Circle(79, -97, 4) + Icons.Circle(59, -72, 3) + Icons.Circle(77, -72, 3), Theme.Ink);
    }
}
