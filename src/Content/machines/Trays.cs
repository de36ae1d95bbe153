using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>The open trays in which the dairy's supplies arrive and its products leave.</summary>
internal static class Trays
{
    private const int ShownPieces = 12;

    public static SceneObject Carried(string name, Mesh tray, ItemPickandPlace item)
    {
        var size = ProductModels.TraySize;
        return Thing(name).Model(tray).Block(size.X, size.Y, size.Z).Carried(item);
    }

    /// <summary>
    /// A full box of a packed product on its tray, with a unit on show for each piece that it holds. The box comes with what
    /// differs from one product to the next: its price, its shelf and its sound.
    /// </summary>
    public static SceneObject OfProduct(string name, Mesh tray, StoreItemDeliveryRack box, string product, int units, Func<int, SceneObject> unit)
    {
        box.boxType = BoxType.PackedBox;
        box.mainCat = CategoryName.Products;
        box.SubCatId = Economy.Aisles.PackedGoods.Id;
        box.itemName = box.slicedItemName = product;
        box.slicedItemCountInBox = units;
        box.processedBox = box.isBoxFull = true;
        var thing = Carried(name, tray, box);
        box.productsContaienr = thing.Child("Products").Holding(Enumerable.Range(0, units).Select(unit));
        return thing;
    }

    /// <summary>Only a dozen of the pieces are on show. They are the last to leave, so the tray is seen to empty at the end.</summary>
    public static SceneObject OfSupplies(Article article, SupplyBox box, Mesh tray, Mesh piece, float floor, int columns)
    {
        var thing = Carried(article.Name, tray, box);
        box.placeItemSound = MachineSounds.PieceIn;
        box.productsContaienr = thing.Child("Pieces");
        int rows = ShownPieces / columns;
        for (int left = article.Pieces - 1; left >= 0; left--)
        {
            int place = left % ShownPieces;
            float x = (place % columns + 0.5f) / columns - 0.5f, z = (place / columns + 0.5f) / rows - 0.5f;
            box.productsContaienr.Child("Piece").Model(piece).At(x * 0.52f, floor, z * 0.37f).Active = left < ShownPieces;
        }

        return thing;
    }
}
