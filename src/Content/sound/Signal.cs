namespace Tollbridge.Content;

/// <summary>
/// A sound in the making: its value at each moment. Signals are added with +, shaped by the methods here, and recorded by
/// <see cref="Synth.Record"/>. Oscillators and filters remember their past, so use each signal once.
/// </summary>
public sealed class Signal(Func<double, float> valueAt)
{
    const float Step = 1f / Sound.SampleRate;

    public static implicit operator Signal(float constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(time => a[time] + b[time]);

    public static Signal operator *(Signal a, Signal b) => new(time => a[time] * b[time]);

    public float this[double seconds] => valueAt(seconds);

    /// <summary>Starts this much later.</summary>
    public Signal After(float seconds) => new(time => time < seconds ? 0 : this[time - seconds]);

    /// <summary>Starts again at this interval.</summary>
    public Signal Every(float seconds) => new(time => this[time % seconds]);

    /// <summary>Struck, then dying away over this time.</summary>
    public Signal Decay(float seconds, float attack = 0.003f) =>
        new(time => time > seconds * 1.5f ? 0 : this[time] * MathF.Min(1, (float)time / attack) * MathF.Exp(-5 * (float)time / seconds));

    /// <summary>Swells, holds and fades.</summary>
    public Signal Swell(float attack, float hold, float release) => new(time =>
    {
        float level = MathF.Min((float)time / attack, (attack + hold + release - (float)time) / release);
        return level <= 0 ? 0 : this[time] * Maths.SmoothStep(0, 1, level);
    });

    /// <summary>Wavers by a share of itself: vibrato on a pitch, tremolo on a sound.</summary>
    public Signal Wobble(float hertz, float depth) => new(time => this[time] * (1 + depth * (float)double.SinPi(2 * hertz * time)));

    /// <summary>Muffles what lies above the frequency.</summary>
    public Signal LowPass(Signal hertz) => Filter(hertz, 0.7f, (low, _, _) => low);

    public Signal HighPass(Signal hertz) => Filter(hertz, 0.7f, (_, _, high) => high);

    /// <summary>Keeps what lies near the frequency; the sharper, the more it rings.</summary>
    public Signal BandPass(Signal hertz, float sharpness = 3) => Filter(hertz, sharpness, (_, band, _) => band / sharpness);

    /// <summary>Gives a buzz a mouth. The two resonances of "oo" are about 320 and 800, "ah" 750 and 1200, "eh" 550 and 1800.</summary>
    public Signal Vowel(Signal first, Signal second)
    {
        float now = 0;
        var source = new Signal(_ => now);
        Signal mouth = source.BandPass(first, 4) + source.BandPass(second, 6) * 0.5f + source.LowPass(300) * 0.25f;
        return new(time =>
        {
            now = this[time];
            return mouth[time];
        });
    }

    Signal Filter(Signal hertz, float sharpness, Func<float, float, float, float> output)
    {
        float bandState = 0, lowState = 0;
        return new(time =>
        {
            float gain = MathF.Tan(MathF.PI * Math.Clamp(hertz[time] * Step, 0.0001f, 0.45f)), loss = 1 / sharpness + gain;
            float high = (this[time] - loss * bandState - lowState) / (1 + gain * loss);
            float band = gain * high + bandState, low = gain * band + lowState;
            (bandState, lowState) = (band + gain * high, low + gain * band);
            return output(low, band, high);
        });
    }
}
