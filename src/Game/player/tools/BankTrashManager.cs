/*
 * Scatters random trash over fixed points and records it twice: in each point's occupied flag and
 * in the warehouse's shared list of active trash. SpawnTrash picks the free points and SpawnAt
 * fills them, handing a piece that has TrashTriggers this manager and its point's index. FreePoint
 * takes such an index back, so the order of trashSpawnPoints must hold while pieces lie about.
 */
namespace Tollbridge.Game;

public class TrashSpawnPoint
{
    public SceneObject spawnPoint = null!;
    public bool isOccupied;
}

/// <summary>Scatters trash over fixed points, and keeps track of which of them the cleaner has to visit.</summary>
public class BankTrashManager : Component
{
    public static BankTrashManager instance = null!;

    public List<TrashSpawnPoint> trashSpawnPoints = [];
    public List<Template> trashPrefabs = [];

    private static List<SceneObject> ActiveTrash => WarehouseManager.instance.ActiveTrashInWarehouse;

    /// <summary>Puts one piece each on free points chosen by chance.</summary>
    public void SpawnTrash(int amount)
    {
        // Each index drawn is taken out of this list, so one call cannot put two pieces on the
        // same point.
        var free = Enumerable.Range(0, trashSpawnPoints.Count).Where(index => !trashSpawnPoints[index].isOccupied).ToList();
        for (; amount > 0 && free.Count > 0; amount--)
        {
            var chosen = Chance.Range(0, free.Count);
            SpawnAt(free[chosen]);
            free.RemoveAt(chosen);
        }

        // By now amount is what found no place: 5 asked for with 3 points free leaves 2.
        if (amount > 0)
        {
            Log.Warning($"Could not spawn all trash objects. Missing: {amount}");
        }
    }

    /// <summary>The points that hold trash. A point that is marked but holds none is freed on the way.</summary>
    public List<SceneObject> GetAllAvailableSpawnPoints()
    {
        // The &= can only clear a flag, so an unmarked point stays unmarked even if it has
        // children.
        trashSpawnPoints.ForEach(point => point.isOccupied &= point.spawnPoint.Children.Count > 0);
        return [.. trashSpawnPoints.Where(point => point.isOccupied).Select(point => point.spawnPoint)];
    }

    public void MarkPointOccupied(int index) => trashSpawnPoints.ElementAtOrDefault(index)?.isOccupied = true;

    public void FreePoint(int index, SceneObject trash)
    {
        // With an index outside the list nothing happens, and the trash is not destroyed either.
        if (trashSpawnPoints.ElementAtOrDefault(index) is { } point)
        {
            point.isOccupied = false;
            RemoveTrash(trash);
        }
    }

    public void RemoveTrash(SceneObject trash)
    {
        // A piece that is no longer listed is left alone, so a repeated call does not destroy it
        // again.
        if (ActiveTrash.Remove(trash))
        {
            trash.Destroy();
        }
    }

    protected override void OnCreated() => instance = this;

    private void SpawnAt(int index)
    {
        var point = trashSpawnPoints[index].spawnPoint;
        var trash = trashPrefabs[Chance.Range(0, trashPrefabs.Count)].Create(point.Position, point.Rotation, point);
        ActiveTrash.Add(trash);
        if (trash.Get<TrashTriggers>() is { } triggers)
        {
            triggers.manager = this;
            triggers.assignedSpawnIndex = index;
        }

        MarkPointOccupied(index);
    }
}
