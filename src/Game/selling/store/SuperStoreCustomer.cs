/*
 * Drives one shopper as a state machine around customerStatus, which this class changes only in
 * WalkTo and Stand, together with the animation and the walker. SpawnNewCustomer must come first:
 * it fetches the walker and animator and starts the first Browse. After each pause MoveToRack
 * chooses the next standing rack or the queue, OnFrame watches the walk, and Arrive decides what
 * follows. At the front of the queue the wish list goes to ShopManager. OnLeavingArea then takes
 * the payment and sends the shopper to the finish point, where ShopManager gets the object back.
 */
namespace Tollbridge.Game;

/// <summary>A shopper: walks to the rack of each wished item, queues, pays and leaves.</summary>
public class SuperStoreCustomer : Component
{
    private const float BrowsingTime = 1.5f;
    private const float ArrivalDistance = 0.25f;

    /// <summary>How long a shopper who is walled in by racks waits before squeezing through.</summary>
    private const float Patience = 4;

    public enum CustomerStatus
    {
        /// <summary>
        /// Also the pause at a rack between two walks. OnFrame does nothing meanwhile; the running
        /// MoveToRack ends it.
        /// </summary>
        Idle,
        MovingToCounter,
        InQueue,
        AtCounter,
        Leaving,
        MovingIn,
    }

    /// <summary>The index of the template that this shopper was made from.</summary>
    public int customerId = -1;
    public float customerSpeed = 1.6f;
    public Sound? satisfactionSoundSound;
    public Sound? wrongCheckoutSound;
    public SceneObject paymentCard = null!;
    public SceneObject paymentCash = null!;
    public SceneObject customerShoppingBag = null!;

    /// <summary>What the player earns for serving this shopper.</summary>
    public int checkOutXP = 3;
    public List<SuperStoreItems> customerWishList = [];
    public CustomerStatus customerStatus;
    public int counterIndex;

    /// <summary>0 is the front.</summary>
    public int queueIndex;

    private Walker agent = null!;
    private Animator anim = null!;
    private SceneObject customerFinishPoint = null!;
    private SceneObject targetPoint = null!;
    private StoreRack? targetRack;
    /// <summary>
    /// The index in customerWishList of the item now being fetched, and -1 before the first.
    /// </summary>
    private int rackTraverseCount;
    /// <summary>
    /// Makes the arrival count once, although JoinQueue runs again each time the shopper moves up.
    /// </summary>
    private bool customerReachedToQueue;
    /// <summary>
    /// Seconds since the walker's path ended without the shopper having arrived.
    /// </summary>
    private float stalledTime;

    private static ShopManager Shop => ShopManager.instance;

    protected override void OnFrame()
    {
        if (customerStatus is not (CustomerStatus.MovingIn or CustomerStatus.MovingToCounter or CustomerStatus.Leaving))
        {
            return;
        }

        // The rack may be removed during the walk. Browse then pauses and goes on to the next
        // item, as the index has already moved past this one.
        if (customerStatus == CustomerStatus.MovingIn && !IsStanding(targetRack))
        {
            Browse();
            return;
        }

        agent.GoTo(targetPoint.Position);
        bool pathEnded = agent.Arrived || agent.DistanceLeft < ArrivalDistance;
        // A single frame in which the path goes on again sets the wait back to zero.
        stalledTime = pathEnded ? stalledTime + Time.Delta : 0;
        // There are three ways to arrive: being within 0.25 of the target; a path that has ended,
        // if it leads to a rack or the walker says it reaches its destination; or a path that has
        // been over for more than 4 seconds. A shopper blocked on the way to the queue thus stands
        // for 4 seconds, and JoinQueue then puts it on its point.
        if (Vector3.Distance(Position, targetPoint.Position) < ArrivalDistance
            || (pathEnded && (customerStatus == CustomerStatus.MovingIn || agent.ReachesDestination))
            || stalledTime > Patience)
        {
            Arrive();
        }
    }

    public void SpawnNewCustomer(int counterIndex, int queueIndex, SceneObject spawnPoint, List<SuperStoreItems> itemsList)
    {
        agent = Require<Walker>();
        anim = GetInChildren<Animator>()!;
        agent.Speed = customerSpeed;
        this.counterIndex = counterIndex;
        this.queueIndex = queueIndex;
        customerWishList = itemsList;
        customerFinishPoint = spawnPoint;
        rackTraverseCount = -1;
        customerReachedToQueue = false;
        // Stand, called by Browse, switches the walker off before the shopper is moved to the
        // spawn point. MoveToRack waits before it walks, so the pose is set by the time the first
        // walk starts.
        Browse();
        Owner.SetPose(spawnPoint.Position, spawnPoint.Rotation);
    }

    /// <summary>The queue has moved up. A shopper who is still at the racks only takes note.</summary>
    public void UpdateEnqueueCustomerTarget(int queueIndex, SceneObject target)
    {
        // Noting the index is enough for a shopper at the racks, because MoveToRack reads
        // queueIndex only when it sets out for the queue.
        this.queueIndex = queueIndex;
        if (customerStatus is CustomerStatus.MovingToCounter or CustomerStatus.InQueue)
        {
            WalkTo(target, CustomerStatus.MovingToCounter);
        }
    }

    /// <summary>Holds out a card or cash, or puts it away.</summary>
    public void UpdateAnimation(bool enable)
    {
        // Stays null when the payment is put away, so both the card and the cash are hidden below.
        PaymentMethod? payment = null;
        if (enable)
        {
            payment = CheckoutLesson.Payment ?? (Chance.Range(0, 2) == 0 ? PaymentMethod.Card : PaymentMethod.Cash);
            CheckoutLesson.Report(cardStep: "CardCusItemScan", cashStep: "CashCusItemScan");
        }

        paymentCard.Active = payment == PaymentMethod.Card;
        paymentCash.Active = payment == PaymentMethod.Cash;
        Owner.GetAllInChildren<Paymentmethod>().ForEach(held => held.SetOutline(true));
        anim.Set("pay", enable);
    }

    /// <summary>Pays the shelf prices, rounded up to a whole number, and walks out.</summary>
    public void OnLeavingArea(bool isCashier, CashCounterManager manager)
    {
        customerShoppingBag.Active = true;
        // The status becomes Leaving before the queue is told, so a queue update that reached this
        // shopper would no longer turn it back.
        WalkTo(customerFinishPoint, CustomerStatus.Leaving);

        // Summed as decimals, so that 0.1 and 0.9 make 1 and not a hair more.
        int paid = (int)Math.Ceiling(customerWishList.Sum(item => (decimal)item.sellingPrice));
        // The sum is rounded once, not item by item: 2.25 and 1.5 make 3.75 and pay 4.
        PlayerDataManager.instance.ChangeCash(paid);
        Shop.RemoveItemsFromStore(customerWishList);
        Shop.OnRemoveCustomerFromQueue(counterIndex);
        // A sale made by a cashier brings the cash but no experience.
        if (!isCashier)
        {
            PlayerDataManager.instance.EarnXP(checkOutXP);
            RateUsManager.Request(RateUsTrigger.CustomerPaid);
        }

        manager.PlayCashCounterSound(satisfactionSoundSound);
    }

    public void OnWrongCheckout(CashCounterManager manager)
    {
        SoundController.instance.OnPlayInteractionSound(wrongCheckoutSound);
        manager.PlayCashCounterSound(wrongCheckoutSound);
    }

    public void OnDestroyCustomer()
    {
        // SpawnNewCustomer does not reset the bag, so it is hidden before the object is handed
        // back.
        customerShoppingBag.Active = false;
        Shop.ReturnCustomer(Owner);
    }

    private static bool IsStanding(StoreRack? rack) => rack.Exists() && rack.Owner.ActiveInScene && rack.IsRackPlaced();

    private void Browse()
    {
        Stand(CustomerStatus.Idle);
        Run(MoveToRack());
    }

    /// <summary>Walks on to the next rack that still stands, or else to the queue.</summary>
    private Steps MoveToRack()
    {
        yield return Wait.Seconds(BrowsingTime);
        // Counting up before the test takes the index from -1 to the first item. With three items
        // and the second one's rack gone, the walks go to 0 and 2; the next call reaches 3 and
        // falls through to the queue.
        while (++rackTraverseCount < customerWishList.Count)
        {
            targetRack = Shop.GetRack(customerWishList[rackTraverseCount].rackId)?.Get<StoreRack>();
            if (IsStanding(targetRack))
            {
                WalkTo(targetRack!.rackCustomerPoint, CustomerStatus.MovingIn);
                yield break;
            }
        }

        WalkTo(Shop.posCounters[counterIndex].CounterQueue[queueIndex].queuePoint, CustomerStatus.MovingToCounter);
    }

    private void Arrive()
    {
        switch (customerStatus)
        {
            case CustomerStatus.MovingIn:
                // Browse waits before choosing a new target, so targetPoint is still this rack's
                // point when the rotation is taken from it.
                Browse();
                Rotation = targetPoint.Rotation;
                break;
            case CustomerStatus.MovingToCounter:
                JoinQueue();
                break;
            // Only Leaving gets here, as OnFrame calls Arrive for no other remaining status.
            default:
                Stand(CustomerStatus.Idle);
                OnDestroyCustomer();
                break;
        }
    }

    private void JoinQueue()
    {
        // A shopper who arrives at index 1 waits as InQueue. When the queue moves up it walks to
        // index 0, comes through here again and becomes AtCounter, and only then is its wish list
        // handed over.
        Stand(queueIndex == 0 ? CustomerStatus.AtCounter : CustomerStatus.InQueue);
        Owner.SetPose(targetPoint.Position, targetPoint.Rotation);
        if (customerStatus == CustomerStatus.AtCounter)
        {
            Shop.AcceptCustomerWishList(counterIndex, Owner, customerWishList);
            Shop.OnCustomerReachedToCounter();
        }

        if (!customerReachedToQueue)
        {
            customerReachedToQueue = true;
            Shop.UpdateCustomersInWait(1);
            UIController.instance.DisplayInstructions("New Customer At Super Store Counter");
        }
    }

    private void WalkTo(SceneObject target, CustomerStatus status)
    {
        targetPoint = target;
        customerStatus = status;
        // Cleared so that waiting on an earlier walk does not count against this one.
        stalledTime = 0;
        anim.Set("move", 1);
        // Stand leaves the walker disabled, so it is enabled before it gets a destination.
        agent.Enabled = true;
        agent.GoTo(target.Position);
    }

    private void Stand(CustomerStatus status)
    {
        customerStatus = status;
        anim.Set("move", 0);
        agent.Enabled = false;
    }
}
