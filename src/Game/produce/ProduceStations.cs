namespace Tollbridge.Game;

/// <summary>A station of a produce line. It stands in use from the moment it is placed, after which only the sell tool takes it.</summary>
public abstract class ProduceMachine : LineMachine
{
    public bool inUse;

    protected override bool HandleHover()
    {
        inUse = IsPlaced;
        return false;
    }
}

/// <summary>Cuts whole pieces into slices. Its volume reads the way along its blade from here.</summary>
public class SlicingMachine : ProduceMachine
{
    public List<SceneObject> movingPath = [];
    public float conveyorSpeed = 1.2f;
}

public class WashingMachine : ProduceMachine;

public class DryerMachine : ProduceMachine;

public class DehydrateMachine : ProduceMachine;

public class FryingMachine : ProduceMachine;

/// <summary>Says so when it is in use, and counts as the warehouse tutorial's machine of the boiling step.</summary>
public class BoilerMachine : ProduceMachine
{
    protected override string PickTutorialArea => LineTutorial.Barn;

    protected override bool HandleHover()
    {
        base.HandleHover();
        if (inUse && Hands.AreEmpty)
        {
            UIController.instance.DisplayHoverObjectName("In Use Can't Pick {0}", true, HoverInstructionType.General, L10n.Label(DisplayNameSource));
            return true;
        }

        return false;
    }

    protected override void ReportTap()
    {
        if (LineTutorial.IsUnboxed(LineTutorial.FirstHalf, "Racks_2_2") && !LineTutorial.IsPicked(LineTutorial.FirstHalf, "Racks_2_2"))
        {
            LineTutorial.ReportPicked(LineTutorial.FirstHalf, "Racks_2_2");
        }
    }
}
