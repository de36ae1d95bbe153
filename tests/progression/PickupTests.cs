/*
 * Drives hoverboard rides, drone deliveries, a turning money bag and the reward for returning
 * players through simulated time, then compares timers, counts and saved moments. The ride tests
 * play in the shared Game, the drone tests build a small yard and step it with a Driver, and the
 * welcome tests stay in the menu of a Playtest. Waits are measured in game seconds, so many checks
 * sit just before and just after a deadline. The managers are reached through static instances, so
 * a test must have its game or scene running before it reads them.
 */
using Tollbridge.Tests.Player;

namespace Tollbridge.Tests.Progression;

public class PickupTests : PlayerTest
{
    private static PlayervehicleInteraction Rider => Controlsmanager.instance.playervehicleInteraction;

    private static MonetizationManager Pickups => MonetizationManager.instance;

    /// <summary>
    /// Inactive objects are searched too, because the board is inactive while it is ridden or
    /// resting. Single throws if the scene holds no hoverboard or a second one.
    /// </summary>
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
        // With the 5 seconds before, 17 seconds have passed since the countdown began. It must
        // have ended by then without putting a second board on the stand while the first is
        // ridden.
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
            // Cuts what is left of the ride to half a second, so the 1.5 seconds that follow
            // outlast it.
            Rider.acquireTime = 0.5f;
            Game.Seconds(1.5f);
            Assert.False(Rider.IsRiding());
            var rest = ride < 3 ? MonetizationManager.ShortCooldownSeconds : 180;
            // The ride ends about half a second into the wait, so roughly one second of the rest
            // has already run when it is read; the tolerance of 1.6 allows for that.
            Assert.Equal(rest, Pickups.reSpawnTimerVehicle, 1.6f);

            // The used-up board is out of sight for the whole rest, and back on its stand after it.
            Game.Seconds(rest - 2);
            // About one second of the rest remains here: for the long one, some 179 were left and
            // 178 have passed. The 4 seconds that follow carry the test over the end.
            Assert.False(Board.Owner.Active);
            Game.Seconds(4);
            Assert.True(Board.Owner.Active);
            Assert.Equal(Board.initialPosition, Board.Owner.LocalPosition);
        }

        Assert.Equal(0, Pickups.totalHoverBoardsAdsWatched);
    }

    /// <summary>
    /// Takes two ads to get one ride. The ride must have begun when the second ad is over, and
    /// callers count on being mounted when this returns.
    /// </summary>
    private void WinARide()
    {
        Game.GoTo(Board.Owner);
        WatchAd();
        WatchAd();
        Assert.True(Rider.IsRiding());
        Game.Seconds(1.5f);
    }
}

public class DroneTests
{
    private static readonly Vector3[] Out = [new(0, 3, 0), new(0, 3, 10), new(6, 2, 10)];

    [CheckedScene]
    private static SceneObject[] Yard() => [DroneDelivery.Yard(default, Out).Root];

    [Fact]
    public void ThreeFlightsTakeThreePathsOutAndHomeAndThenTheDroneRests()
    {
        var (yard, pickups) = DroneDelivery.Yard(default, Out, [new(0, 3, 0), new(-8, 3, 0)], [new(0, 3, 0), new(0, 3, -8)]);
        using var game = Driver.OfScene(yard);
        // The countdown between flights advances through this call, once a frame. The call is
        // skipped when Live() gives null.
        game.AfterFrame += () => pickups.Live()?.DroneCoolDownTimer();
        game.Frames();
        pickups.InitilizeMonetizationManager();
        var drone = pickups.deliveryDrone!;
        Assert.False(drone.Owner.Active);

        // Only the first flight is started by hand; the later two must come from the countdown
        // driven above.
        pickups.Run(pickups.StartDroneDelivery());
        game.Seconds(1.1f);
        Assert.True(drone.Owner.Active && drone.isMoving);
        // The load differs from flight to flight, so the test follows the manager's choice instead
        // of expecting one of the two.
        var load = pickups.moneyItemToSpawn == 0 ? drone.briefcase! : drone.Safe!;
        Assert.True(load.Active);

        // Out along its path at its speed, the load dropped at the end, and home the same way.
        var path = pickups.droneSpawnPoints.Single(points => points.isPathUsed);
        var drop = path.wavepoints[^1].Position;
        // Zip pairs each waypoint with the next and stops at the shorter list, so three points
        // give two legs. For Out that is 10 plus the root of 37, about 16.1.
        var length = path.wavepoints.Zip(path.wavepoints[1..]).Sum(leg => Vector3.Distance(leg.First.Position, leg.Second.Position));
        // Brackets the arrival: 0.2 seconds before the computed time the drone must still be
        // outbound, and within the next half second it must have turned.
        game.Seconds((length / drone.speed) - 0.2f);
        Assert.False(drone.isReversing);
        game.Until(() => drone.isReversing, within: 0.5f);
        Assert.True(Vector3.Distance(drop, drone.Owner.Position) < 0.1f);
        Assert.False(load.Active);
        game.Until(() => !drone.Owner.Active, within: (length / drone.speed) + 0.5f);
        Assert.Equal(1, pickups.totalDroneArrived);
        Assert.True(pickups.startResponeDroneTimer);
        Assert.Equal(MonetizationManager.DroneIntervalSeconds, pickups.reSpawnDroneTimer, 0.1f);

        // Two more, each on a path of its own, and then the long rest, unarmed.
        game.Until(() => pickups.totalDroneArrived == 3, within: 2 * (MonetizationManager.DroneIntervalSeconds + 10));
        Assert.All(pickups.droneSpawnPoints, points => Assert.True(points.isPathUsed));
        Assert.False(pickups.startResponeDroneTimer);
        Assert.Equal(120, pickups.reSpawnDroneTimer);
        // With each path used there is no free spot, which is reported as -1.
        Assert.Equal(-1, pickups.GetEmptySpotForSpawning());

        // Three money boxes watched for start the round again.
        pickups.totalMoneyBoxesAdsWatched = 3;
        pickups.CheckForDronCoolDown();
        // One call clears both counts and arms the timer. The paths have to be freed as well, or
        // no spot could be found for the next flight.
        Assert.Equal((0, 0, true), (pickups.totalDroneArrived, pickups.totalMoneyBoxesAdsWatched, pickups.startResponeDroneTimer));
        Assert.All(pickups.droneSpawnPoints, points => Assert.False(points.isPathUsed));
    }

    [Fact]
    public void TheMoneyBagTurnsAboutItsOwnUprightAxis()
    {
        var (yard, _) = DroneDelivery.Yard(default, Out);
        using var game = Driver.OfScene(yard);
        var bag = Scene.All<Rotatereward>().Single().Owner;
        var before = bag.Rotation;
        game.Seconds(1);
        // Multiplying by the inverse on the left leaves the turn in the bag's own axes, so a bag
        // that stands tilted is still measured about its own upright.
        var turn = Quaternion.Inverse(before) * bag.Rotation;
        // The angle is twice the arccosine of W, so 50 degrees means a W near 0.906. Abs is there
        // because a quaternion and its negative are the same turn, and Min keeps a rounding error
        // above 1 from giving NaN.
        Assert.Equal(50, 2 * MathF.Acos(Math.Min(1, MathF.Abs(turn.W))) * 180 / MathF.PI, 1f);
        Assert.Equal(1, MathF.Abs(Vector3.Normalize(new Vector3(turn.X, turn.Y, turn.Z)).Y), 0.01f);
    }
}

public class WelcomeBackTests
{
    private static Welcomebackreward Reward => Welcomebackreward.instance;

    private static PlayerData Player => PlayerDataManager.instance.playerData;

    /// <summary>
    /// The cases sit on the limits: 299 seconds is one short of five minutes, 300 just reaches it,
    /// and 21,600 just reaches six hours.
    /// </summary>
    [Theory]
    [InlineData(299, null)]
    [InlineData(300, "Welcome Back")]
    [InlineData(6 * 3600, "Offline Reward")]
    public void AReturnOfFiveMinutesIsWelcomedAndOneOfSixHoursPaysTheOfflineSum(int secondsAway, string? heading)
    {
        using var game = new Playtest(stayInMenu: true);

        // The first start offers a quality, and a panel that opens by itself waits for it.
        game.Tap(Key.Enter);
        var left = Welcomebackreward.EncodeMoment(Time.UtcNow.AddSeconds(-secondsAway));
        Player.utcforwelcomebackreward = left;
        Reward.CheckForRewardPanel();
        game.Frames();
        Assert.Equal(heading is not null, Reward.welcomeBacPanel.Owner.Active);
        if (heading is null)
        {
            // An absence too short for a reward leaves the stored moment untouched.
            Assert.Equal(left, Player.utcforwelcomebackreward);
            return;
        }

        Assert.Equal(heading, Reward.welcomeBackPanelHeading.Text);
        var offline = heading == "Offline Reward";
        Assert.Equal("$" + (offline ? Reward.offlineRewardQuantity : Reward.welcomeBackRewardQuantity), Reward.welcomeBackPanelRewardQuantity.Text);
        Assert.Equal($"{(offline ? Reward.adtoWatchOffline : Reward.adtoWatchWelcomeBack)}", Reward.adtoWatchQuantity.Text);
        Assert.NotEqual(left, Player.utcforwelcomebackreward);
        Assert.False(Reward.closebutton.Active);
        game.Seconds(2.1f);
        Assert.True(Reward.closebutton.Active);

        // Once a run.
        game.Click(Reward.closebutton);
        // Puts the old moment back, so the absence is again long enough and only the rule of one
        // panel a run can keep it shut.
        Player.utcforwelcomebackreward = left;
        Reward.CheckForRewardPanel();
        Assert.False(Reward.welcomeBacPanel.Owner.Active);
    }

    [Fact]
    public void TheTimeAwayIsReadOnTheLocalClockSoANightWhenItWentForwardCountsAnHourMore()
    {
        using var game = new Playtest(stayInMenu: true);
        // The base offset is zero, so standard time equals UTC and the clocks go forward at 08:00.
        // The test holds only while that change falls between the moment of leaving and the game's
        // present time.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2030, 1, 1), new DateTime(2030, 12, 31), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 8, 0, 0), 6, 3),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 10, 27));
        game.Zone = TimeZoneInfo.CreateCustomTimeZone("Ranch", TimeSpan.Zero, "Ranch", "Ranch", "Ranch Summer", [summer]);
        game.Relaunch();
        game.WaitForMenu();

        // Five and a half hours by the sun, but the clocks went forward this morning: six and a half on the clock.
        Player.utcforwelcomebackreward = Welcomebackreward.EncodeMoment(Time.UtcNow.AddHours(-5.5));
        Reward.CheckForRewardPanel();
        Assert.Equal("Offline Reward", Reward.welcomeBackPanelHeading.Text);
    }

    [Fact]
    public void TheSecondOfTwoAdsPaysAndTheMomentOfLeavingIsKeptOnPause()
    {
        using var game = new Playtest(stayInMenu: true);

        // The first start offers a quality, and a panel that opens by itself waits for it.
        game.Tap(Key.Enter);
        Assert.Null(Player.utcforwelcomebackreward);
        Reward.CheckForRewardPanel();
        Assert.False(Reward.welcomeBacPanel.Owner.Active);
        // With no stored moment there is nothing to reward, but the check stores the present one.
        // No panel opened, so the run's single showing is still unspent below.
        Assert.Equal(Time.UtcNow, Welcomebackreward.DecodeMoment(Player.utcforwelcomebackreward)!.Value, TimeSpan.FromSeconds(1));

        // Two ads are demanded so that the state between them can be seen. Thirty minutes away
        // lies between the two limits and earns the smaller, welcome sum.
        Reward.adtoWatchWelcomeBack = 2;
        Player.utcforwelcomebackreward = Welcomebackreward.EncodeMoment(Time.UtcNow.AddMinutes(-30));
        Reward.CheckForRewardPanel();
        var cash = Player.playerCash;
        WatchAd(game);
        Assert.Equal("1", Reward.adtoWatchQuantity.Text);
        Assert.Equal(cash, Player.playerCash);
        WatchAd(game);
        Assert.Equal(cash + Reward.welcomeBackRewardQuantity, Player.playerCash);
        Assert.False(Reward.welcomeBacPanel.Owner.Active);
        Assert.Equal($"{Player.playerCash}", MainMenu.instance.CashText.Text);
        // Reads the save file back, since a sum held only in memory would be lost if the game
        // closed now.
        Assert.Equal(cash + Reward.welcomeBackRewardQuantity, SerializationManager.LoadFile<PlayerData>(PlayerDataManager.SaveName)!.playerCash);
        Assert.Contains("watchadclickwelcome", game.Events);

        Player.utcforwelcomebackreward = "";
        App.SetFocus(false);
        game.Frames();
        Assert.NotNull(Welcomebackreward.DecodeMoment(Player.utcforwelcomebackreward));
        App.SetFocus(true);
    }

    private static void WatchAd(Playtest game)
    {
        game.Click(Driver.ButtonFor(Reward.OnWatchAdClick));
        // Waits for the ad to appear before waiting for it to go; otherwise the second wait would
        // be satisfied before the ad had begun.
        game.Until(() => AdsMediationManager.IsAdShowing, 2);
        game.Until(() => !AdsMediationManager.IsAdShowing, 20);
        game.Seconds(0.3f);
    }
}
