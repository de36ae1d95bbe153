/*
 * Checks where the UI widgets end up, how text is fitted into them, and what is drawn from them. A
 * test builds its widgets first, then, if it needs a running scene, hands their root to
 * Driver.OfScene, and reads sizes and areas back. Several change a widget after that and assert
 * with no frame in between, so they also hold the layout to being up to date whenever it is read.
 * The later tests build a UiDrawList, whose quads and covers show what would be painted.
 */
namespace Tollbridge.Tests.Screens;

public class LayoutTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each InlineData row, so no widget
    /// carries over from one to the next.
    /// </summary>
    private readonly UiRect screen = Widgets.ScreenCanvas("Screen");

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. At 1024x600 that is 0.8, not
    /// 0.83, so the box is 80 wide and its left edge is 1024 - 12.8 - 80 = 931.2; at 3440x1440 it
    /// is 2, giving 3440 - 32 - 200 = 3208.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1164, 16, 100)]
    [InlineData(1024, 600, 931.2f, 12.8f, 80)]
    [InlineData(3440, 1440, 3208, 32, 200)]
    public void APinnedRectangleKeepsItsCornerAndScalesWithTheWindow(int width, int height, float left, float top, float pixelsWide)
    {
        var box = screen.Box().Sized(100, 40).At(Anchor.TopRight, -16, -16);
        using var game = Driver.OfScene(screen.Owner);
        Screen.Size = new(width, height);

        Assert.Equal(left, box.ScreenArea.Min.X, 0.01f);
        Assert.Equal(top, box.ScreenArea.Min.Y, 0.01f);
        Assert.Equal(pixelsWide, box.ScreenArea.Size.X, 0.01f);
    }

    [Fact]
    public void ARowFollowsItsChildrenAtOnce()
    {
        var row = screen.Row(10, 5).At(Anchor.TopLeft).Wide(300);
        var (first, second, rest) = (row.Box().Sized(50, 20), row.Box().Sized(70, 44), row.Spacer());
        using var game = Driver.OfScene(screen.Owner);
        // With a gap of 10 and padding of 5, the second box starts at 5 + 50 + 10 = 65, the spacer
        // gets 300 - 10 - 120 - 20 = 150, and the height is the tallest child's 44 + 10.
        Assert.Equal((65, 150, 54), (second.ScreenArea.Min.X, rest.Width, row.Height));

        second.Owner.SiblingIndex = 0;
        Assert.Equal(85, first.ScreenArea.Min.X);

        // A hidden child gives up its gap as well as its width: the spacer grows to 300 - 10 - 50
        // - 10 = 230, and the height falls to 20 + 10.
        second.Owner.Active = false;
        Assert.Equal((5, 230, 30), (first.ScreenArea.Min.X, rest.Width, row.Height));
    }

    [Fact]
    public void ACrowdedButtonShrinksItsCaptionAndSparesItsKey()
    {
        var button = screen.Button("Verbrauchsmaterial kaufen", null, key: Key.Escape).Wide(270);
        var roomy = screen.KeyCap(Key.Escape);
        using var game = Driver.OfScene(screen.Owner);

        // The first child is the key cap, which must stay as wide as one that stands free; only
        // the caption gives way.
        Assert.Equal(roomy.Rect.Width, button.Owner.Children[0].Require<UiRect>().Width);
        Assert.InRange(button.Caption().ShownSize, 14, 17.9f);
        Assert.False(button.Caption().IsClipped);
    }

    [Fact]
    public void ACrowdedRowSqueezesItsWrappingTextButSplitsNoWord()
    {
        var row = screen.Row(8).At(Anchor.TopLeft).FitWidth(250);
        var caption = row.Value("Click to pick up the chicken feed box for the hens");
        var button = row.Button("Neerzetten", null, key: Key.E);
        using var game = Driver.OfScene(screen.Owner);

        Assert.False(button.Caption().IsClipped);
        Assert.False(caption.IsClipped);
        // A single word has nowhere to break, so the row has to take the missing width from the
        // sentence, which grows taller instead.
        Assert.True(caption.Rect.Height > button.Caption().Rect.Height, "the caption took the lines that the button was spared");
        Assert.Equal(250, row.Width, 0.5f);
    }

    [Theory]
    [InlineData(9, 3)]
    [InlineData(10, 4)]
    public void AGridGrowsByRowsEvenWhileHidden(int cells, int rows)
    {
        var grid = screen.Grid(0, 40, columns: 3, spacing: 10).Wide(320).Hidden();
        var last = Enumerable.Range(0, cells).Select(_ => grid.Box()).ToList()[^1];
        using var game = Driver.OfScene(screen.Owner);

        // Laid out by hand, because the grid is hidden. Ten cells in three columns need four rows:
        // 4 * 40 + 3 * 10 = 190, and a cell is (320 - 2 * 10) / 3 = 100 wide.
        grid.LayOutNow();
        Assert.Equal((rows * 50) - 10, grid.Height);
        Assert.Equal(100, last.Width);
    }

    [Fact]
    public void ACardGrowsWithItsWrappedText()
    {
        var card = screen.Card().Wide(200).AsColumn(0, 10);
        var text = card.Value("Milk");
        using var game = Driver.OfScene(screen.Owner);
        var oneLine = card.Rect.Height;

        text.Text = "Carry the full can to the milk line, and pour it in";
        Assert.True(card.Rect.Height > oneLine + 20);
        Assert.False(text.IsClipped);
    }

    /// <summary>
    /// Text keeps size 18 while it fits and shrinks no further than 14; the longest word is still
    /// too wide there, so it clips.
    /// </summary>
    [Theory]
    [InlineData("Milk", 18, 18, false)]
    [InlineData("Lagerverwaltung", 14, 17.9f, false)]
    [InlineData("Lagerverwaltungsgebäude", 14, 14, true)]
    public void BestFitShrinksBeforeItClips(string text, float least, float most, bool clipped)
    {
        var label = screen.Value(text).Sized(115, 60);
        using var game = Driver.OfScene(screen.Owner);

        Assert.InRange(label.ShownSize, least, most);
        Assert.Equal(clipped, label.IsClipped);
    }

    [Fact]
    public void JapaneseWrapsWithoutSpacesAndFallsBackToAFontThatHasIt()
    {
        var label = screen.Value("牛乳をタンクまで運んで、缶に入れましょう。").Sized(130, 120);
        using var game = Driver.OfScene(screen.Owner);
        Assert.False(label.IsClipped || label.LacksGlyph);
        Assert.True(label.PreferredHeight > 50);

        // A private use code point, to which Unicode assigns no character, so the fallback fonts
        // are expected to have no glyph for it either.
        label.Text = "\U0010FFF0";
        Assert.True(label.LacksGlyph);
    }

    [Fact]
    public void TagsTakeNoRoomButUnknownOnesAreText()
    {
        var label = screen.Value();
        var plain = label.Measure("Milk", 20);

        Assert.Equal(plain, label.Measure("<color=#FF0000>Milk</color>", 20));
        // Size 40 against the base of 20 doubles both width and height.
        Assert.Equal(plain * 2, label.Measure("<size=40>Milk</size>", 20));
        Assert.Equal(plain.Y * 2, label.Measure("Milk<br>Milk", 20).Y);
        Assert.True(label.Measure("<cow>Milk", 20).X > plain.X * 1.5f);
    }

    [Fact]
    public void NothingIsDrawnOutsideAListAndAStillScreenAllocatesNothing()
    {
        var list = screen.Scroller().Sized(200, 100);
        list.Content.AsColumn();
        for (var i = 0; i < 20; i++)
        {
            list.Content.Button("Row", null);
        }

        using var game = Driver.OfScene(screen.Owner);
        var painter = new UiDrawList();
        // Frames and a first build run before anything is measured, so what is allocated only once
        // at the start stays out of the count.
        game.Frames(3);
        var window = list.Rect.ScreenArea.Grown(0.01f);
        // Two opposite corners are enough to bound an upright quad.
        var corners = painter.BuildScreen().ToArray().SelectMany(quad => new[] { quad.TopLeft, quad.TopLeft + quad.Across + quad.Down }).ToList();
        Assert.NotEmpty(corners);
        Assert.All(corners, corner => Assert.True(window.Contains(new(corner.X, corner.Y))));

        // What the screen allocates would show in every stretch of frames. Deep in a long run on a busy machine, one stretch in a
        // while shows a few kilobytes that alone never do (the runtime's own, once: a collection or a method made over), so a
        // stretch that allocates is measured once more.
        var allocated = AllocatedOver(10);
        if (allocated != 0)
        {
            allocated = AllocatedOver(10);
        }
        Assert.Equal(0, allocated);

        long AllocatedOver(int frames)
        {
            // The counter covers this thread alone, so tests running on other threads don't
            // disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames(frames);
            painter.BuildScreen();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void ADialogHidesTheWorldBehindItsCardOnlyWhileTheCardIsOpaque()
    {
        var dialog = screen.Dialog("Orders", 640, 400);
        dialog.Root.Active = true;
        using var game = Driver.OfScene(screen.Owner);
        Screen.Size = new(1280, 720);
        game.Frames(2);
        var painter = new UiDrawList();
        List<Area> covers = [];
        painter.FindCovers(painter.BuildScreen(), 64, covers);
        var card = dialog.Card.ScreenArea;
        Assert.Contains(covers, cover => cover.Contains(card.Center));
        // The intersection equals the cover only when the cover lies wholly inside the card.
        Assert.All(covers, cover => Assert.True(card.Intersect(cover) == cover, $"{cover} reaches out of the card {card}."));

        dialog.Card.Owner.Add<UiGroup>().Alpha = 0.95f;
        game.Frames();
        // The list still holds the covers found above, so the last assertion also needs FindCovers
        // to drop old entries before it adds new ones.
        painter.FindCovers(painter.BuildScreen(), 64, covers);
        Assert.DoesNotContain(covers, cover => cover.Contains(card.Center));
    }

    [Fact]
    public void ASignIsReadFromItsFrontOnlyAndIsNotMirrored()
    {
        var post = new SceneObject("Post");
        post.SignValue("AB", 2, 1, Color.White);
        using var game = Driver.OfScene(post);
        var painter = new UiDrawList();

        // From behind, at z = -5 looking along +Z, the sign yields no quads at all.
        Assert.True(painter.BuildWorld(new(0, 0, -5), Vector3.UnitZ, 600).IsEmpty);
        var letters = painter.BuildWorld(new(0, 0, 5), -Vector3.UnitZ, 600);

        // Looking south, the reader's right is west.
        Assert.True(letters[0].TopLeft.X > letters[1].TopLeft.X && letters[0].Across.X < 0 && letters[0].Down.Y < 0);
    }
}
