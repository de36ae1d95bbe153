namespace Tollbridge.Game;

// Paying for the cart, or for one thing straight into the hand.
public sealed partial class UIController
{
    /// <summary>The cart's list: its children are the lines.</summary>
    public SceneObject parentItemUnitPriceBar = null!;

    /// <summary>One line of the cart.</summary>
    public Template itemPriceUnitBar = null!;

    public Label totalBillPriceText = null!;
    public BoxManager boxmanager = null!;

    public void OnPressRemoveAllItems()
    {
        SoundController.instance.OnPlayInteractionSound(uiButtonSound);
        foreach (var line in CartLines())
        {
            line.Discard();
        }

        ShowTotalBill(0);
        GameManager.instance.CallFireBase("ItemsCleared");
    }

    public void OnPressBuyItems()
    {
        GameAnalytics.Log("ui_cart_buy");
        var lines = CartLines();
        if (!lines.TrueForAll(line => DuckFarmManager.CanOrder(line.Item)))
        {
            return;
        }

        SoundController.instance.OnPlayInteractionSound(uiButtonSound);
        var bill = StoreItemsValuse.totalBill;
        if (bill <= 0)
        {
            return;
        }

        OfferInterstitial();
        if (LacksCash(bill, "NoCashForCart"))
        {
            return;
        }

        pcClickPanel.Active = false;
        DisplayInstructions("Items Will Be Delivered Shortly!");
        foreach (var line in lines)
        {
            ReportPurchase("ItemBuy", line.Item);
            DuckFarmManager.OnPurchased(line.Item);
        }

        boxmanager.StartSpawnBoxes([.. lines.Select(line => new BoxDataToSpawn(line.Item, line.itemCount))]);
        PlayerDataManager.instance.ChangeCash(-bill);
        DisplayInstructions("Order Placed!");

        // The computer closes at once, and nothing else would say where to look for what was bought. A line of its own under the
        // order's, since the popup beside it carries a padlock for what is locked.
        L10n.SetRaw(instructionsText, $"{L10n.Text("Order Placed!")}\n{L10n.Text("The boxes land on the Deliveries pad.")}");
        GameManager.instance.CallFireBase("CartItemOrdered");
        OnPressRemoveAllItems();
    }

    /// <summary>Buys one unit and hands it to the player, when the game is set to sell without deliveries.</summary>
    public void OnPurchaseItem(ItemData item)
    {
        if (!DuckFarmManager.CanOrder(item) || LacksCash(item.itemPrice, "NoCashSinglePur"))
        {
            return;
        }

        Hands.Holding<ItemPickandPlace>()?.ThrowPickedObjects();
        if (Hands.HoldAnyTool)
        {
            OnPressDeactivateAllToolsButton();
        }

        if (Hands.HoldItem)
        {
            return;
        }

        OfferInterstitial();
        PlayerDataManager.instance.ChangeCash(-item.itemPrice);
        if (DuckFarmManager.IsFarmItem(item))
        {
            DuckFarmManager.SpawnPurchasedInHand(item);
        }
        else
        {
            Box.Unpack(item);
        }

        ReportPurchase("ItemInHand", item);
    }

    internal void ShowTotalBill(int total)
    {
        StoreItemsValuse.totalBill = total;
        L10n.SetRaw(totalBillPriceText, $"$ {total}");
    }

    private static void ReportPurchase(string kind, ItemData item) =>
        GameManager.instance.CallFireBase($"{kind}_{(int)item.mainCatID}_{item.subCatID}_{item.itemID}");

    private static void OfferInterstitial()
    {
        if (AdsMediationManager.instance.CanShowInterstitial())
        {
            GameController.instance.ResetAdsTimer();
        }

        AdsMediationManager.instance.ShowInterstitial();
    }

    private List<CartItemValues> CartLines() => parentItemUnitPriceBar.GetAllInChildren<CartItemValues>();

    private bool LacksCash(int price, string refusalEvent)
    {
        if (PlayerDataManager.instance.playerData.playerCash >= price)
        {
            return false;
        }

        GameManager.instance.CallFireBase(refusalEvent);
        notEnoughCashPanel.Active = true;
        return true;
    }
}
