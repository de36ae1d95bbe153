/*
 * Slides the two doors and shakes one machine at a time, as steps that move a little each frame.
 * CacheDoors stores where the doors stand closed and must run before SlideDoors, which works out
 * both ends of the slide from those positions. StartShake ends any earlier shake through
 * StopShake, then records the machine and its resting place; StopShake needs that record to put it
 * back.
 */
namespace Tollbridge.Game;

// The sliding doors, and the shake and hum of whichever machine of the line is at work.
public partial class SlaughterProcessingMachine
{
    private const float DoorArrived = 0.005f;
    private const float DoorVolume = 0.7f;

    private Vector3 doorAClosed, doorBClosed, doorOpenDir = Vector3.Forward;
    private Routine? shakeRoutine;
    private SceneObject? shakeTarget;
    private Vector3 shakeOrigin;
    private Animator? machineMotion;

    private void CacheDoors()
    {
        if (!slidingDoorA.Exists() || !slidingDoorB.Exists())
        {
            return;
        }

        (doorAClosed, doorBClosed) = (slidingDoorA.Position, slidingDoorB.Position);
        // Only the level direction from A to B counts. Doors less than 0.01 apart give no usable
        // direction, so Forward stands in.
        var across = (doorBClosed - doorAClosed).Flat;
        doorOpenDir = across.Length() < 0.01f ? Vector3.Forward : across.Normalized;
    }

    private Steps SlideDoors(bool open)
    {
        if (!slidingDoorA.Exists() || !slidingDoorB.Exists())
        {
            yield break;
        }

        // Each door moves away from the other: with A at x = 0, B at x = 1 and a slide of 0.55,
        // they open to -0.55 and 1.55.
        var (a, b) = open ? (doorAClosed - doorOpenDir * doorSlideDistance, doorBClosed + doorOpenDir * doorSlideDistance) : (doorAClosed, doorBClosed);
        actionSound.Live()?.PlayOnce(doorClip, DoorVolume);
        while (slidingDoorA.Exists() && slidingDoorB.Exists())
        {
            if (Vector3.Distance(slidingDoorA.Position, a) <= DoorArrived && Vector3.Distance(slidingDoorB.Position, b) <= DoorArrived)
            {
                (slidingDoorA.Position, slidingDoorB.Position) = (a, b);
                yield break;
            }

            float step = doorSlideSpeed * Time.Delta;
            slidingDoorA.Position = Maths.Approach(slidingDoorA.Position, a, step);
            slidingDoorB.Position = Maths.Approach(slidingDoorB.Position, b, step);
            yield return Wait.Frame;
        }
    }

    private void StartShake(SceneObject? machine)
    {
        // Comes before shakeOrigin is read, or a machine already shaking would have its offset
        // position recorded as its resting place.
        StopShake();
        if (!machine.Exists())
        {
            return;
        }

        (shakeTarget, shakeOrigin) = (machine, machine.LocalPosition);
        if (motorSound.Exists())
        {
            motorSound.Owner.Position = machine.Position;
            motorSound.Sound = stages.Count > 0 && machine == stages[0].vibrateMachine ? cuttingClip : motorClip;
            if (motorSound.Sound is not null)
            {
                motorSound.Play();
            }
        }

        machineMotion = machine.GetInChildren<Animator>();
        machineMotion?.Play(RunClip);
        shakeRoutine = Run(Shake(machine));
    }

    private Steps Shake(SceneObject machine)
    {
        float seed = Chance.Value * 100;
        while (shakeTarget == machine && machine.Exists())
        {
            float t = Time.Now * vibrateSpeed;
            // Noise from 0 to 1 becomes an offset from -vibrateAmount to +vibrateAmount: 0.75 at
            // an amount of 0.02 gives 0.01.
            float Wobble(float x, float y) => (Maths.SmoothNoise(x, y) - 0.5f) * 2 * vibrateAmount;
            machine.LocalPosition = shakeOrigin + new Vector3(Wobble(seed + t, 0), Wobble(0, t + seed) * 0.5f, Wobble(t + seed, seed));
            yield return Wait.Frame;
        }
    }

    /// <summary>Puts the machine back where it stood and in its first pose.</summary>
    private void StopShake()
    {
        motorSound.Live()?.Stop();
        if (machineMotion.Live() is { } motion)
        {
            // Play, rewind and sample apply the clip's first pose before Stop leaves the machine
            // standing in it.
            motion.Play(RunClip);
            motion.StateTime = 0;
            motion.Sample();
            motion.Stop();
        }

        machineMotion = null;
        shakeRoutine?.Stop();
        shakeRoutine = null;
        if (shakeTarget.Exists())
        {
            shakeTarget.LocalPosition = shakeOrigin;
        }

        shakeTarget = null;
    }
}
