namespace Tollbridge.Tests.BirdsMeat;

/// <summary>The real game at the slaughter house's level, and the chores that its tests repeat.</summary>
public sealed class SlaughterGame : Playtest
{
    public SlaughterGame(int cash = Price, Action? beforeBoot = null)
        : base(level: Economy.Buildings.SlaughterHouse.Level, cash: cash, beforeBoot: beforeBoot)
    {
    }

    public const int Price = 12000;

    public static SlaughterHouseManager House => SlaughterHouseManager.instance;

    public static SlaughterProcessingMachine Machine => Scene.Find<SlaughterProcessingMachine>()!;

    public static SlaughterAnimalPad Pad => Scene.Find<SlaughterAnimalPad>()!;

    public static SlaughterHouseSavableData Record => House.slaughterHouseSaveableData;

    public static List<string> Packed => OrderManagmentManager.instance.allVanOrders.packeditems;

    public static string Instruction => UIController.instance.instructionsText.Text;

    public static Vector3 PenSpot => Scene.FindByName("Pen Spot")!.Position;

    public static Vector3 PadSpot => Scene.FindByName("Pad Anchor")!.Position;

    public void Buy() => Use(Scene.Find<SlaughterHouseUnlockCollidor>()!.Owner);

    /// <summary>Opens a new animal's box in the hands and sets it down on the straw, or where else it is told.</summary>
    public SlaughterAnimal Place(Article animal, Vector3? at = null)
    {
        Box.Unpack(ItemOf(animal));
        Frames(2);
        var held = Hands.Holding<SlaughterAnimal>()!;
        PlaceAt(at ?? PenSpot);
        return held;
    }

    /// <summary>Picks a ready animal up and sets it on the pad.</summary>
    public void ToPad(SlaughterAnimal animal)
    {
        Until(() => animal.IsReadyForSlaughter, within: 70);
        GoTo(animal.Owner);
        Tap(Key.MouseLeft);
        Until(() => Hands.Item == animal.Owner, within: 1);
        PlaceAt(PadSpot);
    }
}
