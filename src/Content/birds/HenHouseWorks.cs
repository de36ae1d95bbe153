namespace Tollbridge.Content;

/// <summary>Turns the washer's brushes while its intake is taking eggs in.</summary>
public sealed class WasherBrushes : Component
{
    const float DegreesPerSecond = 300;

    public EggWashingMachineTrigger intake = null!;
    public SceneObject brushes = null!;

    protected override void OnFrame()
    {
        if (intake.isProcessing)
        {
            brushes.LocalRotation *= Quaternion.Around(Vector3.UnitZ, DegreesPerSecond * Time.Delta);
        }
    }
}

/// <summary>Turns the feeder's wheel while the trough of its cage fills.</summary>
public sealed class FeederDrive : Component
{
    const float DegreesPerSecond = 420;

    public BirdsFoodRestocker feeder = null!;
    public SceneObject wheel = null!;

    protected override void OnFrame()
    {
        if (!feeder.IsPlaced || BirdsHouseManager.instance.FindContainerByID(feeder.CageId) is not { isRefilling: true })
        {
            return;
        }

        wheel.LocalRotation *= Quaternion.Around(Vector3.UnitZ, DegreesPerSecond * Time.Delta);
    }
}

/// <summary>
/// Above the feeder, how much feed is left in its cage's trough, and once it is gone that it wants a box: a trough run dry showed
/// nothing a player noticed, and the eggs stood still for minutes. It says nothing before hens sit in the cage.
/// </summary>
public sealed class FeederGauge : Component
{
    const float Low = 0.25f;

    public BirdsFoodRestocker feeder = null!;
    public SceneObject card = null!;
    public Label level = null!;

    /// <summary>Shown only while the trough is empty.</summary>
    public Label hint = null!;

    // A placed cage stays and its hens never leave, so each is looked for only until it is found.
    ContainerID? trough;
    bool hasHens;

    protected override void OnFrame()
    {
        var house = BirdsHouseManager.instance;
        if (feeder.IsPlaced && !trough.Exists())
        {
            trough = house.FindContainerByID(feeder.CageId);
        }

        hasHens = hasHens || (trough.Exists() && HasHens(house));
        bool shown = feeder.IsPlaced && trough.Exists() && hasHens;
        card.Show(shown);
        if (!shown)
        {
            return;
        }

        float feed = trough!.FeedLevel;
        if (feed <= 0)
        {
            L10n.Set(level, "Trough empty!");
        }
        else
        {
            // In tens: a new number lays its letters out again, and a finer one would do so several times a second.
            L10n.Set(level, "Feed: {0}%", 10 * (int)MathF.Ceiling(feed * 10));
        }

        level.Color = feed < Low ? Theme.Warning : Theme.Ink;
        hint.Owner.Show(feed <= 0);
    }

    bool HasHens(BirdsHouseManager house)
    {
        foreach (var entry in house.Hens)
        {
            if (entry.Live()?.Get<Hen>() is { } hen && hen.CageID == feeder.CageId)
            {
                return true;
            }
        }

        return false;
    }
}

/// <summary>Works the packer's press up and down while a box rides out.</summary>
public sealed class PackerPress : Component
{
    const float StrokesPerSecond = 1.2f, Stroke = 0.22f;

    public PackingTriggerArea packing = null!;
    public SceneObject press = null!;

    private Vector3 rest;
    private float clock;

    protected override void OnCreated() => rest = press.LocalPosition;

    protected override void OnFrame()
    {
        if (!packing.IsWorking && clock % 1 < 0.02f)
        {
            return;
        }

        clock += StrokesPerSecond * Time.Delta;
        press.LocalPosition = rest + Vector3.Down * Stroke * (1 - MathF.Cos(clock * MathF.Tau)) / 2;
    }
}

/// <summary>
/// Stacks as many empty boxes on the packer as it holds, up to the few that fit: a packer that said it needed egg boxes under a
/// full stack of them said two things at once.
/// </summary>
public sealed class EmptyBoxStack : Component
{
    public SuppliedMachine machine = null!;
    public SceneObject[] boxes = [];

    private int shown = -1;

    protected override void OnFrame()
    {
        int count = Math.Min(machine.Stock, boxes.Length);
        if (count == shown)
        {
            return;
        }

        shown = count;
        for (int i = 0; i < boxes.Length; i++)
        {
            boxes[i].Active = i < count;
        }
    }
}
