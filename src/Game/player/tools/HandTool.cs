namespace Tollbridge.Game;

/// <summary>A tool that only swings and sounds. What it does to the world is decided by the thing it is used on.</summary>
public abstract class HandTool(string swingTrigger) : Component, IToolAction
{
    public Sound toolSound = null!;

    public void PerformAction()
    {
        Require<Animator>().Trigger(swingTrigger);
        SoundController.instance.OnPlayInteractionSound(toolSound);
    }

    public void AutoPerformAction()
    {
    }
}

public class DustBinTool() : HandTool(Swing)
{
    public const string Swing = "DustBinHit";
}

/// <summary>The mop.</summary>
public class BrushTool() : HandTool(Swing)
{
    public const string Swing = "PlayBrush";
}

public class HammerTool() : HandTool(Swing)
{
    public const string Swing = "PlayHammer";
}
