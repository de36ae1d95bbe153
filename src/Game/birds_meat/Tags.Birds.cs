namespace Tollbridge.Game;

public static partial class Tags
{
    public const string HenCageSlot = "HenCageSlot";
    public const string HenFeederSlot = "HenFeederSlot";
    public const string EggWasherSlot = "EggWasherSlot";
    public const string EggPackerSlot = "EggPackerSlot";

    /// <summary>The cages, belts and machines of the hen house, which stand close together and never block a slot.</summary>
    public const string HenFitting = "HenFitting";
}
