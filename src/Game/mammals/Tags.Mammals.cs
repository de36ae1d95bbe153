namespace Tollbridge.Game;

public static partial class Tags
{
    public const string CowSlot = "CowSlot";
    public const string SheepSlot = "SheepSlot";
    public const string GoatSlot = "GoatSlot";
    public const string CowFeedSlot = "CowFeedSlot";
    public const string SheepFeedSlot = "SheepFeedSlot";
    public const string GoatFeedSlot = "GoatFeedSlot";

    /// <summary>Rails, mangers, tools and stations: they crowd every slot in the barn, and never block one.</summary>
    public const string BarnFitting = "BarnFitting";
}
