/*
 * Boots a playtest at the level the slaughter house needs and gives tests static shortcuts to its
 * manager, pad, saved data, packed boxes and instruction text. They are looked up anew on each
 * read, so they still hold after a restart.
 */
namespace Tollbridge.Tests.BirdsMeat;

/// <summary>The real game at the slaughter house's level, with exactly its price in cash unless told otherwise.</summary>
public sealed class SlaughterGame(int cash = SlaughterGame.Price, Action? beforeBoot = null)
    : Playtest(level: Economy.Buildings.SlaughterHouse.Level, cash: cash, beforeBoot: beforeBoot)
{
    public const int Price = 12000;

    public static SlaughterHouseManager House => SlaughterHouseManager.instance;

    public static SlaughterAnimalPad Pad => Scene.Find<SlaughterAnimalPad>()!;

    public static SlaughterHouseSavableData Saved => House.slaughterHouseSaveableData;

    public static List<string> Packed => OrderManagmentManager.instance.allVanOrders.packeditems;

    public static string Instruction => UIController.instance.instructionsText.Text;

    /// <summary>
    /// Told apart from other products' boxes by name: "Meat0" parses and passes, "Cheese" does not.
    /// </summary>
    public static List<StoreItemDeliveryRack> MeatBoxes =>
        Scene.All<StoreItemDeliveryRack>().FindAll(box => SlaughterProcessingMachine.TryParseBoxName(box.slicedItemName, out _));
}
