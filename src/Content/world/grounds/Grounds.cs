/*
 * Assembles the outdoor scene under one root. Build first joins the terrain, the solid floor, the
 * unseen walls and the sky, then makes a child for each of fences, signs, fixtures and plants and
 * lets an Add method fill it. Those methods set things down through Put, which returns the object
 * so that the caller can chain a solid shape to it. Places come from RanchMap and GroundPlan, or
 * are written out here.
 */
namespace Tollbridge.Content;

/// <summary>Everything out of doors that belongs to no building: the land, its bounds, and what stands and grows on it.</summary>
public static partial class Grounds
{
    /// <summary>Far thicker than anything moves in a step.</summary>
    const float Thickness = 4;

    static readonly Material CloudLight = new("Clouds") { Unlit = true };

    public static SceneObject Build()
    {
        SceneObject grounds = Thing("Grounds").Holding(Terrain.Build(), Floor(), Boundary(), Sky());
        grounds.With(Terrain.Flat(Countryside.Road, Material.Default), Terrain.Flat(Countryside.River, Material.Default));
        AddFences(grounds.Child("Fences"));
        AddSigns(grounds.Child("Signs"));
        AddFixtures(grounds.Child("Fixtures"));
        AddPlants(grounds.Child("Plants"));
        return grounds;
    }

    static SceneObject Floor()
    {
        // The land reaches 60 metres past the boundary, so there is still floor beneath the woods
        // near the fence.
        Bounds land = RanchMap.Boundary.Grown(60);
        // A block is placed by its underside, so sinking it by its own thickness brings the top to
        // height 0, where Put stands everything.
        return Thing("Ground", Tags.Ground).Block(land.Size.X, Thickness, land.Size.Z, land.Center.WithY(-Thickness));
    }

    /// <summary>Unseen walls that rise from the fence, higher than anything is thrown.</summary>
    static SceneObject Boundary()
    {
        (Vector3 middle, Vector3 size) = (RanchMap.Boundary.Center.Flat, RanchMap.Boundary.Size);
        SceneObject walls = Thing("Boundary", layer: Layers.Unseen);
        foreach (int side in (int[])[-1, 1])
        {
            // The inner face ends up 0.1 inside the boundary: the centre is at half the size plus
            // 1.9, and half the thickness is 2. The extra length of two thicknesses makes the
            // walls overlap at the corners, so no gap is left there.
            walls.Block(Thickness, size.Y, size.Z + 2 * Thickness, middle + Vector3.Right * side * (size.X + Thickness - 0.2f) / 2);
            walls.Block(size.X + 2 * Thickness, size.Y, Thickness, middle + Vector3.Forward * side * (size.Z + Thickness - 0.2f) / 2);
        }

        // Whatever landed in the pond could never be fetched out.
        return walls.Cylinder(GroundPlan.PondRadius, size.Y, GroundPlan.Pond.Position);
    }

    static SceneObject Sky()
    {
        const int Clouds = 20;
        // At 0.12 degrees a second the sky takes 3000 seconds, or 50 minutes, to go round.
        return Thing("Sky").With(new Turning { DegreesPerSecond = new(0, 0.12f, 0) }).Holding(Enumerable.Range(0, Clouds).Select(i =>
        {
            // Each cloud has a slot of 18 degrees and shifts by up to 0.7 of it, so clouds keep
            // their order round the sky.
            float heading = (i + 0.7f * Noise.Pick(i, 9)) * 360 / Clouds;
            // Distances cycle through 760, 640 and 520, so neighbours are never equally far off.
            // The heading also turns the cloud itself, which keeps the same side towards the
            // middle.
            Vector3 at = Quaternion.FromAngles(0, heading, 0) * new Vector3(0, 110 + 170 * Noise.Pick(i, 8), 760 - 120 * (i % 3));
            return Thing("Cloud").At(at, heading).Scaled(20 + 16 * Noise.Pick(i, 7))
                .With(new MeshView
                {
                    Mesh = Countryside.Clouds[i / 2 % Countryside.Clouds.Length],
                    Material = CloudLight,
                    CastsShadows = false
                });
        }));
    }

    /// <summary>
    /// Meshes are modelled with their foot at the origin, so height 0 stands them on the floor.
    /// </summary>
    static SceneObject Put(this SceneObject parent, Mesh mesh, float x, float z, float yaw = 0) =>
        parent.Child(mesh.Name).At(x, 0, z, yaw).Scenery(mesh);

    static void AddFences(SceneObject fences)
    {
        (Vector3 min, Vector3 max) = RanchMap.Boundary;
        (float gate, float footgate) = (RanchMap.Gate.Z, RanchMap.Footgate.Z);
        // Reaches to the middle of the gateway's pillar, half a metre outside the road. The 1.9
        // below is the same sum for the footgate: 2.8 / 2 + 0.5.
        float gateReach = RanchMap.RoadWidth / 2 + 0.5f;
        // Runs from the road gate round the whole boundary to the far side of the footgate; the
        // second call closes the stretch between the gates. This order relies on the footgate
        // having the greater Z.
        fences.Fence((max.X, gate - gateReach), (max.X, min.Z), (min.X, min.Z), (min.X, max.Z), (max.X, max.Z), (max.X, footgate + 1.9f));
        fences.Fence((max.X, footgate - 1.9f), (max.X, gate + gateReach));
    }

    /// <summary>
    /// Joins each corner to the next and leaves the last one unjoined to the first, which keeps the
    /// gates open.
    /// </summary>
    static void Fence(this SceneObject fences, params (float X, float Z)[] corners)
    {
        Vector3[] points = [.. corners.Select(corner => new Vector3(corner.X, 0, corner.Z))];
        foreach ((Vector3 from, Vector3 to) in points.Zip(points.Skip(1)))
        {
            float length = Vector3.Distance(from, to);
            // Panels are stretched to fit a whole number of them. Were FenceSpan 4, a run of 10.5
            // would get 3 panels of 3.5, scaled by 0.875. The minimum of one keeps a short run
            // from vanishing.
            int spans = Math.Max(1, Maths.Round(length / Fixtures.FenceSpan));
            for (int i = 0; i < spans; i++)
            {
                SceneObject span = fences.Child("Fence").Scenery(Fixtures.Fence);
                // A panel is posed by its starting end and extends along its own Z, so the scale
                // below acts on that axis.
                span.SetPose(Maths.Lerp(from, to, (float)i / spans), Quaternion.Facing(to - from));
                span.LocalScale = new Vector3(1, 1, length / spans / Fixtures.FenceSpan);
            }
        }
    }

    static void AddFixtures(SceneObject fixtures)
    {
        foreach ((float x, float z) in ((float, float)[])[(-6.4f, 13), (7.6f, -11), (-0.6f, 21.2f),
            (-7.2f, 36), (26.5f, 21), (43.5f, 21), (15, -27.6f), (31, -27.6f), (19, 44.6f)])
        {
            fixtures.Put(Fixtures.LampPost, x, z).Cylinder(0.14f, 3.4f);
        }

        foreach (Spot spot in (Spot[])[new(-1.1f, 29.8f, 270), new(30, 21.4f, 180), new(-31.2f, -24.6f, 245)])
        {
            fixtures.Put(Fixtures.Bench, spot.X, spot.Z, spot.Yaw).Block(1.7f, 0.9f, 0.6f);
        }

        foreach (Spot spot in (Spot[])[new(-8.5f, 7.6f, 90), new(-8.5f, -7.6f, 90), new(8.5f, 6.2f, 90), new(8.5f, -6.2f, 90)])
        {
            fixtures.Put(Fixtures.FlowerBed, spot.X, spot.Z, spot.Yaw).Block(3.2f, 0.6f, 0.7f);
        }

        fixtures.Put(Fixtures.Silo, RanchMap.Silo.X, RanchMap.Silo.Z, 100).Cylinder(2.6f, 12);
        fixtures.Put(Fixtures.Well, -4.9f, -11.2f, 60).Cylinder(0.97f, 2.6f);
        fixtures.Put(Fixtures.Tractor, -17, -23.6f, 115).Block(1.95f, 1.7f, 3.1f, new(0, 0, 0.1f));
        fixtures.Put(Fixtures.HayCart, -8.6f, 32.6f, 12).Block(1.8f, 1.6f, 2.6f);
        fixtures.Put(Fixtures.Logs, 44.2f, 34, 90).Block(1.4f, 0.9f, 1.4f);
        fixtures.Put(Fixtures.Mailbox, 38.7f, 20.9f, 180).Cylinder(0.15f, 1.4f);
        fixtures.Put(Props.Barrel, 44, 31.6f).Cylinder(0.33f, 0.9f);
        fixtures.Put(Fixtures.Scarecrow, -37, 25, 130).Cylinder(0.2f, 2);
        foreach ((float x, float z) in ((float, float)[])[(-21.5f, -18.4f), (-23.1f, -18.2f), (-27, -18.6f)])
        {
            fixtures.Put(Fixtures.RoundBale, x, z, x * 7).Block(1.2f, 1.4f, 1.4f);
        }

        Site house = GroundPlan.Farmhouse;
        // The facade looks along its own +X, hence the turn by -90 and the depth given before the
        // width. The second block juts out in front: centred at 5.1 and 2.2 deep, it starts at 4,
        // just where the house of depth 8 ends.
        fixtures.Put(Fixtures.Farmhouse.Facade, house.Center.X, house.Center.Z, house.Center.Yaw - 90)
            .Block(house.Depth, 7, house.Width).Block(2.2f, 3, 10.5f, new(5.1f, 0, 0));
        fixtures.Put(Countryside.Garden, GroundPlan.Garden.Center.X, GroundPlan.Garden.Center.Z);
        fixtures.Put(Countryside.Pond, GroundPlan.Pond.X, GroundPlan.Pond.Z);
        // Asks RiverAt for the crossing, so the bridge follows if the river's course is changed.
        fixtures.Put(Countryside.TollBridge, GroundPlan.RiverAt(RanchMap.Gate.Z), RanchMap.Gate.Z);
        // The three wheat fields lie within the boxes that AddWoods keeps clear; move them
        // together.
        fixtures.Put(Countryside.Wheat, -8, -48);
        fixtures.Put(Countryside.Wheat, 29, -48);
        fixtures.Put(Countryside.Wheat, -60, 24, 90);
        // The wheel is a child of the tower, so it shares the tower's turn and spins in front of
        // it.
        fixtures.Put(Fixtures.WindmillTower, GroundPlan.Windmill.X, GroundPlan.Windmill.Z, GroundPlan.Windmill.Yaw).Block(2.9f, 8, 2.9f)
            .Child("Wheel").At(0, Fixtures.WindmillHeight, 0.65f).Model(Fixtures.WindmillWheel).With(new FanRotate { rotationSpeed = 40 });
    }
}
