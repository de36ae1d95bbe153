using System.Globalization;

namespace Tollbridge.Game;

/// <summary>A shopper's item on the counter, waiting to be scanned.</summary>
public class Superstoreitems : Component
{
    private const float Beat = 0.1f;

    public float Price;

    public bool IsScanned => Require<Billingitemsanimation>().animationState == BillingItemsAnimationState.AfterBill;

    protected override void OnFirstFrame() => After(Beat, () => this.SetOutline(!IsScanned));

    public void OnInteract(int counterId)
    {
        if (Scan(counterId))
        {
            SoundController.instance.OnPlayInteractionSound(UIController.instance.uiButtonSound);
            ShopManager.instance.OnCustomerItemScannedByPlayer(counterId);
            Haptics.Light();
        }
    }

    public void OnCashierInteract(int counterId)
    {
        if (Scan(counterId))
        {
            ShopManager.instance.PlayCashCounterSound(counterId);
        }
    }

    /// <summary>False for another counter's item, and for one that was scanned just before the player and a cashier changed places.</summary>
    private bool Scan(int counterId)
    {
        if (IsScanned || Require<Billingitemsanimation>().counterId != counterId)
        {
            return false;
        }

        ShopManager shop = ShopManager.instance;
        Require<Billingitemsanimation>().animationState = BillingItemsAnimationState.AfterBill;
        Get<Collider>()?.Enabled = false;
        this.SetOutline(false);

        SceneObject tag = shop.Counter(counterId).itemPricePrefab.Create(Position, Quaternion.Identity);
        L10n.SetRaw(tag.GetInChildren<Label>(), "$" + Price.ToString("###.00#", CultureInfo.InvariantCulture));
        shop.AddToBill(counterId, Price);

        // The store keeps the time, because the item may be gone before it is up.
        shop.After(Beat, () => shop.UpdateAndCheckTotalItemsScanned(counterId));
        return true;
    }
}
