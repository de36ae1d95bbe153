namespace Tollbridge.Content;

/// <summary>The delivery box and the storage racks.</summary>
public static class GoodsTemplates
{
    /// <summary>Packed boxes take a local scale of 2 on a shelf, so the shelf is half size to leave them as they are.</summary>
    private const float ShelfScale = 0.5f;

    private const float LabelViewDistance = 22;

    public static readonly Template DeliveryBox = new(() =>
    {
        var size = GoodsModels.BoxSize;
        var box = Thing("Delivery Box").Model(GoodsModels.DeliveryBox).Block(size.X, size.Y, size.Z);
        var lid = Label(box, new(0, size.Y + 0.012f, 0), Vector3.UnitZ);
        lid.Owner.LocalAngles = new(90, 180, 0);
        return box.Carried(new Box
        {
            boxItemImages =
            [
                lid,
                Label(box, new(0, size.Y / 2, (size.Z / 2) + 0.01f), Vector3.UnitZ),
                Label(box, new(0, size.Y / 2, (-size.Z / 2) - 0.01f), -Vector3.UnitZ),
            ],
            mammalsMachineType = MammalsHouseMachines.None,

            // Only a trolley takes it out of the hand. A preview on the floor would get between the player and every shelf.
            canPlaceDynamically = true,
            placableTags = [Tags.Trolley],
            ignoredTags = [Tags.AreaTrigger, Tags.Player, Tags.Sensor, Tags.TiltTrolley],
        });
    });

    public static SceneObject StorageRack(Mesh model, int slotsPerShelf)
    {
        var width = StorageModels.RackWidth(slotsPerShelf);
        var thing = Thing("Storage Rack").Model(model).Block(width, 0.08f, StorageModels.RackDepth).WalkedAround(width, StorageModels.RackDepth);
        var rack = new StorageRack
        {
            shelves = [.. StorageModels.ShelfHeights.Select((_, level) => Shelf(thing, level, slotsPerShelf))],
            objectRelatedTo = ObjectRelavance.StorageRoom,
            currentRotation = RanchMap.StorageRoom.Center.Yaw,
            itemPickSound = GoodsSounds.Clank,
        };
        return thing.Placeable(rack, on: [Tags.Ground, Tags.Floor]);
    }

    private static Picture Label(SceneObject box, Vector3 at, Vector3 facing)
    {
        var label = box.Sign(GoodsModels.LabelSize, GoodsModels.LabelSize, unitsPerMetre: 400).Hung(at, facing);
        label.Require<Canvas>().ViewDistance = LabelViewDistance;
        return label.Owner.Add<Picture>();
    }

    // The board, and a back to it, so that aiming anywhere into the shelf finds it.
    private static StorageRackShelfs Shelf(SceneObject rack, int level, int slots)
    {
        const float Unit = 1 / ShelfScale;
        var heights = StorageModels.ShelfHeights;
        var (width, depth) = (StorageModels.RackWidth(slots) * Unit, StorageModels.RackDepth * Unit);
        var board = (level == 0 ? heights[0] : 0.08f) * Unit;
        var headroom = (level + 1 < heights.Length ? heights[level + 1] - 0.08f : StorageModels.RackHeight) - heights[level];
        var shelf = rack.Point($"Shelf {level}", 0, heights[level], 0).Scaled(ShelfScale)
            .Block(width, board, depth, new(0, -board, 0))
            .Block(width, headroom * Unit, 0.1f, new(0, 0, (0.1f - depth) / 2));
        var points = shelf.Child("Slots");
        for (var slot = 0; slot < slots; slot++)
        {
            points.Point($"Slot {slot}", (((slots - 1) / 2f) - slot) * StorageModels.SlotWidth * Unit, 0.004f, 0.04f).Scaled(Unit);
        }

        return shelf.Add(new StorageRackShelfs { containingRack = rack, placersContainer = points });
    }
}
