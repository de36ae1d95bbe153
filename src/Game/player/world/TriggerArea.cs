namespace Tollbridge.Game;

/// <summary>The floor space of a building or zone. Previews ask it where they stand, and it tells its building where the player is.</summary>
public class TriggerArea : Component
{
    public AreaType triggerAreaType;
    public ObjectRelavance relatedTo = ObjectRelavance.Room;

    /// <summary>Numbered differently from <see cref="ObjectRelavance"/>.</summary>
    public enum AreaType
    {
        SuperStore,
        Trolley,
        StorageRoom,
        Warehouse,
        MammalsHouse,
        BirdsHouse,
        SlaughterHouse,
    }

    protected override void OnVolumeEnter(Collider other) => Report(other, isInside: true);

    protected override void OnVolumeLeave(Collider other) => Report(other, isInside: false);

    private void Report(Collider other, bool isInside)
    {
        if (other.Owner.Tag != Tags.Player)
        {
            return;
        }

        // The mammals house, the warehouse, the store and the slaughter house are told as the volume's own cases have it; any other
        // building that registers its rules hears it through them.
        switch (relatedTo)
        {
            case ObjectRelavance.MammalsHouse:
                MammalsHouseManager.instance.UpdateAroundmammalshouseTrigger(isInside);
                break;
            case ObjectRelavance.Warehouse:
                WarehouseManager.instance.UpdateAroundWarehouseTrigger(isInside);
                break;
            case ObjectRelavance.SlaughterHouse:
                SlaughterHouseManager.instance.isAroundSlaughterHouse = isInside;
                break;
            case ObjectRelavance.SuperStore when isInside:
                UIController.instance.doorBtn.Active = false;
                ShopManager.instance.UpdateAroundShopTrigger(true);
                UIController.instance.MustDoorOpen();
                break;
            case ObjectRelavance.SuperStore:
                ShopManager.instance.UpdateAroundShopTrigger(false);
                break;
            default:
                Tables.BuildingOf(relatedTo)?.PlayerAround(isInside);
                break;
        }
    }
}
