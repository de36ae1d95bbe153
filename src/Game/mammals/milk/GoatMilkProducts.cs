namespace Tollbridge.Game;

/// <summary>The ids of the goat products, and how they relate to the cow products of the same lines.</summary>
public static class GoatMilkProducts
{
    public const string Prefix = "Goat";
    public const int EmptyBottlesSubCatId = 7;
    public const int EmptyDryMilkPacksSubCatId = 8;
    public const string PasterizedMilk = "GoatPasterizedMilk";
    public const string Cheese = "GoatCheese";
    public const string DryMilk = "GoatDryMilk";
    public const string Yogurt = "GoatYogurt";

    public static bool IsGoatFillingSubCat(int subCatId) => subCatId is EmptyBottlesSubCatId or EmptyDryMilkPacksSubCatId;

    public static bool IsGoatProduct(string? id) => id is PasterizedMilk or Cheese or DryMilk or Yogurt;

    public static string CowProductOf(string id) => IsGoatProduct(id) ? id[Prefix.Length..] : id;

    /// <summary>
    /// What a dairy line packs from cow or goat milk. Three lines have products of their own and every other packs dry milk, so
    /// that a box always has a name the orders know, even before any table has been read.
    /// </summary>
    public static string ProductForLine(MachinesType line, bool goat)
    {
        var product = line switch
        {
            MachinesType.PasterizedMilkLine => "PasterizedMilk",
            MachinesType.CheeseLine => "Cheese",
            MachinesType.YogurtLine => YogurtLine.Product,
            _ => "DryMilk",
        };
        return goat ? Prefix + product : product;
    }

    /// <summary>The name on a box of a goat product; null for any other product.</summary>
    /// <remarks>
    /// The goat boxes have always carried names of their own in the hand, one for each of the four goat products, and two of them
    /// are not their rows' names ("Goat Pasterized Milk", "Goat Powder Milk"), so they stand here case by case.
    /// </remarks>
    public static string? DisplayName(string? id) => id switch
    {
        PasterizedMilk => "Goat Pasterized Milk",
        Cheese => "Goat Cheese",
        DryMilk => "Goat Powder Milk",
        Yogurt => "Goat Yogurt",
        _ => null,
    };

    public static bool IsGoatLineUnlocked() => RanchExtensionManager.instance?.IsUnlocked(RanchExtensionType.GoatLine) ?? false;
}
