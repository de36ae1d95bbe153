/*
 * Plays hiring, renewal, firing and staff rewards, then checks the workers, money and stands that
 * result. Tests hire by clicking through the staff page with Offer, or directly with
 * StaffOffice.Hire; either way the worker shows up in EmployeeManager.Instance.Workers. Each test
 * starts its own Playtest with the level and cash it needs, and that has to exist before Workers
 * is read. A stand that offers a worker is hidden while its workplace is taken, so its Active flag
 * tells whether the place is free.
 */
namespace Tollbridge.Tests.Staff;

public sealed class HiringTests
{
    /// <summary>
    /// Asks the manager anew at each use, so it also gives the right workers after a Restart.
    /// </summary>
    static IEnumerable<Employee> Workers => EmployeeManager.Instance.Workers;

    /// <summary>
    /// Leaves the offer open without accepting it; the caller confirms with Enter. An offer starts
    /// at one day, so two days take a single click on More Days.
    /// </summary>
    static void Offer(Playtest game, string department, int days = 1)
    {
        StaffOffice.OpenPage(game);
        game.Click(department);
        game.Click("Hire");
        game.Seconds(0.3f);
        for (var day = 1; day < days; day++)
        {
            game.Click(Scene.FindByName("More Days")!);
        }
    }

    [Fact]
    public void AMilkmanIsHiredShowsHisTimeComesBackRenewsAndIsFired()
    {
        using var game = new Playtest(level: 5, cash: 1000);
        var wage = Economy.Wage(EmployeeType.Milkman).Price;
        Offer(game, "Cow Milk Man", days: 2);
        Assert.Equal("Cow Milk Man", Scene.Find<HiringStaffUIManager>()!.workerTypeHeading.Text);
        game.Tap(Key.Enter);
        Assert.True(Driver.Shows("Employee Hired Successfully!"));
        Assert.Equal(1000 - 2 * wage, game.Player.playerCash);
        // A day is 240 units of duty time and an hour 60, so a moment after hiring for 480 the
        // label reads 479: 240 + 180 + 59.
        Assert.Equal("1D : 3H : 59M", Workers.Single().remaningutyTimeText.Text);

        game.Seconds(30);
        game.Restart();
        var milkman = Assert.IsType<Milkman>(Workers.Single());
        // The 480 units less the 30 seconds played leave about 450. A restart that refilled the
        // time would land above this range.
        Assert.InRange(milkman.savableData.remDutyTime, 445, 451);
        Assert.Equal([false, true], MilkmanManager.instance.rvObjects.Select(stand => stand.Active));

        StaffOffice.OpenPage(game);
        game.Click("My Staff");
        game.Click("Cow Milk Man");
        game.Click(Scene.Find<EmployeeUIBtn>()!.autoHireBtn);
        // Makes the duty run out within the next second. Auto-hire then buys one day, not the two
        // first chosen: the time returns to just under 240 and the third wage is paid.
        milkman.savableData.remDutyTime = 0.5f;
        game.Seconds(1);
        Assert.InRange(milkman.savableData.remDutyTime, 239, 240);
        Assert.Equal((1000 - 3 * wage, 95), (game.Player.playerCash, game.Player.playerBlitz));

        game.Click("Fire");
        game.Seconds(0.3f);
        game.Click("Yes");
        Assert.True(Driver.Shows("Nobody works here yet.") && MilkmanManager.instance.rvObjects[0].Active);
        // Firing frees the workplace at once, but the man himself still walks to the gate and
        // disappears there, so his last position is checked only after he is gone.
        game.Until(() => !milkman.Exists(), within: 40);
        Assert.True(Vector3.Distance(milkman.Position, RanchMap.Footgate.Position) < 1);
        game.Restart();
        Assert.Empty(Workers);
    }

    /// <summary>
    /// A null message stands for the panel about missing cash, which the 44 in the last row brings
    /// up. The expected cash is the starting sum even with a worker hired before, so
    /// StaffOffice.Hire must not charge for him.
    /// </summary>
    [Theory]
    [InlineData("Cashier", 20, 1000, 0, "Open Shop To Hire Cashier")]
    [InlineData("Goat Milk Picker", 20, 1000, 1, "No More Space")]
    [InlineData("Goat Milk Picker", 20, 44, 0, null)]
    public void ARefusedHireCostsNothing(string department, int level, int cash, int hiredBefore, string? message)
    {
        using var game = new Playtest(level: level, cash: cash);
        if (hiredBefore > 0)
        {
            StaffOffice.Hire(EmployeeType.GoatMilkPicker);
        }

        Offer(game, department);
        game.Tap(Key.Enter);
        Assert.True(message is null ? UIController.instance.notEnoughCashPanel.Active : Driver.Shows(message));
        Assert.Equal((cash, hiredBefore), (game.Player.playerCash, Workers.Count()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void TheHelpWantedBoardOpensTheStaffPage(float back)
    {
        using var game = new Playtest(level: 3);
        var board = Scene.FindByName("Help Wanted")!;
        // The offset is in the board's own space, so both distances are measured straight out from
        // its face, wherever it hangs.
        game.StandAt(board.ToWorld(new(0, 0, back)));
        game.LookAt(board.ToWorld(new(0, 1.6f, 0)));
        Assert.True(Driver.Shows("Click to hire staff"));
        game.Tap(Key.MouseLeft);
        game.Seconds(0.3f);
        Assert.True(UIController.instance.pcTabs[UIController.StaffTab].tabPanel.ActiveInScene);
        Assert.True(Driver.Shows("Hire Staff"));
    }

    [Fact]
    public void ALockedOfferSaysAtOnceWhenItOpens_AndMyStaffOpensOnTheOneHired()
    {
        using var game = new Playtest(level: 3, cash: 1000);
        StaffOffice.OpenPage(game);
        game.Click("Cashier");
        Assert.DoesNotContain(Scene.All<Label>(), label => label.Text == "Hire" && label.GetInParents<Button>()!.CanBeClicked);
        game.Click("Locked");
        Assert.True(Driver.Shows("Need Level 4 to Unlock"));
        Assert.False(HiringStaffUIManager.instance.hiringConfirmPanel.Active);
        // This Enter must not accept the locked offer. The cash check at the end would show it, as
        // just the feeder's wage may be missing.
        game.Tap(Key.Enter);

        game.Click("Feeder");
        game.Click("Hire");
        game.Tap(Key.Enter);
        Assert.True(Driver.Shows("Employee Hired Successfully!"));
        game.Tap(Key.Enter);
        game.Click("My Staff");
        ShowsTheFeeder();

        game.Restart();
        StaffOffice.OpenPage(game);
        game.Click("My Staff");
        ShowsTheFeeder();
        Assert.Equal(1000 - (int)Economy.Wage(EmployeeType.MammalFeeder).Price, game.Player.playerCash);

        // Exactly one row may be running, both right after hiring and after the restart.
        static void ShowsTheFeeder()
        {
            var row = Assert.Single(Scene.All<EmployeeUIBtn>(), row => row.IsRunning);
            Assert.Equal("Feeder", row.employeeHeading.Text);
            Assert.False(Driver.Shows("Nobody works here yet."));
        }
    }

    [Fact]
    public void StandsOpenWithTheLevelAndHireAfterTheirAds_AndWhoCannotBePaidLeaves()
    {
        using var game = new Playtest(level: 3, cash: 0);
        Assert.DoesNotContain(MilkPickerManager.instance.rvObjects.Concat(CashierManager.instance.rvObjects), stand => stand.Active);
        var stand = MilkmanManager.instance.rvObjects[1];
        // This stand asks for two ads. Workers is checked before each one, so a hire after the
        // first ad would fail the second round.
        for (var ad = 0; ad < 2; ad++)
        {
            Assert.Empty(Workers);
            game.StandNear(stand);
            game.Until(() => Driver.Shows("Hire A Cow Milk Man"));
            game.Tap(Key.F);
            game.Seconds(8);
        }

        var record = Workers.Single().savableData;
        Assert.Equal((1, false), (record.workPointIndex, stand.Active));
        (record.canAutoHire, record.remDutyTime) = (true, 0.1f);
        // Auto-hire is on but there is no cash, so the duty ends instead of renewing. The worker
        // leaves the list, Blitz stays at 100 and the stand opens again.
        game.Seconds(0.5f);
        Assert.Equal((0, 100, true), (Workers.Count(), game.Player.playerBlitz, stand.Active));
    }

    [Fact]
    public void AnOfficeStandCountsOnlyWorkersOfItsOwnKind()
    {
        using var game = new Playtest(level: 5);
        game.OpenStore(boxesPerShelf: 0);
        var (post, stand) = (Scene.NewObject("Post"), Scene.NewObject("Loading Helper Stand"));
        // Starts hidden, so that it can only be the level-up that shows it.
        stand.Active = false;
        var job = new Job(EmployeeType.LoadingHelper, "Loading Helper", "", People.Townsfolk[0], () => new ServiceOfficer());
        // The new department goes to the end of the list, which is why its index below is Count -
        // 1. Its workplace is left locked for LevelUp to open.
        EmployeeManager.Instance.departments.Add(new()
        {
            deptEmployeeType = EmployeeType.LoadingHelper,
            avlEmployees = [Jobs.Entry(job)],
            departmentsWorkPlaces = [new() { spawnPoint = post, workPoint = post, restPoint = post, leavingPoint = post }],
        });
        ServiceofficerManager.instance.rvObjects = [stand];
        StaffOffice.Hire(EmployeeType.Cashier);

        // The cashier holds workplace 0 of the first department, which is not the loading helper's.
        Scene.Find<LevelManager>()!.LevelUp();
        Assert.True(stand.Active && EmployeeManager.Instance.IsWorkplaceUnlocked(EmployeeManager.Instance.departments.Count - 1, 0));
        Assert.False(CashierManager.instance.rvObjects[0].Active);
    }

    [Fact]
    public void ADailyRewardReplacesTheWorkerOfItsKind_Once()
    {
        using var game = new Playtest(level: 5);
        var (manager, replaced) = (EmployeeManager.Instance, StaffOffice.Hire(EmployeeType.MammalFeeder));
        Assert.False(manager.TryCreateDailyEmployeeReward(EmployeeType.Teller, 100, out _));
        Assert.True(manager.TryCreateDailyEmployeeReward(EmployeeType.MammalFeeder, 100, out var reward));
        // Granting the same reward twice succeeds both times, yet the claim id may leave only one
        // worker and one saved record.
        Assert.True(manager.TryGrantDailyEmployeeReward(reward, out _) && manager.TryGrantDailyEmployeeReward(reward, out _));

        // The replaced feeder is still walking away here, but he no longer counts among Workers,
        // so Single below finds the rewarded one.
        Assert.Equal(Employeestate.Leaving, replaced.employeestate);
        Assert.Equal((reward.claimId, 100f), (Workers.Single().savableData.dailyRewardClaimId, manager.saveData.savedEmployees.Single().remDutyTime));
        Assert.False(MammalsFeedManager.instance.rvObjects[0].Active);
    }
}
