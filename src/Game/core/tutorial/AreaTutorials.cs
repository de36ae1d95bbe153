namespace Tollbridge.Game;

/// <summary>One chapter of the guided tutorial.</summary>
public class AreaTutorials
{
    /// <summary>The key of every gate and progress call.</summary>
    public string areadId = "";
    public string tutorialHeading = "";
    public bool areaTutorialComplete;

    /// <summary>The area may become the current one.</summary>
    public bool canShowAreaTutorial;

    /// <summary>The area waits for <see cref="GameTutorialManager.SetAreaTutorialToShow"/>.</summary>
    public bool isActionDependentTutorial;
    public List<TutorialTask> tutorialTasks = [];

    /// <summary>Said when this area is the one that ends the tutorial, instead of the manager's own farewell.</summary>
    public string? farewell;

    /// <summary>
    /// What the arrow and the trail go on to show once this area has ended the tutorial, asked again and again until it answers none:
    /// what its last step started may still be on its way.
    /// </summary>
    public Func<SceneObject?>? afterwards;
}

/// <summary>A run of steps that is saved as a whole: after a restart an unfinished task starts over.</summary>
public class TutorialTask
{
    public string taskId = "";
    public string taskHeading = "";
    public bool taskComplete;
    public List<TutorialSubTask> subTasks = [];
}

/// <summary>One step: what completes it, and how it is shown.</summary>
public class TutorialSubTask
{
    public string subTaskId = "";

    /// <summary>The action that completes the step through <see cref="GameTutorialManager.OnActionBtnPressed"/>.</summary>
    public string actionBtnId = "";

    /// <summary>The text of the instruction box.</summary>
    public string taskInstruction = "";
    public string questHeading = "Tutorial";

    /// <summary>The text of the HUD's quest banner.</summary>
    public string questInstruction = "";
    public string overlayTapInstruction = "Tap To Continue";
    public bool subTaskComplete;

    /// <summary>Shows the arrow above <see cref="taskTarget"/>.</summary>
    public bool displayNavigationToTarget;

    /// <summary>Blocks everything but <see cref="btnToBeCutOut"/>.</summary>
    public bool displayUIOverlayScreen;

    /// <summary>A click anywhere completes the step.</summary>
    public bool enableScreenTap;

    /// <summary>Darkens the overlay; without it the overlay blocks unseen.</summary>
    public bool fadeOverlayScreen;
    public bool displayOverlayInstruction;
    public bool updateQuestInstruction;
    public bool displayQuestOnTop = true;
    public bool displayHandAnim;

    /// <summary>The hand taps instead of pointing.</summary>
    public bool isTapPressedAnim;

    public bool delayCutOut;
    public bool delayNavigate;

    /// <summary>"Store_" and a category, with a sub-category and an item if wanted: a store button to find when the step shows.</summary>
    public string dynamicBtnId = "";

    /// <summary>"Box_" or "Item_" and a catalogue identity: a world object to find when the step shows.</summary>
    public string dynamicItemId = "";

    /// <summary>Asked again and again while the step shows, when the way on depends on what the player does meanwhile.</summary>
    public Func<TutorialLead>? findLead;
    public SceneObject? taskTarget;
    public SceneObject? btnToBeCutOut;

    /// <summary>This and <see cref="subTaskObject"/> are shown while the step is.</summary>
    public SceneObject? subTaskUIObject;
    public SceneObject? subTaskObject;

    /// <summary>Draws a line on the ground to <see cref="objectiveTarget"/>, or without one to the arrow.</summary>
    public bool isDrawPath;
    public SceneObject? objectiveTarget;
}

/// <summary>
/// Where the arrow should stand just now and, if the step's own instruction does not fit, what the banner should say. A step that
/// goes through a screen, such as the store, may point the hand at the button to press next instead.
/// </summary>
public readonly record struct TutorialLead(SceneObject? Target, string? Instruction = null, SceneObject? Button = null);
