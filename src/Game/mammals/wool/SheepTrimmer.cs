/*
 * A tap puts the trimmer in the hand, and a drop or too great a distance from its place point
 * sends it gliding back. It is resting, held (trimmerSelected) or flying (returnToPlacePoint), and
 * the two flags are not set together: StartReturnToPlacePoint swaps one for the other, and FlyHome
 * clears the second on landing. While it is held, OnAfterFrame adds a small shake to the local
 * position, and OnFrame takes it off again before anything measures or moves the trimmer.
 */
namespace Tollbridge.Game;

/// <summary>The clippers of one sheep cage. They buzz in the hand, and fly home when dropped or carried too far.</summary>
public class SheepTrimmer : ItemPickandPlace, InteractableObjects
{
    /// <summary>The up-and-down shake runs at an unrelated rate, so that the buzz never settles into a circle.</summary>
    private const float CrossVibrationRatio = 1.37f;

    public SceneObject trimmerPlacePoint = null!;

    /// <summary>The cage it serves.</summary>
    public int trimmerID;
    public float maximumDistance = 3;
    public float returnMoveSpeed = 6;

    /// <summary>Degrees a second.</summary>
    public float returnRotationSpeed = 500;
    public float vibrationAmount = 0.006f;

    /// <summary>Radians a second.</summary>
    public float vibrationSpeed = 35;

    public bool trimmerSelected;
    public bool returnToPlacePoint;

    /// <summary>
    /// What the shake last added to the local position, or zero when nothing is left to take off.
    /// </summary>
    private Vector3 lastVibrationOffset;

    public void OnHoverItems()
    {
        Hover.OfferTap();
        this.SetOutline(true);
        // With a full hand or during the flight home the outline and button still show, but the
        // caption would promise a pick that OnInteract refuses.
        if (!Hands.HoldItem && !returnToPlacePoint)
        {
            Hover.Caption("Tap To Pick Trimmer", HoverInstructionType.General);
        }
    }

    public void TurnOffOutline() => this.SetOutline(false);

    public void OnInteract()
    {
        bool sheepIsClaimed = MammalsHouseManager.instance.FindSheepStation(trimmerID)?.IsClaimedByWorker ?? false;
        // The checks stop at the first that holds. trimmerSelected has no text and stands before
        // HoldItem, so a tap on the trimmer already in hand passes in silence.
        if (Refusal.If(sheepIsClaimed, "This Trimmer's Sheep Is Assigned To Employee !")
            || Refusal.If(returnToPlacePoint, "Trimmer is returning to its place.")
            || trimmerSelected
            || Refusal.If(Hands.HoldItem, "Item is already picked.")
            || Refusal.If(Hands.HoldAnyTool, "Already picked a tool."))
        {
            return;
        }

        SetObjectToCam();
        Hands.Take(Owner);
        trimmerSelected = true;
    }

    public override void ThrowPickedObjects() => StartReturnToPlacePoint();

    public void StartReturnToPlacePoint()
    {
        // The shake was added in the present parent's axes, so it must come off before the parent
        // can change.
        RemoveVibration();
        this.LeaveHand();
        trimmerSelected = false;
        returnToPlacePoint = true;
    }

    protected override void OnFrame()
    {
        RemoveVibration();
        base.OnFrame();
        if (returnToPlacePoint)
        {
            FlyHome();
        }
        else if (trimmerSelected)
        {
            MammalsHouseManager.instance.KeepWorkSoundPlaying(MammalsHouseManager.instance.SheepWoolTrimmerSound, Position);
            if (Vector3.Distance(Position, trimmerPlacePoint.Position) >= maximumDistance)
            {
                UIController.instance.DisplayInstructions("Maximum distance reached! Trimmer placed back!");
                StartReturnToPlacePoint();
            }
        }
    }

    protected override void OnAfterFrame()
    {
        if (!trimmerSelected)
        {
            return;
        }

        // The hand hangs from the camera, so its own axes are the screen's.
        float phase = Time.Now * vibrationSpeed;
        // With the default speed of 35, the sideways shake makes about 5.6 swings a second and the
        // upright one about 7.6, each within 0.006 of the resting pose.
        lastVibrationOffset = new Vector3(MathF.Sin(phase), MathF.Cos(phase * CrossVibrationRatio), 0) * vibrationAmount;
        Owner.LocalPosition += lastVibrationOffset;
    }

    private void RemoveVibration()
    {
        if (lastVibrationOffset != Vector3.Zero)
        {
            Owner.LocalPosition -= lastVibrationOffset;
            // Zeroing makes a second call harmless, as when OnFrame has already removed the shake
            // and then starts the return.
            lastVibrationOffset = Vector3.Zero;
        }
    }

    private void FlyHome()
    {
        if (!Owner.GlideTo(trimmerPlacePoint, returnMoveSpeed, returnRotationSpeed))
        {
            return;
        }

        Owner.SetParent(trimmerPlacePoint);
        returnToPlacePoint = false;
        SetOwnColliders(true);
    }
}
