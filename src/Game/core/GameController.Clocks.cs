namespace Tollbridge.Game;

// The time of day, the countdown to the next interstitial, and the play-time report.
public sealed partial class GameController
{
    private const int AdWarningSeconds = 5;
    private const float PlayTimeReportInterval = 240;

    /// <summary>Real minutes that one day on the ranch lasts.</summary>
    public int dayCycleMinutes = 4;
    public float adsTimer;

    private float firebaseTimer;
    private int firebaseQuarter;

    public void ResetAdsTimer()
    {
        adsTimer = 0;
        UIController.instance.UpdateAdsTimer(-1);
    }

    private void AdvanceDayClock()
    {
        gameData.currentTime += Time.Delta;
        if (gameData.currentTime > dayCycleMinutes * 60)
        {
            gameData.currentDay++;
            gameData.currentTime = 0;
        }

        UIController.instance.UpdateGameTime(gameData.currentTime, gameData.currentDay);
    }

    private void CountDownToInterstitial()
    {
        int secondsLeft = (int)MathF.Ceiling(GameManager.instance.inGameAdsTimer - adsTimer);
        bool isImminent = secondsLeft <= AdWarningSeconds;

        // The warning never runs out on nothing: it waits, unseen, until an ad is ready.
        if (isImminent && !AdsMediationManager.instance.CanShowInterstitial())
        {
            UIController.instance.UpdateAdsTimer(-1);
            return;
        }

        adsTimer += Time.Delta;
        UIController.instance.UpdateAdsTimer(isImminent ? secondsLeft : -1);
        if (secondsLeft <= 0)
        {
            AdsMediationManager.instance.ShowInterstitial();
            adsTimer = 0;
        }
    }

    private void ReportPlayTime()
    {
        firebaseTimer += Time.Delta;
        if (firebaseTimer >= PlayTimeReportInterval)
        {
            firebaseTimer = 0;
            GameManager.instance.CallFireBase("Q_" + ++firebaseQuarter);
        }
    }
}
