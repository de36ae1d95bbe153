namespace Tollbridge.Game;

/// <summary>
/// Owns the player record. No update refuses a change: callers check what can be afforded. Cash and XP change through
/// <see cref="ChangeCash"/> and <see cref="EarnXP"/>, which show it on the HUD too.
/// </summary>
public sealed class PlayerDataManager : Component
{
    public const string SaveName = "Player";
    private const string HealthRepairedKey = "HealthSystemInitialized";
    private const int FullHealth = 100;
    private const int StartingBlitz = 100;
    private const int SpendingCountedUpTo = 500;

    public static PlayerDataManager instance = null!;

    /// <summary>A new player's record until <see cref="LoadPlayerData"/> has run.</summary>
    public PlayerData playerData = new();
    public bool isDataInitialized;

    public void LoadPlayerData()
    {
        playerData = SerializationManager.LoadFile<PlayerData>(SaveName)
            ?? SerializationManager.Load<PlayerData>(SaveName)
            ?? new PlayerData { selectedLanguage = DeviceRegionLanguage.Resolve(DeviceRegionLanguage.GetCountryCode()) };
        playerData.selectedLanguage = LanguageSelection.NormalizeSavedId(playerData.selectedLanguage);
        RepairHealthOnce();
        if (!Preferences.Has("PlayerCountry"))
        {
            playerData.countryIndex = -1;
        }

        playerData.playerLevel = Math.Max(playerData.playerLevel, 1);
        playerData.playerXP = Math.Max(playerData.playerXP, 0);
        if (playerData.playerBlitz < 0)
        {
            playerData.playerBlitz = StartingBlitz;
        }

        isDataInitialized = true;
    }

    public void UpdateCash(int amount)
    {
        playerData.playerCash += amount;
        if (amount < 0)
        {
            UpdatePlayerSpending(-amount);
            GameController.instance?.RequestCheckpoint();
        }
    }

    /// <summary>Earns or spends cash, in the record and on the HUD. Whether it can be afforded is the caller's question.</summary>
    public void ChangeCash(int amount)
    {
        UpdateCash(amount);
        UIController.instance?.UpdateCurrency(amount);
    }

    /// <summary>Earns XP, in the record and on the HUD's bar.</summary>
    public void EarnXP(int amount)
    {
        UpdateXP(amount);
        UIController.instance?.UpdateXP(amount);
    }

    public void UpdatePlayerSpending(int amount)
    {
        if (playerData.playerTotalSpending >= 0)
        {
            int total = playerData.playerTotalSpending + amount;
            playerData.playerTotalSpending = total < SpendingCountedUpTo ? total : -1;
        }
    }

    public void UpdateBlitz(int amount) => playerData.playerBlitz += amount;

    public void UpdateXP(int amount) => playerData.playerXP += amount;

    public void UpdateHealth(int amount) => playerData.playerHealth = playerData.playerHealth switch
    {
        < 1 when amount < 0 => 0,
        > FullHealth => FullHealth,
        var health => Math.Min(health + amount, FullHealth),
    };

    public void UpdateLevel(int amount)
    {
        playerData.playerLevel += amount;
        GameController.instance?.RequestCheckpoint();
    }

    public void UpdatePlayerCountry(int index) => playerData.countryIndex = index;

    public void SavePlayerData()
    {
        if (isDataInitialized)
        {
            SerializationManager.SaveAtomic(playerData, SaveName);
        }
    }

    public void SavePlayerDataImmediately()
    {
        if (!isDataInitialized)
        {
            throw new InvalidOperationException("Player data has not finished loading.");
        }

        SavePlayerData();
    }

    protected override void OnCreated() => Persistence.Claim(ref instance, this);

    protected override void OnSuspended(bool suspended)
    {
        if (suspended)
        {
            SaveInMenu();
        }
    }

    protected override void OnQuit() => SaveInMenu();

    /// <summary>On the ranch the record is saved together with all the others.</summary>
    private void SaveInMenu()
    {
        if (!GameController.instance.Exists())
        {
            SavePlayerData();
        }
    }

    /// <summary>Records from before there was health load with none.</summary>
    private void RepairHealthOnce()
    {
        if (Preferences.Has(HealthRepairedKey))
        {
            return;
        }

        if (playerData.playerHealth < 1 || playerData.maxHealth <= 0)
        {
            playerData.playerHealth = playerData.maxHealth = FullHealth;
        }

        Preferences.Set(HealthRepairedKey, 1);
        Preferences.Save();
    }
}
