namespace Tollbridge.Tools;

/// <summary>The tutorial's guides, the level-up panel and the ad card. ./dev playthrough --window shows every step.</summary>
sealed class TutorialTour : ITourStop
{
    public IEnumerable<TourView> Views =>
    [
        new("tutorial-welcome"),
        new("tutorial-arrow", game =>
        {
            while (GameTutorialManager.instance.overlayTapPanel.Active)
            {
                game.Tap(Key.Enter);
            }

            game.Seconds(1);
        }),
        new("screen-level-up", game =>
        {
            LevelManager.Instance.LevelUp();
            game.Seconds(2.5f);
        }),
        new("screen-ad", game =>
        {
            game.Tap(Key.F);
            game.Seconds(1.2f);
        }),
        new("screen-load-failed", game =>
        {
            game.Seconds(6);
            GameController.instance.loadFailedPanel.Active = true;
            game.Seconds(0.3f);
        }),
    ];

    public Playtest Start() => new(tutorial: true);
}

/// <summary>The lesson's words for the first cow's box in hand, and with the trolley aimed at, whose ad takes F from the box.</summary>
sealed class BoxLessonTour : ITourStop
{
    public IEnumerable<TourView> Views =>
    [
        new("tutorial-open-box", game =>
        {
            game.Use(TutorialPlayer.PlayTo(game, $"Bank_Item.B1Box_{Economy.Articles.Cow.Identity}"));
            game.Seconds(1);
        }),
        new("tutorial-open-box-on-x", game =>
        {
            game.GoTo(Scene.All<PlayerVechicle>().Single(vehicle => vehicle.vechicleType == VehicleType.Trolly).Owner);
            game.Seconds(1);
        }),
    ];

    public Playtest Start() => new(tutorial: true);
}
