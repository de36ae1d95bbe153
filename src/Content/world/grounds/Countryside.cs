/*
 * Builds the large scenery out of sheets, extruded outlines and repeated small shapes, with
 * Noise.Pick varying shade, size and place by index. The road and the river are laid out in the
 * ranch's own coordinates, taken from RanchMap and GroundPlan, so they belong at the scene's
 * origin. The bridge, pond, garden, wheat and clouds are built about their own origins and have to
 * be put in place by whoever uses them.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The wide, flat features of the land: the road and its toll bridge, water, fields, and the clouds above.</summary>
public static class Countryside
{
    /// <summary>
    /// The height of painted lines above the paving; in the same plane the two surfaces would
    /// flicker.
    /// </summary>
    const float Paint = 0.008f;

    public static readonly Mesh Road = new(() =>
    {
        (Vector3 start, Bounds apron) = (RanchMap.RoadStart.Position, RanchMap.VanApron);
        // Half is 3.5 and the apron's depth 12.5, so the slabs run from the road's north edge at z
        // -28.5 to -16. They start there and not at the apron's own minimum of -29, which would
        // overlap the asphalt.
        float half = RanchMap.RoadWidth / 2, apronDepth = apron.Max.Z - start.Z - half;
        Model asphalt = Terrain.Sheet(52, 2, (column, row) =>
            (start + new Vector3(column * 4, 0, (row - 1) * half),
                Asphalt.Shade(0.96f + 0.1f * Noise.Pick(column, row) + (row == 1 ? 0.06f : 0))));
        Model dashes = Tile(2, 0.16f, Color.Hex(0xF2D16B)).Row(38, x: 4.5f).At(start + new Vector3(88, Paint, 0));
        // The south line runs for 200 m, but the north one starts at the apron's east end, x 14,
        // and leaves the vans' way out unpainted.
        Model edges = Tile(200, 0.13f, Trim).At(start + new Vector3(100.5f, Paint, 0.3f - half))
            + Tile(170, 0.13f, Trim).At(apron.Max.X + 85, Paint, start.Z + half - 0.3f);
        Model slabs = new Surface(Pattern.Slabs, Concrete.Shade(0.9f)).Tile(apron.Size.X, apronDepth)
            .At(apron.Center.X, 0, apron.Max.Z - apronDepth / 2);
        // Two side lines and one across the +Z end, towards the yard; the road end stays open.
        // Only the spot's position is used, so a bay with another yaw would still be painted this
        // way round.
        Model bay = Tile(0.14f, 7.4f, Yellow).At(2, 0, 0).Mirror() + Tile(4.14f, 0.14f, Yellow).At(0, 0, 3.77f);
        return asphalt + dashes + edges + slabs + [.. RanchMap.VanBays.Select(spot => bay.At(spot.X, Paint, spot.Z))];
    });

    public static readonly Mesh River = new(() =>
    {
        (float Offset, Color Color)[] across = [(-1.3f, Dirt), (-1.02f, Dirt.Shade(0.85f)), (-1, Shallows),
            (-0.5f, Water), (0.5f, Water), (1, Shallows), (1.02f, Dirt.Shade(0.85f)), (1.3f, Dirt)];
        return Terrain.Sheet(across.Length - 1, 64, (column, row) =>
        {
            // The rows run from z -182 to 202, 6 m apart. Offsets count in half widths along X
            // from the river's middle, and the colour changes between 1 and 1.02, so close
            // together that the bank shows as a crisp line.
            float z = row * 6 - 182;
            return (new Vector3(GroundPlan.RiverAt(z) + across[column].Offset * GroundPlan.RiverWidth / 2, -0.007f, z), across[column].Color);
        });
    });

    /// <summary>The parapets that carry the road over the river.</summary>
    public static readonly Mesh TollBridge = new(() =>
    {
        // The top follows a wide arc, from about 0.8 m at the ends to 1.6 m in the middle, and the
        // concrete coping dips 2 cm into the stone to leave no gap. The arch is no hole: it is a
        // dark shape, 7 m wide and 1 m high, that shows because it is thicker than the stone.
        Model parapet = Extrude(Stone, 0.55f, [(-8, 0), (8, 0), .. Arc(0, -38.4f, 40, 78.5f, 101.5f, 8)])
            + Extrude(Concrete, 0.75f, [.. Arc(0, -38.4f, 40.16f, 78.5f, 101.5f, 8), .. Arc(0, -38.4f, 39.98f, 101.5f, 78.5f, 8)])
            + Extrude(Iron.Mix(Water, 0.25f), 0.58f, Arc(0, -5.6f, 6.6f, 58, 122, 6))
            + (Box(0.9f, 1.3f, 0.9f, Stone, round: 0.04f).On(0, 0, 0) + ((Model)Fixtures.LampPost).Scale(0.75f).At(0, 1.3f, 0))
                .At(8.2f, 0, 0).Mirror();
        return parapet.At(0, 0, RanchMap.RoadWidth / 2 + 0.3f).MirrorZ();
    });

    public static readonly Mesh Pond = new(() =>
    {
        const float Radius = GroundPlan.PondRadius;
        Model water = Lathe(Water, 24, (Radius, 0), (Radius - 1.3f, 0), (0, 0))
            .Paint((at, _) => at.Length() > Radius - 0.5f ? Shallows : Water.Shade(0.88f));
        Model lily = Cutout(Leaf.Mix(Grass, 0.6f), [(0, 0), .. Arc(0, 0, 0.32f, 20, 340, 7)]).Turn(x: -90);
        // Turning after moving swings each piece round the pond's centre. The whole-number
        // division i / 5 splits the lilies into two groups, at 0 to 92 and 205 to 274 degrees. The
        // 34 stones at 10.6 degrees each just close the circle.
        return water + Repeat(9, i => (lily + (i % 3 == 0 ? Blob(0.09f, Pink, detail: 0).At(0, 0.05f, 0) : []))
            .At(0, 0.012f, 2 + 2 * Noise.Pick(i)).Turn(y: i * 23 + i / 5 * 90))
            + Repeat(34, i => Blob(0.22f + 0.24f * Noise.Pick(i, 1), Stone.Shade(0.9f + 0.25f * Noise.Pick(i, 2)), i, 0.3f, 0)
                .Scale(1.3f, 0.7f, 1).Faceted()
                .At(0, 0.04f, Radius + 0.05f).Turn(y: i * 10.6f + 5 * Noise.Pick(i, 3)));
    });

    public static readonly Mesh Garden = new(() =>
    {
        (float width, float depth) = (GroundPlan.Garden.Width, GroundPlan.Garden.Depth);
        Model ridge = Extrude(Soil, width - 1, (-0.6f, 0), (-0.25f, 0.12f), (0.25f, 0.12f), (0.6f, 0)).Turn(y: 90);
        // Two rows each of cabbages, pumpkins and sunflowers. The parity test staggers the
        // pumpkins: even places in row 2, odd ones in row 3, with leaves between.
        Model Crop(int row, int i) => row switch
        {
            < 2 => Plants.Cabbage(i),
            < 4 => i % 2 == row % 2 ? Plants.Pumpkin(i + row) : Plants.Tuft(Leaf, i).Scale(3, 1.4f, 3).BothSides(),
            _ => ((Model)Plants.Sunflower).Scale(0.85f + 0.3f * Noise.Pick(i, row)).Turn(y: 120 + 40 * Noise.Pick(i, row, 1)),
        };
        return Tile(width, depth, Soil.Mix(Dirt, 0.35f)) + Box(width + 0.15f, 0.16f, 0.15f, Wood).At(0, 0.05f, depth / 2).MirrorZ()
            + Box(0.15f, 0.15f, depth, Wood).At(width / 2, 0.05f, 0).Mirror()
            + Repeat(6, row => (ridge + Repeat(15, i => Crop(row, i).At((i - 7) * 1.1f, 0.08f, 0))).At(0, 0, (row - 2.5f) * 1.85f));
    });

    /// <summary>36 by 14 m of standing wheat.</summary>
    public static readonly Mesh Wheat = new(() => Repeat(9, row => Terrain.Sheet(24, 2, (column, side) =>
    {
        // Only the middle line of each strip stands up, and its two ends stay on the ground, so a
        // strip is a closed ridge. Strips are 1.8 m wide but 1.5 m apart, and the overlap hides
        // the soil between them.
        float height = side == 1 && column is > 0 and < 24 ? 0.85f + 0.3f * Noise.Pick(column, row) : 0;
        return (new Vector3(column * 1.5f - 18, height, (row - 4) * 1.5f + (side - 1) * 0.9f), height > 0
            ? Hay.Shade(1 + 0.08f * Noise.Pick(column, row, 1)) : Hay.Mix(Soil, 0.35f));
    })));

    /// <summary>A few metres long, to be scaled up. They are lit by their colours alone.</summary>
    public static readonly Mesh[] Clouds = [.. Enumerable.Range(0, 3).Select(seed => new Mesh(() => Cloud(seed), "Cloud"))];

    static Color Shallows => Color.Hex(0x93D3DE);

    static Model Cloud(int seed)
    {
        int puffs = 4 + seed;
        Model heap = Repeat(puffs, i =>
        {
            // Puffs shrink away from the middle: with four, along runs from -1.5 to 1.5. More than
            // ten would make the outermost radius negative.
            float along = i - (puffs - 1) / 2f, radius = (1.25f - 0.27f * MathF.Abs(along)) * (0.8f + 0.45f * Noise.Pick(seed, i));
            return Sphere(radius, White, 14).At(along * 0.95f, radius * 0.35f, Noise.Pick(seed, i, 1) - 0.5f);
        });
        // Heights below zero shrink to 12 percent, so -1 becomes -0.12 and the cloud gets a flat
        // base. The colour still reads the height from before that, which keeps the underside
        // bluer than the top.
        return heap.Edit(vertex => vertex with
        {
            Position = vertex.Position.WithY(MathF.Max(vertex.Position.Y, 0.12f * vertex.Position.Y)),
            Color = Color.Hex(0xD3E2F3).Mix(Color.White, 0.45f + 0.45f * vertex.Normal.Y + 0.35f * vertex.Position.Y),
        }).Scale(1.25f, 0.9f, 1);
    }
}
