using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>Tanks, fillers, belts and cans, in the colours of the herd whose milk they handle.</summary>
public static class DairyModels
{
    public const float TankRadius = 0.95f, TankFloor = 0.75f, TankGlassHeight = 1.7f;
    public const float BeltHeight = 0.42f, CanSpacing = 0.54f, CanRadius = 0.2f, CanHeight = 0.76f;
    public const int CansPerBelt = 10;
    public const float BeltLength = CanSpacing * CansPerBelt, BeltEndPlate = 0.06f, FillerWidth = 1.5f, NozzleHeight = 1.5f;

    /// <summary>The top of the pipe that comes over a filler's back from its tank.</summary>
    public const float FillerTop = 2.45f;

    /// <summary>How far in front of the filler's middle a can is filled.</summary>
    public const float FillReach = 0.45f;

    /// <summary>A steel drum with a glass front, through which the milk shows. The glass is in slot 1.</summary>
    public static readonly Dictionary<Herd, Mesh> Tank = Herd.Meshes("tank", herd =>
    {
        const float Top = TankFloor + TankGlassHeight;
        Model steel =
        [
            Lathe(Steel, 20, (0, 0.22f), (TankRadius, 0.42f), (TankRadius, TankFloor)),
            Disc(TankRadius, DarkSteel, 20).At(0, TankFloor, 0),
            Lathe(Steel, 20, (0, Top), (TankRadius, Top), (TankRadius, Top + 0.3f), (0.6f, Top + 0.52f),
                (0.22f, Top + 0.58f), (0.22f, Top + 0.68f), (0, Top + 0.68f)),
            Box(0.09f, TankGlassHeight, 0.06f, Steel).On(0, TankFloor, TankRadius - 0.02f).Turn(y: 45).Ring(4),
            Cone(0.07f, 0.05f, 0.45f, DarkSteel, 6).On(0, 0, TankRadius - 0.15f).Turn(y: 45).Ring(4),
        ];
        Model hoops = Band(TankRadius + 0.012f, 0.13f, herd.Color, 20).Row(2, y: TankGlassHeight + 0.16f)
            .At(0, TankFloor + (TankGlassHeight / 2), 0);

        // White milk needs something dark behind it.
        Model back = Extrude(herd.Color.Shade(0.62f), TankGlassHeight,
            [.. Arc(0, 0, TankRadius - 0.01f, 175, 365, 10), .. Arc(0, 0, TankRadius - 0.04f, 365, 175, 10)])
            .Turn(x: 90).On(0, TankFloor, 0);
        Model scale = Repeat(10, i =>
            Panel(i % 5 == 4 ? 0.3f : 0.16f, 0.022f, Iron).At(0, TankFloor + (TankGlassHeight * (i + 1) / 10.2f), TankRadius));
        Model glass = Band(TankRadius - 0.015f, TankGlassHeight, Glass, 20).On(0, TankFloor, 0).Shiny().Slot(1);
        return steel.Shiny() + hoops + back + scale + herd.Badge(0.5f).At(0, Top + 0.26f, TankRadius + 0.03f) + glass;
    });

    /// <summary>A full tank's milk, standing on the origin.</summary>
    public static readonly Mesh TankMilk =
        new(() => Cylinder(TankRadius - 0.06f, TankGlassHeight / 1.02f, White, sides: 20).Glowing(0.45f).On(0, 0, 0));

    /// <summary>A jet of milk a metre long, falling from the origin.</summary>
    public static readonly Mesh Jet = new(() => Cone(0.018f, 0.03f, 1, White, 6).Glowing(0.6f).At(0, -0.5f, 0));

    public static readonly Mesh Droplet = new(() => Blob(0.5f, White, detail: 0).Glowing(0.6f));

    /// <summary>Cans roll in from +X and come forward under the nozzle.</summary>
    public static readonly Dictionary<Herd, Mesh> Filler = Herd.Meshes("filler", herd =>
    [
        Box(FillerWidth, BeltHeight - 0.04f, 1.3f, DarkSteel, round: 0.03f).On(0, 0, 0.15f),
        Box(FillerWidth - 0.1f, 0.05f, 1.2f, Steel).Shiny().At(0, BeltHeight - 0.03f, 0.15f),
        Disc(0.29f, Yellow).At(0, BeltHeight, FillReach) + Disc(0.24f, Iron).At(0, BeltHeight + 0.003f, FillReach),
        Box(FillerWidth - 0.2f, 1.9f, 0.36f, herd.Color, round: 0.08f).Shiny(0.4f).On(0, 0.3f, -0.42f),
        Box(0.86f, 0.48f, 1.1f, Trim, round: 0.1f).Shiny(0.4f).On(0, NozzleHeight + 0.16f, 0.16f),
        Lathe(Steel, 10, (0, -0.02f), (0.045f, -0.02f), (0.05f, 0.06f), (0.15f, 0.14f), (0.15f, 0.2f)).Shiny().At(0, NozzleHeight, FillReach),
        herd.Badge(0.36f).At(-0.14f, NozzleHeight + 0.4f, 0.715f),
        Gauge().At(0.21f, NozzleHeight + 0.4f, 0.71f),
        Box(0.3f, 0.42f, 0.1f, Trim, round: 0.03f).At(-0.44f, 1.22f, -0.22f),
        Cylinder(0.085f, 0.06f, Green, round: 0.02f).Glowing(0.5f).AlongZ().At(-0.44f, 1.3f, -0.16f),
        Cylinder(0.04f, 0.05f, Red).AlongZ().At(-0.44f, 1.11f, -0.16f),
        Pipe(Steel, 0.05f, (-1.6f, 0.55f, -0.2f), (-0.95f, 0.55f, -0.2f), (-0.95f, FillerTop - 0.05f, -0.2f), (0, FillerTop - 0.05f, -0.2f), (0, 2.1f, -0.2f)).Shiny(),
        Torus(0.1f, 0.016f, Red).AlongZ().At(-0.95f, 1.2f, -0.08f) + Rod(new(-0.95f, 1.2f, -0.2f), new(-0.95f, 1.2f, -0.07f), 0.03f, Brass),
        Dome(0.075f, Orange.Shade(0.6f)).At(0.28f, NozzleHeight + 0.63f, 0.5f),
    ]);

    /// <summary>The lamp on a filler's head, lit.</summary>
    public static readonly Mesh FillerLamp = new(() => Dome(0.085f, Yellow).Glowing().At(0.28f, NozzleHeight + 0.63f, 0.5f));

    /// <summary>A roller conveyor along X.</summary>
    public static readonly Dictionary<Herd, Mesh> Belt = Herd.Meshes("belt", herd =>
    [
        Box(BeltLength, 0.12f, 0.05f, herd.Color).Shiny(0.4f).Row(2, z: 0.56f).At(0, BeltHeight - 0.04f, 0),
        Band(0.04f, 0.52f, Steel, 5).Shiny().AlongZ().Row(30, x: BeltLength / 30).At(0, BeltHeight - 0.04f, 0),
        Tile(BeltLength, 0.52f, Iron).At(0, BeltHeight - 0.09f, 0),
        Box(0.07f, BeltHeight - 0.08f, 0.07f, DarkSteel).Row(2, z: 0.5f).Row(4, x: (BeltLength - 0.3f) / 3).On(0, 0, 0),
        Box(BeltEndPlate, 0.3f, 0.61f, herd.Color).At((BeltLength + BeltEndPlate) / 2, BeltHeight + 0.05f, 0),
        Cutout(White, (-0.09f, 0), (0.03f, 0.045f), (0.03f, -0.045f)).Scale(-1, 1, 1).Turn(z: 180)
            .Row(5, x: BeltLength / 5).At(0, BeltHeight - 0.04f, 0.308f),
    ]);

    /// <summary>A churn with a level glass on either side, and the herd's emblem on its band.</summary>
    public static readonly Dictionary<Herd, Mesh> Can = Herd.Meshes("can", herd =>
    [
        Lathe(Steel, 12, (0, 0), (CanRadius, 0), (CanRadius, 0.47f), (0.18f, 0.54f), (0.115f, 0.63f),
            (0.115f, 0.69f), (0.145f, CanHeight), (0.125f, CanHeight)).Shiny(),
        Lathe(Iron, 12, (0.125f, CanHeight), (0.1f, 0.68f), (0, 0.66f)),
        Band(CanRadius + 0.004f, 0.24f, herd.Color, 12).At(0, 0.28f, 0),
        Band(CanRadius + 0.006f, 0.04f, DarkSteel, 12).At(0, 0.02f, 0),
        Model.Of(
            Rod(new(0.15f, 0.57f, 0.05f), new(0.225f, 0.64f, 0.05f), 0.011f, DarkSteel, 3).MirrorZ(),
            Rod(new(0.225f, 0.64f, -0.06f), new(0.225f, 0.64f, 0.06f), 0.016f, DarkWood, 4)).Mirror(),
        Box(0.02f, 0.38f, 0.075f, Iron).At(CanRadius - 0.002f, 0.27f, 0).Mirror(),
        herd.Emblem(White, herd.Color).Scale(0.21f, 0.21f, 0.5f).Warp(at => at.WithZ(at.Z - (2.4f * at.X * at.X)))
            .At(0, 0.28f, CanRadius + 0.014f).Ring(2),
    ]);

    /// <summary>What shows of the milk in a full can: its brim, and its level glasses.</summary>
    public static readonly Mesh CanMilk = new(() =>
        (Lathe(White, 12, (0.128f, CanHeight - 0.008f), (0.09f, CanHeight + 0.012f), (0, CanHeight + 0.018f))
        + Panel(0.052f, 0.35f, White).Turn(y: 90).At(CanRadius + 0.011f, 0.27f, 0).Mirror()).Glowing(0.6f));

    static Model Gauge() =>
        Cylinder(0.1f, 0.03f, Brass).Shiny().AlongZ()
        + Emblems.Dot(0.082f, White).At(0, 0, 0.018f)
        + Panel(0.014f, 0.075f, Red).At(0, 0.03f, 0).Turn(z: 40).At(0, 0, 0.022f);
}
