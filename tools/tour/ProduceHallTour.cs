/*
 * Pictures the produce hall, first whole and then station by station and line by line.
 * FeedEveryLine is the single step that changes the game; the views after it only move the camera,
 * so they show the lines it set going. Their names and camera places are derived from the
 * catalogue and the hall's lines, and follow when those change.
 */
namespace Tollbridge.Tools;

/// <summary>The produce hall: its shelves of crates and of supplies, and each line with a crate of its own at work.</summary>
public sealed class ProduceHallTour : ITourStop
{
    /// <summary>
    /// Each station kind is shown at the first slot that has it, searching line by line; a kind
    /// that stands in no line makes First throw.
    /// </summary>
    public IEnumerable<TourView> Views =>
    [
        new("produce-hall", Eye: At(11, 2.6f, 16.5f), Target: At(-2, 0.8f, 0)),
        new("produce-shelves", Eye: At(-7.5f, 1.8f, 13.6f), Target: At(-3.5f, 0.9f, 17.2f)),
        new("produce-supply-shelves", Eye: At(7.5f, 1.8f, 13.6f), Target: At(3.5f, 0.9f, 17.2f)),
        new("produce-at-work", FeedEveryLine, At(-12, 3.2f, 16), At(2, 0.7f, 0)),
        .. Catalogue.StationKinds.Select(kind => ProduceHall.Lines.SelectMany(line => line.Stations.Select((station, slot) => (line, station, slot)))
            .First(place => place.station == kind) is var (line, _, slot)
            ? new TourView($"produce-station-{kind.Article.Name.ToLowerInvariant().Replace(' ', '-')}", null,
                line.SlotPosition(slot) + new Vector3(0.9f, 1.9f, 2.6f), line.SlotPosition(slot) + Vector3.Up * 1.1f)
            : null!),
        .. ProduceHall.Lines.SelectMany(line => (TourView[])
        [
            new($"produce-{line.Kind.Name.ToLowerInvariant()}-start", null, Before(line, 1, 3.6f), Middle(line, 1)),
            new($"produce-{line.Kind.Name.ToLowerInvariant()}-end", null, Before(line, line.Stations.Length - 2, 3.6f), Middle(line, line.Stations.Length - 2)),
        ]),
    ];

    public Playtest Start() => new(level: 20, cash: 100_000, definition: TollbridgeApp.ProduceHall);

    private static Vector3 At(float x, float y, float z) => ProduceHall.Site.ToWorld(new(x, y, z));

    /// <summary>
    /// Counts place in slot spacings from slot 0, so 1 is the second slot and 2.5 lies midway
    /// between the third and fourth. This needs evenly spaced slots.
    /// </summary>
    private static Vector3 Middle(HallLine line, float place) => line.SlotPosition(0) + (line.SlotPosition(1) - line.SlotPosition(0)) * place + Vector3.Up * 1.1f;

    private static Vector3 Before(HallLine line, float place, float distance) => Middle(line, place).WithY(1.75f) + Vector3.Forward * distance;

    /// <summary>Fills every supplied station and tips a crate into each intake, then lets the lines run for a while.</summary>
    private static void FeedEveryLine(Playtest game)
    {
        // The loops below act on the machines present at that moment, so they wait for the hall to
        // be furnished.
        game.Until(() => Scene.All<CanPackingMachine>().Any());
        foreach (var station in Scene.All<SuppliedMachine>())
        {
            station.itemsSavingProps.placedItemsCount = 20;
        }

        foreach (var line in ProduceHall.Lines)
        {
            var intake = Scene.All<StarterMachine>().First(machine => machine.Line == line.Type);
            Box.Unpack(line.Kind.Crate.Entry());
            game.StandNear(intake.Owner);
            game.Tap(Key.MouseLeft);
            // The crate must have left the hands before the next line's crate is unpacked.
            game.Until(() => !Hands.HoldItem, within: 5);
        }

        game.Seconds(6);
    }
}
