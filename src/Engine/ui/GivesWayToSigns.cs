namespace Tollbridge.Engine;

/// <summary>
/// A card of the HUD that all but clears while a sign of the world near enough to read stands behind it, so that the sign reads
/// through it: a card that stays put on the screen hides whatever the view brings behind it, such as a machine's count. It fades
/// the <see cref="UiGroup"/> of its own object, which the card's other motions leave alone.
/// </summary>
public sealed class GivesWayToSigns : Component
{
    /// <summary>How much of the card shows while a sign is behind it, and the seconds that a fade takes.</summary>
    public float clearAlpha = 0.2f;
    public float fadeSeconds = 0.15f;

    /// <summary>Whether a sign stood behind the card at the last frame.</summary>
    public bool IsGivingWay { get; private set; }

    protected override void OnAfterFrame()
    {
        var group = Require<UiGroup>();
        IsGivingWay = Camera.Main is { } camera && SignBehind(camera, Require<UiRect>().ScreenArea);
        var target = IsGivingWay ? clearAlpha : 1;
        group.Alpha = Maths.Approach(group.Alpha, target, (1 - clearAlpha) / MathF.Max(fadeSeconds, 0.001f) * Time.RealDelta);
    }

    private static bool SignBehind(Camera camera, Area card)
    {
        if (card.IsEmpty)
        {
            return false;
        }

        var signs = Ui.Signs;
        for (var i = 0; i < signs.Count; i++)
        {
            if (Ui.ReadableArea(camera, signs[i]) is { } area && !area.Intersect(card).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }
}
