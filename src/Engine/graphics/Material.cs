namespace Tollbridge.Engine;

/// <summary>How a mesh's surface is drawn. Models carry their colours in their vertices, so most use <see cref="Default"/>.</summary>
[Shared]
public sealed class Material(string name = "")
{
    /// <summary>Shows a model's own colours. Everything shares it: change a <see cref="Copy"/>, never this one.</summary>
    [KeptBetweenRuns]
    public static readonly Material Default = new("Default");

    public string Name = name;

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color = Color.White;

    /// <summary>Light that the surface gives off by itself, added to what it reflects.</summary>
    public Color Emission = Color.Black;

    public Texture? Texture;
    public Vector2 TextureScale = Vector2.One;
    public Vector2 TextureOffset;

    /// <summary>Texture widths that the texture slides by in a second, for belts and water.</summary>
    public Vector2 TextureScroll;

    /// <summary>Off, the whole mesh takes <see cref="Color"/>, whatever it was modelled in.</summary>
    public bool UsesVertexColors = true;

    /// <summary>Blends by alpha with what is behind it, and casts no shadow.</summary>
    public bool Transparent;

    /// <summary>Shows its colour as it is, whatever the light.</summary>
    public bool Unlit;

    public bool TwoSided;

    public Material Copy() => (Material)MemberwiseClone();

    public override string ToString() => Name;
}
