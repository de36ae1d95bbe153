namespace Tollbridge.Tools;

/// <summary>Shortcuts to the slaughter house, for tours and tests. The game needs its level and cash to buy it.</summary>
public static class SlaughterSetUp
{
    /// <summary>A point of the slaughter house, in the building's own space: its door is at (0, 8), the pen on the left.</summary>
    public static Vector3 InSlaughterHouse(float x, float height, float z) => RanchMap.SlaughterHouse.ToWorld(new(x, height, z));

    public static Vector3 PenSpot => Scene.FindByName("Pen Spot")!.Position;

    public static Vector3 PadSpot => Scene.FindByName("Pad Anchor")!.Position;

    public static SlaughterProcessingMachine SlaughterLine => Scene.Find<SlaughterProcessingMachine>()!;

    /// <summary>Buys the house for nothing with its tutorial done, as a late game has it, and stands yaks and pigs about the pen.</summary>
    public static void Fill(int animals = 6)
    {
        var house = SlaughterHouseManager.instance;
        house.slaughterHouseSaveableData.isSlaughterHousePurchased = true;
        house.slaughterHouseSaveableData.slaughterTutorialStarted = true;
        house.slaughterHouseSaveableData.firstAnimalShortWaitUsed = true;
        house.slaughterHouseProperties.slaughterHouseWoodsLockParent.Active = false;
        GameController.instance.OnOpenSlaughterHouse(true);
        for (int i = 0; i < animals; i++)
        {
            var at = InSlaughterHouse(-7.4f + 2.6f * (i % 3), 0.02f, -5.6f + 3.4f * (i / 3));
            Stand(i % 2 == 0 ? Economy.Articles.Yak : Economy.Articles.Pig, at, yaw: 40 + 75 * i);
        }
    }

    /// <summary>A new animal of the catalogue, standing settled where it is put, and saved like a bought one.</summary>
    public static SlaughterAnimal Stand(Article article, Vector3 at, float yaw = 0)
    {
        var item = Driver.ItemOf(article);
        var animal = item.itemPrefab.Create(at, Quaternion.FromAngles(0, yaw, 0)).Require<SlaughterAnimal>();
        animal.UpdateItemSavingData(Box.NewRecord(item));
        (animal.itemsSavingProps.isXpGiven, animal.itemsSavingProps.isPlacedRight) = (true, true);
        (animal.itemsSavingProps.itemPosition, animal.itemsSavingProps.itemRotation) = (animal.Position, animal.Rotation);
        ItemsSavingManager.instance.AddPurchasedItem(animal.itemsSavingProps, defaultPosition: false);
        animal.SetDefaultValues();
        animal.ResetDynamicItemColliders(true, true);
        return animal;
    }

    /// <summary>Clicks the boarded front, as a player would.</summary>
    public static void BuySlaughterHouse(this Playtest game) => game.Use(Scene.Find<SlaughterHouseUnlockCollidor>()!.Owner);

    /// <summary>
    /// Opens the computer on the animals' aisle and closes it again: the first thing the house's guide asks for, and until then its
    /// hand keeps the cursor free to click the computer's button.
    /// </summary>
    public static void LookInTheAisle(this Playtest game)
    {
        game.GoShopping();
        game.Browse(Economy.Articles.Yak);
        game.Tap(Key.Escape);
    }

    /// <summary>Opens a new animal's box in the hands and sets it down on the straw, or where else it is told.</summary>
    public static SlaughterAnimal PlacePenAnimal(this Playtest game, Article animal, Vector3? at = null)
    {
        Box.Unpack(Driver.ItemOf(animal));
        game.Frames(2);
        var held = Hands.Holding<SlaughterAnimal>() ?? throw new PlayException($"The {animal.Name} did not come out of its box.");
        game.PlaceAt(at ?? PenSpot);
        return held;
    }

    /// <summary>Waits for the animal to be ready, picks it up and sets it on the pad.</summary>
    public static void CarryToPad(this Playtest game, SlaughterAnimal animal)
    {
        game.Until(() => animal.IsReadyForSlaughter, within: 70, "the animal to be ready");
        game.GoTo(animal.Owner);
        game.Tap(Key.MouseLeft);
        game.Until(() => Hands.Item == animal.Owner, within: 1);
        game.PlaceAt(PadSpot);
    }
}
