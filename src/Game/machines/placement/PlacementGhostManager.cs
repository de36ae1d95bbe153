namespace Tollbridge.Game;

/// <summary>Keeps track of which slots are taken, and shows a ghost on the slots that the machine being placed may take.</summary>
public class PlacementGhostManager : Component
{
    private const float RefreshInterval = 0.4f;
    private const float OccupiedDistance = 0.5f;
    private const float GoatOccupiedDistance = 0.8f;

    private static readonly Vector3 DefaultFootprint = new(1, 1.2f, 1);
    private static readonly Vector3 SmallestFootprint = new(0.4f, 0.8f, 0.4f);
    private static readonly Vector3 LargestFootprint = new(8, 2.5f, 8);

    private static readonly List<PlaceablePosition> slots = [];
    private static readonly List<ItemPickandPlace> machines = [];

    /// <summary>Carries a <see cref="PlacementGhost"/>.</summary>
    public Template ghostTemplate = null!;

    /// <summary>Yogurt slots, which are switched off while a machine stands on them.</summary>
    private readonly List<PlaceablePosition> parkedSlots = [];
    private readonly List<PlaceablePosition> openSlots = [];
    private readonly List<PlacementGhost> ghosts = [];
    private ItemPickandPlace? previewed;
    private Bounds footprint;
    private float refreshTimer;

    /// <summary>Every slot that is switched on.</summary>
    public static IReadOnlyList<PlaceablePosition> Slots => slots;

    public static void RegisterSlot(PlaceablePosition slot) => AddOnce(slots, slot);

    public static void UnregisterSlot(PlaceablePosition slot) => slots.Remove(slot);

    public static void RegisterMachine(ItemPickandPlace machine) => AddOnce(machines, machine);

    public static void UnregisterMachine(ItemPickandPlace machine) => machines.Remove(machine);

    protected override void OnFrame()
    {
        var held = PreviewedMachine();
        refreshTimer -= Time.Delta;
        if (held == previewed && refreshTimer > 0)
        {
            return;
        }

        if (held != previewed && held.Exists())
        {
            footprint = CalculateFootprint(held);
        }

        previewed = held;
        refreshTimer = RefreshInterval;
        RefreshOccupancy();
        ChooseOpenSlots(held);
        ShowGhosts();
    }

    private static void AddOnce<T>(List<T> list, T member)
    {
        if (!list.Contains(member))
        {
            list.Add(member);
        }
    }

    /// <summary>
    /// The held item, if it is one of the registered kinds and is being placed in a hall. Only the warehouse, the mammals house and
    /// the hen house place their machines on slots that have ghosts.
    /// </summary>
    private static ItemPickandPlace? PreviewedMachine() =>
        GameController.instance.Exists()
        && Hands.Holding<ItemPickandPlace>() is { canPlaceDynamically: true, isObjectInteracting: true } item
        && item.objectRelatedTo is ObjectRelavance.Warehouse or ObjectRelavance.MammalsHouse or ObjectRelavance.BirdsHouse
        && machines.Contains(item)
            ? item
            : null;

    private static Bounds CalculateFootprint(ItemPickandPlace item)
    {
        var scale = item.Owner.WorldScale;
        return MachineShape.LocalBounds(item.Owner) is { } shape
            ? Bounds.Around(shape.Center * scale, Vector3.Clamp(Vector3.Abs(shape.Size * scale), SmallestFootprint, LargestFootprint))
            : Bounds.Around(Vector3.Zero, DefaultFootprint);
    }

    private static bool IsSlotOccupied(PlaceablePosition slot)
    {
        foreach (var machine in machines)
        {
            float reach = machine is GoatMilkMachine ? GoatOccupiedDistance : OccupiedDistance;
            if (machine.itemsSavingProps.isPlacedRight && !machine.isObjectInteracting
                && (machine.Position - slot.fixPosition).Flat.LengthSquared() < reach * reach
                && (machine.placableTags.Count == 0 || machine.placableTags.Contains(slot.Owner.Tag)))
            {
                return true;
            }
        }

        return false;
    }

    private void RefreshOccupancy()
    {
        for (int i = parkedSlots.Count - 1; i >= 0; i--)
        {
            if (!IsSlotOccupied(parkedSlots[i]))
            {
                parkedSlots[i].Owner.Active = true;
                parkedSlots.RemoveAt(i);
            }
        }

        // Backwards, because a slot that is switched off leaves the list.
        for (int i = slots.Count - 1; i >= 0; i--)
        {
            var slot = slots[i];
            slot.hasMachine = IsSlotOccupied(slot);
            slot.placementLocked = false;
            slot.SetGroundMarkVisible(!slot.hasMachine);
            // Only the yogurt line's slots are switched off under their machines; every other line's stay in the list.
            if (slot.hasMachine && slot.type == MachinesType.YogurtLine)
            {
                parkedSlots.Add(slot);
                slot.Owner.Active = false;
            }
        }
    }

    private void ChooseOpenSlots(ItemPickandPlace? held)
    {
        openSlots.Clear();
        if (!held.Exists())
        {
            return;
        }

        foreach (var slot in slots)
        {
            // A ghost on a slot that the machine itself refuses, such as the other line's cage slot, would show a place that isn't.
            if (!slot.hasMachine && !slot.zoneLocked && held.placableTags.Contains(slot.Owner.Tag) && held.IsOfferedSlot(slot))
            {
                openSlots.Add(slot);
            }
        }

        if (held is MilkExtractMachine or SheepWool or GoatMilkMachine)
        {
            // Animals are led to the next cage in order, though any free one takes them.
            KeepOnly(openSlots.MinBy(static slot => slot.cageID), lockOthers: false);
        }
        else if (held is ChillingMachine)
        {
            KeepOnly(openSlots.MinBy(static slot => slot.finalChillerInPasterizedLine), lockOthers: true);
        }
    }

    private void KeepOnly(PlaceablePosition? choice, bool lockOthers)
    {
        foreach (var slot in openSlots)
        {
            slot.placementLocked = lockOthers && slot != choice;
        }

        openSlots.Clear();
        if (choice.Exists())
        {
            openSlots.Add(choice);
        }
    }

    private void ShowGhosts()
    {
        while (ghosts.Count < openSlots.Count)
        {
            ghosts.Add(ghostTemplate.Create(Owner).Require<PlacementGhost>());
        }

        for (int i = 0; i < ghosts.Count; i++)
        {
            ghosts[i].Owner.Show(i < openSlots.Count);
            if (i < openSlots.Count)
            {
                ghosts[i].StandOn(openSlots[i], footprint);
            }
        }
    }
}
