/*
 * Describes two scene effects as templates, whose lambdas hold the recipe for what gets built.
 * Ranch.AddWarehouse hands Ghost to the PlacementGhostManager and registers Smoke under
 * MachineDamageVisual.SmokePath. Ghost draws on the private mesh and material above it, while
 * Smoke is a lone particle emitter.
 */
using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>The ghost on a free slot, and the smoke over a broken machine.</summary>
internal static class MachineEffects
{
    /// <summary>
    /// Two-sided because the box is open: its far walls are seen from the inside, through the near
    /// ones.
    /// </summary>
    private static readonly Material GhostGlow = new("Placement Ghost") { Transparent = true, Unlit = true, TwoSided = true };

    /// <summary>An open box of side 1 whose walls fade towards the top.</summary>
    private static readonly Mesh GhostBox = new(() =>
        Shapes.Tile(1, 1, Color.White)
        + Shapes.Panel(1, 1, Color.White).At(0, 0.5f, 0.5f).Paint((at, color) => color.WithAlpha(0.8f * (1 - at.Y))).Ring(4));

    public static readonly Template Ghost = new(() =>
    {
        var ghost = Thing("Placement Ghost");
        // GhostBox is white, so Tint alone makes the footprint green. Its walls go from 0.8 opaque
        // at the floor to nothing at the top.
        return ghost.With(new PlacementGhost
        {
            footprint = ghost.Child("Footprint")
                .Add(new MeshView { Mesh = GhostBox, Material = GhostGlow, Tint = new(0.3f, 1, 0.3f, 1), CastsShadows = false }),
            particles = ghost.Child("Particles").Turned(-90, 0, 0).Add(new Particles
            {
                PlaysOnWake = true,
                FollowsOwner = true,
                Rate = 14,
                MaxCount = 40,
                Lifetime = 1.6f,
                Size = 0.07f,
                Color = new(0.55f, 1, 0.4f, 0.9f),
            }),
        });
    });

    public static readonly Template Smoke = new(() => Thing("MachineDamageSmoke").With(new Particles
    {
        Rate = 12,
        Lifetime = 2.2f,
        Speed = 0.8f,
        Spread = 18,
        Variation = 0.4f,
        Area = new(0.6f, 0.5f, 0.6f),
        Size = 0.5f,
        Growth = 2.4f,
        Color = Palette.Black.WithAlpha(0.8f),
    }));
}
