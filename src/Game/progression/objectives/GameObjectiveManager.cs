namespace Tollbridge.Game;

/// <summary>
/// The chain of objectives. One is active at a time: the first that is not completed. Gameplay reports what happens by task id
/// through the static entry points, which do nothing while no manager stands in the scene.
/// </summary>
public sealed partial class GameObjectiveManager : Component
{
    public const string SaveName = "ObjectivesData";
    public const string DoubleRewardPlacement = "objective_double_reward";

    private const float StartPollSeconds = 0.5f;
    private const int RewardHeaderIndex = 1;

    public static GameObjectiveManager instance = null!;

    /// <summary>The authored chain, in order.</summary>
    public GameObjective[] gameObjectives = [];

    public ObjectivesSavableData objectiveData = null!;
    public GameObjective? currentObjective;
    public bool isDataInitialized;
    public bool objectivesStarted;

    /// <summary>From a completion until the next objective is set; nothing is credited meanwhile.</summary>
    public bool isRewardPanelOpen;

    public Dictionary<string, GameObjective> objectiveLookup = [];

    /// <summary>What the last completion paid, for the doubled reward.</summary>
    public List<ObjectiveReward> givenObjectiveRewards = [];

    private static GameObjectiveManager? Live => instance.Live();

    public static void Fire(string? taskId)
    {
        if (Live is not { } manager || string.IsNullOrEmpty(taskId))
        {
            return;
        }

        GameAnalytics.Log("act_" + taskId);
        manager.ApplyEvent(taskId);
        manager.RefreshPlacementCredits();
    }

    public static void FireProgress(string? taskId, int absoluteCount)
    {
        if (Live is { } manager && !string.IsNullOrEmpty(taskId))
        {
            manager.ApplyProgress(taskId, absoluteCount);
        }
    }

    /// <summary>How much the active objective asks of a task; 0 when it has no such task.</summary>
    public static int RequiredAmountOf(string taskId) =>
        Live?.currentObjective?.objectiveTasks.FirstOrDefault(task => task.taskId == taskId)?.requiredAmount ?? 0;

    public static void RefreshStateCredits() => Live?.RefreshPlacementCredits();

    public static bool IsTutorialDone() => GameTutorialManager.instance.Live() is { isTutorialComplete: true };

    public Steps InitializeData()
    {
        objectiveLookup.Clear();
        foreach (var objective in gameObjectives)
        {
            if (!string.IsNullOrEmpty(objective?.objectiveId))
            {
                objectiveLookup[objective.objectiveId] = objective;
            }
        }

        objectiveData = SerializationManager.LoadFile<ObjectivesSavableData>(SaveName) ?? new();
        objectiveData.currentObjectiveTasks ??= [];
        objectiveData.completedObjectiveIds ??= [];
        objectiveData.currentObjectiveId ??= "";
        yield return Wait.Frame;

        currentObjective = null;
        var saved = objectiveData.currentObjectiveId;
        if (saved != "" && !IsObjectiveCompleted(saved))
        {
            if (objectiveLookup.TryGetValue(saved, out var resumed))
            {
                currentObjective = resumed;
                ReconcileSavedTasks();
            }
            else
            {
                objectiveData.currentObjectiveId = "";
            }
        }

        objectivesStarted = currentObjective is not null;
        GameController.instance.AddSavingAction(SaveObjectivesData);
        isDataInitialized = true;
        Run(WaitForTutorialToStartObjectives());
    }

    public void SaveObjectivesData()
    {
        if (isDataInitialized)
        {
            SerializationManager.Save(objectiveData, SaveName);
        }
    }

    public bool IsObjectiveCompleted(string objectiveId) =>
        objectiveData?.completedObjectiveIds.Exists(done => done.objectiveId == objectiveId) == true;

    public bool IsCurrentObjective(string objectiveId) => currentObjective?.objectiveId == objectiveId;

    public bool IsAnyActiveObjective() => currentObjective is not null;

    public int GetCompleteObjectiveCount() => objectiveData?.completedObjectiveIds.Count ?? 0;

    public int CheckPreviousCompletedTaskCount(string taskId) => ObjectiveProgressQueries.GetPreviousCount(taskId);

    /// <summary>The reward panel has gone: whether the player doubled or skipped, the chain goes on.</summary>
    public void OnCloseRewardPanel() => SetNewObjective();

    public void OnSuccessDoubleReward(string message)
    {
        UIController.instance.DisplayInstructions("Reward Doubled Successfully");
        GameManager.instance.CallFireBase("ObjctvRwdDbld");
        foreach (var reward in givenObjectiveRewards)
        {
            Grant(reward);
        }

        PlayerDataManager.instance.SavePlayerData();
    }

    /// <summary>For a debug button: completes the active objective at once.</summary>
    public void OnCompleteTestObjective()
    {
        if (currentObjective is null)
        {
            return;
        }

        foreach (var entry in objectiveData.currentObjectiveTasks.Where(entry => !entry.taskCompleted))
        {
            entry.taskCount = TaskOf(entry.taskId)?.requiredAmount ?? 1;
            entry.taskCompleted = true;
        }

        OnObjectiveComplete();
    }

    /// <summary>
    /// The tutorial has ended, or ended again after a new building brought back lessons of its own. An objective that began
    /// meanwhile could not be shown while the lessons had the screen, so it is shown now.
    /// </summary>
    public void OnTutorialComplete()
    {
        if (!isDataInitialized || !GameController.instance.isDataInitialized)
        {
            return;
        }

        if (!objectivesStarted)
        {
            StartChain();
        }
        else if (!isRewardPanelOpen)
        {
            Display?.DisplayObjectives();
        }
    }

    protected override void OnCreated() => instance = this;

    private void StartChain()
    {
        objectivesStarted = true;
        SetNewObjective();
    }

    private Steps WaitForTutorialToStartObjectives()
    {
        var run = GameController.instance;
        if (!objectivesStarted)
        {
            while (!objectivesStarted && !(IsTutorialDone() && run.isDataInitialized))
            {
                yield return Wait.Seconds(StartPollSeconds);
            }

            if (!objectivesStarted)
            {
                StartChain();
            }

            yield break;
        }

        while (!(run.isDataInitialized && GameObjectiveUIManager.instance.Exists() && IsTutorialDone()))
        {
            yield return Wait.Seconds(StartPollSeconds);
        }

        if (currentObjective is not null && !isRewardPanelOpen)
        {
            RecreditCurrentTasks();
            GameObjectiveUIManager.instance.Live()?.OnUpdateNewObjective(currentObjective, objectiveData.currentObjectiveTasks);
            CompleteObjectiveIfAllTasksDone();
        }
    }

    private ObjectiveTask? TaskOf(string? taskId) => currentObjective?.objectiveTasks.FirstOrDefault(task => task.taskId == taskId);
}
