using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>
/// The cash drone with its two loads, the money bag that turns where a reward stands, and a yard of drone paths to fly them
/// in. Nothing on the ranch sends the drone, so they stand only in a place of their own.
/// </summary>
public static class DroneDelivery
{
    public static readonly Mesh Drone = new(() =>
    {
        Model body = Box(0.5f, 0.16f, 0.5f, Yellow, round: 0.07f) + Dome(0.2f, Glass).At(0, 0.08f, 0).Shiny()
            + Box(0.3f, 0.05f, 0.1f, DarkSteel, round: 0.02f).At(0, -0.08f, 0.2f) + Disc(0.035f, Red).AlongZ().At(0, 0, 0.251f).Glowing();
        Model arm = Beam(new(0.18f, 0, 0.18f), new(0.46f, 0.02f, 0.46f), 0.06f, 0.05f, DarkSteel, round: 0.02f)
            + Cylinder(0.05f, 0.1f, Iron, round: 0.015f).At(0.46f, 0, 0.46f)
            + Cylinder(0.24f, 0.012f, Rubber.Shade(1.3f)).At(0.46f, 0.11f, 0.46f)
            + Beam(new(0.28f, 0.114f, 0.46f), new(0.64f, 0.114f, 0.46f), 0.05f, 0.01f, Black, round: 0.004f);
        Model legs = Pipe(Iron, 0.014f, (0.16f, -0.06f, 0.12f), (0.2f, -0.26f, 0.16f), (0.2f, -0.26f, -0.16f), (0.16f, -0.06f, -0.12f)).Mirror();
        return body.Shiny(0.4f) + arm.Ring(4) + legs;
    });

    public static readonly Mesh Briefcase = new(() =>
        Box(0.5f, 0.34f, 0.14f, DarkWood, round: 0.03f) + Box(0.51f, 0.03f, 0.15f, Brass).At(0, 0.2f, 0).Shiny()
        + Pipe(Black, 0.015f, (-0.08f, 0.34f, 0), (-0.08f, 0.4f, 0), (0.08f, 0.4f, 0), (0.08f, 0.34f, 0)) + Tether(0.4f)
        + Box(0.04f, 0.04f, 0.16f, Brass).At(-0.15f, 0.26f, 0).Shiny() + Box(0.04f, 0.04f, 0.16f, Brass).At(0.15f, 0.26f, 0).Shiny());

    public static readonly Mesh Safe = new(() =>
        Box(0.44f, 0.44f, 0.4f, DarkSteel, round: 0.03f).Shiny(0.5f) + Box(0.36f, 0.36f, 0.02f, Steel, round: 0.02f).At(0, 0.04f, 0.2f).Shiny()
        + Cylinder(0.06f, 0.03f, Brass).AlongZ().At(0, 0.22f, 0.21f).Shiny() + Rod(new(0.1f, 0.1f, 0.22f), new(0.1f, 0.34f, 0.22f), 0.014f, Iron)
        + Pipe(Black, 0.014f, (-0.1f, 0.44f, 0), (-0.1f, 0.5f, 0), (0.1f, 0.5f, 0), (0.1f, 0.44f, 0)) + Tether(0.5f));

    public static readonly Mesh MoneyBag = new(() =>
        Lathe(Cardboard.Shade(1.1f), 18, (0, 0), (0.2f, 0.02f), (0.26f, 0.18f), (0.2f, 0.34f), (0.08f, 0.42f), (0.06f, 0.46f), (0.12f, 0.52f), (0, 0.54f))
        + Torus(0.07f, 0.018f, DarkWood, 14).At(0, 0.44f, 0)
        + Cylinder(0.1f, 0.012f, Trim).AlongZ().At(0, 0.19f, 0.255f));

    // The short line from a load's handle up to the drone's belly.
    private static Model Tether(float handle) => Rod(new(0, handle, 0), new(0, handle + 0.14f, 0), 0.008f, Black) + Torus(0.03f, 0.008f, Steel, 10).Turn(x: 90).At(0, handle + 0.02f, 0);

    /// <summary>The drone, ready to fly the paths of a manager of its own, and the bag beside it.</summary>
    /// <param name="paths">Each path from its start to its drop, in metres from <paramref name="at"/>.</param>
    public static (SceneObject Root, MonetizationManager Pickups) Yard(Vector3 at, params Vector3[][] paths)
    {
        var drone = Thing("Delivery Drone").Model(Drone).With(new Speaker { Sound = DroneSounds.Hum, Loop = true, Positional = true });
        var pilot = drone.Add(new Drone
        {
            briefcase = drone.Child(Thing("Briefcase").Model(Briefcase).At(0, -0.62f, 0).Inactive()),
            Safe = drone.Child(Thing("Safe").Model(Safe).At(0, -0.72f, 0).Inactive()),
        });
        drone.Active = false;

        var root = Thing("Drone Yard").At(at);
        var routes = paths.Select((path, i) => new MonetizationManager.DroneWavePoints
        {
            wavepoints = [.. path.Select((point, j) => root.Point($"Path {i} Point {j}", point.X, point.Y, point.Z))],
        });
        var bag = root.Child(Thing("Money Bag").Model(MoneyBag).At(0, 0.84f, 0).With(new Rotatereward()));
        bag.SignValue("$", 0.18f, 0.18f, Palette.Green.Shade(0.7f)).Hung(new(0, 0.19f, 0.268f), Vector3.UnitZ);
        root.Child(Thing("Bag Stand").Model(Stand).At(0, 0, 0));
        var pickups = root.Child("Pickups").Add(new MonetizationManager
        {
            deliveryDrone = pilot,
            droneSpawnPoints = [.. routes],
            moneyBag = bag,
            reSpawnDroneTimer = 120,
        });
        root.Child(drone);
        return (root, pickups);
    }

    private static readonly Mesh Stand = new(() =>
        Cylinder(0.4f, 0.1f, Stone, round: 0.03f) + Cylinder(0.07f, 0.7f, Barn).At(0, 0.1f, 0) + Cylinder(0.3f, 0.06f, Trim, round: 0.02f).At(0, 0.78f, 0));
}

/// <summary>The drone's rotors: a soft buzz that beats a little, never a whine.</summary>
public static class DroneSounds
{
    public static readonly Sound Hum = Synth.RecordLoop(2, () =>
        (Synth.Saw(180) * 0.3f + Synth.Triangle(183) * 0.5f + Synth.Hiss(3).BandPass(700) * 0.4f).LowPass(1400).Wobble(11, 0.2f), peak: 0.18f);
}
