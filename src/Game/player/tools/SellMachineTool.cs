namespace Tollbridge.Game;

/// <summary>The sell machine. The sold object does the selling; this shows the rays and then puts itself away.</summary>
public class SellMachineTool : Component, IToolAction
{
    public const string Pressed = "Pressed";

    private const float RaySeconds = 0.75f;

    public SceneObject machineRays = null!;
    public Sound toolSound = null!;
    public bool raysAppearing;

    public void PerformAction()
    {
        SoundController.instance.OnPlayInteractionSound(toolSound);
        if (!raysAppearing)
        {
            Run(ShowRays());
        }
    }

    public void AutoPerformAction()
    {
    }

    // Also reached when the machine is put away in the middle of its rays, which ends the routine.
    protected override void OnDisabled()
    {
        raysAppearing = false;
        machineRays.Active = false;
    }

    private Steps ShowRays()
    {
        raysAppearing = true;
        Require<Animator>().Trigger(Pressed);
        machineRays.Active = true;
        yield return Wait.Seconds(RaySeconds);
        ToolsManager.instance.OnDeactivateCurrentTool();
    }
}
