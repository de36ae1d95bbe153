namespace Tollbridge.Content;

/// <summary>
/// Everything that the ranch packs by the box. The order board, the store's shelves and the storage room take their rows from
/// here, and the content check finds any that one of them lacks. A new product is a row of its line, or of this table.
/// </summary>
public static class ProductTable
{
    /// <summary>Sheared, not made on a line: the barn's belt packs it, and only vans buy it.</summary>
    public static readonly ProductRow Wool = new(Economy.Goods.Wool.Id, Economy.Goods.Wool.Name, MachinesType.Sheep)
    {
        Box = BarnGoods.WoolBox,
        OrderPrice = Economy.Goods.Wool.OrderPrice,
    };

    /// <summary>Laid, washed and packed thirty to a crate in the hen house.</summary>
    public static readonly ProductRow Eggs = new(Economy.Goods.Eggs.Id, Economy.Goods.Eggs.Name, MachinesType.Hens)
    {
        Box = HenHouseThings.EggsBoxTemplate,
        Item = Checkouts.Item(HenHouseModels.Egg),
        Picture = Portrait.Of(HenHouseModels.EggsBox),
        Shelf = PlaceAbleRackType.FridgeItem,
        OrderPrice = Economy.Goods.Eggs.OrderPrice,
        ShelfPrice = Economy.Goods.ShelfPrice,
    };

    /// <summary>
    /// Laid in the duck farm's nests and packed thirty to a box by its own packer, which also brings the saved boxes back. Vans ask
    /// for a box or two once the farm has packed one, but loaders leave it to the player.
    /// </summary>
    public static readonly ProductRow DuckEggs = new(Economy.Goods.DuckEggs.Id, Economy.Goods.DuckEggs.Name, Line: null)
    {
        Orderable = () => DuckFarmManager.IsProductUnlocked,
        BoxesPerOrder = (1, 3),
        LoadedByHand = true,
        KeepsBoxPrice = true,
        Restore = DuckFarmManager.RestoreSavedBox,
        Box = DuckGoods.EggBox,
        Item = Checkouts.Item(DuckModels.Egg),
        Picture = DuckGoods.EggsPicture,
        Shelf = PlaceAbleRackType.ProductRackItem,
        OrderPrice = Economy.Goods.DuckEggs.OrderPrice,
        ShelfPrice = Economy.Goods.DuckEggs.PiecePrice,
    };

    /// <summary>In the order of their prices in <see cref="Economy.Goods"/>, which is the order board's.</summary>
    public static ProductRow[] All =>
        [.. LineTable.All.SelectMany(line => line.Products).Append(Wool).Append(Eggs).Append(DuckEggs).Concat(MeatProducts.All.Select(meat => meat.Row)).OrderBy(product => Array.FindIndex(Economy.Goods.All, good => good.Id == product.Id))];
}
