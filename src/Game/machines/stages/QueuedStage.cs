namespace Tollbridge.Game;

/// <summary>A stage that works on its units one at a time, in the order of their arrival, and hands each on to the next stage.</summary>
public abstract class QueuedStage : MilkStage
{
    /// <summary>Where a finished unit is put down: inside the next stage's trigger, and no other.</summary>
    public SceneObject finalDestination = null!;

    /// <summary>Emits while the stage holds milk.</summary>
    public Particles? stageParticle;

    /// <summary>The queue. The unit in work stays at its front until it is handed on.</summary>
    public List<NoShowMilk> activeItems = [];

    public override bool HoldsMilk => activeItems.Count > 0;

    protected override void Accept(NoShowMilk milk)
    {
        if (activeItems.Contains(milk))
        {
            return;
        }

        activeItems.Add(milk);
        if (activeItems.Count == 1)
        {
            Run(ProcessQueue());
        }
    }

    /// <summary>The machine has been sold, and its milk is left where it is for the machine that takes its place.</summary>
    protected override void OnDisabled() => activeItems.Clear();

    protected abstract Steps Work(NoShowMilk milk);

    protected virtual void OnBusyChanged(bool busy) => stageParticle.Emit(busy);

    private Steps ProcessQueue()
    {
        OnBusyChanged(true);
        while (HoldsMilk)
        {
            var milk = activeItems[0];
            yield return Wait.For(Work(milk));
            HandOn(milk, finalDestination);
            activeItems.RemoveAt(0);
        }

        OnBusyChanged(false);
    }
}
