/*
 * Swaps the running game's tutorial for a finished area per id in done, followed by one open
 * lesson built from the given task and step ids, and makes that lesson current, so a test can
 * start the tutorial at a known point.
 */
namespace Tollbridge.Tests;

/// <summary>Gives a running game a small tutorial in place of its own.</summary>
public static class Lessons
{
    public static void Teach(string area, string[] done, params (string Task, string[] Steps)[] tasks)
    {
        var lesson = new AreaTutorials
        {
            areadId = area,
            canShowAreaTutorial = true,
            tutorialTasks = [.. tasks.Select(task => new TutorialTask { taskId = task.Task, subTasks = [.. task.Steps.Select(Step)] })],
        };
        GameTutorialManager tutorial = GameTutorialManager.instance;
        tutorial.tutorialAreas = [.. done.Select(id => new AreaTutorials { areadId = id, areaTutorialComplete = true }), lesson];
        tutorial.isTutorialComplete = false;
        tutorial.currentArea = lesson;
    }

    private static TutorialSubTask Step(string id) => new() { subTaskId = id };
}
