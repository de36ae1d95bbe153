namespace Tollbridge.Game;

/// <summary>One goal of the chain: tasks to do, and what doing them all pays. Authored; only the completed flag changes in play.</summary>
public sealed class GameObjective
{
    /// <summary>Saved in the objectives record, so it must never change once a version is out.</summary>
    public string objectiveId = "";

    /// <summary>English, like every text; shown in the player's language.</summary>
    public string objectiveHeading = "";

    /// <summary>The card's title. Its card shows the heading when it is empty.</summary>
    public string objectiveTitle = "";

    /// <summary>For whoever authors the chain; nothing reads it.</summary>
    public int objectiveNumber;

    public bool isPremiumObjective;

    /// <summary>Set while the game runs; never saved.</summary>
    public bool isObjectiveCompleted;

    public ObjectiveTask[] objectiveTasks = [];
    public ObjectiveReward[] rewards = [];
}

public sealed class ObjectiveTask
{
    public string taskId = "";

    /// <summary>English; the count is added after it when more than one is asked.</summary>
    public string taskDescription = "";

    /// <summary>Starts the task from what already stands on the ranch: a building bought, a machine placed.</summary>
    public bool considerPreviousProgress;

    public int requiredAmount = 1;
}

public sealed class ObjectiveReward
{
    public ObjectiveRewardType rewardType;

    /// <summary>Not read: the amount and the type say it all.</summary>
    public string rewardId = "";

    public int rewardAmount;
    public Sprite? rewardImg;

    /// <summary>Only cash, Blitz and XP are paid; the other kinds are carried but pay nothing.</summary>
    public bool IsGranted => rewardType is ObjectiveRewardType.Cash or ObjectiveRewardType.Blitz or ObjectiveRewardType.Xp;

    /// <summary>"200 Cash", in English, with the amount as its argument.</summary>
    public string LineFormat => rewardType switch
    {
        ObjectiveRewardType.Xp => "{0} Xp",
        ObjectiveRewardType.Blitz => "{0} Blitz",
        _ => "{0} Cash",
    };

    public L10n.LocalizedMessage Line => L10n.Message(LineFormat, rewardAmount);
}

/// <summary>One row of the reward panel, made as a reward is paid.</summary>
public sealed class RewardDisplay
{
    /// <summary>The amount and its kind, as in "200 Cash".</summary>
    public string rewardDesc = "";

    /// <summary>The same, to be shown in the player's language.</summary>
    public L10n.LocalizedMessage? rewardLine;

    public Sprite? rewardImg;
    public bool displayPermanentTag;
}
