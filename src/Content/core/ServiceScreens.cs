/*
 * Builds the full-window ad card and the no-connection notice. Both start from Cover, which makes
 * a canvas under the given parent and a hidden backdrop on it, and both leave the showing to other
 * code. AdCard returns the component that runs the ad, with its posters, bar and labels filled in;
 * Offline returns just the screen object.
 */
namespace Tollbridge.Content;

/// <summary>The screens of the outside services, which cover everything else in both scenes.</summary>
public static class ServiceScreens
{
    /// <summary>
    /// Keep this above the order of every other canvas, such as the 90 of the load-failure dialog,
    /// or that canvas would lie over the ad.
    /// </summary>
    private const int Order = 200;

    /// <summary>The card that stands in for an ad. With no advertisers, it shows posters from around the valley.</summary>
    public static AdCard AdCard(SceneObject parent)
    {
        var screen = Cover(parent, "Ad", Color.Hex(0x1F1812));
        // The component sits on the parent and not on the hidden screen, so hiding the screen does
        // not switch it off.
        var card = parent.Add(new AdCard { screen = screen.Owner });
        // Centred 30 up and 400 tall, the stage ends at -170. The footer spans -190 to -234, which
        // leaves a gap of 20.
        var stage = screen.Box("Posters").Sized(760, 400).At(Anchor.Center, 0, 30);
        // All three posters fill the same stage and so lie on top of one another; one is to be
        // active at a time.
        card.posters =
        [
            Poster(stage, Theme.Blue, Icons.Bottle, "Tollbridge Dairy", "Fresh from the cow, every morning."),
            Poster(stage, Theme.Warning, Icons.Van, "Valley Haulage", "If it fits in a van, we will get it over the bridge."),
            Poster(stage, Theme.DeepGreen, Icons.Barn, "The County Fair", "Bring your finest animal. Take home a ribbon."),
        ];

        var footer = screen.Row(14).Sized(760, 44).At(Anchor.Center, 0, -212);
        footer.Text("Advertisement", Theme.SmallStrong.In(Theme.Straw), Anchor.Left);
        card.progress = footer.Bar(Theme.Action);
        card.progress.Track().Grow();
        card.secondsLeft = footer.Icon(Theme.Disc, 40, Theme.Paper).Value("", Theme.Heading).Fill();

        var note = screen.Row(8).At(Anchor.Center, 0, -262);
        note.Icon(Icons.Gift, 22, Theme.Action);
        note.Text("Your reward follows the ad.", Theme.Strong.In(Theme.Paper));
        card.rewardNote = note.Owner;
        return card;
    }

    /// <summary>
    /// It has no button, so the player cannot dismiss it: whoever holds the returned object shows
    /// and hides it.
    /// </summary>
    public static SceneObject Offline(SceneObject parent)
    {
        var screen = Cover(parent, "Offline", Theme.Shade);
        var card = screen.Card().Wide(480).AsColumn(12, 28);
        card.Icon(Icons.Wifi, 56, Theme.Warning);
        card.Text("No internet connection", Theme.Heading);
        return screen.Owner;
    }

    private static Picture Cover(SceneObject parent, string name, Color color)
    {
        var canvas = Widgets.ScreenCanvas(name, Order);
        canvas.Owner.SetParent(parent, false);
        var cover = canvas.Backdrop(name).Hidden();
        cover.Color = color;
        return cover;
    }

    private static SceneObject Poster(UiRect stage, Color color, Sprite icon, string title, string slogan)
    {
        var poster = stage.Card(color).Fill().AsColumn(14, new(50, 30), Anchor.Center);
        poster.Image(Theme.RingFrame, Theme.Paper, "Edge").Fill(12);
        // The picture takes the card's own color, so it looks cut out of the pale disc.
        poster.Icon(Theme.Disc, 150, Theme.Paper).Icon(icon, 96, color);
        poster.Text(title, Theme.Title.At(50).In(Color.White));
        poster.Text(slogan, Theme.Body.At(24).In(Theme.Paper));
        return poster.Owner;
    }
}
