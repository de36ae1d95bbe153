using SkiaSharp;

namespace Tollbridge.Content;

/// <summary>The level-up panel. It lies above the tutorial's overlay, which would otherwise swallow the click that closes it.</summary>
public static class LevelUpScreen
{
    private const int Order = 20;
    private const int RayCount = 14;

    private static readonly Sprite Rays = new(new(200), canvas =>
    {
        using var fade = SKShader.CreateRadialGradient(new(100, 100), 100, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = Theme.Brush(Color.White);
        paint.Shader = fade;
        for (int i = 0; i < RayCount; i++)
        {
            canvas.DrawArc(SKRect.Create(200, 200), i * 360f / RayCount, 180f / RayCount, useCenter: true, paint);
        }
    });

    public static SceneObject Build()
    {
        var canvas = Widgets.ScreenCanvas("Level Up", Order);
        var screen = canvas.Owner.Add<LevelUpUiManager>();
        var panel = screen.levelUpPanel = canvas.Backdrop("Panel", opensByItself: true).Hidden();
        panel.Icon(Rays, 900, Theme.Action.WithAlpha(0.75f)).At(Anchor.Center, 0, 130).Owner.Add(new Rotaterays { rotationSpeed = 14 });

        var card = panel.Card().Wide(460).At(Anchor.Center, 0, -10).AsColumn(12, new Insets(28, 72, 28, 26));
        var medal = card.Icon(Theme.Disc, 120, Theme.Paper).At(Anchor.Top, 0, 60);
        medal.Icon(Theme.Disc, 104, Theme.Action).Icon(Icons.Star, 70, Color.White);
        card.Text("Level up!", Theme.Heading.In(Theme.Muted));
        screen.currentLevelupText = card.Value("", Theme.Title.At(46));

        var rewards = card.Row(12).Tall(76);
        screen.CashRewardText = Reward(rewards, RanchUi.CashBadge);
        screen.BlitzRewardText = Reward(rewards, RanchUi.BlitzBadge);
        screen.doubleRewardButton = card.Button("Watch an ad to double it", screen.OnDoubleLevelUpReward, Theme.GoButton, Icons.Ad, Key.F).Wide(0);

        // The reward is paid as the panel opens, so the player may take it and go on at once rather than wait to refuse the ad.
        card.Button("Collect", screen.HideLevelUpPanel, Theme.PlainButton, Icons.Check, Key.Enter).Wide(0);

        // It appears late, so it hangs below the card, where it moves nothing.
        var close = card.HudButton("No thanks", screen.HideLevelUpPanel, Key.Escape).At(Anchor.Bottom, 0, -62).Hidden();
        screen.noThankxButton = close.Owner;
        return canvas.Owner;
    }

    private static Label Reward(UiRect row, Sprite icon)
    {
        var tile = row.Tile().Grow().Tall(72).AsRow(10, 8, Anchor.Center);
        tile.Icon(icon, 44);
        return tile.Value("", Theme.Title);
    }
}
