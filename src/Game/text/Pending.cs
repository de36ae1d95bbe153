/*
 * Answers localisation calls with the source text itself and with fixed settings: left to right
 * and locale "en". In L10n, Text turns null into an empty string, Format fills arguments into
 * that, and Label and Message return the same strings as objects, ready to be arguments of another
 * Format. The other types return constants, hand back what they were given or do nothing, so a
 * callback registered with LocalizationManager is neither kept nor called.
 */
namespace Tollbridge.Game;

public static class L10n
{
    public static event Action? Changed;
    public static bool IsRightToLeft => false;
    public static string LocaleCode => "en";
    public static string Text(string? sourceOrKey) => sourceOrKey ?? "";
    /// <summary>
    /// string.Format runs only when there are arguments, so a text without them may hold any
    /// braces. "{0} Powder" with "Chili" gives "Chili Powder"; with no arguments, or a null array,
    /// it comes back unchanged.
    /// </summary>
    public static string Format(string? sourceOrKey, params object?[]? arguments) => arguments is { Length: > 0 } ? string.Format(Text(sourceOrKey), arguments) : Text(sourceOrKey);
    public static object Label(string? source) => Text(source);
    public static object Message(string? source, params object?[]? arguments) => Format(source, arguments);
    /// <summary>
    /// Leaves the label's text as it is, whatever the arguments.
    /// </summary>
    public static void Set(Label? target, string? sourceOrKey, params object?[]? arguments) { }
    public static void SetRaw(Label? target, string? value) { }
    public static void NotifyLanguageChanged() => Changed?.Invoke();
}
public static class LocalizedProductName { public static object Argument(string? name) => L10n.Label(name); }
public class LocalizationManager : Component
{
    public static LocalizationManager instance = null!;
    public void InitializeLocalization() { }
    /// <summary>
    /// Together with IsLocalizationDataFethced, this lets a caller that polls for the data go on at
    /// once.
    /// </summary>
    public bool IsInitializing() => false;
    public bool IsLocalizationDataFethced() => true;
    public List<string> GetLanguagesList() => [];
    public void OnUpdateLocalization(int storedId, bool sceneUpdated) { }
    public void RegisterUIUpdateCallback(Action callback) { }
    public void UnRegisterUIUpdateCallback() { }
    public void RegisterFailedCallback(Action callback) { }
    public void UnRegisterFailedAction() { }
}
public static class LanguageSelection { public const int Count = 14; public static int NormalizeSavedId(int id) => id; public static int ToDropdownIndex(int id) => id; public static int ToSavedId(int index) => index; }
public static class DeviceRegionLanguage { public static string GetCountryCode() => ""; public static int Resolve(string? code) => 0; }
public class LocalizeText : Component { public Label? text; public void UpdateText(string? value, params object?[]? values) { } }
public class LocalizedDropdown : Component { public void SetOptions(IEnumerable<string>? sources, bool raw) { } }
public class ManagementTabUI : Component
{
    public virtual void InitializeTab() { }
    public virtual void SetMangementTabBtns() { }
    public virtual void OnSelectBtn(int _index) { }
    public virtual void OnSetPanelBtns() { }
    public virtual void ResetPopUpPanels() { }
}
public class ManagementTabUIManager : Component
{
    public static ManagementTabUIManager instance = null!;
    /// <summary>
    /// Ends at its first step, without waiting for a frame.
    /// </summary>
    public Steps InitializeManagementTabs() { yield break; }
    public void OnPressManagementTab(int _id) { }
    public void OnLeveUpgrade() { }
}
