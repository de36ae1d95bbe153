namespace Tollbridge.Tests.Player;

public class VehicleTests : PlayerTest
{
    private static PlayervehicleInteraction Rider => Controlsmanager.instance.playervehicleInteraction;

    [Fact]
    public void AHoverboardIsWonByAdsKeepsItsTimeWhileParkedAndLocksWhenItRunsOut()
    {
        var board = Vehicle(VehicleType.HoverBoard);
        var home = board.Position;
        Game.GoTo(board.Owner);
        WatchAd();
        Assert.Equal(("1", "1", false), (board.totalAdsText!.Text, Hud.totalRVNeededVehicleText.Text, Rider.IsRiding()));
        WatchAd();
        Assert.True(Rider.IsRiding());

        Game.Seconds(1.5f);
        Game.StandAt(new Vector3(0, 0, -4));
        Assert.Equal(6.75f, SpeedWith(Key.W), 0.1f);
        Game.Tap(Key.F);
        var left = Rider.acquireTime;
        Assert.InRange(left, 230, 240);
        Assert.Equal(4.5f, SpeedWith(Key.S), 0.1f);

        Game.Use(board.Owner);
        Assert.Equal(left, Rider.acquireTime, 0.1f);
        Rider.acquireTime = 90.5f;
        Game.Frames();
        Assert.Equal("1H : 30M", Hud.playerVechicleTimerText.Text);
        Rider.acquireTime = 0.5f;
        Game.Seconds(1.5f);
        Assert.Equal((false, home, "2"), (Rider.IsRiding(), board.Position, board.totalAdsText.Text));
        Assert.Equal(4.5f, SpeedWith(Key.W), 0.1f);
    }

    [Fact]
    public void TheTrolleyCarriesABoxStopsAtAWallAndCannotBeLeftInOne()
    {
        var (trolley, box) = TheTrolleyAndABoxInHand();
        Game.PlaceAt(trolley.itemsContainer!.Position);
        Assert.Same(trolley.itemsContainer, box.Owner.Parent);

        Game.GoTo(trolley.Owner);
        WatchAd();
        WatchAd();
        Game.StandAt(new Vector3(0, 0, -8));
        Game.Seconds(0.5f);
        Assert.Equal(2.2f, Game.View.Position.Y, 0.01f);
        Game.Tap(Key.M);
        Game.Seconds(0.3f);
        Game.Click(FastTravelUIManager.instance.cards[1].button);
        Assert.Equal("Unmount First!", Instruction);

        // Walked into a wall head on, at a slant, and sideways, the trolley stops at it, bed and load outside it, and slides along it.
        var wall = Scene.Add(Things.Thing("Wall").Block(30, 3, 0.1f).At(0, 0, -3)).Require<BoxCollider>();
        var face = wall.Bounds.Min.Z;
        var cart = trolley.Owner;
        var bed = cart.Require<BoxCollider>();
        float Deepest() => Enumerable.Range(0, 4).Select(i => cart.ToWorld(bed.Center + (bed.Size * new Vector3((i & 1) - 0.5f, 0, (i >> 1) - 0.5f))).Z)
            .Append(box.Owner.ToWorld(box.Owner.MeshBounds().Max).Z).Max() - face;
        foreach (var (yaw, key, slides) in (ValueTuple<float, Key, bool>[])[(0, Key.W, false), (40, Key.W, true), (-90, Key.D, false)])
        {
            Game.StandAt(new Vector3(0, 0, -6.5f), yaw);
            var along = Game.Feet.X;
            Game.Hold(key, 2);
            Assert.True(Deepest() is > -0.15f and < 0.02f, $"Turned {yaw}, {key}: the trolley stopped {-Deepest():0.00} m short of the wall's face");
            Assert.True(!slides || Game.Feet.X - along > 2, $"Turned {yaw}, {key}: the trolley stood at the wall instead of sliding along it");
        }

        // Something that comes to stand across it, as a van backing into its bay, keeps it from being left there.
        var across = Wall(cart.Position + Vector3.Up * 0.2f);
        Game.Frames();
        Game.Tap(Key.F);
        Assert.Equal(("Move the Trolley to a proper spot first!", true), (Instruction, Rider.IsRiding()));
        across.Destroy();
        Game.Hold(Key.S, 1.2f);
        Game.Tap(Key.F);
        Assert.False(Rider.IsRiding() || GameController.instance.isMountedOnTrolley);
        Assert.Equal(box.Position, box.itemsSavingProps.itemPosition);
        Assert.True(Vector3.Distance(box.Position, Game.Feet) < 3);

        Game.Use(box.Owner);
        Game.LookAt(Game.View.Position + Vector3.Right);
        trolley.OnInteract();
        Assert.Equal(("Already picked item!", false), (Instruction, Rider.IsRiding()));
    }

    /// <summary>The trolley at its home spot, and a box of cow food picked up two steps in front.</summary>
    private (PlayerVechicle Trolley, Box Box) TheTrolleyAndABoxInHand()
    {
        var trolley = Vehicle(VehicleType.Trolly);
        var feed = Economy.Articles.CowFood.Entry();
        var box = Box.Create(feed, Box.NewRecord(feed), new Vector3(0, 0.1f, -2), Quaternion.Identity);
        Game.Seconds(1);
        Game.Use(box.Owner);
        return (trolley, box);
    }

    // With a box in hand the trolley's ads win it but cannot mount it; its card stayed up, so F played ad after ad, each for nothing,
    // where the box's own button waited on X.
    [Fact]
    public void OnceTheTrolleyIsWonWithABoxInHandItsCardGoesAndFOpensTheBox()
    {
        var (trolley, box) = TheTrolleyAndABoxInHand();
        Game.GoTo(trolley.Owner);
        WatchAd();
        WatchAd();
        Assert.Equal(("Already picked item!", false, false), (Instruction, Rider.IsRiding(), Hud.vehicleRVPanel.Active));

        Game.Tap(Key.F);
        Game.Seconds(0.5f);
        Assert.Equal((false, false, 2), (AdsMediationManager.IsAdShowing, box.Owner.Exists(), trolley.totalRVWatched));
    }

    // Turned in place beside the pad's sign, the trolley swung into its post and stood through it, and could not be left there.
    [Fact]
    public void ATrolleyTurnedIntoAPostIsEasedOutOfItAndCanBeLeft()
    {
        var trolley = WinTheTrolley();
        Game.StandAt(new Vector3(0, 0, -8));
        Game.Seconds(0.5f);
        var cart = trolley.Owner;
        var bed = cart.Require<BoxCollider>();
        var reach = (cart.ToWorld(bed.Center) - Game.Feet).Flat.Length();
        var post = Scene.Add(Things.Thing("Post").Block(0.2f, 3, 0.2f).At(Game.Feet + new Vector3(reach, 0, 0))).Require<BoxCollider>();
        Game.Frames();

        Game.LookAt(Game.View.Position + new Vector3(5, 0, 0));
        Game.Seconds(1);
        var bedNow = new Bounds(cart.ToWorld(bed.Center - (bed.Size / 2)), cart.ToWorld(bed.Center + (bed.Size / 2)));
        Assert.True(Physics.CollidersInBox(cart.ToWorld(bed.Center), bed.Size / 2, cart.Rotation, hitTriggers: false).Count(found => found == post) == 0,
            $"The trolley's bed at {bedNow.Center:0.00} stands through the post at {post.Bounds.Center:0.00}");
        Game.Tap(Key.F);
        Assert.False(Rider.IsRiding());
    }

    [Fact]
    public void ABoxPutOnTheTrolleyOverItsHandleLiesOnItsBedAndIsTakenOffFromBehindTheHandle()
    {
        var trolley = Vehicle(VehicleType.Trolly);
        var feed = Economy.Articles.CowFood.Entry();
        var box = Box.Create(feed, Box.NewRecord(feed), trolley.Owner.ToWorld(new(2, 0.1f, 0)), Quaternion.Identity);
        Game.Seconds(1);
        Game.Use(box.Owner);
        Game.StandAt(trolley.Owner.ToWorld(new(0, 0, -2)), trolley.Owner.Angles.Y);
        Game.LookAt(trolley.Owner.ToWorld(new(0, 1.2f, -0.85f)));
        Game.Seconds(0.1f);
        Game.Tap(Key.MouseLeft);
        Game.Seconds(1);
        Assert.Same(trolley.itemsContainer, box.Owner.Parent);
        Assert.True(trolley.Owner.ToLocal(box.Owner.Require<Collider>().Bounds.Min).Y < 0.5f, $"The box lies at {trolley.Owner.ToLocal(box.Position)} on the trolley");

        Game.LookAt(box.Owner.Require<Collider>().Bounds.Center);
        Assert.Same(box.Owner, Game.Aimed);
        Game.Tap(Key.MouseLeft);
        Assert.Equal((true, false), (Hands.Item == box.Owner, Rider.IsRiding()));
    }

    [Fact]
    public void BoxesPutOnTheTrolleyFromItsHandleOrItsSideStandWhollyOnItsBedSquareToItWhilePushedAndTurned()
    {
        var trolley = Vehicle(VehicleType.Trolly);
        var cart = trolley.Owner;
        Game.GoTo(cart);
        WatchAd();
        WatchAd();
        // Turned off the ranch's axes first, where a box kept the turn it had in the hand.
        PushAndTurn(right: -0.8f);
        Game.Tap(Key.F);
        var askew = (cart.Angles.Y + 720) % 90;
        Assert.InRange(askew, 15, 75);

        // Aimed across the handle's bar from behind, and at the far side of the bed near its front corner: the aims that stood a box
        // through the handle and over the edge. Boxes come off the pad turned any way; one goes on with the mouse, one with the key.
        (Vector3 From, Vector3 Aim, float Yaw, Key Key)[] puts =
        [
            (new(0, 0, -2), new(0, 1.2f, -0.85f), 30, Key.MouseLeft),
            (new(-1.8f, 0, 0.3f), new(0.5f, 0.36f, 0.65f), -20, Key.E),
        ];
        List<Box> boxes = [];
        foreach (var (from, aim, yaw, key) in puts)
        {
            var article = boxes.Count == 0 ? Economy.Articles.CowFood : Economy.Articles.GoatFood;
            var box = Box.Create(article.Entry(), Box.NewRecord(article.Entry()), cart.ToWorld(new(2, 0.5f, boxes.Count)), Quaternion.FromAngles(0, yaw, 0));
            Game.Seconds(1);
            Game.Use(box.Owner);
            Game.StandAt(cart.ToWorld(from), cart.Angles.Y);
            Game.LookAt(cart.ToWorld(aim));
            Game.Seconds(0.1f);
            Game.Tap(key);
            Game.Seconds(0.5f);
            Assert.Equal((false, trolley.itemsContainer), (box.isObjectInteracting, box.Owner.Parent));
            boxes.Add(box);
        }

        AssertOnTheBed(trolley, boxes, "put on");
        Game.Interact(cart);
        Assert.True(Rider.IsRiding());
        PushAndTurn(right: 0.8f, () => AssertOnTheBed(trolley, boxes, "pushed"));
        AssertOnTheBed(trolley, boxes, "turned");
        Game.Tap(Key.F);
        Assert.False(Rider.IsRiding(), Instruction);
        Assert.All(boxes, box => Assert.Equal((box.Position, box.Rotation), (box.itemsSavingProps.itemPosition, box.itemsSavingProps.itemRotation)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatRodeOnTheTrolleyWhenTheGameQuitOrWasKilledComesBackOnItsBedAtItsHomeSpotAndRidesOn(bool killed)
    {
        var trolley = Vehicle(VehicleType.Trolly);
        var home = trolley.Position;
        Game.GoTo(trolley.Owner);
        WatchAd();
        WatchAd();
        Game.Tap(Key.F);
        var feed = Economy.Articles.CowFood.Entry();
        var box = Box.Create(feed, SavedBoxRecord(), trolley.Owner.ToWorld(new(2, 0.1f, 0)), Quaternion.Identity);
        Game.Seconds(1);
        Game.Use(box.Owner);
        AimAtTheHandle(trolley);
        Game.Tap(Key.MouseLeft);
        Game.Seconds(1);
        Assert.Same(trolley.itemsContainer, box.Owner.Parent);

        // Saved with the box just put on, away from home; a kill leaves that save as the last one.
        GameController.instance.SaveData(true);
        AimAtTheHandle(trolley);
        Game.Tap(Key.MouseLeft);
        PushAndTurn(right: 0.8f);
        Game.Restart(killed);

        trolley = Vehicle(VehicleType.Trolly);
        box = Assert.Single(Scene.All<Box>());
        Assert.Equal((home, trolley.itemsContainer), (trolley.Position, box.Owner.Parent));
        AssertOnTheBed(trolley, [box], "after the restart");
        AimAtTheHandle(trolley);
        WatchAd();
        WatchAd();
        PushAndTurn(right: -0.8f);
        AssertOnTheBed(trolley, [box], "pushed after the restart");
    }

    [Fact]
    public void ABoxSavedDownThroughTheTrolleysDeckComesBackOnItsBed()
    {
        var trolley = Vehicle(VehicleType.Trolly);
        var record = SavedBoxRecord();
        (record.isPlacedRight, record.itemPosition, record.itemRotation) = (true, trolley.Owner.ToWorld(new(0.2f, 0, 0.4f)), Quaternion.FromAngles(0, 30, 0));
        GameController.instance.SaveData(true);
        Game.Restart(killed: true);

        trolley = Vehicle(VehicleType.Trolly);
        var box = Assert.Single(Scene.All<Box>());
        Game.Seconds(1);
        Assert.Same(trolley.itemsContainer, box.Owner.Parent);
        AssertOnTheBed(trolley, [box], "saved through the deck");
    }

    // A delivery box's record in the saved list, as the store makes one for each box that it sends.
    private static ItemSavingProps SavedBoxRecord()
    {
        var record = Box.NewRecord(Economy.Articles.CowFood.Entry());
        record.isInBox = true;
        ItemsSavingManager.instance.AddPurchasedItem(record, false);
        return record;
    }

    // From behind the trolley, on the handle's bar, where a click takes the trolley and not what lies on its bed.
    private void AimAtTheHandle(PlayerVechicle trolley)
    {
        Game.StandAt(trolley.Owner.ToWorld(new(0, 0, -2)), trolley.Owner.Angles.Y);
        Game.LookAt(trolley.Owner.ToWorld(new(0.4f, 1, -0.85f)));
        Game.Seconds(0.1f);
    }

    // A stretch straight ahead and one turning to a side.
    private void PushAndTurn(float right, Action? between = null)
    {
        var cart = Rider.ridingVehicle!.Owner;
        var (start, heading) = (cart.Position, cart.Angles.Y);
        Game.Hold(Key.W, 1.5f);
        between?.Invoke();
        Game.LookAt(Game.View.Position + Game.View.Owner.Forward.Flat.Normalized + (Game.View.Owner.Right * right) + (Vector3.Down * 0.3f));
        Game.Hold(Key.W, 1.5f);
        var turned = Maths.ShortestTurn(heading, cart.Angles.Y);
        Assert.True(Vector3.Distance(start, cart.Position) > 3 && MathF.Abs(turned) > 20, $"The trolley went from {start} to {cart.Position}, turning {turned}");
    }

    // Every corner of each box's drawn shape lies over the bed, clear of the handle's bars behind it, and the box sits square to the trolley.
    private static void AssertOnTheBed(PlayerVechicle trolley, List<Box> boxes, string when)
    {
        var cart = trolley.Owner;
        var bed = cart.Require<BoxCollider>();
        var handle = cart.GetAll<BoxCollider>()[1];
        var (edge, back) = (bed.Size.X / 2, handle.Center.Z + (handle.Size.Z / 2));
        foreach (var box in boxes)
        {
            var drawn = box.Owner.MeshBounds();
            var corners = Enumerable.Range(0, 8).Select(i => cart.ToLocal(box.Owner.ToWorld(drawn.Min + (drawn.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2))))).ToList();
            var turn = (box.Owner.Angles.Y - cart.Angles.Y + 720) % 90;
            var what = $"{box.itemName} {when}: at {cart.ToLocal(box.Position)}, turned {turn} from the trolley";
            Assert.True(corners.TrueForAll(corner => MathF.Abs(corner.X) <= edge && corner.Z >= back + 0.05f && corner.Z <= bed.Size.Z / 2), what);
            Assert.True(corners.TrueForAll(corner => corner.Y >= bed.Size.Y - 0.02f), what);
            Assert.True(MathF.Min(turn, 90 - turn) < 1, what);
        }
    }

    [Fact]
    public void TheTrolleySaysHowItIsUsedAndPushesBoxesAheadInsteadOfThroughThem()
    {
        var trolley = WinTheTrolley();
        Assert.Equal(PlayerVechicle.HowToLoad, Instruction);
        Game.LookAt(Game.View.Position + new Vector3(0, 10, 1));
        Game.Seconds(4);
        Assert.Equal(PlayerVechicle.HowToLoad, Caption);
        Game.Tap(Key.F);
        Game.AimAt(trolley.Owner);
        Assert.Equal(PlayerVechicle.HowToPush, Caption);

        Game.Tap(Key.MouseLeft);
        Game.StandAt(new Vector3(0, 0, -8));
        var feed = Economy.Articles.CowFood.Entry();
        var box = Box.Create(feed, Box.NewRecord(feed), new Vector3(0, 0.1f, -4.4f), Quaternion.Identity);
        Game.Seconds(1);
        Game.LookAt(box.Position);
        Assert.Equal(PlayerVechicle.GetOffToPick, Caption);
        Game.Tap(Key.MouseLeft);
        Assert.Equal((PlayerVechicle.GetOffToPick, false), (Instruction, Hands.Item == box.Owner));

        // A box a long step ahead of the trolley, where one on foot would be in reach, says so too.
        var ahead = Box.Create(feed, Box.NewRecord(feed), new Vector3(3, 0.1f, -3.5f), Quaternion.Identity);
        Game.StandAt(new Vector3(3, 0, -8));
        Game.Seconds(0.5f);
        Game.LookAt(ahead.Position);
        Assert.Equal((PlayerVechicle.GetOffToPick, true), (Caption, Vector3.Distance(ahead.Position.Flat, new Vector3(3, 0, -3.5f)) < 0.05f));
        ahead.Owner.Destroy();
        Game.StandAt(new Vector3(0, 0, -8));

        Game.LookAt(new Vector3(0, 1.8f, 10));
        var inside = 0;
        Input.Feed.Press(Key.W);
        for (var frame = 0; frame < 90; frame++)
        {
            Game.Frames();
            var onBed = trolley.Owner.ToLocal(box.Position);
            inside += MathF.Abs(onBed.X) < 0.55f && MathF.Abs(onBed.Z) < 0.75f && onBed.Y < 1.3f ? 1 : 0;
        }

        Input.Feed.Release(Key.W);
        Assert.InRange(inside, 0, 4);
        Assert.True(box.Position.Z > trolley.Position.Z, $"{box.Position} behind {trolley.Position}");
    }

    [Fact]
    public void TheTrolleyTipsUpInATiltZoneAndComesDownAfterIt()
    {
        var trolley = Vehicle(VehicleType.Trolly);
        Scene.Add(Things.Thing("Tilt Zone", Tags.TiltTrolley, Layers.Unseen).Block(3, 2, 1, trigger: true).At(0, 0, -1.5f));
        Rider.EnterVechicle(trolley);
        Game.Seconds(0.6f);
        Assert.Equal((1, 0.6f), (Rider.trollyParent.LocalPosition.Y, trolley.Owner.WorldScale.X));
        Game.Hold(Key.S, 1.2f);
        Assert.Equal((0, 1), (Rider.trollyParent.LocalPosition.Y, trolley.Owner.WorldScale.X));
    }

    /// <summary>Walks up to the trolley and watches its two ads: the player is pushing it.</summary>
    private PlayerVechicle WinTheTrolley()
    {
        var trolley = Vehicle(VehicleType.Trolly);
        Game.GoTo(trolley.Owner);
        WatchAd();
        WatchAd();
        return trolley;
    }

    private static PlayerVechicle Vehicle(VehicleType type) => Scene.All<PlayerVechicle>().Single(vehicle => vehicle.vechicleType == type);
}
