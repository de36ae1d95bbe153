/*
 * Builds the update prompt on its own canvas under the given parent and returns the Checkforupdate
 * that runs it. The component is made first, because the buttons take its methods as handlers; its
 * panel, text and later button are then filled in as the widgets appear. The panel starts hidden.
 */
namespace Tollbridge.Content;

/// <summary>The menu's word that a newer version is out. Nothing gives it versions yet, so it waits unseen.</summary>
public static class UpdateScreen
{
    private const int Order = 40;

    public static Checkforupdate Build(SceneObject parent)
    {
        var canvas = Widgets.ScreenCanvas("Update", Order);
        canvas.Owner.SetParent(parent, false);
        var check = canvas.Owner.Add(new Checkforupdate
        {
            updatePanelTextString = "A new version of Tollbridge is out. Update now to get the latest fixes and features.",
        });

        var panel = canvas.Backdrop("Update Panel", opensByItself: true).Hidden();
        var card = panel.Card().Wide(520).At(Anchor.Center).AsColumn(14, new Insets(32, 84, 32, 28));
        var badge = card.Icon(Theme.Disc, 120, Theme.Paper).At(Anchor.Top, 0, 60);
        badge.Icon(Theme.Disc, 104, Theme.Blue).Icon(Icons.Upgrade, 64, Color.White);
        card.Text("Update Available", Theme.Title);
        check.updateText = card.Value("", Theme.Body.At(19)).Tall(84);

        var buttons = card.Row(12, align: Anchor.Center).Tall(56);
        // The button's scene object is kept, not just its handler, so the component can reach
        // Maybe Later apart from the panel around it.
        check.laterButton = buttons.Button("Maybe Later", check.hideOptionalUpdatePanel, Theme.PlainButton, key: Key.Escape).Tall(52).Owner;
        buttons.Button("Update", check.OnUpdateClick, Theme.GoButton, Icons.Upgrade, Key.Enter).Tall(52);
        check.updateRequiredPanel = panel.Owner;
        return check;
    }
}
