/*
 * Extends duty times before the minute-by-minute run starts, so that ActiveWorkers sees the
 * renewed time and EndDuties later subtracts the whole absence from it. Money is spent on whoever
 * runs out first, one renewal at a time.
 */
namespace Tollbridge.Game;

// The hired hands: those who renew themselves pay for it out of the player's money, for as long as the absence needs and it lasts.
public static partial class OfflineFarmRules
{
    public static void RenewContracts(OfflineFarmCheckpoint checkpoint, EmplayeesSaveData? staff, PlayerData? player, double seconds, OfflineFarmReport report)
    {
        if (staff?.savedEmployees is not { } workers || player is null || checkpoint.renewalSeconds <= 0)
        {
            return;
        }

        var candidates = workers.Where(worker => worker is { isPermanent: false, canAutoHire: true } && worker.employeeState != (int)Employeestate.Leaving).ToList();
        while (candidates.Count > 0)
        {
            // Once the earliest to finish outlasts the absence, so does everyone left. For 1000
            // seconds away, 400 left and 300 per renewal, time goes 700, 1000, 1300.
            var worker = candidates.MinBy(worker => worker.remDutyTime)!;
            if (seconds < worker.remDutyTime)
            {
                return;
            }

            var contract = checkpoint.contracts.Find(contract => contract?.department == worker.departmentID && contract.employee == worker.employeeId);
            if (contract is { price: >= 0 } && checkpoint.renewalBlitz >= 0 && player.playerCash >= contract.price && player.playerBlitz >= checkpoint.renewalBlitz)
            {
                player.playerCash -= contract.price;
                player.playerBlitz -= checkpoint.renewalBlitz;
                worker.remDutyTime += checkpoint.renewalSeconds;
                report.renewals++;
                report.wages = Saturated(report.wages, contract.price);
                report.renewalBlitz = Saturated(report.renewalBlitz, checkpoint.renewalBlitz);
            }
            else
            {
                // Dropping a worker who cannot be renewed ends the loop eventually and still lets
                // a cheaper contract be paid.
                candidates.Remove(worker);
            }
        }
    }
}
