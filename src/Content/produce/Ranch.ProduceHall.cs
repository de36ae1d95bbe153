using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

public sealed partial class Ranch
{
    /// <summary>The produce hall, away from the ranch: its stations stand from the first start on, and its walkers walk only there.</summary>
    internal void AddProduceHall()
    {
        var hall = Add(ProduceHall.BuildHall());
        var walkable = Root.Children.First(child => child.Has<WalkArea>());
        walkable.Position = ProduceHall.Site.Center.Position;
        walkable.Require<WalkArea>().Size = new(ProduceHall.Site.Width, ProduceHall.Site.Depth);
        var boxPoint = hall.Point("Packed Boxes", 0, 0, ProduceHall.Site.Depth / 2 - 4);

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
                warehouse.lines[line.Type].total = line.Stations.Length;
            }

            Find<OrderManagmentManager>().produceBoxPoint = boxPoint;
            var catalog = Find<ShopManager>().catalog;
            foreach (var kind in ProduceKinds.All)
            {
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
