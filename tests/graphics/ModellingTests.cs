/*
 * Builds shapes, a portrait and a building in code and checks them by measuring: signed volume,
 * triangle counts, pixel colours and ray hits. Volume serves both the table of solids and the
 * simplifier's test. The tests that need physics or scene objects start a Driver first and keep it
 * until they end.
 */
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Tests.Modelling;

public sealed class ModellingTests
{
    static readonly Color Any = Palette.Wood;

    /// <summary>
    /// Volumes are worked out by hand: the concave one is an L of area 2 * 2 - 1 * 1 = 3, drawn out
    /// by 2 to make 6. The mirrored box counts 2 because the mirror image joins the box instead of
    /// replacing it.
    /// </summary>
    static readonly Dictionary<string, (Func<Model> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Box(1, 2, 3, Any), 6),
        ["rounded box"] = (() => Box(1, 2, 3, Any, round: 0.1f), 5.95f),
        ["mirrored"] = (() => Box(1, 1, 1, Any).At(2, 0, 0).Mirror(), 2),
        ["lathe"] = (() => Cylinder(1, 2, Any), MathF.Tau),
        ["concave extrusion"] = (() => Extrude(Any, 2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
        ["pipe"] = (() => Pipe(Any, 0.2f, (0, 0, 0), (0, 5, 0), (5, 5, 0)), 1.21f),
        ["loft"] = (() => Loft(Any, 0, (0, 0, 2, 2), (3, 0, 2, 2)), 3 * MathF.PI),
        ["patched"] = (() => Box(1, 1, 1, Any).Spot(Color.Black, 0.5f, 0.5f, 0.5f, 0.4f), 1),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole, a missing cap or a triangle wound the wrong way all show in the signed volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name) =>
        Assert.InRange(Volume(Solids[name].Make().At(3, 4, 5)) / Solids[name].Volume, 0.95f, 1.02f);

    [Fact]
    public void SimplifyingKeepsTheShapeAndItsLabelButDropsSpecks()
    {
        Geometry can = Cylinder(0.5f, 1, Any, round: 0.01f, sides: 40)
            + Band(0.505f, 0.2f, Color.Red, 12) + Sphere(0.01f, Color.Green).At(0, 1, 0);
        Geometry coarse = Simplifier.Simplify(can, 0.025f);

        Assert.True(coarse.TriangleCount < can.TriangleCount / 3, $"{coarse.TriangleCount} of {can.TriangleCount} triangles are left.");
        Assert.InRange(Volume(coarse) / Volume(can), 0.9f, 1);
        // Counts corners, not vertices, so shared vertices don't matter: 12 sides of two triangles
        // each give 24 * 3 = 72.
        Assert.Equal(24 * 3, coarse.Slots[0].Count(index => coarse.Vertices[index].Color == Color.Red));
        Assert.DoesNotContain(coarse.Vertices, vertex => vertex.Color == Color.Green);
    }

    [Fact]
    public void APortraitShowsTheFrontOfAModelUnmirrored()
    {
        // Seen from its front, a model's +X is on the viewer's left.
        var mesh = new Mesh(() => Panel(1, 1, Color.Red).At(0.5f, 0, 0) + Panel(1, 1, Color.Green).At(-0.5f, 0, 0));
        byte[] pixels = Portrait.Render(mesh, 32, yaw: 0, pitch: 0).Pixels;
        byte[] At(int x, int y) => pixels.AsSpan((y * 32 + x) * 4, 4).ToArray();

        // The panels form a strip twice as wide as it is high, so row 1 lies outside it and must
        // stay transparent.
        Assert.True(At(8, 16) is [> 150, 0, 0, 255] && At(24, 16) is [0, > 150, 0, 255] && At(16, 1) is [_, _, _, 0]);
    }

    [Fact]
    public void ABuildingIsSolidExceptAtItsDoors()
    {
        using var game = Driver.OfScene(new Building("Shed", 8, 10, 4).Door(Wall.Right, 2, 2, 3).Window(Wall.Left, 2, sill: 0.5f).Build());
        bool Blocked(float y, float z, Vector3 direction) => Physics.FirstHit(new(0, y, z), direction, out _, 20);

        Assert.False(Blocked(1, 2, Vector3.Right));
        // In turn: beside the door, above it, at the window, which lets nothing through, and at a
        // wall with no opening.
        Assert.True(Blocked(1, -2, Vector3.Right) && Blocked(3.5f, 2, Vector3.Right)
            && Blocked(1, 2, Vector3.Left) && Blocked(1, 2, Vector3.Forward));
    }

    [Fact]
    public void EveryModelOfTheGameIsMadeOfRealNumbers()
    {
        using var game = Driver.OfScene();
        // The query runs only when Assert.Empty reads it, with the game still up. A NaN or
        // infinity in either vector carries through the sum into its length, so one check covers
        // both.
        var broken =
            from entry in ContactSheet.Models()
            from view in ContactSheet.ToObject(entry.Model).GetAllInChildren<MeshView>(includeInactive: true)
            where view.Mesh?.Geometry.Vertices.Any(vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length())) == true
            select entry.Name;
        Assert.Empty(broken);
    }

    /// <summary>
    /// Adds the signed tetrahedra between the origin and each triangle of slot 0; other slots are
    /// left out. A missing face whose plane runs through the origin would add 0 and go unseen, so
    /// the solids are moved to (3, 4, 5) before they are measured.
    /// </summary>
    static float Volume(Geometry geometry) => geometry.Slots[0].Select(index => geometry.Vertices[index].Position).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
