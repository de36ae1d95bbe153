/*
 * Defines the pasteurised line's machines and the two helpers that other kinds share, OnBelt and
 * FitFiller. A kind holds a model, its links on either side, a sound and a lambda that receives a
 * MachineBuilder, adds parts and a stage to it, and returns the machine component. What varies
 * with the product, such as packs per can or the cow and goat meshes, is read from kit.Dairy.
 * Objects that refer to one another are made in order of need, so moving a line may leave a
 * reference without its target.
 */
using static Tollbridge.Content.LineLayout;
using static Tollbridge.Content.MilkMachineModels;
using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>The kinds of machine that the pasteurised line is made of, several of which the other lines share.</summary>
internal static partial class MachineKinds
{
    /// <summary>Things on a belt are shown larger than life, to be seen from across the hall.</summary>
    private const float BeltScale = 1.5f;

    /// <summary>Half the width of the packer's cabinet and hood, past which its rollers run.</summary>
    private const float CabinetHalfWidth = 0.65f;

    /// <summary>
    /// The first machine of a line, hence no link on its incoming side.
    /// </summary>
    public static readonly MachineKind Intake = new(MilkMachineModels.Intake, Link.None, Link.Pipe, MachineSounds.Pump, kit =>
    {
        var line = kit.Dairy;
        // The unit of milk it spawns is an unseen trigger sphere that carries the line's packs per
        // can as its bottle count.
        var intake = new StarterMachine
        {
            cubeGeneratePoint = kit.Stage(new PasterizedStarterTrigger()).Owner,
            milkEnterPoint = kit.Root.Point("Cradle", 0.8f, 1.83f, 0).Turned(0, 0, 115),
            particleEffectPrefab = kit.Stream(0.08f, 1.5f, 0.06f, 0.55f),
            objectToSpawn = new Template(() => Thing("Milk", Tags.NoShowMilk, Layers.Unseen)
                .With(new SphereCollider { Radius = 0.05f, IsTrigger = true }, new NoShowMilk { bottlesCount = line.PacksPerCan })),
        };
        // MachineWorks shows and hides this each frame according to whether the stage holds milk,
        // so it starts hidden.
        kit.Works.contents = kit.Part(FunnelMilk, 0, 1.08f, 0).Inactive();
        kit.Spins(kit.Part(Fittings.Flywheel, -0.62f, 0.5f, 0.62f), Vector3.Forward, 1.2f);
        if (line.CountsCans)
        {
            // At 200 units to the metre the 0.9 by 0.3 board is 180 by 60 units, which is the
            // space that the size 42 text has to fit. Lines that don't count cans leave both
            // counter fields unset.
            var sign = kit.Root.Sign(0.9f, 0.3f, unitsPerMetre: 200).Hung(new Vector3(0, 2.35f, -0.6f), Vector3.Forward).Hidden();
            intake.counterText = sign.Image(Theme.FlatFrame, line.Accent).Fill().Value("", Theme.Title.In(Color.White).At(42)).Fill();
            intake.counterCanvas = sign.Owner;
        }

        return intake;
    });

    public static readonly MachineKind Chiller = new(MilkMachineModels.Chiller, Link.Pipe, Link.Pipe, MachineSounds.Chiller, kit =>
    {
        kit.Stage(new PasterizedChillerTrigger { stageParticle = kit.Steam(0, 2.05f, 0.05f, Palette.Glass) });
        kit.Spins(kit.Part(Fittings.Fan, 0.16f, 1.7f, 0.33f), Vector3.Forward, 2.5f);
        return new ChillingMachine();
    });

    public static readonly MachineKind Boiler = new(MilkMachineModels.Boiler, Link.Pipe, Link.Pipe, MachineSounds.Boiler, kit =>
    {
        var steam = kit.Steam(0, 1.35f, 0, Palette.White, size: 0.4f);
        // The steam's object starts inactive and is handed to the rotator as Smoke, so the
        // particles have to start by themselves when it is switched on.
        steam.PlaysOnWake = true;
        // The kettle's milk is placed at 0.8, the same height as emptyTargetY, so it starts at the
        // empty level; fullTargetY is 0.49 higher. Move the part and both targets must follow.
        var stirrer = kit.Part(Stirrer, 0, 0, 0).Add(new BoilerRotator
        {
            rotateDuration = 5,
            rotationSpeed = 216,
            Flame = kit.Part(Flames, 0, 0.3f, 0.61f).Inactive(),
            Smoke = steam.Owner.Inactive(),
            milk = kit.Part(KettleMilk, 0, 0.8f, 0),
            emptyTargetY = 0.8f,
            fullTargetY = 1.29f,
        });
        kit.Stage(new PasterizedBoilerTrigger { rotator = stirrer });
        return new MilkBoilerMachine();
    });

    public static readonly MachineKind Centrifuge = new(MilkMachineModels.Centrifuge, Link.Pipe, Link.Pipe, MachineSounds.Centrifuge, kit =>
    {
        // The rotor exists before the stage, since the stage is given it to turn.
        var rotor = kit.Part(Rotor, 0, 0, 0).Add(new CentrifugalRotator { rotateDuration = 4, rotationSpeed = 500 });
        kit.Stage(new PasterizedCentrifugalTrigger { rotator = rotor });
        return new CentrifugalMachine();
    });

    public static readonly MachineKind BottleFiller =
        new(MilkMachineModels.BottleFiller, Link.Pipe, Link.Belt, MachineSounds.Filler, FitFiller);

    public static readonly MachineKind Packer = new(MilkMachineModels.Packer, Link.Belt, Link.Belt, MachineSounds.Packer, kit =>
    {
        var packer = kit.Supplied(new PackingMachine(), Economy.Articles.PackingBoxes, new Vector3(0.27f, 2.05f, 0));
        // The path is in order of travel: along the belt to just short of its end, then to the
        // drop point, 0.05 lower.
        var station = new PackingTriggerArea
        {
            machine = packer,
            packedBoxSpawnPoint = kit.Root.Point("Box Start", -0.25f, BeltHeight, 0),
            movingPath =
            [
                kit.Root.Point("Track End", ConveyorEnd - 0.1f, BeltHeight, 0),
                kit.Root.Point("Drop", DropPoint - 0.1f, BeltHeight - 0.05f, 0),
            ],
            conveyorSpeed = 0.8f,
        };
        // MachineWorks reads its stage every frame for the motor, lamp and contents, so it must be
        // set here along with the packer's own reference.
        kit.Works.stage = packer.machineTrigger = kit.Trigger(station, StagePoint + Vector3.Up * 0.6f);
        // Comes after the station, whose Owner it takes as destination. The station's trigger sits
        // 0.6 above this one.
        kit.Trigger(new PasterizedPackingTrigger { finalDestination = station.Owner }, StagePoint);
        // 1.33 strokes a second is one in 0.75 seconds, in time with the thud of the Packer sound.
        kit.Strokes(kit.Part(Ram, -0.33f, 2.1f, 0), Vector3.Down * 0.3f, 1.33f);
        kit.Spins(kit.Part(TapeReel, -0.33f, 1.25f, 0.53f), Vector3.Forward, 1);

        // The machine's block takes in the air around its rollers to the end of the conveyor: past them, the aim rests on the box
        // that came off them, not on the packer.
        kit.Root.Add(new SeeThrough
        {
            solidParts =
            [
                new(new(-CabinetHalfWidth, 0, -1), new(2, 3, 1)),
                new(new(ConveyorEnd, BeltHeight - 0.1f, -0.36f), new(0, BeltHeight + 0.05f, 0.36f)),
            ],
        });
        return packer;
    });

    /// <summary>
    /// Wraps a mesh as a template for things that ride a belt. Cheese pieces keep the default scale
    /// of 1, while bottles and packets pass BeltScale.
    /// </summary>
    private static Template OnBelt(Mesh mesh, float scale = 1) => new(() => Thing(mesh.Name).Model(mesh).Scaled(scale));

    /// <summary>
    /// Fits both BottleFiller and CupFiller. The filler is made first, because the stage refers to
    /// it, and is then returned as the machine.
    /// </summary>
    private static MilkFillingMachine FitFiller(MachineBuilder kit)
    {
        var filler = kit.Filler(new MilkFillingMachine());
        // Bottles start at x 0.62 and stop at -0.05, where the fill stream and the nozzle are also
        // centred to within 0.05.
        kit.Stage(new PasterizedFillingTrigger
        {
            machine = filler,
            bottlePrefab = OnBelt(kit.Dairy.Cow.Mesh, BeltScale),
            goatBottlePrefab = OnBelt(kit.Dairy.Goat.Mesh, BeltScale),
            goatBottleScale = 1,
            spawnPoint = kit.Root.Point("Bottle Start", 0.62f, BeltHeight, 0),
            fillPoint = kit.Root.Point("Fill Point", -0.05f, BeltHeight, 0),
            bottlePathParent = kit.BeltWay(),
            conveyorSpeed = 0.8f,
            stopDurationAtFillPoint = 0.6f,
            canFillVfx = kit.Stream(0, 1.4f, 0.018f, 0.45f),
        });
        // One stroke in 1.5 seconds, the interval of the bell in the Filler sound.
        kit.Strokes(kit.Part(Nozzle, 0, 1.45f, 0), Vector3.Down * 0.12f, 1 / 1.5f);
        return filler;
    }
}
