/*
 * Reports a piece of trash's contacts to its manager under its spawn index: touching another
 * spawned item frees the point, and touching anything but the bank floor marks the point occupied.
 */
namespace Tollbridge.Game;

/// <summary>Ties a spawned piece of trash to its point.</summary>
public class TrashTriggers : Component
{
    public int assignedSpawnIndex;
    public BankTrashManager? manager;

    public void DestroyTrash() => manager.Live()?.FreePoint(assignedSpawnIndex, Owner);

    protected override void OnContact(Collider other)
    {
        if (other.Owner.Tag == Tags.BankSpawnItems)
        {
            DestroyTrash();
        }
        else
        {
            Require<Collider>().IsTrigger = false;
        }

        if (other.Owner.Tag != Tags.BankFloor)
        {
            manager.Live()?.MarkPointOccupied(assignedSpawnIndex);
        }
    }
}
