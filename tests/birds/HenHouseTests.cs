namespace Tollbridge.Tests.Birds;

/// <summary>The hen house in the real ranch, bought, built and run as a player does it.</summary>
public sealed class HenHouseTests
{
    private static BirdsHouseManager House => BirdsHouseManager.instance;

    private static string Message => UIController.instance.instructionsText.Text;

    private static PlaceablePosition Slot(string tag, int line) =>
        Scene.All<PlaceablePosition>().Single(slot => slot.Owner.Tag == tag && slot.cageID == line);

    private static T Unpack<T>(Article article) where T : class
    {
        Box.Unpack(article.Entry());
        return Hands.Holding<T>()!;
    }

    private static T Machine<T>() where T : class => House.Hens.Select(entry => entry.Get<T>()).OfType<T>().Single();

    /// <summary>The house bought and its first line built, its cage full of hens, all without walking.</summary>
    private static void ALineOfHens(Playtest game)
    {
        HenHouseSetUp.Buy();
        HenHouseSetUp.Build(0);
        HenHouseSetUp.FillCage(game, 0);
    }

    /// <summary>Buys the house at its barrier and places the first cage, as the player does.</summary>
    private static BirdsCage BuyWithACage(Playtest game)
    {
        game.StandAt(RanchMap.HenHouse.Arrival.Position, RanchMap.HenHouse.Arrival.Yaw);
        game.Use(Scene.All<BirdsHouseUnlockCollidor>().Single().Owner);
        var cage = Unpack<BirdsCage>(Economy.Articles.HenCage);
        game.PlaceOn(Slot(Tags.HenCageSlot, 0));
        return cage;
    }

    [Fact]
    public void APlacedCageIsNotSoldAndASaveCutBetweenFilesStillFeedsItAndGivesNoIdTwice()
    {
        using var game = new Playtest(level: 12, cash: 20_000);
        var cage = BuyWithACage(game);
        int cash = game.Player.playerCash;
        game.Seconds(1);

        // The aim offers no sale that would only be refused.
        game.GoTo(cage.Owner);
        game.Frames(2);
        Assert.Equal((cage.Owner, false), (game.Aimed, UIController.instance.sellItemBtn.Active));
        cage.SellItem();
        Assert.Equal(("A placed cage can't be sold.", cash, true), (Message, game.Player.playerCash, cage.Owner.Active));

        // The cage's record is written, and then the game dies before the troughs' file and the house's next id are.
        game.Relaunch();
        foreach (var file in (string[])["_foodBirdsContainersData", "_BirdsHouseData"])
        {
            File.Delete(SerializationManager.MainPath(file));
            File.Delete(SerializationManager.MainPath(file) + ".bak");
        }

        SerializationManager.Save(new BirdsHouseSavableData { isBirdsHousePurchased = true }, "_BirdsHouseData");
        game.EnterRanch();
        cage = House.FindCage(0)!;
        Assert.Equal(1, House.NextCageId);
        Assert.Single(House.containers, trough => trough.data.cowConnectionID == 0);

        Unpack<StoreItemDeliveryRack>(Economy.Articles.Hens);
        game.Use(cage.Owner);
        game.Until(() => House.AllHens.Count() == 3, within: 5);
        House.FindContainerByID(0)!.StartRefill();
        game.Until(() => House.AllHens.All(hen => hen.isEating), within: 10);
    }

    [Fact]
    public void ASecondCageGoesOntoTheNextSlotWhenAimedNearItButNotFromAnotherFreePlateOrFarAway()
    {
        using var game = new Playtest(level: 12, cash: 20_000);
        var first = BuyWithACage(game);
        var (next, feeder) = (Slot(Tags.HenCageSlot, 1), Slot(Tags.HenFeederSlot, 1));
        var across = (next.fixPosition - first.Position).Flat.Normalized;
        var along = next.Owner.Rotation * Vector3.UnitX;
        game.StandAt(next.fixPosition + (across * 3));
        var cage = Unpack<BirdsCage>(Economy.Articles.HenCage);
        foreach (var (aim, onSlot) in (ValueTuple<Vector3, bool>[])
            [
                (next.fixPosition + (Vector3.Up * 1.2f), true),
                (first.Owner.ToWorld(first.Owner.MeshBounds().Center), true),
                (next.fixPosition + (across * 1.4f), true),
                (feeder.Get<Collider>()!.Bounds.Center, false),
                (next.fixPosition + (across * 3) + (along * 6), false),
            ])
        {
            game.LookAt(aim);
            game.Seconds(0.1f);
            Assert.True(onSlot == (cage.placeAblePositionRef == next && Vector3.Distance(cage.Position, next.fixPosition) < 0.01f),
                $"Aiming at {aim}, the cage stands at {cage.Position}, the slot at {next.fixPosition}; "
                + string.Join(", ", PlayerInteraction.instance.GetItemPlacementColliders().Select(hit => $"{hit.hitCollider.Owner.Path} {hit.hitPoint}")));
        }

        game.LookAt(first.Owner.ToWorld(first.Owner.MeshBounds().Center));
        game.Tap(Key.MouseLeft);
        Assert.Equal((1, 2, false), (cage.CageId, House.NextCageId, Hands.HoldItem));
    }

    [Fact]
    public void ALineIsBoughtBuiltInOrderFedAndPacksItsThirtiethEggIntoABoxThatARestartKeeps()
    {
        using var game = new Playtest(level: 9, cash: 6000);
        int xp = game.Player.playerXP;
        game.StandAt(RanchMap.HenHouse.Arrival.Position, RanchMap.HenHouse.Arrival.Yaw);
        game.Use(Scene.All<BirdsHouseUnlockCollidor>().Single().Owner);
        Assert.Equal((0, xp + 20, "Hen House Unlocked!"), (game.Player.playerCash, game.Player.playerXP, Message));

        // Only the first line's cage slot glows for the first cage, and only it takes the cage.
        var cage = Unpack<BirdsCage>(Economy.Articles.HenCage);
        game.Seconds(0.5f);
        var glowing = Scene.All<PlacementGhost>().Where(ghost => ghost.Owner.ActiveInScene)
            .Select(ghost => Scene.All<PlaceablePosition>().MinBy(slot => Vector3.Distance(slot.Position, ghost.Position.WithY(slot.Position.Y)))!)
            .Select(slot => (slot.Owner.Tag, slot.cageID));
        Assert.Equal([(Tags.HenCageSlot, 0)], glowing);
        Assert.Throws<PlayException>(() => game.PlaceOn(Slot(Tags.HenCageSlot, 1)));
        game.PlaceOn(Slot(Tags.HenCageSlot, 0));
        Assert.Equal((0, 1, true), (cage.CageId, House.NextCageId, House.isAroundBirdsHouse));

        var feeder = Unpack<BirdsFoodRestocker>(Economy.Articles.ChickenFeeder);
        game.PlaceOn(Slot(Tags.HenFeederSlot, 0));
        game.Seconds(1);
        game.Use(feeder.Owner);
        Assert.Equal("Complete The Egg Line First!", Message);

        Unpack<EggWashingMachine>(Economy.Articles.EggWasher);
        game.PlaceOn(Slot(Tags.EggWasherSlot, 0));
        var packer = Unpack<PackingMachine>(Economy.Articles.EggPacker);
        game.PlaceOn(Slot(Tags.EggPackerSlot, 0));
        game.Seconds(1);
        Assert.Equal((0, true), (packer.itemsSavingProps.milkExtractMachineID, packer.IsEggPacker));

        var early = Unpack<StoreItemDeliveryRack>(Economy.Articles.ChickenFood);
        game.Use(feeder.Owner);
        Assert.Equal(("Put a Hen In The Cage First!", early.Owner), (Message, Hands.Item));
        Hands.Release();
        early.Owner.Active = false;

        Unpack<StoreItemDeliveryRack>(Economy.Articles.Hens);
        game.Use(cage.Owner);
        game.Until(() => House.AllHens.Count() == 3, within: 5);

        // A full count in a packer with no egg boxes says what it waits for, and no empty boxes stand stacked on it.
        string Count() => packer.machineTrigger.eggCountLabel!.Text;
        int Stacked() => packer.Owner.Children.Count(child => child.Name.StartsWith("Empty Box") && child.Active);
        packer.itemsSavingProps.offlineEggs = 30;
        game.Until(() => Count() == "This machine needs egg boxes.", within: 1);
        Assert.Equal(0, Stacked());
        packer.itemsSavingProps.offlineEggs = 0;

        Unpack<PackingBoxDeliveryItem>(Economy.Articles.EggBoxes);
        game.Use(packer.Owner);
        game.Until(() => packer.Stock > 0, within: 10);
        game.Frames();
        Assert.NotEqual(0, Stacked());
        Hands.Release();

        // The packer's count says how the box fills, egg by egg.
        packer.itemsSavingProps.offlineEggs = 27;
        game.Until(() => Count() == "Eggs: 27 / 30", within: 1);
        Unpack<StoreItemDeliveryRack>(Economy.Articles.ChickenFood);
        game.Use(feeder.Owner);
        var trough = House.FindContainerByID(0)!;
        Assert.InRange(game.Until(() => !trough.isRefilling, within: 10), 7.5f, 8.5f);
        Assert.All(House.AllHens, hen => Assert.True(hen.isEating));
        game.Until(() => Scene.All<EggMover>().Count > 0, within: 25);
        game.Until(() => Count() == "Eggs: 28 / 30", within: 10);
        game.Until(() => OrderManagmentManager.instance.allVanOrders.packeditems.Contains(OrderManagmentManager.Eggs), within: 30);
        Assert.Equal((0, "Eggs: 0 / 30"), (packer.itemsSavingProps.offlineEggs, Count()));

        // Time away finds the line whole and its feeder at work.
        OfflineFarmManager.CaptureCheckpoint();
        var checkpoint = SerializationManager.LoadFile<OfflineFarmCheckpoint>(OfflineFarmManager.CheckpointFile)!;
        Assert.Equal([0], checkpoint.chickenFeeders);
        Assert.True(Assert.Single(checkpoint.packingLines, line => line.product == "Eggs").eggPathComplete);

        game.Restart();
        Assert.Equal(3, House.AllHens.Count());
        Assert.Single(OrderManagmentManager.instance.allVanOrders.packeditems, OrderManagmentManager.Eggs);
        Assert.Equal(1, House.NextCageId);
    }

    /// <summary>
    /// A bare house says over each free slot what stands there and where it is bought, and the feeder says how much feed its trough
    /// has left, and when it has run dry.
    /// </summary>
    [Fact]
    public void FreeSlotsNameTheirMachineAndTheFeederShowsItsTroughRunningDry()
    {
        using var game = new Playtest(level: 12, cash: 20_000);
        var cage = BuyWithACage(game);
        game.Seconds(1);
        static string[] Words(SceneObject thing) =>
            [.. thing.GetAllInChildren<Label>().Where(label => label.Owner.ActiveInScene && label.Text != "").Select(label => label.Text)];

        const string WhereToBuy = "Buy it on the warehouse computer, under Hens";
        Assert.Empty(Words(Slot(Tags.HenCageSlot, 0).Owner));
        Assert.Equal(["Hen Cage", WhereToBuy], Words(Slot(Tags.HenCageSlot, 1).Owner));
        Assert.Equal(["Chicken Feeder", WhereToBuy], Words(Slot(Tags.HenFeederSlot, 0).Owner));
        Assert.Equal(["Egg Packer", WhereToBuy], Words(Slot(Tags.EggPackerSlot, 0).Owner));

        var feeder = Unpack<BirdsFoodRestocker>(Economy.Articles.ChickenFeeder);
        game.PlaceOn(Slot(Tags.HenFeederSlot, 0));
        foreach (var (article, tag) in (ValueTuple<Article, string>[])[(Economy.Articles.EggWasher, Tags.EggWasherSlot), (Economy.Articles.EggPacker, Tags.EggPackerSlot)])
        {
            Unpack<ItemPickandPlace>(article);
            game.PlaceOn(Slot(tag, 0));
        }

        game.Seconds(1);
        Assert.Empty(Words(Slot(Tags.HenFeederSlot, 0).Owner));
        Assert.Empty(Words(feeder.Owner));

        Unpack<StoreItemDeliveryRack>(Economy.Articles.Hens);
        game.GoTo(cage.Owner);
        game.Frames(1);
        Assert.True(Driver.Shows("Tap To Place Items"), "the cage offers to take the crate of hens that is aimed at it");
        game.Tap(Key.MouseLeft);
        game.Until(() => House.AllHens.Count() == 3, within: 5);
        game.Frames(1);
        Assert.Equal(["Trough empty!", "Pour in a box of chicken food"], Words(feeder.Owner));

        Unpack<StoreItemDeliveryRack>(Economy.Articles.ChickenFood);
        game.Use(feeder.Owner);
        game.Seconds(4);
        Assert.Matches("^Feed: [4-6]0%$", Words(feeder.Owner).Single());
        game.Until(() => Words(feeder.Owner).SequenceEqual(["Trough empty!", "Pour in a box of chicken food"]), within: 30);
    }

    /// <summary>
    /// The egg loader lifts a box that a van has ordered from beside its packer. Where the player stands by it, a message says where
    /// the box goes, which a player who found the floor bare was never told; from the yard nobody hears of it. The van pays.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEggLoaderSaysWhereHeTakesABoxThatHeLiftsBesideThePlayer(bool playerBeside)
    {
        using var game = new Playtest(level: 13, cash: 20_000);
        ALineOfHens(game);
        var packer = Machine<PackingMachine>();
        HenHouseSetUp.Stock(game, packer);
        var van = HenHouseSetUp.OrderEggsForTheLoader(game);
        game.StandAt(playerBeside ? RanchMap.HenHouse.Arrival.Position : RanchMap.Yard.Position);

        const string Said = "Egg Loader is taking the box to the van.";
        var heard = false;
        game.AfterFrame += () => heard |= Message == Said;
        int cash = game.Player.playerCash;
        packer.itemsSavingProps.offlineEggs = 30;
        game.Until(() => van.parcelsInVan.Count == 1, within: 120);
        Assert.Equal(playerBeside, heard);
        game.Until(() => game.Player.playerCash > cash, within: 120);
    }

    /// <summary>
    /// A box of eggs lies on the ground before the hen house. A player who put it down there himself is told where it goes wherever
    /// he is, for it is the box he will come back for; so is one who watches it from across the ground, out of the loader's
    /// earshot. With his back to it, another's box goes without a word. A new player, gone from the box he had put down, came back
    /// to bare ground and was sure it was lost.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void AnyoneWhoMissesTheBoxIsToldWhereTheEggLoaderTakesIt(bool putDownByThePlayer, bool watching, bool told)
    {
        using var game = new Playtest(level: 13, cash: 20_000);
        var box = SellingSetUp.PackBox(OrderManagmentManager.Eggs, RanchMap.HenHouse.Arrival.Position + new Vector3(3, 0.3f, 0));
        game.Seconds(1);
        if (putDownByThePlayer)
        {
            game.Use(box.Owner);
            game.Throw();
            game.Seconds(2);
        }

        // Across the open ground to the west, or in the yard behind the store, both out of the loader's earshot.
        var away = putDownByThePlayer ? RanchMap.Yard.Position : box.Position.Flat + new Vector3(-22, 0, 0);
        game.StandAt(away);
        game.LookAt(watching ? box.Position : away + (away - box.Position).Flat.Normalized * 5 + Vector3.Up);

        const string Said = "Egg Loader is taking the box to the van.";
        var heard = false;
        game.AfterFrame += () => heard |= Message == Said;
        var van = HenHouseSetUp.OrderEggsForTheLoader(game);
        game.Until(() => van.parcelsInVan.Count == 1, within: 120);
        Assert.Equal(told, heard);
    }

    /// <summary>
    /// Hens from a crate come in through the door in the bars in front of their places, folded out for them, whichever side of the
    /// cage the crate is held on; from the far side they go over the roof. The doors shut behind them. Straight from the crate, they
    /// flew in through the bars.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void HensFromACrateComeInThroughTheirDoorsAndTheDoorsShut(int side)
    {
        using var game = new Playtest(level: 12, cash: 20_000);
        var cage = BuyWithACage(game);
        game.Seconds(1);
        Matrix4x4.Invert(cage.Owner.Matrix, out var toCage);
        var doors = cage.PlacePoints.Select(place => place.door!).ToArray();
        var (crossings, passed) = (new List<string>(), 0);
        var last = new Dictionary<SceneObject, Vector3>();
        game.AfterFrame += () =>
        {
            foreach (var (hen, place) in cage.placedItem.Zip(cage.PlacePoints))
            {
                var at = Vector3.Transform(hen.Position, toCage);
                if (last.TryGetValue(hen, out var before) && MathF.Abs(before.Z) > HenHouseModels.BarsOut && MathF.Abs(at.Z) <= HenHouseModels.BarsOut
                    && at.Y < HenHouseModels.CageHeight)
                {
                    passed++;
                    var door = place.door!;
                    var hinge = Vector3.Transform(door.Position, toCage);
                    bool folded = Vector3.Dot(door.flap.Rotation * Vector3.UnitY, door.Owner.Forward) > 0.8f;
                    if (!folded || MathF.Abs(at.X - hinge.X) > 0.2f || at.Y < hinge.Y - 0.02f || at.Y > hinge.Y + 0.1f)
                    {
                        crossings.Add($"{hen.Name} at {at} past the door at {hinge}, folded out: {folded}");
                    }
                }

                last[hen] = at;
            }
        };

        game.StandAt(cage.Position + (cage.Owner.Forward * side * 1.7f));
        game.LookAt(cage.Position + (Vector3.Up * 1));
        Unpack<StoreItemDeliveryRack>(Economy.Articles.Hens);
        game.Use(cage.Owner);
        game.Until(() => House.AllHens.Count() == 3, within: 5);
        Assert.Empty(crossings);
        Assert.Equal(3, passed);
        game.Seconds(0.5f);
        Assert.All(doors, door => Assert.True(Vector3.Dot(door.flap.Rotation * Vector3.UnitY, Vector3.UnitY) > 0.99f, $"{door.Owner.Name} stands open"));
    }

    /// <summary>
    /// The objectives card stands still on the screen while the view turns, so a turn can put the packer's count behind it. Then the
    /// card all but clears, and the count reads through it; looked at straight, the card is whole.
    /// </summary>
    [Fact]
    public void TheObjectivesCardClearsWhileThePackersCountStandsBehindIt()
    {
        using var game = new Playtest(level: 12, cash: 20_000, objectives: true);
        ALineOfHens(game);
        var count = Machine<PackingMachine>().machineTrigger.eggCountLabel!.Owner.GetInParents<Canvas>()!;
        var card = Scene.All<GivesWayToSigns>().Single();
        float Shown() => card.Require<UiGroup>().Alpha;
        bool Behind() => Ui.ReadableArea(Camera.Main!, count) is { } sign && !sign.Intersect(card.Require<UiRect>().ScreenArea).IsEmpty;

        game.StandAt(RanchMap.HenHouse.ToWorld(new(1.2f, 0, 4.6f)));
        game.LookAt(count.Position);
        game.Seconds(0.5f);
        Assert.Equal((false, 1f), (Behind(), Shown()));

        for (float aside = 0.25f; !Behind(); aside += 0.25f)
        {
            Assert.True(aside < 6, "no turn put the count behind the objectives card");
            game.LookAt(count.Position + (Camera.Main!.Owner.Right * aside));
        }

        game.Seconds(0.5f);
        Assert.True(Shown() <= 0.25f, $"the card covers the count at {Shown():P0}");
        game.LookAt(count.Position);
        game.Seconds(0.5f);
        Assert.Equal(1f, Shown());
    }

    /// <summary>Hens idle and peck at the trough beyond the bars without a beak or a tail coming through them.</summary>
    [Fact]
    public void HensStayBehindTheirCagesBarsWhileTheyIdleAndEat()
    {
        using var game = new Playtest(level: 12, cash: 20_000);
        ALineOfHens(game);
        var cage = House.FindCage(0)!;
        Matrix4x4.Invert(cage.Owner.Matrix, out var toCage);
        var (front, middle) = (0f, float.PositiveInfinity);
        void Measure()
        {
            foreach (var view in House.AllHens.SelectMany(hen => hen.GetAllInChildren<MeshView>()))
            {
                var toCageOfView = view.Owner.Matrix * toCage;
                foreach (var vertex in view.Mesh!.Geometry.Vertices)
                {
                    float across = MathF.Abs(Vector3.Transform(vertex.Position, toCageOfView).Z);
                    (front, middle) = (MathF.Max(front, across), MathF.Min(middle, across));
                }
            }
        }

        // Idle while the trough fills, then eating until it is empty.
        var trough = House.FindContainerByID(0)!;
        trough.StartRefill();
        game.Until(() => !trough.isRefilling, within: 10);
        Assert.True(House.AllHens.All(hen => hen.isEating));
        for (int sample = 0; sample < 60; sample++)
        {
            game.Seconds(0.17f);
            Measure();
        }

        Assert.True(front < HenHouseModels.BarsOut - 0.01f && middle > 0.015f, $"The hens reach {front:F3} m out of the bars' {HenHouseModels.BarsOut}, and come {middle:F3} m near the middle");
    }

    /// <summary>
    /// Hens lay once for each trough they empty, so a box poured while the feed still rises or is being eaten would buy nothing: the
    /// feeder says why it refuses, and the box stays whole in the hands until the trough is empty.
    /// </summary>
    [Fact]
    public void AFeederRefusesFeedWhileItsTroughHoldsSomeAndEachBoxItTakesGivesAnEggAHen()
    {
        using var game = new Playtest(level: 12, cash: 20_000);
        ALineOfHens(game);
        var feeder = Machine<BirdsFoodRestocker>();
        var trough = House.FindContainerByID(0)!;
        var packer = Machine<PackingMachine>();
        int hens = House.AllHens.Count();
        int Packed() => packer.itemsSavingProps.offlineEggs;

        Unpack<StoreItemDeliveryRack>(Economy.Articles.ChickenFood);
        game.Use(feeder.Owner);
        Assert.True(trough.isRefilling);
        game.Until(() => !Hands.HoldItem, within: 5);

        foreach (var (moment, seconds) in (ValueTuple<string, float>[])[("rising", 1), ("eaten", 12)])
        {
            game.Seconds(seconds);
            var box = Unpack<StoreItemDeliveryRack>(Economy.Articles.ChickenFood);
            int bags = box.ProductsLeft;
            game.Use(feeder.Owner);
            Assert.Equal(("The Trough Still Has Feed! Wait Until It Is Empty.", box.Owner, bags), (Message, Hands.Item, box.ProductsLeft));
            Assert.True(box.isBoxPickable, moment);
            Hands.Release();
            box.RemoveItemFromSavingList();
            box.Owner.Destroy();
        }

        game.Until(() => trough.containerRef.data.isContainerEmpty, within: 30);
        game.Until(() => Packed() == hens, within: 60);
        Unpack<StoreItemDeliveryRack>(Economy.Articles.ChickenFood);
        game.Use(feeder.Owner);
        Assert.True(trough.isRefilling);
        game.Until(() => trough.containerRef.data.isContainerEmpty, within: 30);
        game.Until(() => Packed() == 2 * hens, within: 60);
        game.Seconds(5);
        Assert.Equal(2 * hens, Packed());
    }

    /// <summary>
    /// A washer and a packer leave the house by different sales; either one sold breaks its line at once, so the feeder refuses
    /// feed until a new one stands on the freed slot.
    /// </summary>
    [Fact]
    public void ASoldWasherOrPackerBreaksItsLineUntilAnotherIsPlaced()
    {
        using var game = new Playtest(level: 12, cash: 20_000);
        BuyWithACage(game);
        var feeder = Unpack<BirdsFoodRestocker>(Economy.Articles.ChickenFeeder);
        game.PlaceOn(Slot(Tags.HenFeederSlot, 0));
        (Article, string)[] ends = [(Economy.Articles.EggWasher, Tags.EggWasherSlot), (Economy.Articles.EggPacker, Tags.EggPackerSlot)];
        foreach (var (article, tag) in ends)
        {
            Unpack<ItemPickandPlace>(article);
            game.PlaceOn(Slot(tag, 0));
        }

        Unpack<StoreItemDeliveryRack>(Economy.Articles.Hens);
        game.Use(House.FindCage(0)!.Owner);
        game.Until(() => House.AllHens.Count() == 3, within: 5);
        Assert.True(House.CheckEggLineProgress(0));

        foreach (var (article, tag) in ends)
        {
            var sold = House.Hens.Select(entry => entry.Get<ItemPickandPlace>()).OfType<ItemPickandPlace>().Single(machine => CatalogueId.Of(machine.itemsSavingProps) == article.Identity);
            game.Seconds(1);
            ((ISellItem)sold).SellItem();
            game.Tap(Key.Digit0);
            Assert.False(sold.Owner.Active);
            Assert.False(House.CheckEggLineProgress(0), article.Name);

            var feed = Unpack<StoreItemDeliveryRack>(Economy.Articles.ChickenFood);
            game.Use(feeder.Owner);
            Assert.Equal(("Complete The Egg Line First!", feed.Owner), (Message, Hands.Item));
            Hands.Release();
            feed.Owner.Active = false;

            Unpack<ItemPickandPlace>(article);
            game.PlaceOn(Slot(tag, 0));
            Assert.True(House.CheckEggLineProgress(0), article.Name);
        }
    }

    /// <summary>
    /// The washer and packer pads of the second line take their machines before its cage stands there, so the second line can be
    /// whole while the first still lacks its washer and packer: its eggs are packed, and vans must be able to ask for them.
    /// </summary>
    [Fact]
    public void TheSecondCagesWholeLineOpensEggOrdersWhileTheFirstsIsUnfinished()
    {
        using var game = new Playtest(level: 12, cash: 20_000);
        BuyWithACage(game);
        Unpack<BirdsFoodRestocker>(Economy.Articles.ChickenFeeder);
        game.PlaceOn(Slot(Tags.HenFeederSlot, 0));
        foreach (var (article, tag) in ((Article, string)[])[(Economy.Articles.EggWasher, Tags.EggWasherSlot), (Economy.Articles.EggPacker, Tags.EggPackerSlot)])
        {
            Unpack<ItemPickandPlace>(article);
            game.PlaceOn(Slot(tag, 1));
        }

        var orders = OrderManagmentManager.instance;
        bool EggsOrderable() => orders.IsProductUnlocked(orders.GetProcessedProductByID(OrderManagmentManager.Eggs)!);
        Assert.False(EggsOrderable());

        Unpack<BirdsCage>(Economy.Articles.HenCage);
        game.PlaceOn(Slot(Tags.HenCageSlot, 1));
        Unpack<BirdsFoodRestocker>(Economy.Articles.ChickenFeeder);
        game.PlaceOn(Slot(Tags.HenFeederSlot, 1));
        Assert.Equal((false, true), (House.CheckEggLineProgress(0), House.CheckEggLineProgress(1)));
        Assert.True(EggsOrderable(), "A whole line packs eggs that no van may ask for");

        game.Restart();
        Assert.True(EggsOrderable(), "After a restart no van may ask for eggs");
    }

    /// <summary>The soak's restart census must hold a line's rolling eggs still, or an egg that completes a box reads as a box the restart made.</summary>
    [Fact]
    public void TheRestartCensusHoldsTheEggsThatReachAPackerOneShortOfABox()
    {
        using var game = new Playtest(level: 12, cash: 20_000);
        var cage = BuyWithACage(game);
        Unpack<BirdsFoodRestocker>(Economy.Articles.ChickenFeeder);
        game.PlaceOn(Slot(Tags.HenFeederSlot, 0));
        Unpack<EggWashingMachine>(Economy.Articles.EggWasher);
        game.PlaceOn(Slot(Tags.EggWasherSlot, 0));
        var packer = Unpack<PackingMachine>(Economy.Articles.EggPacker);
        game.PlaceOn(Slot(Tags.EggPackerSlot, 0));
        game.Seconds(1);
        Unpack<StoreItemDeliveryRack>(Economy.Articles.Hens);
        game.Use(cage.Owner);
        game.Until(() => House.AllHens.Count() == 3, within: 5);
        Unpack<PackingBoxDeliveryItem>(Economy.Articles.EggBoxes);
        game.Use(packer.Owner);
        game.Until(() => packer.Stock > 0, within: 10);
        Hands.Release();

        // Boxes to bring back keep the census waiting while each hen's egg owed from her time away rolls out.
        var orders = OrderManagmentManager.instance;
        for (int i = 0; i < 10; i++)
        {
            orders.SavedBoxesSpawning(OrderManagmentManager.Eggs);
            orders.allVanOrders.packeditems.Add(OrderManagmentManager.Eggs);
        }

        packer.itemsSavingProps.offlineEggs = 29;
        House.cageSaveList.cagePointsSave.ForEach(place => place.offlineEggs = 1);
        var before = Inspector.Census();
        game.Restart();
        Inspector.CompareAfterRestart(game, before);

        // The held eggs roll on afterwards, and the thirtieth packs its box.
        game.Until(() => OrderManagmentManager.instance.allVanOrders.packeditems.Count == 11, within: 30);
    }

    /// <summary>A sold feeder leaves the scene, and the soak's chores must not go to feed it.</summary>
    [Fact]
    public void TheSoakChoresLeaveASoldFeederAlone()
    {
        using var game = new Playtest(level: 20, cash: 200_000);
        ALineOfHens(game);
        HenHouseSetUp.Stock(game, Machine<PackingMachine>());
        var feeder = Machine<BirdsFoodRestocker>();
        Assert.True(House.FindContainerByID(0)!.containerRef.data.isContainerEmpty);
        feeder.SellItem();
        game.Tap(Key.Digit0);
        Assert.False(feeder.Owner.ActiveInScene);

        var chores = new Chores(game);
        chores.DoSome();
        Assert.Equal(0, chores.HenMeals);
    }
}
