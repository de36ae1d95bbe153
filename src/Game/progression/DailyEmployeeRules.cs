namespace Tollbridge.Game;

/// <summary>Where the worker of a daily reward goes.</summary>
public static class DailyEmployeeRules
{
    /// <summary>The workplace of a temporary worker, who is replaced; else a free one; else -1; and -2 if the role is filled for good.</summary>
    public static int FindWorkplace(bool hasPermanent, List<int> temporaryWorkplaces, List<bool> freeUnlockedWorkplaces) => hasPermanent
        ? -2
        : temporaryWorkplaces.FirstOrDefault(place => place >= 0 && place < freeUnlockedWorkplaces.Count, freeUnlockedWorkplaces.IndexOf(true));
}
