using static Tollbridge.Content.SlaughterHouseModels;

namespace Tollbridge.Tests.BirdsMeat;

public sealed class SlaughterTrailTests
{
    // The doorway that the belt runs through, in the house's own space: the animals' way into the line, not the player's.
    private const float DoorwayLeft = LineX - LeafWidth - 0.1f, DoorwayRight = LineX + LeafWidth + 0.1f;

    // Carrying the ready yak, a player who had wandered behind the line followed the trail to the line's closed doors, with the pad
    // in sight through the windows beyond them. From anywhere in and about the house, the trail leads round to the pad, walked as it
    // is drawn, and from the pen's side it never leads behind the line.
    [Theory]
    [InlineData("behind the doors", 5, -2.5f)]
    [InlineData("by the saw", 3, -6)]
    [InlineData("by the packer", 6.3f, -3.5f)]
    [InlineData("the back corner", 0, -7)]
    [InlineData("the pen's gate", -1.2f, 5.5f)]
    [InlineData("the front door", 0, 9.5f)]
    [InlineData("beside the pad", 6.8f, 3)]
    public void CarryingTheReadyYakTheTrailLeadsToThePadAndNeverBehindTheLine(string from, float x, float z)
    {
        using var game = new SlaughterGame();
        ReadyYakInHand(game);
        game.StandAt(SlaughterSetUp.InSlaughterHouse(x, 0, z));
        game.Seconds(0.5f);
        var fault = FollowTheTrail(game, GameTutorialManager.instance.navmeshPathDraw);
        Assert.True(fault is null, $"From {from}, {fault}");
        Assert.True(Vector3.Distance(game.Feet.Flat, SlaughterSetUp.PadSpot.Flat) < 2, $"From {from}, the trail left the player at {Local(game.Feet):0.0}");
    }

    // A player who stands by the pad with the ready yak aims at the pad and clicks. Close up, the yak was pushed out across the pad into
    // the belt's drive or the belt and refused, or set down with its middle off the pad and never taken. From any side that can be
    // stood on, aimed anywhere on the pad, it goes onto the pad and the line takes it.
    [Theory]
    [InlineData("the pen's side, close, at the middle", 2.6f, 4.5f, 0, 0)]
    [InlineData("the pen's side, close, at the very edge", 2.4f, 4.5f, -0.98f, 0)]
    [InlineData("the far side, 1.4 m off, at the near edge", 6.6f, 4.5f, 0.9f, 0)]
    [InlineData("in front, a step back, at the near edge", 4.2f, 7.2f, 0, 1.18f)]
    [InlineData("in front, close, by the belt's drive", 4.9f, 6.7f, 0.7f, 0.9f)]
    public void TheReadyYakIsSetDownOntoThePadFromCloseByOnEverySide(string from, float x, float z, float aimX, float aimZ)
    {
        using var game = new SlaughterGame();
        ReadyYakInHand(game);
        var yak = Hands.Holding<SlaughterAnimal>()!;
        game.StandAt(SlaughterSetUp.InSlaughterHouse(x, 0, z));
        game.LookAt(SlaughterSetUp.InSlaughterHouse(PadCentre.X + aimX, PadTop, PadCentre.Z + aimZ));
        game.Tap(Key.MouseLeft);
        game.Seconds(0.6f);
        Assert.True(!yak.isObjectInteracting, $"From {from}, the yak was refused at {Local(yak.Position):0.0}: \"{SlaughterGame.Instruction}\"");
        Assert.True(!yak.Owner.Exists() || SlaughterGame.Pad.queuedAnimals.Contains(yak.Owner) || yak.isLockedOnPad,
            $"From {from}, the yak was set down at {Local(yak.Position):0.0}, off the pad");
        game.Until(() => !yak.Owner.Exists(), within: 15, "the line to take the yak");
    }

    // Up the ramp and on the pad with the yak, the player aimed at the belt ahead and clicked: the yak was set down beside the pad, out
    // of its zone, and never taken. On the pad the sign says to step back, as it does on a machine's slot, and a step back sets it down.
    [Fact]
    public void OnThePadWithTheReadyYakThePlayerIsToldToStepBackAndAStepBackSetsItDown()
    {
        using var game = new SlaughterGame();
        ReadyYakInHand(game);
        var yak = Hands.Holding<SlaughterAnimal>()!;
        var belt = SlaughterSetUp.InSlaughterHouse(PadCentre.X, PadTop, PadCentre.Z - 1.6f);
        game.StandAt(SlaughterSetUp.InSlaughterHouse(PadCentre.X, PadTop, PadCentre.Z + 0.6f));
        game.LookAt(belt);
        game.Tap(Key.MouseLeft);
        game.Seconds(0.5f);
        Assert.True(yak.isObjectInteracting, $"The yak was set down at {Local(yak.Position):0.0} with the player on the pad");
        Assert.Equal((true, "Step back to place it"), (UIController.instance.placementRefusedSign.Active, UIController.instance.placementRefusedText.Text));

        game.StandAt(SlaughterSetUp.InSlaughterHouse(PadCentre.X, 0, PadCentre.Z + 2.1f));
        game.LookAt(belt);
        game.Tap(Key.MouseLeft);
        game.Until(() => !yak.Owner.Exists(), within: 15, "the line to take the yak");
    }

    // After "Well done!" nothing showed where the meat comes out, half a minute later, on the table beyond the hatch.
    [Fact]
    public void OnceTheYakIsOnTheLineTheArrowAndTheTrailShowWhereItsMeatComesOutUntilABoxIsInHandAlsoAfterARestart()
    {
        using var game = new SlaughterGame();
        var tutorial = GameTutorialManager.instance;
        var trail = tutorial.navmeshPathDraw;
        ReadyYakInHand(game);
        game.PlaceAt(SlaughterSetUp.PadSpot);
        game.Until(() => tutorial.isTutorialComplete, within: 1);
        game.Seconds(0.5f);
        Assert.Equal(("Out Table", true), (tutorial.PointedAt?.Name, tutorial.targetPointer.ActiveInScene));
        Assert.Equal(tutorial.PointedAt, trail.Destination);

        // The boxes stay where they came out, out of the walk grid's reach on the table but not of the hands, and the arrow is on the
        // top one.
        var table = tutorial.PointedAt!;
        game.Until(() => SlaughterGame.MeatBoxes.Count == 2, within: 60);
        game.Seconds(3);
        Assert.All(SlaughterGame.MeatBoxes, meat => Assert.InRange(Vector3.Distance(meat.Position.Flat, table.Position.Flat), 0, 1));
        var box = tutorial.PointedAt;
        Assert.Contains(box, SlaughterGame.MeatBoxes.Select(meat => meat.Owner));
        Assert.Equal(box, trail.Destination);

        // Started again, the boxes lie where they were and the arrow and the trail are back on the top one: they were gone.
        game.Restart();
        (tutorial, table) = (GameTutorialManager.instance, Scene.FindByName("Out Table")!);
        trail = tutorial.navmeshPathDraw;
        game.Seconds(1);
        Assert.Equal(2, SlaughterGame.MeatBoxes.Count);
        Assert.All(SlaughterGame.MeatBoxes, meat => Assert.InRange(Vector3.Distance(meat.Position.Flat, table.Position.Flat), 0, 1));
        box = tutorial.PointedAt;
        Assert.Contains(box, SlaughterGame.MeatBoxes.Select(meat => meat.Owner));
        Assert.Equal((box, true), (trail.Destination, tutorial.targetPointer.ActiveInScene));

        game.GoTo(box!);
        game.Use(box!);
        game.Until(() => Hands.Item == box, within: 1);
        game.Seconds(0.5f);
        Assert.Equal((null, null, false), (tutorial.PointedAt, trail.Destination, tutorial.targetPointer.ActiveInScene));
    }

    /// <summary>The slaughter house's steps up to the last: the store's aisle seen, and the first yak ready and picked up.</summary>
    private static void ReadyYakInHand(SlaughterGame game)
    {
        game.BuySlaughterHouse();
        game.GoShopping();
        game.Browse(Economy.Articles.Yak);
        game.Tap(Key.Escape);
        var yak = game.PlacePenAnimal(Economy.Articles.Yak);
        game.Until(() => yak.IsReadyForSlaughter, within: 30, "the yak to be ready");
        game.GoTo(yak.Owner);
        game.Tap(Key.MouseLeft);
        game.Until(() => Hands.Item == yak.Owner, within: 1);
    }

    /// <summary>Walks the trail as it is drawn, a corner at a time, onto the edge of the pad.</summary>
    private static string? FollowTheTrail(Playtest game, PathLine trail)
    {
        var isBehind = IsBehindTheLine(game.Feet);
        for (var leg = 0; leg < 12 && Vector3.Distance(game.Feet.Flat, SlaughterSetUp.PadSpot.Flat) > 1.6f; leg++)
        {
            if (trail.Destination?.Name != "Pad Anchor")
            {
                return $"the trail leads to {trail.Destination?.Path ?? "nothing"}";
            }

            List<Vector3> corners = [];
            Navigation.FindPath(game.Feet, trail.Destination.Position, corners, PathLine.BendRoom);
            if (ThroughTheDoors(corners) || (!isBehind && corners.Exists(IsBehindTheLine)))
            {
                return $"the trail leads behind the line, by {string.Join(" ", corners.Select(corner => $"{Local(corner):0.0}"))}";
            }

            var next = corners.Skip(1).First(corner => Vector3.Distance(corner, game.Feet.Flat) > 0.5f || corner == corners[^1]);
            game.WalkTo(next == corners[^1] ? Driver.ShortOf(game.Feet, next, 1.4f) : next);
        }

        return null;
    }

    private static Vector3 Local(Vector3 point) =>
        Quaternion.Inverse(RanchMap.SlaughterHouse.Center.Rotation) * (point - RanchMap.SlaughterHouse.Center.Position);

    private static bool IsBehindTheLine(Vector3 point) => Local(point) is var at && at.Z < PartitionZ && at.X > PartitionLeft;

    private static bool ThroughTheDoors(List<Vector3> corners)
    {
        for (var i = 1; i < corners.Count; i++)
        {
            var (a, b) = (Local(corners[i - 1]), Local(corners[i]));
            if (MathF.Sign(a.Z - PartitionZ) != MathF.Sign(b.Z - PartitionZ) && MathF.Abs(a.Z - b.Z) > 1e-3f)
            {
                var x = a.X + ((b.X - a.X) * (PartitionZ - a.Z) / (b.Z - a.Z));
                if (x > DoorwayLeft && x < DoorwayRight)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
