namespace Tollbridge.Game;

// The farm's steps, kept as bits in its record; its tutorial area, which never runs as a guided tutorial; and the trail that
// leads a carried duck or machine to where it goes.
public sealed partial class DuckFarmManager
{
    public void CompleteStep(string step)
    {
        int bit = Array.IndexOf(Steps, step);
        if (bit < 0)
        {
            return;
        }

        data.tutorialSteps |= 1 << bit;
        GameController.instance.Live()?.RequestCheckpoint();
    }

    public bool IsStepDone(string step) => Array.IndexOf(Steps, step) is >= 0 and var bit && (data.tutorialSteps & (1 << bit)) != 0;

    /// <summary>The farm's area stays complete: the farm guides with its trail and its sign instead.</summary>
    public void RestoreTutorialProgress()
    {
        if (GameTutorialManager.instance.Live() is not { } tutorial
            || Array.Find(tutorial.tutorialAreas, area => area.areadId == TutorialArea) is not { } area)
        {
            return;
        }

        area.areaTutorialComplete = true;
        area.canShowAreaTutorial = false;
        if (tutorial.currentArea != area)
        {
            return;
        }

        tutorial.tutorialOverlayPanel.Owner.Active = false;
        tutorial.overlayInstructionCntnr.Owner.Active = false;
        tutorial.overlayTapPanel.Active = false;
        tutorial.animHandObj.Owner.Active = false;
        tutorial.targetPointer.Active = false;
        tutorial.navmeshPathDraw.Stop();
        UIController.instance.RemoveQuestInstruction();
        tutorial.isTutorialComplete = false;
        tutorial.CheckToDisplayTutorial();
    }

    public void ShowTutorial() => RestoreTutorialProgress();

    private void RegisterTutorialArea()
    {
        if (GameTutorialManager.instance.Live() is not { } tutorial || Array.Exists(tutorial.tutorialAreas, area => area.areadId == TutorialArea))
        {
            return;
        }

        tutorial.tutorialAreas =
        [
            .. tutorial.tutorialAreas,
            new AreaTutorials
            {
                areadId = TutorialArea,
                tutorialHeading = "Duck Farming",
                isActionDependentTutorial = true,
                areaTutorialComplete = true,
            },
        ];
    }

    private void UpdatePlacementGuide()
    {
        if (GameTutorialManager.instance.Live() is not { } tutorial || !tutorial.navmeshPathDraw.Exists())
        {
            return;
        }

        if (!tutorial.isTutorialComplete)
        {
            placementGuideTarget = null;
            return;
        }

        SceneObject? destination = null;
        if (IsPurchased && Hands.Holding<ItemPickandPlace>()?.itemsSavingProps is { } record
            && record.mainCatId == (int)CategoryName.Products && record.subCatId == StoreSubCategory)
        {
            // A duck goes to the pen and each of the three machines to its own bay, by its catalogue item; the farm's steps
            // are numbered for these items and no row carries them.
            (string? step, SceneObject? point) = record.itemId switch
            {
                DuckItem => ("Place", placementPoint),
                >= FirstMachineItem and < FirstMachineItem + 3 => (Steps[record.itemId - 1], machinePoints[record.itemId - FirstMachineItem]),
                _ => (null, null),
            };
            destination = step is not null && !IsStepDone(step) ? point : null;
        }

        if (destination == placementGuideTarget)
        {
            return;
        }

        var path = tutorial.navmeshPathDraw;
        if (placementGuideTarget.Exists() && path.Destination == placementGuideTarget)
        {
            path.Stop();
        }

        placementGuideTarget = destination;
        if (destination.Exists())
        {
            path.Show(destination);
        }
    }
}
