namespace Tollbridge.Game;

/// <summary>The barrier at the store's entrance. A tap buys the store.</summary>
public class ShopUnlockCollider : UnlockCollider
{
    public override void OnHoverItems() => Hover.Prompt("Unlock Shop!");

    public override void OnInteract()
    {
        if (ShopManager.instance.OnPurchaseShop())
        {
            ShopManager.instance.PlaySuperStoreMusic();
        }
    }
}

/// <summary>The barrier around a counter that is not in use. A tap buys the counter.</summary>
public class CounterUnlockCollider : UnlockCollider
{
    public int counterIndex;

    public override void OnHoverItems() => Hover.Prompt("Unlock Counter!");

    public override void OnInteract() => ShopManager.instance.UnlockCashCounter(counterIndex);
}
