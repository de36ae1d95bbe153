namespace Tollbridge.Game;

/// <summary>A volume that works a gate for the vans and shoppers that pass.</summary>
public class VanTriggerDetecter : Component
{
    /// <summary>Carries a <see cref="DoorOpen"/>.</summary>
    public SceneObject door = null!;

    protected override void OnVolumeEnter(Collider other) => DoorFor(other)?.OnCustomerOpenDoor();

    protected override void OnVolumeInside(Collider other) => DoorFor(other)?.OnStayInTrigger();

    protected override void OnVolumeLeave(Collider other) => DoorFor(other)?.OnCustomerCloseDoor();

    private DoorOpen? DoorFor(Collider other) => other.Owner.Tag is Tags.Truck or Tags.Customer ? door.Require<DoorOpen>() : null;
}
