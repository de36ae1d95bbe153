namespace Tollbridge.Game;

/// <summary>A hand tool is recognised by the exact name of its object.</summary>
public static class ToolNames
{
    public const string DustBin = "Dust Bin";
    public const string Brush = "Brush";
    public const string Hammer = "Hammer";
    public const string PaintBrush = "Paint Brush";
    public const string SellMachine = "Sell Machine";
}
