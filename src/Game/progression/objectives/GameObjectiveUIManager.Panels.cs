/*
 * Moves the small panel by naming an animator state in objectivePnlAnim and letting a delayed run
 * play it. DisplayObjectives and HideObjectivesVisibility set the state and isObjectiveDisplayed
 * together, then ask for a run; a request made while one is waiting only changes the name. The
 * pulse loop plays through the same AnimationRun and stands back while the panel is hidden. The
 * big panel and the list are switched on and off directly.
 */
namespace Tollbridge.Game;

// How the small panel comes and goes, the big panel, and the list of every objective.
public sealed partial class GameObjectiveUIManager
{
    /// <summary>Slides the small panel in, once an objective is active and the tutorial no longer needs the screen.</summary>
    public void DisplayObjectives()
    {
        if (Manager?.IsAnyActiveObjective() != true || !GameObjectiveManager.IsTutorialDone() || isObjectiveDisplayed)
        {
            return;
        }

        objectivePnlAnim = ComingIn;
        isObjectiveDisplayed = true;
        StartAnimationRun();
    }

    public void HideObjectivesVisibility()
    {
        if (!isObjectiveDisplayed)
        {
            return;
        }

        objectivePnlAnim = GoingOut;
        StartAnimationRun();
        isObjectiveDisplayed = false;
    }

    /// <summary>The small panel was clicked: the big one shows the same, larger.</summary>
    public void OnPressObjectivePanel()
    {
        objectiveBigCntnrAnim.Active = true;
        // While inactive, the small panel holds back any waiting run and the pulse until
        // OnPressObjectiveBigPanel brings it back.
        objectiveCntnrAnim.Owner.Active = false;
    }

    public void OnPressObjectiveBigPanel()
    {
        objectiveBigCntnrAnim.Active = false;
        objectiveCntnrAnim.Owner.Active = true;
        objectivePnlAnim = ComingIn;
        isObjectiveDisplayed = true;
        StartAnimationRun();
    }

    /// <summary>The checkout has a HUD of its own, over which the objective would lie.</summary>
    public void EnableObjectivesContainer(bool enable)
    {
        if (objectiveCntnrAnim.Exists() && objectiveCntnrAnim.Owner.Children.Count > 0)
        {
            // The child is switched rather than the animator's owner, because the runs below wait
            // for that owner to be active.
            objectiveCntnrAnim.Owner.Children[0].Active = enable;
        }
    }

    public void EnableObjectivesListPanel(bool enable)
    {
        if (enable && !GameObjectiveManager.IsTutorialDone())
        {
            UIController.instance.DisplayInstructions("Follow Tutorial Instructions!");
            return;
        }

        objectivesRewardPanel.Active = enable;
        GameController.instance.gameMainCamera.Enabled = !enable;
        if (!enable)
        {
            objectivesCardCntnr.Live()?.OnDisablePanel();
            AdsMediationManager.instance.Live()?.DisplayBanner();
            return;
        }

        var index = currentObjectiveCard.Live() is { } card ? card.objectiveIndex : 0;
        objectivesCardCntnr.Live()?.MoveToCurrentCard(index);
        GameManager.instance.CallFireBase("ObjLstPnlDsply");
        AdsMediationManager.instance.Live()?.RemoveBannerAd();
        // The count serves as a seen mark: once it is 1, InitializeUI no longer puts popUpBtnImg
        // on the button.
        if (Manager is { objectiveData: { objectiveListDisplayCount: <= 0 } data })
        {
            data.objectiveListDisplayCount = 1;
            objectiveListDisplayBtn.Sprite = defaultDisplayBtnImg;
        }
    }

    /// <summary>Opens the list, or closes it: what its HUD button does.</summary>
    public void ToggleObjectivesListPanel() => EnableObjectivesListPanel(!objectivesRewardPanel.Active);

    public void PlayObjectiveDisplayAnim() => StartAnimationRun();

    public void StartObjectivePulse() => pulseRoutine ??= Run(ObjectivePulseRoutine());

    private void StartAnimationRun()
    {
        if (!isAnimationRoutineRunning)
        {
            isAnimationRoutineRunning = true;
            Run(AnimationRun());
        }
    }

    private Steps AnimationRun()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        while (!objectiveCntnrAnim.Owner.ActiveInScene)
        {
            yield return Wait.Seconds(RetrySeconds);
        }

        // A hide followed at once by a display, as when an objective completes with no reward
        // panel, plays ComingIn alone.
        objectiveCntnrAnim.Play(objectivePnlAnim);
        isAnimationRoutineRunning = false;
    }

    private Steps ObjectivePulseRoutine()
    {
        while (true)
        {
            while (!(isObjectiveDisplayed && objectiveCntnrAnim.Owner.ActiveInScene))
            {
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(PulseEverySeconds);
            // If the panel was hidden during the 15 seconds, a pulse must not bring it back into
            // view.
            if (!isObjectiveDisplayed)
            {
                continue;
            }

            objectivePnlAnim = ScaleUpDown;
            // Waits for the run itself, so the 4 seconds count from when the pulse starts to play.
            yield return Wait.For(AnimationRun());
            yield return Wait.Seconds(PulseHoldSeconds);
            // Without this test OnScreen could replace a GoingOut and undo the hide.
            if (!isObjectiveDisplayed)
            {
                continue;
            }

            objectivePnlAnim = OnScreen;
            yield return Wait.For(AnimationRun());
        }
    }
}
