/*
 * Shapes the goods, their cartons and the trays that show them. Tray receives any goods as a Model
 * and uses it twice: whole, standing on the tray's floor, and through Emblem as a flat picture on
 * the label. The heads of cow and goat are drawn flat from the start, as thin layers, to serve as
 * the second picture. Low side counts keep the meshes light, and labels repeat the side count of
 * the body they wrap so that its corners do not poke through.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>
/// Dairy goods and their cartons, each standing on its origin. There may be thousands about, so they are kept to few triangles.
/// </summary>
internal static class ProductModels
{
    /// <summary>
    /// The outer size of a tray. The height is that of the end walls, as the long sides stop lower,
    /// at Rim.
    /// </summary>
    public static readonly Vector3 TraySize = new(0.56f, 0.3f, 0.4f);

    /// <summary>
    /// The label band is only 0.002 wider than the body, so both need the same 7 sides. The cap
    /// starts at 0.215, below the neck's end at 0.225, and hides the open top.
    /// </summary>
    public static Model Bottle(Color content, Color label) =>
        Lathe(content, 7, (0.052f, 0), (0.052f, 0.14f), (0.024f, 0.2f), (0.024f, 0.225f)).Shiny(0.5f)
        + Lathe(label, 7, (0.029f, 0.215f), (0.029f, 0.24f), (0, 0.24f)) + Band(0.054f, 0.06f, label, 7).At(0, 0.08f, 0);

    public static Model CheeseWheel(Color rind, Color label) =>
        Lathe(rind, 10, (0.058f, 0), (0.07f, 0.02f), (0.07f, 0.05f), (0.058f, 0.07f), (0, 0.07f)) + Disc(0.034f, label, 8).At(0, 0.071f, 0);

    /// <summary>
    /// The label's taper follows the narrowing body: at its foot the body is 0.072 deep and the
    /// label 0.076, at its top 0.050 and 0.055.
    /// </summary>
    public static Model Packet(Color label) =>
        Box(0.12f, 0.19f, 0.08f, Lamplight).Taper(1, 0.25f).At(0, 0.095f, 0) + Box(0.126f, 0.03f, 0.024f, label).At(0, 0.2f, 0)
        + Box(0.122f, 0.07f, 0.076f, label).Taper(1, 0.72f).At(0, 0.06f, 0);

    /// <summary>
    /// The label keeps just outside the sloping cup: at height 0.04 the cup's radius is 0.048 and
    /// the label's 0.05.
    /// </summary>
    public static Model Cup(Color label) =>
        Lathe(White, 8, (0.042f, 0), (0.062f, 0.125f)) + Lathe(label, 8, (0.05f, 0.04f), (0.059f, 0.095f))
            + Lathe(label, 8, (0.067f, 0.12f), (0.067f, 0.13f), (0, 0.13f));

    public static Model Vial(Color culture) =>
        Lathe(culture, 7, (0.04f, 0), (0.04f, 0.13f), (0.022f, 0.16f)).Glowing(0.3f)
            + Lathe(White, 7, (0.028f, 0.155f), (0.028f, 0.19f), (0, 0.19f));

    /// <summary>
    /// The tape is 0.002 larger than the card in thickness and height, so it shows on the faces and
    /// the top edge.
    /// </summary>
    public static Model FlatCarton() =>
        Box(0.03f, 0.26f, 0.33f, Cardboard.Shade(1.08f)).At(0, 0.13f, 0) + Box(0.032f, 0.262f, 0.05f, Trim).At(0, 0.13f, 0);

    /// <summary>
    /// An open tray whose goods stand at <paramref name="floor"/>, with a picture of them and of their animal on each long side.
    /// </summary>
    public static Model Tray(Color card, Color label, float floor, Model goods, Model? animal)
    {
        const float Rim = 0.2f, Wall = 0.015f;
        float width = TraySize.X, depth = TraySize.Z;
        // The end walls are shifted out by 0.001 and made 0.002 shorter, so that their faces never
        // share a plane with those of the long sides. A solid block up to floor serves as the
        // bottom that carries the goods.
        Model walls = Box(width, Rim, Wall, card).At(0, Rim / 2, (depth - Wall) / 2).MirrorZ()
            + Box(Wall, TraySize.Y, depth - 0.002f, card.Shade(0.94f)).At((width - Wall) / 2 + 0.001f, TraySize.Y / 2, 0).Mirror()
            + Box(width - Wall, floor, depth - Wall, card.Shade(0.7f)).At(0, floor / 2, 0)
            + Panel(0.13f, 0.035f, DarkWood).Turn(y: 90).At(width / 2 + 0.003f, 0.25f, 0).Mirror()
            + Panel(depth - 0.08f, 0.1f, label).Turn(y: 90).At(width / 2 + 0.003f, 0.1f, 0).Mirror();
        Model picture = Emblem(goods, 0.12f);
        // Without an animal the goods are centred. With one, the two discs stand 0.18 apart, and
        // as each is 0.148 wide they do not touch.
        Model print = Panel(width - 0.05f, 0.155f, label)
            + (animal is null ? Roundel(picture) : Roundel(picture).At(0.09f, 0, 0) + Roundel(animal).At(-0.09f, 0, 0));
        // Ring turns the second print by half a circle, where a mirror would show the pictures
        // reversed.
        return walls + print.At(0, Rim / 2, depth / 2 + 0.002f).Ring(2);
    }

    /// <summary>A thing pressed flat into a picture of itself, centred on the origin. One that lies flat is shown from above.</summary>
    public static Model Emblem(Model thing, float size)
    {
        // A cheese wheel, about 0.07 high and 0.14 wide, falls below the limit of 0.6 and is
        // tipped to show its top. A bottle stays upright.
        Model shown = thing.Bounds.Size.Y < thing.Bounds.Size.X * 0.6f ? thing.AlongZ() : thing;
        var bounds = shown.Bounds;
        // Centred first, so that scaling keeps it in place. The larger of width and height becomes
        // size: a bottle 0.24 high at size 0.12 is halved. That side must not be zero. Depth then
        // shrinks to a twentieth.
        return shown.At(-bounds.Center).Scale(size / MathF.Max(bounds.Size.X, bounds.Size.Y)).Scale(1, 1, 0.05f);
    }

    /// <summary>
    /// The layers go from back to front: horns and ears, face, blaze with eyes, muzzle, nostrils.
    /// Eyes is used again for the nostrils, being just a mirrored pair of dots.
    /// </summary>
    public static Model CowHead() => Layered(
        Cutout(Brass, (0.012f, 0.034f), (0.026f, 0.028f), (0.036f, 0.058f)).Mirror() + Oval(0.036f, 0.02f, Black).At(0.046f, 0.02f, 0).Mirror(),
        Oval(0.074f, 0.088f, Black),
        Cutout(White, (-0.012f, 0.04f), (0.012f, 0.04f), (0.006f, 0.01f), (0.016f, -0.02f), (-0.016f, -0.02f), (-0.006f, 0.01f))
            + Eyes(0.02f, 0.01f, White),
        Oval(0.066f, 0.042f, Pink).At(0, -0.032f, 0),
        Eyes(0.012f, -0.03f, Barn));

    /// <summary>
    /// The outline spans -0.07 to 0.06 in height, which keeps it on the 0.074 disc of Roundel.
    /// </summary>
    public static Model GoatHead() => Layered(
        Cutout(Iron, (0.004f, 0.026f), (0.017f, 0.022f), (0.022f, 0.046f), (0.04f, 0.052f), (0.016f, 0.06f)).Mirror()
        + Oval(0.042f, 0.018f, DarkWood).Turn(z: -30).At(0.042f, 0.008f, 0).Mirror()
        + Cutout(White, (-0.012f, -0.035f), (0.012f, -0.035f), (0, -0.07f)),
        Cutout(Wood, (-0.016f, 0.034f), (0.016f, 0.034f), (0.028f, 0.014f), (0.016f, -0.036f), (0, -0.044f), (-0.016f, -0.036f),
            (-0.028f, 0.014f)),
        Eyes(0.014f, 0.008f, Black) + Cutout(Black, (-0.008f, -0.024f), (0.008f, -0.024f), (0, -0.034f)));

    /// <summary>Flat shapes, each just in front of the one before.</summary>
    private static Model Layered(params Model[] layers) => Repeat(layers.Length, i => layers[i].At(0, 0, i * 0.0008f));

    /// <summary>
    /// Seven steps of 45 degrees give eight corners; stopping at 315 avoids repeating the first
    /// one. The shape is 1 across, so width and height scale it directly.
    /// </summary>
    private static Model Oval(float width, float height, Color color) => Cutout(color, Arc(0, 0, 0.5f, 0, 315, 7)).Scale(width, height, 1);

    private static Model Eyes(float x, float y, Color color) => Panel(0.008f, 0.01f, color).At(x, y, 0).Mirror();

    /// <summary>
    /// The picture lies 0.003 in front of the disc, which leaves room for the back half of an
    /// emblem that still has some depth.
    /// </summary>
    private static Model Roundel(Model picture) => Disc(0.074f, Theme.Sand, 12).AlongZ().At(0, 0, 0.002f) + picture.At(0, 0, 0.005f);
}
