/*
 * Moves a car through a small state machine that OnFrame advances by vehicleStatus.
 * OnSpawnNewVehicle starts it at the first route point and MovingIn counts traverseCount up to the
 * parking point, where SpawnCustomer waits for a queue place and creates the guest.
 * OnSpawnSavedVehicle starts at Parked instead. OnVehicleLeavingArea begins the way out: Reversed
 * moves to the reverse point, then MovingOut counts traverseCount down until the car is destroyed.
 * Parking places, queue places and the guest list are shared through CustomerManager.
 */
namespace Tollbridge.Game;

/// <summary>A guest's car: drives its route to a parking place, lets the guest out, and later backs out and drives away.</summary>
public sealed class Vehicle : Component
{
    private const float Arrival = 1;
    private const float LetOutDelay = 1;
    private const float QueueRetry = 0.5f;

    public float moveSpeed = 6;
    public float rotationSpeed = 90;
    public SceneObject customerSpawnPoint = null!;
    public List<SceneObject> vehicleRoute = [];
    public int customerIndex;
    public int parkingIndex;
    public int vehicleIndex;
    public SceneObject? targetPoint;
    public int traverseCount;
    public VehicleStatus vehicleStatus;
    public bool isSpawningCustomer;

    public enum VehicleStatus
    {
        MovingIn,
        Parked,
        Reversed,
        MovingOut,
    }

    private static CustomerManager Manager => CustomerManager.instance;

    /// <summary>
    /// Looked up by parkingIndex on each use, so the spawn methods must store the index before they
    /// build vehicleRoute.
    /// </summary>
    private VehicleParkingPoint Spot => Manager.parkingPoints[parkingIndex];

    /// <summary>
    /// The route needs at least one point, as the car is placed on route[0]. With the parking point
    /// added there is then a second entry to drive to.
    /// </summary>
    public void OnSpawnNewVehicle(int customerIndex, int parkingIndex, int vehicleIndex, SceneObject[] route)
    {
        Owner.SetPose(route[0].Position, route[0].Rotation);
        (this.customerIndex, this.parkingIndex, this.vehicleIndex) = (customerIndex, parkingIndex, vehicleIndex);
        (traverseCount, vehicleStatus) = (1, VehicleStatus.MovingIn);
        vehicleRoute = [.. route, Spot.parkingPoint];
        targetPoint = vehicleRoute[1];
    }

    /// <summary>
    /// Restores a car that is already parked, and lets no guest out. The route gets one extra entry
    /// at its end here too, because the way out starts from the last entry but one.
    /// </summary>
    public void OnSpawnSavedVehicle(int customerIndex, int parkingIndex, int vehicleIndex, SceneObject spawnPoint, SceneObject[] route)
    {
        Owner.SetPose(spawnPoint.Position, spawnPoint.Rotation);
        (this.customerIndex, this.parkingIndex, this.vehicleIndex) = (customerIndex, parkingIndex, vehicleIndex);
        vehicleStatus = VehicleStatus.Parked;
        vehicleRoute = [.. route, Spot.parkingReversePoint];
    }

    public void OnVehicleLeavingArea()
    {
        vehicleStatus = VehicleStatus.Reversed;
        targetPoint = Spot.parkingReversePoint;
        // The place becomes free as soon as the car starts to back out, not when it has driven
        // away.
        Manager.ReleaseParkingSpot(parkingIndex);
    }

    public SceneObject GetCustomerSpawnPoint() => customerSpawnPoint;

    public void OnVehicleReachedToParking()
    {
        vehicleStatus = VehicleStatus.Parked;
        Run(SpawnCustomer(LetOutDelay));
    }

    public void OnVehicleReachToExitPoint()
    {
        // OnFrame has no case for Parked, so the car stands still from here on.
        vehicleStatus = VehicleStatus.Parked;
        Owner.Destroy();
    }

    /// <summary>Lets the guest out once there is a free place in the counter queue.</summary>
    public Steps SpawnCustomer(float waitTime)
    {
        // A second call during the wait ends here, so one car does not let out two guests at once.
        if (isSpawningCustomer)
        {
            yield break;
        }

        isSpawningCustomer = true;
        yield return Wait.Seconds(waitTime);
        int place;
        // A negative index means that the queue is full, and the search repeats every half second.
        // Once a place is found there is no further wait before it is marked occupied, so another
        // waiting car cannot pick the same one.
        while ((place = Manager.GetEmptyCounterPoint()) < 0)
        {
            yield return Wait.Seconds(QueueRetry);
        }

        var point = Manager.counterQueue[place];
        var guest = Manager.availableCustomers[customerIndex].Create(Manager.spawnedCustomerParent);
        guest.Require<CustomerMovement>().SpawnNewCustomer(place, Owner, customerSpawnPoint, point.queuePoint);
        (point.queCustomerRef, point.isOccupied) = (guest, true);
        Manager.customersList.Add(guest);
        isSpawningCustomer = false;
    }

    protected override void OnFrame()
    {
        switch (vehicleStatus)
        {
            case VehicleStatus.MovingIn:
                Drive(arrived: () =>
                {
                    // With a route of three points vehicleRoute has four entries. The count starts
                    // at 1, goes to 2 and 3 on arrivals, and at 4 the car has reached its parking
                    // place.
                    if (++traverseCount < vehicleRoute.Count)
                    {
                        targetPoint = vehicleRoute[traverseCount];
                        return;
                    }

                    // Arrival counts from up to one unit away, so the car is set exactly onto the
                    // parking point.
                    Owner.SetPose(targetPoint!.Position, targetPoint.Rotation);
                    OnVehicleReachedToParking();
                });
                break;
            case VehicleStatus.Reversed:
                // Only the position changes, so the car keeps its heading and backs out instead of
                // turning round.
                Position = Maths.Approach(Position, targetPoint!.Position, moveSpeed * Time.Delta);
                if (Vector3.Distance(Position, targetPoint.Position) < Arrival)
                {
                    // Skips the last entry, which belongs to the parking place: with four entries
                    // the way out starts at index 2. An empty route leaves one entry and gives -1,
                    // and the car stays where it is.
                    traverseCount = vehicleRoute.Count - 2;
                    if (traverseCount < 0)
                    {
                        vehicleStatus = VehicleStatus.Parked;
                        Log.Info("No Path Found!");
                        return;
                    }

                    (vehicleStatus, targetPoint) = (VehicleStatus.MovingOut, vehicleRoute[traverseCount]);
                }

                break;
            case VehicleStatus.MovingOut:
                Drive(arrived: () =>
                {
                    // Index 0 is still driven to; the car leaves only after arriving there.
                    if (--traverseCount < 0)
                    {
                        OnVehicleReachToExitPoint();
                        return;
                    }

                    targetPoint = vehicleRoute[traverseCount];
                });
                break;
        }
    }

    /// <summary>A step towards the target, turning faster the further it is, and the arrival once within a metre.</summary>
    private void Drive(Action arrived)
    {
        if (!targetPoint.Exists())
        {
            Log.Info("Target Point Not Set");
            return;
        }

        Position = Maths.Approach(Position, targetPoint.Position, moveSpeed * Time.Delta);
        var distance = Vector3.Distance(Position, targetPoint.Position);
        var toward = targetPoint.Position - Position;
        if (toward.LengthSquared() > 1e-6f)
        {
            // With a rotationSpeed of 90, a distance of 20 and 0.02 seconds a frame, the step is
            // (90 + 10 × 20 × 0.02) × 0.02 = 1.88.
            Rotation = Maths.TurnToward(Rotation, Quaternion.Facing(toward), (rotationSpeed + (10 * distance * Time.Delta)) * Time.Delta);
        }

        if (distance < Arrival)
        {
            // Called last, because it may change targetPoint or destroy the car.
            arrived();
        }
    }
}
