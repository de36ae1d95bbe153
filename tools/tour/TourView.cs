namespace Tollbridge.Tools;

/// <summary>One picture of the tour, saved as NAME.png.</summary>
/// <param name="SetUp">Plays up to the moment of the picture, going on from where the stop's previous view left off.</param>
/// <param name="Eye">Where a free camera stands, with no HUD. Without it the picture is what the player sees, screens included.</param>
/// <param name="Target">What the free camera looks at.</param>
public sealed record TourView(string Name, Action<Playtest>? SetUp = null, Vector3? Eye = null, Vector3 Target = default);

/// <summary>A run of views that begins in a game of its own. The tour finds every class that implements this.</summary>
public interface ITourStop
{
    IEnumerable<TourView> Views { get; }

    Playtest Start() => new(level: 20, cash: 100_000);
}
