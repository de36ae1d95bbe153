using Tollbridge.Tests.Machines;

namespace Tollbridge.Tests.Screens;

public class InSightTests
{
    private static UIController Hud => UIController.instance;

    private static Area AreaOf(SceneObject thing) => thing.Require<UiRect>().ScreenArea;

    private static void Clear(Area words, params (string Name, Area Area)[] kept) =>
        Assert.All(kept, thing => Assert.True(words.Intersect(thing.Area).IsEmpty, $"{words} covers {thing.Name} at {thing.Area}"));

    [Fact]
    public void TheGuidesWordsLeaveWhatTheAimAndTheStepSpeakOfInSight()
    {
        using var game = new Playtest(tutorial: true);

        // The first screen faces the barn's unlock board, whose caption stands low, where the welcome would.
        game.Seconds(1);
        var words = GameTutorialManager.instance.overlayInstructionCntnr;
        Assert.True(Driver.Shows("Unlock Mammals House!") && words.Owner.ActiveInScene);
        Clear(words.ScreenArea, ("the caption", AreaOf(Hud.hoverItemNameText.Owner.Parent!)));

        // The step to the store's tab leaves the tab in sight, and the switches and the shortcut to the store of the computer's home page.
        new TutorialPlayer(game) { StopsAt = "Bank_Item.B1_FirstOrder_S2" }.Play();
        game.Frames(3);
        Assert.True(Driver.Shows("Open the store."));
        Clear(words.ScreenArea, ("the store's tab", AreaOf(Hud.pcTabs[UIController.StoreTab].tabBtn.Owner)),
            ("the warehouse's switch", AreaOf(Hud.warehouseToggleImage.Owner.Parent!)), ("the store's switch", AreaOf(Hud.superStoreToggle.Owner.Parent!)),
            ("the shortcuts to the store and the staff", AreaOf(Scene.FindByName("Shortcuts")!)));
        Assert.Empty(Driver.CoveringMessages());
    }

    // Through the computer's store and the order board, at both window sizes: the guide's words and the step's banner leave in sight
    // the names of the goods on the page and the title of the panel, where the words lay over the second row of the milk line.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheGuidesWordsAndTheBannerLeaveTheGoodsNamesAndThePanelsTitleInSight(int width, int height)
    {
        using var game = new Playtest(tutorial: true);
        Screen.Size = new(width, height);
        var words = GameTutorialManager.instance.overlayInstructionCntnr;
        var banner = Hud.questInstructionCntnr.Require<UiRect>();
        HashSet<string> faults = [];
        var (namesSeen, titlesSeen) = (0, 0);
        game.AfterFrame += () =>
        {
            var step = GameTutorialManager.instance.CurrentStep?.subTaskId;
            List<(string Name, Area Area)> kept = [];
            foreach (var goods in Scene.All<StoreItemsValuse>().Where(goods => goods.itemName.IsRunning && goods.itemName.Text != ""))
            {
                if (Seen(goods.itemName.Rect) is { } name)
                {
                    kept.Add((goods.itemName.Text, name));
                }
            }

            namesSeen += kept.Count;
            var titles = Scene.All<StaysInSight>().Where(mark => mark.IsRunning && mark.Owner.Name == "Header").ToList();
            titlesSeen += titles.Count;
            kept.AddRange(titles.Select(title => ($"the title {title.Owner.Parent!.Path}", title.Require<UiRect>().ScreenArea)));
            foreach (var (what, area) in (ValueTuple<string, UiRect>[])[("the words", words), ("the banner", banner)])
            {
                if (area.Owner.ActiveInScene && area.Owner.Get<UiGroup>() is not { Alpha: <= 0 })
                {
                    faults.UnionWith(from thing in kept where !thing.Area.Intersect(area.ScreenArea).IsEmpty select $"{what} cover {thing.Name} at {step}");
                }
            }
        };
        new TutorialPlayer(game) { StopsAt = "Del_Order.DelS_Order", WaitsForVan = false }.Play();

        Assert.True(namesSeen > 100 && titlesSeen > 100, $"{namesSeen} names and {titlesSeen} titles seen");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Walked up to, the unlock board that the step points at rises under the banner at the top of the screen, which fades over it,
    // as it does over the signs of the place that holds it: the barn's aisle sign hangs over its board.
    [Theory]
    [InlineData("Bank.BS_Purchase", null, 1280, 720)]
    [InlineData("Bank.BS_Purchase", "Cows", 1280, 720)]
    [InlineData("Bank.BS_Purchase", "Cows", 1920, 1080)]
    [InlineData("WareHouse_Unlock.WareHouse_P", null, 1920, 1080)]
    [InlineData("WareHouse_Unlock.WareHouse_P", "Dairy", 1280, 720)]
    public void TheBannerFadesOverTheSignThatTheStepPointsAt(string step, string? named, int width, int height)
    {
        using var game = new Playtest(tutorial: true);
        Screen.Size = new(width, height);
        new TutorialPlayer(game) { StopsAt = step, WaitsForVan = false }.Play();
        game.Seconds(1);
        var target = GameTutorialManager.instance.PointedAt!;
        var board = Ui.Signs.Where(sign => sign.Owner.IsInside(target) && sign.Owner.ActiveInScene).Select(sign => sign.WorldBounds).Aggregate((a, b) => a.Including(b));
        var sign = named is null ? board : Ui.Signs.Where(sign => sign.Owner.ActiveInScene && sign.Owner.GetInChildren<Label>()?.Text == named).Select(sign => sign.WorldBounds).Aggregate((a, b) => a.Including(b));
        var (banner, alpha) = (Hud.questInstructionCntnr.Require<UiRect>(), Hud.questInstructionCntnr.Require<UiGroup>());

        // A step or two off the board, the eyes lowered until the sign is under the banner.
        var (under, back) = (false, (game.Feet - board.Center).Flat.Normalized);
        foreach (var (away, drop) in from away in (float[])[3, 2.2f] from drop in (float[])[0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f] select (away, drop))
        {
            game.StandAt(board.Center.Flat + (back * away));
            game.LookAt(sign.Center - (Vector3.Up * drop * (sign.Center - game.Feet).Flat.Length()));
            game.Frames();
            if (Ui.OnScreen(Camera.Main!, sign) is { } seen && !seen.Intersect(banner.ScreenArea).IsEmpty && seen.Size.Y < height / 2f)
            {
                under = true;
                break;
            }
        }

        Assert.True(under, "the sign never came under the banner");
        game.Seconds(0.5f);
        Assert.True(alpha.Alpha <= 0.3f, $"the banner stays at {alpha.Alpha} over the sign");

        // Eyes on the floor, where no sign is.
        game.LookAt(game.Feet - back);
        game.Seconds(0.5f);
        Assert.Equal(1, alpha.Alpha);
    }

    // Inside the scrolled list that holds it, or nothing of it shows.
    private static Area? Seen(UiRect rect)
    {
        var area = rect.ScreenArea;
        for (var parent = rect.Owner.Parent; parent?.Get<UiRect>() is { } outer; parent = parent.Parent)
        {
            if (outer.Clips)
            {
                area = area.Intersect(outer.ScreenArea);
            }
        }

        return area.IsEmpty ? null : area;
    }

    // Walked up to, the box that the lesson asks for, or any box on the pad once the lesson is over, ends low in a corner of the view,
    // where the tool bar or the menu hid it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHudsCornerButtonsMakeWayForTheBoxThatTheLessonAsksForOrOneAtHand(bool inTheLesson)
    {
        using var game = new Playtest(tutorial: inTheLesson);
        SceneObject box;
        if (inTheLesson)
        {
            new TutorialPlayer(game) { StopsAt = "Bank_Item.B1Box_Racks_1_0", WaitsForVan = false }.Play();
            box = GameTutorialManager.instance.PointedAt!;
        }
        else
        {
            box = FullRanch.Deliver(Economy.Articles.CowFood, RanchMap.DeliveryPoint.Position).Owner;
            game.Seconds(1);
        }

        var centre = box.Require<Collider>().Bounds.Center;
        var corners = Scene.All<MakesWayForTheTarget>().ToDictionary(corner => corner.Owner.Name);
        Assert.Equal(["Menu", "Tool Bar"], corners.Keys.Order());

        HashSet<string> madeWay = [];
        foreach (var (side, corner) in (ValueTuple<float, string>[])[(1, "Tool Bar"), (-1, "Menu")])
        {
            // Beside the box, looking ahead and past it, so that it lies low at the side of the view.
            game.StandAt(FirstOpenSpot(game, centre, side));
            foreach (var (turn, drop) in from turn in Enumerable.Range(4, 11) from drop in (float[])[1, 0.6f, 0.2f] select (turn * 5, drop))
            {
                var ahead = Quaternion.Around(Vector3.Up, side * turn) * (centre - game.View.Position).Flat.Normalized;
                game.LookAt(game.View.Position + (ahead * 4) + (Vector3.Down * drop));
                game.Frames();
                if (Ui.OnScreen(GameController.instance.gameMainCamera, box.Require<Collider>().Bounds) is { } seen && !seen.Intersect(corners[corner].Owner.Require<UiRect>().ScreenArea).IsEmpty)
                {
                    game.Seconds(0.5f);
                    Assert.True(corners[corner].IsFaded, $"{corner} stays solid over the box");
                    madeWay.Add(corner);
                    break;
                }
            }
        }

        Assert.Equal(["Menu", "Tool Bar"], madeWay.Order());
        game.LookAt(centre);
        game.Seconds(0.5f);
        Assert.DoesNotContain(corners.Values, corner => corner.IsFaded);
    }

    private static Vector3 FirstOpenSpot(Playtest game, Vector3 centre, float side)
    {
        foreach (var distance in (float[])[3.2f, 2.6f, 2f])
        {
            foreach (var degrees in (int[])[0, 45, 90, 135, 180, 225, 270, 315])
            {
                var spot = (centre + (Quaternion.Around(Vector3.Up, degrees * side) * Vector3.Forward * distance)).WithY(0);
                game.StandAt(spot);
                if (Vector3.Distance(game.Feet.Flat, spot) < 0.05f)
                {
                    return spot;
                }
            }
        }

        throw new PlayException("nowhere open beside the box");
    }

    // A toast that steps aside from what stays in sight at its home must not come to rest on the buttons for what is held: stepping
    // down past the hen house's pad cards, "New Customer At Super Store Counter" lay over Place and the turns.
    [Fact]
    public void AMessageThatStandsAsideLeavesTheButtonsForWhatIsHeldInSight()
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = $"Bank_Item.B1PlaceS_{Economy.Articles.Cow.Identity}", WaitsForVan = false }.Play();
        Assert.True(Hud.dynamicPlaceBtnsContainer.ActiveInScene);

        // What the message steps away from, from its home down to just above the buttons; in the hen house, the cards on the pads.
        var cards = Scene.FindByName("HUD")!.Require<UiRect>().Box().Sized(700, 440).At(Anchor.Top, 0, -120);
        cards.Owner.Add<StaysInSight>();
        Hud.DisplayInstructions("New Customer At Super Store Counter");
        game.Frames(3);

        Clear(AreaOf(Hud.instructionsText.Owner.Parent!), ("the buttons for what is held", AreaOf(Hud.dynamicPlaceBtnsContainer)));
    }

    [Fact]
    public void TheObjectiveCardKeepsToItsCornerWithEveryObjectiveOfTheChain()
    {
        using var game = new Playtest(objectives: true);
        var display = GameObjectiveUIManager.instance;
        game.Until(() => display.isObjectiveDisplayed, within: 1);
        foreach (var objective in GameObjectiveManager.instance.gameObjectives)
        {
            display.OnUpdateNewObjective(objective, [.. objective.objectiveTasks.Select(task => new ObjectiveSavableTask { taskId = task.taskId })]);
            game.Frames(2);
            var card = display.objectiveCntnrAnim.Require<UiRect>().ScreenArea;
            // Wide rather than tall, so that it ends above the open list of tools.
            Assert.True(card.Size.X <= Screen.Size.X / 3 && card.Size.Y <= Screen.Size.Y / 3, $"{objective.objectiveId} takes {card.Size}");
            Assert.Empty(Driver.TextFaults());
        }
    }

    [Fact]
    public void TheTrolleysAdBadgeStaysOutOfTheWayOfWhoeverWalksUpToIt()
    {
        using var game = new Playtest(level: 20);
        var trolley = Scene.All<PlayerVechicle>().Single(vehicle => vehicle.vechicleType == VehicleType.Trolly).Owner;
        var badge = Scene.All<PlayerVechicle>().Single(vehicle => vehicle.Owner == trolley).totalAdsText!.GetInParents<Canvas>()!;

        // From either end, close enough to take it, the badge is small on the screen or above the view, as a worker's stand's is.
        foreach (var (side, away) in new[] { (1, 1f), (1, 1.5f), (1, 2.5f), (-1, 1f), (-1, 2.5f) })
        {
            game.StandAt(trolley.Position.Flat + (trolley.Forward.Flat.Normalized * side * away));
            game.LookAt(trolley.Position + (Vector3.Up * 0.5f));
            Assert.True(badge.Owner.ActiveInScene && UIController.instance.vehicleRVPanel.ActiveInScene);
            var area = Ui.OnScreen(Camera.Main!, badge.WorldBounds);
            Assert.True(area is not { } seen || seen.Max.Y <= 0 || seen.Size.Y <= Screen.Size.Y / 8, $"{area} from {away} m at {side}");
        }
    }

    // Out of the barn's door or the warehouse's and up to the pad, the eyes where the walk left them and W held on till the walk stops
    // at the box, the box that the lesson asks for lies low in the middle of the view, and lay half under the caption that offers it;
    // then the lesson's arrow above the box lay half under the caption. Looked at from there a little higher and lower, the same.
    [Theory]
    [InlineData("Bank_Item.B1Box_Racks_0_0")]
    [InlineData("Bank_Item.B1Box_Racks_1_0")]
    public void TheCaptionThatOffersTheLessonsBoxOnThePadStandsClearOfIt(string step)
    {
        using var game = new Playtest(tutorial: true);
        var box = TutorialPlayer.PlayTo(game, step);
        List<string> faults = [];
        foreach (var (door, held) in from door in (Vector3[])[RanchMap.MammalsHouse.Door, RanchMap.Warehouse.Door] from held in (float[])[0.5f, 1.5f] select (door, held))
        {
            game.StandAt(door + ((RanchMap.Yard.Position - door).Normalized * 2));
            game.WalkTo(box.Position.Flat + ((door - box.Position).Flat.Normalized * 5));
            game.LookAt(box.Position.WithY(game.View.Position.Y));
            game.Hold(Key.W, held);
            game.Seconds(0.3f);
            Assert.True((box, "Tap to Pick Box!") == (game.Aimed, Hud.hoverItemNameText.Text), $"from {door} stopped at {game.Feet:0.0}, the box at {box.Position:0.0}, aiming at {game.Aimed?.Path ?? "nothing"}");
            var aim = game.View.Owner.Forward;
            foreach (var tilt in (float[])[0, -0.1f, 0.1f])
            {
                game.LookAt(game.View.Position + aim + (Vector3.Up * tilt));
                game.Seconds(0.3f);
                if (game.Aimed != box)
                {
                    continue;
                }

                var arrow = Ui.OnScreen(Camera.Main!, GameTutorialManager.instance.targetArrow.Require<MeshView>().Bounds)!.Value;
                var where = $"{Vector3.Distance(game.Feet, box.Position):0.0} m off, from {door}, {tilt} up";
                faults.AddRange(game.PromptsOver(box).Select(over => $"{where}: {over}"));
                faults.AddRange(game.PromptsOver(arrow).Select(over => $"{where}: {over} (the arrow)"));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // On the crowded pad, looked at across the pad, the arrow stood beside the box that the lesson asks for, inside the next box,
    // where only its outline showed through.
    [Fact]
    public void TheLessonsArrowNeverStandsInsideAnotherBoxOnTheCrowdedPad()
    {
        using var game = new Playtest(tutorial: true);
        var box = TutorialPlayer.PlayTo(game, $"Ware_Item.B1Box_{Economy.Articles.Centrifuge.Identity}");
        List<string> faults = [];
        var looks = 0;
        foreach (var (degrees, away) in from degrees in Enumerable.Range(0, 16) from away in (float[])[2.5f, 4, 6] select (degrees * 22.5f, away))
        {
            var spot = (box.Position + (Quaternion.Around(Vector3.Up, degrees) * Vector3.Forward * away)).WithY(0);
            if (Physics.CollidersInBox(spot + (Vector3.Up * 1.1f), new(0.4f, 0.9f, 0.4f), Quaternion.Identity, Layers.AimMask, false).Count > 0)
            {
                continue;
            }

            looks++;
            game.StandAt(spot);
            game.LookAt(box.Position);
            game.Seconds(0.3f);
            var arrow = GameTutorialManager.instance.targetArrow.Require<MeshView>();
            var corners = arrow.Mesh!.Geometry.Vertices.Select(vertex => Vector3.Transform(vertex.Position, arrow.Owner.Matrix)).ToList();
            faults.AddRange(Scene.All<Box>().Where(other => other.Owner != box && other.Get<Collider>() is { IsRunning: true } shape && corners.Exists(shape.Bounds.Contains))
                .Select(other => $"from {degrees}°, {away} m off: the arrow stands inside the box at {other.Position - box.Position:0.00} from the one asked for"));
        }

        Assert.True(looks > 20, $"{looks} looks");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A line's first box, landed on its packer's tray and settled.
    private static (DairyLine Line, StoreItemDeliveryRack Box) PackOneBox(DairyGame game)
    {
        var line = DairyLines.Pasteurised.Build().Supply(1);
        game.Pour(line);
        game.Until(() => DairyGame.LandedBoxes.Count == 1, within: 130);
        game.Seconds(3);
        return (line, DairyGame.LandedBoxes[0]);
    }

    [Fact]
    public void ThePackersBoxIsOfferedWalkingUpToItWhileItShowsClearOfTheHud()
    {
        using var game = new DairyGame();
        var (line, box) = PackOneBox(game);

        // From either side of the line's end, eyes on the box and short steps ahead: the aim offers it before it sinks under the
        // buttons. Head on, the packer behind it takes the aim, as any machine does.
        var across = Vector3.Cross((box.Position - line.Machine<PackingMachine>().Position).Flat.Normalized, Vector3.Up);
        foreach (var spot in new[] { box.Position.Flat + (across * 4), box.Position.Flat - (across * 4) })
        {
            game.StandAt(spot);
            game.LookAt(box.Require<Collider>().Bounds.Center);
            Assert.True(game.WalkUpUntilAimed(box.Owner, 15), $"Walked at the box at {box.Position} from {spot} and was never offered it, now at {game.Feet}");
            Assert.Empty(game.HudButtonsOver(box.Owner));
            Assert.True(box.Require<Outline>().Enabled);
        }
    }

    [Fact]
    public void ThePackersBoxOnItsTrayIsOfferedAndTakenWithTheCrosshairOnItFromAnySide()
    {
        using var game = new DairyGame();
        var (line, box) = PackOneBox(game);
        var packer = line.Machine<PackingMachine>().Owner;
        var along = (box.Position - packer.Position).Flat.Normalized;
        var across = Vector3.Cross(along, Vector3.Up);

        // Past the tray's end, from either side, and beside the rollers looking down over them at the box, where the packer's
        // block stands between the eyes and the box.
        foreach (var (ahead, aside) in new[] { (1.2f, 0f), (2.2f, 0), (0, 1.2f), (0, -2), (-0.8f, 1.6f), (-1.4f, 1.1f), (-1.4f, -1.1f) })
        {
            game.StandAt(box.Position.Flat + (along * ahead) + (across * aside));
            game.LookAt(box.Require<Collider>().Bounds.Center);
            Assert.True(game.Aimed == box.Owner && !Hud.sellItemBtn.ActiveInScene,
                $"From {ahead} m ahead and {aside} m aside, the crosshair on the box, the aim is on {game.Aimed?.Path}, the sell button {(Hud.sellItemBtn.ActiveInScene ? "shown" : "hidden")}");
        }

        // The rollers themselves are still the packer's.
        game.LookAt(packer.ToWorld(new Vector3(-1.2f, 0.85f, 0)));
        Assert.Same(packer, game.Aimed);

        game.LookAt(box.Require<Collider>().Bounds.Center);
        game.Tap(Key.MouseLeft);
        Assert.Same(box.Owner, Hands.Item);
    }

    // The first cow's box on the pad from a few steps off, and the stall that she goes to from down the aisle along the trail, where
    // the arrow above its mark grows with the distance and the stall's front hides the places beside and before it. With the mark
    // just under the banner, no arrow over it could stand clear.
    [Theory]
    [InlineData("Bank_Item.B1Box_Racks_0_0", new[] { 2f, 3, 4.5f }, 1.5f)]
    [InlineData("Bank_Item.B1PlaceS_Racks_0_0", new[] { 6f, 8, 10 }, 0.5f)]
    public void TheArrowStandsClearOfTheBannerAndTheCashWhereItsTargetDoes(string step, float[] distances, float lowestLook)
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = step, WaitsForVan = false }.Play();
        var box = GameTutorialManager.instance.PointedAt!;
        (string, UiRect)[] hud = [("the banner", Hud.questInstructionCntnr.Require<UiRect>()), ("the cash", Hud.CashText.Owner.Parent!.Require<UiRect>())];

        // Near and far, with the target high in the view and to either side, where the arrow above it would stand under the banner.
        var (checkedLooks, start) = (0, game.Feet);
        foreach (var (away, spot) in distances.Select(away => (away, Driver.ShortOf(start, box.Position, away))).ToList())
        {
            game.StandAt(spot);
            foreach (var (aside, drop) in new[] { (0f, 0f), (0, 0.5f), (0, 1), (0.5f, 1), (-0.5f, 1), (1, 1.5f), (-1, 1.5f) }.Where(look => look.Item2 <= lowestLook))
            {
                game.LookAt(box.Position + (game.View.Owner.Right.Flat.Normalized * aside) - (Vector3.Up * drop));
                game.Seconds(0.3f);
                var target = OnScreen(box.GetAllInChildren<MeshView>());
                if (hud.Any(piece => !piece.Item2.ScreenArea.Intersect(target).IsEmpty))
                {
                    continue;
                }

                checkedLooks++;
                var arrow = OnScreen(GameTutorialManager.instance.targetArrow.GetAllInChildren<MeshView>());
                Assert.All(hud, piece => Assert.True(piece.Item2.ScreenArea.Intersect(arrow).IsEmpty, $"The arrow at {arrow} is under {piece.Item1}, {away} m off"));
            }
        }

        Assert.True(checkedLooks >= 2 * distances.Length, $"{checkedLooks} looks");
    }

    private static Area OnScreen(IEnumerable<MeshView> views) =>
        Ui.OnScreen(Camera.Main!, views.Where(view => view.Enabled).Select(view => view.Bounds).Aggregate((a, b) => a.Including(b))) ?? default;
}
