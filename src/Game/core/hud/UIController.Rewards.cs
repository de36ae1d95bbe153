/*
 * Offers rewards for watching ads: hiring staff, vehicles, the money box, getting stolen money
 * back and the thief buster; it also shows a refund notice. For hiring, vehicles and the money
 * box, the caller passes a success and a failure action when opening the panel, and the ad's
 * result later invokes the stored one. The theft and thief buster offers store no action and call
 * their manager directly. All but hiring go through WatchWhenOnline, which shows the no-internet
 * panel in place of an ad when there is no connection.
 */
namespace Tollbridge.Game;

// The panels that offer something for watching an ad, and the refund notice.
public sealed partial class UIController
{
    public SceneObject hiringRvPanel = null!;
    public Label hiringHeadingText = null!;
    public Label hiringTimeText = null!;
    public Label rvCountText = null!;
    public SceneObject vehicleRVPanel = null!;
    public Label vehicleRVPanelHeadingText = null!;
    public Label vehicleBenifit = null!;
    public Picture vehicleIcon = null!;
    public Label totalRVNeededVehicleText = null!;
    public SceneObject moneyBoxPanel = null!;
    public SceneObject recoverTheftMoneyBtn = null!;
    public SceneObject thiefBusterBtn = null!;
    public SceneObject turnInternetOnPanel = null!;
    public SceneObject existingUserUpdateRewardPanel = null!;
    public Label existinUserUpdateRewardText = null!;

    private Action? successRv;
    private Action? failRV;

    // The vehicle and the money box share these: the panel opened last owns them.
    private Action? successRvMonetization;
    private Action? failRVMonetization;
    /// <summary>
    /// Holds the refund between EnableExistingUserUpdatePanel, which shows it, and
    /// CloseExistingUpdatePanel, which pays it.
    /// </summary>
    private int updatePrice;

    public void EnableHiringPanel(EmployeeType type, string name, float time, int rvCount, Action? successAction, Action? failure)
    {
        (successRv, failRV) = (successAction, failure);
        // The actions are already stored by now, so a store restocker gets no panel but can still
        // be served by an ad result.
        if (type == EmployeeType.StoreRestocker)
        {
            return;
        }

        // An empty name falls back to the name of the employee type's enum member.
        L10n.Set(hiringHeadingText, "Hire A {0}", L10n.Label(name == "" ? type.ToString() : name));
        // The hours are padded to two digits: with dayCycleMinutes at 20 and a time of 0.25,
        // ClockHours gives 5 and the label reads 05:00h.
        L10n.Set(hiringTimeText, "{0}:00h", $"{ClockHours(time):00}");
        L10n.SetRaw(rvCountText, $"{rvCount}");
        hiringRvPanel.Active = true;
    }

    /// <summary>
    /// Hiring asks the ad manager without going through WatchWhenOnline, so a failure is answered
    /// by OnFailHiringRV and not by the no-internet panel.
    /// </summary>
    public void OnPressHiringRV() => AdsMediationManager.instance.ShowRewardedVideo(OnSuccessHiringRV, OnFailHiringRV, "hiring");

    public void OnSuccessHiringRV(string msg)
    {
        // The panel closes before the action runs, so an action that opens it again, for a further
        // ad, is not undone.
        OnCloseHiringRV();
        successRv?.Invoke();
    }

    public void OnFailHiringRV(string msg)
    {
        OnCloseHiringRV();
        failRV?.Invoke();
        DisplayInstructions(msg);
    }

    public void OnCloseHiringRV() => hiringRvPanel.Active = false;

    public void EnableMonetizationRVPanel(
        string vehicleName, Sprite? icon, VehicleType vechicleType, float time, int rvCount, Action? successAction, Action? failure, int required)
    {
        // A request that comes while the panel is up is dropped whole, its actions included, so
        // the offer on screen keeps its own.
        if (vehicleRVPanel.Active)
        {
            return;
        }

        L10n.Set(vehicleRVPanelHeadingText, "ACQUIRE A {0}", L10n.Label(vehicleName));
        if (vechicleType == VehicleType.Trolly)
        {
            L10n.Set(vehicleBenifit, "<b>Watch 2 ADS</b>\n (Use for session!)");
        }
        else if (vechicleType == VehicleType.HoverBoard)
        {
            // Hours of the game's clock are minutes of play, so the figure can be shown as
            // minutes: dayCycleMinutes at 20 and a time of 0.5 read as 10 Minutes.
            L10n.Set(vehicleBenifit, "<b>+50% Speed</b>\n (For {0} Minutes)", ClockHours(time));
        }

        vehicleIcon.Sprite = icon;
        L10n.SetRaw(totalRVNeededVehicleText, $"{required}");
        vehicleRVPanel.Active = true;
        (successRvMonetization, failRVMonetization) = (successAction, failure);
    }

    /// <summary>
    /// Changes only what is seen. The stored actions stay, so an ad result that arrives after the
    /// panel was hidden still reaches them.
    /// </summary>
    public void ShowVehicleRVPanel(bool status) => vehicleRVPanel.Active = status;

    public void offHoverPanel() => ShowVehicleRVPanel(false);

    public void OnPressWatchRVMonetization() =>
        WatchWhenOnline("watchhoverboardad", "hoverboard", OnSuccessMonetizationRV, OnFailMonetizationRV, "Clickhoverbox_no_net");

    public void OnSuccessMonetizationRV(string msg)
    {
        Report("hoverboardadacquired");
        // The panel is left as it is here, whereas the money box closes its own before invoking
        // the action.
        successRvMonetization?.Invoke();
    }

    public void OnFailMonetizationRV(string msg)
    {
        Report("hoverboardnoad");
        failRVMonetization?.Invoke();
        DisplayInstructions(msg);
    }

    public void EnableMoneyBoxPanel(int amount, int rvCount, Action? successAction, Action? failure)
    {
        moneyBoxPanel.Active = true;
        (successRvMonetization, failRVMonetization) = (successAction, failure);
    }

    public void ShowMoneyBoxRVPanel(bool status) => moneyBoxPanel.Active = status;

    public void OnCloseRVMoneyBox() => ShowMoneyBoxRVPanel(false);

    public void OnPressWatchRVMoneyBox() =>
        WatchWhenOnline("ClickMoneybox", "money_box", OnSuccessRVMoneyBox, OnFailRVMoneyBox, "ClickMoneybox_no_net");

    public void OnSuccessRVMoneyBox(string msg)
    {
        Report("moneyboxcashcollected");
        // Closed first, so that whatever the action opens stays open.
        OnCloseRVMoneyBox();
        successRvMonetization?.Invoke();
    }

    public void OnFailRVMoneyBox(string msg)
    {
        Report("failmoneyboxnoAd");
        OnCloseRVMoneyBox();
        failRVMonetization?.Invoke();
        DisplayInstructions(msg);
    }

    public void OnPressTheftMoneyRecoverRVMonetization() => WatchWhenOnline(
        "watchtheftmoneyrecoverad",
        "theft_money_recover",
        OnSuccessMonetizationRVTheftMoneyRecover,
        OnFailMonetizationRVTheftMoneyRecover,
        "Clicktheftmoneyrecover_no_net");

    public void OnSuccessMonetizationRVTheftMoneyRecover(string msg)
    {
        recoverTheftMoneyBtn.Active = false;
        // Without a live manager the call is skipped, but the button is still hidden and the event
        // still reported.
        TheifManager.instance.Live()?.TheftMoneyRecoverSuccess();
        Report("theftmoneyrecovered");
    }

    public void OnFailMonetizationRVTheftMoneyRecover(string msg)
    {
        // The button is not hidden on failure, so the offer can be tried again.
        Report("theftmoneyrecoverfailed");
        DisplayInstructions(msg);
    }

    public void OnPressThiefBusterRVMonetization() => WatchWhenOnline(
        "watchthiefbbusterad", "thief_buster", OnSuccessMonetizationRVTheifBuster, OnFailMonetizationRVThiefBuster, "Clicthiefbuster_no_net");

    public void OnSuccessMonetizationRVTheifBuster(string msg)
    {
        thiefBusterBtn.Active = false;
        // As with the stolen money, a missing manager skips only the reward call.
        SecurityGuardManager.instance.Live()?.ThiefBusterRewardSuccess();
        Report("theifbusteraquired");
    }

    public void OnFailMonetizationRVThiefBuster(string msg)
    {
        Report("theifbusteraquirfailed");
        DisplayInstructions(msg);
    }

    public void OpenNoNetPanel() => turnInternetOnPanel.Active = true;

    public void CloseNoNetPanel() => turnInternetOnPanel.Active = false;

    public void OpenOSInternetSettings() => Links.OpenNetworkSettings();

    public void EnableExistingUserUpdatePanel(int reward)
    {
        updatePrice = reward;
        existingUserUpdateRewardPanel.Active = true;
        L10n.Set(existinUserUpdateRewardText, "${0} REFUNDED", reward);
        Report("ExsRwdPnlDsply");
    }

    public void CloseExistingUpdatePanel()
    {
        existingUserUpdateRewardPanel.Active = false;
        // The refund is paid when the notice is closed, not when it appears.
        UpdateCurrency(updatePrice);
        Report("ExsRwdPnlClsd");
    }

    /// <summary>So many days in hours of the game's clock, which are minutes of play.</summary>
    private static int ClockHours(float days) => (int)(GameController.instance.dayCycleMinutes * days);

    private void WatchWhenOnline(
        string requestEvent,
        string placement,
        AdsMediationManager.RewardedVieoResponse success,
        AdsMediationManager.RewardedVieoResponse failure,
        string offlineEvent)
    {
        // Each press reports one of the two events. Offline, neither callback is called, so
        // actions stored for the offer stay untouched.
        if (InternetConnectivity.instance.InterNetAvailable)
        {
            Report(requestEvent);
            AdsMediationManager.instance.ShowRewardedVideo(success, failure, placement);
        }
        else
        {
            Report(offlineEvent);
            OpenNoNetPanel();
        }
    }
}
