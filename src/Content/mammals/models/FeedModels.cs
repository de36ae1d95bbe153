/*
 * Builds the feed station, its separate drive wheel, and the cartons, bags and wool box. Station
 * puts hopper, bin, frame, auger and motor together around fixed coordinates, so moving one of
 * them means moving those that meet it. Carton and WoolBox both start from OpenCarton, which
 * stands on height 0, and add their badges and contents to it.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>Feed stations, the cartons of feed that go into them, and the box that a fleece is packed in.</summary>
public static class FeedModels
{
    public const float MouthHeight = 1.05f;

    public static readonly Vector3 StationSize = new(1.4f, 2.3f, 1.5f);
    /// <summary>
    /// WoolBox takes only X and Z from its size: the cardboard is built 0.32 high and the wool
    /// heaps above it.
    /// </summary>
    public static readonly Vector3 CartonSize = new(0.56f, 0.3f, 0.42f), WoolBoxSize = new(0.58f, 0.42f, 0.44f);

    /// <summary>The middle of the auger's drive wheel.</summary>
    public static readonly Vector3 WheelHub = new(0.62f, 0.72f, -0.38f);

    /// <summary>An open hopper in front, and an auger that lifts the feed into the bin behind.</summary>
    public static readonly Dictionary<Herd, Mesh> Station = Herd.Meshes("feed station", herd =>
    {
        // Four-sided lathes, whose radius reaches to the corners. The turn by 45 degrees squares
        // them to the axes and has to come before the uneven scale, which would otherwise pull
        // them into a diamond. At the mouth, 0.62 gives a half side of 0.44, then 0.55 along X and
        // 0.35 along Z.
        Model hopper = Model.Of(
                Lathe(herd.Color, 4, (0, 0.3f), (0.25f, 0.3f), (0.62f, 0.72f), (0.62f, MouthHeight)).Shiny(0.4f),
                Lathe(Trim, 4, (0.62f, MouthHeight - 0.05f), (0.66f, MouthHeight - 0.05f),
                    (0.66f, MouthHeight + 0.02f), (0.57f, MouthHeight + 0.02f)),
                Lathe(herd.Color.Shade(0.55f), 4, (0.57f, MouthHeight + 0.02f), (0.5f, 0.8f)),
                Lathe(Hay, 4, (0.5f, 0.8f), (0, 0.86f)))
            .Faceted().Turn(y: 45).Scale(1.25f, 1, 0.8f).At(0, 0, 0.36f);
        // The hoops come out at heights 1.25 and 1.91, both on the straight wall between 1.2 and
        // 2.
        Model bin = Lathe(Steel, 14, (0, 0.62f), (0.14f, 0.62f), (0.5f, 1.2f), (0.5f, 2)).Shiny(0.7f)
            + Lathe(herd.Color, 14, (0, 2), (0.56f, 2), (0.14f, 2.26f), (0.14f, 2.32f), (0, 2.34f)).Shiny(0.4f)
            + Band(0.508f, 0.04f, DarkSteel, 14).Row(2, y: 0.66f).At(0, 1.58f, 0)
            + herd.Badge(0.56f).At(0, 1.6f, 0.52f);
        // Two rows in turn make four legs, centred on the bin's axis at Z -0.3.
        Model frame = Box(0.07f, 1.3f, 0.07f, Iron).Row(2, x: 0.74f).Row(2, z: 0.6f).On(0, 0, -0.3f)
            + Box(0.07f, 0.8f, 0.07f, Iron).Row(2, x: 0.96f).On(0, 0, 0.62f)
            + Box(0.1f, 0.08f, 1.45f, Iron).Row(2, x: 0.86f).On(0, 0, 0);
        // Starts at the hopper's foot and ends inside the bin's lid, which hides the open end;
        // both ends are written out and do not follow those parts.
        Model auger = Pipe(DarkSteel, 0.085f, (0, 0.3f, 0.36f), (-0.6f, 0.3f, 0.1f), (-0.62f, 2.15f, -0.3f), (-0.2f, 2.15f, -0.3f)).Shiny(0.6f);
        // The motor ends at X 0.57, short of the wheel's hub at 0.62. Its underside, 0.72 - 0.16,
        // rests on the 0.56 high box, so a change to WheelHub.Y needs a new box height.
        Model motor = Cylinder(0.16f, 0.38f, Red, round: 0.04f).Shiny(0.4f).AlongX().At(WheelHub.WithX(0.38f))
            + Box(0.3f, 0.56f, 0.26f, Iron).On(0.36f, 0, WheelHub.Z);
        return hopper + bin.At(0, 0, -0.3f) + frame + auger + motor;
    });

    /// <summary>Turns about X.</summary>
    public static readonly Mesh Wheel = new(() =>
        (Torus(0.26f, 0.03f, Yellow, 14) + Box(0.5f, 0.025f, 0.04f, Yellow).Ring(3) + Cylinder(0.06f, 0.1f, Iron)).AlongX());

    public static readonly Dictionary<Herd, Mesh> Carton = Herd.Meshes("feed carton", herd =>
        OpenCarton(CartonSize, herd.Color) + herd.Badge(0.24f).At(0, CartonSize.Y / 2, (CartonSize.Z / 2) + 0.006f).Ring(2));

    /// <summary>One of the four bags in a carton, open and brimming.</summary>
    public static readonly Dictionary<Herd, Mesh> Bag = Herd.Meshes("feed bag", herd =>
        (Lathe(Trim, 7, (0, 0), (0.11f, 0), (0.125f, 0.14f), (0.11f, 0.29f))
        + Lathe(herd.Color, 7, (0.11f, 0.29f), (0.128f, 0.31f), (0.122f, 0.35f), (0.1f, 0.35f))
        + Lathe(Hay, 7, (0.104f, 0.345f), (0.06f, 0.39f), (0, 0.41f))).Scale(1, 1, 0.78f));

    /// <summary>
    /// The small tufts go round in steps of 36 degrees, by turns low and far out or higher and
    /// nearer the middle.
    /// </summary>
    public static readonly Mesh WoolBox = new(() =>
        OpenCarton(WoolBoxSize.WithY(0.32f), Herd.Sheep.Color)
        + Herd.Sheep.Badge(0.25f).At(0, 0.16f, (WoolBoxSize.Z / 2) + 0.006f).Ring(2)
        + Blob(0.5f, Wool, 3, 0.12f).Scale(0.56f, 0.26f, 0.42f).At(0, 0.32f, 0)
        + Repeat(10, i => Blob(0.065f + (0.03f * Noise.Pick(i, 1)), White.Mix(Wool, Noise.Pick(i)), i, detail: 0)
            .Turn(x: 360 * Noise.Pick(i, 2)).At(0, 0.35f + (0.05f * (i % 2)), 0.21f - (0.09f * (i % 2))).Turn(y: 36 * i).Scale(1.2f, 1, 0.86f)));

    /// <summary>
    /// The box has no hollow: a dark tile just above its top passes for the inside. A corner radius
    /// of the square root of 0.5 makes the stripe one unit wide, so the scale is its real size,
    /// 0.003 proud of the cardboard on either side.
    /// </summary>
    static Model OpenCarton(Vector3 size, Color stripe) =>
        Box(size.X, size.Y, size.Z, Cardboard).On(0, 0, 0)
        + Tile(size.X - 0.03f, size.Z - 0.03f, Cardboard.Shade(0.5f)).At(0, size.Y + 0.002f, 0)
        + Lathe(stripe, 4, (MathF.Sqrt(0.5f), -0.03f), (MathF.Sqrt(0.5f), 0.03f)).Faceted().Turn(y: 45)
            .Scale(size.X + 0.006f, 1, size.Z + 0.006f).At(0, size.Y / 2, 0);
}
