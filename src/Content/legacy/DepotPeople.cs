/*
 * Puts together the depot's characters from a look, a body, a walker and a controller. Thief and
 * Guest embody a Person, add the parts the controller depends on, and then hand those parts to it;
 * the Guard job instead carries its looks and a function that makes its controller. The thief also
 * has motions of his own, built once in MakeThiefMotions from pose functions of time and shared by
 * each thief made.
 */
using static Tollbridge.Content.Palette;

namespace Tollbridge.Content;

/// <summary>Who comes to the depot: thieves, the guards who chase them, and the motel's guests.</summary>
public static class DepotPeople
{
    /// <summary>
    /// How many motions named "hit0", "hit1" and so on are built, so a number picked from outside
    /// must be from 0 to 5.
    /// </summary>
    public const int HitMotions = 6;

    public static readonly Person ThiefLooks = new()
    {
        Skin = People.Fair,
        Hair = Black,
        Shirt = Iron,
        Trousers = Black,
        Shoes = Black,
        Headwear = Headwear.Beanie,
        HatColor = Black,
        Neckerchief = Red,
        Glasses = true,
    };

    public static readonly Person GuardLooks = new()
    {
        Skin = People.Brown,
        Hair = People.Raven,
        Moustache = true,
        Shirt = Denim.Shade(0.7f),
        Trousers = Iron,
        Shoes = Black,
        Headwear = Headwear.Cap,
        HatColor = Denim.Shade(0.5f),
        Workwear = Workwear.Vest,
        WorkwearColor = Yellow,
    };

    /// <summary>
    /// The second guest sets no Skin and so keeps the default of Person.
    /// </summary>
    public static readonly Person[] Guests =
    [
        new() { Skin = People.Tanned, Hair = People.Raven, Hairdo = Hairdo.Curls, Shirt = Pink, Trousers = Trim, Shoes = White },
        new() { Hair = People.Silver, Hairdo = Hairdo.Bald, Shirt = Water, Trousers = Soil, Glasses = true, Moustache = true },
        new() { Skin = People.Deep, Hair = People.Raven, Hairdo = Hairdo.Bob, Shirt = Yellow, Workwear = Workwear.Skirt, WorkwearColor = Teal },
    ];

    /// <summary>Walks and runs, staggers when hit, and falls.</summary>
    public static readonly Motions ThiefMotions = MakeThiefMotions();

    /// <summary>
    /// GuardLooks is read while the static fields are being set, so it has to stay above this one.
    /// </summary>
    public static readonly Job Guard = new(EmployeeType.SecurityGuard, "Security Guard",
        "Walks the depot's rounds, and during a robbery chases the thief and brings him down.", GuardLooks, () => new GuardController())
    {
        Place = "Depot",
        PlaceIcon = Icons.Box,
        Tool = DepotModels.Broom,
    };

    public static SceneObject Thief(Template money)
    {
        var thief = ThiefLooks.Embody(Thing("Thief", Tags.Customer), ThiefMotions).Capsule(0.3f, 1.8f).Outlined()
            .With(new Walker { Speed = 2.2f, ArriveWithin = 0.3f }, new Speaker { Positional = true });
        // Stars and soul start inactive and nothing here shows them; the controller receives both.
        // At 240 degrees a second the stars circle once in 1.5 seconds.
        var stars = thief.Point("Stars", 0, 2.1f, 0).Model(DepotModels.Stars).With(new Turning { DegreesPerSecond = new(0, 240, 0) }).Inactive();
        var soul = thief.Point("Soul", 0, 1.4f, 0).Model(DepotModels.Soul).With(new Turning { DegreesPerSecond = new(0, 90, 0) }).Inactive();
        // The controller comes last because Require looks up the Walker added above. The speed of
        // 2.2 is written in both, so change them together.
        return thief.With(new Theifcontroller
        {
            Name = "Thief",
            speed = 2.2f,
            moneyPrefab = money,
            hitSound = DepotSounds.Thud,
            deadSound = DepotSounds.Fall,
            starsVFX = stars,
            soulVFX = soul,
            agent = thief.Require<Walker>(),
            animator = thief.Require<Animator>(),
        });
    }

    /// <summary>A guest's figure with its walker, before it is told what kind of guest it is.</summary>
    public static SceneObject GuestLooks(Person looks) =>
        looks.Embody(Thing("Motel Guest", Tags.Customer)).Capsule(0.3f, 1.8f).Outlined()
            .With(new Walker { Speed = 1.6f, ArriveWithin = 0.05f, Enabled = false });

    public static SceneObject Guest(Person looks, SceneObject[] rooms)
    {
        // The walker arrives here disabled and this method leaves it so; it must be enabled before
        // the guest can walk.
        var guest = GuestLooks(looks);
        return guest.With(new CustomerMovement
        {
            customerName = "Motel Guest",
            roamPoints = rooms,
            cashSound = SellingSounds.TillOpens,
            agent = guest.Require<Walker>(),
            anim = guest.Require<Animator>(),
        });
    }

    private static Motions MakeThiefMotions()
    {
        // The names given to "then" must match motions defined here, so rename both together.
        // Running uses the walk's stride 1.6 times as fast and 1.8 times as wide.
        var motions = new Motions { BlendSeconds = 0.1f }
            .Loop("Walk", (pose, time) => Stride(pose, time, 1))
            .Loop("running", (pose, time) => Stride(pose, time * 1.6f, 1.8f))
            .Once("death", 0.8f, (pose, time) =>
            {
                // The fall is complete at 0.7 of the 0.8 seconds and ends in exactly the pose that
                // "dead" holds, so the change between them doesn't jump.
                var fall = MathF.Min(1, time / 0.7f);
                pose.Move("Hips", y: -0.7f * fall);
                pose.Turn("Hips", x: -80 * fall);
            }, then: "dead")
            .Loop("dead", (pose, _) =>
            {
                pose.Move("Hips", y: -0.7f);
                pose.Turn("Hips", x: -80);
            });
        for (var i = 0; i < HitMotions; i++)
        {
            // Gives -1, 0, 1, -1, 0, 1: to one side, straight, to the other. Declared inside the
            // loop, so that each pose function keeps its own value.
            var lean = (i % 3) - 1;
            motions = motions.Once("hit" + i, 0.6f, (pose, time) =>
            {
                // Rises from 0 to 1 at 0.3 seconds and is back at 0 by 0.6, so the body is upright
                // again when running resumes.
                var jolt = float.SinPi(MathF.Min(1, time / 0.6f));
                pose.Turn("Trunk", x: -22 * jolt, z: 14 * lean * jolt);
                pose.Turn("Left Arm", x: -70 * jolt);
                pose.Turn("Right Arm", x: -70 * jolt);
            }, then: "running");
        }

        return motions;
    }

    private static void Stride(Pose pose, float time, float reach)
    {
        // One swing drives all limbs: the legs go opposite ways and each arm goes against the leg
        // on its side. The hips use its absolute value and so rise twice in a cycle, once for each
        // step.
        var swing = MathF.Sin(time * 7);
        pose.Turn("Left Leg", x: 28 * reach * swing);
        pose.Turn("Right Leg", x: -28 * reach * swing);
        pose.Turn("Left Arm", x: -30 * reach * swing);
        pose.Turn("Right Arm", x: 30 * reach * swing);
        pose.Turn("Trunk", x: 6 * reach);
        pose.Move("Hips", y: 0.03f * MathF.Abs(swing));
    }
}
