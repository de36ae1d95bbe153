/*
 * Puts the slaughter house on its site and makes it purchasable. The building goes up first, then
 * the pen and the line are furnished inside it in the house's own space, whose origin is the
 * centre of the site. The barrier across the door follows, and finally the manager, which needs
 * the barrier's parts and the pen's walk area and so has to come last.
 */
using static Tollbridge.Content.SlaughterHouseModels;

namespace Tollbridge.Content;

// The slaughter house: boarded up until it is bought, then a pen with its stands, the pad and the line behind its doors.
public sealed partial class Ranch
{
    partial void AddSlaughterHouse()
    {
        var row = BuildingTable.SlaughterHouse;
        var site = row.Site;
        float front = site.Depth / 2;
        var house = Add(House.Build().At(site.Center));
        house.SignText(row.Name, 4.8f, 0.62f, Theme.Ink).Hung(new(0, SignHeight, front + 0.08f), Vector3.UnitZ);
        house.Child(row.Volume(site.Width - 0.8f, 4, site.Depth - 0.8f));

        var walkArea = FurnishPen(house);
        BuildLine(house);
        var barrier = Barrier.Across(new SlaughterHouseUnlockCollidor(), row.Name, DoorWidth + 0.6f, DoorHeight);
        house.Child(barrier.Root).At(0, 0, front + 0.3f);
        Manager(new SlaughterHouseManager
        {
            slaughterHouseProperties = new()
            {
                slaughterHousePrice = row.Terms.Price,
                slaughterHouseReqLevel = row.Terms.Level,
                slaughterHouseWoodsLockParent = barrier.Root,
                slaughterHouseLockBtnImg = barrier.Plate,
                slaughterHouseLockPriceText = barrier.Price,
            },
            walkAreaCollider = walkArea,
        });
    }

    /// <summary>The fence, the straw, the water, the two feed stands, the floor that animals are set down on and the pen's inside.</summary>
    static Collider FurnishPen(SceneObject house)
    {
        var pen = house.Child("Pen").Scenery(PenFence);
        // The front fence starts at the pen's low X side and stops 1.8 short of the other, which
        // leaves the gate open at the high X end.
        float gate = 1.8f, frontRun = Pen.Size.X - gate;
        pen.Block(frontRun, 1.15f, 0.16f, new(Pen.Min.X + frontRun / 2, 0, Pen.Max.Z + 0.1f));
        pen.Block(0.16f, 1.15f, Pen.Size.Z + 0.2f, new(Pen.Max.X + 0.1f, 0, Pen.Center.Z + 0.1f));
        pen.Block(0.5f, 0.5f, 1.6f, new(Pen.Min.X + 0.5f, 0, 1.5f));
        for (int i = 0; i < 2; i++)
        {
            house.Child($"Animal Feed Stand {i + 1}").At(Pen.Min.X + 1.6f + i * 2.8f, 0, Pen.Min.Z + 0.45f).Scenery(FeedStand).Block(1.5f, 1.2f, 0.6f);
        }

        house.Child(Handling.PlacingSurface("Pen Floor", PenFloorTag, Pen.Size.X, Pen.Size.Z)).At(Pen.Center.WithY(0.02f));
        house.Point("Pen Spot", Pen.Max.X - 2, 0.02f, Pen.Max.Z - 2.5f);
        // A trigger rather than a wall: it marks the pen's inside up to a height of 2 without
        // blocking anyone, and its collider is returned for the manager.
        return house.Child(Thing("Pen Walk Area", PenTag, Layers.Unseen).At(Pen.Center).Block(Pen.Size.X, 2, Pen.Size.Z, trigger: true))
            .Require<Collider>();
    }
}
