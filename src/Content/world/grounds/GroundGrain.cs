/*
 * Fills a square RGBA array with a tiling speckle: three passes of ovals over light grey, from few
 * large faint ones to many small strong ones, drawn in a bitmap that is copied out at the end.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tollbridge.Content;

/// <summary>Flecks of light and dark that the ground's colours are multiplied by. The picture repeats without a seam.</summary>
static class GroundGrain
{
    public static void Paint(byte[] pixels)
    {
        // The array must hold four bytes for each pixel of a square: 1,048,576 bytes give a side
        // of 512.
        int side = (int)MathF.Sqrt(pixels.Length / 4);
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var brush = new SKPaint { IsAntialias = true };
        canvas.Clear(new SKColor(232, 232, 232));
        foreach ((int count, float size, byte strength) in ((int, float, byte)[])[(90, 42, 22), (420, 12, 38), (2600, 2.6f, 90)])
        {
            for (int i = 0; i < count; i++)
            {
                float radius = size * (0.4f + Noise.Pick(count, i, 2));
                brush.Color = i % 2 == 0 ? new SKColor(255, 255, 245, strength) : new SKColor(190, 194, 190, strength);
                for (int copy = 0; copy < 9; copy++)
                {
                    // Nine copies, one side apart, let an oval cut by one edge continue at the
                    // opposite one: x = 10 in a picture of 512 is also drawn at 522.
                    float x = (Noise.Pick(count, i) + copy % 3 - 1) * side, y = (Noise.Pick(count, i, 1) + copy / 3 - 1) * side;
                    canvas.DrawOval(x, y, radius, radius * (0.6f + 0.8f * Noise.Pick(count, i, 3)), brush);
                }
            }
        }

        Marshal.Copy(bitmap.GetPixels(), pixels, 0, pixels.Length);
    }
}
