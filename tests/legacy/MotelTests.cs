namespace Tollbridge.Tests.Legacy;

/// <summary>Guests of the motel by car, served at the front desk, and the bank machines as customers would use them.</summary>
public sealed class MotelTests : IDisposable
{
    readonly Playtest game = new(cash: 1000, definition: TollbridgeApp.Depot) { FrameSeconds = 1 / 30f };

    public void Dispose() => game.Dispose();

    static CustomerManager Motel => CustomerManager.instance;

    static string Instruction => UIController.instance.instructionsText.Text;

    CustomerMovement GuestAtTheCounter()
    {
        game.Until(() => Motel.GetCustomerAtCounter().Exists(), within: 90);
        return Motel.GetCustomerAtCounter()!.Require<CustomerMovement>();
    }

    void StandBehindTheDesk()
    {
        var desk = Scene.All<CounterTrigger>().Single();
        game.StandAt(desk.Position);
        game.Until(() => UIController.instance.customerRequestPanel.Active, within: 2);
    }

    [Fact]
    public void AGuestGivenARoomTakesTheKeyWalksToItAndPaysInXp()
    {
        var guest = GuestAtTheCounter();
        Assert.Equal(Vehicle.VehicleStatus.Parked, guest.customerVehicle!.Require<Vehicle>().vehicleStatus);
        StandBehindTheDesk();
        var xp = game.Player.playerXP;
        game.Click("Accept");
        Assert.Equal(CustomerMovement.CustomerStatus.Idle, guest.customerStatus);
        game.Seconds(3.2f);
        Assert.Equal(CustomerMovement.CustomerStatus.MovingToRoom, guest.customerStatus);
        Assert.Equal(xp, game.Player.playerXP);
        game.Seconds(1.1f);
        Assert.Equal(xp + 10, game.Player.playerXP);
        Assert.Equal(1, Preferences.Number(CustomerManager.Served));
        Assert.Equal(1, Motel.totalAllotedCustomers);
    }

    /// <summary>Also when the guests' walkers are set to stop further short of the desk than a guest counts as there.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedGuestWalksBackAndTheCarDrivesOff(bool stopShort)
    {
        if (stopShort)
        {
            game.AfterFrame += () => Scene.All<CustomerMovement>().ForEach(guest => guest.agent.ArriveWithin = 0.3f);
        }

        var guest = GuestAtTheCounter();
        var car = guest.customerVehicle!.Require<Vehicle>();
        StandBehindTheDesk();
        game.Click("Decline");
        Assert.Equal(CustomerMovement.CustomerStatus.Leaving, guest.customerStatus);
        game.Until(() => !guest.Exists(), within: 40);
        game.Until(() => car.vehicleStatus == Vehicle.VehicleStatus.MovingOut, within: 10);
        game.Until(() => !car.Exists(), within: 40);
        Assert.Equal(1, Motel.totalDeclinedCustomers);
        Assert.False(Motel.parkingPoints[car.parkingIndex].isOccupied && Motel.parkingPoints.All(point => point.isOccupied));
    }

    /// <summary>Guests behind the one at the counter move up into the first free places, and a gap stays a gap.</summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, new[] { 0, 1 })]
    [InlineData(new[] { 0, 2, 3 }, new[] { 0, 2 })]
    public void TheQueueMovesUp(int[] taken, int[] after)
    {
        Motel.OpenMotel(false);
        var queue = Motel.counterQueue = [.. Enumerable.Range(0, 4).Select(i => new CounterPoint { queuePoint = Scene.NewObject($"Q{i}") })];
        foreach (var place in taken)
        {
            (queue[place].isOccupied, queue[place].queCustomerRef) = (true, Scene.NewObject($"Guest {place}"));
        }

        Motel.OnRemoveCustomerFromQueue();
        Assert.Equal(after, Enumerable.Range(0, 4).Where(i => queue[i].isOccupied));
    }

    /// <summary>The bank's machines are the player's own: stood once, then saved and restored with their balance, never twice.</summary>
    [Fact]
    public void TheCashMachineKeepsItsBalanceOverARestart()
    {
        var atm = Scene.All<AtmMachine>().Single();
        atm.totalBalance = 77;
        game.Frames(1);
        game.Restart();
        Assert.Equal(77, Scene.All<AtmMachine>().Single().totalBalance);
        Assert.Single(Scene.All<TicketMachine>());
        game.Restart(killed: true);
        Assert.Single(Scene.All<AtmMachine>());
    }

    [Fact]
    public void TheCashMachinePaysAFeeOnTopAndRunsDry()
    {
        var atm = Scene.All<AtmMachine>().Single();
        (atm.minDeduction, atm.maxDeduction, atm.totalBalance) = (250, 251, 300);
        var (point, machine) = atm.GetServingPoint();
        Assert.Equal((atm.atmServingPoint, atm.Owner), (point, machine));
        Assert.Equal((null, null), atm.GetServingPoint());
        atm.DeductRandomAmount();
        Assert.Equal(1000 + 265, game.Player.playerCash);
        Assert.Equal(50, atm.totalBalance);

        // What is drawn above the balance takes only the balance.
        atm.DeductRandomAmount();
        Assert.Equal(1000 + 265 + 53, game.Player.playerCash);
        game.Frames(3);
        Assert.True(atm.lowBalancePanel.Active);
        Assert.Equal(1, game.Events.Count(name => name == "AtmLowBlncd"));
        atm.FreeServingPoint();
        Assert.Equal((null, null), atm.GetServingPoint());

        atm.addCash(100);
        game.Frames(3);
        Assert.False(atm.lowBalancePanel.Active);
        atm.totalBalance = 0;
        game.Frames(3);
        Assert.Equal(2, game.Events.Count(name => name == "AtmLowBlncd"));
    }
}

/// <summary>The motel's older way: one car up the lane, its guest at the office, a stay, the rent, and the next car.</summary>
public sealed class OlderGuestTests : IDisposable
{
    readonly Playtest game = new(cash: 1000, definition: TollbridgeApp.Depot) { FrameSeconds = 1 / 30f };

    public void Dispose() => game.Dispose();

    /// <summary>Also when the guest's walker is set to stop further short of his car than he counts as there.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGuestWaitsAtTheOfficeStaysAndPaysTheRent(bool stopShort)
    {
        if (stopShort)
        {
            game.AfterFrame += () => Scene.All<Customer>().ForEach(guest => guest.agent.Live()?.ArriveWithin = 0.3f);
        }

        var cars = VehicleController.instance;
        (cars.spawnInterval, cars.speed) = (1, 8);
        cars.SpawnCar();
        game.Until(() => cars.isCarReached[0], within: 20);
        var guest = Scene.All<Customer>().Single();
        Assert.Equal("Customer Reaching in office", UIController.instance.instructionsText.Text);
        game.Until(() => guest.state == Customer.CustomerState.WaitingInOffice, within: 40);

        game.StandNear(guest.Owner);
        game.Tap(Key.MouseLeft);
        Assert.True(UIController.instance.customerRequestPanel.Active);
        guest.OnPressTakeRoom();
        guest.GoCustomerInAssignedRoom();
        guest.StayTime = 2;
        game.Until(() => guest.state == Customer.CustomerState.ReadyToGoBack, within: 60);
        game.Frames(2);
        Assert.Equal(1000 + 100, game.Player.playerCash);
        Assert.Equal("100$ Room Rent Collected", UIController.instance.instructionsText.Text);
        game.Until(() => !guest.Exists(), within: 60);

        // The rent calls the next car, which brings the next guest.
        game.Until(() => Scene.All<Customer>().Count == 1, within: 40);
    }
}
