/*
 * Hangs the built ground and ambience under the ranch's root object.
 */
namespace Tollbridge.Content;

public sealed partial class Ranch
{
    partial void AddGrounds() => Root.Holding(Grounds.Build(), Ambience.Build());
}
