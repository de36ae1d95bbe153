/*
 * Starts a playtest in the produce hall at level 20 with 50000 cash, and hands back control only
 * once the juice line's intake stands. Buying and tapping both walk up to the thing and press the
 * left mouse button, so what a test gets comes through the player's hands. The static members read
 * the managers' state for the asserts.
 */
namespace Tollbridge.Tests.Produce;

/// <summary>The produce hall's game, with its stations standing, and what a player does there.</summary>
internal sealed class HallGame : Playtest
{
    public HallGame()
        : base(level: 20, cash: 50000, definition: TollbridgeApp.ProduceHall)
    {
        FrameSeconds = 1 / 30f;
        Until(() => Station<StarterMachine>(MachinesType.JuiceLine).Exists());
        Seconds(0.5f);
    }

    public static string Message => UIController.instance.instructionsText.Text;

    public static List<string> Packed => OrderManagmentManager.instance.allVanOrders.packeditems;

    /// <summary>
    /// Gives null, whatever the return type says, while the line has no live machine of this type.
    /// </summary>
    public static T Station<T>(MachinesType line) where T : ProcessingMachines =>
        WarehouseManager.instance.lines[line].Machines.Select(machine => machine.Live()?.Get<T>()).OfType<T>().FirstOrDefault()!;

    /// <summary>Buys a row from its shelf, into the hands.</summary>
    public T Buy<T>(Article article) where T : class
    {
        var shelf = Scene.All<SupplyShelf>().First(shelf => shelf.itemId == article.Id && shelf.subCatId == article.Aisle.Id);
        StandNear(shelf.Owner);
        Tap(Key.MouseLeft);
        return Hands.Holding<T>() ?? throw new PlayException($"The {article.Name} shelf sold nothing");
    }

    public void Tap(Component thing)
    {
        StandNear(thing.Owner);
        Tap(Key.MouseLeft);
    }
}
