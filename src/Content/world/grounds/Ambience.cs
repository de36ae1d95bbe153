/*
 * Plays a looping breeze and, every few seconds, one of three bird songs from a point around the
 * camera. Build makes the two speakers; OnFrame mutes or unmutes them together, counts down to the
 * next song and moves the bird before it sings. The running count of songs, passed to Noise.Pick,
 * settles each song's place, pitch and tune.
 */
using static Tollbridge.Content.Synth;

namespace Tollbridge.Content;

/// <summary>The sound of the open air: a breeze, and birds that sing now here, now there.</summary>
public sealed class Ambience : Component
{
    /// <summary>
    /// Pitch and loudness both end on the values they start from, 380 and 0.5, so the 12-second
    /// loop joins without a jump.
    /// </summary>
    static readonly Sound Breeze = RecordLoop(12, () =>
        Hiss().BandPass(Glide(12, 380, 620, 420, 760, 500, 380), 0.8f).LowPass(1400) * Glide(12, 0.5f, 0.9f, 0.55f, 1, 0.7f, 0.5f), peak: 0.05f);

    static readonly Sound[] Songs =
    [
        Record(0.9f, () => Sine(Glide(0.09f, 3100, 4200, 3700)).Swell(0.01f, 0.05f, 0.04f).Every(0.17f).Swell(0.01f, 0.6f, 0.2f), peak: 0.1f),
        Record(1, () => Sine(Glide(0.3f, 2900, 2800)).Swell(0.03f, 0.2f, 0.08f)
            + Sine(Glide(0.35f, 2400, 2300)).Swell(0.03f, 0.22f, 0.12f).After(0.42f), peak: 0.08f),
        Record(1.1f, () => Sine(Glide(1, 3600, 4100, 3000).Wobble(21, 0.09f)).Wobble(21, 0.8f).Swell(0.2f, 0.5f, 0.35f), peak: 0.07f),
    ];

    public Speaker Wind = null!, Bird = null!;

    float nextSong = 2;
    int sung;

    public static SceneObject Build()
    {
        SceneObject air = Thing("Ambience");
        return air.With(new Ambience
        {
            Wind = air.Add(new Speaker { Sound = Breeze, Loop = true, PlaysOnWake = true, Muted = true }),
            Bird = air.Child("Bird").Add(new Speaker { Positional = true, MinDistance = 8, MaxDistance = 40 }),
        });
    }

    protected override void OnFrame()
    {
        Wind.Muted = Bird.Muted = SoundController.instance?.isSoundOn != true;
        nextSong -= Time.Delta;
        // With no camera the countdown stays below zero, so the song comes on the first frame that
        // has one.
        if (nextSong > 0 || Camera.Main is not { } listener)
        {
            return;
        }

        // Drawing on the game's chance would let a bird change what happens on the ranch.
        nextSong = 2.5f + 7 * Noise.Pick(++sung);
        Bird.Owner.Position = listener.Position
            + Quaternion.FromAngles(-20, 360 * Noise.Pick(sung, 1), 0) * Vector3.Forward * (10 + 20 * Noise.Pick(sung, 2));
        Bird.Pitch = 0.9f + 0.25f * Noise.Pick(sung, 3);
        // Pick has to stay below 1 here: 0.7 gives index 2, but 1 would give 3, past the end.
        Bird.PlayOnce(Songs[(int)(Noise.Pick(sung, 4) * Songs.Length)]);
    }
}
