/*
 * Sets up the run's core managers, the load-failure dialog and the level-up panel. AddCore adds
 * each manager, then gives it what it works with. The load-failure dialog calls back into the game
 * controller, so the controller is made first and receives the dialog afterwards.
 */
namespace Tollbridge.Content;

public sealed partial class Ranch
{
    private const int LoadFailedOrder = 90;

    partial void AddCore()
    {
        var run = Manager(new GameController());
        run.loadFailedPanel = LoadFailedScreen(run);
        run.Owner.Add(new GamePlaySound { gameSound = run.Owner.Add<Speaker>() });

        var items = Manager(new ItemsSavingManager());
        items.itemsSpawnPoint = items.Owner.At(RanchMap.DeliveryPoint.Position + (Vector3.Up * 0.6f));

        var refund = Manager(new TotalSpendingCalculator());
        // Nothing here adds an EmployeeManager, so the lookup is passed on as a lambda instead of
        // being run on this line.
        Wire(() => refund.departments = Find<EmployeeManager>().departments);

        // The table starts at level 1, so a level's row sits one index lower: level 3 is
        // levels[2].
        Manager(new LevelManager { levels = [.. Enumerable.Range(1, Economy.RewardedLevels).Select(LevelRow)] })
            .Owner.Add(new Speaker { Sound = UiSounds.LevelUp });
        Add(LevelUpScreen.Build());
    }

    private static LevelData LevelRow(int level)
    {
        var (cash, blitz) = Economy.LevelReward(level);
        return new LevelData { level = level, cashReward = cash, blitzReward = blitz };
    }

    private SceneObject LoadFailedScreen(GameController run)
    {
        var canvas = Widgets.ScreenCanvas("Load Failed", LoadFailedOrder);
        Add(canvas.Owner);
        var dialog = canvas.Dialog("The ranch could not be loaded", 560, icon: Icons.Warning);
        dialog.Root.Require<Picture>().Color = Theme.Ink;
        dialog.Body.Text("Your saved game has not been touched. The log file in the game's data folder says what went wrong.");
        dialog.Body.Button("Back to the menu", run.LeaveFailedLoad, icon: Icons.Home, key: Key.Enter).AlsoOn(Key.Escape);
        // The canvas joins the scene here, while the controller gets just the dialog to show.
        return dialog.Root;
    }
}
