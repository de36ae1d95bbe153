using static Tollbridge.Content.Synth;

namespace Tollbridge.Content;

/// <summary>The background music: a slow waltz for a picked guitar, a bass and a music box, in sixteen bars that run round and round.</summary>
public static class Music
{
    private const float Beat = 0.66f;
    private const int BeatsPerBar = 3;
    private const int Rest = int.MinValue;

    /// <summary>Each bar's chord and its three beats of melody, in semitones above middle C.</summary>
    private static readonly (int[] Chord, int[] Melody)[] Bars =
    [
        ([-5, -1, 2], [11, Rest, 14]),
        ([-5, -1, 2], [19, Rest, 14]),
        ([-12, -5, 4], [16, 14, 12]),
        ([-5, -1, 2], [14, Rest, Rest]),
        ([-8, -1, 7], [11, Rest, 14]),
        ([-12, -5, 4], [16, Rest, 12]),
        ([-3, 0, 4], [9, 11, 12]),
        ([-10, -3, 6], [9, Rest, Rest]),
        ([-12, -5, 4], [16, Rest, 19]),
        ([-10, -3, 6], [21, 19, 18]),
        ([-5, -1, 2], [19, Rest, 14]),
        ([-8, -1, 7], [11, Rest, Rest]),
        ([-12, -5, 4], [12, 16, 12]),
        ([-10, -3, 6], [11, Rest, 9]),
        ([-5, -1, 2], [7, Rest, Rest]),
        ([-5, -1, 2], [Rest, Rest, Rest]),
    ];

    public static readonly Sound Pasture = new(Bars.Length * BeatsPerBar * Beat, samples =>
    {
        foreach (var (bar, (chord, melody)) in Bars.Index())
        {
            float start = bar * BeatsPerBar;
            Play(samples, start, 2, Pluck(Note(chord[0] - 12), 2) * 0.7f);
            foreach (var (half, note) in new[] { chord[0], chord[1], chord[2], chord[0] + 12, chord[2], chord[1] }.Index())
            {
                Play(samples, start + (half / 2f), 1.2f, Pluck(Note(note), 1.2f) * (half % 2 == 0 ? 0.34f : 0.24f));
            }

            foreach (var (beat, note) in melody.Index().Where(entry => entry.Item != Rest))
            {
                Play(samples, start + beat, 2, Bell(Note(note), 2) * 0.4f);
            }
        }

        Normalise(samples, 0.3f);
    });

    /// <summary>A note that rings past the end carries on at the start, so the loop has no seam.</summary>
    private static void Play(float[] samples, float beat, float seconds, Signal note)
    {
        int first = (int)(beat * Beat * Sound.SampleRate);
        for (int i = 0; i < seconds * 1.3f * Sound.SampleRate; i++)
        {
            samples[(first + i) % samples.Length] += note[(double)i / Sound.SampleRate];
        }
    }
}
