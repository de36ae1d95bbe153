namespace Tollbridge.Game;

/// <summary>
/// A hinged door, a sliding door or a window. Its lock alone decides its pose: whatever is asked of it, it drives itself open
/// while unlocked and shut while locked.
/// </summary>
public class DoorOpen : Component, InteractableObjects
{
    private const string LockedMessage = "No in-progress orders. Accept one to open the door.";

    public bool isLock;

    /// <summary>The state that the door rests in or moves to.</summary>
    public bool isOpen;
    public string interactName = "";

    /// <summary>The hover shows the interact button.</summary>
    public bool tapOpenOnly;

    /// <summary>A separate button works the door, which then ignores the aim.</summary>
    public bool isDoorHaveBtn;

    /// <summary>A move lasts one second divided by this.</summary>
    public float smooth = 1;

    /// <summary>The yaw of a hinged door, or the height scale of a window's first child.</summary>
    public float doorOpenAngle = 90;
    public float doorCloseAngle;
    public bool isWindow;

    /// <summary>A sliding door moves child i between entry i of the two lists.</summary>
    public bool isSlidingDoor;
    public List<Vector3> doorClosePositions = [];
    public List<Vector3> doorsOpenPositions = [];

    private Vector3 initialDoorAngle;
    private float transition;
    private bool isInInteraction;

    public void OnHoverItems()
    {
        if (isDoorHaveBtn)
        {
            return;
        }

        Hover.Caption(interactName, HoverInstructionType.Unknown);
        if (tapOpenOnly)
        {
            Hover.OfferTap();
        }

        this.SetOutline(true);
    }

    public void OnInteract()
    {
        if (isDoorHaveBtn)
        {
            return;
        }

        if (isLock)
        {
            Hover.Caption("Locked", HoverInstructionType.Unknown);
        }
        else
        {
            InteractWithDoor(!isOpen);
        }
    }

    public void TurnOffOutline() => this.SetOutline(false);

    public void InteractWithDoor(bool open)
    {
        if (open != isOpen)
        {
            isOpen = open;
            isInInteraction = true;
            transition = 0;
        }
    }

    public void OnCustomerOpenDoor()
    {
        if (!isLock)
        {
            InteractWithDoor(true);
        }
    }

    public void OnCustomerCloseDoor() => InteractWithDoor(false);

    public void OnStayInTrigger() => OnCustomerOpenDoor();

    public void OnPlayerEnterTrigger(bool open)
    {
        if (open && isLock)
        {
            UIController.instance.DisplayInstructions(LockedMessage);
        }
        else
        {
            // Walked past one van's locked doors on to the next, whose doors stand open, the player would read this van's refusal as
            // the next one's: it goes with the player.
            UIController.instance.WithdrawInstructions(LockedMessage);
            InteractWithDoor(open);
        }
    }

    protected override void OnFirstFrame() => initialDoorAngle = Owner.LocalAngles;

    protected override void OnFrame()
    {
        InteractWithDoor(!isLock);
        if (!isInInteraction)
        {
            return;
        }

        var share = transition;
        transition += Time.Delta * smooth;
        isInInteraction = transition < 1;
        MoveTowardRest(isInInteraction ? share : 1);
    }

    private void MoveTowardRest(float share)
    {
        var setting = isOpen ? doorOpenAngle : doorCloseAngle;
        if (isSlidingDoor)
        {
            var positions = isOpen ? doorsOpenPositions : doorClosePositions;
            for (var i = 0; i < Math.Min(positions.Count, Owner.Children.Count); i++)
            {
                Owner.Children[i].LocalPosition = Maths.Lerp(Owner.Children[i].LocalPosition, positions[i], share);
            }
        }
        else if (isWindow)
        {
            var pane = Owner.Children[0];
            pane.LocalScale = pane.LocalScale.WithY(Maths.Lerp(pane.LocalScale.Y, setting, share));
        }
        else
        {
            Owner.LocalRotation = Maths.Slerp(Owner.LocalRotation, Quaternion.FromAngles(initialDoorAngle.WithY(setting)), share);
        }
    }
}
