using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>An animal in one coat, cut into the parts that move. The head, jaw and tail are each modelled round their joint.</summary>
[Shared]
public sealed record AnimalFigure(Mesh Body, Mesh Head, Mesh Jaw, Mesh Tail)
{
    /// <summary>An eye that looks along +Z.</summary>
    public static Model Eye(float radius) =>
        Dome(radius, White, 8).AlongZ().Scale(1, 1.15f, 0.6f)
        + Dome(radius * 0.66f, Black, 8).Shiny(0.6f).AlongZ().Scale(1, 1.15f, 0.6f).At(-radius * 0.12f, 0, radius * 0.33f)
        + Disc(radius * 0.2f, White, 5).Glowing().AlongZ().At(0, radius * 0.3f, radius * 0.74f);

    /// <summary>A leaf-shaped ear that points along +X from the origin, its inside towards +Z.</summary>
    public static Model Ear(float length, float width, Color outside) =>
        (Ellipsoid(length, width, width * 0.4f, outside, 6)
            + Disc(0.5f, Pink, 6).AlongZ().Scale(length * 0.6f, width * 0.5f, 1).At(0, 0, width * 0.19f))
        .At(length * 0.42f, 0, 0);

    /// <summary>A leg that stands on the origin and thickens into a thigh.</summary>
    public static Model Leg(float height, float shin, float thigh, Color coat, Color hoof) =>
        Lathe(coat, 7, (shin, height * 0.1f), (shin * 0.9f, height * 0.3f), (shin * 1.15f, height * 0.46f),
            (thigh, height * 0.85f), (thigh * 0.8f, height * 1.15f))
        + Lathe(hoof, 7, (shin * 1.3f, 0), (shin * 1.15f, height * 0.13f), (0, height * 0.15f));

    public static Model Bell(float size) => Lathe(Brass, 7, (0, -size), (size * 0.5f, -size), (size * 0.36f, -size * 0.3f), (0, 0)).Shiny();
}

/// <summary>Where an animal's parts are joined, and how far down its head goes to eat.</summary>
[Shared]
public sealed record AnimalJoints(Vector3 Neck, Vector3 Jaw, Vector3 Tail, float GrazingPitch);
