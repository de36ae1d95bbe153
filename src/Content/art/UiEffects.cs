namespace Tollbridge.Content;

/// <summary>Fades its group in whenever it is shown, on real time so that it also works in the pause.</summary>
public sealed class FadeIn : Component
{
    private const float Duration = 0.12f;

    protected override void OnEnabled() => Require<UiGroup>().Alpha = 0.3f;

    protected override void OnLateFrame()
    {
        var group = Require<UiGroup>();
        group.Alpha = MathF.Min(1, group.Alpha + (Time.RealDelta / Duration));
    }
}

/// <summary>Turns a picture clockwise, once a second of real time.</summary>
public sealed class Spinner : Component
{
    protected override void OnFrame() => Owner.LocalRotation = Quaternion.Around(Vector3.UnitZ, (float)(Time.RealNow % 1) * -360);
}
