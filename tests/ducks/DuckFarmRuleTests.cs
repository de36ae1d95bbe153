/*
 * Checks the duck farm's arithmetic without a scene, and then, in one booted game, how a saved
 * record is put right when it is loaded.
 */
namespace Tollbridge.Tests.Ducks;

public sealed class DuckFarmRuleTests
{
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0.25f, 1, 0, 0)]
    [InlineData(0.5f, 2, 0, 0)]
    [InlineData(0.75f, 2, 0, 1)]
    [InlineData(2, 2, 0, 2)]
    [InlineData(-1, 0, 0, 0)]
    public void AnEggGoesAlongItsPathByShareOfItsLength(float progress, float x, float y, float z)
    {
        // The legs are 2 and 2 long, so 0.75 means 3 of 4 units: the whole first leg and 1 of the
        // second. Shares below 0 or above 1 stop at the ends.
        Assert.Equal(new Vector3(x, y, z), DuckFarmRules.EggLinePosition(Vector3.Zero, new(2, 0, 0), new(2, 0, 2), progress));
        Assert.Equal(new Vector3(x, y, z), DuckFarmRules.EggLinePosition(Vector3.Zero, Vector3.Zero, new(2, 0, 0), new(2, 0, 2), progress));
    }

    [Fact]
    public void PathsWithoutLengthEndWhereTheyEnd()
    {
        // With a total length of 0 there is no share to divide by, so the point itself must come
        // back.
        Assert.Equal(Vector3.One, DuckFarmRules.EggLinePosition(Vector3.One, Vector3.One, Vector3.One, Vector3.One, 0.5f));
        Assert.Equal(new Vector3(3, 0, 0), DuckFarmRules.EggLinePosition(Vector3.Zero, new(3, 0, 0), new(3, 0, 0), 1));
        // The room left limits what is taken: 48 - 40 leaves 8 of a bag of 12, and an overfull 50
        // gives 0, not -2.
        Assert.Equal((8, 0, 12), (DuckFarmRules.FeedAccepted(40, 48, 12), DuckFarmRules.FeedAccepted(50, 48, 12), DuckFarmRules.FeedAccepted(0, 48, 12)));
        // A batch size of 0 packs nothing, although 0 eggs would fill it.
        Assert.Equal((true, false, false), (DuckFarmRules.CanPack(30, 30, true), DuckFarmRules.CanPack(30, 30, false), DuckFarmRules.CanPack(0, 0, true)));
    }

    [Fact]
    public void AnOlderRecordThatWasUsedCountsAsBoughtAndItsCountsAreKeptInBounds()
    {
        // No purchase flag is set here. The farm has four nests, and the fifth record must still
        // stay in the data.
        var saved = new DuckFarmSave { feed = 60, eggs = -3, nests = [.. Enumerable.Range(0, 5).Select(i => new DuckNestSave { travel = i })] };
        using var game = new Playtest(level: 11, beforeBoot: () => SerializationManager.Save(saved, DuckFarmManager.SaveFile));
        var farm = DuckFarmSetUp.Farm;
        Assert.Equal((true, true, 48, 0), (farm.IsPurchased, farm.data.purchaseStateInitialized, farm.data.feed, farm.data.eggs));
        Assert.Equal([0f, 1, 2, 3, 4], farm.data.nests.Select(nest => nest.travel));
        Assert.Equal(farm.data.nests.Take(4), farm.nests.Select(nest => nest.state));
    }
}
