/*
 * Opens and closes a crate's two lid leaves and keeps the products' visibility in step with them.
 * OpenBox and CloseBox set the leaves and then go through SetOpen, the one place that writes
 * isBoxOpen, so a direct write to that field would leave lid and products behind.
 */
namespace Tollbridge.Game;

/// <summary>The two-leaf lid of a crate. The products show only while it is open.</summary>
public class BoxDoorController : Component
{
    public SceneObject leftDoor = null!;
    public SceneObject rightDoor = null!;
    /// <summary>
    /// An absolute local angle, not a turn added to the closed pose.
    /// </summary>
    public Vector3 leftDoorOpenRotation = new(0, 0, 90);
    public Vector3 rightDoorOpenRotation = new(0, 0, -90);
    public bool isBoxOpen;

    private Quaternion leftDoorClosedRotation;
    private Quaternion rightDoorClosedRotation;

    public void OpenBox()
    {
        leftDoor.LocalAngles = leftDoorOpenRotation;
        rightDoor.LocalAngles = rightDoorOpenRotation;
        SetOpen(true);
    }

    public void MustOpenBox() => OpenBox();

    public void CloseBox()
    {
        leftDoor.LocalRotation = leftDoorClosedRotation;
        rightDoor.LocalRotation = rightDoorClosedRotation;
        SetOpen(false);
    }

    public void ToggleBox()
    {
        if (isBoxOpen)
        {
            CloseBox();
        }
        else
        {
            OpenBox();
        }
    }

    protected override void OnCreated()
    {
        // Must be read before OnFirstFrame, whose CloseBox applies these rotations.
        leftDoorClosedRotation = leftDoor.LocalRotation;
        rightDoorClosedRotation = rightDoor.LocalRotation;
    }

    protected override void OnFirstFrame()
    {
        leftDoor.Active = true;
        rightDoor.Active = true;
        CloseBox();
    }

    private void SetOpen(bool open)
    {
        isBoxOpen = open;
        Require<StoreItemDeliveryRack>().productsContaienr.Live()?.Active = open;
    }
}
