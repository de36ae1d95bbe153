/*
 * Defines the machines of the powdered milk and yogurt lines in the same form as the other kinds:
 * models, links, a sound and a fitting lambda. The lambda adds the stage and the moving parts to
 * the kit, then returns the machine component. Several rates are matched by hand to the beat of
 * the machine's sound in MachineSounds, so the two should be changed together.
 */
using static Tollbridge.Content.LineLayout;

namespace Tollbridge.Content;

internal static partial class MachineKinds
{
    public static readonly MachineKind Evaporator = new(PowderMachineModels.Evaporator, Link.Pipe, Link.Pipe, MachineSounds.Evaporator, kit =>
    {
        kit.Stage(new PowderMilkEvaporatorTrigger { stageParticle = kit.Steam(0, 3.35f, 0, Palette.White, size: 0.35f) },
            outflow: Palette.Lamplight);
        kit.Spins(kit.Part(Fittings.Fan, 0, 0.56f, 0.65f), Vector3.Forward, 3);
        return new PowderMilkEvaporator();
    });

    public static readonly MachineKind PacketFiller = new(
        PowderMachineModels.PacketFiller, Link.Pipe, Link.Belt, MachineSounds.PacketFiller, kit =>
    {
        // Made before the stage, which holds a reference to it; the same object is returned at the
        // end.
        var filler = kit.Filler(new PowderMilkFillingMachine());
        kit.Stage(new PowderMilkFillingTrigger
        {
            machine = filler,
            finalDestination = kit.NextStage,
            bottlePrefab = OnBelt(kit.Dairy.Cow.Mesh, BeltScale),
            goatBottlePrefab = OnBelt(kit.Dairy.Goat.Mesh, BeltScale),
            spawnPoint = kit.Root.Point("Packet Start", 0.62f, BeltHeight, 0),
            bottlePathParent = kit.BeltWay(),
            conveyorSpeed = 0.6f,
            packsPerMilk = kit.Dairy.PacksPerCan,
            packsRequired = Economy.Goods.PowderPacksPerBox,
        });
        // One stroke in 1.5 seconds, the interval at which the PacketFiller sound repeats.
        kit.Strokes(kit.Part(MilkMachineModels.Nozzle, 0, 1.45f, 0), Vector3.Down * 0.15f, 1 / 1.5f);
        kit.Spins(kit.Part(PowderMachineModels.FilmReel, 0.68f, 1.63f, 0), Vector3.Forward, 0.7f);
        return filler;
    });

    public static readonly MachineKind Homogeniser = new(
        YogurtMachineModels.Homogeniser, Link.Pipe, Link.Pipe, MachineSounds.Homogeniser, kit =>
    {
        kit.Stage(new YogurtStageTrigger());
        kit.Spins(kit.Part(Fittings.Flywheel, -0.3f, 0.6f, 0.51f), Vector3.Forward, 1.67f);
        // The pistons stand at x -0.37, 0 and 0.37, a third of a turn apart. With MovingPart's
        // cosine they start 0, 0.24 and 0.24 below rest. Three pistons at 1.67 strokes a second
        // make five strokes a second, which is the 0.2 second thud of the Homogeniser sound; the
        // flywheel keeps the same rate.
        for (int i = 0; i < 3; i++)
        {
            kit.Strokes(kit.Part(YogurtMachineModels.Piston, (i - 1) * 0.37f, 1.68f, 0), Vector3.Down * 0.32f, 1.67f, phase: i / 3f);
        }

        return new YogurtHomogenizerMachine();
    });

    public static readonly MachineKind Inoculator = new(YogurtMachineModels.Inoculator, Link.Pipe, Link.Pipe, MachineSounds.Inoculator, kit =>
    {
        kit.Stage(new YogurtInoculationTrigger { stageParticle = kit.Steam(-0.74f, 1.35f, 0.3f, Palette.Green, size: 0.1f) });
        kit.Strokes(kit.Part(YogurtMachineModels.Plunger, 0, 1.98f, 0), Vector3.Down * 0.3f, 0.4f);
        // The supply point has the same x and z as the green steam above, 0.25 lower.
        return kit.Supplied(new YogurtInoculationMachine(), Economy.Articles.Bacteria, new Vector3(-0.74f, 1.1f, 0.3f));
    });

    public static readonly MachineKind Fermenter = new(YogurtMachineModels.Fermenter, Link.Pipe, Link.Pipe, MachineSounds.Fermenter, kit =>
    {
        kit.Stage(new YogurtStageTrigger { stageParticle = kit.Steam(0, 2, 0.1f, Palette.Pink, size: 0.2f) }, outflow: Palette.Pink);
        kit.Spins(kit.Part(YogurtMachineModels.Agitator, 0.37f, 2.12f, 0.1f), Vector3.Up, 0.6f);
        kit.Spins(kit.Part(YogurtMachineModels.Agitator, -0.37f, 2.12f, 0.1f), Vector3.Down, 0.6f);
        return new YogurtFermentationMachine();
    });

    /// <summary>
    /// Shares its whole fitting with BottleFiller; only the model differs here, and FitFiller takes
    /// the product from kit.Dairy.
    /// </summary>
    public static readonly MachineKind CupFiller = new(YogurtMachineModels.CupFiller, Link.Pipe, Link.Belt, MachineSounds.Filler, FitFiller);
}
