namespace Tollbridge.Tests.Modelling;

/// <summary>What lies under a building's floor stays below it: two faces at one height fight for each pixel, in ragged steps.</summary>
public sealed class FloorTests
{
    /// <summary>How near a face may come to a floor's height, above or below, before the depth test can no longer tell them apart.</summary>
    const float Apart = 0.004f;

    public static TheoryData<string> Games => ["ranch", "depot", "produce"];

    [Theory]
    [MemberData(nameof(Games))]
    public void NothingLiesLevelWithAFloor(string name)
    {
        using var game = new Playtest(level: 20, definition: name switch
        {
            "depot" => TollbridgeApp.Depot,
            "produce" => TollbridgeApp.ProduceHall,
            _ => null,
        });
        game.Frames(3);
        var rooms = Drawable.Running.OfType<Room>().ToList();
        var views = Drawable.Running.OfType<MeshView>().Where(view => view.Mesh is not null).ToList();
        Assert.NotEmpty(rooms);
        List<string> faults = [];
        foreach (Room room in rooms)
        {
            // Clear of the walls, whose foot meets the floor on purpose.
            Vector3 half = room.Size / 2 - new Vector3(0.5f, 0, 0.5f);
            Matrix4x4 toRoom = Matrix4x4.Invert(room.Owner.Matrix, out var inverse) ? inverse : throw new InvalidOperationException();
            foreach (MeshView view in views.Where(view => !view.Owner.IsInside(room.Owner)))
            {
                Bounds seen = view.Bounds.Transformed(toRoom);
                if (seen.Min.Y > Apart || seen.Max.Y < -Apart || MathF.Abs(seen.Center.X) > half.X + seen.HalfSize.X
                    || MathF.Abs(seen.Center.Z) > half.Z + seen.HalfSize.Z)
                {
                    continue;
                }

                if (LevelFace(view, view.Owner.Matrix * toRoom, half) is { } at)
                {
                    faults.Add($"{view.Owner.Path} lies level with the floor of {room.Owner.Path}, at {at}.");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(20)));
    }

    /// <summary>A point of an upward face that lies at the floor's height over the floor, in the room's space.</summary>
    static Vector3? LevelFace(MeshView view, Matrix4x4 pose, Vector3 half)
    {
        Geometry geometry = view.Mesh!.Geometry;
        Vector3[] floor = [Vector3.Zero, new(half.X, 0, half.Z), new(-half.X, 0, half.Z), new(half.X, 0, -half.Z), new(-half.X, 0, -half.Z)];
        foreach (int[] slot in geometry.Slots)
        {
            for (int i = 0; i < slot.Length; i += 3)
            {
                Span<Vector3> corner = [.. slot.AsSpan(i, 3).ToArray().Select(index => Vector3.Transform(geometry.Vertices[index].Position, pose))];
                bool upwards = slot.AsSpan(i, 3).ToArray().All(index => Vector3.TransformNormal(geometry.Vertices[index].Normal, pose).Normalized.Y > 0.9f);
                if (!upwards || MathF.Max(MathF.Abs(corner[0].Y), MathF.Max(MathF.Abs(corner[1].Y), MathF.Abs(corner[2].Y))) >= Apart)
                {
                    continue;
                }

                Vector3 middle = (corner[0] + corner[1] + corner[2]) / 3;
                if (MathF.Abs(middle.X) < half.X && MathF.Abs(middle.Z) < half.Z)
                {
                    return middle;
                }

                foreach (Vector3 point in floor)
                {
                    if (Covers(corner[0], corner[1], corner[2], point))
                    {
                        return point;
                    }
                }
            }
        }

        return null;
    }

    /// <summary>Whether a point lies over a triangle, seen from above.</summary>
    static bool Covers(Vector3 a, Vector3 b, Vector3 c, Vector3 point)
    {
        static float Side(Vector3 from, Vector3 to, Vector3 point) => (to.X - from.X) * (point.Z - from.Z) - (to.Z - from.Z) * (point.X - from.X);
        float ab = Side(a, b, point), bc = Side(b, c, point), ca = Side(c, a, point);
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }
}
