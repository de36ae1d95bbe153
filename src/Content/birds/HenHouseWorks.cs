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
