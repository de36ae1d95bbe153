using System.Reflection;

namespace Tollbridge.Tools;

/// <summary>A point marked <see cref="StandingPointAttribute"/> is where someone walks to stand; one that nobody can reach stalls them.</summary>
/// <param name="from">Where the walk starts: the yard, unless the scene has other ground.</param>
public sealed class StandingPointPass(Vector3 from) : ContentPass
{
    readonly List<Vector3> way = [];

    public override void Visit(FieldInfo field, object? value, string where, List<string> faults)
    {
        if (value is SceneObject { IsInScene: true } point && field.IsDefined(typeof(StandingPointAttribute)) && !IsWalkable(point.Position))
        {
            faults.Add($"{where} at {point.Position:0.00} cannot be walked to");
        }
    }

    bool IsWalkable(Vector3 point) => MathF.Abs(point.Y) < 0.1f && Navigation.FindPath(from, point, way);
}
