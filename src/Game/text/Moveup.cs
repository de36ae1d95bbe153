namespace Tollbridge.Game;

/// <summary>Makes a short-lived text, such as a price, rise for a second and vanish.</summary>
public sealed class Moveup : Component
{
    private const float Lifetime = 1;

    public float speed = 0.8f;

    protected override void OnFirstFrame() => Owner.Destroy(Lifetime);

    protected override void OnFrame() => Owner.Position += Vector3.Up * Maths.ClampToUnit(speed * Time.Delta);
}
