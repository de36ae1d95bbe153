namespace Tollbridge.Tools;

/// <summary>A packed box is priced, ordered, shelved and saved by its product's row, so one whose product the table lacks is none of these.</summary>
public sealed class BoxProductPass : ContentPass
{
    public override void Visit(Component component, List<string> faults)
    {
        if (component is StoreItemDeliveryRack { boxType: BoxType.PackedBox, IsMilkCan: false, itemName: { Length: > 0 } product } && Tables.ProductOf(product) is null)
        {
            faults.Add($"{component.Owner.Path}: a packed box of {product}, which the product table lacks");
        }
    }
}
