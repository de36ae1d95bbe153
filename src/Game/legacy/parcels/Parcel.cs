/*
 * Handles how a parcel is picked up, put down, thrown or glided to a mark. OnInteract checks the
 * scanner and the player's hands, detaches the parcel from its rack or belt, and ends in TakeUp;
 * it goes down again through OnPlaceItemDynamically, ThrowPickedObjects or the Glide routine.
 * Other classes write its state too: ConveyorTrigger sets isOnBelt, MachineInputArea sets
 * inMachine and machineArea, and ConveyorBelt sets Conveyorbelt. Those fields must stay in step
 * with the belt's and scanner's own flags.
 */
namespace Tollbridge.Game;

/// <summary>A box that rides the belts, lies on rack shelves and passes through the scanner. Picking one up costs a little health.</summary>
public sealed class Parcel : ItemPickandPlace, InteractableObjects
{
    private const float GlideSpeed = 5;
    private const float GlideArrival = 0.01f;
    private const float GlideRest = 0.5f;

    /// <summary>
    /// The size at the last pick-up. The belt and the glide put it back when the parcel leaves the
    /// hands.
    /// </summary>
    public Vector3 originalScale;
    public bool isTransferring;
    public bool isPlayerInteractingBox;
    public ValidAreaType validRouteType;
    public bool isOnBelt;
    public SceneObject? Conveyorbelt;
    public bool isInteract;
    public bool isOnRack;
    public SceneObject? rack;
    public int shelfId;
    public SceneObject? rackPlacingPoint;
    public bool inMachine;
    public SceneObject? machineArea;
    public bool inTriggerArea;
    public bool thrownByPlayer;
    public int slotIndex = -1;

    /// <summary>The belt it rides or last rode.</summary>
    public ConveyorBelt? Belt => Conveyorbelt.Live()?.Get<ConveyorBelt>().Live();

    public void OnHoverItems()
    {
        if (Hands.AreEmpty)
        {
            Hover.Caption("Tap to Pick Parcel!", HoverInstructionType.General);
            Hover.OfferTap();
        }

        this.SetOutline(true);
    }

    public void TurnOffOutline() => this.SetOutline(false);

    public void OnInteract()
    {
        if (isInteract)
        {
            return;
        }

        // The scanner's mover steers the parcel now. ConveyorTrigger clears the flag once a belt
        // has taken it over.
        if (inMachine)
        {
            UIController.instance.DisplayInstructions("Cannot Pick Parcel From Machine");
            return;
        }

        // The hands are asked first: a tap that cannot pick the parcel up leaves it where it is, on its shelf or its belt.
        if (Hands.HoldItem && !Hands.HoldAnyTool)
        {
            isTransferring = true;
            return;
        }

        if (!Hands.CanPick)
        {
            UIController.instance.DisplayInstructions("Item Already Picked");
            return;
        }

        if (isOnRack)
        {
            isOnRack = false;
            if (rack.Exists() && rackPlacingPoint.Exists())
            {
                // The shelf and placing point that SetRackData stored tell the manager which place
                // to free.
                WarehouseManager.instance.RemoveParcelFromRack(rack, shelfId, rackPlacingPoint);
            }
        }

        Tutorial.Report("BS_Open", "Open_Gate", "BS_Pick");
        Require<Body>().Pinned = false;
        // Stops a glide still under way, which would otherwise keep pulling the parcel out of the
        // player's hands towards its mark.
        StopRoutines();
        if (Belt.Live() is { } belt)
        {
            Get<ParcelMover>()?.StopRoutines();
            (belt.isBeltFull, belt.isBeltOcuupied) = (false, false);
        }

        isOnBelt = false;
        this.SetOutline(false);
        TakeUp();
    }

    public override void OnPlaceItemDynamically()
    {
        // A refused placement changes nothing, and the parcel stays in hand.
        if (RefusesPlacement())
        {
            return;
        }

        ResetDynamicItemColliders(true, true);
        Owner.Layer = defaultLayer;
        Hands.Release(Owner);
        isPlayerInteractingBox = false;
        SavePose();
        JoinTrolleyUnderneath();
        itemsSavingProps.positionSaved = true;
        OnEndPlacement();
    }

    public override void ThrowPickedObjects()
    {
        // Turned off before the base class handles the throw. The next pick-up then goes through
        // SetObjectToCam, unless the flag has been set again, as the belt does on losing the
        // player's aim.
        canPlaceDynamically = false;
        thrownByPlayer = true;
        base.ThrowPickedObjects();
        Owner.SetParent(null);
    }

    /// <summary>Glides the parcel onto a table's mark; the first step of the depot's lesson.</summary>
    public void MoveTowardTargetPoint(SceneObject? target)
    {
        if (!target.Exists())
        {
            return;
        }

        Tutorial.Report("BS_Open", "Open_Gate", "BS_Place");
        GameManager.instance.CallFireBase("PlacePrclOnTbl");
        MoveTowardWeightTargetPoint(target);
    }

    /// <summary>
    /// Takes the parcel out of the hands and restores its size before gliding. A missing target
    /// leaves it untouched.
    /// </summary>
    public void MoveTowardWeightTargetPoint(SceneObject? target)
    {
        if (!target.Exists())
        {
            return;
        }

        Owner.SetParent(null);
        Hands.Release(Owner);
        StopMotion();
        Owner.LocalScale = originalScale;
        // Ends an earlier glide first, so that two routines do not pull the parcel to different
        // marks.
        StopRoutines();
        Run(Glide(target));
    }

    public void SetRackData(bool set, SceneObject? onRack, int shelf, SceneObject? placingPoint) =>
        (isOnRack, rack, shelfId, rackPlacingPoint) = (set, onRack, shelf, placingPoint);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (canPlaceDynamically)
        {
            SetDefaultValues();
            SetChildColliders(true);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isOnBelt = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isAtTrolley)
        {
            // A parcel on the trolley moves along with it, so the position to be saved is
            // refreshed every frame.
            itemsSavingProps.itemPosition = Position;
        }
    }

    /// <summary>
    /// Picks up in one of two ways: with canPlaceDynamically the parcel goes straight into
    /// placement, otherwise SetObjectToCam takes it. The rest is the same for both.
    /// </summary>
    private void TakeUp()
    {
        if (canPlaceDynamically)
        {
            OnStartItemPlacement();
        }

        // The loss of one health is passed to the player's data and to the display separately, and
        // both come before CheckSpeed.
        PlayerDataManager.instance.UpdateHealth(-1);
        UIController.instance.UpdateHealth(-1);
        WarehouseManager.instance.CheckSpeed();
        // Read before SetObjectToCam, so it holds the size from before that call.
        originalScale = Owner.LocalScale;
        if (!canPlaceDynamically)
        {
            SetObjectToCam();
        }

        isAtTrolley = false;
        isPlayerInteractingBox = true;
        // A parcel with a negative id is not entered in the saving list.
        if (itemsSavingProps.itemUniqueId >= 0)
        {
            AddItemToSavingList();
        }

        Hands.Take(Owner);
        Hover.Clear();
        thrownByPlayer = false;
    }

    private Steps Glide(SceneObject target)
    {
        var body = Require<Body>();
        // Stays on for the glide and the rest after it, while this routine sets the position
        // itself.
        body.Steered = true;
        // At 5 units a second a glide of two units takes about 0.4 seconds; the last hundredth is
        // closed by SetPose, which also gives the parcel the mark's rotation.
        while (Vector3.Distance(Position, target.Position) > GlideArrival)
        {
            Position = Maths.Approach(Position, target.Position, GlideSpeed * Time.Delta);
            yield return Wait.Frame;
        }

        Owner.SetPose(target.Position, target.Rotation);
        foreach (var collider in GetAll<Collider>())
        {
            (collider.Enabled, collider.IsTrigger) = (true, false);
        }

        // The parcel lies solid on its mark for half a second before the body is let go.
        yield return Wait.Seconds(GlideRest);
        body.Steered = false;
    }
}
