using System.Runtime.CompilerServices;

namespace Tollbridge.Content;

/// <summary>
/// The sources that sounds are made from, for example
/// <c>Record(0.2f, () => Sine(Glide(0.1f, 300, 700)).Decay(0.2f) + Hiss().LowPass(900).Decay(0.05f))</c>.
/// </summary>
public static class Synth
{
    const float EdgeSeconds = 0.005f, SeamSeconds = 0.1f;

    /// <summary>A sound that is played once. It is brought to this peak, so its parts need only be right against each other.</summary>
    public static Sound Record(float seconds, Func<Signal> make, float peak = 0.4f, [CallerMemberName] string name = "") =>
        new(seconds, samples =>
    {
        Signal signal = make();
        for (int i = 0; i < samples.Length; i++)
        {
            float edge = Math.Min(i * 4, samples.Length - 1 - i) / (EdgeSeconds * Sound.SampleRate);
            samples[i] = signal[(double)i / Sound.SampleRate] * MathF.Min(1, edge);
        }

        Normalise(samples, peak);
    }, name);

    /// <summary>A sound whose end runs seamlessly into its start.</summary>
    public static Sound RecordLoop(float seconds, Func<Signal> make, float peak = 0.25f, [CallerMemberName] string name = "") =>
        new(seconds, samples =>
    {
        Signal signal = make();
        int seam = Math.Min(samples.Length, (int)(SeamSeconds * Sound.SampleRate));
        for (int i = 0; i < samples.Length + seam; i++)
        {
            float value = signal[(double)i / Sound.SampleRate];
            int at = i % samples.Length;
            samples[at] = i < samples.Length ? value : float.Lerp(value, samples[at], (float)at / seam);
        }

        Normalise(samples, peak);
    }, name);

    public static Signal Sine(Signal hertz) => Oscillator(hertz, phase => float.SinPi(2 * phase));

    public static Signal Triangle(Signal hertz) => Oscillator(hertz, phase => 4 * MathF.Abs(phase - 0.5f) - 1);

    /// <summary>A raw buzz for motors and voices; filter it.</summary>
    public static Signal Saw(Signal hertz) => Oscillator(hertz, phase => 2 * phase - 1);

    public static Signal Square(Signal hertz) => Oscillator(hertz, phase => phase < 0.5f ? 1 : -1);

    /// <summary>White noise, for air, water, straw and steps; filter it.</summary>
    public static Signal Hiss(int seed = 0)
    {
        int count = 0;
        return new(_ => 2 * Noise.Pick(count++, seed) - 1);
    }

    /// <summary>Runs through the values at even intervals over the time, and stays at the last.</summary>
    public static Signal Glide(float seconds, params float[] values) => new(time =>
    {
        float place = MathF.Min(1, (float)time / seconds) * (values.Length - 1);
        return float.Lerp(values[(int)place], values[Math.Min((int)place + 1, values.Length - 1)], place % 1);
    });

    /// <summary>The frequency so many semitones above middle C.</summary>
    public static float Note(float semitones) => 261.63f * MathF.Pow(2, semitones / 12);

    /// <summary>Struck metal: tills, cans, chimes.</summary>
    public static Signal Bell(float hertz, float seconds) =>
        Sine(hertz).Decay(seconds) + Sine(hertz * 2.76f).Decay(seconds / 2) * 0.3f + Sine(hertz * 5.4f).Decay(seconds / 4) * 0.1f;

    /// <summary>A soft plucked string.</summary>
    public static Signal Pluck(float hertz, float seconds) =>
        Sine(hertz).Decay(seconds) + Sine(hertz * 2).Decay(seconds / 2) * 0.4f + Sine(hertz * 3).Decay(seconds / 4) * 0.2f;

    /// <summary>A knock: about 90 for a sack, 180 for a box, 400 for wood.</summary>
    public static Signal Thud(float hertz, float seconds) =>
        Sine(Glide(seconds / 2, hertz * 1.5f, hertz)).Decay(seconds) + Hiss().LowPass(hertz * 6).Decay(seconds / 2);

    /// <summary>Notes, in semitones above middle C, one after another on an instrument.</summary>
    public static Signal Tune(Func<float, Signal> instrument, float interval, params float[] notes) =>
        notes.Select((note, i) => instrument(Note(note)).After(i * interval)).Aggregate((a, b) => a + b);

    public static void Normalise(float[] samples, float peak)
    {
        float gain = peak / MathF.Max(1e-6f, samples.Max(MathF.Abs));
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= gain;
        }
    }

    static Signal Oscillator(Signal hertz, Func<float, float> wave)
    {
        float phase = 0;
        return new(time => wave(phase = (phase + hertz[time] / Sound.SampleRate) % 1));
    }
}
