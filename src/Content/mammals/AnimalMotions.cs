namespace Tollbridge.Content;

/// <summary>How the barn's animals idle and eat. They share their habits, each at its own size and pace.</summary>
public static class AnimalMotions
{
    public const string Body = "Body", Head = "Head", Jaw = "Jaw", Tail = "Tail";
    public const string Eating = "Eating";

    /// <param name="idles">How many of the three idles the animal has.</param>
    /// <param name="tempo">1 for a cow; smaller animals are quicker.</param>
    public static Motions For(AnimalJoints joints, int idles, float tempo)
    {
        Motion[] habits = [ChewCud, LookAbout, ShakeOffFlies];
        var motions = new Motions { BlendSeconds = 0.9f };
        for (int i = 0; i < idles; i++)
        {
            int idle = i;
            motions.Loop($"Idle {idle}", (pose, time) => habits[idle](pose, time * tempo))
                .Go($"Idle {idle}", animator => !animator.IsOn(Mammal.EatingParameter) && animator.Whole(Mammal.IdleParameter) == idle);
        }

        return motions.Loop(Eating, (pose, time) => Eat(pose, time * tempo, joints.GrazingPitch))
            .Go(Eating, animator => animator.IsOn(Mammal.EatingParameter));
    }

    static float Wave(float time, float period) => MathF.Sin(time * MathF.Tau / period);

    /// <summary>0 for most of each period, swelling to 1 once in it.</summary>
    static float NowAndThen(float time, float period) => Maths.SmoothStep(0, 1, (Wave(time, period) - 0.6f) * 4);

    static void ChewCud(Pose pose, float time)
    {
        pose.Turn(Head, x: 3 + (2 * Wave(time, 4.3f)), y: 12 * Wave(time, 11), z: 3 * Wave(time, 7));
        Chew(pose, time, 1);
        Swish(pose, time, 0.35f);
    }

    static void LookAbout(Pose pose, float time)
    {
        float glance = Math.Clamp(1.8f * Wave(time, 9), -1, 1);
        pose.Turn(Head, x: (4 * Wave(time, 5.2f)) - 5, y: 22 * glance, z: -7 * glance);
        Chew(pose, time, NowAndThen(time, 6));
        Swish(pose, time, 0.2f + (0.8f * NowAndThen(time, 7.5f)));
    }

    static void ShakeOffFlies(Pose pose, float time)
    {
        float shake = NowAndThen(time, 8) * Wave(time, 0.45f);
        pose.Turn(Head, x: 8 + (7 * Wave(time, 6.1f)), y: (8 * Wave(time, 13)) + (6 * shake), z: 13 * shake);
        Chew(pose, time, 0.4f);
        Swish(pose, time, 1);
    }

    /// <summary>Head down in the trough, coming up now and then with a mouthful.</summary>
    static void Eat(Pose pose, float time, float grazingPitch)
    {
        pose.Turn(Head, x: (grazingPitch * (1 - (0.55f * NowAndThen(time + 3, 6.5f)))) + (2.5f * Wave(time, 0.9f)), y: 6 * Wave(time, 3.1f));
        Chew(pose, time * 1.5f, 1);
        Swish(pose, time, 0.6f);
    }

    static void Chew(Pose pose, float time, float strength) =>
        pose.Turn(Jaw, x: strength * 6 * (1 + Wave(time, 0.8f)), y: strength * 6 * Wave(time + 0.2f, 0.8f));

    static void Swish(Pose pose, float time, float strength) => pose.Turn(Tail, x: 8 * strength, z: 26 * strength * Wave(time, 1.5f));
}
