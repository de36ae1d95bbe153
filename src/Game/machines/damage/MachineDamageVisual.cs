namespace Tollbridge.Game;

/// <summary>The look of a broken machine: sooty, smoking, and with its own effects stopped. Added at its first breakdown.</summary>
public class MachineDamageVisual : Component
{
    public const string SmokePath = "MachineDamage/MachineDamageSmoke";

    private static readonly Color TintColor = new(0.48f, 0.43f, 0.40f, 1);

    private readonly List<(MeshView view, Color tint)> tinted = [];
    private List<Particles> machineParticles = [];
    private readonly List<Particles> wasPlaying = [];
    private SceneObject? smoke;
    private bool showingDamage;

    public static void Apply(ProcessingMachines machine, bool damaged) =>
        (damaged ? machine.Owner.GetOrAdd<MachineDamageVisual>() : machine.Get<MachineDamageVisual>())?.SetDamaged(damaged);

    protected override void OnCreated() => machineParticles = GetAllInChildren<Particles>(includeInactive: true);

    /// <summary>A stage may start its effect while the machine is broken; that one waits for the repair too.</summary>
    protected override void OnAfterFrame()
    {
        if (showingDamage)
        {
            SilenceParticles();
        }
    }

    protected override void OnDisabled() => SetDamaged(false);

    private void SetDamaged(bool damaged)
    {
        if (showingDamage == damaged)
        {
            return;
        }

        showingDamage = damaged;
        if (damaged)
        {
            Tint();
            SilenceParticles();
            StartSmoke();
            return;
        }

        tinted.ForEach(part => part.view.Tint = part.tint);
        tinted.Clear();
        smoke.Show(false);
        wasPlaying.ForEach(effect => effect.Emit(true));
        wasPlaying.Clear();
    }

    /// <summary>Lamps and signs give their own light, and stay readable.</summary>
    private void Tint()
    {
        foreach (var view in GetAllInChildren<MeshView>().Where(view => !view.Material.Unlit))
        {
            tinted.Add((view, view.Tint));
            view.Tint = TintColor;
        }
    }

    private void SilenceParticles()
    {
        foreach (var effect in machineParticles)
        {
            if (effect.IsPlaying)
            {
                wasPlaying.Add(effect);
                effect.Stop(clear: true);
            }
        }
    }

    private void StartSmoke()
    {
        smoke = smoke.Live() ?? Assets.Load<Template>(SmokePath)?.Create(Owner);
        if (smoke.Exists())
        {
            var bounds = MachineShape.WorldBounds(Owner);
            smoke.SetPose(bounds.Center.WithY(bounds.Max.Y), Quaternion.Facing(Vector3.Up));
            smoke.Active = true;
            smoke.Get<Particles>()?.Play();
        }
    }
}
