/*
 * Puts up the warehouse and ties the dairy to the rest of the ranch. AddWarehouse builds the hall,
 * bars its doors, lays a floor for every dairy line and gives the parts to the WarehouseManager.
 * It then hands WireDairy to Wire, which is where the barn learns its pouring sound and where to
 * deliver cans.
 */
using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

public sealed partial class Ranch
{
    partial void AddWarehouse()
    {
        var site = BuildingTable.Warehouse.Site;
        var hall = Add(WarehouseHall.Build().At(site.Center));
        hall.Child(BuildingTable.Warehouse.Volume(site.Width + 2, 6, site.Depth + 2));

        var front = WarehouseHall.BarFrontDoor(hall);
        var side = WarehouseHall.BarSideDoor(hall);
        // Keyed by line, so a line looked up below must be in DairyLines.All or the lookup throws.
        // The cheese, powder and yogurt floors start inactive and go to the manager; the
        // pasteurised floor is left as built.
        var floors = DairyLines.All.ToDictionary(line => line, line => hall.Child(LineFloors.Build(line)));
        var warehouse = Manager(new WarehouseManager
        {
            warehouseProperties = new()
            {
                warehousePrice = BuildingTable.Warehouse.Terms.Price,
                warehouseReqLevel = BuildingTable.Warehouse.Terms.Level,
                warehouseWoodsLockParent = front.Root,
                warehouseLockBtnImg = front.Plate,
                warehouseLockPriceText = front.Price,
                warehouseWoodsLockParentInner = side.Root,
                warehouseLockBtnImgInner = side.Plate,
                warehouseLockPriceTextInner = side.Price,
            },
            warehouseNameTexts = [WarehouseHall.NameSign(hall)],
            playerInsideWearHousePosition = hall.Point("Player Start", 0, 0, site.Depth / 2 - 2, yaw: 180),
            CheeseLineFloor = floors[DairyLines.Cheese].Inactive(),
            PowderMilkLine = floors[DairyLines.Powder].Inactive(),
            YogurtLineFloor = floors[DairyLines.Yogurt].Inactive(),
        });
        foreach (var line in DairyLines.All)
        {
            // The total comes from the station table, so adding a station to a line raises it
            // without a change here.
            warehouse.lines[line.Type].total = line.Stations.Length;
        }

        Manager(new PlacementGhostManager { ghostTemplate = MachineEffects.Ghost });
        Assets.Register(MachineDamageVisual.SmokePath, () => MachineEffects.Smoke);
        // Passed on rather than called, because it looks up a MammalsHouseManager that this method
        // does not create.
        Wire(WireDairy);
    }

    private void WireDairy()
    {
        // Makes a named marker at the line's can point, added to the ranch and not to the hall.
        SceneObject CanPoint(DairyLine line) => Add(Thing(line.Type + " Cans").At(line.CanPoint));

        var barn = Find<MammalsHouseManager>();
        barn.MilkEnterInMachineSound = MachineSounds.Pour;
        barn.pasteurizedLineDeliveryPoint = CanPoint(DairyLines.Pasteurised);
        barn.cheeseLineDeliveryPoint = CanPoint(DairyLines.Cheese);
        barn.powderMilkLineDeliveryPoint = CanPoint(DairyLines.Powder);
        barn.yogurtLineDeliveryPoint = CanPoint(DairyLines.Yogurt);
    }
}
