namespace Tollbridge.Game;

// The store's tabs, aisles and rows, built from the catalogue once for each load of the ranch.
public sealed partial class UIController
{
    private const int SelectedAisleSprite = 2;
    private const int NormalAisleSprite = 3;

    /// <summary>A button whose child 0 is its caption.</summary>
    public Template storeCatBtnPrefab = null!;

    /// <summary>Child 0 is the scroll view for the sub-category buttons, child 1 the parent of the item lists.</summary>
    public Template storeCatPanelPrefab = null!;

    /// <summary>A button whose child 0 is its caption, child 1 its lock badge, which has a label for the level, and child 2 its picture.</summary>
    public Template storeSubCatBtnPrefab = null!;

    /// <summary>A scroll view for the rows.</summary>
    public Template storeItemListPrefab = null!;

    public Template storeItemPrefab = null!;
    public UiRect storeCatBtnsContent = null!;
    public SceneObject storeSubCatsParent = null!;

    public Dictionary<CategoryName, CategoryPanel> categoryPanels = [];
    public CategoryName currentCategory = CategoryName.Racks;
    public int currentSubCatId = -1;

    private StorePanelReference? ShownAisle =>
        categoryPanels.GetValueOrDefault(currentCategory)?.subPanelRefs.GetValueOrDefault(currentSubCatId);

    /// <summary>Builds the store, an aisle a frame so that the loading screen keeps moving.</summary>
    public Steps SetGameStorePanel()
    {
        ShowTotalBill(0);

        // The pictures of the goods are drawn in software, so they are drawn all at once rather than an aisle a frame.
        Sprite.PrepareAll(GameManager.instance.ItemPictures());
        foreach (var (name, category) in GameManager.instance.itemCategories)
        {
            var panel = AddStoreCategory(name);
            yield return Wait.Frame;

            foreach (var aisle in category.subCategories.Values.OrderBy(aisle => aisle.reqLevel))
            {
                panel.subPanelRefs[aisle.subCatId] = AddStoreAisle(panel.panelRefs.storePanel, name, aisle);
                yield return Wait.Frame;
            }

            categoryPanels[name] = panel;
        }

        StoreCategorySelected(CategoryName.Products);
    }

    /// <summary>Presses a tab of the computer, then a category and a sub-category; a negative one is left as it is.</summary>
    public void OpenGameStorePanel(int tabPressed, int mainCat, int subCatId)
    {
        OnPcTabPressed(tabPressed);
        if (mainCat >= 0)
        {
            StoreCategorySelected((CategoryName)mainCat);
        }

        if (subCatId >= 0)
        {
            StoreSubCategorySelected(subCatId);
        }
    }

    public void StoreCategorySelected(CategoryName category)
    {
        SoundController.instance.OnPlayInteractionSound(uiButtonSound);
        if (category == currentCategory)
        {
            return;
        }

        ShowStorePanel(ShownAisle, false);
        ShowStorePanel(categoryPanels.GetValueOrDefault(currentCategory)?.panelRefs, false);
        ShowStorePanel(categoryPanels.GetValueOrDefault(category)?.panelRefs, true);
        currentCategory = category;
        currentSubCatId = -1;
        RefreshStoreLocks();
        StoreSubCategorySelected(0);
    }

    public void StoreSubCategorySelected(int subCatId)
    {
        // While the milk line is being ordered, the Racks tab and the line's aisle both count as the line's aisle.
        var reported = IsOrderingMilkLine("B1_ItemOrder_S10") ? 2 : subCatId;
        GameTutorialManager.instance.OnActionBtnPressed($"{currentCategory}_{reported}");
        if (subCatId == currentSubCatId)
        {
            return;
        }

        SoundController.instance.OnPlayInteractionSound(uiButtonSound);
        ShowStorePanel(ShownAisle, false);
        currentSubCatId = subCatId;
        ShowStorePanel(ShownAisle, true);
        RefreshStoreLocks();
    }

    /// <summary>Brings the shown category's lock badges and the shown rows up to the player's level.</summary>
    public void RefreshStoreLocks()
    {
        foreach (var (id, aisle) in categoryPanels.GetValueOrDefault(currentCategory)?.subPanelRefs ?? [])
        {
            var reqLevel = StoreAisleData(currentCategory, id).reqLevel;
            var badge = aisle.storeBtn.Children[1];
            badge.Active = PlayerDataManager.instance.playerData.playerLevel < reqLevel;
            L10n.Set(badge.GetInChildren<Label>(), "{0}", reqLevel);
        }

        foreach (var row in ShownAisle?.storePanel.GetAllInChildren<StoreItemsValuse>() ?? [])
        {
            row.UpdateItemUI();
        }
    }

    internal static SubCategoryUIData StoreAisleData(CategoryName category, int subCatId) =>
        GameManager.instance.categoriesUIData[(int)category].subCategoriesUIData[subCatId];

    /// <summary>The tutorial's second order is under way, and this step of it is not done yet.</summary>
    internal static bool IsOrderingMilkLine(string untilStep) =>
        Game.Tutorial.IsComplete("Bank_Item") && !Game.Tutorial.IsComplete("Ware_Item", "B1_ItemOrder", untilStep);

    private static SceneObject AddStoreButton(Template template, SceneObject parent, string name, string caption, Action onClick)
    {
        var button = template.Create(parent);
        button.Name = name;
        button.Require<Button>().Clicked = onClick;
        L10n.Set(button.Children[0].Require<Label>(), caption);
        return button;
    }

    private static SceneObject AddStorePanel(Template template, SceneObject parent, string name)
    {
        var panel = template.Create(parent);
        panel.Name = name + "_Panel";
        panel.Active = false;
        return panel;
    }

    private static SceneObject ListContent(SceneObject list) => list.Require<ScrollView>().Content.Owner;

    private CategoryPanel AddStoreCategory(CategoryName name)
    {
        var caption = GameManager.instance.categoriesUIData[(int)name].catName;
        var panel = new CategoryPanel();
        panel.panelRefs.storeBtn =
            AddStoreButton(storeCatBtnPrefab, storeCatBtnsContent.Owner, $"{name}", caption, () => StoreCategorySelected(name));
        panel.panelRefs.storePanel = AddStorePanel(storeCatPanelPrefab, storeSubCatsParent, $"{name}");
        return panel;
    }

    private StorePanelReference AddStoreAisle(SceneObject categoryPanel, CategoryName category, ItemSubCategories aisle)
    {
        var look = StoreAisleData(category, aisle.subCatId);
        var name = look.subName;
        var buttons = ListContent(categoryPanel.Children[0]);
        var button = AddStoreButton(storeSubCatBtnPrefab, buttons, name, name, () => StoreSubCategorySelected(aisle.subCatId));
        button.Children[2].Require<Picture>().Sprite = look.subSprite ?? aisle.items.FirstOrDefault()?.itemSprite;
        var list = AddStorePanel(storeItemListPrefab, categoryPanel.Children[1], name);
        foreach (var item in aisle.items.OrderBy(item => item.sortDataID))
        {
            item.itemSprite?.Prepare();
            item.uiItemObject = storeItemPrefab.Create(ListContent(list));
            item.uiItemObject.Require<StoreItemsValuse>().SetItemUI(item);
        }

        return new StorePanelReference { storeBtn = button, storePanel = list };
    }

    private void ShowStorePanel(StorePanelReference? entry, bool shown)
    {
        if (entry is null)
        {
            return;
        }

        entry.storePanel.Active = shown;
        entry.storeBtn.Require<Button>().ShowsState = !shown;
        entry.storeBtn.Require<Picture>().Sprite = tabBtnsSprites[shown ? SelectedAisleSprite : NormalAisleSprite];
        entry.storeBtn.Children[0].Require<Label>().Color = tabTextColors[shown ? 1 : 0];
    }
}
