/*
 * Takes one objective at a time from start to payment: SetNewObjective picks it and builds its
 * task entries, ApplyEvent, ApplyProgress and RefreshPlacementCredits raise them, and
 * OnObjectiveComplete pays, saves and leads on to the next. The entry list in objectiveData is
 * both what gets saved and what the display is given. isRewardPanelOpen stops crediting between a
 * completion and the next SetNewObjective. Some loops pair task and entry by index, so the list
 * must keep the authored order of the tasks.
 */
namespace Tollbridge.Game;

// Choosing the active objective, crediting its tasks, and paying for it. Counts only rise, and never pass what a task asks.
public sealed partial class GameObjectiveManager
{
    private bool CanCredit => currentObjective is not null && !isRewardPanelOpen && objectiveData is not null;

    private static GameObjectiveUIManager? Display => GameObjectiveUIManager.instance.Live();

    public void SetNewObjective()
    {
        isRewardPanelOpen = false;
        if (objectiveData is null || gameObjectives.Length == 0)
        {
            return;
        }

        if (objectiveData.sequentialObjectiveIndex < 0)
        {
            objectiveData.sequentialObjectiveIndex = 0;
        }

        // The choice goes by completed ids, not by sequentialObjectiveIndex, so an objective added
        // early in the chain is still picked up with an old save. Find gives null when none is
        // left, which ends the chain below.
        currentObjective = Array.Find(gameObjectives, objective => objective is not null && !IsObjectiveCompleted(objective.objectiveId));
        var entries = objectiveData.currentObjectiveTasks;
        entries.Clear();
        if (currentObjective is null)
        {
            objectiveData.currentObjectiveId = "";
            Display?.HideObjectivesVisibility();
            return;
        }

        objectiveData.currentObjectiveId = currentObjective.objectiveId;
        currentObjective.isObjectiveCompleted = false;
        foreach (var task in currentObjective.objectiveTasks)
        {
            var credit = ObjectiveProgressQueries.GetStartCredit(task.taskId, task.requiredAmount, task.considerPreviousProgress);
            entries.Add(new() { taskId = task.taskId, taskCount = credit, taskCompleted = credit >= task.requiredAmount });
        }

        GameManager.instance.CallFireBase("Obj_" + currentObjective.objectiveId + "_strtd");
        Display?.OnUpdateNewObjective(currentObjective, entries);
        // Start credits may already meet every task. With no reward panel, completing calls
        // SetNewObjective again from inside this call; that ends because each pass adds a
        // completed id.
        CompleteObjectiveIfAllTasksDone();
    }

    private void ApplyEvent(string taskId)
    {
        if (!CanCredit || TaskOf(taskId) is not { } task || Entry(taskId) is not { taskCompleted: false } entry)
        {
            return;
        }

        // With 3 asked and 2 counted, this event makes 3 and completes the task; a fourth no
        // longer gets past the taskCompleted test above.
        entry.taskCount++;
        if (entry.taskCount >= task.requiredAmount)
        {
            (entry.taskCount, entry.taskCompleted) = (task.requiredAmount, true);
        }

        Display?.OnPerformTask(task, entry);
        if (entry.taskCompleted)
        {
            CompleteObjectiveIfAllTasksDone();
        }
    }

    /// <summary>
    /// Takes a total, not a step, so repeating a report changes nothing. With 5 asked and 3
    /// counted, a report of 2 or 3 is ignored, 4 sets 4, and 7 is cut to 5 and completes the task.
    /// </summary>
    private void ApplyProgress(string taskId, int absoluteCount)
    {
        if (!CanCredit || TaskOf(taskId) is not { } task || Entry(taskId) is not { taskCompleted: false } entry)
        {
            return;
        }

        var count = Math.Min(absoluteCount, task.requiredAmount);
        if (entry.taskCount >= count)
        {
            return;
        }

        entry.taskCount = count;
        entry.taskCompleted = absoluteCount >= task.requiredAmount;
        Display?.OnPerformTask(task, entry);
        if (entry.taskCompleted)
        {
            CompleteObjectiveIfAllTasksDone();
        }
    }

    /// <summary>Placements and hires are read from the world again, since they can be made in ways that fire nothing.</summary>
    private void RefreshPlacementCredits()
    {
        if (!CanCredit)
        {
            return;
        }

        var tasks = currentObjective!.objectiveTasks;
        var entries = objectiveData.currentObjectiveTasks;
        // Completion waits until the loop is over: it can reach SetNewObjective, which swaps the
        // objective and clears this very entry list.
        var anyCompleted = false;
        for (var i = 0; i < Math.Min(tasks.Length, entries.Count); i++)
        {
            var (task, entry) = (tasks[i], entries[i]);
            if (entry.taskCompleted || !ObjectiveProgressQueries.IsStateCreditedTask(task.taskId))
            {
                continue;
            }

            var credit = ObjectiveProgressQueries.GetStartCredit(task.taskId, task.requiredAmount, task.considerPreviousProgress);
            // Only a higher reading counts, so a placement that ApplyEvent has just added is not
            // added again, and a lower reading takes nothing away.
            if (credit > entry.taskCount)
            {
                entry.taskCount = Math.Min(credit, task.requiredAmount);
                entry.taskCompleted = credit >= task.requiredAmount;
                anyCompleted |= entry.taskCompleted;
                Display?.OnPerformTask(task, entry);
            }
        }

        if (anyCompleted)
        {
            CompleteObjectiveIfAllTasksDone();
        }
    }

    /// <summary>The saved tasks follow the objective as it is authored now: kept tasks keep their counts, new ones start at 0.</summary>
    private void ReconcileSavedTasks()
    {
        var saved = objectiveData.currentObjectiveTasks;
        // Built in authored order, so that the loops pairing task and entry by index match; saved
        // entries for tasks no longer asked drop out.
        objectiveData.currentObjectiveTasks =
        [
            .. currentObjective!.objectiveTasks.Select(task =>
                saved.Find(entry => entry.taskId == task.taskId) ?? new ObjectiveSavableTask { taskId = task.taskId }),
        ];
        RecreditCurrentTasks();
    }

    /// <summary>
    /// Raises counts without telling the display or checking for completion;
    /// WaitForTutorialToStartObjectives does both after its call.
    /// </summary>
    private void RecreditCurrentTasks()
    {
        var tasks = currentObjective!.objectiveTasks;
        var entries = objectiveData.currentObjectiveTasks;
        for (var i = 0; i < Math.Min(tasks.Length, entries.Count); i++)
        {
            var (task, entry) = (tasks[i], entries[i]);
            var credit = entry.taskCompleted ? 0 : ObjectiveProgressQueries.GetStartCredit(task.taskId, task.requiredAmount, task.considerPreviousProgress);
            if (credit > entry.taskCount)
            {
                entry.taskCount = Math.Min(credit, task.requiredAmount);
                entry.taskCompleted = credit >= task.requiredAmount;
            }
        }
    }

    private void CompleteObjectiveIfAllTasksDone()
    {
        var entries = objectiveData.currentObjectiveTasks;
        // TrueForAll is true for an empty list, so the count test keeps an objective without
        // entries from completing at once.
        if (currentObjective is not null && entries.Count > 0 && entries.TrueForAll(entry => entry.taskCompleted))
        {
            OnObjectiveComplete();
        }
    }

    private void OnObjectiveComplete()
    {
        var objective = currentObjective!;
        // Raised before the payout so that nothing fired from here on is credited to the finished
        // objective, which stays in currentObjective until SetNewObjective.
        isRewardPanelOpen = true;
        GameAnalytics.Log("objective_completed", "objective_id", objective.objectiveId);
        ApplyReward(objective);
        GameManager.instance.CallFireBase("Obj_" + objective.objectiveId + "_cmpltd");
        if (Display is { } display)
        {
            display.HideObjectivesVisibility();
            display.UpdateObjectiveCardOnComplete(objective.objectiveId);
        }

        objective.isObjectiveCompleted = true;
        if (objectiveData.sequentialObjectiveIndex < gameObjectives.Length)
        {
            objectiveData.sequentialObjectiveIndex++;
        }

        // Must be recorded before SetNewObjective searches, or the same objective would be found
        // again. With the current id emptied and saved as well, a game reloaded while the panel is
        // open goes on to the next one.
        objectiveData.completedObjectiveIds.Add(new() { objectiveId = objective.objectiveId });
        objectiveData.currentObjectiveId = "";
        SaveObjectivesData();
        PlayerDataManager.instance.SavePlayerData();
        // With a panel, the chain waits for OnCloseRewardPanel, which ApplyReward passed to it.
        if (!ObjectiveRewardPanel.instance.Exists())
        {
            SetNewObjective();
        }
    }

    private void ApplyReward(GameObjective objective)
    {
        givenObjectiveRewards.Clear();
        List<RewardDisplay> rows = [];
        foreach (var reward in objective.rewards)
        {
            // Kept even if Grant pays nothing for its type: doubling runs Grant over this list,
            // and such a reward again pays nothing.
            givenObjectiveRewards.Add(reward);
            if (Grant(reward))
            {
                rows.Add(new() { rewardDesc = $"{reward.rewardAmount} {reward.rewardType}", rewardLine = reward.Line, rewardImg = reward.rewardImg });
            }
        }

        ObjectiveRewardPanel.instance.Live()?.EnableInGameRewardPanel(
            RewardHeaderIndex, objective.objectiveId, rows, OnSuccessDoubleReward, OnCloseRewardPanel);
    }

    private static bool Grant(ObjectiveReward reward)
    {
        var (player, hud, amount) = (PlayerDataManager.instance, UIController.instance, reward.rewardAmount);
        switch (reward.rewardType)
        {
            case ObjectiveRewardType.Xp:
                player.UpdateXP(amount);
                hud.UpdateXP(amount);
                return true;
            case ObjectiveRewardType.Blitz:
                player.UpdateBlitz(amount);
                hud.UpdateBlitz(amount);
                return true;
            case ObjectiveRewardType.Cash:
                player.UpdateCash(amount);
                hud.UpdateCurrency(amount);
                return true;
            default:
                return false;
        }
    }

    private ObjectiveSavableTask? Entry(string taskId) => objectiveData.currentObjectiveTasks.Find(entry => entry.taskId == taskId);
}
