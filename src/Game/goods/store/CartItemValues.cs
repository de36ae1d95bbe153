/*
 * Shows one item's units and price in the cart; store rows add units and raise the total bill
 * themselves, while removing the line lowers it here.
 */
namespace Tollbridge.Game;

/// <summary>One line of the cart.</summary>
public sealed class CartItemValues : Component
{
    public Label itemName = null!;
    public Label cartTotalUnits = null!;
    public Label cartItemPrice = null!;
    public Picture itemImage = null!;
    public Sound? uiBtnSound;
    public int itemCount;
    public ItemData? itemData;

    internal ItemData Item => itemData!;

    public void SetCartItemData(ItemData item, int count)
    {
        itemData = item;
        // Zeroed so that the add below gives exactly the count passed in.
        itemCount = 0;
        itemImage.Sprite = item.itemSprite;
        L10n.Set(itemName, item.itemName);
        UpdateCartItemData(count);
    }

    /// <summary>
    /// Adds to the count, never replaces it: 2 units at 40, then 3 more, show 5 and "$ 200".
    /// </summary>
    public void UpdateCartItemData(int countToAdd)
    {
        itemCount += countToAdd;
        L10n.SetRaw(cartTotalUnits, $"{itemCount}");
        L10n.SetRaw(cartItemPrice, $"$ {itemCount * Item.itemPrice}");
    }

    public void OnRemoveItemFromCart()
    {
        // Takes off the whole line, not one unit, and stops at zero.
        UIController.instance.ShowTotalBill(Math.Max(0, StoreItemsValuse.totalBill - (itemCount * Item.itemPrice)));
        SoundController.instance.OnPlayInteractionSound(uiBtnSound);
        Discard();
    }

    // Hidden at once, because it is destroyed only at the end of the frame.
    internal void Discard()
    {
        // The item's store row tests this flag to choose between topping up this line and creating
        // a new one.
        Owner.Active = false;
        Owner.Destroy();
    }
}
