/*
 * Synthesises the sounds of vans, tills and store from tones, noise, bells and plucked notes.
 * Record makes a single sound and RecordLoop one that repeats; the first argument is the length in
 * seconds, and parts delayed with After have to end within it.
 */
using static Tollbridge.Content.Synth;

namespace Tollbridge.Content;

/// <summary>The sounds of the vans and of the store.</summary>
public static class SellingSounds
{
    /// <summary>
    /// StoreMusic lasts 32 beats, or 9.6 s. Its 16 chimes of two beats and 8 bass notes of four
    /// both fill that exactly, so a change in the number of notes needs a new length.
    /// </summary>
    private const float Beat = 0.3f;

    /// <summary>
    /// The last bell starts at 0.06 + 0.09 = 0.15 s and rings for 0.35, so it ends at 0.5, inside
    /// the 0.6.
    /// </summary>
    public static readonly Sound BoxLoaded =
        Record(0.6f, () => Thud(150, 0.15f) + Tune(note => Bell(note, 0.35f), 0.09f, 19, 24).After(0.06f) * 0.5f);

    /// <summary>
    /// With whole numbers of hertz, 52, 104 and 13, the tones complete full cycles in the one
    /// second and meet at the seam.
    /// </summary>
    public static readonly Sound Engine =
        RecordLoop(1, () => Saw(52).Wobble(13, 0.5f).LowPass(260) + Sine(104) * 0.2f + Hiss().LowPass(300) * 0.3f);

    /// <summary>
    /// A short honk, then one twice as long.
    /// </summary>
    public static readonly Sound Horn = Record(0.55f, () => Honk(0.1f) + Honk(0.2f).After(0.2f), peak: 0.3f);

    public static readonly Sound Scan = Record(0.14f, () => Sine(1760).Swell(0.005f, 0.09f, 0.03f), peak: 0.2f);

    /// <summary>
    /// A rising rush of noise, then a beep at 0.22 s.
    /// </summary>
    public static readonly Sound CardTaken = Record(0.4f, () =>
        Hiss().BandPass(Glide(0.15f, 1500, 3500)).Swell(0.03f, 0.08f, 0.05f)
            + Sine(1320).Swell(0.005f, 0.07f, 0.04f).After(0.22f) * 0.3f, peak: 0.25f);

    public static readonly Sound TillOpens = Record(1, () =>
        Thud(320, 0.06f) + Hiss().BandPass(1400).Swell(0.02f, 0.1f, 0.05f)
            + Bell(2093, 0.7f).After(0.12f) * 0.7f + Thud(200, 0.1f).After(0.2f), peak: 0.3f);

    public static readonly Sound Note =
        Record(0.16f, () => Hiss(3).BandPass(Glide(0.12f, 4200, 2200), 1.5f).Swell(0.02f, 0.03f, 0.09f), peak: 0.2f);

    public static readonly Sound Coin = Record(0.35f, () => Bell(2900, 0.2f) + Bell(3400, 0.2f).After(0.06f) * 0.6f, peak: 0.2f);

    public static readonly Sound Thanks = Record(0.8f, () => Tune(note => Bell(note, 0.45f), 0.09f, 12, 16, 19, 24), peak: 0.3f);

    /// <summary>
    /// The second note is lower than the first.
    /// </summary>
    public static readonly Sound WrongAmount =
        Record(0.45f, () => Tune(note => Triangle(note).Swell(0.01f, 0.1f, 0.08f), 0.18f, -2, -7), peak: 0.2f);

    public static readonly Sound Unlocked = Record(1.2f, () => Tune(note => Pluck(note, 0.6f), 0.11f, 0, 4, 7, 12, 16));

    /// <summary>A quiet tune of chimes over a walking bass.</summary>
    public static readonly Sound StoreMusic = RecordLoop(32 * Beat, () =>
        Tune(note => Bell(note, 0.9f), 2 * Beat, 16, 19, 21, 19, 16, 14, 12, 14, 16, 19, 24, 21, 19, 14, 16, 12)
        + Tune(note => Pluck(note, 0.9f), 4 * Beat, -12, -5, -3, -5, -12, -3, -5, -12) * 0.8f, peak: 0.15f);

    /// <summary>
    /// Two tones sound together; the length given is only the middle part, with 0.055 s of rise and
    /// fall added.
    /// </summary>
    private static Signal Honk(float seconds) => (Saw(370) + Saw(466)).LowPass(1400).Swell(0.015f, seconds, 0.04f);
}
