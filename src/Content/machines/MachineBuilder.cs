using static Tollbridge.Content.LineLayout;
using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>A kind of machine. <paramref name="Fit"/> adds its stage and moving parts, and returns its rules.</summary>
internal sealed record MachineKind(Func<Color, Model> Body, Link In, Link Out, Sound Sound, Func<MachineBuilder, ProcessingMachines> Fit);

/// <summary>Puts together the template of one machine of any line: its body, sign, lamp, sound, notices and slot.</summary>
internal sealed class MachineBuilder(Line line, Station station)
{
    private const float Height = 2;
    private const float TriggerSide = 0.3f;
    private const float SignDistance = 14;

    /// <summary>A notice hangs above the eyes, over the machine's top: at eye height it filled the view of whoever worked the machine.</summary>
    internal const float NoticeHeight = 2.25f;

    private static readonly Material OwnLight = new("Own Light") { Unlit = true };
    private static readonly Mesh NoticeBoard = new(() => Shapes.Box(1.5f, 0.38f, 0.04f, Theme.Warning, round: 0.02f));
    private static readonly Vector3 ScreenFacing = new(0, 0.5f, 0.866f);
    private static readonly Mesh CowScreen = Screen(ProductModels.CowHead);
    private static readonly Mesh GoatScreen = Screen(ProductModels.GoatHead);
    private static readonly Mesh PlainScreen = Screen(null);

    public Line Line => line;

    /// <summary>For the kinds of machine that only a dairy line has.</summary>
    public DairyLine Dairy => line as DairyLine ?? throw new InvalidOperationException($"{station.Article.Name} belongs on a dairy line.");

    public SceneObject Root { get; } = Thing(station.Article.Name, Tags.Machine).Model(station.Mesh, Material.Default, Materials.Glass);

    public MachineWorks Works { get; } = new();

    /// <summary>The middle of the next machine's stage trigger.</summary>
    public SceneObject NextStage => field ??= Root.Child("Next Stage").At(StagePoint + Step);

    public SceneObject Build()
    {
        var machine = station.Kind.Fit(this);
        MakePlaceable(machine);
        machine.smokeEffect = Notice(Root, Icons.Hammer, Color.White, "Broken", "Repair it with the hammer", 2.35f);

        Works.lamp = Root.Child("Lamp").Model(Fittings.Lamp, OwnLight).At(Fittings.LampPoint).Require<MeshView>();
        Works.speaker = Root.Add(new Speaker { Sound = station.Kind.Sound, Loop = true, Positional = true, MaxDistance = 11 });
        var plate = Root.SignText(station.Article.Name, 1.24f, 0.14f, Theme.Ink).Hung(new Vector3(0, 0.1f, Depth / 2 + 0.02f), Vector3.Forward);
        plate.Require<Canvas>().ViewDistance = SignDistance;
        return Root.With(Works);
    }

    /// <summary>A small trigger that only a milk unit put down on its middle will ever touch.</summary>
    public T Trigger<T>(T stage, Vector3 at, SceneObject? on = null) where T : MilkStage =>
        (on ?? Root).Child(typeof(T).Name, Tags.Sensor, Layers.Unseen).At(at)
        .With(new BoxCollider { Size = new(TriggerSide), IsTrigger = true }).Add(stage);

    /// <summary>The stage that does the machine's work and hands the milk to the next one.</summary>
    public T Stage<T>(T stage, SceneObject? on = null, Color? outflow = null) where T : MilkStage
    {
        Works.stage = Trigger(stage, StagePoint, on);
        (stage as QueuedStage)?.finalDestination = NextStage;
        if (station.Kind.Out == Link.Pipe)
        {
            Root.Add(new PipeFlow { stage = stage, color = outflow ?? Palette.Milk });
        }

        return stage;
    }

    public SceneObject Part(Mesh mesh, float x, float y, float z) => Root.Child(mesh.Name).Model(mesh).At(x, y, z);

    public void Spins(SceneObject part, Vector3 axis, float turnsPerSecond) =>
        Works.parts.Add(new MovingPart(part, turnsPerSecond, spin: axis));

    public void Strokes(SceneObject part, Vector3 stroke, float perSecond, float phase = 0) =>
        Works.parts.Add(new MovingPart(part, perSecond, stroke: stroke, phase: phase));

    public Particles Steam(float x, float y, float z, Color color, float size = 0.25f) =>
        Root.Point("Steam", x, y, z).Turned(-90, 0, 0).Add(new Particles
        {
            Rate = 7,
            Lifetime = 1.6f,
            Speed = 0.6f,
            Spread = 16,
            Variation = 0.4f,
            Area = new(size, size, 0),
            Size = size,
            Growth = 2.2f,
            Color = color.WithAlpha(0.6f),
        });

    /// <summary>A thin fall of milk, hidden until the rules show it.</summary>
    public SceneObject Stream(float x, float y, float radius, float length)
    {
        var stream = Part(MilkMachineModels.Stream, x, y, 0).Inactive();
        stream.LocalScale = new(radius, length, radius);
        return stream;
    }

    /// <summary>The way along the belt into the next machine's hood.</summary>
    public SceneObject BeltWay() => Root.Child("Way").Holding(Thing("End").At(0.62f - Pitch, BeltHeight, 0));

    /// <summary>Gives a machine the rack that a supply box unloads into, a screen for its stock and a notice for when that runs out.</summary>
    public T Supplied<T>(T machine, Article supply, Vector3 opening) where T : SuppliedMachine
    {
        machine.placersContainer = Root.Child("Rack").Holding(Thing("Opening").At(opening));
        machine.finalPlacedPoint = Root.Child("Store").At(opening.WithY(BeltHeight));
        machine.countingTxt = Counter(machine is PackFillingMachine ? CowScreen : PlainScreen, 0.32f);
        machine.vfx = Shortage(supply, NoticeHeight);
        return machine;
    }

    public T Filler<T>(T machine) where T : PackFillingMachine
    {
        var (cowPacks, goatPacks) = Dairy.Packs!.Value;
        machine.goatCountingTxt = Counter(GoatScreen, -0.32f);
        machine.goatVfx = Shortage(goatPacks, Dairy.GoatNoticeHeight);
        return Supplied(machine, cowPacks, new Vector3(0.62f, 1.5f, 0));
    }

    private static Mesh Screen(Func<Model>? animal) => new(() =>
    {
        Model face = Shapes.Box(0.58f, 0.26f, 0.05f, Palette.Iron, round: 0.02f)
            + Shapes.Panel(0.52f, 0.2f, Theme.Paper).Glowing(0.6f).At(0, 0, 0.027f)
            + (animal?.Invoke().Scale(1.4f).At(0.16f, 0, 0.03f) ?? []);
        return face.Turn(Quaternion.Facing(ScreenFacing)) + Shapes.Box(0.05f, 0.32f, 0.05f, Palette.DarkSteel).At(0, -0.2f, -0.05f);
    });

    private Label Counter(Mesh screen, float x)
    {
        var count = Part(screen, x, 0.55f, 0.66f).SignValue("0", 0.26f, 0.19f, Theme.Ink)
            .Hung(ScreenFacing * 0.04f + Vector3.Left * (screen == PlainScreen ? 0 : 0.09f), ScreenFacing);
        count.Require<Canvas>().ViewDistance = SignDistance;
        return count;
    }

    private SceneObject Shortage(Article supply, float y) => Notice(Root, Icons.Warning, Theme.Action, "Out of stock", supply.Name, y);

    /// <summary>A card in front of a machine, hidden until the rules show it. The produce stations have the same.</summary>
    internal static SceneObject Notice(SceneObject machine, Sprite icon, Color iconColor, string heading, string text, float y)
    {
        var notice = machine.Child(heading).Model(NoticeBoard, OwnLight).At(0, y, Depth / 2 + 0.05f).Inactive();
        var card = notice.Sign(1.5f, 0.38f, unitsPerMetre: 200).Hung(new Vector3(0, 0, 0.03f), Vector3.Forward);
        card.Icon(icon, 54, iconColor).At(Anchor.Left, 10);
        card.Text(heading, Theme.Title.In(Color.White)).Sized(222, 36).At(Anchor.TopRight, -8, -4);
        card.Text(text, Theme.Strong.In(Theme.Paper)).Sized(222, 34).At(Anchor.BottomRight, -8, 3);
        return notice;
    }

    private void MakePlaceable(ProcessingMachines machine)
    {
        float inlet = station.Kind.In == Link.Belt ? Pitch / 2 : Width / 2;
        float outlet = machine is PackingMachine ? -ConveyorEnd : station.Kind.Out == Link.Belt ? Pitch / 2 : Width / 2;
        var middle = new Vector3((inlet - outlet) / 2, 0, 0);
        Root.Block(inlet + outlet, Height, Depth, middle).Placeable(machine, on: [station.SlotTag], mass: 40)
            .WalkedAround(inlet + outlet, Depth, middle);
        Root.Require<WalkBlocker>().Enabled = false;

        // Belts reach right up to the neighbours. The player does block: the preview jumps onto its slot, and could close around them.
        machine.ignoredTags = [.. machine.ignoredTags.Except([Tags.Player]), Tags.Machine, Tags.NoShowMilk];
        machine.objectRelatedTo = line.Building;
        machine.currentRotation = line.Hall.Center.Yaw;
        machine.smoothMovement = false;
    }
}
