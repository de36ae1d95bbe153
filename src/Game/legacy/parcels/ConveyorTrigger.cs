namespace Tollbridge.Game;

/// <summary>The intake of a belt: a parcel that lies in it is taken along.</summary>
public sealed class ConveyorTrigger : Component
{
    public ConveyorBelt belt = null!;

    protected override void OnVolumeEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Parcel)
        {
            belt.isBeltFull = true;
        }
    }

    // One flag, not a count: the first parcel that leaves frees the intake.
    protected override void OnVolumeLeave(Collider other)
    {
        if (other.Owner.Tag == Tags.Parcel)
        {
            belt.isBeltFull = false;
        }
    }

    protected override void OnVolumeInside(Collider other)
    {
        if (other.Owner.Tag != Tags.Parcel)
        {
            return;
        }

        var thing = other.Body?.Owner ?? other.Owner;
        thing.Rotation = Quaternion.Identity;
        if (thing.Get<Parcel>() is not { isOnBelt: false } parcel)
        {
            return;
        }

        parcel.isOnBelt = true;
        if (parcel.inMachine)
        {
            parcel.inMachine = false;
            parcel.machineArea.Live()?.Get<MachineInputArea>()?.UnoccupyArea(parcel);
        }

        belt.MoveTargets(thing);
    }
}

/// <summary>A marker that a scene may carry beside a belt. Nothing reads it.</summary>
public sealed class ObjectPlacingPoint : Component
{
    public SceneObject? placingPoint;
}
