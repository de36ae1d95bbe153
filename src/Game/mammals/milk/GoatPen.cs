namespace Tollbridge.Game;

/// <summary>Four goats that share a trough and a set of cups, and are milked one at a time.</summary>
public class GoatPen : Component
{
    public int penID;
    public MilkCups cup = null!;
    public ContainerID container = null!;
    public bool milking;

    /// <summary>A goat milkman is working through this pen.</summary>
    public bool employeeClaimed;

    private readonly List<GoatMilkMachine> penGoats = [];
    private GoatMilkMachine? milkedGoat;
    private float milkingTimer;

    private static MammalsHouseManager House => MammalsHouseManager.instance;

    /// <summary>The pen's goats, in a list that the next call reuses.</summary>
    public List<GoatMilkMachine> Goats()
    {
        House.GetGoatsInPen(penID, penGoats);
        return penGoats;
    }

    public bool HasGoats() => Goats().Count > 0;

    /// <summary>Fills the list with the goats that can be milked now.</summary>
    public int CountReadyGoats(List<GoatMilkMachine> result)
    {
        House.GetGoatsInPen(penID, result);
        result.RemoveAll(goat => !goat.CanBeMilked);
        return result.Count;
    }

    public void TryBeginMilking(MilkCups cups, GoatMilkMachine goat)
    {
        if (milking
            || Refusal.If(employeeClaimed, "This Pen Is Assigned To Goat Milk Man Employee !")
            || Refusal.If(goat.goatAnimal.IsEating, "Wait Until The Goat Finishes Eating !")
            || Refusal.If(!goat.CanBeMilked, "This Goat Has No Milk, Feed The Goats First !"))
        {
            return;
        }

        StartMilking(cups, goat);
    }

    public bool BeginMilkingByEmployee(GoatMilkMachine? goat) =>
        !milking && goat.Exists() && goat.CanBeMilked && House.goatBigMilkContainer.HasSpaceForIndexes(1) && StartMilking(cup, goat);

    /// <summary>False, with the tank's message, when there is no room for the milk.</summary>
    public bool StartMilking(MilkCups cups, GoatMilkMachine goat)
    {
        if (!House.goatBigMilkContainer.AddContainerFillIndexes(1))
        {
            return false;
        }

        cups.AttachTo(goat.ropeAttachPoint);
        milkedGoat = goat;
        milkingTimer = 0;
        milking = true;
        return true;
    }

    /// <summary>Ends the milking early if it is this goat's.</summary>
    public void Release(GoatMilkMachine goat)
    {
        if (milking && milkedGoat == goat)
        {
            EndMilking();
        }
    }

    protected override void OnFrame()
    {
        if (!milking)
        {
            return;
        }

        milkingTimer += Time.Delta;
        if (milkingTimer >= House.goatMilkExtractDuration)
        {
            EndMilking();
        }
    }

    private void EndMilking()
    {
        milking = false;
        cup.ReturnToPlacePoint();
        if (milkedGoat.Exists())
        {
            milkedGoat.itemsSavingProps.isMilkIsReady = false;
        }

        milkedGoat = null;
        House.RefreshGoatPenScreen(penID);
    }
}
