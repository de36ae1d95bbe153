namespace Tollbridge.Game;

/// <summary>A swing door of the super store. Once that is bought, it stands open while the player is in its trigger.</summary>
public class DoorOpenClose : Component
{
    public SceneObject door = null!;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 180;
    public string playerTag = Tags.Player;

    private Quaternion closeRotation;
    private bool playerInside;

    protected override void OnFirstFrame() => closeRotation = door.LocalRotation;

    protected override void OnFrame()
    {
        var target = playerInside ? closeRotation * Quaternion.Around(Vector3.Up, 90) : closeRotation;
        if (ShopManager.instance?.shopSaveableData.isShopPurchased == true && door.LocalRotation != target)
        {
            door.LocalRotation = Maths.TurnToward(door.LocalRotation, target, rotationSpeed * Time.Delta);
        }
    }

    protected override void OnVolumeEnter(Collider other) => playerInside |= other.Owner.Tag == playerTag;

    protected override void OnVolumeLeave(Collider other) => playerInside &= other.Owner.Tag != playerTag;
}
