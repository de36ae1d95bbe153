/*
 * Mixes each interface sound from the Synth sources inside a Record call, which scales the sum to
 * the peak given last, so only the relative loudness of the parts matters here.
 */
using static Tollbridge.Content.Synth;

namespace Tollbridge.Content;

/// <summary>The sounds of buttons, panels and rewards.</summary>
public static class UiSounds
{
    public static readonly Sound Click = Record(0.09f, () => Sine(Glide(0.03f, 900, 620)).Decay(0.07f) + Hiss().BandPass(2400).Decay(0.015f), 0.25f);

    public static readonly Sound Cash = Record(0.7f, () => Bell(Note(23), 0.25f) + Bell(Note(28), 0.6f).After(0.07f), 0.3f);

    public static readonly Sound StepDone = Record(0.7f, () => Tune(hertz => Pluck(hertz, 0.45f), 0.09f, 7, 12), 0.25f);

    /// <summary>
    /// The plucks start 0.11 seconds apart, the last at 0.33; the bells enter from 0.48, almost as
    /// one chord.
    /// </summary>
    public static readonly Sound LevelUp = Record(1.9f, () =>
        Tune(hertz => Pluck(hertz, 0.5f), 0.11f, 0, 4, 7, 12) + Tune(hertz => Bell(hertz, 1.3f), 0.02f, 7, 12, 16, 19).After(0.48f) * 0.5f);
}
