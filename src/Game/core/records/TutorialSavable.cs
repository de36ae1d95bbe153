namespace Tollbridge.Game;

/// <summary>The tutorial's progress, saved as "TutorialData". Areas are matched by position, not by id.</summary>
[Serializable]
public class TutorialSavable
{
    public int tutorialBuildIndex;
    public List<TutorialSavableArea> areas = [];
}

/// <summary>One area's progress. Steps are not saved: an unfinished task starts over.</summary>
[Serializable]
public class TutorialSavableArea
{
    public string areaId = "";
    public bool isTutorialCompleted;
    public bool canShowAreaTutorial;

    /// <summary>The tasks that are complete.</summary>
    public List<string> taskIds = [];
}
