namespace Tollbridge.Game;

/// <summary>Finds the best English name for a carried box. Its makers fill in different fields, and some none at all.</summary>
internal static class BoxNames
{
    private const string WoolPrefix = "WoolPackedBox";
    private const string CopySuffix = "(Clone)";

    public static string Of(StoreItemDeliveryRack box) =>
        OfProduct(box.itemName)
        ?? UnlessPlaceholder(box.itemName)
        ?? OfProduct(box.slicedItemName)
        ?? OfObject(box.Owner.Name)
        ?? UnlessPlaceholder(GameManager.instance?.GetItem(box.mainCat, box.SubCatId, box.itemId)?.itemName)
        ?? UnlessPlaceholder(box.itemData?.itemName)
        ?? "Packing Box";

    private static string? UnlessPlaceholder(string? name) =>
        string.IsNullOrWhiteSpace(name) || name is "Test Veg" or "Testing Item" ? null : name;

    // The dairy boxes have always carried names of their own in the hand: the goat products', "Pasterized Milk", "POWDER MILK" and
    // "Cow Yogurt", which are not their rows' names. Every other product goes by its row, which says the same. Goat, deer and turkey
    // meat have no row but keep their names, and the wool of every sheep is one "Wool".
    private static string? OfProduct(string? id) => id switch
    {
        null or "" => null,
        _ when GoatMilkProducts.DisplayName(id) is { } goat => goat,
        "PasterizedMilk" => "Pasterized Milk",
        "DryMilk" => "POWDER MILK",
        YogurtLine.Product => YogurtLine.DisplayName,
        _ when Array.Find(Tables.Products, product => product.Id == id) is { } product => product.Name,
        "Meat2" => "Goat Meat",
        "Meat3" => "Deer Meat",
        "Meat4" => "Turkey Meat",
        _ => IsWool(id) ? "Wool" : null,
    };

    private static bool IsWool(string id) =>
        id.StartsWith(WoolPrefix, StringComparison.Ordinal) && (id.Length == WoolPrefix.Length || int.TryParse(id.AsSpan(WoolPrefix.Length), out _));

    // Boxes that come without a product name go by the model they were made from: the feed cartons, the cheese, wool, milk and
    // powder boxes, the chicken's box and the empty carton.
    private static string? OfObject(string name) => name.Replace(CopySuffix, "").Trim() switch
    {
        "CowFoodCarton_L" => "Cow Food",
        "CheddarCheeseBox" => "Cheese",
        "SheepWoolBox" => "Wool",
        "SheepFoodCarton_L" => "Sheep Food",
        "BirdsFoodCarton" => "Chicken Food",
        "ChickenBox" => "Chicken",
        "PasterizedMilkBox" => "Pasterized Milk",
        "Carton" => "Packing Box",
        "PowderMilkBox" => "POWDER MILK",
        _ => null,
    };
}
