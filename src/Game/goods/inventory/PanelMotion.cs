namespace Tollbridge.Game;

/// <summary>How the inventory's panels arrive. All of it runs on real time.</summary>
internal static class PanelMotion
{
    private const float PopSeconds = 0.18f;

    /// <summary>Fades a panel in while its window grows to full size.</summary>
    public static Tween PopIn(UiGroup group, UiRect window, float startScale)
    {
        Show(0);
        return Tween.Value(group, PopSeconds, Show, Ease.OutCubic).InRealTime();

        void Show(float progress)
        {
            group.Alpha = progress;
            window.Owner.LocalScale = new Vector3(Maths.Lerp(startScale, 1, progress));
        }
    }

    /// <summary>Shows a panel above its siblings.</summary>
    public static void BringToFront(SceneObject panel)
    {
        panel.Active = true;
        panel.SiblingIndex = int.MaxValue;
    }
}
