/*
 * Runs a duck through its round: hungry, eating, roaming, swimming, waiting for a nest, laying,
 * standing, leaving the nest and hungry again, with a swim while hungry as a detour. Each frame
 * PlanRoute fills the route queue if the phase has changed, Move follows it, and Step is told
 * whether the duck has arrived and moves the phase on; Look then shows the result. The order
 * matters, since Step and Look use what Move did in the same frame. idleTime holds the duck still
 * between walks, and routedPhase remembers which phase the route was made for.
 */
namespace Tollbridge.Game;

// A duck's day, one frame at a time: the route that each phase needs, the phase's own step, and how the duck looks doing it.
public sealed partial class DuckActor
{
    private const float JumpChance = 0.25f;
    private const float HungrySwimChance = 0.35f;

    protected override void OnFrame()
    {
        base.OnFrame();
        var farm = Farm;
        if (farm is not { Ready: true } || !itemsSavingProps.isPlacedRight || GameController.instance.Live() is not { gameStarted: true })
        {
            UpdateParticles(false, false);
            return;
        }

        float seconds = Time.Delta;
        if (seconds <= 0)
        {
            return;
        }

        // A duck that holds a nest does not flee. For others, a frame spent fleeing skips the
        // steps below, the phase's own step included.
        if (!nest.Exists() && FleeFromPlayer(farm, seconds))
        {
            SavePosition();
            return;
        }

        Mood(farm, seconds);
        quackTimer -= seconds;
        if (quackTimer <= 0)
        {
            // Set again even when the quack is left out, so an eating or laying duck does not save
            // one up for when she is done.
            quackTimer = Chance.Range(12f, 28f);
            if (Progress.phase is not (DuckPhase.Eating or DuckPhase.Laying))
            {
                Quack(farm);
            }
        }

        if (routedPhase != Progress.phase)
        {
            PlanRoute(farm);
        }

        // Feed that turns up while a hungry duck is strolling cuts the stroll short. seekingFood
        // then keeps the route from being rebuilt every frame.
        if (Progress.phase == DuckPhase.Hungry && !seekingFood && HasFeed)
        {
            idleTime = 0;
            seekingFood = true;
            route.Clear();
            farm.BuildLandRoute(Position, farm.FeedingSpot(this), route);
        }

        idleTime = MathF.Max(0, idleTime - seconds);
        bool moved = idleTime == 0 && Move(farm.config.walkSpeed, seconds);
        // An empty route alone is not arrival: a pause must be over and the last move not blocked.
        bool arrived = route.Count == 0 && idleTime == 0 && !moveBlocked;
        Step(farm, seconds, arrived);
        Look(farm, seconds, moved, arrived);
        SavePosition();
    }

    private void Mood(DuckFarmManager farm, float seconds)
    {
        moodTimer -= seconds;
        if (moodTimer > 0)
        {
            return;
        }

        moodTimer = Chance.Range(14f, 28f);
        bool hungry = Progress.phase is DuckPhase.Hungry or DuckPhase.HungrySwimming;
        farm.CreateEffect(hungry ? farm.config.hungryEffect : farm.config.happyEffect, Position + Vector3.Up * MoodHeight, Owner, pooled: true);
        if (animator.Live() is { } motion)
        {
            motion.Set(IdleVariantParameter, Chance.Value > 0.5f);
            if (route.Count == 0 && Progress.phase == DuckPhase.Roaming && Chance.Value < JumpChance)
            {
                motion.Trigger(JumpTrigger);
            }
        }
    }

    private void PlanRoute(DuckFarmManager farm)
    {
        route.Clear();
        // Noted before the fallback below can change the phase, so the next frame sees a
        // difference and plans again.
        routedPhase = Progress.phase;
        switch (Progress.phase)
        {
            case DuckPhase.Hungry:
                seekingFood = HasFeed;
                farm.BuildLandRoute(Position, seekingFood ? farm.FeedingSpot(this) : farm.RandomWalkPoint(Position), route);
                break;
            case DuckPhase.Roaming:
                farm.BuildLandRoute(Position, farm.RandomWalkPoint(Position), route);
                break;
            case DuckPhase.Eating:
                farm.BuildLandRoute(Position, farm.FeedingSpot(this), route);
                break;
            case DuckPhase.Laying when nest.Exists():
                BuildNestRoute(farm);
                break;
            case DuckPhase.LeavingNest when nest.Exists():
                route.Enqueue(nest.doorwayPoint.Position);
                route.Enqueue(nest.entrancePoint.Position);
                break;
            case DuckPhase.Swimming or DuckPhase.HungrySwimming:
                if (InWater)
                {
                    route.Enqueue(farm.waterEntry.Position);
                }
                else
                {
                    farm.BuildLandRoute(Position, farm.waterEntry.Position, route);
                }

                break;
        }

        // A nest phase without a nest cannot go on. A layer has to find a nest first, but one that
        // stands or leaves has laid her egg already, so she goes back to being hungry.
        if (!nest.Exists())
        {
            if (Progress.phase == DuckPhase.Laying)
            {
                Change(DuckPhase.WaitingForNest, 0);
            }
            else if (Progress.phase is DuckPhase.Standing or DuckPhase.LeavingNest)
            {
                Change(DuckPhase.Hungry, 0);
            }
        }
    }

    private void Step(DuckFarmManager farm, float seconds, bool arrived)
    {
        var config = farm.config;
        switch (Progress.phase)
        {
            case DuckPhase.Hungry:
                Tick(seconds);
                if (!arrived)
                {
                    break;
                }

                // Reaching the feeding spot is not enough: TryEat can fail, and then she swims or
                // wanders like a duck without feed.
                if (seekingFood && farm.TryEat())
                {
                    Change(DuckPhase.Eating, config.eatingSeconds);
                    farm.PlayFeedback(config.feedEffect, null, Position + Vector3.Up * FeedbackHeight);
                    Quack(farm);
                }
                else if (Progress.remaining <= 0 && Chance.Value < HungrySwimChance)
                {
                    Change(DuckPhase.HungrySwimming, config.swimmingSeconds);
                }
                else
                {
                    // Cleared so that OnFrame can send her to the feed again. A swim is considered
                    // only when the time is up, and losing that chance sets a new time: 40 seconds
                    // of roaming gives 30 to 50.
                    seekingFood = false;
                    if (Progress.remaining <= 0)
                    {
                        Progress.remaining = config.roamingSeconds * Chance.Range(0.75f, 1.25f);
                    }

                    Wander(farm);
                }

                break;
            case DuckPhase.Eating:
                // The order of the tests matters: the eating time starts to run only once she is
                // there and has turned the right way.
                if (arrived && TurnToward(farm.feedingPoint.Rotation, seconds) && FinishedEating(seconds))
                {
                    Change(DuckPhase.Roaming, config.roamingSeconds);
                }

                break;
            case DuckPhase.Roaming:
                // Counted on every step, but acted on only at the end of a walk, so roaming can
                // last longer than its time.
                bool done = Tick(seconds);
                if (arrived)
                {
                    if (done)
                    {
                        Change(DuckPhase.Swimming, config.swimmingSeconds);
                    }
                    else
                    {
                        Wander(farm);
                    }
                }

                break;
            case DuckPhase.HungrySwimming:
                if (HasFeed)
                {
                    // New feed ends the swim: no time left makes Swim take her out at the entry.
                    Progress.remaining = 0;

                    // Sent back to the entry on every step, a duck that had reached it would never get out, and the ducks waiting
                    // behind her to swim would never get in: the whole farm stood still by the pond.
                    if (InWater && Vector3.DistanceSquared(Position, farm.waterEntry.Position) >= WaterReach)
                    {
                        idleTime = 0;
                        route.Clear();
                        route.Enqueue(farm.waterEntry.Position);
                        // The value was worked out for the old route and would make Swim queue the
                        // entry twice.
                        arrived = false;
                    }
                }

                Swim(farm, seconds, arrived);
                break;
            case DuckPhase.Swimming:
                Swim(farm, seconds, arrived);
                break;
            case DuckPhase.WaitingForNest:
                if (!arrived)
                {
                    break;
                }

                if (farm.TryReserveNest(this, out var reserved))
                {
                    nest = reserved;
                    Change(DuckPhase.Laying, config.layingSeconds);
                    // The nest route is built right here, so the phase is marked as routed;
                    // otherwise the next frame would clear it and build it again.
                    routedPhase = DuckPhase.Laying;
                    BuildNestRoute(farm);
                }
                else
                {
                    Wander(farm);
                }

                break;
            case DuckPhase.Laying:
                if (!nest.Exists() || (nest.reservedBy.Exists() && nest.reservedBy != this))
                {
                    Change(DuckPhase.WaitingForNest, 0);
                }
                else if (arrived && TurnToward(nest.duckPoint.Rotation, seconds) && Tick(seconds * speedVariation) && farm.LayEgg(nest))
                {
                    // Comes only after LayEgg has succeeded; if it fails she stays on the nest and
                    // tries again next frame.
                    Change(DuckPhase.Standing, 0);
                    Progress.remaining = StandingSeconds;
                    animator.Live()?.JumpTo(StandUpState, 1);
                }

                break;
            case DuckPhase.Standing:
                // Look plays the animator at speedVariation too, so time and movement keep step:
                // at 1.25, 10 seconds pass in 8.
                if (Tick(seconds * speedVariation))
                {
                    Change(DuckPhase.LeavingNest, 0);
                }

                break;
            case DuckPhase.LeavingNest:
                if (arrived)
                {
                    // Given up only once she is outside, so that another duck is not sent in while
                    // she is still on her way out.
                    ReleaseNest();
                    Change(DuckPhase.Hungry, 0);
                }

                break;
        }
    }

    private void Swim(DuckFarmManager farm, float seconds, bool arrived)
    {
        var entry = farm.waterEntry.Position;
        if (!InWater)
        {
            if (arrived && Vector3.DistanceSquared(Position, entry) < WaterReach)
            {
                ripple = farm.CreateEffect(farm.config.rippleEffect, Position + Vector3.Up * 0.05f, Owner, pooled: false);
                // Without an effect an empty object takes its place, so that ripple is set for a
                // duck in the water either way.
                if (!ripple.Exists())
                {
                    ripple = new SceneObject("Ripple");
                    ripple.SetParent(Owner, keepWorldPose: false);
                }

                farm.PlayFeedback(farm.config.splashEffect, farm.config.splashSound, Position);
                farm.CompleteStep("Swim");
            }

            return;
        }

        // Swimming time starts only in the water; the walk to the pond does not use it up.
        bool done = Tick(seconds);
        if (!arrived)
        {
            return;
        }

        // She gets out only at the entry. A hungry swimmer is hungry again, the other goes on to
        // look for a nest.
        if (done && Vector3.DistanceSquared(Position, entry) < WaterReach)
        {
            LeaveWater();
            Change(Progress.phase == DuckPhase.HungrySwimming ? DuckPhase.Hungry : DuckPhase.WaitingForNest, 0);
        }
        else if (done)
        {
            route.Enqueue(entry);
        }
        else
        {
            idleTime = Chance.Range(0.2f, 0.8f);
            route.Enqueue(farm.RandomSwimPoint());
        }
    }

    private void Wander(DuckFarmManager farm)
    {
        // The new walk is queued at once but waits, as OnFrame does not call Move until idleTime
        // is 0.
        idleTime = Chance.Range(0.4f, 2.2f);
        farm.BuildLandRoute(route.Count > 0 ? route.Last() : Position, farm.RandomWalkPoint(Position), route);
    }

    private void BuildNestRoute(DuckFarmManager farm)
    {
        farm.BuildLandRoute(Position, nest!.entrancePoint.Position, route);
        route.Enqueue(nest.doorwayPoint.Position);
        route.Enqueue(nest.duckPoint.Position);
    }

    /// <summary>Turns toward a facing by a limited step; true once within a few degrees of it.</summary>
    private bool TurnToward(Quaternion facing, float seconds)
    {
        Rotation = Maths.TurnToward(Rotation, facing, TurnDegrees * seconds);
        return Maths.Angle(Rotation, facing) < FacedDegrees;
    }

    private bool Faces(Quaternion facing) => Maths.Angle(Rotation, facing) < FacedDegrees;

    private void Look(DuckFarmManager farm, float seconds, bool moved, bool arrived)
    {
        bool inWater = InWater;
        if (visual.Exists() && !animator.Exists())
        {
            wobble += seconds * (inWater ? 3 : 9);
            // The absolute value turns the wave into hops that do not dip below the resting
            // height; a still duck only sways by 0.015.
            float bob = moved ? MathF.Abs(MathF.Sin(wobble)) * (inWater ? 0.025f : 0.06f) : 0.015f * MathF.Sin(0.3f * wobble);
            visual.LocalPosition = visualOrigin + Vector3.Up * bob;
            // Eating dips between 3 and 27 degrees: 15 plus or minus 12.
            float pitch = Progress.phase == DuckPhase.Eating ? 12 * MathF.Sin(wobble) + 15 : 0;
            float yaw = moved ? 0 : 12 * MathF.Sin(0.4f * wobble);
            float roll = moved ? 5 * MathF.Sin(wobble) : 0;
            visual.LocalAngles = new Vector3(pitch, yaw, roll);
        }

        bool eatingNow = arrived && Progress.phase == DuckPhase.Eating && Faces(farm.feedingPoint.Rotation);
        SetAnimation(movingParameter, moved);
        SetAnimation(swimmingParameter, inWater);
        SetAnimation(eatingParameter, eatingNow);
        // The flag stays set through Standing, though the egg is out; while Laying it waits for
        // her to be in place and turned.
        SetAnimation(LayingParameter, Progress.phase == DuckPhase.Standing
            || (arrived && Progress.phase == DuckPhase.Laying && nest.Exists() && Faces(nest.duckPoint.Rotation)));
        if (animator.Live() is { } motion)
        {
            motion.Speed = speedVariation;
            if (visual.Exists())
            {
                // With an animator the clips do the moving, and only the rise and fall on the
                // water, up to 0.012, is added here.
                visual.LocalPosition = visualOrigin + Vector3.Up * (inWater ? 0.012f * MathF.Sin(3 * Time.Now + wobble) : 0);
            }
        }

        UpdateParticles(moved && !inWater, eatingNow);
    }
}
