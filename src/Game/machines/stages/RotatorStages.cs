namespace Tollbridge.Game;

/// <summary>A stage whose work is one turn of a part of its machine.</summary>
public abstract class RotatorStage : QueuedStage
{
    public StageRotator rotator = null!;

    protected override Steps Work(NoShowMilk milk)
    {
        yield return UntilRepaired();
        rotator.startRotation = true;
        while (!rotator.rotationComplete)
        {
            yield return Wait.Frame;
        }

        rotator.rotationComplete = false;
    }
}

public class PasterizedBoilerTrigger : RotatorStage;

public class PasterizedCentrifugalTrigger : RotatorStage;

public class CheeseVatMachineTrigger : RotatorStage;
