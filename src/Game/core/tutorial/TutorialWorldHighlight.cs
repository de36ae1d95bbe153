namespace Tollbridge.Game;

/// <summary>Wraps its object in a pulsing glow, to show what a tutorial step is about.</summary>
public sealed class TutorialWorldHighlight : Component
{
    public const string MaterialPath = "TutorialHighlight/TutorialHighlight";
    private const float MinAlpha = 0.25f;
    private const float MaxAlpha = 0.65f;
    private const float PulseSpeed = 4;
    private const float MinScale = 1.1f;
    private const float MaxScale = 1.3f;
    private const string GlowName = "TutorialHighlight";

    private MeshView? glow;

    /// <summary>Whether a view is the glow around a thing, and not the thing.</summary>
    public static bool IsGlow(MeshView view) => view.Owner.Name == GlowName;

    public static TutorialWorldHighlight? Show(SceneObject? target) => target.Live()?.GetOrAdd<TutorialWorldHighlight>();

    public static void Hide(SceneObject? target) => target.Live()?.Get<TutorialWorldHighlight>()?.Remove();

    public static void SetVisible(SceneObject? target, bool visible)
    {
        if (visible)
        {
            Show(target);
        }
        else
        {
            Hide(target);
        }
    }

    public static bool IsTutorialStepActive(string areaId, string subTaskId) =>
        GameTutorialManager.instance is { isTutorialComplete: false } tutorial
        && tutorial.currentArea?.areadId == areaId
        && tutorial.CurrentStep?.subTaskId == subTaskId;

    protected override void OnCreated()
    {
        if (GetInChildren<MeshView>() is not { Mesh: { } mesh } view || Assets.Load<Material>(MaterialPath) is not { } material)
        {
            Log.Warning("[TutorialWorldHighlight] Nothing to highlight on " + Owner.Name);
            Enabled = false;
            return;
        }

        glow = Scene.NewObject(GlowName, view.Owner).Add(new MeshView { Mesh = mesh, Material = material, CastsShadows = false });
        OnFrame();
    }

    protected override void OnFrame()
    {
        float pulse = (MathF.Sin(Time.Now * PulseSpeed) + 1) / 2;
        float scale = Maths.Lerp(MinScale, MaxScale, pulse);
        // The colour is the material's own; the glow only pulses.
        glow!.Tint = Color.White with { A = Maths.Lerp(MinAlpha, MaxAlpha, pulse) };
        glow.Owner.LocalScale = new(scale);

        // Models have their origin at the foot; the glow swells around the middle.
        glow.Owner.LocalPosition = glow.Mesh!.Bounds.Center * (1 - scale);
    }

    protected override void OnDestroyed() => glow.Live()?.Owner.Destroy();
}
