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
            if (pixels is null)
            {
                pixels = new byte[width * height * 4];
                paint?.Invoke(pixels);
            }
            return pixels;
        }
    }

    public void Changed() => Version++;
}
