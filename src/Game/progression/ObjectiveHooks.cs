/*
 * Static entry points for ranch events such as placing, feeding, ordering, stocking and hiring;
 * every body is empty, so a call returns at once, keeps none of its arguments and leaves all
 * objective progress just as it was before.
 */
namespace Tollbridge.Game;

/// <summary>Turns what happens on the ranch into objective tasks. Not built yet.</summary>
public static class ObjectiveHooks
{
    public static void OnMammalsPlaced(ItemPickandPlace station) { }

    public static void OnWarehouseMachinePlaced(ItemPickandPlace machine) { }

    public static void OnBirdsMachinePlaced(ItemPickandPlace item, bool isEggPackerSlot) { }

    public static void OnFeedRefilled(string taskId) { }

    public static void OnLineBoxMade(MachinesType line) { }

    public static void OnOrderAccepted(string productId) { }

    public static void OnOrderDelivered(string productId) { }

    public static void OnRackPlaced(int rackSubCatId) { }

    public static void OnRackStocked(int rackSubCatId, string productId) { }

    public static void OnEmployeeHired(EmployeeType type) { }

    public static void OnEmployeeLimitReached() { }
}
