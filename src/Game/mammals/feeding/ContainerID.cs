namespace Tollbridge.Game;

/// <summary>The feed in a trough. It rises when the trough is filled, calls the animals to eat, and sinks while they do.</summary>
public partial class ContainerID : Component
{
    /// <summary>Names the trough in the save file.</summary>
    public int id;
    public FoodContainerCategory foodContainerCat;
    public MachinesType mammalType;

    /// <summary>Seconds from full to empty.</summary>
    public float duration = 20;

    /// <summary>Seconds from empty to full.</summary>
    public float fullDuration = 8;

    /// <summary>The world heights of the feed.</summary>
    public float emptytargetY = 0.277f;
    public float fullTargetY = 0.4159637f;
    public float refillStartY = 0.277f;

    /// <summary>The cage or pen that eats here.</summary>
    public int cowConnectionID = FoodContainerData.Unlinked;
    public FoodContainer containerRef = new();
    public bool isRefilling;

    private float timer;
    private float fullTimer;

    public bool IsLinked => cowConnectionID != FoodContainerData.Unlinked;

    /// <summary>How much feed there is, from 0 for none to 1 for a full trough: it rises while filling and sinks while eaten.</summary>
    public float FeedLevel =>
        isRefilling ? Maths.ClampToUnit(fullTimer / fullDuration)
        : containerRef.data.isContainerEmpty ? 0
        : 1 - Maths.ClampToUnit(timer / duration);

    /// <summary>Takes over a saved or a new state, and shows it.</summary>
    public void Adopt(FoodContainerData data)
    {
        containerRef.data = data;
        cowConnectionID = data.cowConnectionID;
        isRefilling = false;
        timer = 0;
        fullTimer = 0;
        RefreshSavedFoodVisual();
    }

    public void Link(int cageOrPen)
    {
        cowConnectionID = cageOrPen;
        containerRef.data.cowConnectionID = cageOrPen;
        containerRef.data.mammalType = mammalType;
        containerRef.data.isActive = true;
    }

    public void StartRefill()
    {
        isRefilling = true;
        containerRef.data.SetFull(true);
    }

    public void RefreshSavedFoodVisual() => SetContainerY(containerRef.data.isContainerEmpty ? 1 : 0, refilling: false);

    /// <summary>The state as it goes into a save file.</summary>
    public FoodContainerData GetDataForSave()
    {
        containerRef.data.containerID = id;
        containerRef.data.containerPosition = Position;
        return containerRef.data;
    }

    protected override void OnCreated() => containerRef.containerObj = Owner;

    protected override void OnFrame()
    {
        if (isRefilling)
        {
            Refill();
        }
        else if (!containerRef.data.isContainerEmpty)
        {
            Drain();
        }
    }

    private static void SetHeight(SceneObject? surface, float from, float to, float progress)
    {
        if (surface.Exists())
        {
            surface.Position = surface.Position.WithY(Maths.Lerp(from, to, progress));
        }
    }

    private void Refill()
    {
        var house = MammalsHouseManager.instance;
        fullTimer += Time.Delta;
        house.KeepWorkSoundPlaying(house.FoodFillingSound, Position);
        SetContainerY(fullTimer / fullDuration, refilling: true);
        if (fullTimer < fullDuration)
        {
            return;
        }

        fullTimer = 0;
        timer = 0;
        isRefilling = false;
        containerRef.data.SetFull(true);
        // Each trough wakes its own eaters: a cow's or a sheep's the animal that it is linked to, a goat's the whole pen, and a
        // hen trough the hens of the house.
        switch (foodContainerCat)
        {
            case FoodContainerCategory.Mammals:
                house.FindCowByID(cowConnectionID)?.StartEating();
                break;
            case FoodContainerCategory.Sheeps:
                house.FindSheepByID(cowConnectionID)?.StartEating();
                break;
            case FoodContainerCategory.Goats:
                house.GoatPenStartEating(cowConnectionID);
                break;
            case FoodContainerCategory.Birds:
                HensStartEating();
                break;
        }
    }

    private void Drain()
    {
        timer += Time.Delta;
        SetContainerY(timer / duration, refilling: false);
        if (timer < duration)
        {
            return;
        }

        timer = 0;
        containerRef.data.SetFull(false);
        if (foodContainerCat == FoodContainerCategory.Birds)
        {
            HensFinishEating();
        }
    }

    private void SetContainerY(float progress, bool refilling)
    {
        if (foodContainerCat == FoodContainerCategory.Birds)
        {
            SetHenFeedHeights(progress, refilling);
        }
        else
        {
            SetHeight(Owner, refilling ? refillStartY : fullTargetY, refilling ? fullTargetY : emptytargetY, progress);
        }
    }
}
