namespace Tollbridge.Game;

/// <summary>One row of the store: an item, how many of it the player wants, and its buy button.</summary>
public sealed class StoreItemsValuse : Component
{
    /// <summary>What the cart comes to.</summary>
    public static int totalBill;

    public Label itemName = null!;
    public Label itemPrice = null!;

    /// <summary>The chosen number of units.</summary>
    public Label itemQuantaity = null!;

    public Label totalPrice = null!;

    /// <summary>The pieces in one unit. Its parent is hidden for single things.</summary>
    public Label quantaityText = null!;

    public Label reqLevelText = null!;
    public Picture itemImage = null!;

    /// <summary>Covers the row's buttons while it is locked; nothing else stops the purchase.</summary>
    public SceneObject lockImage = null!;

    public Button minusButton = null!;
    public Button plusButton = null!;

    /// <summary>Its child 0 is its caption.</summary>
    public Button addToCartButton = null!;

    public Sound? uiButtonSound;
    public int selectedUnits = 1;

    /// <summary>The number by which a press is reported to the tutorial.</summary>
    public int indexInParentList;

    public int reqLevel;
    public ItemData? itemProps;
    public SceneObject? cartItemBar;

    private static bool IsDelivered => GameManager.instance.selectedDeliveryMode == 0;

    private ItemData Item => itemProps!;

    public void SetItemUI(ItemData item)
    {
        itemProps = item;
        reqLevel = UIController.StoreAisleData(item.mainCatID, item.subCatID).reqLevel;
        itemImage.Sprite = item.itemSprite;
        L10n.Set(itemName, "{0}", LocalizedProductName.Argument(item.itemName));
        L10n.SetRaw(itemPrice, $"${item.itemPrice}");
        L10n.SetRaw(quantaityText, $"{item.itemquantity}");
        L10n.Set(reqLevelText, "Unlock At Level {0}", reqLevel);
        quantaityText.Owner.Parent!.Active = item.itemquantity > 1;
        minusButton.Clicked = DecrementQuantity;
        plusButton.Clicked = IncrementQuantity;
        addToCartButton.Clicked = OnAddToCartBtnPress;
        selectedUnits = 1;
        UpdateQuantityUI();
        UpdateItemUI();
    }

    public void UpdateItemUI()
    {
        L10n.Set(addToCartButton.Owner.Children[0].Require<Label>(), IsDelivered ? "Add To Cart" : "Buy");
        lockImage.Active = PlayerDataManager.instance.playerData.playerLevel < reqLevel;
    }

    public void IncrementQuantity() => ChangeQuantity(1);

    public void DecrementQuantity() => ChangeQuantity(-1);

    public SceneObject GetAddToCartButton() => addToCartButton.Owner;

    public void OnAddToCartBtnPress()
    {
        if (!DuckFarmManager.CanOrder(Item))
        {
            return;
        }

        // Every machine of the tutorial's milk line is reported as the intake.
        var reported = UIController.IsOrderingMilkLine("B1_ItemOrder_S12") ? 5 : indexInParentList;
        GameTutorialManager.instance.OnActionBtnPressed($"{Item.mainCatID}_{Item.subCatID}_{reported}");
        if (IsDelivered)
        {
            AddToCart();
        }
        else
        {
            UIController.instance.OnPurchaseItem(Item);
        }
    }

    private void AddToCart()
    {
        var ui = UIController.instance;
        SoundController.instance.OnPlayInteractionSound(uiButtonSound);
        if (cartItemBar.Exists() && cartItemBar.Active)
        {
            cartItemBar.Require<CartItemValues>().UpdateCartItemData(selectedUnits);
        }
        else
        {
            cartItemBar = ui.itemPriceUnitBar.Create(ui.parentItemUnitPriceBar);
            cartItemBar.Require<CartItemValues>().SetCartItemData(Item, selectedUnits);
        }

        cartItemBar.GetInParents<ScrollView>()?.ScrollIntoView(cartItemBar.Require<UiRect>());
        ui.ShowTotalBill(totalBill + (Item.itemPrice * selectedUnits));
    }

    private void ChangeQuantity(int change)
    {
        SoundController.instance.OnPlayInteractionSound(uiButtonSound);
        selectedUnits = Math.Max(1, selectedUnits + change);
        UpdateQuantityUI();
    }

    private void UpdateQuantityUI()
    {
        L10n.SetRaw(itemQuantaity, $"{selectedUnits}");
        L10n.SetRaw(totalPrice, $"$ {selectedUnits * Item.itemPrice}");
    }
}
