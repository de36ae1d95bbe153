namespace Tollbridge.Game;

/// <summary>Turns the rays behind a reward.</summary>
public sealed class Rotaterays : Component
{
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 50;

    protected override void OnFrame() => Owner.LocalRotation *= Quaternion.Around(Vector3.Forward, rotationSpeed * Time.Delta);
}
