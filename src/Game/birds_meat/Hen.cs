namespace Tollbridge.Game;

/// <summary>
/// A hen in a cage. Its trough calls it to eat; when the trough is empty it lays one egg onto its belt. The eggs it laid while the
/// game was closed it shows one at a time, each once the one before has reached the packer.
/// </summary>
public class Hen : Component
{
    private const int MealSeconds = 20;

    public int CageID;
    public EggLayPathType eggDirection;
    public bool canLayEgg = true;

    /// <summary>Where its eggs join the belt: its place's egg point.</summary>
    public SceneObject? eggLayPoint;
    public bool isOccupie;
    public bool inUse;
    public bool OnHover;

    /// <summary>Hears "IsEating" and "IdleIndex".</summary>
    public Animator? henAnimator;

    /// <summary>How many idles the animator has; with fewer than two there is nothing to change to.</summary>
    public int idleCount = 3;
    public float idleChangeTime = 50;
    public float timer;
    public int lastIdle = -1;
    public bool isEating;
    public float eatingTimer;
    public int eatingCompleteTimer = MealSeconds;
    public bool readyForEgg;

    public Template eggPrefab = null!;
    public SceneObject eggInstantiatePoint = null!;

    /// <summary>A cage like the ones the hen sits in, which tells whether it has a belt for the hen's side. The egg takes its own cage's belt.</summary>
    public BirdsCage? birdCage;

    /// <summary>The offline egg on its way, if any.</summary>
    public SceneObject? offlineEgg;

    private SceneObject? cachedPointParent;
    private CageHenPlacePoint? cachedPoint;
    private bool hasCachedPoint;

    public void StartEating()
    {
        isEating = true;
        henAnimator?.Set("IsEating", true);
    }

    public void StopEating()
    {
        isEating = false;
        henAnimator?.Set("IsEating", false);
        SetRandomIdle();
    }

    public void LayEggNow()
    {
        if (!eggInstantiatePoint.Exists() || !birdCage.Exists() || !birdCage.GetEggPath(eggDirection).Exists())
        {
            return;
        }

        var egg = eggPrefab.Create(eggInstantiatePoint.Position, eggInstantiatePoint.Rotation);
        readyForEgg = false;
        egg.Get<EggMover>()?.StartMoving(eggDirection, eggLayPoint, CageID);
    }

    protected override void OnCreated()
    {
        canLayEgg = true;
        eatingCompleteTimer = MealSeconds;
    }

    protected override void OnFrame()
    {
        ShowOfflineEgg();
        if (isEating)
        {
            eatingTimer += Time.Delta;
            if (eatingTimer >= eatingCompleteTimer)
            {
                eatingTimer = 0;
                StopEating();
            }
        }
        else
        {
            timer += Time.Delta;
            if (timer >= idleChangeTime)
            {
                timer = 0;
                SetRandomIdle();
            }
        }
    }

    /// <summary>Draws an idle other than the last one. With a single idle it stays on that one.</summary>
    private void SetRandomIdle()
    {
        int idle = 0;
        if (idleCount >= 2)
        {
            do
            {
                idle = Chance.Range(0, idleCount);
            }
            while (idle == lastIdle);
        }

        lastIdle = idle;
        henAnimator?.Set("IdleIndex", idle);
    }

    private void ShowOfflineEgg()
    {
        if (GameController.instance.Live()?.isDataInitialized != true || offlineEgg.Exists() || PlacePoint() is not { } point)
        {
            return;
        }

        var entry = SavedPoint(point.pointID);
        if (entry is not { offlineEggs: > 0 } || !eggInstantiatePoint.Exists())
        {
            return;
        }

        offlineEgg = eggPrefab.Create(eggInstantiatePoint.Position, eggInstantiatePoint.Rotation);
        offlineEgg.Add(new OfflineEggReceipt { source = entry });
        if (eggLayPoint.Exists())
        {
            offlineEgg.Get<EggMover>()?.StartMoving(eggDirection, eggLayPoint, CageID);
        }
    }

    // A loop, not a search with a lambda: every hen asks on every frame, and the lambda's closure was made each time.
    private CagePlacingPointSaving? SavedPoint(int pointId)
    {
        foreach (var saved in BirdsHouseManager.instance.cageSaveList.cagePointsSave)
        {
            if (saved.cageID == CageID && saved.pointID == pointId)
            {
                return saved;
            }
        }

        return null;
    }

    private CageHenPlacePoint? PlacePoint()
    {
        if (hasCachedPoint && Owner.Parent == cachedPointParent && (!cachedPoint.Exists() || Owner.IsInside(cachedPoint.Owner)))
        {
            return cachedPoint;
        }

        cachedPointParent = Owner.Parent;
        cachedPoint = Owner.GetInParents<CageHenPlacePoint>();
        hasCachedPoint = true;
        return cachedPoint;
    }
}
