/*
 * Checks the slaughter house's small rules directly, through static calls that need no running
 * game: boxes per animal, box names, the countdown's text and the shake noise. Only the last test
 * starts a scene, a small one of its own, to try the name search and the animator.
 */
namespace Tollbridge.Tests.BirdsMeat;

/// <summary>The slaughter house's arithmetic, and what the engine gives it: the name search, the noise and the stopped clip.</summary>
public sealed class SlaughterRuleTests
{
    /// <summary>
    /// The pieces are divided by the box size and rounded up, so 21 at 10 give 3. No pieces still
    /// give one box, and a box size of 0 works like 1.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 2)]
    [InlineData(21, 10, 3)]
    [InlineData(0, 10, 1)]
    [InlineData(3, 0, 3)]
    [InlineData(3, 1, 3)]
    public void AnAnimalGivesABoxForEveryBoxfulOfMeatAndAtLeastOne(int pieces, int perBox, int boxes) =>
        Assert.Equal(boxes, SlaughterProcessingMachine.BoxesFor(pieces, perBox));

    /// <summary>
    /// A failed parse also gives id 0, which is the yak's real id, so callers must go by the
    /// returned bool.
    /// </summary>
    [Theory]
    [InlineData("Meat12", true, 12)]
    [InlineData("Meat0", true, 0)]
    [InlineData("Meat", false, 0)]
    [InlineData("meat1", false, 0)]
    [InlineData("Cheese", false, 0)]
    [InlineData("", false, 0)]
    [InlineData(null, false, 0)]
    public void MeatBoxNamesAreReadBackOnlyFromTheirOwnForm(string? name, bool parsed, int id)
    {
        Assert.Equal((parsed, id), (SlaughterProcessingMachine.TryParseBoxName(name, out var found), found));
        Assert.Equal("Meat0", SlaughterProcessingMachine.BuildBoxName(0));
    }

    /// <summary>
    /// Rounding comes before the split into minutes, so 59.2 becomes 60 and reads 1:00. Time below
    /// zero reads 0:00.
    /// </summary>
    [Theory]
    [InlineData(65, "1:05")]
    [InlineData(59.2f, "1:00")]
    [InlineData(0.1f, "0:01")]
    [InlineData(-3, "0:00")]
    public void TheTimeLeftIsRoundedUpToWholeSeconds(float seconds, string shown) => Assert.Equal(shown, SlaughterAnimal.FormatRemaining(seconds));

    [Fact]
    public void TheShakeNoiseIsSmoothAndStaysInRange()
    {
        // The steps are small, so neighbouring samples must differ by less than 0.05, while the
        // spread above 0.4 rules out a constant.
        var samples = Enumerable.Range(0, 4000).Select(i => Maths.SmoothNoise(i * 0.013f, 7.3f - i * 0.007f)).ToList();
        Assert.All(samples, value => Assert.InRange(value, 0, 1));
        Assert.True(samples.Max() - samples.Min() > 0.4f);
        Assert.True(samples.Zip(samples.Skip(1)).Max(pair => MathF.Abs(pair.First - pair.Second)) < 0.05f);
        Assert.Equal(Maths.SmoothNoise(3.7f, 1.1f), Maths.SmoothNoise(3.7f, 1.1f));
    }

    [Fact]
    public void TheSceneIsSearchedByTheBeginningOfNames_AndAStoppedClipHoldsItsFirstPose()
    {
        // Run lifts the arm by its time in seconds, so the arm's height tells the clip's time.
        // With no blending the pose applies at once.
        var motions = new Motions { BlendSeconds = 0 }.Loop("Run", (pose, time) => pose.Move("Arm", y: time));
        var machine = Thing("Machine").Holding(Thing("Arm"), Thing("Animal Feed Stand 2"));
        machine.Add(new Animator(motions));
        using var game = Driver.OfScene(machine, Thing("Animal Feed Stand 1"), Thing("Animal Feed Stand 3").Inactive(), Thing("Feed Stand"));
        // The inactive stand 3 is left out, and so is "Feed Stand", which holds the words but does
        // not begin with them.
        Assert.Equal(["Animal Feed Stand 2", "Animal Feed Stand 1"], Scene.AllNamedFrom("Animal Feed Stand", []).Select(found => found.Name));

        var (animator, arm) = (machine.Require<Animator>(), machine.FindChild("Arm")!);
        game.Seconds(1);
        Assert.True(arm.LocalPosition.Y > 0.9f);
        animator.Play("Run");
        animator.StateTime = 0;
        // Sample writes the pose of time 0 into the arm before Stop ends the updates; without it
        // the arm would stay where it last was.
        animator.Sample();
        animator.Stop();
        game.Seconds(0.5f);
        Assert.Equal(0, arm.LocalPosition.Y, 0.001f);
        Assert.Equal(1, animator.SecondsOf("Run"));
    }
}
