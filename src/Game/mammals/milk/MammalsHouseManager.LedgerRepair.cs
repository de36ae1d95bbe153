/*
 * Compares the cow cans alive in the scene with the ids that ought to exist, files the strays and
 * respawns the missing. ReconcileMilkCans makes a whole pass, at the end of the can loads and,
 * through ReconcileBeforeSave, before saving unless one was already made in that frame.
 * OnMilkCanDestroyed handles a single loss by waiting a few frames and checking again. Both end in
 * RestoreMissingCan, whose spawn helpers the load methods share.
 */
namespace Tollbridge.Game;

// Cans are physical things that can be destroyed or lost between two saves, so the ledger checks itself and makes up what is missing.
public partial class MammalsHouseManager
{
    private const int DestroyedCanGraceFrames = 3;

    private long lastReconcileFrame = -1;

    /// <summary>
    /// Ids count from 0: with nextBottleID at 12, ids 0 to 11 are expected; at 3, still 0 to 9.
    /// </summary>
    private int ExpectedMilkCanCount => Math.Max(InitialMilkCanCount, nextBottleID);

    /// <summary>Every cow can in the scene, hidden ones included.</summary>
    public static List<StoreItemDeliveryRack> GetLiveMilkCans() =>
        [.. Scene.All<StoreItemDeliveryRack>(includeInactive: true)
            .Where(can => can.Owner.Tag == Tags.MilkLargeCan && !IsSlotTemplate(can.Owner))];

    /// <summary>Files every can that is in no list, and makes every can that is missing. It never destroys one.</summary>
    public void ReconcileMilkCans()
    {
        if (isShuttingDown)
        {
            return;
        }

        lastReconcileFrame = Time.FrameCount;
        var cans = GetLiveMilkCans();
        cans.ForEach(FileStrayCan);
        // Strays are filed even before the first cans are registered, but until then ids 0 to 9
        // could count as missing and be made here as well as by the feeder.
        if (!mammalshouseSaveableData.initialMilkCansRegistered)
        {
            return;
        }

        // With ids 0 to 6, 8 and 9 alive and ten expected, only 7 is made. Nothing here tells what
        // it held, so it comes back empty.
        foreach (int id in Enumerable.Range(0, ExpectedMilkCanCount).Except(cans.Select(can => can.bottleID)))
        {
            RestoreMissingCan(id, wasFull: false);
        }
    }

    public void OnMilkCanDestroyed(StoreItemDeliveryRack can, bool wasFull)
    {
        if (!isShuttingDown && IsRunning && !IsSlotTemplate(can.Owner))
        {
            // The id and the fullness go in as plain values, so the wait does not depend on the
            // destroyed can.
            Run(RestoreDestroyedCan(can.bottleID, wasFull));
        }
    }

    /// <summary>True under the belt's slot markers, whose cans are only there to be looked at.</summary>
    private static bool IsSlotTemplate(SceneObject thing) =>
        thing.Name == "Can_Slots"
        || thing.Name.StartsWith("CanSlot_", StringComparison.Ordinal)
        || (thing.Parent.Exists() && IsSlotTemplate(thing.Parent));

    private static bool IsCanAlive(int id) => GetLiveMilkCans().Exists(can => can.bottleID == id);

    private static void LedgerNote(string message) => Log.Warning("[MilkCanLedger] " + message);

    private void ReconcileBeforeSave()
    {
        if (lastReconcileFrame != Time.FrameCount)
        {
            ReconcileMilkCans();
        }
    }

    /// <summary>
    /// Belt cans are in no ledger list, so the feeder's queue has to count as a place, or they
    /// would be filed as loose.
    /// </summary>
    private bool IsMilkCanInAnyList(StoreItemDeliveryRack can) =>
        CanLists().Any(list => list.Contains(can.Owner))
        || employeeCarriedBottles.Exists(entry => entry.bottle == can.Owner)
        || largeMilkCanFeeder.queuedCans.Contains(can);

    private void FileStrayCan(StoreItemDeliveryRack can)
    {
        // Remove is reached only for a poured-out can, and a can it takes out goes on to be filed
        // again below.
        if (can.processCompleted && !HoldsMilk(can) && spawnedMilkBottles.Remove(can.Owner))
        {
            LedgerNote($"can id {can.bottleID} was an empty can in the full list — moved out.");
        }

        if (IsMilkCanInAnyList(can))
        {
            return;
        }

        // Milk is tested before the hand, so a full can that the player holds goes to the full
        // list.
        var (state, list, listName) = HoldsMilk(can) ? ("full", spawnedMilkBottles, nameof(spawnedMilkBottles))
            : Hands.Item == can.Owner ? ("empty, in hand", emptySavingCans, nameof(emptySavingCans))
            : ("empty", looseEmptyBottles, nameof(looseEmptyBottles));
        list.Add(can.Owner);
        LedgerNote($"can id {can.bottleID} ({state}) was in no list — added to {listName}.");
    }

    private Steps RestoreDestroyedCan(int id, bool wasFull)
    {
        for (int frame = 0; frame < DestroyedCanGraceFrames; frame++)
        {
            yield return Wait.Frame;
        }

        // A can with this id may have appeared during the wait, and restoring it then would double
        // the id.
        if (!isShuttingDown && id >= 0 && id < ExpectedMilkCanCount && !IsCanAlive(id))
        {
            LedgerNote($"can id {id} was DESTROYED while playing — restoring it.");
            RestoreMissingCan(id, wasFull);
        }
    }

    private void RestoreMissingCan(int id, bool wasFull)
    {
        if (wasFull)
        {
            SpawnFullCan(id);
            LedgerNote($"RESTORED missing can id {id} as a FULL can at the milk pile.");
        }
        else if (TryPlaceLoadedEmptyCanOnBelt(id))
        {
            LedgerNote($"RESTORED missing can id {id} as an EMPTY can on the belt.");
        }
        else
        {
            SpawnLooseCan(id);
            LedgerNote($"RESTORED missing can id {id} as an EMPTY can on the ground pile (belt full).");
        }
    }

    private StoreItemDeliveryRack SpawnCan(Template template, int id, SceneObject point)
    {
        var can = template.Create(point.Position, point.Rotation).Require<StoreItemDeliveryRack>();
        can.bottleID = id;
        // A high id widens the expected range: id 11 lifts nextBottleID from 10 to 12, so id 10 is
        // expected too.
        nextBottleID = Math.Max(nextBottleID, id + 1);
        return can;
    }

    private StoreItemDeliveryRack SpawnCanOnGround(Template template, int id, SceneObject point, CanState state, List<SceneObject> list)
    {
        var can = SpawnCan(template, id, point);
        MilkCanSpawnUtility.PlaceOnGround(can.Owner, point);
        SetCanState(can, state);
        // A new can is in no list yet, so it is added directly, without Refile.
        list.Add(can.Owner);
        return can;
    }

    private StoreItemDeliveryRack SpawnFullCan(int id) =>
        SpawnCanOnGround(milkBottlePrefab, id, milkBottlePilePoint, CanState.Full, spawnedMilkBottles);

    private void SpawnLooseCan(int id) =>
        SpawnCanOnGround(emptyMilkBottlePrefab, id, looseEmptyBottlePileSpawnPoint, CanState.Emptied, looseEmptyBottles);

    private bool TryPlaceLoadedEmptyCanOnBelt(int id)
    {
        int free = largeMilkCanFeeder.GetNextFreeSlotIndex();
        // Tested before anything is spawned, so that on false the caller can make a loose can with
        // the same id.
        if (free < 0)
        {
            return false;
        }

        var slot = largeMilkCanFeeder.canSlots[free];
        largeMilkCanFeeder.RegisterEmployeePlacedCan(SpawnCan(emptyMilkBottlePrefab, id, slot), slot);
        return true;
    }
}
