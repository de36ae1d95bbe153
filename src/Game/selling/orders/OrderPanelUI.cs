namespace Tollbridge.Game;

/// <summary>One van's card on the order board.</summary>
public class OrderPanelUI : Component
{
    /// <summary>The cash that the card promises. The delivery pays exactly this.</summary>
    public int orderTotalPrice;
    public SceneObject orderMiniPanel = null!;
    public SceneObject inProgressPanel = null!;
    public SceneObject acceptBtn = null!;
    public SceneObject rejectButton = null!;
    public Label totalParcelTxt = null!;
    public Label priceTxt = null!;
    public Label xpText = null!;
    public Label totalEarningTxt = null!;
    public Label progressTxt = null!;
    public Label itemNameTxt = null!;
    public Picture itemImage = null!;

    /// <summary>The colours of the card's heading, for a new order and for one in progress.</summary>
    public Color newOrderColor = Color.White;
    public Color inProgressColor = Color.White;

    public void ShowOrder(OrderedProduct product, int boxes)
    {
        orderTotalPrice = 2 * boxes * product.UnitPrice;
        orderMiniPanel.Active = true;
        itemImage.Sprite = product.Icon;
        L10n.Set(itemNameTxt, product.DisplayName);
        L10n.SetRaw(totalParcelTxt, $"{boxes}");
        L10n.SetRaw(priceTxt, $"${product.UnitPrice}");
        L10n.SetRaw(totalEarningTxt, $"${orderTotalPrice}");
        L10n.SetRaw(xpText, $"{boxes * OrderManagmentManager.XpPerBox}");
    }

    public void ShowAccepted(bool accepted)
    {
        L10n.Set(progressTxt, accepted ? "ORDER IN PROGRESS" : "NEW ORDER RECEIVED");
        progressTxt.Color = accepted ? inProgressColor : newOrderColor;
        inProgressPanel.Active = accepted;
        acceptBtn.Active = !accepted;
        rejectButton.Active = !accepted;
    }
}

/// <summary>What the board and a van show of the product that an order asks for.</summary>
public readonly record struct OrderedProduct(string Name, string DisplayName, Sprite? Icon, int UnitPrice)
{
    public static OrderedProduct Of(ProcessedProductOrderData row) => new(row.productID, row.displayName, row.orderIcon, row.itemPrice);

    public static OrderedProduct Of(ItemData produce) =>
        new(produce.finalPrefaborLineName, produce.finalProductName, produce.itemSprite, produce.itemPrice);
}
