/*
 * Adds the van yard and then the store to the ranch.
 */
namespace Tollbridge.Content;

public sealed partial class Ranch
{
    partial void AddSelling()
    {
        VanYard.Build(this);
        SuperStore.Build(this);
    }
}
