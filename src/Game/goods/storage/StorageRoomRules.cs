namespace Tollbridge.Game;

/// <summary>What the storage room adds to the code that every building shares.</summary>
public sealed class StorageRoomRules : BuildingRules
{
    public override ObjectRelavance Relevance => ObjectRelavance.StorageRoom;

    public override void PlayerAround(bool isAround) => StorageRoomManager.instance.UpdateAroundStorageTrigger(isAround);

    public override void LevelReached() => StorageRoomManager.instance.UpdateLockStatus();
}
