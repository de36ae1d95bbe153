namespace Tollbridge.Game;

// A container with one of the two can tags is a milk can. Cans circulate between the belt, the filler and the lines.
public partial class StoreItemDeliveryRack
{
    /// <summary>The can's id in the mammals house's ledger.</summary>
    public int bottleID;
    public bool milkCanfull = true;
    public bool milkFillingInCan;
    public bool processCompleted;
    public int spawnedMilkExtractMachineID;

    public bool IsMilkCan => IsCowCan || IsGoatCan;

    /// <summary>A line's intake is emptying the can, and nothing else may be done with it meanwhile.</summary>
    public bool IsPouring => IsMilkCan && machine.Exists();

    private bool IsCowCan => Owner.Tag == Tags.MilkLargeCan;

    private bool IsGoatCan => Owner.Tag == Tags.GoatMilkCan;

    public override void UpdateItemSavingData(ItemSavingProps prop)
    {
        base.UpdateItemSavingData(prop);

        // No catalogue entry has this id, so the loader never mistakes a can for something bought.
        if (IsCowCan)
        {
            prop.subCatId = -1;
        }
    }

    public void RegisterMilkCanInItemSaving()
    {
        itemsSavingProps.isPlacedRight = true;
        itemsSavingProps.positionSaved = true;
        itemsSavingProps.milkCanBottleID = bottleID;
        AddItemToSavingList();
        SavePose();
    }

    public void RemoveMilkCanFromItemSaving() => RemoveItemFromSavingList();

    protected override void OnDestroyed()
    {
        if (IsCowCan)
        {
            MammalsHouseManager.instance?.OnMilkCanDestroyed(this, milkCanfull || milkFillingInCan);
        }
    }

    private string? CanPickRefusal()
    {
        if (itemsSavingProps.assignToEmployee)
        {
            return "This is Assigned To Milk Picker Employee !";
        }

        return milkFillingInCan ? "Wait Until Milk Fill in Can" : null;
    }

    private void ReportCanPicked()
    {
        var house = MammalsHouseManager.instance;
        if (IsGoatCan)
        {
            house.GoatCanPickedUp(this);
            return;
        }

        house.UnregisterLooseEmptyBottle(Owner);
        if (!milkCanfull && !house.emptySavingCans.Contains(Owner))
        {
            house.emptySavingCans.Add(Owner);
        }
    }

    private void ReportCanThrown()
    {
        if (IsGoatCan)
        {
            MammalsHouseManager.instance.GoatCanThrown(this);
        }
        else if (IsCowCan && !milkCanfull && !milkFillingInCan)
        {
            MammalsHouseManager.instance.emptySavingCans.Remove(Owner);
            MammalsHouseManager.instance.RegisterLooseEmptyBottle(Owner);
        }
    }

    private Steps ReturnToBelt()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (!itemsSavingProps.isPlacedRight)
        {
            yield break;
        }

        while (!MammalsHouseManager.instance.Exists() || !MammalsHouseManager.instance.largeMilkCanFeeder.Exists())
        {
            yield return Wait.Frame;
        }

        bottleID = itemsSavingProps.milkCanBottleID;
        MammalsHouseManager.instance.largeMilkCanFeeder.RegisterLoadedBeltCan(this);
    }
}
