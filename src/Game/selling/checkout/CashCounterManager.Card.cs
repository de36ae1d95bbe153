using System.Globalization;

namespace Tollbridge.Game;

// A card payment: the player types the bill on the keypad.
public partial class CashCounterManager
{
    public const int PointKey = 10;
    public const int OkKey = 11;
    public const int RemoveKey = 12;
    private const int LongestEntry = 7;
    private const double CardTolerance = 0.0001;

    public string cardPaymentAmount = "0";

    /// <summary>A keypad key: a digit, ".", "Remove", "Clear" or "OK".</summary>
    public void OnInteractionWithCardSwipeMachine(string input)
    {
        if (cashCounterState != CashCounter.CardBilling)
        {
            return;
        }

        SoundController.instance.OnPlayInteractionSound(Hud.uiButtonSound);
        string entry = cardPaymentAmount;
        if (input == "OK")
        {
            ConfirmCard();
        }
        else
        {
            SetCardEntry(input switch
            {
                "Clear" => "",
                "Remove" => entry[..^1],
                _ when entry == "0" => input,
                _ when entry.Length >= LongestEntry || (input == "." && entry.Contains('.')) => entry,
                _ => entry + input,
            });
        }

        // Also after an entry that is no number: it starts over, and the hand would otherwise stay on OK, which can only fail again.
        PointAtNextKey(CheckoutLesson.CardTask);
    }

    /// <summary>The next character of the bill, then the OK key, or the remove key when the full entry is wrong.</summary>
    public int ExpectedCardKey()
    {
        string bill = BillText;
        string typed = cardPaymentAmount == "0" ? "" : cardPaymentAmount;

        // The keypad drops a leading zero, so a bill below one is typed from its point.
        bill = bill.TrimStart('0');
        if (typed.Length < bill.Length)
        {
            return bill[typed.Length] == '.' ? PointKey : bill[typed.Length] - '0';
        }

        return CardGap() < CardTolerance ? OkKey : RemoveKey;
    }

    private void ConfirmCard()
    {
        if (CardGap() is not { } gap)
        {
            SetCardEntry("");
            Hud.DisplayInstructions("Some Error Occured! Please Try Again!");
            return;
        }

        if (gap < CardTolerance)
        {
            CloseSale(byCashier: false);
            SetCardEntry("");
            GameManager.instance.CallFireBase("CardCusSrvd");
            CheckoutLesson.Finish(CheckoutLesson.CardTask, "CardPaymentEntered");
            return;
        }

        GameManager.instance.CallFireBase("InvldCrdEntr");
        if (gap < 1)
        {
            Hud.DisplayInstructions("{0} in point is still missing", Format(gap, "0.0#"));
            Hud.AnimateCardDecimal();
        }
        else
        {
            Hud.DisplayInstructions("Invalid Amount Entered!");
        }

        Shopper.Live()?.OnWrongCheckout(this);
    }

    /// <summary>How far the entry is from the bill. Null when it is no number.</summary>
    private double? CardGap() =>
        double.TryParse(cardPaymentAmount, CultureInfo.InvariantCulture, out double entered) ? Math.Abs(entered - totalBill) : null;

    private void SetCardEntry(string entry)
    {
        cardPaymentAmount = entry == "" ? "0" : entry;
        Hud.UpdateCardEnteredText(cardPaymentAmount);
    }
}
