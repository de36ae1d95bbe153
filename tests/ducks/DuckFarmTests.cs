namespace Tollbridge.Tests.Ducks;

public sealed class DuckFarmTests
{
    [Fact]
    public void Smoke()
    {
        using var game = new Playtest(level: 11, cash: 20000);
        var farm = DuckFarmSetUp.Buy();
        Assert.True(farm.Ready);
        DuckFarmSetUp.PlaceMachines();
        var ducks = DuckFarmSetUp.AddDucks(3);
        DuckFarmSetUp.Feed(48);
        game.Seconds(60);
        Assert.True(farm.data.feed < 48, $"feed {farm.data.feed}");
        Assert.True(farm.IsStepDone("Egg"), string.Join(",", ducks.Select(d => d.Progress.phase)));
    }
}
