/*
 * Checks Arabic text from plain strings up to labels on a screen. ArabicRichText.Format takes text
 * in reading order and returns it in display order, left to right, with each letter replaced by
 * its joined form. ScriptFonts picks a font that suits the script, and ArabicFix and
 * ArabicTextRenderer apply the shaping to labels while keeping the logical text, so that a label
 * can be laid out again or restored.
 */
namespace Tollbridge.Tests.Texts;

public class ArabicTests
{
    private const string Beh = "\u0628";
    private const string Lam = "\u0644";
    private const string Alef = "\u0627";
    private const string Fatha = "\u064E";

    // The forms of beh: isolated, final, initial, medial.
    private const string B = "\uFE8F";
    private const string BFinal = "\uFE90";
    private const string BInitial = "\uFE91";
    private const string BMedial = "\uFE92";

    /// <summary>
    /// Three behs are read initial, medial, final, and so stand as final, medial, initial on
    /// display. Alef does not join to the letter after it, so a beh there stays isolated. Tags stay
    /// around their own text, and a colour that spans a line break is closed and opened again on
    /// the next line.
    /// </summary>
    [Theory]
    [InlineData("<b>Milk</b> (12)", "<b>Milk</b> (12)")]
    [InlineData(Beh + Beh + Beh, BFinal + BMedial + BInitial)]
    [InlineData(Alef + Beh, B + "\uFE8D")]
    [InlineData("\u063A\u0641\u064A\u0621", "\uFE80\uFEF2\uFED4\uFECF")]
    [InlineData(Lam + Alef, "\uFEFB")]
    [InlineData(Beh + Lam + Alef, "\uFEFC" + BInitial)]
    [InlineData(Lam + "<b>" + Alef + "</b>", "<b>\uFE8E</b>\uFEDF")]
    [InlineData(Beh + Fatha + Beh, BFinal + BInitial + Fatha)]
    [InlineData(Beh + "\u200D", BInitial)]
    [InlineData(Beh + "\u200C" + Beh, B + B)]
    [InlineData(Beh + " 12.5 $5", "12.5 $5 " + B)]
    [InlineData("(" + Beh + ") cow", "cow (" + B + ")")]
    [InlineData("<COLOR=red>" + Beh + "<br>" + Beh + "</color>", "<COLOR=red>" + B + "</color>\n<COLOR=red>" + B + "</color>")]
    [InlineData("\r\n" + Beh + "</b>\r", "\n" + B + "\n")]
    [InlineData(Beh + "<foo>", "<foo>" + B)]
    [InlineData(Beh + "<sprite name='a>b'>" + Beh, B + "<sprite name='a>b'>" + B)]
    [InlineData(Beh + "<noparse>(</noparse>", "<noparse>(</noparse>" + B)]
    public void ARightToLeftLineIsJoinedAndReordered(string logical, string display) =>
        Assert.Equal(display, ArabicRichText.Format(logical, true, false, null, 0, true, true));

    /// <summary>
    /// The first call drops the fatha and turns 12 into Arabic-Indic digits, which keep their
    /// left-to-right order. The second changes the base direction, so "a" and "b" stay in place and
    /// only the run of behs between them is turned.
    /// </summary>
    [Fact]
    public void TheOptionsDropMarksConvertDigitsAndKeepALeftToRightBase()
    {
        Assert.Equal("\u0661\u0662 " + B, ArabicRichText.Format(Beh + Fatha + " 12", true, true, null, 0, false, true));
        Assert.Equal("a " + BFinal + BInitial + " b", ArabicRichText.Format("a " + Beh + Beh + " b", true, false, null, 0, true, false));
    }

    /// <summary>
    /// The measure is the number of characters, so a width of 3 holds beh, a space and "a". Letters
    /// are joined after the break: three behs at width 2 give a joined pair and an isolated one. At
    /// 0.5 nothing fits, yet each line still takes one letter.
    /// </summary>
    [Theory]
    [InlineData(Beh + " a  b c", 3, "a " + B + "\nb c")]
    [InlineData(Beh + Beh + Beh, 2, BFinal + BInitial + "\n" + B)]
    [InlineData(Beh + Beh, 0.5f, B + "\n" + B)]
    public void LinesAreBrokenInReadingOrder(string logical, float width, string display) =>
        Assert.Equal(display, ArabicRichText.Format(logical, true, false, line => line.Length, width, true, true));

    /// <summary>
    /// The text's own script can outweigh the language: Arabic gets its font under "en", and the
    /// tick gets the Japanese one under "ar".
    /// </summary>
    [Theory]
    [InlineData("Milk", "en", "own")]
    [InlineData("Milk", "ja", "Japanese")]
    [InlineData("Done \u2713", "ar", "Japanese")]
    [InlineData("حليب", "en", "Arabic")]
    [InlineData("Молоко", "ru", "Lato")]
    [InlineData("Crème", "fr", "Lato")]
    public void EachScriptGetsItsFont(string text, string locale, string font) =>
        Assert.Equal(font, ScriptFonts.Set.Select(new("own", 400, "No Such Family"), false, text, locale).Name);

    [Fact]
    public void AnUnboundLabelIsShapedOnceHoweverOftenItIsFixed()
    {
        var screen = Widgets.ScreenCanvas("Screen");
        var label = screen.Value(Beh + Beh + " 7");
        var fix = label.Owner.Add(new ArabicFix { ignoreSelectedLanguage = true });
        using var game = Driver.OfScene(screen.Owner);

        // Shaping its own output would turn the letters round again, so repeated calls must start
        // from the logical text.
        fix.FixText();
        fix.FixText();
        game.Frames();
        Assert.Equal("\u0667 " + BFinal + BInitial, label.Text);
    }

    [Fact]
    public void ALabelIsWrappedToItsRectangleAndRestoredAfterwards()
    {
        const string Sentence = "احمل العلبة الممتلئة إلى خط الحليب";
        var screen = Widgets.ScreenCanvas("Screen");
        var label = screen.Value("", Theme.Heading.At(40), Anchor.Left).Sized(150, 60);
        using var game = Driver.OfScene(screen.Owner);

        // Before the fonts are there, or when they never come, the text still shows.
        ArabicTextRenderer.Render(label, Sentence, true, false, true);
        // The label can still give back the sentence in reading order, which the later layouts
        // need.
        Assert.Equal(Sentence, ArabicTextRenderer.GetLogicalText(label, label.Text));
        ArabicFontResources.SetRuntimeFonts(ScriptFonts.Set);
        ArabicFontResources.NotifyReady();
        game.Frames();
        // The left-anchored label now stands at the right, in the Arabic font.
        Assert.Equal((ScriptFonts.Set.bold, Anchor.Right, false, false), (label.Font, label.Align, label.IsClipped, label.LacksGlyph));
        Assert.Contains('\n', label.Text);

        // A new width alone must cause a new layout: the line breaks go and the size is 40.
        label.Wide(900);
        game.Frames();
        Assert.Equal((40, false), (label.Size, label.Text.Contains('\n')));

        label.Wide(150);
        game.Frames();
        // Plain text must undo everything the Arabic layout changed, not just the words.
        ArabicTextRenderer.Render(label, "Milk", false, false, true);
        Assert.Equal((Theme.BoldFont, Anchor.Left, 40, "Milk"), (label.Font, label.Align, label.Size, label.Text));
    }
}
