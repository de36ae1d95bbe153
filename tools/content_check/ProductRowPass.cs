namespace Tollbridge.Tools;

/// <summary>
/// A packed box can stand on a storage rack, so every product needs its row in the storage room, or its boxes vanish from the
/// shelves at a restart. One that vans buy needs its row on the order board, and one sold by the piece its rows in the store.
/// </summary>
public sealed class ProductRowPass : ContentPass
{
    public override void Finish(List<string> faults)
    {
        var (room, orders, shop) = (StorageRoomManager.instance.Live(), OrderManagmentManager.instance.Live(), ShopManager.instance.Live());
        foreach (var product in Tables.Products)
        {
            if (room is not null && !room.spriteStringList.Exists(row => row.reference == product.Id))
            {
                faults.Add($"{room.Owner.Path}: StorageRoomManager.spriteStringList has no row for {product.Id}, so its boxes leave the racks at a restart");
            }

            if (orders is not null && product.OrderPrice > 0 && orders.GetProcessedProductByID(product.Id) is null)
            {
                faults.Add($"{orders.Owner.Path}: OrderManagmentManager.processedProducts has no row for {product.Id}, so no van orders it");
            }

            if (shop is not null && product.Item is not null && (shop.catalog.FindBoxed(product.Id) is null || shop.catalog.FindBottled(product.Id) is null))
            {
                faults.Add($"{shop.Owner.Path}: ShopManager.catalog has no row for {product.Id}, so its pieces never reach a shelf");
            }
        }
    }
}
