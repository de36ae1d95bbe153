namespace Tollbridge.Game;

/// <summary>
/// The bars in front of one hen's place, hinged along their foot. They fold out while a hen is put in and shut behind her: with the
/// bars all fixed, a hen from the crate flew in straight through them.
/// </summary>
public sealed class CageDoor : Component
{
    /// <summary>How far it folds out about its hinge, in degrees, and the seconds that takes.</summary>
    public float openAngle = 75;
    public float swingSeconds = 0.2f;

    /// <summary>The bars themselves, a child standing on the hinge.</summary>
    public SceneObject flap = null!;

    public bool isOpen;

    private float angle;

    /// <summary>Where a hen waits to come in: in front of the door and a little above its foot, clear of the folded bars.</summary>
    public Vector3 Threshold => Position + (Owner.Forward * 0.45f) + (Vector3.Up * 0.15f);

    protected override void OnFrame()
    {
        float target = isOpen ? openAngle : 0;
        if (angle == target)
        {
            return;
        }

        angle = Maths.Approach(angle, target, openAngle / swingSeconds * Time.Delta);
        flap.LocalRotation = Quaternion.FromAngles(angle, 0, 0);
    }
}
