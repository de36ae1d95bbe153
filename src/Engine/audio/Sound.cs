using System.Runtime.CompilerServices;

namespace Tollbridge.Engine;

/// <summary>A mono recording. Its samples are synthesised when it is first heard, so a run without sound never pays for them.</summary>
[Shared]
public sealed class Sound(float seconds, Action<float[]> synthesise, [CallerMemberName] string name = "")
{
    public const int SampleRate = 32000;

    readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)(seconds * SampleRate)];
        synthesise(buffer);
        return buffer;
    });

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    public float[] Samples => samples.Value;

    public bool IsSynthesised => samples.IsValueCreated;

    public override string ToString() => name;
}
