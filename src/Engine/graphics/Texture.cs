namespace Tollbridge.Engine;

/// <summary>An image in memory: RGBA bytes, top row first, not premultiplied. It is painted only when first drawn.</summary>
[Shared]
public sealed class Texture(int width, int height, Action<byte[]>? paint = null)
{
    byte[]? pixels;

    public int Width => width;
    public int Height => height;

    /// <summary>Rises with every <see cref="Changed"/>, which tells the renderer to upload the image again.</summary>
    public int Version { get; private set; }

    public byte[] Pixels
    {
        get
        {
            // Painted in full before anyone sees it, so that pictures may be painted on several threads at once.
            if (pixels is null)
            {
                var painted = new byte[width * height * 4];
                paint?.Invoke(painted);
                Interlocked.CompareExchange(ref pixels, painted, null);
            }
            return pixels;
        }
    }

    public void Changed() => Version++;
}
