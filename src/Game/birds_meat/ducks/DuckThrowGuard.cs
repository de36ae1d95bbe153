namespace Tollbridge.Game;

/// <summary>
/// Keeps a thrown duck-farm thing on the player's side of the walls: for a few seconds after it leaves the hand, a jump through
/// a tall wall puts it back in front of that wall.
/// </summary>
public sealed class DuckThrowGuard : Component
{
    public const float MinBarrierHeight = 3;
    public const float WatchSeconds = 6;
    public const float Margin = 0.15f;
    public const float EyeHeight = 1;
    private const float LongestReach = 2.5f;
    private const float ReachWithoutLooks = 0.3f;

    [KeptBetweenRuns]
    private static readonly List<RayHit> hits = new(16);

    public Body? body;
    public bool wasHeld;
    public float watchUntil;
    public Vector3 lastPosition;

    protected override void OnCreated() => body = Get<Body>();

    protected override void OnAfterFrame()
    {
        var run = GameController.instance.Live();
        if (run is not { parentOFPickedObj: { } holder } || PlayerController.instance.Live() is not { } player)
        {
            return;
        }

        if (Owner.IsInside(holder))
        {
            wasHeld = true;
            return;
        }

        if (wasHeld)
        {
            wasHeld = false;
            watchUntil = Time.Now + WatchSeconds;
            if (Blocked(player.Position + Vector3.Up * EyeHeight, Position) is { } wall)
            {
                PutBack(wall);
            }
        }
        else if (Time.Now > watchUntil)
        {
            return;
        }
        else if (Blocked(lastPosition, Position) is { } wall)
        {
            PutBack(wall);
        }

        lastPosition = Position;
    }

    /// <summary>The nearest wall between two points, if there is one.</summary>
    private RayHit? Blocked(Vector3 from, Vector3 to)
    {
        var line = to - from;
        float length = line.Length();
        if (length < 0.01f)
        {
            return null;
        }

        hits.Clear();
        Physics.AllHits(hits, from, line / length, length, Physics.RayLayers, hitTriggers: false);
        RayHit? nearest = null;
        foreach (var hit in hits)
        {
            if (IsBarrier(hit.Collider) && (nearest is not { } best || hit.Distance < best.Distance))
            {
                nearest = hit;
            }
        }

        return nearest;
    }

    /// <summary>A tall wall that does not move: not the thing itself, nor anything with a body, nor the player.</summary>
    private bool IsBarrier(Collider collider) =>
        !collider.Owner.IsInside(Owner) && !collider.Body.Exists() && !collider.GetInParents<CharacterMotor>().Exists()
        && collider.Bounds.Size.Y >= MinBarrierHeight;

    private void PutBack(RayHit wall)
    {
        Log.Warning($"[DuckThrowGuard] {Owner.Name} went through {wall.Owner.Name} - putting it back.");
        var views = Owner.GetAllInChildren<MeshView>();
        float reach = ReachWithoutLooks;
        if (views.Count > 0)
        {
            var bounds = views[0].Bounds;
            foreach (var view in views)
            {
                bounds = bounds.Including(view.Bounds);
            }

            reach = MathF.Min(LongestReach, MathF.Max(bounds.HalfSize.X, bounds.HalfSize.Z));
        }

        var back = wall.Point + wall.Normal * (reach + Margin);
        Position = back.WithY(MathF.Max(back.Y, Position.Y));
        if (body.Exists() && !body.Steered)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }
}
