namespace Tollbridge.Game;

/// <summary>Where the worker of a daily reward goes.</summary>
public static class DailyEmployeeRules
{
    /// <summary>The role already has a worker for good, so the reward is void.</summary>
    public const int DiscardForPermanent = -2;

    public const int NoWorkplace = -1;

    /// <summary>The workplace of a temporary worker, who is replaced; else a free one; else <see cref="NoWorkplace"/>.</summary>
    public static int FindWorkplace(bool hasPermanent, List<int> temporaryWorkplaces, List<bool> freeUnlockedWorkplaces) => hasPermanent
        ? DiscardForPermanent
        : temporaryWorkplaces.FirstOrDefault(place => place >= 0 && place < freeUnlockedWorkplaces.Count, freeUnlockedWorkplaces.IndexOf(true));
}
