using System.Globalization;

namespace Tollbridge.Game;

/// <summary>
/// Tells a player whose copy is out of date to update: with no way past it when the copy is older than the lowest version
/// allowed to play, and with a "later" button when it is only older than the newest. The scene gives it both versions; until
/// it has them, it waits and shows nothing.
/// </summary>
public sealed class Checkforupdate : Component
{
    public static Checkforupdate instance = null!;

    public string currentVersion = "";
    public string requiredVersion = "";
    public string latestVersion = "";
    public string updatePanelTextString = "";
    public SceneObject updateRequiredPanel = null!;
    public SceneObject laterButton = null!;
    public Label updateText = null!;

    /// <summary>-1 when <paramref name="versionA"/> is older, 1 when it is newer, 0 when they are the same: "1.2" is "1.2.0".</summary>
    /// <exception cref="FormatException">A part of either version is not a whole number.</exception>
    public static int CompareVersions(string versionA, string versionB)
    {
        var a = versionA.Split('.');
        var b = versionB.Split('.');
        for (var i = 0; i < Math.Max(a.Length, b.Length); i++)
        {
            var left = i < a.Length ? Part(a[i]) : 0;
            var right = i < b.Length ? Part(b[i]) : 0;
            if (left != right)
            {
                return left < right ? -1 : 1;
            }
        }

        return 0;
    }

    public void hideOptionalUpdatePanel() => updateRequiredPanel.Active = false;

    public void OnUpdateClick() => Links.Open(ServiceSettings.Current.StorePageUrl);

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        currentVersion = App.Version;
        Run(CheckForUpdate());
    }

    private static int Part(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private Steps CheckForUpdate()
    {
        yield return Wait.Until(() => requiredVersion != "");
        yield return Wait.Until(() => latestVersion != "");
        bool forced, optional;
        try
        {
            forced = CompareVersions(currentVersion, requiredVersion) < 0;
            optional = !forced && CompareVersions(currentVersion, latestVersion) < 0;
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            Log.Error($"Could not compare the versions {currentVersion}, {requiredVersion} and {latestVersion}: {problem.Message}");
            yield break;
        }

        updateRequiredPanel.Active = forced || optional;
        laterButton.Active = optional;
        if (forced || optional)
        {
            L10n.Set(updateText, updatePanelTextString);
        }
    }
}
