/*
 * Keeps one duck's state and the changes that must happen together. Phase and remaining time live
 * in Progress, inside the saved item properties, while route, nest, ripple and the short timers
 * exist only at run time. A nest claim has two sides, nest here and reservedBy on the nest, and
 * ReleaseNest undoes both when the duck is picked up, placed or disabled. Change starts a phase
 * and Tick counts it down. OnEnabled and OnDisabled keep DuckFarmManager.Ducks in step, which
 * spacing and placement rely on.
 */
namespace Tollbridge.Game;

/// <summary>
/// A duck of the coop. It eats at the feeder, roams the loop, swims, waits for a nest and lays there, then gets hungry again.
/// Its phase and the seconds left in it are saved with it, so a reloaded farm goes on where it stopped.
/// </summary>
public sealed partial class DuckActor : DuckFarmItem
{
    public const string IdleVariantParameter = "IdleVariant";
    public const string JumpTrigger = "Jump";
    public const string LayingParameter = "Laying";
    /// <summary>
    /// FinishedEating compares the animator's current state with this name, so a renamed state
    /// would keep the meal from ending.
    /// </summary>
    public const string EatState = "Eat";
    public const string StandUpState = "Stand Up";

    private const float FacedDegrees = 5;
    private const float TurnDegrees = 360;
    private const float StandingSeconds = 2.25f;
    private const float MoodHeight = 0.8f;
    private const float FeedbackHeight = 1;
    private const float NestSearch = 1.2f;
    private const float SavedAreaMargin = 2;
    private const float WaterReach = 0.1f;

    public Animator? animator;
    public Particles? walkingDust;
    public Particles? eatingFeed;
    public SceneObject? feedingHead;
    public string movingParameter = "Moving";
    public string swimmingParameter = "Swimming";
    public string eatingParameter = "Eating";

    /// <summary>
    /// The front point is the one being walked to.
    /// </summary>
    public Queue<Vector3> route = [];
    /// <summary>
    /// Set and clear it together with the nest's reservedBy, or the nest stays taken.
    /// </summary>
    public DuckNest? nest;

    /// <summary>The phase that the route was planned for; -1 for none.</summary>
    public DuckPhase routedPhase = (DuckPhase)(-1);
    public Vector3 visualOrigin;

    /// <summary>The ring on the water: a duck is in the pond exactly while it has one.</summary>
    public SceneObject? ripple;
    public float wobble;
    public float idleTime;
    /// <summary>
    /// Drawn anew on each enable; it scales both the step and the flight's animation speed.
    /// </summary>
    public float speedVariation = 1;
    public bool seekingFood;
    public bool moveBlocked;
    public Vector3 passingDirection;
    public float passingTime;
    public bool feedingParticlesRequested;
    public bool placedInCoop;
    public float quackTimer;
    public float moodTimer = 8;
    public float fleeTime;
    public float fleeCooldown;

    /// <summary>
    /// Created on first use, so a duck whose record has no progress yet needs no special case.
    /// </summary>
    public DuckProgress Progress => itemsSavingProps.duckProgress ??= new DuckProgress();

    public bool InWater => ripple.Exists();

    private static DuckFarmManager? Farm => DuckFarmManager.Instance.Live();

    private bool HasFeed => Farm is { } farm && farm.HasMachine(DuckMachine.MachineKind.Feeder) && farm.data.feed >= 1;

    /// <summary>
    /// A duck that belongs to the coop can't be picked up; ThrowPickedObjects reads the same answer
    /// to send it back there.
    /// </summary>
    public override bool CanPickItem() => !placedInCoop && !itemsSavingProps.isPlacedRight;

    /// <summary>Stands the duck on its spot in the coop, which fills in rows of four.</summary>
    public void Place(DuckFarmManager farm)
    {
        placedInCoop = true;
        SetWorldPhysics();
        KeepUpright();
        int k = OtherPlacedDucks();
        // With five other ducks placed, k is 5: column 1, row 1, so the offset is -0.85 on both X
        // and Z.
        Position = farm.placementPoint.Position + new Vector3(-(k % 4) * 0.85f, 0, -(k / 4) * 0.85f);
        itemsSavingProps.isPlacedRight = true;
        ReleaseNest();
        // Has to come after the new position is set, because it stores the present one.
        SavePosition();
        farm.CompleteStep("Place");
    }

    /// <summary>Gives up the nest, the route and the water.</summary>
    public void ReleaseNest()
    {
        // Clears the claim only if it is this duck's own, so another duck's reservation survives.
        if (nest.Exists() && nest.reservedBy == this)
        {
            nest.reservedBy = null;
        }

        nest = null;
        route.Clear();
        idleTime = passingTime = fleeTime = fleeCooldown = 0;
        routedPhase = (DuckPhase)(-1);
        // These phases need a nest, so the duck queues for one again; other phases carry on as
        // they were.
        if (Progress.phase is DuckPhase.Laying or DuckPhase.Standing or DuckPhase.LeavingNest)
        {
            Progress.phase = DuckPhase.WaitingForNest;
        }

        LeaveWater();
        UpdateParticles(false, false);
    }

    /// <summary>
    /// Starts a phase with its time varied by up to a tenth, so 3 seconds become 2.7 to 3.3 and
    /// ducks drift apart. Zero stays zero and ends at the next Tick.
    /// </summary>
    public void Change(DuckPhase phase, float seconds)
    {
        Progress.phase = phase;
        Progress.remaining = seconds * Chance.Range(0.9f, 1.1f);
        idleTime = passingTime = 0;
        routedPhase = (DuckPhase)(-1);
    }

    /// <summary>
    /// Stops at zero and keeps returning true until Change sets a new time, so callers may ask
    /// repeatedly.
    /// </summary>
    public bool Tick(float seconds)
    {
        Progress.remaining = MathF.Max(0, Progress.remaining - seconds);
        return Progress.remaining <= 0;
    }

    public override void ThrowPickedObjects()
    {
        var farm = Farm;
        // A duck still counted as placed goes back to its coop wherever the player stands.
        if (!CanPickItem() && farm.Exists())
        {
            Hands.Release(Owner);
            Place(farm);
        }
        else if (farm is { IsPurchased: true } && PlayerController.instance.Live() is { } player
            && farm.Contains(player.Position, withCoopFloor: true))
        {
            farm.PlaceDuck(this);
        }
        else
        {
            KeepUpright();
            base.ThrowPickedObjects();
        }
    }

    public override void OnSpawnSavedItem()
    {
        base.OnSpawnSavedItem();
        placedInCoop = itemsSavingProps.isPlacedRight;
        KeepUpright();
        if (Farm is not { } farm || !placedInCoop)
        {
            return;
        }

        // Starts from the first point rather than from an empty box, which could pull in the
        // world's origin; at least one walking point is required.
        var loop = new Bounds(farm.walkingPoints[0].Position, farm.walkingPoints[0].Position);
        foreach (var point in farm.walkingPoints)
        {
            loop = loop.Including(point.Position);
        }

        // A duck saved too far from the loop restarts at the placement point. ReleaseNest turns a
        // nest phase into waiting, so the nest search below is then skipped.
        if (!loop.Grown(SavedAreaMargin).Contains(Position))
        {
            Position = farm.placementPoint.Position;
            ReleaseNest();
            SavePosition();
        }

        // The link to the nest is found again by distance: a free nest within NestSearch is
        // claimed, and the duck starts to leave it at once.
        if (Progress.phase is DuckPhase.Laying or DuckPhase.Standing or DuckPhase.LeavingNest
            && Array.Find(farm.nests, free => free.Exists() && !free.reservedBy.Exists()
                && Vector3.Distance(free.duckPoint.Position, Position) <= NestSearch) is { } seat)
        {
            nest = seat;
            seat.reservedBy = this;
            Change(DuckPhase.LeavingNest, 0);
        }
    }

    /// <summary>Only the yaw is kept, and a body may not tip over.</summary>
    public void KeepUpright()
    {
        Rotation = Quaternion.FromAngles(0, Owner.Angles.Y, 0);
        Get<Body>()?.KeepsRotation = true;
    }

    public void SavePosition()
    {
        itemsSavingProps.itemPosition = Position;
        itemsSavingProps.itemRotation = Rotation;
        itemsSavingProps.positionSaved = true;
    }

    public void Quack(DuckFarmManager farm)
    {
        // An empty list has nothing to pick from.
        if (farm.config.duckSounds.Length > 0)
        {
            farm.PlayFeedback(null, Chance.Pick(farm.config.duckSounds), Position);
        }
    }

    public void SetAnimation(string parameter, bool value)
    {
        if (animator.Exists() && parameter != "")
        {
            animator.Set(parameter, value);
        }
    }

    public void UpdateParticles(bool walking, bool eating)
    {
        if (walkingDust.Live() is { } dust)
        {
            // Started only when idle, as this may be called every frame.
            if (walking && !dust.IsPlaying)
            {
                dust.Play();
            }
            else if (!walking)
            {
                dust.Stop();
            }
        }

        // Only a request: OnAfterFrame starts the grains once the head is down, while stopping
        // takes effect here.
        feedingParticlesRequested = eating;
        if (!eating)
        {
            eatingFeed.Live()?.Stop();
        }
    }

    /// <summary>True once the meal's time is up and its eating motion has played to the end.</summary>
    public bool FinishedEating(float seconds)
    {
        if (!Tick(seconds))
        {
            return false;
        }

        // Without an animator the time alone decides. Otherwise the eating state must be fully
        // blended in and played through, which keeps the motion from being cut short.
        return animator.Live() is not { } motion || (!motion.IsFading && motion.CurrentState == EatState && motion.Progress >= 1);
    }

    protected override void OnEnabled()
    {
        DuckFarmManager.Ducks.Add(this);
        speedVariation = Chance.Range(0.85f, 1.15f);
        wobble = Chance.Range(0, MathF.Tau);
        moodTimer = Chance.Range(8f, 20f);
        quackTimer = Chance.Range(8f, 25f);
        if (visual.Exists())
        {
            visualOrigin = visual.LocalPosition;
        }
    }

    /// <summary>
    /// Frees the nest before the duck leaves the list, so no nest stays reserved for a duck that is
    /// gone.
    /// </summary>
    protected override void OnDisabled()
    {
        ReleaseNest();
        DuckFarmManager.Ducks.Remove(this);
    }

    protected override void OnAfterFrame()
    {
        if (eatingFeed.Live() is not { } grains)
        {
            return;
        }

        // Height is taken in the duck's own space, so the ground level does not matter: 0.3 pours,
        // 0.7 does not. Without a head object it counts as low.
        bool low = !feedingHead.Exists() || Owner.ToLocal(feedingHead.Position).Y < 0.5f;
        if (feedingParticlesRequested && low)
        {
            if (!grains.IsPlaying)
            {
                grains.Play();
            }
        }
        else
        {
            grains.Stop();
        }
    }

    /// <summary>
    /// Leaves this duck out, so that placing it again does not shift its own spot.
    /// </summary>
    private int OtherPlacedDucks() => DuckFarmManager.Ducks.Count(duck => duck != this && duck.itemsSavingProps.isPlacedRight);

    private void LeaveWater()
    {
        ripple.Live()?.Destroy();
        // InWater reads this field, so it is cleared together with the object.
        ripple = null;
    }
}
