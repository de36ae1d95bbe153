using static Tollbridge.Content.Synth;

namespace Tollbridge.Content;

/// <summary>The ducks' voices and the noises of the farm's work.</summary>
public static class DuckFarmSounds
{
    /// <summary>A nasal, falling quack, through a narrow bill.</summary>
    public static readonly Sound Quack = Record(0.32f, () => Saw(Glide(0.32f, 420, 380, 300))
        .Vowel(Glide(0.32f, 700, 820, 560), Glide(0.32f, 1500, 1750, 1300))
        .LowPass(3000).Swell(0.015f, 0.12f, 0.16f), peak: 0.3f);

    /// <summary>Two short ones, higher: a duck in a hurry.</summary>
    public static readonly Sound DoubleQuack = Record(0.5f, () =>
        Saw(Glide(0.18f, 470, 400)).Vowel(Glide(0.18f, 760, 600), Glide(0.18f, 1650, 1350)).LowPass(3200).Swell(0.01f, 0.08f, 0.09f)
        + Saw(Glide(0.2f, 500, 410)).Vowel(Glide(0.2f, 780, 610), Glide(0.2f, 1700, 1380)).LowPass(3200).Swell(0.01f, 0.09f, 0.1f).After(0.24f),
        peak: 0.3f);

    public static readonly Sound Splash = Record(0.6f, () =>
        Hiss(11).BandPass(Glide(0.6f, 2400, 900), 1.4f).Swell(0.005f, 0.08f, 0.45f) + (Thud(160, 0.12f) * 0.5f), peak: 0.28f);

    /// <summary>An egg landing in the straw, and a little cluck of pride.</summary>
    public static readonly Sound Egg = Record(0.45f, () =>
        Thud(260, 0.08f) + (Pluck(Note(16), 0.25f).After(0.12f) * 0.4f), peak: 0.25f);

    public static readonly Sound Packed = Record(0.7f, () =>
        Thud(120, 0.18f) + (Hiss(12).BandPass(1800, 2).Swell(0.01f, 0.05f, 0.1f).After(0.08f) * 0.5f)
        + (Bell(Note(12), 0.3f).After(0.3f) * 0.35f) + (Bell(Note(19), 0.3f).After(0.42f) * 0.3f), peak: 0.3f);

    /// <summary>Grain hissing down the feeder's chute.</summary>
    public static readonly Sound Pouring = RecordLoop(1.6f, () =>
        Hiss(13).BandPass(3000, 1.1f).Wobble(19, 0.4f) + (Hiss(14).LowPass(600) * 0.6f), peak: 0.16f);

    /// <summary>Water sprays and a brush drum turns.</summary>
    public static readonly Sound Washing = RecordLoop(2, () =>
        Hiss(15).BandPass(new Signal(_ => 1300).Wobble(3, 0.25f), 1.5f) + (Saw(48).LowPass(180) * 0.25f)
        + (Hiss(16).BandPass(500, 2).Wobble(2, 0.5f) * 0.4f), peak: 0.16f);

    /// <summary>The press coming down and lifting, over its motor.</summary>
    public static readonly Sound Packing = RecordLoop(1.2f, () =>
        (Thud(90, 0.1f).Every(0.6f) * 0.7f) + (Hiss(17).BandPass(2200, 3).Swell(0.01f, 0.06f, 0.1f).Every(0.6f) * 0.4f)
        + (Square(62).LowPass(240) * 0.18f), peak: 0.18f);
}
