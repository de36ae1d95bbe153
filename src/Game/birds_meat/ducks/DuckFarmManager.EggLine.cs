/*
 * Moves eggs through the farm one stage at a time and shows each stage. RunEggLine drives it: nest
 * eggs roll to the washer and become raw eggs, Wash turns these one by one into clean eggs on the
 * tray, and Pack trades a boxful of them for a box at the output. The counts and timers in the
 * farm's data and the nests' state decide everything, while the visible eggs only follow them and
 * are made again when missing. A full buffer or an occupied output holds up the stage before it.
 * SpawnPackedBox serves both fresh and restored boxes.
 */
namespace Tollbridge.Game;

// The eggs' way from the nests through the washer onto the packer's tray, and the boxes that the packer makes of them.
public sealed partial class DuckFarmManager
{
    private const float RollSpeed = 1.5f;
    private const float RollDegrees = 180;
    private const float WashDegrees = 120;
    private const float BoxSpacing = 1.1f;
    private const float OutputRadius = 1;
    private const float TrayLead = 0.3f;
    private const float TraySlideShare = 0.65f;

    /// <summary>What the status sign says now.</summary>
    private (int, int, int, int, string)? shownStatus;

    /// <summary>No packed box of any product stands within a metre of the output.</summary>
    public bool OutputFree()
    {
        if (OrderManagmentManager.instance.Live()?.processedSaladBox is not { } boxes)
        {
            return true;
        }

        // Asked on every frame, so it makes no closure.
        var output = boxOutput.Position;
        // Boxes destroyed since they were listed are passed over, so a stale entry does not block
        // the packer.
        foreach (var box in boxes)
        {
            if (box.Exists() && Vector3.Distance(box.Position, output) < OutputRadius)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A box of eggs at the output: a new, full one, or the <paramref name="index"/>th saved one with its saved units.</summary>
    /// <summary>Brings back a saved box of duck eggs beside the ones that came back before it, when there is a duck farm.</summary>
    public static void RestoreSavedBox(string name, int before) => Instance?.SpawnPackedBox(restoring: true, before);

    public SceneObject? SpawnPackedBox(bool restoring, int index)
    {
        var template = config.packedBoxPrefab;
        // An index outside the saved list is not an error: the box then comes back full, from the
        // normal template.
        bool saved = restoring && index >= 0 && index < data.boxUnits.Count;
        if (saved && data.boxUnits[index] > 1 && Assets.Load<Template>(RestoredBoxPath) is { } restoredBox)
        {
            template = restoredBox;
        }

        int full = TemplateUnits(template);
        int units = full;
        if (saved)
        {
            // A negative saved count means no box at all. Other counts are capped at what the
            // template holds.
            if (data.boxUnits[index] < 0)
            {
                return null;
            }

            units = Math.Min(data.boxUnits[index], full);
        }

        if (template is null || units <= 0)
        {
            return null;
        }

        // Restored boxes stand in a row along the output's right side: index 0 at the output,
        // index 2 at 2.2 from it.
        var thing = template.Create(boxOutput.Position + boxOutput.Right * (index * BoxSpacing), boxOutput.Rotation);
        var box = thing.Require<StoreItemDeliveryRack>();
        box.ApplyNormalScale(1);
        thing.Active = true;
        thing.GetOrAdd<DuckThrowGuard>();
        box.slicedItemName = box.itemName = DuckFarmConfig.ProductId;
        box.processedBox = box.isBeingProcessed = true;
        box.isBoxFull = units == full;
        // Price of one unit. The count cannot be zero here, since units never exceed it and a box
        // without units has already been refused.
        box.itemPrice = (float)config.boxPrice / full;
        box.itemsSavingProps = new ItemSavingProps { itemCount = units };
        var eggs = box.productsContaienr.Live();
        // Trims the visible eggs from the end until they match the units. The loop ends only as
        // children leave the list, so each is detached as well as destroyed.
        while (eggs.Exists() && eggs!.Children.Count > units)
        {
            eggs.Children[^1].Destroy();
            eggs.Children[^1].SetParent(null);
        }

        if (OrderManagmentManager.instance.Live() is { } orders)
        {
            orders.ListPackedBox(thing);
            // Each box is listed, but only a fresh one is added to the packed items, so loading a
            // save does not add it again.
            if (!restoring)
            {
                orders.allVanOrders.packeditems.Add(DuckFarmConfig.ProductId);
            }
        }

        return thing;
    }

    /// <summary>
    /// The order matters: packing is decided after washing, so an egg finished in this call already
    /// counts. That one answer is passed on, so machine, tray and sign agree even after Pack has
    /// taken the eggs away.
    /// </summary>
    private void RunEggLine(float seconds)
    {
        RollNestEggs(seconds);
        Wash(seconds);
        bool packing = HasMachine(DuckMachine.MachineKind.Packer) && DuckFarmRules.CanPack(data.eggs, config.eggsPerBox, OutputFree());
        Pack(seconds, packing);
        // The packer swells and shrinks by 2.5 percent while it works. Scaling from the stored
        // size keeps the pulse from adding up and brings the machine back to rest.
        packerVisual.Live()?.LocalScale = packerScale * (packing ? 1 + 0.025f * MathF.Sin(18 * Time.Now) : 1);
        ShowTray(packing);
        statusTimer -= seconds;
        if (statusTimer <= 0)
        {
            statusTimer = SignInterval;
            ShowStatus(packing);
        }
    }

    /// <summary>
    /// Shows an egg in each full nest and rolls it by way of the transfer point and a corner to the
    /// washer. Without a washer or buffer space the eggs stay where they are and keep their travel
    /// time.
    /// </summary>
    private void RollNestEggs(float seconds)
    {
        var transfer = (eggTransferPoint.Live() ?? washingInput).Position;
        var input = washingInput.Position;
        var corner = new Vector3(transfer.X, transfer.Y, input.Z);
        bool moving = HasMachine(DuckMachine.MachineKind.Washer) && data.rawEggs < config.eggBufferCapacity;
        foreach (var nest in nests)
        {
            if (!nest.Exists() || !nest.state.hasEgg)
            {
                continue;
            }

            var start = nest.eggPoint.Position;
            if (!nest.eggVisual.Exists())
            {
                nest.eggVisual = config.eggPrefab?.Create(start, nest.eggPoint.Rotation, Owner);
            }

            if (!moving)
            {
                continue;
            }

            float length = Vector3.Distance(start, transfer) + Vector3.Distance(transfer, corner) + Vector3.Distance(corner, input);
            // The longer of the two times wins, so no egg averages more than 1.5 per second: a
            // path of 6 takes 4 seconds even if the configured time is 3.
            float duration = MathF.Max(config.eggTravelSeconds, length / RollSpeed);
            nest.state.travel = MathF.Min(duration, nest.state.travel + seconds);
            // The position comes from the travel time alone, so an egg made anew appears where the
            // old one was. Without a visual the egg still arrives.
            if (nest.eggVisual.Live() is { } egg)
            {
                egg.Position = DuckFarmRules.EggLinePosition(start, transfer, corner, input, nest.state.travel / duration);
                egg.Rotate(Vector3.UnitZ, RollDegrees * seconds);
            }

            if (nest.state.travel / duration >= 1)
            {
                data.rawEggs++;
                nest.state.hasEgg = false;
                nest.state.travel = 0;
                nest.eggVisual.Live()?.Destroy();
                nest.eggVisual = null;
            }
        }
    }

    /// <summary>
    /// Washes one egg at a time. It stays among the raw eggs until done, and the elapsed time is
    /// kept when the washer has to stop.
    /// </summary>
    private void Wash(float seconds)
    {
        bool running = data.rawEggs >= 1 && HasMachine(DuckMachine.MachineKind.Washer) && data.eggs < config.eggBufferCapacity;
        SetLoop(washerAudio, config.washerSound, washingPoint.Position, running);
        if (!running)
        {
            return;
        }

        var input = washingInput.Position;
        if (!washingEgg.Exists())
        {
            washingEgg = config.eggPrefab?.Create(input, washingInput.Rotation, Owner);
        }

        data.washingTime += seconds;
        var target = (trayFillPoint.Exists() ? trayFillPoint : packingInput).Position;
        if (packingTrayEggs.Length > 0)
        {
            // Aims at the next empty place: with 2 eggs on the tray that is index 2, which
            // ShowTray fills when the count becomes 3. Past the last place, eggs go to that one.
            target = packingTrayEggs[Math.Min(data.eggs, packingTrayEggs.Length - 1)].Position;
        }

        var washing = washingPoint.Position;
        if (washingEgg.Live() is { } egg)
        {
            // Two legs share one timer. With 4 seconds of washing and 2 of travel, at 5 seconds
            // the egg is (5 - 4) / 2 = half way from the washer to the tray.
            egg.Position = data.washingTime < config.washingSeconds
                ? DuckFarmRules.EggLinePosition(input, new(input.X, washing.Y, input.Z), washing, data.washingTime / config.washingSeconds)
                : DuckFarmRules.EggLinePosition(washing, washerExitPoint.Position, new(washing.X, target.Y, trayFillPoint.Position.Z - TrayLead),
                    target, (data.washingTime - config.washingSeconds) / MathF.Max(config.eggTravelSeconds, 0.1f));
            egg.Rotate(Vector3.UnitY, WashDegrees * seconds);
        }

        if (data.washingTime >= config.washingSeconds + config.eggTravelSeconds)
        {
            data.eggs++;
            data.rawEggs--;
            data.washingTime = 0;
            washingEgg.Live()?.Destroy();
            washingEgg = null;
            CompleteStep("Wash");
        }
    }

    /// <summary>
    /// Time builds up only while packing is possible and is kept through a pause, so a box held up
    /// midway goes on from there.
    /// </summary>
    private void Pack(float seconds, bool packing)
    {
        SetLoop(packerAudio, config.machineSound, packingInput.Position, packing);
        if (!packing)
        {
            return;
        }

        data.packingTime += seconds;
        if (data.packingTime < config.packingSeconds)
        {
            return;
        }

        SpawnPackedBox(restoring: false, index: 0);
        data.eggs -= config.eggsPerBox;
        data.producedBoxes++;
        data.packingTime = 0;
        CompleteStep("Pack");
        PlayFeedback(config.packEffect, config.packSound, boxOutput.Position);
    }

    private void ShowTray(bool packing)
    {
        if (packingTray.Live() is not { } tray)
        {
            return;
        }

        tray.Active = HasMachine(DuckMachine.MachineKind.Washer) || data.eggs > 0;
        // The tray arrives after 65 percent of the packing time, 6.5 of 10 seconds, and waits
        // there for the rest. The lower bound of 0.1 avoids dividing by zero.
        float slide = packing ? Maths.ClampToUnit(data.packingTime / MathF.Max(TraySlideShare * config.packingSeconds, 0.1f)) : 0;
        tray.Position = Maths.Lerp(trayFillPoint.Position, packingInput.Position, slide);
        int shown = Math.Min(data.eggs, packingTrayEggs.Length);
        // The tray's eggs are switched only when their number changes, although the tray itself
        // moves on each call.
        if (shown == displayedTrayEggs)
        {
            return;
        }

        for (int i = 0; i < packingTrayEggs.Length; i++)
        {
            packingTrayEggs[i].Active = i < shown;
        }

        displayedTrayEggs = shown;
    }

    private void ShowStatus(bool packing)
    {
        if (!statusLabel.Exists())
        {
            return;
        }

        // The first case that fits is shown, so an empty feeder comes before missing machines, and
        // the output is only blamed when nothing is being packed.
        string status = (HasMachine(DuckMachine.MachineKind.Feeder) && data.feed == 0) ? "Bring Duck Feed here to refill the feeder."
            : !HasMachine(DuckMachine.MachineKind.Feeder) || !HasMachine(DuckMachine.MachineKind.Washer)
                || !HasMachine(DuckMachine.MachineKind.Packer) ? "Place all three duck machines"
            : packing ? "Packing duck eggs"
            : OutputFree() ? (data.rawEggs > 0 ? "Washing duck eggs" : "Waiting for duck eggs")
            : "Collect the packed egg box";
        if (StatusChanges((data.feed, config.feedCapacity, data.eggs, config.eggsPerBox, status)))
        {
            L10n.Set(statusLabel!, "Duck Farm\nFeed: {0} / {1}\nEggs: {2} / {3}\n{4}",
                data.feed, config.feedCapacity, data.eggs, config.eggsPerBox, L10n.Label(status));
        }
    }

    /// <summary>
    /// The sign is looked at twice a second, and its text is made again only when what it says has changed: the same text made
    /// anew each time was garbage while the farm stood still. A new language lays the text out again by itself.
    /// </summary>
    private bool StatusChanges((int, int, int, int, string) status)
    {
        // Nothing has been shown at first, and null equals no status, so the first call reports a
        // change.
        if (shownStatus == status)
        {
            return false;
        }

        shownStatus = status;
        return true;
    }
}
