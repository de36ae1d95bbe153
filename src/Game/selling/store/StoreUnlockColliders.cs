namespace Tollbridge.Game;

/// <summary>The barrier at the store's entrance. A tap buys the store.</summary>
public class ShopUnlockCollider : Component, InteractableObjects
{
    public void OnHoverItems() => Hover.Prompt("Unlock Shop!");

    public void OnInteract()
    {
        if (ShopManager.instance.OnPurchaseShop())
        {
            ShopManager.instance.PlaySuperStoreMusic();
        }
    }

    public void TurnOffOutline()
    {
    }
}

/// <summary>The barrier around a counter that is not in use. A tap buys the counter.</summary>
public class CounterUnlockCollider : Component, InteractableObjects
{
    public int counterIndex;

    public void OnHoverItems() => Hover.Prompt("Unlock Counter!");

    public void OnInteract() => ShopManager.instance.UnlockCashCounter(counterIndex);

    public void TurnOffOutline()
    {
    }
}
