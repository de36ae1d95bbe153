/*
 * Checks what happens to things in the player's hands: boxes, cans, machines and placeable items
 * are picked up, held, previewed, placed, thrown, unloaded, sold and reloaded from a save. Most
 * tests unpack an article into the hands, steer the player through Game and then measure
 * positions, bounds or screen coverage. Solid, Meets and ShareOfView supply that geometry. The pen
 * animal tests put their own prefab into the catalogue, which has to happen before the item is
 * unpacked and again before the ranch is entered after a relaunch.
 */
using static Tollbridge.Content.Things;

namespace Tollbridge.Tests.Player;

public class CarryingTests : PlayerTest
{
    [Fact]
    public void AThrownBoxLandsOnThisSideOfAWallAndCanBePickedAgain()
    {
        var box = Unpack<StoreItemDeliveryRack>(Economy.Articles.CowFood);
        Game.Throw();
        Game.Seconds(2);
        // The box must land ahead of the player, between 1.8 and 5 away, with its underside within
        // 0.03 of the floor.
        Assert.InRange(box.Position.Z - Game.Feet.Z, 1.8f, 5);
        Assert.InRange(box.Require<Collider>().Bounds.Min.Y, -0.03f, 0.03f);

        Game.GoTo(box.Owner);
        Assert.Equal("Tap To Pick Cow Food", Caption);
        Game.Tap(Key.E);
        Game.Seconds(0.6f);
        // Picked up, the box sits at its carrying position with its contents hidden; F then opens
        // it and shows them.
        Assert.Equal((box.pickedPosition, false), (box.Owner.LocalPosition, box.productsContaienr!.Active));
        Game.Tap(Key.F);
        Assert.True(box.productsContaienr.Active);

        Wall(new Vector3(0, 0, -3));
        // The player stands only 0.45 short of the wall, closer than the 1.8 that a throw covers
        // at least in the open, so the box must be stopped at the wall.
        Game.StandAt(new Vector3(0, 0, -3.45f));
        Game.Tap(Key.G);
        Game.Seconds(2);
        Assert.True(Hands.AreEmpty && box.Position.Z < -3, box.Position.ToString());
    }

    [Fact]
    public void AHeldThingIsDrawnToTheChestRatherThanIntoADeskOrAVan()
    {
        // The machines need the warehouse's slots, and the accepted order is there for the van
        // that is walked up to below.
        WarehouseManager.instance.OnPurchaseWarehouse();
        Game.AcceptOrder(0);
        var van = VanManager.instance.vans[0];
        // Each entry holds a name for the failure message, the point to walk towards and the
        // direction from that point in which the player starts.
        List<(string Name, Vector3 Middle, Vector3 Way)> walks =
            [("the desk", Scene.Find<Computer>()!.Owner.GetInChildren<Collider>()!.Bounds.Center, Vector3.Right), ("the van's side", van.vanObject.Position.WithY(1.2f), Vector3.Right)];

        // Every kind of machine on the lines, walked up to from the aisle in front of it.
        var aisle = RanchMap.Warehouse.Center.Rotation * Vector3.Forward;
        // The index is paired with its line before duplicates are dropped, so each article is
        // tried once, in the first slot that takes it.
        foreach (var (line, index) in DairyLines.All.SelectMany(line => line.Stations.Select((station, index) => (line, index)))
            .DistinctBy(station => station.line.Stations[station.index].Article))
        {
            Game.StandAt(line.SlotPosition(index) + (aisle * 3));
            var machine = Unpack<ProcessingMachines>(line.Stations[index].Article);
            Game.PlaceOn(line.Slot(index));
            Game.Seconds(0.5f);
            // Placing a machine pays experience and can open the level-up panel. It is closed once
            // its decline button is up, so that the next round starts with free controls.
            if (LevelUpUiManager.Instance.levelUpPanel.Owner.Active)
            {
                Game.Until(() => LevelUpUiManager.Instance.noThankxButton.Active);
                Game.Tap(Key.Escape);
            }

            walks.Add((machine.Owner.Name, Solid(machine.Owner).Center, aisle));
        }

        Game.StandAt(new Vector3(0, 0, -4));
        var can = Game.TakeFullCan();
        Game.Seconds(1);
        // The can's offset from the eyes with nothing near it is the reference for the last
        // assertion. It is in world axes, so both measurements are taken from the same standing
        // place.
        var rest = can.Position - Game.View.Position;
        List<string> faults = [];
        var rig = Controlsmanager.instance.Owner;
        foreach (var (name, middle, way) in walks)
        {
            // The walk starts 2.5 from the middle and presses forward for a full second, so the
            // player ends up against the obstacle.
            Game.StandAt((middle + (way * 2.5f)).WithY(0));
            Game.LookAt(middle);
            Game.Hold(Key.W, 1);

            // What shows of the can, which stands out of its collider.
            var bounds = can.Owner.MeshBounds().Transformed(can.Owner.Matrix);
            var eyes = Game.View.Position;
            var reach = bounds.Center - eyes;
            // Two probes are needed: the box finds colliders that the can cuts into, and the ray
            // from the eyes finds those that it lies wholly behind. The player's own rig is left
            // out.
            var inside = Physics.CollidersInBox(bounds.Center, bounds.Size / 2, Quaternion.Identity, hitTriggers: false)
                .Concat(Physics.AllHits(eyes, reach.Normalized, reach.Length(), hitTriggers: false).Select(hit => hit.Collider))
                .Where(collider => !collider.Owner.IsInside(rig)).Select(collider => collider.Owner.Path).Distinct();
            faults.AddRange(inside.Select(path => $"at {name}, in or behind {path}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Game.StandAt(new Vector3(0, 0, -4));
        Game.Frames(2);
        Assert.True(Vector3.Distance(rest, can.Position - Game.View.Position) < 0.01f, "In the open it is back in the hand.");
    }

    [Fact]
    public void NoHeldThingCoversTheCrosshairOrMuchOfTheView()
    {
        var camera = GameController.instance.gameMainCamera;
        // A narrow field of view enlarges what is held on the screen, which makes the limits below
        // harder to meet.
        camera.FieldOfView = 45;
        foreach (var article in Economy.Articles.All.Where(article => article.Entry().itemPrefab.Get<ItemPickandPlace>() is { IsCarriedBox: true }))
        {
            var held = Unpack<ItemPickandPlace>(article).Owner;
            var bounds = held.MeshBounds();
            // The bits of i choose the corner: 5 gives (1, 0, 1), so the maximum X, minimum Y and
            // maximum Z. All eight together bound the thing on the screen.
            var corners = Enumerable.Range(0, 8)
                .Select(i => camera.ToView(held.ToWorld(bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2)))).ToList();
            // The crosshair is at (0.5, 0.5). If all corners lie beyond 0.5 on one axis, nothing
            // between them can cover it.
            Assert.True(corners.Min(corner => corner.X) > 0.5f || corners.Min(corner => corner.Y) > 0.5f, article.Name);
            Assert.True(corners.Min(corner => corner.Y) is > 0.45f and < 0.9f && corners.Min(corner => corner.X) < 0.8f, article.Name);
            Assert.True(held.IsInside(camera.Foreground));
            // The hands must be free again before the next article is unpacked.
            held.Destroy();
            Game.Frames();
        }
    }

    [Fact]
    public void APreviewAmongTheBoxesOfADeliveryStaysOutAlongTheFloor()
    {
        // Boxes on every side of the aim, as on a full delivery pad, give the preview no clear spot out there.
        var feed = Economy.Articles.CowFood.Entry();
        // Five columns by five rows make 25 boxes, one apart, from 2 to 6 ahead of the feet.
        foreach (var (x, z) in from x in (float[])[-2, -1, 0, 1, 2] from z in (float[])[2, 3, 4, 5, 6] select (x, z))
        {
            Box.Create(feed, Box.NewRecord(feed), Game.Feet + new Vector3(x, 0.1f, z), Quaternion.Identity);
        }

        Game.Seconds(2);
        var intake = Unpack<ItemPickandPlace>(Economy.Articles.MilkIntake);
        foreach (var down in (float[])[20, 30, 45, 60])
        {
            Game.LookAt(Game.View.Position + (Quaternion.FromAngles(down, 0, 0) * Vector3.Forward));
            Game.Seconds(0.1f);
            var share = ShareOfView(GameController.instance.gameMainCamera, intake.Owner);
            Assert.True(share < 0.5f, $"Looking {down}° down, it takes {share:P0} of the view");
            // Lacking a clear spot, the preview must still rest on the floor and not climb onto
            // the boxes.
            Assert.InRange(Solid(intake.Owner).Min.Y, -0.05f, 0.05f);
        }
    }

    [Fact]
    public void ARefusedPreviewStandsOnTheGroundAlongTheAimAndNotOnAPost()
    {
        // Facing along X, the placement rays are one, and all of them meet the post's top or its boards.
        var cow = Unpack<ItemPickandPlace>(Economy.Articles.Cow);
        Game.StandAt(Game.Feet, yaw: 90);
        var post = Scene.Add(Thing("Post").Block(0.3f, 2.1f, 0.3f).At(Game.Feet + (Game.View.Owner.Forward.Flat.Normalized * 3.5f)));
        // The first point is the centre of the post's top, the second lies on its side at 1.6. A
        // preview resting on either would have its underside far above the 0.05 allowed.
        foreach (var point in (Vector3[])[Solid(post).Center.WithY(Solid(post).Max.Y), Solid(post).Center.WithY(1.6f)])
        {
            Game.LookAt(point);
            Game.Seconds(0.1f);
            Assert.InRange(Solid(cow.Owner).Min.Y, -0.05f, 0.05f);
        }
    }

    [Fact]
    public void APreviewKeepsAStepAwayAndStopsShortOfABoxOrAMachineAhead()
    {
        var camera = GameController.instance.gameMainCamera;
        var packer = Unpack<ItemPickandPlace>(Economy.Articles.MilkPacker);
        // At 80 degrees the aim meets the floor only about 0.18 of the eye height away (the
        // tangent of 10 degrees), so a preview placed there would fill the view.
        foreach (var down in (float[])[20, 45, 80])
        {
            Game.LookAt(Game.View.Position + (Quaternion.FromAngles(down, 0, 0) * Vector3.Forward));
            Assert.True(ShareOfView(camera, packer.Owner) < 0.5f, $"Looking {down}° down, it takes {ShareOfView(camera, packer.Owner):P0} of the view");
        }

        // Throwing the packer aside frees the hands for the chiller and leaves the packer standing
        // as the machine to approach.
        Game.LookAt(new Vector3(-4, 1, -1));
        Game.Throw();
        var feed = Economy.Articles.CowFood.Entry();
        var box = Box.Create(feed, Box.NewRecord(feed), new Vector3(3, 0.1f, 6), Quaternion.Identity);
        Game.Seconds(2);

        // Looking along X, all three placement rays are one, and meet nothing to rest the preview on.
        var chiller = Unpack<ItemPickandPlace>(Economy.Articles.Chiller);
        foreach (var thing in (SceneObject[])[box.Owner, packer.Owner])
        {
            var middle = Solid(thing).Center;
            // Half the thing's width plus 3 puts the player 3 before its near face, looking along
            // X.
            Game.StandAt(middle.Flat - new Vector3((Solid(thing).Size.X / 2) + 3, 0, 0));
            foreach (var rise in (float[])[0, 0.5f])
            {
                Game.LookAt(middle + (Vector3.Up * rise));
                Game.Seconds(0.1f);
                // The preview's list of touched colliders must hold none that belong to the thing
                // ahead, or it has been pushed into it.
                Assert.False(chiller.invalidTriggeredColliders.Exists(touched => touched.Owner.IsInside(thing)), $"In {thing.Name}, looking {rise} m above its middle");
            }
        }
    }

    [Fact]
    public void APreviewIsTintedRefusedTurnedPlacedAndRestored()
    {
        Scene.Add(Thing("Crate").Block(1, 1, 1).At(0.7f, 0, -1));
        var item = PenAnimal();
        var look = item.GetItemRenderer()!;

        // Aimed at the sky there is no surface to follow, so the preview falls back to its initial
        // distance, stays on the ground and is tinted as refused.
        Game.LookAt(new Vector3(0, 9, 0));
        Assert.Equal(item.initialplayerDistance, (item.Position - Game.View.Position).Flat.Length(), 0.01f);
        Assert.Equal(0, item.Position.Y, 0.01f);
        Assert.Same(PlayerRig.Refused, look.Material);

        Game.LookAt(new Vector3(0, 0, -1));
        Game.Seconds(0.1f);
        // A click on an occupied place must leave the item in the hand, still tinted, and say why.
        Game.Tap(Key.MouseLeft);
        Assert.Equal("Selected Place Is Occupied", Instruction);
        Assert.Same(PlayerRig.Refused, look.Material);
        Assert.True(Driver.Shows("Can't place here"));

        // The turns are made while the item is held, so placing must keep the angle as well as
        // restore the material.
        Array.ForEach([Key.R, Key.R, Key.R, Key.Q], Game.Tap);
        Game.PlaceAt(new Vector3(-2.5f, 0, -2));
        Assert.Same(Material.Default, look.Material);
        Assert.False(Driver.Shows("Can't place here"));
        Assert.Equal(90, item.Owner.Angles.Y, 0.01f);

        var pose = (item.Position, item.Rotation);
        RestartWithPenAnimals();
        Game.Seconds(1);
        // The item is looked up again because the restart rebuilds it; the old reference belongs
        // to the earlier session.
        item = Scene.Find<PlacableItem>()!;
        Assert.Equal(pose, (item.Position, item.Rotation));
    }

    [Fact]
    public void AThrownPreviewDoesNotReloadFrozenInTheAir()
    {
        var item = PenAnimal();
        Game.PlaceAt(new Vector3(0, 0, -1));
        Game.Use(item.Owner);
        Game.LookAt(new Vector3(0, 3, 0));
        Game.Throw();
        // After a tenth of a second the item is still in flight, so the save catches it in the
        // air. Two seconds after reloading it must have come down.
        Game.Seconds(0.1f);

        RestartWithPenAnimals();
        Game.Seconds(2);
        Assert.InRange(Scene.Find<PlacableItem>()!.Require<Collider>().Bounds.Min.Y, -0.05f, 0.1f);
    }

    [Fact]
    public void AMachinePopsIntoItsSlotAndSellsOnceForThreeTenthsAfterTheAd()
    {
        Game.Use(Scene.Find<WarehouseUnlockCollider>()!.Owner);
        var machine = Unpack<ProcessingMachines>(Economy.Articles.MilkPacker);
        var xp = Game.Player.playerXP;
        // The slot is found by tag: exactly one may match the machine's allowed tags, otherwise
        // Single throws.
        Game.PlaceOn(Scene.All<PlaceablePosition>().Single(slot => machine.placableTags.Contains(slot.Owner.Tag)));
        // The scale starts below 0.9, overshoots 1.05 within half a second and settles at exactly
        // 1. Placing also pays 333 experience.
        Assert.True(machine.Owner.LocalScale.X < 0.9f);
        Game.Until(() => machine.Owner.LocalScale.X > 1.05f, 0.5f);
        Game.Seconds(1);
        Assert.Equal((1, xp + 333), (machine.Owner.LocalScale.X, Game.Player.playerXP));

        Game.GoTo(machine.Owner);
        Assert.True(Hud.sellItemBtn.Active && Driver.Shows("$300"));
        Game.LookAt(Game.View.Position + new Vector3(0.1f, 1, 0));
        Assert.False(Hud.sellItemBtn.Active);

        var cash = Game.Player.playerCash;
        Game.AimAt(machine.Owner);
        Assert.True(Hud.boxPackingPanel.Active && Driver.Shows("X"));
        WatchAd(Key.X);
        Game.Until(() => Hands.AreEmpty, 1);
        // The ad has already sold the machine and emptied the hands, so this second call must pay
        // nothing: cash rises by 300, not 600.
        ToolsManager.instance.OnSellItem();
        Assert.Equal(cash + 300, Game.Player.playerCash);
        Assert.False(machine.Owner.Active || Hud.sellItemBtn.Active || Hud.boxPackingPanel.Active || SavedItems.Contains(machine.itemsSavingProps));
    }

    [Fact]
    public void AStationAndAShopRackShowTheirPriceOnlyWhileAimedAt()
    {
        BarnSetUp.Buy();
        var station = BarnSetUp.Place<FoodRestockerMachine>(MachinesType.FoodRestocker);
        Game.BuyStore();
        var rack = Game.PlaceRack(Economy.Articles.MilkRack, SellingSetUp.InStore(1.5f, -7.1f));
        (ItemPickandPlace Placed, int Price)[] forSale = [(station, Economy.Articles.CowFeedStation.Price), (rack, Economy.Articles.MilkRack.Price)];
        // The price is multiplied before it is divided because both are integers: 1000 gives 300,
        // whereas 3 / 10 on its own would be 0.
        foreach (var (placed, price) in forSale)
        {
            Game.GoTo(placed.Owner);
            Assert.True(Hud.sellItemBtn.Active && Driver.Shows($"${price * 3 / 10}"), placed.Owner.Path);
            Game.LookAt(Game.View.Position + Vector3.Up);
            Assert.False(Hud.sellItemBtn.Active);
        }
    }

    [Fact]
    public void ABoughtCartonOnAShopShelfStocksItAndComesToAnEnd()
    {
        Game.BuyStore();
        var rack = Game.PlaceRack(Economy.Articles.MilkRack, SellingSetUp.InStore(1.5f, -7.1f));
        var box = Unpack<StoreItemDeliveryRack>(Economy.Articles.CowFood);
        // The first piece is kept now, since it leaves the carton during unloading and its final
        // place on the shelf is checked below.
        var first = box.productsContaienr!.Children[0];
        box.PlaceItemsInRack(rack.Owner, 0);
        Game.Until(() => !box.Exists(), 2.5f);
        // Four pieces take places 0 to 3, so the next free index is 4, and the rack must no longer
        // be marked as filling.
        Assert.Equal((4, false), (rack.shelves[0].GetEmptyPlacerPointIndex(), rack.isFillingRack));
        Assert.Equal(0, Vector3.Distance(rack.shelves[0].GetShelfItemPlacerPoint(0)!.Position, first.Position), 0.001f);
    }

    [Fact]
    public void APackedBoxIsListedOnceHoweverOftenItIsThrown()
    {
        var box = DairyProducts.Milk.Box.Create(new Vector3(0, 0.1f, -2), Quaternion.Identity).Require<StoreItemDeliveryRack>();
        // Each round waits for the box to settle, picks it up and throws it. The employee's throw
        // afterwards is another route to the same list, which must still hold the box once.
        for (var i = 0; i < 2; i++)
        {
            Game.Seconds(1.5f);
            Game.Use(box.Owner);
            Game.Throw();
        }

        box.ThrowPickedObjectsByEmployee(inVan: false);
        Assert.Single(OrderManagmentManager.instance.processedSaladBox, box.Owner);
    }

    [Fact]
    public void APartlyUnloadedCartonReloadsWithWhatWasLeftAndAnEmptiedOnePaysAndGoes()
    {
        var box = Unpack<StoreItemDeliveryRack>(Economy.Articles.CowFood);
        // The hopper has room for three of the carton's four pieces, so unloading stops with one
        // left.
        box.PlaceItemsInRack(Scene.Add(Thing("Hopper").With(new Hopper { Room = 3 })), -1);
        Game.Frames(2);
        // The throw key is pressed while pieces are still moving, and the carton must stay in the
        // hand.
        Game.Tap(Key.G);
        Game.Until(() => !box.IsPlacingProducts(), 2);
        Assert.Same(box.Owner, Hands.Item);

        Game.Restart();
        // A milk can carries the same component, so it has to be filtered out for Single to find
        // the carton.
        box = Scene.All<StoreItemDeliveryRack>().Single(carton => !carton.IsMilkCan);
        Assert.Equal(1, box.ProductsLeft);

        var xp = Game.Player.playerXP;
        Game.Seconds(1);
        Game.Use(box.Owner);
        box.PlaceItemsInRack(Scene.Add(Thing("Hopper").With(new Hopper { Room = 3 })), -1);
        // The emptied carton leaves the hands first and disappears later, so the two are awaited
        // separately. It pays 5 experience and its record leaves the save list.
        Game.Until(() => Hands.AreEmpty, 0.4f);
        Game.Until(() => !box.Exists(), 1.2f);
        Assert.Equal(xp + 5, Game.Player.playerXP);
        Assert.DoesNotContain(box.itemsSavingProps, SavedItems);
    }

    /// <summary>
    /// The cases fix the order of preference: a usable item name, then the product, then the
    /// object's name, and "Cow Food" when none helps. "Test Veg" and a blank are passed over for
    /// the product. "WoolPackedBox12" is cut to "Wool", while "WoolPackedBoxes" stays whole.
    /// </summary>
    [Theory]
    [InlineData("WoolPackedBox12", "", "Box", "Wool")]
    [InlineData("WoolPackedBoxes", "", "Box", "WoolPackedBoxes")]
    [InlineData("Test Veg", "GoatDryMilk", "Box", "Goat Powder Milk")]
    [InlineData("Yogurt", "", "Box", "Cow Yogurt")]
    [InlineData("", "", "PowderMilkBox", "POWDER MILK")]
    [InlineData("DuckEggs", "", "Box", "Duck Eggs")]
    [InlineData("", "Meat1", "Box", "Pig Meat")]
    [InlineData("Meat3", "", "Box", "Deer Meat")]
    [InlineData(" ", "Cheese", "CheddarCheeseBox (Clone)", "Cheese")]
    [InlineData("", "", "Box", "Cow Food")]
    public void ABoxGoesByTheBestNameThatItHas(string itemName, string product, string objectName, string expected) =>
        Assert.Equal(expected, Thing(objectName).Add(new StoreItemDeliveryRack { itemName = itemName, slicedItemName = product }).DisplayNameSource);

    // The ranch sells nothing that is merely placed, so one stands in for the pen animal of the catalogue.
    private static void StockPenAnimal() =>
        Economy.Articles.Yak.Entry().itemPrefab = new Template(() => Thing("Statue").Model(Cube).Placeable(new PlacableItem(), on: [Tags.Ground]));

    private PlacableItem PenAnimal()
    {
        // The prefab must be in the catalogue before the article is unpacked, because unpacking
        // works from that entry.
        StockPenAnimal();
        return Unpack<PlacableItem>(Economy.Articles.Yak);
    }

    /// <summary>
    /// The prefab is set again between the menu and the ranch, so that it is in place when the
    /// saved item is rebuilt on entering.
    /// </summary>
    private void RestartWithPenAnimals()
    {
        Game.Relaunch();
        Game.WaitForMenu();
        StockPenAnimal();
        Game.EnterRanch();
    }

    /// <summary>
    /// A receiver with a fixed number of places: each piece lowers Room, and at 0 the free index
    /// becomes -1, which tells the carton to stop. Index 0 is the only place, and it is the hopper
    /// itself.
    /// </summary>
    private sealed class Hopper : Component, IConsumableRack
    {
        public int Room { get; set; }

        public SceneObject? FinalPlacedPoint => null;

        public int GetEmptyPlacerPointIndex() => Room > 0 ? 0 : -1;

        public SceneObject? GetRackItemPlacerPoint(int index) => index == 0 ? Owner : null;

        public void AddItemToRack(int index, SceneObject piece, ItemData? item) => Room--;
    }

    /// <summary>The share of the view in which the thing's colliders lie ahead, on a grid of rays across the screen.</summary>
    private static float ShareOfView(Camera camera, SceneObject thing)
    {
        var bounds = Solid(thing);
        // Adding 0.5 aims each ray through the middle of its cell, so the first column lies at
        // 1/32 of the width. The grid has 16 by 9, or 144 rays, so 72 hits give a share of 0.5.
        var rays = from x in Enumerable.Range(0, 16) from y in Enumerable.Range(0, 9) select camera.RayThrough(new Vector2(x + 0.5f, y + 0.5f) / new Vector2(16, 9) * Screen.Size);
        return rays.Count(ray => Meets(bounds, ray.Origin, ray.Direction)) / 144f;
    }

    /// <summary>
    /// Works out where the ray enters and leaves the box on each axis; they meet if the earliest
    /// exit is not before the latest entry. For example, entries of -10, -10 and 2 with exits of
    /// 10, 10 and 3 give 3 &gt;= 2, a hit. The floor of 0 rejects boxes behind the start, and a
    /// zero direction component gives infinities that leave its axis unrestricted when the start
    /// lies between the faces.
    /// </summary>
    private static bool Meets(Bounds box, Vector3 from, Vector3 way)
    {
        var (a, b) = ((box.Min - from) / way, (box.Max - from) / way);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        return MathF.Min(far.X, MathF.Min(far.Y, far.Z)) >= MathF.Max(0, MathF.Max(near.X, MathF.Max(near.Y, near.Z)));
    }

    /// <summary>
    /// Joins the bounds of all the thing's colliders and shrinks them by 0.02, so mere contact does
    /// not count. At least one collider is required, as Aggregate throws on an empty sequence.
    /// </summary>
    private static Bounds Solid(SceneObject thing) =>
        thing.GetAll<Collider>().Select(collider => collider.Bounds).Aggregate((all, one) => all.Including(one)).Grown(-0.02f);
}
