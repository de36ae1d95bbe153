namespace Tollbridge.Game;

/// <summary>One can of milk on its way through a line. Each stage puts it down inside the next stage's trigger.</summary>
public class NoShowMilk : Component
{
    /// <summary>The can it was poured from.</summary>
    public SceneObject? milkLargeCan;

    /// <summary>Bottles or packs that the filler makes from it.</summary>
    public int bottlesCount = 20;

    /// <summary>Boxes that the packer makes from it.</summary>
    public int boxAgainstThem = 1;
    public bool isGoatMilk;
}

public static partial class Tags
{
    public const string NoShowMilk = "NoShowMilk";

    /// <summary>A warehouse machine.</summary>
    public const string Machine = "Machine";
}
