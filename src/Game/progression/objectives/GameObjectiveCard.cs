/*
 * Shows one objective as a card: its heading, status, task lines and rewards. InitializeObjective
 * fills the card and maps each task id to its line; the later calls find their lines through that
 * map, so it must come first. From then on SetObjectiveInProgress unlocks the card, OnPerformTask
 * refreshes a single line and OnCompleteObjective ticks them all. The card only displays progress:
 * counts come from the saved task entries, and GameObjectiveUIManager writes the text of each
 * line.
 */
namespace Tollbridge.Game;

/// <summary>One objective in the list: done, under way, or locked until those before it are done.</summary>
public sealed class GameObjectiveCard : Component
{
    public Label headingText = null!;
    public Label objectiveStatusText = null!;
    public SceneObject lockObjectiveStatus = null!;
    public TaskTextContainer[] taskAvlTexts = [];
    public CardReward currencyReward = new();
    public CardReward blitzReward = new();
    public CardReward XpReward = new();

    public string objectiveId = "";
    public int objectiveIndex;
    /// <summary>
    /// Task id to the line showing it, rebuilt on each initialisation. Two tasks with the same id
    /// would share one entry, the later line winning.
    /// </summary>
    public Dictionary<string, TaskTextContainer> taskTexts = [];

    /// <summary>
    /// Kept so that OnCompleteObjective can look up the required amounts, which its caller does not
    /// pass.
    /// </summary>
    private GameObjective? objective;

    public void InitializeObjective(GameObjective shown, int index, bool isActive, bool isCompleted)
    {
        objective = shown;
        taskTexts = [];
        L10n.Set(headingText, shown.objectiveTitle != "" ? shown.objectiveTitle : shown.objectiveHeading);
        (objectiveId, objectiveIndex) = (shown.objectiveId, index);
        lockObjectiveStatus.Active = !isActive && !isCompleted;
        ShowStatus(isActive || isCompleted, isCompleted);

        var tasks = shown.objectiveTasks;
        // With too few lines the card stops here: heading and status are already set, rewards are
        // not filled, and the empty map makes later task updates do nothing.
        if (taskAvlTexts.Length < tasks.Length)
        {
            Log.Error("Invalid Tasks Text On " + Owner.Name);
            return;
        }

        // Saved entries are read only for the active objective; otherwise the list is empty and no
        // entry is found below.
        var entries = isActive ? GameObjectiveManager.instance.objectiveData.currentObjectiveTasks : [];
        for (var i = 0; i < taskAvlTexts.Length; i++)
        {
            var slot = taskAvlTexts[i];
            // Lines beyond the last task are hidden, as the card may have more of them than this
            // objective needs.
            slot.taskRef.Active = i < tasks.Length;
            if (i >= tasks.Length)
            {
                continue;
            }

            var task = tasks[i];
            taskTexts[task.taskId] = slot;
            var entry = entries.Find(saved => saved.taskId == task.taskId);
            slot.completCheck.Active = isCompleted || entry is { taskCompleted: true };
            // For a task asking 5, a completed objective passes 5, an active one with 2 saved
            // passes 2, and a locked one passes 0.
            GameObjectiveUIManager.SetTaskLine(slot.taskText, task, isCompleted ? task.requiredAmount : entry?.taskCount ?? 0);
        }

        FillRewards(shown);
    }

    public void SetObjectiveInProgress(GameObjective shown, List<ObjectiveSavableTask> entries)
    {
        // Entries of another objective would not match this card's lines, so a wrong id is logged
        // and the card left as it was.
        if (shown.objectiveId != objectiveId)
        {
            Log.Error("Invalid Objective Assigned to other objective ====" + objectiveId + "========" + shown.objectiveId);
            return;
        }

        ShowStatus(true, false);
        lockObjectiveStatus.Active = false;
        foreach (var task in shown.objectiveTasks)
        {
            // A task without a saved entry keeps the line it already has.
            if (entries.Find(saved => saved.taskId == task.taskId) is { } entry)
            {
                OnPerformTask(task, entry);
            }
        }
    }

    public void OnPerformTask(ObjectiveTask task, ObjectiveSavableTask entry)
    {
        // An id without a line is passed over quietly.
        if (taskTexts.TryGetValue(task.taskId, out var slot))
        {
            slot.completCheck.Active = entry.taskCompleted;
            GameObjectiveUIManager.SetTaskLine(slot.taskText, task, entry.taskCount);
        }
    }

    public void OnCompleteObjective()
    {
        ShowStatus(true, true);
        lockObjectiveStatus.Active = false;
        foreach (var slot in taskTexts.Values)
        {
            slot.completCheck.Active = true;
        }

        // A line shows what was done, and all of it was.
        if (objective is not null)
        {
            foreach (var task in objective.objectiveTasks)
            {
                if (taskTexts.TryGetValue(task.taskId, out var slot))
                {
                    GameObjectiveUIManager.SetTaskLine(slot.taskText, task, task.requiredAmount);
                }
            }
        }
    }

    private void ShowStatus(bool shown, bool completed)
    {
        // Switches the label's parent, so whatever else that holder contains appears and
        // disappears with the text.
        objectiveStatusText.Owner.Parent!.Active = shown;
        L10n.Set(objectiveStatusText, completed ? "Completed!" : "In Progress..");
    }

    private void FillRewards(GameObjective shown)
    {
        CardReward[] slots = [currencyReward, blitzReward, XpReward];
        // All three are hidden first, so a card filled again does not keep a reward that the new
        // objective lacks.
        foreach (var slot in slots)
        {
            slot.Show(false);
        }

        foreach (var reward in shown.rewards)
        {
            // There is one slot for each kind, so two rewards of the same kind do not add up: 200
            // cash followed by 50 cash shows 50. Other kinds have no slot and are skipped.
            var slot = reward.rewardType switch
            {
                ObjectiveRewardType.Cash => currencyReward,
                ObjectiveRewardType.Blitz => blitzReward,
                ObjectiveRewardType.Xp => XpReward,
                _ => null,
            };
            if (slot is null)
            {
                continue;
            }

            L10n.Set(slot.rewardText, reward.LineFormat, reward.rewardAmount);
            // A reward without an image leaves the icon's present sprite in place.
            if (slot.rewardIcon.Exists() && reward.rewardImg is not null)
            {
                slot.rewardIcon.Sprite = reward.rewardImg;
            }

            if (slot == blitzReward)
            {
                slot.MoveIntoBadge();
            }

            slot.Show(true);
        }
    }
}

/// <summary>One task line of a card.</summary>
public sealed class TaskTextContainer
{
    public SceneObject taskRef = null!;
    public Label taskText = null!;
    public SceneObject completCheck = null!;
}

/// <summary>One kind of reward on a card: its icon and its amount.</summary>
public sealed class CardReward
{
    public Picture? rewardIcon;
    public Label? rewardText;

    /// <summary>Holds both, and is shown only when the objective pays this kind.</summary>
    public SceneObject? rewardRef;

    public void Show(bool shown)
    {
        // The holder is optional; without one there is nothing to switch.
        if (rewardRef.Exists())
        {
            rewardRef.Active = shown;
        }
    }

    /// <summary>
    /// The Blitz reward stands apart as a badge low on the card: its icon, and its amount beside it, shrunk rather than cut off.
    /// The places are shares of the holder, which spans the card.
    /// </summary>
    public void MoveIntoBadge()
    {
        if (rewardIcon.Exists())
        {
            // On a holder 400 wide, the icon runs from 112 to 140 and the amount from 144 to 312.
            Place(rewardIcon.Rect, new(0.28f, 0.165f), new(0.35f, 0.23f));
        }

        if (rewardText.Exists())
        {
            Place(rewardText.Rect, new(0.36f, 0.165f), new(0.78f, 0.23f));
            (rewardText.Align, rewardText.ShrinkToFit, rewardText.MinSize, rewardText.Size) = (Anchor.Left, true, 6, 16);
        }
    }

    /// <summary>
    /// The two corners alone decide the place: with size and offset at zero the rectangle fills
    /// exactly the area between them. Layout and fitting are turned off first, since either could
    /// otherwise move or resize it.
    /// </summary>
    private static void Place(UiRect rect, Vector2 lower, Vector2 upper)
    {
        (rect.IgnoresLayout, rect.FitWidth, rect.FitHeight, rect.Share) = (true, false, false, 0);
        (rect.LowerAnchor, rect.UpperAnchor, rect.Size, rect.Offset) = (lower, upper, Vector2.Zero, Vector2.Zero);
    }
}
