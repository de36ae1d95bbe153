namespace Tollbridge.Content;

/// <summary>Boards and ribs run upright; clapboard, planks, bricks and shingles lie in rows; tiles and slabs are square.</summary>
public enum Pattern { Plaster, Boards, Ribbed, Clapboard, Planks, Bricks, Shingles, Tiles, Checks, Slabs }

/// <summary>
/// The finish of a wall, floor or roof. Every board or tile is a flat quad of its own shade that darkens towards one edge,
/// which reads as a joint without the shimmer of thin lines.
/// </summary>
public readonly record struct Surface(Pattern Pattern, Color Color)
{
    (float Width, float Height, bool Staggered, float Variety, float SideShade, float TopShade) Cell => Pattern switch
    {
        Pattern.Boards => (0.42f, 99, false, 0.1f, 0.9f, 1),
        Pattern.Ribbed => (0.33f, 99, false, 0.02f, 0.86f, 1),
        Pattern.Clapboard => (99, 0.3f, false, 0.04f, 1, 0.85f),
        Pattern.Planks => (3.2f, 0.36f, true, 0.11f, 0.98f, 0.94f),
        Pattern.Bricks => (0.7f, 0.3f, true, 0.17f, 0.95f, 0.88f),
        Pattern.Shingles => (1.3f, 0.7f, true, 0.12f, 1, 0.8f),
        Pattern.Tiles => (0.6f, 0.6f, false, 0.04f, 0.96f, 0.96f),
        Pattern.Checks => (0.8f, 0.8f, false, 0.02f, 1, 1),
        Pattern.Slabs => (2, 2, false, 0.06f, 0.97f, 0.97f),
        _ => (99, 99, false, 0, 1, 1),
    };

    /// <summary>The rectangles that are left of a rectangle in the XY plane when holes are cut in it.</summary>
    public static IEnumerable<Bounds> Around(Bounds area, IEnumerable<Bounds> holes) =>
        holes.Aggregate((IEnumerable<Bounds>)[area], (pieces, hole) =>
        pieces.SelectMany(piece =>
        {
            Vector3 from = piece.ClosestPoint(hole.Min), to = piece.ClosestPoint(hole.Max);
            Bounds[] rest = from.X == to.X || from.Y == to.Y ? [piece] :
            [
                piece with { Max = piece.Max.WithX(from.X) },
                piece with { Min = piece.Min.WithX(to.X) },
                new(from.WithY(piece.Min.Y), to.WithY(from.Y)),
                new(from.WithY(to.Y), to.WithY(piece.Max.Y)),
            ];
            return rest.Where(part => part.Size is { X: > 0, Y: > 0 });
        }));

    /// <summary>An upright rectangle of this finish, centred on the origin and seen from +Z.</summary>
    public Model Panel(float width, float height) => Cover(Bounds.Around(Vector3.Zero, new(width, height, 0)), []);

    /// <summary>A rectangle of this finish lying flat, seen from above.</summary>
    public Model Tile(float width, float depth) => Panel(width, depth).Turn(x: -90);

    /// <summary>Covers a rectangle of the XY plane, seen from +Z, except for the holes and what lies above the skyline.</summary>
    public Model Cover(Bounds area, Bounds[] holes, Func<float, float>? skyline = null)
    {
        var cell = Cell;

        // A sloping top can only be followed in narrow strips.
        float width = skyline is null ? cell.Width : MathF.Min(cell.Width, 0.42f);
        List<Vertex> vertices = [];
        List<int> triangles = [];
        for (int row = (int)MathF.Floor(area.Min.Y / cell.Height); row * cell.Height < area.Max.Y; row++)
        {
            float shift = cell.Staggered && row % 2 != 0 ? width / 2 : 0;
            for (int column = (int)MathF.Floor((area.Min.X - shift) / width); column * width + shift < area.Max.X; column++)
            {
                Vector3 corner = new(column * width + shift, row * cell.Height, 0);
                float shade = 1 + cell.Variety * (Noise.Pick(cell.Width > 10 ? 0 : column, row) - 0.5f);
                Color color = Color.Shade(Pattern == Pattern.Checks && (row + column) % 2 != 0 ? shade * 0.86f : shade);
                Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.UnitZ, color.Shade(
                    float.Lerp(1.02f, cell.SideShade, cell.SideShade < 1 ? (x - corner.X) / width : 0) * float.Lerp(
                        1, cell.TopShade, (y - corner.Y) / cell.Height)));

                foreach ((Vector3 min, Vector3 max) in Around(
                    new(area.ClosestPoint(corner), area.ClosestPoint(corner + new Vector3(width, cell.Height, 0))), holes))
                {
                    float Top(float x) => Math.Clamp(skyline?.Invoke(x) ?? max.Y, min.Y, max.Y);
                    if (Top(min.X) > min.Y || Top(max.X) > min.Y)
                    {
                        int first = vertices.Count;
                        vertices.AddRange(Corner(min.X, min.Y), Corner(max.X, min.Y), Corner(max.X, Top(max.X)), Corner(min.X, Top(min.X)));
                        triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
                    }
                }
            }
        }

        return new Model(new Geometry([.. vertices], [.. triangles]));
    }
}
