/*
 * Shows a held machine from the player's own eyes, first on the delivery pad and then at a slot of
 * the pasteurised line. The steps share one game: the bottle filler opened on the pad stays in
 * hand until WalkUpToTheSlot throws it and unpacks a centrifuge, which StandInTheSlot still holds.
 */
using static Tollbridge.Content.DairyLines;
using static Tollbridge.Content.Economy;

namespace Tollbridge.Tools;

/// <summary>A machine held close: opened on the delivery pad, walked up to its slot, and with the player standing in the slot.</summary>
public sealed class PlacementTour : ITourStop
{
    /// <summary>
    /// Points from the slot to where the player stands, turned with the warehouse.
    /// </summary>
    private static readonly Vector3 ToPlayer = RanchMap.Warehouse.Center.Rotation * Vector3.Forward;

    public IEnumerable<TourView> Views =>
    [
        new("placement-pad-looking-down", OpenOnThePad),
        new("placement-pad-over-the-trolley", LookAtTheTrolley),
        new("placement-slot-a-step-away", WalkUpToTheSlot),
        new("placement-slot-standing-in-it", StandInTheSlot),
    ];

    private static Vector3 Slot => Pasteurised.SlotPosition(3);

    private static void OpenOnThePad(Playtest game)
    {
        game.Order(Articles.BottleFiller);
        game.Seconds(4);
        game.Fetch(Driver.BoxesOf(Articles.BottleFiller)[0].Owner);
        game.OpenBox();
        // One unit ahead and 1.7 down, so the view tilts about 60 degrees below level.
        game.LookAt(game.View.Position + game.View.Owner.Forward.Flat.Normalized - (Vector3.Up * 1.7f));
        game.Seconds(1);
    }

    private static void LookAtTheTrolley(Playtest game)
    {
        var trolley = Scene.All<PlayerVechicle>().MinBy(trolley => Vector3.Distance(trolley.Position, game.Feet))!;
        game.LookAt(trolley.Position);
        game.Seconds(1);
    }

    private static void WalkUpToTheSlot(Playtest game)
    {
        game.Throw();
        WarehouseManager.instance.OnPurchaseWarehouse();
        // Leaves slot 3 free for the centrifuge; the number must match the one in Slot.
        Pasteurised.Build(except: 3);
        game.StandAt(Slot + (ToPlayer * 1.6f));
        Box.Unpack(Articles.Centrifuge.Entry());
        game.LookAt(Slot);
        game.Seconds(1);
    }

    private static void StandInTheSlot(Playtest game)
    {
        game.StandAt(Slot);
        game.LookAt(game.View.Position + (ToPlayer * 2) - (Vector3.Up * 0.5f));
        game.Seconds(1);
    }
}
