namespace Tollbridge.Tools;

/// <summary>The depot: its yard, the parcel line at work, the racks, the bank corner, a robbery and the alarm that starts one, and the motel with a guest.</summary>
public sealed class DepotTour : ITourStop
{
    public IEnumerable<TourView> Views =>
    [
        new("depot-yard", Eye: At(14, 5, 24), Target: At(-4, 2, -4)),
        new("depot-parcel-line", PutParcelsOnTheBelt, At(-21, 2.8f, 0.5f), At(-9, 0.9f, -6)),
        new("depot-hall", Eye: At(5.2f, 3.2f, 1), Target: At(-12, 0.8f, -13)),
        new("depot-racks", ShelveParcels, At(-13.5f, 2, -11), At(-16.6f, 1.9f, -17.5f)),
        new("depot-bank", Eye: At(-3, 2.1f, -3), Target: At(3.5f, 1, -10)),
        new("depot-robbery", RingTheAlarm, At(-3, 2.4f, -3), At(1.5f, 1, -12)),
        new("depot-alarm", Eye: At(-6.2f, 1.7f, -1.6f), Target: At(-5, 1.7f, 1.75f)),
        new("depot-motel", WaitForAGuest, At(25, 2.4f, 15), At(17, 1.2f, -6)),
        new("depot-robbery-hud", SetUp: game =>
        {
            game.StandAt(At(-2, 0, -3));
            game.LookAt(At(1.5f, 1, -12));
        }),
    ];

    public Playtest Start() => new(level: 20, cash: 5000, definition: TollbridgeApp.Depot);

    private static Vector3 At(float x, float y, float z) => Depot.Origin + new Vector3(x, y, z);

    private static void PutParcelsOnTheBelt(Playtest game)
    {
        var belt = Scene.All<ConveyorBelt>().Single();
        for (var i = 0; i < 3; i++)
        {
            CarryALooseParcel(game, belt.Owner, settle: 2.2f);
        }

        game.Seconds(2);
    }

    /// <summary>Puts four of the pallet's parcels on the racks, one to a shelf, so that the racks hold what they show.</summary>
    private static void ShelveParcels(Playtest game)
    {
        var shelves = Scene.All<RackShelf>().OrderBy(shelf => shelf.Position.X).ThenBy(shelf => shelf.shelfIndex).ToList();
        foreach (var shelf in (RackShelf[])[shelves[1], shelves[3], shelves[4], shelves[6]])
        {
            CarryALooseParcel(game, shelf.Owner, settle: 0.5f);
        }
    }

    /// <summary>Picks up a parcel that lies about and puts it down at the target, as a player does with two clicks.</summary>
    private static void CarryALooseParcel(Playtest game, SceneObject target, float settle)
    {
        var parcel = Scene.All<Parcel>().First(parcel => !parcel.isOnBelt && !parcel.inMachine && !parcel.isOnRack);
        game.StandNear(parcel.Owner);
        game.Tap(Key.MouseLeft);
        game.Seconds(1);
        game.StandNear(target);
        game.Tap(Key.MouseLeft);
        game.Seconds(settle);
    }

    private static void RingTheAlarm(Playtest game)
    {
        Preferences.Set(TheifManager.IntroShown, 1);
        TheifManager.instance.RobberyBtnPressed();
        game.Until(() => Scene.All<Theifcontroller>().Any(thief => thief.robberyPointReached), within: 60);
    }

    private static void WaitForAGuest(Playtest game) =>
        game.Until(() => CustomerManager.instance.customersInWaiting > 0, within: 90);
}
