/*
 * Plants the grounds in two ways: trees, shrubs and reeds at listed or computed places, then woods
 * on a jittered grid beyond the fence. Build calls AddPlants, which passes the listed trees to
 * Trees and ends with AddWoods, where GroundPlan turns down spots near paths, water or rising
 * ground. Turns and sizes are keyed to position, index or grid cell.
 */
namespace Tollbridge.Content;

public static partial class Grounds
{
    static void AddPlants(SceneObject plants)
    {
        // Shade trees, placed so that they frame the buildings and hide no door.
        plants.Trees(Plants.Oaks[0], (-46, -19), (-29.5f, -34.5f), (28, 27), (-8.5f, 54), (-26, 32.5f));
        plants.Trees(Plants.Oaks[2], (-0.2f, 36), (45, 40), (21.5f, 57), (44.5f, -4));
        plants.Trees(Plants.Maple, (-46, -34.5f), (-47, 34), (21.5f, 48.5f));
        plants.Trees(Plants.Cherry, (0.6f, 29.8f), (44, 25.2f), (-31, -20.5f), (-11.5f, 39.5f));
        plants.Trees(Plants.Poplar, (45.5f, 12), (45.5f, 6), (45.5f, -12), (-47.5f, 8),
            (-47.5f, -6), (-2.5f, 52), (-2.5f, 58.5f), (-47, 46), (-47, 54));
        // Two rows of four, the second shifted by half a spacing: x runs 25, 30.6, 36.2, 41.8 and
        // then 27.8, 33.4, 39, 44.6.
        plants.Trees(Plants.AppleTree,
            [.. from row in (int[])[0, 1] from i in Enumerable.Range(0, 4) select (25 + i * 5.6f + row * 2.8f, -18.6f - row * 5.2f)]);

        (float X, float Z)[] shrubs =
        [
            (-7.4f, 14.6f), (-9.9f, 19.6f), (-1, 32.5f), (2.5f, 21.6f), (25.6f, 24), (32.5f, 25.8f),
                (41.2f, 25.8f), (34.6f, 25.6f), (39.4f, 25.6f), (16.4f, -23),
            (-9.6f, -27), (-13, -26), (45.8f, 22.4f), (45.8f, -26), (-7.6f, 41), (2, 45.4f),
                (14, 45.3f), (-25, 20), (-2.6f, -14.4f), (-14, 33.6f),
        ];
        foreach ((int i, (float x, float z)) in shrubs.Index())
        {
            // Kind and turn follow the index, so an entry added in the middle changes the look of
            // those after it.
            plants.Put(i % 3 == 2 ? Plants.Bush : Plants.FloweringBush, x, z, i * 77).Cylinder(0.55f, 1);
        }

        // An arc from 170 to 338 degrees just inside the rim. The reeds need no solid shape, since
        // Boundary closes off the whole pond.
        for (int i = 0; i < 9; i++)
        {
            Vector3 at = GroundPlan.Pond.Position
                + Quaternion.FromAngles(0, 170 + i * 21, 0) * Vector3.Forward * (GroundPlan.PondRadius - 0.3f - Noise.Pick(i));
            plants.Put(Plants.Reeds, at.X, at.Z, i * 50);
        }

        AddWoods(plants);
    }

    static void Trees(this SceneObject plants, Mesh mesh, params (float X, float Z)[] places)
    {
        foreach ((float x, float z) in places)
        {
            // The whole-number part of the place picks turn and size, so a tree moved within the
            // same metre keeps its look. Swapping the arguments gives the size its own roll. The
            // cylinder stands for the trunk only.
            plants.Put(mesh, x, z, 360 * Noise.Pick((int)x, (int)z)).Scaled(0.92f + 0.22f * Noise.Pick((int)z, (int)x)).Cylinder(0.34f, 3);
        }
    }

    /// <summary>Copses, bushes and boulders outside the fence, with gaps that open on the fields and the hills.</summary>
    static void AddWoods(SceneObject plants)
    {
        const float Spacing = 6.5f;
        Mesh[] kinds = [Plants.Fir, Plants.Fir, Plants.Oaks[0], Plants.Oaks[1], Plants.Oaks[0],
            Plants.Oaks[2], Plants.Oaks[1], Plants.Poplar, Plants.Maple];
        // These must cover the wheat that AddFixtures lays, or trees will grow in the crop. They
        // are flat at height 0, as are the points tested against them.
        Bounds[] fields = [new(new(-29, 0, -58), new(50, 0, -38)), new(new(-70, 0, 3), new(-50, 0, 45))];
        foreach ((int column, int row) in from column in Enumerable.Range(-12, 27) from row in Enumerable.Range(-11, 25) select (column, row))
        {
            float Pick(int aspect) => Noise.Pick(column, row, aspect);
            Vector3 at = new Vector3(column + 0.8f * Pick(0), 0, row + 0.8f * Pick(1)) * Spacing;
            float beyond = Vector3.Distance(at, RanchMap.Boundary.ClosestPoint(at)), wooded = Noise.Smooth(at.X / 17, at.Z / 17, 11);
            if (beyond < 1.5f || GroundPlan.Clearance(at) < 1.5f || GroundPlan.HeightAt(at.X, at.Z) > 0.2f
                || fields.Any(field => field.Contains(at)))
            {
                continue;
            }

            // Trees need 3 metres from the boundary and a wooded patch. A spot that fails gets a
            // bush or boulder if it is within 12 metres, and otherwise stays empty, which makes
            // the gaps.
            if (beyond > 3 && wooded > 0.42f && Pick(2) < 0.72f)
            {
                // The smooth part makes neighbours alike and the roll mixes them: 0.1 and 0.25
                // give 9 * 0.16 = 1.44, a fir. The weights add up to 1, so the index stays in
                // range while both inputs are below 1.
                int kind = (int)(kinds.Length * (0.6f * Noise.Smooth(at.X / 23, at.Z / 23, 12) + 0.4f * Pick(3)));
                plants.Put(kinds[kind], at.X, at.Z, 360 * Pick(4)).Scaled(0.95f + 0.6f * Pick(5));
            }
            else if (beyond < 12)
            {
                plants.Put(Pick(3) < 0.25f ? Plants.Boulder : Plants.Bush, at.X, at.Z, 360 * Pick(4)).Scaled(1.1f + Pick(5));
            }
        }
    }
}
