/*
 * Builds the duck farm's objects in code and gathers its prefabs, picture, sounds and effects into
 * one config. Each builder makes a named root, hangs a visual node under it, hangs parts and
 * particle emitters from that, and hands the nodes to a behaviour object that refers to them
 * directly. The root then gets its block size and is finished as something carried or placeable.
 * For the machines, the parts that move go to a separate DuckMachineWorks on the same root. The
 * static fields depend on their order in the class, because later ones read earlier ones while it
 * initialises.
 */
using static Tollbridge.Content.DuckModels;

namespace Tollbridge.Content;

/// <summary>What the duck farm is stocked with and what it makes: ducks, feed, its three machines, eggs, egg boxes and its effects.</summary>
public static class DuckGoods
{
    /// <summary>
    /// Sets the number of places in the box, the eggs per box in Config and the egg buffer alike.
    /// The layout in EggBox assumes 30: i % 6 gives x and i / 6 gives z, centred by 2.5 and 2. Egg
    /// 0 lands at x -0.2125, z -0.144 and egg 29 at x 0.2125, z 0.144. With 36, a sixth row would
    /// sit off-centre at z 0.216 unless the 2 changed too.
    /// </summary>
    public const int EggsPerBox = 30;

    /// <summary>
    /// Mirrors the left wing across x, so an edit to Wing reaches both sides. Duck hangs it at
    /// WingAt with x negated to match.
    /// </summary>
    public static readonly Mesh WingRightMesh = new(() => ((Model)Wing).Scale(-1, 1, 1), "Duck's right wing");
    public static readonly Mesh EggBoxTray = new(() =>
        ProductModels.Tray(Palette.Cardboard, Palette.Teal, 0.03f, ((Model)Egg).Scale(2.2f), DuckFarmModels.DuckEmblem(Feather).Scale(0.16f)), "Duck egg box");

    /// <summary>
    /// EggBox builds its own eggs from the same mesh and not from this template, so a change made
    /// only here does not show in a packed box.
    /// </summary>
    public static readonly Template EggTemplate = new(() => Thing("Duck Egg").Model(Egg));

    /// <summary>Thirty eggs in six rows of five, each egg one unit of the box.</summary>
    public static readonly Template EggBox = new(() =>
        Trays.OfProduct("Duck Egg Box", EggBoxTray,
            new StoreItemDeliveryRack { placeAbleEnum = PlaceAbleRackType.ProductRackItem, placeItemSound = MachineSounds.PieceIn },
            DuckFarmConfig.ProductId, EggsPerBox, i => Thing("Duck Egg").Model(Egg).At(((i % 6) - 2.5f) * 0.085f, 0.03f, ((i / 6) - 2) * 0.072f)));

    /// <summary>
    /// Must stay below EggBox, which is read as this initialiser runs, and above Config, which
    /// stores the picture.
    /// </summary>
    public static readonly Sprite EggsPicture = Portrait.Of(EggBox, yaw: 25, pitch: 30);

    /// <summary>
    /// The torso carries head, tail and wings, while the legs hang from the figure, so moving the
    /// torso leaves the feet where they are. The animator sits on the figure, and the dust hangs
    /// from the root, outside the animated nodes.
    /// </summary>
    public static SceneObject Duck()
    {
        var thing = Thing("Duck");
        var figure = thing.Child("Figure");
        var body = figure.Child(Torso).At(BodyAt).Model(Trunk);
        var head = body.Child(Head).At(NeckAt).Model(HeadAndNeck);
        body.Child(Tail).At(TailAt).Model(TailFeathers);
        body.Child(WingLeft).At(WingAt).Model(Wing);
        body.Child(WingRight).At(WingAt with { X = -WingAt.X }).Model(WingRightMesh);
        figure.Child(LegLeft).At(LegAt).Model(Leg);
        figure.Child(LegRight).At(LegAt with { X = -LegAt.X }).Model(Leg);
        // The point belongs to the head, so the grains hung from it follow the bill as the head
        // dips.
        var bill = head.Point("Bill", 0, 0.1f, 0.2f);
        var duck = new DuckActor
        {
            visual = figure,
            animator = figure.Add(new Animator(DuckMotions.All)),
            feedingHead = bill,
            eatingFeed = bill.Child("Grains").Turned(-60, 0, 0).Add(new Particles
            {
                Mesh = Speck,
                Color = DuckFarmModels.Grain,
                Rate = 14,
                Lifetime = 0.5f,
                Speed = 0.6f,
                Spread = 50,
                Gravity = 3,
                Size = 0.018f,
            }),
            walkingDust = thing.Child("Dust").At(0, 0.02f, -0.1f).Turned(-90, 0, 0).Add(new Particles
            {
                Color = Palette.Dirt.Mix(Palette.White, 0.3f),
                Rate = 6,
                Lifetime = 0.6f,
                Speed = 0.25f,
                Spread = 70,
                Size = 0.06f,
                Growth = 2.5f,
            }),
        };
        return thing.Block(0.3f, 0.46f, 0.5f, new(0, 0, 0.02f)).Carried(duck, mass: 2);
    }

    /// <summary>
    /// The sack is nested inside the tied bag: moving or hiding the outer node affects both, while
    /// the inner one can be handled alone for pouring.
    /// </summary>
    public static SceneObject FeedBag()
    {
        var thing = Thing("Duck Feed");
        var tied = thing.Child("Bag").Model(DuckFarmModels.FeedBagTop);
        var sack = tied.Child("Sack").Model(DuckFarmModels.FeedBag);
        return thing.Block(0.44f, 0.64f, 0.3f).Carried(new DuckFarmItem { isFeedBag = true, visual = tied, pouringVisual = sack }, mass: 4);
    }

    public static SceneObject Feeder()
    {
        var thing = Thing("Duck Feeder");
        var body = thing.Child("Body").Model(DuckFarmModels.FeederBody);
        var lid = body.Child("Lid").At(0, 1.8f, -0.44f).Model(DuckFarmModels.FeederLid);
        // The quarter turn about y lays the wheel's own z axis along the body's x, which is why
        // its spin below is given as UnitZ.
        var wheel = body.Child("Wheel").At(0.52f, 0.75f, 0.05f).Turned(0, 90, 0).Model(DuckFarmModels.FeederWheel);
        // At 90 grains a second living 0.55 seconds, about 50 are in the air at once, well under
        // the cap of 160.
        var grains = body.Child("Grain Stream").At(0, 1.95f, 0).Turned(90, 0, 0).Add(new Particles
        {
            Mesh = Speck,
            Color = DuckFarmModels.Grain,
            Rate = 90,
            Lifetime = 0.55f,
            Speed = 0.6f,
            Spread = 12,
            Gravity = 6,
            Size = 0.03f,
            Area = new(0.15f, 0.15f, 0),
            MaxCount = 160,
        });
        // Hangs from the root, so it stays still if the body is moved, and starts inactive until
        // something switches it on.
        var warning = thing.Child("Empty Warning").At(0, 2.45f, 0).Inactive();
        warning.Model(DuckFarmModels.EmptyWarning);
        var feeder = new DuckMachine { kind = DuckMachine.MachineKind.Feeder, visual = body, refillGrains = grains, feedEmptyWarning = warning };
        thing.Add(new DuckMachineWorks
        {
            parts = [new MovingPart(wheel, 1.2f, spin: Vector3.UnitZ)],
            lid = lid,
        });
        return thing.Block(1.05f, 1.9f, 0.95f).Placeable(feeder, on: []);
    }

    public static SceneObject Washer()
    {
        var thing = Thing("Duck Egg Washer");
        var body = thing.Child("Body").Model(DuckFarmModels.WasherBody);
        var brush = body.Child("Brush").At(0, 0.62f, 0.38f).Model(DuckFarmModels.WasherBrush);
        // About 16 drops are alive at once, 40 a second for 0.4 seconds, against a cap of 80.
        var spray = body.Child("Spray").At(0, 1.28f, 0).Turned(90, 0, 0).Add(new Particles
        {
            Mesh = Speck,
            Color = Palette.Water.Mix(Palette.White, 0.5f),
            Rate = 40,
            Lifetime = 0.4f,
            Speed = 1.2f,
            Spread = 25,
            Gravity = 4,
            Size = 0.02f,
            Area = new(0.9f, 0.05f, 0),
            MaxCount = 80,
        });
        var washer = new DuckMachine { kind = DuckMachine.MachineKind.Washer, visual = body, processingEffect = spray };
        thing.Add(new DuckMachineWorks { parts = [new MovingPart(brush, 1.6f, spin: Vector3.UnitX)] });
        return thing.Block(1.45f, 1.45f, 1.15f).Placeable(washer, on: []);
    }

    public static SceneObject Packer()
    {
        var thing = Thing("Duck Egg Packer");
        var body = thing.Child("Body").Model(DuckFarmModels.PackerBody);
        // The stroke given below is 0.35 downward, so from its rest at 1.45 the press reaches 1.1,
        // just above the sparkle at 1.0.
        var head = body.Child("Press").At(0, 1.45f, 0).Model(DuckFarmModels.PackerHead);
        var sparkle = body.Child("Sparkle").At(0, 1.0f, 0).Turned(-90, 0, 0).Add(new Particles
        {
            Color = Palette.Yellow.Mix(Palette.White, 0.5f),
            Rate = 12,
            Lifetime = 0.5f,
            Speed = 0.7f,
            Spread = 80,
            Size = 0.035f,
            Area = new(0.5f, 0.4f, 0),
        });
        // Hung on the root, not the body, so the progress text does not move with the machine's
        // visual.
        var label = thing.SignCard(1.1f, 0.5f, lines: 2).Hung(new(0, 2.32f, 0), Vector3.Forward);
        var packer = new DuckMachine
        {
            kind = DuckMachine.MachineKind.Packer,
            visual = body,
            processingEffect = sparkle,
            packingProgressLabel = label,
        };
        thing.Add(new DuckMachineWorks { parts = [new MovingPart(head, 1.6f, stroke: Vector3.Down * 0.35f)] });
        return thing.Block(1.6f, 2.15f, 1.2f).Placeable(packer, on: []);
    }

    /// <summary>
    /// Copies the fields above as it is built, so it has to follow them; placed earlier it would
    /// store null for the egg, box and picture. The buffer capacity equals one box, so both change
    /// together with EggsPerBox.
    /// </summary>
    public static readonly DuckFarmConfig Config = new()
    {
        unlockLevel = Economy.Buildings.DuckFarm.Level,
        purchasePrice = Economy.Buildings.DuckFarm.Price,
        boxPrice = Economy.Goods.DuckEggs.OrderPrice,
        eggsPerBox = EggsPerBox,
        eggBufferCapacity = EggsPerBox,
        eggPrefab = EggTemplate,
        packedBoxPrefab = EggBox,
        productIcon = EggsPicture,
        feedEffect = Burst("Grain", Speck, DuckFarmModels.Grain, count: 14, speed: 1.6f, size: 0.09f),
        splashEffect = Burst("Splash", Speck, Palette.Water.Mix(Palette.White, 0.6f), count: 22, speed: 3, size: 0.08f),
        rippleEffect = new(() => Thing("Ripple").With(new MeshView { Mesh = Ring, CastsShadows = false }).With(new Ripple())),
        eggEffect = Burst("Egg Sparkle", null, Palette.Yellow.Mix(Palette.White, 0.6f), count: 12, speed: 1.2f, size: 0.12f),
        packEffect = Burst("Confetti", Speck, Palette.Yellow, count: 30, speed: 3.2f, size: 0.12f),
        hungryEffect = MoodSign("Hungry", DuckFarmModels.HungrySign),
        happyEffect = MoodSign("Happy", DuckFarmModels.HappySign),
        feedSound = DuckFarmSounds.Pouring,
        splashSound = DuckFarmSounds.Splash,
        eggSound = DuckFarmSounds.Egg,
        packSound = DuckFarmSounds.Packed,
        washerSound = DuckFarmSounds.Washing,
        machineSound = DuckFarmSounds.Packing,
        duckSounds = [DuckFarmSounds.Quack, DuckFarmSounds.DoubleQuack],
    };

    /// <summary>The farm shows its effects at a third of their size, so they are made three times as large.</summary>
    static Template Burst(string name, Mesh? mesh, Color color, int count, float speed, float size) => new(() =>
        Thing(name).Inactive().With(new Particles
        {
            Mesh = mesh,
            Color = color,
            Loop = false,
            Burst = count,
            Rate = 0,
            Lifetime = 0.8f,
            Speed = speed,
            Spread = 60,
            Gravity = 5,
            Size = size,
            Variation = 0.5f,
            Spin = 180,
        }).Turned(-90, 0, 0));

    /// <summary>
    /// The Ripple sits on the inner sign, leaving the outer node free to be positioned by whoever
    /// spawns it. Only the outer node is inactive, so activating it is enough to show the sign.
    /// </summary>
    static Template MoodSign(string name, Mesh sign) => new(() => Thing(name).Inactive().Holding(Thing("Sign").Model(sign).With(new Ripple { rises = true })));
}
