using SkiaSharp;

namespace Tollbridge.Engine;

/// <summary>A drawing for the UI. It is painted when first shown, at the size at which it is shown, so it is always sharp.</summary>
[Shared]
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint)
{
    private readonly Lazy<Texture>? texture;

    /// <summary>A square picture from a texture that is made when it is first shown.</summary>
    public Sprite(Func<Texture> texture)
        : this(new Lazy<Texture>(texture))
    {
    }

    private Sprite(Lazy<Texture> texture)
        : this(Vector2.One, PaintTexture(texture)) => this.texture = texture;

    /// <summary>The units that the drawing uses, from the top left.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>A frame keeps this much of each edge unstretched and fills its rectangle; with 0 the drawing keeps its shape.</summary>
    public float Border { get; init; }

    /// <summary>How much of a frame lies outside its rectangle, for a shadow or a glow.</summary>
    public float Overhang { get; init; }

    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>Makes what the drawing needs now, behind a loading screen, so that first showing it costs no frame.</summary>
    public void Prepare()
    {
        if (Screen.IsDrawn)
        {
            using var nowhere = new SKNoDrawCanvas(1, 1);
            Paint(nowhere);
        }
    }

    /// <summary>
    /// Prepares many at once. Their textures are painted side by side on other threads; what each shows is gathered first, on
    /// this one.
    /// </summary>
    public static void PrepareAll(IEnumerable<Sprite?> sprites)
    {
        if (!Screen.IsDrawn)
        {
            return;
        }

        Sprite[] all = [.. sprites.OfType<Sprite>().Distinct()];
        Texture[] textures = [.. all.Select(sprite => sprite.texture?.Value).OfType<Texture>()];
        Parallel.ForEach(textures, texture => _ = texture.Pixels);
        foreach (var sprite in all)
        {
            sprite.Prepare();
        }
    }

    private static Action<SKCanvas> PaintTexture(Lazy<Texture> source) => canvas =>
    {
        var texture = source.Value;
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, texture.Pixels);
        var size = new SKSize(texture.Width, texture.Height);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, SKRect.Create(1, 1).AspectFit(size), sampling);
    };
}
