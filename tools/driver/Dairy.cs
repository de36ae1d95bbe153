namespace Tollbridge.Tools;

/// <summary>Shortcuts to a working dairy on a running ranch, for tours and for tests that are about something else.</summary>
public static class Dairy
{
    /// <summary>Builds all four lines and supplies them.</summary>
    public static void BuildAll(int cans = 10)
    {
        foreach (var line in DairyLines.All)
        {
            line.Build().Supply(cans);
        }
    }

    /// <summary>Stands the line's machines on their slots, free of charge and saved, as if they had been placed in an earlier game.</summary>
    /// <param name="except">The place in the line of a machine to leave out.</param>
    public static DairyLine Build(this DairyLine line, int except = -1)
    {
        foreach (var (index, station) in line.Stations.Index().Where(entry => entry.Index != except))
        {
            var item = station.Article.Entry();
            var record = Box.NewRecord(item);
            record.isPlacedRight = record.isXpGiven = true;
            record.assemblyType = line.Type;
            record.finalChillerInPasterizedMilkLine = Array.IndexOf(line.Stations, station) < index;
            record.itemPosition = line.SlotPosition(index);
            record.itemRotation = RanchMap.Warehouse.Center.Rotation;
            ItemsSavingManager.instance.AddPurchasedItem(record, defaultPosition: false);

            var machine = item.itemPrefab.Create(record.itemPosition, record.itemRotation).Require<ProcessingMachines>();
            machine.UpdateItemSavingData(record);
            machine.UpdateSellPrice(item.itemPrice);
            machine.OnSpawnSavedItem();
        }

        return line;
    }

    /// <summary>Sets every stock of the line to what so many cans of cow milk, and as many of goat milk, use up.</summary>
    public static DairyLine Supply(this DairyLine line, int cans = 10)
    {
        foreach (var machine in line.Machines().OfType<SuppliedMachine>())
        {
            var record = machine.itemsSavingProps;
            record.placedItemsCount = machine is PackFillingMachine ? record.goatPlacedItemsCount = cans * line.PacksPerCan : 2 * cans;
        }

        return line;
    }

    /// <summary>The line's placed machines, from the intake on.</summary>
    public static List<ProcessingMachines> Machines(this DairyLine line) =>
    [
        .. WarehouseManager.instance.lines[line.Type].Machines
            .Select(machine => machine.Require<ProcessingMachines>())
            .OrderBy(machine => Vector3.Distance(machine.Position, line.SlotPosition(0))),
    ];

    public static T Machine<T>(this DairyLine line) where T : ProcessingMachines => line.Machines().OfType<T>().First();

    public static PlaceablePosition Slot(this DairyLine line, int index) =>
        Scene.All<PlaceablePosition>(includeInactive: true).Single(slot => Vector3.Distance(slot.fixPosition, line.SlotPosition(index)) < 0.1f);

    /// <summary>Puts a can's worth of milk straight into one of the line's machines. No can is used, and no box is owed for it.</summary>
    public static void SendMilk(this DairyLine line, int index = 0, bool goat = false) =>
        line.Machine<StarterMachine>().objectToSpawn!.Create(line.SlotPosition(index) + LineLayout.StagePoint, Quaternion.Identity)
            .Require<NoShowMilk>().isGoatMilk = goat;

    /// <summary>Puts a full can in the player's hands that no animal had to be milked for.</summary>
    public static StoreItemDeliveryRack TakeFullCan(this Driver game, bool goat = false)
    {
        var barn = MammalsHouseManager.instance;
        var can = (goat ? barn.goatMilkCanPrefab : barn.emptyMilkBottlePrefab).Create(game.Feet, Quaternion.Identity)
            .Require<StoreItemDeliveryRack>();
        can.milkCanfull = can.processCompleted = true;
        can.OnInteract();
        return can;
    }

    /// <summary>The article's row in the running game's catalogue.</summary>
    public static ItemData Entry(this Article article) => GameManager.instance.GetItem(article.Aisle.Category, article.Aisle.Id, article.Id)!;
}
