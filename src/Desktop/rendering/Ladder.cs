using System.Runtime.CompilerServices;

namespace Tollbridge.Desktop;

/// <summary>A shape at several levels of detail. Levels are made in the background, and the nearest ready one stands in meanwhile.</summary>
sealed class Ladder(Func<int, (Geometry Geometry, Cluster[] Clusters)> make) : IDisposable
{
    /// <summary>How far, in metres, each level may stray from the true shape.</summary>
    static readonly float[] Errors = [0, 0.008f, 0.025f, 0.07f, 0.2f];

    static readonly ConditionalWeakTable<Mesh, Lazy<Geometry>[]> Simplified = [];

    readonly Task<(Geometry, Cluster[])>?[] making = new Task<(Geometry, Cluster[])>?[Errors.Length];
    readonly GpuMesh?[] loaded = new GpuMesh?[Errors.Length];

    /// <summary>Waits for each level instead of standing in for it, so that a picture or a measurement shows the settled state.</summary>
    public static bool Waits { get; set; }

    /// <summary>The coarsest level that stays within an error.</summary>
    public static int LevelFor(float error)
    {
        int level = Errors.Length - 1;
        while (level > 0 && Errors[level] > error)
        {
            level--;
        }

        return level;
    }

    /// <summary>A mesh at a level. Any thread may ask.</summary>
    public static Geometry Simplify(Mesh mesh, int level) => level == 0 ? mesh.Geometry : Simplified.GetValue(mesh, Levels)[level].Value;

    /// <summary>Starts on the finest level, which stands in for the others at first.</summary>
    public void Prepare() => making[0] = Task.Run(() => make(0));

    public GpuMesh At(int level)
    {
        if (loaded[level] is { } ready)
        {
            return ready;
        }

        Task<(Geometry, Cluster[])> task = making[level] ??= Begin(level);
        if (task.IsCompleted || Waits || level == 0)
        {
            making[level] = null;
            return loaded[level] = Load(task.Result);
        }

        for (int step = 1; step < Errors.Length; step++)
        {
            if ((loaded.ElementAtOrDefault(level - step) ?? loaded.ElementAtOrDefault(level + step)) is { } standIn)
            {
                return standIn;
            }
        }

        return At(0);
    }

    public void Dispose()
    {
        foreach (GpuMesh? mesh in loaded)
        {
            mesh?.Dispose();
        }
    }

    static Lazy<Geometry>[] Levels(Mesh mesh) =>
        [.. Errors.Select(error => new Lazy<Geometry>(() => Simplifier.Simplify(mesh.Geometry, error)))];

    static GpuMesh Load((Geometry Geometry, Cluster[] Clusters) made) => new(made.Geometry) { Clusters = made.Clusters };

    Task<(Geometry, Cluster[])> Begin(int level) => level == 0 ? Task.FromResult(make(0)) : Task.Run(() => make(level));
}
