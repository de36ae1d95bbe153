/*
 * Loads the translation catalogue and fonts once, then answers text lookups and switches language.
 * InitializeLocalization starts a routine that reads the sheets, maps each locale code to a
 * column, and applies the player's stored language through OnUpdateLocalization, which ignores
 * calls until the status is fetched. A lookup goes from curSelectedLanguage to a locale code, then
 * through tables to a column of the catalogue row. Any problem while loading ends in Fail, after
 * which loading may be started again.
 */
namespace Tollbridge.Game;

/// <summary>
/// Runs from waiting to fetching, then to fetched or failed. Only failed can return to fetching.
/// </summary>
public enum LocalizationDataStatus
{
    waiting,
    fetching,
    fetched,
    failed,
}

/// <summary>Loads the translations and the script fonts, and switches the language. It lives as long as the game runs.</summary>
public sealed class LocalizationManager : Component
{
    public const string English = "en";
    public const string CatalogPath = "Localization/catalog";
    public const string FontsPath = "Localization/ArabicFonts";

    public static LocalizationManager instance = null!;

    /// <summary>The stored id of the language in force.</summary>
    public int curSelectedLanguage;

    public LocalizationDataStatus dataStatus;

    /// <summary>The catalogue's column for each language.</summary>
    private readonly Dictionary<string, int> tables = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Sorted by rising id, so callbacks run in the order they were registered.
    /// </summary>
    private readonly SortedDictionary<long, Action?> textUpdateCallbacks = [];
    private long updateCallbackCounter;
    /// <summary>
    /// Holds one callback: a later registration replaces the earlier one.
    /// </summary>
    private Action? uiUpdateAction;
    private Action? fetchingFailedAction;
    private LocalCatalog? catalog;
    private ArabicFontResources? ownedFonts;

    /// <summary>
    /// The order is that of LanguageSelection's list index and must match NativeNames. Stored id 13
    /// becomes index 12, "ja"; 14 becomes 13, "uk".
    /// </summary>
    public static IReadOnlyList<string> LocaleCodes { get; } =
        [English, "fr", "tr", "pt", "es", "ar", "de", "id", "nl", "it", "pl", "ru", "ja", "uk"];

    public static IReadOnlyList<string> NativeNames { get; } =
    [
        "English", "Français", "Türkçe", "Português", "Español", "العربية", "Deutsch",
        "Bahasa Indonesia", "Nederlands", "Italiano", "Polski", "Русский", "日本語", "Українська",
    ];

    public void InitializeLocalization()
    {
        if (dataStatus is LocalizationDataStatus.waiting or LocalizationDataStatus.failed)
        {
            Run(InitializeLocalData());
        }
    }

    public bool IsInitializing() => dataStatus == LocalizationDataStatus.fetching;

    public bool IsLocalizationDataFethced() => dataStatus == LocalizationDataStatus.fetched;

    public List<string> GetLanguagesList() => [.. NativeNames];

    public string CurrentLocaleCode() => LocaleCodes[LanguageSelection.ToDropdownIndex(curSelectedLanguage)];

    public bool IsArabicStyleLanguage() => CurrentLocaleCode() == "ar";

    /// <summary>The translation; failing that the catalogue's English; failing that the text as it came.</summary>
    public string LocalizeText(string? sourceOrKey)
    {
        if (catalog is null || !catalog.TryGet(sourceOrKey, out var entry))
        {
            return sourceOrKey ?? "";
        }

        // A code without a column yields 0, the first language column, so lookups made before
        // LoadTables or after Fail give Values[0].
        var translation = entry.Values[tables.GetValueOrDefault(CurrentLocaleCode())];
        return translation.Length > 0 ? translation : entry.Values[0];
    }

    /// <summary>Whether the catalogue has a row for this English text.</summary>
    public bool HasRow(string source) => catalog is not null && catalog.TryGet(source, out _);

    /// <summary>Switches to a language. With <paramref name="sceneUpdated"/>, even the current one is saved and announced again.</summary>
    public void OnUpdateLocalization(int storedId, bool sceneUpdated)
    {
        var language = LanguageSelection.NormalizeSavedId(storedId);
        // A request made before loading has finished is dropped, not queued; the loader reads the
        // stored choice itself.
        if (!IsLocalizationDataFethced() || (language == curSelectedLanguage && !sceneUpdated))
        {
            return;
        }

        curSelectedLanguage = language;
        SaveLanguage();
        // Iterates over a copy, so a callback may register or unregister others. One removed
        // during the round is still called in it.
        foreach (var callback in textUpdateCallbacks.Values.ToArray())
        {
            callback?.Invoke();
        }

        L10n.NotifyLanguageChanged();
    }

    public long RegisterCallback(Action? callback)
    {
        // Ids start at 1. A null callback takes an id too and is skipped when the language
        // changes.
        textUpdateCallbacks[++updateCallbackCounter] = callback;
        return updateCallbackCounter;
    }

    public void UnRegisterCallback(long id) => textUpdateCallbacks.Remove(id);

    public void RegisterUIUpdateCallback(Action callback) => uiUpdateAction = callback;

    public void UnRegisterUIUpdateCallback() => uiUpdateAction = null;

    public void RegisterFailedCallback(Action callback) => fetchingFailedAction = callback;

    public void UnRegisterFailedAction() => fetchingFailedAction = null;

    protected override void OnCreated() => Persistence.Claim(ref instance, this);

    protected override void OnDestroyed()
    {
        if (ownedFonts is not null)
        {
            ArabicFontResources.ClearRuntimeFonts(ownedFonts);
        }
    }

    private Steps InitializeLocalData()
    {
        dataStatus = LocalizationDataStatus.fetching;
        var problem = LoadCatalog();
        yield return Wait.Frame;

        var fonts = Assets.Load<ArabicFontResources>(FontsPath);
        // The first problem is kept, and LoadTables runs only if the catalogue and fonts both
        // loaded, which is why it may assume a catalogue.
        problem ??= fonts is null ? "Bundled localization fonts could not load." : LoadTables();
        if (problem is not null)
        {
            Fail(problem);
            yield break;
        }

        ownedFonts = fonts!;
        ArabicFontResources.SetRuntimeFonts(ownedFonts);
        // Must come before the next call, which does nothing in any other status.
        dataStatus = LocalizationDataStatus.fetched;
        // The language in force starts as 0, so a stored 0 would count as no change; sceneUpdated
        // forces the announcement.
        OnUpdateLocalization(PlayerDataManager.instance?.playerData.selectedLanguage ?? 0, sceneUpdated: true);
        ArabicFontResources.NotifyReady();
        uiUpdateAction?.Invoke();
    }

    /// <returns>What went wrong, if anything.</returns>
    private string? LoadCatalog()
    {
        if (Assets.Load<string>(CatalogPath) is not { } sheet)
        {
            return "Bundled localization sheet is missing.";
        }

        try
        {
            // The added dot matches the further sheets but not the main one. If Parse throws,
            // catalog keeps its former value.
            catalog = LocalCatalog.Parse(sheet, Assets.LoadStartingWith<string>(CatalogPath + "."));
            return null;
        }
        catch (FormatException error)
        {
            return error.Message;
        }
    }

    private string? LoadTables()
    {
        foreach (var code in LocaleCodes)
        {
            var column = Array.FindIndex(catalog!.LocaleCodes, header => header.Equals(code, StringComparison.OrdinalIgnoreCase));
            // One missing language fails the whole load, even if the player uses another.
            if (column < 0)
            {
                return "Missing bundled string table: " + code;
            }

            tables[code] = column;
        }

        return null;
    }

    private void Fail(string message)
    {
        // LoadTables may have stopped midway: without "ja", twelve codes are already mapped.
        // Clearing them sends every lookup to the first column.
        tables.Clear();
        dataStatus = LocalizationDataStatus.failed;
        Log.Error("Offline localization setup: " + message);

        // What was written before the catalogue loaded shows its English now, in the label's own font.
        L10n.NotifyLanguageChanged();
        fetchingFailedAction?.Invoke();
    }

    private void SaveLanguage()
    {
        // Without a player record, the choice lives only in curSelectedLanguage.
        if (!PlayerDataManager.instance.Exists())
        {
            return;
        }

        PlayerDataManager.instance.playerData.selectedLanguage = curSelectedLanguage;
        Log.Guard(PlayerDataManager.instance.SavePlayerData);
    }
}
