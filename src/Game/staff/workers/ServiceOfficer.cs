/*
 * Carries boxes from the order desk to vans that have already arrived, as a state machine that
 * Work advances. While he waits at his post, LookForBox polls for a box and stores it in
 * tempParcel with its van in VanIndex; the later states pick it up, walk, wait and hand it to
 * MilkTransporter.PutInVan. Those states need both fields, so the switch tests for a lost box
 * before any case that uses it.
 */
namespace Tollbridge.Game;

/// <summary>The loading helper: while any order is open he waits at his post, and takes the boxes that the order desk hands him.</summary>
public sealed class ServiceOfficer : Employee
{
    /// <summary>
    /// Being this near the box is enough to lift it, even if the walk has not ended.
    /// </summary>
    private const float Reach = 1.5f;

    public SceneObject handHoldPoint = null!;

    private StoreItemDeliveryRack? tempParcel;
    /// <summary>
    /// Stays -1 until the desk has been asked, so Van may be read only once a box has been found.
    /// </summary>
    private int VanIndex = -1;

    public ServiceOfficer() => employeeName = "Cashier";

    protected override EmployeeStaffManager? StandManager => ServiceofficerManager.instance;

    protected override HoverInstructionType HoverIcon => HoverInstructionType.General;

    private static OrderManagmentManager Orders => OrderManagmentManager.instance;

    private VanParcelTrigger Van => VanManager.instance.vans[VanIndex];

    public override void RegisterWithWorkManager()
    {
        WarehouseManager.instance.AddRestokerToCounter(0, Owner);
        base.RegisterWithWorkManager();
    }

    public override void UnRegisterWithWorkManager()
    {
        WarehouseManager.instance.RemoveRestokerFromCounter(0);
        base.UnRegisterWithWorkManager();
    }

    protected override void Work()
    {
        // The first case that matches wins, so the order of the cases matters: interruptions stand
        // ahead of the steps that they interrupt.
        switch (employeestate)
        {
            case Employeestate.MovingToWorkPlace when WalkOnto(workPoint):
                ChangeEmployeeState(Employeestate.Waiting);
                break;
            case Employeestate.Waiting when !Orders.IsAnyOrderInProgress():
                UponEmployeeRest();
                break;
            case Employeestate.Waiting when IsPollDue():
                LookForBox();
                break;
            case Employeestate.MovingToRestingPlace or Employeestate.Rest when Orders.IsAnyOrderInProgress():
            // Relies on the numeric order of Employeestate to cover the states that need a box. It
            // also brings him back to his post after a hand-over, which clears tempParcel but
            // leaves the state alone.
            case >= Employeestate.PickBriefCase when !tempParcel.Exists():
                ChangeEmployeeState(Employeestate.MovingToWorkPlace);
                break;
            case Employeestate.MovingToRestingPlace:
                MoveToRestArea();
                break;
            case Employeestate.PickBriefCase when Vector3.Distance(Position, tempParcel!.Position) <= Reach || WalkTo(tempParcel.Position):
                PickUp(tempParcel);
                break;
            // The van can fill up while he walks, since he holds no reservation. He gives the box
            // back and rests, and an order that is still open calls him to his post again.
            case Employeestate.MoveTowardVan when Van.GetParcelCount() >= Van.MaxLimitOfVan:
                AbandonJob();
                UponEmployeeRest();
                break;
            case Employeestate.MoveTowardVan when WalkTo(Van.pointNearVan.Position):
                employeestate = Employeestate.WaitForVan;
                break;
            case Employeestate.WaitForVan when Van.vanReached:
                employeestate = Employeestate.PlacedBriefCaseInLocker;
                break;
            case Employeestate.PlacedBriefCaseInLocker:
                // The van manager runs the drop, so he need not wait for the box to land. Clearing
                // tempParcel then keeps AbandonJob from reclaiming it.
                VanManager.instance.Run(MilkTransporter.PutInVan(tempParcel!, Van));
                tempParcel = null;
                break;
        }
    }

    protected override void AbandonJob()
    {
        if (tempParcel.Live() is { } box)
        {
            // A box that he has claimed but not yet lifted stays where it lies; only one in his
            // hand has to be let go. Either way it is freed and listed for others.
            if (box.Owner.Parent == handHoldPoint)
            {
                box.ThrowPickedObjectsByEmployee(inVan: false);
            }

            box.isAssignToEmployee = false;
            Orders.ListPackedBox(box.Owner);
        }
        tempParcel = null;
    }

    private void LookForBox()
    {
        (var box, VanIndex) = Orders.EmployeeGetBox();
        // With nothing handed out he stays in Waiting and asks again at the next poll.
        if (!box.Exists())
        {
            return;
        }

        tempParcel = box.Require<StoreItemDeliveryRack>();
        // A box whose van is not there yet goes straight back on the list. AbandonJob works from
        // tempParcel, so that has to be set before this test.
        if (!Van.vanReached)
        {
            AbandonJob();
            return;
        }
        SetWorkerToWalking();
        employeestate = Employeestate.PickBriefCase;
    }

    private void PickUp(StoreItemDeliveryRack box)
    {
        // Colliders go off and the body is set to Steered before the box is hung on the hand and
        // follows it.
        box.GetAll<Collider>().ForEach(collider => collider.Enabled = false);
        box.Require<Body>().Steered = true;
        box.Owner.SetParent(handHoldPoint);
        box.Owner.SetPose(handHoldPoint);
        SetWorkerToPickBoxAndWalk();
        employeestate = Employeestate.MoveTowardVan;
    }
}
