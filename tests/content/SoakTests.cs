/*
 * Runs an eight-minute soak from the fixed seed 2 and expects at least 5 cans poured and 4 hen
 * meals.
 */
namespace Tollbridge.Tests.Soaking;

public sealed class SoakTests
{
    [Fact]
    public void TheFullRanchSurvivesMischiefAndRestarts()
    {
        using var soak = new Soak(seed: 2);
        soak.Run(minutes: 8);
        Assert.InRange(soak.CansPoured, 5, int.MaxValue);
        Assert.InRange(soak.HenMeals, 4, int.MaxValue);
    }
}
