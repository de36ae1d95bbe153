namespace Tollbridge.Content;

public sealed partial class Ranch
{
    partial void AddTutorial()
    {
        var tutorial = Manager(new GameTutorialManager());
        TutorialGuides.AddTo(tutorial, Ui.Tutorial);
        Wire(() => tutorial.navmeshPathDraw.From = Find<GameController>().gameMainCamera?.Owner);
    }
}
