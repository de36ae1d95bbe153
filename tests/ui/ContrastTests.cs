/*
 * Holds the theme's colours to a minimum contrast between text and background. Contrast does the
 * measuring for both tests, one over the button looks found in Theme and one over fixed pairs of
 * text and card colours.
 */
namespace Tollbridge.Tests.Screens;

public class ContrastTests
{
    /// <summary>
    /// The least ratio that WCAG accepts for text of normal size.
    /// </summary>
    private const double Readable = 4.5;

    private static readonly Color[] Cards = [Color.White, Theme.Paper, Theme.Sand];

    /// <summary>
    /// Reflection finds the looks, so a public ButtonLook field added to Theme is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Buttons => [.. typeof(Theme).GetFields().Where(member => member.FieldType == typeof(ButtonLook)).Select(member => member.Name)];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void EveryButtonsTextStandsOutFromItsFace(string look)
    {
        var button = (ButtonLook)typeof(Theme).GetField(look)!.GetValue(null)!;

        // 21 is the highest ratio possible, white on black: 1.05 / 0.05.
        Assert.InRange(Contrast(button.Ink, button.Face), Readable, 21);
    }

    [Fact]
    public void TextOnTheCardsAndOnThePriceChipsStandsOut()
    {
        foreach (var (text, name) in (ReadOnlySpan<(Color, string)>)[(Theme.Ink, "ink"), (Theme.Muted, "muted"), (Theme.DeepGreen, "deep green")])
        {
            Assert.All(Cards, card => Assert.True(Contrast(text, card) >= Readable, $"{name} on {card}: {Contrast(text, card):0.00}"));
        }

        Assert.InRange(Contrast(Color.White, Theme.DeepGreen), Readable, 21);
        Assert.InRange(Contrast(Color.White, Palette.Denim), Readable, 21);
    }

    /// <summary>The ratio of the lighter colour's relative luminance to the darker one's, each with 0.05 added for the screen's glare.</summary>
    private static double Contrast(Color a, Color b)
    {
        // Undoes the sRGB curve, since luminance is a weighted sum of linear light; expects
        // channels from 0 to 1.
        static double Channel(float value) => value <= 0.03928 ? value / 12.92 : Math.Pow((value + 0.055) / 1.055, 2.4);
        static double Luminance(Color color) => (0.2126 * Channel(color.R)) + (0.7152 * Channel(color.G)) + (0.0722 * Channel(color.B));
        var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05) / (darker + 0.05);
    }
}
