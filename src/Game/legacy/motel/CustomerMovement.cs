/*
 * Moves one motel guest through its states, with customerStatus deciding what each frame and each
 * call may do. A new guest waits a moment, walks to its queue point, and OnFrame turns the arrival
 * into AtCounter or InQueue. From the counter, OnRoomAssigned sends it to its room or
 * OnRejectRoomRequest sends it back to the car, and both move the queue up through the manager a
 * little later. A leaving guest that reaches its car sends the car off and is destroyed. Saved
 * guests start at their room instead and stroll between roam points.
 */
namespace Tollbridge.Game;

/// <summary>A motel guest: out of its car, into the counter queue, then to its room or back to the car.</summary>
public sealed class CustomerMovement : Component, InteractableObjects
{
    private const string Move = "move";
    private const float StartDelay = 1;
    /// <summary>
    /// Seconds between the key animation's trigger and the walk to the room.
    /// </summary>
    private const float KeySeconds = 3.1f;
    private const float QueueDelay = 1;
    private const float QueueArrival = 0.1f;
    private const float CarArrival = 0.5f;
    private const float DepartDelay = 1;

    public string customerName = "Customer";
    public float customerSpeed = 1.6f;
    public Sound? cashSound;
    public SceneObject? customerVehicle;

    /// <summary>The first is the guest's room.</summary>
    public SceneObject[] roamPoints = [];

    public Walker agent = null!;
    public Animator anim = null!;
    public SceneObject? targetPoint;
    public int traverseCount;
    public CustomerStatus customerStatus;
    public int queueIndex;
    public bool isLeavningArea;
    public bool customerReachedToQueue;
    public int checkInXP = 10;

    public enum CustomerStatus
    {
        Idle,
        MovingToCounter,
        InQueue,
        AtCounter,
        MovingToRoom,
        InRoom,
        Leaving,
    }

    private static CustomerManager Manager => CustomerManager.instance;

    private Vehicle? Car => customerVehicle.Live()?.Get<Vehicle>().Live();

    /// <summary>
    /// The walker stays off during the first second, so the guest stands at the spawn point. The
    /// delayed step reads the targetPoint field, not the parameter of the same name.
    /// </summary>
    public void SpawnNewCustomer(int queueIndex, SceneObject vehicle, SceneObject spawnPoint, SceneObject targetPoint)
    {
        TakeParts();
        Owner.SetPose(spawnPoint.Position, spawnPoint.Rotation);
        (customerVehicle, this.targetPoint, this.queueIndex, customerStatus) = (vehicle, targetPoint, queueIndex, CustomerStatus.Idle);
        agent.Enabled = false;
        After(StartDelay, () =>
        {
            customerStatus = CustomerStatus.MovingToCounter;
            anim.Set(Move, 1);
            SetAgentDestination(this.targetPoint!.Position);
        });
    }

    public void SpawnSavedCustomer(SceneObject vehicle, SceneObject spawnPoint, bool isOnTopFloor, SceneObject[] roamPoints)
    {
        TakeParts();
        Owner.SetPose(spawnPoint.Position, spawnPoint.Rotation);
        (customerVehicle, this.roamPoints, traverseCount, customerStatus) = (vehicle, roamPoints, 0, CustomerStatus.Idle);
        // Picks the walker's kind by position in Navigation.Kinds, 1 for the top floor and 0
        // otherwise, before the walker is first switched on.
        agent.Kind = GetAgentId(isOnTopFloor ? 1 : 0);
        agent.Enabled = false;
        anim.Set(Move, 0);
        UpdateRoamPoint();
    }

    /// <summary>
    /// Guests in another state, such as at the counter or leaving, are not pulled back into the
    /// queue. One already queuing walks again, and OnFrame settles its status when it arrives.
    /// </summary>
    public void UpdateEnqueueCustomerTarget(int queueIndex, SceneObject target)
    {
        if (customerStatus is not (CustomerStatus.MovingToCounter or CustomerStatus.InQueue))
        {
            return;
        }

        (this.queueIndex, targetPoint, customerStatus) = (queueIndex, target, CustomerStatus.MovingToCounter);
        anim.Set(Move, 1);
        SetAgentDestination(target.Position);
    }

    /// <summary>Given a room: the guest takes the key, and a moment later walks to its room.</summary>
    public Steps OnRoomAssigned()
    {
        // Leaving AtCounter straight away means that GetCustomerAtCounter no longer finds this
        // guest while it takes the key.
        customerStatus = CustomerStatus.Idle;
        anim.Trigger("takeKey");
        yield return Wait.Seconds(KeySeconds);
        customerStatus = CustomerStatus.MovingToRoom;
        Manager.customersList.Remove(Owner);
        anim.Set(Move, 1);
        // The first roam point is the room; without any, no destination is set and the rest still
        // runs.
        if (roamPoints.Length > 0)
        {
            SetAgentDestination(roamPoints[0].Position);
        }

        yield return Wait.Seconds(QueueDelay);
        // The queue moves up 3.1 + 1 = 4.1 seconds after the room was given, when this guest has
        // had a second to walk clear.
        Manager.OnRemoveCustomerFromQueue();
        // The player earns the check-in points just when no receptionist exists to do the work.
        if (!Manager.receptionist.Exists())
        {
            PlayerDataManager.instance.UpdateXP(checkInXP);
            UIController.instance.UpdateXP(checkInXP);
        }
    }

    /// <summary>
    /// Passes -1 as the room, so no cleaning notice appears. The guest leaves at once, and the
    /// queue moves up a second later.
    /// </summary>
    public void OnRejectRoomRequest()
    {
        OnLeavingArea(-1);
        After(QueueDelay, UpdateQueueDelay);
        Manager.totalDeclinedCustomers++;
    }

    public void OnRejectRoomRequestReceptionist() => OnRejectRoomRequest();

    /// <summary>
    /// Serves refused guests and those who have stayed: a room number of zero or more also asks for
    /// cleaning. Without a live car, no new destination is given.
    /// </summary>
    public void OnLeavingArea(int roomNummber)
    {
        (isLeavningArea, customerStatus) = (true, CustomerStatus.Leaving);
        Manager.customersList.Remove(Owner);
        anim.Set(Move, 1);
        if (Car.Live() is { } car)
        {
            SetAgentDestination(car.customerSpawnPoint.Position);
        }

        if (roomNummber >= 0)
        {
            UIController.instance.DisplayInstructions("Room {0} Need Cleaning", roomNummber);
        }
    }

    public void UpdateQueueDelay() => Manager.OnRemoveCustomerFromQueue();

    /// <summary>
    /// Translates a position in the list into the walker's own id; a position outside it is logged
    /// and gives -1.
    /// </summary>
    public int GetAgentId(int indexId)
    {
        if (indexId < 0 || indexId >= Navigation.Kinds.Count)
        {
            Log.Error("Invalid Agent Index!");
            return -1;
        }

        return Navigation.Kinds[indexId].Id;
    }

    /// <summary>
    /// The walker is off whenever the guest stands still, so it has to be switched on before it
    /// gets a destination.
    /// </summary>
    public void SetAgentDestination(Vector3 destination)
    {
        agent.Enabled = true;
        agent.GoTo(destination);
    }

    public void OnHoverItems()
    {
        UIController.instance.DisplayHoverObjectName(customerName, true, HoverInstructionType.Unknown);
        this.SetOutline(true);
    }

    public void OnInteract()
    {
    }

    public void TurnOffOutline() => this.SetOutline(false);

    protected override void OnFrame()
    {
        // Arrival is measured on the flat position, so a difference in height between guest and
        // point doesn't matter. The walker's own report counts as well, for a guest that stops
        // short of the exact point.
        if (customerStatus == CustomerStatus.MovingToCounter && targetPoint.Exists()
            && (Vector3.Distance(Position.Flat, targetPoint.Position.Flat) < QueueArrival || agent.Arrived))
        {
            agent.Enabled = false;
            anim.Set(Move, 0);
            // Queue index 0 is the counter itself; a higher one means waiting behind it.
            customerStatus = queueIndex <= 0 ? CustomerStatus.AtCounter : CustomerStatus.InQueue;
            Owner.SetPose(targetPoint.Position, targetPoint.Rotation);
            // Each guest is counted and announced once. Without the flag, moving up from place 2
            // to 1 would count it a second time.
            if (!customerReachedToQueue)
            {
                customerReachedToQueue = true;
                Manager.UpdateCustomersInWait(1);
                UIController.instance.DisplayInstructions("New Customer At Motel Counter");
            }
        }
        else if (customerStatus == CustomerStatus.Leaving && Car.Live() is { } car
            && (Vector3.Distance(Position.Flat, car.customerSpawnPoint.Position.Flat) < CarArrival || agent.Arrived))
        {
            // Leaving the Leaving state first keeps this branch from starting another departure on
            // each frame of the one-second delay.
            customerStatus = CustomerStatus.Idle;
            anim.Set(Move, 0);
            agent.Enabled = false;
            After(DepartDelay, () =>
            {
                // The car is reached through this guest, so it is sent off before the guest is
                // destroyed.
                Car.Live()?.OnVehicleLeavingArea();
                Owner.Destroy();
            });
        }
    }

    /// <summary>
    /// Both spawn methods call this first, because they use the walker and the animator right
    /// afterwards.
    /// </summary>
    private void TakeParts()
    {
        (agent, anim) = (Require<Walker>(), Require<Animator>());
        agent.Speed = customerSpeed;
    }

    /// <summary>
    /// Needs at least two points, since the first is the room where the guest already is.
    /// </summary>
    private void UpdateRoamPoint()
    {
        if (roamPoints.Length <= 1)
        {
            Log.Info("Not Enough Roam Points");
            return;
        }

        After(Chance.Range(1f, 4f), () =>
        {
            // Checked after the wait of 1 to 4 seconds, because the guest may have been sent away
            // in the meantime.
            if (customerStatus != CustomerStatus.Idle || isLeavningArea)
            {
                return;
            }

            // Moves on before walking: from 0 the first stroll goes to point 1, and after the last
            // point the count wraps to the room.
            traverseCount = (traverseCount + 1) % roamPoints.Length;
            customerStatus = CustomerStatus.InRoom;
            anim.Set(Move, 1);
            SetAgentDestination(roamPoints[traverseCount].Position);
        });
    }
}
