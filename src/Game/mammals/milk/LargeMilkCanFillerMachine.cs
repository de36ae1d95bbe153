/*
 * Runs one can at a time from the belt's front, past the receiving point to the nozzle, then holds
 * it out full. A player's tap and a worker's request both end in StartFill, which spends the milk
 * and starts the ProcessNextCan routine; HoldOut then passes the can over to the waiting state.
 * OnFrame watches that can until it is gone, unless ReleaseAfterEmployeePickup ends the wait
 * first. The machine is either busy or waiting, not both, and a new fill needs both flags clear.
 */
namespace Tollbridge.Game;

/// <summary>Takes the front can off its belt, fills it from its tank, and holds it out until somebody takes it.</summary>
public class LargeMilkCanFillerMachine : Component, InteractableObjects
{
    /// <summary>A waiting can this far from the nozzle has been taken.</summary>
    private const float TakenDistance = 0.5f;

    /// <summary>The cow filler.</summary>
    public static LargeMilkCanFillerMachine instance = null!;

    public bool isGoatFiller;
    public LargeMilkCanFeeder canFeeder = null!;
    public BigMilkContainer bigMilkContainer = null!;
    public SceneObject canReceivingPoint = null!;
    public SceneObject canFillPoint = null!;
    [StandingPoint]
    public SceneObject employeeWorkPoint = null!;
    public SceneObject milkFillingEffect = null!;
    public float milkRequiredPerCan = 1;
    public float fillingTime = 5;
    public float moveSpeed = 2.5f;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 360;

    public bool machineBusy;
    public bool filledCanWaitingForPickup;
    /// <summary>
    /// Set from the moment a can leaves the belt until its filling time ends; filledCanWaiting
    /// takes over from there.
    /// </summary>
    public StoreItemDeliveryRack? currentCan;
    public StoreItemDeliveryRack? filledCanWaiting;

    /// <summary>A milk picker is on his way here, or waiting for his can.</summary>
    public bool assignToEmployee;

    private float tutorialHighlightTimer;
    /// <summary>
    /// Boxed on the first hover and reused, so a later change to milkRequiredPerCan does not reach
    /// the caption.
    /// </summary>
    private object? unitsPerCan;

    private static MammalsHouseManager House => MammalsHouseManager.instance;

    /// <summary>
    /// The tank answers false for a requirement of zero or less, so milkRequiredPerCan must be
    /// positive for any fill to start.
    /// </summary>
    private bool HasEnoughMilk => bigMilkContainer.HasMilkForCan(milkRequiredPerCan);

    // The button shows only beside a caption that the tap acts on: while a can fills, waits or cannot be had, the tap would only
    // say so again.
    public void OnHoverItems()
    {
        var blocked = Refusal.If(IsTutorialBlocking(), "Follow Tutorial Instructions");
        unitsPerCan ??= (int)milkRequiredPerCan;

        // With something in hand the tap hands it to the belt, which says what it would make of it.
        var (caption, refused) = Hands.HoldItem ? canFeeder.HeldItemCaption() : (GetHoverMessage(), false);
        UIController.instance.DisplayHoverObjectName(caption, true, refused ? HoverInstructionType.Warning : HoverInstructionType.Unknown, unitsPerCan);
        var tapActs = Hands.HoldItem ? !refused : !Hands.HoldAnyTool && !machineBusy && !filledCanWaitingForPickup && HasMilkAvailable();
        UIController.instance.OnChangeInteraction(0, tapActs && !blocked && !assignToEmployee);
        this.SetOutline(true);
    }

    public void TurnOffOutline()
    {
        this.SetOutline(false);
        Hover.Clear();
    }

    public void OnInteract()
    {
        if (BarnTutorial.RefusesUnless(!IsTutorialBlocking())
            || Refusal.If(assignToEmployee && !isGoatFiller, "This is Assigned To Cow Milk Picker Employee !")
            || Refusal.If(assignToEmployee, "This is Assigned To Goat Milk Picker Employee !")
            || Refusal.If(Hands.HoldAnyTool, "Already Picked A Tool"))
        {
            return;
        }

        // Comes before the busy and waiting checks, so an empty can may join the belt while
        // another is being filled.
        if (Hands.HoldItem)
        {
            canFeeder.TryPlaceHeldCanFromPlayer();
            return;
        }

        // HasFrontCan is also false while the belt is rolling, so the last refusal can appear with
        // cans in plain view.
        if (Refusal.If(machineBusy, "Milk Filling Is Already In Progress")
            || Refusal.If(filledCanWaitingForPickup, "Pick The Filled Milk Can First")
            || Refusal.If(!HasEnoughMilk, isGoatFiller ? "At Least 4 Units Goat Milk Are Required" : "At Least 1 Unit Milk Is Required")
            || Refusal.If(!canFeeder.HasFrontCan(), "No Empty Milk Can Available"))
        {
            return;
        }

        // Told once the fill has begun, not on the tap: a tap that the filler refuses, for want of milk, would move the lesson on
        // to picking up a can that is never filled.
        StartFill();
        if (!isGoatFiller)
        {
            BarnTutorial.StartFiller.Report();
        }
    }

    public bool HasMilkAvailable() => HasEnoughMilk && canFeeder.HasFrontCan();

    /// <summary>True when a full can is waiting or will be.</summary>
    public bool RequestFillForEmployee() => machineBusy || filledCanWaitingForPickup || StartFill();

    /// <summary>
    /// Ending the wait here keeps a later WatchFilledCan from announcing the pickup as well.
    /// </summary>
    public void ReleaseAfterEmployeePickup()
    {
        StopWaiting();
        assignToEmployee = false;
    }

    protected override void OnCreated()
    {
        milkFillingEffect.Active = false;
        if (!isGoatFiller)
        {
            instance = this;
        }
    }

    protected override void OnFrame()
    {
        if (filledCanWaitingForPickup)
        {
            WatchFilledCan();
        }

        UpdateTutorialHighlight();
    }

    /// <summary>
    /// The goat filler stays shut until the whole tutorial is finished, the cow filler only until
    /// the milking area is done.
    /// </summary>
    private bool IsTutorialBlocking() => isGoatFiller ? !BarnTutorial.IsFinished : !BarnTutorial.IsAreaDone(BarnTutorial.MilkingArea);

    private string GetHoverMessage() =>
        machineBusy ? "Milk Filling In Progress"
        : filledCanWaitingForPickup ? "Pick The Filled Milk Can First"
        : HasEnoughMilk ? (canFeeder.HasFrontCan() ? "Start Milk Can Filling" : "No Empty Milk Can Available")
        : milkRequiredPerCan > 1 ? "At Least {0} Units Milk Required"
        : "At Least {0} Unit Milk Required";

    private bool StartFill()
    {
        // Milk is checked first because TryTakeFrontCan removes the can from the queue; the other
        // way round, an empty tank would cost the belt a can.
        if (!HasEnoughMilk || !canFeeder.TryTakeFrontCan(out var can))
        {
            return false;
        }

        // The result needs no check, as HasEnoughMilk has just passed in the same call. The whole
        // amount goes before the can moves: with 3 units in the tank and 1 per can, the level is 2
        // from here on.
        bigMilkContainer.TryUseMilk(milkRequiredPerCan);
        machineBusy = true;
        currentCan = can;
        can.FixTo(Owner, pickable: false);
        if (isGoatFiller)
        {
            House.GoatCanStartFilling(can);
        }
        else
        {
            House.MoveCanFromBeltToFilling(can);
        }

        Run(ProcessNextCan(can));
        return true;
    }

    private Steps ProcessNextCan(StoreItemDeliveryRack can)
    {
        yield return Wait.For(MoveCanToPoint(can, canReceivingPoint));
        // The queue closes up only once the can has cleared the belt, since taking it left the
        // others standing. The belt rolls on by itself while this can goes on to the nozzle.
        canFeeder.StartShiftForward();
        yield return Wait.For(MoveCanToPoint(can, canFillPoint));

        milkFillingEffect.Active = true;
        yield return Wait.Seconds(fillingTime);
        milkFillingEffect.Active = false;

        // Cleared whether or not the can still exists, so a can that vanishes midway does not
        // leave the machine busy for good. Its milk stays spent.
        currentCan = null;
        machineBusy = false;
        if (can.Exists())
        {
            HoldOut(can);
        }
    }

    private Steps MoveCanToPoint(StoreItemDeliveryRack can, SceneObject point)
    {
        // Also ends when the can is gone, which lets ProcessNextCan run on to the point where it
        // frees the machine.
        while (can.Exists() && !can.Owner.GlideTo(point, moveSpeed, rotateSpeed))
        {
            yield return Wait.Frame;
        }
    }

    private void HoldOut(StoreItemDeliveryRack can)
    {
        filledCanWaiting = can;
        filledCanWaitingForPickup = true;
        can.FixTo(null, pickable: true);
        can.itemsSavingProps.isPlacedRight = false;
        can.itemsSavingProps.positionSaved = false;
        if (isGoatFiller)
        {
            House.GoatCanFilled(can);
        }
        else
        {
            House.MarkCanAsFilled(can);
            // Reported only after the step before it, so a fill that ends earlier does not move
            // the lesson on.
            if (BarnTutorial.StartFiller.IsDone)
            {
                BarnTutorial.WaitForCan.Report();
            }
        }

        UIController.instance.DisplayInstructions("Milk Can Filled - Pick It Up");
    }

    private void WatchFilledCan()
    {
        var can = filledCanWaiting;
        // The can still waits while it exists, is out of the player's hands and lies within reach
        // of the nozzle: 0.5 away still waits, 0.6 counts as taken.
        if (can.Exists() && !can.isPlayerInteractingBox && Vector3.Distance(can.Position, canFillPoint.Position) <= TakenDistance)
        {
            return;
        }

        // Only a cow can in the player's hands counts for the objective; one that vanished or was
        // moved otherwise just frees the filler.
        if (can.Exists() && can.isPlayerInteractingBox && !isGoatFiller)
        {
            GameObjectiveManager.Fire("R_MilkCan");
        }

        StopWaiting();
        UIController.instance.DisplayInstructions("Milk Filler Is Ready");
    }

    private void StopWaiting()
    {
        filledCanWaiting = null;
        filledCanWaitingForPickup = false;
    }

    private void UpdateTutorialHighlight()
    {
        tutorialHighlightTimer -= Time.Delta;
        // The timer starts at zero, so the cow filler sets its highlight on the first frame and
        // then once per interval.
        if (tutorialHighlightTimer <= 0 && !isGoatFiller)
        {
            tutorialHighlightTimer = BarnTutorial.HighlightInterval;
            TutorialWorldHighlight.SetVisible(Owner, BarnTutorial.StartFiller.IsShown);
        }
    }
}
