/*
 * Defines the machines of the cheese line as static recipes. Each pairs a body model, the links on
 * its two sides and a sound with a lambda that fits out a MachineBuilder and returns the machine
 * component. Within a lambda, moving parts come before whatever refers to them. The machines that
 * put pieces of cheese on a belt share the Pieces helper, which fills in the belt fields of their
 * stage.
 */
using static Tollbridge.Content.CheeseMachineModels;
using static Tollbridge.Content.LineLayout;

namespace Tollbridge.Content;

internal static partial class MachineKinds
{
    public static readonly MachineKind Pasteuriser = new(PasteuriserFeet, Link.Pipe, Link.Pipe, MachineSounds.Pasteuriser, kit =>
    {
        // The on argument puts this stage on the heat exchanger part; the other cheese machines
        // leave it out.
        kit.Stage(new CheesePasterizerTrigger { shakeIntensity = 0.07f, stageParticle = kit.Steam(0, 2.05f, 0, Palette.White) },
            on: kit.Part(HeatExchanger, 0, 0, 0));
        return new CheesePasterizerMachine();
    });

    /// <summary>
    /// The model needs its class name in front, because inside this class plain Vat means this very
    /// field.
    /// </summary>
    public static readonly MachineKind Vat = new(CheeseMachineModels.Vat, Link.Pipe, Link.Pipe, MachineSounds.Vat, kit =>
    {
        var rake = kit.Part(Rake, 0, 0, 0).Add(new CheeseVatMachineRotator { rotateDuration = 6, rotationSpeed = 90 });
        kit.Stage(new CheeseVatMachineTrigger { rotator = rake }, outflow: Palette.Cheese);
        return new CheeseVatMachine();
    });

    public static readonly MachineKind Cutter = new(CheeseMachineModels.Cutter, Link.Pipe, Link.Belt, MachineSounds.Cutter, kit =>
    {
        var slab = kit.Part(CurdSlab, 0.1f, BeltHeight, 0).Inactive();
        var stage = Pieces(kit, new CheeseCurdCutterMachineTrigger { smallCheese = slab }, CurdCubes);
        // The harp comes last because its rotator needs the finished stage, which in turn needs
        // the slab.
        kit.Part(Harp, 0, BeltHeight + 0.02f, 0)
            .Add(new CheeseCurdCutterMachineRotator { curdMachineTrigger = stage, moveSpeed = 8, moveDistance = 0.16f });
        return new CheeseCurdCuttingMachine();
    });

    public static readonly MachineKind Mill = new(CheeseMachineModels.Mill, Link.Belt, Link.Belt, MachineSounds.Mill, kit =>
    {
        Pieces(kit, new CheeseCurdMillTrigger(), CurdCrumbs);
        kit.Spins(kit.Part(SpikedRoller, 0.17f, 1.34f, 0), Vector3.Forward, 1.5f);
        // The same rate about the opposite axis, so the two rollers turn against each other.
        kit.Spins(kit.Part(SpikedRoller, -0.17f, 1.34f, 0), Vector3.Back, 1.5f);
        kit.Spins(kit.Part(Fittings.Flywheel, -0.35f, 0.52f, 0.4f), Vector3.Forward, 1);
        return new CheeseCurdMillMachine();
    });

    public static readonly MachineKind Press = new(CheeseMachineModels.Press, Link.Belt, Link.Belt, MachineSounds.Press, kit =>
    {
        var plate = kit.Part(PressPlate, 0, 1.32f, 0)
            .Add(new CheesePressMachineRotator { pressDistance = 0.28f, pressSpeed = 1.2f, delayBetweenPresses = 0.25f, pressEnabled = false });
        Pieces(kit, new CheesePressMachineTrigger { rotator = plate }, YoungWheel);
        return new CheesePressMachine();
    });

    public static readonly MachineKind AgingRoom = new(CheeseMachineModels.AgingRoom, Link.Belt, Link.Belt, MachineSounds.AgingRoom, kit =>
    {
        Pieces(kit, new CheeseAgingRoomMachineTrigger(), RipeWheel);
        kit.Spins(kit.Part(Fittings.Fan, 0, 2.28f, 0.53f).Scaled(0.5f), Vector3.Forward, 2);
        // The sign is placed first, because its start position is read back from it; yTarget then
        // lies 0.14 above that start.
        var sign = kit.Part(Wedge, 0, 2.64f, 0.3f);
        sign.Add(new FloatingRotatingCheese { fixedStartPosition = sign.LocalPosition, yTarget = 2.78f, moveSpeed = 0.15f });
        return new CheeseAgingMachine();
    });

    /// <summary>
    /// Fills in the belt fields before handing the stage to the kit, and returns it as its own
    /// type, so that Cutter can pass it on to the harp.
    /// </summary>
    private static T Pieces<T>(MachineBuilder kit, T stage, Mesh piece) where T : CheesePieceStage
    {
        stage.cheesePrefab = OnBelt(piece);
        stage.cheeseDestination = kit.BeltWay().Children[0];
        stage.moveSpeed = 0.7f;
        return kit.Stage(stage);
    }
}
