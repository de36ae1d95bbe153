namespace Tollbridge.Game;

/// <summary>A stage whose work is a stretch of time in which its machine is not broken.</summary>
public abstract class TimedStage : QueuedStage
{
    public float processDuration = 5;

    protected override Steps Work(NoShowMilk milk) => MachineDamageGate.WorkFor(ownerMachine, processDuration);
}

public class PasterizedStarterTrigger : TimedStage;

public class PasterizedChillerTrigger : TimedStage;

public class PowderMilkEvaporatorTrigger : TimedStage;

public class YogurtStageTrigger : TimedStage;

/// <summary>Takes one pack of bacteria for each unit. From then on the packer owes the unit's boxes.</summary>
public class YogurtInoculationTrigger : TimedStage
{
    private bool waitsForBacteria;

    public override bool IsWorking => base.IsWorking && !waitsForBacteria;

    protected override Steps Work(NoShowMilk milk)
    {
        yield return UntilRepaired();
        if (ownerMachine.Live() is YogurtInoculationMachine machine)
        {
            while (waitsForBacteria = machine.Stock <= 0)
            {
                yield return Wait.Frame;
            }

            machine.ConsumeStock();
        }

        if (milk.Exists())
        {
            PackingMachine.FindForLine(MachinesType.YogurtLine)?.RegisterIncomingMilk(milk.boxAgainstThem, milk.isGoatMilk);
        }

        yield return Wait.For(base.Work(milk));
    }
}

/// <summary>Shakes the body that it sits on while the milk is heated.</summary>
public class CheesePasterizerTrigger : TimedStage
{
    public float shakeIntensity = 0.05f;

    protected override Steps Work(NoShowMilk milk)
    {
        var body = Owner.Parent ?? Owner;
        var rest = body.LocalPosition;
        var work = base.Work(milk);
        while (work.MoveNext())
        {
            body.LocalPosition = IsBroken ? rest : rest + new Vector3(Jolt(), Jolt(), Jolt()) * shakeIntensity;
            yield return work.Current;
        }

        body.LocalPosition = rest;
    }

    private static float Jolt() => Chance.Range(-0.1f, 0.3f);
}
