/*
 * Builds the goods as scene objects that each carry a StoreItemDeliveryRack, the component that
 * says what the thing is and how it sounds. Carton and Can hold what the goods have in common, and
 * the templates and FeedCarton supply the differences.
 */
using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>What is carried in and out of the barn: feed, milk cans and wool.</summary>
public static class BarnGoods
{
    /// <summary>No aisle of the store has it, so a can is neither taken for feed nor reloaded as something bought.</summary>
    const int NoSubCategory = -1;

    /// <summary>
    /// The two cow cans share a tag and a shape, and differ only in whether their milk shows and in
    /// milkCanfull.
    /// </summary>
    public static readonly Template EmptyCowCan = new(() => Can(Herd.Cows, Tags.MilkLargeCan, full: false));
    public static readonly Template FullCowCan = new(() => Can(Herd.Cows, Tags.MilkLargeCan, full: true));
    public static readonly Template GoatCan = new(() => Can(Herd.Goats, Tags.GoatMilkCan, full: false));

    public static readonly Template WoolBox =
        new(() => Carton(Thing("SheepWoolBox").Model(FeedModels.WoolBox), FeedModels.WoolBoxSize, new StoreItemDeliveryRack
        {
            SubCatId = Economy.Aisles.PackedGoods.Id,
            itemName = OrderManagmentManager.WoolBox,
            slicedItemName = OrderManagmentManager.WoolBox,
            boxType = BoxType.PackedBox,
            processedBox = true,
            isBoxFull = true,
        }));

    public static SceneObject FeedCarton(Herd herd, Article feed)
    {
        // Bags go in pairs: i % 2 picks the side, x -0.13 or 0.13, and the whole-number i / 2
        // picks the row, 0.195 apart. Four bags are centred on the carton; further rows would run
        // on towards +Z.
        var bags = Thing("Bags").Holding(Enumerable.Range(0, feed.Pieces).Select(i =>
            Thing("Bag", Tags.CowFood).At(((i % 2) - 0.5f) * 0.26f, 0.02f, ((i / 2) - 0.5f) * 0.195f).Model(FeedModels.Bag[herd])));
        var box = new StoreItemDeliveryRack { productsContaienr = bags, placeItemSound = BarnSounds.Rustle };
        return Carton(Thing($"{herd.Name}FoodCarton_L").Model(FeedModels.Carton[herd]).Holding(bags), FeedModels.CartonSize.WithY(0.4f), box)
            .Lidded(FeedModels.CartonSize);
    }

    /// <summary>
    /// Writes into the box that it is handed, so each carton needs a new one.
    /// </summary>
    static SceneObject Carton(SceneObject carton, Vector3 size, StoreItemDeliveryRack box)
    {
        box.objectRelatedTo = ObjectRelavance.MammalsHouse;
        box.itemPickSound = BarnSounds.Rustle;
        return carton.Block(size.X, size.Y, size.Z).Carried(box);
    }

    static SceneObject Can(Herd herd, string tag, bool full)
    {
        var can = Thing($"{herd.Name} Milk Can", tag).Cylinder(DairyModels.CanRadius, DairyModels.CanHeight);
        can.Child("Churn").Model(DairyModels.Can[herd]);
        // An empty can has the milk too, only switched off.
        can.Child("Milk").Model(DairyModels.CanMilk).Active = full;
        // emptyMilkCan goes by the tag and not by the filling, so it is true for both cow cans and
        // false for the goat can.
        return can.Carried(new StoreItemDeliveryRack
        {
            itemName = "Milk Can",
            SubCatId = NoSubCategory,
            itemsSavingProps = new() { subCatId = NoSubCategory, emptyMilkCan = tag == Tags.MilkLargeCan },
            objectRelatedTo = ObjectRelavance.MammalsHouse,
            milkCanfull = full,

            // Or a thrown can would go back under the belt that it was made on.
            saveInitialParent = false,
            itemPickSound = BarnSounds.CanClank,
            itemThrowSound = BarnSounds.CanClank,
        });
    }
}
