namespace Tollbridge.Game;

/// <summary>What the hen house adds to the code that every building shares.</summary>
public sealed class HenHouseRules : BuildingRules
{
    public override ObjectRelavance Relevance => ObjectRelavance.BirdsHouse;

    public override void PlayerAround(bool isAround) => BirdsHouseManager.instance.UpdateAroundBirdsHouseTrigger(isAround);

    /// <summary>Whether each cage's egg line stands whole, and the cages whose feeders work.</summary>
    public override void Capture(OfflineFarmCheckpoint checkpoint, IReadOnlyList<ItemPickandPlace> standing)
    {
        foreach (var line in checkpoint.packingLines.Where(line => line.product == OfflineFarmManager.EggsProduct))
        {
            line.eggPathComplete = IsEggLineComplete(line.cageId);
        }

        checkpoint.chickenFeeders!.AddRange(standing.OfType<BirdsFoodRestocker>().Select(feeder => feeder.itemsSavingProps.milkExtractMachineID));
    }

    /// <summary>Enough of the cage's egg-line machines are there and placed.</summary>
    private static bool IsEggLineComplete(int cage) => BirdsHouseManager.instance.Live() is { } house
        && house.Hens.Count(entry => entry.Live()?.Get<ItemPickandPlace>()?.itemsSavingProps is { isPlacedRight: true } record
            && record.milkExtractMachineID == cage) >= house.totalEggLineMachines;
}
