using static Tollbridge.Content.DuckModels;

namespace Tollbridge.Content;

/// <summary>
/// How a duck moves: it waddles, rocking from foot to foot with its head going back and forth; it paddles low in the water; it
/// dips its bill into the trough; it settles on the nest and gets up again; now and then it hops and flaps.
/// </summary>
public static class DuckMotions
{
    public const string Idle = "Idle", Preen = "Preen", Walk = "Walk", Swim = "Swim", Lay = "Lay", Jump = "Jump";

    public static readonly Motions All = Build();

    static Motions Build()
    {
        // The rules jump into standing at its end when the egg is laid; its pose still rises from the nest over the next half second.
        static bool Busy(Animator duck) => duck.CurrentState is Jump;
        return new Motions { BlendSeconds = 0.18f }
            .Loop(Idle, LookAround, 4)
            .Loop(Walk, Waddle, 0.5f)
            .Loop(Swim, Paddle, 1.2f)
            .Loop(DuckActor.EatState, Peck, 0.9f)
            .Loop(Lay, Sit, 2)
            .Loop(DuckActor.StandUpState, GetUp, 0.05f)
            .Once(Jump, 0.7f, Hop, then: Idle)
            .Loop(Preen, Groom, 3)
            .Go(Swim, duck => duck.IsOn("Swimming"))
            .Go(DuckActor.EatState, duck => duck.IsOn("Eating"))
            .Go(Lay, duck => duck.IsOn(DuckActor.LayingParameter) && duck.CurrentState != DuckActor.StandUpState)
            .Go(Walk, duck => duck.IsOn("Moving") && !Busy(duck))
            .Go(Jump, duck => duck.CurrentState is Idle or Preen && duck.Fired(DuckActor.JumpTrigger))
            .Go(Preen, duck => !Still(duck) && duck.IsOn(DuckActor.IdleVariantParameter) && !Busy(duck))
            .Go(Idle, duck => !Still(duck) && !duck.IsOn(DuckActor.IdleVariantParameter) && !Busy(duck));

        static bool Still(Animator duck) => duck.IsOn("Moving") || duck.IsOn("Swimming") || duck.IsOn("Eating") || duck.IsOn(DuckActor.LayingParameter);
    }

    static float Wave(float time, float period) => MathF.Sin(time * MathF.Tau / period);

    static void LookAround(Pose pose, float time)
    {
        float glance = Math.Clamp(2 * Wave(time, 4), -1, 1);
        pose.Turn(Head, x: 4 * Wave(time, 1.9f), y: 35 * glance);
        pose.Turn(Tail, y: 14 * Wave(time, 0.6f) * MathF.Max(0, Wave(time, 4.7f)));
        pose.Move(Torso, y: 0.004f * Wave(time, 2.2f));
    }

    static void Waddle(Pose pose, float time)
    {
        float step = Wave(time, 0.5f);
        pose.Turn(Torso, z: 9 * step, x: -3);
        pose.Move(Torso, y: 0.012f * MathF.Abs(step));
        pose.Turn(Head, x: -10 * Wave(time, 0.25f));
        pose.Move(Head, z: 0.025f * Wave(time, 0.25f));
        pose.Turn(LegLeft, x: 28 * step);
        pose.Turn(LegRight, x: -28 * step);
        pose.Turn(Tail, y: 18 * step);
        pose.Turn(WingLeft, z: 4 * step);
        pose.Turn(WingRight, z: 4 * step);
    }

    /// <summary>Low in the water, the feet out of sight, the body rocking a little on each stroke.</summary>
    static void Paddle(Pose pose, float time)
    {
        pose.Move(Torso, y: -0.09f + 0.008f * Wave(time, 1.2f));
        pose.Move(LegLeft, y: 0.1f);
        pose.Move(LegRight, y: 0.1f);
        pose.Turn(LegLeft, x: 40 * Wave(time, 0.6f));
        pose.Turn(LegRight, x: -40 * Wave(time, 0.6f));
        pose.Turn(Torso, x: 3 * Wave(time, 1.2f));
        pose.Turn(Head, x: 5 * Wave(time, 2.4f), y: 20 * Wave(time, 5));
        pose.Turn(Tail, y: 10 * Wave(time, 1.5f));
    }

    /// <summary>Bill down in the trough, scooping three times and coming up to swallow.</summary>
    static void Peck(Pose pose, float time)
    {
        float scoop = MathF.Max(0, Wave(time, 0.3f));
        float up = Maths.SmoothStep(0, 1, (Wave(time, 0.9f) - 0.7f) * 3);
        pose.Turn(Torso, x: 14 * (1 - up));
        pose.Turn(Head, x: (62 - 10 * scoop) * (1 - up));
        pose.Move(Head, z: 0.03f * (1 - up));
        pose.Turn(Tail, x: -15 * (1 - up), y: 12 * Wave(time, 0.45f));
    }

    static void Sit(Pose pose, float time)
    {
        pose.Move(Torso, y: -0.12f);
        pose.Move(LegLeft, y: 0.12f);
        pose.Move(LegRight, y: 0.12f);
        pose.Turn(Torso, x: -4);
        pose.Turn(Head, x: 6 + 3 * Wave(time, 2), y: 15 * Wave(time, 7));
        pose.Turn(WingLeft, z: -4 * MathF.Max(0, Wave(time, 2)));
        pose.Turn(WingRight, z: 4 * MathF.Max(0, Wave(time, 2)));
    }

    /// <summary>Rises off the nest, then stands in it shaking its tail.</summary>
    static void GetUp(Pose pose, float time)
    {
        float seated = 1 - Maths.SmoothStep(0, 1, time / 0.45f);
        pose.Move(Torso, y: -0.12f * seated);
        pose.Move(LegLeft, y: 0.12f * seated);
        pose.Move(LegRight, y: 0.12f * seated);
        pose.Turn(Tail, y: 30 * Wave(time, 0.15f) * (1 - seated));
        pose.Turn(WingLeft, z: -25 * MathF.Max(0, Wave(time, 0.6f)));
        pose.Turn(WingRight, z: 25 * MathF.Max(0, Wave(time, 0.6f)));
    }

    /// <summary>A crouch, a hop with the wings out, and a landing.</summary>
    static void Hop(Pose pose, float time)
    {
        float air = MathF.Max(0, MathF.Sin(MathF.PI * Math.Clamp((time - 0.15f) / 0.4f, 0, 1)));
        float crouch = time < 0.15f ? time / 0.15f : MathF.Max(0, 1 - (time - 0.55f) / 0.15f) * (time > 0.55f ? 1 : 0);
        pose.Move("", y: 0.22f * air);
        pose.Move(Torso, y: -0.04f * crouch);
        float flap = 55 * air * MathF.Abs(Wave(time, 0.18f)) + 20 * air;
        pose.Turn(WingLeft, z: -flap);
        pose.Turn(WingRight, z: flap);
        pose.Turn(Head, x: -12 * air);
        pose.Turn(LegLeft, x: 25 * air);
        pose.Turn(LegRight, x: 25 * air);
    }

    /// <summary>Turns its head back into its wing, once to each side.</summary>
    static void Groom(Pose pose, float time)
    {
        float side = Wave(time, 3) > 0 ? 1 : -1;
        float reach = MathF.Max(0, MathF.Abs(Wave(time, 3)) - 0.2f);
        pose.Turn(Head, x: 25 * reach, y: 120 * side * reach);
        pose.Turn(side > 0 ? WingLeft : WingRight, z: -side * 15 * reach);
        pose.Turn(Tail, y: 10 * Wave(time, 0.4f));
    }
}
