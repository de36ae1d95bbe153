/*
 * Fixed numbers and names by which the yogurt line's goods are told apart, as constants so that
 * they can stand in patterns.
 */
namespace Tollbridge.Game;

/// <summary>Catalogue ids and names of the yogurt line.</summary>
public static class YogurtLine
{
    public const int MachinesSubCatId = 8;
    public const int BacteriaPacksSubCatId = 11;
    public const int EmptyGoatPacksSubCatId = 12;
    public const int EmptyCowPacksSubCatId = 13;
    public const int PackedBoxSubCatId = 14;
    public const string Product = "Yogurt";
    public const string DisplayName = "Cow Yogurt";

    /// <summary>
    /// 12 and 13 pass; bacteria packs (11) do not.
    /// </summary>
    public static bool IsEmptyPackSubCat(int subCatId) => subCatId is EmptyGoatPacksSubCatId or EmptyCowPacksSubCatId;
}
