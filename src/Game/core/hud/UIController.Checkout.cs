/*
 * Switches the HUD between walking and checkout, and passes the payment buttons on to ShopManager.
 * Each button handler goes through AtCounter, which adds the id of the player's counter and drops
 * the press when the player is not around the shop. The cash and card panels share ShowPayment,
 * which ties the leave button to them.
 */
namespace Tollbridge.Game;

// The HUD of the shop's checkout. Its buttons go to the counter that the player stands at.
public sealed partial class UIController
{
    /// <summary>The HUD while walking.</summary>
    public SceneObject fpsModePanel = null!;

    /// <summary>The HUD at a checkout.</summary>
    public SceneObject counterModePanel = null!;
    public SceneObject cashBillingPanel = null!;
    public SceneObject cardBillingPanel = null!;
    public SceneObject leaveCounterBtn = null!;
    public UiRect[] cashPaymentBtns = [];
    public UiRect[] cardPaymentBtns = [];

    public void EnableCounterPanel(bool enable)
    {
        fpsModePanel.Active = !enable;
        GameObjectiveUIManager.instance?.EnableObjectivesContainer(!enable);
        counterModePanel.Active = enable;
    }

    /// <summary>
    /// Unlike EnableCounterPanel, this also switches the cash and Blitz displays, and leaves the
    /// checkout panel and the objectives as they are.
    /// </summary>
    public void EnableFPSPanel(bool enable)
    {
        fpsModePanel.Active = enable;
        EnableCashContainers(enable);
    }

    public void EnableCashContainers(bool enable) => ContainerOf(CashText).Active = ContainerOf(BlitzText).Active = enable;

    public void EnableCashExchangePanel(bool enable) => ShowPayment(cashBillingPanel, centAnimationRef, enable);

    public void EnableCardPanel(bool enable) => ShowPayment(cardBillingPanel, cardAnimationRef, enable);

    public void ResetCounterPanel()
    {
        leaveCounterBtn.Active = true;
        cashBillingPanel.Active = cardBillingPanel.Active = false;
    }

    /// <summary>
    /// Null when the index is negative or past the end.
    /// </summary>
    public UiRect? GetCashBtnByIndex(int index) => cashPaymentBtns.ElementAtOrDefault(index);

    public UiRect? GetCardBtnByIndex(int index) => cardPaymentBtns.ElementAtOrDefault(index);

    public void OnCardBtnPressed(string val)
    {
        AtCounter(counter => ShopManager.instance.OnInteractionWithCardSwipeMachine(counter, val));
        Haptics.Light();
    }

    public void OnExchangeCurrencyPressed(int index)
    {
        AtCounter(counter => ShopManager.instance.CreateCash(counter, index));
        Haptics.Light();
    }

    public void OnResetExchangeCurrency()
    {
        AtCounter(ShopManager.instance.OnResetExchangeCurrency);
        PlayClick();
    }

    public void OnUndoExchangeCash()
    {
        AtCounter(ShopManager.instance.RollBackCurrancy);
        PlayClick();
    }

    public void OnConfirmCash()
    {
        AtCounter(ShopManager.instance.OnConfirmChange);
        PlayClick();
    }

    public void OnLeaveCounter() => AtCounter(ShopManager.instance.LeaveCashCounter);

    /// <summary>
    /// The counter id is read at the moment of the press. Callers play their click or haptic even
    /// when the press is dropped.
    /// </summary>
    private static void AtCounter(Action<int> act)
    {
        if (ShopManager.instance.isAroundShop)
        {
            act(ShopManager.instance.playerAtCounterId);
        }
    }

    /// <summary>
    /// The leave button is hidden while a payment panel is open and returns when it closes. The
    /// hint is switched off both ways, so whoever wants it must show it after this call.
    /// </summary>
    private void ShowPayment(SceneObject panel, SceneObject hint, bool enable)
    {
        panel.Active = enable;
        leaveCounterBtn.Active = !enable;
        hint.Active = false;
    }
}
