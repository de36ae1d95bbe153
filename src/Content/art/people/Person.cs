/*
 * Builds a low-polygon figure from a handful of colours and choices, either as a jointed body for
 * the scene or as a bust for a picture. Head and Torso work in heights above the ground, while Arm
 * and Leg put their joint at the origin so that they can turn about it. Embody hangs these meshes
 * on a tree of named points, which the poses in People move by name. The looks can be set only
 * while the object is being made, so the stored meshes and picture cannot fall out of step with
 * them.
 */
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>
/// Short has to stay first, because a Person made without a Hairdo gets the value 0. The same goes
/// for None in the two lists below.
/// </summary>
public enum Hairdo { Short, Bun, Bob, Ponytail, Curls, Bald }

public enum Headwear { None, Cap, Straw, HardHat, Dairy, Beanie, Visor }

public enum Workwear { None, Overalls, Apron, Vest, Skirt }

/// <summary>
/// Somebody's looks, and the figure made from them: 1.8 m tall, facing +Z. Keep it in a static field, so that its three meshes
/// are made once.
/// </summary>
public sealed class Person
{
    /// <summary>
    /// Heights above the ground in metres. Moving one shifts both the joints in Embody and the
    /// shapes built around it.
    /// </summary>
    const float Hips = 0.82f, Shoulders = 1.33f, Eyes = 1.6f;

    /// <summary>
    /// Filled by the first Embody and handed to each later figure of this Person. One arm and one
    /// leg serve both sides.
    /// </summary>
    Mesh? body, arm, leg;

    public Color Skin { get; init; } = Palette.Skin;
    public Color Hair { get; init; } = DarkWood;
    public Color Shirt { get; init; } = Trim;
    public Color Trousers { get; init; } = Denim;
    public Color Shoes { get; init; } = Soil.Shade(0.7f);
    public Color HatColor { get; init; } = Red;
    public Color WorkwearColor { get; init; } = Denim;
    public Hairdo Hairdo { get; init; }
    public Headwear Headwear { get; init; }
    public Workwear Workwear { get; init; }
    public bool Moustache { get; init; }
    public bool Glasses { get; init; }
    public bool Wellingtons { get; init; }
    /// <summary>
    /// Null leaves a plain collar in a darker shade of the shirt.
    /// </summary>
    public Color? Neckerchief { get; init; }

    /// <summary>Head and shoulders.</summary>
    public Sprite Picture => field ??= new(() => Portrait.Render(Bust, 320, yaw: 18, pitch: 4));

    /// <summary>
    /// Raising the low points to a fixed height cuts the bust off flat. The arm is measured from
    /// the shoulder, so its limit of -0.2 comes to 1.33 - 0.2 = 1.13, level with the torso's 1.12
    /// to within a centimetre.
    /// </summary>
    Mesh Bust => field ??= new(() => Head() + Torso().Warp(at => at.WithY(MathF.Max(at.Y, 1.12f)))
        + Arm().Warp(at => at.WithY(MathF.Max(at.Y, -0.2f))).At(0.25f, Shoulders, 0).Mirror(), "Bust");

    /// <summary>
    /// Gives an object this figure and an animator with <see cref="People.Motions"/>. Things to hold go under
    /// <see cref="People.RightHand"/> and <see cref="People.LeftHand"/>.
    /// </summary>
    public SceneObject Embody(SceneObject thing, Motions? motions = null)
    {
        (body, arm, leg) = (body ?? new(() => (Head() + Torso()).At(0, -Hips, 0), "Body"), arm ?? new(() => Arm(), "Arm"), leg ?? new(() => Leg(), "Leg"));
        // Legs hang from the hips but arms from the trunk, so bending the trunk carries the arms
        // along and leaves the feet where they are. The body mesh was lowered by Hips to suit this
        // origin.
        var hips = thing.Point("Hips", 0, Hips, 0);
        var trunk = hips.Child("Trunk").Model(body);
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("Left", -1), ("Right", 1)])
        {
            // The factor x is -1 or 1 and mirrors both the place and the 6° by which each arm
            // leans away from the body. The hand point lies inside the hand that Arm models around
            // -0.54.
            hips.Point(side + " Leg", 0.1f * x, 0, 0).Model(leg);
            trunk.Point(side + " Arm", 0.245f * x, Shoulders - Hips, 0).Turned(0, 0, 6 * x).Model(arm).Point(side + " Hand", 0, -0.56f, 0.04f);
        }
        return thing.With(new Animator(motions ?? People.Motions));
    }

    Model Head()
    {
        // Only the +X eye is made here; Mirror below supplies the other, along with ear and cheek.
        // Depths are layered: the white ends at 0.147 + 0.015 = 0.162 and the black at 0.169, so
        // it shows in front.
        Model eye = Ellipsoid(0.056f, 0.066f, 0.03f, White, 8).At(0.062f, Eyes, 0.147f)
            + Ellipsoid(0.03f, 0.04f, 0.02f, Black, 6).Shiny().At(0.06f, Eyes - 0.003f, 0.159f)
            + Box(0.062f, 0.014f, 0.02f, Hair.Shade(0.85f)).Turn(y: 16, z: -8).At(0.066f, Eyes + 0.052f, 0.144f);
        Model head = Ellipsoid(0.32f, 0.36f, 0.32f, Skin, 12).At(0, Eyes - 0.01f, 0)
            + Cylinder(0.058f, 0.12f, Skin.Shade(0.92f), sides: 8).At(0, 1.41f, 0)
            + (eye + Ellipsoid(0.04f, 0.075f, 0.055f, Skin, 6).At(0.16f, Eyes - 0.02f, 0)
                + Ellipsoid(0.05f, 0.034f, 0.02f, Skin.Mix(Red, 0.22f), 6).Turn(y: 35).At(0.092f, Eyes - 0.058f, 0.119f)).Mirror()
            + Ellipsoid(0.05f, 0.052f, 0.06f, Skin.Mix(Red, 0.1f), 6).At(0, Eyes - 0.04f, 0.16f)
            + Tube(Barn.Shade(0.7f), 0.007f, (-0.042f, Eyes - 0.088f, 0.134f), (0, Eyes - 0.104f, 0.136f), (0.042f, Eyes - 0.088f, 0.134f));
        if (Moustache)
        {
            head += Ellipsoid(0.075f, 0.03f, 0.035f, Hair, 6).Turn(y: 15, z: -14).At(0.032f, Eyes - 0.072f, 0.148f).Mirror();
        }

        if (Glasses)
        {
            // Mirror applies to the ring alone. The rings' inner edges lie at 0.06 - 0.042 = 0.018
            // from the middle, so a bridge reaching 0.02 each way meets both.
            head += Torus(0.042f, 0.006f, Iron, 10).AlongZ().At(0.06f, Eyes, 0.172f).Mirror() + Box(0.04f, 0.008f, 0.008f, Iron).At(0, Eyes + 0.01f, 0.174f);
        }

        // Hair and hat are modelled with eye level as height 0 and lifted here together.
        return head + (HairStyle() + Hat()).At(0, Eyes, 0);
    }

    Model HairStyle()
    {
        // The tilt lifts the front of the rim to about 0.09 above the eyes, clear of the face, and
        // lowers the back to about 0.07 below them.
        Model crown = Dome(0.174f, Hair, 12).Scale(1, 1.04f, 1.02f).Turn(x: -28).At(0, 0.01f, -0.004f);
        Model nape = Ellipsoid(0.31f, 0.24f, 0.2f, Hair, 8).At(0, -0.01f, -0.075f);
        Model fringe = Ellipsoid(0.2f, 0.08f, 0.11f, Hair, 8).Turn(z: -14).At(0.03f, 0.118f, 0.1f);
        // A hat that covers the head replaces the crown and fringe, which could otherwise poke
        // through it. Curls and Bald below start from the nape instead, so they ignore this
        // choice.
        Model cut = Headwear is Headwear.None or Headwear.Visor ? crown + nape + fringe : nape;
        return Hairdo switch
        {
            Hairdo.Bun => cut + Sphere(0.08f, Hair, 8).At(0, Headwear == Headwear.None ? 0.16f : -0.02f, -0.17f),
            Hairdo.Bob => cut + Ellipsoid(0.38f, 0.34f, 0.26f, Hair, 10).At(0, -0.03f, -0.06f),
            Hairdo.Ponytail => cut + Limb(Hair, (0, 0.03f, -0.15f, 0.04f), (0, -0.03f, -0.22f, 0.055f), (0, -0.24f, -0.22f, 0.015f)),
            Hairdo.Curls => nape + Blob(0.17f, Hair, 3).Scale(1.12f, 0.75f, 1.05f).At(0, 0.1f, -0.03f),
            Hairdo.Bald => nape.Scale(1.04f, 0.6f, 1),
            _ => cut,
        };
    }

    Model Hat()
    {
        Model peak = Ellipsoid(0.25f, 0.022f, 0.22f, HatColor.Shade(0.85f), 10).Turn(x: 6).At(0, 0.008f, 0.16f);
        // Each hat has its rim near height 0, which the last line tips back and sets 0.072 above
        // the eyes. No headwear gives an empty model, which adds nothing to the hair.
        Model hat = Headwear switch
        {
            Headwear.Cap => Dome(0.168f, HatColor, 12).Scale(1, 0.82f, 1.03f) + peak + Ellipsoid(0.07f, 0.05f, 0.02f, Trim, 6).Turn(x: -25).At(0, 0.06f, 0.152f),
            Headwear.Straw => Lathe(Hay, 14, (0, 0), (0.3f, -0.005f), (0.31f, 0.015f), (0.165f, 0.025f), (0.14f, 0.14f), (0, 0.155f)) + Band(0.166f, 0.04f, HatColor, 14).At(0, 0.045f, 0),
            Headwear.HardHat => (Dome(0.178f, HatColor, 12).Scale(1, 0.9f, 1.05f) + Cylinder(0.195f, 0.016f, HatColor, sides: 12).Scale(1, 1, 1.15f).At(0, 0, 0.02f)
                + Ellipsoid(0.06f, 0.12f, 0.33f, HatColor.Shade(0.92f), 8).At(0, 0.115f, 0)).Shiny(0.5f),
            Headwear.Dairy => Lathe(White, 12, (0.158f, 0), (0.162f, 0.06f), (0.2f, 0.11f), (0.17f, 0.14f), (0, 0.15f)) + Band(0.165f, 0.045f, HatColor, 12).At(0, 0.028f, 0) + peak,
            Headwear.Beanie => Dome(0.165f, HatColor, 12).At(0, 0.01f, 0) + Torus(0.158f, 0.028f, HatColor.Shade(0.85f), 12).At(0, 0.015f, 0) + Blob(0.04f, Trim, detail: 0).At(0, 0.19f, 0),
            Headwear.Visor => Band(0.174f, 0.04f, HatColor, 12).At(0, 0.015f, 0) + peak,
            _ => [],
        };
        return hat.Turn(x: -7).At(0, 0.072f, 0);
    }

    Model Torso()
    {
        Color seat = Workwear is Workwear.Overalls ? WorkwearColor : Trousers;
        // The shirt is open at the bottom and the seat closes it. They overlap from 0.93 to 0.95,
        // where the seat is slightly wider and hides the hem. Garments added later need larger
        // radii again, as the vest has: 0.213 over the shirt's 0.205 at height 1.12.
        Model torso = Wrap(Shirt, (0.195f, 0.93f), (0.205f, 1.12f), (0.22f, 1.3f), (0.17f, 1.385f), (0.06f, 1.41f))
            + Wrap(seat, (0, 0.73f), (0.17f, 0.76f), (0.203f, 0.85f), (0.198f, 0.95f))
            + Torus(0.07f, 0.02f, Neckerchief ?? Shirt.Shade(0.88f), 8).At(0, 1.405f, 0.005f);
        if (Neckerchief is { } cloth)
        {
            torso += Extrude(cloth, 0.02f, (-0.07f, 0), (0, -0.11f), (0.07f, 0)).Turn(x: -32).At(0, 1.4f, 0.1f);
        }

        Color wear = WorkwearColor;
        // Wrap flattens the chest to 0.205 × 0.68 = 0.139 deep here, and the bib's front lies at
        // 0.155, so it stands out by 16 mm.
        Model bib = Box(0.22f, 0.26f, 0.04f, wear, round: 0.015f).At(0, 1.12f, 0.135f) + Box(0.11f, 0.08f, 0.012f, wear.Shade(0.86f)).At(0, 1.13f, 0.158f)
            + Tube(wear, 0.017f, (0.09f, 1.22f, 0.145f), (0.115f, 1.36f, 0.1f), (0.12f, 1.4f, 0), (0.1f, 1.33f, -0.13f), (0.06f, 1, -0.14f)).Mirror();
        return torso + Workwear switch
        {
            Workwear.Overalls => Wrap(wear, (0.202f, 0.93f), (0.207f, 1.04f), (0.19f, 1.045f)) + bib + Sphere(0.016f, Brass, 6).Shiny().At(0.085f, 1.225f, 0.163f).Mirror(),
            Workwear.Apron => bib + Wrap(wear.Shade(0.9f), (0.206f, 0.97f), (0.207f, 1.01f))
                + Box(0.34f, 0.42f, 0.03f, wear, round: 0.012f).Warp(at => at.WithZ(at.Z - 1.1f * at.X * at.X)).Turn(x: -5).At(0, 0.8f, 0.185f),
            Workwear.Vest => Wrap(wear, (0.208f, 0.94f), (0.213f, 1.12f), (0.226f, 1.3f), (0.172f, 1.392f), (0.12f, 1.402f))
                + Wrap(Steel, (0.216f, 1.04f), (0.218f, 1.09f)).Glowing(0.3f) + Box(0.05f, 0.36f, 0.012f, Shirt).Turn(x: 2).At(0, 1.13f, 0.152f),
            Workwear.Skirt => Wrap(wear, (0, 0.5f), (0.31f, 0.5f), (0.23f, 0.84f), (0.203f, 0.98f)).Scale(1, 1, 1.12f),
            _ => Wrap(Soil, (0.204f, 0.92f), (0.203f, 0.96f)) + Box(0.05f, 0.045f, 0.02f, Brass).Shiny().At(0, 0.94f, 0.138f),
        };
    }

    /// <summary>
    /// The sleeve ends at -0.285 and the forearm begins at -0.24 inside it, so no gap shows. The
    /// whole arm is one rigid piece that turns at the shoulder.
    /// </summary>
    Model Arm() => Capsule(0.064f, 0.34f, Shirt, 8).At(0, -0.115f, 0)
        + Limb(Skin, (0, -0.24f, 0, 0.047f), (0, -0.36f, 0.005f, 0.045f), (0, -0.5f, 0.03f, 0.036f))
        + Ellipsoid(0.075f, 0.115f, 0.095f, Skin, 6).At(0, -0.54f, 0.035f);

    Model Leg()
    {
        Color cloth = Workwear switch { Workwear.Overalls => WorkwearColor, Workwear.Skirt => Skin, _ => Trousers };
        float girth = Workwear == Workwear.Skirt ? 0.7f : 1;
        // Built upwards from the ground, then lowered by Hips so that it turns at the hip. The leg
        // starts at 0.09, inside a shoe 0.1 high, and its pointed top runs up into the seat,
        // hiding the joint. Under a skirt the legs are bare and 0.7 times as thick.
        Model limb = Lathe(cloth, 8, (0.066f * girth, 0.09f), (0.078f * girth, 0.42f), (0.1f * girth, Hips), (0, Hips + 0.05f))
            + Box(0.135f, 0.1f, 0.26f, Shoes, round: 0.04f).At(0, 0.05f, 0.04f);
        return (Wellingtons ? limb + Cone(0.072f, 0.086f, 0.3f, Shoes, 8).Shiny(0.4f).On(0, 0.07f, 0) : limb).At(0, -Hips, 0);
    }

    /// <summary>A garment round the trunk, which is shallower than it is wide.</summary>
    static Model Wrap(Color color, params (float Radius, float Y)[] profile) => Lathe(color, 12, profile).Scale(1, 1, 0.68f);
}
