/*
 * Describes the storage room's building and the meshes that go with it: two sizes of rack, painted
 * bays, a heap of stores and the things on the walls. Every Mesh holds a function that adds up
 * simple shapes, with the private methods supplying the larger parts. Wall parts are modelled with
 * their back at z = 0 and their face towards +z, and WallFittings then carries them to the walls.
 * The rack constants and ShelfHeights tie Rack to its slots and decks, so a change to one of them
 * moves several shapes together.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The storage room and what stands in it.</summary>
public static class StorageModels
{
    public const float DoorWidth = 3.2f;
    public const float DoorHeight = 3;
    public const float SlotWidth = 0.74f;
    public const float RackDepth = 0.62f;
    public const float RackHeight = 2.2f;
    /// <summary>
    /// The board is 0.85 high and hangs by its middle, so its lower edge is at 3.425, clear of the
    /// 3 m doorway.
    /// </summary>
    public const float SignHeight = 3.85f;

    /// <summary>
    /// Heights of the decks' top faces: Rack centres its 0.03 thick boards 0.015 below them. The
    /// steps are 0.72, and the last deck stays under the posts' tops at 2.2.
    /// </summary>
    public static readonly float[] ShelfHeights = [0.14f, 0.86f, 1.58f];

    public static readonly Building Room = new Building("Storage Room", RanchMap.StorageRoom.Width, RanchMap.StorageRoom.Depth, 4.2f)
    {
        Siding = new(Pattern.Clapboard, Color.Hex(0x5E8FA8)),
        Wainscot = new(Pattern.Boards, Color.Hex(0x7FA6B8)),
        Floor = new(Pattern.Slabs, Concrete),
        Roofing = new(Pattern.Ribbed, Roof),
        Lampshades = Yellow,
        Ornaments = () =>
            (BuildingParts.SignBoard(4.2f, 0.85f, Trim, DarkWood).At(0, SignHeight, 0)
                + BuildingParts.WallLamp(Yellow).At(2.9f, 3.6f, 0).Mirror() + Hoist())
            .At(0, 0, RanchMap.StorageRoom.Depth / 2),
    }
    .Door(Wall.Front, 0, DoorWidth, DoorHeight, barnDoors: true)
    .Windows(Wall.Left, 3, sill: 2.5f, windowHeight: 1.1f)
    .Windows(Wall.Right, 3, sill: 2.5f, windowHeight: 1.1f)
    .Windows(Wall.Back, 3, sill: 2.5f, windowHeight: 1.1f);

    public static readonly Mesh SmallRack = new(() => Rack(2));

    public static readonly Mesh LargeRack = new(() => Rack(4));

    /// <summary>The bays that are painted on the floor, where racks are out of the way.</summary>
    public static readonly Mesh FloorMarkings = new(() =>
    {
        // A bay measures 3.3 by 1, just more than a four-slot rack at 3.1 by 0.62. The short
        // strips are 1.06 long so that they reach the outer edges of the long ones and close the
        // corners.
        var bay = Tile(3.3f, 0.06f, Yellow).At(0, 0, 0.5f).MirrorZ() + Tile(0.06f, 1.06f, Yellow).At(1.65f, 0, 0).Mirror();
        var side = bay.Row(2, x: 3.6f).Turn(y: 90).At(5.05f, 0, -0.6f).Mirror();
        var middle = bay.Turn(y: 90).At(1.7f, 0, -0.6f).Mirror();
        return (bay.Row(2, x: 3.6f).At(0, 0, -5.05f) + side + middle).At(0, 0.035f, 0);
    });

    /// <summary>A heap of stores, 2.2 by 1.1 m, for a corner.</summary>
    public static readonly Mesh Stores = new(() =>
        Model.Of(Props.Pallet).At(-0.45f, 0, 0) + Model.Of(Props.Sack).Row(2, x: 0.5f).Row(2, z: 0.42f).At(-0.45f, 0.13f, 0)
        + Model.Of(Props.Crate).At(0.7f, 0, 0.1f) + Model.Of(Props.Crate).Scale(0.8f).Turn(y: 20).At(0.7f, 0.7f, 0.1f));

    /// <summary>What hangs on the walls: all of it above the racks, or on the front wall where there are none.</summary>
    public static readonly Mesh WallFittings = new(() =>
    {
        // Taken from the room's depth and used for the side walls as well, so it counts on a room
        // that is as wide as it is deep.
        var wall = (RanchMap.StorageRoom.Depth / 2) - Building.WallThickness;
        var back = Clock().At(2, 3.1f, 0) + Coil().At(-2, 3.1f, 0);
        var side = TinShelf().At(2, 2.75f, 0) + Coil().At(-2, 3.1f, 0);
        // The half turn below changes the sign of x: the ladder modelled at -2.7 ends up at 2.7.
        // Everything here keeps farther from the middle than 1.6, half the doorway's width.
        var front = Pinboard().At(3.2f, 1.9f, 0) + Extinguisher().At(2.05f, 1, 0) + Ladder().At(-2.7f, 0, 0) + TinShelf().At(-4.4f, 2.4f, 0);
        return back.At(0, 0, -wall) + side.At(0, 0, -wall).Turn(y: 90).Mirror() + front.At(0, 0, -wall).Turn(y: 180);
    });

    /// <summary>
    /// The slots plus 0.14 for the end frames: two slots give 1.62, four give 3.1.
    /// </summary>
    public static float RackWidth(int slots) => (slots * SlotWidth) + 0.14f;

    /// <summary>
    /// Built lying flat, each layer a little above the last so that no two faces coincide, then
    /// stood up by AlongZ. The hands are shifted before they are turned, so they swing about the
    /// clock's middle.
    /// </summary>
    private static Model Clock() =>
        (Cylinder(0.34f, 0.06f, Barn, 0.015f).At(0, 0.03f, 0) + Disc(0.29f, White).At(0, 0.062f, 0)
            + Box(0.02f, 0.004f, 0.05f, Iron).At(0, 0.065f, 0.24f).Ring(12)
            + Box(0.025f, 0.006f, 0.16f, Iron).At(0, 0.07f, 0.07f).Turn(y: 120)
            + Box(0.018f, 0.006f, 0.23f, Iron).At(0, 0.07f, 0.1f).Turn(y: 250)).AlongZ();

    private static Model Coil() =>
        Repeat(3, i => Torus(0.24f + (0.015f * i), 0.028f, Hay.Shade(0.8f + (0.06f * i))).AlongZ().Scale(0.8f, 1.25f, 1)
            .At(0, -0.02f * i, 0.04f + (0.035f * i)))
        + Cylinder(0.025f, 0.2f, DarkWood).AlongZ().At(0, 0.24f, 0.1f);

    private static Model TinShelf()
    {
        Color[] paints = [Barn, Green, Yellow, Blue, Trim];
        // Subtracting 2 centres five tins on the shelf; another number of paints needs another
        // middle.
        var tins = Repeat(paints.Length, i => (Cylinder(0.1f, 0.22f, Steel) + Band(0.102f, 0.13f, paints[i]))
            .Scale(0.8f + (0.4f * Noise.Pick(i))).On((i - 2) * 0.3f, 0.02f, 0.16f));
        return Box(1.7f, 0.04f, 0.32f, Wood).At(0, 0, 0.16f)
            + Beam(new(0.65f, -0.28f, 0), new(0.65f, -0.02f, 0.26f), 0.04f, 0.04f, DarkWood).Mirror() + tins;
    }

    private static Model Pinboard() =>
        BuildingParts.SignBoard(1.4f, 0.95f, Cardboard, DarkWood)
        + Repeat(4, i => (Panel(0.24f, 0.32f, i == 2 ? Lamplight : White)
                + Panel(0.16f, 0.012f, Stone).Row(4, y: 0.05f).At(0, -0.02f, 0.002f) + Sphere(0.016f, Red, 6).At(0, 0.13f, 0.01f))
            .Turn(z: (16 * Noise.Pick(i)) - 8).At((i - 1.5f) * 0.3f, 0.14f - (0.28f * (i % 2)), 0.07f));

    private static Model Extinguisher() =>
        (Capsule(0.09f, 0.5f, Red).Shiny(0.5f) + Band(0.092f, 0.12f, White) + Box(0.16f, 0.04f, 0.04f, Iron).At(0.03f, 0.29f, 0)
            + Tube(Rubber, 0.014f, (0, 0.27f, 0), (-0.13f, 0.2f, 0), (-0.12f, -0.1f, 0))).At(0, 0, 0.11f);

    /// <summary>
    /// Leaning 4 degrees takes the 3 m top back by about 0.21, so with its foot 0.26 out it ends
    /// just short of the wall.
    /// </summary>
    private static Model Ladder() =>
        (Box(0.05f, 3, 0.08f, Wood).At(0.24f, 1.5f, 0).Mirror() + Box(0.48f, 0.04f, 0.05f, PaleWood).Row(8, y: 0.34f).At(0, 1.5f, 0))
            .Turn(x: -4).At(0, 0, 0.26f);

    private static Model Hoist() =>
        Box(0.16f, 0.18f, 0.9f, DarkWood).At(0, 5.9f, 0.45f) + Torus(0.11f, 0.03f, Iron).Turn(z: 90).At(0, 5.68f, 0.72f)
        + Rod(new(0, 5.66f, 0.83f), new(0, 5.05f, 0.83f), 0.014f, Hay)
        + Tube(Iron, 0.02f, (0, 5.05f, 0.83f), (0.07f, 4.93f, 0.83f), (0, 4.85f, 0.83f), (-0.07f, 4.92f, 0.83f))
        + BuildingParts.BarnDoor(1.1f, 1.1f, Color.Hex(0x4A758C), Trim).At(0, 4.5f, 0.04f);

    private static Model Rack(int slots)
    {
        var (width, edge) = (RackWidth(slots), (RackDepth / 2) - 0.03f);
        var post = Box(0.06f, RackHeight, 0.06f, Blue).At(0, RackHeight / 2, edge) + Box(0.12f, 0.02f, 0.12f, Iron).At(0, 0.01f, edge);
        // The braces zigzag: the first rises from front to back between 0.16 and 0.8, the next
        // from back to front between 0.84 and 1.48.
        var braces = Repeat(3, i => Beam(new(0, 0.16f + (i * 0.68f), i % 2 == 0 ? edge : -edge),
            new(0, 0.8f + (i * 0.68f), i % 2 == 0 ? -edge : edge), 0.025f, 0.025f, Steel));
        var end = post.MirrorZ() + braces + Box(0.04f, 0.05f, RackDepth - 0.1f, Blue).At(0, RackHeight - 0.04f, 0);
        var deck = Repeat(4, i => Box(width - 0.1f, 0.03f, 0.135f, PaleWood.Shade(0.92f + (0.12f * Noise.Pick(i))))
            .At(0, -0.015f, (i - 1.5f) * 0.14f))
            + Box(width - 0.1f, 0.08f, 0.04f, Orange).At(0, -0.04f, edge + 0.012f).MirrorZ()
            + Panel(0.12f, 0.045f, White).Row(slots, x: SlotWidth).At(0, -0.04f, edge + 0.034f);
        // The crossed beams run behind the back posts, which leaves the front open for boxes.
        var corner = new Vector3((width / 2) - 0.04f, 0.2f, -edge - 0.02f);
        var cross = Beam(corner, new(-corner.X, RackHeight - 0.1f, corner.Z), 0.02f, 0.03f, Steel).Mirror();
        return (end.At((width / 2) - 0.03f, 0, 0).Mirror() + cross).Shiny(0.4f)
            + Repeat(ShelfHeights.Length, i => deck.At(0, ShelfHeights[i], 0));
    }
}
