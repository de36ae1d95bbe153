/*
 * Tracks the goat milk cans through belt, filling, carrying and pouring, and saves and rebuilds
 * them. Each reported step passes through RegisterGoatCan, which tags and lists the can, or
 * SetGoatCanState, which also sets its flags with the cow ledger's SetCanState. A pour is a pair
 * of calls, BeginEmptyingGoatCan and then GoatCanEmptied. Saving reads the can list, the cans
 * being poured and the belt queue; loading works through the records one can a frame.
 */
namespace Tollbridge.Game;

// The goat cans need no ledger: they are all in one list and one file, and come back either full at the pile or empty on the belt.
public partial class MammalsHouseManager
{
    public const float GoatMilkUnitsPerCan = 4;

    private const string GoatCanFile = "_goatMilkCanData";

    public LargeMilkCanFeeder goatCanFeeder = null!;
    public LargeMilkCanFillerMachine goatCanFiller = null!;
    public Template goatMilkCanPrefab = null!;
    public List<SceneObject> goatCans = [];

    /// <summary>
    /// Cans whose pour has begun. Starting a pour leaves the milk flags as they were, so this set
    /// is what makes SaveGoatCans record such a can as empty.
    /// </summary>
    private readonly HashSet<SceneObject> goatCansBeingEmptied = [];

    public void GoatMoveCanToBelt(StoreItemDeliveryRack can) => SetGoatCanState(can, CanState.Empty);

    public void GoatCanStartFilling(StoreItemDeliveryRack can) => SetGoatCanState(can, CanState.Filling);

    public void GoatCanFilled(StoreItemDeliveryRack can)
    {
        SetGoatCanState(can, CanState.Full);
        SaveGoatData();
    }

    public void GoatCanPickedUp(StoreItemDeliveryRack? can) => RegisterGoatCan(can);

    public void GoatCanThrown(StoreItemDeliveryRack? can) => RegisterGoatCan(can);

    public void BeginEmptyingGoatCan(StoreItemDeliveryRack? can)
    {
        if (can.Exists())
        {
            RegisterGoatCan(can);
            goatCansBeingEmptied.Add(can.Owner);
        }
    }

    public void GoatCanEmptied(StoreItemDeliveryRack? can)
    {
        if (can.Exists())
        {
            goatCansBeingEmptied.Remove(can.Owner);
            // Empty and not Emptied, so processCompleted is cleared along with the milk flags.
            SetGoatCanState(can, CanState.Empty);
        }
    }

    /// <summary>
    /// Gives null when no can qualifies. HoldsMilk also rules out a can that is still being filled,
    /// and a can queued on the belt is not loose.
    /// </summary>
    public SceneObject? FindNearestLooseEmptyGoatCan(Vector3 from) => NearestCan(goatCans, from, can =>
        can.Owner.ActiveInScene
        && !HoldsMilk(can)
        && !IsInPlayersHand(can)
        && !IsGoatCanCarried(can.Owner)
        && !can.itemsSavingProps.assignToEmployee
        && !goatCanFeeder.queuedCans.Contains(can));

    private static bool IsInPlayersHand(StoreItemDeliveryRack can) => can.isPlayerInteractingBox || Hands.Item == can.Owner;

    private static bool IsGoatCanCarried(SceneObject can) =>
        can.GetInParents<Employee>().Exists()
        || can.GetInParents<TriggerArea>().Exists()
        || can.IsInside(GameController.instance.parentOFPickedObj);

    private void RegisterGoatCan(StoreItemDeliveryRack? can)
    {
        if (can.Exists())
        {
            can.Owner.Tag = Tags.GoatMilkCan;
            goatCans.AddOnce(can.Owner);
        }
    }

    private void SetGoatCanState(StoreItemDeliveryRack can, CanState state)
    {
        RegisterGoatCan(can);
        SetCanState(can, state);
    }

    private void SaveGoatCans()
    {
        // A can that is still being filled counts as full here, so it loads as a full can at the
        // pile.
        var records = CansOf(goatCans).ConvertAll(can => new GoatCanSaveData
        {
            bottleID = can.bottleID,
            isFull = HoldsMilk(can) && !goatCansBeingEmptied.Contains(can.Owner),
            beltSlot = goatCanFeeder.queuedCans.Contains(can) ? can.slotIndex : -1,
            wasInHand = IsInPlayersHand(can),
            position = can.Position,
            yaw = can.Owner.Angles.Y,
        });
        SerializationManager.Save(new GoatCanCollectionSaveData { cans = records }, GoatCanFile);
    }

    private Steps LoadGoatCans()
    {
        var saved = SerializationManager.LoadFile<GoatCanCollectionSaveData>(GoatCanFile)?.cans;
        // Only null brings the first cans, one per belt slot; a saved list with no records makes
        // none.
        if (saved is null)
        {
            yield return Wait.For(goatCanFeeder.SpawnFirstTimeCans(goatMilkCanPrefab, goatCanFeeder.canSlots.Length));
            yield break;
        }

        foreach (var record in saved)
        {
            LoadGoatCan(record);
            yield return Wait.Frame;
        }
    }

    private void LoadGoatCan(GoatCanSaveData record)
    {
        int free = goatCanFeeder.GetNextFreeSlotIndex();
        // An empty can needs a slot: with none free the index is negative, and the record makes no
        // can. A full can passes, because it goes to the pile and the index is not used.
        if (!record.isFull && free < 0)
        {
            return;
        }

        var point = record.isFull ? milkBottlePilePoint : goatCanFeeder.canSlots[free];
        var can = goatMilkCanPrefab.Create(point.Position, point.Rotation).Require<StoreItemDeliveryRack>();
        can.bottleID = record.bottleID;
        if (record.isFull)
        {
            SetGoatCanState(can, CanState.Full);
            MilkCanSpawnUtility.PlaceOnGround(can.Owner, point);
        }
        else
        {
            goatCanFeeder.RegisterEmployeePlacedCan(can, point);
        }
    }
}
