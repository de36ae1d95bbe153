namespace Tollbridge.Engine;

/// <summary>
/// Adds up what the speakers play. The game thread starts and steers voices; the sound device's thread calls <see cref="Fill"/>.
/// </summary>
public sealed class Mixer
{
    /// <summary>The mixer that feeds the sound device; null when there is none.</summary>
    [KeptBetweenRuns]
    public static Mixer? Output;

    // Gains glide to their targets over about 5 ms, because a jump would click.
    const float Glide = 200f / Sound.SampleRate;
    const float Silence = 0.001f, Knee = 0.7f;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();

    /// <summary>Holds every voice where it is, in silence.</summary>
    public bool Paused { get; set; }

    /// <summary>Follows the speakers' settings and the listener; call once a frame.</summary>
    public void Update()
    {
        Camera? listener = Camera.Main;
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                voice.Follow(listener);
            }
        }
    }

    /// <summary>Writes the next stretch of sound as left and right pairs, never beyond ±1.</summary>
    public void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        if (Paused)
        {
            return;
        }

        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(frames))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref Vector2 frame in frames)
        {
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
        }
    }

    internal void Start(Speaker speaker, Sound sound, float volume, bool oneShot)
    {
        if (!sound.IsSynthesised)
        {
            // The music takes a moment to make; its voice waits for it, the frame does not.
            Task.Run(() => sound.Samples);
        }

        var voice = new Voice(speaker, sound, volume, oneShot);
        voice.Follow(Camera.Main);
        voice.Gain = voice.Target;
        lock (gate)
        {
            voices.Add(voice);
        }
    }

    internal void Stop(Speaker speaker, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Speaker == speaker && (oneShotsToo || !voice.OneShot))
                {
                    (voice.Stopped, voice.Target) = (true, Vector2.Zero);
                }
            }
        }
    }

    /// <summary>Holds a speaker's own voice in silence where it is, or lets it go on.</summary>
    internal void Hold(Speaker speaker, bool held)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Speaker == speaker && !voice.OneShot)
                {
                    voice.Held = held;
                    voice.Follow(Camera.Main);
                }
            }
        }
    }

    static float Limit(float sample)
    {
        float over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
    }

    sealed class Voice(Speaker speaker, Sound sound, float volume, bool oneShot)
    {
        public Vector2 Gain, Target;
        public bool Stopped;

        /// <summary>Fades to silence and then stands still, so that it goes on from the same sample.</summary>
        public bool Held;

        double cursor;
        float pitch;
        bool loops;

        public Speaker Speaker => speaker;

        public bool OneShot => oneShot;

        public void Follow(Camera? listener)
        {
            if (Held)
            {
                Target = Vector2.Zero;
            }
            else if (!Stopped)
            {
                (Target, pitch, loops) = (speaker.GainAt(listener) * volume, MathF.Max(0, speaker.Pitch), speaker.Loop && !oneShot);
            }
        }

        /// <summary>False once the voice has ended.</summary>
        public bool AddTo(Span<Vector2> frames)
        {
            if (!sound.IsSynthesised)
            {
                return !Stopped;
            }

            float[] samples = sound.Samples;
            if (Held && Gain.Length() < Silence)
            {
                return !Stopped;
            }

            if (Gain.Length() + Target.Length() < Silence)
            {
                cursor += pitch * frames.Length;
                return !Stopped && (loops || cursor < samples.Length);
            }

            foreach (ref Vector2 frame in frames)
            {
                if (cursor >= samples.Length)
                {
                    if (!loops)
                    {
                        return false;
                    }

                    cursor %= samples.Length;
                }

                int at = (int)cursor;
                Gain += (Target - Gain) * Glide;
                frame += Gain * float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(cursor - at));
                cursor += pitch;
            }

            return true;
        }
    }
}
