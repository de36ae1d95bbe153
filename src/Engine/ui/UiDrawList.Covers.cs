namespace Tollbridge.Engine;

// Where the screens hide the world.
public sealed partial class UiDrawList
{
    /// <summary>A picture with more texels than this is not searched for see-through ones, and counts as see-through.</summary>
    private const int MostTexels = 1 << 16;

    /// <summary>Changes when the atlas starts afresh, and quads built before then must be built again.</summary>
    public int AtlasResets => atlas.Resets;

    /// <summary>
    /// The rectangles of the screen that quads cover whole, in solid colour or with pictures that have no see-through texel, so
    /// that the world behind them does not show. Rectangles narrower than <paramref name="smallest"/> are left out.
    /// </summary>
    public void FindCovers(ReadOnlySpan<UiQuad> screen, float smallest, List<Area> covers)
    {
        covers.Clear();
        foreach (ref readonly var quad in screen)
        {
            var (from, to) = (quad.TopLeft.AsVector2(), (quad.TopLeft + quad.Across + quad.Down).AsVector2());
            var area = new Area(Vector2.Min(from, to), Vector2.Max(from, to));
            if (quad.Color.A >= 1 && quad.Across.Y == 0 && quad.Down.X == 0 && area.Size.X >= smallest && area.Size.Y >= smallest
                && IsSolid(quad))
            {
                covers.Add(area);
            }
        }
    }

    /// <summary>Whether every texel that the quad's filtering reaches, one beyond its own all round, is fully opaque.</summary>
    private bool IsSolid(in UiQuad quad)
    {
        const int Side = AtlasPage.Side;
        var (low, high) = (Vector2.Min(quad.Uv.Min, quad.Uv.Max) * Side, Vector2.Max(quad.Uv.Min, quad.Uv.Max) * Side);
        int left = Math.Max(0, (int)MathF.Floor(low.X) - 1), top = Math.Max(0, (int)MathF.Floor(low.Y) - 1);
        int right = Math.Min(Side, (int)MathF.Ceiling(high.X) + 1), bottom = Math.Min(Side, (int)MathF.Ceiling(high.Y) + 1);
        if ((long)(right - left) * (bottom - top) > MostTexels)
        {
            return false;
        }

        var pixels = Pages[quad.Page].Pixels;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (pixels[((y * Side) + x) * 4 + 3] != 255)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
