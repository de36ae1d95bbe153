using System.Globalization;

namespace Tollbridge.Game;

/// <summary>
/// Every text the player sees passes through here. Callers give the English text, which is also its key in the catalogue,
/// and never keep a translation: a bound label renders itself again when the language changes.
/// </summary>
public static class L10n
{
    private static readonly HashSet<LocalizedTextBinding> bindings = [];

    [KeptBetweenRuns]
    private static readonly Dictionary<string, LocalizedLabel> Labels = [];

    /// <summary>Raised after every change of language, once the bound labels have followed it.</summary>
    public static event Action? Changed;

    public static bool IsRightToLeft => LocalizationManager.instance?.IsArabicStyleLanguage() ?? false;

    public static string LocaleCode => LocalizationManager.instance?.CurrentLocaleCode() ?? LocalizationManager.English;

    public static string Text(string? sourceOrKey) => LocalizationManager.instance?.LocalizeText(sourceOrKey) ?? sourceOrKey ?? "";

    /// <summary>Translates and fills in the arguments. A translation whose placeholders do not fit gives way to the English.</summary>
    public static string Format(string? sourceOrKey, params ReadOnlySpan<object?> arguments)
    {
        var format = Text(sourceOrKey);
        if (arguments.IsEmpty || sourceOrKey is null)
        {
            return format;
        }

        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, arguments);
        }
        catch (FormatException error)
        {
            Log.Error($"Localization placeholder mismatch for '{sourceOrKey}': {error.Message}");
        }

        try
        {
            return string.Format(CultureInfo.InvariantCulture, sourceOrKey, arguments);
        }
        catch (FormatException)
        {
            return sourceOrKey;
        }
    }

    /// <summary>A name as a format argument, translated whenever the text around it is. Asking again allocates nothing.</summary>
    public static LocalizedLabel Label(string? source)
    {
        source ??= "";
        if (!Labels.TryGetValue(source, out var label))
        {
            Labels[source] = label = new LocalizedLabel(source);
        }

        return label;
    }

    public static LocalizedMessage Message(string? source, params ReadOnlySpan<object?> arguments) => new(source, arguments.ToArray());

    /// <summary>Shows an English text in the current language, now and after every change. Setting the same again does nothing.</summary>
    public static void Set(Label? target, string? sourceOrKey, params ReadOnlySpan<object?> arguments)
    {
        if (target.Exists())
        {
            Bind(target.Owner).SetSource(sourceOrKey, arguments, untranslated: false);
        }
    }

    /// <summary>For counters that are set every frame: the number is boxed only when it has changed.</summary>
    public static void Set(Label? target, string? sourceOrKey, int number)
    {
        if (target.Exists() && !Bind(target.Owner).Shows(sourceOrKey, number))
        {
            Set(target, sourceOrKey, [number]);
        }
    }

    /// <summary>Shows a value as it is: never translated, never laid out right to left.</summary>
    public static void SetRaw(Label? target, string? value)
    {
        if (target.Exists())
        {
            Bind(target.Owner).SetSource(value, [], untranslated: true);
        }
    }

    /// <summary>The object's one binding, added if need be.</summary>
    public static LocalizedTextBinding Bind(SceneObject target) => target.Get<LocalizedTextBinding>() ?? target.Add<LocalizedTextBinding>();

    public static void NotifyLanguageChanged()
    {
        foreach (var binding in bindings.ToArray())
        {
            binding.Refresh();
        }

        Changed?.Invoke();
    }

    internal static void Follow(LocalizedTextBinding binding) => bindings.Add(binding);

    internal static void Forget(LocalizedTextBinding binding) => bindings.Remove(binding);

    /// <summary>A text that is translated only when it is written out.</summary>
    [Shared]
    public sealed record LocalizedLabel(string Source)
    {
        public override string ToString() => Text(Source);
    }

    /// <summary>A format and its arguments, translated only when it is written out.</summary>
    [Shared]
    public sealed class LocalizedMessage(string? source, object?[] arguments)
    {
        public override string ToString() => Format(source, arguments);
    }
}
