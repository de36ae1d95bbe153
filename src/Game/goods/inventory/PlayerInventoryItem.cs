/*
 * Draws one slot from the data that InventoryUIManager hands to SetBtn, and passes a press back to
 * that manager with itself as the argument. It keeps the data, count, lock state and slot of the
 * last SetBtn call, so the manager can read them from the pressed cell.
 */
namespace Tollbridge.Game;

/// <summary>One cell of the inventory's grid or of its mini strip.</summary>
public sealed class PlayerInventoryItem : Component
{
    private const float LockedAlpha = 0.45f;

    /// <summary>The picture of an empty cell.</summary>
    public Sprite? defaultImg;

    public Picture itemImage = null!;
    public Label itemCountText = null!;
    public Label nameText = null!;
    public SceneObject countContainer = null!;
    public SceneObject lockImage = null!;
    public Button button = null!;

    public ItemData? itemData;
    public bool isItemUnlocked;
    public bool isMiniCell;
    public int slotIndex;

    public int ItemCount { get; private set; }

    public bool IsBtnAvailable() => itemData is null;

    public void SetBtn(ItemData? data, int count, bool unlocked, int slotIndex)
    {
        (itemData, ItemCount, isItemUnlocked, this.slotIndex) = (data, count, unlocked, slotIndex);
        lockImage.Active = !unlocked;
        itemImage.Sprite = data?.itemSprite ?? defaultImg;
        itemImage.Enabled = itemImage.Sprite is not null;
        // Only goods in a locked slot are dimmed; an empty locked cell keeps full alpha and shows
        // just the lock.
        itemImage.Color = Color.White with { A = data is null || unlocked ? 1 : LockedAlpha };
        // A single object shows no number: the counter appears from 2 upwards.
        countContainer.Active = data is not null && count > 1;
        L10n.SetRaw(itemCountText, data is null ? "" : $"{count}");
        L10n.Set(nameText, data?.itemName);
    }

    public void OnPressItem() => InventoryUIManager.instance.OnCellPressed(this);

    protected override void OnCreated() => button.Clicked = OnPressItem;
}
