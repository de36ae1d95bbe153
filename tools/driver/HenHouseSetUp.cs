namespace Tollbridge.Tools;

/// <summary>Shortcuts that stock the hen house of a running game, for nothing and without walking. What they make is saved like any purchase.</summary>
public static class HenHouseSetUp
{
    static BirdsHouseManager House => BirdsHouseManager.instance;

    /// <summary>The machines of a line, in the order in which a player must place them.</summary>
    public static readonly (string Slot, Article Article)[] Line =
    [
        (Tags.HenCageSlot, Economy.Articles.HenCage),
        (Tags.HenFeederSlot, Economy.Articles.ChickenFeeder),
        (Tags.EggWasherSlot, Economy.Articles.EggWasher),
        (Tags.EggPackerSlot, Economy.Articles.EggPacker),
    ];

    public static PlaceablePosition Slot(string tag, int line) =>
        Scene.All<PlaceablePosition>().Single(slot => slot.Owner.Tag == tag && slot.cageID == line);

    public static int Lines => Scene.All<PlaceablePosition>().Count(slot => slot.Owner.Tag == Tags.HenCageSlot);

    /// <summary>Bought, every line whole, every cage full of hens, every packer stocked and every trough filling.</summary>
    public static void Fill(Driver game)
    {
        Buy();
        for (int line = 0; line < Lines; line++)
        {
            Build(line);
            FillCage(game, line);
            Stock(game, House.Hens.Select(entry => entry.Get<PackingMachine>()).OfType<PackingMachine>().First(packer => packer.CageId() == line));
            House.FindContainerByID(line)?.StartRefill();
        }
    }

    public static void Buy()
    {
        var record = House.BirdsHouseSaveableData;
        record.isBirdsHousePurchased = record.isDoorOpen = true;
        House.BirdsHouseProperties.BirdsHouseWoodsLockParent.Show(false);
        House.BirdsHouseProperties.BirdsHouseInnerLock.Show(false);
        GameController.instance.OnOpenbirdshouse(true);
    }

    /// <summary>Places each machine of the line on its slot, as a confirmed preview.</summary>
    public static void Build(int line)
    {
        foreach (var (tag, article) in Line)
        {
            var slot = Slot(tag, line);
            Box.Unpack(article.Entry());
            var machine = Hands.Holding<ItemPickandPlace>()!;
            (machine.placeAblePositionRef, machine.fixedPosition, machine.fixedRotation) = (slot, slot.fixPosition, slot.fixRotation);
            machine.itemsSavingProps.assemblyType = slot.type;
            machine.canPlaceObject = true;
            machine.OnPlaceItemDynamically();
        }
    }

    /// <summary>Empties crates of hens into the cage until it is full.</summary>
    public static void FillCage(Driver game, int line)
    {
        var cage = House.FindCage(line)!;
        while (cage.GetEmptyPlacerPointIndex() >= 0)
        {
            Box.Unpack(Economy.Articles.Hens.Entry());
            var crate = Hands.Holding<StoreItemDeliveryRack>()!;
            crate.PlaceItemsInRack(cage.Owner, -1);
            game.Until(() => !crate.Exists() || !crate.IsPlacingProducts(), within: 5);
            if (crate.Exists())
            {
                Hands.Release();
                crate.RemoveItemFromSavingList();
                crate.Owner.Destroy();
            }
        }
    }

    public static void Stock(Driver game, PackingMachine packer)
    {
        Box.Unpack(Economy.Articles.EggBoxes.Entry());
        var boxes = Hands.Holding<SupplyBox>()!;
        boxes.PlaceItemsInRack(packer.Owner, -1);
        game.Until(() => !boxes.Exists(), within: 10);
    }

    /// <summary>Van 0 waits for one box of eggs, and an egg loader is on duty to carry it there.</summary>
    public static VanParcelTrigger OrderEggsForTheLoader(Playtest game)
    {
        game.AcceptOrder(0);
        var van = VanManager.instance.vans[0];
        van.SetCurrentOrderName(OrderManagmentManager.Eggs);
        van.UpdateParcelCountText(1);
        StaffOffice.Hire(EmployeeType.EggLoader);
        return van;
    }

    static int CageId(this ItemPickandPlace machine) => machine.itemsSavingProps.milkExtractMachineID;
}
