namespace Tollbridge.Engine;

/// <summary>Plays one sound of its own, and any number of one-shots over it. It falls silent when disabled.</summary>
public sealed class Speaker : Component
{
    public Sound? Sound;
    public float Volume = 1;

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch = 1;

    public bool Loop;
    public bool Muted;
    public bool PlaysOnWake;

    /// <summary>Heard from where it stands: in full within <see cref="MinDistance"/>, fading to nothing at <see cref="MaxDistance"/>.</summary>
    public bool Positional;

    public float MinDistance = 2;
    public float MaxDistance = 15;

    [NotCopied]
    double ownEndsAt, oneShotsEndAt, pausedLeft;

    [NotCopied]
    bool paused;

    public bool IsPlaying => !IsPaused && Time.RealElapsed < Math.Max(ownEndsAt, oneShotsEndAt);

    /// <summary>Its own sound is held where it was, in silence, until <see cref="Resume"/> or <see cref="Play"/>.</summary>
    public bool IsPaused => paused;

    /// <summary>The sound that was started last, one-shots included.</summary>
    public Sound? LastPlayed { get; private set; }

    /// <summary>Plays <see cref="Sound"/> from its start.</summary>
    public void Play()
    {
        if (Sound is null || !IsRunning)
        {
            return;
        }

        LastPlayed = Sound;
        paused = false;
        ownEndsAt = Loop ? double.PositiveInfinity : Time.RealElapsed + Sound.Length / Pitch;
        Mixer.Output?.Stop(this, oneShotsToo: false);
        Mixer.Output?.Start(this, Sound, 1, oneShot: false);
    }

    /// <summary>Plays a sound once, over whatever is playing.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is null || !IsRunning)
        {
            return;
        }

        LastPlayed = sound;
        oneShotsEndAt = Math.Max(oneShotsEndAt, Time.RealElapsed + sound.Length / Pitch);
        Mixer.Output?.Start(this, sound, volume, oneShot: true);
    }

    /// <summary>Holds its own sound where it is. One-shots play on. Nothing happens when its sound is not playing.</summary>
    public void Pause()
    {
        if (IsPaused || Time.RealElapsed >= ownEndsAt)
        {
            return;
        }

        paused = true;
        pausedLeft = ownEndsAt - Time.RealElapsed;
        Mixer.Output?.Hold(this, true);
    }

    /// <summary>Goes on from where <see cref="Pause"/> held its sound.</summary>
    public void Resume()
    {
        if (!IsPaused)
        {
            return;
        }

        paused = false;
        ownEndsAt = Time.RealElapsed + pausedLeft;
        Mixer.Output?.Hold(this, false);
    }

    public void Stop()
    {
        paused = false;
        ownEndsAt = oneShotsEndAt = 0;
        Mixer.Output?.Stop(this, oneShotsToo: true);
    }

    /// <summary>How loud the speaker is in the left and right ear of a listener.</summary>
    public Vector2 GainAt(Camera? listener)
    {
        float volume = Muted ? 0 : Volume;
        if (!Positional || listener is null)
        {
            return new Vector2(volume);
        }

        Vector3 offset = Position - listener.Position;
        float distance = offset.Length();
        float side = 0.6f * Vector3.Dot(offset, listener.Owner.Right) / MathF.Max(distance, 1);
        return Vector2.Min(new Vector2(1 - side, 1 + side), Vector2.One) * volume * Maths.Progress(MaxDistance, MinDistance, distance);
    }

    protected override void OnEnabled()
    {
        if (PlaysOnWake)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();
}
