namespace Tollbridge.Content;

/// <summary>
/// The barn's floor plan, in its own space: the door is towards +Z. Behind the dairy hall, three wings run to the back wall, each
/// an aisle between two rows of stalls.
/// <code>
///   | sheep |  cows  | goats |     -Z
///   |- - - -|- - - - |       |     the extensions begin here
///   |__   __|__    __|__- -__|
///   | feed      feed    feed |
///   | cow milk     goat milk |
///   |________      __________|     +Z
/// </code>
/// </summary>
public static class BarnPlan
{
    public const float EavesHeight = 4.4f, RoofHeight = 6.4f;
    public const float WingWidth = 9.84f, AisleWidth = 3.4f, StallDepth = (WingWidth - AisleWidth) / 2;

    /// <summary>Where the hall ends and the stalls begin.</summary>
    public const float WingHead = 5;

    /// <summary>The inner faces of the end walls.</summary>
    public const float BackWall = -17.75f, FrontWall = 17.75f;

    public const int StallsPerRow = 10, FreeStallsPerRow = 5, PensPerRow = MammalsHouseManager.GoatPenCount / 2;
    public const float StallWidth = 2.25f, PenWidth = StallWidth * StallsPerRow / PensPerRow;

    /// <summary>How far a stall's animal and trough stand off its middle, which leaves a passage along her side.</summary>
    public const float AnimalOffset = -0.55f;

    /// <summary>A pen's goats stand this far apart along their trough, with the pen's gateway at its far end.</summary>
    public const float GoatSpacing = 1.04f, GoatTroughOffset = -0.66f;

    public const float TroughDepth = 0.56f, RailHeight = 2.5f;

    /// <summary>Where the house's barricade crosses the hall.</summary>
    public const float BarricadeLine = 10;

    /// <summary>The middles of the two dairy corners, against the front wall.</summary>
    public static readonly Spot CowDairy = new(-8.9f, 16.7f, 180), GoatDairy = new(8.9f, 16.7f, 180);

    public static float ExtensionLine => WingHead - (FreeStallsPerRow * StallWidth);

    /// <summary>Stalls and pens are numbered from the hall back, from side to side. Each faces the aisle from its edge.</summary>
    public static Spot Stall(int id, float width)
    {
        int side = id % 2 == 0 ? 1 : -1;
        return new(side * AisleWidth / 2, WingHead - (((id / 2) + 0.5f) * width), -90 * side);
    }

    public static Vector3 ToWorld(float x, float y, float z) => RanchMap.MammalsHouse.ToWorld(new(x, y, z));
}
