/*
 * Holds the objective progress to be saved: the current objective, its tasks with their counts,
 * and the ids of completed objectives, beside the kinds of reward.
 */
namespace Tollbridge.Game;

/// <summary>The file "ObjectivesData".</summary>
[Serializable]
public class ObjectivesSavableData
{
    public string currentObjectiveId = "";
    /// <summary>
    /// Starts at -1, one before the first list position, so test it before indexing.
    /// </summary>
    public int sequentialObjectiveIndex = -1;
    public int objectiveListDisplayCount;
    public List<ObjectiveSavableTask> currentObjectiveTasks = [];
    public List<CompletedObjectives> completedObjectiveIds = [];
}

[Serializable]
public class ObjectiveSavableTask
{
    public string? taskId;
    public int taskCount;
    public bool taskCompleted;
}

[Serializable]
public class CompletedObjectives
{
    public string? objectiveId;
}

public enum ObjectiveRewardType
{
    Cash,
    Blitz,
    Employee,
    Vehicle,
    Tutorial,
    GameItem,
    Tool,
    Xp,
}
