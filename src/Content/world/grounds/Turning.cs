namespace Tollbridge.Content;

/// <summary>Turns its object for ever, as the wind turns the windmill and the clouds.</summary>
public sealed class Turning : Component
{
    public Vector3 DegreesPerSecond;

    protected override void OnFrame() => Owner.Rotate(DegreesPerSecond, DegreesPerSecond.Length() * Time.Delta);
}
