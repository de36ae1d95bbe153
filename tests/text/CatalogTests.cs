/*
 * Checks how localization sheets are parsed, joined and searched, how a stored language id or a
 * country leads to a language, and whether the game's texts are covered. CatalogTests works on
 * small sheets written in the tests, while TranslationTests runs TextCensus over the real source
 * tree and compares what it finds with the catalogue.
 */
namespace Tollbridge.Tests.Text;

public class CatalogTests
{
    /// <summary>
    /// Keys match by exact case, sources in any case. "coins " finds k2 because its source ends in
    /// a space too. Trimmed, k1 and k2 both read "Coins", and " Coins" gets neither; "  milk " has
    /// just one candidate.
    /// </summary>
    [Theory]
    [InlineData("k1", "k1")]
    [InlineData("K1", null)]
    [InlineData("COINS", "k1")]
    [InlineData("coins ", "k2")]
    [InlineData(" Coins", null)]
    [InlineData("  milk ", "k3")]
    [InlineData("", null)]
    public void FindsARowByKeyThenSourceThenTrimmedSource(string asked, string? key)
    {
        var catalog = LocalCatalog.Parse("key\ten\nk1\tCoins\nk2\tCoins \nk3\tMilk");

        catalog.TryGet(asked, out var entry);

        Assert.Equal(key, entry?.Key);
    }

    /// <summary>
    /// A quoted cell may hold tabs and line breaks, a doubled quote in it stands for one, and text
    /// after the closing quote still belongs to the cell. A quote inside an unquoted cell is plain
    /// text. The byte order mark and blank rows are skipped, and a closing tab makes an empty last
    /// cell.
    /// </summary>
    [Fact]
    public void ReadsQuotedCellsAndEveryKindOfLineBreak()
    {
        var catalog = LocalCatalog.Parse("\uFEFFkey\ten\tfr\r\na\t\"one\ttwo\r\n\"\"3\"\"\"!\t5\" nail\r\r  \nb\tB\t\n");

        Assert.Equal(["en", "fr"], catalog.LocaleCodes);
        Assert.Equal(["one\ttwo\r\n\"3\"!", "5\" nail"], catalog.Entries["a"].Values);
        Assert.Equal(["B", ""], catalog.Entries["b"].Values);
        Assert.Equal(2, catalog.Entries.Count);
    }

    /// <summary>
    /// Blank rows are skipped but counted, so the lone "b" after one is reported at row 4, where an
    /// editor would show it.
    /// </summary>
    [Theory]
    [InlineData("key\ten\n", "Localization table requires a key and language header plus at least one entry.")]
    [InlineData("Key\ten\na\tA", "Localization table requires a key and language header plus at least one entry.")]
    [InlineData("key\ten\na\tA\n\nb", "Invalid localization column count/key at row 4")]
    [InlineData("key\ten\n \tA", "Invalid localization column count/key at row 2")]
    [InlineData("key\ten\na\tA\na\tB", "Duplicate localization key: a")]
    [InlineData("key\ten\na\t\"A", "Unterminated quoted localization cell.")]
    public void RefusesAMalformedSheet(string sheet, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => LocalCatalog.Parse(sheet)).Message);

    /// <summary>Each part of the game keeps its texts in a sheet of its own; together they make one catalogue.</summary>
    [Theory]
    [InlineData("key\ten\tfr\nb\tB\tBé", null)]
    [InlineData("key\ten\tfr\na\tA\tA", "Duplicate localization key: a")]
    [InlineData("key\ten\nb\tB", "A further localization sheet has another header than the main one.")]
    public void FurtherSheetsJoinTheMainOne(string more, string? message)
    {
        // Kept as a delegate so that the refusal happens inside Assert.Throws.
        var join = () => LocalCatalog.Parse("key\ten\tfr\na\tA\tÀ", more);
        if (message is not null)
        {
            Assert.Equal(message, Assert.Throws<FormatException>(join).Message);
            return;
        }

        Assert.Equal(["A", "À"], join().Entries["a"].Values);
        Assert.Equal(["B", "Bé"], join().Entries["b"].Values);
    }

    /// <summary>
    /// Places run on without a gap while ids leave out 12, so id 13 is place 12 and is saved as 13
    /// again. Ids 12, -1 and 15 fall back to place 0, and saving then stores 0.
    /// </summary>
    [Theory]
    [InlineData(11, 11, 11)]
    [InlineData(13, 12, 13)]
    [InlineData(14, 13, 14)]
    [InlineData(12, 0, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(15, 0, 0)]
    public void StoredLanguageIdsSkipTwelve(int stored, int place, int storedAgain)
    {
        Assert.Equal(place, LanguageSelection.ToDropdownIndex(stored));
        Assert.Equal(storedAgain, LanguageSelection.ToSavedId(place));
    }

    /// <summary>
    /// Case and outer spaces do not matter. An unlisted code, a three-letter one or null gives
    /// language 0.
    /// </summary>
    [Theory]
    [InlineData(" be ", 8)]
    [InlineData("CH", 6)]
    [InlineData("JP", 13)]
    [InlineData("CA", 0)]
    [InlineData("FRA", 0)]
    [InlineData(null, 0)]
    public void TheCountryChoosesTheFirstLanguage(string? country, int language) =>
        Assert.Equal(language, DeviceRegionLanguage.Resolve(country));
}

/// <summary>
/// Reads the source tree when it runs, so the tests need the sources at hand and not just the built
/// program.
/// </summary>
public class TranslationTests
{
    /// <summary>Every text that the code or content can show has a row, each language, and the same placeholders.</summary>
    [Fact]
    public void EveryShownTextIsTranslatedIntoEveryLanguage()
    {
        var root = TextCensus.SourceRoot();

        var faults = TextCensus.Faults(root, LocalCatalog.ReadFolder(Path.Combine(root, "src/Content/data/Localization")));

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    }

    /// <summary>The reminders go out as they stand and need no row; a text of the game's own still does.</summary>
    [Fact]
    public void OnlyTheRemindersAreSentUntranslated()
    {
        var root = TextCensus.SourceRoot();
        // Titles and bodies of all messages, plus two fixed texts. They are compared with the keys
        // in ordinal order, so a text used twice here would fail the comparison.
        var reminders = GameNotificationManager.Messages.SelectMany(message => (string[])[message.title, message.body])
            .Append("Ranch Reminders").Append("Friendly reminders to visit your ranch");

        Assert.Equal(reminders.Order(StringComparer.Ordinal), TextCensus.FindSentAsTheyStand(root).Keys);
        // With "Play" as the only row, nearly every text is at fault. That shows that the check
        // does report a missing row and that the reminders are exempt from it.
        var faults = TextCensus.Faults(root, LocalCatalog.Parse("key\ten\tfr\nPlay\tPlay\tJouer\n"));
        Assert.Contains(faults, fault => fault.EndsWith("\"Update Available\" has no row"));
        Assert.DoesNotContain(faults, fault => reminders.Any(reminder => fault.Contains($"\"{reminder}\"")));
    }

    [Fact]
    public void TheCensusFollowsTextsThroughParametersFieldsAndReturns()
    {
        var texts = TextCensus.Find(TextCensus.SourceRoot());

        // A widget's parameter, a tutorial step's field, a method's return, a product name in the catalogue, an aisle
        // name read through "?.", a day picked from a list, an override of a shown property, and a named element of a tuple.
        Assert.Contains("Play", texts.Keys);
        Assert.Contains("Bottles & Sheep Food", texts.Keys);
        Assert.Contains("Tuesday", texts.Keys);
        Assert.Contains("Accept an order.", texts.Keys);
        Assert.Contains("Complete The Pasterized Line First !!", texts.Keys);
        Assert.Contains("Aging Room", texts.Keys);
        Assert.Contains("Tap To Remove Dust!", texts.Keys);
        Assert.Contains("Gas Station", texts.Keys);
        // A text that is in the sources but not found as shown must stay out, or the census would
        // ask for needless translations.
        Assert.DoesNotContain("Loading Place", texts.Keys);
    }
}
