namespace Tollbridge.Tests.Content;

/// <summary>A ranch on which nothing happens makes no garbage, so that it never stutters on a collection while the player looks on.</summary>
public class StillFrameTests
{
    /// <summary>
    /// Every routine as it waited, every packer as it looked for its line, the duck farm's packer and sign, each animal's countdown in
    /// the pen and the slaughter line's look for a ready one made some on every frame, or twice a second. The clock, the inventory and
    /// the stand-in services change what they show now and then, so a still stretch is looked for among three.
    /// </summary>
    [Fact]
    public void AGrownRanchStandingStillMakesNoGarbage()
    {
        using var game = new Playtest(level: 20, cash: 200_000);
        WarehouseManager.instance.OnPurchaseWarehouse();
        Dairy.BuildAll();
        DuckFarmSetUp.Fill();
        SlaughterSetUp.Fill();
        game.Seconds(5);

        long[] stretches = [AllocatedOver(10), AllocatedOver(10), AllocatedOver(10)];
        Assert.True(stretches.Contains(0), string.Join(", ", stretches));

        long AllocatedOver(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames(frames);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
