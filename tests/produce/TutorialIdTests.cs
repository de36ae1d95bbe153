/*
 * Checks that three steps known only to the produce stations are foreign to the ranch's tutorial.
 * They are looked for among its areas, tasks and steps, then reported, and the tutorial's progress
 * must read the same before and after. Last, the tutorial is marked complete as a whole, which
 * makes even these unknown steps count as done.
 */
namespace Tollbridge.Tests.Produce;

/// <summary>The steps that only the produce stations report are none of the ranch's tutorial.</summary>
public sealed class TutorialIdTests
{
    private static readonly (string Area, string Task, string Step)[] ProduceSteps =
    [
        ("Bank_Item", "B1Place_Products_0_0", "B1_W8_Process"),
        ("Order_Tut_Item", "B1Place_Products_1_0", "B1PlaceIns_Products_1_0"),
        ("Order_Tut_Item", "B1Place_Products_3_0", "B1PlaceIns_Products_3_0"),
    ];

    [Fact]
    public void TheRanchsTutorialNeitherHasNorHearsTheProduceSteps()
    {
        using var game = new Playtest(tutorial: true);
        var tutorial = GameTutorialManager.instance;
        // Writes every step with its state into one string, so that a change to any step shows in
        // a single comparison.
        string Progress() => string.Join(",", tutorial.tutorialAreas.SelectMany(area => area.tutorialTasks)
            .SelectMany(task => task.subTasks.Select(step => $"{task.taskId}/{step.subTaskId}={step.subTaskComplete}")));

        var steps = tutorial.tutorialAreas.SelectMany(area => area.tutorialTasks.SelectMany(task =>
            task.subTasks.Select(step => (area.areadId, task.taskId, step.subTaskId))));
        Assert.Empty(steps.Intersect(ProduceSteps));
        var before = Progress();
        foreach (var (area, task, step) in ProduceSteps)
        {
            Tutorial.Report(area, task, step);
        }

        Assert.Equal(before, Progress());
        Assert.False(Tutorial.IsComplete("Order_Tut_Item"));

        tutorial.isTutorialComplete = true;
        Assert.All(ProduceSteps, step => Assert.True(Tutorial.IsComplete(step.Area, step.Task, step.Step)));
    }
}
