/*
 * Builds the objects of the egg line and the poses that move a hen. Each factory joins meshes,
 * colliders, marker points and game components, and the four machines all finish in OnSlot, which
 * ties them to their slot tag. An egg starts at a hen's nest point, rides a cage belt to the
 * washer's intake, is handed to the packer's volume and leaves in a box made from EggsBoxTemplate.
 * The machines are separate objects, so these meeting points agree only because both sides compute
 * them from the same layout constants. HenMotions reaches the hen's parts through the child names
 * that Hen gives them.
 */
using static Tollbridge.Content.HenHouseModels;

namespace Tollbridge.Content;

/// <summary>
/// The templates of the hen house. The machines stand on the slots of a line in a row along +X: feeder, cage, washer, packer.
/// The cage's belts run out of its +X end into the washer, and the washer hands each egg on to a point inside the packer.
/// </summary>
public static class HenHouseThings
{
    /// <summary>The distance along the line from the cage's middle to each machine's.</summary>
    public const float FeederAt = -2.2f, WasherAt = 2.15f, PackerAt = 3.95f;

    /// <summary>Where the washer's intake and the packer's volume are, in their own machines' space.</summary>
    public static readonly Vector3 IntakeAt = new(-0.5f, 0.8f, 0), IntakeSize = new(0.5f, 1.1f, 1.7f);
    /// <summary>
    /// In cage space the centre of this volume is at X 3.95 - 0.7 = 3.25, which is where the
    /// washer's destination also comes out. EggLinePass reports a fault if that point leaves the
    /// volume.
    /// </summary>
    public static readonly Vector3 PackingAt = new(-0.7f, 0.95f, 0), PackingSize = new(0.5f, 0.5f, 0.6f);

    public const int HensPerCrate = 3;

    /// <summary>
    /// OnSlot appends this whole list to the ignoredTags of each machine, so a tag added here
    /// affects all four of them.
    /// </summary>
    static readonly string[] Fittings = [Tags.HenFitting, Tags.HenCageSlot, Tags.HenFeederSlot, Tags.EggWasherSlot, Tags.EggPackerSlot, Tags.Machine];

    public static readonly Template EggTemplate = new(() =>
        Thing("Egg").Model(HenHouseModels.Egg).With(new SphereCollider { Radius = 0.03f, IsTrigger = true }, new EggMover()));

    public static readonly Template CageTemplate = new(Cage);

    /// <summary>
    /// Hen reads EggTemplate and CageTemplate, and static fields initialise in textual order, so
    /// keep this below both.
    /// </summary>
    public static readonly Template HenTemplate = new(Hen);

    /// <summary>
    /// The order of steps matters: the belts must exist before the cage component is filled, and
    /// the hen places come after that because they look their belt up through GetEggPath and take a
    /// point from it.
    /// </summary>
    public static SceneObject Cage()
    {
        var thing = Thing("Hen Cage", Tags.HenFitting).Model(HenHouseModels.Cage).Block(CageLength, CageHeight, 1.2f);
        // The trough stands at the cage's own origin, so the feed heights below, given in world
        // height, hold as local heights while the cage stands on the floor at zero.
        var trough = thing.Child("Trough").With(new ContainerID
        {
            foodContainerCat = FoodContainerCategory.Birds,
            mammalType = MachinesType.Hens,
            leftFullTargetY = FeedFull,
            leftEmptyTargetY = FeedEmpty,
            leftRefillStartY = FeedEmpty,
            rightFullTargetY = FeedFull,
            rightEmptyTargetY = FeedEmpty,
            rightRefillStartY = FeedEmpty,
        });
        var feed = trough.Require<ContainerID>();
        // Left is the +Z side, as it is for the doors and hens below. Both meshes start at
        // FeedEmpty, so a new cage has empty troughs.
        feed.leftMesh = trough.Child("Feed Left").At(0, FeedEmpty, TroughOut).Model(HenHouseModels.Feed);
        feed.rightMesh = trough.Child("Feed Right").At(0, FeedEmpty, -TroughOut).Model(HenHouseModels.Feed);

        var belts = thing.Child("Belts");
        // The points run in the direction of travel, with the hen points first and in the order of
        // HenPlaces, because the hen places below index them by hen number. The last point must
        // lie in the washer's intake, which EggLinePass checks.
        BeltPath Belt(EggLayPathType side, float height, float z)
        {
            var belt = belts.Child(side.ToString()).Add<BeltPath>();
            // Draws the belts in towards the middle as they reach the washer: z = 0.66 gives 0.3
            // and z = -0.66 gives -0.3. With X = 2.15 - 0.5 = 1.65 and height 0.8, the upper and
            // lower belts of one side end at the same point, the upper falling from 1.08 and the
            // lower rising from 0.52.
            float end = z * 0.3f / BeltOut;
            belt.pathPoints =
            [
                .. HenPlaces.Select((x, i) => belt.Owner.Point($"Under Hen {i}", x, height, z)),
                belt.Owner.Point("Cage End", (CageLength / 2) + 0.05f, height, z),
                belt.Owner.Point("Into Washer", WasherAt + IntakeAt.X, IntakeAt.Y, end),
            ];
            return belt;
        }

        var cage = new BirdsCage
        {
            machineType = FoodMachineType.BirdsCage,
            birdFoodContainer = trough,
            UpperLeftPath = Belt(EggLayPathType.UpperLeft, UpperTier + 0.02f, BeltOut),
            LowerLeftPath = Belt(EggLayPathType.LowerLeft, LowerTier + 0.02f, BeltOut),
            UpperRightPath = Belt(EggLayPathType.UpperRight, UpperTier + 0.02f, -BeltOut),
            LowerRightPath = Belt(EggLayPathType.LowerRight, LowerTier + 0.02f, -BeltOut),
        };

        // Hens face the belt of their side, and lay onto the point of it in front of them.
        var places = thing.Child("Hen Places");
        // The id runs on across the sides instead of restarting, so each place in the cage has its
        // own number: the first side gets 0 to 2, the next 3 to 5. The sides come in the order of
        // the enum's values, so renumbering EggLayPathType would renumber the places.
        int id = 0;
        foreach (var side in Enum.GetValues<EggLayPathType>())
        {
            var belt = cage.GetEggPath(side)!;
            bool left = side is EggLayPathType.UpperLeft or EggLayPathType.LowerLeft;
            bool upper = side is EggLayPathType.UpperLeft or EggLayPathType.UpperRight;
            for (int i = 0; i < HenPlaces.Length; i++)
            {
                float tier = upper ? UpperTier : LowerTier, yaw = left ? 0 : 180;
                // Doors and hens on the right are turned by 180 degrees so that their +Z also
                // points outwards to their own belt.
                var door = thing.Child($"Door {id}").At(HenPlaces[i], tier, left ? BarsOut : -BarsOut, yaw).Add<CageDoor>();
                door.flap = door.Owner.Child("Bars").Model(HenHouseModels.CageDoor);
                // The id is raised only inside this initializer, after both names have been
                // formed, so Door 4 and Place 4 belong together. Index i picks the belt point at
                // the same X as the hen.
                places.Child($"Place {id}").At(HenPlaces[i], tier + 0.02f, left ? HenOut : -HenOut, yaw)
                    .Add(new CageHenPlacePoint { pointID = id++, eggPathDirection = side, eggLayPoint = belt.pathPoints[i], door = door });
            }
        }

        cage.birdsPlacingPointParent = places;
        return OnSlot(thing, cage, Tags.HenCageSlot);
    }

    /// <summary>
    /// The animator sits on Figure, and the body and head are its children, so a pose moves them
    /// without moving the hen's own object or her nest point. The nest point is 0.16 m ahead of
    /// her, on the side of the belt.
    /// </summary>
    public static SceneObject Hen()
    {
        var thing = Thing("Hen", Tags.PlacedChicken);
        var figure = thing.Child("Figure");
        figure.Child(HenMotions.Body).Model(HenBody);
        figure.Child(HenMotions.Head).At(0, 0.3f, 0.12f).Model(HenHead);
        var hen = new Hen
        {
            henAnimator = figure.Add(new Animator(HenMotions.Motions)),
            eggPrefab = EggTemplate,
            eggInstantiatePoint = thing.Point("Nest", 0, 0.05f, 0.16f),
            birdCage = CageTemplate.Require<BirdsCage>(),
        };
        return thing.With(hen);
    }

    public static SceneObject HenCrate()
    {
        // The three hens stand at X -0.24, 0 and 0.24, each turned 20 degrees further than the one
        // before. The spacing is centred for three, so another HensPerCrate would need a new
        // offset.
        var hens = Thing("Hens").Holding(Enumerable.Range(0, HensPerCrate).Select(i => HenTemplate.Copy().At((i - 1) * 0.24f, 0.04f, 0, 20 * i)));
        var crate = new StoreItemDeliveryRack { productsContaienr = hens, objectRelatedTo = ObjectRelavance.BirdsHouse };
        return Thing("Hen Crate").Model(HenHouseModels.HenCrate).Holding(hens).Block(0.84f, 0.5f, 0.62f).Carried(crate, mass: 4);
    }

    public static SceneObject FeedCarton(Article feed)
    {
        // Bags fill rows of two, using integer division for the row: bag 3 lies at X 0.13, Z
        // 0.0975. The rows are centred for four bags, and a fifth would start a third row at Z
        // 0.2925.
        var bags = Thing("Bags").Holding(Enumerable.Range(0, feed.Pieces).Select(i =>
            Thing("Bag", Tags.BirdFood).At(((i % 2) - 0.5f) * 0.26f, 0.02f, ((i / 2) - 0.5f) * 0.195f).Model(FeedBag)));
        var box = new StoreItemDeliveryRack { productsContaienr = bags, objectRelatedTo = ObjectRelavance.BirdsHouse, placeItemSound = BarnSounds.Rustle };
        return Thing("ChickenFoodCarton").Model(HenHouseModels.FeedCarton).Holding(bags)
            .Block(FeedModels.CartonSize.X, 0.4f, FeedModels.CartonSize.Z).Carried(box).Lidded(FeedModels.CartonSize);
    }

    public static SceneObject Feeder()
    {
        var thing = Thing("Chicken Feeder", Tags.HenFitting).Model(HenHouseModels.Feeder).Block(0.9f, 1.6f, 0.9f);
        var feeder = new BirdsFoodRestocker
        {
            machineType = FoodMachineType.Hen,
            FoodRestockerMachine = true,
            placersContainer = thing.Child("Placers").Holding(Thing("Mouth").At(0, 1.5f, 0)),
            finalPlacedPoint = thing.Point("Screw", 0.3f, 0.9f, 0),
        };
        var wheel = thing.Child("Wheel").At(0, 0.45f, -0.3f).Model(FeederWheel);
        // The drive and the gauge hold the same restocker that OnSlot receives at the end, so both
        // follow this feeder and no other.
        thing.Add(new FeederDrive { feeder = feeder, wheel = wheel });
        var gauge = thing.Point("Gauge", 0, 2.1f, 0).With(new BillBoard()).Sign(1.5f, 0.5f, unitsPerMetre: 250);
        var words = gauge.Card().Fill().AsColumn(0, new Insets(12, 8), Anchor.Center);
        thing.Add(new FeederGauge
        {
            feeder = feeder,
            card = gauge.Owner,
            level = words.Value("", Theme.Title.At(36)).Sized(350, 46),
            hint = words.Text("Pour in a box of chicken food", Theme.Strong.In(Theme.Muted)).Sized(350, 40),
        });
        return OnSlot(thing, feeder, Tags.HenFeederSlot);
    }

    public static SceneObject Washer()
    {
        var thing = Thing("Egg Washer", Tags.HenFitting).Model(EggWasher).Block(1.4f, 1.3f, 1.2f, foot: new(0.1f, 0, 0));
        // The destination is a point of the washer itself and not of the intake, so it is worked
        // out in washer space: 3.95 - 2.15 - 0.7 = 1.1 along X at height 0.95, the middle of the
        // packer's volume when both stand at their places on the line.
        var intake = thing.Child("Intake", Tags.Sensor, Layers.Unseen).At(IntakeAt)
            .With(new BoxCollider { Size = IntakeSize, IsTrigger = true })
            .Add(new EggWashingMachineTrigger { machineDestination = thing.Point("Into Packer", PackerAt - WasherAt + PackingAt.X, PackingAt.Y, 0) });
        var brushes = thing.Child("Brushes").At(0.1f, 0.98f, 0).Model(HenHouseModels.Brushes);
        thing.Add(new WasherBrushes { intake = intake, brushes = brushes });
        return OnSlot(thing, new EggWashingMachine { machineType = FoodMachineType.Hen }, Tags.EggWasherSlot);
    }

    public static SceneObject Packer()
    {
        var thing = Thing("Egg Packer", Tags.HenFitting).Model(EggPacker).Block(1.6f, 1.2f, 1.2f, foot: new(-0.1f, 0, 0));
        var packer = new PackingMachine
        {
            machineType = FoodMachineType.Hen,
            placersContainer = thing.Child("Rack").Holding(Thing("Opening").At(0.3f, 1.5f, -0.25f)),
            finalPlacedPoint = thing.Point("Store", 0.3f, 1.2f, -0.25f),
        };
        var packing = new PackingTriggerArea
        {
            machine = packer,
            eggPackedBox = EggsBoxTemplate,
            packedBoxSpawnPoint = thing.Point("Box Start", 0.6f, 0.7f, 0),
            movingPath = [thing.Point("Chute End", 1.15f, 0.45f, 0), thing.Point("Drop", 1.5f, 0.2f, 0)],
            conveyorSpeed = 0.8f,
        };
        packing.eggCountLabel = thing.SignCard(1.3f, 0.34f).Hung(new(0.1f, 2.15f, 0), Vector3.Forward);
        // The packer and its packing area refer to each other, so the area is built with its
        // machine first and the link back is set here. The collider must share an object with the
        // area, because EggLinePass looks for a collider owned by machineTrigger's object that
        // also has a PackingTriggerArea.
        packer.machineTrigger = thing.Child("Packing", Tags.Sensor, Layers.Unseen).At(PackingAt)
            .With(new BoxCollider { Size = PackingSize, IsTrigger = true }, new EggPackingTriggerArea()).Add(packing);
        var press = thing.Child("Press").At(-0.2f, 1.62f, 0).Model(HenHouseModels.Press);
        // Select is lazy, so the child boxes come into being only when the spread below runs
        // through the sequence. Going through it a second time would call Child again for each
        // box. The boxes rise from the Store point in steps of 0.085, from 1.2 to 1.455.
        var stack = HenHouseModels.EmptyEggBoxes.Select((box, i) => thing.Child($"Empty Box {i + 1}").At(0.3f, 1.2f + (i * 0.085f), -0.25f).Model(box));
        thing.With(new PackerPress { packing = packing, press = press }, new EmptyBoxStack { machine = packer, boxes = [.. stack] });
        return OnSlot(thing, packer, Tags.EggPackerSlot);
    }

    public static readonly Template EggsBoxTemplate = new(() =>
    {
        // Two rows of three trays: tray 4 has column 1 and row 1, which puts it at X 0, Z 0.08.
        var eggs = Thing("Eggs").Holding(Enumerable.Range(0, 6).Select(i => Thing("Egg Tray").At(((i % 3) - 1) * 0.15f, 0.05f, ((i / 3) - 0.5f) * 0.16f)));
        var box = new StoreItemDeliveryRack
        {
            boxType = BoxType.PackedBox,
            productsContaienr = eggs,
            itemName = OrderManagmentManager.Eggs,
            slicedItemName = OrderManagmentManager.Eggs,
            mainCat = CategoryName.Products,
            SubCatId = Economy.Aisles.PackedGoods.Id,
            objectRelatedTo = ObjectRelavance.BirdsHouse,
        };
        return Thing("Eggs Box").Model(EggsBox).Holding(eggs).Block(0.5f, 0.26f, 0.36f).Carried(box, mass: 2);
    });

    /// <summary>
    /// The shared last step of the four machines: the component passed in is joined to its object
    /// here, restricted to slots with the given tag, and given the settings they have in common. A
    /// new machine should end with this call too.
    /// </summary>
    static SceneObject OnSlot(SceneObject thing, ItemPickandPlace machine, string slotTag)
    {
        thing.With(new Body { Mass = 30, LinearDamping = 1, AngularDamping = 6 }).Placeable(machine, on: [slotTag]);
        machine.objectRelatedTo = ObjectRelavance.BirdsHouse;
        machine.ignoredTags.AddRange(Fittings);
        machine.smoothMovement = false;
        machine.saveInitialParent = false;
        // Derived from the yaw of the hen house, so the machines turn with the building if its
        // place on the map is changed.
        machine.currentRotation = RanchMap.HenHouse.Center.Yaw - 90;
        return thing;
    }
}

/// <summary>How a hen pecks at her trough and idles: she looks about, preens, or settles with her feathers puffed.</summary>
public static class HenMotions
{
    /// <summary>
    /// Hen names the figure's children with these, and the poses address them by the same strings,
    /// so both must use the constants.
    /// </summary>
    public const string Body = "Body", Head = "Head";

    /// <summary>
    /// Must not exceed the length of the array in Build, or the loop there runs past its end; a
    /// smaller number leaves the last idles out.
    /// </summary>
    public const int Idles = 3;

    public static readonly Motions Motions = Build();

    static Motions Build()
    {
        Motion[] idles = [LookAbout, Preen, Settle];
        var motions = new Motions { BlendSeconds = 0.4f };
        for (int i = 0; i < Idles; i++)
        {
            // The predicate keeps the variable itself, and a for loop has one i for all its
            // passes. Without this copy each idle would compare IdleIndex with 3, the value i ends
            // on, and none would match 0 to 2.
            int idle = i;
            motions.Loop($"Idle {idle}", idles[idle]).Go($"Idle {idle}", animator => !animator.IsOn("IsEating") && animator.Whole("IdleIndex") == idle);
        }

        // The idles require IsEating to be off, so this condition and theirs can't hold at once.
        return motions.Loop("Eating", Peck).Go("Eating", animator => animator.IsOn("IsEating"));
    }

    /// <summary>
    /// Swings between -1 and 1, starting from 0 and peaking a quarter of the way through the
    /// period.
    /// </summary>
    static float Wave(float time, float period) => MathF.Sin(time * MathF.Tau / period);

    static void LookAbout(Pose pose, float time)
    {
        // Rounding to half steps makes the head jump between five positions instead of gliding: a
        // wave of 0.6 becomes 0.5, a turn of 17.5 degrees.
        float jerk = MathF.Round(Wave(time, 3.1f) * 2) / 2;
        pose.Turn(Head, y: 35 * jerk, z: 10 * Wave(time, 5));
        pose.Move(Head, z: 0.015f * Wave(time, 0.7f));
    }

    static void Preen(Pose pose, float time)
    {
        // Cutting off the negative half keeps the turn to one side: the head swings to 110 degrees
        // and back in two seconds, then faces forward for two.
        pose.Turn(Head, x: 40, y: 110 * MathF.Max(0, Wave(time, 4)));
        pose.Turn(Body, z: 4 * Wave(time, 2));
    }

    static void Settle(Pose pose, float time)
    {
        pose.Scale(Body, new Vector3(1.06f, 0.94f, 1.04f));
        pose.Move(Body, y: -0.03f);
        pose.Turn(Head, x: 8 * Wave(time, 6), y: 12 * Wave(time, 9));
    }

    static void Peck(Pose pose, float time)
    {
        // The cube sharpens the positive half of the wave into a quick stab, with a rest in the
        // other half. A wave of 0.5 gives only 0.125, a head pitch of about 36 degrees, against 75
        // at the peak and 30 at rest.
        float peck = MathF.Pow(MathF.Max(0, Wave(time, 0.55f)), 3);
        pose.Turn(Body, x: 22);
        pose.Turn(Head, x: 30 + (45 * peck));
        pose.Move(Head, y: -0.05f - (0.05f * peck), z: 0.04f * peck);
    }
}
