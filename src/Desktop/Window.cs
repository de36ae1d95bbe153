using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Tollbridge.Desktop;

/// <summary>The game's window. It shows whatever the engine is running; one thread opens it and does all the drawing.</summary>
public sealed unsafe class Window : IDisposable
{
    const string NoWindow = "Tollbridge cannot open its window: it needs a display and a graphics driver with OpenGL 3.3.";

    readonly Renderer renderer;
    Shader? copy;
    GpuTexture? yardstick;

    /// <param name="forTools">Draws as fast as it can, and every frame in its settled detail, for pictures and measurements.</param>
    public Window(int width, int height, bool forTools = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (forTools ? 0 : ConfigFlags.VSyncHint));
        Raylib.InitWindow(width, height, "Tollbridge");
        if (!Raylib.IsWindowReady())
        {
            throw new StartupException(NoWindow);
        }

        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        ShowOpeningSky();
        Screen.IsDrawn = true;
        Quality.DrawnInSoftware = Gl.IsSoftware;
        if (Gl.IsSoftware)
        {
            KeepFreedMemory();
        }

        Ladder.Waits = forTools;
        renderer = new Renderer();
        Screen.Size = Size;
    }

    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>Where the window's top left corner stands on the screen.</summary>
    public Vector2 Corner => Raylib.GetWindowPosition();

    /// <summary>In the last frame, shadows and screens included.</summary>
    public int DrawCalls => Gl.DrawCalls;

    public int Triangles => Gl.TrianglesDrawn;

    public void Draw(bool screens = true) => renderer.Draw(screens);

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Draws one texture over the whole window and nothing else: the yardstick that frame times are given in.</summary>
    public void DrawYardstick()
    {
        copy ??= new Shader("smooth", "COPY");
        yardstick ??= new GpuTexture(new Texture((int)Size.X, (int)Size.Y, pixels => Array.Fill(pixels, (byte)200)));
        Gl.Disable(Gl.DepthTest);
        Gl.Blend();
        Gl.Clear(Gl.ColorBit);
        copy.Use();
        yardstick.Bind();
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    /// <summary>Saves what has been drawn, and not yet presented, as a PNG.</summary>
    public void SavePicture(string path)
    {
        var info = new SKImageInfo((int)Size.X, (int)Size.Y, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var bitmap = new SKBitmap(info);
        for (int row = 0; row < info.Height; row++)
        {
            Gl.ReadPixels(0, info.Height - 1 - row, info.Width, 1, Gl.Rgba, Gl.UnsignedByte, (byte*)bitmap.GetPixels() + row * info.RowBytes);
        }

        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>The loading screen takes a moment to make, and a black window looks like a hung one.</summary>
    static void ShowOpeningSky()
    {
        Raylib.BeginDrawing();
        Raylib.DrawRectangleGradientV(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), new(0x3F, 0x93, 0xDC), new(0xBF, 0xE0, 0xF2));
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>
    /// A software renderer takes and frees some megabytes for every frame. Left to itself, the GNU allocator hands them back to the
    /// system each time, and fetching them again costs more than the drawing.
    /// </summary>
    static void KeepFreedMemory()
    {
        const int TrimThreshold = -1, MapThreshold = -3;
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "mallopt", out nint address))
        {
            var tune = (delegate* unmanaged<int, int, int>)address;
            tune(TrimThreshold, 96 << 20);
            tune(MapThreshold, 2 << 20);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        // Raylib carries on after this failure and crashes, and no exception can cross it, so this is the last moment to say why.
        if (new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(NoWindow);
            Environment.Exit(1);
        }

        if (new string(format).StartsWith("SHADER", StringComparison.Ordinal) && new string(format).Contains("error"))
        {
            Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
    }
}
