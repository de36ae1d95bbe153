using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tollbridge.Engine;

/// <summary>A sheet of glyphs and sprites: RGBA with premultiplied alpha, rows from the top.</summary>
public sealed class AtlasPage
{
    public const int Side = 2048;

    private int x;
    private int y;
    private int shelfHeight;

    public byte[] Pixels { get; } = GC.AllocateArray<byte>(Side * Side * 4, pinned: true);

    /// <summary>The rows painted since <see cref="MarkUploaded"/>.</summary>
    public (int From, int To) ChangedRows { get; private set; } = (Side, 0);

    public void MarkUploaded() => ChangedRows = (Side, 0);

    internal void Reset() => x = y = shelfHeight = 0;

    /// <summary>Finds room, with a clear pixel all round so that filtering never picks up a neighbour.</summary>
    internal bool TryPaint(int width, int height, Action<SKCanvas> paint, out Area uv)
    {
        var (outerWidth, outerHeight) = (width + 2, height + 2);
        if (x + outerWidth > Side)
        {
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        }

        uv = new(new Vector2(x + 1, y + 1) / Side, new Vector2(x + 1 + width, y + 1 + height) / Side);
        if (y + outerHeight > Side)
        {
            return false;
        }

        var info = new SKImageInfo(outerWidth, outerHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, ((y * Side) + x) * 4), Side * 4);
        surface.Canvas.Clear();
        surface.Canvas.Translate(1, 1);
        surface.Canvas.ClipRect(SKRect.Create(width, height));
        paint(surface.Canvas);
        ChangedRows = (Math.Min(ChangedRows.From, y), Math.Max(ChangedRows.To, y + outerHeight));
        x += outerWidth;
        shelfHeight = Math.Max(shelfHeight, outerHeight);
        return true;
    }
}

/// <summary>Where something lies in the atlas; for a glyph also its pixels around the pen, Y down.</summary>
internal readonly record struct Stamp(int Page, Area Uv, Area Box = default);

/// <summary>Paints each glyph and sprite once for each size at which it is shown.</summary>
internal sealed class UiAtlas
{
    /// <summary>Glyphs are kept at this many positions within a pixel, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    private const int PagesKept = 3;

    private readonly Dictionary<(Typeface, ushort, float, int, bool), Stamp> glyphs = [];
    private readonly Dictionary<(Sprite, int, int), Stamp> sprites = [];
    private Stamp? solid;
    private int current;

    public List<AtlasPage> Pages { get; } = [];

    public Stamp Solid => solid ??= PaintSolid();

    /// <summary>How often it has started afresh; stamps from before the last time are gone.</summary>
    public int Resets { get; private set; }

    /// <summary>Starts afresh once sizes that are no longer shown have piled up. Not to be called while stamps are in use.</summary>
    public void Tidy()
    {
        if (current < PagesKept)
        {
            return;
        }

        Resets++;
        glyphs.Clear();
        sprites.Clear();
        solid = null;
        current = 0;
        Pages.ForEach(page => page.Reset());
    }

    public Stamp Glyph(Typeface face, ushort id, float pixels, int phase, bool italic)
    {
        var key = (face, id, pixels, phase, italic);
        return glyphs.TryGetValue(key, out var stamp) ? stamp : glyphs[key] = PaintGlyph(face, id, pixels, (float)phase / Phases, italic);
    }

    public Stamp Sprite(Sprite sprite, int width, int height)
    {
        var key = (sprite, width, height);
        return sprites.TryGetValue(key, out var stamp) ? stamp : sprites[key] = PaintSprite(sprite, width, height);
    }

    private Stamp PaintSolid()
    {
        var stamp = Paint(4, 4, canvas => canvas.Clear(SKColors.White));
        return stamp with { Uv = new(stamp.Uv.Center, stamp.Uv.Center) };
    }

    private Stamp PaintSprite(Sprite sprite, int width, int height) => Paint(width, height, canvas =>
    {
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Paint(canvas);
    });

    private Stamp PaintGlyph(Typeface face, ushort id, float pixels, float shift, bool italic)
    {
        using var path = face.Outline(id, pixels, italic);
        if (path is null || path.IsEmpty)
        {
            return default;
        }

        var bounds = path.Bounds;
        var box = new Area(
            new(MathF.Floor(bounds.Left + shift), MathF.Floor(bounds.Top)),
            new(MathF.Ceiling(bounds.Right + shift), MathF.Ceiling(bounds.Bottom)));
        var stamp = Paint((int)box.Size.X, (int)box.Size.Y, canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(shift - box.Min.X, -box.Min.Y);
            canvas.DrawPath(path, ink);
        });
        return stamp with { Box = box };
    }

    private Stamp Paint(int width, int height, Action<SKCanvas> paint)
    {
        for (; ; current++)
        {
            if (current == Pages.Count)
            {
                Pages.Add(new());
            }

            if (Pages[current].TryPaint(Math.Min(width, AtlasPage.Side - 2), Math.Min(height, AtlasPage.Side - 2), paint, out var uv))
            {
                return new(current, uv);
            }
        }
    }
}
