/*
 * Draws batches with OpenGL, setting up a material only when it or the indoor flag differs from
 * the batch before. Begin comes first in a frame: it stores the draw list that the light is read
 * from and forgets which shaders have been given it. Paint then passes each new material to Use,
 * which finds or makes the shader for its features, sets the light once a frame and the material
 * every time.
 */
namespace Tollbridge.Desktop;

/// <summary>Draws batches with their materials, each by the leanest shader that will do: a software renderer pays for every line.</summary>
sealed unsafe class SurfacePainter
{
    readonly Dictionary<Features, Shader> shaders = [];
    /// <summary>
    /// Feature sets whose shader has had its light since Begin. Indoors is a feature of lit
    /// materials, so indoor and outdoor ones never share a shader's light.
    /// </summary>
    readonly HashSet<Features> prepared = [];
    readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture));
    DrawList list = null!;

    /// <summary>Each is a #define of the surface shader, in capitals.</summary>
    [Flags]
    enum Features
    {
        None = 0,
        Textured = 1,
        Transparent = 2,
        Unlit = 4,
        Shadows = 8,
        Indoors = 16,
    }

    public void Begin(DrawList frame)
    {
        list = frame;
        prepared.Clear();
        list.NearShadows.Bind(Shader.NearShadowUnit);
        list.FarShadows.Bind(Shader.FarShadowUnit);
    }

    public void Paint(ReadOnlySpan<Batch> batches, bool backwards = false)
    {
        (Material?, bool) current = default;
        for (int i = 0; i < batches.Length; i++)
        {
            Batch batch = batches[backwards ? batches.Length - 1 - i : i];
            BatchKey key = batch.Key;
            if (current != (key.Material, key.Indoors))
            {
                current = (key.Material, key.Indoors);
                Use(key.Material, key.Indoors);
            }

            // Set for each batch, since mirroring reverses the winding and can change while the
            // material stays the same.
            Gl.FrontFace(key.Mirrored ? Gl.Anticlockwise : Gl.Clockwise);
            batch.Draw();
        }
    }

    public void Sweep() => textures.Sweep();

    static Features FeaturesOf(Material material, bool indoors)
    {
        static Features If(bool condition, Features features) => condition ? features : Features.None;
        bool shadows = Quality.Level >= Quality.Medium && !material.Transparent;
        // Unlit shuts out Indoors and Shadows, which keeps the variants few. A textured, lit,
        // opaque material indoors at medium quality gives 1 + 16 + 8 = 25.
        return If(material.Texture is not null, Features.Textured) | If(material.Transparent, Features.Transparent) | (material.Unlit
            ? Features.Unlit
            : If(indoors, Features.Indoors) | If(shadows, Features.Shadows));
    }

    void Use(Material material, bool indoors)
    {
        Features features = FeaturesOf(material, indoors);
        if (!shaders.TryGetValue(features, out Shader? shader))
        {
            // The flags' text becomes the defines: 9 reads "Textured, Shadows" and gives TEXTURED
            // and SHADOWS.
            shader = shaders[features] = new Shader("surface", features.ToString().ToUpperInvariant().Split(", "));
        }

        shader.Use();
        if (prepared.Add(features))
        {
            SetLight(shader, indoors);
        }

        shader.Set("paint", material.Color);
        // Alpha carries the vertex colour switch, not an opacity.
        shader.Set("emission", material.Emission with { A = material.UsesVertexColors ? 1 : 0 });
        Gl.Set(Gl.Culling, !material.TwoSided);
        if (material.Texture is { } texture)
        {
            Vector2 offset = material.TextureOffset + material.TextureScroll * Time.Now;
            // Only the fraction is sent, so the offset stays small however long the clock runs:
            // 12.25 becomes 0.25.
            shader.Set("tiling", new Vector4(material.TextureScale, offset.X % 1, offset.Y % 1));
            textures[texture].Bind();
        }
    }

    void SetLight(Shader shader, bool indoors)
    {
        (Vector3 sun, Vector3 above, Vector3 below) = indoors ? Daylight.Indoors : Daylight.Outdoors;
        shader.Set("projection", list.Sight.Projection);
        shader.Set("eye", list.Sight.Eye);
        shader.Set("toSun", Daylight.ToSun);
        shader.Set("sun", sun);
        shader.Set("above", above);
        shader.Set("below", below);
        shader.Set("haze", Daylight.Haze);
        shader.Set("toSunSpace", ShadowMap.ToLookUp);
        shader.Set("nearMapping", list.NearShadows.Mapping);
        shader.Set("farMapping", list.FarShadows.Mapping);
        shader.Set("depthShifts", new Vector4(list.NearShadows.DepthShift, list.FarShadows.DepthShift, 0, 0));
    }
}
