namespace Tollbridge.Game;

/// <summary>A machine that can be picked up until it stands on its slot, and hammered when it breaks.</summary>
public abstract class LineMachine : ProcessingMachines, InteractableObjects
{
    /// <summary>The tutorial area that hears when the machine is picked up.</summary>
    protected virtual string PickTutorialArea => LineTutorial.Barn;

    private bool CanBePicked => Hands.AreEmpty && !IsPlaced;

    public void OnHoverItems()
    {
        if (HandleDamagedHover() || HandleHover())
        {
            return;
        }

        // With nothing to offer, what the hover said a moment ago, for a box now emptied, must not stay up: its words nor its button.
        if (CanBePicked)
        {
            PromptToPick();
        }
        else
        {
            Hover.Withdraw();
        }
    }

    public void OnInteract()
    {
        ReportTap();
        if (!HandleDamagedInteract() && !HandleTap() && CanBePicked)
        {
            PickUp();
        }
    }

    public void TurnOffOutline()
    {
        CloseEmptyPanel();
        ReleaseRepairTool();
        this.SetOutline(false);
        UIController.instance.DisableSellBtn();
    }

    /// <summary>The machine's own answer to the aim. True when nothing more should be offered.</summary>
    protected virtual bool HandleHover() => false;

    /// <summary>The machine's own answer to a tap. True when the tap is used up.</summary>
    protected virtual bool HandleTap() => false;

    /// <summary>The machines that the tutorial has the player set up report every tap to it.</summary>
    protected virtual void ReportTap()
    {
    }

    private void PickUp()
    {
        if (GameController.instance.isMountedOnTrolley)
        {
            UIController.instance.DisplayInstructions("Item is already Selected");
            return;
        }

        if (canPlaceDynamically)
        {
            itemsSavingProps.positionSaved = false;
            OnStartItemPlacement();
        }
        else
        {
            SetObjectToCam();
        }

        LineTutorial.ReportPicked(PickTutorialArea, TutorialId);
        Hands.Take(Owner);
        Hover.Clear();
    }
}
