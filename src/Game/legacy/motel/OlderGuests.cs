/*
 * Runs a guest's visit as two routines that signal each other. VehicleController.SpawnCar waits,
 * then SpawnAndMoveCar drives a car in, has CustomerController create the Customer at the last
 * path point, and holds the car until shouldLeaveParking is set. Customer moves through its
 * states: OnFrame handles the arrivals, GoCustomerInAssignedRoom starts the stay, and LeaveRoom
 * collects the rent and asks for the next car. A guest back at lastNodePosition raises the signal
 * and is destroyed, which releases the car. The counter classes and CustomerInteraction answer the
 * player's hovering, taps and presence through the shared UIController.
 */
namespace Tollbridge.Game;

// The motel's older way of taking guests: one car at a time drives a fixed path, its guest waits at the office, stays a
// while, pays the rent and drives off; the next car comes some time later.

/// <summary>Makes the guests of the older flow.</summary>
public sealed class CustomerController : Component
{
    public Template[] characterPrefabs = [];
    public SceneObject? currentSpawnCharacter;

    /// <summary>
    /// Returns null when there is nothing to pick from, and SpawnAndMoveCar then skips the guest.
    /// Otherwise the guest is already walking to the office when the caller gets it.
    /// </summary>
    public Customer? SpawningCharacter(Vector3 position)
    {
        if (characterPrefabs.Length == 0)
        {
            return null;
        }

        currentSpawnCharacter = Chance.Pick(characterPrefabs).Create(position, Quaternion.Identity);
        currentSpawnCharacter.Active = true;
        var guest = currentSpawnCharacter.Require<Customer>();
        guest.InitilizeCustomer();
        return guest;
    }
}

/// <summary>A guest of the older flow.</summary>
public sealed class Customer : ItemPickandPlace, InteractableObjects
{
    private const float OfficeArrival = 1;
    private const float CarArrival = 0.2f;
    private const float NextCarDelay = 5;

    public SceneObject[] officePosition = [];
    public SceneObject? roomPosition;
    public CustomerState state;
    public bool hasReachedOffice;
    /// <summary>
    /// Where the guest returns to after the stay. VehicleController sets it after the guest is
    /// created, which is early enough because it is read only from ReadyToGoBack on.
    /// </summary>
    public SceneObject? lastNodePosition;
    public int StayTime = 30;
    public int RoomRent = 100;
    public Sound? cashSound;
    public Animator? anim;
    public Walker? agent;

    public enum CustomerState
    {
        Walking,
        Queue,
        WaitingInOffice,
        InRoom,
        ReadyToGoBack,
    }

    /// <summary>Stopped at the end of a walk that reaches where it was sent.</summary>
    private bool HasArrived => agent.Live() is { Arrived: true, ReachesDestination: true };

    /// <summary>
    /// Fetches the walker before MoveCharacter, which gives up with an error if there is none.
    /// </summary>
    public void InitilizeCustomer()
    {
        state = CustomerState.Walking;
        (anim, agent) = (Get<Animator>(), Get<Walker>());
        agent?.Enabled = true;
        MoveCharacter();
    }

    public void MoveCharacter()
    {
        if (!agent.Exists())
        {
            Log.Error("The guest has no walker and cannot go anywhere.");
            return;
        }

        if (officePosition.Length > 0)
        {
            agent.GoTo(officePosition[0].Position);
        }

        hasReachedOffice = true;
        UIController.instance.DisplayInstructions("Customer Reaching in office");
    }

    /// <summary>
    /// InRoom matches neither test in OnFrame, so the guest's position is ignored until LeaveRoom
    /// changes the state.
    /// </summary>
    public void GoCustomerInAssignedRoom()
    {
        anim.Live()?.Trigger("Walk");
        state = CustomerState.InRoom;
        Run(LeaveRoom());
    }

    public void OnPressTakeRoom() => UIController.instance.customerRequestPanel.Active = false;

    public void OnHoverItems()
    {
        UIController.instance.DisplayHoverObjectName("Customer", true, HoverInstructionType.Unknown);
        Hover.OfferTap();
        this.SetOutline(true);
    }

    /// <summary>
    /// A tap opens the request panel only for a guest that waits in the office; with empty hands
    /// and any other state it does nothing.
    /// </summary>
    public void OnInteract()
    {
        if (!Hands.AreEmpty)
        {
            UIController.instance.DisplayInstructions("Through Item");
        }
        else if (state == CustomerState.WaitingInOffice)
        {
            UIController.instance.customerRequestPanel.Active = true;
        }
    }

    public void TurnOffOutline() => this.SetOutline(false);

    protected override void OnFrame()
    {
        base.OnFrame();
        // Either test is enough: being closer than OfficeArrival, or the walker having stopped at
        // a destination it can reach. The second catches a guest that halts a little short, say
        // 1.3 away. Changing the state in the same step makes the "Discuss" trigger fire once.
        if (state == CustomerState.Walking && officePosition.Length > 0 && (Vector3.Distance(Position, officePosition[0].Position) < OfficeArrival || HasArrived))
        {
            (state, hasReachedOffice) = (CustomerState.WaitingInOffice, true);
            anim.Live()?.Trigger("Discuss");
        }
        else if (state == CustomerState.ReadyToGoBack && lastNodePosition.Exists() && (Vector3.Distance(Position, lastNodePosition.Position) < CarArrival || HasArrived))
        {
            // Index 0 is the car that SpawnCars sends. Setting its entry ends the Wait.Until in
            // SpawnAndMoveCar, and the car drives back.
            VehicleController.instance.Live()?.ShouldLeaveparking(true, 0);
            Owner.Destroy();
        }
    }

    private Steps LeaveRoom()
    {
        // The stay is plain time: with StayTime at 30 the guest sets off 30 seconds after entering
        // the room, and the rent is booked at that moment, not on reaching the car.
        yield return Wait.Seconds(StayTime);
        state = CustomerState.ReadyToGoBack;
        if (lastNodePosition.Exists())
        {
            agent.Live()?.GoTo(lastNodePosition.Position);
        }

        PlayerDataManager.instance.playerData.playerCash += RoomRent;
        Play(cashSound);
        UIController.instance.DisplayInstructions("{0}$ Room Rent Collected", RoomRent);
        // Passes the amount added, 100 by default, and not the new total.
        UIController.instance.UpdateCurrency(RoomRent);
        var next = VehicleController.instance;
        yield return Wait.Seconds(NextCarDelay);
        // Checked again after the wait, as the controller may have gone meanwhile. SpawnCar waits
        // spawnInterval itself, so with the defaults the next car appears 5 + 120 = 125 seconds
        // after the rent.
        next.Live()?.SpawnCar();
    }
}

/// <summary>The path of one car of the older flow, from its start to its parking place.</summary>
public sealed class CarPath
{
    public List<SceneObject> pathPositions = [];
}

/// <summary>The timed car of the older flow: it drives its path, lets a guest out, and drives back once the guest returns.</summary>
public sealed class VehicleController : Component
{
    private const float Arrival = 0.1f;

    public static VehicleController instance = null!;

    public CustomerController customerController = null!;
    public List<Template> carPrefabs = [];
    public List<SceneObject> startPositions = [];
    public List<CarPath> carPaths = [];
    public float spawnInterval = 120;
    public float speed = 5;
    public float parkingTime = 10;
    public float rotationSpeed = 10;
    /// <summary>
    /// The leave signal for each car index. The list starts with one entry, and ShouldLeaveparking
    /// writes by index, so an index beyond the list throws.
    /// </summary>
    public List<bool> shouldLeaveParking = [false];
    public List<bool> isCarReached = [];

    public void SpawnCar() => Run(SpawnCars());

    public void ShouldLeaveparking(bool enable, int index) => shouldLeaveParking[index] = enable;

    /// <summary>
    /// The index picks from carPrefabs, startPositions and carPaths alike, so each needs an entry
    /// there. The path must hold at least one point, because its last one becomes the guest's
    /// starting place.
    /// </summary>
    public Steps SpawnAndMoveCar(int carIndex)
    {
        // Clears the signal left by the previous guest. Without this the wait below would pass at
        // once and the car would leave without its guest.
        shouldLeaveParking[0] = false;
        var car = carPrefabs[carIndex].Create(startPositions[carIndex].Position, Quaternion.Identity);
        var path = carPaths[carIndex].pathPositions;
        yield return Wait.For(MoveCarAlongPath(car, path));
        car.Rotation = Quaternion.FromAngles(0, 180, 0);
        isCarReached[carIndex] = true;
        if (customerController.SpawningCharacter(path[^1].Position) is { } guest)
        {
            guest.lastNodePosition = path[^1];
        }

        yield return Wait.Until(() => shouldLeaveParking[carIndex]);
        // Reverses into a new list, so the stored path keeps its order for the next car. The first
        // point of the copy is where the car already stands, so it is passed without a wait.
        yield return Wait.For(MoveCarAlongPath(car, [.. Enumerable.Reverse(path)]));
        car.Destroy();
    }

    public Steps MoveCarAlongPath(SceneObject car, List<SceneObject> positions)
    {
        foreach (var point in positions)
        {
            // Existence is tested again after each frame, since the car can be destroyed while the
            // routine waits. Points already within Arrival are skipped at once.
            while (car.Exists() && Vector3.Distance(car.Position, point.Position) > Arrival)
            {
                car.Position = Maths.Approach(car.Position, point.Position, speed * Time.Delta);
                var toward = point.Position - car.Position;
                // The squared length 1e-6 means a distance of 0.001. Below that there is no usable
                // direction to face, and the car keeps its rotation.
                if (toward.LengthSquared() > 1e-6f)
                {
                    // Turns by a share of the remaining angle, so the turn eases out: at 0.02
                    // seconds a frame and a rotationSpeed of 10 the share is 0.2.
                    car.Rotation = Maths.Slerp(car.Rotation, Quaternion.Facing(toward), Time.Delta * rotationSpeed);
                }

                yield return Wait.Frame;
            }
        }
    }

    protected override void OnCreated()
    {
        // Keeps a single controller: a later one destroys its own object and returns before it can
        // replace the instance.
        if (instance.Exists() && instance != this)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
    }

    /// <summary>
    /// One entry for each prefab, so that SpawnAndMoveCar can write at its car index.
    /// </summary>
    protected override void OnFirstFrame() => isCarReached = [.. carPrefabs.Select(_ => false)];

    private Steps SpawnCars()
    {
        yield return Wait.Seconds(spawnInterval);
        // Started without waiting for it, so the car's whole visit runs as a routine of its own.
        Run(SpawnAndMoveCar(0));
        yield return Wait.Seconds(spawnInterval);
    }
}

/// <summary>The motel's counter, where the player stands to serve guests.</summary>
public sealed class CounterInteractable : ItemPickandPlace, InteractableObjects
{
    public void OnHoverItems()
    {
        Hover.Prompt("Tap To Serve Customers!");
        this.SetOutline(true);
    }

    public void OnInteract()
    {
        if (!Hands.AreEmpty)
        {
            UIController.instance.DisplayInstructions("Drop Item");
            return;
        }

        PlayerController.instance.LockAtCounter();
        UIController.instance.counterCheckOutContainer.Active = true;
    }

    public void TurnOffOutline() => this.SetOutline(false);
}

/// <summary>The space before the motel counter: standing in it shows the guest's request.</summary>
public sealed class CounterTrigger : Component
{
    protected override void OnVolumeEnter(Collider other)
    {
        if (IsPlayer(other))
        {
            UIController.instance.customerRequestPanel.Active = true;
        }
    }

    protected override void OnVolumeLeave(Collider other)
    {
        if (IsPlayer(other))
        {
            UIController.instance.customerRequestPanel.Active = false;
        }
    }

    /// <summary>
    /// The collider may sit on a child of the player with another tag, so the owner of its body is
    /// asked as well.
    /// </summary>
    private static bool IsPlayer(Collider other) => other.Owner.Tag == Tags.Player || other.Body?.Owner.Tag == Tags.Player;
}

/// <summary>A thing of the motel that the player can pick up.</summary>
public sealed class CustomerInteraction : ItemPickandPlace, InteractableObjects
{
    public void OnHoverItems()
    {
        UIController.instance.DisplayHoverObjectName(itemName, true, HoverInstructionType.Unknown);
        Hover.OfferTap();
        this.SetOutline(true);
    }

    public void OnInteract()
    {
        if (!Hands.AreEmpty)
        {
            UIController.instance.DisplayInstructions("Item is already picked");
            return;
        }

        SetObjectToCam();
        Hands.Take(Owner);
        // The indicator is optional: the list must hold something, its first entry must exist, and
        // currentIndicator must lie within it. Failing that, the item is still taken, only without
        // a mark.
        if (indicator.Count > 0 && indicator[0].Exists() && currentIndicator < indicator.Count && indicator[currentIndicator].Get<Indicator>() is { } mark)
        {
            mark.ResetIndicator(Owner);
            mark.EnableIndicator();
        }
    }

    public void TurnOffOutline() => this.SetOutline(false);
}
