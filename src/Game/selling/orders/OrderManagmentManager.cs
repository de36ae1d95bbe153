/*
 * Keeps one order per van and carries it from the saved record to the van and its card.
 * InitializeOrderData loads the record, LoadOrder restores accepted orders and replaces the
 * others, and CreateNewOrder draws from the processed products or, in a scene without any, from
 * the produce. Restored and drawn orders alike end in ShowOrder, which writes the van's signs and
 * the card. An order, its van and its card share one index.
 */
namespace Tollbridge.Game;

/// <summary>Makes an order for each delivery van, shows them on the order board and lets the player accept or reject them.</summary>
public partial class OrderManagmentManager : Component
{
    public const float XpPerBox = 1.5f;
    private const string SaveName = "_AllOrderData";
    private const int VanCount = 3;

    public static OrderManagmentManager instance = null!;

    public AllVansOrderData allVanOrders = new();
    public SceneObject orderPanel = null!;

    /// <summary>By van index. Each carries an <see cref="OrderPanelUI"/>.</summary>
    public List<SceneObject> miniOrderPanels = [];
    public List<ProcessedProductOrderData> processedProducts = [];
    /// <summary>
    /// Not saved: ShowOrder derives it from the accepted flags of the orders.
    /// </summary>
    public bool anyOrderInProgress;

    /// <summary>Seconds from a rejection to the van's next order.</summary>
    public float rejectWaitTime = 10;
    public Label waitText = null!;

    /// <summary>
    /// Until loading is done SaveVanData does nothing, so the empty defaults can't overwrite the
    /// player's record.
    /// </summary>
    private bool isDataInitialized;

    public static List<VanParcelTrigger> Vans => VanManager.instance.vans;

    protected override void OnCreated()
    {
        // The first live instance stays, and a later one removes itself before it can take over
        // the static reference.
        if (instance.Exists() && instance != this)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
    }

    public Steps InitializeOrderData()
    {
        allVanOrders = SerializationManager.LoadFile<AllVansOrderData>(SaveName) ?? new();
        allVanOrders.vanOrders ??= [];
        allVanOrders.packeditems ??= [];
        allVanOrders.openedBoxes ??= [];
        // LoadOrder indexes this list by van, so it must be at least as long as the van list. A
        // record with one order gets two blank ones; a longer record is left as it is.
        while (allVanOrders.vanOrders.Count < VanCount)
        {
            allVanOrders.vanOrders.Add(new AllOrderSavedData());
        }

        yield return Wait.Frame;
        LoadOrder();
        // Runs on its own while loading goes on. Saving may start before the boxes are all back,
        // as their names remain in packeditems throughout.
        Run(SpawnSavedPackedBoxes());
        isDataInitialized = true;
        GameController.instance.AddSavingAction(SaveVanData);
    }

    public void SaveVanData()
    {
        if (isDataInitialized)
        {
            SerializationManager.Save(allVanOrders, SaveName);
        }
    }

    /// <summary>Accepted orders come back as they were. All the others are drawn anew.</summary>
    public void LoadOrder()
    {
        bool restoring = Tutorial.IsComplete("Bank_Item");
        for (int i = 0; i < Vans.Count; i++)
        {
            AllOrderSavedData order = allVanOrders.vanOrders[i];
            // An accepted order whose product can no longer be found falls through and is
            // replaced.
            if (restoring && order.isOrderAccepted && FindOrderedProduct(order) is { } product)
            {
                ShowOrder(i, product, order.maxParcelInTruck);
                continue;
            }

            // Also before the bank's lesson: a drawn order was never accepted, and an accepted flag left on it would open the van's
            // doors and set the loaders working on what the board offers as new.
            order.isOrderAccepted = false;
            CreateNewOrder(i);
        }
    }

    public bool IsAnyOrderInProgress() => anyOrderInProgress;

    public ProcessedProductOrderData? GetProcessedProductByID(string productID) => processedProducts.Find(row => row.productID == productID);

    public void UnlockProcessedProduct(string productID)
    {
        if (GetProcessedProductByID(productID) is { } product)
        {
            product.isUnlocked = true;
        }
    }

    public bool IsProductUnlocked(ProcessedProductOrderData product)
    {
        // A product's own rule in the tables comes first and overrides both the goat rule and the
        // unlocked flag.
        if (Tables.ProductOf(product.productID)?.Orderable is { } orderable)
        {
            return orderable();
        }

        if (GoatMilkProducts.IsGoatProduct(product.productID))
        {
            // A goat product needs its line and also the matching cow product, whose flag is read
            // directly.
            return GoatMilkProducts.IsGoatLineUnlocked()
                && GetProcessedProductByID(GoatMilkProducts.CowProductOf(product.productID)) is { isUnlocked: true };
        }

        return product.isUnlocked;
    }

    public void CreateNewOrder(int c)
    {
        if (processedProducts.Count > 0)
        {
            CreateProcessedProductOrder(c);
        }
        else
        {
            CreateProduceOrder(c);
        }
    }

    public void CreateProcessedProductOrder(int c)
    {
        List<ProcessedProductOrderData> orderable = processedProducts.FindAll(IsProductUnlocked);
        // With nothing unlocked the van's order and card stay as they were.
        if (orderable.Count == 0)
        {
            return;
        }

        ProcessedProductOrderData product = orderable[Chance.Range(0, orderable.Count)];
        int boxes = 1;
        if (Tutorial.IsComplete("Del_Order"))
        {
            // The second number is exclusive: a pair of 2 and 5 gives 2, 3 or 4 boxes. Before the
            // delivery lesson is complete an order asks for one box.
            var (least, beyond) = Tables.ProductOf(product.productID)?.BoxesPerOrder ?? ProductRow.UsualBoxesPerOrder;
            boxes = Chance.Range(least, beyond);
        }

        // ShowOrder does not store the name, and FindOrderedProduct needs it to restore the order
        // after a restart.
        allVanOrders.vanOrders[c].currentOrderName = product.productID;
        ShowOrder(c, OrderedProduct.Of(product), boxes);
    }

    public OrderPanelUI PanelOf(int c) => miniOrderPanels[c].Require<OrderPanelUI>();

    private OrderedProduct? FindOrderedProduct(AllOrderSavedData order) =>
        GetProcessedProductByID(order.currentOrderName) is { } row ? OrderedProduct.Of(row) : FindOrderedProduce(order);

    /// <summary>
    /// Leaves isOrderAccepted alone, so a caller with a new order must have cleared it first. The
    /// card works out its pay from the count given here: 3 boxes at a unit price of 20 promise 2 *
    /// 3 * 20 = 120.
    /// </summary>
    private void ShowOrder(int c, OrderedProduct product, int boxes)
    {
        AllOrderSavedData order = allVanOrders.vanOrders[c];
        order.maxParcelInTruck = boxes;

        VanParcelTrigger van = Vans[c];
        van.UpdateParcelCountText(boxes);
        van.SetCurrentOrderName(product.Name);
        van.itemImage.Sprite = product.Icon;
        L10n.Set(van.nameTxt, product.DisplayName);

        OrderPanelUI panel = PanelOf(c);
        panel.ShowOrder(product, boxes);
        panel.ShowAccepted(order.isOrderAccepted);
        // Looks at all the orders, so replacing a rejected one does not clear the flag while
        // another van's order is in progress.
        anyOrderInProgress = allVanOrders.vanOrders.Exists(other => other.isOrderAccepted);
    }
}
