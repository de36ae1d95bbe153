/*
 * Carries tutorial progress from one session to the next. InitializeTutorial registers
 * SaveTutorialData with the game controller, sets each area's starting visibility, then lays the
 * saved progress over it or, without a save, judges from XP and cash whether to skip the tutorial.
 * Only whole tasks are stored, not steps, so a half-done task starts again from its first step.
 */
namespace Tollbridge.Game;

// Which areas and tasks are done, from one start to the next.
public sealed partial class GameTutorialManager
{
    public const string SaveName = "TutorialData";
    private const int Build = 2;

    /// <summary>No new player has this little cash.</summary>
    private const int MostCashOfAVeteran = 6999;

    public bool isDataInitialized;

    public Steps InitializeTutorial()
    {
        HideSubTask();
        GameController.instance.AddSavingAction(SaveTutorialData);
        foreach (var area in tutorialAreas)
        {
            area.canShowAreaTutorial = !area.isActionDependentTutorial;
        }

        var player = PlayerDataManager.instance.playerData;
        if (SerializationManager.LoadFile<TutorialSavable>(SaveName) is { } saved)
        {
            // Areas pair by position, not by areaId, and Zip stops at the shorter list, so the
            // order of tutorialAreas must stay stable between saves.
            foreach (var (area, progress) in tutorialAreas.Zip(saved.areas))
            {
                Restore(area, progress);
            }
        }
        else if (player.playerXP > 0 || player.playerCash <= MostCashOfAVeteran)
        {
            // Without a save, any XP or cash of 6999 or less skips the tutorial; 7000 with no XP
            // starts it.
            isTutorialComplete = true;
            SetTutorialAreasToComplete(tutorialAreas.Length);
        }

        yield return Wait.Frame;
        isDataInitialized = true;
        GameController.instance.gameData.tutorialBuild = Build;
    }

    public void SaveTutorialData()
    {
        // A save before loading ends would write the starting state over the stored progress.
        if (isDataInitialized)
        {
            SerializationManager.Save(new TutorialSavable { tutorialBuildIndex = Build, areas = [.. tutorialAreas.Select(ProgressOf)] }, SaveName);
        }
    }

    private static TutorialSavableArea ProgressOf(AreaTutorials area) => new()
    {
        areaId = area.areadId,
        isTutorialCompleted = area.areaTutorialComplete,
        canShowAreaTutorial = area.canShowAreaTutorial || !area.isActionDependentTutorial,
        taskIds = [.. area.tutorialTasks.Where(task => task.taskComplete).Select(task => task.taskId)],
    };

    private static void Restore(AreaTutorials area, TutorialSavableArea progress)
    {
        area.areaTutorialComplete = progress.isTutorialCompleted;
        // A saved false cannot close an area that needs no action to show.
        area.canShowAreaTutorial |= progress.canShowAreaTutorial;
        foreach (string taskId in progress.taskIds)
        {
            FindTask(area, taskId)?.taskComplete = true;
        }
    }
}
