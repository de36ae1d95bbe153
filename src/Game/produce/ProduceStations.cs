namespace Tollbridge.Game;

// The stations of the produce lines do no work yet. The warehouse counts them by their type, and supply boxes fill their racks.

public class SlicingMachine : LineMachine;

public class WashingMachine : LineMachine;

public class DryerMachine : LineMachine;

public class DehydrateMachine : LineMachine;

public class FryingMachine : LineMachine;

public class BoilerMachine : LineMachine;

/// <summary>A station with a rack that one kind of supply box fills.</summary>
public abstract class RackFedStation<TBox> : RackMachine where TBox : SupplyBox
{
    protected override void CountPiece(ItemData? entry) => itemsSavingProps.placedItemsCount++;

    protected override bool HandleTap()
    {
        var box = Hands.Holding<TBox>();
        box?.PlaceItemsInRack(Owner, -1);
        return box.Exists();
    }
}

public class PickleMachine : RackFedStation<JarDeliveryItem>;

public class LabelllingMachine : RackFedStation<LabelBoxDeliveryItem>;

public class CanPackingMachine : RackFedStation<PetPackingDeliveryItem>;

public class GrinderMachine : RackFedStation<StickerDeliveryItem>;

public class PouchMachine : RackFedStation<StickerDeliveryItem>;

public class JuicerMachine : RackFedStation<EmptyCanBoxDeliveryItem>;
