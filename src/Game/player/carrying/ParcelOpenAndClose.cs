namespace Tollbridge.Game;

/// <summary>The two flaps of a packing box, which snap shut once it has been filled.</summary>
public class ParcelOpenAndClose : Component
{
    public SceneObject leftDoor = null!;
    public SceneObject rightDoor = null!;

    public void CloseDoor(float delay) => After(delay, Close);

    private void Close()
    {
        leftDoor.LocalRotation = Quaternion.Identity;
        rightDoor.LocalRotation = Quaternion.Identity;
        Tutorial.Report("Bank_Item", "B1Place_Products_0_0", "B1_Pick_Process_Items");
    }
}
