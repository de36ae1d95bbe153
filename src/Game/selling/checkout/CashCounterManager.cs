using System.Globalization;

namespace Tollbridge.Game;

/// <summary>A checkout counter: lays out a shopper's items, adds up the bill and closes the sale, for the player or a cashier.</summary>
public partial class CashCounterManager : Component
{
    private const float WalkingSpeed = 4.5f;
    private const float SpareItemScatter = 0.25f;
    private const float ScannedItemSpeed = 2;

    public int counterId;
    public CashCounter cashCounterState;
    public SuperStorePOS pos = null!;

    /// <summary>Its object also carries the <see cref="Countercamera"/>.</summary>
    public Camera CashCounterCam = null!;

    /// <summary>The pose of the counter view. A sibling of the camera.</summary>
    public SceneObject cameraTransforms = null!;

    /// <summary>Where the shopper's items are laid, in wish-list order.</summary>
    public SceneObject[] customerObjectsSpawnPoints = [];

    /// <summary>Items beyond the spawn points are scattered around here.</summary>
    public SceneObject CustomerCartItemsCreationPoint = null!;

    /// <summary>Where scanned items slide to and vanish.</summary>
    public SceneObject CustomerCartItemsDestructionPoint = null!;

    /// <summary>The price label that floats up from a scanned item.</summary>
    public Template itemPricePrefab = null!;

    /// <summary>The face of the screen that shows the running total.</summary>
    public SceneObject totalBillAmountScreen = null!;

    /// <summary>The face of the screen that shows a cash payment.</summary>
    public SceneObject cashBillingScreen = null!;
    public Label totalBillAmountText = null!;

    /// <summary>The stand that offers a cashier for this counter. Carries an <see cref="EmployeeRV"/>.</summary>
    public SceneObject? rvCashier;
    public SceneObject rvCashierSpawnedPoint = null!;
    public SceneObject? cashier;

    /// <summary>The shopper being served.</summary>
    public SceneObject? customer;

    /// <summary>The shopper's items that are still on the counter.</summary>
    public List<SceneObject> customerItemsList = [];
    public int totalItemsToScan;
    public double totalBill;

    /// <summary>Sales that the player has closed here since the last cashier left.</summary>
    public int totalCustomersServed;

    private static UIController Hud => UIController.instance;

    private Countercamera CounterCamera => CashCounterCam.Require<Countercamera>();

    private SuperStoreCustomer? Shopper => customer.Live()?.Get<SuperStoreCustomer>();

    private Cashier? CashierOnDuty => cashier.Live()?.Get<Cashier>() is { employeestate: not Employeestate.Leaving } worker ? worker : null;

    protected override void OnFirstFrame() => ResetTotalBillAmount();

    public void SetCounterID(int id)
    {
        counterId = id;
        pos.counterId = id;
        CounterCamera.InitializeData(id);
    }

    public void PlayerEntersCounter()
    {
        CashierOnDuty.Live()?.UponEmployeeRest();
        Camera view = GameController.instance.gameMainCamera;
        CashCounterCam.Owner.SetPose(view.Position, view.Rotation);
        CashCounterCam.FieldOfView = view.FieldOfView;
        Controlsmanager.instance.ActivateControls(false, 0);
        Hud.EnableFPSPanel(false);
        CashCounterCam.Owner.Active = true;
        CounterCamera.SetCameraState(CashCounterCameraState.Default, OnCompleteEnterToCounter);
    }

    public void LeaveCashCounter()
    {
        CounterCamera.SetCameraState(CashCounterCameraState.LeaveCounter, OnCompleteLeaveToCounter);
        Hud.EnableCounterPanel(false);
        Hud.EnableCashContainers(false);
    }

    public void AcceptWishList(SceneObject customer, List<SuperStoreItems> list)
    {
        this.customer = customer;
        foreach (SuperStoreItems wish in list)
        {
            LayOut(wish);
        }

        totalItemsToScan = customerItemsList.Count;
        if (totalItemsToScan == 0)
        {
            Run(ReleaseNextFrame(customer));
        }
    }

    public SceneObject? GetCustomerCounterItem() => customerItemsList.FirstOrDefault();

    /// <summary>The first item that is yet to be scanned.</summary>
    public SceneObject? GetCustomerNextItem() => customerItemsList.Find(item => !item.Require<Superstoreitems>().IsScanned);

    public void OnRemoveItem(SceneObject item) => customerItemsList.Remove(item);

    public void AddTotalBill(float add)
    {
        totalBill += add;
        L10n.SetRaw(totalBillAmountText, $"$ {BillText}");
        PlayCashCounterSound(ShopManager.instance.itemBarcodeSound);
    }

    public void ResetTotalBillAmount()
    {
        totalBill = 0;
        L10n.SetRaw(totalBillAmountText, "$ 0.0");
    }

    public void UponAllItemsScanned()
    {
        // The count-down runs late, and a quick cashier may have closed the sale by then.
        if (Shopper.Live() is { } shopper)
        {
            cashCounterState = CashCounter.PaymentMode;
            shopper.UpdateAnimation(true);
        }
    }

    /// <summary>The player has tapped the card or the cash that the shopper holds out.</summary>
    public void OnInteractionWithCashOrCard(PaymentMethod method)
    {
        UpdateAnimationForCustomerForCashier();
        if (method == PaymentMethod.Card)
        {
            cashCounterState = CashCounter.CardBilling;
            SetCardEntry("");
            ShowPaymentPanel();
            Tutorial.ReportOnce(CheckoutLesson.Area, CheckoutLesson.CardTask, "CusCardScan");
            PlayCashCounterSound(ShopManager.instance.cardCollectSound);
        }
        else
        {
            cashCounterState = CashCounter.CashBilling;
            SetCashBillingValues();
            ShowPaymentPanel();
            Tutorial.ReportOnce(CheckoutLesson.Area, CheckoutLesson.CashTask, "CusCashScan");
            PlayCashCounterSound(ShopManager.instance.cashMachineSound);
        }
    }

    /// <summary>The key to press next on the open payment panel.</summary>
    public UiRect? GetExpectedButtonToInteract() => cashCounterState switch
    {
        CashCounter.CashBilling => Hud.GetCashBtnByIndex(ExpectedCashKey()),
        CashCounter.CardBilling => Hud.GetCardBtnByIndex(ExpectedCardKey()),
        _ => null,
    };

    public void PlayCashCounterSound(Sound? clip)
    {
        if (SoundController.instance.isSoundOn)
        {
            ShopManager.instance.counterSoundPlayer.PlayOnce(clip);
        }
    }

    /// <summary>Null while there is no shopper. The cashier takes items from the front of this very list.</summary>
    public List<SceneObject>? CashierRequestForCartItems() => !customer.Exists() ? null : customerItemsList.Count > 0 ? customerItemsList : [];

    /// <summary>The shopper puts the payment away.</summary>
    public void UpdateAnimationForCustomerForCashier() => Shopper.Live()?.UpdateAnimation(false);

    public void OnCashierCheckOut()
    {
        if (customer.Exists())
        {
            CloseSale(byCashier: true);
        }
    }

    public void CheckForCashierSpawnRV()
    {
        if (cashier.Exists() || !rvCashier.Exists())
        {
            return;
        }

        rvCashier.Position = rvCashierSpawnedPoint.Position;
        rvCashier.Active = true;
        rvCashier.Require<EmployeeRV>().SetEmployeeToIdle();
    }

    public void DisableCashierRV() => rvCashier.Live()?.Active = false;

    public void EnableCashBillingScreen(bool enable)
    {
        cashBillingScreen.Active = enable;
        totalBillAmountScreen.Active = !enable;
    }

    private string BillText => Format(totalBill, "0.00#");

    private static string Format(double amount, string pattern) => amount.ToString(pattern, CultureInfo.InvariantCulture);

    private void OnCompleteEnterToCounter()
    {
        Hud.EnableCounterPanel(true);
        Hud.EnableCashContainers(true);
        Hud.ResetCounterPanel();
        ShopManager.instance.isAtSuperStoreCounter = true;
        ShowPaymentPanel();
    }

    private void OnCompleteLeaveToCounter()
    {
        Controlsmanager.instance.ActivateControls(true, WalkingSpeed);
        CashCounterCam.Owner.Active = false;
        Hud.EnableFPSPanel(true);
        Hud.EnableCounterPanel(false);
        ShopManager.instance.isAtSuperStoreCounter = false;
        ShopManager.instance.playerAtCounterId = -1;
        CashierOnDuty.Live()?.ChangeEmployeeState(Employeestate.MovingToWorkPlace);
    }

    private void ShowPaymentPanel()
    {
        EnableCashBillingScreen(cashCounterState == CashCounter.CashBilling);
        if (cashCounterState == CashCounter.CashBilling)
        {
            Hud.EnableCashExchangePanel(true);
        }
        else if (cashCounterState == CashCounter.CardBilling)
        {
            Hud.EnableCardPanel(true);
        }
    }

    private void LayOut(SuperStoreItems wish)
    {
        if (ItemFor(wish) is not ({ } template, float price))
        {
            return;
        }

        SceneObject item;
        if (customerObjectsSpawnPoints.ElementAtOrDefault(customerItemsList.Count) is { } point)
        {
            item = template.Create(point.Position, point.Rotation);
        }
        else
        {
            item = template.Create(Scatter(CustomerCartItemsCreationPoint, SpareItemScatter), Quaternion.Identity);
        }

        item.Add(new Billingitemsanimation { speed = ScannedItemSpeed, counterId = counterId });
        item.Add(new Superstoreitems { Price = price });
        customerItemsList.Add(item);
    }

    private static (Template? item, float price) ItemFor(SuperStoreItems wish)
    {
        if (string.IsNullOrEmpty(wish.itemName))
        {
            ItemData? entry = GameManager.instance.GetItem((CategoryName)wish.catId, wish.subCatId, wish.itemId);
            return (entry?.singleItemPrefab, ShopManager.ShelfPrice(entry?.itemSellingPrice ?? 0));
        }

        var bottled = ShopManager.instance.GetFruitBoxSingleItemReferenceByName(wish.itemName);
        return bottled.item is null ? ShopManager.instance.GetBoxSingleItemReferenceByName(wish.itemName) : bottled;
    }

    private static Vector3 Scatter(SceneObject around, float radius)
    {
        Vector2 offset = Chance.InCircle(radius);
        return around.Position + new Vector3(offset.X, 0, offset.Y);
    }

    /// <summary>With nothing to scan there would never be a payment to take.</summary>
    private Steps ReleaseNextFrame(SceneObject shopper)
    {
        yield return Wait.Frame;
        if (customer == shopper)
        {
            OnCashierCheckOut();
        }
    }

    private void CloseSale(bool byCashier)
    {
        Shopper.Live()?.OnLeavingArea(byCashier, this);
        customer = null;
        customerItemsList.ForEach(item => item.Destroy());
        customerItemsList.Clear();
        cashCounterState = CashCounter.CollectingItem;
        OnResetExchangeCurrency();
        EnableCashBillingScreen(false);
        ResetTotalBillAmount();
        ShopManager.instance.OnCustomerServed();
        if (!byCashier)
        {
            totalCustomersServed++;
            Hud.ResetCounterPanel();
        }
    }

    private void PointAtNextKey(string task)
    {
        if (CheckoutLesson.IsOpen(task) && GetExpectedButtonToInteract() is { } key)
        {
            GameTutorialManager.instance.UpdateHandPointTarget(key, "Tap", true, false);
        }
    }
}
