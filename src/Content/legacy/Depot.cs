/*
 * Builds a second place to play in, with its own grounds, parcel hall and motel, and moves the
 * player there. Add runs once on a finished ranch: it lays the grounds, puts up the hall, lets one
 * method fit out each part, and ends by giving their results to a DepotOpening. The managers share
 * one object. Hall parts are placed from the hall's middle and motel parts mostly from the
 * motel's, while bays, queue and roads count from the lot's. Colliders and lettering are made
 * apart from the meshes they belong to, so many positions occur twice and must change together.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>
/// A parcel depot with a bank corner and a motel beside it, on a lot of its own far south of the ranch: the belt, scanner and
/// parcel racks, the bank machines, the guards' stands and the thieves' way in, the motel's desk and its parking. Nothing on the
/// ranch runs any of it; this place starts it all once play begins.
/// </summary>
public static class Depot
{
    /// <summary>
    /// The lot's children are placed relative to this point. Where a world position is needed, or
    /// has to be turned back into a lot position, Origin is added or subtracted.
    /// </summary>
    public static readonly Vector3 Origin = new(0, 0, -320);

    private const float LotWidth = 72;
    private const float LotDepth = 52;
    /// <summary>
    /// Serves both for the ground slab and for the unseen walls round the lot.
    /// </summary>
    private const float Thickness = 4;
    private const float Eaves = 6;

    /// <summary>The hall's middle, from the lot's: its front, with the main door, faces north to the yard.</summary>
    private static readonly Vector3 HallAt = new(-8, 0, -8);
    private const float HallWidth = 28;
    private const float HallDepth = 20;

    /// <summary>The inner faces of the hall's back and front walls, where its signs hang.</summary>
    private const float BackWall = (-HallDepth / 2) + Building.WallThickness;
    private const float FrontWall = (HallDepth / 2) - Building.WallThickness;

    /// <summary>
    /// The motel covers x from 11 to 29 and the hall ends at 6, which leaves a passage of 5 between
    /// them.
    /// </summary>
    private static readonly Vector3 MotelAt = new(20, 0, -8);
    private const float MotelWidth = 18;
    private const float MotelDepth = 8;

    private const float BeltLength = 12;
    /// <summary>
    /// Three racks use 9001 to 9003. The ids identify racks whose contents are kept, so a changed
    /// number would part a rack from what it held.
    /// </summary>
    private const int FirstRackId = 9001;
    /// <summary>
    /// The belt's middle, from the hall's. With a length of 12 the belt runs from x = -11.5 to 0.5.
    /// </summary>
    private static readonly Vector3 BeltAt = new(-5.5f, 0, 3);

    /// <summary>
    /// The back door at x = 9 is the thieves' way in: AddThieves puts its spawn point straight
    /// outside it, so door and point have to move together.
    /// </summary>
    private static readonly Building Hall = new Building("Parcel Depot", HallWidth, HallDepth, Eaves)
    {
        Siding = new(Pattern.Clapboard, Color.Hex(0x8C9BA8)),
        Lining = new(Pattern.Plaster, White.Mix(Lamplight, 0.25f)),
        Wainscot = new(Pattern.Tiles, Orange.Mix(Trim, 0.55f)),
        Floor = new(Pattern.Slabs, Concrete.Mix(Trim, 0.25f)),
        Ceiling = new(Pattern.Planks, Trim),
        Roof = RoofStyle.Flat,
        RoofHeight = 0.9f,
        Trim = White,
        Beams = DarkSteel,
        Lampshades = Orange,
        Ornaments = HallOrnaments,
    }
        .Door(Wall.Front, 0, 4.4f, 3.8f)
        .Door(Wall.Back, 9, 2.2f, 2.6f)
        .Window(Wall.Front, -9, 2, 2.4f, 1.8f).Window(Wall.Front, -5, 2, 2.4f, 1.8f).Window(Wall.Front, 6, 2, 2.4f, 1.8f)
        .Windows(Wall.Left, 4, 2.2f, 2.2f, 1.6f).Windows(Wall.Right, 4, 2.2f, 2.2f, 1.6f);

    /// <summary>
    /// Ornaments takes the method itself, not its result. Static fields are filled from top to
    /// bottom and RoomDoors stands further down, so calling the method here would find it null. The
    /// door at -6 is the office's; the last three windows fall between the room doors, which are
    /// modelled as ornaments.
    /// </summary>
    private static readonly Building Motel = new Building("Motel", MotelWidth, MotelDepth, 3.4f)
    {
        Siding = new(Pattern.Clapboard, Color.Hex(0xE9C98F)),
        Lining = new(Pattern.Plaster, Trim),
        Wainscot = new(Pattern.Boards, Teal.Mix(Trim, 0.4f)),
        Floor = new(Pattern.Planks, PaleWood),
        Roofing = new(Pattern.Shingles, Teal.Shade(0.75f)),
        RoofHeight = 1.8f,
        Trim = White,
        Lampshades = Teal,
        Ornaments = MotelOrnaments,
    }
        .Door(Wall.Front, -6, 1.8f, 2.5f)
        .Window(Wall.Front, -3.4f, 1.1f, 1.6f, 1.3f)
        .Window(Wall.Front, 0.6f, 1.1f, 1.2f, 1.2f).Window(Wall.Front, 4.1f, 1.1f, 1.2f, 1.2f).Window(Wall.Front, 7.6f, 1.1f, 1.2f, 1.2f);

    /// <summary>The motel's rooms, by their doors on the front: room 101 is the first past the office.</summary>
    private static readonly float[] RoomDoors = [-1.1f, 2.4f, 5.9f];

    /// <summary>
    /// The order matters in places: the lot must be in the ranch before AddGrounds looks up its
    /// parent, the hall must stand before it is fitted out, and DepotOpening comes last because it
    /// takes what the other methods return.
    /// </summary>
    public static void Add(Ranch ranch)
    {
        var lot = ranch.Add(Thing("Depot").At(Origin));
        var walkable = ranch.Find<WalkArea>();
        // The ranch's own walk area is moved and resized, not joined by a second one, so the ranch
        // falls outside it and the player has to move as well.
        walkable.Owner.Position = Origin;
        walkable.Size = new(LotWidth, LotDepth);
        // The same spot as the Entrance point below, written here in world terms: 10 m before the
        // hall's front door.
        MovePlayerTo(ranch, Origin + new Vector3(-8, 0, 12));
        AddGrounds(lot);

        var hall = lot.Child(Hall.Build().At(HallAt));
        hall.Child("Dressing").Scenery(HallDressing);

        // High on the walls, they would only stripe the floor with the shadows of their brackets.
        hall.Child("Fittings").Add(new MeshView { Mesh = HallFittings, Static = true, CastsShadows = false });
        hall.SignText("Parcel Depot", 7.4f, 1, Theme.Ink).Hung(new(0, Eaves + 0.1f, (HallDepth / 2) + 0.16f), Vector3.Forward);
        // Lettering for both faces of the hanging board that HallDressing models at the belt's
        // middle; 0.06 either way brings it out of the board.
        hall.SignText("Parcels", 4, 0.6f, Color.White).Hung(new(BeltAt.X, 3.9f, BeltAt.Z + 0.06f), Vector3.Forward);
        hall.SignText("Parcels", 4, 0.6f, Color.White).Hung(new(BeltAt.X, 3.9f, BeltAt.Z - 0.06f), -Vector3.Forward);
        // Fills the hall from wall to wall and up to the eaves, so that things inside it count as
        // being in the warehouse.
        hall.Child(Handling.AreaVolume(TriggerArea.AreaType.Warehouse, ObjectRelavance.Warehouse, HallWidth, Eaves, HallDepth));
        var managers = lot.Child("Depot Managers");
        var belt = AddParcelLine(hall);
        var racks = AddRacks(hall);
        var bank = AddBank(hall);
        var thieves = AddThieves(hall, managers);
        var guards = AddGuards(ranch, hall, managers);
        var guests = AddMotel(lot, managers);
        AddBroom(ranch);

        // Hands over what the methods above returned, so that one component can start the racks,
        // thieves, guards, guests and machines together.
        managers.Add(new DepotOpening
        {
            racks = racks,
            guests = guests,
            thieves = thieves,
            guards = guards,
            belt = belt,
            machines = bank,
            entrance = lot.Point("Entrance", -8, 0, 12, yaw: 180),
        });
    }

    private static void MovePlayerTo(Ranch ranch, Vector3 at)
    {
        var rig = ranch.Find<Controlsmanager>().Owner;
        var player = ranch.Find<Charactercontroller>().Owner;
        // Moves the rig by the distance that the player lacks, so the player lands on the spot
        // even when standing away from the rig's middle. With the rig at x = 1, the player at 3
        // and the target at -8, the rig moves by -11 to -10 and the player comes to -8. Flat
        // leaves the player's height out of the sum, so the rig is not pulled down by it.
        rig.Position += at - player.Position.Flat;
    }

    private static void AddGrounds(SceneObject lot)
    {
        // The ranch's hills rise around the ranch, right where the depot stands; its own low hills stand round it instead.
        var ranchGrounds = lot.Parent!.Children.First(child => child.Name == "Grounds");
        // First throws if the ranch has no Grounds, so those must have been built already. The two
        // parts are switched off, not removed, and the rest of the grounds stays as it is.
        foreach (var part in ranchGrounds.Children.Where(part => part.Name is "Terrain" or "Plants"))
        {
            part.Active = false;
        }

        lot.Child("Hills").Scenery(Hills);
        lot.Child("Trees").Scenery(Trees);
        // The block's foot is at -4 and it is 4 thick, so its top is at 0. It reaches 30 beyond
        // the lot on each side, which lets cars start outside the fence.
        lot.Child("Ground", Tags.Ground).Block(LotWidth + 60, Thickness, LotDepth + 60, new(0, -Thickness, 0));
        lot.Child("Paving").Scenery(Paving);
        var dressing = lot.Child("Yard Dressing").Scenery(YardDressing);
        // The hall's front in the lot's measure: -8 + 10 = 2.
        var front = HallAt.Z + (HallDepth / 2);
        for (var i = 0; i < 6; i++)
        {
            // Colliders for the bollards that YardDressing draws by the same formula; a change of
            // count, step or offset has to be made in both. The same goes for the planters and the
            // bench below.
            dressing.Point("Bollard", HallAt.X - 11 + (i * 4.4f), 0, front + 3.8f).Cylinder(0.12f, 0.9f);
        }

        dressing.Point("Planter", HallAt.X - 4.9f, 0, front + 0.7f).Cylinder(0.35f, 1);
        dressing.Point("Planter", HallAt.X + 4.9f, 0, front + 0.7f).Cylinder(0.35f, 1);
        dressing.Point("Bench", HallAt.X + 7.6f, 0, front + 0.8f).Block(2, 0.9f, 0.6f);
        var walls = lot.Child("Bounds", layer: Layers.Unseen);
        foreach (var side in (int[])[-1, 1])
        {
            // Centred at 38, so with a thickness of 4 the inner face is at 36, the lot's edge. The
            // extra two thicknesses in length close the corners.
            walls.Block(Thickness, 8, LotDepth + 2 * Thickness, new(side * (LotWidth + Thickness) / 2, 0, 0));
            walls.Block(LotWidth + 2 * Thickness, 8, Thickness, new(0, 0, side * (LotDepth + Thickness) / 2));
        }

        // The fence is scenery without a collider; what stops the player is the unseen Bounds,
        // which also run across the fence's gap.
        lot.Child("Fence").Scenery(LotFence);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-28, 4), (-14, 14), (4, 14), (14, 4), (30, 8), (-30, -20)])
        {
            lot.Child("Lamp Post").At(x, 0, z).Scenery(Fixtures.LampPost).Cylinder(0.15f, 4);
        }
    }

    // -------- The parcel line: a pallet of parcels, the belt, the scanner and its reject cage.

    private static ConveyorBelt AddParcelLine(SceneObject hall)
    {
        // From here on positions count from the belt's middle, so -6 is where the belt begins and
        // 6 where it ends.
        var line = hall.Child("Parcel Line").At(BeltAt);
        var belt = line.Child("Parcel Belt").Model(DepotModels.Belt(BeltLength)).Block(BeltLength, DepotModels.BeltHeight, DepotModels.BeltWidth + 0.1f);
        var top = belt.Child("Belt Top").Model(DepotModels.BeltTop(BeltLength));
        // Lies 0.7 in from the belt's start, in the middle of the intake volume below.
        var placing = belt.Point("Placing Point", (-BeltLength / 2) + 0.7f, DepotModels.BeltHeight + 0.02f, 0);
        // Kept in a variable because the intake's trigger and DepotOpening need this same
        // conveyor. The belt's end point, at 7.3, is past the belt itself: it lies inside the
        // scanner's volume, which covers 6.75 to 7.65, and so brings parcels into it.
        var conveyor = new ConveyorBelt
        {
            itemName = "Parcel Belt",
            objectRelatedTo = ObjectRelavance.Warehouse,
            placingPoint = placing,
            targetPoints = [belt.Point("Belt End", (BeltLength / 2) + 1.3f, DepotModels.BeltHeight + 0.02f, 0)],
            beltRenderer = top.Require<MeshView>(),
            moveSpeed = 1.6f,
        };
        belt.Outlined().With(new Body { Steered = true }, conveyor);
        belt.SignText("Tap a parcel onto the belt", 3.2f, 0.3f, Theme.Ink).Hung(new(-4, 1.45f, -0.62f), -Vector3.Forward);

        var intake = belt.Child("Intake", Tags.Sensor, Layers.Unseen).At((-BeltLength / 2) + 0.7f, DepotModels.BeltHeight, 0)
            .Block(1.2f, 0.5f, DepotModels.BeltWidth, trigger: true);
        intake.Add(new ConveyorTrigger { belt = conveyor });

        // The scanner's own height is the height at which it sends parcels on.
        var scannerAt = new Vector3((BeltLength / 2) + 1.2f, 0, 0);
        // One block above and one at either side leave a passage 1.24 wide and 1.4 high, so that
        // parcels can go through the arch without touching it.
        var arch = line.Child("Scanner").At(scannerAt).Scenery(DepotModels.Scanner)
            .Block(2.2f, 0.7f, 1.5f, new(0, 1.4f, 0)).Block(2.2f, 1.4f, 0.2f, new(0, 0, 0.72f)).Block(2.2f, 1.4f, 0.2f, new(0, 0, -0.72f));
        arch.Child("Lamp").At(0, 2.22f, 0).Model(DepotModels.ScannerLamp).With(new Turning { DegreesPerSecond = new(0, 180, 0) });
        arch.SignText("Scanner", 1.4f, 0.26f, White).Hung(new(-0.3f, 1.75f, 0.79f), Vector3.Forward);
        var cage = line.Child("Reject Cage").At(scannerAt + new Vector3(3.4f, 0, -1.9f)).Model(DepotModels.RejectCage);
        // Two long and two short walls, one pair for each side; with the floor below they make a
        // box that is open at the top.
        foreach (var side in (int[])[-1, 1])
        {
            cage.Block(1.5f, 0.8f, 0.05f, new(0, 0, side * 0.6f)).Block(0.05f, 0.8f, 1.2f, new(side * 0.75f, 0, 0));
        }

        cage.Block(1.5f, 0.05f, 1.2f, Vector3.Zero);
        cage.SignText("Rejected", 0.58f, 0.2f, White).Hung(new(0, 0.6f, 0.64f), Vector3.Forward);
        // Apart from the arch because this one is a trigger and must let parcels in, while the
        // arch's blocks are solid.
        var scanner = line.Child("Scanner Volume", Tags.Sensor, Layers.Unseen).At(scannerAt.WithY(DepotModels.BeltHeight + 0.02f))
            .Block(0.9f, 0.5f, DepotModels.BeltWidth, trigger: true);
        // The reject points lead straight on, along to beside the cage, and then sideways to a
        // spot above it: the last has the cage's own x and z. The way out by road turns off to the
        // other side, and road is the one area type given an output here.
        scanner.Add(new MachineInputArea
        {
            moveSpeed = 1.2f,
            rejectAreaPoint =
            [
                line.Point("Reject 1", scannerAt.X + 1.5f, DepotModels.BeltHeight + 0.02f, 0),
                line.Point("Reject 2", scannerAt.X + 3.4f, DepotModels.BeltHeight + 0.02f, 0),
                line.Point("Reject 3", scannerAt.X + 3.4f, DepotModels.BeltHeight + 0.3f, -1.9f),
            ],
            outputAreas = [new() { AreaType = ValidAreaType.ByRoad, TargetPoint = [line.Point("Road Out", scannerAt.X + 2.4f, DepotModels.BeltHeight + 0.02f, 0.9f)] }],
        });

        var palletAt = BeltAt + new Vector3((-BeltLength / 2) - 0.6f, 0, 2.2f);
        hall.Child("Pallet").At(palletAt).Scenery(DepotModels.Pallet).Block(1.2f, 0.15f, 1.1f);
        for (var i = 0; i < 6; i++)
        {
            // Two across and two deep, then a second layer: parcels 0 to 3 lie at 0.16 and parcels
            // 4 and 5 at 0.51. Number 5, for instance, gets x = 0.275, y = 0.51 and z = -0.225.
            // The integer divisions do the counting.
            var stacked = new Vector3(((i % 2) - 0.5f) * 0.55f, 0.16f + (0.35f * (i / 4)), ((i / 2 % 2) - 0.5f) * 0.45f);
            hall.Child(ParcelThing(i % DepotModels.RouteColors.Length).At(palletAt + stacked));
        }

        return conveyor;
    }

    /// <summary>A parcel of a route, as it lies about to be picked up.</summary>
    public static SceneObject ParcelThing(int route)
    {
        var size = DepotModels.ParcelSize;
        var parcel = Thing("Parcel", Tags.Parcel).Model(DepotModels.Parcels[route]).Block(size.X, size.Y, size.Z).Outlined();
        // The route picks the mesh by index and becomes the area type by a cast, so the order of
        // DepotModels.Parcels and that of ValidAreaType have to agree, and the number must be
        // within the meshes' range.
        var own = new Parcel { itemName = "Parcel", validRouteType = (ValidAreaType)route, placableTags = [Tags.Floor, Tags.Ground] };
        parcel.Carried(own, mass: 2);
        // The mover gets the very Parcel that was put on the object, so both work on one state.
        return parcel.With(new ParcelMover { parcel = own });
    }

    /// <summary>
    /// One template for each route, with the route's number as its index. Every shelf gets this
    /// array, so its order must stay that of the routes.
    /// </summary>
    private static readonly Template[] ParcelTemplates = [.. Enumerable.Range(0, DepotModels.RouteColors.Length).Select(route => new Template(() => ParcelThing(route)))];

    // -------- Parcel racks along the back wall, each shelf keeping its parcels in the preferences.

    private static SceneObject[] AddRacks(SceneObject hall)
    {
        SceneObject Rack(int index)
        {
            // The racks stand 2.4 apart at x = -11, -8.6 and -6.2. The sign below hangs over the
            // middle one.
            var rack = hall.Child($"Parcel Rack {index + 1}").At(-11 + (index * 2.4f), 0, (-HallDepth / 2) + 0.6f)
                .Model(DepotModels.ParcelRack).Block(DepotModels.RackWidth, 0.06f, DepotModels.RackDepth).WalkedAround(DepotModels.RackWidth, DepotModels.RackDepth);
            // These racks belong to the place, not to a record, so they bring their ids with them, far past any that is handed out.
            rack.Add(new StorageRack { itemName = "Parcel Rack", objectRelatedTo = ObjectRelavance.Warehouse, rackId = FirstRackId + index });
            for (var level = 0; level < DepotModels.ShelfHeights.Length; level++)
            {
                // The board and a back to it, so that aiming into the shelf finds it while the parcels on it stay in reach.
                var board = rack.Point($"Shelf {level}", 0, DepotModels.ShelfHeights[level], 0)
                    .Block(DepotModels.RackWidth, 0.04f, DepotModels.RackDepth, new(0, -0.04f, 0))
                    .Block(DepotModels.RackWidth, 0.5f, 0.05f, new(0, 0, (0.05f - DepotModels.RackDepth) / 2));
                var slots = board.Child("Slots");
                for (var slot = 0; slot < 3; slot++)
                {
                    // Three places side by side, 0.56 apart, just above the board. They are told
                    // apart by their order under Slots.
                    slots.Point($"Slot {slot}", (slot - 1) * 0.56f, 0.01f, 0.02f);
                }

                var shelf = board.Add(new RackShelf { containingRack = rack, placersContainer = slots, parcelPrefabs = ParcelTemplates });
                // Comes last, when the rack has its id and the shelf its slots and templates. The
                // level is the shelf's number from the bottom up.
                shelf.InitializeShelf(level);
            }

            return rack;
        }

        hall.SignText("Parcel Racks", 3, 0.4f, White).Hung(new(-8.6f, 2.9f, BackWall + 0.08f), Vector3.Forward);
        return [Rack(0), Rack(1), Rack(2)];
    }

    // -------- The bank corner: a cash machine, a ticket machine and a counter.

    /// <summary>The counter stands with the hall; the two machines are the player's own, stood at the first start.</summary>
    private static DepotStand[] AddBank(SceneObject hall)
    {
        var counter = hall.Child("Bank Counter").At(9.5f, 0, -5.5f).Scenery(DepotModels.BankCounter).Block(2.4f, 1.1f, 0.7f);
        counter.Add(new BankCounter { servingPoint = counter.Point("Serving Point", 0, 0, 0.9f) });
        hall.SignText("Bank", 2.4f, 0.5f, Blue).Hung(new(9.5f, 3, BackWall + 0.08f), Vector3.Forward);
        // Pairs the kind of machine with the place for it; no machine is made here. Both points
        // are turned to 270 so that the machines stand against the right wall and face into the
        // hall.
        return
        [
            new(DepotRows.Articles.CashMachine.Identity, hall.Point("Cash Machine Stand", 12.9f, 0, 4.5f, yaw: 270)),
            new(DepotRows.Articles.TicketMachine.Identity, hall.Point("Ticket Machine Stand", 12.8f, 0, 1.6f, yaw: 270)),
        ];
    }

    // -------- Thieves come in by the back door; the alarm on the wall rings one in at once.

    private static TheifManager AddThieves(SceneObject hall, SceneObject managers)
    {
        // A trigger, so it can be walked into instead of standing in the way. The template goes to
        // the thief's own template below, which lets a thief bring forth a bag when one is needed.
        var money = new Template(() => Thing("Stolen Money").Model(DepotModels.MoneyBag).Holding(Thing("Glow").Outlined())
            .Block(0.6f, 1, 0.6f, trigger: true).With(new StolenMoney()));
        var thief = new Template(() => DepotPeople.Thief(money));
        // In line with the back door at x = 9 and 2.5 outside the wall, so a thief appears out of
        // doors and walks in.
        var back = new Vector3(9, 0, (-HallDepth / 2) - 2.5f);
        // The two places to rob are in front of the bank counter and of the middle rack. Like the
        // other points here they are measured from the hall, so moving the counter or the racks
        // means moving these too.
        var manager = managers.Add(new TheifManager
        {
            avlTheifs = [thief],
            ThiefSpawnPoints = [hall.Point("Thief Comes In", back.X, 0, back.Z)],
            RobPoints = [hall.Point("Robs The Bank", 9.5f, 0, -4.2f), hall.Point("Robs The Racks", -8.6f, 0, -7.6f)],
            exitPoints = [hall.Point("Way Out Back", back.X + 1.5f, 0, back.Z - 1.5f), hall.Point("Way Out Front", -1, 0, (HallDepth / 2) + 3)],
            freeRoomPoints = [hall.Point("Roams 1", 1, 0, -4), hall.Point("Roams 2", -4, 0, -1.5f), hall.Point("Roams 3", 6, 0, 6), hall.Point("Roams 4", -10, 0, 7)],
            robberyDuration = 90,
            theifSpawnTimer = 240,
        });
        // On the same object as the managers, not on the alarm box, which is scenery with a
        // button.
        managers.Add(new Speaker { Sound = DepotSounds.Alarm });

        // On the lining clear of the door's frame, the box's back against it: set by the wall's outer face, box and sign sank into the wall.
        var alarm = hall.Child("Alarm").At(3, 1.5f, FrontWall, yaw: 180).Scenery(DepotModels.AlarmBox)
            .Block(0.4f, 0.5f, 0.2f, foot: new(0, -0.25f, 0.1f)).Outlined();
        alarm.Add(new AlarmButton());
        hall.SignText("Robbery drill", 1.2f, 0.22f, Red).Hung(new(3, 2.05f, FrontWall - 0.02f), -Vector3.Forward);
        return manager;
    }

    // -------- Two guard stands by the front door, with a round for each.

    private static SecurityGuardManager AddGuards(Ranch ranch, SceneObject hall, SceneObject managers)
    {
        var staff = ranch.Find<EmployeeManager>();
        var entry = Jobs.Entry(DepotPeople.Guard);
        var department = new Departments { deptName = DepotPeople.Guard.Department, deptEmployeeType = EmployeeType.SecurityGuard, reqLevel = entry.unlockLevel, avlEmployees = [entry] };
        // Read before the department is added, so it equals the place that the department is about
        // to take: with five there already, the index is 5. Ranch.Stand needs it to tie the stands
        // to this department.
        var index = staff.departments.Count;
        staff.departments.Add(department);

        var manager = managers.Add(new SecurityGuardManager { securityGuardRequiredLevel = entry.unlockLevel });
        var exit = hall.Point("Guards Leave", -2, 0, (HallDepth / 2) + 4);
        (float X, float Z)[][] rounds =
        [
            [(-11, 0), (0, 0), (0, 6.5f), (-11, 6.5f)],
            [(5, -3), (11.5f, -3), (11.5f, 7), (5, 7)],
        ];
        // The first round circles the belt and the second goes about the hall's other half.
        var stands = hall.Child("Guard Stands");
        // One guard for each round: a stand, a work place and a guard entry are added in the same
        // pass, which keeps the lists in the same order.
        for (var i = 0; i < rounds.Length; i++)
        {
            // Either side of the front door, whose half width is 2.2, and facing into the hall.
            // The choice knows two places, so a third round would need a place of its own.
            var at = hall.Point($"Guard Stand {i + 1}", (i == 0 ? -3.4f : 3.4f), 0, (HallDepth / 2) - 1.4f, yaw: 180);
            var stand = stands.Child(Ranch.Stand(DepotPeople.Guard, entry, index));
            stand.SetPose(at);
            var round = hall.Child($"Round {i + 1}");
            foreach (var (x, z) in rounds[i])
            {
                round.Point("Point", x, 0, z);
            }

            // Guards appear, work and rest at one point; leaving is the one thing that takes them
            // elsewhere, to the shared point outside the front.
            department.departmentsWorkPlaces.Add(new() { spawnPoint = at, workPoint = at, restPoint = at, leavingPoint = exit, isUnlocked = true });
            manager.securityGuards.Add(new() { guardPetrolPointsParent = round, securityGuardRV = stand });
        }

        return manager;
    }

    // -------- The motel: cars come in from the east road, park before the rooms, and the guests queue at the office desk.

    private static CustomerManager AddMotel(SceneObject lot, SceneObject managers)
    {
        var motel = lot.Child(Motel.Build().At(MotelAt));
        // Measured from the motel's middle, with the x of its front door, so desk, sign and queue
        // stay in line with the door.
        var office = new Vector3(-6, 0, 0);
        var desk = motel.Child("Front Desk").At(office + new Vector3(0, 0, -1.2f)).Scenery(DepotModels.MotelDesk).Block(2.2f, 1.1f, 0.65f).Outlined();
        desk.Add(new CounterInteractable { itemName = "Front Desk" });
        desk.Child("Behind The Desk", Tags.Sensor, Layers.Unseen).At(0, 0, -1.1f).Block(2.2f, 2, 1.2f, trigger: true).Add(new CounterTrigger());
        motel.SignText("Reception", 1.8f, 0.32f, Teal).Hung(new(office.X, 2.95f, (MotelDepth / 2) + 0.08f), Vector3.Forward);
        // The board stands on the post that MotelOrnaments builds at the same x and z; 0.07 more
        // brings the lettering out in front of it.
        motel.SignText("Motel", 2.4f, 0.8f, White).Hung(new((-MotelWidth / 2) - 1.6f, 5.2f, (MotelDepth / 2) + 1.5f + 0.07f), Vector3.Forward);

        // ToArray matters: the selection makes signs and points as it runs, so it has to run once,
        // and the guests and the desk must then share the same points.
        var rooms = RoomDoors.Select((x, i) =>
        {
            motel.SignText($"{101 + i}", 0.5f, 0.24f, Theme.Ink).Hung(new(x, 2.75f, (MotelDepth / 2) + 0.06f), Vector3.Forward);
            return motel.Point($"Room {101 + i}", x, 0, (MotelDepth / 2) + 0.8f);
        }).ToArray();

        var spawnedCars = lot.Child("Cars");
        var spawnedGuests = lot.Child("Guests");
        Color[] paints = [Red, Blue, Yellow];
        var cars = paints.Select(paint => new Template(() =>
        {
            var car = Thing("Guest Car").Model(DepotModels.Car(paint)).Block(1.8f, 1.4f, 4.1f);
            // To the car's right and clear of its body, which reaches 0.9 out, so that a guest
            // does not appear inside the car.
            var door = car.Point("Door", 1.5f, 0, 0.2f, yaw: 90);
            return car.With(new Body { Steered = true }, new Vehicle { customerSpawnPoint = door, moveSpeed = 6, rotationSpeed = 120 });
        })).ToArray();
        // Guest number i gets room number i, so there may not be more guests in DepotPeople.Guests
        // than there are doors in RoomDoors.
        var guests = DepotPeople.Guests.Select((looks, i) => new Template(() => DepotPeople.Guest(looks, [rooms[i]]))).ToArray();

        VehicleParkingPoint Bay(float x)
        {
            // The bays come to x = 18, 21.5 and 25, midway between the four white lines that
            // Paving draws, and the cars face the motel.
            var bay = lot.Point("Parking Bay", MotelAt.X + x, 0, MotelAt.Z + (MotelDepth / 2) + 5.5f, yaw: 180);
            // Position is in world measure while Point wants the lot's, so Origin is taken off
            // again. The bay at world z = -318.5 is at 1.5 in the lot, and its backing point at
            // 1.5 + 5.5 = 7.
            return new() { parkingPoint = bay, parkingReversePoint = lot.Point("Backs Out To", bay.Position.X - Origin.X, 0, bay.Position.Z - Origin.Z + 5.5f, yaw: 180) };
        }

        var road = lot.Child("Motel Road");
        // Places run from the desk back towards the door, at z = -8.2, -7.1 and -6, with the first
        // about 1 m before the desk and all turned to face it.
        var queue = lot.Child("Queue");
        var manager = managers.Add(new CustomerManager
        {
            appproxCustomerSpawnDelay = 25,
            spawnedVehicleParent = spawnedCars,
            spawnedCustomerParent = spawnedGuests,
            availableCars = cars,
            availableCustomers = guests,
            vehicleRoutePoints =
            [
                new() { routePoints = [road.Point("Road In", (LotWidth / 2) + 8, 0, 14, yaw: 270), road.Point("Turn", 28, 0, 13.5f, yaw: 270), road.Point("Lane", 20, 0, 12, yaw: 270)] },
            ],
            parkingPoints = [Bay(-2), Bay(1.5f), Bay(5)],
            counterQueue =
            [
                .. Enumerable.Range(0, 3).Select(i => new CounterPoint
                {
                    queuePoint = queue.Point($"Queue {i}", MotelAt.X + office.X, 0, MotelAt.Z - 0.2f + (i * 1.1f), yaw: 180),
                }),
            ],
        });
        // Gets the same room points as the guests do, so both speak of the same doors.
        managers.Add(new MotelDesk { rooms = rooms });
        AddOlderGuests(lot, managers, motel);
        return manager;
    }

    /// <summary>
    /// The motel's older way with guests: one car at a time comes up the west lane to the motel's far end, and its guest waits at the
    /// office, stays a while in a room and pays the rent. Only a leaving guest calls the next car.
    /// </summary>
    private static void AddOlderGuests(SceneObject lot, SceneObject managers, SceneObject motel)
    {
        // Has no Vehicle component, unlike the cars above: the VehicleController moves these along
        // the path.
        var car = new Template(() => Thing("Guest Car").Model(DepotModels.Car(Green)).Block(1.8f, 1.4f, 4.1f).With(new Body { Steered = true }));
        var lane = lot.Child("Older Lane");
        var path = new CarPath { pathPositions = [lane.Point("Lane 1", 30, 0, 20), lane.Point("Lane 2", 30, 0, 6), lane.Point("Lane 3", 31, 0, 1)] };
        var office = motel.Point("Office", -6, 0, -0.4f);
        // Takes its looks from the second entry of DepotPeople.Guests, so that list needs at least
        // two.
        var elder = new Template(() =>
        {
            var guest = DepotPeople.GuestLooks(DepotPeople.Guests[1]);
            return guest.With(new Customer { itemName = "Customer", officePosition = [office], StayTime = 40, cashSound = SellingSounds.TillOpens });
        });
        var customers = managers.Add(new CustomerController { characterPrefabs = [elder] });
        // Start, path and parking flag are given once each, for a single car at a time. The start
        // at z = 30 is outside the lot, and the path ends beside the motel.
        managers.Add(new VehicleController
        {
            customerController = customers,
            carPrefabs = [car],
            startPositions = [lane.Point("Lane Start", 30, 0, 30)],
            carPaths = [path],
            shouldLeaveParking = [false],
        });
    }

    private static void AddBroom(Ranch ranch)
    {
        var controls = ranch.Find<Controlsmanager>();
        var hands = ranch.Find<PlayerController>().Owner.FindChild("Hands")!;
        // Hangs from the player's hands, so it moves with the view, and is inactive until
        // something brings it out.
        var broom = hands.Child("Broom").At(0.32f, -0.5f, 0.75f).Turned(-30, -20, 0).Model(DepotModels.Broom).Inactive();
        broom.With(new Animator(BroomSwing), new Speaker { Sound = DepotSounds.Swish });
        // Written back to the controls as well as added to their object, because that field is
        // where they look for the broom.
        controls.weaponsInteraction = controls.Owner.Add(new PlayerWeaponsInteraction { Broom = broom });
    }

    /// <summary>
    /// The swing follows half a sine wave: no turn at 0, the full 70 and 20 degrees at 0.225
    /// seconds, and back to none at 0.45. Min holds it at the end so that it cannot swing past into
    /// the other direction. A hit counts from Rest alone, so a swing under way is not begun again.
    /// </summary>
    private static readonly Motions BroomSwing = new Motions { BlendSeconds = 0.05f }
        .Loop("Rest")
        .Once("Swing", 0.45f, (pose, time) => pose.Turn("", x: 70 * float.SinPi(MathF.Min(1, time / 0.45f)), y: 20 * float.SinPi(MathF.Min(1, time / 0.45f))), then: "Rest")
        .Go("Swing", broom => broom.IsOn("hit"), from: "Rest");

    private static readonly Mesh Paving = new(() =>
    {
        // The yard runs under the hall and the motel, so its top lies a little below their floors: level with them, the two fought
        // for every pixel, and the asphalt broke through the hall's floor in ragged steps.
        var yard = Box(LotWidth, 0.04f, LotDepth, Asphalt.Mix(Concrete, 0.35f)).At(0, -0.04f, 0);
        // The yard's top is at -0.02, so paint at -0.015 lies just over it. Four lines, 3.5 apart,
        // bound the three bays.
        var lines = Repeat(4, i => Tile(0.12f, 5, White).At(MotelAt.X - 3.75f + (i * 3.5f), -0.015f, MotelAt.Z + (MotelDepth / 2) + 5.5f));
        var lane = Repeat(9, i => Tile(1.6f, 0.14f, Yellow).At(-4 + (i * 4.4f), -0.015f, 13));
        // Reaches from the hall's front 4 m into the yard, which puts the bollards just inside its
        // outer edge.
        var apron = Box(HallWidth + 2, 0.05f, 4, Concrete, round: 0.02f).At(HallAt.X, 0.0f, HallAt.Z + (HallDepth / 2) + 2);
        var grass = Repeat(2, i => Box(10, 0.08f, 8, Grass, round: 0.04f).At(-28 + (i * 52), 0.01f, 18));
        return yard + lines + lane + apron + grass;
    });

    /// <summary>Planters either side of the depot's door and along the motel's porch, a bench by the door, bollards at the kerb.</summary>
    private static readonly Mesh YardDressing = new(() =>
    {
        var front = HallAt.Z + (HallDepth / 2);
        var door = StoreModels.Planter(5).At(HallAt.X - 4.9f, 0, front + 0.7f) + StoreModels.Planter(6).At(HallAt.X + 4.9f, 0, front + 0.7f)
            + StoreModels.Bench().Turn(y: 180).At(HallAt.X + 7.6f, 0, front + 0.8f);
        var bollards = Repeat(6, i => Cylinder(0.1f, 0.9f, Yellow, round: 0.04f, sides: 10).At(HallAt.X - 11 + (i * 4.4f), 0.45f, front + 3.8f)
            + Band(0.102f, 0.12f, Black, sides: 10).At(HallAt.X - 11 + (i * 4.4f), 0.7f, front + 3.8f));
        // Raised by 0.12 to stand on the porch, whose top is at that height.
        var porch = Repeat(3, i => StoreModels.Planter(7 + i).Scale(0.8f).At(MotelAt.X - 7.6f + (i * 6.5f), 0.12f, MotelAt.Z + (MotelDepth / 2) + 1.55f));
        return door + bollards + porch;
    });

    /// <summary>A ring of low green hills beyond the fence, rising to the horizon, with fields before them.</summary>
    private static readonly Mesh Hills = new(() =>
    {
        const int Around = 48;
        const int Out = 6;
        Vector3 Point(int around, int step)
        {
            // Turns grid numbers into a ring: the first gives the direction, the second how far
            // out. Reach grows with the square of the step, from 60 to 564, so the near rows are
            // fine and the far ones wide. The innermost row lies at -0.05, just under the ground
            // slab's top. Noise is read along a circle, so the heights meet where the ring closes.
            var angle = around * MathF.Tau / Around;
            var reach = 60 + (step * step * 14f);
            var height = step == 0 ? -0.05f : (step * step * 1.6f) + (9 * step * Noise.Smooth(MathF.Cos(angle) * 3, MathF.Sin(angle) * 3, 4));
            return new(MathF.Cos(angle) * reach, height, MathF.Sin(angle) * reach * 0.85f);
        }

        return Terrain.Sheet(Around, Out, (column, row) =>
        {
            // Column 48 falls back on column 0, so the sheet's last edge lies exactly on its first
            // and leaves no gap.
            var at = Point(column % Around, row);
            return (at, Grass.Mix(Pine, Maths.ClampToUnit(at.Y / 60)).Shade(0.96f + (0.06f * Noise.Pick(column, row))));
        });
    });

    private static readonly Mesh Trees = new(() => Model.Of([.. Enumerable.Range(0, 40).Select(i =>
    {
        // Each tree keeps to its own slice of 9 degrees and is shifted within it, which avoids
        // both clumps and an even row. The second argument of Pick keeps direction, distance and
        // size from following one another.
        var angle = (i + Noise.Pick(i, 2)) * MathF.Tau / 40;
        var reach = 50 + (16 * Noise.Pick(i, 3));
        var size = 0.8f + (0.6f * Noise.Pick(i, 4));
        return Plants.DistantTree(i).Scale(size * 2.2f).At(MathF.Cos(angle) * reach, 0, MathF.Sin(angle) * reach * 0.85f);
    })]));

    private static readonly Mesh LotFence = new(() =>
    {
        Model Run(Vector3 from, Vector3 to)
        {
            var length = Vector3.Distance(from, to);
            // The number of spaces between posts, rounded down: 72 m gives 24 spaces and 25 posts,
            // 35 m gives 11 spaces a little over 3 m wide. A run has to be at least 3 m long, or
            // the division by this number below has no valid result.
            var posts = (int)(length / 3);
            return Repeat(posts + 1, i => Box(0.12f, 1.6f, 0.12f, DarkSteel).At(Maths.Lerp(from, to, i / (float)posts) + new Vector3(0, 0.8f, 0)))
                + Beam(from + new Vector3(0, 1.5f, 0), to + new Vector3(0, 1.5f, 0), 0.06f, 0.06f, DarkSteel)
                + Beam(from + new Vector3(0, 0.3f, 0), to + new Vector3(0, 0.3f, 0), 0.06f, 0.06f, DarkSteel)
                + Box(length, 1.2f, 0.02f, Steel.WithAlpha(0.6f)).Turn(y: -MathF.Atan2(to.Z - from.Z, to.X - from.X) * 180 / MathF.PI).At(((from + to) / 2) + new Vector3(0, 0.9f, 0));
        }

        var (x, z) = (LotWidth / 2, LotDepth / 2);
        // The last two runs leave the side at x = 36 open from z = 9 to 17, where the guests' cars
        // drive in at z = 14.
        return Run(new(-x, 0, -z), new(x, 0, -z)) + Run(new(-x, 0, -z), new(-x, 0, z)) + Run(new(-x, 0, z), new(x, 0, z))
            + Run(new(x, 0, -z), new(x, 0, 9)) + Run(new(x, 0, 17), new(x, 0, z));
    });

    /// <summary>What makes the hall a working depot: floor markings, stacked parcels, a packing table and the guards' desk.</summary>
    private static readonly Mesh HallDressing = new(() =>
    {
        var (x0, z0) = (BeltAt.X, BeltAt.Z);
        // Paint lies at 0.006 and the crossing stripes at 0.007, so that neither is level with the
        // floor or with the other.
        var lanes = Tile(BeltLength + 4, 0.1f, Yellow).At(x0 + 1, 0.006f, z0 + 1.1f) + Tile(BeltLength + 4, 0.1f, Yellow).At(x0 + 1, 0.006f, z0 - 1.1f)
            + Tile(0.1f, HallDepth - 3, Yellow).At(3.2f, 0.006f, -0.5f) + Tile(0.1f, HallDepth - 3, Yellow).At(-HallWidth / 2 + 1.2f, 0.006f, -0.5f)
            + Repeat(7, i => Tile(0.5f, 1.1f, i % 2 == 0 ? Yellow : Black).Turn(y: 45).At(-1.5f + (i * 0.6f), 0.007f, (HallDepth / 2) - 0.9f));
        // Fills a pallet row by row: wide across, two deep, then up. With two across, parcel 7 is
        // the second in its row, in the back row of the second layer: x = 0.26, y = 0.51, z =
        // 0.21. The seed shifts which parcels are used, so stacks of one size differ.
        Model Stack(int seed, int wide, int high) => DepotModels.PalletModel()
            + Repeat(wide * 2 * high, i => DepotModels.Parcel(i + seed)
                .At(((i % wide) - ((wide - 1) / 2f)) * 0.52f, 0.16f + ((i / (wide * 2)) * 0.35f), ((i / wide % 2) - 0.5f) * 0.42f));
        var stacks = Stack(0, 2, 3).Turn(y: 90).At(-12, 0, -4) + Stack(1, 2, 2).At(-12, 0, -6.2f) + Stack(2, 2, 4).Turn(y: 12).At(-4, 0, -8.6f)
            + Stack(3, 2, 2).At(8, 0, 8) + Stack(1, 2, 3).Turn(y: -8).At(6, 0, -8.6f);
        var table = Box(2, 0.06f, 0.9f, PaleWood, round: 0.02f).At(0, 0.9f, 0) + Box(0.06f, 0.88f, 0.06f, Iron).At(0.95f, 0.44f, 0.4f).Mirror().MirrorZ()
            + Cylinder(0.08f, 0.05f, Red, sides: 12).AlongX().At(-0.6f, 1.0f, 0.2f) + Box(0.5f, 0.02f, 0.4f, Cardboard).At(0.3f, 0.94f, 0)
            + Box(0.14f, 0.2f, 0.1f, Iron, round: 0.02f).At(0.8f, 1.03f, -0.25f);
        var desk = Box(1.6f, 0.06f, 0.7f, DarkWood, round: 0.02f).At(0, 0.76f, 0) + Box(0.06f, 0.74f, 0.6f, DarkWood).At(0.75f, 0.37f, 0).Mirror()
            + Box(0.6f, 0.4f, 0.05f, Iron, round: 0.02f).At(0, 1.1f, -0.2f) + Panel(0.52f, 0.32f, Blue.Mix(Teal, 0.5f)).Glowing(0.7f).At(0, 1.1f, -0.17f)
            + Box(0.3f, 0.02f, 0.12f, Iron).At(0, 0.8f, 0.1f) + Cylinder(0.05f, 0.1f, White, sides: 10).At(-0.5f, 0.84f, 0.1f);
        // Hangs where Add puts the two Parcels signs, and the chains below run from its top edge
        // at 4.3 up to the eaves.
        var banner = BuildingParts.SignBoard(4.4f, 0.8f, Orange, White).Glowing(0.3f).At(x0, 3.9f, z0);
        var chains = Rod(new(x0 - 1.8f, 4.3f, z0), new(x0 - 1.8f, Eaves, z0), 0.015f, DarkSteel) + Rod(new(x0 + 1.8f, 4.3f, z0), new(x0 + 1.8f, Eaves, z0), 0.015f, DarkSteel);
        var bin = Cylinder(0.3f, 0.8f, Green.Shade(0.7f), sides: 14).At(-12.8f, 0.4f, 8.6f) + Cylinder(0.32f, 0.05f, Iron, sides: 14).At(-12.8f, 0.82f, 8.6f);
        return lanes + stacks + table.At(x0 - (BeltLength / 2) + 1.2f, 0, z0 + 3.6f) + desk.Turn(y: 180).At(-6, 0, (HallDepth / 2) - 1.2f)
            + banner + chains + bin + StoreModels.Planter(4).At(12.9f, 0, -9) + StoreModels.Bench().Turn(y: -90).At(13.2f, 0, -1.3f)
            + DepotFittings.PalletJack().Turn(y: 200).At(-10.6f, 0, 8.3f)
            + DepotFittings.Arrows(6, 1.9f, Yellow).At(x0 - 4.8f, 0.007f, z0 + 1.45f) + DepotFittings.Arrows(6, 1.9f, Yellow).At(x0 - 4.8f, 0.007f, z0 - 1.45f);
    });

    /// <summary>Boards and signs on the walls, trays of cable high up, a clock, the notice board by the guards' desk.</summary>
    private static readonly Mesh HallFittings = new(() =>
    {
        var (front, side) = ((HallDepth / 2) - Building.WallThickness, (HallWidth / 2) - Building.WallThickness);
        // The lower two boards are blank here: AddRacks and AddBank hang their lettering 0.08 in
        // front of the same places.
        var back = DepotFittings.RouteBoard().At(-8.6f, 4.5f, BackWall)
            + BuildingParts.SignBoard(3.3f, 0.6f, Orange, White).At(-8.6f, 2.9f, BackWall)
            + BuildingParts.SignBoard(2.7f, 0.8f, White, Blue).At(9.5f, 3, BackWall)
            + DepotFittings.CableTray(HallWidth - 1).At(0, 5.3f, BackWall);
        // Arranged as if for a wall at z = 0 and then turned as a group, so x here is the place
        // along the side wall.
        var right = (DepotFittings.CableTray(HallDepth - 1).At(0, 5.3f, 0) + DepotFittings.Extinguisher().At(6.5f, 0.9f, 0)
            + DepotFittings.BankBoard().At(0, 3, 0)).Turn(y: -90).At(side, 0, 0);
        // The half turn swaps left and right: the clock at 7 ends up at -7 in the hall.
        var facing = (DepotFittings.Clock().At(7, 4.8f, 0) + DepotFittings.NoticeBoard().At(-6, 1.7f, 0) + DepotFittings.Extinguisher().At(3, 0.9f, 0))
            .Turn(y: 180).At(0, 0, front);
        return back + right + facing;
    });

    private static Model HallOrnaments()
    {
        var front = HallDepth / 2;
        // The board for the depot's name; Add hangs the letters at the same height, 0.08 farther
        // out.
        var sign = BuildingParts.SignBoard(8, 1.3f, White, Orange).Glowing(0.4f).At(0, Eaves + 0.1f, front + 0.08f);
        var awning = BuildingParts.Awning(5.4f, 1.4f, Orange).At(0, 4.2f, front);
        var lamps = BuildingParts.WallLamp(Orange).At(3.2f, 3.2f, front).Mirror();
        var vents = (Cylinder(0.4f, 0.8f, Steel) + Cone(0.7f, 0.1f, 0.4f, Steel).At(0, 0.7f, 0)).Shiny().Row(3, x: 8).At(-8, Eaves + 0.9f, -3);
        var dock = Box(6, 0.9f, 2.4f, Concrete, round: 0.04f).At(-6, 0.45f, -front - 1.2f) + Box(6.2f, 0.12f, 0.3f, Yellow).At(-6, 0.92f, -front - 2.35f);
        return sign + awning + lamps + vents + dock;
    }

    private static Model MotelOrnaments()
    {
        var front = MotelDepth / 2;
        var sign = (Box(0.16f, 5, 0.16f, Steel).At(0, 2.5f, 0) + BuildingParts.SignBoard(2.8f, 1.1f, Teal, White).Glowing(0.5f).At(0, 5.2f, 0))
            .At(-MotelWidth / 2 - 1.6f, 0, front + 1.5f);
        var porch = Box(MotelWidth, 0.12f, 1.8f, PaleWood).At(0, 0.06f, front + 0.9f)
            + Box(MotelWidth + 0.4f, 0.12f, 2.1f, Teal.Shade(0.8f)).At(0, 3.0f, front + 1.0f)
            + Repeat(7, i => Box(0.12f, 2.9f, 0.12f, White).At((-MotelWidth / 2) + 0.3f + (i * (MotelWidth - 0.6f) / 6), 1.5f, front + 1.8f));
        // The doors are shapes on the closed wall, not openings: guests go to the room points that
        // AddMotel sets 0.8 before the same RoomDoors.
        var doors = Of([.. RoomDoors.Select(x => Box(0.9f, 2.1f, 0.06f, Teal.Shade(0.7f), round: 0.02f).At(x, 1.05f, front + 0.03f)
            + Sphere(0.035f, Brass).Shiny().At(x + 0.32f, 1.0f, front + 0.08f))]);
        return sign + porch + doors;
    }

    private static Model Of(Model[] parts) => Model.Of(parts);
}
