namespace Tollbridge.Game;

public partial class PackingTriggerArea
{
    public int eggRequiredCount = 30;
    public Template? eggPackedBox;

    private int EggsPerBox => Math.Max(1, eggRequiredCount);

    /// <summary>Eggs are counted in the machine's record, so they still count after a restart.</summary>
    private void CountEgg(Collider egg)
    {
        if (!egg.Owner.Has<EggMover>() || egg.Get<OfflineEggReceipt>()?.Consume() == false)
        {
            return;
        }

        machine.itemsSavingProps.offlineEggs++;
        GameObjectiveManager.Fire("R_CollectEgg");
        egg.Owner.Destroy();
    }

    /// <summary>One box at a time. Unlike milk, eggs are packed by a broken machine too.</summary>
    private void TryPackEggs()
    {
        var record = machine.itemsSavingProps;
        if (!machine.IsEggPacker || eggPackedBox == null || boxesRemaining > 0 || record.offlineEggs < EggsPerBox || machine.Stock <= 0)
        {
            return;
        }

        record.offlineEggs -= EggsPerBox;
        boxesRemaining = 1;
        var box = SendOut(eggPackedBox, countsForItem: true);
        if (box.Exists() && machine.Line == MachinesType.Hens)
        {
            ListForVans(box, "Eggs");
        }
    }
}
