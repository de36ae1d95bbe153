namespace Tollbridge.Game;

// The catalogue of everything that can be bought: loaded once at boot, and read-only from then on.
public sealed partial class GameManager
{
    private const int ItemsPerFrame = 3;

    public Dictionary<CategoryName, ItemCategories> itemCategories = [];

    /// <summary>Indexed by <see cref="CategoryName"/>. Every sub-category that an item names needs an entry here.</summary>
    public List<CategoryUIData> categoriesUIData = [];

    public ItemData? GetItem(CategoryName category, int subCatId, int itemId) =>
        itemCategories.GetValueOrDefault(category)?.GetItem(subCatId, itemId);

    public ItemData? GetItem(ItemSavingProps record) => GetItem((CategoryName)record.mainCatId, record.subCatId, record.itemId);

    /// <summary>The picture of every item in the store.</summary>
    public IEnumerable<Sprite?> ItemPictures() =>
        itemCategories.Values.SelectMany(category => category.subCategories.Values).SelectMany(aisle => aisle.items).Select(item => item.itemSprite);

    public Steps LoadItems(CategoryName category, string path)
    {
        var loaded = new ItemCategories();
        int count = 0;
        foreach (var item in Assets.LoadAll<ItemData>(path))
        {
            if (!loaded.subCategories.TryGetValue(item.subCatID, out var subCategory))
            {
                int level = categoriesUIData[(int)category].subCategoriesUIData[item.subCatID].reqLevel;
                loaded.subCategories[item.subCatID] = subCategory = new ItemSubCategories { subCatId = item.subCatID, reqLevel = level };
            }

            subCategory.items.Add(item);
            if (++count % ItemsPerFrame == 0)
            {
                yield return Wait.Frame;
            }
        }

        itemCategories[category] = loaded;
    }
}
