/*
 * Follows one worker from the porch through hiring to the offer to fire him; each screen is
 * reached from the one before.
 */
namespace Tollbridge.Tools;

sealed class StaffTour : ITourStop
{
    public IEnumerable<TourView> Views =>
    [
        new("staff-porch", game => game.Seconds(1), Eye: new(8, 1.8f, 21), Target: new(18, 1.6f, 15)),
        new("staff-stand", game => game.StandNear(MilkmanManager.instance.rvObjects[0])),
        new("screen-staff-hiring", game =>
        {
            StaffOffice.OpenPage(game);
            game.Click("Cow Milk Man");
        }),
        new("screen-staff-confirm", game => game.Click("Hire")),
        new("screen-staff-hired", game => game.Tap(Key.Enter)),
        new("screen-staff-list", game =>
        {
            // Enter dismisses the word of the hiring, so that the staff list can be clicked.
            game.Tap(Key.Enter);
            game.Click("My Staff");
            game.Click("Cow Milk Man");
        }),
        new("screen-staff-fire", game => game.Click("Fire")),
    ];
}
