namespace Tollbridge.Desktop;

/// <summary>How far the sunlight gets, over a square of the world as the sun sees it.</summary>
sealed unsafe class ShadowMap
{
    /// <summary>Metres along the sun's rays, either side of the middle of what the map covers, that the map can tell apart.</summary>
    const float DepthReach = 150;

    public static readonly Matrix4x4 ToSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(-Daylight.ToSun).Inverted);

    readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers), texture = Gl.MakeTexture(Gl.Linear, Gl.ClampToEdge);
    readonly int side;
    Vector2 middle, half;

    // The depot stands 320 m from the origin, as far along the sun's rays as a range round the origin would reach: its roof fell out of
    // the map and its floor past the end, in ragged patches. So the range is laid round what the map covers, in whole metres.
    float depthMiddle;

    public ShadowMap(int side)
    {
        this.side = side;
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, side, side, 0, Gl.Depth, Gl.UnsignedShort, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    /// <summary>The scale and offset that take a point in the sun's space to the map.</summary>
    public Vector4 Mapping => new(new Vector2(0.5f) / half, 0.5f - middle.X / half.X / 2, 0.5f - middle.Y / half.Y / 2);

    /// <summary>What to add to a depth of <see cref="ToLookUp"/> to compare it with this map's.</summary>
    public float DepthShift => -depthMiddle * 0.5f / DepthReach;

    /// <summary>The world to the sun's space, with depth as the maps store it round the origin.</summary>
    public static Matrix4x4 ToLookUp => ToSunSpace * Matrix4x4.CreateScale(1, 1, 0.5f / DepthReach) * Matrix4x4.CreateTranslation(0, 0, 0.5f);

    /// <summary>Lays the map over a box in the sun's space. It moves in whole texels, or the shadows' edges would crawl.</summary>
    public void Cover(Bounds area)
    {
        half = area.HalfSize.AsVector4().AsVector2();
        Vector2 texel = 2 * half / side;
        middle = Vector2.Round(area.Center.AsVector4().AsVector2() / texel) * texel;
        depthMiddle = MathF.Round(area.Center.Z);
    }

    public bool Covers(in Bounds bounds)
    {
        Bounds seen = bounds.Transformed(ToSunSpace);
        return Vector2.LessThanAll(Vector2.Abs(seen.Center.AsVector4().AsVector2() - middle), half + seen.HalfSize.AsVector4().AsVector2());
    }

    public void Draw(Batches casters, Shader depthOnly)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, side, side);
        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 2);
        depthOnly.Use();
        depthOnly.Set("projection", ToSunSpace * Matrix4x4.CreateTranslation(-middle.X, -middle.Y,
            -depthMiddle) * Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1 / DepthReach));
        foreach (Batch batch in casters.NearestFirst())
        {
            Gl.FrontFace(batch.Key.Mirrored ? Gl.Anticlockwise : Gl.Clockwise);
            batch.Draw(everySlot: true);
        }

        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void Bind(uint unit) => Gl.Bind(unit, texture);
}
