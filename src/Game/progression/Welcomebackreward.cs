using System.Globalization;

namespace Tollbridge.Game;

/// <summary>
/// On the menu, offers a returning player cash for watching ads: a welcome back after five minutes away, and a larger sum
/// after six hours. It shows at most once a run, and only where the scene asks it to look; the moment of leaving is kept
/// whenever the game is put aside.
/// </summary>
public sealed class Welcomebackreward : Component
{
    public const int WelcomeBackMinutes = 5;
    public const int OfflineHours = 6;
    public const float CloseButtonDelaySeconds = 2;

    // The moment is kept as a local time: its ticks in universal time, with the top bit marking the kind.
    private const long LocalMark = unchecked((long)0x8000000000000000);
    private const long UtcMark = 0x4000000000000000;
    private const long TicksMask = 0x3FFFFFFFFFFFFFFF;

    public static Welcomebackreward instance = null!;

    public int offlineRewardQuantity = 500;
    public int welcomeBackRewardQuantity = 150;
    public int adtoWatchWelcomeBack = 1;
    public int adtoWatchOffline = 2;
    public Picture welcomeBacPanel = null!;
    public Label welcomeBackPanelHeading = null!;
    public Label welcomeBackPanelRewardQuantity = null!;
    public Label adtoWatchQuantity = null!;
    public SceneObject closebutton = null!;
    public int totalAdWatched;
    public RewardType rewardType;

    public enum RewardType
    {
        None,
        WelcomeBack,
        Offline,
    }

    public static string EncodeMoment(DateTime utc) => (utc.Ticks | LocalMark).ToString(CultureInfo.InvariantCulture);

    /// <summary>The moment in universal time, or none for an empty or unreadable text.</summary>
    public static DateTime? DecodeMoment(string? text)
    {
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            return null;
        }

        var ticks = value & TicksMask;
        if ((value & (LocalMark | UtcMark)) == 0)
        {
            // No kind: ticks of the local clock.
            ticks -= Time.UtcOffset.Ticks;
        }

        return ticks is >= 0 and <= 3155378975999999999 ? new DateTime(ticks, DateTimeKind.Utc) : null;
    }

    public void CheckForRewardPanel()
    {
        if (GameManager.instance.welcomeBackRewardDisplayed || PlayerDataManager.instance.Live() is not { } player)
        {
            return;
        }

        if (DecodeMoment(player.playerData.utcforwelcomebackreward) is not { } left)
        {
            SaveUTC();
            return;
        }

        // By the device's own clock, as the player reads it: a night when the clocks went forward counts an hour longer.
        var away = Time.LocalNow - Time.ToLocal(left);
        if (away >= TimeSpan.FromHours(OfflineHours))
        {
            rewardType = RewardType.Offline;
            ShowOfflineRewardPanel();
        }
        else if (away >= TimeSpan.FromMinutes(WelcomeBackMinutes))
        {
            rewardType = RewardType.WelcomeBack;
            ShowWelcomeRewardPanel();
        }
        else
        {
            return;
        }

        SaveUTC();
    }

    public void ShowWelcomeRewardPanel() => ShowPanel("Welcome Back", welcomeBackRewardQuantity, adtoWatchWelcomeBack);

    public void ShowOfflineRewardPanel() => ShowPanel("Offline Reward", offlineRewardQuantity, adtoWatchOffline);

    public void HideWelcomeBackPanel()
    {
        welcomeBacPanel.Owner.Active = false;
        SaveUTC();
    }

    public void OnWatchAdClick()
    {
        GameManager.instance.CallFireBase(rewardType == RewardType.Offline ? "watchadclickoffine" : "watchadclickwelcome");
        AdsMediationManager.instance.ShowRewardedVideo(OnWatchSuccessRV, OnWatchFailureRV, "welcome_back");
    }

    public void OnWatchSuccessRV(string message)
    {
        totalAdWatched++;
        var (needed, amount) = rewardType switch
        {
            RewardType.WelcomeBack => (adtoWatchWelcomeBack, welcomeBackRewardQuantity),
            RewardType.Offline => (adtoWatchOffline, offlineRewardQuantity),
            _ => (0, 0),
        };
        if (rewardType == RewardType.None)
        {
            return;
        }

        if (totalAdWatched < needed)
        {
            L10n.SetRaw(adtoWatchQuantity, (needed - totalAdWatched).ToString(CultureInfo.InvariantCulture));
            return;
        }

        var player = PlayerDataManager.instance;
        player.UpdateCash(amount);

        // Nothing else saves while the menu is up, and the player may well quit from here.
        Log.Guard(player.SavePlayerData);
        L10n.SetRaw(MainMenu.instance.CashText, player.playerData.playerCash.ToString(CultureInfo.InvariantCulture));
        MainMenu.instance.DisplayResponseText(message);
        HideWelcomeBackPanel();
    }

    public void OnWatchFailureRV(string message) => MainMenu.instance.DisplayResponseText(message);

    public void SaveUTC()
    {
        if (PlayerDataManager.instance.Live()?.playerData is { } record)
        {
            record.utcforwelcomebackreward = EncodeMoment(Time.UtcNow);
        }
    }

    protected override void OnCreated() => instance = this;

    protected override void OnSuspended(bool suspended)
    {
        if (suspended)
        {
            SaveUTC();
        }
    }

    private void ShowPanel(string heading, int cash, int ads)
    {
        welcomeBacPanel.Owner.Active = true;
        L10n.Set(welcomeBackPanelHeading, heading);
        L10n.SetRaw(welcomeBackPanelRewardQuantity, "$" + cash.ToString(CultureInfo.InvariantCulture));
        L10n.SetRaw(adtoWatchQuantity, ads.ToString(CultureInfo.InvariantCulture));
        closebutton.Active = false;
        After(CloseButtonDelaySeconds, () => closebutton.Active = true);
        GameManager.instance.welcomeBackRewardDisplayed = true;
    }
}
