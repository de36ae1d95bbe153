namespace Tollbridge.Game;

/// <summary>The week of daily rewards: six days of cash, then a worker. Missing a day only puts the next step off.</summary>
public static class DailyRewardRules
{
    public const int DaysPerWeek = 7;
    public const int EmployeeDutyDays = 7;

    private const int WorkerDay = DaysPerWeek - 1;
    private const int CashStep = 50;

    /// <summary>Whole days from 0001-01-01 to the local date of <paramref name="now"/>.</summary>
    public static long LocalDay(DateTimeOffset now) => now.DateTime.Date.Ticks / TimeSpan.TicksPerDay;

    /// <summary>A new local day has begun since the last claim, and the clock has not been set back past it.</summary>
    public static bool CanClaim(DailyRewardProgress? progress, DateTimeOffset now) =>
        progress is { pendingEmployee: null }
        && progress.lastClaimLocalDay < LocalDay(now)
        && now.UtcTicks >= progress.lastClaimUtcTicks;

    /// <summary>The record after today's claim. The given one is left as it was.</summary>
    /// <exception cref="InvalidOperationException">Today's reward has been collected, or a worker is still to be hired.</exception>
    public static DailyRewardProgress Claim(DailyRewardProgress progress, DateTimeOffset now)
    {
        if (!CanClaim(progress, now))
        {
            throw new InvalidOperationException("Today's daily reward has already been collected.");
        }

        var claimed = progress.Copy();
        claimed.lastClaimLocalDay = LocalDay(now);
        claimed.lastClaimUtcTicks = now.UtcTicks;
        claimed.nextDay = (Math.Clamp(progress.nextDay, 0, WorkerDay) + 1) % DaysPerWeek;
        if (claimed.nextDay == 0)
        {
            claimed.completedWeeks++;
        }

        return claimed;
    }

    /// <summary>50 for the first day up to 300 for the sixth; the seventh pays a worker instead.</summary>
    public static int CashForDay(int zeroBasedDay) => zeroBasedDay is >= 0 and < WorkerDay ? CashStep * (zeroBasedDay + 1) : 0;

    public static int RotationIndex(int completedWeeks, int typeCount) => typeCount > 0
        ? Math.Max(0, completedWeeks) % typeCount
        : throw new ArgumentOutOfRangeException(nameof(typeCount), typeCount, "There is no worker to choose from.");

    /// <summary>Seven days of the ranch's clock, in real seconds.</summary>
    public static float EmployeeDutySeconds(int dayCycleMinutes) => Math.Max(1, dayCycleMinutes) * EmployeeDutyDays * 60f;
}
