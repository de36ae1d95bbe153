namespace Tollbridge.Game;

// The drone that flies cash in, and the money box it would bring. Nothing on the ranch starts a flight: the countdown below is
// not part of the manager's frame.
public partial class MonetizationManager
{
    public const float DroneIntervalSeconds = 40;
    public const int FlightsBeforeRest = 3;

    private const float IncrementalReward = 150;

    public SceneObject? moneyBag;
    public int totalMoneyBoxesAdsWatched;
    public Drone? deliveryDrone;
    public List<DroneWavePoints> droneSpawnPoints = [];
    public int droneDeliveryIndex = -1;

    /// <summary>Flights home since the last reset.</summary>
    public int totalDroneArrived;

    /// <summary>What the flight carries: 0 the briefcase, 1 the safe.</summary>
    public int moneyItemToSpawn;
    public SceneObject? briefcase;
    public SceneObject? safe;
    public float RVincremental;
    public bool startResponeDroneTimer;
    public float reSpawnDroneTimer = 300;
    public float reSpawnDroneTimerInitial;

    public Steps StartDroneDelivery()
    {
        yield return Wait.Seconds(1);
        var path = GetEmptySpotForSpawning();
        if (path < 0 || deliveryDrone.Live() is not { } drone)
        {
            yield break;
        }

        var points = droneSpawnPoints[path];
        points.isPathUsed = true;
        drone.Owner.Active = true;
        drone.SetWaypoints(points.wavepoints);
        drone.Owner.Position = points.wavepoints[0].Position;
        moneyItemToSpawn = Chance.Range(0, 2);
        (moneyItemToSpawn == 0 ? drone.briefcase : drone.Safe)?.Active = true;
        drone.SetMovement(true);
    }

    /// <summary>A path that no flight has taken since the last reset, drawn at random; -1 when all have been flown.</summary>
    public int GetEmptySpotForSpawning()
    {
        var free = Enumerable.Range(0, droneSpawnPoints.Count).Where(i => !droneSpawnPoints[i].isPathUsed && droneSpawnPoints[i].wavepoints.Length > 0).ToList();
        return free.Count == 0 ? -1 : Chance.Pick(free);
    }

    public void StartNextDroneDeliveryTimer()
    {
        if (totalDroneArrived < FlightsBeforeRest)
        {
            reSpawnDroneTimer = DroneIntervalSeconds;
            startResponeDroneTimer = true;
        }
        else
        {
            reSpawnDroneTimer = reSpawnDroneTimerInitial;
        }
    }

    public void ResetDroneMechanism()
    {
        foreach (var path in droneSpawnPoints)
        {
            path.isPathUsed = false;
        }

        totalDroneArrived = 0;
        totalMoneyBoxesAdsWatched = 0;
        reSpawnDroneTimer = reSpawnDroneTimerInitial;
        startResponeDroneTimer = true;
    }

    public void CheckForDronCoolDown()
    {
        if (totalMoneyBoxesAdsWatched > 2)
        {
            ResetDroneMechanism();
        }
    }

    /// <summary>The countdown to the next flight, for a frame of whatever runs it.</summary>
    public void DroneCoolDownTimer()
    {
        if (!startResponeDroneTimer)
        {
            return;
        }

        reSpawnDroneTimer -= Time.Delta;
        if (reSpawnDroneTimer > 0)
        {
            return;
        }

        startResponeDroneTimer = false;
        if (totalDroneArrived >= FlightsBeforeRest)
        {
            reSpawnDroneTimer = reSpawnDroneTimerInitial;
            return;
        }

        reSpawnDroneTimer = DroneIntervalSeconds;
        Run(StartDroneDelivery());
    }

    /// <summary>Where a money box would stand. There is none to put there yet.</summary>
    public void SpawnMoneyBox(SceneObject spawnPoint)
    {
    }

    /// <summary>A box that the player should walk through, from its first frame on.</summary>
    public Steps AddColliderToIgnoreList(Collider collider)
    {
        yield return Wait.Frame;
        Controlsmanager.instance.AddToIgnoreCollision(collider);
    }

    internal void OnDroneArrived()
    {
        totalDroneArrived++;
        StartNextDroneDeliveryTimer();
    }

    /// <summary>A place where a reward may stand.</summary>
    public sealed class MonetizingRewards
    {
        public SceneObject spawnPoint = null!;
        public bool isOccupied;
    }

    /// <summary>One drone path, from its start to the drop.</summary>
    public sealed class DroneWavePoints
    {
        public SceneObject[] wavepoints = [];
        public bool isPathUsed;
    }
}
