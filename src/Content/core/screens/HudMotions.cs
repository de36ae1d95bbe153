/*
 * Defines animator states that move HUD parts by writing their rectangle's offset and their
 * group's alpha. Change runs off the "fade" value and Toast off "Display", while Banner's states
 * are to be played by name. Slide and Place turn a progress from 0 to 1 into a position, and
 * everything ends in Show, which does the writing.
 */
namespace Tollbridge.Content;

/// <summary>How parts of the HUD come and go. Each needs a <see cref="UiGroup"/> beside its animator.</summary>
public static class HudMotions
{
    private const float SlideSeconds = 0.25f;

    /// <summary>Drifts up to its place and fades while "fade" is 1.</summary>
    public static Motions Change(Vector2 place) => new Motions { BlendSeconds = 0 }
        .Loop("Idle", (pose, _) => Show(pose, place, 0))
        .Once("Float", 1, (pose, time) => Show(pose, place + new Vector2(0, time * 10), MathF.Min(time * 8, (1 - time) * 5)))
        .Go("Float", animator => animator.Whole("fade") == 1)
        .Go("Idle", animator => animator.Whole("fade") == 0);

    /// <summary>
    /// ComingIn leads on to OnScreen by itself; the other changes of state have to come from
    /// outside.
    /// </summary>
    public static Motions Banner(Vector2 place, Vector2 away) => new Motions { BlendSeconds = 0 }
        .Loop("GoingOut", (pose, _) => Slide(pose, place, away, 0))
        .Once("ComingIn", SlideSeconds, (pose, time) => Place(pose, place, away, time / SlideSeconds), then: "OnScreen")
        .Loop("OnScreen", (pose, _) => Place(pose, place, away, 1));

    /// <summary>In while "Display" is set.</summary>
    public static Motions Toast(Vector2 place, Vector2 away) => new Motions { BlendSeconds = 0 }
        .Loop("Follow", (pose, _) => Slide(pose, place, away, pose.Animator.Value("Display")));

    /// <summary>
    /// The group's alpha doubles as the progress, so a slide that turns back midway carries on from
    /// where it is. Anything else that writes that alpha moves the slide too.
    /// </summary>
    private static void Slide(Pose pose, Vector2 place, Vector2 away, float goal) =>
        Place(pose, place, away, Maths.Approach(pose.Animator.Require<UiGroup>().Alpha, goal, Time.RealDelta / SlideSeconds));

    /// <summary>
    /// The distance left is squared, so a part coming in slows as it arrives: half shown, it is a
    /// quarter of the way out.
    /// </summary>
    private static void Place(Pose pose, Vector2 place, Vector2 away, float shown) => Show(pose, place + (away * (1 - shown) * (1 - shown)), shown);

    private static void Show(Pose pose, Vector2 offset, float alpha)
    {
        // The offset is replaced, not added to, so callers pass the full resting place.
        pose.Animator.Require<UiRect>().Offset = offset;
        // Change relies on the clamp: its curve gives 2.5 at half a second, and stays at full from
        // 0.125 to 0.8 seconds.
        pose.Animator.Require<UiGroup>().Alpha = Maths.ClampToUnit(alpha);
    }
}
