namespace Tollbridge.Tools;

/// <summary>Shortcuts to the slaughter house, for tours and tests. The game needs its level and cash to buy it.</summary>
public static class SlaughterSetUp
{
    /// <summary>A point of the slaughter house, in the building's own space: its door is at (0, 8), the pen on the left.</summary>
    public static Vector3 InSlaughterHouse(float x, float height, float z) => RanchMap.SlaughterHouse.ToWorld(new(x, height, z));

    public static Vector3 PenSpot => Scene.FindByName("Pen Spot")!.Position;

    public static Vector3 PadSpot => Scene.FindByName("Pad Anchor")!.Position;

    public static SlaughterProcessingMachine SlaughterLine => Scene.Find<SlaughterProcessingMachine>()!;

    /// <summary>Clicks the boarded front, as a player would.</summary>
    public static void BuySlaughterHouse(this Playtest game) => game.Use(Scene.Find<SlaughterHouseUnlockCollidor>()!.Owner);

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
