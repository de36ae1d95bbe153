namespace Tollbridge.Game;

// The two kinds of save, one with a toast and one silent, and what happens when the player leaves the window and comes back.
public sealed partial class GameController
{
    private const float CheckpointMinInterval = 15;

    /// <summary>Seconds of play between autosaves.</summary>
    public float autoSaveTimeInterval = 180;

    /// <summary>A save with a toast is running. It lasts until the toast has gone.</summary>
    public bool isSavingData;

    private readonly List<Action> savingActions = [];
    private Routine? periodicSave;
    private float autoSaveTimer;
    private float lastSaveRealtime = -100;
    private bool checkpointPending;
    private bool checkpointFailed;
    private bool applicationPaused;
    private bool applicationFocused = true;

    /// <summary>The player has left the window, and the game was saved as they left.</summary>
    private bool offlineSuspended;

    /// <summary>The ranch is about to be loaded again after a long absence. A save now would undo the offline progress.</summary>
    private bool offlineReloading;

    private bool CanSaveByItself => !isSavingData && !offlineSuspended && !offlineReloading;

    /// <summary>Every save runs these in the order they were added.</summary>
    public void AddSavingAction(Action action) => savingActions.Add(action);

    /// <summary>Asks for a silent save soon. Requests that follow each other closely are served by one.</summary>
    public void RequestCheckpoint() => checkpointPending = true;

    /// <summary>Saves now: silently when the player is leaving, otherwise with the toast.</summary>
    public void SaveData(bool _SavingOnLeaving)
    {
        if (!isDataInitialized || offlineReloading)
        {
            return;
        }

        if (_SavingOnLeaving)
        {
            MakeCheckpoint();
        }
        else if (!isSavingData)
        {
            isSavingData = true;
            periodicSave = Run(SavePeriodicData());
        }
    }

    /// <summary>Saves silently before the ranch is unloaded. False when leaving now would lose progress.</summary>
    public bool SaveForLeaving()
    {
        SaveData(true);
        return !checkpointFailed;
    }

    public void SaveGameData()
    {
        if (isDataInitialized)
        {
            SerializationManager.Save(gameData, SaveName);
        }
    }

    protected override void OnSuspended(bool suspended)
    {
        applicationPaused = suspended;
        EvaluateSuspension();
    }

    protected override void OnFocusChanged(bool focused)
    {
        applicationFocused = focused;
        EvaluateSuspension();
    }

    protected override void OnQuit()
    {
        if (!offlineSuspended || checkpointFailed)
        {
            SaveData(true);
        }
    }

    private void AutosaveWhenDue()
    {
        if (!CanSaveByItself)
        {
            return;
        }

        autoSaveTimer += Time.Delta;
        if (autoSaveTimer >= autoSaveTimeInterval)
        {
            autoSaveTimer = 0;
            SaveData(false);
        }
    }

    private void CheckpointWhenDue()
    {
        if (checkpointPending && CanSaveByItself && Time.RealNow - lastSaveRealtime >= CheckpointMinInterval)
        {
            SaveData(true);
        }
    }

    /// <summary>
    /// Saves whatever can be saved: one record that fails does not keep the others from the disk. They reach it as one whole, so
    /// that a crash halfway can never bring back some records from before the save and others from after it.
    /// </summary>
    private void MakeCheckpoint()
    {
        // A toast that a stopped save leaves up would say "Saving Progress!" until the next autosave, minutes later.
        if (isSavingData)
        {
            periodicSave?.Stop();
            EndPeriodicSave();
        }

        lastSaveRealtime = Time.RealNow;
        checkpointPending = false;
        bool complete = true;
        bool written = Log.Guard(() => SerializationManager.SaveWhole(() =>
        {
            complete = Log.Guard(OfflineFarmManager.InvalidateCheckpoint);
            foreach (var action in savingActions)
            {
                complete &= Log.Guard(action);
            }

            // Offline progress must never be worked out from half a save.
            if (complete)
            {
                Log.Guard(OfflineFarmManager.CaptureCheckpoint);
            }
        }));
        complete &= written;

        // Only the autosave tells the player of a failure, so a failed checkpoint brings it forward rather than putting it off.
        checkpointFailed = !complete;
        autoSaveTimer = complete ? 0 : autoSaveTimeInterval;
    }

    private Steps SavePeriodicData()
    {
        var hud = UIController.instance;
        hud.EnableSavingProgressNotification(true);
        hud.UpdateSavingProgressText("Saving Progress!", (int)SavingMsgType.InProgress);
        bool saved = Log.Guard(() => SerializationManager.SaveWhole(() =>
        {
            OfflineFarmManager.InvalidateCheckpoint();
            savingActions.ForEach(action => action());
            OfflineFarmManager.CaptureCheckpoint();
        }));

        yield return Wait.RealSeconds(0.5f);
        if (saved)
        {
            hud.UpdateSavingProgressText("Progress Saved!", (int)SavingMsgType.Completed);
        }
        else
        {
            hud.UpdateSavingProgressText("Progress Could Not Be Saved!", (int)SavingMsgType.NotSaved);
        }

        yield return Wait.RealSeconds(2);
        EndPeriodicSave();
    }

    private void EndPeriodicSave()
    {
        UIController.instance.EnableSavingProgressNotification(false);
        periodicSave = null;
        autoSaveTimer = 0;
        isSavingData = false;
    }

    private void EvaluateSuspension()
    {
        bool isAway = applicationPaused || !applicationFocused;

        // An ad taking the screen is not the player leaving. Coming back during one still counts, or saving would never resume.
        if (!isDataInitialized || offlineReloading || isAway == offlineSuspended || (isAway && AdsMediationManager.IsAdFlowActive))
        {
            return;
        }

        offlineSuspended = isAway;
        if (isAway)
        {
            SaveData(true);
        }
        else if (OfflineFarmManager.ShouldReloadAfterResume())
        {
            offlineReloading = true;
            Time.Scale = 0;
            Scene.LoadBehindLoadingScreen(Scene.CurrentIndex);
        }
    }
}
