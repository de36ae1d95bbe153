/*
 * Models the delivery box, the delivery pad and the computer from simple coloured shapes. Each
 * public Mesh takes a function that adds its parts together, and the computer is composed from
 * four private helpers for the desk, the monitor, the keyboard and the small things. Other code
 * relies on the sizes here: GoodsTemplates lays its pictures over the box's labels, and Ranch
 * gives the pad and the desk blocks of matching size.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The things that buying brings: the delivery box, the pad it lands on, and the computer.</summary>
public static class GoodsModels
{
    public static readonly Vector3 BoxSize = new(0.58f, 0.46f, 0.46f);

    /// <summary>The side of the white labels on the box's front, back and lid.</summary>
    public const float LabelSize = 0.32f;

    public static readonly Mesh DeliveryBox = new(() =>
    {
        var (width, height, depth) = (BoxSize.X, BoxSize.Y, BoxSize.Z);
        var tape = Blue.Mix(White, 0.1f);
        var carton = Box(width, height, depth, Cardboard, round: 0.014f).At(0, height / 2, 0)
            .Gradient(Cardboard.Shade(0.9f), Cardboard.Shade(1.06f));
        var lidTape = Tile(width - 0.01f, 0.075f, tape).At(0, height + 0.002f, 0);
        var arrow = Cutout(Soil, (-0.012f, 0), (0.012f, 0), (0.012f, 0.055f), (0.032f, 0.055f), (0, 0.1f), (-0.032f, 0.055f), (-0.012f, 0.055f));
        var end = Panel(0.075f, 0.13f, tape).At(0, height - 0.07f, 0) + arrow.Row(2, x: 0.08f).At(0, 0.1f, 0)
            + Panel(0.15f, 0.014f, Soil).At(0, 0.078f, 0);
        // The panel is 0.34 square, which leaves a white margin of 0.01 around the 0.32 picture
        // that GoodsTemplates hangs just in front of it.
        var label = Panel(LabelSize + 0.02f, LabelSize + 0.02f, White).Glowing(0.45f);
        // The end is moved out along z first and then turned, which swings it round to the side of
        // the box; turned first, it would stay in the middle of the front. The small offsets stack
        // the layers, with the lid's tape at 0.002 and its label at 0.004, so that no two share a
        // plane and flicker.
        return carton + lidTape + end.At(0, 0, (width / 2) + 0.002f).Turn(y: 90).Mirror()
            + label.At(0, height / 2, (depth / 2) + 0.002f).MirrorZ() + label.Turn(x: -90).At(0, height + 0.004f, 0);
    });

    /// <summary>5 m square, with its signpost at the back (+Z).</summary>
    public static readonly Mesh DeliveryPad = new(() =>
    {
        var slab = Box(5, 0.04f, 5, Concrete, round: 0.015f).At(0, 0.005f, 0);
        // The extra 0.1 shifts the strip by half its own width, so it runs from -2.24 to 2.44
        // instead of being centred. That leaves a 0.2 square free at one corner, which the next
        // strip fills when Ring repeats the four sides.
        var border = Repeat(12, i => Tile(0.39f, 0.2f, i % 2 == 0 ? Yellow : Iron).At((i - 5.5f) * 0.39f + 0.1f, 0.029f, 2.34f)).Ring(4);
        // The two tiles overlap in a square from 0.71 to 0.8 and form one corner bracket, and Ring
        // makes four of them.
        var target = (Tile(0.6f, 0.09f, White).At(0.5f, 0, 0.755f) + Tile(0.09f, 0.6f, White).At(0.755f, 0, 0.5f)).At(0, 0.029f, 0).Ring(4);
        // The board's frame clears the eyes of whoever walks under it, or it would fill their view as a flat band.
        var posts = Box(0.12f, 2.95f, 0.12f, Wood, round: 0.015f).At(1.05f, 1.475f, 0).Mirror();
        var board = BuildingParts.SignBoard(2, 0.55f, Denim, Trim).At(0, 2.5f, 0).MirrorZ();
        var roof = Box(2.5f, 0.05f, 0.36f, Roof).Turn(x: 28).At(0, 2.97f, 0.15f).MirrorZ();
        return slab + border + target + (posts + board + roof).At(0, 0, 2.8f);
    });

    /// <summary>A desk 1.7 m wide and 0.75 m deep, whose screen faces +Z.</summary>
    public static readonly Mesh Computer = new(() => (Desk() + (Monitor() + Keyboard() + DeskThings()).At(0, 0.92f, 0)).Scale(-1, 1, 1));

    private static Model Desk()
    {
        var drawer = Box(0.4f, 0.22f, 0.02f, PaleWood, round: 0.008f)
            + Box(0.14f, 0.02f, 0.03f, Brass, round: 0.008f).At(0, 0.03f, 0.02f).Shiny();
        // The top is 0.06 thick and centred at 0.89, so its surface lies at 0.92. Computer lifts
        // the monitor, the keyboard and the rest by that same height, and they would float or sink
        // if only one of the two changed.
        return Box(1.7f, 0.06f, 0.75f, Wood, round: 0.02f).At(0, 0.89f, 0)
            + Box(0.46f, 0.84f, 0.66f, DarkWood, round: 0.015f).At(0.56f, 0.44f, 0) + drawer.Row(3, y: 0.26f).At(0.56f, 0.46f, 0.335f)
            + Box(0.07f, 0.86f, 0.07f, DarkWood).At(-0.77f, 0.43f, 0.29f).MirrorZ() + Box(1.15f, 0.3f, 0.03f, DarkWood).At(-0.2f, 0.7f, -0.29f)
            + Box(0.22f, 0.48f, 0.46f, Trim, round: 0.02f).At(-0.56f, 0.25f, 0)
            + Box(0.16f, 0.02f, 0.01f, Iron).Row(3, y: 0.05f).At(-0.56f, 0.38f, 0.232f)
            + Sphere(0.014f, Green).At(-0.56f, 0.2f, 0.23f).Glowing();
    }

    // The screen shows the store in miniature.
    private static Model Monitor()
    {
        Color[] goods = [Hay, Blue, Barn, Steel, Cheese, Teal];
        // The remainder gives the column and the whole-number division the row, three cards to
        // each. Card 4 is in column 1 of row 1, at x = -0.15 + 0.168 = 0.018 and y = 0.055 - 0.18
        // = -0.125.
        var cards = Repeat(goods.Length, i =>
            (Panel(0.15f, 0.16f, White) + Panel(0.075f, 0.07f, goods[i]).At(0, 0.025f, 0.001f)
                + Panel(0.12f, 0.028f, Green).At(0, -0.052f, 0.001f))
            .At(-0.15f + (i % 3 * 0.168f), 0.055f - (i / 3 * 0.18f), 0.002f));
        var page = Panel(0.8f, 0.48f, Theme.Sand) + Panel(0.8f, 0.07f, Barn).At(0, 0.205f, 0.002f) + cards
            + Panel(0.13f, 0.05f, Yellow).Row(5, y: 0.07f).At(-0.315f, -0.03f, 0.002f) + Panel(0.1f, 0.34f, White).At(0.33f, -0.035f, 0.002f);
        var screen = Box(0.87f, 0.55f, 0.05f, Iron, round: 0.02f).Shiny(0.4f) + page.At(0, 0, 0.027f).Glowing(0.9f);
        return screen.Turn(x: -8).At(0, 0.47f, -0.14f) + Box(0.08f, 0.34f, 0.04f, Iron).At(0, 0.17f, -0.19f)
            + Cylinder(0.15f, 0.025f, Iron, 0.008f).On(0, 0, -0.16f);
    }

    private static Model Keyboard() =>
        Box(0.52f, 0.025f, 0.18f, Trim, round: 0.008f).On(-0.05f, 0, 0.2f)
        + Box(0.034f, 0.012f, 0.034f, White.Shade(0.8f)).Row(11, x: 0.044f).Row(3, z: 0.048f).At(-0.05f, 0.03f, 0.2f)
        + Box(0.2f, 0.005f, 0.22f, Blue).On(0.38f, 0, 0.2f) + Ellipsoid(0.065f, 0.05f, 0.11f, Trim).At(0.38f, 0.012f, 0.2f);

    /// <summary>
    /// Placed before Computer flips the whole model in x, so the mug at 0.66 ends up at -0.66.
    /// </summary>
    private static Model DeskThings()
    {
        // The profile climbs the outside to 0.11, crosses the rim and comes down inside to 0.09,
        // where it stops. The disc closes the mug at that height and is 0.001 wider than the inner
        // wall, so no gap shows.
        var mug = Lathe(Barn, 10, (0, 0), (0.045f, 0), (0.05f, 0.11f), (0.042f, 0.11f), (0.042f, 0.09f)) + Disc(0.043f, Soil).At(0, 0.09f, 0)
            + Torus(0.03f, 0.008f, Barn).Turn(x: 90).At(0.055f, 0.06f, 0);
        var plant = Cone(0.06f, 0.085f, 0.14f, Brick).On(0, 0, 0) + Blob(0.11f, Leaf, 1).At(0, 0.22f, 0)
            + Blob(0.07f, Grass, 2).At(0.04f, 0.32f, 0.02f);
        var ledgers = Box(0.22f, 0.04f, 0.3f, Green).On(0, 0, 0) + Box(0.2f, 0.035f, 0.27f, Hay).Turn(y: 14).On(0, 0.04f, 0);
        return mug.At(0.66f, 0, 0.12f) + plant.At(0.68f, 0, -0.2f) + ledgers.At(-0.64f, 0, 0.02f);
    }
}
