/*
 * Pictures the ranch from fixed camera positions, with no step that changes the game.
 */
namespace Tollbridge.Tools;

/// <summary>The ranch out of doors.</summary>
public sealed class GroundsTour : ITourStop
{
    public IEnumerable<TourView> Views =>
    [
        From("yard-west", 7, -5, -9, 0),
        From("yard-east", -7, -2, 9, 1),
        From("yard-north", 2, -12, 0, 20),
        From("yard-south", 2, 4, -3, -20),
        From("footpath", 45, 19, 10, 23),
        From("gate", 30, -30, 50, -32),
        From("pond", -20, -31, -38, -25),
        From("garden", -27, 16.5f, -40, 26),
        From("farmhouse", 31, 17, 38, 30),
        From("sites", -5, 37, 8, 50),
        new("grounds-from-above", Eye: new(55, 48, -70), Target: new(0, 0, 5)),
    ];

    /// <summary>
    /// Takes ground coordinates and fills in the heights, so yard-west looks from (7, 1.8, -5)
    /// towards (-9, 2.4, 0), slightly upwards.
    /// </summary>
    static TourView From(string name, float x, float z, float towardsX, float towardsZ) =>
        new($"grounds-{name}", Eye: new(x, 1.8f, z), Target: new(towardsX, 2.4f, towardsZ));
}
