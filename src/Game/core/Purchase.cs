namespace Tollbridge.Game;

/// <summary>What buying one building costs, says and reports. Each building's manager gives its own, from its rules.</summary>
/// <param name="TooEarly">The popup below <paramref name="Level"/>, which fills in the level.</param>
/// <param name="Bought">Shown once it is bought; nothing when null.</param>
public readonly record struct PurchaseTerms(int Price, int Level, string TooEarly, string TooEarlyEvent, string NoCashEvent, string? Bought)
{
    /// <summary>Reported once it is bought; none when null.</summary>
    public string? BoughtEvent { get; init; }

    public int Xp { get; init; }

    /// <summary>Plays as it is paid.</summary>
    public Sound? Sound { get; init; }
}

/// <summary>The one way a building is bought: first the level, then the cash, then the payment and the news of it.</summary>
public static class Purchase
{
    private const float PopupSeconds = 2;

    /// <summary>Refuses, saying why, below the level or short of cash. Otherwise pays, says so, reports it and earns the XP.</summary>
    /// <returns>True when it is bought. What the building itself becomes is up to the caller.</returns>
    public static bool Make(in PurchaseTerms terms)
    {
        var player = PlayerDataManager.instance;
        var ui = UIController.instance;
        if (player.playerData.playerLevel < terms.Level)
        {
            GameManager.instance.CallFireBase(terms.TooEarlyEvent);
            ui.EnablePopupNotification(terms.TooEarly, PopupSeconds, terms.Level);
            return false;
        }

        if (player.playerData.playerCash < terms.Price)
        {
            GameManager.instance.CallFireBase(terms.NoCashEvent);
            ui.EnableNoCashPanel();
            return false;
        }

        player.ChangeCash(-terms.Price);
        if (terms.Sound is { } sound)
        {
            SoundController.instance.OnPlayInteractionSound(sound);
        }

        if (terms.Bought is { } news)
        {
            ui.DisplayInstructions(news);
        }

        if (terms.BoughtEvent is { } bought)
        {
            GameManager.instance.CallFireBase(bought);
        }

        if (terms.Xp != 0)
        {
            player.EarnXP(terms.Xp);
        }

        return true;
    }
}
