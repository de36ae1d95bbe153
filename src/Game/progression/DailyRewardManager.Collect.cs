/*
 * Pays out the reward of the day: cash, and on the last day of the reward week a worker to hire.
 * Collect guards against a second run and turns exceptions into a panel message, while
 * CollectToday decides and saves. Day progress, cash and any worker owed go into the player record
 * in one save, and only then does the cash effect or the hiring start. A worker that could not be
 * hired stays in Progress.pendingEmployee, and the next Collect takes that up before anything
 * else.
 */
namespace Tollbridge.Game;

// Collecting: the claim is written at once, and put back in memory when the write fails.
public partial class DailyRewardManager
{
    private const string SaveFailed = "Reward could not be saved. Please try again.";

    public void Collect()
    {
        if (!ready || collecting || playingCashEffect)
        {
            return;
        }

        collecting = true;
        panel!.SetCollecting(true);
        try
        {
            CollectToday();
        }
        catch (Exception error)
        {
            Log.Exception(error, nameof(DailyRewardManager));
            panel.SetMessage(SaveFailed);
        }
        finally
        {
            collecting = false;
            // The cash effect outlasts this call, so the panel stays in its collecting state until
            // EndCashCollection resets it.
            panel.Live()?.SetCollecting(playingCashEffect);
        }
    }

    /// <summary>Collects, and when that was refused or failed, puts the panel away for the rest of the day.</summary>
    public void Dismiss()
    {
        Collect();
        // A panel still open with no cash effect running means that nothing was finished. Only the
        // day of dismissal is noted here, so an unclaimed reward stays unclaimed.
        if (IsPanelOpen && !playingCashEffect)
        {
            dismissedLocalDay = DailyRewardRules.LocalDay(Time.Local);
            ClosePanel();
        }
    }

    private void CollectToday()
    {
        // A waiting worker belongs to a claim that is already saved, so this path neither asks
        // CanClaim nor adds cash or moves the day on.
        if (Progress.pendingEmployee is not null)
        {
            if (FinishPendingEmployee(out var granted))
            {
                ClosePanel();
                GameObjectiveManager.Fire("R_ClaimDaily");
                Notify(granted);
            }
            else
            {
                panel!.SetMessage("Hiring could not finish. Your reward is saved; please retry.");
            }

            return;
        }

        var now = Time.Local;
        if (!DailyRewardRules.CanClaim(Progress, now))
        {
            ClosePanel();
            Notify("Today's daily reward has already been collected.");
            return;
        }

        int day = Progress.nextDay;
        int cash = DailyRewardRules.CashForDay(day);
        DailyEmployeeReward? worker = null;
        if (day == DailyRewardRules.DaysPerWeek - 1)
        {
            var type = RotationType();
            float duty = DailyRewardRules.EmployeeDutySeconds(game.Live()?.dayCycleMinutes ?? 4);
            // Comparing with true also catches a missing manager, which gives null. Nothing has
            // been changed yet, so the same day can be tried again.
            if (EmployeeManager.Instance.Live()?.TryCreateDailyEmployeeReward(type, duty, out worker) != true)
            {
                panel!.SetMessage("This employee is unavailable. Please try again later.");
                return;
            }
        }

        var claimed = DailyRewardRules.Claim(Progress, now);
        // The worker travels in the same save as the claim, so a failed hiring cannot lose it.
        claimed.pendingEmployee = worker;
        var record = player!.playerData;
        var (oldProgress, oldCash) = (record.dailyRewardProgress, record.playerCash);
        // An overflow throws here, before the record is touched: 2147483600 + 100 would pass the
        // int limit of 2147483647.
        int newCash = checked(oldCash + cash);
        (record.dailyRewardProgress, record.playerCash) = (claimed, newCash);
        try
        {
            player.SavePlayerDataImmediately();
        }
        catch
        {
            (record.dailyRewardProgress, record.playerCash) = (oldProgress, oldCash);
            // Passing the error on skips the analytics, effect and hiring below, and lets Collect
            // show the save message.
            throw;
        }

        GameAnalytics.Log("daily_reward_claimed", "day", day, "cash", cash);
        if (worker is null)
        {
            // Raised before Collect reaches its finally block, which reads it. The cash is already
            // saved, so what follows is only display.
            playingCashEffect = true;
            Run(FinishCashCollection(cash), _ => EndCashCollection(cash));
        }
        else if (FinishPendingEmployee(out var granted))
        {
            ClosePanel();
            GameObjectiveManager.Fire("R_ClaimDaily");
            Notify(granted);
        }
        else
        {
            panel!.SetMessage("Your employee reward is saved. Tap Collect to retry hiring.");
        }
    }

    /// <summary>Hires the worker that waits in the record. A claim id is honoured once, so trying again never hires twice.</summary>
    private bool FinishPendingEmployee(out string? message)
    {
        message = null;
        if (Progress.pendingEmployee is not { } reward)
        {
            return true;
        }

        try
        {
            var staff = EmployeeManager.Instance;
            if (!staff.Exists())
            {
                return false;
            }

            notificationEmployeeName = staff.GetDailyRewardEmployeeName((EmployeeType)reward.employeeType);
            if (!staff.TryGrantDailyEmployeeReward(reward, out message))
            {
                return false;
            }

            // The staff are saved before the pending reward is cleared. In the other order, a
            // failure between the two saves could leave the player with neither worker nor claim.
            staff.SaveEmployeeDataImmediately();
            Progress.pendingEmployee = null;
            try
            {
                player!.SavePlayerDataImmediately();
            }
            catch
            {
                // Memory goes back to owing the worker, and the outer catch turns the error into
                // false, so the player is asked to retry.
                Progress.pendingEmployee = reward;
                throw;
            }

            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error, nameof(DailyRewardManager));
            message = null;
            return false;
        }
    }

    private Steps FinishCashCollection(int cash)
    {
        Log.Guard(() =>
        {
            panel.Live()?.PlayCashEffect(cash);
            var hud = UIController.instance;
            if (hud.Exists())
            {
                hud.SetPlayerCurrency();
                hud.UpdateCurrency(cash);
                if (SoundController.instance.Exists() && hud.cashSound is { } clip)
                {
                    SoundController.instance.OnPlayInteractionSound(clip);
                }
            }
        });
        yield return Wait.RealSeconds(CashEffectSeconds);
        EndCashCollection(cash);
    }

    private void EndCashCollection(int cash)
    {
        // Lowering this lets Collect and Dismiss act again.
        playingCashEffect = false;
        ClosePanel();
        panel.Live()?.SetCollecting(false);
        GameObjectiveManager.Fire("R_ClaimDaily");
        Notify("Collected ${0} daily reward!", cash);
    }

    private void Notify(string message, int amount) => UIController.instance.Live()?.DisplayInstructions(message, amount);
}
