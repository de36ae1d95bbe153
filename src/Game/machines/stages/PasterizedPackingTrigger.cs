namespace Tollbridge.Game;

/// <summary>The packer's inlet: it passes each unit straight on to the packing station.</summary>
public class PasterizedPackingTrigger : MilkStage
{
    public SceneObject finalDestination = null!;

    public override bool HoldsMilk => false;

    protected override void Accept(NoShowMilk milk) => HandOn(milk, finalDestination);
}
