namespace Tollbridge.Game;

/// <summary>A trigger on a machine that catches the milk units put down inside it.</summary>
public abstract class MilkStage : Component
{
    private const float ArrivalDistance = 0.05f;

    /// <summary>Raised when the stage has put a unit down at the next one.</summary>
    public event Action? HandedOn;

    /// <summary>True while the stage holds milk, even if it waits for supplies or a repair.</summary>
    public abstract bool HoldsMilk { get; }

    /// <summary>True while the machine should be seen and heard running.</summary>
    public virtual bool IsWorking => HoldsMilk && !IsBroken;

    protected ProcessingMachines? ownerMachine { get; private set; }

    protected bool IsBroken => MachineDamageGate.IsBroken(ownerMachine);

    protected override void OnCreated() => ownerMachine = MachineDamageGate.FindOwner(this);

    protected override void OnVolumeEnter(Collider other)
    {
        // A spare machine lying beside a line must not take its milk.
        bool isLoose = ownerMachine.Exists() && !ownerMachine.IsPlaced;
        if (!isLoose && other.Owner.Tag == Tags.NoShowMilk && other.Get<NoShowMilk>() is { } milk)
        {
            Accept(milk);
        }
    }

    protected abstract void Accept(NoShowMilk milk);

    protected Wait UntilRepaired() => Wait.For(MachineDamageGate.WaitUntilRepaired(ownerMachine));

    protected void HandOn(NoShowMilk? milk, SceneObject destination)
    {
        if (milk.Exists())
        {
            milk.Owner.SetPose(destination.Position, destination.Rotation);
            HandedOn?.Invoke();
        }
    }

    /// <summary>Slides a bottle, pack or cheese straight to a point. It goes on sliding if the machine breaks.</summary>
    protected static Steps Slide(SceneObject piece, SceneObject target, float speed)
    {
        while (Vector3.Distance(piece.Position, target.Position) > ArrivalDistance)
        {
            piece.Position = Maths.Approach(piece.Position, target.Position, speed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>Slides a piece past each child of <paramref name="way"/> and destroys it at the last.</summary>
    protected static Steps SlideAway(SceneObject piece, SceneObject way, float speed)
    {
        for (int i = 0; i < way.Children.Count; i++)
        {
            yield return Wait.For(Slide(piece, way.Children[i], speed));
        }

        piece.Destroy();
    }
}
