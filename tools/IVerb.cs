namespace Tollbridge.Tools;

/// <summary>Something that ./dev can do. Every class that implements this is offered.</summary>
public interface IVerb
{
    /// <summary>The verb, then what it takes: "soak --minutes N [--window]". Options are checked against it.</summary>
    string Usage { get; }

    /// <returns>The exit code.</returns>
    int Run(Arguments arguments);
}

/// <summary>The words after a verb.</summary>
public sealed class Arguments
{
    readonly Dictionary<string, string> options = [];
    readonly List<string> plain = [];
    readonly string usage;

    public Arguments(string[] words, string usage)
    {
        this.usage = usage;
        for (var i = 0; i < words.Length; i++)
        {
            var word = words[i];
            if (!word.StartsWith("--"))
            {
                plain.Add(word);
            }
            else if (usage.Contains($"[{word}]"))
            {
                options[word] = "";
            }
            else
            {
                options[word] = usage.Contains(word + " ") && i + 1 < words.Length ? words[++i] : throw Misuse();
            }
        }
    }

    public string this[int index] => Optional(index) ?? throw Misuse();

    public string this[string option] => Optional(option) ?? throw Misuse();

    public string? Optional(int index) => plain.ElementAtOrDefault(index);

    public string? Optional(string option) => options.GetValueOrDefault(option);

    public bool Has(string flag) => options.ContainsKey(flag);

    public int Number(string option, int fallback) => Optional(option) is not { } text ? fallback : int.TryParse(text, out var number) ? number : throw Misuse();

    StartupException Misuse() => new($"Usage: ./dev {usage}");
}
