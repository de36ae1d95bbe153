using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tollbridge.Game;

/// <summary>The sheet of translations: tab-separated, a key and then one column for each language, English first.</summary>
public sealed class LocalCatalog
{
    private const char ByteOrderMark = '\uFEFF';

    private readonly Dictionary<string, Entry> sources = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Null where several sources differ only in the white space around them.</summary>
    private readonly Dictionary<string, Entry?> trimmedSources = new(StringComparer.OrdinalIgnoreCase);

    private LocalCatalog(string[] localeCodes) => LocaleCodes = localeCodes;

    public string[] LocaleCodes { get; }

    public Dictionary<string, Entry> Entries { get; } = [];

    /// <summary>
    /// Reads the main sheet and any others beside it, which each part of the game keeps for its own texts. Every sheet has
    /// the same header, and a key stands in one sheet only.
    /// </summary>
    /// <exception cref="FormatException">A sheet is malformed. There is no partial catalogue.</exception>
    public static LocalCatalog Parse(string? text, params IEnumerable<string> more)
    {
        var rows = ReadRows(text ?? "");
        if (rows.Count < 2 || rows[0].Length < 2 || rows[0][0].TrimStart(ByteOrderMark) != "key")
        {
            throw new FormatException("Localization table requires a key and language header plus at least one entry.");
        }

        var catalog = new LocalCatalog(rows[0][1..]);
        catalog.AddRows(rows);
        foreach (var sheet in more)
        {
            var extra = ReadRows(sheet);
            var columns = extra.Count == 0 ? [] : catalog.LocaleCodes.Select(code => Array.IndexOf(extra[0], code)).ToArray();
            if (extra.Count == 0 || columns.Contains(-1))
            {
                throw new FormatException("A further localization sheet has another header than the main one.");
            }

            // Its languages are read by their codes, so that a main sheet that lacks one is what the loader reports.
            catalog.AddRows([.. extra.Select(row => (string[])[row[0], .. columns.Select(column => column < row.Length ? row[column] : "")])]);
        }

        return catalog;
    }

    /// <summary>The sheets of a folder as files: "catalog.tsv" first, then "catalog.*.tsv" by name.</summary>
    public static LocalCatalog ReadFolder(string folder)
    {
        var more = Directory.GetFiles(folder, "catalog.*.tsv").Order(StringComparer.Ordinal).Select(File.ReadAllText);
        return Parse(File.ReadAllText(Path.Combine(folder, "catalog.tsv")), more);
    }

    private void AddRows(List<string[]> rows)
    {
        for (var i = 1; i < rows.Count; i++)
        {
            var row = rows[i];
            var hasKey = !string.IsNullOrWhiteSpace(row[0]);
            if (row.Length == 1 && !hasKey)
            {
                continue;
            }

            if (row.Length != LocaleCodes.Length + 1 || !hasKey)
            {
                throw new FormatException($"Invalid localization column count/key at row {i + 1}");
            }

            Add(new Entry(row[0], row[1..]));
        }
    }

    /// <summary>Finds a row by its key, else by its English in any case, else by its English without the space around it.</summary>
    public bool TryGet(string? sourceOrKey, [NotNullWhen(true)] out Entry? entry)
    {
        entry = string.IsNullOrEmpty(sourceOrKey)
            ? null
            : Entries.GetValueOrDefault(sourceOrKey) ?? sources.GetValueOrDefault(sourceOrKey)
                ?? trimmedSources.GetValueOrDefault(sourceOrKey.Trim());
        return entry is not null;
    }

    private void Add(Entry entry)
    {
        if (!Entries.TryAdd(entry.Key, entry))
        {
            throw new FormatException("Duplicate localization key: " + entry.Key);
        }

        sources.TryAdd(entry.Values[0], entry);
        var trimmed = entry.Values[0].Trim();
        trimmedSources[trimmed] = trimmedSources.ContainsKey(trimmed) ? null : entry;
    }

    private static List<string[]> ReadRows(string text)
    {
        List<string[]> rows = [];
        List<string> cells = [];
        var cell = new StringBuilder();
        for (var at = 0; at < text.Length; at++)
        {
            switch (text[at])
            {
                case '"' when cell.Length == 0:
                    at = ReadQuoted(text, at + 1, cell);
                    break;
                case '\t':
                    EndCell();
                    break;
                case '\r' when text.AsSpan(at + 1) is ['\n', ..]:
                    break;
                case '\r' or '\n':
                    EndRow();
                    break;
                default:
                    cell.Append(text[at]);
                    break;
            }
        }

        if (cell.Length > 0 || cells.Count > 0)
        {
            EndRow();
        }

        return rows;

        void EndCell()
        {
            cells.Add(cell.ToString());
            cell.Clear();
        }

        void EndRow()
        {
            EndCell();
            rows.Add([.. cells]);
            cells.Clear();
        }
    }

    /// <returns>The position of the closing quote.</returns>
    private static int ReadQuoted(string text, int at, StringBuilder cell)
    {
        for (; at < text.Length; at++)
        {
            if (text[at] == '"')
            {
                if (text.AsSpan(at + 1) is not ['"', ..])
                {
                    return at;
                }

                at++;
            }

            cell.Append(text[at]);
        }

        throw new FormatException("Unterminated quoted localization cell.");
    }

    /// <summary>One row: its key, and its text in each language of the header.</summary>
    public sealed record Entry(string Key, string[] Values);
}
