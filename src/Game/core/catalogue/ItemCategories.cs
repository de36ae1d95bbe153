namespace Tollbridge.Game;

/// <summary>One main category of the loaded catalogue.</summary>
public class ItemCategories
{
    public Dictionary<int, ItemSubCategories> subCategories = [];

    public ItemData? GetItem(int subCatId, int itemId)
    {
        if (!subCategories.TryGetValue(subCatId, out var subCategory))
        {
            return null;
        }

        foreach (var item in subCategory.items)
        {
            if (item.itemID == itemId)
            {
                return item;
            }
        }

        return null;
    }

    public bool IsSubCategoryAvailable(int subCatId) => subCategories.ContainsKey(subCatId);
}

/// <summary>The items of one sub-category, in load order, and the level that unlocks them.</summary>
public class ItemSubCategories
{
    public List<ItemData> items = [];
    public int subCatId;
    public int reqLevel;
}

/// <summary>How the store shows a main category.</summary>
public class CategoryUIData
{
    public string catName = "";
    public Sprite? catSprite;

    /// <summary>Indexed by sub-category id.</summary>
    public List<SubCategoryUIData> subCategoriesUIData = [];
}

/// <summary>How the store shows a sub-category, and the level that unlocks it.</summary>
public class SubCategoryUIData
{
    public string subName = "";
    public int reqLevel;
    public Sprite? subSprite;
}
