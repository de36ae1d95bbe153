namespace Tollbridge.Game;

/// <summary>
/// The rewards that ads pay for in the world. The hoverboards hide while one is ridden, and come back a while after the player
/// gets off: soon after each of the first two rides, after the long cooldown once three have been won. A drone can fly cash
/// in along one of the scene's paths, three flights in a row; nothing on the ranch sends it yet.
/// </summary>
public partial class MonetizationManager : Component
{
    public const float ShortCooldownSeconds = 15;
    public const int RidesBeforeLongCooldown = 3;

    private const float ReturnDelaySeconds = 1;

    public static MonetizationManager instance = null!;

    /// <summary>Places for rewards to stand. Nothing reads them yet.</summary>
    public MonetizingRewards[] monetizingRewardsList = [];

    /// <summary>The pickups, each with its <see cref="PlayerVechicle"/> and its own vehicle id.</summary>
    public SceneObject[] hoverboardlist = [];

    /// <summary>The countdown to the boards' return. Its value in the scene is also the long cooldown.</summary>
    public float reSpawnTimerVehicle = 180;
    public float reSpawnTimerVehicleInitial;
    public bool startResponeVehicleTimer;

    /// <summary>Rides won by ads since the last long cooldown; the boards count them as their ads are watched.</summary>
    public int totalHoverBoardsAdsWatched;

    private static PlayervehicleInteraction Rider => Controlsmanager.instance.playervehicleInteraction;

    public void InitilizeMonetizationManager()
    {
        reSpawnTimerVehicleInitial = reSpawnTimerVehicle;
        RVincremental = IncrementalReward;
        reSpawnDroneTimerInitial = reSpawnDroneTimer;
        Run(EnableAllVehicle(true, ReturnDelaySeconds));
    }

    public void DisableAllHoverBoardsVehicle()
    {
        foreach (var board in hoverboardlist)
        {
            board.Active = false;
        }
    }

    /// <summary>The player has got off and owns no board of their own.</summary>
    public void StartResponeTimer()
    {
        reSpawnTimerVehicle = totalHoverBoardsAdsWatched >= RidesBeforeLongCooldown ? reSpawnTimerVehicleInitial : ShortCooldownSeconds;
        startResponeVehicleTimer = true;
    }

    public Steps EnableAllVehicle(bool status, float time)
    {
        yield return Wait.Seconds(time);
        foreach (var board in hoverboardlist)
        {
            // A board that the player got back on meanwhile is underfoot; showing it too would make two.
            board.Active = status && !IsRidden(board);
        }

        yield return Wait.Frame;
        RepositionVehicle();
        EnableOutLine();
    }

    /// <summary>Every board shown with its outline and its animation, whoever owns one.</summary>
    public void EnableAllVehicle()
    {
        foreach (var board in hoverboardlist)
        {
            board.Active = true;
            board.Get<Animator>()?.Enabled = true;
        }

        EnableOutLine();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFrame() => VehicleCoolDownTimer();

    private static bool IsRidden(SceneObject board) => Rider.ridingVehicle.Live()?.Owner == board;

    private void VehicleCoolDownTimer()
    {
        if (!startResponeVehicleTimer)
        {
            return;
        }

        reSpawnTimerVehicle -= Time.Delta;
        if (reSpawnTimerVehicle > 0)
        {
            return;
        }

        startResponeVehicleTimer = false;
        reSpawnTimerVehicle = reSpawnTimerVehicleInitial;
        if (totalHoverBoardsAdsWatched >= RidesBeforeLongCooldown)
        {
            totalHoverBoardsAdsWatched = 0;
        }

        Run(EnableAllVehicle(true, ReturnDelaySeconds));
    }

    /// <summary>Back to their stands, but for the one still out on a timed ride.</summary>
    private void RepositionVehicle()
    {
        foreach (var board in hoverboardlist)
        {
            var vehicle = board.Require<PlayerVechicle>();
            if (Rider.acquireTime > 0 && vehicle.vehicleId == Rider.recentAcquiredVehicleId)
            {
                continue;
            }

            board.LocalPosition = vehicle.initialPosition;
            board.Get<Animator>()?.Enabled = true;
        }
    }

    private void EnableOutLine()
    {
        foreach (var board in hoverboardlist)
        {
            board.Require<PlayerVechicle>().SetOutline(true);
        }
    }
}
