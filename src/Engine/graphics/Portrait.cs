/*
 * Rasterises meshes on the processor into an RGBA texture. The public Render methods hand meshes
 * and their poses to the private one, whose painter runs when the texture's Pixels are first read.
 * The painter turns the vertices to face the viewer, has Project map them to pixels, draws the
 * parts triangle by triangle into depths and colors, and ends with ShrinkInto. Project must come
 * before Draw, which takes positions as pixel coordinates and relies on them lying inside the
 * picture.
 */
namespace Tollbridge.Engine;

/// <summary>Pictures of models on a clear ground, for the store and the order board. They are drawn without a graphics card.</summary>
public sealed class Portrait
{
    /// <summary>Drawn this many times too large each way and then shrunk, for smooth edges.</summary>
    const int Oversize = 3;
    /// <summary>
    /// The longer side of the model's outline fills 92% of the picture: of the 576 samples across a
    /// picture of 192, about 530, with 23 free at either end. The eye stands 3.2 bounding-box
    /// diagonals from the centre.
    /// </summary>
    const float Fill = 0.92f, Distance = 3.2f;

    /// <summary>
    /// In view space, where the viewer looks along +Z, so the light comes from above on the
    /// viewer's side whichever way the model is turned.
    /// </summary>
    static readonly Vector3 ToLight = new Vector3(0.3f, 0.72f, -0.62f).Normalized;

    readonly int side;
    /// <summary>
    /// One over the distance from the eye, so larger is nearer. The zeros of a new array mean
    /// infinitely far, and the first surface drawn beats them.
    /// </summary>
    readonly float[] depths;
    /// <summary>
    /// Premultiplied by alpha, and clear at the start.
    /// </summary>
    readonly Vector4[] colors;

    Portrait(int side)
    {
        this.side = side;
        depths = new float[side * side];
        colors = new Vector4[side * side];
    }

    /// <summary>A sprite that is drawn when first shown. The viewer stands <paramref name="yaw"/> round from the model's front (+Z).</summary>
    public static Sprite Of(Mesh mesh, float yaw = 35, float pitch = 20) => new(() => Render(mesh, 192, yaw, pitch));

    public static Sprite Of(Template template, float yaw = 35, float pitch = 20) => new(() => Render(template.Prototype, 192, yaw, pitch));

    public static Texture Render(Mesh mesh, int size, float yaw = 35, float pitch = 20) =>
        Render([(new MeshView { Mesh = mesh }, Matrix4x4.Identity)], size, yaw, pitch);

    /// <summary>The meshes that show on an object and its children, whether it is in the scene or not.</summary>
    public static Texture Render(SceneObject root, int size, float yaw = 35, float pitch = 20)
    {
        // Takes out only the root's own rotation, so that yaw counts from the model's front
        // however the object stands. Its position may stay, because Project centres on the bounds.
        Matrix4x4 unturned = Matrix4x4.CreateFromQuaternion(root.Rotation.Inverted);
        IEnumerable<MeshView> views = root.GetAllInChildren<MeshView>().Where(view => view is { Enabled: true, Mesh: not null });
        return Render([.. views.Select(view => (view, view.Owner.Matrix * unturned))], size, yaw, pitch);
    }

    static Texture Render((MeshView View, Matrix4x4 Pose)[] parts, int size, float yaw, float pitch) => new(size, size, pixels =>
    {
        var portrait = new Portrait(size * Oversize);
        // At yaw 0 the viewer stands on the +Z side and looks back along -Z, hence the 180. The
        // inverse turns the model instead of the viewer.
        Matrix4x4 toView = Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(pitch, 180 + yaw, 0).Inverted);
        Vertex[][] vertices = [.. parts.Select(part => Vertex.Transformed(part.View.Mesh!.Geometry.Vertices, part.Pose * toView))];
        portrait.Project(vertices);
        // False sorts before true, so opaque parts come first. Transparent ones then blend over
        // finished colours and are hidden by the depths already there.
        foreach (int i in Enumerable.Range(0, parts.Length).OrderBy(i => parts[i].View.Material.Transparent))
        {
            portrait.Draw(parts[i].View, vertices[i]);
        }

        portrait.ShrinkInto(pixels);
    });

    static Bounds Around(Vertex[][] parts) => new Geometry([.. parts.SelectMany(part => part)]).Bounds;

    static void Move(Vertex[][] parts, Func<Vector3, Vector3> move)
    {
        foreach (Vertex[] part in parts)
        {
            foreach (ref Vertex vertex in part.AsSpan())
            {
                vertex.Position = move(vertex.Position);
            }
        }
    }

    static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;

    static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);

    static Vector4 Sample(Material material, Vector2 uv)
    {
        if (material.Texture is not { } texture)
        {
            return Vector4.One;
        }

        uv = uv * material.TextureScale + material.TextureOffset;
        // The last remainder catches a product that rounds up to the full width or height, which
        // would lie outside the texture.
        int column = (int)(Maths.Repeat(uv.X, 1) * texture.Width) % texture.Width,
            row = (int)(Maths.Repeat(uv.Y, 1) * texture.Height) % texture.Height;
        ReadOnlySpan<byte> texel = texture.Pixels.AsSpan((row * texture.Width + column) * 4);
        return new Vector4(texel[0], texel[1], texel[2], texel[3]) / 255;
    }

    static Vector3 Light(Vector3 color, Vector3 normal, float gloss, float glow)
    {
        // Maps a normal's Y from -1..1 to 0..1: faces that look down get the warmer, darker
        // ambient light, faces that look up the cooler one.
        Vector3 ambient = Vector3.Lerp(new(0.58f, 0.55f, 0.52f), new(0.7f, 0.73f, 0.78f), normal.Y / 2 + 0.5f);
        Vector3 light = ambient + new Vector3(0.46f, 0.42f, 0.35f) * MathF.Max(0, Vector3.Dot(normal, ToLight));
        float highlight = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, (ToLight - Vector3.UnitZ).Normalized)), 20);
        // A glow of 1 replaces the light by white, so the colour shows as it is; the highlight is
        // added either way.
        return color * Vector3.Lerp(light * (1 - 0.1f * gloss), Vector3.One, glow) + new Vector3(0.35f * gloss * highlight);
    }

    /// <summary>Turns the positions into pixels, in a mild perspective that just fits the picture. Z becomes nearness.</summary>
    void Project(Vertex[][] parts)
    {
        Bounds solid = Around(parts);
        Vector3 eye = solid.Center - Vector3.UnitZ * MathF.Max(0.01f, solid.Size.Length() * Distance);
        // Dividing by depth gives the perspective. Z becomes 1 / depth, which, unlike depth
        // itself, runs linearly across the picture, so Draw may interpolate it directly.
        Move(parts, point => (point - eye).WithZ(1) / (point.Z - eye.Z));
        Bounds flat = Around(parts);
        float scale = side * Fill / MathF.Max(1e-6f, MathF.Max(flat.Size.X, flat.Size.Y));
        // Y is flipped because row 0 is the top.
        Move(parts, point => new Vector3(side / 2f + (point.X - flat.Center.X) * scale, side / 2f - (point.Y - flat.Center.Y) * scale, point.Z));
    }

    void Draw(MeshView view, Vertex[] vertices)
    {
        foreach ((int slot, int[] triangles) in view.Mesh!.Geometry.Slots.Index())
        {
            Material material = view.MaterialOf(slot);
            Vector4 tint = ToVector(material.Color * view.Tint);
            for (int i = 0; i < triangles.Length; i += 3)
            {
                Draw(vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]], material, tint);
            }
        }
    }

    void Draw(in Vertex a, in Vertex b, in Vertex c, Material material, Vector4 tint)
    {
        float area = Cross(b.Position - a.Position, c.Position - a.Position);
        // Twice the signed area; negative means that the triangle faces away. Zero must go, as the
        // weights are divided by it.
        if (area == 0 || (area < 0 && !material.TwoSided))
        {
            return;
        }

        Bounds box = new Bounds(a.Position, a.Position).Including(b.Position).Including(c.Position);
        for (int y = (int)box.Min.Y; y <= box.Max.Y; y++)
        {
            for (int x = (int)box.Min.X; x <= box.Max.X; x++)
            {
                Vector3 pixel = new(x + 0.5f, y + 0.5f, 0);
                // Each corner's weight is the share of the area opposite it. Dividing by the
                // signed area makes the weights positive inside for either winding.
                float u = Cross(b.Position - pixel, c.Position - pixel) / area,
                    v = Cross(c.Position - pixel, a.Position - pixel) / area, w = 1 - u - v;
                float nearness = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
                // The third weight is a difference and carries rounding error, so it gets a small
                // tolerance, or cracks could show along edges. At equal nearness the surface drawn
                // first stays.
                if (u < 0 || v < 0 || w < -1e-5f || nearness <= depths[y * side + x])
                {
                    continue;
                }

                Vector4 color = tint * Sample(material, u * a.Uv + v * b.Uv + w * c.Uv)
                    * (material.UsesVertexColors ? u * ToVector(a.Color) + v * ToVector(b.Color) + w * ToVector(c.Color) : Vector4.One);
                Vector3 lit = Light(color.AsVector3(), (u * a.Normal + v * b.Normal + w * c.Normal).Normalized,
                    a.Gloss, material.Unlit ? 1 : a.Glow);
                Vector4 shown = Vector4.Min(new Vector4(lit, 1) + ToVector(material.Emission), Vector4.One);
                // Over clear ground, alpha 0.4 leaves 0.4 of the colour and alpha 0.4; a second
                // such layer brings alpha to 0.64. Transparent surfaces leave the depth alone, so
                // they do not hide each other.
                colors[y * side + x] = material.Transparent ? Vector4.Lerp(colors[y * side + x], shown, color.W) : shown;
                depths[y * side + x] = material.Transparent ? depths[y * side + x] : nearness;
            }
        }
    }

    void ShrinkInto(byte[] pixels)
    {
        int size = side / Oversize;
        for (int i = 0; i < size * size; i++)
        {
            Vector4 sum = default;
            for (int k = 0; k < Oversize * Oversize; k++)
            {
                sum += colors[(i / size * Oversize + k / Oversize) * side + i % size * Oversize + k % Oversize];
            }

            // Dividing by the summed alpha undoes the premultiplication and keeps clear samples
            // from darkening edges. With 3 of 9 samples covered by an opaque surface, the pixel
            // gets the mean colour of those three and alpha 85.
            Vector4 mean = new(sum.AsVector3() / MathF.Max(sum.W, 1e-6f), sum.W / (Oversize * Oversize));
            for (int channel = 0; channel < 4; channel++)
            {
                pixels[i * 4 + channel] = (byte)(Maths.ClampToUnit(mean[channel]) * 255 + 0.5f);
            }
        }
    }
}
