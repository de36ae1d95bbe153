namespace Tollbridge.Game;

/// <summary>One door leaf of a fridge. All the leaves under the same parent open and close together.</summary>
public class RackDoorController : Component, InteractableObjects
{
    /// <summary>How far the open leaf is turned about its hinge, in degrees.</summary>
    public float openYAngle = -100;

    /// <summary>Degrees a second.</summary>
    public float swingSpeed = 220;
    public bool isOpen;

    private Quaternion closedRotation;
    private float swing;

    protected override void OnCreated() => closedRotation = Owner.LocalRotation;

    protected override void OnFrame()
    {
        float wanted = isOpen ? openYAngle : 0;
        if (swing != wanted)
        {
            swing = Maths.Approach(swing, wanted, swingSpeed * Time.Delta);
            Owner.LocalRotation = closedRotation * Quaternion.Around(Vector3.Up, swing);
        }
    }

    public void SetAllDoors(bool open) =>
        (Owner.Parent.Live() ?? Owner).GetAllInChildren<RackDoorController>(includeInactive: true).ForEach(leaf => leaf.isOpen = open);

    public void OnHoverItems()
    {
        if (!Hands.HoldAnyTool)
        {
            Hover.Prompt(isOpen ? "Tap To Close" : "Tap To Open");
            this.SetOutline(true);
        }
    }

    public void OnInteract() => SetAllDoors(!isOpen);

    public void TurnOffOutline() => this.SetOutline(false);
}
