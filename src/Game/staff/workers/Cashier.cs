/*
 * Runs the cashier as a state machine: he walks to the counter, polls it for a customer's items,
 * handles one per serving interval and checks the customer out when the list is empty. Registering
 * binds him to the counter and hides its hire stand; unregistering undoes both. ShopManager holds
 * the counter's state, and the saved workplace index says which counter is his.
 */
namespace Tollbridge.Game;

/// <summary>Serves the counter with his workplace's index, an item at a time. The counter sends him aside while the player has it.</summary>
public sealed class Cashier : Employee
{
    // The counter's own list: the player's scans shorten it too.
    private List<SceneObject>? customerCartItems;

    public Cashier() => (employeeName, releatedBusiness) = ("Cashier", ObjectRelavance.SuperStore);

    protected override EmployeeStaffManager? StandManager => CashierManager.instance;

    protected override HoverInstructionType HoverIcon => HoverInstructionType.General;

    private static ShopManager Shop => ShopManager.instance;

    private int Counter => savableData.workPointIndex;

    public override void RegisterWithWorkManager()
    {
        base.RegisterWithWorkManager();
        Shop.AddCashierToCounter(Counter, Owner);
        Shop.DisableCashierRV(Counter);
    }

    public override void UnRegisterWithWorkManager()
    {
        base.UnRegisterWithWorkManager();
        Shop.RemoveCashierFromCounter(Counter);
        Shop.SetTotalCustomerServed(Counter);
        Shop.EnableCashierRV(Counter);
    }

    protected override void Work()
    {
        switch (employeestate)
        {
            // Comes before the walking case, so that he turns back as soon as the player takes the
            // counter he is heading for.
            case Employeestate.MovingToWorkPlace when Shop.playerAtCounterId == Counter && Shop.isAtSuperStoreCounter:
                UponEmployeeRest();
                break;
            case Employeestate.MovingToWorkPlace when WalkOnto(workPoint):
                ChangeEmployeeState(Employeestate.Waiting);
                break;
            // The guard itself stores the list. On null he stays in Waiting and asks again at a
            // later poll.
            case Employeestate.Waiting when IsPollDue() && (customerCartItems = Shop.RequestForCartItems(Counter)) is not null:
                employeestate = Employeestate.Serving;
                SetWorkerToWorking();
                break;
            case Employeestate.Serving when Countdown.IsDue(ref servingTimer, servingTime):
                ServingCustomers();
                break;
            case Employeestate.MovingToRestingPlace:
                MoveToRestArea();
                break;
        }
    }

    private void ServingCustomers()
    {
        // Takes the item off before handling it, so a destroyed one uses up a turn but cannot
        // block the queue. Three items take three turns, and the fourth checks out.
        if (customerCartItems is [var item, ..])
        {
            customerCartItems.RemoveAt(0);
            item.Live()?.Require<Superstoreitems>().OnCashierInteract(Counter);
            return;
        }
        Shop.UpdateAnimationForCustomerForCashier(Counter);
        Shop.OnCashierCheckOut(Counter);
        ChangeEmployeeState(Employeestate.Waiting);
    }
}
