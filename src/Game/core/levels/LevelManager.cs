/*
 * Turns the player's XP into levels and into the figures that the HUD draws. When an XP change has
 * finished floating, the HUD calls CheckForLevelUp, which compares the record with the curve and
 * runs LevelUp if the threshold is met. LevelUp raises the level in the record, opens the reward
 * panel, then has the managers and buildings refresh what the level unlocks. The level and XP live
 * in PlayerData, not here.
 */
namespace Tollbridge.Game;

/// <summary>What reaching one level pays.</summary>
[Shared]
public sealed class LevelData
{
    public int level;
    public int blitzReward;
    public int cashReward;
}

/// <summary>The XP curve and the level-up. XP only ever grows, and each check gives at most one level.</summary>
public sealed class LevelManager : Component
{
    public static LevelManager Instance = null!;

    /// <summary>One row per level, from level 1.</summary>
    public LevelData[] levels = [];

    private static PlayerData Player => PlayerDataManager.instance.playerData;

    /// <summary>All the XP needed to leave a level.</summary>
    public static int GetLeveRequiredXPs(int _level) => _level <= 0 ? 0 : _level * (_level + 3) * 100;

    /// <summary>Shows the hiring stands of the workers that the player's level allows.</summary>
    public static void OpenHiringStands()
    {
        CashierManager.instance.EnableAllCashierUponRequiredLevelReached();
        MilkmanManager.instance.EnableAllMilkmanUponRequiredLevelReached();
        MammalsFeedManager.instance.EnableAllMammalFeederUponRequiredLevelReached();
        MilkTransporterManager.instance.EnableAllMilkTransporterUponRequiredLevelReached();
        MilkPickerManager.instance.EnableAllMilkPickerUponRequiredLevelReached();
        SheepTrimmerManager.instance.EnableAllSheepTrimmerUponRequiredLevelReached();
        EmployeeStaffManager.EnableAllRanchStaffUponRequiredLevelReached();
        TechnicianManager.instance.EnableAllTechnicianUponRequiredLevelReached();
    }

    /// <summary>
    /// A level below 1 counts as level 1, so the result is at least 1 * 4 * 100 = 400; level 2
    /// needs 1000.
    /// </summary>
    public int GetRequiredXP() => GetLeveRequiredXPs(Math.Max(Player.playerLevel, 1));

    public void AddXP()
    {
        const int Gift = 50;
        PlayerDataManager.instance.EarnXP(Gift);
    }

    public void CheckForLevelUp()
    {
        if (Player.playerXP >= GetRequiredXP())
        {
            LevelUp();
        }

        // Drawn after the possible level-up, so that the bar and label show the new level's range.
        UIController.instance.UpdateMotelLevelAndXPBar();
    }

    public void LevelUp()
    {
        int oldLevel = Player.playerLevel;
        // This must come before the panel and the unlocks: the panel reads the new level from the
        // record to choose and pay the reward.
        PlayerDataManager.instance.UpdateLevel(1);
        GameAnalytics.LogLevelUp(oldLevel, Player.playerLevel);
        LevelUpUiManager.Instance.ShowLevelUpPanel();

        BirdsHouseManager.instance.UpdateBirdsHouseLockStatus();
        ServiceofficerManager.instance.EnableAllCashierUponRequiredLevelReached();
        OpenHiringStands();
        UIController.instance.OnUpdateLevel();
        WarehouseManager.instance.UpdateWarehouseLockStatus();
        ShopManager.instance.UpdateShopLockStatus();
        foreach (var building in Tables.Buildings)
        {
            building.LevelReached();
        }
    }

    public float GetLevelBarFillValue()
    {
        // The bar covers only the current level's stretch. At level 2 with 700 XP the start is 400
        // and the end 1000, so the fill is 300 / 600 = 0.5.
        int start = GetLeveRequiredXPs(Player.playerLevel - 1);
        return (float)(Player.playerXP - start) / (GetRequiredXP() - start);
    }

    public string GetCurrentAndNextLevelRequiredXPS() => $"{Player.playerXP}/{GetRequiredXP()}";

    public string GetCurrentHealth() => $"{Player.playerHealth}/100";

    public float GetHealthBarFillValue() => Player.playerHealth / 100f;

    public void PlayLevelUpSound()
    {
        if (SoundController.instance.isSoundOn)
        {
            Require<Speaker>().Play();
        }
    }

    protected override void OnCreated() => Instance = this;
}
