namespace Tollbridge.Tools;

/// <summary>Shortcuts that stock the barn of a running game, for nothing and without playing. What they make is saved like any purchase.</summary>
public static class BarnSetUp
{
    static MammalsHouseManager House => MammalsHouseManager.instance;

    /// <summary>The house, its three extensions, and a station on every slot: 20 cows, 20 sheep, 32 goats and their feed stations.</summary>
    public static void Fill()
    {
        Buy(withExtensions: true);
        foreach (var slot in Scene.All<PlaceablePosition>().Where(slot => ArticleFor(slot.type) is not null && !slot.hasMachine))
        {
            Place(slot);
        }
    }

    public static void Buy(bool withExtensions = false)
    {
        House.mammalshouseSaveableData.isMammalshousePurchased = true;
        House.mammalshouseProperties.mammalshouseWoodsLockParent.Active = false;
        GameController.instance.OnOpenmammalshouse(true);
        if (withExtensions)
        {
            RanchExtensionManager.instance.saveData = new() { cowLineUnlocked = true, sheepLineUnlocked = true, goatLineUnlocked = true };
            RanchExtensionManager.instance.ApplyAll();
        }
    }

    public static PlaceablePosition Slot(MachinesType kind, int cage = 0) =>
        Scene.All<PlaceablePosition>().Single(slot => slot.type == kind && slot.cageID == cage);

    /// <summary>Stands the animal or feed station that belongs there on a slot.</summary>
    public static T Place<T>(MachinesType kind, int cage = 0) where T : MammalsHouseProcessingMachines => (T)Place(Slot(kind, cage));

    /// <summary>A new station for a slot, or a carton of feed, in the player's hands as if its delivery box had just been opened.</summary>
    public static T Unpack<T>(Article article) where T : ItemPickandPlace
    {
        Box.Unpack(Entry(article));
        return Hands.Holding<T>()!;
    }

    /// <summary>Starts every trough that has an animal filling; 28 seconds later all of them have milk or wool.</summary>
    public static void FeedAll()
    {
        House.RefillTroughs(MachinesType.MilkExtract);
        House.RefillTroughs(MachinesType.Sheep);
        House.RefillTheFoodInActiveGoatFoodContainers();
    }

    static MammalsHouseProcessingMachines Place(PlaceablePosition slot)
    {
        var item = Entry(ArticleFor(slot.type)!);
        var station = item.itemPrefab.Create(slot.fixPosition, slot.fixRotation).Require<MammalsHouseProcessingMachines>();
        station.UpdateItemSavingData(Box.NewRecord(item));
        station.itemsSavingProps.isXpGiven = true;
        station.AddItemToSavingList();
        station.UpdateSellPrice(item.itemPrice);
        station.SetDefaultValues();
        station.ResetDynamicItemColliders(true, true);
        station.StandOn(slot);
        return station;
    }

    static ItemData Entry(Article article) => GameManager.instance.GetItem(article.Aisle.Category, article.Aisle.Id, article.Id)!;

    static Article? ArticleFor(MachinesType slot) => slot switch
    {
        MachinesType.MilkExtract => Economy.Articles.Cow,
        MachinesType.Sheep => Economy.Articles.Sheep,
        MachinesType.Goat => Economy.Articles.Goat,
        MachinesType.FoodRestocker => Economy.Articles.CowFeedStation,
        MachinesType.FoodRestockerSheep => Economy.Articles.SheepFeedStation,
        MachinesType.FoodRestockerGoat => Economy.Articles.GoatFeedStation,
        _ => null,
    };
}
