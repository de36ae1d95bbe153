using System.Runtime.CompilerServices;

namespace Tollbridge.Engine;

/// <summary>A shape to draw. It is built on first use, so declaring hundreds of them costs nothing at start-up.</summary>
[Shared]
public sealed class Mesh(Func<Geometry> build, [CallerMemberName] string name = "")
{
    readonly Lazy<Geometry> geometry = new(build);

    /// <summary>A mesh made at run time from bare corners, their colours (white without) and three indices a triangle.</summary>
    public Mesh(Vector3[] positions, Color[]? colors, int[] triangles, [CallerMemberName] string name = "")
        : this(() => Geometry.From(positions, colors, triangles), name)
    {
    }

    public string Name => name;

    public Geometry Geometry => geometry.Value;

    /// <summary>The box around the shape, in its own space.</summary>
    public Bounds Bounds => Geometry.Bounds;

    public override string ToString() => name;
}
