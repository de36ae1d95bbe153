/*
 * Builds the storage room at its site, with its fittings, its trash and the barrier that bars the
 * door until the room is bought. The site, price and level come from BuildingTable, and
 * StorageRoomManager receives the barrier's parts, the trash and a picture for each product in
 * ProductTable.
 */
namespace Tollbridge.Content;

// The storage room: fenced off until it is bought, and with the last owner's trash still in it.
public sealed partial class Ranch
{
    private void AddStorageRoom()
    {
        var site = BuildingTable.StorageRoom.Site;
        // Positions are relative to the room's centre, so half the depth is the z of the front
        // wall, where the sign, the barrels and the barrier are placed.
        var front = site.Depth / 2;
        var room = Add(StorageModels.Room.Build().At(site.Center));
        room.SignText("Storage Room", 3.8f, 0.6f, Theme.Ink).Hung(new(0, StorageModels.SignHeight, front + 0.08f), Vector3.UnitZ);
        room.Child("Markings").Scenery(StorageModels.FloorMarkings);
        room.Child("Fittings").Scenery(StorageModels.WallFittings);
        room.Point("Stores", 4.4f, 0, front - 1, yaw: 180).Scenery(StorageModels.Stores).Block(2.2f, 1.2f, 1.1f);
        room.Point("Barrel", -5.2f, 0, front - 0.8f).Scenery(Props.Barrel).Cylinder(0.33f, 0.9f);
        room.Point("Barrel", -4.45f, 0, front - 0.75f).Scenery(Props.Barrel).Cylinder(0.33f, 0.9f);
        // Takes 0.8 off the width and depth, which keeps the volume 0.4 inside the site on each
        // side.
        room.Child(BuildingTable.StorageRoom.Volume(site.Width - 0.8f, 4, site.Depth - 0.8f));

        var barrier = Barrier.Across(new StorageRoomUnlockColllider(), BuildingTable.StorageRoom.Name, StorageModels.DoorWidth + 0.6f, StorageModels.DoorHeight);
        // The manager's count and its list of trash both come from this array, so adding a spot
        // keeps them equal.
        Spot[] trash = [new(-3.4f, -3.2f, 40), new(3.3f, -2.6f, 200), new(0.2f, -3.6f, 100), new(-3.2f, 2.6f, 310)];
        Manager(new StorageRoomManager
        {
            storageRoomPrice = BuildingTable.StorageRoom.Terms.Price,
            reqLevel = BuildingTable.StorageRoom.Terms.Level,
            storeLockContainer = room.Child(barrier.Root.At(0, 0, front + 0.25f)),
            storeLockBtnImg = [barrier.Plate],
            storeLockPriceText = [barrier.Price],
            removavbleTrashCount = trash.Length,
            trash = [.. trash.Select(spot => room.Child(Litter.Trash(new StorageTrash()).At(spot)))],
            spawnPoints = room.Point("Strays", 2.6f, 0, front - 1),
            cartonPrefab = DairyProducts.Cheese.Box,
            spriteStringList = [.. ProductTable.All.Select(product => new SpriteStringPair { reference = product.Id, sprite = product.Picture })],
        });
    }
}
