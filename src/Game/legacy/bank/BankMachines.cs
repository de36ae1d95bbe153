/*
 * Adds cash, tutorial steps and customer service to things placed like warehouse fixtures.
 * BankMachines copies the balance into the record each frame and reads it back when a saved
 * machine is spawned, while its Tap and ShowHover serve both machine kinds. A customer's side
 * claims a serving point, uses the machine and frees it again; while inUse is set, the player
 * can't pick the machine up. The cash machine also watches its balance each frame to show the
 * low-balance panel and warn once per emptying. BankCounter keeps the same kind of claim without
 * being a machine.
 */
namespace Tollbridge.Game;

public enum MachineType
{
    AtmMachine,
    TicketMachine,
}

/// <summary>A machine of the bank corner, which keeps its cash balance in its record. It is set down like the parcel belt.</summary>
public abstract class BankMachines : WarehouseFixture
{
    private const string TutorialArea = "Bank_Item";

    public int totalBalance = 300;
    public MachineType machineType;

    /// <summary>
    /// The base appends the catalogue numbers: category 2, subcategory 1 and item 3 give
    /// "BnkMchnPlcd_2_1_3".
    /// </summary>
    protected override string PlacedEvent => "BnkMchnPlcd_";

    /// <summary>
    /// A machine already marked as placed right is thus handed to AddNewMachine again each time it
    /// is set down in the warehouse.
    /// </summary>
    protected override bool JoinsWarehouseEveryTime => true;

    /// <summary>The lesson's task for this machine: "B1Place_" and its catalogue place.</summary>
    private string TutorialTask => $"B1Place_{(CategoryName)itemsSavingProps.mainCatId}_{itemsSavingProps.subCatId}_{itemsSavingProps.itemId}";

    public void balanceSaved() => itemsSavingProps.machineBalance = totalBalance;

    public void balanceSavedUpdate() => totalBalance = itemsSavingProps.machineBalance;

    /// <summary>
    /// The balance is read back under the same condition as the base's restore. It has to happen
    /// before the machine's next OnFrame, which copies totalBalance over the record and would
    /// replace the saved amount with the starting 300.
    /// </summary>
    public override void OnSpawnSavedItem()
    {
        base.OnSpawnSavedItem();
        if (canPlaceDynamically)
        {
            balanceSavedUpdate();
        }
    }

    /// <summary>
    /// Needs empty hands and a machine not in use, and otherwise ignores the tap without a message.
    /// A mounted trolley blocks it too, but tells the player.
    /// </summary>
    protected void Tap(bool inUse)
    {
        if (!Hands.AreEmpty || inUse)
        {
            return;
        }

        if (GameController.instance.isMountedOnTrolley)
        {
            UIController.instance.DisplayInstructions("Item is already Selected");
            return;
        }

        TakeUp();
        // The last argument is the task's name with its prefix swapped, so "B1Place_X_1_2" becomes
        // "B1_X_1_2". OnPlaced uses "B1PlaceS_" in the same way, which keeps picking up and
        // placing apart.
        Tutorial.ReportOnce(TutorialArea, TutorialTask, TutorialTask.Replace("B1Place_", "B1_"));
    }

    /// <summary>
    /// A machine in use gets just the notice: the tap offer and the outline are left out, in line
    /// with Tap refusing it.
    /// </summary>
    protected void ShowHover(bool inUse)
    {
        if (!Hands.AreEmpty)
        {
            return;
        }

        var name = LocalizedProductName.Argument(DisplayNameSource);
        if (inUse)
        {
            UIController.instance.DisplayHoverObjectName("In Use Can't Pick {0}", true, HoverInstructionType.General, name);
            return;
        }

        UIController.instance.DisplayHoverObjectName("Tap To Pick {0}", true, HoverInstructionType.General, name);
        Hover.OfferTap();
        this.SetOutline(true);
    }

    /// <summary>
    /// The base calls this after a placement in any area or in none, so the lesson's task does not
    /// depend on the warehouse having taken the machine.
    /// </summary>
    protected override void OnPlaced()
    {
        if (!Tutorial.IsComplete(TutorialArea, TutorialTask, TutorialTask.Replace("B1Place_", "B1PlaceS_")))
        {
            GameTutorialManager.instance?.SetSubTaskToComplete(TutorialArea, TutorialTask, checkForNextTask: true);
        }
    }

    // The second collider is the customers' serving volume, which must stay a trigger.
    protected override void SettleColliders()
    {
        var colliders = GetAll<Collider>();
        foreach (var collider in colliders)
        {
            // While a dynamic placement is under way each collider keeps its trigger state;
            // otherwise all become solid.
            collider.IsTrigger = isPlacingDynamically && collider.IsTrigger;
        }

        // Has to follow the loop, which may just have made this collider solid. Machines with a
        // single collider are left alone.
        if (colliders.Count >= 2)
        {
            colliders[1].IsTrigger = true;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        balanceSaved();
    }
}

/// <summary>Pays what a customer withdraws, and a fee on top, until it runs dry; then it asks to be refilled.</summary>
public sealed class AtmMachine : BankMachines, InteractableObjects
{
    /// <summary>
    /// Applied in whole numbers, so the fee is rounded down.
    /// </summary>
    private const int FeePercent = 6;
    private const float RefillTimerSeconds = 20;
    private const string Area = "Serve_AtmCustomer";
    private const string Task = "Atm_Customer";

    public int amountToDeduct;
    public int minDeduction = 50;
    public int maxDeduction = 300;
    public SceneObject atmServingPoint = null!;
    public bool isOccupie;
    public bool inUse;
    public bool OnHover;
    public SceneObject lowBalancePanel = null!;
    public bool hasTriggeredRefillMessage;
    public Routine? refillMessageCoroutine;

    /// <summary>
    /// Checks and claims in one call: a second caller gets nulls until FreeServingPoint is called.
    /// A balance below 1 is refused as well, so no customer is sent to an empty machine.
    /// </summary>
    public (SceneObject? Point, SceneObject? Machine) GetServingPoint()
    {
        if (isOccupie || totalBalance < 1)
        {
            return (null, null);
        }

        UIController.instance.UpdateGameProgressText(false, "");
        (isOccupie, inUse) = (true, true);
        return (atmServingPoint, Owner);
    }

    public void FreeServingPoint() => (isOccupie, inUse) = (false, false);

    /// <summary>
    /// The balance loses the amount, while the player's cash gains amount and fee. A draw of 150
    /// from 300 leaves 150 and pays 150 + 9 = 159. With 40 left and the default range, the amount
    /// is capped at 40, the fee is 240 / 100 = 2, and 42 is paid.
    /// </summary>
    public void DeductRandomAmount()
    {
        var amount = Math.Min(Chance.Range(minDeduction, maxDeduction), totalBalance);
        amountToDeduct = amount;
        totalBalance -= amount;
        var paid = amount + (amount * FeePercent / 100);
        PlayerDataManager.instance.UpdateCash(paid);
        UIController.instance.UpdateCurrency(paid);
        itemsSavingProps.machineBalance = totalBalance;
    }

    /// <summary>
    /// Raising the balance above zero is enough to end the warning: the next OnFrame hides the
    /// panel and rearms the message.
    /// </summary>
    public void addCash(int cash)
    {
        totalBalance += cash;
        GameManager.instance.CallFireBase("CashAddedInAtm");
        itemsSavingProps.machineBalance = totalBalance;
    }

    public bool onHover() => OnHover;

    public void balancePanel(bool state) => lowBalancePanel.Active = state;

    /// <summary>
    /// Stays silent until the tutorial's customer task is complete. OnHover is set just for a
    /// machine that is free to pick up.
    /// </summary>
    public void OnHoverItems()
    {
        if (!Hands.AreEmpty || !Tutorial.IsComplete(Area, Task, "Atm_Customer_Gone"))
        {
            return;
        }

        ShowHover(inUse);
        if (!inUse)
        {
            OnHover = true;
            Tutorial.ReportOnce(Area, Task, "Goto_AtmMachine_");
        }
    }

    public void OnInteract() => Tap(inUse);

    public void TurnOffOutline()
    {
        this.SetOutline(false);
        OnHover = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (totalBalance <= 0)
        {
            balancePanel(true);
            WarnEmpty();
        }
        else
        {
            balancePanel(false);
            ResetWarning();
        }
    }

    /// <summary>
    /// Called on each frame while the machine is empty; the flag lets the message and the event
    /// through once, until ResetWarning clears it.
    /// </summary>
    private void WarnEmpty()
    {
        if (hasTriggeredRefillMessage)
        {
            return;
        }

        hasTriggeredRefillMessage = true;
        UIController.instance.UpdateGameProgressText(true, "Need To Refill Atm Amount");
        GameManager.instance.CallFireBase("AtmLowBlncd");
        refillMessageCoroutine?.Stop();
        // When the time is up, the timer does no more than drop its own reference; the flag stays
        // set.
        refillMessageCoroutine = After(RefillTimerSeconds, () => refillMessageCoroutine = null);
    }

    /// <summary>
    /// Runs on each frame with cash left, so it must also work when no timer is running.
    /// </summary>
    private void ResetWarning()
    {
        hasTriggeredRefillMessage = false;
        refillMessageCoroutine?.Stop();
        refillMessageCoroutine = null;
    }
}

/// <summary>Hands out queue tickets to the bank's customers.</summary>
public sealed class TicketMachine : BankMachines, InteractableObjects
{
    public SceneObject ticketServingPoint = null!;
    public bool isOccupie;
    public bool inUse;

    /// <summary>
    /// Looks without claiming: the caller has to call OccupiedServingPoint to take the place,
    /// unlike the cash machine's GetServingPoint.
    /// </summary>
    public SceneObject? CheckServingPoint() => isOccupie ? null : ticketServingPoint;

    public void OccupiedServingPoint() => (isOccupie, inUse) = (true, true);

    public void FreeServingPoint() => (isOccupie, inUse) = (false, false);

    public void OnHoverItems() => ShowHover(inUse);

    public void OnInteract() => Tap(inUse);

    public void TurnOffOutline() => this.SetOutline(false);
}

/// <summary>A counter with one place where a customer is served.</summary>
public sealed class BankCounter : Component
{
    public SceneObject servingPoint = null!;
    public bool isOccupied;

    /// <summary>
    /// Claims the place as it returns it; null means that somebody is being served, until
    /// ReleaseServingPoint.
    /// </summary>
    public SceneObject? GetServingPoint()
    {
        if (isOccupied)
        {
            return null;
        }

        isOccupied = true;
        return servingPoint;
    }

    public void ReleaseServingPoint() => isOccupied = false;
}
