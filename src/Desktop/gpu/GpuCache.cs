namespace Tollbridge.Desktop;

/// <summary>What the graphics card holds for each asset. Whatever has not been asked for between two sweeps is let go.</summary>
sealed class GpuCache<TAsset, TLoaded>(Func<TAsset, TLoaded> load)
    where TAsset : notnull
    where TLoaded : IDisposable
{
    Dictionary<TAsset, TLoaded> recent = [], older = [];

    public TLoaded this[TAsset asset] =>
        recent.TryGetValue(asset, out TLoaded? loaded) ? loaded : recent[asset] = older.Remove(asset, out loaded) ? loaded : load(asset);

    public void Sweep()
    {
        foreach (TLoaded unused in older.Values)
        {
            unused.Dispose();
        }

        older.Clear();
        (recent, older) = (older, recent);
    }
}
