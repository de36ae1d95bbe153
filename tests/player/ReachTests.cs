namespace Tollbridge.Tests.Player;

/// <summary>Whatever the guides point at answers the aim from two or three metres off any side that a person can stand at.</summary>
public class ReachTests
{
    private static readonly Vector3[] Sides = [Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right];

    [Fact]
    public void EveryThingThatTheTutorialPointsAtAnswersFromAFewStepsAway()
    {
        using var game = new Playtest(tutorial: true);
        HashSet<SceneObject> tried = [];
        List<string> unanswered = [];
        new TutorialPlayer(game)
        {
            WaitsForVan = false,
            Seen = _ =>
            {
                if (Controlsmanager.instance.touchpad.IsLive && GameTutorialManager.instance.PointedAt is { } target && Answers(target) && tried.Add(target))
                {
                    unanswered.AddRange(Unanswered(game, target));
                    unanswered.AddRange(UnansweredOnItsBody(game, target));
                }
            },
        }.Play();

        Assert.True(tried.Count >= 8, string.Join(", ", tried.Select(target => target.Name)));
        Assert.True(unanswered.Count == 0, string.Join("\n", unanswered));
    }

    [Fact]
    public void EverySignOfAPlaceForSaleAnswersFromAFewStepsAway()
    {
        using var game = new Playtest(level: 10, cash: 50_000);
        var signs = Scene.All<UnlockCollider>().Select(sign => sign.Owner).ToList();
        Assert.True(signs.Count >= 8);
        Assert.Empty(signs.SelectMany(sign => Unanswered(game, sign, 2, 3, 6.5f)));
    }

    [Fact]
    public void ThePriceSignOfEveryPlaceForSaleAnswersWhereFastTravelSetsThePlayerDown()
    {
        using var game = new Playtest(level: 10, cash: 50_000);
        List<string> unanswered = [];
        // The barn is bought in the tutorial, which walks the player up to its sign on the lawn.
        foreach (var row in BuildingTable.All.Where(row => row.Travel is not null && row != BuildingTable.MammalsHouse))
        {
            // The barrier across the door; extensions and side doors are sold from inside.
            if (Scene.All<UnlockCollider>().Where(sign => row.Site.Bounds.Grown(3).Contains(sign.Position.WithY(0)))
                .MinBy(sign => Vector3.Distance(sign.Position, row.Arrival.Position)) is { } sign)
            {
                game.StandAt(row.Arrival.Position, row.Arrival.Yaw);
                game.LookAt(sign.Owner.Require<Collider>().Bounds.Center);
                game.Frames(2);
                // Nor so near that the sign fills the view on arrival.
                var away = Vector3.Distance(sign.Owner.Require<Collider>().ClosestPoint(game.Feet), game.Feet);
                if (game.Aimed?.IsInside(sign.Owner) != true || away < 3)
                {
                    unanswered.Add($"{row.Name}: {sign.Owner.Path} {away:0.0} m away, aiming at {game.Aimed?.Path ?? "nothing"}");
                }
            }
        }

        Assert.Empty(unanswered);

        // The hen house is bought from there with a click, as a player new to it tries first.
        var henHouse = BuildingTable.HenHouse.Arrival;
        game.StandAt(henHouse.Position, henHouse.Yaw);
        game.LookAt(Scene.Find<BirdsHouseUnlockCollidor>()!.Owner.Require<Collider>().Bounds.Center);
        game.Tap(Key.MouseLeft);
        Assert.True(BirdsHouseManager.instance.BirdsHouseSaveableData.isBirdsHousePurchased, UIController.instance.instructionsText.Text);
    }

    // A newcomer stands back to see the whole of the thing and its arrow, and aims at either: at the feed station's box on the pad,
    // with the cow food's box just behind the arrow, and at the feed station with the food in hand, whose click once threw the food
    // to the floor and sent the step back to picking it up.
    [Theory]
    [InlineData("Bank_Item.B1Box_Racks_1_0")]
    [InlineData("Bank_Item.B1PlaceIns_Products_0_0")]
    public void WhatTheArrowPointsAtAnswersFromAStepBackAndThroughTheArrow(string step)
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = step, WaitsForVan = false }.Play();
        var tutorial = GameTutorialManager.instance;
        var target = tutorial.PointedAt!;
        var bounds = target.Require<Collider>().Bounds;
        List<string> faults = [];
        var sides = 0;
        foreach (var (side, distance) in from side in Sides from distance in (float[])[3, 4.5f] select (side, distance))
        {
            var spot = (bounds.Center + (side * ((Vector3.Dot(bounds.Size, Vector3.Abs(side)) / 2) + distance))).WithY(0);
            game.StandAt(spot);
            game.LookAt(bounds.Center);
            var eye = game.View.Position;
            if (Vector3.Distance(game.Feet.Flat, spot) > 0.05f || !Physics.FirstHit(eye, (bounds.Center - eye).Normalized, out var first, 8, Layers.AimMask)
                || !first.Owner.IsInside(target))
            {
                continue;
            }

            sides++;
            foreach (var (what, point) in (ValueTuple<string, Vector3>[])[("it", bounds.Center), ("its arrow", tutorial.targetArrow.Require<MeshView>().Bounds.Center)])
            {
                game.LookAt(point);
                game.Frames(2);
                if (game.Aimed?.IsInside(target) != true && !target.IsInside(game.Aimed))
                {
                    faults.Add($"aiming at {what} from {distance} m off its {side} side gives {game.Aimed?.Path ?? "nothing"}");
                }
            }
        }

        Assert.True(sides > 0, "no side of it is in the open");
        Assert.Empty(faults);
        game.Tap(Key.MouseLeft);
        game.Seconds(3);
        Assert.True(step != $"{tutorial.currentArea?.areadId}.{tutorial.CurrentStep?.subTaskId}", UIController.instance.instructionsText.Text);
    }

    // Far from the feed station, or with the aim just past its edge, the click that the lesson asks for once threw the food to the
    // floor and sent the step back to picking it up.
    [Fact]
    public void AClickThatMissesWhatTheLessonPointsAtKeepsWhatIsHeldAndTheStep()
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = "Bank_Item.B1PlaceIns_Products_0_0", WaitsForVan = false }.Play();
        var tutorial = GameTutorialManager.instance;
        var (food, step) = (Hands.Item!, tutorial.CurrentStep?.subTaskId);
        var station = tutorial.PointedAt!.Position;
        game.StandAt(station + new Vector3(0, 0, -9));
        game.LookAt(station + new Vector3(2.5f, 0, -4));
        game.Frames(2);

        // So E is not offered there, where it would only say so; the Throw beside it still drops the food.
        var pick = UIController.instance.pickButton;
        Assert.Equal((false, true), (pick.ActiveInScene, pick.Parent!.FindChild("Also Throw")!.ActiveInScene));
        game.Tap(Key.MouseLeft);
        game.Seconds(1);
        Assert.Equal((food, step, "Follow Tutorial Instructions!"), (Hands.Item, tutorial.CurrentStep?.subTaskId, UIController.instance.instructionsText.Text));

        game.Tap(Key.MouseRight);
        game.Seconds(1);
        Assert.False(Hands.HoldItem);
    }

    // On the pad the box that the lesson asks for lies beside the cow food that it keeps for later. With the crosshair on the floor
    // between them, the help near the aim took the kept one, which only said to follow the lesson; squarely on it, it still says so.
    [Fact]
    public void TheAimOnThePadBetweenTwoBoxesOffersTheOneTheLessonAsksFor()
    {
        using var game = new Playtest(tutorial: true);
        var wanted = TutorialPlayer.PlayTo(game, "Bank_Item.B1Box_Racks_1_0");
        var kept = Scene.All<Box>().Single(box => box.Owner != wanted && box.IsKeptForLater).Owner;
        var (near, far) = (wanted.Require<Collider>().Bounds.Center.WithY(RanchMap.DeliveryPoint.Position.Y), kept.Require<Collider>().Bounds.Center.WithY(RanchMap.DeliveryPoint.Position.Y));
        var across = Vector3.Cross((far - near).Flat.Normalized, Vector3.Up);
        List<string> faults = [];
        var looks = 0;
        foreach (var (side, away, along) in from side in (float[])[1, -1] from away in (float[])[2, 3] from along in (float[])[0.4f, 0.55f, 0.7f] select (side, away, along))
        {
            var floor = Vector3.Lerp(near, far, along);
            game.StandAt((floor + (across * side * away)).WithY(0));
            game.LookAt(floor);
            var eye = game.View.Position;
            if (!Physics.FirstHit(eye, floor - eye, out var hit, 6, Layers.AimMask) || hit.Collider.GetInParents<Box>() is not null)
            {
                continue;
            }

            looks++;
            if (game.Aimed != wanted)
            {
                faults.Add($"the floor {along:0.00} of the way to the kept box, from {away} m aside, gives {game.Aimed?.Path ?? "nothing"}");
            }
        }

        Assert.True(looks >= 6, $"{looks} looks");
        Assert.Empty(faults);

        game.AimAt(kept);
        game.Frames(2);
        Assert.Equal((kept, "Follow Tutorial Instructions!"), (game.Aimed, UIController.instance.hoverItemNameText.Text));
    }

    // The pad fills with the boxes of the dairy's order, and the one that the lesson asks for may lie low in a corner of the view after
    // a walk across the pad, or stand behind another with only its top in sight. The help near the aim took boxes only within a narrow
    // cone and looked only for their middle, which the box in front hid, and so offered a box kept for later, which only says to
    // follow the lesson.
    [Fact]
    public void TheBoxOfTheLessonIsOfferedLowInACornerOfTheViewOrWithOnlyItsTopInSight()
    {
        using var game = new Playtest(tutorial: true);
        var wanted = TutorialPlayer.PlayTo(game, $"Ware_Item.B1Box_{Economy.Articles.Boiler.Identity}");
        var bounds = wanted.Require<Collider>().Bounds;
        var top = bounds.Center + (Vector3.Up * bounds.HalfSize.Y * 0.9f);
        List<string> faults = [];
        List<Vector3> open = [];
        foreach (var (degrees, away) in from degrees in Enumerable.Range(0, 24) from away in (float[])[1.6f, 2.5f, 3.2f] select (degrees * 15f, away))
        {
            var spot = (bounds.Center + (Quaternion.Around(Vector3.Up, degrees) * Vector3.Forward * away)).WithY(0);
            game.StandAt(spot);
            var eye = game.View.Position;
            if (Vector3.Distance(game.Feet.Flat, spot) > 0.05f || !Sees(eye, top))
            {
                continue;
            }

            // The eyes on the ground a few steps ahead, the box low at the side of the view.
            open.Add(spot);
            var beside = eye.WithY(0) + (Quaternion.Around(Vector3.Up, 35) * (bounds.Center - eye).Flat.Normalized * 3);
            if (!Physics.FirstHit(eye, beside - eye, out var first, 8, Layers.AimMask) || first.Collider.GetInParents<InteractableObjects>() is null)
            {
                game.LookAt(beside);
                game.Frames(2);
                if (game.Aimed != wanted)
                {
                    faults.Add($"beside it, from {away} m at {degrees}°: {game.Aimed?.Path ?? "nothing"}");
                }
            }
        }

        // A box kept for later set down before it, which hides its middle and leaves its top in sight, with the aim just over that top.
        var kept = Scene.All<Box>().First(box => box.IsKeptForLater).Owner;
        var stand = open.MaxBy(spot => Vector3.Distance(spot, bounds.Center.WithY(0)));
        var toward = (stand - bounds.Center.WithY(0)).Normalized;
        kept.Position = bounds.Center.WithY(bounds.Min.Y) + (toward * (bounds.HalfSize.X + kept.Require<Collider>().Bounds.HalfSize.X + 0.1f)) + (Vector3.Up * 0.01f);
        game.Frames(3);
        game.StandAt(stand);
        var eyes = game.View.Position;
        Assert.True(!Sees(eyes, bounds.Center) && Sees(eyes, top), "the kept box does not hide the middle alone");
        // Just over its top, and on the top edge of the box in front, right where it stands behind: the crosshair is on the one asked
        // for, to the eye, though the aim first meets the other.
        var keptBounds = kept.Require<Collider>().Bounds;
        var onTop = keptBounds.Center.WithY(keptBounds.Max.Y - 0.01f);
        // A few pixels lower the crosshair is on the lid of the one in front, still just before the one asked for.
        var farEdge = onTop - (toward * (5 - keptBounds.Entry(onTop - (toward * 5), toward)!.Value));
        var (edge, onLid, midLid) = (farEdge + (toward * 0.03f), farEdge + (toward * 0.12f), farEdge + (toward * 0.22f));
        foreach (var point in (ReadOnlySpan<Vector3>)[edge, onLid, midLid])
        {
            Assert.True(Physics.FirstHit(eyes, point - eyes, out var onKept, 8, Layers.AimMask) && onKept.Collider.GetInParents<Box>()?.Owner == kept, "the lid is not the kept box's");
        }

        foreach (var (look, where) in (ReadOnlySpan<(Vector3, string)>)[(top + (Vector3.Up * 0.12f), "over its top"), (edge, "on the top edge of the box in front"),
            (onLid, "on the lid of the box in front, 12 cm from its far edge"), (midLid, "on the lid of the box in front, 22 cm from its far edge")])
        {
            game.LookAt(look);
            game.Frames(2);
            if (game.Aimed != wanted)
            {
                faults.Add($"{where} with its middle hidden, from {Vector3.Distance(stand, bounds.Center.WithY(0)):0.0} m: {game.Aimed?.Path ?? "nothing"}");
            }
        }

        // Squarely on the face of the one in front, the aim is on that one.
        game.LookAt(keptBounds.Center);
        game.Frames(2);
        Assert.Equal(kept, game.Aimed);

        Assert.True(open.Count > 10, $"only {open.Count} places see it");
        Assert.Empty(faults);

        bool Sees(Vector3 eye, Vector3 point) => Physics.FirstHit(eye, point - eye, out var hit, 8, Layers.AimMask) && hit.Collider.GetInParents<Box>()?.Owner == wanted;
    }

    // Under the lesson's arrow the cups answered from as far as a sign for sale does, beyond the length of their hose: taken from there,
    // they flew back to the hook at once with "Nozel Pipe Limit Reached!", and the lesson asked to click them again.
    [Fact]
    public void TheMilkingCupsAnswerOnlyFromWhereTheyCanBeTakenAndStayInTheHand()
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = "MilkMach_Int.MilkMachiS1_Int", WaitsForVan = false }.Play();
        var cups = Scene.All<MilkCups>().First(each => !each.isGoatCup && each.milkExtractMachine.Exists());
        var grip = cups.Require<Collider>().Bounds;
        var way = (game.Feet - grip.Center).Flat.Normalized;
        // The packing boxes go into the packer one by one.
        game.Until(() => Hands.AreEmpty, within: 30);

        List<string> faults = [];
        var taken = 0;
        foreach (var away in (float[])[2.5f, 3.5f, 4.5f, 5.5f, 6.5f])
        {
            game.StandAt(grip.Center.WithY(0) + (way * away));
            game.LookAt(grip.Center);
            game.Frames(2);
            var offered = game.Aimed == cups.Owner && Driver.Shows("Tap To Pick Milking Cups");
            game.Tap(Key.MouseLeft);
            game.Seconds(0.5f);
            taken += Hands.Item == cups.Owner ? 1 : 0;
            if (offered != (Hands.Item == cups.Owner) || Driver.Shows("Nozel Pipe Limit Reached! Nozel Placed Back!"))
            {
                faults.Add($"from {away} m: offered {offered}, then {Hands.Item?.Path ?? "nothing"} in hand, {UIController.instance.instructionsText.Text}");
            }

            cups.ReturnToPlacePoint();
            game.Seconds(3);
        }

        Assert.True(taken >= 2, $"taken from only {taken} of the places");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Back from the warehouse, a newcomer walks round the milk tank and sees the belt through its glass: the click went to the glass,
    // which answers nothing, and so threw the empty can to the floor and sent the step back to picking it up.
    [Fact]
    public void TheCanBeltAnswersThroughTheMilkTanksGlass()
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = "PickMilk_Btl.PlaceEmpMilkS_Btl", WaitsForVan = false }.Play();
        var belt = LargeMilkCanFeeder.instance;
        game.Until(() => GameTutorialManager.instance.PointedAt == belt.Owner);
        var can = Hands.Item!;
        var tank = belt.Owner.Parent!.Get<BigMilkContainer>() ?? Scene.All<BigMilkContainer>().MinBy(tank => Vector3.Distance(tank.Position, belt.Position))!;
        var nearest = belt.canSlots[0].Position + (Vector3.Up * 0.4f);

        // Beside the tank, with its glass between the eyes and the belt's nearest can.
        var seen = false;
        var toBelt = (nearest - tank.Position).Flat.Normalized;
        for (var degrees = -90; degrees <= 90 && !seen; degrees += 5)
        {
            var pane = (tank.Position + (Quaternion.Around(Vector3.Up, degrees) * toBelt * 0.7f)).WithY(0);
            var away = (pane - nearest).Flat.Normalized;
            var step = 0f;
            while (Vector3.Distance(pane + (away * step), tank.Position.WithY(0)) < 1.35f)
            {
                step += 0.05f;
            }

            game.StandAt(pane + (away * step));
            var eye = game.View.Position;
            var along = Physics.AllHits(eye, (nearest - eye).Normalized, 6, Layers.AimMask);
            seen = along.Count > 1 && along[0].Owner.IsInside(tank.Owner) && along.First(hit => !hit.Owner.IsInside(tank.Owner)) is { Distance: < UnlockCollider.Reach - 1 } behind && behind.Owner.IsInside(belt.Owner);
        }

        Assert.True(seen, "nowhere beside the tank does its glass stand before the belt");
        game.LookAt(nearest);
        Assert.True(game.Aimed?.IsInside(belt.Owner) == true, game.Aimed?.Path ?? "nothing aimed");
        game.Tap(Key.MouseLeft);
        game.Until(() => belt.queuedCans.Contains(can.Require<StoreItemDeliveryRack>()), within: 5);
    }

    // Under the lesson's arrow the can filler offered nothing with the crosshair on its pipe or valve, which the aim passed for the wall,
    // nor on its body from six metres before its front: its front was in reach, but the aim stopped short of the body a metre behind
    // it. The belt's end plate stood past its collider, and its far cans past the aim's end.
    [Theory]
    [InlineData("PickMilk_Btl.PickMilkS_Btl", "Start Milk Can Filling")]
    [InlineData("PickMilk_Btl.PlaceEmpMilkS_Btl", "Place Empty Milk Can")]
    public void TheCanFillerAndItsBeltAnswerAnywhereOnWhatIsDrawnOfThemFromAFewStepsOff(string step, string offer)
    {
        using var game = new Playtest(tutorial: true);
        var target = TutorialPlayer.PlayTo(game, step);
        var drawn = Drawn(target);
        List<string> faults = [];
        var looks = 0;
        foreach (var (degrees, away) in from degrees in Enumerable.Range(0, 12) from away in (float[])[1.5f, 2, 2.5f, 3, 3.5f] select (degrees * 30f, away))
        {
            var spot = Off(drawn.Bounds, Quaternion.Around(Vector3.Up, degrees) * Vector3.Forward, away);
            game.StandAt(spot);
            game.LookAt(drawn.Bounds.Center);
            if (Vector3.Distance(game.Feet.Flat, spot) > 0.05f)
            {
                continue;
            }

            foreach (var point in InSight(game.View.Position, target, drawn))
            {
                looks++;
                game.LookAt(point);
                game.Frames(1);
                if (!Offers(target, offer))
                {
                    faults.Add($"{target.ToLocal(point):0.00} of it, from {away} m at {degrees}°: {game.Aimed?.Path ?? "nothing"} offers \"{UIController.instance.hoverItemNameText.Text}\"");
                }
            }
        }

        // Where a newcomer stood, judging it three metres off: six metres before its front, with its body a metre further.
        var far = Off(drawn.Bounds, target.Forward.Flat.Normalized, 6);
        game.StandAt(far);
        var seen = InSight(game.View.Position, target, drawn);
        Assert.NotEmpty(seen);
        foreach (var point in seen.Where(point => Vector3.Distance(game.View.Position, point) > UnlockCollider.Reach))
        {
            looks++;
            game.LookAt(point);
            game.Frames(1);
            if (!Offers(target, offer))
            {
                faults.Add($"{target.ToLocal(point):0.00} of it, {Vector3.Distance(game.View.Position, point):0.0} m from the eyes 6 m before it: {game.Aimed?.Path ?? "nothing"}");
            }
        }

        Assert.True(looks > 300, $"{looks} looks");
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // And what it offers there is done from there.
        game.StandAt(Off(drawn.Bounds, target.Forward.Flat.Normalized, 3));
        var near = InSight(game.View.Position, target, drawn);
        game.LookAt(near[near.Count / 2]);
        game.Tap(Key.MouseLeft);
        game.Seconds(3);
        Assert.True(step != $"{GameTutorialManager.instance.currentArea?.areadId}.{GameTutorialManager.instance.CurrentStep?.subTaskId}", UIController.instance.instructionsText.Text);
    }

    // Carried into the warehouse, each machine of the line goes onto its glowing place when the crosshair is on it, from a step away or
    // from across the hall, where the place looks close at hand: from six or seven metres the machine once hovered red at arm's length
    // over most of the view, and took its place only when the player walked onto it.
    [Fact]
    public void EachMachineOfTheLineGoesOntoItsGlowingPlaceAimedAtFromNearOrAcrossTheHall()
    {
        using var game = new Playtest(tutorial: true);
        List<string> placed = [];
        List<string> faults = [];
        new TutorialPlayer(game)
        {
            StopsAt = "MilkMach_Int.MilkMachiS1_Int",
            WaitsForVan = false,
            Seen = step =>
            {
                if (step.Contains(".B1PlaceS_Racks_2_", StringComparison.Ordinal) && !step.EndsWith("-there", StringComparison.Ordinal)
                    && Hands.Holding<ProcessingMachines>() is { } machine
                    && GameTutorialManager.instance.PointedAt?.Get<PlaceablePosition>() is { } slot)
                {
                    faults.AddRange(Unplaced(game, machine, slot));
                    placed.Add(machine.Owner.Name);
                }
            },
        }.Play();

        Assert.Equal(7, placed.Count);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // From each side where the plate is in plain sight, so many metres off its edge, and at last with a click from the farthest.
    private static IEnumerable<string> Unplaced(Playtest game, ProcessingMachines machine, PlaceablePosition slot)
    {
        var plate = slot.Require<Collider>().Bounds;
        var aim = plate.Center.WithY(plate.Max.Y);
        List<string> faults = [];
        Vector3? farthest = null;
        foreach (var (side, distance) in from side in Sides from distance in (float[])[2, 3.5f, 5, 7, 9] select (slot.fixRotation * side, distance))
        {
            var spot = (plate.Center + (side * ((Vector3.Dot(plate.Size, Vector3.Abs(side)) / 2) + distance))).WithY(0);
            game.StandAt(spot);
            game.LookAt(aim);
            game.Seconds(0.1f);
            var eye = game.View.Position;
            if (Vector3.Distance(game.Feet.Flat, spot) > 0.05f || !Physics.FirstHit(eye, (aim - eye).Normalized, out var first, distance + 2, Layers.PlacingMask, hitTriggers: true)
                || first.Owner != slot.Owner)
            {
                continue;
            }

            farthest = spot;
            if (machine.placeAblePositionRef != slot || !machine.canPlaceObject || Vector3.Distance(machine.Position, slot.fixPosition) > 0.01f)
            {
                faults.Add($"{machine.Owner.Name} aimed at its place from {distance} m off its {side} side stands at {machine.Position}, "
                    + $"{(machine.canPlaceObject ? "placeable" : "refused")}, on {machine.placeAblePositionRef?.Owner.Name ?? "no slot"}");
            }
        }

        if (farthest is not { } far)
        {
            return [$"{machine.Owner.Name}: its place is in sight from no side"];
        }

        game.StandAt(far);
        game.LookAt(aim);
        game.Tap(Key.MouseLeft);
        game.Seconds(0.5f);
        return machine.IsPlaced && Vector3.Distance(machine.Position, slot.fixPosition) < 0.01f ? faults
            : [.. faults, $"{machine.Owner.Name} clicked from {Vector3.Distance(far, slot.fixPosition):0.0} m off stands at {machine.Position}, placed: {machine.IsPlaced}"];
    }

    // From a step and from three steps off each side and corner that a person can stand at, the crosshair anywhere on what shows of it.
    private static IEnumerable<string> UnansweredOnItsBody(Playtest game, SceneObject target)
    {
        var drawn = Drawn(target);
        List<string> faults = [];
        foreach (var (degrees, away) in from degrees in Enumerable.Range(0, 8) from away in (float[])[1.5f, 3] select (degrees * 45f, away))
        {
            var spot = Off(drawn.Bounds, Quaternion.Around(Vector3.Up, degrees) * Vector3.Forward, away);
            game.StandAt(spot);
            if (Vector3.Distance(game.Feet.Flat, spot) > 0.05f)
            {
                continue;
            }

            foreach (var point in InSight(game.View.Position, target, drawn).Where(point => Vector3.Distance(game.View.Position, point) <= UnlockCollider.Reach))
            {
                // A bubble of the tutorial may come up meanwhile, and takes the mouse; and the milking cups, carried this far from
                // their hook, go back to it, and the arrow with them.
                if (!Controlsmanager.instance.touchpad.IsLive || GameTutorialManager.instance.PointedAt != target)
                {
                    return faults;
                }

                game.LookAt(point);
                game.Frames(1);
                var aimed = PlayerInteraction.instance.interactingObj;
                if (!aimed.Exists() || !(aimed.IsInside(target) || target.IsInside(aimed)))
                {
                    faults.Add($"{target.Path} at {target.ToLocal(point):0.00} from {away} m at {degrees}°: {aimed?.Path ?? "nothing"}, holding {Hands.Item?.Path ?? "nothing"} at {GameTutorialManager.instance.CurrentStep?.subTaskId}");
                }
            }
        }

        return faults;
    }

    private static bool Offers(SceneObject target, string offer) =>
        PlayerInteraction.instance.interactingObj is { } aimed && (aimed.IsInside(target) || target.IsInside(aimed))
        && UIController.instance.hoverItemNameText.Owner.ActiveInScene && UIController.instance.hoverItemNameText.Text == offer && UIController.instance.pickButton.ActiveInScene;

    // The point on the floor so far off the drawn thing's nearest side, that way from its middle.
    private static Vector3 Off(Bounds bounds, Vector3 way, float away)
    {
        var spot = bounds.Center.WithY(0);
        while (Vector3.Distance(spot, bounds.ClosestPoint(spot).WithY(0)) < away)
        {
            spot += way * 0.02f;
        }

        return spot;
    }

    private sealed record DrawnBody(Bounds Bounds, List<(Vector3 A, Vector3 B, Vector3 C)> Triangles);

    // The triangles that draw a thing, without the glow that the lesson lays over it.
    private static DrawnBody Drawn(SceneObject thing)
    {
        var views = thing.GetAllInChildren<MeshView>().Where(view => view.IsRunning && view.Mesh is not null && view.Owner.Name != "TutorialHighlight").ToList();
        List<(Vector3, Vector3, Vector3)> triangles = [];
        foreach (var view in views)
        {
            var (geometry, pose) = (view.Mesh!.Geometry, view.Owner.Matrix);
            foreach (var slot in geometry.Slots)
            {
                for (var i = 0; i < slot.Length; i += 3)
                {
                    triangles.Add((Vector3.Transform(geometry.Vertices[slot[i]].Position, pose), Vector3.Transform(geometry.Vertices[slot[i + 1]].Position, pose),
                        Vector3.Transform(geometry.Vertices[slot[i + 2]].Position, pose)));
                }
            }
        }

        return new(views.Select(view => view.Bounds).Aggregate((all, one) => all.Including(one)), triangles);
    }

    // Where the eye sees the thing itself, over a grid across it: the nearest of its triangles along each line of sight, where nothing
    // that stops the aim stands before it; the aim sees through a pane as the eye does.
    private static List<Vector3> InSight(Vector3 eye, SceneObject thing, DrawnBody drawn)
    {
        var bounds = drawn.Bounds;
        var across = Vector3.Cross((bounds.Center - eye).Flat.Normalized, Vector3.Up);
        var wide = Math.Abs(across.X * bounds.HalfSize.X) + Math.Abs(across.Z * bounds.HalfSize.Z);
        List<Vector3> seen = [];
        foreach (var (x, y) in from x in Enumerable.Range(-4, 9) from y in Enumerable.Range(-4, 9) select (x / 4f, y / 4.1f))
        {
            var toward = (bounds.Center + (across * wide * x) + (Vector3.Up * bounds.HalfSize.Y * y) - eye).Normalized;
            var nearest = drawn.Triangles.Select(triangle => Maths.Crossing(eye, toward, triangle.A, triangle.B, triangle.C)?.Along ?? float.MaxValue).DefaultIfEmpty(float.MaxValue).Min();
            var hidden = Physics.AllHits(eye, toward, Math.Min(nearest, 20), Layers.AimMask, hitTriggers: false)
                .Any(hit => hit.Distance < nearest - 0.1f && !hit.Owner.IsInside(thing) && hit.Collider.GetInParents<SeeThrough>()?.Lets(hit.Collider, hit.Point, toward) != true);
            if (nearest < float.MaxValue && !hidden)
            {
                seen.Add(eye + (toward * nearest));
            }
        }

        return seen;
    }

    // Slots and spots of floor are placed on, not aimed at.
    private static bool Answers(SceneObject target) =>
        target.GetInParents<InteractableObjects>() is not null && !target.Has<PlaceablePosition>() && OrderManagmentManager.Vans.All(van => van.pointInVan != target);

    private static IEnumerable<string> Unanswered(Playtest game, SceneObject target, params float[] distances)
    {
        var solid = target.GetAllInChildren<Collider>().Where(collider => collider.IsRunning && (Layers.AimMask & (1 << collider.Owner.Layer)) != 0).ToList();
        var bounds = solid.Select(collider => collider.Bounds).Aggregate((all, one) => all.Including(one));
        var middle = bounds.Center;
        var sides = 0;
        List<string> faults = [];
        float[] away = distances is [] ? [2, 3] : distances;
        foreach (var (side, distance) in from side in Sides from distance in away select (side, distance))
        {
            // A bubble of the tutorial may come up meanwhile, and takes the mouse.
            if (!Controlsmanager.instance.touchpad.IsLive)
            {
                break;
            }

            var spot = (middle + (side * ((Vector3.Dot(bounds.Size, Vector3.Abs(side)) / 2) + distance))).WithY(0);
            game.StandAt(spot);
            game.LookAt(middle);
            game.Frames(2);
            var eye = game.View.Position;
            var isInTheOpen = Vector3.Distance(game.Feet.Flat, spot) < 0.05f
                && Physics.FirstHit(eye, (middle - eye).Normalized, out var first, 8, Layers.AimMask) && first.Owner.IsInside(target);
            if (!isInTheOpen)
            {
                continue;
            }

            sides++;
            var aimed = PlayerInteraction.instance.interactingObj;
            if (!aimed.Exists() || !(aimed.IsInside(target) || target.IsInside(aimed)))
            {
                faults.Add($"{target.Path} from {distance} m off its {side} side, aiming at {aimed?.Path ?? "nothing"}");
            }
        }

        return sides == 0 ? [$"{target.Path} has no side that a person can stand at"] : faults;
    }
}
