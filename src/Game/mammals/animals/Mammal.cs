namespace Tollbridge.Game;

/// <summary>
/// An animal on its station: it idles, eats for a while when its trough has been filled, and then has something to give.
/// What it has to give is kept in the station's record; a meal is not saved, the trough starts it again after a load.
/// </summary>
public abstract class Mammal : Component
{
    public const string IdleParameter = "IdleIndex";
    public const string EatingParameter = "IsEating";

    public Animator animator = null!;
    public MammalsHouseProcessingMachines station = null!;
    public int idleCount = 3;

    /// <summary>Seconds between two changes of idle.</summary>
    public float idleChangeTime = 50;

    /// <summary>The length of a meal, in seconds.</summary>
    public int eatingCompleteTimer = 20;
    public bool isEating;

    private float timer;
    private float eatingTimer;
    private int lastIdle = -1;

    protected static MammalsHouseManager House => MammalsHouseManager.instance;

    protected ItemSavingProps Record => station.itemsSavingProps;

    /// <summary>The trough is full: starts a meal, unless the animal has a reason not to.</summary>
    public abstract void StartEating();

    protected abstract void OnMealFinished();

    protected void BeginMeal()
    {
        isEating = true;
        animator.Set(EatingParameter, true);
    }

    protected override void OnFrame()
    {
        animator.Enabled = station.IsPlaced;
        if (!station.IsPlaced)
        {
            return;
        }

        if (isEating)
        {
            eatingTimer += Time.Delta;
            if (eatingTimer >= eatingCompleteTimer)
            {
                StopEating();
            }

            return;
        }

        timer += Time.Delta;
        if (lastIdle < 0 || timer >= idleChangeTime)
        {
            timer = 0;
            SetRandomIdle();
        }
    }

    private void StopEating()
    {
        isEating = false;
        eatingTimer = 0;
        animator.Set(EatingParameter, false);
        SetRandomIdle();
        OnMealFinished();
    }

    private void SetRandomIdle()
    {
        int idle;
        do
        {
            idle = Chance.Range(0, idleCount);
        }
        while (idle == lastIdle && idleCount > 1);

        lastIdle = idle;
        animator.Set(IdleParameter, idle);
    }
}
