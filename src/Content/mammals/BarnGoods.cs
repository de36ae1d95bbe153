using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>What is carried in and out of the barn: feed, milk cans and wool.</summary>
public static class BarnGoods
{
    /// <summary>No aisle of the store has it, so a can is neither taken for feed nor reloaded as something bought.</summary>
    const int NoSubCategory = -1;

    public static readonly Template EmptyCowCan = new(() => Can(Herd.Cows, Tags.MilkLargeCan, full: false));
    public static readonly Template FullCowCan = new(() => Can(Herd.Cows, Tags.MilkLargeCan, full: true));
    public static readonly Template GoatCan = new(() => Can(Herd.Goats, Tags.GoatMilkCan, full: false));

    public static readonly Template WoolBox = new(() => Carried("SheepWoolBox", FeedModels.WoolBox, FeedModels.WoolBoxSize, new StoreItemDeliveryRack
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
        var bags = Thing("Bags").Holding(Enumerable.Range(0, feed.Pieces).Select(i =>
            Thing("Bag", Tags.CowFood).At(((i % 2) - 0.5f) * 0.26f, 0.02f, ((i / 2) - 0.5f) * 0.195f).Model(FeedModels.Bag[herd])));
        var box = new StoreItemDeliveryRack { productsContaienr = bags, placeItemSound = BarnSounds.Rustle };
        return Carried($"{herd.Name}FoodCarton_L", FeedModels.Carton[herd], FeedModels.CartonSize.WithY(0.4f), box).Holding(bags);
    }

    static SceneObject Carried(string name, Mesh mesh, Vector3 size, StoreItemDeliveryRack box)
    {
        box.objectRelatedTo = ObjectRelavance.MammalsHouse;
        box.saveInitialParent = false;
        box.pickedPosition = new(0.32f, -0.62f, 0.85f);
        box.pickedAngle = new(-8, 10, 0);
        box.camChildScale = 0.85f;
        box.itemPickSound = BarnSounds.Rustle;
        return Thing(name).Model(mesh).Body(mass: 3).Block(size.X, size.Y, size.Z).With(box, new Outline { Enabled = false });
    }

    static SceneObject Can(Herd herd, string tag, bool full)
    {
        var can = Thing($"{herd.Name} Milk Can", tag)
            .Body(mass: 3).Cylinder(DairyModels.CanRadius, DairyModels.CanHeight)
            .With(new Outline { Enabled = false }, new StoreItemDeliveryRack
            {
                itemName = "Milk Can",
                SubCatId = NoSubCategory,
                itemsSavingProps = new() { subCatId = NoSubCategory, emptyMilkCan = tag == Tags.MilkLargeCan },
                objectRelatedTo = ObjectRelavance.MammalsHouse,
                milkCanfull = full,
                saveInitialParent = false,
                pickedPosition = new(0.4f, -0.72f, 0.8f),
                pickedAngle = new(-8, 24, 0),
                camChildScale = 0.8f,
                throwForceMul = 1.2f,
                itemPickSound = BarnSounds.CanClank,
                itemThrowSound = BarnSounds.CanClank,
            });
        can.Child("Churn").Model(DairyModels.Can[herd]);
        can.Child("Milk").Model(DairyModels.CanMilk).Active = full;
        return can;
    }
}
