/*
 * Passes volume events to the linked object's DoorOpen, choosing the call by the visitor's tag.
 * These are only requests: the door's own frame step sets it back by its lock, so closing an
 * unlocked one does not last.
 */
namespace Tollbridge.Game;

/// <summary>A volume beside a door that tells it who comes and goes.</summary>
public class TriggerDetecter : Component
{
    public SceneObject? door;

    private DoorOpen? Door => door.Live()?.Get<DoorOpen>();

    protected override void OnVolumeEnter(Collider other)
    {
        if (other.Owner.Tag is Tags.Customer or Tags.Employee or Tags.Trolley)
        {
            Door.Live()?.OnCustomerOpenDoor();
        }
        else if (other.Owner.Tag == Tags.Player)
        {
            Door.Live()?.OnPlayerEnterTrigger(true);
        }
    }

    protected override void OnVolumeInside(Collider other)
    {
        if (other.Owner.Tag is Tags.Customer or Tags.Player)
        {
            // Unlike the player's entry, this shows no message when the door is locked.
            Door.Live()?.OnStayInTrigger();
        }
    }

    protected override void OnVolumeLeave(Collider other)
    {
        if (other.Owner.Tag is Tags.Customer or Tags.Employee)
        {
            Door.Live()?.OnCustomerCloseDoor();
        }
        else if (other.Owner.Tag == Tags.Player)
        {
            // False also withdraws the locked message that entering may have shown.
            Door.Live()?.OnPlayerEnterTrigger(false);
        }
    }
}
