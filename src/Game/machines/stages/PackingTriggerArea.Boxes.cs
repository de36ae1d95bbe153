namespace Tollbridge.Game;

public partial class PackingTriggerArea
{
    /// <summary>The line's row of the product table gives the box. A line without a goat product packs goat milk in the cow's box.</summary>
    private static Template? BoxTemplate(MachinesType line, bool goat) =>
        (goat ? Tables.ProductOf(line, goat: true) : null)?.Box ?? Tables.ProductOf(line, goat: false)?.Box;

    private static void PlaceStickerOnBox(StoreItemDeliveryRack box, MachinesType line, bool goat)
    {
        if (OrderManagmentManager.instance.GetBoxSticker(Tables.LineOf(line)?.Sticker ?? -1, goat) is { } sticker)
        {
            box.stickerImages.ForEach(image => image.Require<Picture>().Sprite = sticker);
        }
    }
}
