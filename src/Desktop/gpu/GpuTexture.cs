/*
 * Uploads the pixels at the first Bind and again whenever the texture's Version differs from the
 * one last uploaded; otherwise Bind only binds.
 */
namespace Tollbridge.Desktop;

/// <summary>A material's texture in the graphics card's memory.</summary>
sealed unsafe class GpuTexture(Texture texture) : IDisposable
{
    readonly uint name = Gl.MakeTexture(Gl.LinearMipmapNearest, Gl.Repeat);
    /// <summary>
    /// Null until the first upload, so it equals no version.
    /// </summary>
    int? version;

    public void Bind()
    {
        Gl.Bind(Shader.PictureUnit, name);
        if (version == texture.Version)
        {
            return;
        }

        version = texture.Version;
        fixed (byte* pixels = texture.Pixels)
        {
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        // The filter reads the smaller levels, which must be remade from the new pixels.
        Gl.GenerateMipmap(Gl.Texture2D);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, name);
}
