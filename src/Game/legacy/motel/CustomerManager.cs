/*
 * Runs the motel's arrivals and keeps the shared state of its parking places and counter queue.
 * OnFrame counts the timer down while the game has started and the motel is open, then
 * SpawnNewCustomer reserves a parking place and sends a car that carries the guest's index. Guests
 * call back through the static instance to change the waiting count, move the queue up and leave
 * the list of customers. Saved guests come through SpawnSavedCustomer, which creates car and guest
 * together and bypasses the timer.
 */
namespace Tollbridge.Game;

/// <summary>A parking place of the motel: the car parks at one point and backs out to another.</summary>
public sealed class VehicleParkingPoint
{
    public bool isOccupied;
    public SceneObject? parkingReachPoints;
    public SceneObject parkingPoint = null!;
    public SceneObject parkingReversePoint = null!;
    public SceneObject? enteringRoute;
    public SceneObject? exitRoute;
}

/// <summary>The way in, from the road to the last point before a parking place.</summary>
public sealed class VehicleEnteringRoute
{
    public SceneObject[] routePoints = [];
}

/// <summary>
/// The motel's guests: once it is opened, cars come at a randomised interval to a free parking place, and each lets out a guest
/// who queues at the counter to be given a room or sent away.
/// </summary>
public sealed class CustomerManager : Component
{
    /// <summary>
    /// Preferences key, set to 1 by the first room given out and read by IsCustomerServed.
    /// </summary>
    public const string Served = "CustomerServed";
    private const float FullWait = 5;
    private const float SpreadSeconds = 2;
    private const float NegativeDelay = 5;

    public static CustomerManager instance = null!;

    public float appproxCustomerSpawnDelay = 20;
    public SceneObject? spawnedVehicleParent;
    public SceneObject? spawnedCustomerParent;
    public Template[] availableCustomers = [];
    public Template[] availableCars = [];
    public VehicleEnteringRoute[] vehicleRoutePoints = [];
    public VehicleEnteringRoute[] exitRoutePoints = [];
    public VehicleParkingPoint[] parkingPoints = [];
    public CounterPoint[] counterQueue = [];
    public bool gameStarted;
    public bool startSpawning;
    public float spawningTimer;
    public int totalAllotedCustomers;
    public int totalDeclinedCustomers;
    public int spawnedCustomerIndex;
    public int spawnedVehicleIndex;
    public int customersInWaiting;
    public List<SceneObject> customersList = [];
    public SceneObject? receptionist;

    /// <summary>
    /// With the timer at zero, the first counted frame takes it below zero and sends a car at once.
    /// Closing leaves the timer where it stands, and cars already on their way are not affected.
    /// </summary>
    public void OpenMotel(bool open)
    {
        startSpawning = open;
        if (open)
        {
            spawningTimer = 0;
        }
    }

    /// <summary>
    /// A negative time asks for a random delay; zero or more is used as given, in seconds.
    /// </summary>
    public void StartSpawningCustomers(float time) => spawningTimer = time < 0 ? RandomDelay() : time;

    /// <summary>
    /// Gives -1 when each place is taken, which SpawnNewCustomer reads as full.
    /// </summary>
    public int GetEmptyParkingSpot() => Array.FindIndex(parkingPoints, point => !point.isOccupied);

    public bool IsCounterQueueHaveSpace() => Array.Exists(counterQueue, point => !point.isOccupied);

    public int GetEmptyCounterPoint() => Array.FindIndex(counterQueue, point => !point.isOccupied);

    /// <summary>
    /// The index is not checked, so -1 from GetEmptyParkingSpot must not be passed in.
    /// </summary>
    public void ReleaseParkingSpot(int parkingIndex) => parkingPoints[parkingIndex].isOccupied = false;

    /// <summary>The guest at the counter has gone: everyone behind moves up into the first free places.</summary>
    public void OnRemoveCustomerFromQueue()
    {
        if (counterQueue.Length == 0)
        {
            return;
        }

        (counterQueue[0].queCustomerRef, counterQueue[0].isOccupied) = (null, false);
        // The place that the next guest moves into. With A, B and C in places 0 to 2, A is
        // cleared, B moves to 0 and leaves 1 free, then C moves to 1 and leaves 2 free.
        var free = 0;
        for (var i = 1; i < counterQueue.Length; i++)
        {
            if (!counterQueue[i].isOccupied)
            {
                continue;
            }

            var guest = counterQueue[i].queCustomerRef;
            (counterQueue[free].queCustomerRef, counterQueue[free].isOccupied) = (guest, true);
            // The guest is told its new index and point; CustomerMovement ignores this unless it
            // is walking to the counter or standing in the queue.
            guest.Live()?.Get<CustomerMovement>()?.UpdateEnqueueCustomerTarget(free, counterQueue[free].queuePoint);
            (counterQueue[i].queCustomerRef, counterQueue[i].isOccupied) = (null, false);
            free = i;
        }

        UpdateCustomersInWait(-1);
    }

    /// <summary>
    /// Held at zero, so a removal without a matching arrival can't make the count negative.
    /// </summary>
    public void UpdateCustomersInWait(int val) => customersInWaiting = Math.Max(0, customersInWaiting + val);

    public void OnAllotRoom()
    {
        totalAllotedCustomers++;
        GameManager.instance.CallFireBase($"CusServe_{totalAllotedCustomers}");
        // Written on the first room alone; later ones find the flag set and skip the write.
        if (Preferences.Number(Served) == 0)
        {
            Preferences.Set(Served, 1);
        }
    }

    public void OnDeclineRoom() => totalDeclinedCustomers++;

    public bool IsCustomerServed() => Preferences.Number(Served) == 1;

    /// <summary>
    /// Searches from the end of the list, so the latest added guest with that status wins. Null
    /// when nobody is at the counter.
    /// </summary>
    public SceneObject? GetCustomerAtCounter() =>
        customersList.LastOrDefault(guest => guest.Live()?.Get<CustomerMovement>()?.customerStatus == CustomerMovement.CustomerStatus.AtCounter);

    /// <summary>
    /// All indexes are checked before anything is created, so a bad one returns null and leaves no
    /// car without a guest. The car comes first because the guest is given a reference to it. The
    /// parking place is marked as taken whether or not it was free, since the saved guest owns it.
    /// </summary>
    public SceneObject? SpawnSavedCustomer(int customerIndex, int vehicleIndex, int parkingIndex, bool isOnTopFloor, SceneObject customerSpawnPoint,
        SceneObject[] customerMovePoints)
    {
        if (customerIndex < 0 || customerIndex >= availableCustomers.Length || vehicleIndex < 0 || vehicleIndex >= availableCars.Length
            || parkingIndex < 0 || parkingIndex >= parkingPoints.Length || vehicleRoutePoints.Length == 0)
        {
            return null;
        }

        var car = availableCars[vehicleIndex].Create(spawnedVehicleParent);
        parkingPoints[parkingIndex].isOccupied = true;
        var route = Chance.Pick(vehicleRoutePoints);
        car.Require<Vehicle>().OnSpawnSavedVehicle(customerIndex, parkingIndex, vehicleIndex, parkingPoints[parkingIndex].parkingPoint, route.routePoints);
        var guest = availableCustomers[customerIndex].Create(spawnedCustomerParent);
        guest.Require<CustomerMovement>().SpawnSavedCustomer(car, customerSpawnPoint, isOnTopFloor, customerMovePoints);
        return guest;
    }

    protected override void OnCreated()
    {
        // The first manager stays the shared one for as long as it exists; a later one does not
        // replace it.
        if (!instance.Exists())
        {
            instance = this;
        }
    }

    /// <summary>
    /// Cars depend on this event: gameStarted changes here when the game's status does.
    /// </summary>
    protected override void OnFirstFrame() => GameController.instance.changeGameStatus += started => gameStarted = started;

    protected override void OnFrame()
    {
        if (!gameStarted || !startSpawning)
        {
            return;
        }

        spawningTimer -= Time.Delta;
        if (spawningTimer < 0)
        {
            SpawnNewCustomer();
        }
    }

    /// <summary>
    /// The default 20 gives 18 to 22 seconds. The lower end is held at zero, so 1 gives 0 to 3. An
    /// average below -2 has no usable range and gives 0 to 5.
    /// </summary>
    private float RandomDelay()
    {
        var most = appproxCustomerSpawnDelay + SpreadSeconds;
        return most < 0 ? Chance.Range(0f, NegativeDelay) : Chance.Range(MathF.Max(0, appproxCustomerSpawnDelay - SpreadSeconds), most);
    }

    private void SpawnNewCustomer()
    {
        var parking = GetEmptyParkingSpot();
        // A free counter place is required too, though none is reserved here: a guest without one
        // would have nowhere to queue.
        if (parking < 0 || GetEmptyCounterPoint() < 0 || availableCars.Length == 0 || availableCustomers.Length == 0 || vehicleRoutePoints.Length == 0)
        {
            // The timer is just below zero here, so the next try comes about five seconds later
            // instead of on each frame.
            spawningTimer += FullWait;
            return;
        }

        // Reserved before the car has arrived, so the next car can't be sent to the same place.
        parkingPoints[parking].isOccupied = true;
        var route = Chance.Pick(vehicleRoutePoints);
        var car = availableCars[spawnedVehicleIndex].Create(spawnedVehicleParent);
        car.Require<Vehicle>().OnSpawnNewVehicle(spawnedCustomerIndex, parking, spawnedVehicleIndex, route.routePoints);
        // Cars and guests take turns separately: three cars come as 0, 1, 2, 0. Both indexes move
        // on after the car has received the present ones, and the remainder keeps them inside
        // their arrays.
        spawnedCustomerIndex = (spawnedCustomerIndex + 1) % availableCustomers.Length;
        spawnedVehicleIndex = (spawnedVehicleIndex + 1) % availableCars.Length;
        spawningTimer = RandomDelay();
    }
}
