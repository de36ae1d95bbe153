using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>What the depot's hall has about its walls and floor: the board of routes, signs, trays of cable, a clock, a notice board.
/// What hangs on a wall has its back at Z = 0 and looks along +Z.</summary>
public static class DepotFittings
{
    /// <summary>The four routes in the colours of the parcels' stickers, a picture each: by air, road, sea and train.</summary>
    public static Model RouteBoard()
    {
        const float Tile = 1.25f;
        Model[] pictures = [Plane(), Lorry(), Ship(), Train()];
        // Seen from the hall, air comes first on the left, as the routes are numbered.
        var tiles = Repeat(4, i => (Box(Tile, 1.05f, 0.03f, DepotModels.RouteColors[i], round: 0.03f).At(0, 0, 0.065f)
            + pictures[i].At(0, 0, 0.09f)).At((1.5f - i) * (Tile + 0.12f), 0, 0));
        return BuildingParts.SignBoard(5.7f, 1.3f, Trim, Iron) + tiles.Glowing(0.15f);
    }

    /// <summary>The bank's board over its machines: a card and a stack of coins.</summary>
    public static Model BankBoard()
    {
        var card = Box(0.7f, 0.44f, 0.02f, White, round: 0.05f).At(0, 0, 0) + Box(0.7f, 0.08f, 0.01f, Blue.Shade(0.6f)).At(0, 0.1f, 0.012f)
            + Box(0.14f, 0.1f, 0.01f, Brass).At(-0.2f, -0.06f, 0.012f);
        var coins = Repeat(5, i => Box(0.34f, 0.055f, 0.02f, Brass, round: 0.02f).At((i % 2) * 0.03f, i * 0.07f, 0)).At(0, -0.2f, 0)
            + Cylinder(0.14f, 0.02f, Brass, sides: 16).AlongZ().At(0.3f, -0.12f, 0.01f);
        return BuildingParts.SignBoard(2.2f, 1.1f, Blue, White) + (card.Turn(z: 8).At(-0.45f, 0.05f, 0.07f) + coins.At(0.45f, 0, 0.07f)).Glowing(0.1f);
    }

    /// <summary>A tray of cables along X, a bracket every two metres.</summary>
    public static Model CableTray(float length)
    {
        var tray = Box(length, 0.02f, 0.3f, DarkSteel).At(0, 0, 0.2f) + Box(length, 0.08f, 0.02f, DarkSteel).At(0, 0.04f, 0.35f)
            + Repeat(3, i => Cylinder(0.025f, length, i == 1 ? Orange : Iron, sides: 6).AlongX().At(0, 0.035f, 0.12f + (i * 0.07f)));
        var bracket = Box(0.04f, 0.04f, 0.36f, Iron).At(0, -0.02f, 0.18f) + Box(0.04f, 0.3f, 0.03f, Iron).At(0, -0.15f, 0.015f);
        var brackets = (int)(length / 2);
        return tray + Repeat(brackets + 1, i => bracket.At((-length / 2) + 0.1f + (i * (length - 0.2f) / brackets), 0, 0));
    }

    /// <summary>A fire extinguisher on its hook, with the red plate above that says where it is.</summary>
    public static Model Extinguisher() =>
        Box(0.1f, 0.06f, 0.08f, Iron).At(0, 0.62f, 0.04f)
        + Cylinder(0.09f, 0.5f, Red, round: 0.04f, sides: 14).Shiny(0.5f).At(0, 0.3f, 0.12f)
        + Cylinder(0.03f, 0.08f, Iron, sides: 8).At(0, 0.59f, 0.12f) + Box(0.14f, 0.02f, 0.04f, Iron).At(0.03f, 0.64f, 0.12f)
        + Pipe(Rubber, 0.012f, (0.02f, 0.6f, 0.14f), (0.1f, 0.55f, 0.2f), (0.1f, 0.25f, 0.21f))
        + Box(0.16f, 0.1f, 0.005f, White).At(0, 0.32f, 0.212f)
        + (Box(0.3f, 0.3f, 0.02f, Red, round: 0.02f).At(0, 0, 0.01f) + Cutout(White, Flame()).At(0, 0, 0.022f)).Glowing(0.3f).At(0, 1.05f, 0);

    /// <summary>A round clock showing ten past ten.</summary>
    public static Model Clock() =>
        Cylinder(0.34f, 0.06f, Iron, sides: 24).AlongZ().At(0, 0, 0.03f)
        + Cylinder(0.3f, 0.02f, White, sides: 24).AlongZ().At(0, 0, 0.065f)
        + Repeat(12, i => Box(0.02f, i % 3 == 0 ? 0.07f : 0.04f, 0.01f, Black).At(0, 0.25f, 0.08f).Turn(z: i * 30))
        + Box(0.025f, 0.16f, 0.01f, Black).At(0, 0.07f, 0.09f).Turn(z: 60) + Box(0.018f, 0.23f, 0.01f, Black).At(0, 0.1f, 0.095f).Turn(z: -60)
        + Cylinder(0.025f, 0.02f, Red, sides: 10).AlongZ().At(0, 0, 0.1f);

    /// <summary>A cork board with the day's papers pinned to it.</summary>
    public static Model NoticeBoard()
    {
        Color[] papers = [White, Yellow.Mix(White, 0.5f), Blue.Mix(White, 0.6f), White, Pink, Green.Mix(White, 0.6f)];
        var board = Box(1.5f, 1, 0.04f, Soil.Mix(Cardboard, 0.55f)).At(0, 0, 0.02f) + BuildingParts.SignBoard(1.5f, 1, Soil, DarkWood).Scale(1, 1, 0.5f);
        var pinned = Repeat(papers.Length, i => (Panel(0.3f, 0.38f, papers[i]) + Cylinder(0.015f, 0.02f, i % 2 == 0 ? Red : Blue, sides: 8).AlongZ().At(0, 0.16f, 0.01f)
            + Repeat(4, line => Panel(0.2f - (0.04f * (line % 2)), 0.015f, DarkSteel).At(-0.02f, 0.08f - (line * 0.06f), 0.002f)))
            .Turn(z: ((i * 7) % 11) - 5).At(((i % 3) - 1) * 0.44f, i < 3 ? 0.2f : -0.24f, 0.05f));
        return board + pinned;
    }

    /// <summary>A hand pallet truck, its forks along -X and its handle up.</summary>
    public static Model PalletJack() =>
        Box(1.1f, 0.06f, 0.16f, Red, round: 0.02f).At(-0.55f, 0.05f, 0.2f).MirrorZ()
        + Box(0.3f, 0.2f, 0.6f, Red.Shade(0.85f), round: 0.04f).At(0.12f, 0.16f, 0)
        + Cylinder(0.07f, 0.08f, Rubber, sides: 12).AlongZ().At(0.16f, 0.07f, 0.18f).MirrorZ()
        + Cylinder(0.035f, 0.05f, Rubber, sides: 10).AlongZ().At(-1.0f, 0.035f, 0.2f).MirrorZ()
        + Rod(new(0.2f, 0.26f, 0), new(0.62f, 1.15f, 0), 0.025f, Iron)
        + Box(0.04f, 0.04f, 0.42f, Rubber, round: 0.015f).At(0.64f, 1.18f, 0) + Box(0.04f, 0.22f, 0.04f, Iron).At(0.64f, 1.07f, 0.19f).MirrorZ();

    /// <summary>Chevrons on the floor along +X, the way the parcels go.</summary>
    public static Model Arrows(int count, float step, Color color) =>
        Repeat(count, i => Cutout(color, (0.18f, 0), (-0.06f, 0.2f), (-0.2f, 0.2f), (0.04f, 0), (-0.2f, -0.2f), (-0.06f, -0.2f))
            .Turn(x: -90).At(i * step, 0, 0));

    private static (float X, float Y)[] Flame() =>
        [(0, 0.12f), (0.05f, 0.04f), (0.08f, -0.04f), (0.05f, -0.1f), (-0.05f, -0.1f), (-0.08f, -0.04f), (-0.04f, 0.02f), (-0.02f, -0.02f)];

    private static Model Plane() =>
        Extrude(White, 0.02f, (0.46f, 0.02f), (0.4f, 0.06f), (-0.36f, 0.06f), (-0.44f, 0.24f), (-0.5f, 0.24f), (-0.46f, 0.0f), (-0.5f, -0.06f), (0.4f, -0.06f))
        + Extrude(White, 0.02f, (0.14f, 0.04f), (-0.12f, 0.34f), (-0.22f, 0.34f), (-0.08f, 0.04f))
        + Extrude(White, 0.02f, (0.14f, -0.04f), (-0.08f, -0.04f), (-0.2f, -0.3f), (-0.1f, -0.3f));

    private static Model Lorry() =>
        Box(0.56f, 0.36f, 0.02f, White, round: 0.02f).At(-0.14f, 0.08f, 0)
        + Extrude(White, 0.02f, (0.16f, -0.1f), (0.46f, -0.1f), (0.46f, 0.06f), (0.36f, 0.2f), (0.16f, 0.2f))
        + Repeat(3, i => Cylinder(0.08f, 0.02f, White, sides: 14).AlongZ().At(-0.32f + (i * 0.32f) + (i == 2 ? 0.1f : 0), -0.2f, 0));

    private static Model Ship() =>
        Extrude(White, 0.02f, (-0.48f, -0.02f), (0.5f, -0.02f), (0.36f, -0.24f), (-0.4f, -0.24f))
        + Box(0.44f, 0.16f, 0.02f, White).At(-0.04f, 0.08f, 0) + Box(0.24f, 0.12f, 0.02f, White).At(-0.08f, 0.22f, 0)
        + Box(0.08f, 0.2f, 0.02f, White).At(0.16f, 0.26f, 0);

    private static Model Train() =>
        Extrude(White, 0.02f, (-0.46f, -0.14f), (0.36f, -0.14f), (0.48f, -0.04f), (0.48f, 0.16f), (0.36f, 0.24f), (-0.46f, 0.24f))
        + Box(0.98f, 0.03f, 0.02f, White).At(0, -0.3f, 0)
        + Repeat(4, i => Cylinder(0.06f, 0.02f, White, sides: 12).AlongZ().At(-0.34f + (i * 0.24f), -0.2f, 0));
}
