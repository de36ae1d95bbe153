namespace Tollbridge.Content;

// The goals that carry the player on from the tutorial.
public sealed partial class Ranch
{
    partial void AddProgression() => ObjectiveScreens.Build(this);
}
