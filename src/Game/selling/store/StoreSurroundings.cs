namespace Tollbridge.Game;

/// <summary>A volume around the store, inside which its counters are drawn and its music plays.</summary>
public class StoreSurroundings : Component
{
    protected override void OnVolumeEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
        {
            return;
        }

        // Fast travel can put the player straight into the store, where no culling pass would start and show them again.
        ShopManager shop = ShopManager.instance;
        shop.ShowAllCashCounterMeshes(true);
        shop.ShowAllPOSCanvases(true);
        shop.OptimizeCashCounters(true);
        shop.OptimizePOSCanvases(true);
        if (shop.shopSaveableData.isShopPurchased)
        {
            shop.PlaySuperStoreMusic();
        }
    }

    protected override void OnVolumeLeave(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            ShopManager.instance.OptimizeCashCounters(false);
            ShopManager.instance.OptimizePOSCanvases(false);
            ShopManager.instance.StopSuperStoreMusic();
        }
    }
}
