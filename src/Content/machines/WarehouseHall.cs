/*
 * Describes the warehouse shell as one static Building, then builds and furnishes it through
 * Build. The barrier and sign methods need the hall that Build returns, because they hang their
 * points and labels on it. Positions come from Front and Side, half the depth and width in
 * RanchMap, so walls, doors, barriers and boards move together when the map size changes.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The warehouse as a building. Cans come in by the front door, and boxes leave for the vans by the side door.</summary>
public static class WarehouseHall
{
    private const float Eaves = 5.6f;
    private const float DoorWidth = 5;
    private const float SideDoorWidth = 3.6f;

    /// <summary>In line with the aisle between the first two lines.</summary>
    private const float SideDoorZ = 4.5f;

    /// <summary>
    /// Front and Side must stay above Shell: static fields are set in text order, and Shell would
    /// otherwise read zeros.
    /// </summary>
    private static readonly float Front = RanchMap.Warehouse.Depth / 2;
    private static readonly float Side = RanchMap.Warehouse.Width / 2;

    public static readonly Building Shell = new Building("Warehouse", 2 * Side, 2 * Front, Eaves)
    {
        Siding = new(Pattern.Clapboard, Color.Hex(0x6FB1E0)),
        Lining = new(Pattern.Plaster, White.Mix(Lamplight, 0.3f)),
        Wainscot = new(Pattern.Tiles, Glass.Mix(Blue, 0.25f)),
        Floor = new(Pattern.Slabs, Concrete.Mix(Trim, 0.3f)),
        Ceiling = new(Pattern.Planks, Trim),
        Roofing = new(Pattern.Shingles, Denim.Mix(Roof, 0.4f)),
        RoofHeight = 4.2f,
        Trim = White,
        Beams = Wood,
        Lampshades = Blue,
        Ornaments = Ornaments,
    }
        .Door(Wall.Front, 0, DoorWidth, 3.8f)
        .Door(Wall.Left, SideDoorZ, SideDoorWidth, 3.4f)
        .Window(Wall.Front, -11, 2.2f, 2.2f, 1.9f).Window(Wall.Front, -7.4f, 2.2f, 2.2f, 1.9f)
        .Window(Wall.Front, 7.4f, 2.2f, 2.2f, 1.9f).Window(Wall.Front, 11, 2.2f, 2.2f, 1.9f)
        .Windows(Wall.Left, 5, 3, 2.8f, 1.6f).Windows(Wall.Right, 5, 3, 2.8f, 1.6f).Windows(Wall.Back, 5, 3, 2.8f, 1.6f);

    internal static SceneObject Build() => WarehouseFurniture.Furnish(Shell.Build());

    internal static Barrier BarFrontDoor(SceneObject hall) => Bar(hall.Point("Warehouse Lock", 0, 0, Front + 0.2f), DoorWidth);

    /// <summary>
    /// The left wall faces -X, so the point is turned by 270 degrees and stands 0.2 outside it, at
    /// the Z of the door in Shell.
    /// </summary>
    internal static Barrier BarSideDoor(SceneObject hall) =>
        Bar(hall.Point("Warehouse Side Lock", -Side - 0.2f, 0, SideDoorZ, yaw: 270), SideDoorWidth);

    /// <summary>The board over the door, for the name that the player gives the place.</summary>
    internal static Label NameSign(SceneObject hall)
    {
        // The heights 4.85 and 6.65 repeat those of the two boards in Ornaments. The lower board's
        // face is at Front + 0.07, so text at Front + 0.09 clears it. The upper label starts blank
        // and is returned for the caller to fill.
        hall.SignText("Dairy", 3.8f, 0.55f, Color.White).Hung(new Vector3(0, 4.85f, Front + 0.09f), Vector3.Forward);
        return hall.SignValue("", 8.4f, 1.25f, Denim).Hung(new Vector3(0, 6.65f, Front + 0.16f), Vector3.Forward);
    }

    private static Barrier Bar(SceneObject doorway, float width)
    {
        var barrier = Barrier.Across(new WarehouseUnlockCollider(), "Warehouse", width + 0.5f);
        doorway.Child(barrier.Root);
        return barrier;
    }

    private static Model Ornaments()
    {
        Model name = BuildingParts.SignBoard(9, 1.6f, White, Denim).Glowing(0.5f).At(0, 6.65f, Front + 0.08f)
            + Box(4.2f, 0.7f, 0.08f, Denim, round: 0.03f).At(0, 4.85f, Front + 0.03f);
        Model emblem = Fittings.Badge(0.7f, Denim, Fittings.Drop(0.95f, White).Glowing(0.6f)).At(0, 8.45f, Front + 0.1f);
        Model doors = BuildingParts.Awning(DoorWidth + 1, 1.4f, Blue).At(0, 4.45f, Front)
            + BuildingParts.WallLamp(Blue).At(4.2f, 3.3f, Front).Mirror()
            + BuildingParts.Awning(SideDoorWidth + 1, 1.3f, Blue).Turn(y: 270).At(-Side, 4.1f, SideDoorZ);
        Model vent = (Cylinder(0.45f, 1.1f, Steel) + Cone(0.85f, 0.1f, 0.45f, Steel).At(0, 0.9f, 0)).Shiny();
        // Warp moves just the lower half, to slope the foot with the roof: a vertex at X = 0.7
        // drops by 0.21 and one at X = -0.7 rises as much. The top stays level for the stone cap.
        Model chimney = Box(1.4f, 5.2f, 1.4f, Brick).Taper(0.75f, 0.75f).Warp(at => at.WithY(at.Y - (at.Y < 0 ? 0.3f * at.X : 0)))
            .At(8, 10.1f, -8) + Box(1.3f, 0.3f, 1.3f, Stone).At(8, 12.7f, -8);
        // The vents follow Eaves, while the chimney and boards have fixed heights.
        return name + emblem + doors + vent.Row(3, z: 9).At(0, Eaves + 4.8f, 0) + chimney;
    }
}
