using static Tollbridge.Content.Synth;

namespace Tollbridge.Content;

/// <summary>The slaughter line at work: the belt's drone, the saw's whine, the doors and the press. Quiet, like the dairy's machines.</summary>
public static class SlaughterSounds
{
    public static readonly Sound Belt = RecordLoop(3, () => Saw(55).LowPass(220) * 0.5f + Thud(140, 0.05f).Every(0.375f) * 0.3f, peak: 0.14f);
    public static readonly Sound Saw = RecordLoop(3, () =>
        Synth.Saw(180).LowPass(900) * 0.3f + Sine(1320).Wobble(6, 0.05f) * 0.12f + Hiss().BandPass(3000).Wobble(3, 0.5f) * 0.2f, peak: 0.15f);
    public static readonly Sound Door = Record(0.7f, () => Hiss().BandPass(Glide(0.6f, 500, 1100), 2).Swell(0.1f, 0.4f, 0.2f) * 0.8f
        + Thud(90, 0.15f).After(0.55f), peak: 0.25f);
    public static readonly Sound Seal = Record(0.5f, () => Thud(120, 0.2f) + Hiss().HighPass(2500).Decay(0.25f) * 0.4f, peak: 0.3f);
}
