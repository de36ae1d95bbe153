/*
 * Shows effects and plays sounds for the rest of the farm. CreateEffect takes an idle effect of
 * the same template or makes one, and ReturnExpiredEffects has to be called regularly to put shown
 * ones back. PlayFeedback joins an effect with a one-shot sound from a list of speakers that grows
 * on demand. SetLoop can be called each frame, as it starts a loop only when it is not already
 * playing.
 */
namespace Tollbridge.Game;

// The farm's short effects, reused from a pool, and its sounds: three loops and any number of one-shots.
public sealed partial class DuckFarmManager
{
    private const float EffectScale = 0.35f;
    private const float EffectSeconds = 3;
    private const float QuackBoost = 1.3f;
    private const float WasherShare = 0.5f;

    private readonly Dictionary<Template, Queue<SceneObject>> effects = [];
    private readonly List<(Template Template, SceneObject Shown, float Expires)> activeEffects = [];

    /// <summary>Shows an effect. A pooled one goes back to its pool after a few seconds.</summary>
    public SceneObject? CreateEffect(Template? template, Vector3 position, SceneObject? parent, bool pooled)
    {
        if (template is null)
        {
            return null;
        }

        // The queue is made here even if it stays empty, because ReturnExpiredEffects looks it up
        // without checking.
        var idle = effects.TryGetValue(template, out var queue) ? queue : effects[template] = new();
        SceneObject shown;
        // A pooled effect may have been destroyed while idle. It is then dropped and a new one
        // made.
        if (pooled && idle.TryDequeue(out var reused) && reused.Exists())
        {
            shown = reused;
            shown.SetParent(parent, keepWorldPose: false);
        }
        else
        {
            shown = template.Create(parent);
        }

        shown.Position = position;
        shown.LocalScale = new Vector3(EffectScale);
        shown.Active = true;
        // The effect's own speakers are silenced; PlayFeedback plays the clip through the farm's
        // speakers instead.
        foreach (var speaker in shown.GetAllInChildren<Speaker>())
        {
            speaker.Enabled = false;
        }

        foreach (var particles in shown.GetAllInChildren<Particles>())
        {
            particles.Play();
        }

        // An effect that is not pooled gets no expiry, so removing it is up to the caller.
        if (pooled)
        {
            activeEffects.Add((template, shown, Time.Now + EffectSeconds));
        }

        return shown;
    }

    public void PlayFeedback(Template? effect, Sound? clip, Vector3 position)
    {
        CreateEffect(effect, position, Owner, pooled: true);
        // With sound off the effect is still shown.
        if (clip is null || !SoundOn)
        {
            return;
        }

        // A speaker is added only when all the others are busy, so the list grows to the largest
        // number of sounds that overlapped.
        if (feedbackSources.Find(speaker => speaker.Exists() && !speaker.IsPlaying) is not { } source)
        {
            source = NewSource("Duck Farm Feedback", loop: false);
            feedbackSources.Add(source);
        }

        source.Position = position;
        source.Pitch = Chance.Range(0.94f, 1.06f);
        float boost = Array.IndexOf(config.duckSounds, clip) >= 0 ? QuackBoost : 1;
        // Held to 1, as the boost can pass it: 0.9 * 1.3 = 1.17.
        source.PlayOnce(clip, Maths.ClampToUnit(config.effectsVolume * boost));
    }

    private void ReturnExpiredEffects()
    {
        // Runs backwards, so removing an entry shifts only those already looked at.
        for (int i = activeEffects.Count - 1; i >= 0; i--)
        {
            var (template, shown, expires) = activeEffects[i];
            if (Time.Now < expires)
            {
                continue;
            }

            activeEffects.RemoveAt(i);
            if (shown.Exists())
            {
                shown.Active = false;
                shown.SetParent(Owner);
                effects[template].Enqueue(shown);
            }
        }
    }

    private Speaker LoopSource(string name) => NewSource(name, loop: true);

    private Speaker NewSource(string name, bool loop)
    {
        var holder = new SceneObject(name);
        holder.SetParent(Owner, keepWorldPose: false);
        return holder.Add(new Speaker { Loop = loop, Positional = true, MinDistance = 4, MaxDistance = 35 });
    }

    /// <summary>Keeps a loop going at a place while <paramref name="running"/>, and silent otherwise.</summary>
    private void SetLoop(Speaker source, Sound? clip, Vector3 position, bool running)
    {
        if (!running || clip is null)
        {
            source.Stop();
            return;
        }

        source.Position = position;
        source.Volume = config.effectsVolume * (source == washerAudio ? WasherShare : 1);
        // Stopping for a new clip makes the check below start it. With the same clip the loop runs
        // on unbroken while place and volume are updated.
        if (source.Sound != clip)
        {
            source.Stop();
            source.Sound = clip;
        }

        if (!source.IsPlaying)
        {
            source.Play();
        }
    }
}
