namespace Tollbridge.Game;

/// <summary>
/// Marks an egg that a hen laid while the game was closed. The hen's saved count falls only when the packer takes the egg, so an
/// egg that a restart cuts short on its belt is shown again, and one that is counted is never counted twice.
/// </summary>
public class OfflineEggReceipt : Component
{
    /// <summary>The saved place of the hen that laid it.</summary>
    public CagePlacingPointSaving? source;
    public bool consumed;

    /// <summary>True the first time only, and then the hen has one egg less to show.</summary>
    public bool Consume()
    {
        if (consumed)
        {
            return false;
        }

        consumed = true;
        if (source is not null)
        {
            source.offlineEggs = Math.Max(0, source.offlineEggs - 1);
        }

        return true;
    }
}
