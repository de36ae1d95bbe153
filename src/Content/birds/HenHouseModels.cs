using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>
/// The hen house's machines and what goes through them. A cage is 2.6 m long with two tiers on each side; each tier has its own
/// belt along its foot, and the four belts run out of the cage's east end into the washer.
/// </summary>
public static class HenHouseModels
{
    public const float CageLength = 2.6f, CageDepth = 1.5f, CageHeight = 1.7f;
    public const float LowerTier = 0.5f, UpperTier = 1.06f, TierHeight = 0.5f;

    /// <summary>How far out from the middle the hens sit, the belts run and the troughs lie.</summary>
    public const float HenOut = 0.22f, BeltOut = 0.66f, TroughOut = 0.86f;

    /// <summary>How far out from the middle the bars of each side stand.</summary>
    public const float BarsOut = 0.54f;

    /// <summary>The feed in a full and an empty trough, in world height.</summary>
    public const float FeedFull = 0.4159637f, FeedEmpty = 0.277f;

    public static readonly float[] HenPlaces = [-0.78f, 0, 0.78f];

    /// <summary>The width of the door in the bars in front of each hen.</summary>
    public const float DoorWidth = 0.78f;

    static readonly Color Wire = Color.Hex(0xB9C4CC), Feathers = Color.Hex(0xA8552E), Comb = Color.Hex(0xD23A2A), Beak = Color.Hex(0xE8A33A);
    static readonly Color Shell = Color.Hex(0xE9D2B0), Washer = Color.Hex(0x3F7FBF), Packer = Color.Hex(0x5C9E3F);

    /// <summary>A brown hen facing +Z, about 0.42 m high: plump body, raised tail, red comb and wattles, yellow legs.</summary>
    public static readonly Mesh HenBody = new(() =>
    {
        Model body = Ellipsoid(0.3f, 0.26f, 0.4f, Feathers, 14).At(0, 0.25f, -0.02f)
            + Ellipsoid(0.2f, 0.2f, 0.24f, Feathers.Shade(1.12f), 12).At(0, 0.21f, 0.1f);
        Model tail = Repeat(3, i => Ellipsoid(0.05f, 0.22f, 0.1f, i == 1 ? Black : Feathers.Shade(0.7f), 8)
            .Turn(x: -35, z: (i - 1) * 18).At((i - 1) * 0.05f, 0.38f, -0.2f));
        Model wings = Ellipsoid(0.06f, 0.16f, 0.28f, Feathers.Shade(0.82f), 10).Turn(x: 8).At(0.15f, 0.26f, -0.03f).Mirror();
        Model toes = Repeat(3, i => Box(0.012f, 0.01f, 0.07f, Beak).Turn(y: (i - 1) * 30).At((i - 1) * 0.012f, 0.005f, 0.03f))
            + Box(0.012f, 0.01f, 0.04f, Beak).At(0, 0.005f, -0.02f);
        Model legs = (Cylinder(0.013f, 0.13f, Beak) + toes + Ellipsoid(0.05f, 0.06f, 0.05f, Feathers.Shade(0.9f), 8).At(0, 0.13f, 0)).At(0.06f, 0, 0.02f).Mirror();
        return body + tail + wings + legs;
    });

    /// <summary>The head on its neck joint, beak to +Z.</summary>
    public static readonly Mesh HenHead = new(() =>
        Ellipsoid(0.12f, 0.14f, 0.13f, Feathers.Shade(1.08f), 12).At(0, 0.06f, 0.02f)
        + Cone(0.032f, 0.002f, 0.07f, Beak, 8).AlongZ().At(0, 0.05f, 0.09f)
        + Repeat(3, i => Sphere(0.028f - (i * 0.003f), Comb, 8).At(0, 0.13f + (i == 1 ? 0.012f : 0), (i - 1) * 0.035f + 0.02f))
        + Ellipsoid(0.03f, 0.06f, 0.02f, Comb, 8).At(0, 0.0f, 0.08f)
        + Sphere(0.012f, Black, 6).At(0.05f, 0.08f, 0.05f).Mirror());

    public static readonly Mesh Egg = new(() => Lathe(Shell, 12, (0, 0), (0.02f, 0.008f), (0.026f, 0.028f), (0.02f, 0.05f), (0.01f, 0.058f), (0, 0.06f)).At(0, -0.03f, 0));

    /// <summary>A two-tier cage, open to both sides, with its four belts and its two troughs.</summary>
    public static readonly Mesh Cage = new(() =>
    {
        float half = CageLength / 2;
        // Corner posts, and one each side of the middle door so that the hen coming in through it has the room.
        Model posts = Box(0.06f, CageHeight, 0.06f, Iron).On(0, 0, 0).Row(2, x: CageLength).Row(2, z: 2 * 0.52f)
            + Box(0.04f, CageHeight - LowerTier, 0.04f, Iron).On(0, LowerTier, 0.52f).Row(2, x: DoorWidth).MirrorZ();
        Model floors = Repeat(2, tier => Box(CageLength, 0.03f, 1.08f, Wire).At(0, tier == 0 ? LowerTier : UpperTier, 0)
            + Box(CageLength, 0.05f, 0.06f, Steel).At(0, (tier == 0 ? LowerTier : UpperTier) - 0.02f, 0.57f).MirrorZ());
        Model roof = Box(CageLength + 0.1f, 0.05f, 1.2f, Steel).At(0, CageHeight, 0) + Box(CageLength, 0.4f, 0.03f, Wire).On(0, UpperTier, 0);
        // The bars in front of each hen are a door of their own (CageDoor), so only those beyond the doors stand here.
        Model front = Box(0.012f, TierHeight, 0.012f, Wire).On(0, 0, BarsOut).Row(2, x: CageLength - 0.2f)
            + Box(CageLength, 0.02f, 0.02f, Wire).At(0, TierHeight, BarsOut) + Box(half - (1.5f * DoorWidth), 0.02f, 0.02f, Wire).At(0, TierHeight / 2, BarsOut).Row(2, x: half + (1.5f * DoorWidth));
        Model bars = Repeat(2, tier => front.At(0, tier == 0 ? LowerTier : UpperTier, 0)).MirrorZ();
        Model rails = Box(0.04f, CageHeight - LowerTier, 0.04f, Steel).On(0, LowerTier, 0.56f).Row(2, x: CageLength).MirrorZ();
        Model belts = Repeat(2, tier => Belt().At(0, (tier == 0 ? LowerTier : UpperTier) - 0.03f, BeltOut)).MirrorZ();
        Model troughs = Trough().At(0, 0, TroughOut).MirrorZ();
        Model ends = Box(0.04f, CageHeight - 0.1f, 1.2f, Steel.Shade(0.9f)).On(-half - 0.03f, 0.1f, 0)
            + Box(0.3f, 0.3f, 0.3f, Iron, round: 0.03f).On(-half - 0.05f, 0.1f, 0.6f);
        Model lamp = Cylinder(0.05f, 0.04f, Yellow).Glowing(0.8f).At(0, CageHeight + 0.04f, 0);
        return posts + floors + roof + bars + rails + belts + troughs + ends + lamp;
    });

    /// <summary>The door in the bars in front of one hen, hinged along its foot: four bars in a frame, a little short of the rail above.</summary>
    public static readonly Mesh CageDoor = new(() =>
        Repeat(4, i => Box(0.012f, TierHeight - 0.03f, 0.012f, Wire).On((i - 1.5f) * 0.185f, 0, 0))
        + Repeat(3, i => Box(DoorWidth - 0.06f, 0.02f, 0.02f, Wire).At(0, 0.01f + (i * (TierHeight - 0.05f) / 2), 0)));

    /// <summary>The feed in one trough, which the rules raise and lower.</summary>
    public static readonly Mesh Feed = new(() => Box(CageLength - 0.1f, 0.04f, 0.2f, Hay, round: 0.015f));

    /// <summary>A hopper with a screw that lifts the feed to a chute over the trough.</summary>
    public static readonly Mesh Feeder = new(() =>
    {
        Model hopper = Lathe(Yellow, 4, (0.12f, 0.55f), (0.42f, 1.05f), (0.42f, 1.5f), (0.46f, 1.52f), (0.38f, 1.55f)).Faceted().Turn(y: 45)
            + Lathe(Hay, 4, (0.38f, 1.45f), (0, 1.5f)).Faceted().Turn(y: 45);
        Model legs = Box(0.06f, 1.05f, 0.06f, Iron).On(0.25f, 0, 0.25f).Mirror().MirrorZ();
        Model screw = Cylinder(0.08f, 0.8f, Steel).Shiny(0.6f).Turn(z: -60).At(0.42f, 1.0f, 0);
        Model chute = Box(0.22f, 0.06f, 0.4f, Steel).Turn(x: 20).At(0.78f, 1.32f, 0) + Box(0.3f, 0.3f, 0.3f, Red, round: 0.04f).On(0, 0.3f, -0.38f);
        return hopper + legs + screw + chute + Box(0.5f, 0.04f, 0.5f, DarkSteel).On(0, 0, 0);
    });

    /// <summary>Its drive wheel, which turns while the trough fills.</summary>
    public static readonly Mesh FeederWheel = new(() => Cylinder(0.16f, 0.05f, DarkSteel).AlongZ() + Box(0.3f, 0.04f, 0.06f, Red).Turn(z: 0) + Box(0.04f, 0.3f, 0.06f, Red));

    /// <summary>A blue tank with a hopper that takes the four belts, spray bars over a brush bed, and an outlet to the packer.</summary>
    public static readonly Mesh EggWasher = new(() =>
    {
        Model tank = Box(1.3f, 0.7f, 1.1f, Washer, round: 0.06f).Shiny(0.5f).On(0.1f, 0.35f, 0)
            + Box(1.36f, 0.06f, 0.06f, Steel).At(0.1f, 1.07f, 0.55f).MirrorZ() + Box(0.06f, 0.06f, 1.16f, Steel).At(0.1f, 1.07f, 0).Row(2, x: 1.3f)
            + Tile(1.2f, 1, Water.Shade(0.8f)).At(0.1f, 0.95f, 0)
            + Box(1.1f, 0.35f, 0.06f, Glass).At(0.1f, 0.78f, 0.56f);
        Model intake = Lathe(Steel, 4, (0.5f, 1.3f), (0.3f, 0.75f), (0.25f, 0.6f)).Faceted().Turn(y: 45).Scale(0.8f, 1, 1.5f).At(-0.6f, 0, 0).Shiny(0.6f);
        Model legs = Box(0.08f, 0.35f, 0.08f, Iron).On(0.1f, 0, 0.45f).Row(2, x: 1.1f).MirrorZ();
        Model spray = Pipe(Steel, 0.03f, (-0.3f, 1.25f, -0.4f), (-0.3f, 1.25f, 0.4f)).Row(3, x: 0.35f)
            + Pipe(Blue, 0.04f, (0.6f, 1.1f, -0.45f), (0.6f, 1.6f, -0.45f), (-0.3f, 1.6f, -0.45f), (-0.3f, 1.25f, -0.4f));
        Model outlet = Box(0.5f, 0.06f, 0.3f, Steel).Turn(z: -12).At(0.95f, 0.92f, 0);
        Model pump = Cylinder(0.14f, 0.3f, Red, round: 0.03f).AlongZ().At(0.55f, 0.2f, -0.45f) + Gauge().At(0.55f, 0.9f, 0.57f);
        return tank + intake + legs + spray + outlet + pump;
    });

    /// <summary>The brush rollers in the tank, which turn while eggs are washed.</summary>
    public static readonly Mesh Brushes = new(() => Repeat(3, i => Cylinder(0.07f, 0.9f, i % 2 == 0 ? Yellow : Orange).AlongZ().At((i - 1) * 0.22f, 0, 0)));

    /// <summary>A green packer: an egg tray in front, a press that closes the empty boxes stacked on it and a chute that lets them out.</summary>
    public static readonly Mesh EggPacker = new(() =>
    {
        Model body = Box(1.2f, 0.9f, 1.1f, Packer, round: 0.06f).Shiny(0.4f).On(0.1f, 0.2f, 0) + Box(1.26f, 0.06f, 1.16f, Trim).At(0.1f, 1.13f, 0);
        Model tray = Box(0.5f, 0.08f, 0.8f, Cardboard).On(-0.75f, 0.8f, 0) + Box(0.6f, 0.12f, 0.9f, Steel).On(-0.75f, 0.7f, 0)
            + Repeat(6, i => Dome(0.035f, Cardboard.Shade(0.85f)).At(-0.9f + ((i % 2) * 0.3f), 0.88f, -0.3f + ((i / 2) * 0.3f)));
        Model legs = Box(0.08f, 0.2f, 0.08f, Iron).On(0.1f, 0, 0.45f).Row(2, x: 1).MirrorZ();
        Model gantry = Box(0.06f, 0.6f, 0.06f, Iron).On(-0.2f, 1.16f, 0).Row(2, z: 0.7f) + Box(0.08f, 0.08f, 0.8f, Iron).At(-0.2f, 1.78f, 0);
        Model chute = Box(0.6f, 0.05f, 0.5f, Steel).Turn(z: -14).At(0.95f, 0.55f, 0);
        return body + tray + legs + gantry + chute + Gauge().At(-0.1f, 0.85f, 0.57f);
    });

    /// <summary>The empty egg boxes stacked on the packer, a shade darker each one up.</summary>
    public static readonly Mesh[] EmptyEggBoxes = [.. Enumerable.Range(0, 4).Select(i => new Mesh(() => Box(0.4f, 0.08f, 0.34f, Cardboard.Shade(1 - (i * 0.04f)))))];

    /// <summary>The press, which strokes down while a box is made.</summary>
    public static readonly Mesh Press = new(() => Box(0.44f, 0.12f, 0.4f, DarkSteel, round: 0.02f) + Cylinder(0.03f, 0.3f, Steel).At(0, 0.06f, 0));

    /// <summary>A closed carton of thirty eggs: domed lid, an egg printed on each side and a yellow band round it.</summary>
    public static readonly Mesh EggsBox = new(() =>
    {
        Model carton = Box(0.5f, 0.18f, 0.36f, Cardboard.Shade(1.1f), round: 0.02f).On(0, 0, 0);
        Model lid = Repeat(15, i => Dome(0.05f, Cardboard.Shade(1.15f), 8).Scale(1, 0.7f, 1).At(-0.2f + ((i % 5) * 0.1f), 0.18f, -0.1f + ((i / 5) * 0.1f)));
        Model band = Box(0.508f, 0.05f, 0.368f, Yellow).At(0, 0.09f, 0);
        Model picture = (Disc(0.045f, White, 12).Scale(0.8f, 1, 1).AlongZ() + Disc(0.03f, Shell, 12).Scale(0.8f, 1, 1).AlongZ().At(0, 0, 0.002f))
            .At(0.13f, 0.09f, 0.186f);
        return carton + lid + band + picture + picture.Turn(y: 180);
    });

    /// <summary>One empty egg box, folded flat, with its egg cups showing.</summary>
    public static Model FlatEggBoxModel() =>
        Box(0.3f, 0.03f, 0.22f, Cardboard.Shade(1.05f)) + Repeat(6, i => Dome(0.03f, Cardboard.Shade(0.9f)).At(-0.1f + ((i % 3) * 0.1f), 0.015f, (i / 3 * 0.1f) - 0.05f));

    /// <summary>A bag of chicken feed: yellow, with a hen's head in a red circle.</summary>
    public static readonly Mesh FeedBag = new(() =>
        Box(0.24f, 0.14f, 0.17f, Yellow, round: 0.04f).On(0, 0, 0)
        + Cylinder(0.045f, 0.005f, Red).Turn(x: 90).At(0, 0.07f, 0.087f)
        + Box(0.2f, 0.02f, 0.1f, Yellow.Shade(0.85f)).At(0, 0.145f, 0));

    /// <summary>An open carton of chicken feed, red-banded, with a hen's head on both sides.</summary>
    public static readonly Mesh FeedCarton = new(() =>
    {
        var size = FeedModels.CartonSize;
        Model carton = Box(size.X, size.Y, size.Z, Cardboard).On(0, 0, 0) + Tile(size.X - 0.03f, size.Z - 0.03f, Cardboard.Shade(0.5f)).At(0, size.Y + 0.002f, 0)
            + Box(size.X + 0.008f, 0.06f, size.Z + 0.008f, Red).At(0, size.Y / 2, 0);
        Model badge = Disc(0.1f, Yellow, 16).AlongZ().At(0, 0, 0.006f) + Model.Of(HenHead).Scale(0.9f).Turn(y: 90).At(0, -0.06f, 0.012f);
        return carton + badge.At(0, size.Y / 2, size.Z / 2).Ring(2);
    });

    /// <summary>A row of nest boxes for the back wall, two tiers of cubbies with straw and a few eggs, their backs at Z = 0.</summary>
    public static Model NestBoxes(int cubbies)
    {
        const float Wide = 0.8f, High = 0.45f, Deep = 0.5f, Legs = 0.3f;
        float length = cubbies * Wide;
        Model tier = Box(length, 0.03f, Deep, PaleWood).At(0, 0.015f, 0) + Box(length, 0.12f, 0.03f, PaleWood.Shade(0.92f)).At(0, 0.06f, Deep / 2)
            + Repeat(cubbies + 1, i => Box(0.03f, High, Deep, Wood).At((-length / 2) + (i * Wide), High / 2, 0))
            + Repeat(cubbies, i => Box(Wide - 0.1f, 0.05f, Deep - 0.08f, Hay, round: 0.02f).At((-length / 2) + ((i + 0.5f) * Wide), 0.045f, -0.02f)
                + (Noise.Pick(i, 7) > 0.55f ? Model.Of(Egg).Turn(z: 80).At((-length / 2) + ((i + 0.5f) * Wide) + 0.08f, 0.1f, 0.04f) : []));
        Model legs = Box(0.06f, Legs, 0.06f, DarkWood).On((length / 2) - 0.03f, 0, (Deep / 2) - 0.03f).Mirror().MirrorZ();
        Model lid = Box(length + 0.1f, 0.03f, Deep + 0.12f, Barn, round: 0.01f).Turn(x: 12).At(0, Legs + (2 * High) + 0.06f, 0.02f);
        Model perch = Cylinder(0.025f, length, Wood, sides: 8).AlongX().At(0, Legs + 0.12f, Deep / 2 + 0.12f)
            + Box(0.04f, 0.04f, 0.16f, Wood).At((length / 2) - 0.05f, Legs + 0.12f, (Deep / 2) + 0.06f).Mirror();
        return (tier.At(0, Legs, 0) + tier.At(0, Legs + High, 0) + Box(length, 2 * High, 0.03f, Wood.Shade(0.85f)).At(0, Legs + High, -Deep / 2) + legs + lid + perch)
            .At(0, 0, Deep / 2);
    }

    /// <summary>A loose scatter of straw on the floor, about two metres across, with a few stalks beside it, a little different for each seed.</summary>
    public static Model Straw(int seed) =>
        Cutout(Hay.Shade(0.88f + (0.1f * Noise.Pick(seed, 1))), [.. Enumerable.Range(0, 13).Select(i =>
        {
            float angle = i * MathF.Tau / 13, reach = 0.7f + (0.5f * Noise.Pick(seed, i));
            return (MathF.Cos(angle) * reach, MathF.Sin(angle) * reach * 0.7f);
        })]).Turn(x: -90)
        + Repeat(7, i => Box(0.28f, 0.006f, 0.012f, Hay.Shade(0.8f)).Turn(y: 67 * i).At(MathF.Cos(i * 2.3f) * 1.3f, 0.003f, MathF.Sin(i * 2.3f) * 0.95f));

    /// <summary>A hen's travelling crate: slatted, with air holes, big enough for three.</summary>
    public static readonly Mesh HenCrate = new(() =>
    {
        Model frame = Box(0.04f, 0.5f, 0.04f, DarkWood).On(0.38f, 0, 0.28f).Mirror().MirrorZ();
        Model slats = Repeat(4, i => Box(0.8f, 0.05f, 0.02f, PaleWood).At(0, 0.05f + (i * 0.13f), 0.29f)).MirrorZ()
            + Repeat(4, i => Box(0.02f, 0.05f, 0.56f, PaleWood).At(0.39f, 0.05f + (i * 0.13f), 0)).Mirror();
        Model handles = Torus(0.06f, 0.012f, Iron, 10).AlongX().Scale(1, 1, 1.4f).At(0.41f, 0.42f, 0).Mirror();
        return frame + slats + handles + Box(0.8f, 0.03f, 0.58f, PaleWood).At(0, 0.015f, 0) + Tile(0.76f, 0.54f, Hay).At(0, 0.035f, 0);
    });

    /// <summary>The painted outline of a free slot.</summary>
    public static Mesh SlotMark(float width, float depth) => new(() =>
        Tile(width, 0.06f, Yellow).At(0, 0, depth / 2).MirrorZ() + Tile(0.06f, depth, Yellow).At(width / 2, 0, 0).Mirror(), "Hen Slot Mark");

    static Model Belt() =>
        Box(CageLength + 0.2f, 0.03f, 0.16f, Rubber).At(0.1f, 0, 0)
        + Box(CageLength + 0.2f, 0.05f, 0.02f, Steel).At(0.1f, 0.02f, 0.08f).MirrorZ()
        + Repeat(7, i => Cylinder(0.02f, 0.18f, Steel).AlongZ().At(-1.2f + (i * 0.42f), -0.02f, 0));

    static Model Trough() =>
        Box(CageLength, 0.04f, 0.26f, Steel).At(0, 0.24f, 0) + Box(CageLength, 0.2f, 0.03f, Steel).On(0, 0.24f, 0.13f).MirrorZ()
        + Box(0.03f, 0.2f, 0.26f, Steel).On(CageLength / 2, 0.24f, 0).Mirror() + Box(0.04f, 0.24f, 0.04f, Iron).On(1, 0, 0).Mirror();

    static Model Gauge() =>
        Cylinder(0.07f, 0.03f, Black).Turn(x: 90) + Disc(0.06f, White).Turn(x: 90).At(0, 0, 0.016f) + Box(0.01f, 0.05f, 0.005f, Red).Turn(z: -30).At(0.01f, 0.015f, 0.02f);
}
