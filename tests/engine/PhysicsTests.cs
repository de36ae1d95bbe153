/*
 * Tests the physics layer on scenes of a few blocks: volumes, rays, resting and thrown bodies, and
 * the character motor. Each test builds its scene, changes positions, speeds or switches directly,
 * and then either lets time pass or queries at once. The expected numbers follow from sizes and
 * speeds given in the tests, so a change to a block or to the step length changes them too.
 */
namespace Tollbridge.Tests.EngineLayer;

public sealed class PhysicsTests
{
    /// <summary>
    /// Each Create builds a new crate, so tests share the recipe and no object.
    /// </summary>
    static readonly Template crate = new(() => Thing("Crate").Body(3).Block(0.6f, 0.45f, 0.45f));

    /// <summary>
    /// The foot lies a thickness below zero, so the top is at y = 0 for any thickness.
    /// </summary>
    static SceneObject Floor(float thickness = 2) => Thing("Floor").Block(80, thickness, 80, foot: new(0, -thickness, 0));

    [Theory]
    [InlineData("bodiless")]
    [InlineData("kinematic")]
    [InlineData("trigger")]
    public void TriggersNoticeWhatIsTeleportedOrReEnabledInsideThem(string kind)
    {
        var sensor = new Sensor();
        var visitor = Thing("Visitor").At(10, 0, 0).Block(0.2f, 0.2f, 0.2f, trigger: kind == "trigger");
        if (kind == "kinematic")
        {
            visitor.Body(steered: true);
        }

        using var game = Driver.OfScene(Thing("Zone").Block(2, 2, 2, trigger: true).With(sensor), visitor);

        visitor.Position = new(0, 1, 0);
        game.Seconds(1);
        Assert.Equal((1, 0), (sensor.Enters, sensor.Exits));
        // One second inside gives about 50 calls, one for each physics step and not for each drawn
        // frame.
        Assert.InRange(sensor.Stays, 48, 50);

        // Off and on again without a frame between still brings a second enter. In the end there
        // are two enters but one exit, so a component cannot rely on them coming in pairs.
        visitor.Require<Collider>().Enabled = false;
        visitor.Require<Collider>().Enabled = true;
        game.Frames(2);
        visitor.Position = new(10, 0, 0);
        game.Frames(2);
        Assert.Equal((2, 1), (sensor.Enters, sensor.Exits));
    }

    [Fact]
    public void RaysSeeAMoveAtOnce_AndSkipWhatTheyShould()
    {
        var target = Thing("Target").At(50, 0, 0).Cylinder(0.5f, 2);
        using var game = Driver.OfScene(
            target,
            Thing("Around").Block(1, 2, 1),
            Thing("Unseen", layer: Physics.IgnoredLayer).At(0, 0, 2).Block(1, 2, 1),
            Thing("Trigger").At(0, 0, 4, yaw: 30).Block(1, 2, 1, trigger: true),
            Thing("Off").At(0, 0, 6).Block(1, 2, 1).Inactive());
        // The target moves after the scene has started, and the rays follow with no frame between,
        // so queries must not work with old positions.
        target.Position = new(0, 0, 12);

        // Around is missing because the ray starts inside it, Unseen because of its layer, and Off
        // because it is inactive.
        Assert.Equal(["Trigger", "Target"], Physics.AllHits(Vector3.Up, Vector3.Forward).Select(hit => hit.Owner.Name));
        Assert.True(Physics.FirstHit(Vector3.Up, Vector3.Forward, out var hit, hitTriggers: false));
        // The centre is 12 away and the radius is 0.5, so the surface is met at 11.5; a ray of 11
        // falls short of it.
        Assert.Equal(11.5f, hit.Distance, 0.01f);
        Assert.Equal(-1, hit.Normal.Z, 0.02f);
        Assert.False(Physics.FirstHit(Vector3.Up, Vector3.Forward, out _, distance: 11, hitTriggers: false));
        // The sphere reaches z = 11.6, just past the target's surface at 11.5.
        Assert.Equal(target, Assert.Single(Physics.CollidersInSphere(new(0, 1, 11), 0.6f)).Owner);
    }

    [Fact]
    public void BoxesSpawnedInsideEachOtherPartCalmlyAndFallAsleep()
    {
        using var game = Driver.OfScene(Floor());
        // All twelve start in the same spot, the worst overlap there can be.
        var boxes = Enumerable.Range(0, 12).Select(_ => crate.Create(new Vector3(0, 0.1f, 0), Quaternion.Identity).Require<Body>()).ToList();
        var fastest = 0f;
        game.AfterFrame += () => fastest = MathF.Max(fastest, boxes.Max(box => box.Velocity.Length()));
        game.Until(() => boxes.All(box => box.IsResting), within: 20);

        // Overlapping boxes must be pushed apart slowly; a solver that parts them in one step
        // would fling them away.
        Assert.InRange(fastest, 0, 3);
        Assert.All(boxes, box => Assert.InRange(box.Require<Collider>().Bounds.Min.Y, -0.03f, 3));
        Assert.All(boxes, box => Assert.InRange(box.Position.Flat.Length(), 0, 2));
        // A sphere of 0.15 fits inside a crate, whose smallest half is 0.225, so a second collider
        // in it would mean that two boxes still overlap.
        Assert.All(boxes, box => Assert.Single(Physics.CollidersInSphere(box.Require<Collider>().Bounds.Center, 0.15f)));
    }

    [Fact]
    public void NothingTunnels_AndWhatLosesItsSupportFalls()
    {
        var shelf = Thing("Shelf").At(5, 0, 0).Block(1, 1, 1);
        using var game = Driver.OfScene(Floor(0.05f), shelf);
        var (fast, shelved) = (crate.Create(new Vector3(0, 5, 0), Quaternion.Identity), crate.Create(new Vector3(5, 1, 0), Quaternion.Identity));
        // At about 50 steps a second this is 1.6 m a step through a floor of 0.05 m, so checking
        // end positions alone would miss the floor.
        fast.Require<Body>().Velocity = new(0, -80, 0);
        game.Until(() => shelved.Require<Body>().IsResting);
        Assert.Equal(1, shelved.Position.Y, 0.03f);

        // The crate on the shelf is asleep by now and must be woken when its support disappears.
        shelf.Active = false;
        game.Seconds(2);
        Assert.Equal(0, fast.Position.Y, 0.03f);
        Assert.Equal(0, shelved.Position.Y, 0.03f);
    }

    [Fact]
    public void AHeldBodyThrownInOneFrameLeavesAtTheSpeedOfItsForce()
    {
        var hand = Thing("Hand").At(0, 2, 0);
        using var game = Driver.OfScene(Floor(), hand);
        var body = crate.Create(hand).Require<Body>();
        (body.Steered, body.Require<Collider>().Enabled) = (true, false);
        game.Seconds(0.5f);

        (body.Owner.Parent, body.Steered, body.Require<Collider>().Enabled) = (null, false, true);
        // 600 on a mass of 3 for one step of 0.02 s gives 4 m/s, which makes 2 m in half a second.
        // The push comes in the same frame as the release and must not be lost.
        body.Push(Vector3.Forward * 600);
        game.Seconds(0.5f);
        Assert.Equal(2, body.Position.Z, 0.15f);
    }

    [Theory]
    [InlineData(0.25f, false, 9f)]
    [InlineData(0.6f, false, 2.15f)]
    [InlineData(0.6f, true, 9f)]
    public void TheMotorClimbsSteps_AndStopsAtWhatIsHigherUnlessFiltered(float height, bool filtered, float reached)
    {
        var block = Thing("Block").At(0, 0, 3).Block(4, height, 1);
        // The filter makes the motor ignore the block entirely, so it walks through instead of
        // over it.
        var motor = new CharacterMotor { CollidesWith = collider => !filtered || collider.Owner != block };
        using var game = Driver.OfScene(Floor(), block, Thing("Player").At(0, 0.05f, 0).Capsule(0.35f, 1.9f).With(motor));
        for (var i = 0; i < 120; i++)
        {
            // The fall speed is carried over from the last Move and increased, while the forward
            // speed is set anew, as a collision may have reduced it.
            motor.Velocity = new(0, motor.Velocity.Y - 0.3f, 4.5f);
            motor.Move(1 / 60f);
        }
        // Unhindered, 120 moves of 4.5 / 60 make 9 m. The high block's face is at 2.5, less the
        // radius of 0.35 leaves 2.15.
        Assert.Equal(reached, motor.Position.Z, 0.06f);
        Assert.Equal((0, true), (MathF.Round(motor.Position.Y, 3), motor.IsOnGround));
    }

    /// <summary>
    /// Counts the volume callbacks of the object it sits on, so that a test can tell one entry from
    /// repeated ones.
    /// </summary>
    sealed class Sensor : Component
    {
        public int Enters, Stays, Exits;

        protected override void OnVolumeEnter(Collider other) => Enters++;
        protected override void OnVolumeInside(Collider other) => Stays++;
        protected override void OnVolumeLeave(Collider other) => Exits++;
    }
}
