/*
 * Lays out the processing line in the house's space and wires it to its machine. An animal goes
 * from the pad along the belt, through the sliding doors and towards -Z to the saw; the packing
 * belt then carries the cuts to the packer at HatchX, and the out belt brings boxes back through
 * the partition to the table. BuildLine creates the scenery, colliders and animated bodies first,
 * because the SlaughterProcessingMachine is given them as it is made. LineStatusBoard then polls
 * that machine to show its state.
 */
using static Tollbridge.Content.SlaughterHouseModels;

namespace Tollbridge.Content;

// The line: the pad and its belt, the doors, the saw's roller table, the packer and the table where the boxes come out.
public sealed partial class Ranch
{
    /// <summary>
    /// The line runs towards -Z, so CutEnd is less than CutStart and lengths are taken as start
    /// minus end: -2.3 + 5.7 = 3.4.
    /// </summary>
    private const float CutStart = -2.3f, CutEnd = -5.7f, PackZ = -6.3f, PackStart = 4.9f;

    static SlaughterProcessingMachine BuildLine(SceneObject house)
    {
        // The inner faces of the side and back walls, measured from the house's centre.
        float inner = RanchMap.SlaughterHouse.Width / 2 - Building.WallThickness;
        float back = -RanchMap.SlaughterHouse.Depth / 2 + Building.WallThickness;
        var line = house.Child("Slaughter Line");

        var zone = line.Child(Thing("Pad Zone", Tags.Sensor, Layers.Unseen).At(PadCentre).Block(PadSize.X, 1.6f, PadSize.Y, trigger: true));
        var pad = zone.Add(new SlaughterAnimalPad { placedAnimalAnchor = line.Point("Pad Anchor", PadCentre.X, PadTop, PadCentre.Z, yaw: 180) });
        line.Child("Pad").At(PadCentre).Scenery(Pad).Block(PadSize.X, PadTop, PadSize.Y);
        // Carries the same tag as the pen's floor, which is what lets an animal be set down here
        // as well. It lies just above the pad and a little inside its edges.
        line.Child(Handling.PlacingSurface("Pad Floor", PenFloorTag, PadSize.X - 0.2f, PadSize.Y - 0.2f)).At(PadCentre.WithY(PadTop + 0.02f));

        // The belt begins at the pad's edge and runs 0.4 past CutStart, overlapping the roller
        // table so there is no gap between them. Its mesh extends to -Z from its origin, hence the
        // collider's offset of minus half the length.
        float beltFrom = PadCentre.Z - PadSize.Y / 2, beltLength = beltFrom - CutStart + 0.4f;
        line.Child("Belt").At(LineX, 0, beltFrom).Scenery(new Mesh(() => Belt(beltLength, 1.2f), "Slaughter belt"))
            .Block(1.3f, BeltTop, beltLength, new(0, 0, -beltLength / 2));
        var drive = line.Child("Belt Drive").At(LineX + 1.05f, 0, beltFrom - 0.2f).Block(0.5f, 0.5f, 0.5f);
        drive.Child("Drive").Model(BeltDrive);

        house.Child("Cutting Room").Scenery(Partition).Holding(PartitionColliders(inner));
        // The side wall runs from the partition back to the rear wall, with a staff door near the
        // far end. With a side of 6 and a StaffDoor of 1.2, doorFrom is -4.6: one collider covers
        // 0 to -4.6, the other the last 0.2, and -4.6 to -5.8 stays open. The side must be longer
        // than StaffDoor + 0.2, or the first collider's length would turn negative.
        float side = PartitionZ - back, doorFrom = -side + 0.2f + StaffDoor;
        house.Child("Cutting Room Side").At(PartitionLeft, 0, PartitionZ).Scenery(new Mesh(() => SideWall(side), "Side wall"))
            .Block(0.2f, PartitionHeight, -doorFrom, new(0, 0, doorFrom / 2))
            .Block(0.2f, PartitionHeight, 0.2f, new(0, 0, -side + 0.1f));
        // The leaves meet at LineX, each one LeafWidth wide. The machine slides them by that same
        // distance, which clears the opening.
        var doorA = line.Child("Door Leaf A").At(LineX - LeafWidth / 2, 0, PartitionZ + 0.16f).Model(DoorLeaf).Block(LeafWidth, LeafHeight, 0.06f)
            .Body(steered: true);
        var doorB = line.Child("Door Leaf B").At(LineX + LeafWidth / 2, 0, PartitionZ + 0.16f).Model(DoorLeaf).Block(LeafWidth, LeafHeight, 0.06f)
            .Body(steered: true);

        // The leaves move, so they have bodies and the walk grid does not know them: shut, they looked like an open way from behind the
        // line to the pad. The belt's doorway is the animals' way in, and nobody is led through it, open or shut.
        line.Child("Belt Doorway").At(LineX, 0, PartitionZ).WalkedAround(2 * (LeafWidth + 0.1f), 0.3f);

        // Reaches 0.3 beyond the cut at both ends, so it is 3.4 + 0.6 = 4 long.
        line.Child("Roller Table").At(LineX, 0, CutStart + 0.3f).Scenery(new Mesh(() => RollerTable(CutStart - CutEnd + 0.6f), "Roller table"))
            .Block(1.1f, 0.6f, CutStart - CutEnd + 0.6f, new(0, 0, -(CutStart - CutEnd + 0.6f) / 2));
        var saw = line.Child("Band Saw").At(LineX + 0.9f, 0, (CutStart + CutEnd) / 2).Block(0.7f, 2.1f, 0.5f);
        var sawBody = saw.Child("Saw").Model(Saw);
        sawBody.Child("Wheel").At(0.36f, 1.5f, 0).Model(SawWheel);
        // 540 degrees a second is one and a half turns; the remainder keeps the angle below 360
        // however long the saw runs.
        sawBody.Add(new Animator(new Motions().Loop(SlaughterProcessingMachine.RunClip, (pose, time) => pose.Turn("Wheel", x: time * 540 % 360))));

        line.Child("Packing Belt").At((PackStart + HatchX + 1) / 2, 0, PackZ).Scenery(new Mesh(() => Conveyor(HatchX + 1 - PackStart, 0.6f), "Packing belt"))
            .Block(HatchX + 1 - PackStart, TableTop, 0.6f);
        var packer = line.Child("Packer").At(HatchX, 0, PackZ).Block(1.1f, 2, 1.2f);
        var packerBody = packer.Child("Body").Model(Packer);
        packerBody.Child("Press").At(0, 1.55f, 0).Model(SealingPress);
        // While running, the press trembles by 0.04. To seal, it goes down 0.5 in the first 0.3
        // seconds, stays there until 0.5 and is back up at 0.9: the smaller of the two ramps
        // decides, so at 0.7 it is (0.9 - 0.7) / 0.4 = half way.
        packerBody.Add(new Animator(new Motions { BlendSeconds = 0.05f }
            .Loop(SlaughterProcessingMachine.RunClip, (pose, time) => pose.Move("Press", y: 0.04f * MathF.Sin(time * 9)))
            .Once(SlaughterProcessingMachine.SealClip, 0.9f, (pose, time) =>
                pose.Move("Press", y: -0.5f * Maths.SmoothStep(0, 1, MathF.Min(time / 0.3f, (0.9f - time) / 0.4f))))));
        // The belt starts at PackZ + 0.3 and ends at PartitionZ + 0.9, so it passes through the
        // hatch and over the near end of the table. A conveyor is modelled along X, so it is
        // turned by 90 degrees and its collider's length stays on X.
        float outLength = PartitionZ - PackZ + 0.6f;
        line.Child("Out Belt").At(HatchX, 0, PackZ + 0.6f + outLength / 2 - 0.3f).Turned(0, 90, 0)
            .Scenery(new Mesh(() => Conveyor(outLength, 0.6f), "Out belt")).Block(outLength, TableTop, 0.6f);
        line.Child("Out Table").At(HatchX, 0, PartitionZ + 1.05f).Scenery(OutTable).Block(1.2f, TableTop, 1.5f);

        var cabinet = line.Child("Control Desk").At(PartitionLeft + 0.75f, 0, PartitionZ + 0.5f).Model(ControlDesk).Block(0.9f, 1.2f, 0.5f).Outlined();
        // Everything handed over here has to exist already. The stages run from cutting to
        // packing, and a variant's stageModels follow the same order.
        var machine = line.Add(new SlaughterProcessingMachine
        {
            animalPad = pad,
            animalRideEnd = line.Point("Ride End", LineX, BeltTop, CutStart + 0.4f, yaw: 180),
            animalRideVibrateMachine = drive.FindChild("Drive"),
            slidingDoorA = doorA,
            slidingDoorB = doorB,
            doorSlideDistance = LeafWidth,
            boxSpawnPoint = line.Point("Meat Boxes", HatchX, TableTop, PartitionZ + 0.8f, yaw: 90),
            stages =
            [
                new()
                {
                    stageName = "Cutting", startPoint = line.Point("Cut Start", LineX, 0.6f, CutStart), endPoint = line.Point("Cut End", LineX, 0.6f, CutEnd),
                    vibrateMachine = sawBody, passCount = 3, moveSpeed = 2.2f, holdAtEndSeconds = 0.25f,
                },
                new()
                {
                    stageName = "Packing", startPoint = line.Point("Pack Start", PackStart, TableTop, PackZ, yaw: 90),
                    endPoint = line.Point("Pack End", HatchX, TableTop, PackZ, yaw: 90), vibrateMachine = packerBody, moveSpeed = 6,
                    holdAtEndSeconds = 0.05f, gapBetweenPasses = 0.05f, emitsBoxes = true,
                },
            ],
            variants = [Variant("Yak", 0, MeatProducts.Yak, 1), Variant("Pig", 1, MeatProducts.Pig, 0.75f)],
            motorSound = line.Child("Motor").Add(new Speaker { Loop = true, Positional = true, Volume = 0.6f }),
            actionSound = cabinet.Add(new Speaker { Positional = true }),
            motorClip = SlaughterSounds.Belt,
            cuttingClip = SlaughterSounds.Saw,
            doorClip = SlaughterSounds.Door,
            packingClip = SlaughterSounds.Seal,
            greenBlood = line.Child("Cut Spray").At(LineX, 0.9f, CutEnd).Add(new Particles
            {
                Loop = false,
                Burst = 10,
                Lifetime = 0.6f,
                Speed = 1.2f,
                Spread = 50,
                Size = 0.05f,
                Gravity = 3,
                Color = Palette.Pink,
            }),
            packingSteam = line.Child("Steam").At(HatchX, 1.9f, PackZ).Add(new Particles
            {
                Loop = false,
                Burst = 8,
                Lifetime = 1.2f,
                Speed = 0.5f,
                Spread = 25,
                Size = 0.16f,
                Growth = 3,
                Color = Palette.White,
            }),
        });
        // Comes after the machine because the board keeps a reference to it.
        LineBoard(cabinet, machine);
        return machine;

        // Describes one kind of animal and adds its two models to the line: the side for the
        // cutting stage, then the cut for packing. Size scales the side alone. The cast drops any
        // fraction of the price, so 12.75 would become 12.
        SlaughterMeatVariant Variant(string name, int id, MeatProduct meat, float size) => new()
        {
            animalName = name,
            animalItemId = id,
            meatPackedBoxPrefab = meat.Box,
            meatBoxPrice = (int)meat.Good.PiecePrice,
            stageModels =
            [
                line.Child($"{name} Side").Model(Side).Scaled(size),
                line.Child($"{name} Cut").Model(Cut),
            ],
        };
    }

    /// <summary>
    /// Five pieces of wall that leave two openings: the belt's doorway, closed above LeafHeight +
    /// 0.05, and the hatch, one unit wide and closed from 0.5 above the table top. These figures
    /// must agree with the door leaves and the out belt.
    /// </summary>
    static SceneObject[] PartitionColliders(float inner)
    {
        float doorLeft = LineX - LeafWidth - 0.1f, doorRight = LineX + LeafWidth + 0.1f;
        // Takes edges rather than a centre and size; the Y offset is the bottom of the piece.
        SceneObject Span(float from, float to, float bottom, float top) =>
            Thing("Wall").Block(to - from, top - bottom, 0.2f, new((from + to) / 2, bottom, PartitionZ));
        return
        [
            Span(PartitionLeft, doorLeft, 0, PartitionHeight), Span(doorRight, HatchX - 0.5f, 0, PartitionHeight),
            Span(HatchX + 0.5f, inner, 0, PartitionHeight), Span(doorLeft, doorRight, LeafHeight + 0.05f, PartitionHeight),
            Span(HatchX - 0.5f, HatchX + 0.5f, TableTop + 0.5f, PartitionHeight),
        ];
    }

    /// <summary>Above the desk: the line's state in words, as its hover gives it.</summary>
    static void LineBoard(SceneObject cabinet, SlaughterProcessingMachine machine)
    {
        var board = cabinet.Sign(1.5f, 0.42f, unitsPerMetre: 200).Hung(new(0.2f, 2.1f, -0.3f), Vector3.Forward);
        var card = board.Image(Theme.RoundFrame, Theme.Ink.WithAlpha(0.9f)).Fill().AsRow(8, new(12, 6), Anchor.Center);
        card.Icon(Icons.Factory, 34, Theme.Action);
        var text = card.Value("", Theme.Title.In(Color.White)).Grow();
        cabinet.Add(new LineStatusBoard { machine = machine, text = text });
    }
}

/// <summary>Writes the slaughter line's state on its board, twice a second.</summary>
public sealed class LineStatusBoard : Component
{
    /// <summary>
    /// Both fields must be set before the first frame, when Show starts to use them; LineBoard sets
    /// them as it adds the component.
    /// </summary>
    public SlaughterProcessingMachine machine = null!;
    public Label text = null!;

    protected override void OnFirstFrame() => Every(0, 0.5f, Show);

    private void Show()
    {
        // The status and its arguments are passed on separately, so the words can be put together
        // in the player's language.
        var (status, arguments) = machine.Status();
        L10n.Set(text, status, arguments);
    }
}
