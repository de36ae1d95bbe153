namespace Tollbridge.Content;

/// <summary>Sounds the horn as a van starts to move, and its engine until it stops.</summary>
public sealed class VanEngine : Component
{
    public VanParcelTrigger van = null!;

    private bool running;

    protected override void OnFrame()
    {
        bool driving = van.isVanStarted || van.isVanMoveBack;
        Speaker speaker = Require<Speaker>();
        speaker.Muted = SoundController.instance?.isSoundOn != true;
        if (driving == running)
        {
            return;
        }

        running = driving;
        if (driving)
        {
            speaker.Play();
            speaker.PlayOnce(SellingSounds.Horn);
        }
        else
        {
            speaker.Stop();
        }
    }
}

/// <summary>Keeps the gate locked except while a van is driving near it.</summary>
public sealed class TollKeeper : Component
{
    private const float Sight = 16;

    public DoorOpen gate = null!;

    protected override void OnFrame()
    {
        gate.isLock = true;
        foreach (VanParcelTrigger van in VanManager.instance.vans)
        {
            gate.isLock &= !(van.isVanStarted || van.isVanMoveBack) || Vector3.Distance(van.Position, Position) > Sight;
        }
    }
}

/// <summary>Keeps the body off a van's leaf only while it stands open: shut, the leaves are the van's back, which the body walks up to.</summary>
public sealed class OpenLeafBerth : Component
{
    public DoorOpen leaf = null!;

    protected override void OnFrame() => Require<BoxCollider>().KeepsWalkersOut = leaf.isOpen;
}
