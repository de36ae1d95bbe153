/*
 * Takes a settled animal through idling, walking and eating, with one countdown shared by the
 * states. The first call of Roam finds the pen and starts an idle; later calls step a walk, or
 * pick the next state once the countdown runs out. A trip to a feed stand is a walk that ends in a
 * meal instead of an idle. Claims on stands are static, so that two animals do not share one, and
 * whatever ends a trip or a meal must release its claim.
 */
namespace Tollbridge.Game;

// Idling, walking about the pen and eating at its feed stands, while the animal stands settled.
public partial class SlaughterAnimal
{
    public const string IdleIndexParameter = "IdleIndex";
    public const string IsWalkingParameter = "IsWalking";
    private const float FeedStandRescanSeconds = 3;
    private const float WalkAreaSearchRadius = 3;
    private const int WalkTargetTries = 12;
    private const float InsideTolerance = 0.1f;
    /// <summary>
    /// Compared with a squared distance, so the shortest walk is about 0.71 long.
    /// </summary>
    private const float NearestWalk = 0.5f;
    private const float TurnBeforeWalking = 45;
    private const float SpareSecondsToFeed = 4;

    public Animator? animalAnimator;
    public int idleCount = 3;
    public string walkAreaTag = "SlaughterPen";
    public float walkSpeed = 0.6f;
    public float turnSpeed = 120;
    public float walkChance = 0.5f;
    public float minIdleTime = 6;
    public float maxIdleTime = 16;
    public float minWalkTime = 4;
    public float maxWalkTime = 10;

    /// <summary>How far from the pen's edges a walk may end.</summary>
    public float edgePadding = 0.6f;
    public float arriveDistance = 0.25f;
    public string feedStandNamePrefix = "Animal Feed Stand";

    /// <summary>The idle that shows the animal eating. Below 0 it never goes to a feed stand.</summary>
    public int eatIdleIndex = -1;
    public float eatChance = 0.3f;

    /// <summary>How far from the side of its stand an animal stands to eat.</summary>
    public float feedStandOffset = 0.8f;
    public float minEatTime = 8;
    public float maxEatTime = 14;

    public Collider? walkArea;

    private static readonly Dictionary<SceneObject, SlaughterAnimal> claimedFeedStands = [];
    /// <summary>
    /// Keyed by prefix. FeedStands hands out the kept list itself, so callers should only read it.
    /// </summary>
    private static readonly Dictionary<string, List<SceneObject>> feedStandCache = [];
    private static readonly Dictionary<string, float> feedStandCacheTime = [];

    private bool isWalking, roamingStarted, headingToFeed, isEating;
    private SceneObject? claimedStand;
    private Vector3 walkTarget;
    private float stateTimer;
    private int lastIdle = -1;
    private Vector3 penPosition;
    private Quaternion penRotation = Quaternion.Identity;
    private bool hasPenSpot;

    public bool IsWalking => isWalking;

    public bool IsEating => isEating;

    /// <summary>The objects whose names begin with the prefix, looked for again at most every few seconds.</summary>
    public static List<SceneObject> FeedStands(string prefix)
    {
        if (feedStandCache.TryGetValue(prefix, out var cached) && Time.RealNow - feedStandCacheTime[prefix] < FeedStandRescanSeconds)
        {
            return cached;
        }

        feedStandCacheTime[prefix] = Time.RealNow;
        return Scene.AllNamedFrom(prefix, feedStandCache.TryGetValue(prefix, out var list) ? list : feedStandCache[prefix] = []);
    }

    public static void ResetFeedStandCache()
    {
        feedStandCache.Clear();
        feedStandCacheTime.Clear();
    }

    private void Roam()
    {
        if (!roamingStarted)
        {
            StartRoaming();
            return;
        }

        stateTimer -= Time.Delta;
        if (isWalking)
        {
            StepToward(walkTarget);
            if ((Position - walkTarget).Flat.Length() <= arriveDistance)
            {
                if (headingToFeed)
                {
                    StartEating();
                }
                else
                {
                    ReleaseStand();
                    GoIdle();
                }
            }
            else if (stateTimer <= 0)
            {
                // The time ran out on the way, so it idles where it stands and gives up any stand
                // it was heading for.
                ReleaseStand();
                GoIdle();
            }

            return;
        }

        if (stateTimer > 0)
        {
            return;
        }

        if (isEating)
        {
            ReleaseStand();
        }

        // Feeding is tried first, and walking only if that fails. With eating enabled, a stand
        // free and a point found, the default chances give 30% feeding, 35% walking (half of the
        // other 70%) and 35% idling. Outside the pen it only idles.
        if (walkArea.Exists() && IsInsideWalkArea(Position) && (TryStartFeeding() || (Chance.Value < walkChance && TryStartWalk())))
        {
            return;
        }

        GoIdle();
    }

    private void StartRoaming()
    {
        roamingStarted = true;
        walkArea = SlaughterHouseManager.instance.Live()?.walkAreaCollider;
        // Without the manager's collider it takes a tagged one within 3 of the animal. Finding
        // none leaves it idling.
        if (!walkArea.Exists())
        {
            walkArea = Physics.CollidersInSphere(Position, WalkAreaSearchRadius).Find(collider => collider.Tag == walkAreaTag);
        }

        GoIdle();
    }

    /// <summary>
    /// Clearing roamingStarted makes the next Roam look for the pen again. The claim goes too, or
    /// the stand would stay barred to other animals.
    /// </summary>
    private void StopRoaming()
    {
        ReleaseStand();
        (isWalking, roamingStarted) = (false, false);
        animalAnimator.Live()?.Set(IsWalkingParameter, false);
    }

    /// <summary>
    /// Leaves claimedStand alone, so a caller that may hold a stand releases it first.
    /// </summary>
    private void GoIdle()
    {
        (isWalking, headingToFeed, isEating) = (false, false, false);
        animalAnimator!.Set(IsWalkingParameter, false);
        ChooseIdle();
        stateTimer = Chance.Range(minIdleTime, maxIdleTime);
    }

    private void ChooseIdle()
    {
        int chosen = 0;
        bool eatIsIdle = eatIdleIndex >= 0 && eatIdleIndex < idleCount;
        if (idleCount >= 2 && eatIsIdle && idleCount == 2)
        {
            // Just one idle is not the eating one: with eatIdleIndex 1 it is 0. The loop below
            // would never end here once that idle had been the last.
            chosen = 1 - eatIdleIndex;
        }
        else if (idleCount >= 2)
        {
            // Enough idles remain for one to differ from the last: of 3, with eating at 2 and 0
            // played last, it draws until it gets 1.
            do
            {
                chosen = Chance.Range(0, idleCount);
            }
            while (chosen == lastIdle || (eatIsIdle && chosen == eatIdleIndex));
        }

        lastIdle = chosen;
        animalAnimator!.Set(IdleIndexParameter, chosen);
    }

    private void StartWalk(Vector3 target)
    {
        (walkTarget, isWalking) = (target, true);
        animalAnimator!.Set(IsWalkingParameter, true);
        stateTimer = Chance.Range(minWalkTime, maxWalkTime);
    }

    private bool TryStartWalk()
    {
        var bounds = walkArea!.Bounds;
        var (centre, half) = (bounds.Center, bounds.Size / 2);
        // Padding is held to a quarter of the pen's width, so the range cannot turn inside out: a
        // pen 1 wide has a pad of 0.25, leaving -0.25 to 0.25 about its centre.
        float padX = MathF.Min(edgePadding, half.X / 2), padZ = MathF.Min(edgePadding, half.Z / 2);
        for (int i = 0; i < WalkTargetTries; i++)
        {
            var point = new Vector3(
                Chance.Range(centre.X - half.X + padX, centre.X + half.X - padX),
                centre.Y,
                Chance.Range(centre.Z - half.Z + padZ, centre.Z + half.Z - padZ));
            if (IsInsideWalkArea(point) && Vector3.DistanceSquared(point, Position) >= NearestWalk)
            {
                StartWalk(point.WithY(Position.Y));
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Both points are compared at the height of the area's centre, so the animal's own height does
    /// not count. Up to 0.1 outside still passes.
    /// </summary>
    private bool IsInsideWalkArea(Vector3 point) =>
        walkArea.Exists() && Vector3.DistanceSquared(walkArea.ClosestPoint(point.WithY(walkArea.Bounds.Center.Y)), point.WithY(walkArea.Bounds.Center.Y))
        <= InsideTolerance * InsideTolerance;

    /// <summary>Turns on the spot toward the target, and walks only once it roughly faces it.</summary>
    private void StepToward(Vector3 target)
    {
        var way = (target - Position).Flat;
        if (way.LengthSquared() < 0.0001f)
        {
            return;
        }

        var facing = Quaternion.Facing(way.Normalized);
        Rotation = Maths.TurnToward(Rotation, facing, turnSpeed * Time.Delta);
        // At 120 degrees a second, an animal facing directly away turns for just over 1.1 seconds
        // (135 degrees) before its first step.
        if (Maths.Angle(Rotation, facing) < TurnBeforeWalking)
        {
            var ahead = Owner.Forward.Flat;
            // It moves along its own facing, not straight at the target, so it curves in as it
            // turns. The step is capped at the distance left.
            Position += (ahead.LengthSquared() > 0 ? ahead.Normalized : Vector3.Zero) * MathF.Min(walkSpeed * Time.Delta, way.Length());
        }
    }

    private bool TryStartFeeding()
    {
        if (eatIdleIndex < 0 || Chance.Value >= eatChance)
        {
            return false;
        }

        SceneObject? nearest = null;
        float best = float.MaxValue;
        foreach (var stand in FeedStands(feedStandNamePrefix))
        {
            float distance = Vector3.DistanceSquared(stand.Position, Position);
            if (stand.Exists() && stand.ActiveInScene && !claimedFeedStands.ContainsKey(stand) && distance < best)
            {
                (nearest, best) = (stand, distance);
            }
        }

        // If the nearest free stand offers no spot, no other is tried. Claiming comes after this
        // check, so a failure leaves no claim behind.
        if (!nearest.Exists() || EatingSpot(nearest) is not { } spot)
        {
            return false;
        }

        (claimedStand, claimedFeedStands[nearest]) = (nearest, this);
        StartWalk(spot);
        headingToFeed = true;
        // Replaces the limit set by StartWalk: 3 away at 0.6 a second gives 5 + 4 = 9 seconds, the
        // spare leaving time to turn. The floor of 0.01 prevents division by zero.
        stateTimer = Vector3.Distance(spot, Position) / MathF.Max(0.01f, walkSpeed) + SpareSecondsToFeed;
        return true;
    }

    /// <summary>Beside the stand's narrower side, on the pen's side of it.</summary>
    private Vector3? EatingSpot(SceneObject stand)
    {
        if (stand.GetInChildren<MeshView>() is not { } view || !walkArea.Exists())
        {
            return null;
        }

        var (s, h, a) = (view.Bounds.Center, view.Bounds.Size / 2, walkArea.Bounds.Center);
        if ((a - s).Flat.Length() < 0.01f)
        {
            return null;
        }

        // A stand 2 along X and 0.6 along Z gives 0.3 + 0.8 = 1.1, stepped out along Z toward the
        // pen's centre.
        float offset = MathF.Min(h.X, h.Z) + feedStandOffset;
        var spot = MathF.Abs(h.X) < MathF.Abs(h.Z)
            ? s + Vector3.UnitX * offset * (a.X - s.X >= 0 ? 1 : -1)
            : s + Vector3.UnitZ * offset * (a.Z - s.Z >= 0 ? 1 : -1);
        spot = spot.WithY(Position.Y);
        return IsInsideWalkArea(spot) ? spot : null;
    }

    private void StartEating()
    {
        (isWalking, isEating) = (false, true);
        animalAnimator!.Set(IsWalkingParameter, false);
        if (claimedStand.Exists() && (claimedStand.Position - Position).Flat is { } way && way.LengthSquared() > 0.0001f)
        {
            Rotation = Quaternion.Facing(way.Normalized);
        }

        lastIdle = eatIdleIndex;
        animalAnimator.Set(IdleIndexParameter, eatIdleIndex);
        stateTimer = Chance.Range(minEatTime, maxEatTime);
    }

    private void ReleaseStand()
    {
        // Matching the holder as well keeps it from freeing a stand that another animal has
        // claimed. With no claim it only clears the fields.
        foreach (var (stand, holder) in claimedFeedStands)
        {
            if (holder == this && stand == claimedStand)
            {
                claimedFeedStands.Remove(stand);
                break;
            }
        }

        (claimedStand, headingToFeed, isEating) = (null, false, false);
    }
}
