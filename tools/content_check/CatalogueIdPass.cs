namespace Tollbridge.Tools;

/// <summary>
/// A thing that the game makes at run time is saved and loaded by its catalogue id, so an id that the catalogue lacks comes back as
/// nothing. Packed boxes and milk cans are saved by their product instead.
/// </summary>
public sealed class CatalogueIdPass : ContentPass
{
    public override void Visit(Component component, List<string> faults)
    {
        if (component is ItemPickandPlace { itemName: not (null or "") } item and IRuntimeSpawn
            and not StoreItemDeliveryRack { boxType: BoxType.PackedBox } and not StoreItemDeliveryRack { IsMilkCan: true }
            && GameManager.instance.Live()?.GetItem(item.mainCat, item.SubCatId, item.itemId) is null)
        {
            faults.Add($"{component.Owner.Path}: the catalogue has no {item.mainCat}_{item.SubCatId}_{item.itemId}");
        }
    }
}
