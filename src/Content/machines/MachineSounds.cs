/*
 * Synthesises the dairy's sounds from small signals. Hum records a machine's three-second loop,
 * and Motor and Bubbles are the building blocks that many of the loops mix with hisses and thuds.
 * Pour and PieceIn bypass Hum: the first is a shorter, louder loop and the second plays once.
 * MachineKinds attaches the loops to machines, and LineWorks starts and stops the speaker as work
 * begins and ends.
 */
using System.Runtime.CompilerServices;
using static Tollbridge.Content.Synth;

namespace Tollbridge.Content;

/// <summary>What the machines sound like at work. A full hall runs many at once, so each is quiet and keeps to its own register.</summary>
public static class MachineSounds
{
    /// <summary>
    /// The cast turns the plain number into a Signal, so that the filter's frequency can itself
    /// wobble.
    /// </summary>
    public static readonly Sound Pour = RecordLoop(1.5f, () =>
        Hiss().BandPass(((Signal)900).Wobble(7, 0.3f)) + Bubbles(0.19f, 260) * 0.4f, peak: 0.3f);
    public static readonly Sound PieceIn = Record(0.1f, () => Thud(520, 0.07f), peak: 0.16f);

    public static readonly Sound Pump = Hum(() => Motor(60) * 0.5f + Thud(110, 0.2f).Every(0.5f) + Bubbles(0.25f, 220) * 0.3f);
    public static readonly Sound Chiller = Hum(() => Motor(90) * 0.5f + Hiss().LowPass(700).Wobble(12, 0.2f));
    public static readonly Sound Boiler = Hum(() => Hiss().LowPass(220) * 2 + Bubbles(0.2f, 180) * 0.4f + Bubbles(0.29f, 300) * 0.3f);
    public static readonly Sound Centrifuge = Hum(() => Sine(420).Wobble(9, 0.4f) * 0.3f + Motor(140));
    /// <summary>
    /// The bell and the hiss share a 1.5 second beat, which fits the three-second loop exactly
    /// twice and so keeps time across the seam.
    /// </summary>
    public static readonly Sound Filler = Hum(() =>
        Motor(75) * 0.4f + Bell(1500, 0.15f).Every(1.5f) * 0.5f + Hiss().BandPass(1400).Swell(0.1f, 0.6f, 0.2f).After(0.5f).Every(1.5f));
    public static readonly Sound Packer = Hum(() =>
        Motor(65) * 0.3f + Thud(170, 0.15f).Every(0.75f) + Hiss().BandPass(2200).Swell(0.03f, 0.12f, 0.05f).After(0.3f).Every(0.75f));
    public static readonly Sound Pasteuriser = Hum(() => Motor(100).Wobble(16, 0.7f) + Hiss().HighPass(3000) * 0.06f);
    public static readonly Sound Vat = Hum(() => Motor(50) * 0.3f + Hiss().LowPass(500).Wobble(1, 0.9f) * 2);
    public static readonly Sound Cutter = Hum(() => Motor(80) * 0.2f + Hiss().BandPass(2600).Swell(0.15f, 0.05f, 0.2f).Every(0.75f));
    public static readonly Sound Mill = Hum(() => Motor(55) + Thud(260, 0.06f).Every(0.125f) * 0.5f);
    /// <summary>
    /// The tone falls for 0.4 seconds and the thud is delayed by the same 0.4, so the blow lands as
    /// the fall ends.
    /// </summary>
    public static readonly Sound Press = Hum(() =>
        Saw(Glide(0.4f, 130, 95).Every(1)).LowPass(500).Swell(0.1f, 0.2f, 0.1f).Every(1) * 0.4f + Thud(90, 0.25f).After(0.4f).Every(1));
    public static readonly Sound AgingRoom = Hum(() => Hiss().LowPass(300) * 0.6f + Thud(900, 0.04f).Every(0.5f) * 0.3f);
    public static readonly Sound Evaporator = Hum(() => Hiss().BandPass(800, 1) + Motor(120) * 0.3f);
    public static readonly Sound PacketFiller = Hum(() =>
        Motor(70) * 0.3f + Hiss().HighPass(1800).Decay(0.4f).Every(1.5f) * 0.4f + Thud(300, 0.08f).After(0.6f).Every(1.5f));
    public static readonly Sound Homogeniser = Hum(() => Motor(45) * 0.5f + Thud(130, 0.12f).Every(0.2f));
    public static readonly Sound Inoculator = Hum(() => Motor(110) * 0.15f + Bubbles(0.75f, 700) + Pluck(Note(19), 0.2f).Every(1.5f) * 0.2f);
    public static readonly Sound Fermenter = Hum(() => Motor(40) * 0.4f + Bubbles(0.6f, 140) + Bubbles(0.43f, 200) * 0.6f);

    /// <summary>
    /// The compiler fills in the name of the field being initialised, so Chiller is recorded as
    /// "Chiller" and renaming a field renames its sound. The shared peak keeps the machines equally
    /// loud.
    /// </summary>
    private static Sound Hum(Func<Signal> make, [CallerMemberName] string name = "") => RecordLoop(3, make, peak: 0.16f, name);

    /// <summary>
    /// The filter follows the pitch: Motor(60) is cut above about 240 hertz, which leaves a dull
    /// drone of the lowest harmonics.
    /// </summary>
    private static Signal Motor(float hertz) => Saw(hertz).LowPass(hertz * 4);

    /// <summary>
    /// Each bubble rises an octave in 0.08 seconds, for example from 260 to 520 hertz.
    /// </summary>
    private static Signal Bubbles(float interval, float hertz) =>
        Sine(Glide(0.08f, hertz, hertz * 2)).Decay(0.1f, attack: 0.01f).Every(interval);
}
