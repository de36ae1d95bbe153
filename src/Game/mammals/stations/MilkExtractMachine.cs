namespace Tollbridge.Game;

/// <summary>A cow's station: the player or a milkman hangs the cage's cups on her, and her milk runs into the tank.</summary>
public class MilkExtractMachine : MammalsHouseProcessingMachines
{
    public Cow cow = null!;

    /// <summary>Seconds the cups stay on. Longer than the milk takes to reach the tank, so that no save falls between the two.</summary>
    public float milkExtractDuration = 7;

    /// <summary>Where the cups hang.</summary>
    public SceneObject ropeAttachPoint = null!;
    [StandingPoint]
    public SceneObject employeeWorkPoint = null!;
    public bool milkExtractStarted;

    private float milkExtractTimer;
    private MilkCups? activeMilkCups;

    // Her own cups in hand, the key says what the tap will do: milk her, or, while her trough has given her nothing yet, the
    // same words that the tap would answer, so that nobody is promised a milking that the cow cannot give.
    public override void OnHoverItems()
    {
        if (IsPlaced && Hands.Holding<MilkCups>() is { isGoatCup: false } cups && cups.milkCupid == CageID)
        {
            Hover.Prompt(itemsSavingProps.isMilkIsReady ? "Tap To Milk The Cow" : "Feed The Cow First !");
        }
        else
        {
            base.OnHoverItems();
        }
    }

    public override void OnInteract()
    {
        if (BarnTutorial.IsFirstAnimalTaskDone("B1BoxPick_Racks_0_0"))
        {
            BarnTutorial.PickUpCow.Report();
        }

        if (BarnTutorial.RefusesUnless(BarnTutorial.AllowsAnimals)
            || Refusal.If(itemsSavingProps.assignToEmployee, "This is Assigned To Cow Milk Man Employee !"))
        {
            return;
        }

        if (!IsPlaced)
        {
            TryPickUp();
            return;
        }

        var cups = Hands.Holding<MilkCups>();
        if (!cups.Exists())
        {
            UIController.instance.DisplayInstructions("Pick The Milk Cups First !");
            return;
        }

        if (Refusal.If(cups.isGoatCup || cups.milkCupid != CageID, "Pick The Allocated Milk Cups First !")
            || Refusal.If(!itemsSavingProps.isMilkIsReady, "Feed The Cow First !")
            || milkExtractStarted)
        {
            return;
        }

        if (House.bigMilkContainer.AddContainerFillIndex())
        {
            StartMilking(cups);
            BarnTutorial.StartMilking.Report();
        }
    }

    /// <summary>A milkman needs no cups in hand: he takes the cage's own, out of the player's hand if need be.</summary>
    public bool BeginMilkingByEmployee()
    {
        // The player may have started on her while the milkman was on his way; he then just sees it through.
        if (milkExtractStarted)
        {
            return true;
        }

        if (!itemsSavingProps.isMilkIsReady || !House.bigMilkContainer.HasSpaceForNewIndex())
        {
            ReleaseEmployeeClaim(removeFromStation: !itemsSavingProps.isMilkIsReady);
            return false;
        }

        var cups = House.GetMilkCupsById(CageID);
        if (!cups.Exists())
        {
            Log.Warning($"Milkman: no milk cup with id {CageID} for {Owner.Name}");
            ReleaseEmployeeClaim(removeFromStation: false);
            return false;
        }

        House.bigMilkContainer.AddContainerFillIndex();
        StartMilking(cups);
        return true;
    }

    public void ReleaseEmployeeClaim(bool removeFromStation)
    {
        itemsSavingProps.assignToEmployee = false;
        if (removeFromStation)
        {
            House.MilkStation.Remove(Owner);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!milkExtractStarted)
        {
            return;
        }

        milkExtractTimer += Time.Delta;
        if (milkExtractTimer >= milkExtractDuration)
        {
            EndMilking();
        }
    }

    protected override void OnPlaced(PlaceablePosition slot)
    {
        House.setFeedScreenStatus(CageID);
        House.LinkTrough(slot);
        House.GetMilkCupsById(CageID)?.LinkTo(this);
    }

    protected override void OnRestored()
    {
        House.GetMilkCupsById(CageID)?.LinkTo(this);
        if (itemsSavingProps.isMilkIsReady)
        {
            House.MilkStation.AddOnce(Owner);
            House.setMilkScreenStatus(CageID);
        }
        else
        {
            House.setFeedScreenStatus(CageID);
        }
    }

    protected override void OnSold()
    {
        if (milkExtractStarted)
        {
            EndMilking();
        }

        House.ClearCowScreen(CageID);
        House.UnlinkTrough(MachinesType.MilkExtract, CageID);
        House.GetMilkCupsById(CageID)?.Unlink();
    }

    private void StartMilking(MilkCups cups)
    {
        activeMilkCups = cups;
        cups.AttachTo(ropeAttachPoint);
        milkExtractStarted = true;
        milkExtractTimer = 0;
    }

    private void EndMilking()
    {
        milkExtractStarted = false;
        activeMilkCups.Live()?.ReturnToPlacePoint();
        activeMilkCups = null;
        itemsSavingProps.isMilkIsReady = false;
        ReleaseEmployeeClaim(removeFromStation: true);
        House.setFeedScreenStatus(CageID);
        if (BarnTutorial.StartMilking.IsDone)
        {
            BarnTutorial.FinishMilking.Report();
        }
    }
}
