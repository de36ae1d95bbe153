/*
 * Keeps a list of the shopper colliders inside the volume and opens the fridge's leaves when the
 * first one enters. They shut when the last one walks out, or when a timed check drops the last
 * one that was destroyed or deactivated. Both ways out end in CloseBehindLast.
 */
namespace Tollbridge.Game;

/// <summary>A volume in front of a fridge that holds its doors open while a shopper stands in it.</summary>
public class RackDoorCustomerTrigger : Component
{
    /// <summary>Seconds between checks for shoppers who vanished without walking out.</summary>
    public float staleCheckInterval = 1;

    /// <summary>
    /// Holds colliders, not shoppers: one with two colliders is listed twice, and the doors wait
    /// for both to leave.
    /// </summary>
    private readonly List<Collider> customersInside = [];
    private List<RackDoorController> doors = [];

    protected override void OnCreated()
    {
        SceneObject rack = Owner.Parent.Live() ?? Owner;
        doors = rack.GetAllInChildren<RackDoorController>(includeInactive: true);
        if (doors.Count == 0)
        {
            Log.Warning($"RackDoorCustomerTrigger on '{Owner.Name}' found no RackDoorController under '{rack.Name}'.");
        }

        Every(staleCheckInterval, staleCheckInterval, DropVanished);
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (IsCustomer(other) && !customersInside.Contains(other))
        {
            customersInside.Add(other);
            if (customersInside.Count == 1)
            {
                SetDoors(true);
            }
        }
    }

    protected override void OnVolumeLeave(Collider other) => CloseBehindLast(customersInside.Remove(other));

    public static bool IsCustomer(Collider collider) =>
        collider.Owner.Tag == Tags.Customer || collider.GetInParents<SuperStoreCustomer>().Exists();

    public void SetDoors(bool open) => doors.ForEach(door => door.isOpen = open);

    private void DropVanished() =>
        CloseBehindLast(customersInside.RemoveAll(static customer => !customer.Exists() || !customer.Owner.ActiveInScene) > 0);

    private void CloseBehindLast(bool somebodyLeft)
    {
        // Without the first test, the timed check would keep shutting doors that the player opened
        // while no shopper was there.
        if (somebodyLeft && customersInside.Count == 0)
        {
            SetDoors(false);
        }
    }
}
