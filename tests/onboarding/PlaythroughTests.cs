namespace Tollbridge.Tests.Onboarding;

public class PlaythroughTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ANewPlayerWhoFollowsTheGuidesGetsTheFirstVanPaid(bool restarts, bool clumsy)
    {
        using var game = new Playtest(tutorial: true);

        // No word of the guides, nor a message, covers the button, the hand or the arrow that the step points with.
        HashSet<string> covered = [];
        game.AfterFrame += () => covered.UnionWith(Driver.CoveringMessages().Select(fault => $"{fault} at {GameTutorialManager.instance.CurrentStep?.subTaskId}"));
        new TutorialPlayer(game) { Restarts = restarts, Blunders = clumsy ? new(game, seed: 1) : null }.Play();
        game.Restart();

        Assert.True(covered.Count == 0, string.Join("; ", covered));
        Assert.True(GameTutorialManager.instance.isTutorialComplete);
        Assert.Single(game.Events, "tutorial_complete");
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Error);
    }

    [Fact]
    public void TheTurnSignLeadsAlongTheTrailAndNotThroughAWall()
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = "Bank_Item.B1Box_Racks_0_0" }.Play();
        var box = GameTutorialManager.instance.PointedAt!;
        var sign = Scene.All<TurnHint>().Single();

        // From the milk room the box in the yard lies straight ahead, through a wall, and the door is behind.
        game.StandAt(LargeMilkCanFillerMachine.instance.Position.Flat + new Vector3(-0.8f, 0, 0));
        game.LookAt(box.Position.WithY(game.View.Position.Y));
        game.Seconds(0.5f);
        Assert.True(sign.left.Active || sign.right.Active);

        List<Vector3> trail = [];
        Navigation.FindPath(game.Feet.Flat, box.Position.Flat, trail);
        game.LookAt(trail.First(corner => Vector3.Distance(corner, game.Feet.Flat) > 1.5f).WithY(game.View.Position.Y));
        game.Seconds(0.5f);
        Assert.False(sign.left.Active || sign.right.Active);

        // Nor is it needed while looking down at the box, even off to one side of it.
        game.StandAt(box.Position.Flat + new Vector3(0, 0, -1));
        game.LookAt(box.Position + new Vector3(0.9f, 0, 0));
        game.Seconds(0.5f);
        Assert.False(sign.left.Active || sign.right.Active);
    }

    // The shortest way grazes the post of every doorway by a walker's half width: the trail hugged the warehouse's post, and a player
    // who kept to it with a full can walked into the wall beside the doorway.
    [Fact]
    public void TheTrailPassesThroughADoorwayWellClearOfItsPosts()
    {
        using var game = new Playtest(tutorial: true);
        var trail = GameTutorialManager.instance.navmeshPathDraw;
        List<(Vector3 Left, Vector3 Right)> doorways = [];
        List<string> faults = [];
        var passes = 0;
        new TutorialPlayer(game)
        {
            WaitsForVan = false,
            Seen = moment =>
            {
                if (doorways.Count == 0)
                {
                    foreach (var room in Scene.All<Room>())
                    {
                        foreach (var opening in room.Openings.Where(opening => opening.Min.Y < 0.05f && opening.Size.Y > 1.5f))
                        {
                            var along = opening.Size.X > opening.Size.Z ? Vector3.UnitX * (opening.Size.X / 2) : Vector3.UnitZ * (opening.Size.Z / 2);
                            doorways.Add((room.Owner.ToWorld(opening.Center - along).WithY(0), room.Owner.ToWorld(opening.Center + along).WithY(0)));
                        }
                    }
                }

                // The way that the trail draws, from where the player stands; the first steps are wherever the player happens to be.
                if (trail.Destination is not { } destination)
                {
                    return;
                }

                List<Vector3> corners = [];
                Navigation.FindPath(game.Feet, destination.Position, corners, PathLine.BendRoom);

                foreach (var (left, right) in doorways)
                {
                    var clear = MathF.Min(0.8f, (Vector3.Distance(left, right) / 2) - 0.05f);
                    var middle = (left + right) / 2;
                    for (var i = 1; i < corners.Count; i++)
                    {
                        var (from, to) = (corners[i - 1].Flat, corners[i].Flat);
                        var samples = Maths.Ceiling(Vector3.Distance(from, to) / 0.1f);
                        var nearest = Enumerable.Range(0, samples + 1).Select(n => Vector3.Lerp(from, to, n / (float)Math.Max(samples, 1)))
                            .Where(point => Vector3.Distance(point, middle) < Vector3.Distance(left, right) && Vector3.Distance(point, corners[0].Flat) > 1.5f)
                            .Select(point => MathF.Min(Vector3.Distance(point, left), Vector3.Distance(point, right))).DefaultIfEmpty(float.MaxValue).Min();
                        if (nearest < float.MaxValue)
                        {
                            passes++;
                            if (nearest < clear)
                            {
                                faults.Add($"{moment}: {nearest:0.00} m from a post of the doorway at {middle}");
                            }
                        }
                    }
                }
            },
        }.Play();

        Assert.True(passes > 20, $"{passes} passes through doorways");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Fact]
    public void TheTurnSignStaysAwayWhileTheTargetIsInViewFromAnySideOfIt()
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = "PickMilk_Btl.PlaceMilkS_Btl" }.Play();
        var intake = GameTutorialManager.instance.PointedAt!;
        var sign = Scene.All<TurnHint>().Single();

        // The trail ends at the walkable ground nearest the intake, which may lie round the end of the line from where a player
        // stands facing it.
        List<string> shown = [];
        var spots = new[] { intake.Forward, -intake.Forward, intake.Right, -intake.Right }
            .Select(side => intake.Position.Flat + (side.Flat.Normalized * 1.8f)).Where(spot => Navigation.Sample(spot, 0.01f, out _)).ToList();
        Assert.True(spots.Count >= 2);
        foreach (var spot in spots)
        {
            game.StandAt(spot);
            game.LookAt(intake.Position + Vector3.Up * 0.8f);
            game.Seconds(0.5f);
            if (sign.left.Active || sign.right.Active)
            {
                shown.Add($"from {spot - intake.Position.Flat:0.0}");
            }
        }

        Assert.Empty(shown);
    }

    [Fact]
    public void TheTurnSignShowsForEveryStepOnlyWhileItsTargetIsOutOfSight()
    {
        using var game = new Playtest(tutorial: true);
        var sign = Scene.All<TurnHint>().Single();
        List<string> faults = [];

        // From all round each step's target, wherever the middle of what is drawn of it is plainly seen: over a stall's low wall,
        // at the back of a van. Facing straight away from it, with nothing between, the sign is wanted.
        void LookFromAround(string step)
        {
            var tutorial = GameTutorialManager.instance;
            bool Gone() => step != $"{tutorial.currentArea?.areadId}.{tutorial.CurrentStep?.subTaskId}" || !Controlsmanager.instance.touchpad.IsLive;
            if (Gone() || tutorial.PointedAt is not { } target)
            {
                return;
            }

            var (feet, yaw, turnedAway) = (game.Feet, game.View.Yaw, false);
            var drawn = target.GetAllInChildren<MeshView>().Where(view => view.Enabled).Select(view => view.Bounds).ToList();
            var middle = drawn.Count == 0 ? target.Position : drawn.Aggregate((a, b) => a.Including(b)).Center;
            foreach (var (radius, turn) in new[] { 2f, 4f, 6f }.SelectMany(radius => Enumerable.Range(0, 8).Select(i => (radius, i * 45f))))
            {
                var spot = middle.Flat + (Quaternion.Around(Vector3.Up, turn) * Vector3.Forward * radius);
                var eye = spot + (Vector3.Up * PlayervehicleInteraction.WalkingEyeHeight);
                if (!Navigation.Sample(spot, 0.01f, out _) || !Physics.FirstHit(eye, (middle - eye).Normalized, out var hit, radius + 3, hitTriggers: false)
                    || !(hit.Owner.IsInside(target) || target.IsInside(hit.Owner)))
                {
                    continue;
                }

                // The step may end meanwhile, or a panel such as a level's free the cursor: the player goes on to it.
                game.StandAt(spot);
                if (Gone())
                {
                    break;
                }

                game.LookAt(middle);
                game.Seconds(0.4f);
                if (sign.left.Active || sign.right.Active)
                {
                    faults.Add($"{step}: shown looking at {target.Name} from {radius} m at {turn}°");
                }

                List<Vector3> trail = [];
                if (!turnedAway && radius < 3 && !Gone() && Navigation.FindPath(spot, target.Position.Flat, trail) && trail.Count == 2)
                {
                    turnedAway = true;
                    game.LookAt(eye + (eye - middle).Flat);
                    game.Seconds(0.4f);
                    if (!sign.left.Active && !sign.right.Active)
                    {
                        faults.Add($"{step}: not shown with {target.Name} behind");
                    }
                }
            }

            game.StandAt(feet, yaw);
        }

        new TutorialPlayer(game) { WaitsForVan = false, Seen = LookFromAround }.Play();
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    [Fact]
    public void TheArrowLeavesTheSignsAboutItsTargetReadable()
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = "Bank.BS_Purchase" }.Play();
        var board = GameTutorialManager.instance.PointedAt!;

        // The aisle's sign hangs above the unlock board, seen from the door and from the board itself.
        foreach (var away in new[] { 0, 3f })
        {
            if (away > 0)
            {
                game.StandNear(board);
            }

            game.LookAt(board.Position + (Vector3.Up * (1 + (away / 3))));
            game.Seconds(0.5f);
            var arrow = OnScreen(GameTutorialManager.instance.targetArrow.GetAllInChildren<MeshView>().Where(view => view.Enabled).Select(view => view.Bounds));
            var covered = Ui.Signs.Where(sign => !sign.Owner.IsInside(board) && Vector3.Distance(sign.Owner.Position, board.Position) < 6
                && !OnScreen([sign.WorldBounds]).Intersect(arrow).IsEmpty);
            Assert.Empty(covered.Select(sign => $"{sign.Owner.Path} from {away}"));
        }

        // Nor does the word that the barn is bought cover the aisle's sign, which is what the player then looks at.
        game.StandNear(board);
        game.StandAt(board.Position.Flat + ((game.Feet - board.Position).Flat.Normalized * 0.9f));
        game.LookAt(board.Position.WithY(game.View.Position.Y));
        game.Tap(Key.E);
        game.Frames(2);
        Assert.True(Driver.Shows("Mammals House Unlocked!"));
        var message = UIController.instance.instructionsText.Owner.Parent!.Require<UiRect>().ScreenArea;
        var aisle = Ui.Signs.Single(sign => sign.Owner.Path.EndsWith("Cow Wing/Sign", StringComparison.Ordinal));
        Assert.True(OnScreen([aisle.WorldBounds]).Intersect(message).IsEmpty, $"{message} covers the aisle's sign");
    }

    [Theory]
    [InlineData("Ware_Item.B1_ItemOrder_S8")]
    [InlineData("Ware_Item.B1_ItemOrder_S9")]
    public void TheGuidesWordsLeaveTheNameOfTheMachineToAddInSight(string step)
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = step }.Play();
        game.Frames(3);

        // The machines of the second row have their names low on the screen, where the words stand at first.
        var button = GameTutorialManager.instance.CurrentStep!.btnToBeCutOut!;
        var name = button.GetInParents<StoreItemsValuse>()!.itemName.Require<UiRect>().ScreenArea;
        var words = GameTutorialManager.instance.overlayInstructionCntnr.ScreenArea;
        Assert.True(words.Intersect(name).IsEmpty, $"{words} covers {name}");
    }

    [Fact]
    public void ABoxThatTheTutorialKeepsForLaterOffersNoPickButSaysWhy()
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = "Ware_Item.B1Box_Racks_2_5" }.Play();
        game.Seconds(3);
        var wanted = GameTutorialManager.instance.PointedAt!;
        var other = Scene.All<Box>().First(box => !box.Owner.IsInside(wanted) && !wanted.IsInside(box.Owner));

        game.StandNear(other.Owner);
        game.AimAt(other.Owner);
        game.Frames(2);
        Assert.Equal("Follow Tutorial Instructions!", UIController.instance.hoverItemNameText.Text);
        game.StandNear(wanted);
        game.AimAt(wanted);
        game.Frames(2);
        Assert.Equal("Tap to Pick Box!", UIController.instance.hoverItemNameText.Text);
    }

    [Theory]
    [InlineData(-3, true)]
    [InlineData(3, false)]
    public void TheFirstCowComesBackOnlyFromWhereThePlayerCannotFollow(float beforeTheWing, bool comesBack)
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = "Bank_Item.B1PlaceS_Racks_0_0" }.Play();
        var cow = Hands.Item!;
        game.Throw();
        game.Seconds(0.5f);

        cow.Position = BarnPlan.ToWorld(6.5f, 1, BarnPlan.WingHead + beforeTheWing);
        game.Seconds(8);

        Assert.Equal(comesBack, Vector3.Distance(cow.Position, RanchMap.DeliveryPoint.Position) < 4);
    }

    [Fact]
    public void AQuitDuringTheFirstCanNeitherMakesNorLosesItsMilkAndTheLessonResumesWhereTheRanchAllowsIt()
    {
        using var game = new Playtest(tutorial: true);

        // One milking makes one can's worth, wherever it is: in the tank, in a can, in the line or packed. Each quit comes back to a
        // step that what the ranch then holds lets the player do: milk still on the barn's side goes back into the tank and the can
        // lesson begins again; milk poured is the line's, packed or not, and the lesson goes on past the can, which is on its belt.
        const string Fill = "PickMilk_Btl.PickMilkS_Btl";
        (string QuitAt, Func<bool>? Then, string ResumesAt)[] quits =
        [
            (Fill + "_1", null, Fill),
            (Fill + "_1", () => LargeMilkCanFillerMachine.instance.filledCanWaitingForPickup, Fill),
            ("PickMilk_Btl.PlaceMilkS_Btl", null, Fill),
            ("PickMilk_Btl.PlaceEmpMilkS_Btl", () => Scene.All<StoreItemDeliveryRack>().Exists(box => box.boxType == BoxType.PackedBox), "Plc_Order.B1_Open_Orders_Plc"),
            ("Plc_Order.B1_Open_Orders_Plc", null, "Plc_Order.B1_Open_Orders_Plc"),
        ];
        List<string> faults = [];
        foreach (var (quitAt, then, resumesAt) in quits)
        {
            new TutorialPlayer(game) { StopsAt = quitAt }.Play();
            if (then is not null)
            {
                game.Until(then, within: 90);
            }

            float before = CansOfMilk();
            game.Restart();
            game.Seconds(1);
            if ((Step, CansOfMilk()) != (resumesAt, before) || before != 1)
            {
                faults.Add($"quit at {quitAt} with {before} cans of milk, back at {Step} with {CansOfMilk()}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
        new TutorialPlayer(game).Play();
    }

    private static string Step => $"{GameTutorialManager.instance.currentArea?.areadId}.{GameTutorialManager.instance.CurrentStep?.subTaskId}";

    /// <summary>A can that pours counts as the line's from the start of the pour.</summary>
    private static float CansOfMilk()
    {
        var tank = MammalsHouseManager.instance.bigMilkContainer;
        int inCans = MammalsHouseManager.GetLiveMilkCans().Count(can => (can.milkCanfull || can.milkFillingInCan) && can.Owner.GetInParents<StarterMachine>() is null);
        int packed = Inspector.Census().Where(entry => entry.Key.StartsWith("packed ", StringComparison.Ordinal)).Sum(entry => entry.Value);
        return tank.GetCurrentMilkAmount() + tank.GetReservedMilkAmount() + inCans + packed;
    }

    private static Area OnScreen(IEnumerable<Bounds> boxes)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var box in boxes)
        {
            for (var i = 0; i < 8; i++)
            {
                var point = Camera.Main!.ToScreen(new((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z));
                (min, max) = (Vector2.Min(min, new(point.X, point.Y)), Vector2.Max(max, new(point.X, point.Y)));
            }
        }

        return new(min, max);
    }
}
