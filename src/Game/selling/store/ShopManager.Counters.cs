/*
 * Sells, restores and runs the checkout counters, each known by its index in posCounters.
 * UnlockCashCounter takes payment, saves the index and calls Activate; RestoreCounters sends the
 * saved indices through the same Activate without payment. Most other methods pass a call on to
 * the counter's CashCounterManager. They look it up through Counter, which does no range check, so
 * the index must be valid.
 */
namespace Tollbridge.Game;

// The checkout counters. The HUD, the shoppers and the cashiers reach a counter only through here, by its index.
public partial class ShopManager
{
    /// <summary>
    /// A counter's position here is its identity: it is saved in activeCountersIndex, set as the
    /// counter's id and used as the cashier's work place. Reordering the list would give a saved
    /// purchase to another counter.
    /// </summary>
    public List<PosCounters> posCounters = [];

    /// <summary>The counter that the player works, or -1.</summary>
    public int playerAtCounterId = -1;
    public bool isAtSuperStoreCounter;

    public CashCounterManager Counter(int c) => posCounters[c].CashCounterManager;

    public void SetCountersIds()
    {
        for (int c = 0; c < posCounters.Count; c++)
        {
            Counter(c).SetCounterID(c);
        }
    }

    /// <summary>True when the counter was bought just now.</summary>
    public bool UnlockCashCounter(int _counterIndex)
    {
        if (!shopSaveableData.isShopPurchased)
        {
            UIController.instance.DisplayInstructions("Unlock Super Store First!");
            return false;
        }

        // An index outside the list yields null, so this one pattern turns away both a missing
        // counter and one already in use, before any payment. With three counters, index 3 returns
        // false here.
        if (posCounters.ElementAtOrDefault(_counterIndex) is not { isActive: false } counter)
        {
            return false;
        }

        if (!Purchase.Make(CounterTerms(counter, _counterIndex)))
        {
            return false;
        }

        // Saved here and not in Activate, because RestoreCounters calls Activate while it
        // enumerates these indices, and adding one there would change the collection in mid-loop.
        shopSaveableData.activeCountersIndex.Add(_counterIndex);
        Activate(counter);
        return true;
    }

    /// <summary>The first counter comes with the store, so there is no news in buying it.</summary>
    private PurchaseTerms CounterTerms(PosCounters counter, int c) => new(counter.Cost, counter.requiredLevelToUnlock,
        "Super Market Counter Will Unlock At Level {0}", $"CcUnlkBfLev_{c}", $"NoCshCcMchn_{c}", c > 0 ? "Super Market Cash Counter Unlocked!" : null)
    {
        BoughtEvent = $"Cc_{c}_prchsd",
        Sound = storeUnlockSound,
    };

    public bool IsAllCashCountersUnlocked() => posCounters.TrueForAll(static counter => counter.isActive);

    public void UpdateCashCountersLockState()
    {
        foreach (PosCounters counter in posCounters)
        {
            counter.lockImage.Active = !counter.isActive;
            // Zip ends with the shorter array, so a button without a price label at the same
            // position is not updated.
            foreach ((Picture button, Label price) in counter.lockBtnImgs.Zip(counter.lockPriceTexts))
            {
                LockSign.Show(button, price, counter.requiredLevelToUnlock, counter.Cost);
            }
        }
    }

    public void OnPlayerInteractWithCounter(int c)
    {
        if (GameController.instance.isMountedOnTrolley)
        {
            Hover.Caption("Cannot use counter with trolly", HoverInstructionType.General);
            return;
        }

        playerAtCounterId = c;
        Counter(c).PlayerEntersCounter();
        // The checkout lesson is tied to the first counter; the others report no step.
        if (c == 0)
        {
            CheckoutLesson.Report(cardStep: "PlyrCounterReachCardCus", cashStep: "PlyrCounterReachCashCus");
        }
    }

    public void OnCustomerItemScannedByPlayer(int c)
    {
        if (c == 0 && CheckoutLesson.Payment is not null && Counter(c).GetCustomerNextItem() is { } item)
        {
            GameTutorialManager.instance.UpdateTargetPointer(item, false);
        }
    }

    public void UpdateAndCheckTotalItemsScanned(int c)
    {
        // The count drops before the test: from 2 it becomes 1 and nothing follows, from 1 it
        // becomes 0 and the counter moves on.
        if (--Counter(c).totalItemsToScan <= 0)
        {
            Counter(c).UponAllItemsScanned();
        }
    }

    public void AcceptCustomerWishList(int c, SceneObject customer, List<SuperStoreItems> _list) => Counter(c).AcceptWishList(customer, _list);

    public void AddToBill(int c, float _price) => Counter(c).AddTotalBill(_price);

    public void RemoveItemFromList(int c, SceneObject _item) => Counter(c).OnRemoveItem(_item);

    public void PlayCashCounterSound(int c) => Counter(c).PlayCashCounterSound(UIController.instance.uiButtonSound);

    public void OnInteractionWithCashOrCard(int c, PaymentMethod _paymentMethod) => Counter(c).OnInteractionWithCashOrCard(_paymentMethod);

    public void OnInteractionWithCardSwipeMachine(int c, string buttonValue) => Counter(c).OnInteractionWithCardSwipeMachine(buttonValue);

    public void CreateCash(int c, int _index) => Counter(c).CreateCash(_index);

    public void RollBackCurrancy(int c) => Counter(c).RollBackCurrancy();

    public void OnResetExchangeCurrency(int c) => Counter(c).OnResetExchangeCurrency();

    public void OnConfirmChange(int c) => Counter(c).OnConfirmChange();

    public void LeaveCashCounter(int c) => Counter(c).LeaveCashCounter();

    public void AddCashierToCounter(int c, SceneObject _cashier) => Counter(c).cashier = _cashier;

    public void RemoveCashierFromCounter(int c) => Counter(c).cashier = null;

    /// <summary>
    /// Takes no total: it sets the count back to 0.
    /// </summary>
    public void SetTotalCustomerServed(int c) => Counter(c).totalCustomersServed = 0;

    public List<SceneObject>? RequestForCartItems(int c) => Counter(c).CashierRequestForCartItems();

    public void UpdateAnimationForCustomerForCashier(int c) => Counter(c).UpdateAnimationForCustomerForCashier();

    public void OnCashierCheckOut(int c) => Counter(c).OnCashierCheckOut();

    public void EnableCashierRV(int c) => Counter(c).CheckForCashierSpawnRV();

    public void DisableCashierRV(int c) => Counter(c).DisableCashierRV();

    private void RestoreCounters()
    {
        // Saved indices that fit no counter are skipped, since indexing posCounters with them
        // would throw.
        foreach (int c in shopSaveableData.activeCountersIndex.Where(c => c >= 0 && c < posCounters.Count))
        {
            Activate(posCounters[c]);
        }
    }

    /// <summary>
    /// Expects a counter from posCounters, as IndexOf would otherwise pass -1 as the work place.
    /// </summary>
    private void Activate(PosCounters counter)
    {
        counter.isActive = true;
        counter.lockImage.Active = false;
        counter.CashCounterManager.CheckForCashierSpawnRV();
        EmployeeManager.Instance.SetDeptWorkPlaceLockState(EmployeeType.Cashier, posCounters.IndexOf(counter), true);
    }
}
