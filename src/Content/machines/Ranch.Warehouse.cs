using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

public sealed partial class Ranch
{
    partial void AddWarehouse()
    {
        var site = RanchMap.Warehouse;
        var hall = Add(WarehouseHall.Build().At(site.Center));
        hall.Child("Warehouse Area", Tags.AreaTrigger, Layers.Unseen).Block(site.Width + 2, 6, site.Depth + 2, Vector3.Down, trigger: true)
            .With(new TriggerArea { triggerAreaType = TriggerArea.AreaType.Warehouse, relatedTo = ObjectRelavance.Warehouse });

        var front = WarehouseHall.BarFrontDoor(hall);
        var side = WarehouseHall.BarSideDoor(hall);
        var floors = DairyLines.All.ToDictionary(line => line, line => hall.Child(LineFloors.Build(line)));
        var warehouse = Manager(new WarehouseManager
        {
            warehouseProperties = new()
            {
                warehousePrice = Economy.Buildings.Warehouse.Price,
                warehouseReqLevel = Economy.Buildings.Warehouse.Level,
                warehouseWoodsLockParent = front.Barricade,
                warehouseLockBtnImg = front.Sign,
                warehouseLockPriceText = front.Price,
                warehouseWoodsLockParentInner = side.Barricade,
                warehouseLockBtnImgInner = side.Sign,
                warehouseLockPriceTextInner = side.Price,
            },
            warehouseNameTexts = WarehouseHall.NameSigns(hall),
            playerInsideWearHousePosition = hall.Point("Player Start", 0, 0, site.Depth / 2 - 2, yaw: 180),
            CheeseLineFloor = floors[DairyLines.Cheese].Inactive(),
            PowderMilkLine = floors[DairyLines.Powder].Inactive(),
            YogurtLineFloor = floors[DairyLines.Yogurt].Inactive(),
        });
        foreach (var line in DairyLines.All)
        {
            warehouse.lines[line.Type].total = line.Stations.Length;
        }

        Manager(new PlacementGhostManager { ghostTemplate = MachineEffects.Ghost });
        Assets.Register(MachineDamageVisual.SmokePath, () => MachineEffects.Smoke);
        Wire(WireDairy);
    }

    private void WireDairy()
    {
        SceneObject CanPoint(DairyLine line) => Add(Thing(line.Type + " Cans").At(line.CanPoint));

        if (TryFind<MammalsHouseManager>() is { } barn)
        {
            barn.MilkEnterInMachineSound = MachineSounds.Pour;
            barn.pasteurizedLineDeliveryPoint = CanPoint(DairyLines.Pasteurised);
            barn.cheeseLineDeliveryPoint = CanPoint(DairyLines.Cheese);
            barn.powderMilkLineDeliveryPoint = CanPoint(DairyLines.Powder);
            barn.yogurtLineDeliveryPoint = CanPoint(DairyLines.Yogurt);
        }
    }
}
