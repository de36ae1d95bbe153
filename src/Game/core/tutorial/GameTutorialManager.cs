namespace Tollbridge.Game;

/// <summary>
/// The guided tutorial: areas of tasks of steps. The step on screen is the first open step of the first open task of the current area.
/// The rest of the game asks it what the player may do yet, and tells it what the player has done.
/// </summary>
public sealed partial class GameTutorialManager : Component
{
    private const float FarewellSeconds = 14;

    public static GameTutorialManager instance = null!;

    public AreaTutorials[] tutorialAreas = [];
    public AreaTutorials? currentArea;

    /// <summary>Once set, every gate is open.</summary>
    public bool isTutorialComplete;

    /// <summary>Plays when a task is done.</summary>
    public Sound? taskDoneSound;

    /// <summary>What the player is told once the last step is done.</summary>
    public string farewell = "";

    private bool areaTutorialShownThisSession;

    /// <summary>The task that the step on screen belongs to.</summary>
    public TutorialTask? CurrentTask => currentArea?.tutorialTasks.Find(static task => !task.taskComplete && FirstOpenStep(task) is not null);

    public TutorialSubTask? CurrentStep => CurrentTask is { } task ? FirstOpenStep(task) : null;

    /// <summary>An area that does not exist is never complete before the whole tutorial is.</summary>
    public bool IsAreaTutorialComplete(string areaId) => isTutorialComplete || FindArea(areaId) is { areaTutorialComplete: true };

    /// <summary>Without a step, or with one that the task does not have, this asks about the task.</summary>
    public bool IsAreaTutorialComplete(string areaId, string taskId, string? subTaskId) =>
        IsAreaTutorialComplete(areaId)
        || (FindTask(FindArea(areaId), taskId) is { } task && (task.taskComplete || FindStep(task, subTaskId) is { subTaskComplete: true }));

    /// <summary>
    /// Completes one step, of the current area unless another is named. A step done ahead of its turn is noted silently and skipped
    /// when its turn comes. The callback runs only if the step was still open.
    /// </summary>
    public void OnSubTaskComplete(string taskId, string subTaskId, string? areaId = null, Action? callback = null)
    {
        GameAnalytics.LogOnce($"tut_{taskId}_{subTaskId}", "tut_" + subTaskId, "task", taskId);
        var area = areaId is null ? currentArea : FindArea(areaId);
        if (area is not { areaTutorialComplete: false }
            || FindTask(area, taskId) is not { taskComplete: false } task
            || FindStep(task, subTaskId) is not { subTaskComplete: false } step)
        {
            return;
        }

        bool wasOnScreen = step == CurrentStep;
        step.subTaskComplete = true;
        task.taskComplete = FirstOpenStep(task) is null;
        if (wasOnScreen)
        {
            HideSubTask();
            if (task.taskComplete)
            {
                ReportComplete(area, task);
            }

            ShowNextStep();
        }

        callback?.Invoke();
    }

    /// <summary>Completes the step on screen if it is waiting for this action.</summary>
    public void OnActionBtnPressed(string actionId, Action? callback = null)
    {
        if (!isTutorialComplete && !string.IsNullOrEmpty(actionId) && CurrentStep?.actionBtnId == actionId)
        {
            CompleteCurrentStep(callback);
        }
    }

    public void OnTutorialInstructionTapped()
    {
        if (CurrentStep is { enableScreenTap: true })
        {
            CompleteCurrentStep(null);
        }
    }

    public void OnTutorialInstructionRead(string subTaskId) => OnSubTaskComplete("Info_Task", subTaskId);

    /// <summary>Completes a whole task or, without one, a whole area.</summary>
    public void SetSubTaskToComplete(string areaId, string? taskId, bool checkForNextTask)
    {
        if (FindArea(areaId) is not { areaTutorialComplete: false } area)
        {
            return;
        }

        if (taskId is null)
        {
            area.areaTutorialComplete = true;
            area.tutorialTasks.ForEach(task => task.taskComplete = true);
            return;
        }

        if (FindTask(area, taskId) is not { taskComplete: false } finished)
        {
            return;
        }

        if (finished == CurrentTask)
        {
            HideSubTask();
        }

        Complete(finished);
        ReportComplete(area, finished);
        if (checkForNextTask && area == currentArea)
        {
            ShowNextStep();
        }
    }

    /// <summary>Lets an area that waits for an action show. The room is cleaned first, and the store learnt before anything else.</summary>
    public void SetAreaTutorialToShow(string areaId)
    {
        bool isItsTurn = areaId == "Room_Cleaning"
            || (IsAreaTutorialComplete("Room_Cleaning") && (areaId == "SuperStore" || IsAreaTutorialComplete("SuperStore")));
        if (isTutorialComplete || !isItsTurn || FindArea(areaId) is not { } area)
        {
            return;
        }

        area.canShowAreaTutorial = true;
        if (!area.areaTutorialComplete && currentArea is null)
        {
            CheckToDisplayTutorial();
        }
    }

    /// <summary>Makes the first area that is open and may show the current one, or finds that the tutorial is over.</summary>
    public void CheckToDisplayTutorial()
    {
        if (isTutorialComplete)
        {
            return;
        }

        var finishing = currentArea;
        currentArea = Array.Find(tutorialAreas, static area => !area.areaTutorialComplete && area.canShowAreaTutorial);
        if (currentArea is not null)
        {
            afterwards = null;
            areaTutorialShownThisSession = true;
            ShowNextStep();
            return;
        }

        isTutorialComplete = Array.TrueForAll(tutorialAreas, static area => area.areaTutorialComplete);
        if (!isTutorialComplete)
        {
            return;
        }

        GameAnalytics.LogOnce("tutorial_done", "tutorial_complete");
        GameObjectiveManager.instance.Live()?.OnTutorialComplete();
        if (areaTutorialShownThisSession)
        {
            // The slaughter house's few steps end a tutorial too, long after the first van, and say goodbye in their own words.
            UIController.instance.DisplayQuestInstruction(finishing?.farewell ?? farewell, "Well done!", true, true);
            After(FarewellSeconds, UIController.instance.RemoveQuestInstruction);
            afterwards = finishing?.afterwards;
            RateUsManager.Request(RateUsTrigger.TutorialCompleted);
        }
        else
        {
            // Started again with the last lead still to follow, the meat on the slaughter house's table, the arrow and the trail take it
            // up: quit while the line worked, the boxes came back with nothing to say where they lay.
            afterwards = Array.FindLast(tutorialAreas, static area => area.afterwards is not null)?.afterwards;
            afterwardsWaitUntil = Time.Now + BoxesComeBackSeconds;
        }
    }

    public void OnCompleteSpecifiTask(string taskID)
    {
        if (FindTask(currentArea, taskID) is { } task)
        {
            HideSubTask();
            Complete(task);
            CheckToDisplayTutorial();
        }
    }

    /// <summary>Completes every task of an area up to and including the one named.</summary>
    public void MarkPreviousTasksComplete(string areaId, string taskId)
    {
        if (FindArea(areaId) is not { areaTutorialComplete: false } area || FindTask(area, taskId) is not { } last)
        {
            return;
        }

        area.tutorialTasks.GetRange(0, area.tutorialTasks.IndexOf(last) + 1).ForEach(task => task.taskComplete = true);
        if (area == currentArea)
        {
            ShowNextStep();
        }
    }

    public void SetAreaTaskToIncomplete(string areaId, string taskId)
    {
        if (FindArea(areaId) is { areaTutorialComplete: false } area)
        {
            FindTask(area, taskId)?.taskComplete = false;
        }
    }

    public void SetTutorialAreasToComplete(int count)
    {
        foreach (var area in tutorialAreas.Take(count))
        {
            area.areaTutorialComplete = true;
        }
    }

    protected override void OnCreated() => instance = this;

    private static TutorialSubTask? FirstOpenStep(TutorialTask task) => task.subTasks.Find(static step => !step.subTaskComplete);

    private static void Complete(TutorialTask task)
    {
        task.subTasks.ForEach(static step => step.subTaskComplete = true);
        task.taskComplete = true;
    }

    // The gates are asked every frame while the aim rests on something, so these three search without a closure.
    private static TutorialTask? FindTask(AreaTutorials? area, string taskId) => First(area?.tutorialTasks, taskId, static task => task.taskId);

    private static TutorialSubTask? FindStep(TutorialTask task, string? subTaskId) => First(task.subTasks, subTaskId, static step => step.subTaskId);

    private AreaTutorials? FindArea(string areaId) => First(tutorialAreas, areaId, static area => area.areadId);

    private static T? First<T>(IReadOnlyList<T>? items, string? id, Func<T, string> idOf)
        where T : class
    {
        for (int i = 0; i < items?.Count; i++)
        {
            if (idOf(items[i]) == id)
            {
                return items[i];
            }
        }

        return null;
    }

    private void ReportComplete(AreaTutorials area, TutorialTask task)
    {
        GameManager.instance.CallFireBase($"{area.areadId}_{task.taskId}_Cmplt");
        SoundController.instance.OnPlayInteractionSound(taskDoneSound);
    }

    private void CompleteCurrentStep(Action? callback) => OnSubTaskComplete(CurrentTask!.taskId, CurrentStep!.subTaskId, null, callback);

    /// <summary>Shows the current area's next open step, or closes the area and goes on to the next.</summary>
    private void ShowNextStep()
    {
        while (CurrentStep is { subTaskId: "R1_TaskBar_S0" or "R1_TaskBar_S1" } retired)
        {
            retired.subTaskComplete = true;
        }

        foreach (var task in currentArea!.tutorialTasks)
        {
            task.taskComplete |= FirstOpenStep(task) is null;
        }

        if (CurrentStep is { } step)
        {
            DisplaySubTask(step);
            return;
        }

        HideSubTask();
        currentArea.areaTutorialComplete = true;
        CheckToDisplayTutorial();
    }
}
