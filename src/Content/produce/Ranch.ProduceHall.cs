/*
 * Puts the produce hall into the ranch's world and tells the ranch's managers about its goods.
 * AddProduceHall first adds the hall, its arrival point and a slot for each station, then gives
 * Wire a callback that fills in the warehouse, order, storage and shop managers from
 * ProduceHall.Lines and ProduceKinds.All.
 */
using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

public sealed partial class Ranch
{
    /// <summary>
    /// The produce hall, away from the ranch: its stations stand from the first start on. The ranch's walk area stays the ranch's, so the
    /// staff, who walk on it, do not come to the hall.
    /// </summary>
    internal void AddProduceHall()
    {
        var hall = Add(ProduceHall.BuildHall());
        var boxPoint = hall.Point("Packed Boxes", 0, 0, ProduceHall.Site.Depth / 2 - 4);

        // The index i restarts at 0 for each line, so SlotPosition counts within its own line,
        // while all the slots share the rotation of the site's centre.
        Add(Thing("Produce Hall Set-Up").With(new ProduceHallSetUp
        {
            arrival = Add(Thing("Hall Arrival").At(ProduceHall.Arrival)),
            slots = [.. ProduceHall.Lines.SelectMany(line => line.Stations.Select((station, i) =>
                new HallSlot(line.Type, station.Article.Identity, line.SlotPosition(i), ProduceHall.Site.Center.Rotation)))],
        }));

        Wire(() =>
        {
            var warehouse = Find<WarehouseManager>();
            foreach (var line in ProduceHall.Lines)
            {
                // The entry is read before its total is set, so the warehouse must already hold
                // one for each line type used here.
                warehouse.lines[line.Type].total = line.Stations.Length;
            }

            Find<OrderManagmentManager>().produceBoxPoint = boxPoint;
            Find<StorageRoomManager>().spriteStringList.AddRange(
                ProduceKinds.All.Select(kind => new SpriteStringPair { reference = kind.Product, sprite = kind.Picture }));
            var catalog = Find<ShopManager>().catalog;
            foreach (var kind in ProduceKinds.All)
            {
                // A kind goes into one list or the other: a bottled entry keeps its box in pet and
                // carries no sprite.
                if (kind.Bottled)
                {
                    catalog.juicesLaneData.Add(new() { reference = kind.Product, pet = kind.Box, itemReference = kind.Item, itemPrice = kind.ItemPrice });
                }
                else
                {
                    catalog.spriteStringData.Add(new()
                    {
                        reference = kind.Product,
                        boxReference = kind.Box,
                        itemReference = kind.Item,
                        itemPrice = kind.ItemPrice,
                        sprite = kind.Picture,
                    });
                }
            }
        });
    }
}
