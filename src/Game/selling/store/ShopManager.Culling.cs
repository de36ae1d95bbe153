namespace Tollbridge.Game;

// Counters and their lock signs are drawn only while the player is near enough to see them.
public partial class ShopManager
{
    private const float CullingInterval = 0.5f;

    /// <summary>How far away counters are drawn on the lowest quality.</summary>
    public float disableDistance = 15;

    private float defaultDisableDistance;
    private Routine? meshCulling;
    private Routine? lockCulling;

    private static Vector3 PlayerPosition => Controlsmanager.instance.charactercontroller.Position;

    /// <summary>Starts culling the counters when the player comes near the store, and hides them when the player goes away.</summary>
    public void OptimizeCashCounters(bool _entering)
    {
        if (Restart(ref meshCulling, _entering, CheckVisibilityForCashCounters))
        {
            ShowAllCashCounterMeshes(false);
        }
    }

    /// <summary>The same for the lock signs of the counters that are not bought.</summary>
    public void OptimizePOSCanvases(bool _entering)
    {
        if (Restart(ref lockCulling, _entering, CheckVisibilityForCashCounterLocks))
        {
            ShowAllPOSCanvases(false);
        }
    }

    public void CheckVisibilityForCashCounters()
    {
        CheckDisableDistance();
        Camera camera = GameController.instance.gameMainCamera;

        // Inside, a counter just behind the player would show with a small turn of the head.
        float leastFacing = isAroundShop ? -0.7f : 0.5f;
        foreach (PosCounters counter in posCounters)
        {
            Vector3 position = counter.CashCounterManager.Position;
            float facing = Vector3.Dot((position - camera.Position).Normalized, camera.Owner.Forward);
            ShowMeshes(counter, Vector3.Distance(position, PlayerPosition) <= disableDistance && facing >= leastFacing);
        }
    }

    public void CheckVisibilityForCashCounterLocks()
    {
        if (IsAllCashCountersUnlocked())
        {
            lockCulling?.Stop();
            return;
        }

        CheckDisableDistance();
        foreach (Canvas sign in LockSigns())
        {
            sign.Enabled = Vector3.Distance(sign.Position, PlayerPosition) <= disableDistance;
        }
    }

    public void CheckDisableDistance() => disableDistance = defaultDisableDistance + Player.selectedQualitySettings switch
    {
        3 => 20,
        2 => 10,
        _ => 0,
    };

    public void ShowAllCashCounterMeshes(bool show) => posCounters.ForEach(counter => ShowMeshes(counter, show));

    public void ShowAllPOSCanvases(bool show)
    {
        foreach (Canvas sign in LockSigns())
        {
            sign.Enabled = show;
        }
    }

    /// <summary>True when the pass was stopped for good.</summary>
    private bool Restart(ref Routine? culling, bool entering, Action pass)
    {
        if (isAroundShop)
        {
            return false;
        }

        culling?.Stop();
        culling = entering ? Every(0, CullingInterval, pass) : null;
        return !entering;
    }

    private IEnumerable<Canvas> LockSigns() => posCounters.SelectMany(counter => counter.lockImage.GetAllInChildren<Canvas>());

    private static void ShowMeshes(PosCounters counter, bool show)
    {
        foreach (SceneObject part in counter.counterMeshes)
        {
            part.Get<MeshView>()?.Enabled = show;
            part.Get<Canvas>()?.Enabled = show;
        }
    }
}
