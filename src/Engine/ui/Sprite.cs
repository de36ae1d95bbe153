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
        PaintTextures(TexturesOf(all));
        foreach (var sprite in all)
        {
            sprite.Prepare();
        }
    }

    /// <summary>Starts painting the textures of these in the background, so that a later <see cref="PrepareAll"/> finds them done.</summary>
    public static void PaintAhead(IEnumerable<Sprite?> sprites)
    {
        if (!Screen.IsDrawn)
        {
            return;
        }

        var textures = TexturesOf([.. sprites.OfType<Sprite>().Distinct()]);
        Task.Run(() => Log.Guard(() => PaintTextures(textures)));
    }

    // Gathered on the caller's thread: what a texture shows is read from the scene.
    private static Texture[] TexturesOf(Sprite[] sprites) => [.. sprites.Select(sprite => sprite.texture?.Value).OfType<Texture>()];

    // Two at a time: each painting holds a whole picture's worth of buffers, and more of them at once only raise the peak.
    private static void PaintTextures(Texture[] textures) =>
        Parallel.ForEach(textures, new ParallelOptions { MaxDegreeOfParallelism = 2 }, texture => _ = texture.Pixels);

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
