/*
 * Stages two sets of pictures: the prompts over the main menu, and the upgrades page with the
 * drone and hoverboard pickups in a running game. Both tours set the state behind a panel directly
 * and then let time pass for it to appear. Within each, later views build on the panels that
 * earlier ones left open, or close them first.
 */
namespace Tollbridge.Tools;

/// <summary>The menu's word of a newer version, in both its forms, and its offer to a returning player.</summary>
public sealed class MenuPromptsTour : ITourStop
{
    private static Checkforupdate Prompt => Checkforupdate.instance;

    public IEnumerable<TourView> Views =>
    [
        new("prompt-update-forced", game => Versions(game, "1.4", "1.5", "1.5")),
        new("prompt-update-optional", game =>
        {
            game.Relaunch();
            game.WaitForMenu();
            Versions(game, "1.5", "1.5", "1.6");
        }),
        new("prompt-welcome-back", game =>
        {
            // Closes the prompt of the view before, then stores a moment twenty minutes back,
            // which has to be in place before the check for the reward.
            Prompt.hideOptionalUpdatePanel();
            PlayerDataManager.instance.playerData.utcforwelcomebackreward = Welcomebackreward.EncodeMoment(Time.UtcNow.AddMinutes(-20));
            Welcomebackreward.instance.CheckForRewardPanel();
            game.Seconds(2.5f);
        }),
    ];

    public Playtest Start() => new(stayInMenu: true);

    /// <summary>
    /// The three numbers pick the form: 1.4 with 1.5 required forces the update, while 1.5 with 1.5
    /// required and 1.6 latest leaves it optional.
    /// </summary>
    private static void Versions(Playtest game, string current, string required, string latest)
    {
        // The quality panel may be open over a fresh menu, so it is closed first.
        if (MainMenu.instance.qualityPanel.Active)
        {
            game.Click(Driver.ButtonFor(MainMenu.instance.OnCloseQltyPnael));
        }

        (Prompt.currentVersion, Prompt.requiredVersion, Prompt.latestVersion) = (current, required, latest);
        game.Seconds(0.6f);
    }
}

/// <summary>The computer's upgrades page, which the computer does not show yet, and the cash drone's yard.</summary>
public sealed class UpgradesTour : ITourStop
{
    /// <summary>
    /// Shared by the drone's yard and the camera, which therefore move together.
    /// </summary>
    private static readonly Vector3 Yard = new(4, 0, -9);

    public IEnumerable<TourView> Views =>
    [
        new("prompt-upgrades", game =>
        {
            UIController.instance.OnPressPC();
            UIController.instance.OnPcTabPressed(UIController.UpgradesTab);
            // Lets the page come up before one of its buttons is clicked.
            game.Frames();
            game.Click(UpgradesUIManager.instance.upgradeCategories[0].panelRefs.storeBtn);
            game.Seconds(0.5f);
        }),
        new("prompt-upgrades-gas-station", game =>
        {
            game.Click(UpgradesUIManager.instance.upgradeCategories[1].panelRefs.storeBtn);
            game.Seconds(0.5f);
        }),
        new("pickup-drone", game =>
        {
            game.Tap(Key.Escape);
            var (root, pickups) = DroneDelivery.Yard(Yard, [new Vector3(0, 4, 0), new Vector3(3, 4, 2), new Vector3(5, 3.2f, 2)]);
            // The yard joins the scene and runs a frame before its pickups are set up and the
            // delivery starts.
            Scene.Add(root);
            game.Frames();
            pickups.InitilizeMonetizationManager();
            pickups.Run(pickups.StartDroneDelivery());
            game.Seconds(1.6f);
        }, Eye: Yard + new Vector3(-1.2f, 2.6f, 4.2f), Target: Yard + new Vector3(1.2f, 2.4f, 0.4f)),
        new("pickup-hoverboard", game =>
        {
            var board = Scene.All<PlayerVechicle>().Single(vehicle => vehicle.vechicleType == VehicleType.HoverBoard).Owner;
            game.StandAt(board.Position + new Vector3(3, 0, 0), 270);
            game.LookAt(board.Position);
            game.Seconds(0.5f);
        }),
    ];
}
