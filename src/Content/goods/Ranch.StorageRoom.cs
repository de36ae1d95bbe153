namespace Tollbridge.Content;

// The storage room: boarded up until it is bought, and with the last owner's trash still in it.
public sealed partial class Ranch
{
    private void AddStorageRoom()
    {
        var site = RanchMap.StorageRoom;
        var front = site.Depth / 2;
        var room = Add(StorageModels.Room.Build().At(site.Center));
        room.SignText("Storage Room", 3.8f, 0.6f, Theme.Ink).Hung(new(0, StorageModels.SignHeight, front + 0.08f), Vector3.UnitZ);
        room.Child("Markings").Scenery(StorageModels.FloorMarkings);
        room.Point("Stores", 4.4f, 0, front - 1, yaw: 180).Scenery(StorageModels.Stores).Block(2.2f, 1.2f, 1.1f);
        room.Point("Barrel", -5.2f, 0, front - 0.8f).Scenery(Props.Barrel).Cylinder(0.33f, 0.9f);
        room.Point("Barrel", -4.45f, 0, front - 0.75f).Scenery(Props.Barrel).Cylinder(0.33f, 0.9f);
        room.Child("Area", Tags.AreaTrigger, Layers.Unseen).Block(site.Width - 0.8f, 4, site.Depth - 0.8f, trigger: true)
            .With(new TriggerArea { triggerAreaType = TriggerArea.AreaType.StorageRoom, relatedTo = ObjectRelavance.StorageRoom });

        var barricade = room.Point("Lock", 0, 0, front + 0.16f).Model(StorageModels.Barricade)
            .Block(StorageModels.DoorWidth + 0.4f, StorageModels.DoorHeight, 0.4f).With(new StorageRoomUnlockColllider());
        var face = barricade.Sign(1.7f, 0.6f).Hung(new(0, 1.55f, 0.1f), Vector3.UnitZ).Image(Theme.LockedSign).Fill().AsRow(8, new(14, 0), Anchor.Center);
        face.Icon(Icons.Lock, 28, Color.White);

        Spot[] trash = [new(-3.4f, -3.2f, 40), new(3.3f, -2.6f, 200), new(0.2f, -3.6f, 100), new(-3.2f, 2.6f, 310)];
        Manager(new StorageRoomManager
        {
            storageRoomPrice = Economy.Buildings.StorageRoom.Price,
            reqLevel = Economy.Buildings.StorageRoom.Level,
            storeLockContainer = barricade,
            storeLockBtnImg = [face],
            storeLockPriceText = [face.Value("", Theme.Title)],
            removavbleTrashCount = trash.Length,
            trash = [.. trash.Select(spot => room.Child(TrashBags().At(spot)))],
            spawnPoints = room.Point("Strays", 2.6f, 0, front - 1),
            cartonPrefab = DairyProducts.Cheese.Box,
            spriteStringList =
            [
                .. DairyProducts.All.Select(product => new SpriteStringPair { reference = product.Good.Id, sprite = product.Picture }),
                new() { reference = Economy.Goods.Wool.Id },
            ],
        });
    }

    private static SceneObject TrashBags() =>
        Thing("Trash").Model(StorageModels.TrashBags).Block(0.8f, 0.6f, 0.6f).With(new Outline { Enabled = false }, new StorageTrash());
}
