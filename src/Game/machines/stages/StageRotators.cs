namespace Tollbridge.Game;

/// <summary>A part that turns for a while at its stage's request, and stands still while the machine is broken.</summary>
public abstract class StageRotator : Component
{
    public Vector3 rotationAxis = Vector3.Up;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 100;

    /// <summary>Seconds that one unit of milk is turned for.</summary>
    public float rotateDuration;
    public bool startRotation;
    public bool rotationComplete;

    private float rotateTimer;

    protected ProcessingMachines? ownerMachine { get; private set; }

    protected override void OnCreated() => ownerMachine = MachineDamageGate.FindOwner(this);

    protected override void OnFrame()
    {
        if (!startRotation || MachineDamageGate.IsBroken(ownerMachine))
        {
            return;
        }

        Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Quaternion.Around(rotationAxis, rotationSpeed * Time.Delta));
        rotateTimer += Time.Delta;
        if (rotateTimer >= rotateDuration)
        {
            rotateTimer = 0;
            startRotation = false;
            rotationComplete = true;
        }
    }
}

public class CentrifugalRotator : StageRotator;

public class CheeseVatMachineRotator : StageRotator
{
    public CheeseVatMachineRotator() => rotationSpeed = 10;
}

/// <summary>The boiler's stirrer, which also raises the milk in the kettle and lights the fire under it.</summary>
public class BoilerRotator : StageRotator
{
    public SceneObject? Flame;
    public SceneObject? Smoke;

    /// <summary>The surface of the milk, which moves between the two heights below.</summary>
    public SceneObject milk = null!;
    public float emptyTargetY = 0.5f;
    public float fullTargetY = 1.5f;

    private PasterizedBoilerTrigger? boilerTrigger;

    protected override void OnCreated()
    {
        base.OnCreated();
        var machine = ownerMachine.Live()?.Owner ?? Owner.Parent ?? Owner;
        boilerTrigger = machine.GetAllInChildren<PasterizedBoilerTrigger>(includeInactive: true).FirstOrDefault(stage => stage.rotator == this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        bool whole = !MachineDamageGate.IsBroken(ownerMachine);
        if (whole)
        {
            var surface = milk.LocalPosition;
            milk.LocalPosition = surface.WithY(startRotation ? Maths.Approach(surface.Y, fullTargetY, Time.Delta) : emptyTargetY);
        }

        bool burning = whole && (boilerTrigger.Exists() ? boilerTrigger.HoldsMilk : startRotation);
        Flame.Show(burning);
        Smoke.Show(burning);
    }
}
