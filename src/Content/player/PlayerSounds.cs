/*
 * Synthesises the player's sounds once, into static fields, by layering tones, filtered noise and
 * delayed hits. Record makes the one-shots and RecordLoop the two vehicle sounds, while Step is
 * the recipe both feet share. HandTools, Handling, PlayerRig and TravelScreen hand most of these
 * fields to the components that use them.
 */
using static Tollbridge.Content.Synth;

namespace Tollbridge.Content;

/// <summary>The sounds of the player's feet, hands, tools and vehicles.</summary>
public static class PlayerSounds
{
    public static readonly Sound LeftStep = Record(0.16f, () => Step(78, 1), 0.13f);
    public static readonly Sound RightStep = Record(0.16f, () => Step(88, 2), 0.12f);
    public static readonly Sound Pick = Record(0.18f, () => Sine(Glide(0.08f, 260, 480)).Decay(0.13f) + Hiss().BandPass(1100).Decay(0.07f), 0.25f);
    public static readonly Sound Throw = Record(0.32f, () => Hiss().BandPass(Glide(0.3f, 500, 1300, 400), 2).Swell(0.08f, 0.02f, 0.2f), 0.2f);

    /// <summary>
    /// The bell waits 0.07 seconds, until the rising tone has finished its glide.
    /// </summary>
    public static readonly Sound Place = Record(0.45f, () =>
        Thud(120, 0.2f) + Sine(Glide(0.07f, 330, 700)).Decay(0.12f) * 0.6f + Bell(Note(19), 0.35f).After(0.07f) * 0.2f);

    /// <summary>One product dropped on a shelf or into a hopper.</summary>
    public static readonly Sound Stock = Record(0.12f, () => Thud(260, 0.09f) + Hiss().BandPass(1800).Decay(0.03f) * 0.4f, 0.2f);

    public static readonly Sound DustBin = Record(0.45f, () =>
        Hiss().BandPass(2600, 1).Wobble(31, 0.8f).Decay(0.18f) + (Thud(170, 0.15f) + Bell(410, 0.25f) * 0.25f).After(0.14f), 0.3f);

    /// <summary>
    /// Repeating every 0.27 seconds fits two scrubs into the 0.55 seconds that the mop's swing
    /// lasts.
    /// </summary>
    public static readonly Sound Mop = Record(0.55f, () =>
        Hiss().BandPass(Glide(0.5f, 700, 1900, 800, 1700), 2).Swell(0.07f, 0.03f, 0.15f).Every(0.27f), 0.22f);

    /// <summary>
    /// The blow comes after 0.11 seconds, when the 0.3 second swing in HandTools is furthest out.
    /// Change one and the other has to follow.
    /// </summary>
    public static readonly Sound Hammer = Record(0.4f, () => (Thud(330, 0.1f) + Bell(1180, 0.22f) * 0.35f).After(0.11f), 0.35f);

    public static readonly Sound Sell = Record(0.9f, () =>
        Triangle(Glide(0.3f, 400, 1300).Wobble(30, 0.06f)).Swell(0.02f, 0.2f, 0.1f) * 0.4f
        + Tune(hertz => Bell(hertz, 0.5f), 0.08f, 23, 28).After(0.28f), 0.28f);

    public static readonly Sound Travel = Record(0.8f, () =>
        Hiss().BandPass(Glide(0.7f, 300, 2200, 600), 3).Swell(0.25f, 0.05f, 0.4f)
        + Tune(hertz => Pluck(hertz, 0.35f), 0.09f, 7, 12, 19).After(0.2f) * 0.3f, 0.28f);

    /// <summary>
    /// Both tones complete whole cycles in the 2 seconds, 220 and 442 of them, so they meet
    /// themselves at the seam.
    /// </summary>
    public static readonly Sound HoverBoard = RecordLoop(2, () =>
        Triangle(110).Wobble(4, 0.2f) + Sine(221) * 0.4f + Hiss().BandPass(900, 1) * 0.3f, 0.11f);

    /// <summary>
    /// Four knocks, 0.4 seconds apart, fill the 1.6 seconds exactly, so the rhythm carries on
    /// across the seam.
    /// </summary>
    public static readonly Sound Trolley = RecordLoop(1.6f, () => Hiss().LowPass(240).Wobble(10, 0.4f) * 3 + Thud(190, 0.05f).Every(0.4f) * 0.25f, 0.13f);

    /// <summary>
    /// The noise band follows the pitch: 78 gives 1092 and 88 gives 1232, so the feet differ in
    /// grit as well as in thud.
    /// </summary>
    private static Signal Step(float hertz, int seed) => Thud(hertz, 0.09f) + Hiss(seed).BandPass(hertz * 14, 1).Decay(0.11f, 0.012f) * 0.7f;
}
