using static Tollbridge.Content.Synth;

namespace Tollbridge.Content;

/// <summary>The animals' voices, and the noises of the work done on them.</summary>
public static class BarnSounds
{
    /// <summary>The mouth opens out of a hum, and closes again as the pitch sags.</summary>
    public static readonly Sound Moo = Record(1.6f, () => Saw(Glide(1.6f, 96, 124, 136, 133, 118, 88).Wobble(5, 0.008f))
        .Vowel(Glide(1.6f, 240, 300, 470, 480, 380, 280), Glide(1.6f, 600, 700, 880, 900, 780, 640))
        .LowPass(1500).Swell(0.25f, 0.85f, 0.5f));

    public static readonly Sound Baa = Record(0.95f, () => Saw(Glide(0.95f, 205, 250, 244, 232, 200).Wobble(8, 0.035f))
        .Vowel(Glide(0.25f, 380, 740), Glide(0.25f, 900, 1380))
        .LowPass(2600).Wobble(8, 0.4f).Swell(0.06f, 0.6f, 0.28f), peak: 0.3f);

    /// <summary>Higher, quicker and more through the nose than a sheep.</summary>
    public static readonly Sound Bleat = Record(0.7f, () => Saw(Glide(0.7f, 330, 405, 392, 340).Wobble(13, 0.05f))
        .Vowel(Glide(0.15f, 320, 580), Glide(0.15f, 1300, 1900))
        .LowPass(3200).Wobble(13, 0.6f).Swell(0.05f, 0.42f, 0.22f), peak: 0.26f);

    public static readonly Sound Placed = Record(0.5f, () =>
        Thud(130, 0.22f) + (Pluck(Note(7), 0.25f).After(0.07f) * 0.35f) + (Pluck(Note(12), 0.3f).After(0.16f) * 0.35f));

    /// <summary>Pellets rattling down a chute, over the auger's motor.</summary>
    public static readonly Sound FeedPouring = RecordLoop(2, () =>
        Hiss(1).BandPass(2600, 1.2f).Wobble(23, 0.35f).Wobble(7, 0.2f)
        + (Hiss(2).LowPass(500) * 0.8f) + (Saw(70).LowPass(220) * 0.25f), peak: 0.16f);

    /// <summary>The pulsator's in-and-out, with a squirt on each stroke.</summary>
    public static readonly Sound Milking = RecordLoop(1.6f, () =>
        Hiss(3).BandPass(Glide(0.25f, 900, 2200), 4).Swell(0.04f, 0.1f, 0.14f).Every(0.4f)
        + (Thud(110, 0.12f).Every(0.8f) * 0.3f)
        + (Saw(55).LowPass(160) * 0.1f), peak: 0.2f);

    public static readonly Sound Clippers = RecordLoop(1, () =>
        Saw(120).BandPass(900, 1.5f) + (Square(60).LowPass(400) * 0.2f) + (Hiss(4).BandPass(3500) * 0.25f).Wobble(60, 0.8f), peak: 0.13f);

    public static readonly Sound CanFilling = RecordLoop(1.5f, () =>
        Hiss(5).BandPass(new Signal(_ => 700).Wobble(6, 0.3f), 5) + (Hiss(6).BandPass(1900, 2) * 0.25f).Wobble(14, 0.5f), peak: 0.22f);

    public static readonly Sound CanClank =
        Record(0.45f, () => Bell(410, 0.35f) + (Bell(587, 0.2f) * 0.5f) + (Thud(220, 0.06f) * 0.6f), peak: 0.22f);

    public static readonly Sound Unhook = Record(0.15f, () => Thud(420, 0.07f) + (Bell(1250, 0.1f) * 0.3f), peak: 0.25f);

    public static readonly Sound Rustle =
        Record(0.22f, () => Hiss(7).BandPass(2200, 1).Swell(0.03f, 0.04f, 0.14f) + (Thud(95, 0.12f) * 0.5f), peak: 0.25f);
}
