namespace Tollbridge.Game;

/// <summary>Trash that was left in the storage room, which counts it as it is cleared.</summary>
public sealed class StorageTrash : DustBinTrash
{
    protected override void Clear()
    {
        base.Clear();
        StorageRoomManager.instance.OnRemoveStoreTrash();
    }
}
