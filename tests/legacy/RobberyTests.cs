namespace Tollbridge.Tests.Legacy;

/// <summary>A robbery in the depot, with the broom and with a guard.</summary>
public sealed class RobberyTests : IDisposable
{
    readonly Playtest game = new(cash: 2999, definition: TollbridgeApp.Depot);

    public void Dispose() => game.Dispose();

    static TheifManager Thieves => TheifManager.instance;

    static string Instruction => UIController.instance.instructionsText.Text;

    static Theifcontroller? Thief => Scene.All<Theifcontroller>().FirstOrDefault();

    int Cash => game.Player.playerCash;

    static GuardController HireGuard(int place)
    {
        var stand = SecurityGuardManager.instance.securityGuards[place].securityGuardRV.Require<EmployeeRV>();
        EmployeeManager.Instance.SpawnNewEmployee(stand.deptIndex, 0, stand.workPlaceIndex, 2, autoHire: false);
        return Scene.All<GuardController>().Single(guard => guard.workPlaceIndex == place);
    }

    void RingTheAlarm()
    {
        game.GoTo(Scene.All<AlarmButton>().Single().Owner);
        game.Tap(Key.MouseLeft);
        game.Until(() => Thief.Exists());
        Assert.Equal("Thief Alert!", Instruction);
    }

    /// <summary>The alarm hangs on the lining of the hall's wall: its red box, and what a click meets, stand in the hall, not in the wall.</summary>
    [Fact]
    public void TheAlarmStandsOutOfItsWall()
    {
        var alarm = Scene.All<AlarmButton>().Single().Owner;
        var walls = alarm.Parent!.Children.Single(part => part.Name == "Walls").GetAll<BoxCollider>();
        Bounds box = alarm.Require<MeshView>().Bounds.Grown(-0.005f), reach = alarm.Require<BoxCollider>().Bounds.Grown(-0.005f);
        Assert.All(walls, wall => Assert.False(wall.Bounds.Overlaps(box) || wall.Bounds.Overlaps(reach), $"the alarm is in {wall.Bounds}"));
        Assert.InRange(Vector3.Distance(box.Center, reach.Center), 0, 0.05f);
    }

    [Fact]
    public void TwoBlowsOfTheBroomBringTheThiefDownAndHisMoneyIsPickedUp()
    {
        Preferences.Set(TheifManager.IntroShown, 1);
        RingTheAlarm();
        var thief = Thief!;
        game.Until(() => thief.stolen, within: 60);
        Assert.Equal(2999 - 149, Cash);
        Assert.Equal(149, thief.AmountStolen);

        for (var blow = 0; blow < 2; blow++)
        {
            game.Until(() => !thief.getHit && !thief.isHit, within: 5);
            game.StandNear(thief.Owner);
            game.Tap(Key.MouseLeft);
            game.Seconds(0.7f);
        }

        Assert.True(thief.isDead);
        game.Until(() => Scene.All<StolenMoney>().Count == 1, within: 3);
        var xp = game.Player.playerXP;
        game.WalkTo(Scene.All<StolenMoney>()[0].Position);
        game.Until(() => Scene.All<StolenMoney>().Count == 0, within: 3);
        Assert.Equal("$149 Collected!", Instruction);
        Assert.Equal(2999, Cash);
        Assert.Equal(xp + 50, game.Player.playerXP);
    }

    /// <summary>
    /// Sent out with the money by either way out, the thief gets away and the robbery ends; struck on his way, he runs on to the
    /// same way out once he has got his breath back. Only the one way out is left, so that the struck thief is sent back to it.
    /// </summary>
    [Theory]
    [InlineData("Way Out Back", false)]
    [InlineData("Way Out Front", false)]
    [InlineData("Way Out Back", true)]
    public void AThiefWithTheMoneyGetsAwayByEitherWayOut(string exit, bool struck)
    {
        Preferences.Set(TheifManager.IntroShown, 1);
        RingTheAlarm();
        var thief = Thief!;
        game.Until(() => thief.stolen, within: 60);
        Thieves.exitPoints = [.. Thieves.exitPoints.Where(point => point.Name == exit)];
        Thieves.robberyDuration = 0.1f;
        game.Until(() => thief.isExiting);
        if (struck)
        {
            game.Seconds(0.5f);
            game.StandNear(thief.Owner);
            game.Tap(Key.MouseLeft);
            game.Until(() => thief.isHit, within: 2);
        }

        game.Until(() => thief.exitPointReached, within: 60);
        Assert.Equal("Thief Escaped with your Money.", Instruction);
        Assert.InRange(Vector3.Distance(thief.Position.Flat, Thieves.exitPoints[0].Position.Flat), 0, thief.agent.ArriveWithin + 0.01f);
        game.Until(() => !Thieves.startRobberyTimer);
        Assert.Equal(149, Thieves.totalRobberyAmount);
        Assert.True(UIController.instance.recoverTheftMoneyBtn.Active);
    }

    [Fact]
    public void AGuardNeedsThreeBlowsAndGivesTheMoneyBackAtOnce()
    {
        Preferences.Set(TheifManager.IntroShown, 1);
        var stand = SecurityGuardManager.instance.securityGuards[0].securityGuardRV.Require<EmployeeRV>();
        EmployeeManager.Instance.SpawnNewEmployee(stand.deptIndex, 0, stand.workPlaceIndex, 2, autoHire: false);
        game.Seconds(1);
        Assert.Single(SecurityGuardManager.instance.securityStaffHired);
        Assert.False(stand.Owner.Active);

        RingTheAlarm();
        var thief = Thief!;
        game.Until(() => thief.stolen, within: 60);
        game.Until(() => thief.isDead, within: 60);
        Assert.True(thief.hitByGuard);
        Assert.Equal(2999, Cash);
        Assert.Empty(Scene.All<StolenMoney>());
    }

    /// <summary>A guard walks his whole round, however far short of each point his walker is set to stop, and waits at each.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void AGuardWalksHisRound(float stopShort)
    {
        var guard = HireGuard(0);
        guard.Require<Walker>().ArriveWithin = stopShort;
        List<int> waitedAt = [];
        game.AfterFrame += () =>
        {
            if (guard.guardActiveState == GuardState.Waiting && guard.employeestate == Employeestate.Serving && waitedAt.LastOrDefault(-1) != guard.currentPatrolIndex)
            {
                waitedAt.Add(guard.currentPatrolIndex);
                Assert.InRange(Vector3.Distance(guard.Position.Flat, guard.patrolPoints[guard.currentPatrolIndex].Position.Flat), 0, stopShort + 0.01f);
            }
        };

        game.Until(() => waitedAt.Count == 5, within: 40);
        Assert.Equal([0, 1, 2, 3, 0], waitedAt);
    }

    /// <summary>
    /// While the first robbery explains itself, guards wait with the thieves: a guard's duty does not run down, and one whose duty
    /// ran out just before does not go until the panel is closed.
    /// </summary>
    [Fact]
    public void WhileTheRobberyExplainsItselfTheGuardsWait()
    {
        var (staying, leaving) = (HireGuard(0), HireGuard(1));
        RingTheAlarm();
        leaving.savableData.remDutyTime = 3.5f;
        game.Until(() => Thieves.theifPaused, within: 5);
        Assert.Equal(Employeestate.Leaving, leaving.employeestate);
        var duty = staying.savableData.remDutyTime;

        game.Seconds(10);
        Assert.Equal(duty, staying.savableData.remDutyTime);
        Assert.True(leaving.Exists());
        Assert.Equal(Employeestate.Serving, staying.employeestate);

        game.Tap(Key.Enter);
        game.Until(() => !leaving.Exists(), within: 10);
        Assert.True(staying.savableData.remDutyTime < duty);
    }

    /// <summary>A guard stands over the thief he brought down until the body is gone, and then takes the next thief.</summary>
    [Fact]
    public void AGuardTakesTheNextThiefOnceTheFallenOneIsGone()
    {
        Preferences.Set(TheifManager.IntroShown, 1);
        var guard = HireGuard(0);
        RingTheAlarm();
        var first = Thief!;
        var second = Thieves.SpawnThief(Thieves.avlTheifs[0], Thieves.ThiefSpawnPoints[0]).Require<Theifcontroller>();
        game.Until(() => guard.Thief.Exists(), within: 10);
        var (chased, other) = guard.Thief == first ? (first, second) : (second, first);
        game.Until(() => chased.isDead, within: 60);

        game.Seconds(2.5f);
        Assert.Same(chased, guard.Thief);
        game.Until(() => !chased.Exists(), within: 1);
        game.Seconds(0.4f);
        Assert.Null(guard.Thief);
        game.Seconds(0.2f);
        Assert.Same(other, guard.Thief);
    }

    /// <summary>With no cash a thief takes nothing, so nothing counts as stolen; and the recover ad always pays what was taken.</summary>
    [Fact]
    public void NothingIsStolenFromAnEmptyPurseAndTheRecoveryAlwaysPays()
    {
        game.Player.playerCash = 0;
        Preferences.Set(TheifManager.IntroShown, 1);
        Thieves.RobberyBtnPressed();
        game.Until(() => Thief.Exists());
        var thief = Thief!;
        game.Until(() => thief.robberyPointReached, within: 60);
        Assert.False(thief.stolen);
        Assert.Equal((0, 0), (thief.AmountStolen, Cash));

        Thieves.totalRobberyAmount = 120;
        game.Player.playerCash = -20;
        Thieves.TheftMoneyRecoverSuccess();
        Assert.Equal(100, Cash);
        Assert.Equal("Successfully recovered your stolen money of $120", Instruction);
    }

    [Fact]
    public void TheThiefBusterAdPutsAGuardOnDuty()
    {
        SecurityGuardManager.instance.ThiefBusterRewardSuccess();
        game.Seconds(1);
        Assert.Equal("SecurityGuard hired", Instruction);
        var guard = Assert.Single(SecurityGuardManager.instance.securityStaffHired).Require<GuardController>();
        Assert.Equal(0, guard.workPlaceIndex);
        Assert.False(SecurityGuardManager.instance.securityGuards[0].securityGuardRV.Active);
        Assert.True(SecurityGuardManager.instance.securityGuards[1].securityGuardRV.Active);
    }

    [Fact]
    public void TheFirstRobberyExplainsItselfOnce()
    {
        RingTheAlarm();
        game.Seconds(4.5f);
        Assert.True(UIController.instance.theifInstructionPanel.Active);
        Assert.True(Thieves.theifPaused);
        game.Tap(Key.Enter);
        Assert.False(Thieves.theifPaused);
        Assert.Equal(1, Preferences.Number(TheifManager.IntroShown));
    }
}
