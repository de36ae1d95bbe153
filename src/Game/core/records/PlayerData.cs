namespace Tollbridge.Game;

/// <summary>The player's money, progress and choices, saved as "Player". The order of the fields is their order in the file.</summary>
[Serializable]
public class PlayerData
{
    /// <summary>What was earned while the game was closed, until the player collects it.</summary>
    public OfflineFarmReport? offlineFarmReport;
    public DailyRewardProgress? dailyRewardProgress;
    public bool dailyRewardSessionTracked = true;
    public int dailyRewardSessions;
    public string playerName = "Enter Name";
    public int playerCash = 30000;
    public int playerBlitz = 100;

    /// <summary>All XP ever earned; a level-up does not spend it.</summary>
    public int playerXP;
    public int playerHealth = 100;
    public int maxHealth = 100;
    public int playerLevel = 1;
    public int playerOrderRecieveCount;

    /// <summary>0 or less in a record from an older version, which is replaced once, with a refund.</summary>
    public int playerRewardGivenState = 1;

    /// <summary>0 not chosen yet, 1 low, 2 medium, 3 high.</summary>
    public int selectedQualitySettings;
    public int selectedLanguage;

    /// <summary>Cash spent so far, or -1 for good once that has reached 500.</summary>
    public int playerTotalSpending;
    public bool qualityPnlDisplayed;
    public bool initialLocalizationSet = true;
    public Vector3 playerPosition;
    public Quaternion playerRotation = Quaternion.Identity;
    public string? utcforwelcomebackreward;
    public int countryIndex = -1;
}
