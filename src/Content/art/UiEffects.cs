namespace Tollbridge.Content;

/// <summary>Fades its picture in whenever it is shown, on real time so that it also works in the pause.</summary>
public sealed class FadeIn : Component
{
    private const float Duration = 0.12f;

    private Color full;
    private float shown;

    protected override void OnCreated() => full = Require<Picture>().Color;

    protected override void OnEnabled() => shown = 0.3f;

    protected override void OnAfterFrame()
    {
        shown = MathF.Min(1, shown + (Time.RealDelta / Duration));
        Require<Picture>().Color = full.WithAlpha(full.A * shown);
    }
}

/// <summary>Turns a picture clockwise, once a second of real time.</summary>
public sealed class Spinner : Component
{
    protected override void OnFrame() => Owner.LocalRotation = Quaternion.Around(Vector3.UnitZ, (float)(Time.RealNow % 1) * -360);
}
