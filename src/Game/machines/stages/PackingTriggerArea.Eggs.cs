namespace Tollbridge.Game;

public partial class PackingTriggerArea
{
    public int eggRequiredCount = 30;
    public Template? eggPackedBox;

    /// <summary>
    /// Above an egg packer: the eggs of the box that is filling, out of the box's whole. Counted eggs vanish into the machine, so
    /// without it a fed line would show nothing for ten rounds of feed.
    /// </summary>
    public Label? eggCountLabel;

    private (int Eggs, bool WantsBoxes) shownCount = (-1, false);

    private int EggsPerBox => Math.Max(1, eggRequiredCount);

    private void ShowEggCount()
    {
        if (eggCountLabel.Live() is not { } label)
        {
            return;
        }

        label.Owner.Active = machine.IsPlaced;
        int eggs = Math.Min(machine.itemsSavingProps.offlineEggs, EggsPerBox);
        // A full count with no egg boxes left stands still for good, so it says what it waits for instead of "30 / 30".
        (int Eggs, bool WantsBoxes) count = (eggs, eggs == EggsPerBox && machine.Stock <= 0);
        if (count != shownCount)
        {
            shownCount = count;
            if (count.WantsBoxes)
            {
                L10n.Set(label, "This machine needs egg boxes.");
            }
            else
            {
                L10n.Set(label, "Eggs: {0} / {1}", eggs, EggsPerBox);
            }
        }

        if (Camera.Main.Live() is { } camera)
        {
            label.Owner.Rotation = camera.Rotation;
        }
    }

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
        // The van list names the box by the product that the packer's line packs: the hen house's eggs.
        if (box.Exists() && Tables.ProductOf(machine.Line, goat: false) is { } eggs)
        {
            ListForVans(box, eggs.Id);
        }
    }
}
