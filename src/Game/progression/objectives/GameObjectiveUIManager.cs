/*
 * Draws what GameObjectiveManager tells it and keeps no progress of its own. InitializeUI needs
 * the manager's data to be loaded; it spawns the cards and fills the rows of a resumed objective.
 * The manager calls OnUpdateNewObjective when an objective starts or resumes, OnPerformTask when a
 * task gains, and UpdateObjectiveCardOnComplete at the end. The small and the big panel are filled
 * side by side, their rows found by task id in two dictionaries, and row objects are reused from
 * one objective to the next.
 */
namespace Tollbridge.Game;

/// <summary>
/// Shows the active objective: a small panel on the HUD that slides in and out and pulses now and then, a big one opened from
/// it, and the list of every objective as a carousel of cards.
/// </summary>
public sealed partial class GameObjectiveUIManager : Component
{
    /// <summary>
    /// These four are state names handed to the animator's Play, so they must match the states of
    /// the small panel's animator.
    /// </summary>
    public const string ComingIn = "ComingIn";
    public const string GoingOut = "GoingOut";
    public const string ScaleUpDown = "ScaleUpDown";
    public const string OnScreen = "OnScreen";

    private const float PulseEverySeconds = 15;
    private const float PulseHoldSeconds = 4;
    private const float RetrySeconds = 0.2f;
    private const int CardsPerFrame = 5;

    public static GameObjectiveUIManager instance = null!;

    /// <summary>The HUD button that opens the list.</summary>
    public Picture objectiveListDisplayBtn = null!;

    /// <summary>Drawn on that button until the list has been opened once.</summary>
    public Sprite? popUpBtnImg;

    /// <summary>The small panel. Its first child is what the checkout hides.</summary>
    public Animator objectiveCntnrAnim = null!;
    public Label objectiveRewardTxt = null!;
    public Label objectiveHeading = null!;
    public SceneObject objectiveTasksCntnrList = null!;
    public Template objectiveTaskPrefabRef = null!;

    public SceneObject objectiveBigCntnrAnim = null!;
    public Label objectiveBigRewardTxt = null!;
    public Label objectiveBigHeading = null!;
    public SceneObject objectiveTasksBigCntnrList = null!;
    public Template objectiveTaskBigPrefabRef = null!;

    /// <summary>The list of every objective.</summary>
    public SceneObject objectivesRewardPanel = null!;
    public CenterScaledScrollerContent objectivesCardCntnr = null!;
    public Template? premiumObjectiveCardRef;

    /// <summary>Taken in turn, one card after another.</summary>
    public Template[] objectiveCardRefs = [];

    /// <summary>Brown while a task with a count is open, as the rows have always been; faded once it is done.</summary>
    public Color openTaskColor = Color.Hex(0x84481C);
    public Color doneTaskColor = Color.Black;

    /// <summary>A task that asks for one thing shows no count, and so no colour of a count either: plain ink, open or done.</summary>
    public Color plainTaskColor = Color.Black;

    public GameObjectiveCard? currentObjectiveCard;
    /// <summary>
    /// Rows by task id. FillObjective writes both dictionaries together, so they hold the same
    /// keys.
    /// </summary>
    public Dictionary<string, SceneObject> objectiveTasks = [];
    public Dictionary<string, SceneObject> objectiveBigTasks = [];
    public Dictionary<string, GameObjectiveCard> objectiveCards = [];
    public Sprite? defaultDisplayBtnImg;
    public bool isUiInitialized;
    public bool isAnimationRoutineRunning;
    /// <summary>
    /// What was last asked for, not what is on screen: it changes before the slide is played.
    /// </summary>
    public bool isObjectiveDisplayed;

    /// <summary>The state that the next animation run plays. It is read only when played, so the last request wins.</summary>
    public string objectivePnlAnim = GoingOut;

    public Routine? pulseRoutine;

    private GameObjective? shownObjective;
    private List<ObjectiveSavableTask> shownEntries = [];

    private static GameObjectiveManager? Manager => GameObjectiveManager.instance.Live();

    public Steps InitializeUI()
    {
        yield return Wait.Frame;
        // objectiveData is null until the manager's InitializeData has loaded it; run earlier than
        // that, this ends without cards or rows.
        if (Manager is not { objectiveData: not null } manager)
        {
            yield break;
        }

        yield return Wait.For(SpawnObjectiveCards());
        yield return Wait.Frame;
        // Kept before the next step may overwrite it, since EnableObjectivesListPanel puts it back
        // when the list is first opened.
        defaultDisplayBtnImg = objectiveListDisplayBtn.Sprite;
        if (popUpBtnImg is not null && manager.objectiveData.objectiveListDisplayCount <= 0)
        {
            objectiveListDisplayBtn.Sprite = popUpBtnImg;
        }

        objectiveCntnrAnim.Owner.Active = true;
        isUiInitialized = true;
        if (manager.currentObjective is { } objective && manager.objectiveData.currentObjectiveTasks.Count > 0)
        {
            // Fills the rows without sliding the panel in; the manager brings that about through
            // OnUpdateNewObjective once the tutorial is done.
            FillObjective(objective, manager.objectiveData.currentObjectiveTasks);
        }
    }

    public void OnUpdateNewObjective(GameObjective? objective, List<ObjectiveSavableTask> entries)
    {
        // Emptied even when nothing can be drawn, so that OnPerformTask finds no rows of the last
        // objective.
        objectiveTasks.Clear();
        objectiveBigTasks.Clear();
        if (objective is null || !objectiveTasksCntnrList.Exists())
        {
            return;
        }

        FillObjective(objective, entries);
        DisplayObjectives();
        // No card may be found while the cards are still being spawned; SpawnObjectiveCards marks
        // the active one itself when it gets there.
        if (objectiveCards.TryGetValue(objective.objectiveId, out var card) && card.Exists())
        {
            currentObjectiveCard = card;
            card.SetObjectiveInProgress(objective, entries);
        }
    }

    public void OnPerformTask(ObjectiveTask task, ObjectiveSavableTask entry)
    {
        if (objectiveTasks.TryGetValue(task.taskId, out var row) && objectiveBigTasks.TryGetValue(task.taskId, out var bigRow))
        {
            ApplyRow(row, task, entry);
            ApplyRow(bigRow, task, entry);
            if (entry.taskCompleted)
            {
                // A finished row goes to the end, so the open tasks move up. The last place counts
                // hidden rows too.
                row.SiblingIndex = row.Parent!.Children.Count - 1;
                bigRow.SiblingIndex = bigRow.Parent!.Children.Count - 1;
            }
        }

        currentObjectiveCard.Live()?.OnPerformTask(task, entry);
    }

    public void UpdateObjectiveCardOnComplete(string objectiveId)
    {
        if (currentObjectiveCard.Live() is { } current && current.objectiveId == objectiveId)
        {
            current.OnCompleteObjective();
        }
        else if (objectiveCards.TryGetValue(objectiveId, out var card) && card.Exists())
        {
            card.OnCompleteObjective();
        }
    }

    /// <summary>The task's line: its description, and the count when more than one is asked.</summary>
    public static void SetTaskLine(Label? label, ObjectiveTask task, int count)
    {
        // With 5 asked and 2 done the line ends in (2/5); with 1 asked it is the description
        // alone.
        if (task.requiredAmount >= 2)
        {
            L10n.Set(label, "{0} ({1}/{2})", L10n.Label(task.taskDescription), count, task.requiredAmount);
        }
        else
        {
            L10n.Set(label, task.taskDescription);
        }
    }

    /// <summary>"REWARDS: 200 Cash, 5 Blitz and 50 Xp", of the kinds that are paid, in their order.</summary>
    public static void SetRewardLine(Label? label, GameObjective objective)
    {
        var lines = objective.rewards.Where(reward => reward.IsGranted).Select(object? (reward) => reward.Line).ToList();
        if (lines.Count == 0)
        {
            // The label is reused, so an objective that pays nothing must clear the line of the
            // one before.
            L10n.SetRaw(label, "");
            return;
        }

        // The last line is held back for the "and": A, B and C first become "A, B" in the loop,
        // then "A, B and C". Two lines skip the loop, and a single line stands alone.
        var list = lines[^1];
        if (lines.Count > 1)
        {
            var first = lines[0];
            for (var i = 1; i < lines.Count - 1; i++)
            {
                first = L10n.Message("{0}, {1}", first, lines[i]);
            }

            list = L10n.Message("{0} and {1}", first, list);
        }

        L10n.Set(label, "<color=#FFFFFF>REWARDS:</color> {0}", list);
    }

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// StartObjectivePulse uses the same test, so whichever comes first starts the only loop.
    /// </summary>
    protected override void OnFirstFrame() => pulseRoutine ??= Run(ObjectivePulseRoutine());

    /// <summary>
    /// Paired with OnDisabled: without the removal the event would keep calling a disabled
    /// component, and enabling it again would add a second call.
    /// </summary>
    protected override void OnEnabled() => L10n.Changed += RefreshLanguage;

    protected override void OnDisabled() => L10n.Changed -= RefreshLanguage;

    private void FillObjective(GameObjective objective, List<ObjectiveSavableTask> entries)
    {
        (shownObjective, shownEntries) = (objective, entries);
        objectiveTasks.Clear();
        objectiveBigTasks.Clear();
        L10n.Set(objectiveHeading, objective.objectiveHeading);
        L10n.Set(objectiveBigHeading, objective.objectiveHeading);
        var tasks = objective.objectiveTasks;
        for (var i = 0; i < tasks.Length; i++)
        {
            // Matched by id, not by index; a task without an entry is left out of both
            // dictionaries.
            if (entries.Find(entry => entry.taskId == tasks[i].taskId) is not { } entry)
            {
                continue;
            }

            objectiveTasks[tasks[i].taskId] = ApplyRow(RowAt(objectiveTasksCntnrList, objectiveTaskPrefabRef, i), tasks[i], entry);
            objectiveBigTasks[tasks[i].taskId] = ApplyRow(RowAt(objectiveTasksBigCntnrList, objectiveTaskBigPrefabRef, i), tasks[i], entry);
        }

        // After an objective of 4 tasks, one of 2 leaves rows 2 and 3 over; they are hidden and
        // kept for RowAt to use again.
        HideRowsFrom(objectiveTasksCntnrList, tasks.Length);
        HideRowsFrom(objectiveTasksBigCntnrList, tasks.Length);
        SetRewardLine(objectiveRewardTxt, objective);
        SetRewardLine(objectiveBigRewardTxt, objective);
        // Moved only after the loop above, because RowAt picks rows by their place in the list.
        // With A done and B and C open, the order becomes B, C, A.
        foreach (var row in objectiveTasks.Values.Concat(objectiveBigTasks.Values).ToList())
        {
            if (row.Get<ObjectivePrefabsUI>() is { isCompleted: true })
            {
                row.SiblingIndex = row.Parent!.Children.Count - 1;
            }
        }
    }

    /// <summary>
    /// Takes the row now at that place, whichever task it showed before, and creates one only past
    /// the end. It is switched on because HideRowsFrom may have switched it off.
    /// </summary>
    private static SceneObject RowAt(SceneObject list, Template template, int index)
    {
        var row = index < list.Children.Count ? list.Children[index] : template.Create(list);
        row.Active = true;
        return row;
    }

    private static void HideRowsFrom(SceneObject list, int index)
    {
        for (var i = index; i < list.Children.Count; i++)
        {
            list.Children[i].Active = false;
        }
    }

    /// <summary>
    /// The row must have a first child, where the label is looked for; a missing label is
    /// tolerated. The row is handed back so that FillObjective can store it.
    /// </summary>
    private SceneObject ApplyRow(SceneObject row, ObjectiveTask task, ObjectiveSavableTask entry)
    {
        var label = row.Children[0].Get<Label>();
        SetTaskLine(label, task, entry.taskCount);
        if (label.Exists())
        {
            label.Color = task.requiredAmount < 2 ? plainTaskColor : entry.taskCompleted ? doneTaskColor : openTaskColor;
        }

        row.Get<ObjectivePrefabsUI>()?.SetCompleted(entry.taskCompleted);
        return row;
    }

    // The rows keep their own order, which is the player's: a change of language only rewrites them.
    private void RefreshLanguage()
    {
        if (shownObjective is { } objective && Manager?.currentObjective == objective)
        {
            SetRewardLine(objectiveRewardTxt, objective);
            SetRewardLine(objectiveBigRewardTxt, objective);
        }
    }

    private Steps SpawnObjectiveCards()
    {
        objectiveCards = [];
        // The dictionary stays empty in this case, so lookups by objective id find no card.
        if (!objectivesCardCntnr.Exists() || objectiveCardRefs.Length == 0)
        {
            yield break;
        }

        var manager = Manager!;
        var objectives = manager.gameObjectives;
        for (var i = 0; i < objectives.Length; i++)
        {
            var objective = objectives[i];
            // Three templates give objectives 0 to 4 the templates 0, 1, 2, 0, 1. A premium
            // objective uses up its turn too, as the index is its place in the chain.
            var template = objective.isPremiumObjective && premiumObjectiveCardRef is not null ? premiumObjectiveCardRef : objectiveCardRefs[i % objectiveCardRefs.Length];
            var card = template.Create(objectivesCardCntnr.Owner).Require<GameObjectiveCard>();
            card.Owner.LocalScale = Vector3.One;
            objectiveCards[objective.objectiveId] = card;
            var active = manager.IsCurrentObjective(objective.objectiveId);
            if (active)
            {
                currentObjectiveCard = card;
            }

            card.InitializeObjective(objective, i, active, manager.IsObjectiveCompleted(objective.objectiveId));
            // With 12 cards this pauses after the 5th and the 10th, which spreads the work of
            // creating them over several frames.
            if ((i + 1) % CardsPerFrame == 0)
            {
                yield return Wait.Frame;
            }
        }

        yield return Wait.Frame;
        // One size is passed for the whole carousel: the premium template's if set, else that of
        // the first template, which exists by the length check at the top.
        var size = (premiumObjectiveCardRef ?? objectiveCardRefs[0]).Require<UiRect>().Size;
        objectivesCardCntnr.InitializeContent(size);
    }
}
