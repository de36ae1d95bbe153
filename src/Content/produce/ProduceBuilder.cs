/*
 * Assembles a station's scene object around Root, with one ProduceWorks to run its moving parts,
 * lamp and sound. Build first lets the station fit itself through the public methods here, which
 * hang children on Root and fill in the works, then makes the returned machine placeable and
 * attaches the works last. Root and the works belong to the builder, so each Build needs a new
 * one, as the catalogue does. Way yields its points lazily: they are added to Root when the result
 * is enumerated, and again if it is enumerated twice.
 */
using static Tollbridge.Content.LineLayout;
using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>Puts together the template of one produce station, on the measures of the dairy's machines.</summary>
public sealed class ProduceBuilder(ProduceStation station, Color accent)
{
    private const float Height = 2;
    private const float SignDistance = 14;
    private static readonly Vector3 VolumeSize = new(0.7f, 0.7f, 0.8f);
    private static readonly Material OwnLight = new("Own Light") { Unlit = true };
    /// <summary>
    /// The case is 0.05 deep, so its front lies at 0.025 and the lit panel at 0.027 clears it. The
    /// count in Supplied hangs at 0.04, in front of both.
    /// </summary>
    private static readonly Mesh Screen = new(() =>
        Shapes.Box(0.58f, 0.26f, 0.05f, Palette.Iron, round: 0.02f) + Shapes.Panel(0.52f, 0.2f, Theme.Paper).Glowing(0.6f).At(0, 0, 0.027f)
        + Shapes.Box(0.05f, 0.32f, 0.05f, Palette.DarkSteel).At(0, -0.2f, -0.05f));

    public SceneObject Root { get; } = Thing(station.Article.Name, Tags.Machine).Model(BodyOf(station, accent), Material.Default, Materials.Glass);

    private readonly ProduceWorks works = new();

    public SceneObject Build()
    {
        var machine = station.Fit(this);
        MakePlaceable(machine);
        // Despite its name, smokeEffect holds a notice sign here, as vfx does in Supplied.
        machine.smokeEffect = MachineBuilder.Notice(Root, Icons.Hammer, Color.White, "Broken", "Repair it with the hammer", 2.35f);
        works.lamp = Root.Child("Lamp").Model(Fittings.Lamp, OwnLight).At(-0.85f, ProduceMachineModels.Belt + 0.2f, 0.45f).Require<MeshView>();
        works.speaker = Root.Add(new Speaker { Sound = station.Sound, Loop = true, Positional = true, MaxDistance = 11 });
        var plate = Root.SignText(station.Article.Name, 1.24f, 0.14f, Theme.Ink).Hung(new Vector3(0, 0.1f, Depth / 2 + 0.02f), Vector3.Forward);
        plate.Require<Canvas>().ViewDistance = SignDistance;
        return Root.With(works);
    }

    /// <summary>Waypoints in the station's own space.</summary>
    public IEnumerable<SceneObject> Way(params (float X, float Y, float Z)[] points) =>
        points.Select((point, i) => Root.Point($"Way {i}", point.X, point.Y, point.Z));

    /// <summary>The volume at the head of the belt that takes what drops into it, and does the station's work.</summary>
    public T Volume<T>(T trigger, Vector3? size = null) where T : Component
    {
        Root.Child(typeof(T).Name, Tags.Sensor, Layers.Unseen).At(ProduceStations.Inlet)
            .With(new BoxCollider { Size = size ?? VolumeSize, IsTrigger = true }).Add(trigger);
        // T is only known to be a Component, so a trigger that lacks IStationWork throws here. A
        // second volume would replace the first as the one that decides whether the works run.
        works.station = (IStationWork)trigger;
        return trigger;
    }

    public SceneObject Part(Mesh mesh, float x, float y, float z) => Root.Child(mesh.Name).Model(mesh).At(x, y, z);

    public void Spins(SceneObject part, Vector3 axis, float turnsPerSecond) => works.parts.Add(new MovingPart(part, turnsPerSecond, spin: axis));

    public void Strokes(SceneObject part, Vector3 stroke, float perSecond) => works.parts.Add(new MovingPart(part, perSecond, stroke: stroke));

    public void Steam(float x, float y, float z) =>
        Root.Point("Steam", x, y, z).Turned(-90, 0, 0).Add(new Particles
        {
            Rate = 6,
            Lifetime = 1.6f,
            Speed = 0.5f,
            Spread = 16,
            Variation = 0.4f,
            Area = new(0.3f, 0.3f, 0),
            Size = 0.3f,
            Growth = 2.2f,
            Color = Palette.White.WithAlpha(0.6f),
            PlaysOnWake = true,
        });

    /// <summary>A thin fall from the filler, hidden until the rules show it.</summary>
    public SceneObject Stream(float x, float y, float radius, float length)
    {
        var stream = Part(MilkMachineModels.Stream, x, y, 0).Inactive();
        // Radius and length are used as scale factors on a shared mesh, so they set the stream's
        // proportions without a mesh of its own.
        stream.LocalScale = new(radius, length, radius);
        return stream;
    }

    /// <summary>The rack that the station's supply box unloads into, a screen for its stock and a notice for when that runs out.</summary>
    public T Supplied<T>(T machine, Article supply, Vector3 opening) where T : SuppliedMachine
    {
        machine.placersContainer = Root.Child("Rack").Holding(Thing("Opening").At(opening));
        // The store keeps the opening's place across the floor but sits at belt height, whatever
        // the height of the opening.
        machine.finalPlacedPoint = Root.Child("Store").At(opening.WithY(ProduceMachineModels.Belt));
        var count = Part(Screen, 0.5f, 0.55f, 0.66f).SignValue("0", 0.26f, 0.19f, Theme.Ink).Hung(new Vector3(0, 0, 0.04f), Vector3.Forward);
        count.Require<Canvas>().ViewDistance = SignDistance;
        machine.countingTxt = count;
        machine.vfx = MachineBuilder.Notice(Root, Icons.Warning, Theme.Action, "Out of stock", supply.Name, MachineBuilder.NoticeHeight);
        return machine;
    }

    /// <summary>
    /// Static and given its arguments, because Root's initializer calls it and cannot use instance
    /// members.
    /// </summary>
    private static Mesh BodyOf(ProduceStation station, Color accent) => new(() => Fittings.Stand(accent) + station.Body(accent), station.Article.Name);

    private void MakePlaceable(ProcessingMachines machine)
    {
        // SlotTag must match the tag that HallLine.Floor puts on its placing surface.
        Root.Block(Pitch - 0.1f, Height, Depth).Placeable(machine, on: [station.SlotTag], mass: 40).WalkedAround(Pitch - 0.1f, Depth);
        Root.Require<WalkBlocker>().Enabled = false;
        // The player is taken off the ignored tags and machines are put on; the other tags stay.
        machine.ignoredTags = [.. machine.ignoredTags.Except([Tags.Player]), Tags.Machine];
        machine.objectRelatedTo = ObjectRelavance.Warehouse;
        // The slots take their fixed rotation from the same site centre, so a station is turned
        // the way its slot is.
        machine.currentRotation = ProduceHall.Site.Center.Yaw;
        machine.smoothMovement = false;
    }
}

/// <summary>A produce station's works, which run while its volume has work.</summary>
public sealed class ProduceWorks : LineWorks
{
    public IStationWork? station;

    /// <summary>
    /// With no volume, station is null and the first test is false. A StarterMachine then runs
    /// while it holds placed items, say 3, and stops at 0; another kind of machine without a volume
    /// stays idle.
    /// </summary>
    protected override bool IsWorking => station?.IsWorking == true || Machine is StarterMachine { placedItem.Count: > 0 };
}
