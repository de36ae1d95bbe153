namespace Tollbridge.Game;

/// <summary>The milking cups of a cow cage or a goat pen. They hang on a hose, and go back to their hook instead of being dropped.</summary>
public class MilkCups : ItemPickandPlace, InteractableObjects
{
    /// <summary>The cage of cow cups, the pen of goat cups.</summary>
    public int milkCupid;
    public bool isGoatCup;

    /// <summary>The hook.</summary>
    public SceneObject milkNozelPlacePoint = null!;

    /// <summary>How far from the hook they can be carried, in metres.</summary>
    public float nozelPipeLength = 4;

    /// <summary>The hose left to spare, in metres, when they are taken at the furthest: a step back would pull them off at once.</summary>
    private const float Slack = 0.3f;

    /// <summary>The box by which cow cups are aimed at once their cage has a cow.</summary>
    public Bounds grip;

    /// <summary>How far, in metres, and how fast, in radians a second, they bob while milking.</summary>
    public float suckingMoveAmount = 0.025f;
    public float suckingMoveSpeed = 8;

    public Rope milkingRopeRenderer = null!;
    public Material normalRopeMaterial = null!;
    public Material milkFlowMaterial = null!;

    /// <summary>The station of the cage's cow.</summary>
    public MilkExtractMachine? milkExtractMachine;

    /// <summary>In the player's hand.</summary>
    public bool fuelNozelSelected;
    public bool isAttachedForMilking;

    private Vector3 attachPosition;
    private float suckingTimer;
    private float tutorialHighlightTimer;

    public bool IsAtRest => !fuelNozelSelected && !isAttachedForMilking;

    /// <summary>
    /// Whether the hands would hold them out of the hose's reach. The lesson's arrow lets the cups answer from further off than most things, and
    /// taken from there they would be past the hose's length in the same frame, and fly back to the hook.
    /// </summary>
    private bool IsBeyondTheHose => GameController.instance.parentOFPickedObj.Live() is { } hands
        && Vector3.Distance(hands.ToWorld(pickedPosition), milkNozelPlacePoint.Position) >= nozelPipeLength - Slack;

    public void OnHoverItems()
    {
        if (Hands.HoldItem || IsBeyondTheHose)
        {
            Hover.Clear();
            return;
        }

        Hover.Prompt("Tap To Pick Milking Cups");
        this.SetOutline(true);
    }

    public void TurnOffOutline() => this.SetOutline(false);

    public void OnInteract()
    {
        if (IsBeyondTheHose || Refusal.If(Hands.HoldAnyTool, "Already picked a tool")
            || Refusal.If(Hands.HoldItem || !IsAtRest, "Item is already picked")
            || (isGoatCup ? RefusesGoatCups() : RefusesCowCups()))
        {
            return;
        }

        SetObjectToCam();
        Hands.Take(Owner);
        fuelNozelSelected = true;
    }

    public override void ThrowPickedObjects() => ReturnToPlacePoint();

    public void LinkTo(MilkExtractMachine station)
    {
        milkExtractMachine = station;
        if (!Owner.Has<BoxCollider>())
        {
            Owner.Add(new BoxCollider { Center = grip.Center, Size = grip.Size });
        }
    }

    public void Unlink()
    {
        milkExtractMachine = null;
        Get<BoxCollider>()?.Remove();
    }

    /// <summary>Hangs the cups on an animal, wherever they were, and starts the milk.</summary>
    public void AttachTo(SceneObject udder)
    {
        PutAt(udder, milking: true);
        attachPosition = Position;
        suckingTimer = 0;
    }

    public void ReturnToPlacePoint() => PutAt(milkNozelPlacePoint, milking: false);

    protected override void OnFrame()
    {
        UpdateTutorialHighlight();
        base.OnFrame();
        if (isAttachedForMilking)
        {
            suckingTimer += Time.Delta * suckingMoveSpeed;
            Owner.Position = attachPosition + (Vector3.Up * suckingMoveAmount * MathF.Sin(suckingTimer));
            MammalsHouseManager.instance.KeepWorkSoundPlaying(MammalsHouseManager.instance.MilkCupsSound, attachPosition);
        }
        else if (fuelNozelSelected && Vector3.Distance(Position, milkNozelPlacePoint.Position) >= nozelPipeLength)
        {
            UIController.instance.DisplayInstructions("Nozel Pipe Limit Reached! Nozel Placed Back!");
            ReturnToPlacePoint();
        }
    }

    private bool RefusesGoatCups() =>
        BarnTutorial.RefusesUnless(BarnTutorial.IsFinished)
        || Refusal.If(Get<GoatPen>()?.HasGoats() == false, "Place Goats In This Pen First !");

    private bool RefusesCowCups()
    {
        if (BarnTutorial.RefusesUnless(BarnTutorial.IsAreaDone(BarnTutorial.DairySetUpArea)))
        {
            return true;
        }

        BarnTutorial.TakeCups.Report();
        bool isClaimed = milkExtractMachine.Exists() && milkExtractMachine.itemsSavingProps.assignToEmployee;
        return Refusal.If(isClaimed, "This is Assigned To Cow Milk Man Employee !");
    }

    private void PutAt(SceneObject point, bool milking)
    {
        this.LeaveHand();
        Owner.SetPose(point.Position, point.Rotation);
        fuelNozelSelected = false;
        isAttachedForMilking = milking;
        SetOwnColliders(!milking);
        milkingRopeRenderer.Material = milking ? milkFlowMaterial : normalRopeMaterial;
    }

    private void UpdateTutorialHighlight()
    {
        tutorialHighlightTimer -= Time.Delta;
        if (tutorialHighlightTimer <= 0)
        {
            tutorialHighlightTimer = BarnTutorial.HighlightInterval;
            TutorialWorldHighlight.SetVisible(Owner, milkExtractMachine.Exists() && IsAtRest && BarnTutorial.TakeCups.IsShown);
        }
    }
}
