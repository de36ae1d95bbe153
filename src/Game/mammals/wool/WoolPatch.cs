/*
 * Holding the right trimmer on a patch fills a timer, and a full timer takes the patch off the
 * sheep. OnHoverItems decides each frame whether trimming goes on, OnFrame counts the time, and
 * CompletePatch tells the station and switches the object off. An employee's trim goes straight to
 * CompletePatch, and ResetWoolPatch brings the patch back for the next fleece.
 */
namespace Tollbridge.Game;

/// <summary>One piece of a fleece. It comes off when the cage's trimmer has been held to it long enough.</summary>
public class WoolPatch : Component, InteractableObjects
{
    public SheepWool station = null!;
    public Particles trimmingParticle = null!;

    /// <summary>Seconds of trimming the patch takes. Looking away loses none of them.</summary>
    public float requiredTrimTime = 2;

    /// <summary>The player is trimming this patch.</summary>
    public bool isHovered;
    public bool isPatchTrimmed;

    private float currentTrimTime;
    private bool limitInstructionShown;

    public void OnHoverItems()
    {
        if (station.IsAtWoolBoxLimit())
        {
            SetHovered(false);
            Hover.Clear();
            // Hovering runs every frame, so the flag lets the text through once; it is rearmed
            // when a later hover finds room for another box.
            Refusal.If(!limitInstructionShown, "Wool box limit reached! Remove one to produce another.");
            limitInstructionShown = true;
            return;
        }

        limitInstructionShown = false;
        if (!isPatchTrimmed)
        {
            SetHovered(HoldsRightTrimmer());
            Hover.Prompt(isHovered ? "Stay Here To Trim This Wool Patch" : "Use Allocated Trimmer Only");
        }
    }

    /// <summary>The fleece hides most of the sheep, so a tap on it is a tap on her.</summary>
    public void OnInteract() => station.OnInteract();

    public void TurnOffOutline() => SetHovered(false);

    public void TrimPatchByEmployee()
    {
        if (!isPatchTrimmed)
        {
            CompletePatch();
        }
    }

    public void ResetWoolPatch()
    {
        currentTrimTime = 0;
        isPatchTrimmed = false;
        Owner.Active = true;
        SetHovered(false);
    }

    protected override void OnFrame()
    {
        if (!isHovered)
        {
            return;
        }

        // Checked again here because the trimmer can leave the hand while isHovered is still set,
        // for instance by flying home at its maximum distance.
        if (Refusal.If(!HoldsRightTrimmer(), "Pick The Allocated Trimmer !"))
        {
            SetHovered(false);
            return;
        }

        // The timer is zero only until the first time step is added, so resuming a half-trimmed
        // patch does not unregister the sheep again.
        if (currentTrimTime == 0)
        {
            MammalsHouseManager.instance.UnregisterSheepForTrim(station.Owner);
        }

        currentTrimTime += Time.Delta;
        // With 2 seconds required, 1.5 seconds, a look away and 0.5 seconds more complete the
        // patch.
        if (currentTrimTime >= requiredTrimTime)
        {
            UIController.instance.DisplayInstructions("This patch is trimmed. Now move to the next patch.");
            CompletePatch();
        }
    }

    /// <summary>
    /// With no trimmer in hand the left side is null, which equals no cage number, so the answer is
    /// false.
    /// </summary>
    private bool HoldsRightTrimmer() => Hands.Holding<SheepTrimmer>()?.trimmerID == station.CageID && !station.IsClaimedByWorker;

    private void SetHovered(bool hovered)
    {
        this.SetOutline(hovered);
        // Hovering repeats the same value every frame; without this return the particles would be
        // started anew each time.
        if (hovered == isHovered)
        {
            return;
        }

        isHovered = hovered;
        if (hovered)
        {
            trimmingParticle.Play();
        }
        else
        {
            trimmingParticle.Stop();
        }
    }

    private void CompletePatch()
    {
        SetHovered(false);
        // Set before the station is told, so that the patch already reads as trimmed while
        // OnPatchTrimmed runs.
        isPatchTrimmed = true;
        currentTrimTime = 0;
        station.OnPatchTrimmed();
        Owner.Active = false;
    }
}
