using static Tollbridge.Content.DairyModels;

namespace Tollbridge.Content;

/// <summary>A tank, a filler and a belt of cans in a row, facing +Z.</summary>
public sealed class DairyCorner
{
    /// <summary>The filler and the belt stand back against the wall, so that nobody gets in behind them.</summary>
    const float FillerX = -2.1f, FillerZ = -0.38f;

    public static readonly Vector3 TankPosition = new(-4.25f, 0, 0);

    public DairyCorner(SceneObject corner, Herd herd)
    {
        bool forGoats = herd == Herd.Goats;
        Tank = BuildTank(corner.Child($"{herd.Name} Milk Tank", Tags.BarnFitting).At(TankPosition), herd);
        var beltMiddle = new Vector3(FillerX + ((FillerWidth + BeltLength) / 2), 0, FillerZ + 0.1f);
        Belt = BuildBelt(corner.Child($"{herd.Name} Can Belt", Tags.BarnFitting).At(beltMiddle), herd);
        Belt.isGoatFeeder = forGoats;
        Filler = BuildFiller(corner.Child($"{herd.Name} Can Filler", Tags.BarnFitting).At(FillerX, 0, FillerZ), herd);
        Filler.isGoatFiller = forGoats;
        Filler.milkRequiredPerCan = forGoats ? MammalsHouseManager.GoatMilkUnitsPerCan : 1;

        var board = corner.Child("Name Board").At(0.8f, 2.3f, -1.03f).Scenery(BarnModels.DairyBoard);
        var name = forGoats
            ? board.SignText("Goat Milk", 2.3f, 0.44f, herd.Color.Shade(0.8f))
            : board.SignText("Cow Milk", 2.3f, 0.44f, herd.Color);
        name.Hung(new(0, 0, 0.07f), Vector3.UnitZ);
    }

    public BigMilkContainer Tank { get; }

    public LargeMilkCanFeeder Belt { get; }

    public LargeMilkCanFillerMachine Filler { get; }

    static BigMilkContainer BuildTank(SceneObject tank, Herd herd)
    {
        tank.Cylinder(TankRadius, 3).Child("Drum").Model(DairyModels.Tank[herd], Material.Default, Materials.ThickGlass);
        tank.Add(new SeeThrough { bottom = TankFloor, top = TankFloor + TankGlassHeight });
        return tank.Add(new BigMilkContainer
        {
            milkMesh = tank.Child("Milk").At(0, TankFloor - 0.01f, 0).Model(TankMilk),
            milkParticleEffect = Pour(tank, new(0, TankFloor + TankGlassHeight, 0.3f), TankGlassHeight, thickness: 2),
            emptyYScale = 0.002f,
            smoothDrain = true,
        });
    }

    static LargeMilkCanFeeder BuildBelt(SceneObject belt, Herd herd)
    {
        // As tall as its cans, which have no colliders of their own while they queue, and as long as its end plate.
        belt.Model(DairyModels.Belt[herd]).Block(BeltLength + BeltEndPlate, BeltHeight + CanHeight, 0.6f, foot: new(BeltEndPlate / 2, 0, 0)).Outlined();
        var markers = belt.Child("Can_Slots");
        SceneObject Marker(int i) => markers.Point($"CanSlot_{i}", ((i + 0.5f) * CanSpacing) - (BeltLength / 2), BeltHeight, 0);
        return belt.Add(new LargeMilkCanFeeder { canSlots = [.. Enumerable.Range(0, CansPerBelt).Select(Marker)] });
    }

    /// <summary>A jet of milk that falls from a point, hidden until it is wanted.</summary>
    static SceneObject Pour(SceneObject parent, Vector3 from, float length, float thickness)
    {
        var pour = parent.Child("Pouring").Inactive();
        pour.Child("Stream").At(from).Model(Jet).LocalScale = new(thickness, length, thickness);
        pour.Child("Spray").At(from).Turned(90, 0, 0).Add(new Particles
        {
            PlaysOnWake = true,
            Mesh = Droplet,
            Rate = 30,
            Lifetime = MathF.Sqrt(length / 6),
            Speed = 0.8f,
            Spread = 22,
            Gravity = 7,
            Size = 0.03f * thickness,
            FadesOut = false,
        });
        return pour;
    }

    LargeMilkCanFillerMachine BuildFiller(SceneObject filler, Herd herd)
    {
        // Open in front, so that the aim reaches the can under the nozzle. The pipe from the tank, its valve and the bend over the
        // top are the filler's too: the aim on them went to the wall behind.
        filler.Model(DairyModels.Filler[herd])
            .Block(FillerWidth, BeltHeight, 1.3f, foot: new(0, 0, 0.15f))
            .Block(FillerWidth, 2.2f, 0.4f, foot: new(0, 0, -0.42f))
            .Block(0.86f, 0.7f, 1.1f, foot: new(0, NozzleHeight - 0.05f, 0.16f))
            .Block(1, FillerTop - 2.2f, 0.5f, foot: new(-0.45f, 2.2f, -0.4f))
            .Block(0.5f, FillerTop, 0.3f, foot: new(-1, 0, -0.2f))
            .Outlined();
        var pouring = Pour(filler, new(0, NozzleHeight, FillReach), NozzleHeight - BeltHeight - CanHeight + 0.1f, thickness: 1);
        return filler.Add(new LargeMilkCanFillerMachine
        {
            canFeeder = Belt,
            bigMilkContainer = Tank,
            canReceivingPoint = filler.Point("Receiving Point", 0, BeltHeight, 0.1f),
            canFillPoint = filler.Point("Fill Point", 0, BeltHeight, FillReach),
            employeeWorkPoint = filler.Point("Work Point", 0, 0, 1.45f, yaw: 180),
            milkFillingEffect = pouring.Model(FillerLamp).With(new WorkNoise(BarnSounds.CanFilling)),
        });
    }
}
