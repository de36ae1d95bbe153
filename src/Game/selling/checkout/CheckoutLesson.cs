namespace Tollbridge.Game;

/// <summary>The store's part of the tutorial, which teaches a card payment first and then a cash payment.</summary>
public static class CheckoutLesson
{
    public const string Area = "SuperStore";
    public const string CardTask = "CardCustomerServe";
    public const string CashTask = "CashCustomerServe";

    /// <summary>The payment that is being taught now, if any.</summary>
    public static PaymentMethod? Payment =>
        IsOpen("StoreComplete") ? null
        : IsOpen(CardTask) ? PaymentMethod.Card
        : IsOpen(CashTask) ? PaymentMethod.Cash
        : null;

    public static bool IsOpen(string task) => !Tutorial.IsComplete(Area, task);

    /// <summary>Reports the step of whichever payment is being taught.</summary>
    public static void Report(string cardStep, string cashStep)
    {
        if (Payment is { } payment)
        {
            Tutorial.Report(Area, payment == PaymentMethod.Card ? CardTask : CashTask, payment == PaymentMethod.Card ? cardStep : cashStep);
        }
    }

    /// <summary>Reports a task's last step and closes the task, whatever was skipped. False when it was closed already.</summary>
    public static bool Finish(string task, string lastStep)
    {
        if (!IsOpen(task))
        {
            return false;
        }

        Tutorial.Report(Area, task, lastStep);
        GameTutorialManager.instance.SetSubTaskToComplete(Area, task, true);
        return true;
    }
}
