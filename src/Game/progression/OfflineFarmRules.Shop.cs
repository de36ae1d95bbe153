namespace Tollbridge.Game;

// The store: shoppers buy what is on the shelves, one every so often, and pay at the till.
public static partial class OfflineFarmRules
{
    /// <summary>Sells what the minute's shoppers buy. True when the store had anything to sell at all.</summary>
    private static bool Sell(Run run, double prev, double t, bool within)
    {
        if (run.shop is not { isShopPurchased: true, openStatus: true, placedItems: { Count: > 0 } placed })
        {
            return false;
        }

        if (!within)
        {
            return true;
        }

        double every = Math.Max(1, run.checkpoint.saleSeconds);
        long sales = Math.Min(placed.Count, (long)Math.Floor(t / every) - (long)Math.Floor(prev / every));
        for (long sale = 0; sale < sales; sale++)
        {
            var item = placed[0];
            if (item is null || !float.IsFinite(item.sellingPrice) || item.sellingPrice < 0
                || Math.Ceiling(item.sellingPrice) > int.MaxValue - (double)run.report.cash)
            {
                break;
            }

            run.report.cash += (int)Math.Ceiling(item.sellingPrice);
            run.report.sold++;
            placed.RemoveAt(0);
        }

        return true;
    }
}
