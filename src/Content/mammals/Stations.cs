/*
 * Assembles what can be placed in the barn, animals and feed stations, out of models, colliders,
 * sounds and a station component. An animal starts in AnimalStation, which names it and claims its
 * floor; its own method adds the collider and the station, Animal adds the moving figure, and
 * OnSlots makes the whole placeable on one kind of slot. Feed stations have no figure but end in
 * OnSlots too. Station and animal refer to each other: Animal sets the animal's station, and the
 * caller keeps the returned animal on the station.
 */
using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>What the player buys and places in the barn: the three animals, and a feed station for each.</summary>
public static class Stations
{
    /// <summary>A preview sits snapped to its slot, so the barn's own things are never in its way.</summary>
    static readonly string[] fittings =
        [Tags.BarnFitting, Tags.CowSlot, Tags.SheepSlot, Tags.GoatSlot, Tags.CowFeedSlot, Tags.SheepFeedSlot, Tags.GoatFeedSlot];

    /// <summary>
    /// The work point is 1 m to her side, level with the udder (z = -0.3) and turned a quarter
    /// towards her. Move it along with the udder if the model changes.
    /// </summary>
    public static SceneObject Cow()
    {
        var thing = AnimalStation(Herd.Cows).Block(0.72f, 1.55f, 2.3f, foot: new(0, 0, 0.3f));
        var station = new MilkExtractMachine
        {
            ropeAttachPoint = thing.Point("Udder", 0, 0.44f, -0.3f),
            employeeWorkPoint = thing.Point("Work Point", 1, 0, -0.3f, yaw: -90),
        };
        station.cow = Animal(thing, station, new Cow(), CowModel.Coats, CowModel.Joints, BarnSounds.Moo, tempo: 1);
        return OnSlots(thing, station, Herd.Cows.SlotTag);
    }

    public static SceneObject Sheep()
    {
        // Narrower and lower than her fleece, so that the aim finds the patches first.
        var thing = AnimalStation(Herd.Sheep).Block(0.46f, 0.92f, 1.3f, foot: new(0, 0, 0.2f));
        var station = new SheepWool
        {
            woolPackedBox = BarnGoods.WoolBox,
            employeeTrimPoint = thing.Point("Work Point", 1, 0, 0, yaw: -90),
        };
        station.sheep = Animal(thing, station, new Sheep(), SheepModel.Coats, SheepModel.Joints, BarnSounds.Baa, tempo: 1.25f);
        // The result is dropped here because the fleece still has to be hung on the same object;
        // the patches need the station, which exists by now.
        OnSlots(thing, station, Herd.Sheep.SlotTag);
        var fleece = thing.Child("Fleece");
        station.bodyWool = [.. SheepModel.FleecePieces.Select(piece => FleecePiece(fleece, station, piece.At, piece.Scale))];
        return thing;
    }

    /// <summary>
    /// Her work point lies 1.05 m behind her middle and not at her side like the cow's and the
    /// sheep's. Her footprint is 0.9 m long, so this is 0.6 m clear of its rear edge.
    /// </summary>
    public static SceneObject Goat()
    {
        var thing = AnimalStation(Herd.Goats).Block(0.56f, 1.2f, 1.2f, foot: new(0, 0, 0.13f));
        var station = new GoatMilkMachine
        {
            ropeAttachPoint = thing.Point("Udder", 0, 0.4f, -0.17f),
            employeeWorkPoint = thing.Point("Work Point", 0, 0, -1.05f),
        };
        station.goatAnimal = Animal(thing, station, new Goat(), GoatModel.Coats, GoatModel.Joints, BarnSounds.Bleat, tempo: 1.55f);
        return OnSlots(thing, station, Herd.Goats.SlotTag);
    }

    public static SceneObject FeedStation(Herd herd)
    {
        // One size feeds both the collider and the floor that is walked around, so the two can't
        // drift apart when the model is resized.
        var size = FeedModels.StationSize;
        var thing = Thing($"{herd.Name} Feed Station", Tags.BarnFitting).Block(size.X, size.Y, size.Z).WalkedAround(size.X, size.Z);
        thing.Child("Hopper").Model(FeedModels.Station[herd]);
        thing.Child("Wheel").At(FeedModels.WheelHub).Model(FeedModels.Wheel).With(new AugerDrive(herd));
        var station = new FoodRestockerMachine
        {
            FoodRestockerMachine = true,
            placersContainer = thing.Child("Placers").Holding(Thing("Mouth").At(0, FeedModels.MouthHeight - 0.3f, 0.36f).Turned(0, 0, 20)),
            finalPlacedPoint = thing.Point("Auger", 0, 0.4f, 0.36f),
        };
        return OnSlots(thing, station, herd.FeedSlotTag);
    }

    static SceneObject AnimalStation(Herd herd) => Thing(herd.Name, Tags.BarnFitting).WalkedAround(herd.Footprint.X, herd.Footprint.Y);

    /// <summary>
    /// Builds the figure under the station's object and returns the animal, fully linked. The parts
    /// carry the names that AnimalMotions defines, and the jaw hangs from the head so that it
    /// follows when the head goes down. The animal's station and animator are set before
    /// Individuality is added, because that component reads both.
    /// </summary>
    static T Animal<T>(SceneObject thing, MammalsHouseProcessingMachines station, T animal, AnimalFigure[] coats,
        AnimalJoints joints, Sound call, float tempo)
        where T : Mammal
    {
        var figure = thing.Child("Figure");
        var head = figure.Child(AnimalMotions.Head).At(joints.Neck);
        animal.station = station;
        animal.animator = figure.Add(new Animator(AnimalMotions.For(joints, animal.idleCount, tempo)) { Enabled = false });

        // A full barn is seventy voices: each keeps to its neighbours, and to itself most of the time.
        var voice = head.Add<Speaker>();
        thing.Add(new AnimalSound { soundClip = call, audioSource = voice, maxPlayDistance = 10, minSoundDelay = 8, maxSoundDelay = 50 });
        // The first coat is worn at once, so a preview has meshes to show. After placing,
        // Individuality swaps it by cage number: with three coats, cage 4 gets coat 1, as 4 % 3 =
        // 1.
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

    /// <summary>
    /// Makes one patch of wool that can be aimed at, inactive to begin with. The collider's foot is
    /// 0.34 below the patch's origin and it is 0.76 high, so it reaches from -0.34 to 0.42 before
    /// scaling.
    /// </summary>
    static WoolPatch FleecePiece(SceneObject fleece, SheepWool station, Vector3 at, float scale)
    {
        var piece = fleece.Child("Wool Patch", Tags.BarnFitting).At(at).Scaled(scale).Inactive()
            .Model(SheepModel.Fleece)
            .Block(0.8f, 0.76f, 0.24f, foot: new(0, -0.34f, 0))
            .Outlined();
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

    /// <summary>
    /// The last step shared by animals and feed stations: gives the object a body and lets it be
    /// placed on slots with the given tag.
    /// </summary>
    static SceneObject OnSlots(SceneObject thing, MammalsHouseProcessingMachines station, string slotTag)
    {
        // Damped, so that an animal who is put down lands on her feet.
        thing.With(new Body { Mass = 20, LinearDamping = 1, AngularDamping = 6 }).Placeable(station, on: [slotTag]);
        station.objectRelatedTo = ObjectRelavance.MammalsHouse;
        station.ignoredTags.AddRange(fittings);
        station.smoothMovement = false;
        station.saveInitialParent = false;
        return thing;
    }
}
