namespace Tollbridge.Game;

/// <summary>Heats the milk of the pasteurised and the powder line.</summary>
public class MilkBoilerMachine : LineMachine
{
    protected override void ReportTap() => LineTutorial.ReportTapped(LineTutorial.FirstHalf, "Racks_2_2");
}

/// <summary>Spins the milk of the pasteurised line.</summary>
public class CentrifugalMachine : LineMachine
{
    protected override string FallbackName => "Centrifugal Machine";

    protected override void ReportTap() => LineTutorial.ReportTapped(LineTutorial.FirstHalf, "Racks_2_1");
}

/// <summary>Cools the milk. The pasteurised line has two, and the slot decides which is the final one.</summary>
public class ChillingMachine : LineMachine
{
    private const string Id = "Racks_2_0";

    protected override string PlacementTutorialArea => IsFinal ? LineTutorial.SecondHalf : base.PlacementTutorialArea;

    private bool IsFinal => itemsSavingProps.finalChillerInPasterizedMilkLine;

    protected override void ReportTap()
    {
        bool firstIsPicked = LineTutorial.IsPicked(LineTutorial.FirstHalf, Id);
        if (IsFinal ? LineTutorial.IsUnboxed(LineTutorial.FirstHalf, Id) : firstIsPicked && !IsPlaced)
        {
            LineTutorial.ReportPicked(LineTutorial.SecondHalf, Id);
        }
        else if (!IsFinal)
        {
            LineTutorial.ReportTapped(LineTutorial.FirstHalf, Id);
        }
    }
}

/// <summary>A chiller that belongs to no line and answers neither the aim nor a tap.</summary>
public class ChillerFinalMachine : ProcessingMachines;

/// <summary>A packer that belongs to no line and answers neither the aim nor a tap.</summary>
public class MilkPackingMachine : ProcessingMachines
{
    protected override string FallbackName => "Packing Machine";
}
