using System.Globalization;

namespace Tollbridge.Game;

// A cash payment: the shopper hands over too much, and the player counts the change onto the tray.
public partial class CashCounterManager
{
    public const int ConfirmChangeKey = 10;
    private const int MostOverpaid = 79;
    private const float TrayScatter = 0.08f;
    private const float TrayLayer = 0.0012f;

    /// <summary>The register's keys from the largest note to the smallest coin, in the order of the HUD's buttons.</summary>
    public ExchangeCurrency[] exchangedCurrencies = [];
    public SceneObject moneyTreyPos = null!;
    public Label cashBillingTotalBillText = null!;
    public Label amountGivenByCustomer = null!;
    public Label totalChangeRequiredByCustomer = null!;
    public Label totalChangeGiventoCustomer = null!;

    /// <summary>Says in a word what the colour of the change given says: exact, not enough or too much.</summary>
    public Label? changeStateText;
    public Color exactChangeColor = Color.White;
    public Color wrongChangeColor = Color.White;

    /// <summary>The change on the tray, in the order it was given.</summary>
    public List<Changegiven> ChangeList = [];
    public double customerGivenAmount;

    public double changeRequired => customerGivenAmount - totalBill;

    public double changeGiven => ChangeList.Sum(change => Cents(change.changevalud)) / 100.0;

    /// <summary>Negative when too much was given. Counted in whole cents, so that no rounding lets a cent slip by.</summary>
    private int CentsOwed => (int)(Math.Round(changeRequired * 100) - Math.Round(changeGiven * 100));

    public void SetCashBillingValues()
    {
        customerGivenAmount = Math.Truncate(totalBill) + Chance.Range(1, MostOverpaid + 1);
        ShowMoney(cashBillingTotalBillText, totalBill);
        ShowMoney(amountGivenByCustomer, customerGivenAmount);
        ShowMoney(totalChangeRequiredByCustomer, changeRequired);
        OnResetExchangeCurrency();
    }

    /// <summary>Gives one note or coin.</summary>
    public void CreateCash(int index)
    {
        if (exchangedCurrencies.ElementAtOrDefault(index) is not { } key)
        {
            Log.Info("Invalid Exchange Currency Selected");
            return;
        }

        SceneObject money = key.spawnNote.Create(key.spawnPosition.Position, key.spawnPosition.Rotation);
        Vector3 onPile = Scatter(moneyTreyPos, TrayScatter) + Vector3.Up * TrayLayer * ChangeList.Count;
        money.Require<Animatecurrancy>().setCurrenDestination(CurrancyMove.MovetoTry, onPile);
        ChangeList.Add(new Changegiven(key.currencyValue, key.isCent, money));
        ShowChangeGiven();
        SoundController.instance.OnPlayInteractionSound(key.currencySound);
        PointAtNextKey(CheckoutLesson.CashTask);
    }

    /// <summary>Takes back the last note or coin.</summary>
    public void RollBackCurrancy()
    {
        if (ChangeList.Count == 0)
        {
            return;
        }

        Animatecurrancy money = ChangeList[^1].model.Require<Animatecurrancy>();
        money.setCurrenDestination(CurrancyMove.MovetoBox, money.moneyBoxPos);
        ChangeList.RemoveAt(ChangeList.Count - 1);
        ShowChangeGiven();
    }

    public void OnResetExchangeCurrency()
    {
        ChangeList.ForEach(change => change.model.Destroy());
        ChangeList.Clear();
        ShowChangeGiven();
    }

    public void OnConfirmChange()
    {
        if (cashCounterState != CashCounter.CashBilling || Shopper.Live() is not { } shopper)
        {
            return;
        }

        if (CentsOwed == 0)
        {
            CloseSale(byCashier: false);
            GameManager.instance.CallFireBase("CashCusSrvd");
            if (CheckoutLesson.Finish(CheckoutLesson.CashTask, "CashPaymentEntered"))
            {
                GameTutorialManager.instance.SetAreaTutorialToShow("GasStation");
            }

            return;
        }

        GameManager.instance.CallFireBase("InvldCshEntr");
        shopper.OnWrongCheckout(this);
        double gap = Math.Abs(CentsOwed) / 100.0;
        if (gap < 1)
        {
            Hud.DisplayInstructions("{0} in coins/cents still missing", Format(gap, "0.0#"));
            Hud.AnimateCentsContainer();
        }
        else
        {
            Hud.DisplayInstructions("Invalid Change Amount!");
        }
    }

    /// <summary>The largest note or coin that still fits, or the confirm key when nothing more is owed.</summary>
    public int ExpectedCashKey()
    {
        int owed = CentsOwed;
        int key = Array.FindIndex(exchangedCurrencies, money => Cents(money.currencyValue) <= owed);
        return key < 0 ? ConfirmChangeKey : key;
    }

    private void ShowChangeGiven()
    {
        int owed = CentsOwed;
        ShowMoney(totalChangeGiventoCustomer, changeGiven);
        totalChangeGiventoCustomer.Color = owed == 0 ? exactChangeColor : wrongChangeColor;
        if (changeStateText.Live() is { } state)
        {
            L10n.Set(state, owed == 0 ? "Exact" : owed > 0 ? "Not enough" : "Too much");
            state.Color = totalChangeGiventoCustomer.Color;
        }
    }

    private static void ShowMoney(Label label, double amount) => L10n.SetRaw(label, $"${Format(amount, "0.00")}");

    private static int Cents(string value) => (int)(decimal.Parse(value, CultureInfo.InvariantCulture) * 100);
}
