/*
 * Runs a repeating robbery cycle from OnFrame, which does nothing until InitilizeTheifManager has
 * been called. Between robberies CountDown lowers theifSpawnTimer and at zero calls
 * RobberyBtnPressed, which sets startRobberyTimer and runs StartRobbery to spawn the thieves.
 * During a robbery robberyDuration falls, and Theifcontroller reads it to know when to flee.
 * Thieves add themselves to totalThiefsSpawned and take themselves out on escape or death; once
 * that list is empty, EndRobbery resets both timers for the next round.
 */
namespace Tollbridge.Game;

public enum TheftLevel
{
    TheftLevel1,
    TheftLevel2,
    TheftLevel3,
}

/// <summary>
/// Robberies: while the warehouse business is open a countdown runs, and at its end a thief walks in, steals a share of the cash
/// and, when the robbery time is up, flees. Nothing starts it but a scene that calls <see cref="InitilizeTheifManager"/> or
/// <see cref="RobberyBtnPressed"/>.
/// </summary>
public sealed class TheifManager : Component
{
    public const string IntroShown = "showtheifintro";
    private const int LevelOneCash = 3000;
    private const int LevelTwoCash = 10000;
    private const float PoorWait = 10;
    private const int LeastCash = 50;
    private const float RobberyGrace = 10;
    private const float IntroDelay = 4;
    private const float GuardDelay = 7;
    private const float RecoverOffer = 15;

    public static TheifManager instance = null!;

    public TheftLevel theftLevel;
    public List<SceneObject> totalThiefsSpawned = [];
    public List<Template> avlTheifs = [];
    public List<SceneObject> ThiefSpawnPoints = [];
    public SceneObject[] RobPoints = [];
    public SceneObject[] exitPoints = [];
    public SceneObject[] freeRoomPoints = [];
    public float robberyDuration = 120;
    public float theifSpawnTimer = 180;
    public int theifCount = 1;
    public float theftPercentagePerTheif;
    public int totalRobberyAmount;
    public bool theifPaused;
    public bool startRobberyTimer;
    public float totalTheftAmount;
    public float initialSpawnTimer;
    public float initialRobberyTime;
    public List<int> usedRobPointIndexes = [];
    public bool isInitilized;

    private static int Cash => PlayerDataManager.instance.playerData.playerCash;

    /// <summary>
    /// Call it while both timers still hold their configured values: they are saved here as the
    /// base for later rounds, before theifSpawnTimer is scaled.
    /// </summary>
    public void InitilizeTheifManager()
    {
        (initialSpawnTimer, initialRobberyTime) = (theifSpawnTimer, robberyDuration);
        UpdatedTheftLevel();
        theifSpawnTimer = ScaledSpawnTime();
        startRobberyTimer = false;
        isInitilized = true;
    }

    public void RobberyBtnPressed()
    {
        startRobberyTimer = true;
        Run(StartRobbery());
    }

    /// <summary>
    /// The upper bounds are inclusive: 3000 in cash is still level 1, 3001 is level 2 and 10001 is
    /// level 3. theifCount goes back to 1 each time, whatever it held.
    /// </summary>
    public void UpdatedTheftLevel()
    {
        theftLevel = Cash switch
        {
            <= LevelOneCash => TheftLevel.TheftLevel1,
            <= LevelTwoCash => TheftLevel.TheftLevel2,
            _ => TheftLevel.TheftLevel3,
        };
        theifCount = 1;
    }

    /// <summary>
    /// Not a plain read: it restarts the spawn countdown.
    /// </summary>
    public float GetSpawnTimer() => theifSpawnTimer = ScaledSpawnTime();

    /// <summary>
    /// Stores a percentage, whatever the field's name suggests. The level multiplies the base, so a
    /// base of 5 gives 5, 10 or 15.
    /// </summary>
    public float GetTheftPercentage() => totalTheftAmount = GameManager.instance.theftPercent * ((int)theftLevel + 1);

    /// <summary>
    /// The new object is not added to totalThiefsSpawned here, since Theifcontroller does so in its
    /// OnCreated.
    /// </summary>
    public SceneObject SpawnThief(Template template, SceneObject spawnPoint)
    {
        var thief = template.Create();
        thief.SetPose(spawnPoint.Position, Quaternion.Identity);
        Get<Speaker>()?.Play();
        return thief;
    }

    /// <summary>
    /// Shows the number of thieves, not of guards.
    /// </summary>
    public void UpdateGuardCount() => L10n.SetRaw(UIController.instance.theifCountText, $"{totalThiefsSpawned.Count}");

    public void HideThiefInstructionPanel()
    {
        UIController.instance.theifInstructionPanel.Active = false;
        theifPaused = false;
    }

    public SceneObject? GetRandomRobPoint()
    {
        if (RobPoints.Length == 0)
        {
            Log.Error("RobPoints array is null or empty.");
            return null;
        }

        return GetRandomPoint(RobPoints, isExitCondition: false, isFreeRoom: false);
    }

    /// <summary>Exits and free-roam points are drawn from the whole list; robbery points only from the first two.</summary>
    public SceneObject? GetRandomPoint(SceneObject[] points, bool isExitCondition, bool isFreeRoom)
    {
        if (points.Length == 0)
        {
            Log.Error("Points array is null or empty.");
            return null;
        }

        if (isExitCondition || isFreeRoom)
        {
            return Chance.Pick(points);
        }

        List<SceneObject> candidates = [];
        // The second point is a candidate even when the warehouse is closed, the first only while
        // it is open. A single point with a closed warehouse therefore gives null.
        if (points.Length > 1)
        {
            candidates.Add(points[1]);
        }

        if (WarehouseManager.instance.IsBusinessOpend())
        {
            candidates.Add(points[0]);
        }

        if (candidates.Count == 0)
        {
            Log.Warning("No businesses are open.");
            return null;
        }

        return Chance.Pick(candidates);
    }

    public SceneObject[] GetRobPoints() => RobPoints;

    public SceneObject[] GetExitPoints() => exitPoints;

    public SceneObject[] GetFreeRoamPoints() => freeRoomPoints;

    /// <summary>Gives the guard the nearest thief that no other guard has chosen.</summary>
    public void AssignTheifToGuard(GuardController guard, float closestDistance)
    {
        // Each nearer free thief lowers closestDistance, so thieves at 8, 5 and 6 leave the one at
        // 5 chosen. One already in focus is passed over.
        foreach (var thief in totalThiefsSpawned.Select(thief => thief.Live()?.Get<Theifcontroller>()).OfType<Theifcontroller>())
        {
            var distance = Vector3.Distance(guard.Position, thief.Position);
            if (!thief.isInFocus && distance < closestDistance)
            {
                (closestDistance, guard.nearestThief) = (distance, thief.Owner);
            }
        }

        if (guard.Thief.Live() is { } chosen)
        {
            // Reserves the thief at once, so that the next guard served in the same pass skips it.
            chosen.isInFocus = true;
        }
        else
        {
            guard.ResetPatrolStateWithDelay();
        }
    }

    /// <summary>The reward of the recover ad. It always pays what the robbery took, whatever the cash is now.</summary>
    public void TheftMoneyRecoverSuccess()
    {
        PlayerDataManager.instance.UpdateCash(totalRobberyAmount);
        UIController.instance.UpdateCurrency(totalRobberyAmount);
        UIController.instance.DisplayInstructions("Successfully recovered your stolen money of ${0}", totalRobberyAmount);
    }

    /// <summary>
    /// A thief's object has gone: the guards look again if others remain. A fallen thief lies there a while first, and his guard
    /// stands over him until then.
    /// </summary>
    public void OnThiefRemoved()
    {
        if (totalThiefsSpawned.Count > 0)
        {
            SecurityGuardManager.instance.Live()?.AssignNearestThiefWithDelay();
        }
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        // While the intro panel is open, neither the countdown nor the robbery clock moves.
        if (!isInitilized || theifPaused)
        {
            return;
        }

        if (!startRobberyTimer)
        {
            CountDown();
            if (!startRobberyTimer)
            {
                return;
            }
        }

        var hud = UIController.instance;
        if (robberyDuration > 0)
        {
            robberyDuration -= Time.Delta;
            var left = MathF.Max(robberyDuration, 0);
            // Rounded down to whole seconds: 119.4 left shows as "01 : 59". The clamp above keeps
            // the last step, which can end below zero, from showing a negative time.
            L10n.SetRaw(hud.theifTimer, $"{MathF.Floor(left / 60):00} : {MathF.Floor(left % 60):00}");
        }
        else if (hud.theifTimeContainer.Active)
        {
            hud.theifTimeContainer.Active = false;
            hud.thiefBusterBtn.Active = false;
        }

        // Ten seconds must have passed before an empty list counts as the end, so that the robbery
        // cannot close while its thieves are still being spawned. With a duration of 120 that
        // means below 110.
        if (totalThiefsSpawned.Count == 0 && robberyDuration < initialRobberyTime - RobberyGrace)
        {
            EndRobbery();
        }
    }

    private void CountDown()
    {
        if (WarehouseManager.instance.IsBusinessOpend() && Tutorial.IsComplete("Serve_LockerCustomer"))
        {
            theifSpawnTimer -= Time.Delta;
        }

        if (theifSpawnTimer > 0)
        {
            return;
        }

        if (Cash < LeastCash)
        {
            // With less than 50 in cash the robbery is put off by ten seconds, and the cash is
            // checked again then.
            theifSpawnTimer += PoorWait;
            return;
        }

        RobberyBtnPressed();
    }

    /// <summary>
    /// Works from the saved base, so levels do not add up from round to round: 180 seconds become
    /// 150 at level 2 and 120 at level 3.
    /// </summary>
    private float ScaledSpawnTime() => theftLevel switch
    {
        TheftLevel.TheftLevel2 => initialSpawnTimer / 1.2f,
        TheftLevel.TheftLevel3 => initialSpawnTimer / 1.5f,
        _ => initialSpawnTimer,
    };

    private Steps StartRobbery()
    {
        var hud = UIController.instance;
        totalRobberyAmount = 0;
        startRobberyTimer = true;
        // Comes before the spawning, because the level sets the theft percentage below and each
        // thief's speed on its first frame.
        UpdatedTheftLevel();
        hud.theifTimeContainer.Active = true;
        if (SecurityGuardManager.instance.Live()?.CanShowThiefBusterBtn() == true)
        {
            hud.thiefBusterBtn.Active = true;
        }

        theftPercentagePerTheif = GetTheftPercentage() / theifCount;
        List<SceneObject> points = [];
        for (var i = 0; i < theifCount && avlTheifs.Count > 0 && ThiefSpawnPoints.Count > 0; i++)
        {
            if (points.Count == 0)
            {
                points.AddRange(ThiefSpawnPoints);
            }

            var point = Chance.Pick(points);
            // Thieves share a spawn point only after each point has been used once and the list is
            // filled again.
            points.Remove(point);
            // Thieves beyond the number of templates reuse the last one: with two templates the
            // third thief gets the second.
            SpawnThief(avlTheifs[Math.Min(i, avlTheifs.Count - 1)], point);
            if (i % 2 == 0)
            {
                yield return Wait.Frame;
            }
        }

        hud.DisplayInstructions("Thief Alert!");
        GameManager.instance.CallFireBase("thiefspawned");
        if (Preferences.Number(IntroShown) == 0)
        {
            After(IntroDelay, CheckThiefInstructionPanel);
        }

        UpdateGuardCount();
        After(GuardDelay, () => SecurityGuardManager.instance.Live()?.AssignNearestThiefToGuard());
    }

    private void CheckThiefInstructionPanel()
    {
        if (Preferences.Number(IntroShown) != 0)
        {
            return;
        }

        UIController.instance.theifInstructionPanel.Active = true;
        theifPaused = true;
        Preferences.Set(IntroShown, 1);
    }

    private void EndRobbery()
    {
        var hud = UIController.instance;
        // The level comes first, since ScaledSpawnTime depends on it and the cash may have changed
        // during the robbery.
        UpdatedTheftLevel();
        startRobberyTimer = false;
        usedRobPointIndexes.Clear();
        theifSpawnTimer = ScaledSpawnTime();
        robberyDuration = initialRobberyTime;
        hud.theifTimeContainer.Active = false;
        hud.thiefBusterBtn.Active = false;
        // Only thieves who escaped with money add to this total, so the 15-second offer does not
        // cover money won back from a fallen thief.
        if (totalRobberyAmount > 0)
        {
            hud.recoverTheftMoneyBtn.Active = true;
            After(RecoverOffer, () => hud.recoverTheftMoneyBtn.Active = false);
        }
    }
}
