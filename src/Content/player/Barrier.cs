using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>
/// A padlocked fence with a sign, across the way into a place that is not the player's yet. It runs along X and faces +Z.
/// Its owner hides <paramref name="Root"/> after the purchase, and fills the plate with <see cref="LockSign.Show"/>.
/// </summary>
public sealed record Barrier(SceneObject Root, Picture Plate, Label Price)
{
    private const float PostSpacing = 2.2f;

    public static readonly Mesh Signboard = new(() =>
    {
        Model board = BuildingParts.SignBoard(2, 1.15f, Trim, DarkWood).At(0, 1.5f, 0.1f).Glowing(0.6f);
        Model posts = Box(0.1f, 2.05f, 0.1f, DarkWood, round: 0.015f).On(0.75f, 0, 0.04f).Mirror();
        Model shackle = Torus(0.075f, 0.018f, Steel).AlongZ().At(0, 0.11f, 0).Shiny();
        Model padlock = Box(0.24f, 0.2f, 0.08f, Brass, round: 0.03f).Shiny() + shackle
            + (Cylinder(0.025f, 0.01f, Black).AlongZ() + Box(0.02f, 0.06f, 0.01f, Black).At(0, -0.03f, 0)).At(0, 0.015f, 0.04f);
        Model chain = Repeat(15, i => Torus(0.036f, 0.011f, DarkSteel, 6).Scale(1.5f, 1, 1).Turn(x: i % 2 * 90, z: (i - 7) * 3)
            .At((i - 7) * 0.098f, 0.72f + 0.0028f * (i - 7) * (i - 7), 0.13f)).Shiny();
        return board + posts + chain + padlock.At(0, 0.55f, 0.15f);
    });

    /// <param name="unlock">What a tap on the barrier does.</param>
    /// <param name="title">The name of the place, which is translated. Without one, the top of the sign is left free for a picture.</param>
    /// <param name="height">Of the collider: enough to fill a doorway.</param>
    public static Barrier Across(UnlockCollider unlock, string? title, float width, float height = 4)
    {
        var root = Thing($"{title} Barrier").Model(new Mesh(() => Fence(width) + Signboard)).Block(width, height, 0.4f).With(unlock);
        var sign = root.Sign(1.8f, 0.95f).Hung(new Vector3(0, 1.5f, 0.18f), Vector3.Forward).AsColumn(4, 4);
        (title is null ? sign.Box() : sign.Text(title, Theme.Title.At(24)).Rect).Tall(36);
        var plate = sign.Image(Theme.LockedSign).Tall(46);
        return new Barrier(root, plate, plate.Value("", Theme.Title.In(Color.White)).Fill(3));
    }

    /// <summary>A barrier before a place that a later version of the game will open.</summary>
    public static SceneObject Upcoming(string title, float width)
    {
        var barrier = Across(new UpcomingCollider(), title, width);
        barrier.Price.Owner.Active = false;
        barrier.Plate.Text("Coming Soon!", Theme.Heading.In(Color.White)).Fill(3);
        return barrier.Root;
    }

    private static Model Fence(float width)
    {
        var bays = Math.Max(1, (int)MathF.Ceiling(width / PostSpacing)) | 1;
        var bay = (width - 0.14f) / bays;
        Model posts = Box(0.14f, 1.35f, 0.14f, Wood, round: 0.02f).On(0, 0, 0).Row(bays + 1, x: bay);
        var stripes = (int)(width / 0.4f) | 1;
        Model warning = Repeat(stripes, i => Box(width / stripes, 0.2f, 0.04f, i % 2 == 0 ? Barn : Trim).At((i - stripes / 2) * width / stripes, 1.1f, 0.08f));
        Model rails = Box(width, 0.16f, 0.04f, PaleWood).Row(2, y: 0.38f).At(0, 0.5f, 0.08f);
        Model braces = Beam(new(-bay / 2, 0.25f, 0.03f), new(bay / 2, 1.1f, 0.03f), 0.04f, 0.13f, Wood.Shade(1.1f)).Row(bays, x: bay);
        return posts + warning + rails + braces;
    }
}
