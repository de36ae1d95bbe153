/*
 * Turns the picture or label of one rectangle into quads, working in that rectangle's own units.
 * Walk calls a Draw method with the inherited pen; it picks a shape, asks the atlas for a stamp
 * painted at a suitable pixel size, and passes area and texels to Add, which applies transform,
 * clip and alpha. Density and onScreen must already be set for the canvas, since they decide how
 * finely stamps are painted. Quads are painted in the order they are added.
 */
namespace Tollbridge.Engine;

// The quads of pictures and labels.
public sealed partial class UiDrawList
{
    private const float LargestSprite = 1920;
    private const float LargestWorldGlyph = 96;
    private const float LargestWorldSprite = 256;

    /// <summary>
    /// The pen comes by value because the sprite case narrows its clip, which must not reach the
    /// label or children that Walk draws next. Light scales only red, green and blue; Add applies
    /// the pen's alpha.
    /// </summary>
    private void Draw(Picture picture, Vector2 extent, Pen pen)
    {
        var tint = picture.Color;
        var color = new Color(tint.R * pen.Light, tint.G * pen.Light, tint.B * pen.Light, tint.A);
        var area = new Area(default, extent with { X = extent.X * picture.Fill });
        if (color.A <= 0 || area.IsEmpty || pen.Misses(area.Grown(picture.Sprite?.Overhang ?? 0)))
        {
            return;
        }

        switch (picture.Sprite)
        {
            case { Border: > 0 } frame:
                DrawFrame(frame, area.Grown(frame.Overhang), color, pen);
                break;
            case { } sprite:
                // The sprite is fitted to the whole extent and then cut, so a Fill of 0.25 shows
                // its left quarter instead of squeezing it.
                pen.Clip = picture.Fill < 1 || picture.Covers ? pen.Clip.Intersect(area.Through(pen.Transform)) : pen.Clip;
                DrawFitted(sprite, extent, picture.Covers, color, pen);
                break;
            case null when picture.HoleArea is { } hole:
                DrawAround(hole, area, color, pen);
                break;
            default:
                Add(area, atlas.Solid.Page, atlas.Solid.Uv, color, pen, snap: true);
                break;
        }
    }

    private void DrawFitted(Sprite sprite, Vector2 extent, bool covers, Color color, in Pen pen)
    {
        var ratio = extent / sprite.Size;
        // A 100 by 50 sprite in a 200 by 200 extent has ratios 2 and 4: fitting gives 200 by 100,
        // centred, while covering gives 400 by 200, whose overflow Draw's clip cuts off.
        var size = sprite.Size * (covers ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
        var stamp = StampOf(sprite, size);
        var corner = (extent - size) / 2;
        Add(new(corner, corner + size), stamp.Page, stamp.Uv, color, pen, snap: true);
    }

    /// <summary>Nine pieces: the corners keep their size unless the area is too small for them.</summary>
    private void DrawFrame(Sprite frame, Area area, Color color, in Pen pen)
    {
        var stamp = StampOf(frame, frame.Size);
        // In an area 30 high, a border of 20 shrinks to 15, so opposite corners meet without
        // overlapping. Their texels still span the full border.
        var edge = MathF.Min(frame.Border, MathF.Min(area.Size.X, area.Size.Y) / 2);
        var (uv, uvEdge) = (stamp.Uv, stamp.Uv.Size * frame.Border / frame.Size);
        ReadOnlySpan<float> xs = [area.Min.X, area.Min.X + edge, area.Max.X - edge, area.Max.X];
        // Runs from top to bottom, because Y points up here while texel rows count downwards.
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - edge, area.Min.Y + edge, area.Min.Y];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + uvEdge, uv.Max - uvEdge, uv.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = new Area(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]));
                var texels = new Area(new(uvs[column].X, uvs[row].Y), new(uvs[column + 1].X, uvs[row + 1].Y));
                Add(piece, stamp.Page, texels, color, pen, snap: true);
            }
        }
    }

    private void DrawAround(Area hole, Area area, Color color, in Pen pen)
    {
        hole = new(Vector2.Round(hole.Min), Vector2.Round(hole.Max));
        var all = pen.Clip;
        // Full-width strips above and below the hole, then left and right pieces only as high as
        // it. They must not overlap, or a see-through colour would be laid on twice.
        ReadOnlySpan<Area> sides =
        [
            new(all.Min, all.Max with { Y = hole.Min.Y }),
            new(all.Min with { Y = hole.Max.Y }, all.Max),
            new(all.Min with { Y = hole.Min.Y }, new(hole.Min.X, hole.Max.Y)),
            new(new(hole.Max.X, hole.Min.Y), all.Max with { Y = hole.Max.Y }),
        ];
        foreach (var side in sides)
        {
            if (side.Intersect(all) is { IsEmpty: false } clip)
            {
                Add(area, atlas.Solid.Page, atlas.Solid.Uv, color, pen with { Clip = clip }, snap: true);
            }
        }
    }

    private Stamp StampOf(Sprite sprite, Vector2 units)
    {
        var pixels = units * density;
        var longest = MathF.Max(pixels.X, pixels.Y);

        // Large pictures go up in steps, so that one that grows is not repainted every frame.
        var stepped = longest > 96 && sprite.Border == 0 ? MathF.Ceiling(longest / 16) * 16 : longest;
        // Both sides scale alike: 100 by 50 pixels steps up to 112 by 56. Past the limit the stamp
        // stays smaller and its quad stretches it.
        pixels = Vector2.Round(pixels * MathF.Min(stepped, onScreen ? LargestSprite : LargestWorldSprite) / longest);
        return atlas.Sprite(sprite, Math.Max(2, (int)pixels.X), Math.Max(2, (int)pixels.Y));
    }

    private void Draw(Label label, Vector2 extent, in Pen pen)
    {
        if (label.Text.Length == 0 || (extent != default && pen.Misses(new Area(default, extent).Grown(label.Size))))
        {
            return;
        }

        var text = label.LaidOutIn(extent);
        if (label.Shadow.A > 0)
        {
            // Moves down in label units, 2 for text of size 28. The shadow goes first to lie
            // beneath the text, and ignores tag colours.
            var drop = Matrix3x2.CreateTranslation(0, -MathF.Max(1, text.Size / 14));
            DrawGlyphs(text, label.Shadow, useTags: false, pen with { Transform = drop * pen.Transform });
        }

        DrawGlyphs(text, label.Color, useTags: true, pen);
    }

    private void DrawGlyphs(TextBlock text, Color color, bool useTags, in Pen pen)
    {
        var transform = pen.Transform;
        var crisp = onScreen && pen.Upright && MathF.Abs(transform.M11 - density) < 0.001f;
        foreach (ref readonly var glyph in text.Glyphs)
        {
            var size = text.Size * glyph.Style.Scale;
            // Quarter-pixel steps let nearby sizes share stamps; unit scales the glyph back to its
            // true size.
            var pixels = MathF.Round(size * density * 4) / 4;
            pixels = onScreen ? pixels : MathF.Min(pixels, LargestWorldGlyph);
            if (glyph.IsBlank || pixels < 3)
            {
                continue;
            }

            var (origin, phase, unit) = (glyph.Origin, 0, size / pixels);
            if (crisp)
            {
                var at = Vector2.Transform(origin, transform);
                // The stamp carries the sideways fraction, so the origin can drop to a whole
                // pixel: 10.6 becomes 10, with 0.6 in the phase.
                phase = Math.Clamp((int)((at.X - MathF.Floor(at.X)) * UiAtlas.Phases), 0, UiAtlas.Phases - 1);
                unit = 1 / density;
                origin += new Vector2(MathF.Floor(at.X) - at.X, at.Y - MathF.Round(at.Y)) * unit;
            }

            var stamp = atlas.Glyph(glyph.Face, glyph.Id, pixels, phase, glyph.Style.Italic);
            var box = stamp.Box;
            var area = new Area(origin + (new Vector2(box.Min.X, -box.Max.Y) * unit), origin + (new Vector2(box.Max.X, -box.Min.Y) * unit));
            // Multiplying the alphas makes tagged words fade along with their label.
            var ink = useTags && glyph.Style.Color is { } tagged ? new Color(tagged.R, tagged.G, tagged.B, tagged.A * color.A) : color;
            Add(area, stamp.Page, stamp.Uv, ink, pen, snap: false);
        }
    }
}
