namespace Tollbridge.Game;

// Sending shoppers in, reserving what they will buy, and moving the queues up.
public partial class ShopManager
{
    private const float FirstShopperDelay = 1;
    private const float FullQueuesRetry = 1;
    private const float EmptyShelvesRetry = 5;

    /// <summary>Seconds between two shoppers.</summary>
    public float appproxCustomerSpawnDelay = 15;

    /// <summary>The shopper templates, used in turn.</summary>
    public Template[] availableCustomers = [];
    public SceneObject[] customerSpawnPoints = [];
    public SceneObject spawnedCustomerParent = null!;

    /// <summary>Shoppers who have left, kept for their next visit.</summary>
    public List<SceneObject> customersPool = [];

    /// <summary>The store is open.</summary>
    public bool startSpawning;
    public float spawningTimer;
    public int customersInWaiting;
    public int servedCustomerCount;

    private int customerReachedAtCounter;
    private int spawnedCustomerIndex;

    protected override void OnFrame()
    {
        if (!gameStarted || !startSpawning)
        {
            return;
        }

        spawningTimer -= Time.Delta;
        if (spawningTimer < 0)
        {
            SpawnNewCustomer();
        }
    }

    /// <summary>Sends one shopper, if there is a place in a queue and something on the shelves.</summary>
    public void SpawnNewCustomer()
    {
        (int counter, int place) = GetEmptyQueuePoint();
        if (counter < 0)
        {
            spawningTimer += FullQueuesRetry;
            return;
        }

        if (CreateCustomersWishList() is not { } wishList)
        {
            spawningTimer += EmptyShelvesRetry;
            return;
        }

        SceneObject shopper = GetCustomer(spawnedCustomerIndex);
        shopper.Require<SuperStoreCustomer>().SpawnNewCustomer(counter, place, Chance.Pick(customerSpawnPoints), wishList);
        Occupy(posCounters[counter].CounterQueue[place], shopper);
        spawnedCustomerIndex = (spawnedCustomerIndex + 1) % availableCustomers.Length;
        spawningTimer = appproxCustomerSpawnDelay;
    }

    /// <summary>The first free place in the queue of a counter in use, or (-1, -1).</summary>
    public (int counter, int place) GetEmptyQueuePoint()
    {
        for (int c = 0; c < posCounters.Count; c++)
        {
            int place = Array.FindIndex(posCounters[c].CounterQueue, point => !point.queCustomerRef.Exists());
            if (place >= 0 && posCounters[c] is { isActive: true, isUpdatingQueue: false })
            {
                return (c, place);
            }
        }

        return (-1, -1);
    }

    /// <summary>Reserves one or two shelf items. Null when there are none to be had.</summary>
    public List<SuperStoreItems>? CreateCustomersWishList()
    {
        int count = Math.Min(Chance.Range(1, 3), storeItemsList.Count);
        if (count < 1)
        {
            return null;
        }

        List<SuperStoreItems> wishes = [];
        int failures = 0;
        while (wishes.Count < count && storeItemsList.Count > 0 && failures <= storeItemsList.Count)
        {
            SuperStoreItems drawn = Chance.Pick(storeItemsList);
            // Eggs alone are taken from the last full slot of their shelf; every other product is the slot drawn.
            if ((drawn.itemName == OrderManagmentManager.Eggs ? GetLastOccupiedItem(drawn.rackId, drawn.shelfId) : drawn) is { } item)
            {
                wishes.Add(item);
                storeItemsList.Remove(item);
            }
            else
            {
                Log.Warning($"No occupied Egg item found. Rack: {drawn.rackId}, Shelf: {drawn.shelfId}");
                failures++;
            }
        }

        // A shopper who wants eggs buys only eggs.
        if (wishes.Find(item => OrderManagmentManager.Eggs.Equals(item.itemName, StringComparison.OrdinalIgnoreCase)) is not { } eggs)
        {
            return wishes;
        }

        storeItemsList.AddRange(wishes.Where(item => item != eggs).Reverse());
        return [eggs];
    }

    /// <summary>An unreserved item that really stands on that shelf.</summary>
    public SuperStoreItems? GetLastOccupiedItem(int rackId, int shelfId)
    {
        if (GetRack(rackId)?.Require<StoreRack>().ShelfAt(shelfId) is not { } shelf)
        {
            Log.Warning($"Shelf not found. Rack ID: {rackId}, Shelf ID: {shelfId}");
            return null;
        }

        return Enumerable.Reverse(shelf.shelfItemPlacers)
            .Select(slot => slot.Stock)
            .Select(stock =>
                storeItemsList.Find(item => item.itemId == stock?.itemId && item.rackId == stock.rackId && item.shelfId == stock.shelfId))
            .FirstOrDefault(item => item is not null);
    }

    public SceneObject GetCustomer(int _cusIndex)
    {
        SceneObject shopper = customersPool.Find(pooled => pooled.Require<SuperStoreCustomer>().customerId == _cusIndex)
            ?? availableCustomers[_cusIndex].Create(spawnedCustomerParent);
        customersPool.Remove(shopper);
        shopper.Require<SuperStoreCustomer>().customerId = _cusIndex;
        shopper.Active = true;
        return shopper;
    }

    public void ReturnCustomer(SceneObject _cus)
    {
        _cus.Active = false;
        if (!customersPool.Contains(_cus))
        {
            customersPool.Add(_cus);
        }
    }

    /// <summary>Frees the front place of a queue and moves everybody up.</summary>
    public void OnRemoveCustomerFromQueue(int _counterIndex)
    {
        if (_counterIndex < 0 || _counterIndex >= posCounters.Count)
        {
            return;
        }

        CounterPoint[] queue = posCounters[_counterIndex].CounterQueue;
        Occupy(queue[0], null);
        int free = 0;
        for (int i = 1; i < queue.Length; i++)
        {
            SceneObject? shopper = queue[i].queCustomerRef;
            if (shopper.Exists())
            {
                Occupy(queue[free], shopper);
                Occupy(queue[i], null);
                shopper.Require<SuperStoreCustomer>().UpdateEnqueueCustomerTarget(free, queue[free].queuePoint);
                free = i;
            }
        }

        UpdateCustomersInWait(-1);
        shopSaveableData.servedCustomerCount++;
    }

    public void UpdateCustomersInWait(int _val) => customersInWaiting = Math.Max(0, customersInWaiting + _val);

    public void OnCustomerReachedToCounter() => GameManager.instance.CallFireBase($"StoreCusCntr_{++customerReachedAtCounter}");

    public void OnCustomerServed()
    {
        GameObjectiveManager.Fire("R_Customer");
        GameManager.instance.CallFireBase($"StoreCusSrvd_{++servedCustomerCount}");
    }

    private static void Occupy(CounterPoint place, SceneObject? shopper)
    {
        place.queCustomerRef = shopper;
        place.isOccupied = shopper.Exists();
    }
}
