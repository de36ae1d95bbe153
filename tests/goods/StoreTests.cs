using static Tollbridge.Content.Economy;

namespace Tollbridge.Tests.Buying;

public class StoreTests
{
    private static readonly Article Costs25 = Articles.SheepFood;

    private static UIController Screens => UIController.instance;

    private static List<CartItemValues> Cart => Screens.parentItemUnitPriceBar.GetAllInChildren<CartItemValues>();

    [Fact]
    public void AnOrderIsOneLineIsPaidOnceAndArrivesWholeAcrossARestart()
    {
        using var game = new Playtest(cash: 125);
        game.GoShopping();
        game.AddToCart(Costs25, 2);
        game.AddToCart(Costs25, 3);
        var line = Assert.Single(Cart);
        Assert.Equal(["5", "$ 125", "$ 125"], [line.cartTotalUnits.Text, line.cartItemPrice.Text, Screens.totalBillPriceText.Text]);

        game.BuyCart();
        Assert.Equal("Order Placed!\nThe boxes land on the Deliveries pad.", Screens.instructionsText.Text);
        Assert.False(Screens.pcClickPanel.Active);
        Assert.Empty(Cart);
        Assert.Contains("ItemBuy_0_1_1", game.Events);

        game.Seconds(1.5f);
        Assert.Equal(2, Driver.BoxesOf(Costs25).Count);
        game.Restart();
        game.Seconds(5);
        Assert.Equal(5, Driver.BoxesOf(Costs25).Count);
        Assert.Equal(0, game.Player.playerCash);
    }

    [Fact]
    public void DeliveredBoxesLandApartOnThePadAndEachIsTakenByWalkingUpToIt()
    {
        using var game = new Playtest(cash: 500);
        game.Order([.. Enumerable.Repeat(Costs25, 7)]);
        game.Seconds(2);
        var pad = RanchMap.DeliveryPoint.Position;
        var boxes = Scene.All<Box>().OrderBy(box => box.Position.Z).ToList();
        Assert.Equal(7, boxes.Count);
        Assert.All(boxes, box => Assert.InRange(box.Position.Y - pad.Y, -0.05f, 0.3f));
        Assert.All(boxes, box => Assert.All(boxes.Where(other => other != box), other => Assert.True((other.Position - box.Position).Flat.Length() > 0.9f)));

        // Front row first, each walked at with the eyes on it: the aim holds it until it can be taken.
        foreach (var box in boxes)
        {
            game.StandAt(box.Position.Flat + new Vector3(0, 0, -3));
            game.LookAt(box.Position + (Vector3.Up * 0.2f));
            game.WalkUpUntilAimed(box.Owner, 40, stepSeconds: 0.05f);
            TakeAndClear(game, box);
        }
    }

    [Fact]
    public void ABoxOnThePadIsTakenWalkingUpFromTheYardWithTheEyesOnItAndShowsClearOfTheHud()
    {
        using var game = new Playtest(cash: 500);
        game.Order([.. Enumerable.Repeat(Costs25, 3)]);
        game.Seconds(4);
        var boxes = Scene.All<Box>().OrderBy(box => box.Position.X).ToList();
        var middle = boxes[1].Position.Flat;

        // From the yard, eyes on the box, short steps ahead without looking down: the aim must offer it before the feet reach it.
        foreach (var box in boxes)
        {
            var others = boxes.Where(other => other != box && other.Owner.Exists()).Select(other => (other, other.Position)).ToList();
            game.StandAt(middle - new Vector3(0, 0, 6));
            game.LookAt(box.Require<Collider>().Bounds.Center);
            Assert.True(game.WalkUpUntilAimed(box.Owner, 12), $"Walked at the box at {box.Position} from the yard and was never offered it, now at {game.Feet}");
            Assert.Empty(game.HudButtonsOver(box.Owner));
            Assert.All(others, other => Assert.True((other.other.Position - other.Position).Length() < 0.05f, $"The box at {other.Position} was shoved"));

            TakeAndClear(game, box);
        }
    }

    // From the pad's edge with the crosshair on the box's middle, and from further off on its top, where the box lies nearer the
    // middle of the view than its top does once walked up to. A slow machine draws few frames, each a long stride.
    [Theory]
    [InlineData("barn", 0.5f, 3, 60)]
    [InlineData("barn", 0.7f, 3, 60)]
    [InlineData("barn", 1, 3, 60)]
    [InlineData("barn", 2, 3, 60)]
    [InlineData("barn", 2, 5, 20)]
    [InlineData("warehouse", 0.5f, 3, 60)]
    [InlineData("warehouse", 0.7f, 3, 60)]
    [InlineData("warehouse", 1, 3, 60)]
    [InlineData("warehouse", 2, 3, 60)]
    [InlineData("warehouse", 2, 5, 20)]
    public void ABoxOnThePadShowsClearOfTheHudToAPlayerWhoWalksUpAndIsTakenAfterAnOvershoot(string from, float overshoot, float away, int framesPerSecond)
    {
        using var game = new Playtest(cash: 500);
        game.Order([.. Enumerable.Repeat(Costs25, 3)]);
        game.Seconds(4);
        var door = from == "barn" ? RanchMap.MammalsHouse.Door : RanchMap.Warehouse.Door;
        List<string> faults = [];
        foreach (var box in Scene.All<Box>().OrderBy(box => box.Position.X).ToList())
        {
            // Out of the door and along the way to the box, up to the pad's edge, the eyes where the walk left them.
            game.StandAt(door + ((RanchMap.Yard.Position - door).Normalized * 2));
            game.WalkTo(box.Position.Flat + ((door - box.Position).Flat.Normalized * away));
            faults.AddRange(game.HudButtonsOver(box.Owner).Select(over => $"from the {from}, arriving: {over}"));

            // Then, eyes on it, a press of W held too long, which once carried the body over the box's corner and on past it: the walk
            // stops short, with the box offered and in view.
            var (bounds, middle) = (box.Require<Collider>().Bounds, box.Require<Collider>().Bounds.Center);
            game.LookAt(away > 3 ? middle.WithY(bounds.Max.Y) : middle);
            game.FrameSeconds = 1f / framesPerSecond;
            game.Hold(Key.W, overshoot);
            game.Frames(3);
            game.FrameSeconds = 1 / 60f;
            var below = Maths.Angle(game.View.Owner.Forward, middle - game.View.Position);
            if (game.Aimed != box.Owner || below > GameController.instance.gameMainCamera.FieldOfView / 2)
            {
                faults.Add($"from the {from}, {overshoot} s of W from {game.Feet:0.0} left the box at {box.Position:0.0} {below:0}° off the middle of the view, aiming at {game.Aimed?.Path ?? "nothing"}");
                continue;
            }

            TakeAndClear(game, box);
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    // The lesson's first box lies on the pad, and its trail leads there from wherever the purchase left the player. Eyes level along
    // the trail, the box sinks well below the middle of the view before the aim offers it, and W held from far off once carried the
    // player across the pad and left the box behind them.
    [Theory]
    [InlineData("purchase", 2.5f)]
    [InlineData("purchase", 4)]
    [InlineData("barn", 2.5f)]
    [InlineData("barn", 4)]
    [InlineData("yard", 2.5f)]
    [InlineData("yard", 4)]
    public void FollowingTheTrailToTheLessonsBoxWithWHeldEndsWithItOfferedInReachAndInView(string from, float held)
    {
        using var game = new Playtest(tutorial: true);
        var box = TutorialPlayer.PlayTo(game, $"Bank_Item.B1Box_{Articles.Cow.Identity}");
        var door = RanchMap.MammalsHouse.Door;
        var start = from switch
        {
            "barn" => door + ((RanchMap.Yard.Position - door).Normalized * 2),
            "yard" => RanchMap.Yard.Position,
            _ => game.Feet,
        };
        game.StandAt(start);

        // Along the trail to its last stretch, then on toward the box with W held, the eyes where the walk left them.
        var corners = new List<Vector3>();
        Assert.True(Navigation.FindPath(game.Feet, box.Position, corners, PathLine.BendRoom));
        var last = Vector3.Distance(corners[^1].Flat, corners[^2].Flat);
        game.WalkTo(Driver.ShortOf(game.Feet, box.Position, MathF.Min(8, last)));
        game.LookAt(box.Position.WithY(game.View.Position.Y));
        game.Hold(Key.W, held);
        game.Frames(3);

        var middle = box.Require<Collider>().Bounds.Center;
        var below = Maths.Angle(game.View.Owner.Forward, middle - game.View.Position);
        Assert.True(game.Aimed == box && below < GameController.instance.gameMainCamera.FieldOfView / 2,
            $"{held} s of W from {start:0.0} left the body at {game.Feet:0.0} and the box at {box.Position:0.0} {below:0}° off the middle of the view, aiming at {game.Aimed?.Path ?? "nothing"}");
        Assert.Empty(game.HudButtonsOver(box));
        game.Tap(Key.MouseLeft);
        game.Seconds(1);
        Assert.Equal(box, Hands.Item);
    }

    // Once the line is placed, the lesson's box stands alone on the pad. Eyes level along the trail, a walk that would pass a little to
    // its side had the aim offer it for an instant, low at the bottom of the view, and went on past the pad with the box behind.
    [Theory]
    [InlineData(-1, 0.7f)]
    [InlineData(-1, 1.5f)]
    [InlineData(-1, 3)]
    [InlineData(1, 0.7f)]
    [InlineData(1, 1.5f)]
    [InlineData(1, 3)]
    public void WalkingPastTheLessonsLoneBoxWithWHeldStopsWithItOfferedAndInView(int side, float held)
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = $"Ware_Item_1.B1Box_{Articles.PackingBoxes.Identity}", WaitsForVan = false }.Play();

        // The bottles fly into the filler one by one, and the empty box is gone from the hands.
        game.Until(() => Hands.AreEmpty, within: 30);
        game.Seconds(2);
        var box = GameTutorialManager.instance.PointedAt!;
        var bounds = box.Require<Collider>().Bounds;

        // Along the trail to its last stretch, then a step aside so that the walk on would pass the box's side, eyes along the way.
        var corners = new List<Vector3>();
        Assert.True(Navigation.FindPath(game.Feet, box.Position, corners, PathLine.BendRoom));
        var last = Vector3.Distance(corners[^1].Flat, corners[^2].Flat);
        game.WalkTo(Driver.ShortOf(game.Feet, box.Position, MathF.Min(6, last)));
        var way = (box.Position - game.Feet).Flat.Normalized;
        var aside = Vector3.Cross(Vector3.Up, way) * side * (MathF.Max(bounds.HalfSize.X, bounds.HalfSize.Z) + 0.7f);
        game.WalkTo(game.Feet + aside);
        game.LookAt(game.View.Position + way);
        game.Hold(Key.W, held);
        game.Frames(3);

        var below = Maths.Angle(game.View.Owner.Forward, bounds.Center - game.View.Position);
        Assert.True(game.Aimed == box && below < GameController.instance.gameMainCamera.FieldOfView / 2,
            $"{held} s of W left the body at {game.Feet:0.0} and the box at {box.Position:0.0} {below:0}° off the middle of the view, aiming at {game.Aimed?.Path ?? "nothing"}");

        // The walk is stopped once: W pressed again walks on past.
        game.Hold(Key.W, 2);
        Assert.True(Vector3.Dot(game.Feet - box.Position, way) > 1, $"W pressed again left the body at {game.Feet:0.0}, the box at {box.Position:0.0}");
    }

    // A player stops at the pad's edge with the box offered, looks, then walks on across the pad a step or two to its side: standing
    // there had used up the box's one stop, and the walk went on to the grass.
    [Theory]
    [InlineData(1.3f)]
    [InlineData(-1.3f)]
    [InlineData(1.8f)]
    public void AWalkFromAStandWithTheLessonsBoxOfferedStopsAtIt(float aside)
    {
        using var game = new Playtest(tutorial: true);
        new TutorialPlayer(game) { StopsAt = $"Ware_Item_1.B1Box_{Articles.PackingBoxes.Identity}", WaitsForVan = false }.Play();
        game.Until(() => Hands.AreEmpty, within: 30);
        game.Seconds(2);
        var box = GameTutorialManager.instance.PointedAt!;
        var corners = new List<Vector3>();
        Assert.True(Navigation.FindPath(game.Feet, box.Position, corners, PathLine.BendRoom));
        var way = (box.Position - corners[^2]).Flat.Normalized;

        // The eyes a little lowered, on the pad ahead, with the box low in the view and offered.
        game.StandAt(box.Position.Flat - (way * 3) + (Vector3.Cross(Vector3.Up, way) * aside), MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);
        game.LookAt(game.View.Position + way - (Vector3.Up * 0.3f));
        game.Frames(10);
        Assert.True(game.Aimed == box, $"The stand offers {game.Aimed?.Path ?? "nothing"}");
        game.Hold(Key.W, 1.5f);
        game.Frames(3);
        Assert.True(game.Aimed == box, $"After the walk, {game.Aimed?.Path ?? "nothing"} at {game.Feet:0.0}, the box at {box.Position:0.0}");
    }

    // On the crowded pad, a walk aimed a little beside the lesson's box had the aim on the boxes kept for later, which only say to
    // follow the lesson, and so went on across the pad with the one asked for left behind, beside the feet and out of view. Stopped
    // just where it came in reach, it was still not offered, and the nearer box kept for later was, its words over the one asked for.
    [Fact]
    public void WalkingOnToTheCrowdedPadBesideTheLessonsBoxStopsWithItOfferedAndInView()
    {
        using var game = new Playtest(tutorial: true);
        var box = TutorialPlayer.PlayTo(game, $"Ware_Item.B1Box_{Articles.Boiler.Identity}");
        var bounds = box.Require<Collider>().Bounds;
        List<string> faults = [];
        var walks = 0;
        foreach (var (degrees, side) in from degrees in Enumerable.Range(0, 12) from side in (int[])[-1, 1] select (degrees * 30f, side))
        {
            var start = (bounds.Center + (Quaternion.Around(Vector3.Up, degrees) * Vector3.Forward * 5)).WithY(0);
            game.StandAt(start);
            if (Vector3.Distance(game.Feet.Flat, start) > 0.05f || !Physics.FirstHit(game.View.Position, bounds.Center - game.View.Position, out var seen, 8, Layers.AimMask)
                || seen.Collider.GetInParents<Box>() is null)
            {
                continue;
            }

            // Eyes level, a step beside the box, W held as for the trail's last stretch.
            walks++;
            var way = (bounds.Center - game.View.Position).Flat.Normalized;
            var beside = bounds.Center.Flat + (Vector3.Cross(Vector3.Up, way) * side * (MathF.Max(bounds.HalfSize.X, bounds.HalfSize.Z) + 0.6f));
            game.LookAt(game.View.Position + (beside - game.View.Position).Flat.Normalized);
            game.Hold(Key.W, 2.5f);
            game.Frames(3);
            var shown = GameController.instance.gameMainCamera.ToView(bounds.Center);
            if (shown is not { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 } || game.Aimed != box)
            {
                faults.Add($"from {degrees}°, {(side < 0 ? "left" : "right")} of it: out of view at {shown:0.00}, {Vector3.Distance(game.Feet.Flat, bounds.Center.Flat):0.0} m off, aiming at {game.Aimed?.Path ?? "nothing"}");
            }
        }

        Assert.True(walks > 6, $"only {walks} starts see the box");
        Assert.True(faults.Count == 0, $"{faults.Count} of {walks} walks:\n{string.Join("\n", faults)}");
    }

    // Walking the trail's last stretch to the pad with W held two seconds and more, eyes a little lowered to the arrows, the walk
    // went on past the lesson's box where the trail bends to it at the pad's edge, and the box was left a few steps behind.
    [Fact]
    public void WalkingTheTrailToEachLessonsBoxOnThePadStopsWithItOfferedAndInView()
    {
        List<string> faults = [];
        List<Vector3> trail = [];
        foreach (var step in (string[])[$"Bank_Item.B1Box_{Articles.Cow.Identity}", $"Ware_Item.B1Box_{Articles.Boiler.Identity}",
            $"Ware_Item_1.B1Box_{Articles.MilkPacker.Identity}", $"Ware_Item_1.B1Box_{Articles.PackingBoxes.Identity}"])
        {
            using var game = new Playtest(tutorial: true);
            var box = TutorialPlayer.PlayTo(game, step);
            game.Until(() => Hands.AreEmpty, within: 20, "the hands to be empty");
            var (bounds, from) = (box.Require<Collider>().Bounds, game.Feet);
            Navigation.FindPath(from, bounds.Center.Flat, trail, PathLine.BendRoom);
            var walks = from back in (float[])[5, 7]
                        from pitch in (float[])[0, -5, -15]
                        from seconds in (float[])[2.2f, 3]
                        from aside in (float[])[-1, 0, 1]
                        select (back, pitch, seconds, aside);
            foreach (var (back, pitch, seconds, aside) in walks)
            {
                var ahead = PointBack(trail, back - 2);
                var start = PointBack(trail, back) + (Vector3.Cross(Vector3.Up, (ahead - PointBack(trail, back)).Flat.Normalized) * aside);
                game.StandAt(start);
                game.LookAt(game.View.Position + (ahead - start).Flat.Normalized + (Vector3.Up * MathF.Tan(pitch * Maths.ToRadians)));
                game.Hold(Key.W, seconds);
                game.Frames(3);
                var shown = GameController.instance.gameMainCamera.ToView(bounds.Center);
                if (shown is not { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 } || game.Aimed != box)
                {
                    faults.Add($"{step}, {back} m back along the trail and {aside} m aside, eyes {pitch}°, W {seconds} s: at {shown:0.00} in the view, {Vector3.Distance(game.Feet.Flat, bounds.Center.Flat):0.0} m off, aiming at {game.Aimed?.Path ?? "nothing"}");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} walks:\n{string.Join("\n", faults)}");

        // The point so far back from the trail's end, along it.
        static Vector3 PointBack(List<Vector3> trail, float back)
        {
            for (var i = trail.Count - 1; i > 0; i--)
            {
                var step = Vector3.Distance(trail[i - 1], trail[i]);
                if (back <= step)
                {
                    return Vector3.Lerp(trail[i], trail[i - 1], MathF.Max(0, back) / step);
                }

                back -= step;
            }

            return trail[0];
        }
    }

    [Fact]
    public void WalkingAcrossThePadNudgesItsBoxesInsteadOfShovingThemAway()
    {
        using var game = new Playtest(cash: 500);
        game.Order([.. Enumerable.Repeat(Costs25, 3)]);
        game.Seconds(4);
        var boxes = Scene.All<Box>().Select(box => (box, box.Position)).ToList();
        var middle = boxes.Aggregate(Vector3.Zero, (sum, box) => sum + box.Position) / boxes.Count;

        // Eyes ahead and W held, from the yard into the middle of the heap and on, as a player who overshoots does.
        game.StandAt(middle.Flat - new Vector3(0, 0, 3));
        game.Hold(Key.W, 2);
        game.Seconds(2);
        var furthest = boxes.Max(box => Vector3.Distance(box.box.Position.Flat, box.Position.Flat));
        Assert.InRange(furthest, 0.01f, 0.5f);
    }

    // Eyes level and W held past the lesson's box a step to its open side, with it in view all along: the walk stops where the aim
    // offers it, and once W is pressed again it goes on by.
    [Fact]
    public void WalkingPastTheLessonsBoxBesideTheWayIsNotHeldUp()
    {
        using var game = new Playtest(tutorial: true);
        var box = TutorialPlayer.PlayTo(game, $"Bank_Item.B1Box_{Articles.Cow.Identity}");
        var open = Scene.All<Box>().Any(other => other.Position.X < box.Position.X - 0.5f) ? 1 : -1;
        game.StandAt(box.Position.Flat + new Vector3(open, 0, -6));
        game.Hold(Key.W, 2);
        Assert.Equal(box, game.Aimed);
        game.Hold(Key.W, 2);
        Assert.True(game.Feet.Z > box.Position.Z + 2, $"walking past the box at {box.Position:0.0} stopped at {game.Feet:0.0}");
    }

    [Fact]
    public void AMachineOpenedOnThePadIsShownFaintWhereItWouldHideTheViewAndStillSaysItIsRefused()
    {
        using var game = new Playtest(level: 20, cash: 5000);
        game.Order(Articles.CowFeedStation, Articles.BottleFiller);
        game.Seconds(4);
        var trolley = Scene.All<PlayerVechicle>().MinBy(trolley => Vector3.Distance(trolley.Position, RanchMap.DeliveryPoint.Position))!;
        List<string> faults = [];
        foreach (var box in Scene.All<Box>().ToList())
        {
            game.StandAt(box.Position.Flat + new Vector3(0, 0, -3));
            game.LookAt(box.Require<Collider>().Bounds.Center);
            Assert.True(game.WalkUpUntilAimed(box.Owner, 40, stepSeconds: 0.05f));
            game.Tap(Key.E);
            game.Until(() => Hands.Item == box.Owner && box.itemCondition == ItemPickandPlace.ItemState.ready, within: 1);
            var machine = game.OpenBox().Require<ItemPickandPlace>();
            var ahead = game.View.Owner.Forward.Flat.Normalized;

            // Ahead, down at the pad, and over the trolley, as a player looks round for where it goes.
            foreach (var (aim, at) in (ValueTuple<Vector3, string>[])
                [(ahead, "ahead"), (ahead - (Vector3.Up * 0.4f), "20° down"), (ahead - Vector3.Up, "45° down"), (ahead - (Vector3.Up * 1.7f), "60° down"), (trolley.Position - game.View.Position, "the trolley")])
            {
                game.LookAt(game.View.Position + aim);
                game.Seconds(0.1f);
                var hidden = Driver.ShareOfViewHiddenBy(machine.Owner);
                if (hidden > 0.25f || machine.canPlaceObject == (machine.GetItemRenderer()!.Material == GameController.instance.invalidPlacerMaterial))
                {
                    faults.Add($"{machine.Owner.Name} aimed at {at}: {hidden:P0} of the view hidden by it, placeable {machine.canPlaceObject}, drawn in {machine.GetItemRenderer()!.Material}");
                }
            }

            game.Throw();
            machine.RemoveItemFromSavingList();
            machine.Owner.Destroy();
            game.Frames();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Takes the aimed box with E, and clears it away so that the next one lies alone.</summary>
    private static void TakeAndClear(Playtest game, Box box)
    {
        game.Tap(Key.E);
        Assert.Equal(box.Owner, Hands.Item);
        Hands.Release();
        box.RemoveItemFromSavingList();
        box.Owner.Destroy();
        game.Frames();
    }

    [Fact]
    public void TooLittleCashKeepsTheCartWhichCanThenBeTrimmedButIsNotSaved()
    {
        using var game = new Playtest(cash: 49);
        game.GoShopping();
        game.AddToCart(Costs25, 2);
        game.AddToCart(Articles.PackingBoxes);

        game.BuyCart();
        Assert.True(Screens.notEnoughCashPanel.Active);
        Assert.Equal((49, 2), (game.Player.playerCash, Cart.Count));
        Assert.Empty(Scene.All<Box>());

        game.Tap(Key.Escape);
        game.Click(Driver.ButtonFor(Cart[0].OnRemoveItemFromCart));
        game.AddToCart(Costs25);
        Assert.Equal("$ 45", Screens.totalBillPriceText.Text);

        Scene.Load(Scene.CurrentIndex);
        game.Frames(2);
        game.Until(() => GameController.instance.gameStarted, within: 30);
        game.Order(Articles.PackingBoxes);
        Assert.Equal(29, game.Player.playerCash);
    }

    [Fact]
    public void EveryRowIsLockedUntilItsAislesLevelAndNoTextIsClipped()
    {
        using var game = new Playtest(level: Aisles.CheeseLine.Level);
        game.GoShopping();
        foreach (var article in Articles.All)
        {
            var row = game.Browse(article);
            Screens.FetchStoreDynamicBtns([$"{article.Aisle.Category}", $"{article.Aisle.Id}", $"{row.Owner.SiblingIndex}"]);
            game.Frames();

            Assert.Equal(article.Aisle.Level <= Aisles.CheeseLine.Level, row.addToCartButton.CanBeClicked);
            Assert.Equal(!row.addToCartButton.CanBeClicked, Driver.Shows($"Unlock At Level {article.Aisle.Level}"));

            // The aisle's button says the level as well, so that the list alone tells what opens when.
            var badge = Screens.categoryPanels[article.Aisle.Category].subPanelRefs[article.Aisle.Id].storeBtn.Children[1];
            Assert.Equal((!row.addToCartButton.CanBeClicked, $"{article.Aisle.Level}"), (badge.Active, badge.GetInChildren<Label>()!.Text));
            if (row.addToCartButton.CanBeClicked)
            {
                game.Click(row.addToCartButton);
            }

            Assert.Empty(Driver.TextFaults());
        }

        // At 720p, every button that the store offers, those of the cart's lines too, is big enough to hit. Lists also scroll with the
        // wheel and by dragging, so their bars may be slim.
        var small = Scene.All<UiControl>().Where(control => control is not ScrollBar && control.CanBeClicked && control.Rect.ScreenArea.Size is { X: < 40 } or { Y: < 40 });
        var faults = string.Join("; ", small.Select(control => $"{control.Owner.Path} {control.Rect.ScreenArea.Size}"));
        Assert.True(faults == "", faults);
    }

    [Fact]
    public void AnAislesNoteSpeaksOfItsOwnGoods()
    {
        const string CowNote = "A fed cow gives one can of milk. One feed station serves all your cows.";
        const string StationNote = "Pour boxes of cow food into it. All your cows eat from this one station.";
        const string PackingNote = "Every packer needs these: one for each box of goods.";
        const string EggBoxNote = "The egg packer needs these: one for each box of eggs.";
        using var game = new Playtest();
        game.GoShopping();
        foreach (var (article, note, other) in new[]
        {
            (Articles.Cow, CowNote, StationNote), (Articles.CowFeedStation, StationNote, CowNote),
            (Articles.EggBoxes, EggBoxNote, PackingNote), (Articles.PackingBoxes, PackingNote, EggBoxNote),
        })
        {
            game.Browse(article);
            game.Frames();
            Assert.Equal((true, false), (Driver.Shows(note), Driver.Shows(other)));
        }
    }

    [Fact]
    public void EveryBuyableBoxOpensIntoTheHandAsWhatWasBought()
    {
        using var game = new Playtest(level: 20);
        foreach (var article in Articles.All.Where(article => article.Aisle.Level < OutOfReach))
        {
            var item = Driver.ItemOf(article);
            BoxManager.instance.StartSpawnBoxes([new(item, 1)]);
            game.Seconds(1.1f);
            game.Fetch(Driver.BoxesOf(article).Single().Owner);
            var thing = game.OpenBox().Require<ItemPickandPlace>();

            var record = Assert.Single(ItemsSavingManager.instance.saveData.savedItems, record => !record.emptyMilkCan);
            Assert.Same(thing.itemsSavingProps, record);
            Assert.Equal((item, false, article.Pieces), (GameManager.instance.GetItem(record), record.isInBox, record.itemCount));
            Assert.Equal(thing.canPlaceDynamically, Screens.dynamicPlaceBtnsContainer.Active);
            Assert.Empty(BoxManager.instance.spawnedBoxes);

            thing.RemoveItemFromSavingList();
            thing.OnEndPlacement();
            thing.Owner.Destroy();
            game.Frames();
        }
    }

    [Fact]
    public void ABoxIsPreviewedOnATrolleyAndOpeningItThereEndsThePlacement()
    {
        using var game = new Playtest();
        game.Order(Articles.Bottles, Articles.Bottles);
        var boxes = Driver.BoxesOf(Articles.Bottles);
        var bed = Scene.FindByTag(Tags.Trolley)!;

        HoldOverTrolley(boxes[0]);
        game.Tap(Key.F);
        Assert.False(Screens.dynamicPlaceBtnsContainer.Active);
        game.Throw();

        HoldOverTrolley(boxes[1]);
        game.Tap(Key.E);
        Assert.True(!Hands.HoldItem && boxes[1].Owner.IsInside(bed.Root) && boxes[1].itemsSavingProps.isPlacedRight);

        // A box offers to be picked only to empty hands.
        game.GoTo(boxes[1].Owner);
        Assert.True(Driver.Shows("Tap to Pick Box!"));
        Box.Unpack(Articles.MilkRack.Entry());
        game.Frames();
        game.AimAt(boxes[1].Owner);
        game.Frames();
        Assert.False(Driver.Shows("Tap to Pick Box!"));

        void HoldOverTrolley(Box box)
        {
            game.Fetch(box.Owner);

            // Out of the aim's reach, or F would be the trolley's own offer.
            game.StandAt(bed.Position.Flat + new Vector3(0, 0, -4.5f));
            game.LookAt(bed.Require<Collider>().Bounds.Center + (Vector3.Up * 0.05f));
            game.Seconds(0.3f);
            Assert.True(Screens.dynamicPlaceBtnsContainer.Active);
        }
    }

    [Fact]
    public void WithoutDeliveriesAPurchaseGoesStraightIntoTheHand()
    {
        using var game = new Playtest(cash: 100);
        GameManager.instance.selectedDeliveryMode = 1;
        game.GoShopping();
        Assert.False(Screens.storeCartPanel.Active);

        game.AddToCart(Articles.Bottles);
        game.AddToCart(Articles.PackingBoxes);

        Assert.Equal(Articles.PackingBoxes.Name, Hands.Holding<ItemPickandPlace>()!.itemName);
        Assert.Equal(100 - Articles.Bottles.Price - Articles.PackingBoxes.Price, game.Player.playerCash);
        Assert.Equal(2, PlayerInventoryManager.instance.RefreshFromWorld().Count);
    }

    [Fact]
    public void TheTutorialFindsBoxesAndButtonsOnlyByIdsThatExist()
    {
        using var game = new Playtest();
        game.Order(Articles.Boiler, Articles.Chiller);
        var (boiler, chiller) = (Driver.BoxesOf(Articles.Boiler)[0].Owner, Driver.BoxesOf(Articles.Chiller)[0].Owner);
        var intakeButton = Driver.ItemOf(Articles.MilkIntake).uiItemObject!.Require<StoreItemsValuse>().GetAddToCartButton();

        Assert.Equal([boiler, chiller, null, null, null],
            Find(ids => BoxManager.instance.GetBoxById(ids, true), "Racks_2 Racks_2_0 Racks_2_1 Racks_x Racks"));
        Assert.Equal([intakeButton, null, null, null], Find(Screens.FetchStoreDynamicBtns, "Racks_2_0 Racks_2_6 Products_14 Nothing"));

        static SceneObject?[] Find(Func<List<string>, SceneObject?> find, string targets) =>
            [.. targets.Split(' ').Select(target => find([.. target.Split('_')]))];
    }
}
