/*
 * Runs one whole frame on the graphics card. Draw lays out the screens first, since the rectangles
 * they cover let the world skip what lies behind them, and paints them last, over the finished
 * world. DrawWorld gathers the frame into one shared list, draws the shadow maps, then paints
 * solid things, sky, held things, signs, see-through things and outlines into the smoother's
 * target. Depth, stencil and blending state carries over from step to step, so the order matters.
 */
using System.Diagnostics;

namespace Tollbridge.Desktop;

/// <summary>Draws a frame: shadows, solid things, the sky, what is see-through, signs, outlines, and then the screens.</summary>
sealed unsafe class Renderer
{
    static readonly TimeSpan SweepInterval = TimeSpan.FromMinutes(2);

    readonly DrawList list = new();
    readonly SurfacePainter surfaces = new();
    readonly OutlinePainter outlines = new();
    readonly UiPainter ui = new();
    readonly EdgeSmoother smoother = new();
    readonly Shader depthOnly = new("flat"), sky = new("sky");
    readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);
    readonly Stopwatch sinceSweep = Stopwatch.StartNew();

    public void Draw(bool screens)
    {
        Gl.DrawCalls = Gl.TrianglesDrawn = 0;
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.Blending);
        // Clearing obeys the write masks and DrawWorld turns depth writes off, so without this the
        // depth clears of the next frame would do nothing.
        Gl.Write(color: true, depth: true);
        if (screens)
        {
            ui.BuildScreen();
        }

        if (Camera.Main is { } camera && !(screens && Ui.WorldHidden))
        {
            DrawWorld(camera, screens ? ui.Covers : []);
        }
        else
        {
            smoother.Begin(smooth: false);
            Gl.Clear(Gl.ColorBit);
        }

        if (screens)
        {
            ui.PaintScreen();
        }

        if (sinceSweep.Elapsed > SweepInterval)
        {
            list.Sweep();
            surfaces.Sweep();
            sinceSweep.Restart();
        }
    }

    void DrawWorld(Camera camera, List<Area> covered)
    {
        list.Gather(camera, covered);
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.Culling);
        if (Quality.Level >= Quality.Medium)
        {
            // Both maps bind their own framebuffer and viewport, so they must be drawn before the
            // smoother sets those of the frame.
            if (list.FarShadowsOutdated)
            {
                list.FarShadows.Draw(list.FarCasters(), depthOnly);
            }

            list.NearShadows.Draw(list.NearCasters, depthOnly);
        }

        smoother.Begin(Quality.Level >= Quality.High);
        Gl.Clear(Gl.DepthBit | Gl.StencilBit | Gl.ColorBit);
        surfaces.Begin(list);
        surfaces.Paint(list.Solid.NearestFirst());
        DrawSky(camera);
        DrawForeground();

        Gl.Write(color: true, depth: false);
        Gl.Blend(marks: smoother.Blurs);
        ui.PaintWorld(list.Sight);
        Gl.Blend();
        surfaces.Paint(list.SeeThrough.NearestFirst(), backwards: true);
        outlines.Paint(list);
        Gl.Disable(Gl.Blending);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Culling);
        // A blurring smoother draws one triangle over the whole window, so blending, depth test
        // and culling have to be off by now.
        smoother.Finish();
    }

    void DrawSky(Camera camera)
    {
        Vector2 spread = camera.Spread;
        sky.Use();
        // For a screen point (x, y) from -1 to 1, x * X + y * Y + Z is how far the line of sight
        // climbs for each metre ahead.
        sky.Set("rise", new Vector4(camera.Owner.Right.Y * spread.X, camera.Owner.Up.Y * spread.Y, camera.Owner.Forward.Y, 0));
        sky.Set("spread", new Vector4(spread, 1, 0));
        sky.Set("horizon", Daylight.Haze);
        sky.Set("zenith", Daylight.Zenith);
        Gl.Disable(Gl.Culling);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.DrawCalls++;
    }

    /// <summary>Wipes the depth under the held things first. They then cover the world, yet signs on them still find their place.</summary>
    void DrawForeground()
    {
        ReadOnlySpan<Batch> held = list.Foreground.NearestFirst();
        Gl.Write(color: false, depth: true);
        // With this test and a range of 1 to 1, each pixel the held things touch gets the farthest
        // depth. In the second pass only held things can then hide one another, and the stencil
        // mask keeps outlines off them.
        Gl.DepthFunc(Gl.Always);
        Gl.DepthRange(1, 1);
        surfaces.Paint(held);
        Gl.DepthRange(0, 1);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Write(color: true, depth: true);
        OutlinePainter.BeginMask();
        surfaces.Paint(held);
        Gl.Disable(Gl.StencilTest);
    }
}
