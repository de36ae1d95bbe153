namespace Tollbridge.Tools;

// Shopping at the computer, and unpacking what comes.
public partial class Driver
{
    public static ItemData ItemOf(Article article) =>
        GameManager.instance.GetItem(article.Aisle.Category, article.Aisle.Id, article.Id)
            ?? throw new PlayException($"{article.Name} is not in the store.");

    public static List<Box> BoxesOf(Article article) => Scene.All<Box>().FindAll(box => box.itemData == ItemOf(article));

    /// <summary>A shortcut for tests: opens the computer's store page from anywhere.</summary>
    public void GoShopping()
    {
        UIController.instance.OnPressPC();
        Frames();
        Click(UIController.instance.pcTabs[UIController.StoreTab].tabBtn.Owner);
    }

    /// <summary>Clicks through the open store to an article's row.</summary>
    public StoreItemsValuse Browse(Article article)
    {
        var category = UIController.instance.categoryPanels[article.Aisle.Category];
        Click(category.panelRefs.storeBtn);
        Click(category.subPanelRefs[article.Aisle.Id].storeBtn);
        return ItemOf(article).uiItemObject!.Require<StoreItemsValuse>();
    }

    public void AddToCart(Article article, int count = 1)
    {
        var row = Browse(article);
        while (row.selectedUnits != count)
        {
            Click(row.selectedUnits < count ? row.plusButton : row.minusButton);
        }

        Click(row.addToCartButton);
    }

    public void BuyCart() => Click(ButtonFor(UIController.instance.OnPressBuyItems));

    /// <summary>Buys one of each and waits until the last box has landed.</summary>
    public void Order(params Article[] articles)
    {
        GoShopping();
        foreach (var line in articles.GroupBy(article => article))
        {
            AddToCart(line.Key, line.Count());
        }

        BuyCart();
        Until(() => !BoxManager.instance.isSpawningBoxes, within: 2 * articles.Length);
    }

    /// <summary>A shortcut for tests: stands beside a thing and picks it up.</summary>
    public void Fetch(SceneObject thing)
    {
        StandNear(thing);
        Interact(thing);
        Until(() => Hands.Item == thing && thing.Require<ItemPickandPlace>().itemCondition == ItemPickandPlace.ItemState.ready, within: 1);
    }

    /// <summary>Opens the delivery box in the hand, and returns what was in it.</summary>
    public SceneObject OpenBox()
    {
        Tap(Key.F);
        return Hands.Item is { } unpacked && !unpacked.Has<Box>() ? unpacked : throw new PlayException("The box did not open.");
    }
}
