namespace Tollbridge.Desktop;

/// <summary>
/// Takes the stairs out of edges. A graphics card draws the world with four samples a pixel. That would double a software
/// renderer's frame time, so there the finished picture is blurred along its edges instead.
/// </summary>
sealed unsafe class EdgeSmoother
{
    readonly bool multisampled = !Gl.IsSoftware;
    readonly Shader blur = new("smooth");
    readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers), noVertices = Gl.Make(Gl.GenVertexArrays);
    readonly uint samples = Gl.Make(Gl.GenRenderbuffers), depth = Gl.Make(Gl.GenRenderbuffers),
        picture = Gl.MakeTexture(Gl.Linear, Gl.ClampToEdge);
    (int Width, int Height) size;
    bool active;

    public bool Blurs => active && !multisampled;

    /// <summary>Makes the window, or a picture of its size, the target of what is drawn next.</summary>
    public void Begin(bool smooth)
    {
        (int width, int height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        active = smooth;
        Gl.BindFramebuffer(Gl.Framebuffer, smooth ? framebuffer : 0);
        Gl.Viewport(0, 0, width, height);
        if (!smooth || size == (width, height))
        {
            return;
        }

        size = (width, height);
        Attach(depth, Gl.Depth24Stencil8, Gl.DepthStencilAttachment);
        if (multisampled)
        {
            Attach(samples, Gl.Rgba8, Gl.ColorAttachment);
            return;
        }

        Gl.Bind(Shader.PictureUnit, picture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, picture, 0);
    }

    /// <summary>Puts the smoothed picture in the window, which becomes the target again.</summary>
    public void Finish()
    {
        if (!active)
        {
            return;
        }

        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        if (multisampled)
        {
            Gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, Gl.ColorBit, Gl.Nearest);
        }
        else
        {
            blur.Use();
            blur.Set("texel", new Vector4(1f / size.Width, 1f / size.Height, 0, 0));
            Gl.Bind(Shader.PictureUnit, picture);
            Gl.BindVertexArray(noVertices);
            Gl.DrawArrays(Gl.Triangles, 0, 3);
        }

        Gl.DrawCalls++;
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    void Attach(uint renderbuffer, uint format, uint attachment)
    {
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, multisampled ? 4 : 0, format, size.Width, size.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, renderbuffer);
    }
}
