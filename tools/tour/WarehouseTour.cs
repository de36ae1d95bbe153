/*
 * Takes one game from the locked warehouse to running and then damaged machines, photographing it
 * on the way. Views with a set-up method change the game and leave it changed for the next, so one
 * step's held item or open slot is what a later step uses up. The start and end pairs made for
 * each line have no set-up and only move the camera. Camera spots come from warehouse coordinates
 * through At, or from a place along a line through Middle and Before.
 */
using static Tollbridge.Content.DairyLines;

namespace Tollbridge.Tools;

/// <summary>The warehouse from its barricades to all four lines at work.</summary>
public sealed class WarehouseTour : ITourStop
{
    public IEnumerable<TourView> Views =>
    [
        new("warehouse-locked", Eye: At(-5, 1.8f, 30), Target: At(-1, 4, 14)),
        new("warehouse-empty", game => Buy(game), At(1, 1.7f, 14.5f), At(3, 1.2f, 4)),
        new("warehouse-ghost", HoldABoiler),
        new("warehouse-pouring", PourACan),
        new("warehouse-needs-supplies", LookAtAnEmptyFiller),
        new("warehouse-unloading", UnloadBottles),
        new("warehouse-at-work", FillEveryMachine, At(12.6f, 3.4f, 14.5f), At(2, 0.6f, 1)),
        .. All.SelectMany(line => (TourView[])
        [
            new($"warehouse-{NameOf(line)}-start", null, Before(line, 1.3f, 4.4f), Middle(line, 1.3f)),
            new($"warehouse-{NameOf(line)}-end", null, Before(line, line.Stations.Length - 2.1f, 4.4f),
                Middle(line, line.Stations.Length - 2.1f)),
        ]),
        new("warehouse-packed-boxes", game => game.Seconds(40), Before(Pasteurised, 7.3f, 2.4f), Pasteurised.BoxPoint + Vector3.Up * 0.5f),
        new("warehouse-packed-box-over-the-rollers", LookOverTheRollers),
        new("warehouse-stores", Eye: At(-3, 1.7f, -1.5f), Target: At(-8, 1.4f, -14)),
        new("warehouse-doors", Eye: At(6, 1.7f, 10), Target: At(-8, 1.6f, 13)),
        new("warehouse-breakdown", Break),
    ];

    /// <summary>
    /// Makes the name fit for a file name, so a good called "Goat Cheese" would give "goat-cheese".
    /// </summary>
    private static string NameOf(DairyLine line) => line.Cow.Good.Name.ToLowerInvariant().Replace(' ', '-');

    private static Vector3 At(float x, float y, float z) => RanchMap.Warehouse.ToWorld(new(x, y, z));

    /// <summary>
    /// Place counts in slots from the first, so 1.3 is just past the second. Callers pass -0.1 and
    /// 7.3 too, which relies on Lerp running on beyond its two ends and on evenly spaced slots.
    /// </summary>
    private static Vector3 Middle(DairyLine line, float place) =>
        Vector3.Lerp(line.SlotPosition(0), line.SlotPosition(1), place) + Vector3.Up * 1.2f;

    /// <summary>
    /// WithY replaces the height Middle gave, so the eye is at 1.7 whatever the line; distance then
    /// runs along the warehouse's own forward direction.
    /// </summary>
    private static Vector3 Before(DairyLine line, float place, float distance) =>
        Middle(line, place).WithY(1.7f) + RanchMap.Warehouse.Center.Rotation * Vector3.Forward * distance;

    private static void Buy(Playtest game)
    {
        WarehouseManager.instance.OnPurchaseWarehouse();
        game.Seconds(4);
    }

    private static void HoldABoiler(Playtest game)
    {
        // Slot 2 stays open for the boiler in hand, and PourACan fills it.
        Pasteurised.Build(except: 2);
        game.StandAt(Before(Pasteurised, 1.6f, 5.2f).Flat);
        Box.Unpack(Economy.Articles.Boiler.Entry());
        game.LookAt(Pasteurised.SlotPosition(2));
        game.Seconds(1);
    }

    private static void PourACan(Playtest game)
    {
        game.PlaceOn(Pasteurised.Slot(2));
        game.StandAt(Before(Pasteurised, -0.1f, 3).Flat);
        game.TakeFullCan();
        game.Interact(Pasteurised.Machine<StarterMachine>().Owner);
        game.LookAt(Middle(Pasteurised, 0) + Vector3.Up * 0.2f);
        game.Seconds(0.7f);
    }

    private static void LookAtAnEmptyFiller(Playtest game)
    {
        game.Seconds(1);
        // The item is hidden before Release, while Hands still refers to it. Empty hands are
        // needed for the bottles that UnloadBottles unpacks next.
        Hands.Item!.Active = false;
        Hands.Release();
        // Pasteurised is left out because the two earlier steps have already built it.
        foreach (var line in All.Except([Pasteurised]))
        {
            line.Build();
        }

        game.StandAt(Before(Pasteurised, 5.2f, 3.4f).Flat);
        game.LookAt(Middle(Pasteurised, 5.1f));
        game.Seconds(1.5f);
    }

    private static void UnloadBottles(Playtest game)
    {
        Box.Unpack(Economy.Articles.Bottles.Entry());
        game.Frames(2);
        game.Tap(Key.MouseLeft);
        game.Seconds(2.1f);
    }

    /// <summary>Twice over, so that every machine is at work while the pipes carry the first round on.</summary>
    private static void FillEveryMachine(Playtest game)
    {
        // UnloadBottles stops for its picture after about two seconds, so the hands may still be
        // full here.
        game.Until(() => !Hands.HoldItem, within: 20);
        WarehouseManager.instance.boxesPerBreakdown = int.MaxValue;
        foreach (var line in All)
        {
            line.Supply(cans: 20);
            for (int i = 0; i < 2 * line.Stations.Length; i++)
            {
                // With 4 stations, i runs from 0 to 7: 0 to 3 send each station cow's milk, and 4
                // to 7 go round again with goat's.
                line.SendMilk(i % line.Stations.Length, goat: i >= line.Stations.Length);
            }
        }

        game.Seconds(6.3f);
    }

    // Beside the packer's rollers, looking down over them at the box that came off them.
    private static void LookOverTheRollers(Playtest game)
    {
        // Needs a finished box at rest, which the 40 seconds played for warehouse-packed-boxes
        // give time for; with none, the next line fails.
        var box = Scene.All<StoreItemDeliveryRack>().Find(box => box.boxType == BoxType.PackedBox && !box.isInTransit)!;
        var along = (box.Position - Pasteurised.Machine<PackingMachine>().Position).Flat.Normalized;
        // Steps 1.4 back towards the packer and 1.1 sideways: if along is (1, 0, 0), the cross
        // product is (0, 0, 1).
        game.StandAt(box.Position.Flat - (along * 1.4f) + (Vector3.Cross(along, Vector3.Up) * 1.1f));
        game.LookAt(box.Require<Collider>().Bounds.Center);
        game.Seconds(0.5f);
    }

    private static void Break(Playtest game)
    {
        Cheese.Machine<CheeseVatMachine>().Damage();
        Cheese.Machine<CheeseCurdCuttingMachine>().Damage();
        game.StandAt(Before(Cheese, 2.1f, 3.5f).Flat);
        game.LookAt(Middle(Cheese, 2.25f) + Vector3.Up * 0.5f);
        game.Seconds(3);
    }
}
