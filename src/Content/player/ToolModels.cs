/*
 * Models the tools from simple shapes, along with the sell machine's rays and the coin and sparkle
 * that PlayerRig's particles use. Each tool is built round the Y axis at the origin, where Fist
 * closes, so a handle has to pass through there. Tool and fist form one mesh, which HandTools then
 * places and swings as a whole.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The hand tools, each with the fist that holds it at the origin, and the shapes of the player's effects.</summary>
public static class ToolModels
{
    public static readonly Mesh Hammer = new(() =>
    {
        Model handle = Limb(PaleWood, (0, -0.1f, 0, 0.017f), (0, 0.08f, 0, 0.014f), (0, 0.27f, 0, 0.012f))
            + Cylinder(0.02f, 0.19f, Barn, round: 0.008f).At(0, -0.01f, 0);
        // The head is built round its own origin and lifted onto the handle below. Only one claw
        // prong is written out; Mirror supplies its partner.
        Model head = Box(0.042f, 0.05f, 0.07f, DarkSteel, round: 0.008f) + Cylinder(0.017f, 0.04f, DarkSteel).AlongZ().At(0, 0, 0.05f)
            + Cylinder(0.026f, 0.03f, Steel, round: 0.005f).AlongZ().At(0, 0, 0.08f)
            + Limb(DarkSteel, (0.011f, 0.005f, -0.03f, 0.013f), (0.012f, -0.003f, -0.07f, 0.01f), (0.013f, -0.035f, -0.11f, 0.003f)).Mirror();
        return handle + head.Shiny().At(0, 0.26f, 0) + Fist();
    });

    public static readonly Mesh Mop = new(() =>
    {
        // Sixteen strands at 22.5 degrees close the full circle. Every second one bulges 0.02
        // further out, which keeps the ring from looking regular.
        Model strands = Repeat(16, i => Limb(Wool.Shade(0.86f + 0.16f * Noise.Pick(i)),
            (0.015f, 0.56f, 0, 0.014f), (0.055f + 0.02f * (i % 2), 0.62f, 0, 0.016f),
            (0.07f + 0.05f * Noise.Pick(i, 1), 0.76f, 0, 0.011f)).Turn(y: i * 22.5f));
        // The strands point up the Y axis; the tilt of 58 degrees in HandTools brings them
        // forward. The sleeve gets its own elbow, as the mop is tilted far more than the other
        // tools.
        return Cylinder(0.015f, 0.75f, PaleWood).At(0, 0.19f, 0) + Cone(0.02f, 0.055f, 0.07f, Blue).At(0, 0.56f, 0).Shiny(0.4f) + strands + Fist(elbow: new(0.14f, -0.42f, -0.1f));
    });

    public static readonly Mesh DustBin = new(() =>
    {
        // The profile runs up the outside and back down the inside, which gives the can a real
        // wall and a base 0.01 thick.
        Model can = Lathe(Steel, 16, (0, -0.17f), (0.095f, -0.17f), (0.12f, 0.1f), (0.11f, 0.1f), (0.088f, -0.16f), (0, -0.16f))
            + Beam(new(0, -0.14f, 0.098f), new(0, 0.05f, 0.116f), 0.014f, 0.008f, DarkSteel).Ring(14)
            + Torus(0.117f, 0.009f, DarkSteel, 16).At(0, 0.1f, 0);
        Model lid = Lathe(Green, 16, (0, 0), (0.128f, 0), (0.128f, 0.018f), (0.08f, 0.042f), (0, 0.048f))
            + Pipe(Iron, 0.006f, (-0.035f, 0.04f, 0), (-0.035f, 0.07f, 0), (0.035f, 0.07f, 0), (0.035f, 0.04f, 0));
        // A dark floor at height 0.03 closes the can well above its real bottom, and the litter
        // lies on top of it.
        Model liner = Lathe(Iron, 16, (0.109f, 0.09f), (0.1f, 0.03f), (0, 0.03f));
        Model litter = Blob(0.05f, White, 1, 0.5f, 0).At(0.02f, 0.08f, 0.02f) + Blob(0.04f, Cardboard, 2, 0.5f, 0).At(-0.05f, 0.075f, -0.02f);
        // Both ends reach just inside the can's wall once the can has moved to x = -0.16, so the
        // handle shows no gap.
        Model grip = Pipe(DarkSteel, 0.011f, (-0.05f, 0.065f, 0), (0, 0.065f, 0), (0, -0.065f, 0), (-0.06f, -0.065f, 0));
        // The first move puts the lid's rim on the X axis, so the turn of 42 degrees hinges it
        // there. Only then is it set on the can's rim and swung round by 75 degrees.
        Model ajar = lid.At(0, 0, -0.12f).Turn(x: -42).At(0, 0.105f, 0.12f).Turn(y: 75);
        return ((can + ajar).Shiny(0.6f) + liner + litter.Faceted()).At(-0.16f, 0, 0) + grip + Fist();
    });

    /// <summary>The tips of the bristles are in the second material slot.</summary>
    public static readonly Mesh PaintBrush = new(() =>
        Limb(Orange, (0, -0.1f, 0, 0.012f), (0, -0.02f, 0, 0.018f), (0, 0.1f, 0, 0.012f))
        + Extrude(Orange, 0.024f, (-0.012f, 0.08f), (0.012f, 0.08f), (0.052f, 0.13f), (-0.052f, 0.13f))
        + Box(0.108f, 0.04f, 0.028f, Steel, round: 0.004f).At(0, 0.15f, 0).Shiny()
        + Box(0.104f, 0.04f, 0.024f, Soil).At(0, 0.19f, 0)
        + Box(0.106f, 0.06f, 0.026f, White).Taper(1.05f, 0.4f).At(0, 0.24f, 0).Slot(1)
        + Fist());

    public static readonly Mesh SellMachine = new(() =>
    {
        Model body = Box(0.085f, 0.075f, 0.2f, Yellow, round: 0.022f).At(0, 0.1f, 0.04f) + Box(0.036f, 0.16f, 0.042f, Iron, round: 0.012f);
        Model nose = Cone(0.03f, 0.05f, 0.05f, Iron).AlongZ().At(0, 0.1f, 0.16f) + Disc(0.043f, Grass).AlongZ().At(0, 0.1f, 0.187f).Glowing();
        // The layers step toward -Z, the player's side, so each one shows in front of the last.
        // They are tilted together before being set on the body.
        Model screen = (Box(0.075f, 0.06f, 0.014f, Iron, round: 0.005f) + Box(0.06f, 0.045f, 0.004f, Green.Shade(1.3f)).At(0, 0, -0.007f).Glowing()
            + Cylinder(0.015f, 0.004f, Cheese).AlongZ().At(0, 0, -0.01f).Glowing()).Turn(x: 30).At(0, 0.155f, -0.02f);
        return (body + nose).Shiny(0.4f) + screen + Box(0.089f, 0.012f, 0.12f, Barn).At(0, 0.1f, 0.05f) + Fist();
    });

    /// <summary>
    /// Rings and cone widen together along a length of 1: the last ring has radius 0.25 at 0.88,
    /// where the cone measures about 0.24. The whole is built upright and laid along Z at the end,
    /// to point out of the machine.
    /// </summary>
    public static readonly Mesh SellRays = new(() =>
        (Repeat(5, i => Torus(0.05f + 0.05f * i, 0.004f + 0.002f * i, Lamplight, 20).At(0, 0.08f + 0.2f * i, 0))
        + Lathe(Grass.Shade(1.4f), 14, (0.04f, 0), (0.27f, 1))).AlongZ());

    /// <summary>
    /// One unit across, not at hand size; PlayerRig gives its particles a size of 0.2.
    /// </summary>
    public static readonly Mesh Coin = new(() => Cylinder(0.5f, 0.14f, Cheese, sides: 10).Shiny().Glowing(0.5f));

    public static readonly Mesh Sparkle = new(() =>
    {
        // A four-sided spike, pointed at both ends. Three of them along the axes make a star with
        // six points.
        Model spike = Lathe(Lamplight, 4, (0, -0.5f), (0.1f, 0), (0, 0.5f));
        return (spike + spike.AlongX() + spike.AlongZ()).Glowing();
    });

    /// <summary>A right hand in a work glove, closed round the Y axis, with a striped sleeve that leaves toward the elbow.</summary>
    private static Model Fist() => Fist(elbow: new(0.17f, -0.2f, -0.38f));

    /// <summary>
    /// The elbow only sets the direction in which the sleeve leaves the wrist; the sleeve's length
    /// stays the same. It must differ from the wrist, or there is no direction to face.
    /// </summary>
    private static Model Fist(Vector3 elbow)
    {
        var glove = Hay.Mix(Wood, 0.45f);
        // Four fingers, 0.025 apart from height 0.036 down to -0.039, each curling round the Y
        // axis from the palm's side.
        Model fingers = Repeat(4, i => Limb(glove.Shade(1 - 0.03f * i),
            (0.036f, 0, 0.005f, 0.015f), (0.018f, 0, 0.03f, 0.014f), (-0.018f, 0, 0.026f, 0.013f), (-0.028f, 0, -0.004f, 0.012f)).At(0, 0.036f - 0.025f * i, 0));
        Model thumb = Limb(glove, (0.02f, 0.02f, -0.045f, 0.021f), (-0.008f, 0.04f, -0.033f, 0.016f), (-0.028f, 0.052f, -0.008f, 0.012f));
        Model palm = Ellipsoid(0.058f, 0.108f, 0.1f, glove).At(0.031f, -0.003f, -0.026f);
        Vector3 wrist = new(0.04f, -0.018f, -0.07f);
        // Built upward from the wrist. Each of the nine sleeve rings starts at the height and
        // radius where the one before ends, so only the shade changes between stripes.
        Model forearm = Cone(0.04f, 0.046f, 0.05f, glove.Shade(0.85f)).At(0, 0.015f, 0) + Cylinder(0.05f, 0.035f, Trim, round: 0.008f).At(0, 0.055f, 0)
            + Repeat(9, i => Lathe(Barn.Shade(1 - 0.16f * (i % 2)), 12, (0.048f + 0.002f * i, 0), (0.05f + 0.002f * i, 0.04f))
                .At(0, 0.07f + 0.04f * i, 0));
        // The forearm is laid along Z, turned to the elbow and only then moved, so that it pivots
        // at the wrist.
        return fingers + thumb + palm + forearm.AlongZ().Turn(Quaternion.Facing(elbow - wrist)).At(wrist);
    }
}
