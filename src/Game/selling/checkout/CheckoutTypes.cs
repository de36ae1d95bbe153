namespace Tollbridge.Game;

/// <summary>How far a sale has got.</summary>
public enum CashCounter
{
    CollectingItem,
    PaymentMode,
    CashBilling,
    CardBilling,
}

public enum PaymentMethod
{
    Cash,
    Card,
}

/// <summary>One key of the cash register: a note or a coin.</summary>
public class ExchangeCurrency
{
    /// <summary>The value as text, such as "50" or "0.25".</summary>
    public string currencyValue = "";
    public SceneObject spawnPosition = null!;

    /// <summary>Carries an <see cref="Animatecurrancy"/>.</summary>
    public Template spawnNote = null!;
    public bool isCent;
    public Sound? currencySound;
}

/// <summary>A note or coin that lies on the tray as change.</summary>
public record Changegiven(string changevalud, bool isCent, SceneObject model);
