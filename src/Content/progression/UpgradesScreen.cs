/*
 * Lays out the upgrades page and supplies the pieces from which an UpgradesUIManager fills it.
 * Build makes two empty containers, for tabs and for places, and hands the manager templates for a
 * tab, a place page, a shelf button and a shelf. A shelf template already holds its four upgrade
 * cards, one for each tier. The cards are drawn locked and with empty badge labels, and the button
 * templates carry no text of their own here.
 */
namespace Tollbridge.Content;

/// <summary>The computer's upgrades page: the places along the top, their shelves down the left, and the cards of a shelf.</summary>
public static class UpgradesScreen
{
    private const float ShelfWidth = 226;
    /// <summary>
    /// Sets both the number of cards on a shelf and the number of stars on a card, so the last card
    /// has its stars all lit.
    /// </summary>
    private const int Tiers = 4;

    private static readonly Color Well = Color.Hex(0xE3F0F5);

    public static UpgradesUIManager Build(UiRect page)
    {
        var column = page.AsColumn(10);
        // In the paired tab arrays, entry 0 is the look of a tab that is off and entry 1 that of
        // one that is on. Swapping them would invert the highlight.
        var manager = new UpgradesUIManager
        {
            upgradeCatBtnsCntnr = column.Box("Tabs").Tall(Theme.ButtonHeight).AsRow(8, stretch: true).Owner,
            upgradePanelCntnr = column.Box("Places").Grow().Owner,
            upgrdCatBtnRef = new(StoreScreen.TabButton),
            upgrdCatPnlRef = new(PlacePage),
            upgrdSubCatBtnRef = new(ShelfButton),
            upgrdSubCatPnlRef = new(Shelf),
            upgrdCatBtnImgs = [Theme.TabOff, Theme.TabOn],
            upgrdCatBtnTxts = [Theme.Ink, Theme.Ink],
            upgrdSubCatBtnImgs = [Theme.TabOff, Theme.TabOn],
            upgrdSubCatBtnTxts = [Theme.Muted, Theme.Ink],
            upgrdBtnImgs = [Theme.ButtonFrame],
            upgrdBtnTxtClrs = [Color.White],
            uiButtonSound = UiSounds.Click,
        };
        return manager;
    }

    /// <summary>
    /// Shelves is added before Cards, which puts the fixed-width list on the left and lets the
    /// cards grow into what remains of the row.
    /// </summary>
    private static SceneObject PlacePage()
    {
        var page = Widgets.Loose("Place").Fill().AsRow(14, stretch: true);
        page.Box("Shelves").Wide(ShelfWidth).AsColumn(5);
        page.Box("Cards").Grow();
        return page.Owner;
    }

    private static SceneObject ShelfButton()
    {
        // Pressable gets null because a template cannot know which shelf its copy will open.
        var shelf = StoreScreen.Face("Shelf", Theme.TabOff).Pressable(null).Tall(50);
        shelf.Value("", Theme.Strong.At(16), Anchor.Left).Fill(new(16, 0, 16, 3));
        return shelf.Owner;
    }

    private static SceneObject Shelf()
    {
        var shelf = Widgets.Loose("Shelf").Fill();
        var grid = shelf.Scroller().Fill().Content.AsGrid(218, 330, spacing: 12, padding: new(4, 4, 4, 0)).Tall(0);
        for (var tier = 1; tier <= Tiers; tier++)
        {
            Card(grid, tier);
        }

        return shelf.Owner;
    }

    // Child 1 is the foot: the lock plate that a reset shows, then the badge whose label it clears.
    private static void Card(UiRect grid, int tier)
    {
        var card = grid.Image(Theme.FlatFrame, Color.White, $"Upgrade {tier}").AsColumn(8, 10);
        var top = card.Column(6).Named("Top").Grow();
        top.Text(Tier(tier), Theme.Heading).Tall(32);
        var well = top.Image(Theme.FlatFrame, Well, "Well").Grow().AsColumn(8, 10, Anchor.Center);
        well.Icon(Theme.Disc, 128, Theme.Blue).Icon(Icons.Upgrade, 78, Color.White);
        var stars = well.Row(3, align: Anchor.Center).Tall(28);
        for (var star = 0; star < Tiers; star++)
        {
            // Lights as many stars as the tier: for tier 2, stars 0 and 1 take the action colour
            // and stars 2 and 3 stay straw.
            stars.Icon(Icons.Star, 26, star < tier ? Theme.Action : Theme.Straw);
        }

        // Added after Top, which makes it child 1 of the card. Another child placed before it
        // would shift that index.
        var foot = card.Box("Foot").Tall(46).AsRow(8, stretch: true);
        var plate = foot.Image(Theme.ButtonFrame, Theme.Slate, "Lock").Grow().AsRow(8, new(12, 0, 12, 3), Anchor.Center);
        plate.Icon(Icons.Lock, 20, Theme.Action);
        plate.Text("Locked", Theme.Strong.In(Color.White));
        var badge = foot.Image(Theme.ButtonFrame, Theme.Blue, "Badge").Sized(46, 46);
        badge.Value("", Theme.SmallStrong.In(Color.White)).Fill(new(4, 0, 4, 3));
        badge.Icon(Icons.Star, 22, Theme.Paper).At(Anchor.Center, 0, 1.5f);
    }

    /// <summary>
    /// The last arm takes 4 and any other number, so raising Tiers also needs a new arm here, or
    /// card 5 would be titled Level 4.
    /// </summary>
    private static string Tier(int tier) => tier switch
    {
        1 => "Level 1",
        2 => "Level 2",
        3 => "Level 3",
        _ => "Level 4",
    };
}
