namespace Tollbridge.Content;

/// <summary>Makes a line machine's work seen and heard: its parts move, its motor runs, and its lamp tells how things stand.</summary>
public abstract class LineWorks : Component
{
    /// <summary>How quickly the parts get up to speed and run down, in full speeds a second.</summary>
    private const float Pickup = 2;

    public MeshView lamp = null!;
    public Speaker speaker = null!;
    public List<MovingPart> parts = [];

    private bool wasWorking;
    private float speed;
    private float clock;

    protected ProcessingMachines? Machine { get; private set; }

    protected abstract bool IsWorking { get; }

    /// <summary>The lamp of a machine that is neither broken nor working.</summary>
    protected virtual Color IdleLamp => Palette.Roof;

    protected override void OnCreated() => Machine = Get<ProcessingMachines>();

    protected override void OnFrame()
    {
        bool working = IsWorking;
        if (working != wasWorking)
        {
            wasWorking = working;
            SwitchMotor(working);
        }

        speaker.Muted = SoundController.instance?.isSoundOn != true || Time.Scale == 0;
        lamp.Tint = MachineDamageGate.IsBroken(Machine) ? Palette.Red : working ? Color.Hex(0x6BF05A) : IdleLamp;
        speed = Maths.Approach(speed, working ? 1 : 0, Pickup * Time.Delta);
        if (speed > 0)
        {
            clock += speed * Time.Delta;
            foreach (var part in parts)
            {
                part.Pose(clock);
            }
        }
    }

    private void SwitchMotor(bool on)
    {
        if (on)
        {
            speaker.Play();
        }
        else
        {
            speaker.Stop();
        }
    }
}

/// <summary>A dairy machine's works, which also show the milk it holds.</summary>
public sealed class MachineWorks : LineWorks
{
    public MilkStage stage = null!;

    /// <summary>Shown while the machine holds milk.</summary>
    public SceneObject? contents;

    protected override bool IsWorking => stage.IsWorking;

    /// <summary>Yellow means that the machine has milk but is waiting, for supplies or for a second can.</summary>
    protected override Color IdleLamp => stage.HoldsMilk ? Palette.Yellow : Palette.Roof;

    protected override void OnFrame()
    {
        base.OnFrame();
        contents.Show(stage.HoldsMilk);
    }
}

/// <summary>A part that spins about an axis or strokes along one, so many times a second.</summary>
public sealed class MovingPart(SceneObject part, float rate, Vector3 spin = default, Vector3 stroke = default, float phase = 0)
{
    private readonly Vector3 rest = part.LocalPosition;

    public void Pose(float seconds)
    {
        float turns = (seconds * rate + phase) % 1;
        if (spin != default)
        {
            part.LocalRotation = Quaternion.Around(spin, turns * 360);
        }
        else
        {
            part.LocalPosition = rest + stroke * (1 - MathF.Cos(turns * MathF.Tau)) / 2;
        }
    }
}
