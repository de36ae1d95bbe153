using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

public sealed partial class Building
{
    const float Overhang = 0.6f, RoofThickness = 0.22f, TrussSpacing = 6;

    /// <summary>The underside of the roof's right half, from the eaves to the ridge.</summary>
    Vector3[] Profile => Roof switch
    {
        RoofStyle.Gambrel => [new(width / 2, height, 0), new(width * 0.31f, height + RoofHeight * 0.66f, 0), new(0, height + RoofHeight, 0)],
        RoofStyle.Gable => [new(width / 2, height, 0), new(0, height + RoofHeight, 0)],
        _ => [new(width / 2, height, 0), new(0, height, 0)],
    };

    /// <summary>How high the underside of the roof is, this far to either side of the ridge.</summary>
    public float RoofAt(float x)
    {
        (Vector3 low, Vector3 high) = Profile.Zip(Profile.Skip(1)).First(slope => MathF.Abs(x) >= slope.Second.X);
        return float.Lerp(low.Y, high.Y, Maths.Progress(low.X, high.X, MathF.Abs(x)));
    }

    /// <summary>
    /// Lays a model on every slope. Its X runs along the ridge, its Y up the slope from the middle, and its Z out of the roof.
    /// </summary>
    Model EachSlope(float overhang, Func<float, Model> draw) => Repeat(Profile.Length - 1, i =>
    {
        Vector3 low = Profile[i], high = Profile[i + 1], up = (high - low).Normalized;
        low -= i == 0 ? up * overhang : Vector3.Zero;
        return draw(Vector3.Distance(low, high))
            .Turn(Quaternion.Facing(new Vector3(up.Y, -up.X, 0).WithX(MathF.Max(up.Y, 1e-4f)))).At((low + high) / 2);
    }).Mirror();

    Model OutsideRoof()
    {
        if (Roof == RoofStyle.Flat)
        {
            return Box(width - 0.1f, 0.2f, depth - 0.1f, Roofing.Color).On(0, height + 0.05f, 0) + EachWall(wall =>
                Strip(Face(wall, height, height + RoofHeight, 0.1f), -WallThickness, -0.05f, Siding.Color.Shade(0.85f))
                + Strip(Face(wall, height + RoofHeight, height + RoofHeight + (wall < Wall.Left ? 0.2f : 0.19f), -0.12f), -0.35f, 0.14f, Trim));
        }

        float length = depth + 2 * Overhang;
        Model ridge = Box(0.5f, 0.16f, length + 0.3f, Roofing.Color.Shade(0.8f), round: 0.04f)
            .At(0, height + RoofHeight + RoofThickness + 0.06f, 0);
        return ridge + EachSlope(Overhang, slope =>
        [
            Roofing.Panel(length, slope + 0.16f).At(0, 0, RoofThickness + 0.03f),
            Box(length, slope + 0.08f, RoofThickness - 0.04f, Trim).At(0, 0, RoofThickness / 2 + 0.01f),
            Box(0.14f + 0.001f * slope, slope + 0.16f, 0.42f, Trim).At(length / 2, 0, 0.08f).Mirror(),
        ]);
    }

    Model InsideRoof()
    {
        int bays = Math.Max(2, (int)MathF.Round(depth / TrussSpacing)), lamps = Math.Max(1, (int)MathF.Round(width / 7.5f));
        float bay = depth / bays, reach = width / 2 - WallThickness, beam = height - 0.2f, drop = Math.Clamp(beam - 3.5f, 0.3f, 1.2f);
        Model ceiling = EachSlope(0, slope => Ceiling.Panel(depth - 0.1f, slope).Scale(1, 1, -1));
        Model truss = Box(2 * reach, 0.3f, 0.24f, Beams).At(0, beam, 0)
            + BuildingParts.Pendant(drop, Lampshades).Row(lamps, x: width / lamps).At(0, beam, 0);
        if (Roof != RoofStyle.Flat)
        {
            float knee = width * 0.31f;
            truss += EachSlope(-0.5f, slope => Box(0.2f, slope, 0.28f, Beams).At(0, 0, -0.15f))
                + Beam(new(0, beam, 0), new(0, RoofAt(0) - 0.1f, 0), 0.18f, 0.18f, Beams)
                + (Beam(new(0, beam, 0), new(knee, RoofAt(knee) - 0.2f, 0), 0.14f, 0.16f, Beams)
                + Beam(new(knee, beam, 0), new(knee, RoofAt(knee) - 0.1f, 0), 0.16f, 0.16f, Beams)).Mirror();
        }

        return ceiling + Repeat(bays - 1, i =>
        {
            float z = (i + 1) * bay - depth / 2;
            return (truss + Post(Wall.Right, -z, reach, beam) + Post(Wall.Left, z, reach, beam).Scale(-1, 1, 1)).At(0, 0, z);
        });
    }

    /// <summary>What a beam rests on, unless a door or window is in the way. It is too shallow to need a collider.</summary>
    Model Post(Wall wall, float along, float reach, float beam) =>
        OpeningsOf(wall).Any(opening => MathF.Abs(opening.Outline.Center.X - along) < opening.Outline.HalfSize.X + 0.35f)
            ? []
            : Box(0.16f, beam, 0.28f, Beams).On(reach - 0.02f, 0, 0)
                + Beam(new(reach, beam - 0.9f, 0), new(reach - 0.9f, beam, 0), 0.14f, 0.14f, Beams);
}
