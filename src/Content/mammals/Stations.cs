using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>What the player buys and places in the barn: the three animals, and a feed station for each.</summary>
public static class Stations
{
    /// <summary>A preview sits snapped to its slot, so only people and loose things can be in its way.</summary>
    static readonly string[] neverInTheWay =
    [
        Tags.Ground, Tags.Floor, Tags.AreaTrigger, Tags.Sensor, Tags.BarnFitting,
        Tags.CowSlot, Tags.SheepSlot, Tags.GoatSlot, Tags.CowFeedSlot, Tags.SheepFeedSlot, Tags.GoatFeedSlot,
    ];

    public static SceneObject Cow()
    {
        var thing = AnimalStation(Herd.Cows).Block(0.72f, 1.55f, 2.3f, foot: new(0, 0, 0.3f));
        var station = thing.Add(new MilkExtractMachine
        {
            ropeAttachPoint = thing.Point("Udder", 0, 0.44f, -0.3f),
            employeeWorkPoint = thing.Point("Work Point", 1, 0, -0.3f, yaw: -90),
        });
        station.cow = Animal(station, new Cow(), CowModel.Coats, CowModel.Joints, BarnSounds.Moo, tempo: 1);
        return Placeable(station, Herd.Cows.SlotTag);
    }

    public static SceneObject Sheep()
    {
        // Narrower and lower than her fleece, so that the aim finds the patches first.
        var thing = AnimalStation(Herd.Sheep).Block(0.46f, 0.92f, 1.3f, foot: new(0, 0, 0.2f));
        var station = thing.Add(new SheepWool
        {
            woolPackedBox = BarnGoods.WoolBox,
            employeeTrimPoint = thing.Point("Work Point", 1, 0, 0, yaw: -90),
        });
        station.sheep = Animal(station, new Sheep(), SheepModel.Coats, SheepModel.Joints, BarnSounds.Baa, tempo: 1.25f);
        Placeable(station, Herd.Sheep.SlotTag);
        var fleece = thing.Child("Fleece");
        station.bodyWool = [.. SheepModel.FleecePieces.Select(piece => FleecePiece(fleece, station, piece.At, piece.Scale))];
        return thing;
    }

    public static SceneObject Goat()
    {
        var thing = AnimalStation(Herd.Goats).Block(0.56f, 1.2f, 1.2f, foot: new(0, 0, 0.13f));
        var station = thing.Add(new GoatMilkMachine
        {
            ropeAttachPoint = thing.Point("Udder", 0, 0.4f, -0.17f),
            employeeWorkPoint = thing.Point("Work Point", 0, 0, -1.05f),
        });
        station.goatAnimal = Animal(station, new Goat(), GoatModel.Coats, GoatModel.Joints, BarnSounds.Bleat, tempo: 1.55f);
        return Placeable(station, Herd.Goats.SlotTag);
    }

    public static SceneObject FeedStation(Herd herd)
    {
        var size = FeedModels.StationSize;
        var thing = Thing($"{herd.Name} Feed Station", Tags.BarnFitting).Block(size.X, size.Y, size.Z).WalkedAround(size.X, size.Z);
        thing.Child("Hopper").Model(FeedModels.Station[herd]);
        thing.Child("Wheel").At(FeedModels.WheelHub).Model(FeedModels.Wheel).With(new AugerDrive(herd));
        var station = thing.Add(new FoodRestockerMachine
        {
            FoodRestockerMachine = true,
            placersContainer = thing.Child("Placers").Holding(Thing("Mouth").At(0, FeedModels.MouthHeight - 0.3f, 0.36f).Turned(0, 0, 20)),
            finalPlacedPoint = thing.Point("Auger", 0, 0.4f, 0.36f),
        });
        return Placeable(station, herd.FeedSlotTag);
    }

    static SceneObject AnimalStation(Herd herd) => Thing(herd.Name, Tags.BarnFitting).WalkedAround(herd.Footprint.X, herd.Footprint.Y);

    static T Animal<T>(MammalsHouseProcessingMachines station, T animal, AnimalFigure[] coats, AnimalJoints joints, Sound call, float tempo)
        where T : Mammal
    {
        var figure = station.Owner.Child("Figure");
        var head = figure.Child(AnimalMotions.Head).At(joints.Neck);
        animal.station = station;
        animal.animator = figure.Add(new Animator(AnimalMotions.For(joints, animal.idleCount, tempo)) { Enabled = false });

        // A full barn is seventy voices: each keeps to its neighbours, and to itself most of the time.
        var voice = head.Add<Speaker>();
        station.Owner.Add(new AnimalSound { soundClip = call, audioSource = voice, maxPlayDistance = 10, minSoundDelay = 8, maxSoundDelay = 50 });
        figure.Add(new Individuality
        {
            animal = animal,
            coats = coats,
            voice = voice,
            body = figure.Child(AnimalMotions.Body).Add<MeshView>(),
            head = head.Add<MeshView>(),
            jaw = head.Child(AnimalMotions.Jaw).At(joints.Jaw).Add(new MeshView { CastsShadows = false }),
            tail = figure.Child(AnimalMotions.Tail).At(joints.Tail).Add(new MeshView { CastsShadows = false }),
        }).Wear(coats[0]);
        return figure.Add(animal);
    }

    static WoolPatch FleecePiece(SceneObject fleece, SheepWool station, Vector3 at, float scale)
    {
        var piece = fleece.Child("Wool Patch", Tags.BarnFitting).At(at).Scaled(scale).Inactive()
            .Model(SheepModel.Fleece)
            .Block(0.8f, 0.76f, 0.24f, foot: new(0, -0.34f, 0))
            .With(new Outline { Enabled = false });
        var tufts = piece.Child("Tufts").At(0, 0.35f, 0).Turned(-90, 0, 0).Add(new Particles
        {
            Mesh = DairyModels.Droplet,
            Color = Palette.Wool,
            Rate = 26,
            Lifetime = 0.8f,
            Speed = 1.4f,
            Spread = 65,
            Variation = 0.4f,
            Gravity = 3,
            Size = 0.07f,
            Growth = 0.4f,
            Area = new(0.4f, 0.15f, 0),
        });
        return piece.Add(new WoolPatch { station = station, trimmingParticle = tufts });
    }

    static SceneObject Placeable(MammalsHouseProcessingMachines station, string slotTag)
    {
        var thing = station.Owner.With(new Body { Mass = 20, LinearDamping = 1, AngularDamping = 6 }, new Outline { Enabled = false });
        station.objectRelatedTo = ObjectRelavance.MammalsHouse;
        station.canPlaceDynamically = true;
        station.placableTags = [slotTag];
        station.validTags = [Tags.Ground, Tags.Floor];
        station.ignoredTags = [.. neverInTheWay];
        station.childChangeableMaterials = thing.GetAllInChildren<MeshView>().ConvertAll(view => view.Owner);
        station.smoothMovement = false;
        station.saveInitialParent = false;
        station.pickedPosition = new(0, -0.7f, 1.5f);
        station.pickedAngle = new(0, 90, 0);
        station.camChildScale = 0.5f;
        station.throwForceMul = 1;
        station.placeParticleScale = new(1.2f, 1.2f, 0.2f);
        station.particleAngleVal = -1;
        return thing;
    }
}
