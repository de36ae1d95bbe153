using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>The hoverboard and the trolley, in the world and under the player's feet and hands.</summary>
public static class Vehicles
{
    private const string Deck = "Deck";
    private const float BedWidth = 1.1f;
    private const float BedLength = 1.5f;
    private const float BedHeight = 0.36f;

    // The height of the ad badge over a worker's stand.
    private const float BadgeHeight = 2.18f;

    public static readonly Mesh BoardMesh = new(() =>
    {
        Model deck = Loft(Teal, 0.55f,
            (-0.62f, 0.06f, 0.12f, 0.02f), (-0.52f, 0.02f, 0.36f, 0.05f), (0, 0, 0.42f, 0.07f), (0.52f, 0.02f, 0.36f, 0.05f), (0.66f, 0.08f, 0.1f, 0.02f));
        Model pads = Box(0.28f, 0.014f, 0.26f, Rubber, round: 0.006f).At(0, 0.042f, 0.27f).MirrorZ();
        Model flash = Extrude(Yellow, 0.01f,
            (0.03f, 0.11f), (-0.07f, -0.015f), (-0.005f, -0.015f), (-0.03f, -0.11f), (0.07f, 0.02f), (0.005f, 0.02f)).Turn(x: 90).At(0, 0.037f, 0);
        Model thruster = Cone(0.15f, 0.12f, 0.07f, Iron).Shiny() + (Torus(0.15f, 0.02f, Glass) + Cylinder(0.11f, 0.02f, Glass)).At(0, -0.035f, 0).Glowing();
        Model lights = Box(0.014f, 0.018f, 0.5f, Lamplight).At(0.203f, 0.003f, 0).Mirror().Glowing();
        return deck.Shiny(0.5f) + pads + flash + lights + thruster.At(0, -0.05f, 0.34f).MirrorZ();
    });

    public static readonly Mesh TrolleyMesh = new(() =>
    {
        Model planks = Repeat(6, i => Box(BedWidth / 6 - 0.012f, 0.04f, BedLength - 0.04f, PaleWood.Shade(0.9f + 0.14f * Noise.Pick(i)))
            .At((i - 2.5f) * (BedWidth - 0.04f) / 6, BedHeight - 0.02f, 0));
        Model frame = Box(BedWidth + 0.04f, 0.08f, BedLength + 0.04f, Blue, round: 0.025f).At(0, BedHeight - 0.055f, 0);
        Model wheel = (Cylinder(0.13f, 0.07f, Rubber, round: 0.02f) + Cylinder(0.07f, 0.078f, Yellow) + Cylinder(0.018f, 0.12f, Steel)).AlongX().At(0, 0.13f, 0)
            + Box(0.012f, 0.17f, 0.07f, DarkSteel).At(0.05f, 0.2f, 0).Mirror();
        var back = -BedLength / 2;
        Model handle = Pipe(Blue, 0.022f,
                (-0.48f, 0.3f, back), (-0.48f, 1, back), (-0.48f, 1.2f, back - 0.16f), (0.48f, 1.2f, back - 0.16f), (0.48f, 1, back), (0.48f, 0.3f, back))
            + Cylinder(0.012f, 0.96f, Blue).AlongX().Row(2, y: 0.22f).At(0, 0.72f, back);
        Model grip = Cylinder(0.032f, 0.6f, Barn, round: 0.01f).AlongX().At(0, 1.2f, back - 0.16f);
        Model bumpers = Box(0.12f, 0.1f, 0.12f, Rubber, round: 0.03f).At(BedWidth / 2 - 0.02f, BedHeight - 0.055f, BedLength / 2 - 0.02f).Mirror();
        return planks + (frame + handle).Shiny(0.4f) + grip + bumpers + wheel.At(0.43f, 0, 0.55f).Mirror().MirrorZ();
    });

    private static readonly Motions Floating = new Motions().Loop("Float", (pose, time) =>
    {
        pose.Move(Deck, y: 0.12f + 0.06f * MathF.Sin(2.2f * time));
        pose.Turn(Deck, y: 25 * time);
    });

    private static readonly Motions Underfoot = new Motions()
        .Once("Away", 1, (pose, _) => pose.Move(Deck, z: 1.6f))
        .Once("Mount", 0.9f, (pose, time) => pose.Move(Deck, z: Maths.SmoothStep(1.6f, 0, time / 0.9f)), then: "Ride")
        .Loop("Ride", (pose, time) => pose.Turn(Deck, z: 3 * MathF.Sin(2.5f * time)))
        .Go("Away", board => board.IsOn(PlayervehicleInteraction.Unmount))
        .Go("Mount", board => board.IsOn(PlayervehicleInteraction.Mount), from: "Away");

    /// <summary>The player's side of riding, with the board and the trolley's hitch added to the character.</summary>
    public static PlayervehicleInteraction Rider(SceneObject character) => new()
    {
        hoverBoard = character.Child("Board Underfoot").Holding(Thing(Deck).At(0, 0.16f, 0.45f).Model(BoardMesh)).With(new Animator(Underfoot)).Inactive(),
        trollyParent = character.Point("Trolley Hitch", 0, 0, 2.3f),
        audioSource = character.Add(new Speaker { Loop = true }),
        hoverbaordSound = PlayerSounds.HoverBoard,
        trollySound = PlayerSounds.Trolley,
    };

    public static SceneObject HoverBoard()
    {
        var board = Thing("Hoverboard").Block(1.1f, 1, 1.3f, trigger: true).Outlined().With(new Animator(Floating));
        board.Point(Deck, 0, 0.16f, 0).Model(BoardMesh);
        return board.With(new PlayerVechicle
        {
            vechicleType = VehicleType.HoverBoard,
            vehicleName = "Hoverboard",
            icon = Portrait.Of(BoardMesh, yaw: 60, pitch: 32),
            vehicleId = 1,
            vehicleSpeed = 6.75f,
            acquireTime = 1,
            requiredRVToUnlocked = 2,
            totalAdsText = AdCounter(board, new Vector3(0, 1.05f, 0)),
        });
    }

    /// <summary>Delivery boxes that are placed on its bed, which is tagged as a trolley, ride along.</summary>
    public static SceneObject Trolley()
    {
        var trolley = Thing("Trolley", Tags.Trolley)
            .Block(BedWidth, BedHeight, BedLength)
            // The handle's bar only: under it the frame is open, and a box on the bed is taken from behind.
            .Block(1, 1.22f, 0.16f, foot: new(0, 0, -BedLength / 2 - 0.1f))
            .Outlined();
        trolley.Child("Model").Model(TrolleyMesh);
        trolley.Point("Guard", 0, 0.75f, -0.1f).Add(new TrolleyCollision { guardSize = new(BedWidth, 0.9f, BedLength + 0.2f) });
        var load = trolley.Child(Handling.AreaVolume(TriggerArea.AreaType.Trolley, ObjectRelavance.Room, BedWidth - 0.3f, 1.4f, BedLength - 0.3f));
        return trolley.With(new PlayerVechicle
        {
            vechicleType = VehicleType.Trolly,
            vehicleName = "Trolley",
            icon = Portrait.Of(TrolleyMesh, yaw: 55),
            vehicleSpeed = 4.5f,
            requiredRVToUnlocked = 2,
            itemsContainer = load.At(0, BedHeight, 0),
            // Over the bed above head height, as a worker's stand has it: at the handle it stood in the player's face.
            totalAdsText = AdCounter(trolley, new Vector3(0, BadgeHeight, 0)),
        });
    }

    /// <summary>A badge that turns to the player and counts the ads still to be watched, the size of a worker's stand's.</summary>
    private static Label AdCounter(SceneObject vehicle, Vector3 at)
    {
        var pivot = vehicle.Child("Ad Counter").At(at).With(new BillBoard());
        var badge = pivot.Sign(0.5f, 0.27f, unitsPerMetre: 200).Image(Theme.RoundFrame, Theme.Action).Fill().AsRow(6, align: Anchor.Center);
        badge.Icon(Icons.Ad, 36, Theme.Ink);
        return badge.Value("0", Theme.Title.At(36));
    }
}
