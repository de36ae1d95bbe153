namespace Tollbridge.Tests.Player;

/// <summary>What the aim weighs on every frame makes no garbage, so the ranch does not stutter on collections while nothing happens.</summary>
public class AimCostTests
{
    // The aim asks it of every loose box on every frame; it made a closure each time, some four kilobytes a frame on the full ranch.
    [Fact]
    public void AskingWhetherTheTutorialKeepsABoxForLaterAllocatesNothing()
    {
        using var game = new Playtest(level: 10, cash: 50_000);
        var feed = Economy.Articles.CowFood.Entry();
        var box = Box.Create(feed, Box.NewRecord(feed), new Vector3(0, 0.1f, -9), Quaternion.Identity);
        game.Frames(2);

        var (kept, before) = (0, GC.GetAllocatedBytesForCurrentThread());
        for (var ask = 0; ask < 1000; ask++)
        {
            kept += box.IsKeptForLater ? 1 : 0;
        }

        Assert.Equal((0, 0L), (kept, GC.GetAllocatedBytesForCurrentThread() - before));
    }
}
