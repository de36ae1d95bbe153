namespace Tollbridge.Game;

/// <summary>How far the player has come with the daily rewards, kept in the player record.</summary>
[Serializable]
public class DailyRewardProgress
{
    /// <summary>The step that the next claim collects, 0 to 6.</summary>
    public int nextDay;

    public int completedWeeks;
    public long lastClaimLocalDay = -1;
    public long lastClaimUtcTicks;

    /// <summary>A worker who was claimed but is not hired yet.</summary>
    public DailyEmployeeReward? pendingEmployee;

    /// <summary>Member by member; the pending worker is shared.</summary>
    public DailyRewardProgress Copy() => (DailyRewardProgress)MemberwiseClone();
}

[Serializable]
public class DailyEmployeeReward
{
    public string? claimId;
    public int employeeType;
    public int employeeIndex;
    public float dutySeconds;
}
