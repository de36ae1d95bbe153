/*
 * Synthesises the four sounds below from thuds, sine glides and filtered hiss, each recorded to a
 * set length and peak.
 */
using static Tollbridge.Content.Synth;

namespace Tollbridge.Content;

/// <summary>The sounds of the depot: the alarm, the blows, the scanner's beep.</summary>
public static class DepotSounds
{
    public static readonly Sound Thud = Record(0.3f, () => Thud(110, 0.18f) + Hiss().LowPass(900).Swell(0.005f, 0.03f, 0.08f) * 0.4f, peak: 0.4f);

    public static readonly Sound Fall = Record(0.7f, () => Thud(80, 0.3f) + Thud(60, 0.25f).After(0.25f) * 0.7f, peak: 0.4f);

    /// <summary>
    /// Two 0.4-second rises, the second starting at 0.8, leave equal silences after each within the
    /// 1.6 seconds.
    /// </summary>
    public static readonly Sound Alarm = Record(1.6f, () =>
        Sine(Glide(0.4f, 660, 990)).Swell(0.02f, 0.36f, 0.02f) + Sine(Glide(0.4f, 660, 990)).Swell(0.02f, 0.36f, 0.02f).After(0.8f), peak: 0.25f);

    public static readonly Sound Swish = Record(0.3f, () => Hiss().BandPass(Glide(0.25f, 800, 2600)).Swell(0.03f, 0.08f, 0.12f), peak: 0.25f);
}
