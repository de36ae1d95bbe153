/*
 * Follows the super store from sale to opening and on to the till, where one sale is paid in cash
 * and the next by card. The store has to be bought, stocked and given time for customers before
 * the checkout views can work, and those pass the same till on from step to step.
 */
using static Tollbridge.Tools.SellingSetUp;

namespace Tollbridge.Tools;

/// <summary>The super store, from its boarded door to a sale at the till.</summary>
public sealed class StoreTour : ITourStop
{
    /// <summary>
    /// Looked up at each use, so it is read from the running game.
    /// </summary>
    private static CashCounterManager Till => ShopManager.instance.Counter(0);

    public IEnumerable<TourView> Views =>
    [
        new("store-for-sale", Eye: At(13, 1.7f, 19), Target: At(1, 3, 8)),
        new("store-empty", game => game.BuyStore(), Eye: At(0, 1.7f, 7.4f), Target: At(4, 1, 0)),
        new("store-racks", game =>
        {
            game.OpenStore(boxesPerShelf: 2);
            game.StandAt(InStore(-2, 5));
            game.LookAt(Till.Position);
            game.Seconds(31);
        }, Eye: At(4.6f, 1.6f, -2.2f), Target: At(3.8f, 1.7f, -7)),
        new("store-inside", game => game.Seconds(42), Eye: At(1.5f, 1.7f, 7), Target: At(-3, 1.5f, 0)),
        new("store-sales-floor", Eye: At(-5, 1.7f, -5.5f), Target: At(3, 1.6f, 2)),
        new("store-counters", Eye: At(-2.5f, 1.7f, -1), Target: At(-7.4f, 1.2f, -4.5f)),
        new("store-open", Eye: At(-7, 1.7f, 15), Target: At(0, 2.4f, 8)),
        new("checkout-items", game => game.EnterCounter()),
        new("checkout-payment", game => game.ScanItems(Till)),
        new("checkout-cash", game =>
        {
            game.TakePayment(Till, PaymentMethod.Cash);
            // Presses the button the till expects, then a coin, leaving the payment part way.
            game.Click(Till.GetExpectedButtonToInteract()!.Require<Button>());
            game.Click("25¢");
            game.Seconds(1);
        }),
        new("checkout-card", game =>
        {
            // Clears the coins and settles the cash sale, so that the next one can be by card.
            game.Click("Reset");
            game.SettleByHints(Till);
            game.ScanItems(Till);
            game.TakePayment(Till, PaymentMethod.Card);
            game.Tap(Key.Digit7);
        }),
    ];

    private static Vector3 At(float x, float height, float z) => InStore(x, z).WithY(height);
}
