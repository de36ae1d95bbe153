namespace Tollbridge.Game;

/// <summary>How much of the player's view a thing takes: the share of a coarse grid of rays across the screen that meet its box.</summary>
public static class ViewShare
{
    private const int Columns = 16;
    private const int Rows = 9;

    /// <summary>From 0 for a box out of sight to 1 for one that fills the screen or has the eyes inside it.</summary>
    public static float Of(Bounds box)
    {
        var camera = GameController.instance.Exists() ? GameController.instance.gameMainCamera : null;
        if (!camera.Exists())
        {
            return 0;
        }

        var met = 0;
        for (var x = 0; x < Columns; x++)
        {
            for (var y = 0; y < Rows; y++)
            {
                var (from, way) = camera.RayThrough(new Vector2((x + 0.5f) / Columns, (y + 0.5f) / Rows) * Screen.Size);
                met += box.Entry(from, way) is not null ? 1 : 0;
            }
        }

        return (float)met / (Columns * Rows);
    }
}
