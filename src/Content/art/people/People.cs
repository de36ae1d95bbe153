/*
 * Turns an animator's settings into movement for the figures that Person builds, and holds a
 * ready-made cast of shoppers. Motions picks one of six loops by the number from Wanted, and the
 * chosen loop poses named parts from the time, and in Walk and Carry from the agent's speed too.
 * The part names in the poses and in the two hand paths must match those given in Person.Embody.
 */
using static Tollbridge.Content.Palette;

namespace Tollbridge.Content;

/// <summary>How everybody moves, and the townsfolk who come to shop.</summary>
public static class People
{
    public const string RightHand = "Hips/Trunk/Right Arm/Right Hand";
    public const string LeftHand = "Hips/Trunk/Left Arm/Left Hand";

    public static readonly Color Fair = Color.Hex(0xF6D0B1), Tanned = Color.Hex(0xCF9463), Brown = Color.Hex(0x9A6240), Deep = Color.Hex(0x744A32);
    public static readonly Color Blond = Color.Hex(0xE2B95B), Ginger = Color.Hex(0xB9572B), Raven = Color.Hex(0x33282A), Silver = Color.Hex(0xCFCCC6);

    /// <summary>Workers drive it with the number "AnimationState", shoppers with the number "move" and the switch "pay".</summary>
    public static readonly Motions Motions = new Motions()
        .Loop("Idle", Idle).Loop("Walk", Walk).Loop("Work", Work).Loop("Carry", Carry).Loop("Pick", Pick).Loop("Pay", Pay)
        .Go("Idle", animator => Wanted(animator) == 0)
        .Go("Walk", animator => Wanted(animator) == 1)
        .Go("Work", animator => Wanted(animator) == 2)
        .Go("Carry", animator => Wanted(animator) == 3)
        .Go("Pick", animator => Wanted(animator) == 4)
        .Go("Pay", animator => Wanted(animator) == 5);

    /// <summary>
    /// Must stay below the skin and hair colours: static fields are set in the order they are
    /// written, so further up it would read them before they have their values.
    /// </summary>
    public static readonly Person[] Townsfolk =
    [
        new() { Skin = Fair, Hair = Ginger, Hairdo = Hairdo.Ponytail, Shirt = Teal, Trousers = Denim, Shoes = White },
        new() { Skin = Brown, Hair = Raven, Hairdo = Hairdo.Curls, Shirt = Yellow, Trousers = Iron, Shoes = Red },
        new() { Skin = Fair, Hair = Silver, Hairdo = Hairdo.Bun, Shirt = Pink, Workwear = Workwear.Skirt, WorkwearColor = Purple, Glasses = true },
        new() { Hair = Silver, Hairdo = Hairdo.Bald, Shirt = Pine, Trousers = Dirt, Moustache = true, Glasses = true },
        new() { Skin = Tanned, Hair = Raven, Hairdo = Hairdo.Bob, Shirt = White, Workwear = Workwear.Skirt, WorkwearColor = Red, Shoes = Black },
        new() { Skin = Deep, Hair = Raven, Shirt = Orange, Trousers = Denim, Headwear = Headwear.Cap, HatColor = Blue, Shoes = White },
        new() { Hair = Blond, Hairdo = Hairdo.Bob, Shirt = Purple, Trousers = Trim, Headwear = Headwear.Beanie, HatColor = Teal },
        new() { Skin = Tanned, Shirt = Water, Trousers = Soil, Moustache = true },
    ];

    /// <summary>
    /// Paying overrides the rest. The two numbers are added, so only one may be non-zero at a time:
    /// 1 from one and 3 from the other would give 4 and start Pick.
    /// </summary>
    static int Wanted(Animator animator) => animator.IsOn("pay") ? 5 : animator.Whole("AnimationState") + animator.Whole("move");

    static void Idle(Pose pose, float time)
    {
        pose.Turn("Trunk", x: MathF.Sin(time * 1.7f), y: 5 * MathF.Sin(time * 0.6f));
        Arms(pose, 2 * MathF.Sin(time * 1.7f), 2 * MathF.Sin(time * 1.7f + 1));
    }

    static void Walk(Pose pose, float time)
    {
        // Each arm swings against the leg on its own side, and by less: 26° to the leg's 32°.
        var swing = Stride(pose, time);
        Arms(pose, -26 * swing, 26 * swing);
        pose.Turn("Trunk", x: 3, y: 4 * swing);
    }

    static void Carry(Pose pose, float time)
    {
        Stride(pose, time);
        Arms(pose, -68, -68);
        pose.Turn("Trunk", x: -4);
    }

    static void Work(Pose pose, float time)
    {
        var beat = MathF.Sin(time * 6);
        pose.Turn("Trunk", x: 12 + 2 * beat, y: 5 * beat);
        Arms(pose, -66 + 14 * beat, -66 - 14 * beat);
    }

    static void Pick(Pose pose, float time)
    {
        // The legs hang from the hips and go back with them. Turned forwards by 14° and 4° at a
        // length of 0.82, they put one foot about 8 cm ahead of the starting point and the other 6
        // cm behind.
        pose.Move("Hips", y: -0.02f, z: -0.12f);
        pose.Turn("Trunk", x: 50 + 3 * MathF.Sin(time * 4));
        pose.Turn("Left Leg", x: -14);
        pose.Turn("Right Leg", x: -4);
        Arms(pose, -72, -72);
    }

    static void Pay(Pose pose, float time) => Arms(pose, 0, -82 + 2 * MathF.Sin(time * 2.5f));

    static void Arms(Pose pose, float left, float right)
    {
        pose.Turn("Left Arm", x: left);
        pose.Turn("Right Arm", x: right);
    }

    /// <summary>Swings the legs, unless an agent is standing still, and returns how far, from -1 to 1.</summary>
    static float Stride(Pose pose, float time)
    {
        // Speed changes the length of the stride, not its rhythm: at speed 1 the legs reach 16°,
        // and from 2 upwards the full 32°. A figure without a Walker strides in full.
        var speed = pose.Animator.Get<Walker>() is { } agent ? agent.Velocity.Length() : 2;
        var swing = MathF.Sin(time * 9) * Maths.ClampToUnit(speed / 2);
        pose.Turn("Left Leg", x: 32 * swing);
        pose.Turn("Right Leg", x: -32 * swing);
        // Squared, so that the hips sink at both ends of the swing and are highest as the legs
        // pass.
        pose.Move("Hips", y: -0.045f * swing * swing);
        return swing;
    }
}
