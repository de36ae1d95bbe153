/*
 * Receives parcels that enter its volume and forwards them through a ParcelMover. OnVolumeEnter
 * detaches the parcel from its belt, stops its movement and calls AssignParcelToReject, whose
 * routine waits for isRejectOccupied to clear before Send starts the mover.
 * AssignParcelToMatchingOutput works the same way with the exits in outputAreas, chosen by route.
 * An exit stays taken until UnoccupyArea frees it, which ConveyorTrigger calls when the parcel
 * reaches a belt.
 */
namespace Tollbridge.Game;

/// <summary>One exit of the scanner for parcels of one route.</summary>
public sealed class OutputArea
{
    public ValidAreaType AreaType;
    public List<SceneObject> TargetPoint = [];
    public bool IsOccupied;
}

/// <summary>
/// The scanner: a volume on the parcels' way. It takes a parcel off its belt and sends it to the reject area, one at a time; the
/// others wait inside with a warning until the way is clear.
/// </summary>
public sealed class MachineInputArea : Component
{
    private const float RetrySeconds = 0.5f;
    private const string Stuck = "Scanner stuck! Please clear parcel exit areas for smooth flow.";

    public List<SceneObject> ParcelOnMachine = [];
    public List<OutputArea> outputAreas = [];
    public float moveSpeed = 2;
    public List<SceneObject> rejectAreaPoint = [];
    public bool isRejectOccupied;
    public Sprite? ApprovedSticker;
    public Sprite? DeniedSticker;

    public void AssignParcelToReject(Parcel parcel) => Run(WaitForRejectFree(parcel));

    public void AssignParcelToMatchingOutput(Parcel parcel) => Run(WaitForAvailableOutput(parcel));

    /// <summary>Frees the exit that the parcel held: its route's, else the reject area.</summary>
    public void UnoccupyArea(Parcel parcel)
    {
        ParcelOnMachine.Remove(parcel.Owner);
        // The exit is found by route and occupied flag, as an OutputArea does not record which
        // parcel holds it.
        if (outputAreas.Find(area => area.AreaType == parcel.validRouteType && area.IsOccupied) is { } output)
        {
            output.IsOccupied = false;
            parcel.machineArea = null;
            return;
        }

        if (isRejectOccupied)
        {
            isRejectOccupied = false;
        }
    }

    protected override void OnVolumeEnter(Collider other)
    {
        // A collider can belong to a child object, so the owner of its body is preferred as the
        // parcel.
        var thing = other.Body?.Owner ?? other.Owner;
        if (thing.Get<Parcel>() is not { } parcel)
        {
            return;
        }

        // A parcel that still belongs to a scanner, this one or another, gives up its exit there
        // before it is registered here.
        parcel.machineArea.Live()?.Get<MachineInputArea>()?.UnoccupyArea(parcel);
        if (!ParcelOnMachine.Contains(thing))
        {
            ParcelOnMachine.Add(thing);
        }

        (parcel.inMachine, parcel.machineArea) = (true, Owner);
        if (parcel.isOnBelt)
        {
            parcel.isOnBelt = false;
            // The parcel no longer rides the belt, so the player may pick the belt up again.
            parcel.Belt.Live()?.isBeltOcuupied = false;
        }

        // Ends the belt ride and any glide of the parcel's own, which would otherwise go on
        // setting its position against the scanner's mover. The waiting routine started next runs
        // on the scanner, so these stops do not touch it.
        thing.Get<ParcelMover>()?.StopRoutines();
        parcel.StopRoutines();
        AssignParcelToReject(parcel);
    }

    private Steps WaitForRejectFree(Parcel parcel)
    {
        // Each waiting parcel has its own routine and looks again every half second. The flag is
        // set with no wait after the check, so only one of them gets through at a time.
        while (isRejectOccupied)
        {
            UIController.instance.UpdateGameProgressText(true, Stuck);
            yield return Wait.Seconds(RetrySeconds);
        }

        UIController.instance.UpdateGameProgressText(false, "");
        isRejectOccupied = true;
        Send(parcel, rejectAreaPoint);
    }

    private Steps WaitForAvailableOutput(Parcel parcel)
    {
        while (true)
        {
            // Takes the first free exit in list order, so several exits may serve one route.
            if (outputAreas.Find(area => !area.IsOccupied && area.AreaType == parcel.validRouteType) is { } output)
            {
                output.IsOccupied = true;
                Send(parcel, output.TargetPoint);
                UIController.instance.UpdateGameProgressText(false, "");
                yield break;
            }

            UIController.instance.UpdateGameProgressText(true, Stuck);
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private void Send(Parcel parcel, List<SceneObject> path)
    {
        parcel.Get<Body>()?.Steered = true;
        var mover = parcel.Get<ParcelMover>() ?? parcel.Owner.Add(new ParcelMover());
        mover.StartMovingInMachine([.. path], moveSpeed, Owner, Owner);
    }
}
