/*
 * Takes an animal from the pad to packed boxes. TryStartProcessing checks the setup and starts
 * ProcessAnimal, which rides the animal in, works the doors and runs the stages in order; a stage
 * that emits boxes calls SpawnMeatBox for each one. The boxes still owed are kept in a
 * SlaughterPendingBatch in the save data from the start of the run to its end. ResumeSavedBatch
 * picks up an unclaimed batch from there and makes its boxes without the stages. Both ways set
 * isProcessing while they work, and neither starts while it is set.
 */
namespace Tollbridge.Game;

// One animal through the line: the ride, the doors, the stages, and the boxes at the end.
public partial class SlaughterProcessingMachine
{
    private const string ProcessedTask = "R_ProcessAnimal";
    private const float Arrived = 0.02f;
    private const float StackGap = 0.02f;
    private const float SealHitShare = 0.35f;

    /// <summary>Starts a run when the line is set up for the animal. Without a report, a missing part is quietly tried again later.</summary>
    public bool TryStartProcessing(SceneObject animal, bool report)
    {
        if (isProcessing || animal.Live()?.Get<SlaughterAnimal>() is not { } penned)
        {
            return false;
        }

        var variant = FindVariant(penned.itemId);
        if (!HasRequiredSetup(variant, penned.itemId, report))
        {
            return false;
        }

        animalPad.Live()?.RemoveFromQueue(animal);
        Run(ProcessAnimal(penned, variant!));
        return true;
    }

    public bool HasRequiredSetup(SlaughterMeatVariant? variant, int animalItemId, bool report)
    {
        if (MissingPart(variant, animalItemId) is not { } missing)
        {
            return true;
        }

        // Only a tap by the player asks for a report; the automatic start repeats its check every
        // autoStartCheckInterval and would fill the log.
        if (report)
        {
            Log.Error($"SlaughterProcessingMachine on '{Owner.Name}' is missing '{missing}' in the Inspector.");
            UIController.instance.DisplayInstructions("Machine Is Not Set Up Correctly!");
        }

        return false;
    }

    /// <summary>Makes a spawned box a full box of meat on its way to the vans. It lives on through the packed names, not the saved items.</summary>
    /// <param name="listName">False for a box brought back from the packed names, which holds its name there already.</param>
    public static bool SetUpMeatBox(SceneObject box, SlaughterMeatVariant variant, bool listName = true)
    {
        if (box.Get<StoreItemDeliveryRack>() is not { } packed)
        {
            Log.Error($"'{variant.animalName}' Meat Packed Box Prefab has no StoreItemDeliveryRack — it can't be delivered to the van or the shop rack.");
            return false;
        }

        packed.ApplyNormalScale(0);
        // Animal 12 gives "Meat12", and TryParseBoxName gets the 12 back from it.
        packed.slicedItemName = packed.itemName = BuildBoxName(variant.animalItemId);
        packed.isBoxFull = true;
        packed.itemPrice = variant.meatBoxPrice;
        var orders = OrderManagmentManager.instance;
        if (listName)
        {
            orders.allVanOrders.packeditems.Add(packed.slicedItemName);
        }

        orders.ListPackedBox(box);

        // Vans ask for the meat of the animals in the pen; meat already packed may be asked for too, or the boxes of the last animal
        // wait for ever once a restart finds the pen empty.
        orders.UnlockProcessedProduct(packed.slicedItemName);
        packed.RemoveItemFromSavingList();
        return true;
    }

    /// <summary>
    /// Names the first missing part, or gives null when the line is complete. The order matters:
    /// the variant and the length of its models are checked before the loop indexes them.
    /// </summary>
    private string? MissingPart(SlaughterMeatVariant? variant, int animalItemId)
    {
        if (!animalRideEnd.Exists())
        {
            return "Animal Ride End";
        }

        if (!boxSpawnPoint.Exists())
        {
            return "Box Spawn Point";
        }

        if (stages.Count == 0)
        {
            return "Stages (add at least one)";
        }

        if (variant is null)
        {
            return "a Variant with Animal Item Id " + animalItemId;
        }

        if (variant.meatPackedBoxPrefab is null)
        {
            return variant.animalName + " Meat Packed Box Prefab";
        }

        // Models are matched to stages by index, so too few would overrun the array in the loop
        // below; extra ones are ignored.
        if (variant.stageModels is null || variant.stageModels.Length < stages.Count)
        {
            return $"{variant.animalName} Stage Models (needs {stages.Count} entries)";
        }

        for (int i = 0; i < stages.Count; i++)
        {
            var stage = stages[i];
            if (stage is null)
            {
                return "Stage " + i;
            }

            if (!stage.startPoint.Exists())
            {
                return $"Stage {i} ({stage.stageName}) Start Point";
            }

            if (!stage.endPoint.Exists())
            {
                return $"Stage {i} ({stage.stageName}) End Point";
            }

            if (!variant.stageModels[i].Exists())
            {
                return $"{variant.animalName} model for stage {i} ({stage.stageName})";
            }
        }

        return null;
    }

    private Steps ProcessAnimal(SlaughterAnimal animal, SlaughterMeatVariant variant)
    {
        isProcessing = true;
        // 25 pieces at 10 to a box make 3 boxes, the last counted as a full one.
        int boxes = BoxesFor(animal.meatPiecesYield, meatPerBox);
        // The batch goes into the save data before the animal leaves it, so a restart in mid-run
        // still owes the player the boxes. With 3 boxes there are 2 gaps between them, hence boxes
        // - 1. Being claimed keeps ResumeSavedBatch from making the same boxes a second time.
        var batch = new SlaughterPendingBatch
        {
            animalItemId = variant.animalItemId,
            boxes = boxes,
            remainingSeconds = EstimateRunSeconds(animal.Position, boxes) + boxSpawnGapSeconds * (boxes - 1),
            claimed = true,
        };
        // OnFrame counts down the remainingSeconds of whatever batch is held here.
        pendingBatch = batch;
        (SlaughterHouseManager.instance.slaughterHouseSaveableData.pendingBatches ??= []).Add(batch);

        SlaughterHouseManager.instance.UnregisterAnimal(animal.Owner);
        GameObjectiveManager.Fire(ProcessedTask);
        animal.RemoveItemFromSavingList();
        foreach (var collider in animal.GetAllInChildren<Collider>(includeInactive: true))
        {
            collider.Enabled = false;
        }

        animal.Get<Body>()?.Steered = true;
        // Takes the doors' present positions as closed, so they must be shut here; each run shuts
        // them again before its first stage.
        CacheDoors();
        StartShake(animalRideVibrateMachine);
        yield return Wait.For(Ride(animal.Owner));
        if (animalHoldAtEndSeconds > 0)
        {
            yield return Wait.Seconds(animalHoldAtEndSeconds);
        }

        // Destroyed while the doors are still open, so they close with the animal already gone.
        animal.Owner.Destroy();
        yield return Wait.For(SlideDoors(open: false));

        for (int i = 0; i < stages.Count; i++)
        {
            yield return Wait.For(RunStage(i, variant, batch));
        }

        StopShake();
        // No box is owed any more, so the batch leaves the save data before isProcessing lets the
        // next run begin.
        SlaughterHouseManager.instance.slaughterHouseSaveableData.pendingBatches?.Remove(batch);
        pendingBatch = null;
        isProcessing = false;
    }

    /// <summary>How long a run takes, for the boxes that a restart or the time away must still make.</summary>
    private float EstimateRunSeconds(Vector3 animalAt, int boxes)
    {
        // Ride, hold, and the doors' slide out and back: 2 * 0.55 / 1.5 is about 0.73 seconds.
        // Speeds are held to at least 0.01, so a speed of zero cannot divide by zero.
        float seconds = Vector3.Distance(animalAt, animalRideEnd.Position) / MathF.Max(0.01f, animalRideSpeed) + animalHoldAtEndSeconds
            + 2 * doorSlideDistance / MathF.Max(0.01f, doorSlideSpeed);
        foreach (var stage in stages)
        {
            // Mirrors the pass counts of RunStage and has to change with them: 3 boxes of 10
            // pieces are 30 passes.
            int passes = stage.emitsBoxes ? boxes * Math.Max(1, meatPerBox) : Math.Max(1, stage.passCount);
            float travel = Vector3.Distance(stage.startPoint.Position, stage.endPoint.Position) / MathF.Max(0.01f, stage.moveSpeed);
            seconds += passes * (travel + stage.holdAtEndSeconds + stage.gapBetweenPasses);
        }

        return machineMotion.Exists() && machineMotion.HasState(SealClip) ? seconds + machineMotion.SecondsOf(SealClip) * boxes : seconds;
    }

    private Steps Ride(SceneObject animal)
    {
        var (start, from) = (Vector3.Distance(animal.Position, animalRideEnd.Position), animal.Rotation);
        bool doorsOpening = false;
        while (true)
        {
            float left = Vector3.Distance(animal.Position, animalRideEnd.Position);
            if (left <= Arrived)
            {
                animal.Position = animalRideEnd.Position;
                // True of an animal that arrives before doorOpenDistance could start the doors,
                // such as one that begins at the end point; the ride then waits for them to open
                // fully.
                if (!doorsOpening)
                {
                    yield return Wait.For(SlideDoors(open: true));
                }

                yield break;
            }

            if (!doorsOpening && left <= doorOpenDistance)
            {
                // Started beside the ride rather than waited for, so the animal keeps moving while
                // the doors slide. The flag stops a second start in the next frame.
                doorsOpening = true;
                Run(SlideDoors(open: true));
            }

            animal.Position = Maths.Approach(animal.Position, animalRideEnd.Position, animalRideSpeed * Time.Delta);
            if (start > 0.01f)
            {
                // The share of the way done sets the turn: 1 left of 4 is 0.75 of the way to the
                // final facing.
                animal.Rotation = Maths.Slerp(from, animalRideEnd.Rotation, 1 - left / start);
            }

            yield return Wait.Frame;
        }
    }

    private Steps RunStage(int index, SlaughterMeatVariant variant, SlaughterPendingBatch batch)
    {
        var stage = stages[index];
        var model = variant.stageModels[index]!;
        if (!stage.emitsBoxes && variant.meatMaterial is { } meat)
        {
            foreach (var view in model.GetAllInChildren<MeshView>(includeInactive: true))
            {
                view.Material = meat;
            }
        }

        StartShake(stage.vibrateMachine);
        if (!stage.emitsBoxes)
        {
            for (int pass = 0; pass < Math.Max(1, stage.passCount); pass++)
            {
                yield return Wait.For(StagePass(stage, model, keepVisible: false));
                if (stage.gapBetweenPasses > 0)
                {
                    yield return Wait.Seconds(stage.gapBetweenPasses);
                }
            }

            yield break;
        }

        int perBox = Math.Max(1, meatPerBox);
        // Copied because batch.boxes falls as boxes come out. Testing the loop against it would
        // end a batch of 4 after 2 boxes.
        int boxes = batch.boxes;
        for (int box = 0; box < boxes; box++)
        {
            for (int pass = 0; pass < perBox; pass++)
            {
                // After the last piece of a box the model stays in view at the end point through
                // the sealing, and is hidden once the box has appeared.
                yield return Wait.For(StagePass(stage, model, keepVisible: pass == perBox - 1));
                if (stage.gapBetweenPasses > 0)
                {
                    yield return Wait.Seconds(stage.gapBetweenPasses);
                }
            }

            if (machineMotion.Exists() && machineMotion.HasState(SealClip))
            {
                yield return Wait.For(Seal());
            }

            SpawnMeatBox(variant);
            // Lowered right after the spawn with no wait between, so that the saved batch does not
            // still owe a box that is already out.
            batch.boxes--;
            model.Active = false;
            if (box < boxes - 1)
            {
                yield return Wait.Seconds(boxSpawnGapSeconds);
            }
        }
    }

    private Steps StagePass(SlaughterStage stage, SceneObject model, bool keepVisible)
    {
        model.SetPose(stage.startPoint.Position, stage.startPoint.Rotation);
        model.Active = true;
        yield return Wait.For(Move(model, stage.endPoint, stage.moveSpeed));
        if (!stage.emitsBoxes && greenBlood.Exists())
        {
            greenBlood.Stop(clear: true);
            greenBlood.Play();
        }

        if (stage.holdAtEndSeconds > 0)
        {
            yield return Wait.Seconds(stage.holdAtEndSeconds);
        }

        model.Active = keepVisible;
    }

    private Steps Seal()
    {
        float length = machineMotion!.SecondsOf(SealClip);
        machineMotion.Play(SealClip);
        // Steam and sound come 35% into the clip: for 2 seconds that is a wait of 0.7, then 1.3
        // for the rest.
        yield return Wait.Seconds(SealHitShare * length);
        if (packingSteam.Exists() && actionSound.Exists())
        {
            packingSteam.Stop(clear: true);
            packingSteam.Play();
            actionSound.PlayOnce(packingClip, 0.85f);
        }

        yield return Wait.Seconds((1 - SealHitShare) * length);
        machineMotion.Live()?.Play(RunClip);
    }

    private static Steps Move(SceneObject mover, SceneObject target, float speed)
    {
        var (from, start) = (mover.Rotation, Vector3.Distance(mover.Position, target.Position));
        while (Vector3.Distance(mover.Position, target.Position) > Arrived)
        {
            mover.Position = Maths.Approach(mover.Position, target.Position, speed * Time.Delta);
            if (start > 0.01f)
            {
                mover.Rotation = Maths.Slerp(from, target.Rotation, 1 - Vector3.Distance(mover.Position, target.Position) / start);
            }

            yield return Wait.Frame;
        }

        mover.SetPose(target.Position, target.Rotation);
    }

    /// <summary>Sets a box down on the spawn point, on top of any box that still lies there.</summary>
    private void SpawnMeatBox(SlaughterMeatVariant variant)
    {
        var box = variant.meatPackedBoxPrefab.Create(boxSpawnPoint.Position, boxSpawnPoint.Rotation);
        // Set up before it is measured, because this applies the scale that the bounds depend on.
        SetUpMeatBox(box, variant);
        var bounds = BoundsOf(box);
        float top = boxSpawnPoint.Position.Y;
        foreach (var other in OrderManagmentManager.instance.processedSaladBox)
        {
            if (other == box || !other.Exists())
            {
                continue;
            }

            foreach (var view in other.GetAllInChildren<MeshView>())
            {
                var below = view.Bounds;
                // Looks only at the footprint in X and Z, and edges that merely touch do not
                // count. Height is left out, so the highest overlapping box decides: a top at 1.4
                // raises the new box's base to 1.42.
                if (below.Min.X < bounds.Max.X && below.Max.X > bounds.Min.X && below.Min.Z < bounds.Max.Z && below.Max.Z > bounds.Min.Z)
                {
                    top = MathF.Max(top, below.Max.Y + StackGap);
                }
            }
        }

        // Lifts by the gap between the box's lowest point and the wanted height, so its pivot need
        // not be at its base.
        box.Position += Vector3.Up * (top - bounds.Min.Y);
    }

    private static Bounds BoundsOf(SceneObject box)
    {
        var bounds = new Bounds(box.Position, box.Position);
        foreach (var view in box.GetAllInChildren<MeshView>())
        {
            bounds = bounds.Including(view.Bounds.Min).Including(view.Bounds.Max);
        }

        return bounds;
    }

    /// <summary>Finishes a batch that a restart cut short: it waits out the time that the run had left, then puts out its boxes at once.</summary>
    private void ResumeSavedBatch()
    {
        // Called every frame, so each condition is just tried again until it holds. Only batches
        // that no run has claimed count, and one with no boxes left is passed over. The stages are
        // not used here, so the variant needs only its box prefab.
        if (isProcessing
            || GameController.instance is not { isDataInitialized: true }
            || SlaughterHouseManager.instance.Live()?.slaughterHouseSaveableData.pendingBatches is not { } batches
            || batches.Find(batch => !batch.claimed && batch.boxes > 0) is not { } batch
            || FindVariant(batch.animalItemId) is not { meatPackedBoxPrefab: not null } variant
            || !boxSpawnPoint.Exists())
        {
            return;
        }

        pendingBatch = batch;
        batch.claimed = true;
        Run(Resume(batch, variant));
    }

    private Steps Resume(SlaughterPendingBatch batch, SlaughterMeatVariant variant)
    {
        isProcessing = true;
        // Only waits: OnFrame lowers the time, because pendingBatch holds this batch.
        while (batch.remainingSeconds > 0)
        {
            yield return Wait.Frame;
        }

        // These come out in one frame and rely on SpawnMeatBox to stack them.
        while (batch.boxes > 0)
        {
            SpawnMeatBox(variant);
            batch.boxes--;
        }

        SlaughterHouseManager.instance.slaughterHouseSaveableData.pendingBatches?.Remove(batch);
        pendingBatch = null;
        isProcessing = false;
    }
}
