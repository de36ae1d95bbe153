/*
 * Builds the welcome-back offer on its own canvas under the given parent and returns the
 * Welcomebackreward that drives it. The component is created before the widgets so that its
 * methods can serve as handlers for the close and watch buttons. The heading, the sum and the
 * number of ads start empty and are handed over as labels.
 */
namespace Tollbridge.Content;

/// <summary>The menu's offer of cash to a player who comes back. Nothing on the menu asks it to look yet.</summary>
public static class WelcomeBackScreen
{
    private const int Order = 30;

    public static Welcomebackreward Build(SceneObject parent)
    {
        var canvas = Widgets.ScreenCanvas("Welcome Back", Order);
        canvas.Owner.SetParent(parent, false);
        var reward = canvas.Owner.Add(new Welcomebackreward());

        var panel = canvas.Backdrop("Welcome Back Panel", opensByItself: true).Hidden();
        reward.welcomeBacPanel = panel;
        var card = panel.Card().Wide(460).At(Anchor.Center).AsColumn(14, new Insets(32, 84, 32, 28));
        var medal = card.Icon(Theme.Disc, 120, Theme.Paper).At(Anchor.Top, 0, 60);
        medal.Icon(Theme.Disc, 104, Theme.Go).Icon(Icons.Gift, 64, Color.White);
        // Hidden separately from the panel, so showing the panel does not by itself bring up the
        // close button; it has to be shown through this reference.
        reward.closebutton = card.IconButton(Icons.Close, reward.HideWelcomeBackPanel, Theme.PaperButton, 44)
            .AlsoOn(Key.Escape).At(Anchor.TopRight, -14, -14).Hidden().Owner;
        reward.welcomeBackPanelHeading = card.Value("", Theme.Title);
        card.Text("Your ranch missed you. Watch ads to collect a gift of cash.", Theme.Body).Tall(52);

        var sum = card.Tile().Tall(84).AsRow(12, 12, Anchor.Center);
        sum.Icon(RanchUi.CashBadge, 52);
        reward.welcomeBackPanelRewardQuantity = sum.Value("", Theme.Title.At(44).In(Theme.DeepGreen));

        var watch = card.Button("Watch Ad", reward.OnWatchAdClick, Theme.GoButton, Icons.Ad, Key.Enter).Sized(0, 56);
        var count = watch.Icon(Theme.Disc, 34, Theme.Paper);
        reward.adtoWatchQuantity = count.Value("", Theme.Strong.In(Theme.DeepGreen)).Fill();
        return reward;
    }
}
