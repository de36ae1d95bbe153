using static Tollbridge.Content.Synth;

namespace Tollbridge.Content;

/// <summary>The sounds of boxes and racks.</summary>
public static class GoodsSounds
{
    public static readonly Sound Delivered = Record(0.8f, () => Tune(hertz => Bell(hertz, 0.3f), 0.1f, 16, 12) * 0.35f + Thud(150, 0.16f).After(0.5f), 0.3f);

    public static readonly Sound Lifted = Record(0.25f, () => Thud(210, 0.08f) + Hiss().BandPass(1400, 1).Swell(0.04f, 0.02f, 0.14f) * 0.5f, 0.25f);

    public static readonly Sound Thrown = Record(0.3f, () => Hiss().BandPass(Glide(0.3f, 500, 1300, 600), 1.5f).Swell(0.08f, 0.03f, 0.18f), 0.2f);

    public static readonly Sound Clank = Record(0.4f, () => Thud(190, 0.12f) + Bell(430, 0.25f) * 0.25f, 0.3f);
}
