namespace Tollbridge.Tests.Player;

public class ViewTests : PlayerTest
{
    /// <summary>How far from a wall's face a standing point is sought on the walk grid: a short step, from which the body walks to the wall.</summary>
    private const float StepOff = 0.35f;

    /// <summary>Along a wall the standing points lie this far apart; round its ends and corners they lie closer.</summary>
    private const float Spacing = 0.5f;

    // From every spot of the walk grid beside a wall, a door post, a corner or an open leaf of every building, inside and out, the
    // player walks up to it and looks every way, standing and crouched. What the eyes see begins at the near plane: a solid or a
    // drawn face nearer than that, anywhere across it, is seen through, and what lies behind it shows.
    [Fact]
    public void FromBesideAnyWallDoorwayOrCornerOfAnyBuildingTheViewNeverReachesIntoOrThroughIt()
    {
        BuyEveryBuilding();

        List<string> faults = [];
        var (points, buildings) = (0, 0);
        foreach (var room in Scene.All<Room>())
        {
            var building = room.Owner;
            var faces = DrawnFaces(building);
            var walls = Scene.All<Collider>().Where(collider => !collider.IsTrigger && collider.Owner.IsInside(building) && collider.Owner.Name is "Walls" or "Door Leaf");
            buildings++;
            foreach (var (from, inward) in walls.SelectMany(wall => StandingPoints(wall.Bounds)))
            {
                Game.StandAt(from, MathF.Atan2(inward.X, inward.Z) * Maths.ToDegrees);
                Game.Hold(Key.W, 0.2f);
                points++;
                var near = faces.Where(face => face.Bounds.Grown(1).Contains(Game.View.Position)).ToList();
                if (LookAround(near) is { } fault)
                {
                    faults.Add($"{building.Name}, from {building.ToLocal(Game.Feet)}: {fault}");
                }
            }
        }

        Assert.Equal(Scene.All<Room>().Count, buildings);
        Assert.True(points > 1000, $"Only {points} standing points by the walls");
        Assert.True(faults.Count == 0, $"{faults.Count} of {points}:\n" + string.Join("\n", faults));
    }

    /// <summary>Spots of the walk grid a step from each face of a wall's box, and a step out from each of its corners, with the way to the wall.</summary>
    private static IEnumerable<(Vector3 From, Vector3 Inward)> StandingPoints(Bounds wall)
    {
        var (min, max) = (wall.Min.Flat, wall.Max.Flat);
        foreach (var (corner, a, b) in (ValueTuple<Vector3, Vector3, Vector3>[])[(min, Vector3.Left, Vector3.Back), (max, Vector3.Right, Vector3.Forward),
                     (new(min.X, 0, max.Z), Vector3.Left, Vector3.Forward), (new(max.X, 0, min.Z), Vector3.Right, Vector3.Back)])
        {
            // The face that runs from this corner along X, and the one along Z, from a step round the corner to its middle.
            foreach (var (out_, along, length) in (ValueTuple<Vector3, Vector3, float>[])[(b, -a, wall.Size.X), (a, -b, wall.Size.Z)])
            {
                for (var at = 0f; at <= length / 2; at += at < 1 ? Spacing / 2 : Spacing)
                {
                    if (Navigation.Sample(corner + (out_ * StepOff) + (along * at), 0.2f, out var spot))
                    {
                        yield return (spot, -out_);
                    }
                }
            }

            if (Navigation.Sample(corner + ((a + b).Normalized * StepOff), 0.2f, out var round))
            {
                yield return (round, -(a + b).Normalized);
            }
        }
    }

    /// <summary>Turns the view every way, standing and then crouched, and says where the near plane first met something, if it did.</summary>
    private string? LookAround(List<(Bounds Bounds, Vector3 A, Vector3 B, Vector3 C, string Of)> faces)
    {
        try
        {
            foreach (var crouched in (bool[])[false, true])
            {
                if (crouched)
                {
                    Input.Feed.Press(Key.C);
                    Game.Seconds(0.3f);
                }

                for (var yaw = 0f; yaw < 360; yaw += 30)
                {
                    foreach (var pitch in (float[])[-50, 0, 50])
                    {
                        Input.Feed.MoveBy(new Vector2(Maths.ShortestTurn(Game.View.Yaw, yaw), pitch - Game.View.Pitch) / Controlsmanager.instance.touchpad.DegreesPerPixel);
                        Game.Frames();
                        if (NearPlaneMeets(faces) is { } met)
                        {
                            return $"{(crouched ? "crouched" : "standing")}, heading {yaw:0}, {pitch:0} down: {met}";
                        }
                    }
                }
            }

            return null;
        }
        finally
        {
            Input.Feed.Release(Key.C);
            Game.Seconds(0.3f);
        }
    }

    /// <summary>
    /// What lies within the pyramid from the eyes to the near plane: a solid, or one of the drawn faces, met by a sight from the eyes to a
    /// point of a grid across the near plane before the sight reaches it.
    /// </summary>
    private static string? NearPlaneMeets(List<(Bounds Bounds, Vector3 A, Vector3 B, Vector3 C, string Of)> faces)
    {
        var camera = GameController.instance.gameMainCamera;
        var rig = Controlsmanager.instance.Owner;
        var (eyes, view) = (camera.Position, camera.Owner);
        for (var x = -1f; x <= 1.01f; x += 0.25f)
        {
            for (var y = -1f; y <= 1.01f; y += 0.5f)
            {
                var corner = (view.Forward + (view.Right * x * camera.Spread.X) + (view.Up * y * camera.Spread.Y)) * camera.NearClip;
                var (length, sight) = (corner.Length(), corner.Normalized);
                if (Physics.AllHits(eyes, sight, length, hitTriggers: false).Where(hit => !hit.Owner.IsInside(rig)).Select(hit => (RayHit?)hit).FirstOrDefault() is { } solid)
                {
                    return $"{solid.Owner.Path} {solid.Distance:0.000} m away across the near plane at ({x}, {y}), {length:0.000} m to it";
                }

                foreach (var face in faces)
                {
                    if (Maths.Crossing(eyes, sight, face.A, face.B, face.C) is var (depth, _, _) && depth < length)
                    {
                        return $"a drawn face of {face.Of} {depth:0.000} m away across the near plane at ({x}, {y}), {length:0.000} m to it";
                    }
                }
            }
        }

        return null;
    }

    /// <summary>The triangles of the building's meshes, with what it holds, as they stand in the world.</summary>
    private static List<(Bounds Bounds, Vector3 A, Vector3 B, Vector3 C, string Of)> DrawnFaces(SceneObject building)
    {
        List<(Bounds, Vector3, Vector3, Vector3, string)> faces = [];
        foreach (var view in Scene.All<MeshView>().Where(view => view.Mesh is not null && view.Owner.IsInside(building)))
        {
            var (geometry, pose) = (view.Mesh!.Geometry, view.Owner.Matrix);
            var corners = Array.ConvertAll(geometry.Vertices, vertex => Vector3.Transform(vertex.Position, pose));
            foreach (var slot in geometry.Slots)
            {
                for (var i = 0; i + 2 < slot.Length; i += 3)
                {
                    var (a, b, c) = (corners[slot[i]], corners[slot[i + 1]], corners[slot[i + 2]]);
                    faces.Add((new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))), a, b, c, view.Owner.Path));
                }
            }
        }

        return faces;
    }
}
