namespace Tollbridge.Game;

/// <summary>
/// Brings back what the tutorial points at if it has been thrown where the player cannot follow, such as into a wing that is not
/// bought yet. Later on the inventory does that, but it stays shut until the tutorial is over.
/// </summary>
public sealed class LostAndFound : Component
{
    private const float CheckInterval = 2;
    private const float RestingSpeed = 0.1f;
    private const float ArmsLength = 0.9f;
    private const float HighestReach = 2.5f;

    private readonly List<Vector3> way = [];

    protected override void OnFirstFrame() => Every(CheckInterval, CheckInterval, Check);

    private void Check()
    {
        // Once the tutorial is over, the arrow may still show where something comes out, such as the meat on the table by the hatch,
        // which lies out of reach of the walk grid but not of the hands.
        if (GameTutorialManager.instance.isTutorialComplete
            || GameTutorialManager.instance.PointedAt.Live()?.Get<Body>() is not { Steered: false } body
            || body.Velocity.Length() > RestingSpeed
            || CanBeFetched(body.Position))
        {
            return;
        }

        body.Position = ItemsSavingManager.instance.itemsSpawnPoint.Position + Vector3.Up;
        UIController.instance.DisplayInstructions("That was out of reach, so it is back at the delivery point.");
    }

    private bool CanBeFetched(Vector3 place)
    {
        if (place.Y > HighestReach)
        {
            return false;
        }

        if (Navigation.FindPath(PlayerInteraction.instance.Position, place, way))
        {
            return true;
        }

        // The way ends short of anything that lies against a wall, and also on the wrong side of a fence.
        var stand = way[^1] + Vector3.Up;
        var gap = place.WithY(stand.Y) - stand;
        return gap.Length() < ArmsLength
            && (!Physics.FirstHit(stand, gap.Normalized, out var hit, gap.Length(), Layers.AimMask, hitTriggers: false) || hit.Collider.Has<Body>());
    }
}
