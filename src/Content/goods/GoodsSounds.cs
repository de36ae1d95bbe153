/*
 * Builds two short sounds from synthesised bells and thuds: the box manager gets Delivered, and
 * each storage rack gets Clank for picking.
 */
using static Tollbridge.Content.Synth;

namespace Tollbridge.Content;

/// <summary>The sounds of boxes and racks.</summary>
public static class GoodsSounds
{
    public static readonly Sound Delivered =
        Record(0.8f, () => Tune(hertz => Bell(hertz, 0.3f), 0.1f, 16, 12) * 0.35f + Thud(150, 0.16f).After(0.5f), 0.3f);

    public static readonly Sound Clank = Record(0.4f, () => Thud(190, 0.12f) + Bell(430, 0.25f) * 0.25f, 0.3f);
}
