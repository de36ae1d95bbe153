namespace Tollbridge.Game;

/// <summary>The first machine of every line. It empties a milk can into the line, or feeds a box of produce onto its conveyor.</summary>
public partial class StarterMachine : RackMachine
{
    private const string Refusal = "Cannot place this item in machine";

    /// <summary>Where the can hangs while it is emptied.</summary>
    public SceneObject? milkEnterPoint;

    /// <summary>The stream of milk, shown during a pour.</summary>
    public SceneObject? particleEffectPrefab;
    public float canEmptyDuration = 1.5f;

    /// <summary>The milk unit. An intake without one takes no cans.</summary>
    public Template? objectToSpawn;
    public SceneObject? cubeGeneratePoint;
    public bool isProcessing;

    protected override string FallbackName => "Milk Starter Machine";

    protected override string PickTutorialArea => LineTutorial.FirstHalf;

    /// <summary>What to tell a player whose line still lacks machines; null when the line can run.</summary>
    /// <remarks>
    /// Each gate is worded for its own line, the four milk lines' one way and the produce lines' another, and the produce lines
    /// have no rows in the tables to carry them.
    /// </remarks>
    private string? IncompleteLineMessage => WarehouseManager.instance.IsLineComplete(Line) ? null : Line switch
    {
        MachinesType.PasterizedMilkLine => "Complete The Pasterized Line First !!",
        MachinesType.CheeseLine => "Complete The Cheese Line First !!",
        MachinesType.PowderMilkLine => "Complete The Powder Line First !!",
        MachinesType.YogurtLine => "Complete The Yogurt Line First !!",
        MachinesType.DehydrateLine => "Please Complete The Dehydrate(Powder) Line First!",
        MachinesType.PureDehydratedLine => "Please Complete The Dehydrate Line First!",
        MachinesType.PickledLine => "Please Complete The Pickled Line First!",
        MachinesType.ChipsLine => "Please Complete The Chips Line First!",
        MachinesType.JuiceLine => "Please Complete The Juice Line First!",
        _ => null,
    };

    protected override void OnFrame()
    {
        base.OnFrame();
        ShowPowderCounter();
        RunConveyor();
    }

    protected override void ReportTap() => LineTutorial.ReportTapped(LineTutorial.FirstHalf, "Racks_2_5");

    protected override bool HandleHover()
    {
        if (isProcessing)
        {
            Hover.Clear();
            return true;
        }

        if (Hands.Holding<StoreItemDeliveryRack>() is not { mainCat: CategoryName.Products } carried)
        {
            return false;
        }

        // The can just poured comes back to the hand in front of this machine: it is not offered to it again, and says why.
        if (carried.IsMilkCan && !carried.milkCanfull && !carried.milkFillingInCan)
        {
            Hover.Withdraw();
            Hover.Caption("This Milk Can Is Empty", HoverInstructionType.Warning);
            return true;
        }

        Hover.Prompt("Tap To Place Items", HoverInstructionType.Unknown);
        return true;
    }

    protected override bool HandleTap()
    {
        if (IsPlaced && Line.IsMilkLine() && IncompleteLineMessage is { } incomplete)
        {
            UIController.instance.DisplayInstructions(incomplete);
            return true;
        }

        if (!Hands.HoldItem)
        {
            return false;
        }

        var carried = Hands.Holding<StoreItemDeliveryRack>();
        string? refusal = !IsPlaced || !carried.Exists() ? Refusal : carried.IsMilkCan ? TakeCan(carried) : TakeProduce(carried);
        if (refusal != null)
        {
            UIController.instance.DisplayInstructions(refusal);
        }

        return true;
    }

    /// <summary>Starts pouring the can, or returns why not.</summary>
    private string? TakeCan(StoreItemDeliveryRack can)
    {
        bool goat = can.Owner.Tag == Tags.GoatMilkCan;
        string? refusal =
            !Line.IsMilkLine() || objectToSpawn == null ? Refusal
            : goat && !LineTutorial.IsOver ? "Follow Tutorial Instructions !"
            : isProcessing ? "Machine Is Already Processing"
            : can.milkFillingInCan ? "Wait Until Milk Filling Is Complete"
            : !can.milkCanfull ? "This Milk Can Is Empty"
            : null;
        // Told once the can pours, not on the tap: a refused can would move the lesson on past a pour that never happened.
        if (refusal == null)
        {
            Tutorial.ReportOnce("PickMilk_Btl", "PickMilkT_Btl", "PlaceMilkS_Btl");
            GameAnalytics.Log("milk_can_poured", "line", Line.ToString(), "goat", goat);
            Run(PlayEffectAndSpawn(can, goat));
        }

        return refusal;
    }

    private Steps PlayEffectAndSpawn(StoreItemDeliveryRack can, bool goat)
    {
        isProcessing = true;
        RegisterIncomingMilkBoxes(goat);
        BeginEmptying(can, goat);
        particleEffectPrefab.Show(true);
        SoundController.instance.OnPlayContinuousSound(MammalsHouseManager.instance.MilkEnterInMachineSound);

        yield return Wait.Seconds(canEmptyDuration);

        SoundController.instance.OnStopContinuousSound(true);
        particleEffectPrefab.Show(false);
        if (can.Exists())
        {
            HandBackEmpty(can, goat);
        }

        var point = cubeGeneratePoint.Live() ?? Owner;
        if (objectToSpawn?.Create(point.Position, point.Rotation).Get<NoShowMilk>() is { } milk)
        {
            milk.milkLargeCan = can.Live()?.Owner;
            milk.isGoatMilk = goat;
        }

        isProcessing = false;
    }

    private void BeginEmptying(StoreItemDeliveryRack can, bool goat)
    {
        if (goat)
        {
            MammalsHouseManager.instance.BeginEmptyingGoatCan(can);
        }
        else
        {
            MammalsHouseManager.instance.BeginEmptyingCan(can.Owner);
        }

        // The player still counts as holding the can; this keeps it from being thrown, shelved or poured again meanwhile.
        can.machine = Owner;

        // A can picked up a moment ago is still gliding to the hand, and would glide off the machine.
        can.itemCondition = ItemState.ready;
        can.Owner.SetParent(milkEnterPoint.Live() ?? Owner);
        can.Owner.LocalPosition = Vector3.Zero;
        can.Owner.LocalRotation = Quaternion.Identity;
        can.Owner.LocalScale = Vector3.One;
    }

    private static void HandBackEmpty(StoreItemDeliveryRack can, bool goat)
    {
        if (goat)
        {
            MammalsHouseManager.instance.GoatCanEmptied(can);
        }
        else
        {
            MammalsHouseManager.instance.MoveCanFromFullToEmpty(can);
        }

        can.machine = null;
        can.SetObjectToCam();
        Hands.Take(can.Owner);
    }

    /// <summary>
    /// The boxes are owed from the moment of pouring, so that a restart cannot lose them. Each milk line owes them its own way:
    /// pasteurised milk and cheese the unit's boxes, powder one box for every so many cans, and yogurt none until it is inoculated.
    /// </summary>
    private void RegisterIncomingMilkBoxes(bool goat)
    {
        int boxes = Line switch
        {
            MachinesType.PasterizedMilkLine or MachinesType.CheeseLine => objectToSpawn?.Get<NoShowMilk>()?.boxAgainstThem ?? 1,
            MachinesType.PowderMilkLine => RegisterPowderCan(goat),
            _ => 0,
        };
        PackingMachine.FindForLine(Line)?.RegisterIncomingMilk(boxes, goat);
    }
}
