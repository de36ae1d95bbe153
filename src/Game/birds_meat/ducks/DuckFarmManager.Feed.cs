/*
 * Keeps the feed stock and the machines in their bays. TryEat takes feed out one unit at a time,
 * and Refill checks a held bag and starts PourFeed, which plays the pour over several frames and
 * adds the feed only at its end. A machine's kind is also its index into the bays, the bay points
 * and, shifted by one, the farm's steps. PlaceMachine checks and then hands over to
 * RegisterMachine, and UnregisterMachine must free a bay before it can be filled again.
 */
namespace Tollbridge.Game;

// The feeder's stock, the pour of a bag into it, and the three machine bays.
public sealed partial class DuckFarmManager
{
    private const float TipSeconds = 0.45f;
    private const float PourSeconds = 1.1f;
    private const float SettleSeconds = 0.3f;
    private const float TipDegrees = 135;
    private const float MouthHeight = 1.3f;

    /// <summary>
    /// Takes one unit for one meal and redraws the heaps. False means that nothing was taken.
    /// </summary>
    public bool TryEat()
    {
        if (!IsPurchased || !HasMachine(DuckMachine.MachineKind.Feeder) || !DuckFarmRules.CanFeed(data.feed))
        {
            return false;
        }

        data.feed--;
        RefreshFeedHeaps();
        return true;
    }

    /// <summary>Starts to pour the held bag into the feeder. A bag is always used up whole.</summary>
    public bool Refill(DuckFarmItem? bag)
    {
        // The bag must be the very thing in the player's hands, and a pour still under way blocks
        // the next.
        if (refilling || !bag.Exists() || !bag!.isFeedBag || Hands.Item != bag.Owner || !RequirePurchase())
        {
            return false;
        }

        if (!HasMachine(DuckMachine.MachineKind.Feeder))
        {
            UIController.instance.DisplayInstructions("Place a Duck Feed Machine first.");
            return false;
        }

        // A bag without a count of its own is taken to hold the configured amount.
        int offered = bag.itemsSavingProps.itemCount > 0 ? bag.itemsSavingProps.itemCount : config.feedPerBag;
        // Fixed before the pour and added after it. Ducks may eat in between, which only lowers
        // the stock, and a second pour is shut out until then.
        int accepted = DuckFarmRules.FeedAccepted(data.feed, config.feedCapacity, offered);
        if (accepted == 0)
        {
            UIController.instance.DisplayInstructions("The duck feeder is full.");
            return false;
        }

        pour = Run(PourFeed(bag, accepted));
        return true;
    }

    public bool PlaceMachine(DuckMachine machine)
    {
        if (!RequirePurchase())
        {
            return false;
        }

        int bay = (int)machine.kind;
        // This refuses even the machine that is already registered here, so it has to be
        // unregistered before it is placed again.
        if (machines[bay].Exists())
        {
            UIController.instance.DisplayInstructions("This duck machine bay is occupied.");
            return false;
        }

        if (machine.isObjectInteracting)
        {
            machine.FinishPlacement();
        }

        Hands.Release(machine.Owner);
        machine.SetWorldPhysics();
        machine.itemsSavingProps.isPlacedRight = true;
        RegisterMachine(machine);
        machine.RewardXps();
        CompleteStep(Steps[1 + bay]);
        PlayFeedback(config.packEffect, config.packSound, machinePoints[bay].Position + Vector3.Up);
        return true;
    }

    /// <summary>
    /// Puts the machine into its bay without asking whether the bay is free, replacing what was
    /// registered. The bay's pose is also written to the machine's saved record, so both agree.
    /// </summary>
    public void RegisterMachine(DuckMachine machine)
    {
        int bay = (int)machine.kind;
        machines[bay] = machine;
        var point = machinePoints[bay];
        machine.Owner.SetPose(point);
        machine.itemsSavingProps.itemPosition = point.Position;
        machine.itemsSavingProps.itemRotation = point.Rotation;
        machine.itemsSavingProps.positionSaved = true;
        machine.Owner.LocalScale = Owner.WorldScale * machine.normalScale;
        if (machine.kind == DuckMachine.MachineKind.Packer && machine.visual.Exists())
        {
            packerVisual = machine.visual;
            // The size at rest, from which the egg line works out the pulse. It has to be read
            // while the packer is not swollen.
            packerScale = machine.visual.LocalScale;
        }
    }

    public void UnregisterMachine(DuckMachine machine)
    {
        int bay = (int)machine.kind;
        // A machine that does not hold its bay must not clear the one that does.
        if (machines[bay] != machine)
        {
            return;
        }

        machines[bay] = null;
        if (machine.kind == DuckMachine.MachineKind.Packer)
        {
            // The packer may be in mid-pulse, so its resting size is put back before it is let go.
            packerVisual.Live()?.LocalScale = packerScale;
            packerVisual = null;
        }
    }

    private Steps PourFeed(DuckFarmItem bag, int accepted)
    {
        refilling = true;
        bag.isPouring = true;
        var feeder = machines[(int)DuckMachine.MachineKind.Feeder]!;
        var grains = feeder.refillGrains.Live();
        var visual = bag.pouringVisual.Live();
        // Remembered so that the finally block can undo the changes if the pour does not finish.
        var (visualParent, visualPosition, visualRotation, visualScale) = visual.Exists()
            ? (visual.Parent, visual.LocalPosition, visual.LocalRotation, visual.LocalScale)
            : (null, Vector3.Zero, Quaternion.Identity, Vector3.One);
        try
        {
            if (visual.Exists())
            {
                visual!.SetParent(bag.Owner, keepWorldPose: false);
                (visual.LocalPosition, visual.LocalRotation, visual.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
                bag.visual.Live()?.Active = false;
            }

            bag.itemCondition = ItemPickandPlace.ItemState.ready;
            // Detached first, so that nothing carries the bag along while its world pose is set
            // frame by frame.
            bag.Owner.SetParent(null);
            var (start, startRotation) = (bag.Owner.Position, bag.Owner.Rotation);
            var tipped = feeder.Rotation * Quaternion.Around(Vector3.UnitZ, TipDegrees);
            var mouth = grains.Exists() ? grains!.Position : feeder.Position + Vector3.Up * MouthHeight;
            // Sets the bag's centre back from the mouth along its tipped axis by half its scale,
            // so at scale 1 the centre is 0.5 away and the bag's upper end meets the mouth.
            var destination = mouth - tipped * new Vector3(0, 0.5f * bag.normalScale, 0);
            for (float elapsed = 0; elapsed < TipSeconds; elapsed += Time.Delta)
            {
                float t = Maths.ClampToUnit(elapsed / TipSeconds);
                // Eases in and out: a quarter of the time gives 0.16 of the way, half gives 0.5.
                t = t * t * (3 - 2 * t);
                bag.Owner.SetPose(Maths.Lerp(start, destination, t), Maths.Slerp(startRotation, tipped, t));
                bag.Owner.LocalScale = new Vector3(bag.normalScale);
                yield return Wait.Frame;
            }

            // The loop ends before its share reaches 1, so the final pose is set outright.
            bag.Owner.SetPose(destination, tipped);
            grains?.Play();
            SetLoop(feedAudio, config.feedSound, mouth, true);
            yield return Wait.Seconds(PourSeconds);

            feedAudio.Stop();
            grains?.Stop();
            foreach (var effect in feedPourEffects)
            {
                foreach (var particles in effect.GetAllInChildren<Particles>())
                {
                    particles.Play();
                }
            }

            yield return Wait.Seconds(SettleSeconds);
            // Stock and bag change together, with no wait between them. A pour cut short before
            // this point adds no feed and leaves the bag its contents.
            data.feed += accepted;
            RefreshFeedHeaps();
            bag.itemsSavingProps.itemCount = 0;
            Hands.Release(bag.Owner);
            bag.RemoveItemFromSavingList();
            bag.Owner.Destroy();
            CompleteStep("Feed");
        }
        finally
        {
            // Reached on success and on failure alike, and also when the enumerator is disposed
            // midway; otherwise the farm would refuse each later bag.
            refilling = false;
            feedAudio.Stop();
            grains?.Stop();
            // After a full pour the bag is destroyed and there is nothing to restore. A surviving
            // bag gets its looks back and, if still held, its place in the hand.
            if (bag.Exists() && !bag.Owner.IsDestroyed)
            {
                if (visual.Exists())
                {
                    visual!.SetParent(visualParent, keepWorldPose: false);
                    (visual.LocalPosition, visual.LocalRotation, visual.LocalScale) = (visualPosition, visualRotation, visualScale);
                }

                bag.visual.Live()?.Active = true;
                bag.isPouring = false;
                if (Hands.Item == bag.Owner)
                {
                    bag.SetObjectToCam();
                }
            }
        }
    }
}
