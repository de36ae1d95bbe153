namespace Tollbridge.Game;

public enum ItemType
{
    FullItem,
    SlicedItem,
}

/// <summary>A piece of fruit or vegetable as the player meets it: its product, its stickers, and how it goes into a carried box by hand.</summary>
public class ItemInteractable : Component, InteractableObjects
{
    public ItemType Type;
    public string itemName = "";

    /// <summary>How many pieces of this kind fill one box.</summary>
    public int MaxPlacedItemInBox = 6;
    public Sprite? stickerImage;
    public Sprite? deHydrateImage;
    public Sprite? pureDehydratedImage;
    public Sprite? pickledVegImage;
    public Sprite? ChipsVegImage;

    /// <summary>How the piece looks once it has been dried or fried.</summary>
    public Texture? deHydratedVeg;

    /// <summary>
    /// A piece that a station still carries is steered, and one that lies in a box has no body. Either would be dragged on by its
    /// station, or counted a second time.
    /// </summary>
    private bool IsLoose => Get<Body>() is { Steered: false };

    private static StoreItemDeliveryRack? HeldBox => Hands.HoldAnyTool ? null : Hands.Holding<StoreItemDeliveryRack>() is { IsMilkCan: false } box ? box : null;

    public void OnHoverItems()
    {
        if (!IsLoose || !HeldBox.Exists())
        {
            return;
        }

        UIController.instance.DisplayHoverObjectName("Tap To Pick {0}", true, HoverInstructionType.General, LocalizedProductName.Argument(itemName));
        Hover.OfferTap();
        this.SetOutline(true);
    }

    public void OnInteract()
    {
        if (!IsLoose || HeldBox is not { } box)
        {
            return;
        }

        if ((Type == ItemType.SlicedItem ? IntoSlicedPlace(box) : IntoWholePlace(box)) is not { } place)
        {
            return;
        }

        Owner.SetParent(box.productsContaienr.Live() ?? box.Owner, keepWorldPose: false);
        Owner.LocalScale = Vector3.One;
        Owner.SetPose(place.Position, place.Rotation);
        Hover.Clear();
    }

    public void TurnOffOutline() => this.SetOutline(false);

    private SceneObject? IntoSlicedPlace(StoreItemDeliveryRack box)
    {
        string? refusal =
            box.completeItemCountInBox > 0 ? "There is Already non Sliced Item In box"
            : box.slicedItemName.Length > 0 && box.slicedItemName != itemName ? "You can't place this item here. A different item is already placed."
            : null;
        if (refusal != null)
        {
            UIController.instance.DisplayInstructions(refusal);
            return null;
        }

        box.slicedItemName = itemName;

        // A box with fewer places than the kind asks for is full when they are.
        if (box.GetFreeSlicedItemPickedPointAndOccupy(Math.Min(MaxPlacedItemInBox, box.slicedItemPoint.Count)) is not { } place)
        {
            UIController.instance.DisplayInstructions("Box is full");
            return null;
        }

        Get<Body>()?.Remove();
        Get<BoxCollider>()?.Remove();
        return place;
    }

    private SceneObject? IntoWholePlace(StoreItemDeliveryRack box)
    {
        string? refusal = box.slicedItemCountInBox > 0 ? "There is Already Sliced Item In box" : null;
        var place = refusal == null ? box.GetFreePickedPointAndOccupy() : null;
        if (refusal != null || !place.Exists())
        {
            UIController.instance.DisplayInstructions(refusal ?? "Box is full");
            return null;
        }

        Get<Body>()?.Remove();
        return place;
    }
}
