namespace Tollbridge.Game;

public static partial class Tags
{
    public const string Parcel = "Parcel";

    /// <summary>A parcel on its way stops short of one, as it does of another parcel.</summary>
    public const string Door = "Door";
}
