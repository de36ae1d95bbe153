namespace Tollbridge.Game;

// The stations of the fruit and vegetable lines are not built yet. The warehouse and the supply boxes already tell them apart.

public class SlicingMachine : ProcessingMachines;

public class WashingMachine : ProcessingMachines;

public class DryerMachine : ProcessingMachines;

public class DehydrateMachine : ProcessingMachines;

public class FryingMachine : ProcessingMachines;

public class BoilerMachine : ProcessingMachines;

/// <summary>A station that takes supplies from a box. Not built yet: it has no room.</summary>
public abstract class RackFedStation : ProcessingMachines
{
    public SceneObject finalPlacedPoint = null!;

    public int GetEmptyPlacerPointIndex() => -1;

    public SceneObject? GetRackItemPlacerPoint(int index) => null;

    public void AddItemToRack(int _rackPlacerIndex, SceneObject _itemRef, ItemData? _item) { }
}

public class GrinderMachine : RackFedStation;

public class JuicerMachine : RackFedStation;

public class PickleMachine : RackFedStation;

public class PouchMachine : RackFedStation;

public class LabelllingMachine : RackFedStation;

public class CanPackingMachine : RackFedStation;
