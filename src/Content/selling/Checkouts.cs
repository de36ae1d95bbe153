/*
 * Assembles one checkout counter under a given scene object and returns the PosCounters that ties
 * its parts together. Build makes the desk, view point and camera first, because the
 * CashCounterManager takes them when it is created. The till must then exist before TillScreen
 * runs, since that method writes its labels and screen layers into the till's fields. The
 * counter's own space has the cashier on the -Z side and the queue on the +Z side. The index
 * passed to Build picks the price and level, the lane number and whether the counter starts
 * active.
 */
using static Tollbridge.Content.CheckoutModels;

namespace Tollbridge.Content;

/// <summary>A checkout counter with its till, camera, queue and lock.</summary>
public static class Checkouts
{
    /// <summary>Children of the counter's object: where its cashier works, and waits while the player has the till.</summary>
    public const string WorkPoint = "Cashier At Work", RestPoint = "Cashier At Rest";

    /// <summary>
    /// Places run from 0 to 3, so the last customer stands 0.9 + 0.95 * 3 = 3.75 m out.
    /// </summary>
    private const int QueueLength = 4;

    /// <summary>
    /// The index must be a valid position in Economy.Buildings.Counters, which is read without a
    /// check. Index 0 gives the one counter that is marked active from the start.
    /// </summary>
    public static PosCounters Build(SceneObject place, int index)
    {
        // The block reaches 0.3 m above the counter top, so it also encloses the space where goods
        // lie.
        SceneObject desk = place.Child("Desk").Model(Counter).Block(Length, Top + 0.3f, Depth).Outlined();
        SceneObject view = place.Point("View", 0, 1.62f, -1.02f).Turned(19, 0, 0);
        // Starts inactive because HidesHands acts on being enabled: an active camera would hide
        // what the player carries before anyone took the till.
        Camera camera = place.Child("Camera").With(new Countercamera(), new FreesCursor(), new HidesHands()).Inactive()
            .Add(new Camera { FieldOfView = 60, Priority = 1 });
        place.Point(WorkPoint, 0.2f, 0, -0.95f);
        place.Point(RestPoint, -1.6f, 0, -1.5f);

        // The manager sits on the counter's object while SuperStorePOS sits on the desk. The
        // register keys are made in the order of Money, so a key's position here is also its
        // position there.
        var till = place.Add(new CashCounterManager
        {
            pos = desk.Add<SuperStorePOS>(),
            CashCounterCam = camera,
            cameraTransforms = view,
            customerObjectsSpawnPoints = [place.Point("Item", -0.13f, Top + 0.006f, 0), place.Point("Item", -0.42f, Top + 0.006f, 0)],
            CustomerCartItemsCreationPoint = place.Point("More Items", -0.28f, Top + 0.006f, 0),
            CustomerCartItemsDestructionPoint = place.Child("Bag").At(Bag + new Vector3(-0.08f, 0.02f, 0)),
            itemPricePrefab = new Template(PriceTag),
            moneyTreyPos = place.Child("Tray").At(Tray),
            exchangedCurrencies = [.. Money.Select((_, key) => RegisterKey(place, key))],
            rvCashierSpawnedPoint = place.Point("Cashier For Hire", 1.75f, 0, -1.5f),
            exactChangeColor = new(0, 1, 0, 1),
            wrongChangeColor = new(1, 0, 0, 1),
        });

        // The cordon's block is larger than the desk, and its collider carries the index, which
        // says which counter is meant when it is used.
        SceneObject lockImage = place.Child("Lock").Model(Cordon).Block(Length + 0.3f, 1.6f, 1.3f, new(0, 0, 0.1f))
            .With(new CounterUnlockCollider { counterIndex = index });
        // Has to follow Block, which supplies the collider that Require looks up.
        lockImage.Require<Collider>().BlocksNavigation = false;
        (Picture plate, Label price) = PriceSign(lockImage);
        (int cost, int level) = Economy.Buildings.Counters[index];
        return new PosCounters
        {
            CashCounterManager = till,
            CounterQueue = [.. Enumerable.Range(0, QueueLength).Select(i => QueuePlace(place, i))],
            Cost = cost,
            requiredLevelToUnlock = level,
            isActive = index == 0,
            lockImage = lockImage,
            lockBtnImgs = [plate],
            lockPriceTexts = [price],
            counterMeshes = [desk, TillScreen(place, till), LaneNumber(place, index, 1), LaneNumber(place, index, -1)],
        };
    }

    /// <summary>One product as it lies on the counter, with room around it for a hurried click.</summary>
    public static Template Item(Mesh product) => new(() =>
        Thing("Item", Tags.Sensor, Layers.Checkout).Model(product).Scaled(1.15f).Block(0.2f, 0.26f, 0.2f, trigger: true).Outlined());

    /// <summary>
    /// Index 0 is nearest the counter; the distances are 0.9, 1.85, 2.8 and 3.75 m. The yaw turns
    /// each customer round to face the till.
    /// </summary>
    private static CounterPoint QueuePlace(SceneObject place, int index) =>
        new() { queuePoint = place.Point("Queue", 0, 0, 0.9f + 0.95f * index, yaw: 180) };

    private static (Picture Plate, Label Price) PriceSign(SceneObject cordon)
    {
        // At 180 units per metre the sign is 198 by 111.6 units. The title ends at 111.6 - 64 =
        // 47.6 from the top, just above the plate, which starts at 52.
        UiRect sign = cordon.Sign(1.1f, 0.62f, unitsPerMetre: 180).Hung(new(0, 1.3f, 0.66f), Vector3.UnitZ);
        sign.Text("Checkout", Theme.Title).Fill(new(10, 6, 10, 64));
        Picture plate = sign.Image(Theme.ForSaleSign).Fill(new(10, 52, 10, 10));
        return (plate, plate.Value("", Theme.Title.At(32).In(Color.White)).Fill(new(6, 0, 6, 3)));
    }

    /// <summary>
    /// One key number indexes Money, MoneyMeshes and WellOf alike, so the three must keep the same
    /// order. The yaw fans the money out: key 0 lies at -20 degrees and key 3 at 7.
    /// </summary>
    private static ExchangeCurrency RegisterKey(SceneObject place, int key) => new()
    {
        currencyValue = Money[key].Value,
        isCent = Money[key].IsCoin,
        currencySound = Money[key].IsCoin ? SellingSounds.Coin : SellingSounds.Note,
        spawnPosition = place.Child("Well").At(WellOf(key) + Vector3.Up * 0.02f, yaw: 9 * key - 20),
        spawnNote = new Template(() => Thing("Money").Model(MoneyMeshes[key]).With(new Animatecurrancy())),
    };

    private static SceneObject PriceTag()
    {
        SceneObject tag = Thing("Price").With(new BillBoard(), new Moveup { speed = 0.15f });
        tag.SignValue("", 0.4f, 0.085f, Palette.Yellow).Hung(new(0, 0.2f, 0), Vector3.UnitZ).Shadow = Theme.Ink;
        return tag;
    }

    /// <summary>
    /// Two layers share the one screen: the total shows at first, and the cash layer starts hidden.
    /// Their owners go to the till, so that it can switch between them.
    /// </summary>
    private static SceneObject TillScreen(SceneObject place, CashCounterManager till)
    {
        SceneObject monitor = place.Child("Monitor").At(CheckoutModels.Screen);
        monitor.LocalRotation = ScreenTilt;
        // Fine enough that the word for the change given has room beside the figures in every language.
        UiRect screen = monitor.Sign(0.56f, 0.4f, unitsPerMetre: 600).Hung(new(0, 0, 0.026f), Vector3.UnitZ);
        screen.Require<Canvas>().ViewDistance = 12;
        TextLook caption = Theme.Strong.At(23).In(Color.Hex(0xB9CDD6)), figure = Theme.Title.At(32).In(Color.White);

        UiRect total = screen.Layer("Total").AsColumn(0, 12, Anchor.Center);
        total.Text("Total", caption.At(30));
        till.totalBillAmountText = total.Value("", figure.At(62).In(Color.Hex(0x9FE0B0)));
        till.totalBillAmountScreen = total.Owner;

        // Four rows of 43 units take 172 of the screen's 240 (0.4 m at 600 units per metre); the
        // rest is left for the gaps, the padding and the rule.
        UiRect cash = screen.Layer("Cash").AsColumn(2, new(14, 8), Anchor.Center).Hidden();
        // The caption grows to fill the row, which pushes the value to the right edge. Rows appear
        // in the order of the calls.
        Label Line(string text, TextLook look)
        {
            UiRect row = cash.Row().Tall(43);
            row.Text(text, caption, Anchor.Left).Grow().Tall(40);
            return row.Value("", look, Anchor.Right);
        }

        till.amountGivenByCustomer = Line("Received", figure);
        till.cashBillingTotalBillText = Line("Total", figure);
        cash.Rule();
        till.totalChangeRequiredByCustomer = Line("Change", figure.In(Theme.Action));

        // The colour of the change given says whether it is right; the word beside it says so too.
        UiRect given = cash.Row().Tall(43);
        // Here the caption keeps its own width and the state word grows instead, so the word gets
        // the space between caption and figure.
        given.Text("Given", caption, Anchor.Left).Tall(40);
        till.changeStateText = given.Value("", caption.At(17), Anchor.Right).Grow();
        till.totalChangeGiventoCustomer = given.Value("", figure, Anchor.Right);
        till.cashBillingScreen = cash.Owner;
        return screen.Owner;
    }

    /// <summary>
    /// The side must be 1 or -1: it sets both the way the number faces and its 0.07 m shift, giving
    /// z = 0.40 and 0.26, so the two stand back to back.
    /// </summary>
    private static SceneObject LaneNumber(SceneObject place, int index, int side) =>
        place.SignValue($"{index + 1}", 0.26f, 0.26f, Theme.DeepGreen).Hung(new(1.13f, 2.38f, 0.33f + side * 0.07f), Vector3.UnitZ * side).Owner;
}
