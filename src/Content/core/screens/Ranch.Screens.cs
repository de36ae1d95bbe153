/*
 * Builds the ranch's screens on Root; Ui is null until AddScreens runs.
 */
namespace Tollbridge.Content;

public sealed partial class Ranch
{
    public RanchUi Ui { get; private set; } = null!;

    partial void AddScreens() => Ui = new(Root);
}
