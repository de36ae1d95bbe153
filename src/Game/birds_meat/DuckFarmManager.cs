namespace Tollbridge.Game;

/// <summary>The duck farm. Not built yet: <see cref="Prepare"/> makes none, so nothing of it can be ordered.</summary>
public class DuckFarmManager : Component
{
    /// <summary>The sub-category of <see cref="CategoryName.Products"/> that holds the farm's goods.</summary>
    public const int StoreSubCategory = 10;

    public static DuckFarmManager? Instance;

    public DuckFarmConfig config = new();

    public static bool IsProductUnlocked => false;

    public bool IsPurchased => false;

    public static bool IsFarmItem(ItemData item) => item.mainCatID == CategoryName.Products && item.subCatID == StoreSubCategory;

    public static void RegisterStoreCategory(GameManager manager) { }

    public static void Prepare(GameController run) { }

    public static bool CanOrder(ItemData item)
    {
        if (!IsFarmItem(item))
        {
            return true;
        }

        UIController.instance.DisplayInstructions("Purchase Duck Farm First!");
        return false;
    }

    public static void OnPurchased(ItemData item) { }

    public static void SpawnPurchasedInHand(ItemData item) { }

    public static void OnTraded(string product) { }

    public void RestoreTutorialProgress() { }

    public SceneObject? SpawnPackedBox(bool restoring, int index) => null;
}

/// <summary>The duck farm's settings.</summary>
[Shared]
public class DuckFarmConfig
{
    public Template? packedBoxPrefab;
    public int boxPrice;
    public Sprite? productIcon;
}
