/*
 * Keeps the running tweens in one shared list, which App.Step advances once a frame while the app
 * has focus. The starting methods all end in Value, which adds to the list; AdvanceAll then hands
 * each tween's eased progress to its callback. Ending a tween only clears IsRunning. Entries leave
 * the list in one place, after the walk, so indexes hold while callbacks run.
 */
namespace Tollbridge.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, InOutSine, InBack, OutBack, OutElastic }

/// <summary>A value eased over time, from the next frame on. It ends silently when its target is destroyed.</summary>
[Shared]
public sealed class Tween
{
    static readonly List<Tween> running = [];

    readonly ISceneMember target;
    readonly float seconds;
    readonly Action<float> apply;
    readonly Ease ease;
    readonly Action? onDone;
    float elapsed;
    bool realTime;

    Tween(ISceneMember target, float seconds, Action<float> apply, Ease ease, Action? onDone) =>
        (this.target, this.seconds, this.apply, this.ease, this.onDone) = (target, seconds, apply, ease, onDone);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Hands <paramref name="apply"/> the eased progress, which some curves carry past 0 or 1.</summary>
    public static Tween Value(ISceneMember target, float seconds, Action<float> apply, Ease ease = Ease.OutQuad, Action? onDone = null)
    {
        var tween = new Tween(target, seconds, apply, ease, onDone);
        running.Add(tween);
        return tween;
    }

    /// <summary>
    /// The start is read now, not at the first advance. Two tweens of the same property both write
    /// it each frame, and the one started later wins.
    /// </summary>
    public static Tween Scale(SceneObject target, Vector3 to, float seconds, Ease ease = Ease.OutQuad, Action? onDone = null) =>
        Between(target, target.LocalScale, to, seconds, value => target.LocalScale = value, ease, onDone);

    public static Tween Move(SceneObject target, Vector3 to, float seconds, Ease ease = Ease.OutQuad, Action? onDone = null) =>
        Between(target, target.Position, to, seconds, value => target.Position = value, ease, onDone);

    public static Tween MoveLocal(SceneObject target, Vector3 to, float seconds, Ease ease = Ease.OutQuad, Action? onDone = null) =>
        Between(target, target.LocalPosition, to, seconds, value => target.LocalPosition = value, ease, onDone);

    public static Tween TurnLocal(SceneObject target, Quaternion to, float seconds, Ease ease = Ease.OutQuad, Action? onDone = null)
    {
        var from = target.LocalRotation;
        return Value(target, seconds, t => target.LocalRotation = Maths.Slerp(from, to, t), ease, onDone);
    }

    /// <summary>
    /// Matches this very target, so tweens on its children go on. It only marks them, leaving the
    /// list intact for a walk in progress.
    /// </summary>
    public static void StopAll(ISceneMember target)
    {
        foreach (var tween in running)
        {
            tween.IsRunning &= tween.target != target;
        }
    }

    /// <summary>
    /// InBack dips below 0 (about -0.09 at 0.5) and OutBack mirrors it above 1. The first arm makes
    /// the ends exact for every curve: OutElastic's formula alone would finish near 1.0005.
    /// </summary>
    public static float Curve(Ease ease, float t)
    {
        const float Overshoot = 1.70158f;
        t = Maths.ClampToUnit(t);
        var rest = 1 - t;
        return ease switch
        {
            _ when t is 0 or 1 => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - rest * rest,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * rest * rest,
            Ease.OutCubic => 1 - rest * rest * rest,
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Curve(Ease.InBack, rest),
            Ease.OutElastic => MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3) + 1,
            _ => t,
        };
    }

    /// <summary>Goes on while the game is paused.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Leaves the value where it is and skips the end call.</summary>
    public void Stop() => IsRunning = false;

    internal static void AdvanceAll()
    {
        // The count is taken beforehand, so a tween started by a callback waits for the next call.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            running[i].Advance();
        }

        running.RemoveAll(static tween => !tween.IsRunning);
    }

    /// <summary>
    /// At exactly 1 the goal itself is set, since the sum could miss it by rounding.
    /// </summary>
    static Tween Between(SceneObject target, Vector3 from, Vector3 to, float seconds, Action<Vector3> set, Ease ease, Action? onDone) =>
        Value(target, seconds, t => set(t == 1 ? to : from + (to - from) * t), ease, onDone);

    void Advance()
    {
        // A stopped tween stays stopped, and a destroyed target is never written to.
        IsRunning &= target.Exists();
        if (!IsRunning)
        {
            return;
        }

        elapsed += realTime ? Time.RealDelta : Time.Delta;
        // Time past the end is dropped: at 0.15 a frame, 0.2 seconds gives 0.75, then 1. A length
        // of 0 finishes on the first advance, without dividing by it.
        IsRunning = elapsed < seconds;
        try
        {
            apply(Curve(ease, IsRunning ? elapsed / seconds : 1));
            if (!IsRunning)
            {
                onDone?.Invoke();
            }
        }
        catch (Exception exception)
        {
            // A failing callback ends its own tween, while the others still advance.
            IsRunning = false;
            Log.Exception(exception, $"a tween of {target}");
        }
    }
}
