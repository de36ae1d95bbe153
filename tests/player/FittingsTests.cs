/*
 * Builds small doors, markers, boxes and grids by hand and checks how their components move or lay
 * them out. The PlayerTest constructor gives each test a game of its own with the player at (0, 0,
 * -4), so positions here are chosen around that spot. A test changes state or walks the player,
 * runs game time through Game, then reads poses, so a wait shorter than the motion would fail its
 * assertion.
 */
using static Tollbridge.Content.Things;

namespace Tollbridge.Tests.Player;

/// <summary>Doors, markers, lids and props, set up in the yard.</summary>
public class FittingsTests : PlayerTest
{
    [Fact]
    public void EveryBuildOfDoorFollowsItsLockAlone()
    {
        var hinged = Scene.Add(Doors.Hinged("Hinged", Cube, openAngle: 100).At(3, 0, 0));
        var sliding = Scene.Add(Doors.Sliding("Sliding", locked: true, (Cube, Vector3.Zero, Vector3.Right)).At(-4, 0, 0));
        // A window reuses the door angles as its pane's height scale: 1 when shut, 0.25 when open.
        var window = Scene.Add(Thing("Window").Holding(Thing("Pane"))
            .With(new DoorOpen { isLock = true, isWindow = true, doorOpenAngle = 0.25f, doorCloseAngle = 1 }));
        // Only the hinged door gets a detector, so the other two can react to nothing but their
        // lock.
        Scene.Add(Doors.Detector(hinged, 2, 2));
        (float, float, float) Poses() => (MathF.Round(hinged.LocalAngles.Y), sliding.Children[0].LocalPosition.X, window.Children[0].LocalScale.Y);
        void Lock(bool locked)
        {
            Array.ForEach([hinged, sliding, window], door => door.Require<DoorOpen>().isLock = locked);
            // Long enough for all three builds to finish moving before Poses reads them.
            Game.Seconds(1.1f);
        }

        Game.WalkTo(Vector3.Zero);
        Assert.Equal("No in-progress orders. Accept one to open the door.", Instruction);
        Assert.Equal((0, 0, 1), Poses());
        Lock(false);
        // Walking off the detector must leave the doors open, since only the lock shuts them.
        Game.WalkTo(new Vector3(0, 0, -4));
        Assert.Equal((100, 1, 0.25f), Poses());
        Lock(true);
        Assert.Equal((0, 0, 1), Poses());
    }

    [Fact]
    public void AShopDoorSwingsForThePlayerOnlyOnceTheShopIsBought()
    {
        // The door's volume surrounds the player's starting place, so nearness is already met and
        // the purchase alone is missing.
        var leaf = Scene.Add(Doors.Swinging("Shop Door", Cube).At(0, 0, -4)).Children[0];
        Game.Seconds(1);
        Assert.Equal(0, leaf.LocalAngles.Y);
        ShopManager.instance.shopSaveableData.isShopPurchased = true;
        Game.Seconds(0.6f);
        Assert.Equal(90, leaf.LocalAngles.Y, 0.1f);
        Game.Hold(Key.W, 2);
        // Compares whole rotations, so a leaf resting a hair to either side of shut still passes.
        Assert.Equal(0, Maths.Angle(leaf.LocalRotation, Quaternion.Identity), 0.1f);
    }

    [Fact]
    public void AHeldThingGoesToItsMarkerWhichHidesUntilThatThingLeaves()
    {
        var marker = Scene.Add(Thing("Marker").At(2, 1, 0, yaw: 45)).Add(new Indicator());
        var thing = Scene.Add(Thing("Vase").At(0, 0, -2).Model(Cube).Carried(new PlacableItem { indicator = [marker.Owner] }));
        Game.Use(thing);
        Game.Seconds(0.6f);
        thing.Require<PlacableItem>().PlaceItem();
        marker.OnOccupyIndicator(thing);
        Game.Seconds(0.6f);
        Game.Hold(Key.S, 0.3f);
        Assert.Equal(0, Vector3.Distance(marker.Position, thing.Position), 0.001f);
        Assert.True(Hands.AreEmpty);

        // The marker itself is the wrong leaver and goes first: once the vase has left, the marker
        // is free and the refusal could no longer be seen.
        foreach (var (leaver, shows) in ((SceneObject, bool)[])[(marker.Owner, false), (thing, true)])
        {
            marker.ResetIndicator(leaver);
            marker.EnableIndicator();
            Assert.Equal(shows, marker.Owner.Active);
        }
    }

    [Fact]
    public void APackingBoxSealsASecondAfterItsLastSlotIsTaken()
    {
        var carton = Thing("Carton").Model(Cube);
        var flaps = carton.Add(new ParcelOpenAndClose { leftDoor = carton.Child("Left").Turned(0, 0, 120), rightDoor = carton.Child("Right") });
        var box = new StoreItemDeliveryRack
        {
            itemData = new ItemData { itemPrice = 40 },
            slicedItemPoint = [new() { itemPlacerPoint = carton.Child("First") }, new() { itemPlacerPoint = carton.Child("Second") }],
        };
        Scene.Add(carton.Carried(box));

        // Tuple items are evaluated left to right, so isBoxFull is read after the slot is taken.
        Assert.Equal(("First", false), (box.GetFreeSlicedItemPickedPointAndOccupy(2)!.Name, box.isBoxFull));
        Assert.Equal(("Second", true, 40), (box.GetFreeSlicedItemPickedPointAndOccupy(2)!.Name, box.isBoxFull, box.price));
        Assert.Null(box.GetFreeSlicedItemPickedPointAndOccupy(2));
        // Only the left flap starts turned, so it alone can show the closing.
        Assert.Equal(1, Game.Until(() => flaps.leftDoor.LocalRotation.IsIdentity), 0.05f);
    }

    [Fact]
    public void ARowOfTwoColumnsFollowsItsWidth()
    {
        var canvas = Widgets.ScreenCanvas("List");
        var grid = canvas.Grid(0, 10).Sized(400, 400);
        grid.Owner.Add<AutoGridTwoColumns>();
        Scene.Add(canvas.Owner);
        // Both cells fit (width - 35) / 2: (400 - 35) / 2 = 182.5 and (600 - 35) / 2 = 282.5.
        foreach (var (width, cell) in ((float, float)[])[(400, 182.5f), (600, 282.5f)])
        {
            grid.Wide(width);
            Game.Frames(2);
            Assert.Equal(cell, grid.Require<GridLayout>().CellSize.X);
        }
    }
}
