using System.Runtime.InteropServices;

namespace Tollbridge.Desktop;

/// <summary>Draws the quads of the signs in the world and of the screens, in one call for each run of quads from the same atlas page.</summary>
sealed unsafe class UiPainter
{
    /// <summary>Rectangles of the screen smaller than this, in pixels, hide too little of the world to be worth asking about.</summary>
    const float SmallestCover = 64;

    readonly UiDrawList list = new();
    readonly List<UiQuad> screen = [];
    int screenBuiltAt = -1;
    readonly Shader shader = new("quad");
    readonly uint layout = Gl.Make(Gl.GenVertexArrays), buffer = Gl.Make(Gl.GenBuffers);
    readonly List<uint> pages = [];

    public UiPainter()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);

        // The quads go to the shader as they lie in memory: corner, across, down, (page), texture area, colour.
        (int Size, int Offset)[] inputs = [(3, 0), (3, 12), (3, 24), (4, 40), (4, 56)];
        foreach ((int location, (int size, int offset)) in inputs.Index())
        {
            Gl.Attribute((uint)location, size, Gl.Float, sizeof(UiQuad), offset, perInstance: true);
        }
    }

    public void PaintWorld(Sight sight)
    {
        // Drawn a touch nearer than they are, since most lie flat on a board.
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1, -4);
        Paint(list.BuildWorld(sight.Eye, sight.Camera.Owner.Forward, sight.FocalPixels), sight.Projection);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>Where the screens, painted over the world later in the frame, hide it whole.</summary>
    public List<Area> Covers { get; } = [];

    /// <summary>Lays out the screens before the world is drawn, so that what they hide of it can be left out.</summary>
    public void BuildScreen()
    {
        screen.Clear();
        screen.AddRange(list.BuildScreen());
        screenBuiltAt = list.AtlasResets;
        list.FindCovers(CollectionsMarshal.AsSpan(screen), SmallestCover, Covers);
    }

    public void PaintScreen()
    {
        // The signs in the world may have filled the atlas since, which then started afresh.
        if (screenBuiltAt != list.AtlasResets)
        {
            BuildScreen();
        }

        Gl.Disable(Gl.DepthTest);
        Gl.Blend();
        Paint(CollectionsMarshal.AsSpan(screen), Matrix4x4.CreateOrthographicOffCenter(0, Screen.Size.X, Screen.Size.Y, 0, -1, 1));
    }

    void Paint(ReadOnlySpan<UiQuad> quads, Matrix4x4 projection)
    {
        UploadPages();
        shader.Use();
        shader.Set("projection", projection);
        Gl.Disable(Gl.Culling);
        Gl.BindVertexArray(layout);
        while (!quads.IsEmpty)
        {
            int count = 1;
            while (count < quads.Length && quads[count].Page == quads[0].Page)
            {
                count++;
            }

            Gl.Bind(Shader.PictureUnit, pages[quads[0].Page]);
            Gl.Upload(Gl.ArrayBuffer, buffer, quads[..count], Gl.StreamDraw);
            Gl.DrawArraysInstanced(Gl.TriangleStrip, 0, 4, count);
            Gl.DrawCalls++;
            quads = quads[count..];
        }
    }

    void UploadPages()
    {
        const int Side = AtlasPage.Side;
        for (int i = 0; i < list.Pages.Count; i++)
        {
            if (i == pages.Count)
            {
                pages.Add(Gl.MakeTexture(Gl.Linear, Gl.ClampToEdge));
                Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, Side, Side, 0, Gl.Rgba, Gl.UnsignedByte, null);
            }

            AtlasPage page = list.Pages[i];
            if (page.ChangedRows is var (from, to) && from < to)
            {
                Gl.Bind(Shader.PictureUnit, pages[i]);
                fixed (byte* rows = &page.Pixels[from * Side * 4])
                {
                    Gl.TexSubImage2D(Gl.Texture2D, 0, 0, from, Side, to - from, Gl.Rgba, Gl.UnsignedByte, rows);
                }

                page.MarkUploaded();
            }
        }
    }
}
