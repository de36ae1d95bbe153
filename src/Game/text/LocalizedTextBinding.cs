namespace Tollbridge.Game;

/// <summary>Keeps the label on its object in the current language. Left alone, it translates the text that the label was made with.</summary>
public sealed class LocalizedTextBinding : Component
{
    private string source = "";
    private object?[] arguments = [];
    private bool raw;

    public bool HasSource { get; private set; }

    /// <summary>The English that is shown translated; empty for a value shown as it is.</summary>
    public string TranslatedSource => raw ? "" : source;

    /// <summary>What the text is formatted with, as it was given.</summary>
    public IReadOnlyList<object?> Arguments => arguments;

    public void SetSource(string? value, ReadOnlySpan<object?> values, bool untranslated)
    {
        value ??= "";
        if (HasSource && value == source && untranslated == raw && Equal(values, arguments))
        {
            return;
        }

        source = value;
        arguments = values.ToArray();
        raw = untranslated;
        HasSource = true;
        Refresh();
    }

    public void Refresh()
    {
        if (HasSource)
        {
            var logical = raw ? source : L10n.Format(source, arguments);
            ArabicTextRenderer.Render(Get<Label>(), logical, !raw && L10n.IsRightToLeft, convertDigits: false, showTashkeel: true);
        }
    }

    internal bool Shows(string? value, int number) => !raw && value == source && arguments is [int shown] && shown == number;

    protected override void OnEnabled()
    {
        L10n.Follow(this);
        Refresh();
    }

    protected override void OnFirstFrame()
    {
        if (!HasSource)
        {
            SetSource(Get<Label>()?.Text, [], untranslated: false);
        }
    }

    protected override void OnDisabled() => L10n.Forget(this);

    private static bool Equal(ReadOnlySpan<object?> first, ReadOnlySpan<object?> second) =>
        first.SequenceEqual(second, EqualityComparer<object?>.Default);
}
