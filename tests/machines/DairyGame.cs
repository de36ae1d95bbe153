/*
 * Boots the game with the warehouse already bought and offers the steps a player takes at the
 * machines: pouring, unloading supplies and installing. The steps build on the movement, taps and
 * waits of Playtest. Pour and Unload return only once the can or box is done with, so calls can
 * follow one another.
 */
namespace Tollbridge.Tests.Machines;

/// <summary>The real game with the warehouse bought, and what a player does in it.</summary>
internal sealed class DairyGame : Playtest
{
    /// <summary>
    /// The purchase is saved before the boot, because the game reads it while loading.
    /// </summary>
    public DairyGame(bool tutorial = false)
        : base(tutorial, level: tutorial ? null : 20, beforeBoot: () =>
            SerializationManager.Save(new WarehouseSavableData { isWarehousePurchased = true }, "_WarehouseData"))
    {
        FrameSeconds = 1 / 30f;
        Seconds(0.5f);
    }

    public static List<string> Packed => OrderManagmentManager.instance.allVanOrders.packeditems;

    public static string Message => UIController.instance.instructionsText.Text;

    public static List<StoreItemDeliveryRack> LandedBoxes =>
        Scene.All<StoreItemDeliveryRack>().FindAll(box => box.boxType == BoxType.PackedBox && !box.isInTransit);

    public void Tap(Component machine)
    {
        StandNear(machine.Owner);
        Tap(Key.MouseLeft);
    }

    /// <summary>Pours a can and gets the empty one out of the way.</summary>
    public void Pour(DairyLine line, bool goat = false)
    {
        var can = this.TakeFullCan(goat);
        Tap(line.Machine<StarterMachine>());
        Until(() => !can.milkCanfull, within: 3);
        // The emptied can returns to the hand, and has to go before another can be taken.
        Assert.Same(can.Owner, Hands.Item);
        Discard();
    }

    public void Discard()
    {
        Hands.Item!.Active = false;
        Hands.Release();
    }

    public void Unload(Article supplies, Component machine)
    {
        Box.Unpack(supplies.Entry());
        Tap(machine);
        Until(() => !Hands.HoldItem, within: 20);
    }

    public ProcessingMachines Install(DairyLine line, int index)
    {
        // Three metres in front of the slot, since a machine is not offered around a player
        // standing in it.
        StandAt(line.SlotPosition(index) + RanchMap.Warehouse.Center.Rotation * Vector3.Forward * 3);
        Box.Unpack(line.Stations[index].Article.Entry());
        // Taken while still in the hands, which placing empties.
        var machine = Hands.Holding<ProcessingMachines>()!;
        PlaceOn(line.Slot(index));
        Seconds(1);
        return machine;
    }
}
