namespace Tollbridge.Game;

/// <summary>Short ways to ask and tell the tutorial, always by area, then task, then step. Without a tutorial everything is complete.</summary>
public static class Tutorial
{
    public static bool IsComplete(string area) => GameTutorialManager.instance?.IsAreaTutorialComplete(area) ?? true;

    public static bool IsComplete(string area, string task, string? step = null) =>
        GameTutorialManager.instance?.IsAreaTutorialComplete(area, task, step) ?? true;

    public static void Report(string area, string task, string step) => GameTutorialManager.instance?.OnSubTaskComplete(task, step, area);

    /// <summary>Reports a step unless it is complete already.</summary>
    public static void ReportOnce(string area, string task, string step)
    {
        if (!IsComplete(area, task, step))
        {
            Report(area, task, step);
        }
    }
}
