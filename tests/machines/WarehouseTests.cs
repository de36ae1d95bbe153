/*
 * Tests the warehouse hall: its banners, the barricades before purchase, the slots and walkways of
 * the dairy lines, and the rack ids and walking speed its manager keeps. The larger part concerns
 * placing. A machine is held in the hands, the player is stood and turned somewhere, and after a
 * short wait the machine's placeAblePositionRef and canPlaceObject tell whether it is offered on a
 * slot. Tests that try many spots gather their findings in a list of faults and assert once at the
 * end, so one run reports them all.
 */
using static Tollbridge.Content.DairyLines;
using static Tollbridge.Content.Economy;
using static Tollbridge.Tests.Machines.DairyGame;

namespace Tollbridge.Tests.Machines;

public sealed class WarehouseTests
{
    /// <summary>
    /// Read through the singleton at each use, so it is still right after a restart.
    /// </summary>
    private static WarehouseManager Warehouse => WarehouseManager.instance;

    // From the door, from beside it, and where fast travel sets the player down, looking the way it does.
    [Theory]
    [InlineData(1, 14.5f, 3, 4)]
    [InlineData(-6, 15, -2, 0)]
    [InlineData(0, 15, 0, 0)]
    [InlineData(float.NaN, 0, 0, 0)]
    public void TheLinesBannersHangSideBySideSeenFromTheDoor(float x, float z, float towardsX, float towardsZ)
    {
        using var game = new DairyGame();
        // NaN marks the fast-travel case. The player stands at the arrival point and looks the way
        // it faces, raised by 1.2 m over 10 m, which is about 7 degrees.
        if (float.IsNaN(x))
        {
            game.StandAt(BuildingTable.Warehouse.Arrival.Position, BuildingTable.Warehouse.Arrival.Yaw);
            game.LookAt(game.View.Position + (game.View.Owner.Forward.Flat.Normalized * 10) + (Vector3.Up * 1.2f));
        }
        else
        {
            // The coordinates of the cases are in the hall's own axes and are turned into world
            // positions here.
            game.StandAt(RanchMap.Warehouse.ToWorld(new(x, 0, z)));
            game.LookAt(RanchMap.Warehouse.ToWorld(new(towardsX, 2.5f, towardsZ)));
        }

        game.Frames(2);

        // Seen gives null only for a board that reaches behind the camera. One that lies beyond
        // the edge of the screen is kept and compared like the others.
        var banners = Ui.Signs.Where(sign => sign.Owner.Parent!.Name.EndsWith(" Floor", StringComparison.Ordinal))
            .Select(sign => (Line: sign.Owner.Parent!.Name, Area: Seen(BoardOf(sign.WorldBounds))))
            .Where(banner => banner.Area is not null).ToList();
        // With fewer than three lines in front of the camera the overlap check would have little
        // or nothing to compare.
        Assert.True(banners.Select(banner => banner.Line).Distinct().Count() >= 3);
        // Comparing the names takes each pair of lines once and leaves out banners of the same
        // line.
        var overlaps = from a in banners
                       from b in banners
                       where string.CompareOrdinal(a.Line, b.Line) < 0 && !a.Area!.Value.Intersect(b.Area!.Value).IsEmpty
                       select $"{a.Line} and {b.Line}";
        Assert.Empty(overlaps.Distinct());
    }

    [Fact]
    public void TheMilkLinesBannersSpellItsMilkAsTheOrdersAndBoxesDo()
    {
        using var game = new DairyGame();
        var banners = Ui.Signs.Where(sign => sign.Owner.Parent!.Name == $"{Pasteurised.Type} Floor").Select(sign => sign.Owner.Require<Label>().Text).ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(banners);
        Assert.All(banners, banner => Assert.StartsWith(Goods.Milk.Name, banner, StringComparison.Ordinal));
    }

    [Fact]
    public void TheBarricadesKeepThePlayerOutUntilThePriceIsPaidOnce()
    {
        int price = Buildings.Warehouse.Price;
        // One coin short of the price, so the first attempt has to fail.
        using var game = new Playtest(cash: price - 1);
        var terms = Warehouse.warehouseProperties;
        // The inner barricade comes first and the outer one last, which leaves the player standing
        // before the outer one for the tap below.
        foreach (var barricade in new[] { terms.warehouseWoodsLockParentInner, terms.warehouseWoodsLockParent })
        {
            // Two metres out on the barricade's positive Z side, facing back at it. After walking
            // forward the feet must still be on that side.
            game.StandAt(barricade.ToWorld(new(0, 0, 2)), barricade.Angles.Y + 180);
            game.Hold(Key.W, 1.5f);
            Assert.True(barricade.ToLocal(game.Feet).Z > 0);
        }

        game.Tap(Key.MouseLeft);
        Assert.True(UIController.instance.notEnoughCashPanel.Active);
        Assert.False(Warehouse.CanOpenWarehouse());
        game.Tap(Key.Escape);

        // Now the cash is exactly the price. The second purchase must be refused, and the zero
        // balance after the restart shows that the price was taken once.
        game.Player.playerCash++;
        game.Interact(terms.warehouseWoodsLockParent);
        Assert.False(Warehouse.OnPurchaseWarehouse());
        game.Hold(Key.W, 1);
        Assert.True(Warehouse.CanOpenWarehouse());

        game.Restart();
        Assert.Equal(0, game.Player.playerCash);
        // The player walked in before the restart and has to come back inside the hall, give or
        // take 0.1 m.
        Assert.True(RanchMap.Warehouse.Bounds.Grown(0.1f).Contains(game.Feet));
        Assert.Empty(Scene.All<WarehouseUnlockCollider>());
    }

    [Fact]
    public void EveryLineItsMachinesAndItsPointsCanBeReached()
    {
        using var game = new DairyGame();
        Dairy.BuildAll();
        game.Seconds(1);
        List<Vector3> path = [];
        // A path being found is not enough: its last point must also lie within 0.3 m of the goal,
        // or a route that ends short of it would pass.
        bool CanWalkTo(Vector3 point) =>
            Navigation.FindPath(RanchMap.Yard.Position, point.Flat, path) && Vector3.Distance(path[^1], point.Flat) < 0.3f;

        foreach (var line in All)
        {
            var machines = line.Machines();
            Assert.True(Warehouse.IsLineComplete(line.Type));
            Assert.True(CanWalkTo(line.CanPoint) && CanWalkTo(line.BoxPoint));
            foreach (var machine in machines)
            {
                var stand = machine.GetFixingPoint(RanchMap.Yard.Position);
                Assert.True(CanWalkTo(stand.Position), machine.ToString());
                // The standing place must be outside the machine's collider yet near enough to
                // work at it.
                Assert.InRange(Vector3.Distance(machine.Require<Collider>().ClosestPoint(stand.Position), stand.Position), 0.2f, 1.5f);
                // A dot product above 0.9 means facing the machine to within about 26 degrees.
                Assert.True(Vector3.Dot(stand.Forward, (machine.Position - stand.Position).Normalized) > 0.9f);
            }
        }
    }

    [Fact]
    public void AMachineGoesOnlyOnItsOwnFreeSlotAndSellingItOpensTheSlotAndTheLineAgain()
    {
        using var game = new DairyGame();
        // Slot 0 is left free so that the intake can be installed by hand and completes the line.
        Yogurt.Build(except: 0);
        var intake = game.Install(Yogurt, 0);
        Assert.True(Warehouse.isYogurtLineComplete);

        Box.Unpack(Articles.YogurtIntake.Entry());
        game.Seconds(0.5f);
        // The only slot for this article is taken by the first intake, so no glowing place is
        // shown.
        Assert.Empty(Scene.All<PlacementGhost>());
        // The powder line's first slot is empty, but it is not this machine's, and the answer is
        // the same as for a taken one.
        Assert.Throws<PlayException>(() => game.PlaceAt(Powder.SlotPosition(0)));
        Assert.Equal("Selected Place Is Occupied", Message);
        game.Discard();
        // Discard only hides the machine and frees the hands, so the placing buttons are switched
        // off separately.
        UIController.instance.EnableDynamicPlacingBtns(false);

        int cash = game.Player.playerCash;
        intake.SellItem();
        UIController.instance.OnPressDeactivateAllToolsButton();
        game.Seconds(0.5f);
        // Selling gives back three tenths of the price; multiplying before dividing keeps the
        // rounding to the final step.
        Assert.Equal(cash + Articles.YogurtIntake.Price * 3 / 10, game.Player.playerCash);
        Assert.False(Warehouse.isYogurtLineComplete);

        // Installing again proves that the sale freed the slot, and the restart that the line is
        // saved with it.
        game.Install(Yogurt, 0);
        game.Restart();
        Assert.Equal(Yogurt.Stations.Length, Yogurt.Machines().Count);
        Assert.True(OrderManagmentManager.instance.GetProcessedProductByID("Yogurt")!.isUnlocked);
    }

    [Fact]
    public void ACarriedBoilerGoesOntoItsFreeSlotWhenAimedThroughItsGlowAtItsNeighbourOrBesideItButNotFarAway()
    {
        using var game = new DairyGame();
        Pasteurised.Build(except: 2);
        var slot = Pasteurised.Slot(2);
        // The hall's own directions: out of the slots toward the player, and sideways along the
        // row.
        var (toPlayer, along) = (RanchMap.Warehouse.Center.Rotation * Vector3.Forward, RanchMap.Warehouse.Center.Rotation * Vector3.UnitX);
        // The station next to the gap, found as the machine standing nearest to the position of
        // slot 3.
        var neighbour = Pasteurised.Machines().MinBy(machine => Vector3.Distance(machine.Position, Pasteurised.SlotPosition(3)))!;
        game.StandAt(slot.fixPosition + (toPlayer * 4) + (along * 1.5f));
        Box.Unpack(Articles.Boiler.Entry());
        var boiler = Hands.Holding<ProcessingMachines>()!;
        // Four aims near the slot must bring the boiler onto it: through the glow, at the
        // neighbour, 1.6 m to the side and 1.6 m in front. The last, 6 m along the row, must not,
        // or the boiler would jump to a slot the player is not aiming at.
        foreach (var (aim, onSlot) in (ValueTuple<Vector3, bool>[])
            [
                (slot.fixPosition + (Vector3.Up * 1.6f), true),
                (neighbour.Owner.ToWorld(neighbour.Owner.MeshBounds().Center), true),
                (slot.fixPosition - (along * 1.6f), true),
                (slot.fixPosition + (toPlayer * 1.6f), true),
                (slot.fixPosition + (toPlayer * 2) + (along * 6), false),
            ])
        {
            game.LookAt(aim);
            game.Seconds(0.1f);
            // Being on the slot takes three things together: the slot is the one referred to,
            // placing is allowed, and the boiler stands within 1 cm of it.
            Assert.True(onSlot == (boiler.placeAblePositionRef == slot && boiler.canPlaceObject && Vector3.Distance(boiler.Position, slot.fixPosition) < 0.01f),
                $"Aiming at {aim}, the boiler stands at {boiler.Position}, the slot at {slot.fixPosition}; " + string.Join(", ", PlayerInteraction.instance.GetItemPlacementColliders().Select(hit => $"{hit.hitCollider.Owner.Path} {hit.hitPoint}")));
        }

        // The loop ended with an aim off the slot, so the player looks at the neighbour again
        // before clicking.
        game.LookAt(neighbour.Owner.ToWorld(neighbour.Owner.MeshBounds().Center));
        game.Tap(Key.MouseLeft);
        Assert.True(boiler.IsPlaced && !Hands.HoldItem && Vector3.Distance(boiler.Position, slot.fixPosition) < 0.01f);
    }

    [Fact]
    public void AMachineGoesOntoItsSlotFromAStepBackButNotAroundAPlayerStandingInIt()
    {
        using var game = new DairyGame();
        var last = Pasteurised.Stations.Length - 1;
        Pasteurised.Build(except: last);
        var slot = Pasteurised.Slot(last);
        var toPlayer = RanchMap.Warehouse.Center.Rotation * Vector3.Forward;
        Box.Unpack(Pasteurised.Stations[last].Article.Entry());
        var packer = Hands.Holding<ProcessingMachines>()!;
        // At 0 and 0.4 m the player stands in the slot and must be refused; from 3 m back the
        // machine fits.
        foreach (var (back, onSlot) in (ValueTuple<float, bool>[])[(0, false), (0.4f, false), (3, true)])
        {
            game.StandAt(slot.fixPosition + (toPlayer * back));
            foreach (var aim in (Vector3[])[slot.fixPosition, slot.fixPosition - (toPlayer * 1.5f)])
            {
                game.LookAt(aim);
                game.Seconds(0.1f);
                // One box around all the colliders of the machine, so the eyes may not be between
                // its parts either. Aggregate has no starting value and throws for a machine
                // without colliders.
                var around = packer.Owner.GetAll<Collider>().Select(collider => collider.Bounds).Aggregate((all, one) => all.Including(one))
                    .Contains(GameController.instance.gameMainCamera.Position);
                Assert.True(onSlot == (packer.placeAblePositionRef == slot && packer.canPlaceObject), $"{back} m back from the slot, aiming at {aim}");
                // Required at every distance, also where the machine is not on its slot and is
                // only a preview in the hands.
                Assert.False(around, $"{back} m back from the slot, aiming at {aim}, the preview stands around the eyes");
            }
        }
    }

    // A newcomer walks onto the glowing place and clicks it under the feet. The intake went down around the player, its upright pipe
    // through the eyes: however near, the machine is offered on its place, and goes down, only where it leaves the eyes and the body
    // outside what it is and what it shows.
    [Fact]
    public void EachMachineOfTheLineGoesOnItsPlaceUnderfootOnlyClearOfTheEyesAndTheBody()
    {
        using var game = new Playtest(tutorial: true);
        List<string> faults = [];
        var placed = EachMachineOfTheFirstLineOutOfItsBox(game, (machine, slot) => faults.AddRange(PlacedUnderfoot(game, machine, slot)));

        // One call for each of the line's seven stations; fewer would mean that the faults say
        // nothing about some of them.
        Assert.Equal(7, placed);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Just out of its box in the warehouse, each machine of the first line is aimed as a player does on the way to its glowing
    // place: ahead as it came out, down toward the feet, and at the floor a few steps short of the place. Off its place, its preview
    // and outline stay in sight but leave two thirds of the view to the line and the floor. On its place it is as big as it will be.
    [Fact]
    public void AMachineJustOutOfItsBoxLeavesMostOfTheViewWhereverItIsAimedShortOfItsPlace()
    {
        using var game = new Playtest(tutorial: true);
        List<string> faults = [];
        var looks = 0;
        var machines = EachMachineOfTheFirstLineOutOfItsBox(game, (machine, slot) => looks += AimedShortOf(game, machine, slot, faults));

        Assert.Equal(7, machines);
        // Looks that end on the place are not counted. At most 15 are made for each machine, one
        // as it came out, five downward and nine at the floor, so more than 70 of 105 must have
        // been off the place.
        Assert.True(looks > 7 * 10, $"{looks} looks away from the places");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Plays the tutorial through the first line's placing, handing over each machine as it comes out of its box with the place it
    // goes on; the count of machines seen.
    private static int EachMachineOfTheFirstLineOutOfItsBox(Playtest game, Action<ProcessingMachines, PlaceablePosition> outOfItsBox)
    {
        var machines = 0;
        new TutorialPlayer(game)
        {
            StopsAt = "MilkMach_Int.MilkMachiS1_Int",
            WaitsForVan = false,
            Seen = step =>
            {
                // Lets a step through only if its name fits, a machine is in the hands and the
                // tutorial points at a slot. The names ending in "-there" are left out, so that a
                // machine is not handed over again at such a step.
                if (step.Contains(".B1PlaceS_Racks_2_", StringComparison.Ordinal) && !step.EndsWith("-there", StringComparison.Ordinal)
                    && Hands.Holding<ProcessingMachines>() is { } machine && GameTutorialManager.instance.PointedAt?.Get<PlaceablePosition>() is { } slot)
                {
                    machines++;
                    // Called in the middle of the tutorial's play, which goes on from whatever
                    // state it leaves. AimedShortOf therefore puts the player back, while
                    // PlacedUnderfoot normally leaves the machine placed.
                    outOfItsBox(machine, slot);
                }
            },
        }.Play();
        return machines;
    }

    private static int AimedShortOf(Playtest game, ProcessingMachines machine, PlaceablePosition slot, List<string> faults)
    {
        // The starting place and gaze are kept to be restored at the end, and looks counts the
        // aims that were really judged.
        var (start, eyes, looks) = (game.Feet, game.View.Position, 0);
        var ahead = game.View.Owner.Forward.Flat.Normalized;
        Look("as it came out of the box");
        foreach (var down in (float[])[20, 35, 50, 70, 89])
        {
            // SinCos returns the sine first, so here along lowers the aim and drop carries it
            // forward: at 70° it lies 0.94 m down and 0.34 m ahead. At 89° a little of the forward
            // direction is still left.
            var (along, drop) = MathF.SinCos(down * MathF.PI / 180);
            game.LookAt(eyes + (ahead * drop) - (Vector3.Up * along));
            Look($"{down}° down where it came out");
        }

        var toward = (slot.fixPosition - start).Flat.Normalized;
        foreach (var back in (float[])[3.5f, 5, 8])
        {
            var spot = slot.fixPosition - (toward * back);
            // Spots with no walkable floor within 0.3 m are skipped, as a player could not stand
            // there.
            if (!Navigation.Sample(spot, 0.3f, out _))
            {
                continue;
            }

            game.StandAt(spot.WithY(start.Y));
            // Only points between the player and the place: from 3.5 m away the aims lie 2.5, 1.5
            // and 0.5 m ahead.
            foreach (var shortOf in ((float[])[1, 2, 3]).Where(shortOf => shortOf < back))
            {
                game.LookAt(slot.fixPosition - (toward * shortOf));
                Look($"{back} m from its place, at the floor {shortOf} m short of it");
            }
        }

        game.StandAt(start);
        game.LookAt(eyes + ahead);
        return looks;

        void Look(string aim)
        {
            game.Seconds(0.2f);
            // Once on its place the machine has its full size and is not judged here.
            if (machine.placeAblePositionRef == slot)
            {
                return;
            }

            looks++;
            var share = Driver.ShareOfViewCoveredBy(machine.Owner);
            // The lower limit matters as well: under a hundredth of the view, the preview would be
            // as good as out of sight.
            if (share is > 1 / 3f or < 0.01f)
            {
                faults.Add($"{machine.Owner.Name} covers {share:P0} of the view {aim}");
            }

            // Single also demands that exactly one place is glowing while the machine is carried.
            var glow = Scene.All<PlacementGhost>().Single(ghost => ghost.Owner.ActiveInScene).footprint.Owner;
            if (Driver.ShareOfHiddenBy(glow, machine.Owner) is var hidden && hidden > 0.2f)
            {
                faults.Add($"{machine.Owner.Name} hides {hidden:P0} of its glowing place {aim}");
            }
        }
    }

    // From the middle of the place out to each side where the player can stand, a short step at a time, the eyes on the plate's
    // middle, which from the middle is refused with the reason; then a click from the nearest spot where it was offered.
    private static IEnumerable<string> PlacedUnderfoot(Playtest game, ProcessingMachines machine, PlaceablePosition slot)
    {
        // The point aimed at is the middle of the slot's collider, at the height of its top.
        var plate = slot.Require<Collider>().Bounds.Center.WithY(slot.Require<Collider>().Bounds.Max.Y);
        List<string> faults = [];
        (Vector3 Spot, float Away)? nearest = null;
        // The four sides are turned with the slot, so they follow its own axes and not the
        // world's.
        foreach (var side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            for (var away = 0f; away < 3; away += 0.2f)
            {
                var spot = slot.fixPosition + (slot.fixRotation * side * away);
                game.StandAt(spot);
                game.LookAt(plate);
                game.Seconds(0.1f);
                var refused = UIController.instance.placementRefusedSign.ActiveInScene ? UIController.instance.placementRefusedText.Text : "nothing";
                // The middle is tried once for each side, and each time the sign must be up with
                // this very reason.
                if (away == 0 && refused != "Step back to place it")
                {
                    faults.Add($"{machine.Owner.Name} aimed at its place from the middle of it says {refused}");
                }

                // The feet are compared with the spot because something may have pushed the player
                // away from it; an offer made from elsewhere proves nothing about this spot.
                if (Vector3.Distance(game.Feet.Flat, spot.Flat) < 0.05f && machine.placeAblePositionRef == slot && machine.canPlaceObject)
                {
                    // Judged at the first spot on each side where the machine is offered, which is
                    // the closest and so the likeliest to touch the player.
                    faults.AddRange(Around(game, machine, $"offered {away:0.0} m off the middle of its place"));
                    // Keeps the shortest distance over all the sides; on a tie the earlier side
                    // stays.
                    nearest = away < (nearest?.Away ?? float.MaxValue) ? (spot, away) : nearest;
                    break;
                }
            }
        }

        if (nearest is not { } near)
        {
            return [$"{machine.Owner.Name} was offered on its place from no side"];
        }

        game.StandAt(near.Spot);
        game.LookAt(plate);
        // Clicked from the nearest offered spot. Around is asked again after a second, because the
        // machine as it stands may take up other room than its preview did.
        game.Tap(Key.MouseLeft);
        game.Seconds(1);
        return machine.IsPlaced ? [.. faults, .. Around(game, machine, $"placed from {near.Away:0.0} m off")] : [.. faults, $"{machine.Owner.Name} was refused {near.Away:0.0} m off"];
    }

    private static IEnumerable<string> Around(Playtest game, ItemPickandPlace machine, string when)
    {
        // The shapes are examined lazily, but the callers add the result to a list at once, while
        // the machine is still where the description says.
        var eye = game.View.Position;
        var body = Controlsmanager.instance.charactercontroller.capsule;
        // Five points evenly spaced from one body radius above the feet up to the eyes. Growing
        // each shape by nearly that radius lets these points stand for the whole body.
        var spine = Enumerable.Range(0, 5).Select(i => Vector3.Lerp(game.Feet + (Vector3.Up * body.Radius), eye, i / 4f)).ToList();
        // Both what can be bumped into and what is drawn are examined, so a part without a
        // collider counts too. Each is tested as its bounding box, which for a bent part also
        // takes in the empty corner.
        var shapes = machine.Owner.GetAllInChildren<Collider>().Where(collider => collider.IsRunning).Select(collider => (What: collider.Owner.Path, collider.Bounds))
            .Concat(machine.Owner.GetAllInChildren<MeshView>().Where(view => view.IsRunning && view.Mesh is not null).Select(view => (What: view.Owner.Path + " drawn", view.Bounds)));
        // A body that only grazes a box is not in it.
        return shapes.Where(shape => shape.Bounds.Contains(eye) || spine.Any(point => shape.Bounds.Grown(body.Radius - 0.05f).Contains(point)))
            .Select(shape => $"{machine.Owner.Name} {when}, with {shape.What} around the {(shape.Bounds.Contains(eye) ? "eyes" : "body")}");
    }

    [Fact]
    public void WalkingUpToEachSlotTheMachineLeavesTheViewSeenAndItsGlowDoesNotTintTheViewFromInside()
    {
        using var game = new DairyGame();
        var toPlayer = RanchMap.Warehouse.Center.Rotation * Vector3.Forward;
        List<string> faults = [];
        foreach (var line in DairyLines.All)
        {
            foreach (var (index, station) in line.Stations.Index())
            {
                var slot = line.Slot(index);
                // Five metres out, so the walk begins before the slot is underfoot and passes
                // through the distances where the machine is offered.
                game.StandAt(slot.fixPosition + (toPlayer * 5));
                Box.Unpack(station.Article.Entry());
                var machine = Hands.Holding<ProcessingMachines>()!;

                // Eyes on the slot, short steps on toward it: from where it first offers the machine, and on into it.
                var (offered, hidden, tinted) = (false, 0f, 0f);
                // At most 40 steps of 0.15 s, or until the feet are within 0.3 m of the slot's
                // middle. The limit ends the walk if something blocks the way.
                for (var step = 0; step < 40 && (slot.fixPosition - game.Feet).Flat.Length() > 0.3f; step++)
                {
                    // Placing the machines gives XP, and a player closes the level's panel that comes up.
                    if (LevelUpUiManager.Instance.levelUpPanel.Owner.Active)
                    {
                        // Escape is pressed only after the panel's button has appeared.
                        game.Until(() => LevelUpUiManager.Instance.noThankxButton.Active);
                        game.Tap(Key.Escape);
                    }

                    game.LookAt(slot.fixPosition);
                    game.Seconds(0.1f);
                    if (machine.placeAblePositionRef == slot && machine.canPlaceObject)
                    {
                        offered = true;
                        // The worst moment counts, and only while the machine is offered on its
                        // slot; the glow below is measured at every step.
                        hidden = MathF.Max(hidden, Driver.ShareOfViewHiddenBy(machine.Owner));
                    }

                    tinted = MathF.Max(tinted, Tinted(Driver.ShareOfViewHiddenBy));

                    game.Hold(Key.W, 0.15f);
                }

                var inSlot = (slot.fixPosition - game.Feet).Flat.Length();
                // Turns away from the slot to look out from within it, where the glow should
                // hardly be seen.
                game.LookAt(game.View.Position + toPlayer.Flat);
                game.Seconds(0.1f);
                var inside = Tinted(Driver.ShareOfViewCoveredBy);
                // Any one of these fails the slot. The 0.6 m limit catches a slot that the player
                // cannot walk into, for which the look from inside would prove nothing.
                if (!offered || hidden > 0.25f || tinted > 0.25f || inSlot > 0.6f || inside > 0.05f)
                {
                    faults.Add($"{line.Type} {index} {station.Article.Name}: offered {offered}, at most {hidden:P0} of the view hidden by it and {tinted:P0} "
                        + $"tinted by the slot's glow walking up; {inSlot:0.00} m from the slot, {inside:P0} of the view in the glow");
                }

                // Steps back out, as the machine cannot go around the player. It stays placed, so
                // the next slot is approached with its neighbour standing.
                game.StandAt(slot.fixPosition + (toPlayer * 3));
                game.PlaceOn(slot);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // The strongest glow among all places in the scene. The default of 0 is needed because Max
        // throws when there is none.
        static float Tinted(Func<SceneObject, float> share) => Scene.All<PlacementGhost>().Select(ghost => share(ghost.footprint.Owner)).DefaultIfEmpty(0).Max();
    }

    [Fact]
    public void TheFirstChillerMustTakeTheFirstSlotAndTheSecondReportsToItsOwnTutorialArea()
    {
        using var game = new DairyGame(tutorial: true);
        // These steps are marked done in advance so that the tutorial stands at placing the
        // machines; the restart then starts the game from that saved progress.
        foreach (var (area, task) in new[] { ("Bank", null), ("Bank_Item", null), ("WareHouse_Unlock", null), ("Ware_Item", "B1_ItemOrder") })
        {
            GameTutorialManager.instance.SetSubTaskToComplete(area, task, false);
        }

        game.Restart();
        var tutorial = GameTutorialManager.instance;

        ChillingMachine Place(int slot)
        {
            game.StandAt(Pasteurised.SlotPosition(slot) + RanchMap.Warehouse.Center.Rotation * Vector3.Forward * 3);
            Box.Unpack(Articles.Chiller.Entry());
            game.Seconds(0.5f);
            // Only one place may glow, and it has to be the one whose turn it is.
            Assert.Equal(0, (Assert.Single(Scene.All<PlacementGhost>()).Position - Pasteurised.SlotPosition(slot)).Flat.Length(), 0.01f);
            // While the first chiller is carried, slot 4 is locked; once slot 1 is filled, it
            // opens for the second.
            Assert.Equal(slot == 1, Pasteurised.Slot(4).placementLocked);
            var chiller = Hands.Holding<ChillingMachine>()!;
            game.PlaceOn(Pasteurised.Slot(slot));
            return chiller;
        }

        Assert.False(Place(1).itemsSavingProps.finalChillerInPasterizedMilkLine);
        // Placing the first chiller must not complete the task of the second one's area,
        // Ware_Item_1.
        Assert.False(tutorial.IsAreaTutorialComplete("Ware_Item_1", "B1Place_Racks_2_0", null));
        Assert.True(Place(4).itemsSavingProps.finalChillerInPasterizedMilkLine);
        // The first area as a whole is still open although its chiller task, checked next, is
        // done.
        Assert.False(tutorial.IsAreaTutorialComplete("Ware_Item"));
        Assert.True(tutorial.IsAreaTutorialComplete("Ware_Item", "B1Place_Racks_2_0", null));
        Assert.True(tutorial.IsAreaTutorialComplete("Ware_Item_1", "B1Place_Racks_2_0", null));
        // During the tutorial the slots of the other three lines are not in the scene at all.
        Assert.DoesNotContain(Scene.All<PlaceablePosition>(), slot =>
            slot.type is MachinesType.CheeseLine or MachinesType.PowderMilkLine or MachinesType.YogurtLine);
    }

    [Fact]
    public void ARackIdIsNeverGivenTwice()
    {
        using var game = new DairyGame();
        int Add(int id)
        {
            // The id is set before the rack is entered, since AddNewRack decides from it whether
            // to keep it or give a new one.
            var rack = Articles.SmallStorageRack.Entry().itemPrefab.Create().Require<StorageRack>();
            rack.rackId = id;
            Warehouse.AddNewRack(rack.Owner);
            return rack.itemsSavingProps.rackId;
        }

        // 0 and -1 ask for an id and get 1 and 2, while 7 is kept and does not push the numbering
        // on to 8.
        Assert.Equal([1, 7, 2], [Add(0), Add(7), Add(-1)]);
        // The next id is 3 even after the game was killed, so the numbering must have been saved
        // by then; starting again at 1 would repeat an id.
        game.Restart(killed: true);
        Assert.Equal(3, Add(0));
    }

    [Fact]
    public void AHungryPlayerWalksSlowly()
    {
        using var game = new DairyGame();
        // Values on both sides of each limit: the speed changes at 10, 21 and 50.
        foreach (var (health, speed) in new[] { (9, 1.5f), (10, 2.5f), (20, 2.5f), (21, 3.5f), (49, 3.5f), (50, 4.5f) })
        {
            game.Player.playerHealth = health;
            // Called directly, so that the new health takes effect without waiting for the game to
            // check it.
            Warehouse.CheckSpeed();
            Assert.Equal(speed, Controlsmanager.instance.charactercontroller.MaxStableMoveSpeed);
            Assert.Equal(health < 50, UIController.instance.gameProgressContainer.Active);
        }
    }

    // The banner's board, which stands out past its words on the side of the cow's emblem: 4.6 m by 0.95, its words 0.4 m off its middle.
    private static Bounds BoardOf(Bounds words)
    {
        var hall = RanchMap.Warehouse;
        // The middle of the words is turned into the hall's axes first, because the 0.4 m shift
        // runs along the hall and not along a world axis.
        var middle = (hall.Center.Rotation.Inverted * (words.Center - hall.Center.Position)) + new Vector3(0.4f, 0, 0);
        // Half the board's size to either side of its middle: 2.3 m along, 0.475 m up and 0.04 m
        // in depth.
        var (a, b) = (hall.ToWorld(middle - new Vector3(2.3f, 0.475f, 0.04f)), hall.ToWorld(middle + new Vector3(2.3f, 0.475f, 0.04f)));
        // Turning the two corners into the world can swap which is smaller on an axis, so they are
        // sorted again.
        return new(Vector3.Min(a, b), Vector3.Max(a, b));
    }

    /// <summary>
    /// The rectangle on the screen around all eight corners of the box, or null if any corner is
    /// not in front of the camera, where its projection could not be used.
    /// </summary>
    private static Area? Seen(Bounds box)
    {
        // Starts inside out, so the first corner sets both ends.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            // The three bits of i choose the corner: 5 is binary 101 and takes the largest X, the
            // smallest Y and the largest Z.
            var point = Camera.Main!.ToScreen(new((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z));
            if (point.Z <= 0)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, new(point.X, point.Y)), Vector2.Max(max, new(point.X, point.Y)));
        }

        return new(min, max);
    }
}
