using System.Runtime.InteropServices;

namespace Tollbridge.Desktop;

/// <summary>What instances must have in common to be drawn in one call.</summary>
readonly record struct BatchKey(GpuMesh Mesh, int Slot, Material Material, bool Indoors, bool Mirrored);

sealed class Batch
{
    public readonly List<Instance> Placed = [];

    /// <summary>For scenery: the clusters that show. Otherwise empty, and the key names the slot.</summary>
    public readonly List<int> Clusters = [];

    public BatchKey Key;
    public float Distance;

    ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(Placed);

    public void Draw(bool everySlot = false)
    {
        if (Clusters.Count > 0)
        {
            Key.Mesh.Draw(CollectionsMarshal.AsSpan(Clusters), Placed[0]);
        }
        else if (everySlot)
        {
            Key.Mesh.Draw(Instances);
        }
        else
        {
            Key.Mesh.Draw(Key.Slot, Instances);
        }
    }
}

/// <summary>The draw calls of one pass. Its lists are reused from frame to frame.</summary>
sealed class Batches
{
    readonly Dictionary<BatchKey, Batch> byKey = [];
    readonly List<Batch> pool = [];

    public void Clear() => byKey.Clear();

    public Batch Add(in BatchKey key, in Instance instance, float distance)
    {
        ref Batch? batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byKey, key, out _);
        if (batch is null)
        {
            if (pool.Count < byKey.Count)
            {
                pool.Add(new Batch());
            }

            batch = pool[byKey.Count - 1];
            (batch.Key, batch.Distance) = (key, distance);
            batch.Placed.Clear();
            batch.Clusters.Clear();
        }

        batch.Placed.Add(instance);
        batch.Distance = MathF.Min(batch.Distance, distance);
        return batch;
    }

    public ReadOnlySpan<Batch> NearestFirst()
    {
        Span<Batch> batches = CollectionsMarshal.AsSpan(pool)[..byKey.Count];
        batches.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return batches;
    }
}
