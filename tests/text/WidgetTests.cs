/*
 * Exercises three widgets in small scenes driven by simulated input and time: a carousel that
 * snaps to cards, the staff tabs, and a price that floats up and vanishes. Carousel and Tab build
 * the scenes, and RecordingTab writes down the calls it receives so that their order can be
 * compared. Each test makes its own Driver and disposes of it.
 */
namespace Tollbridge.Tests.Text;

public class WidgetTests
{
    private static readonly Vector2 CardSize = new(200, 300);

    /// <summary>
    /// Cards are 200 wide, so the drags cover 2.25, 2.5 and 2.65 cards. The halfway case settles on
    /// the lower card.
    /// </summary>
    [Theory]
    [InlineData(450, 2)]
    [InlineData(500, 2)]
    [InlineData(530, 3)]
    public void TheCarouselSnapsToTheNearestCardAndEnlargesIt(float dragged, int card)
    {
        using var game = Carousel(out var view);
        var grip = view.Rect.ScreenArea.Center + new Vector2(300, 0);
        Input.Feed.PointAt(grip);
        Input.Feed.Press(Key.MouseLeft);
        game.Frames();
        Input.Feed.PointAt(grip - new Vector2(dragged, 0));
        // The pointer rests before the release, so the drag ends at a standstill.
        game.Seconds(0.5f);
        Input.Feed.Release(Key.MouseLeft);
        game.Seconds(1);

        var cards = view.Content.Owner.Children;
        Assert.Equal(-CardSize.X * card, view.Content.Offset.X);
        // The card in the centre grows by a tenth, from 200 to 220, while its neighbour keeps its
        // size.
        Assert.Equal(220, cards[card].Require<UiRect>().Width, 0.01f);
        Assert.Equal(200, cards[card + 1].Require<UiRect>().Width, 0.01f);
        // A card's first child is its Face, which is switched off from a distance: with card 2 in
        // the centre, the Face of card 6 is on and that of card 7 is off.
        Assert.Equal([true, false], [cards[card + 4].Children[0].Active, cards[card + 5].Children[0].Active]);
    }

    [Fact]
    public void TheWheelTurnsTheCarouselACardAtATimeToItsEnd()
    {
        using var game = Carousel(out var view);
        Input.Feed.PointAt(view.Rect.ScreenArea.Center);
        // Ten cards end at index 9, so notches 10 and 11 must leave the offset at -1800.
        for (var notch = 1; notch <= 11; notch++)
        {
            Input.Feed.Scroll(-1);
            game.Seconds(0.6f);
            Assert.Equal(-CardSize.X * Math.Min(notch, 9), view.Content.Offset.X);
        }
    }

    [Fact]
    public void AStaffTabIsResetWhenSelectedButOnlyRefreshedWhenPressedAgain()
    {
        var screen = Widgets.ScreenCanvas("Screen");
        ManagementTabs[] tabs = [Tab(screen), Tab(screen)];
        var manager = screen.Owner.Add(new ManagementTabUIManager { managementTabs = tabs });
        using var game = Driver.OfScene(screen.Owner);
        manager.Run(manager.InitializeManagementTabs());

        manager.SelectManagementTab(0);
        manager.SelectManagementTab(0);
        manager.SelectManagementTab(1);

        // Tab 0 is pressed twice, yet "popups" and "select0" appear once: the second press adds
        // only "buttons panel".
        Assert.Equal("init popups buttons select0 buttons panel ", ((RecordingTab)tabs[0].tabUI).Calls);
        Assert.Equal([false, true], tabs.Select(tab => tab.tabPanel.Active));
        Assert.Equal([Theme.TabOff, Theme.TabOn], tabs.Select(tab => tab.tabBtn.Sprite));
    }

    [Fact]
    public void AFloatingPriceRisesForASecondAndIsGone()
    {
        var price = Things.Thing("Price").With(new Moveup());
        using var game = Driver.OfScene(price);

        game.Seconds(0.9f);
        // 0.72 after 0.9 seconds fits a climb of 0.8 a second.
        Assert.Equal(0.72f, price.Position.Y, 0.03f);
        game.Seconds(0.2f);
        Assert.False(price.Exists());
    }

    private static Driver Carousel(out CenterScaledScrollRect view)
    {
        var screen = Widgets.ScreenCanvas("Screen");
        view = screen.Scroller<CenterScaledScrollRect>(horizontal: true).Sized(900, 360).At(Anchor.Center);
        // The row has no gap, so the cards lie exactly one card width apart, as the expected
        // offsets assume.
        var cards = view.Content.AsRow(0).Owner.Add(new CenterScaledScrollerContent { scrollView = view.Rect });
        for (var i = 0; i < 10; i++)
        {
            view.Content.Box("Card").Sized(CardSize.X, CardSize.Y).Layer("Face");
        }

        var game = Driver.OfScene(screen.Owner);
        cards.InitializeContent(CardSize);
        // Lets the layout settle before a test reads positions. The caller owns the returned
        // driver.
        game.Frames(2);
        return game;
    }

    private static ManagementTabs Tab(UiRect screen)
    {
        var button = screen.TabButton("Tab", null);
        var content = screen.Layer("Page").Owner.Add<RecordingTab>();
        return new()
        {
            tabPanel = content.Owner,
            tabUI = content,
            tabBtn = button.Face(),
            tabNameText = button.Caption(),
            tabNameColors = [Theme.Muted, Theme.Ink],
            tabSprites = [Theme.TabOff, Theme.TabOn],
        };
    }

    /// <summary>
    /// Each override adds one word and a space, so Calls reads as the sequence of calls.
    /// </summary>
    private sealed class RecordingTab : ManagementTabUI
    {
        public string Calls { get; private set; } = "";

        public override void InitializeTab() => Calls += "init ";

        public override void SetMangementTabBtns() => Calls += "buttons ";

        public override void OnSelectBtn(int _index) => Calls += $"select{_index} ";

        public override void OnSetPanelBtns() => Calls += "panel ";

        public override void ResetPopUpPanels() => Calls += "popups ";
    }
}
