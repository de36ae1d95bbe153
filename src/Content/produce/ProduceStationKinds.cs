/*
 * Defines the kinds of produce station, each joining an article, a body, a sound and a Fit
 * function. Fit is given a ProduceBuilder, adds the trigger volume, path and moving parts to it,
 * and returns the machine. Conveyor makes the kinds that need no supplies and Batch those that
 * fill containers under a nozzle; the others are written out in full. Paths are in the station's
 * own space and run towards -X, most of them ending at HandoverPoint, one Step further on.
 */
using static Tollbridge.Content.LineLayout;
using static Tollbridge.Content.ProduceMachineModels;
using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>
/// A kind of produce station: its store row, its body and how it is fitted with its volume, waypoints and moving parts. Pieces run
/// along -X, as the milk does in the dairy, and each path ends inside the next station's volume.
/// </summary>
/// <param name="Accent">Each kind has a colour of its own, so that a station is known from across the hall before its plate is read.</param>
public sealed record ProduceStation(Article Article, Func<Color, Model> Body, Sound Sound, Func<ProduceBuilder, ProcessingMachines> Fit)
{
    public Color Accent { get; init; } = Palette.Green;

    /// <summary>
    /// Built from the article's name, not the field's: Pouch gives "Pouch Packer Slot".
    /// </summary>
    public string SlotTag => Article.Name + " Slot";
}

/// <summary>
/// Names declared here hide those from the static usings. So Conveyor means the helper below and
/// not the belt model, and a body that shares its name with a station must be written with
/// ProduceMachineModels in front.
/// </summary>
public static class ProduceStations
{
    /// <summary>Where a station's volume takes pieces, from the belt's start.</summary>
    public static readonly Vector3 Inlet = new(0.8f, Belt + 0.15f, 0);

    /// <summary>Inside the next station's volume, a little above its belt, so that the piece is seen to drop.</summary>
    public static readonly Vector3 Handover = Inlet + Step + Vector3.Up * 0.15f;

    /// <summary>
    /// The same point as a tuple, to go in one list with literal waypoints. It must stay below
    /// Handover, as that stays below Inlet: static fields are filled in order, and an earlier one
    /// would read zeros.
    /// </summary>
    private static readonly (float X, float Y, float Z) HandoverPoint = (Handover.X, Handover.Y, Handover.Z);

    /// <summary>
    /// Has no trigger volume: the starter machine carries the path itself, which begins at the same
    /// spot as finalPlacedPoint.
    /// </summary>
    public static readonly ProduceStation Intake = new ProduceStation(ProduceRows.Articles.Intake, ProduceMachineModels.Intake, MachineSounds.Pump, kit =>
    {
        kit.Spins(kit.Part(Roller, -0.9f, Belt - 0.03f, 0), Vector3.Forward, 1);
        return new StarterMachine
        {
            placersContainer = kit.Root.Child("Rack").Holding(Thing("Hopper").At(0.35f, 1.5f, 0)),
            finalPlacedPoint = kit.Root.Point("Into The Hopper", 0.35f, Belt + 0.1f, 0),
            movingPath = [.. kit.Way((0.35f, Belt + 0.1f, 0), (-0.9f, Belt + 0.1f, 0), HandoverPoint)],
            canEmptyDuration = 1.5f,
        };
    })
    { Accent = Palette.Green };

    public static readonly ProduceStation Slicer = new ProduceStation(ProduceRows.Articles.Slicer, ProduceMachineModels.Slicer, MachineSounds.Cutter, kit =>
    {
        // Made before the volume, because the trigger needs a reference to it. Here the machine
        // holds the path, which starts right under the blade at x 0.1.
        var slicer = new SlicingMachine { movingPath = [.. kit.Way((0.1f, Belt + 0.1f, 0), (-0.9f, Belt + 0.1f, 0), HandoverPoint)] };
        kit.Volume(new SlicingTriggerArea { machine = slicer });
        kit.Spins(kit.Part(Blade, 0.1f, Belt + 0.55f, 0.37f), Vector3.Forward, 3);
        return slicer;
    })
    { Accent = Palette.Red };

    public static readonly ProduceStation Washer = Conveyor(ProduceRows.Articles.Washer, ProduceMachineModels.Washer, MachineSounds.Chiller,
        () => new WashingTriggerArea(), () => new WashingMachine(), kit => kit.Spins(kit.Part(Paddle, 0, Belt + 0.25f, 0), Vector3.Forward, 0.6f)) with
    { Accent = Palette.Blue };

    public static readonly ProduceStation Dryer = Conveyor(ProduceRows.Articles.Dryer, ProduceMachineModels.Dryer, MachineSounds.Chiller,
        () => new DryerTriggerArea(), () => new DryerMachine(), kit =>
        {
            // These must match the two fan housings in the dryer's body.
            foreach (float x in (float[])[0.4f, -0.4f])
            {
                // The controller sits on the parent and the mesh on its child. These rotors are
                // turned by that component, not by kit.Spins.
                kit.Root.Child("Fan").At(x, Belt + 0.62f, 0).With(new FanRotationController { rotationSpeed = 540 })
                    .Child("Rotor").Model(FanRotor);
            }
        }) with
    { Accent = Palette.Teal };

    public static readonly ProduceStation Dehydrator = Conveyor(ProduceRows.Articles.Dehydrator, ProduceMachineModels.Dehydrator,
        MachineSounds.Boiler, () => new DehydrateTriggerArea(), () => new DehydrateMachine(),
        kit => kit.Spins(kit.Part(FanRotor, 0.45f, Belt + 1.55f, -0.05f), Vector3.Up, 2)) with
    { Accent = Palette.Orange };

    /// <summary>
    /// The basket's stroke takes its underside from Belt + 0.24 to Belt - 0.01, below the oil's
    /// level. The waypoints dip to Belt + 0.05 at x 0.1 and leave out the handover, which the
    /// helper adds.
    /// </summary>
    public static readonly ProduceStation Fryer = Conveyor(ProduceRows.Articles.Fryer, ProduceMachineModels.Fryer, MachineSounds.Boiler,
        () => new FryingTriggerArea(), () => new FryingMachine(), kit => kit.Strokes(kit.Part(Basket, 0, Belt + 0.35f, 0), Vector3.Down * 0.25f, 0.7f),
        waypoints: [(0.4f, Belt + 0.1f, 0), (0.1f, Belt + 0.05f, 0), (-0.3f, Belt + 0.1f, 0), (-0.9f, Belt + 0.1f, 0)]) with
    { Accent = Palette.Yellow };

    public static readonly ProduceStation Cooker = Conveyor(ProduceRows.Articles.Cooker, ProduceMachineModels.Cooker, MachineSounds.Boiler,
        () => new BoilerTrigger(), () => new BoilerMachine(), kit =>
        {
            kit.Strokes(kit.Part(Lid, 0, Belt + 0.4f, 0), Vector3.Up * 0.06f, 2.5f);
            kit.Steam(0, Belt + 0.6f, 0);
        }) with
    { Accent = Palette.Brick };

    /// <summary>
    /// Batch hands the trigger its machine as a SuppliedMachine. The cast holds because the factory
    /// beside it makes a PickleMachine; a mismatched pair would compile and throw only when the
    /// station is fitted. The grinder and juicer rely on the same pairing.
    /// </summary>
    public static readonly ProduceStation Pickler = Batch(ProduceRows.Articles.Pickler, ProduceMachineModels.Pickler, ProduceRows.Articles.Jars,
        () => new PickleMachine(), machine => new PickleTrigger { machine = (PickleMachine)machine }) with
    { Accent = Palette.Pine };

    public static readonly ProduceStation Grinder = Batch(ProduceRows.Articles.Grinder, ProduceMachineModels.Grinder, ProduceRows.Articles.PowderCans,
        () => new GrinderMachine(), machine => new GrinderTrigger { machine = (GrinderMachine)machine },
        kit => kit.Spins(kit.Part(Crank, 0.1f, Belt + 0.35f, 0.62f), Vector3.Forward, 1.5f)) with
    { Accent = Palette.DarkWood };

    public static readonly ProduceStation Juicer = Batch(ProduceRows.Articles.Juicer, ProduceMachineModels.Juicer, ProduceRows.Articles.JuiceCans,
        () => new JuicerMachine(), machine => new JuicerMachineTrigger { machine = (JuicerMachine)machine },
        kit => kit.Spins(kit.Part(Screw, 0.35f, Belt + 0.4f, -0.1f), Vector3.Up, 1.2f)) with
    { Accent = Palette.Purple };

    public static readonly ProduceStation Pouch = new ProduceStation(ProduceRows.Articles.Pouch, PouchPacker, MachineSounds.Packer, kit =>
    {
        var pouch = kit.Supplied(new PouchMachine(), ProduceRows.Articles.Pouches, new Vector3(0.1f, Belt + 1.2f, 0));
        // This path stops at x -0.6 on the station's own belt and has no handover point.
        kit.Volume(new PouchTriggerArea { machine = pouch, movingPath = [.. kit.Way((0.1f, Belt + 0.1f, 0), (-0.6f, Belt + 0.1f, 0))] });
        kit.Spins(kit.Part(FilmRoll, 0.1f, Belt + 1.5f, 0.25f), Vector3.Forward, 0.8f);
        return pouch;
    })
    { Accent = Palette.Denim };

    public static readonly ProduceStation Labeller = new ProduceStation(ProduceRows.Articles.Labeller, ProduceMachineModels.Labeller, MachineSounds.Packer, kit =>
    {
        var labeller = kit.Supplied(new LabelllingMachine(), ProduceRows.Articles.Labels, new Vector3(0.1f, Belt + 1.1f, -0.15f));
        // The last waypoint leaves the line, down to 0.3 and out to z 0.9 beside the belt, instead
        // of going to a next station.
        kit.Volume(new LabellingTriggerArea
        {
            machine = labeller,
            movingPath = [.. kit.Way((0.5f, Belt + 0.05f, 0), (0.1f, Belt + 0.05f, 0), (-0.9f, Belt + 0.05f, 0), (-1.05f, 0.3f, 0.9f))],
            conveyorSpeed = 0.8f,
        }, size: new(0.9f, 0.9f, 0.8f));
        kit.Spins(kit.Part(LabelRoll, 0.1f, Belt + 0.8f, -0.3f), Vector3.Forward, 1);
        kit.Strokes(kit.Part(Tamp, 0.1f, Belt + 0.45f, 0), Vector3.Down * 0.15f, 1.3f);
        return labeller;
    })
    { Accent = Color.Hex(0x2F9E8F) };

    public static readonly ProduceStation CanPacker = new ProduceStation(ProduceRows.Articles.CanPacker, ProduceMachineModels.CanPacker, MachineSounds.Packer, kit =>
    {
        var packer = kit.Supplied(new CanPackingMachine(), ProduceRows.Articles.PetPacks, new Vector3(0.8f, Belt + 0.9f, -0.4f));
        // Packs start at x 0.5, apart from the path, whose first waypoint is at 0.1. The path ends
        // beside the belt like the labeller's.
        kit.Volume(new CanPackingTrigger
        {
            machine = packer,
            packedBoxSpawnPoint = kit.Root.Point("Pack Start", 0.5f, Belt + 0.05f, 0),
            movingPath = [.. kit.Way((0.1f, Belt + 0.05f, 0), (-0.9f, Belt + 0.05f, 0), (-1.05f, 0.3f, 0.9f))],
            conveyorSpeed = 0.8f,
        });
        // A stroke of 0.2 to the left from x 0.7 brings the plate to 0.5, where the packs start.
        kit.Strokes(kit.Part(Pusher, 0.7f, Belt + 0.15f, 0), Vector3.Left * 0.2f, 1);
        return packer;
    })
    { Accent = Palette.Barn };

    /// <summary>
    /// Takes factories for the trigger and machine, not instances, because the kind is shared and
    /// Fit may run for several stations, each needing components of its own.
    /// </summary>
    private static ProduceStation Conveyor(Article article, Func<Color, Model> body, Sound sound, Func<ProduceTrigger> trigger,
        Func<ProduceMachine> machine, Action<ProduceBuilder> parts, (float X, float Y, float Z)[]? waypoints = null) =>
        new(article, body, sound, kit =>
        {
            var volume = trigger();
            // Without waypoints of its own a kind gets a straight run from x 0.3 to -0.9. The
            // handover is added in both cases, so callers must not include it.
            volume.movingPath = [.. kit.Way([.. waypoints ?? [(0.3f, Belt + 0.1f, 0), (-0.9f, Belt + 0.1f, 0)], HandoverPoint])];
            kit.Volume(volume);
            parts(kit);
            return machine();
        });

    /// <summary>
    /// Like Conveyor, but for machines that use up a supply. The machine is made first, since the
    /// trigger factory takes it as its argument.
    /// </summary>
    private static ProduceStation Batch<TMachine>(Article article, Func<Color, Model> body, Article supply, Func<TMachine> machine,
        Func<SuppliedMachine, Component> trigger, Action<ProduceBuilder>? parts = null) where TMachine : SuppliedMachine =>
        new(article, body, MachineSounds.Filler, kit =>
        {
            var station = kit.Supplied(machine(), supply, new Vector3(0.45f, Belt + 1.0f, 0));
            var volume = trigger(station);
            var nozzle = kit.Part(Nozzle, 0, Belt + 0.55f, 0);
            kit.Strokes(nozzle, Vector3.Down * 0.1f, 1.4f);
            var fill = kit.Stream(0, Belt + 0.55f, 0.012f, 0.4f);
            // The point under the nozzle is there twice on purpose to keep: the trigger gets five
            // points, and dropping the repeat would move each later one down an index.
            var path = kit.Way((0.35f, Belt + 0.05f, 0), (0, Belt + 0.05f, 0), (0, Belt + 0.05f, 0), (-0.9f, Belt + 0.05f, 0), HandoverPoint);
            // The three triggers are set by their own types, so a new kind of batch trigger needs
            // a case here; one that matches none goes on without path or fill effect.
            switch (volume)
            {
                case PickleTrigger pickle:
                    (pickle.movingPath, pickle.canFillVfx) = ([.. path], fill);
                    break;
                case GrinderTrigger grinder:
                    (grinder.movingPath, grinder.canFillVfx) = ([.. path], fill);
                    break;
                case JuicerMachineTrigger juicer:
                    (juicer.movingPath, juicer.canFillVfx) = ([.. path], fill);
                    break;
            }

            // Added only now, when the trigger already has its path and effect.
            kit.Volume(volume);
            parts?.Invoke(kit);
            return station;
        });
}
