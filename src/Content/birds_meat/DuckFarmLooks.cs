namespace Tollbridge.Content;

/// <summary>Moves a duck machine's parts while it works, and opens the feeder's lid while a bag pours into it.</summary>
public sealed class DuckMachineWorks : Component
{
    private const float Pickup = 2;
    private const float LidOpen = -70;

    public List<MovingPart> parts = [];
    public SceneObject? lid;

    private DuckMachine? machine;
    private float speed;
    private float clock;
    private float lidAngle;

    protected override void OnCreated() => machine = Get<DuckMachine>();

    protected override void OnFrame()
    {
        bool working = IsWorking();
        speed = Maths.Approach(speed, working ? 1 : 0, Pickup * Time.Delta);
        if (speed > 0)
        {
            clock += speed * Time.Delta;
            foreach (var part in parts)
            {
                part.Pose(clock);
            }
        }

        if (lid.Exists())
        {
            lidAngle = Maths.Approach(lidAngle, working ? LidOpen : 0, 140 * Time.Delta);
            lid.LocalAngles = new Vector3(lidAngle, 0, 0);
        }
    }

    private bool IsWorking()
    {
        if (machine is not { itemsSavingProps.isPlacedRight: true } || DuckFarmManager.Instance.Live() is not { IsPurchased: true } farm)
        {
            return false;
        }

        return machine.kind switch
        {
            DuckMachine.MachineKind.Feeder => farm.refilling,
            DuckMachine.MachineKind.Washer => farm.washerAudio.IsPlaying,
            _ => farm.packerAudio.IsPlaying,
        };
    }
}

/// <summary>A ring on the water that swells and fades, or a mood sign that rises and turns to the camera.</summary>
public sealed class Ripple : Component
{
    public bool rises;

    private float age;
    private Vector3 rest;

    protected override void OnEnabled()
    {
        age = 0;
        rest = Owner.LocalPosition;
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        if (rises)
        {
            Owner.LocalPosition = rest + Vector3.Up * (0.6f * MathF.Min(age, 1.5f) + 0.05f * MathF.Sin(age * 5));
            if (Camera.Main.Live() is { } camera)
            {
                Owner.Rotation = Quaternion.Facing((Position - camera.Position).Flat.Normalized is { } away && away != Vector3.Zero ? away : Vector3.UnitZ);
            }

            return;
        }

        // The ring follows its duck, but lies flat on the water whichever way the duck turns.
        Owner.Rotation = Quaternion.Identity;
        Owner.LocalScale = new Vector3(1 + 0.25f * MathF.Sin(age * 3));
    }
}
