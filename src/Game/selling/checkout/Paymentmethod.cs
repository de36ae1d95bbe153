namespace Tollbridge.Game;

/// <summary>The card or the cash in a shopper's hand.</summary>
public class Paymentmethod : Component
{
    public PaymentMethod _paymentMethod;

    public void OnInteract(int counterId)
    {
        // The next counter's shopper may be in view too.
        if (GetInParents<SuperStoreCustomer>()?.counterIndex == counterId)
        {
            ShopManager.instance.OnInteractionWithCashOrCard(counterId, _paymentMethod);
        }
    }
}
