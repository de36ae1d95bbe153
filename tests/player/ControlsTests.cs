namespace Tollbridge.Tests.Player;

public class ControlsTests : PlayerTest
{
    [Fact]
    public void WalkingIsEvenAtAnyFrameRateAndStopsDead()
    {
        Assert.Equal(4.5f, SpeedWith(Key.Up, Key.D), 0.05f);
        foreach (var rate in (int[])[24, 144])
        {
            Game.FrameSeconds = 1f / rate;
            Game.StandAt(new Vector3(0, 0, -4));
            Input.Feed.Press(Key.W);
            Game.Seconds(0.3f);
            for (var i = 0; i < 20; i++)
            {
                var before = Game.View.Position;
                Game.Frames();
                Assert.Equal(0, Vector3.Distance(Vector3.Forward * 4.5f / rate, Game.View.Position - before), 0.001f);
            }

            Input.Feed.Release(Key.W);
            Game.Seconds(0.15f);
            var rest = Game.View.Position;
            Game.Seconds(2);
            Assert.Equal(rest, Game.View.Position);
            Assert.Equal(1.8f, rest.Y, 0.01f);
        }
    }

    [Fact]
    public void ThePlayerJumpsCrouchesAndSlidesAlongWalls()
    {
        Game.Tap(Key.Space);
        Game.Until(() => Game.Feet.Y > 0.6f, 0.4f);
        Game.Until(() => Game.Feet.Y < 0.01f, 0.6f);
        Game.Hold(Key.C, 0.4f);
        Assert.InRange(Game.View.Position.Y, 1, 1.4f);
        Game.Until(() => Game.View.Position.Y > 1.79f, 0.5f);

        Wall(new Vector3(0, 0, -3));
        Game.LookAt(new Vector3(4, 1.8f, 0));
        Game.Hold(Key.W, 0.8f);
        Assert.True(Game.Feet is { X: > 1.5f, Z: < -3.3f }, Game.Feet.ToString());
    }

    [Fact]
    public void BrushingADoorFrameNeverStopsThePlayer()
    {
        WarehouseManager.instance.OnPurchaseWarehouse();
        var door = RanchMap.Warehouse.Door;
        foreach (var side in (Vector3[])[Vector3.Forward, Vector3.Back])
        {
            Assert.True(Physics.FirstHit(door + new Vector3(0.05f, 1, 0), side, out var frame, 5, hitTriggers: false));
            Game.StandAt(door + (side * (frame.Distance - 0.2f)) + (Vector3.Left * 2), yaw: 90);
            Game.Hold(Key.W, 1);
            Assert.InRange(Game.Feet.X - door.X, 2, 2.6f);
        }
    }

    [Fact]
    public void WalkingIntoAnyDoorPostNeitherTakesTheViewIntoItNorLetsItFillTheScreen()
    {
        var camera = GameController.instance.gameMainCamera;
        List<string> faults = [];
        foreach (var room in Scene.All<Room>())
        {
            foreach (var doorway in room.Openings.Where(opening => opening.Min.Y < 0.05f))
            {
                var across = doorway.Size.X > doorway.Size.Z ? Vector3.UnitX : Vector3.UnitZ;
                foreach (var (end, side, turn) in from end in (float[])[-1, 1] from side in (float[])[-1, 1] from turn in (float[])[-50, 0, 50] select (end, side, turn))
                {
                    // From a step and a half out, at the post, the way that a player who cuts the corner round it goes.
                    var post = room.Owner.ToWorld(doorway.Center.WithY(0) + (across * (end * Vector3.Dot(doorway.Size, across) / 2)));
                    var start = room.Owner.ToWorld(doorway.Center.WithY(0) + (across * (end * ((Vector3.Dot(doorway.Size, across) / 2) - 0.5f))) + ((Vector3.One - across - Vector3.UnitY) * side * 1.6f));
                    var way = (post - start).Flat;
                    Game.StandAt(start.Flat, (MathF.Atan2(way.X, way.Z) * Maths.ToDegrees) + turn);
                    Input.Feed.Press(Key.W);
                    for (var frame = 0; frame < 45; frame++)
                    {
                        Game.Frames();
                        var (clear, isInside) = Surroundings(camera);
                        if (clear < 0.55f || isInside)
                        {
                            faults.Add($"{room.Owner.Name}, post {end}, side {side}, turned {turn}: {clear:0.00} m clear{(isInside ? ", inside" : "")}");
                            break;
                        }
                    }

                    Input.Feed.Release(Key.W);
                }
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void WalkingAtASlantIntoTheWallOrPostBesideADoorwayTakesThePlayerThroughItAndNeverFillsTheScreenWithOneColour()
    {
        BuyEveryBuilding();

        List<string> faults = [];
        var walks = 0;
        foreach (var room in Scene.All<Room>())
        {
            foreach (var doorway in room.Openings.Where(opening => opening.Min.Y < 0.05f && opening.Size.Y > 1.5f))
            {
                var alongX = doorway.Size.X > doorway.Size.Z;
                var (along, out_) = alongX ? (Vector3.UnitX, Vector3.UnitZ) : (Vector3.UnitZ, Vector3.UnitX);
                var (half, face) = (Vector3.Dot(doorway.Size, along) / 2, Vector3.Dot(doorway.Size, out_) / 2);

                // Onto the post's edge and onto the wall a step beside it, from either face, head on, slanting toward the doorway and
                // a little away from it, as one who follows the arrows to the doorway and misjudges it comes. Further away, the player
                // means to walk along the wall, and does.
                var walksHere = from side in (float[])[-1, 1]
                                from end in (float[])[-1, 1]
                                from beside in (float[])[0, 0.5f]
                                from slant in (float[])[-20, 0, 20, 40, 60]
                                select (side, end, beside, slant);
                foreach (var (side, end, beside, slant) in walksHere)
                {
                    var aim = doorway.Center.WithY(0) + (along * end * (half + beside)) + (out_ * side * face);
                    var turn = slant * Maths.ToRadians;
                    var heading = (-out_ * side * MathF.Cos(turn)) - (along * end * MathF.Sin(turn));
                    var start = room.Owner.ToWorld(aim - (heading * 1.8f)).WithY(0);
                    var way = room.Owner.Rotation * heading;
                    if (!Navigation.Sample(start, 0.05f, out _)
                        || Physics.CollidersInBox(start + (Vector3.Up * 1.1f), new(0.45f, 0.9f, 0.45f), Quaternion.Identity, hitTriggers: false).Count > 0)
                    {
                        continue;
                    }

                    walks++;
                    Game.StandAt(start, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);

                    // Through the doorway, or at least standing where something beside the wall shows.
                    Game.Hold(Key.W, 1.3f);
                    var at = room.Owner.ToLocal(Game.Feet) - doorway.Center.WithY(0);
                    var isThrough = Vector3.Dot(at, out_) * side < -face;
                    if (!isThrough && CommonestColourShare() is var share && share > OneFlatColour)
                    {
                        faults.Add($"{room.Owner.Name}, side {side}, post {end}, {beside} m beside, slant {slant}: {share:P0} of the view in one colour, stood at {at}");
                    }
                }
            }
        }

        // Whoever walks along the outside wall away from the doorway, at a slant into it, goes on along the wall.
        var warehouse = Scene.All<Room>().First(candidate => candidate.Owner.Name == "Warehouse");
        var door = warehouse.Openings.First(opening => opening.Min.Y < 0.05f);
        var alongside = door.Center.WithY(0) + new Vector3((door.Size.X / 2) + 0.6f, 0, (door.Size.Z / 2) + 0.35f);
        Game.StandAt(warehouse.Owner.ToWorld(alongside), warehouse.Owner.Rotation.Angles.Y + 120);
        Game.Hold(Key.W, 0.5f);
        Assert.InRange((warehouse.Owner.ToLocal(Game.Feet) - alongside).X, 1, 2);

        Assert.True(walks > 150, $"Only {walks} walks found room to start");
        Assert.True(faults.Count == 0, $"{faults.Count} of {walks}:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void WalkingIntoAnOpenLeafOfBarnDoorsOrAVanNeverTakesTheViewIntoIt()
    {
        Game.AcceptOrder(0);
        Game.Seconds(3);
        var van = VanManager.instance.vans[0];
        List<BoxCollider> leaves = [.. Scene.AllNamedFrom("Door Leaf", []).Select(leaf => leaf.Require<BoxCollider>())];
        Assert.True(leaves.Count >= 8, "Each hall with barn doors has its two leaves");
        leaves.AddRange([van.truckDoorLeft.Require<BoxCollider>(), van.truckDoorRight.Require<BoxCollider>()]);

        List<string> faults = [];
        foreach (var leaf in leaves)
        {
            // Across either face and onto the free ends, head on and at a slant, as a player who misjudges the doorway does.
            var middle = leaf.Owner.ToWorld(leaf.Center).WithY(0);
            var (across, along) = leaf.Size.X < leaf.Size.Z ? (leaf.Owner.Right, leaf.Owner.Forward) : (leaf.Owner.Forward, leaf.Owner.Right);
            var length = MathF.Max(leaf.Size.X, leaf.Size.Z) / 2;
            Vector3[] starts = [middle + (across.Flat.Normalized * 1.6f), middle - (across.Flat.Normalized * 1.6f),
                middle + (along.Flat.Normalized * (length + 1.2f)), middle - (along.Flat.Normalized * (length + 1.2f))];
            foreach (var (start, turn) in from start in starts from turn in (float[])[-50, 0, 50] select (start, turn))
            {
                if (Physics.CollidersInBox(start + (Vector3.Up * 1.1f), new(0.4f, 0.9f, 0.4f), Quaternion.Identity, Layers.AimMask, false).Count > 0)
                {
                    continue;
                }

                var way = middle - start;
                Game.StandAt(start, (MathF.Atan2(way.X, way.Z) * Maths.ToDegrees) + turn);
                if (WalkedIntoTheView(45, nearest: 0) is { } fault)
                {
                    faults.Add($"{leaf.Owner.Path} from {start}, turned {turn}: {fault}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void WalkingIntoAnyBuildingsOpenDoorLeafHeadOnOrAtASlantLeavesTheViewReadable()
    {
        BuyTheBuildingsWithDoorLeaves();

        List<string> faults = [];
        var walks = 0;
        foreach (var leaf in Scene.AllNamedFrom("Door Leaf", []).Select(leaf => leaf.Require<BoxCollider>()))
        {
            // At either face from near and from a few steps off, head on and at slants either way, as one who misjudges the doorway
            // beside it comes; a face that a wall hides finds nothing to walk into.
            var middle = leaf.Owner.ToWorld(leaf.Center).WithY(0);
            var thin = leaf.Size.X < leaf.Size.Z;
            var (across, along) = ((thin ? leaf.Owner.Right : leaf.Owner.Forward).Flat.Normalized, (thin ? leaf.Owner.Forward : leaf.Owner.Right).Flat.Normalized);
            var length = MathF.Max(leaf.Size.X, leaf.Size.Z) / 2;
            var walksHere = from side in (float[])[-1, 1]
                            from shift in (float[])[-0.8f, 0, 0.8f]
                            from back in (float[])[1.6f, 3]
                            from turn in (float[])[-35, -15, 0, 15, 35]
                            select (side, shift, back, turn);
            foreach (var (side, shift, back, turn) in walksHere)
            {
                var aim = middle + (along * shift * length);
                var start = aim + (across * side * back);
                if (Physics.CollidersInBox(start + (Vector3.Up * 1.1f), new(0.4f, 0.9f, 0.4f), Quaternion.Identity, Layers.AimMask, false).Count > 0
                    || !Physics.FirstHit(start + (Vector3.Up * 1.1f), -across * side, out var first, back + 1, hitTriggers: false) || first.Collider != leaf)
                {
                    continue;
                }

                walks++;
                var way = aim - start;
                Game.StandAt(start, (MathF.Atan2(way.X, way.Z) * Maths.ToDegrees) + turn);

                // One who slants away from the doorway slides off the leaf's far end and on along the wall beyond, which is the wall's
                // own matter; whoever stays at the leaf sees past it.
                Game.Hold(Key.W, 1.5f);
                var at = Game.Feet - middle;
                if (MathF.Abs(Vector3.Dot(at, along)) < length + 0.3f && CommonestColourShare() is var share && share > OneFlatColour)
                {
                    faults.Add($"{leaf.Owner.Path}, side {side}, at {shift} of its half, {back} m back, turned {turn}: {share:P0} of the view in one colour, stood {Vector3.Dot(at, across):0.00} m off its middle, {Vector3.Dot(at, along):0.00} along");
                }
            }
        }

        Assert.True(walks > 200, $"Only {walks} walks found room to start");
        Assert.True(faults.Count == 0, $"{faults.Count} of {walks}:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void WalkingAtTheWallJustPastAnOpenLeafsFreeEndLeavesTheViewReadable()
    {
        BuyTheBuildingsWithDoorLeaves();

        List<string> faults = [];
        var walks = 0;
        foreach (var room in Scene.All<Room>())
        {
            var leaves = room.Owner.Children.Where(part => part.Name.StartsWith("Door Leaf")).SelectMany(part => part.GetAll<BoxCollider>()).ToList();
            foreach (var leaf in leaves)
            {
                // In the building's own space: the leaf lies flat on the wall's outer face, its hinge end by the doorway.
                var (centre, size) = (leaf.Center, leaf.Size);
                var alongX = size.X > size.Z;
                var (along, out_) = alongX ? (Vector3.UnitX, Vector3.UnitZ) : (Vector3.UnitZ, Vector3.UnitX);
                var doorway = room.Openings.OrderBy(opening => Vector3.Distance(opening.Center.WithY(0), centre.WithY(0))).First();
                var away = MathF.Sign(Vector3.Dot(centre - doorway.Center, along));
                var outward = MathF.Sign(Vector3.Dot(centre, out_));
                var freeEnd = Vector3.Dot(centre, along) + (away * Vector3.Dot(size, along) / 2);
                var wallFace = Vector3.Dot(centre, out_) - (outward * Vector3.Dot(size, out_) / 2);
                // At the wall a little past the leaf's free end, from near and from a few steps off, head on, slanting a little away
                // from the doorway and toward it, as one who follows the arrows to the doorway and misjudges it by a leaf comes.
                var walksHere = from past in (float[])[0.2f, 0.5f, 0.8f]
                                from back in (float[])[1.6f, 3]
                                from slant in (float[])[-20, 0, 20, 40]
                                select (past, back, slant);
                foreach (var (past, back, slant) in walksHere)
                {
                    var aim = (along * (freeEnd + (away * past))) + (out_ * wallFace);
                    var turn = slant * Maths.ToRadians;
                    var heading = (-out_ * outward * MathF.Cos(turn)) - (along * away * MathF.Sin(turn));
                    var start = room.Owner.ToWorld(aim - (heading * back)).WithY(0);
                    var way = room.Owner.Rotation * heading;
                    if (Physics.CollidersInBox(start + (Vector3.Up * 1.1f), new(0.4f, 0.9f, 0.4f), Quaternion.Identity, Layers.AimMask, false).Count > 0
                        || !Navigation.Sample(start, 0.05f, out _))
                    {
                        continue;
                    }

                    walks++;
                    Game.StandAt(start, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);
                    // Round the leaf's end and along its boards takes a moment at the long leaves of the barn. Whoever slides on along
                    // the wall away from the doorway meets the wall's own matter.
                    Game.Hold(Key.W, 2);
                    var at = room.Owner.ToLocal(Game.Feet);
                    var (beyond, off) = ((Vector3.Dot(at, along) - freeEnd) * away, (Vector3.Dot(at, out_) - wallFace) * outward);
                    if (beyond < 1.2f && off < 1.5f && CommonestColourShare() is var share && share > OneFlatColour)
                    {
                        faults.Add($"{room.Owner.Name}, leaf at {centre}, {past} m past its end, {back} m back, slant {slant}: {share:P0} of the view in one colour, stood {beyond:0.00} m past the end, {off:0.00} m off the wall");
                    }
                }
            }
        }

        Assert.True(walks > 50, $"Only {walks} walks found room to start");
        Assert.True(faults.Count == 0, $"{faults.Count} of {walks}:\n" + string.Join("\n", faults));
    }

    private void BuyTheBuildingsWithDoorLeaves()
    {
        BarnSetUp.Buy();
        StorageRoomManager.instance.OnPurchaseStorageRoom();
        HenHouseSetUp.Buy();
        SlaughterSetUp.Fill(animals: 0);
        Game.Seconds(0.5f);
    }

    [Fact]
    public void WalkingAtAVansOpenRearNeitherEntersItsLoadSpaceNorFillsTheViewWithALeaf()
    {
        for (var index = 0; index < VanManager.instance.vans.Count; index++)
        {
            Game.AcceptOrder(index);
        }

        Game.Seconds(3);
        List<string> faults = [];
        var walks = 0;
        foreach (var van in VanManager.instance.vans)
        {
            var body = van.vanObject;
            bool IsInLoadSpace(Vector3 point) =>
                body.ToLocal(point) is var at && MathF.Abs(at.X) < VanModels.HalfWidth && at.Z > VanModels.Tail && at.Z < VanModels.Bulkhead;

            // At the opening from behind, head on and at slants, as one who carries a box to it comes; and at each open leaf's outer
            // face, which stands in the way of whoever follows the arrows round the van's flank.
            List<(string What, Vector3 From, Vector3 Toward, float Seconds)> walksHere = [];
            foreach (var (x, back) in from x in (float[])[-2.5f, -1.2f, -0.5f, 0, 0.5f, 1.2f, 2.5f] from back in (float[])[1.5f, 2.5f, 3] select (x, back))
            {
                walksHere.Add(($"rear from {x}, {back} m back", new(x, 0, VanModels.Tail - back), new(0, 0, VanModels.Tail + 1), 1.2f));
            }

            // Along the sill at a slant, on past the leaf beyond it and toward the next van.
            foreach (var (x, turn) in (ValueTuple<float, float>[])[(0, 30), (0, -30), (-0.5f, 30), (0.5f, -30)])
            {
                var way = Quaternion.FromAngles(0, turn, 0) * Vector3.Forward;
                walksHere.Add(($"rear from {x} at a slant of {turn}", new(x, 0, VanModels.Tail - 1.5f), new Vector3(x, 0, VanModels.Tail - 1.5f) + way, 1.5f));
            }

            foreach (var leaf in (SceneObject[])[van.truckDoorLeft, van.truckDoorRight])
            {
                var middle = body.ToLocal(leaf.ToWorld(leaf.Require<BoxCollider>().Center)).WithY(0);
                var face = body.ToLocal(leaf.ToWorld(leaf.Require<BoxCollider>().Center - Vector3.Forward)).WithY(0) - middle;

                // Head on, and at a slant toward the leaf's free end. Slanting the other way slides the body into the corner between
                // the leaf and the van's flank, which is a wall like any other.
                var awayFromHinge = leaf == van.truckDoorLeft ? 20 : -20;
                foreach (var turn in (int[])[0, awayFromHinge])
                {
                    walksHere.Add(($"{leaf.Name} at {turn} degrees", middle + (Quaternion.FromAngles(0, turn, 0) * face * 1.6f), middle, 1.2f));
                }

                // From the grass off the flank by the cab, looking back at the van's rear corner, the leaf or its free end; and from a
                // few steps off the rear corner, at the leaf. A start where the next van stands has no room.
                var centre = leaf.Require<BoxCollider>().Center;
                var (side, end, hinge) = (MathF.Sign(middle.X), body.ToLocal(leaf.ToWorld(centre with { X = 2 * centre.X })).WithY(0), body.ToLocal(leaf.Position).WithY(0));
                foreach (var (off, aim) in from off in (float[])[3, 7] from aim in (Vector3[])[hinge, middle, end] select (off, aim))
                {
                    Vector3 from = new(side * off, 0, VanModels.Nose - 1);
                    walksHere.Add(($"{leaf.Name} from {off} m off beside the cab, at {aim}", from, aim, (Vector3.Distance(from, aim) / 4.5f) + 0.5f));
                }

                walksHere.Add(($"{leaf.Name} from off the rear corner", new(side * (VanModels.HalfWidth + 3.5f), 0, VanModels.Tail - 3.5f), middle, 2.3f));
            }

            foreach (var (what, from, toward, seconds) in walksHere)
            {
                var (start, way) = (body.ToWorld(from).WithY(0), body.ToWorld(toward).WithY(0) - body.ToWorld(from).WithY(0));
                if (Physics.CollidersInBox(start + (Vector3.Up * 1.1f), new(0.4f, 0.9f, 0.4f), Quaternion.Identity, Layers.AimMask, false).Count > 0)
                {
                    continue;
                }

                Game.StandAt(start, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);
                Game.Hold(Key.W, seconds);
                walks++;
                var share = CommonestColourShare();
                if (IsInLoadSpace(Game.Feet) || IsInLoadSpace(Game.View.Position) || share > OneFlatColour)
                {
                    faults.Add($"{body.Name}, {what}: stood at {body.ToLocal(Game.Feet)}, {share:P0} of the view in one colour");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} of {walks}:\n" + string.Join("\n", faults));
    }

    // Back with its next order, a van reverses into its bay, and whoever waits there facing the road was pushed along before its
    // shut rear and left with it at arm's length: the screen one flat colour. In the middle of the bay, at its back and at its edge.
    [Fact]
    public void AVanBackingIntoItsBayLeavesWhoeverWaitsThereAStepBackFromItsRear()
    {
        var van = VanManager.instance.vans[0];
        var bay = van.pathPoints[0];
        List<string> faults = [];
        foreach (var (x, z) in (ValueTuple<float, float>[])[(0, 0), (0, VanModels.Tail), (VanModels.HalfWidth, -1)])
        {
            Game.AcceptOrder(0);
            Game.LoadVan(0, van.MaxLimitOfVan);
            Game.Until(() => Vector3.Distance(van.vanObject.Position, bay.Position) > 15, within: 10);
            Game.StandAt(bay.ToWorld(new(x, 0, z)), bay.Angles.Y);
            Game.Until(() => van.vanReached, within: 60);
            Game.Seconds(0.5f);
            var share = CommonestColourShare();
            if (share > OneFlatColour)
            {
                faults.Add($"from ({x}, {z}) in the bay: the eyes at {van.vanObject.ToLocal(Game.View.Position)} of the parked van, {share:P0} of the view in one colour");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void NeitherTheDeliveriesSignNorAnOutOfStockNoticeFillsTheViewOfWhoeverWalksUpToThem()
    {
        List<string> faults = [];
        void Check(string place, Vector3 from, float yaw, float seconds)
        {
            Game.StandAt(from, yaw);
            Input.Feed.Press(Key.W);
            for (var frame = 0; frame < Maths.Ceiling(seconds * 60); frame++)
            {
                Game.Frames();
                if (NearestDrawn(0.5f) is var depth and < MostOfTheView)
                {
                    faults.Add($"{place}: the nearest drawn surface {depth:0.00} m away after {frame} frames");
                    break;
                }
            }

            Input.Feed.Release(Key.W);
        }

        // Under the sign from either side of the pad, and on into whatever stands beyond it.
        var pad = RanchMap.DeliveryPoint.Position + new Vector3(0.3f, 0, 2.8f);
        Check("under the sign from the pad", pad + (Vector3.Back * 1.5f), 0, 1);
        Check("under the sign from the yard", pad + (Vector3.Forward * 1.5f), 180, 1);

        // Into each machine of an unsupplied line, where every notice is up: head on, and at a slant onto either end of its notice,
        // which is wider than the machine, as one who works along the line comes to it.
        WarehouseManager.instance.OnPurchaseWarehouse();
        foreach (var machine in DairyLines.Pasteurised.Build().Machines().OfType<SuppliedMachine>())
        {
            Game.Seconds(0.2f);
            Assert.True(machine.vfx!.ActiveInScene, $"{machine.Owner.Name} shows that it is out of stock");
            var notice = machine.vfx.Position.WithY(0);
            var (out_, along) = ((notice - machine.Position).Flat.Normalized, machine.vfx.Right.Flat.Normalized);
            foreach (var (end, slant) in (ValueTuple<float, float>[])[(0, 0), (-0.7f, -1), (0.7f, 1)])
            {
                var start = notice + (along * end) + (out_ * 1.2f) + (along * slant * 1.2f);
                var way = notice + (along * end) - start;
                Check($"{machine.Owner.Name}, notice end {end}", start, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees, 1.2f);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void PanelsAndTheCheckoutHoldThePlayerStillAndGiveTheViewBackUnmoved()
    {
        var pose = (Game.View.Position, Game.View.Yaw);
        void TryToMove()
        {
            Input.Feed.MoveBy(new Vector2(300, 40));
            Game.Hold(Key.W, 0.3f);
            Assert.Equal(pose, (Game.View.Position, Game.View.Yaw));
        }

        Game.Tap(Key.M);
        TryToMove();

        // What the mouse did while the panel was up turns nothing, and every pixel after it turns the view, from the first frame.
        Input.Feed.Press(Key.Escape);
        Input.Feed.MoveBy(new Vector2(90, 0));
        Game.Frames();
        Input.Feed.Release(Key.Escape);
        Assert.Equal(pose, (Game.View.Position, Game.View.Yaw));
        Input.Feed.MoveBy(new Vector2(-400, 0));
        Game.Frames();
        Assert.Equal(Maths.ShortestTurn(0, pose.Yaw - (400 * Controlsmanager.instance.touchpad.DegreesPerPixel)), Maths.ShortestTurn(0, Game.View.Yaw), 0.01f);
        Input.Feed.MoveBy(new Vector2(400, 0));
        Game.Frames();
        Assert.Equal(pose, (Game.View.Position, Game.View.Yaw));

        Controlsmanager.instance.ActivateControls(false, 4.5f);
        TryToMove();
        Controlsmanager.instance.ActivateControls(true, 4.5f);
        Game.LookAt(Game.View.Position + Vector3.Right);
        Assert.Equal(90, Game.View.Yaw, 0.01f);
    }

    [Fact]
    public void TwoTripsAreFreeAndTheThirdCostsTwoBlitzAlsoAfterARestart()
    {
        void Travel(string info, string place)
        {
            Game.Tap(Key.M);
            Game.Seconds(0.3f);
            Assert.Equal(info, FastTravelUIManager.instance.infoText.Text);
            Game.Click(FastTravelUIManager.instance.cards.Single(card => card.nameText.Text == place).button);
            Game.Seconds(0.8f);
        }

        Travel("Free trips left: 2   -   after that 2 Blitz per trip", "Duck Farm");
        Assert.Equal(0, Vector3.Distance(RanchMap.DuckFarmArrival.Position, Game.Feet), 0.01f);
        Assert.Equal(270, Game.View.Yaw, 0.01f);
        Travel("Free trips left: 1   -   after that 2 Blitz per trip", "Super Store");
        Assert.Equal(100, Game.Player.playerBlitz);

        Game.Restart();
        Travel("Each trip costs 2 Blitz", "Yard");
        Assert.Equal((98, Vector3.Zero), (Game.Player.playerBlitz, Game.Feet.Flat));

        Game.Player.playerBlitz = 1;
        Travel("Each trip costs 2 Blitz", "Warehouse");
        Assert.Equal((1, 3, Vector3.Zero), (Game.Player.playerBlitz, FastTravelManager.instance.FastTravelCount, Game.Feet.Flat));
        Assert.True(Scene.Find<NotEnoughBlitzPanel>().Exists());
    }

    [Fact]
    public void FromEveryDestinationThePlayerCanWalkHomeWithNothingBought()
    {
        foreach (var index in Enumerable.Range(0, 7))
        {
            Assert.True(FastTravelManager.instance.FastTravelNow(index));
            Game.WalkTo(Vector3.Zero);
            Assert.True(Game.Feet.Length() < 0.8f, FastTravelManager.instance.destinations[index].name);
        }
    }

    [Fact]
    public void WalkingStraightIntoTheEndOfAWallStepsRoundItWhileABroadWallStaysAWall()
    {
        // A wall 6 m wide, 1 m ahead: its end a hand beside the body is stepped round, either way; from its middle, or with its end
        // beyond a body's width, the body stays at the wall and nothing moves it while it stands there.
        Wall(new Vector3(0, 0, -3));
        foreach (var (x, isRound) in (ValueTuple<float, bool>[])[(2.6f, true), (-2.7f, true), (0, false), (1.8f, false)])
        {
            Game.StandAt(new Vector3(x, 0, -4.5f));
            Game.Hold(Key.W, 1.2f);
            var stood = Game.Feet;
            Game.Seconds(0.5f);
            Assert.True(isRound ? stood.Z > -2.8f : stood is { Z: < -3.3f } && MathF.Abs(stood.X - x) < 0.05f && Vector3.Distance(stood, Game.Feet) < 1e-3f, $"From {x}: {stood}, then {Game.Feet}");
        }
    }

    [Fact]
    public void WhoeverTurnsTowardWhereTheArrowsLeadAndWalksOnNeverEndsNoseToWhatStandsBesideTheWay()
    {
        BarnSetUp.Buy();
        WarehouseManager.instance.OnPurchaseWarehouse();
        Game.Seconds(0.5f);

        // Each as players met it: where they stood, what they carried, the point that they turned toward, and how long they held W.
        var (barn, warehouse) = (RanchMap.MammalsHouse.Door, RanchMap.Warehouse.Door);
        var padCorner = RanchMap.DeliveryPoint.Position + new Vector3(-2.5f, 0, 2.5f);
        var chiller = Economy.Articles.Chiller;
        (string Place, Vector3 From, Article? Held, Vector3 Toward, float Seconds)[] walks =
        [
            ("just inside the barn's doorway, by the milk tank, toward the pad", barn + new Vector3(-1.5f, 0, 1.9f), null, padCorner, 2),
            ("two steps in beside the barn's doorway, toward the pad", barn + new Vector3(-2, 0, 1.9f), null, padCorner, 2),
            ("with a chiller, across the warehouse's doorway toward its far post", warehouse + new Vector3(-4, 0, 3), chiller, warehouse + new Vector3(0, 0, -2.4f), 3),
            ("with a chiller, across the warehouse's doorway toward the wall past its far post", warehouse + new Vector3(-5, 0, 2), chiller, warehouse + new Vector3(0, 0, -3), 3),
        ];

        List<string> faults = [];
        foreach (var (place, from, held, toward, seconds) in walks)
        {
            var way = toward - from;
            Game.StandAt(from, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);
            if (held is not null)
            {
                Box.Unpack(held.Entry());
                Game.Seconds(0.3f);
            }

            Game.Hold(Key.W, seconds);
            if (CommonestColourShare() is var share && share > OneFlatColour)
            {
                faults.Add($"{place}: {share:P0} of the view in one colour, stood at {Game.Feet}");
            }

            if (Hands.Item is { } item)
            {
                Hands.Release();
                item.Active = false;
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void FollowingTheTrailThroughTheBarnsAndTheWarehousesDoorwaysNeverFillsTheViewWithOneColourOnTheWay()
    {
        BarnSetUp.Buy();
        WarehouseManager.instance.OnPurchaseWarehouse();
        Game.Seconds(0.5f);

        // A wall further off than arm's length is one that the player walks up to; nearer, and the same colour from edge to edge, it
        // reads as being inside it.
        const float ArmsLength = 0.8f;

        // The legs of the road that pass a doorway, as the trail leads them. Players walk them with W held, aimed at the trail a few
        // steps past the doorway, or where it bends away beyond it, and a little beside it.
        var pad = RanchMap.DeliveryPoint.Position;
        var (barn, warehouse) = (RanchMap.MammalsHouse.Door, RanchMap.Warehouse.Door);
        (string Leg, Vector3 From, Vector3 To)[] legs =
        [
            ("out of the barn to the pad", barn + ((RanchMap.MammalsHouse.Center.Position - barn).Flat.Normalized * 6), pad),
            ("from the pad into the barn", pad, barn + ((RanchMap.MammalsHouse.Center.Position - barn).Flat.Normalized * 6)),
            ("out of the warehouse to the pad", warehouse + ((RanchMap.Warehouse.Center.Position - warehouse).Flat.Normalized * 6), pad),
            ("from the pad into the warehouse", pad, warehouse + ((RanchMap.Warehouse.Center.Position - warehouse).Flat.Normalized * 6)),
        ];

        List<string> faults = [];
        List<Vector3> trail = [];
        var walks = 0;
        foreach (var (leg, from, to) in legs)
        {
            Navigation.FindPath(from, to, trail, PathLine.BendRoom);
            var door = Vector3.Distance(from, barn) < Vector3.Distance(from, warehouse) || Vector3.Distance(to, barn) < 7 ? barn : warehouse;
            var crossing = ArcLength(trail, trail.MinBy(corner => Vector3.Distance(corner, door)) is var near ? near : door);
            foreach (var (before, ahead, turn) in from before in (float[])[2, 3.5f]
                                                  from ahead in (float[])[2, 4, 6]
                                                  from turn in (float[])[-12, 0, 12]
                                                  select (before, ahead, turn))
            {
                var (start, toward) = (PointAlong(trail, crossing - before), PointAlong(trail, crossing + ahead));
                var way = toward - start;
                walks++;
                Game.StandAt(start, (MathF.Atan2(way.X, way.Z) * Maths.ToDegrees) + turn);
                var (worst, at, what) = (0f, 0, "");
                Input.Feed.Press(Key.W);
                for (var frame = 0; frame < 150; frame += 3)
                {
                    Game.Frames(3);
                    if (CommonestColourShare() is var share && share > worst && NearestDrawn(0.5f) is var nearest && nearest < ArmsLength)
                    {
                        (worst, at, what) = (share, frame, $"stood {Game.Feet - door} from the doorway, {nearest:0.00} m from what it faced");
                    }
                }

                Input.Feed.Release(Key.W);
                Game.Seconds(0.2f);
                if (worst > OneFlatColour)
                {
                    faults.Add($"{leg}, {before} m before the doorway, aimed {ahead} m past it, turned {turn}: {worst:P0} of the view in one colour after {at} frames, {what}");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} of {walks}:\n" + string.Join("\n", faults));
    }

    private static float ArcLength(List<Vector3> trail, Vector3 corner)
    {
        var length = 0f;
        for (var i = 1; i < trail.Count && trail[i - 1] != corner; i++)
        {
            length += Vector3.Distance(trail[i - 1], trail[i]);
        }

        return length;
    }

    private static Vector3 PointAlong(List<Vector3> trail, float length)
    {
        for (var i = 1; i < trail.Count; i++)
        {
            var step = Vector3.Distance(trail[i - 1], trail[i]);
            if (length <= step)
            {
                return Vector3.Lerp(trail[i - 1], trail[i], MathF.Max(0, length) / step);
            }

            length -= step;
        }

        return trail[^1];
    }

    /// <summary>The view is as good as filled with a surface this near: the edges of a thing at arm's length lie off the screen.</summary>
    private const float MostOfTheView = 0.3f;

    /// <summary>
    /// How far the nearest drawn surface lies across the middle of the view, as the screen measures depth. Drawn, not solid: a sign
    /// or a notice has nothing that the body or the view's lean could feel.
    /// </summary>
    private static float NearestDrawn(float share)
    {
        var camera = GameController.instance.gameMainCamera;
        var rig = Controlsmanager.instance.Owner;
        var eyes = camera.Position;
        List<MeshView> near = [.. Scene.All<MeshView>().Where(view => view.Mesh is not null && !view.Owner.IsInside(rig) && view.Bounds.Grown(1).Contains(eyes))];
        var spread = camera.Spread * share;
        var steps = (float[])[-1, -0.5f, 0, 0.5f, 1];
        return (from x in steps
                from y in steps
                let sight = camera.Owner.Forward + (camera.Owner.Right * x * spread.X) + (camera.Owner.Up * y * spread.Y)
                from view in near
                select DrawnDepth(view, eyes, sight.Normalized) / sight.Length()).DefaultIfEmpty(5).Min();
    }

    private static float DrawnDepth(MeshView view, Vector3 from, Vector3 direction) => MathF.Min(view.Entry(from, direction) ?? 5, 5);

    /// <summary>Walks ahead for a while, and says how the view came into or too near whatever is in its way, if it did.</summary>
    private string? WalkedIntoTheView(int frames, float nearest)
    {
        var camera = GameController.instance.gameMainCamera;
        var rig = Controlsmanager.instance.Owner;
        Input.Feed.Press(Key.W);
        try
        {
            for (var frame = 0; frame < frames; frame++)
            {
                Game.Frames();
                var (_, isInside) = Surroundings(camera);

                // The depth of the nearest surface across the middle half of the view, as the screen measures it.
                var spread = camera.Spread;
                var depth = (from x in (float[])[-0.5f, -0.25f, 0, 0.25f, 0.5f]
                             from y in (float[])[-0.5f, -0.25f, 0, 0.25f, 0.5f]
                             let sight = camera.Owner.Forward + (camera.Owner.Right * x * spread.X) + (camera.Owner.Up * y * spread.Y)
                             from hit in Physics.AllHits(camera.Position, sight.Normalized, 3, hitTriggers: false)
                             where !hit.Owner.IsInside(rig)
                             select hit.Distance / sight.Length()).DefaultIfEmpty(3).Min();
                if (isInside || depth < nearest)
                {
                    return $"{depth:0.00} m deep{(isInside ? ", inside" : "")} after {frame} frames";
                }
            }

            return null;
        }
        finally
        {
            Input.Feed.Release(Key.W);
        }
    }

    /// <summary>A screen that has more than this share of it in one colour reads as nothing at all, or as being inside a wall.</summary>
    private const float OneFlatColour = 0.6f;

    /// <summary>
    /// The share of the view, seen through a grid of sights, whose colour is within a few shades of its commonest one, as the screen
    /// would show it. Only what lies within a few metres counts: beyond that the yard shows, which is never one colour.
    /// </summary>
    private static float CommonestColourShare()
    {
        const float Near = 4;
        var camera = GameController.instance.gameMainCamera;
        var rig = Controlsmanager.instance.Owner;
        var eyes = camera.Position;
        List<(Vector3 A, Vector3 B, Vector3 C, Color Ca, Color Cb, Color Cc)> triangles = [];
        foreach (var view in Scene.All<MeshView>().Where(view => view.Mesh is not null && !view.Owner.IsInside(rig) && view.Bounds.Grown(Near).Contains(eyes)))
        {
            var geometry = view.Mesh!.Geometry;
            var pose = view.Owner.Matrix;
            var corners = geometry.Vertices.Select(vertex => Vector3.Transform(vertex.Position, pose)).ToArray();
            foreach (var slot in geometry.Slots)
            {
                for (var corner = 0; corner < slot.Length; corner += 3)
                {
                    var (a, b, c) = (corners[slot[corner]], corners[slot[corner + 1]], corners[slot[corner + 2]]);
                    if (new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))).Grown(Near).Contains(eyes))
                    {
                        var (i, j, k) = (geometry.Vertices[slot[corner]], geometry.Vertices[slot[corner + 1]], geometry.Vertices[slot[corner + 2]]);
                        triangles.Add((a, b, c, i.Color, j.Color, k.Color));
                    }
                }
            }
        }

        List<Color?> seen = [];
        var spread = camera.Spread;
        for (var x = -1f; x <= 1.01f; x += 0.125f)
        {
            for (var y = -1f; y <= 1.01f; y += 0.2f)
            {
                var sight = (camera.Owner.Forward + (camera.Owner.Right * x * spread.X) + (camera.Owner.Up * y * spread.Y)).Normalized;
                var (nearest, colour) = (Near, (Color?)null);
                foreach (var (a, b, c, ca, cb, cc) in triangles)
                {
                    if (Maths.Crossing(eyes, sight, a, b, c) is var (depth, u, v) && depth < nearest)
                    {
                        var w = 1 - u - v;
                        (nearest, colour) = (depth, new Color((ca.R * w) + (cb.R * u) + (cc.R * v), (ca.G * w) + (cb.G * u) + (cc.G * v), (ca.B * w) + (cb.B * u) + (cc.B * v)));
                    }
                }

                seen.Add(colour);
            }
        }

        static bool Alike(Color? one, Color? other) => one is { } a && other is { } b && MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B))) <= 0.08f;
        return seen.Max(colour => seen.Count(other => Alike(colour, other))) / (float)seen.Count;
    }

    /// <summary>The room straight ahead of the view, and whether its near plane cuts into anything solid.</summary>
    private static (float Clear, bool IsInside) Surroundings(Camera camera)
    {
        var rig = Controlsmanager.instance.Owner;
        var ahead = Physics.AllHits(camera.Position, camera.Owner.Forward, 5, hitTriggers: false).Where(hit => !hit.Owner.IsInside(rig)).Select(hit => hit.Distance);
        var near = camera.NearClip;
        var spread = camera.Spread * near;
        var cut = Physics.CollidersInBox(camera.Position + (camera.Owner.Forward * near / 2), new Vector3(spread.X, spread.Y, near / 2), camera.Rotation, hitTriggers: false);
        return (ahead.DefaultIfEmpty(5).Min(), cut.Exists(collider => !collider.Owner.IsInside(rig)));
    }
}
