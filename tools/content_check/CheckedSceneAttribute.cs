namespace Tollbridge.Tools;

/// <summary>
/// Marks a static method that gives a scene for the content check: the dormant objects that <see cref="Driver.OfScene"/> takes,
/// or a game of its own that a <see cref="Playtest"/> plays to its first scene after the menu.
/// <c>[CheckedScene] static AppDefinition Hall() => TollbridgeApp.ProduceHall;</c> in the tools or the tests is all it takes.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CheckedSceneAttribute : Attribute
{
    /// <summary>Where a walker starts from on the scene's ground, when the check looks for a way to each standing point.</summary>
    public float FromX { get; init; }

    public float FromZ { get; init; }
}
