using SkiaSharp;

namespace Tollbridge.Content;

/// <summary>A kind of text: its font, its size in units and its colour.</summary>
public readonly record struct TextLook(Font Font, float Size, Color Color)
{
    public TextLook In(Color color) => this with { Color = color };

    public TextLook At(float size) => this with { Size = size };
}

/// <summary>The colours of a button's face and of what is written on it.</summary>
public readonly record struct ButtonLook(Color Face, Color Ink);

/// <summary>The one look that every screen and sign shares.</summary>
[KeptBetweenRuns]
public static class Theme
{
    /// <summary>No text on the screen is ever smaller.</summary>
    public const float SmallestText = 14;

    public const float ButtonHeight = 46;

    /// <summary>No button is smaller either way, so that it is easy to hit.</summary>
    public const float SmallestTarget = 40;

    public static readonly Color Paper = Color.Hex(0xFFF6E3);
    public static readonly Color Sand = Color.Hex(0xEFE1C3);
    public static readonly Color Straw = Color.Hex(0xDDCAA4);
    // Text in these, or white text on them, reads at 4.5 to 1 or better on every card and button; the greens and the blue are a
    // shade deeper than the world's own for that.
    public static readonly Color Ink = Color.Hex(0x3B2A1E);
    public static readonly Color Muted = Color.Hex(0x6E5A47);
    public static readonly Color Action = Color.Hex(0xF2B632);
    public static readonly Color Go = Color.Hex(0x478230);
    public static readonly Color DeepGreen = Color.Hex(0x336A1F);
    public static readonly Color Warning = Color.Hex(0xB8402F);
    public static readonly Color Blue = Color.Hex(0x3A70AD);
    public static readonly Color Slate = Color.Hex(0x56606E);
    public static readonly Color Shade = new(0.1f, 0.07f, 0.04f, 0.55f);

    public static readonly Font BookFont = new("Lato", 500, "Lato", "Noto Sans", "Segoe UI", "Helvetica Neue");
    public static readonly Font BoldFont = new("Lato Black", 900, "Lato", "Noto Sans", "Segoe UI", "Helvetica Neue");

    public static readonly TextLook Title = new(BoldFont, 28, Ink);
    public static readonly TextLook Heading = new(BoldFont, 22, Ink);
    public static readonly TextLook Strong = new(BoldFont, 18, Ink);
    public static readonly TextLook Body = new(BookFont, 18, Ink);
    public static readonly TextLook Small = new(BookFont, 15, Muted);
    public static readonly TextLook SmallStrong = new(BoldFont, 15, Muted);

    public static readonly ButtonLook ActionButton = new(Action, Ink);
    public static readonly ButtonLook GoButton = new(Go, Color.White);
    public static readonly ButtonLook WarningButton = new(Warning, Color.White);
    public static readonly ButtonLook BlueButton = new(Blue, Color.White);
    public static readonly ButtonLook PlainButton = new(Sand, Ink);
    public static readonly ButtonLook PaperButton = new(Paper, Ink);

    // These frames are white, to be tinted by the picture that shows them.
    public static readonly Sprite CardFrame = Frame(Color.White, 14, shadow: true);
    public static readonly Sprite PillFrame = Frame(Color.White, 21, shadow: true);
    public static readonly Sprite FlatFrame = Frame(Color.White, 10);
    public static readonly Sprite TightFrame = Frame(Color.White, 6);
    public static readonly Sprite RoundFrame = Frame(Color.White, 24);
    public static readonly Sprite ButtonFrame = Frame(Color.White, 12, lip: true);
    public static readonly Sprite RaisedButtonFrame = Frame(Color.White, 12, shadow: true, lip: true);
    public static readonly Sprite HeaderFrame = Frame(Color.White, 14, squareBottom: true);
    public static readonly Sprite RingFrame = Ring(12, 3);

    // These carry their colour, for rules that swap sprites.
    public static readonly Sprite TabOff = Frame(Sand, 10, lip: true);
    public static readonly Sprite TabOn = Frame(Action, 10, lip: true);
    public static readonly Sprite LockedSign = Frame(Slate, 12, lip: true);
    public static readonly Sprite ForSaleSign = Frame(Go, 12, lip: true);

    public static readonly Sprite Disc = new(new(24), canvas =>
    {
        using var paint = Brush(Color.White);
        canvas.DrawCircle(12, 12, 12, paint);
    });

    /// <summary>A rounded rectangle that stretches to any size. Make one once and keep it.</summary>
    public static Sprite Frame(Color color, float radius, bool shadow = false, bool lip = false, bool squareBottom = false)
    {
        const float LipHeight = 3;
        var overhang = shadow ? 8 : 0;
        var border = radius + overhang + (lip ? LipHeight : 0);
        var side = (border * 2) + 4;
        return new(new(side), canvas =>
        {
            var box = new SKRect(overhang, overhang, side - overhang, side - overhang + (squareBottom ? radius : 0));
            using var paint = Brush(color);
            if (shadow)
            {
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f);
                using var dark = Brush(new(0.1f, 0.06f, 0.02f, 0.35f));
                dark.MaskFilter = blur;
                canvas.DrawRoundRect(box with { Top = box.Top + 2, Bottom = box.Bottom + 2 }, radius, radius, dark);
            }

            if (lip)
            {
                using var under = Brush(new(color.R * 0.8f, color.G * 0.76f, color.B * 0.7f, color.A));
                canvas.DrawRoundRect(box with { Top = box.Top + LipHeight }, radius, radius, under);
                box.Bottom -= LipHeight;
            }

            canvas.DrawRoundRect(box, radius, radius, paint);
        })
        { Border = border, Overhang = overhang };
    }

    /// <summary>A smooth Skia paint, for drawing sprites. With a width it strokes, with round ends.</summary>
    public static SKPaint Brush(Color color, float width = 0) => new()
    {
        ColorF = new(color.R, color.G, color.B, color.A),
        IsAntialias = true,
        IsStroke = width > 0,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static Sprite Ring(float radius, float width) => new(new((radius * 2) + 4), canvas =>
    {
        using var paint = Brush(Color.White, width);
        var (inset, side) = (width / 2, (radius * 2) + 4 - width);
        canvas.DrawRoundRect(inset, inset, side, side, radius - inset, radius - inset, paint);
    })
    { Border = radius };
}
