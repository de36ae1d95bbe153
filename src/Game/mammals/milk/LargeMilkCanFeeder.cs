using System.Diagnostics.CodeAnalysis;

namespace Tollbridge.Game;

/// <summary>The belt on which empty cans queue for a filler. It keeps only their order; the house's ledger keeps what is saved.</summary>
public class LargeMilkCanFeeder : Component, InteractableObjects
{
    /// <summary>The cow belt.</summary>
    public static LargeMilkCanFeeder instance = null!;

    public bool isGoatFeeder;

    /// <summary>The places on the belt; the first is next to the filler.</summary>
    public SceneObject[] canSlots = [];
    public float moveSpeed = 2.5f;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 360;

    /// <summary>The cans in the order they will be filled.</summary>
    public List<StoreItemDeliveryRack> queuedCans = [];

    /// <summary>The cans are rolling up to their places.</summary>
    public bool feederBusy;

    private readonly object[] counts = [0, 0];

    private static MammalsHouseManager House => MammalsHouseManager.instance;

    private int CansOnSlots => Math.Min(queuedCans.Count, canSlots.Length);

    public void OnHoverItems()
    {
        this.SetOutline(true);

        // What is offered is what a tap gives: the count of cans is no use while the tutorial would refuse the tap. Empty-handed, the
        // tap would only repeat the count, so only a held thing is offered E.
        var (caption, refused) = IsTutorialBlocking() ? (BarnTutorial.FollowInstructions, true) : Hands.HoldItem ? HeldItemCaption() : ("{0}/{1} Cans Available", false);
        if (Hands.HoldItem && !IsTutorialBlocking())
        {
            Hover.OfferTap();
        }

        UIController.instance.DisplayHoverObjectName(caption, true, refused ? HoverInstructionType.Warning : HoverInstructionType.Unknown, CountArguments());
    }

    public void TurnOffOutline() => this.SetOutline(false);

    public void OnInteract()
    {
        if (BarnTutorial.RefusesUnless(!IsTutorialBlocking()))
        {
            return;
        }

        if (!isGoatFeeder)
        {
            BarnTutorial.ReturnCan.Report();
        }

        if (Refusal.If(Hands.HoldAnyTool, "Already Picked A Tool"))
        {
            return;
        }

        if (Hands.HoldItem)
        {
            TryPlaceHeldCanFromPlayer();
        }
        else
        {
            UIController.instance.DisplayInstructions("{0}/{1} Cans Available", queuedCans.Count, canSlots.Length);
        }
    }

    public bool HasFrontCan()
    {
        queuedCans.RemoveAbsent();
        return !feederBusy && queuedCans.Count > 0;
    }

    /// <summary>The other cans stay where they are until <see cref="StartShiftForward"/>.</summary>
    public bool TryTakeFrontCan([NotNullWhen(true)] out StoreItemDeliveryRack? can)
    {
        can = HasFrontCan() ? queuedCans[0] : null;
        return can.Exists() && queuedCans.Remove(can);
    }

    public void StartShiftForward()
    {
        if (!feederBusy)
        {
            Run(ShiftCansForward());
        }
    }

    /// <summary>The first slot without a can, or -1.</summary>
    public int GetNextFreeSlotIndex()
    {
        queuedCans.RemoveAbsent();
        for (int slot = 0; slot < canSlots.Length; slot++)
        {
            if (!IsSlotTaken(slot))
            {
                return slot;
            }
        }

        return -1;
    }

    /// <summary>
    /// What a tap with the held thing would do, here or at the filler, which hands it on to the belt: an empty can is placed, and
    /// anything else is refused.
    /// </summary>
    public (string Caption, bool Refused) HeldItemCaption()
    {
        var can = HeldCan();
        if (can.Exists())
        {
            return can.milkFillingInCan ? ("Can Is Being Filled", true) : can.milkCanfull ? ("This Milk Can Is Full", true) : ("Place Empty Milk Can", false);
        }

        return (isGoatFeeder ? "Only Goat Milk Cans Can Be Placed" : "Only Empty Milk Can Can Be Placed", true);
    }

    public void TryPlaceHeldCanFromPlayer()
    {
        if (Refusal.If(!Hands.HoldItem, "Pick An Empty Milk Can First") || Refusal.If(feederBusy, "Wait Until Cans Stop Moving"))
        {
            return;
        }

        var can = HeldCan();
        if (!can.Exists())
        {
            UIController.instance.DisplayInstructions(
                isGoatFeeder ? "Only Goat Milk Cans Can Be Placed Here" : "Only Large Milk Can Can Be Placed Here");
            return;
        }

        queuedCans.RemoveAbsent();
        if (Refusal.If(can.milkFillingInCan, "Wait Until Milk Filling Is Complete")
            || Refusal.If(can.milkCanfull, "Only Empty Milk Can Can Be Placed")
            || Refusal.If(queuedCans.Count >= canSlots.Length, "Can Feeder Is Full"))
        {
            return;
        }

        Run(PlaceCan(can));
        if (!isGoatFeeder && BarnTutorial.PourCan.IsDone)
        {
            BarnTutorial.ReturnCan.Report();
        }
    }

    /// <summary>Takes a can onto that slot at once. Gaps close at the next shift.</summary>
    public void RegisterEmployeePlacedCan(StoreItemDeliveryRack? can, SceneObject? slot)
    {
        if (!can.Exists() || !slot.Exists())
        {
            return;
        }

        int index = Array.IndexOf(canSlots, slot);
        Enqueue(can, index >= 0 ? index : queuedCans.Count);
        NotifyCanOnBelt(can, slot);
    }

    /// <summary>Takes a can back from a save, and packs the queue in the order in which the cans stood.</summary>
    public void RegisterLoadedBeltCan(StoreItemDeliveryRack? can)
    {
        if (!can.Exists() || queuedCans.Contains(can))
        {
            return;
        }

        if (can.itemsSavingProps.milkCanBottleID >= 0)
        {
            can.bottleID = can.itemsSavingProps.milkCanBottleID;
        }

        Enqueue(can, GetClosestSlotIndex(can.Position));
        queuedCans.RemoveAbsent();
        queuedCans.Sort((a, b) => a.slotIndex.CompareTo(b.slotIndex));
        ReindexAndSnapQueue();
    }

    public Steps SpawnFirstTimeCans(Template template, int amount)
    {
        int count = Math.Min(amount, canSlots.Length);
        for (int id = queuedCans.Count; id < count; id++)
        {
            var can = template.Create(canSlots[id].Position, canSlots[id].Rotation).Require<StoreItemDeliveryRack>();
            can.bottleID = id;
            RegisterEmployeePlacedCan(can, canSlots[id]);
            yield return Wait.Frame;
        }
    }

    protected override void OnCreated()
    {
        if (!isGoatFeeder)
        {
            instance = this;
        }
    }

    private bool IsTutorialBlocking() => !(isGoatFeeder ? BarnTutorial.IsFinished : BarnTutorial.PourCan.IsDone);

    /// <summary>The can in the player's hand, if it is of the kind that this belt takes.</summary>
    private StoreItemDeliveryRack? HeldCan() =>
        Hands.Item.Live()?.Tag == (isGoatFeeder ? Tags.GoatMilkCan : Tags.MilkLargeCan) ? Hands.Holding<StoreItemDeliveryRack>() : null;

    /// <summary>Boxes the two numbers only when they change: the caption is asked for every frame.</summary>
    private ReadOnlySpan<object> CountArguments()
    {
        if ((int)counts[0] != queuedCans.Count || (int)counts[1] != canSlots.Length)
        {
            (counts[0], counts[1]) = (queuedCans.Count, canSlots.Length);
        }

        return counts;
    }

    private bool IsSlotTaken(int slot)
    {
        foreach (var can in queuedCans)
        {
            if (can.slotIndex == slot)
            {
                return true;
            }
        }

        return false;
    }

    private int GetClosestSlotIndex(Vector3 position) =>
        canSlots.Index().MinBy(slot => Vector3.DistanceSquared(slot.Item.Position, position)).Index;

    private void Enqueue(StoreItemDeliveryRack can, int slot)
    {
        can.FixTo(Owner, pickable: false);
        MammalsHouseManager.SetCanState(can, CanState.Empty);
        can.slotIndex = slot;
        queuedCans.Remove(can);
        queuedCans.Add(can);
    }

    /// <summary>The whole queue closes up while the new can joins it, so that it never lands on a can that has yet to roll on.</summary>
    private Steps PlaceCan(StoreItemDeliveryRack can)
    {
        Enqueue(can, queuedCans.Count);
        yield return Wait.For(ShiftCansForward());
        if (can.Exists())
        {
            NotifyCanOnBelt(can, canSlots[can.slotIndex]);
            UIController.instance.DisplayInstructions("Empty Milk Can Placed");
        }
    }

    private Steps ShiftCansForward()
    {
        feederBusy = true;
        while (!RollCans())
        {
            yield return Wait.Frame;
        }

        ReindexAndSnapQueue();
        feederBusy = false;
    }

    private bool RollCans()
    {
        queuedCans.RemoveAbsent();
        bool arrived = true;
        for (int i = 0; i < CansOnSlots; i++)
        {
            queuedCans[i].slotIndex = i;
            arrived &= queuedCans[i].Owner.GlideTo(canSlots[i], moveSpeed, rotateSpeed);
        }

        return arrived;
    }

    private void ReindexAndSnapQueue()
    {
        for (int i = 0; i < CansOnSlots; i++)
        {
            var can = queuedCans[i];
            can.slotIndex = i;
            can.Owner.SetPose(canSlots[i].Position, canSlots[i].Rotation);
            MammalsHouseManager.UpdateBeltCanPosition(can);
        }
    }

    private void NotifyCanOnBelt(StoreItemDeliveryRack can, SceneObject slot)
    {
        can.Owner.SetPose(slot.Position, slot.Rotation);
        if (isGoatFeeder)
        {
            House.GoatMoveCanToBelt(can);
        }
        else
        {
            House.MoveCanFromEmptyToBelt(can);
        }
    }
}
