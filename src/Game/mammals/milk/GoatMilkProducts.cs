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

    /// <summary>What the line packs from cow or goat milk. A line without a goat product packs the cow's.</summary>
    public static string ProductForLine(MachinesType line, bool goat) =>
        (goat ? Tables.ProductOf(line, goat: true) : null)?.Id ?? Tables.ProductOf(line, goat: false)?.Id ?? "";

    public static bool IsGoatLineUnlocked() => RanchExtensionManager.instance?.IsUnlocked(RanchExtensionType.GoatLine) ?? false;
}
