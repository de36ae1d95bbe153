/*
 * Stocks the catalogue with the pen's animals and the meat fridge, and builds the animals. Animal
 * assembles a figure's parts as named children, gives them a collider, an animator and a status
 * board, and makes the whole thing placeable on the pen floor. The motions address the parts by
 * those same child names, and the animator picks a motion from the walking flag and idle index
 * that SlaughterAnimal names. The status board is created hidden and its pieces are handed to the
 * SlaughterAnimal.
 */
namespace Tollbridge.Content;

public sealed partial class Catalogue
{
    partial void StockPens()
    {
        Stock(Economy.Articles.Yak, () => PenAnimals.Animal("Yak", PenAnimalModels.Yak, yieldPieces: 20, boardHeight: 2.3f, tempo: 0.85f),
            Portrait.Of(PenAnimals.YakPicture, yaw: 35, pitch: 12));
        Stock(Economy.Articles.Pig, () => PenAnimals.Animal("Pig", PenAnimalModels.Pig, yieldPieces: 20, boardHeight: 1.45f, tempo: 1.3f),
            Portrait.Of(PenAnimals.PigPicture, yaw: 35, pitch: 12));
        Stock(Economy.Articles.MeatRack, StoreRacks.MeatFridge, Portrait.Of(RackModels.Fridge, yaw: 28, pitch: 8));
    }
}

/// <summary>The animals for the slaughter house: they roam the pen, eat at its stands, and show above their heads how long they have to go.</summary>
public static class PenAnimals
{
    /// <summary>
    /// These names serve both as child objects and as keys in the poses, so a part and its motion
    /// stay matched through them.
    /// </summary>
    public const string Body = "Body", Head = "Head", Tail = "Tail";
    /// <summary>
    /// The place of Graze in the list of idles in Motions; reordering that list means changing this
    /// too.
    /// </summary>
    public const int EatIdle = 2;
    /// <summary>
    /// The order carries meaning: the first two are front legs and even places are left legs.
    /// Animal places them by it and Walk pairs them by it.
    /// </summary>
    private static readonly string[] Legs = ["Front Left Leg", "Front Right Leg", "Back Left Leg", "Back Right Leg"];

    public static readonly Mesh YakPicture = PenAnimalModels.Whole(PenAnimalModels.Yak, "Yak");
    public static readonly Mesh PigPicture = PenAnimalModels.Whole(PenAnimalModels.Pig, "Pig");

    public static SceneObject Animal(string name, PenAnimalFigure figure, int yieldPieces, float boardHeight, float tempo)
    {
        var thing = Thing(name);
        thing.Child(Body).Add(new MeshView { Mesh = figure.Body });
        thing.Child(Head).At(figure.Neck).Add(new MeshView { Mesh = figure.Head });
        thing.Child(Tail).At(figure.TailRoot).Add(new MeshView { Mesh = figure.Tail, CastsShadows = false });
        for (int i = 0; i < Legs.Length; i++)
        {
            // Left is -X and front is +Z. For i = 3, the back right leg, side is 1 and end is -1.
            float side = i % 2 == 0 ? -1 : 1, end = i < 2 ? 1 : -1;
            thing.Child(Legs[i]).At(side * figure.Hips.X, figure.HipHeight, end * figure.Hips.Y)
                .Add(new MeshView { Mesh = i < 2 ? figure.FrontLeg : figure.BackLeg });
        }

        // Measured once the parts are in place, so the head and tail count. The collider is a
        // little narrower and shorter than the mesh, and shifted along Z because the head and tail
        // don't balance about the origin.
        var bounds = thing.MeshBounds();
        thing.Block(bounds.Size.X * 0.8f, bounds.Size.Y, bounds.Size.Z * 0.9f, new(0, 0, bounds.Center.Z));
        var animal = new SlaughterAnimal
        {
            meatPiecesYield = yieldPieces,
            eatIdleIndex = EatIdle,
            objectRelatedTo = ObjectRelavance.SlaughterHouse,
            animalAnimator = thing.Add(new Animator(Motions(tempo))),
        };
        StatusBoard(thing, animal, boardHeight);
        thing.Placeable(animal, on: [SlaughterHouseModels.PenFloorTag]);
        animal.initialplayerDistance = 4.5f;
        // The pen's walk area is a trigger with this tag that fills the pen, so an animal set down
        // on the pen floor overlaps it.
        animal.ignoredTags.Add(SlaughterHouseModels.PenTag);
        return thing;
    }

    /// <summary>Three idles, of which the last has its head down at a stand, and a walk.</summary>
    private static Motions Motions(float tempo)
    {
        Motion[] idles = [Chew, LookAbout, Graze];
        // Tempo scales the time given to a motion, not its angles. A walk cycle of 1.1 seconds
        // takes about 1.3 for the yak at 0.85 and 0.85 for the pig at 1.3.
        var motions = new Motions { BlendSeconds = 0.35f }.Loop("Walk", (pose, time) => Walk(pose, time * tempo))
            .Go("Walk", animator => animator.IsOn(SlaughterAnimal.IsWalkingParameter));
        for (int i = 0; i < idles.Length; i++)
        {
            // The lambdas run after the loop has ended and would share i, by then 3 and outside
            // the list, so each round keeps its own copy.
            int idle = i;
            motions.Loop($"Idle {idle}", (pose, time) => idles[idle](pose, time * tempo))
                .Go($"Idle {idle}", animator => !animator.IsOn(SlaughterAnimal.IsWalkingParameter)
                    && animator.Whole(SlaughterAnimal.IdleIndexParameter) == idle);
        }

        return motions;
    }

    /// <summary>
    /// A sine between -1 and 1 that repeats every period seconds: with a period of 1.1 it peaks at
    /// 0.275.
    /// </summary>
    private static float Wave(float time, float period) => MathF.Sin(time * MathF.Tau / period);

    /// <summary>
    /// Diagonal legs swing together, front left with back right, as in a trot. The body's height
    /// uses the absolute value, so it rises twice in a cycle, once for each pair. Head, tail and
    /// legs are siblings of the body and don't rise with it.
    /// </summary>
    private static void Walk(Pose pose, float time)
    {
        float stride = Wave(time, 1.1f);
        pose.Turn(Legs[0], x: 24 * stride);
        pose.Turn(Legs[3], x: 24 * stride);
        pose.Turn(Legs[1], x: -24 * stride);
        pose.Turn(Legs[2], x: -24 * stride);
        pose.Move(Body, y: 0.025f * MathF.Abs(Wave(time, 1.1f)));
        pose.Turn(Head, x: 4 * Wave(time, 0.55f), y: 3 * Wave(time, 2.2f));
        pose.Turn(Tail, z: 18 * Wave(time, 0.9f));
    }

    private static void Chew(Pose pose, float time)
    {
        pose.Turn(Head, x: 6 + (3 * Wave(time, 4.3f)), y: 10 * Wave(time, 11));
        pose.Turn(Tail, z: 14 * Wave(time, 1.6f));
    }

    private static void LookAbout(Pose pose, float time)
    {
        // Overdriving the sine and clamping it makes the head hold at each side, for about 2.8 of
        // the 9 seconds, instead of swinging evenly.
        float glance = Math.Clamp(1.8f * Wave(time, 9), -1, 1);
        pose.Turn(Head, x: -4 + (3 * Wave(time, 5)), y: 30 * glance, z: -6 * glance);
        pose.Turn(Tail, z: 22 * Wave(time, 1.3f));
    }

    /// <summary>Head down at the hay, coming up now and then to chew.</summary>
    private static void Graze(Pose pose, float time)
    {
        // The head starts to rise when the wave passes 0.6 and is fully up at 0.85, where its
        // pitch falls from 38 to 38 * 0.3 = 11.4 degrees. The shift of 2 seconds makes the motion
        // begin with the head up.
        float up = Maths.SmoothStep(0, 1, (Wave(time + 2, 7) - 0.6f) * 4);
        pose.Turn(Head, x: 38 * (1 - (0.7f * up)) + (3 * Wave(time, 0.8f)), y: 5 * Wave(time, 3.1f));
        pose.Turn(Tail, z: 10 * Wave(time, 1.5f));
    }

    /// <summary>A card that turns to the camera: a clock while the animal waits and a tick once it is ready, a bar and the time left.</summary>
    private static void StatusBoard(SceneObject thing, SlaughterAnimal animal, float height)
    {
        var stand = thing.Point("Status", 0, height, 0).With(new StatusBoardBillboard());
        var card = stand.Sign(0.9f, 0.3f, unitsPerMetre: 200).Hung(Vector3.Zero, Vector3.Back);
        card.Require<Canvas>().ViewDistance = 14;
        var pill = card.Image(Theme.RoundFrame, Theme.Ink.WithAlpha(0.85f)).Fill().AsRow(6, new(10, 6), Anchor.Center);
        // Both icons share this one square, so switching between them doesn't move the text.
        var icons = pill.Box("Icons").Sized(26, 26);
        animal.waitingIcon = icons.Icon(Icons.Clock, 26, Theme.Action).Owner;
        animal.readyIcon = icons.Icon(Icons.Check, 26, Theme.Go).Owner;
        var words = pill.Column(3).Grow();
        animal.statusText = words.Value("", Theme.Strong.In(Color.White));
        animal.readyProgressFill = words.Bar(Theme.Action, height: 8);
        animal.statusCanvas = stand;
        // Hidden until something activates it through statusCanvas.
        stand.Active = false;
    }
}
