/*
 * Leads the player through a fixed list of steps, with one step's guides and text on show at a
 * time. The first frame restores instructionCounter from the preferences and shows that step;
 * OnCompleteTutorialTask then hides it, stores the advanced counter and shows the next, until the
 * end of the list clears the panel.
 */
namespace Tollbridge.Game;

/// <summary>One step of the linear tutorial.</summary>
public sealed class TutorialTasks
{
    /// <summary>Holds the step's guides.</summary>
    public SceneObject tutorialObjects = null!;
    public string taskText = "";
}

/// <summary>An older tutorial, a fixed list of steps done strictly in order. The ranch uses <see cref="GameTutorialManager"/>.</summary>
public sealed class TutorialManager : Component
{
    private const string ProgressKey = "completeIndex";

    public static TutorialManager instance = null!;

    public int instructionCounter;
    public TutorialTasks[] tutorial = [];

    /// <summary>The steps for a store that puts purchases straight into the player's hand.</summary>
    public TutorialTasks[] variantBTutorial = [];

    private int firebaseQuarter;

    /// <summary>
    /// The delivery mode is read on every access while instructionCounter is shared, so a change of
    /// mode keeps the position but switches the list.
    /// </summary>
    private TutorialTasks[] Tasks => GameManager.instance.selectedDeliveryMode == 0 ? tutorial : variantBTutorial;

    public void StartTutorial()
    {
        instructionCounter = Preferences.Number(ProgressKey, 0);
        ShowCurrentStep();
    }

    public void OnCompleteTutorialTask(int index)
    {
        // Only the step on show can be completed, so a repeated or early report changes nothing.
        if (index != instructionCounter || index >= Tasks.Length)
        {
            return;
        }

        Tasks[index].tutorialObjects.Active = false;
        // Stores the index of the next step, so a restart resumes after the one just done.
        Preferences.Set(ProgressKey, ++instructionCounter);
        GameManager.instance.CallFireBase("TutInsPress_" + instructionCounter);
        FirePercentEvent();
        ShowCurrentStep();
    }

    public void FirePercentEvent()
    {
        // Integer division rounds down: with 10 steps, 3 done gives 12 / 10 = 1, reported as 25,
        // and 10 done gives 4, reported as 100. With only 3 steps the results are 1, 2 and 4, so
        // 75 is passed over.
        int quarter = 4 * instructionCounter / Tasks.Length;
        if (quarter > firebaseQuarter)
        {
            firebaseQuarter = quarter;
            GameManager.instance.CallFireBase("TutWatch_" + quarter * 25);
        }
    }

    public void OnFinishTutorial() => UIController.instance.UpdateTutorialPanel("");

    public void InstructionPopActive()
    {
        if (Preferences.Number("Tutorial", 0) == 0 && instructionCounter < Tasks.Length)
        {
            Tasks[instructionCounter].tutorialObjects.Active = false;
        }
    }

    public void TurnOffFootSteps() => Preferences.Set("toolFootStep", 1);

    protected override void OnCreated()
    {
        // A second manager destroys its own object, and the first stays the instance.
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
    }

    protected override void OnFirstFrame() => StartTutorial();

    private void ShowCurrentStep()
    {
        if (instructionCounter >= Tasks.Length)
        {
            OnFinishTutorial();
            return;
        }

        var step = Tasks[instructionCounter];
        step.tutorialObjects.Active = true;
        step.tutorialObjects.Get<Animator>()?.Enabled = true;
        UIController.instance.UpdateTutorialPanel(step.taskText);
    }
}
