using Tollbridge.Tests.Player;

namespace Tollbridge.Tests.Progression;

public class PickupTests : PlayerTest
{
    private static PlayervehicleInteraction Rider => Controlsmanager.instance.playervehicleInteraction;

    private static MonetizationManager Pickups => MonetizationManager.instance;

    private static PlayerVechicle Board => Scene.All<PlayerVechicle>(includeInactive: true).Single(vehicle => vehicle.vechicleType == VehicleType.HoverBoard);

    [Fact]
    public void ABoardGotBackOnBeforeTheCountdownEndsStaysUnderfootAlone()
    {
        WinARide();
        Game.Tap(Key.F);
        Assert.True(Pickups.startResponeVehicleTimer);
        Assert.Equal(MonetizationManager.ShortCooldownSeconds, Pickups.reSpawnTimerVehicle, 0.1f);

        Game.Seconds(5);
        Game.Use(Board.Owner);
        Assert.True(Rider.IsRiding() && !Board.Owner.Active);
        Game.Seconds(12);
        Assert.False(Pickups.startResponeVehicleTimer);
        Assert.True(Rider.IsRiding());
        Assert.False(Board.Owner.Active);
    }

    [Fact]
    public void AfterTheThirdRideWonByAdsTheBoardsRestForTheLongCooldown()
    {
        for (var ride = 1; ride <= MonetizationManager.RidesBeforeLongCooldown; ride++)
        {
            WinARide();
            Rider.acquireTime = 0.5f;
            Game.Seconds(1.5f);
            Assert.False(Rider.IsRiding());
            Assert.Equal(ride < 3 ? MonetizationManager.ShortCooldownSeconds : 180, Pickups.reSpawnTimerVehicle, 1.6f);
            Game.Seconds(ride < 3 ? 16 : 182);
            Assert.True(Board.Owner.Active);
        }

        Assert.Equal(0, Pickups.totalHoverBoardsAdsWatched);
    }

    private void WinARide()
    {
        Game.GoTo(Board.Owner);
        WatchAd();
        WatchAd();
        Assert.True(Rider.IsRiding());
        Game.Seconds(1.5f);
    }
}
