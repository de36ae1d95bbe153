/*
 * Builds the level-up dialog on a given screen and hands its parts to a LevelUpUiManager, whose
 * methods the buttons call. The level and reward labels start empty for the manager to fill. A
 * Confetti layer lies under the dialog's root, so it is enabled along with the dialog, which
 * starts the burst again. Confetti makes its scraps once and then places each from its index and
 * the age alone.
 */
namespace Tollbridge.Content;

/// <summary>The panel that celebrates a new level and offers to double its reward.</summary>
public static class LevelUpScreen
{
    /// <summary>
    /// Painted from back to front: ribbon tails, dark disc, bright disc, ring, star. The dark disc
    /// spans 2 to 98 in height and the bright one 2 to 94, which leaves a rim of 4 at the bottom.
    /// The star comes last because the move and scale before it stay on the canvas.
    /// </summary>
    private static readonly Sprite Medal = new(new(120), canvas =>
    {
        Icons.Trace(canvas, "M34 70L18 116L38 109L49 120L60 82ZM86 70L102 116L82 109L71 120L60 82Z", Theme.Warning);
        Icons.Trace(canvas, Icons.Circle(60, 50, 48), Theme.Action.Shade(0.85f));
        Icons.Trace(canvas, Icons.Circle(60, 48, 46), Theme.Action);
        Icons.Trace(canvas, Icons.Circle(60, 48, 38), Theme.Paper.WithAlpha(0.6f), 2.5f);
        canvas.Translate(30, 17);
        canvas.Scale(2.5f);
        Icons.Star.Paint(canvas);
    });

    public static void Build(UiRect screen)
    {
        var manager = screen.Layer("Level Up").Owner.Add<LevelUpUiManager>();
        var dialog = manager.Require<UiRect>().Dialog("Level Up!", 500, icon: Icons.Upgrade, color: Theme.Go);
        var confetti = dialog.Root.Require<UiRect>().Layer("Confetti");
        confetti.Owner.Add<Confetti>();

        dialog.Body.Icon(Medal, 120);
        manager.levelUpPanel = dialog.Root.Require<Picture>();
        manager.currentLevelupText = dialog.Body.Value("", Theme.Title.At(40));
        var rewards = dialog.Body.Row(14);
        manager.CashRewardText = Reward(rewards, RanchUi.CashBadge);
        manager.BlitzRewardText = Reward(rewards, RanchUi.BlitzBadge);
        manager.doubleRewardButton = dialog.Body.Button("Double Reward", manager.OnDoubleLevelUpReward, Theme.GoButton, Icons.Ad, Key.F).Sized(0, 56);

        // Its room is kept while it is hidden, so that nothing jumps under the cursor when it appears.
        var leave = dialog.Body.Box().Tall(Theme.ButtonHeight);
        manager.noThankxButton = leave.Button("No Thanks", manager.HideLevelUpPanel, Theme.PlainButton, key: Key.Escape).AlsoOn(Key.Enter).Fill().Hidden().Owner;
    }

    private static Label Reward(UiRect row, Sprite badge)
    {
        var tile = row.Tile().Grow().Tall(68).AsRow(12, 12, Anchor.Center);
        tile.Icon(badge, 40);
        return tile.Value("", Theme.Title);
    }
}

/// <summary>Scraps of paper that burst from the middle of its rectangle each time it is shown, and flutter down.</summary>
public sealed class Confetti : Component
{
    private const int Count = 70;
    private const float GoldenAngle = 2.39996f;
    private const float Seconds = 3.5f;

    private static readonly Color[] Colors = [Theme.Action, Theme.Go, Theme.Warning, Theme.Blue, Theme.Paper];

    private float age;

    protected override void OnCreated()
    {
        for (var i = 0; i < Count; i++)
        {
            Require<UiRect>().Image(null, Colors[i % Colors.Length], "Scrap").Sized(14, 8);
        }
    }

    /// <summary>
    /// The scraps switch themselves off when their time is up, but this component stays on; a fresh
    /// age brings them back on the next showing.
    /// </summary>
    protected override void OnEnabled() => age = 0;

    protected override void OnLateFrame()
    {
        age += Time.RealDelta;
        // Every child of this object is treated as a scrap, so nothing else should be put on this
        // layer.
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var scrap = Owner.Children[i];
            // Steps of the golden angle, about 137.5 degrees, spread neighbours all around without
            // lining them up in spokes.
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            // Each scrap's full reach is at least 260 and under 600, scattered by its index: scrap
            // 10 gets 290. The exponential covers 63 percent of it in the first quarter second,
            // then slows.
            var reach = (260 + (i * 37 % 340)) * (1 - MathF.Exp(-4 * age));
            scrap.Active = age < Seconds;
            // The burst starts 110 above the middle and is flattened to 0.55 of its height. The
            // fall grows with the square of the age, to about 857 units at 3.5 seconds, while the
            // sine sways each scrap by up to 12.
            scrap.Require<UiRect>().Offset = new((cos * reach) + (MathF.Sin((age * 4) + i) * 12), 110 + (sin * reach * 0.55f) - (70 * age * age));
            scrap.LocalRotation = Quaternion.Around(Vector3.UnitZ, (i * 50) + (age * (i % 2 == 0 ? 260 : -200)));
            // The height runs through zero to negative and back, which looks like paper tumbling
            // over.
            scrap.LocalScale = new(1, MathF.Cos((age * 7) + i), 1);
        }
    }
}
