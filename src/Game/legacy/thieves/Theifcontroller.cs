/*
 * Moves a thief from point to point: OnFrame waits until the walker has arrived and then calls
 * RoamOrExit, or OnExitPointReached once isExiting is set. The first arrival steals through
 * MoneyStolen; later ones only choose the next point. Blows come in through ReactOnHit, which
 * calls OnHit after a delay, and from there the thief either stops and then runs for an exit, or
 * dies. Escape and death both take the thief off TheifManager's list before the object is
 * destroyed. StolenMoney pays back what a broom kill leaves behind, and PlayerWeaponsInteraction
 * shows the swing.
 */
namespace Tollbridge.Game;

/// <summary>
/// A thief: walks to a robbery point, takes a share of the cash, roams, and flees when the robbery time is up. Two broom blows,
/// or three from a guard, bring it down; what it took then lies where it fell.
/// </summary>
public sealed class Theifcontroller : Component, InteractableObjects
{
    private const float OutlineDelay = 0.2f;
    private const float BlowDelay = 0.5f;
    private const float RearmDelay = 1;
    private const float PlayerBlow = 2;
    private const float StarsSeconds = 2;
    private const float SoulDelay = 1.8f;
    private const float RemoveAfterDeath = 3;
    /// <summary>
    /// Shorter than RemoveAfterDeath, because the money is placed at this thief's Position while
    /// the object still exists.
    /// </summary>
    private const float MoneyDelay = 2;
    private const float MoneyOutlineDelay = 0.5f;
    private const float RemoveAfterEscape = 0.3f;
    private const float MoneyRise = 0.2f;
    private const float ExitSpeedUp = 0.25f;
    private const int EscapeXp = 50;
    private const int UnstolenDrop = 50;

    public string Name = "Thief";
    public float speed = 0.5f;
    public float currentHealth;
    public float maxHealth = 3;
    public float stopDuration = 1.5f;
    public int maxRoamPoints = 10;
    public bool isExiting;
    public bool isInFocus;
    public bool hitByGuard;
    public Sound? hitSound;
    public Sound? deadSound;
    public SceneObject? soulVFX;
    public SceneObject? starsVFX;
    public Template moneyPrefab = null!;
    public float theAmountStolen;
    public int AmountStolen;
    public Walker agent = null!;
    public Animator animator = null!;
    public SceneObject? targetPoint;
    public SceneObject? money;
    public int hitAnimationCount = 6;
    public int remainingRoamPoints;
    /// <summary>
    /// Set when a blow starts and cleared a second after it lands, while isHit runs from the
    /// landing until the thief moves again. With the defaults a broom tap at 0 lands at 0.5, getHit
    /// clears at 1.5 and isHit at 2.0.
    /// </summary>
    public bool getHit;
    public bool isDead;
    public bool stolen;
    public bool makeExitNow;
    public bool isBeingChased;
    public bool exitPointReached;
    public bool robberyPointReached;
    public bool isHit;

    private static TheifManager Manager => TheifManager.instance;

    public void RegisterWithTheifManager() => Manager.totalThiefsSpawned.AddOnce(Owner);

    public void UnRegisterWithTheifManager()
    {
        Manager.totalThiefsSpawned.Remove(Owner);
        Manager.UpdateGuardCount();
    }

    public void ApplyDamage(float damage)
    {
        getHit = true;
        Run(ReactOnHit(damage, BlowDelay));
    }

    /// <summary>A blow that lands after a moment; until it is re-armed, no other blow is started.</summary>
    public Steps ReactOnHit(float damage, float wait)
    {
        yield return Wait.Seconds(wait);
        OnHit(damage);
        yield return Wait.Seconds(RearmDelay);
        getHit = false;
    }

    public void OnHit(float damageReceived)
    {
        // A blow that lands while the thief is stunned or dead is dropped, not queued.
        if (isDead || isHit)
        {
            return;
        }

        // Read at the exit: a thief who was struck and leaves with nothing earns the player XP.
        isBeingChased = true;
        if (hitSound is not null)
        {
            Get<Speaker>()?.PlayOnce(hitSound);
        }

        isHit = true;
        // From 3, broom blows leave 1 and then -1, and guard blows leave 2, 1 and 0; zero already
        // counts as dead.
        currentHealth -= damageReceived;
        agent.Halted = true;
        if (currentHealth <= 0)
        {
            OnDeath(hitByGuard);
        }
        else
        {
            animator.Play("hit" + Chance.Range(0, hitAnimationCount));
            Run(ResumeAfterHit());
        }

        if (starsVFX.Exists())
        {
            starsVFX.Active = true;
            After(StarsSeconds, () => starsVFX.Live()?.Active = false);
        }
    }

    public void OnHoverItems()
    {
        UIController.instance.DisplayHoverObjectName(Name, true, HoverInstructionType.General);
        Hover.OfferTap();
    }

    public void OnInteract()
    {
        if (GameController.instance.isMountedOnTrolley || getHit)
        {
            return;
        }

        Controlsmanager.instance.weaponsInteraction.Live()?.MakeBroomHit();
        // Set before the routine runs, so that a second tap cannot start another blow in the
        // meantime.
        getHit = true;
        Run(ReactOnHit(PlayerBlow, BlowDelay));
    }

    /// <summary>
    /// Empty, so the outline that OnFirstFrame turns on is not switched off from here.
    /// </summary>
    public void TurnOffOutline()
    {
    }

    protected override void OnCreated() => RegisterWithTheifManager();

    protected override void OnDestroyed() => TheifManager.instance.Live()?.OnThiefRemoved();

    protected override void OnFirstFrame()
    {
        agent = Require<Walker>();
        animator = Require<Animator>();
        isInFocus = false;
        currentHealth = maxHealth;
        // The default 0.5 becomes 0.625 at level 2 and 0.75 at level 3, and fleeing when time is
        // up adds 0.25 to that. The manager must have set the level before this frame.
        speed *= Manager.theftLevel switch
        {
            TheftLevel.TheftLevel2 => 1.25f,
            TheftLevel.TheftLevel3 => 1.5f,
            _ => 1,
        };
        agent.Speed = speed;
        remainingRoamPoints = Chance.Range(2, maxRoamPoints + 1);
        GoTo(Manager.GetRandomRobPoint());
        After(OutlineDelay, () => this.SetOutline(true));
        GameManager.instance.CallFireBase("Theif_Arrived");
    }

    protected override void OnFrame()
    {
        if (Manager.theifPaused || isDead)
        {
            return;
        }

        // A struck thief stands until he has his breath back: the order to flee would send him on at once, so it waits for him.
        if (Manager.robberyDuration <= 0 && !makeExitNow && !isHit)
        {
            makeExitNow = true;
            MoveToExitPoint();
        }

        if (isHit || agent.Halted || !agent.Arrived)
        {
            return;
        }

        if (isExiting)
        {
            OnExitPointReached();
        }
        else
        {
            RoamOrExit();
        }
    }

    /// <summary>
    /// With no point the walker gets no new order, and targetPoint becomes null.
    /// </summary>
    private void GoTo(SceneObject? point)
    {
        targetPoint = point;
        if (point.Exists())
        {
            agent.GoTo(point.Position);
        }
    }

    private void RoamOrExit()
    {
        // Counts arrivals that lead on to another robbery point. With 3, the first arrival steals
        // and all three go on to a robbery point; after that the thief wanders the free-roam
        // points until time runs out.
        if (remainingRoamPoints > 0)
        {
            remainingRoamPoints--;
            if (!robberyPointReached)
            {
                robberyPointReached = true;
                MoneyStolen();
            }

            GoTo(Manager.GetRandomRobPoint());
        }
        else if (Manager.robberyDuration >= 0)
        {
            GoTo(Manager.GetRandomPoint(Manager.freeRoomPoints, isExitCondition: false, isFreeRoom: true));
        }
        else
        {
            MoveToExitPoint();
        }
    }

    /// <summary>Takes the share, or at least the smallest theft; with no cash nothing is taken and nothing counts as stolen.</summary>
    private void MoneyStolen()
    {
        var cash = PlayerDataManager.instance.playerData.playerCash;
        // The cast drops the fraction: 5 percent of 1234 is 61.7 and gives 61, unless
        // minimumTheftAmount is higher.
        var amount = Math.Max(GameManager.instance.minimumTheftAmount, (int)(Manager.theftPercentagePerTheif / 100 * cash));
        if (cash > 0)
        {
            stolen = true;
            (theAmountStolen, AmountStolen) = (amount, amount);
            PlayerDataManager.instance.UpdateCash(-amount);
            UIController.instance.UpdateCurrency(-amount);
        }

        UIController.instance.DisplayInstructions("You have lost money to the thief.");
    }

    private void MoveToExitPoint()
    {
        isExiting = true;
        // Worked out from speed and not from the walker's current value, so a second call does not
        // make the thief faster still.
        agent.Speed = speed + ExitSpeedUp;
        GoTo(Manager.GetRandomPoint(Manager.exitPoints, isExitCondition: true, isFreeRoom: false));
        animator.Play("running");
    }

    private void OnExitPointReached()
    {
        // The walker can still count as arrived during the 0.3 seconds before removal, which
        // brings OnFrame here again; only the first call may add to the total or give XP.
        if (exitPointReached)
        {
            return;
        }

        exitPointReached = true;
        UnRegisterWithTheifManager();
        if (stolen)
        {
            GameManager.instance.CallFireBase("thiefescaped_stolen");
            UIController.instance.DisplayInstructions("Thief Escaped with your Money.");
            // Added in the same call that takes the thief off the list, so EndRobbery sees the
            // full total when it decides on the recover offer.
            Manager.totalRobberyAmount += AmountStolen;
        }
        else if (isBeingChased)
        {
            PlayerDataManager.instance.UpdateXP(EscapeXp);
            UIController.instance.UpdateXP(EscapeXp);
            GameManager.instance.CallFireBase("thiefescaped_notstolen");
            if (Manager.totalThiefsSpawned.Count == 0)
            {
                UIController.instance.DisplayInstructions("Congratulations! Your Bank is saved from theft.");
            }
        }

        After(RemoveAfterEscape, () => Owner.Destroy());
    }

    private Steps ResumeAfterHit()
    {
        yield return Wait.Seconds(stopDuration);
        isHit = false;
        if (!isDead)
        {
            // A thief who survives a blow makes for an exit, so one struck before reaching the
            // first robbery point leaves without stealing.
            isExiting = true;
            GoTo(Manager.GetRandomPoint(Manager.exitPoints, isExitCondition: true, isFreeRoom: false));
            animator.Play("running");
        }
    }

    private void OnDeath(bool killedByGuard)
    {
        if (isDead)
        {
            return;
        }

        isDead = true;
        agent.Halted = true;
        // Must come before the count test at the end, which tells whether this was the last thief.
        UnRegisterWithTheifManager();
        if (deadSound is not null)
        {
            Get<Speaker>()?.PlayOnce(deadSound);
        }

        animator.Play("death");
        if (stolen)
        {
            // A guard's kill pays the money straight back; after a broom kill the player has to
            // walk over it.
            if (killedByGuard)
            {
                PlayerDataManager.instance.UpdateCash(AmountStolen);
                UIController.instance.UpdateCurrency(AmountStolen);
                UIController.instance.DisplayInstructions("Stolen Money ${0} Recovered!", AmountStolen);
            }
            else
            {
                After(MoneyDelay, () => DropMoney(AmountStolen, "thiefdied_stolen"));
            }
        }
        else
        {
            GameManager.instance.CallFireBase("thiefdied_notstolen");
            GameManager.instance.CallFireBase("TheifEscaped_Withoutcash");
            UIController.instance.DisplayInstructions("Thief Killed.");
            if (!killedByGuard)
            {
                // A broom kill earns 50 even when nothing was stolen. The null event skips the
                // outline as well as the analytics call.
                DropMoney(UnstolenDrop, null);
            }
        }

        After(SoulDelay, () => soulVFX.Live()?.Active = true);
        After(RemoveAfterDeath, () => Owner.Destroy());
        if (Manager.totalThiefsSpawned.Count == 0)
        {
            UIController.instance.DisplayInstructions("Congratulations! You have saved your Bank from theft.");
        }
    }

    private void DropMoney(int amount, string? analyticsEvent)
    {
        money = moneyPrefab.Create();
        money.Position = Position + Vector3.Up * MoneyRise;
        money.Require<StolenMoney>().moneytoAddBack = amount;
        if (analyticsEvent is not null)
        {
            GameManager.instance.CallFireBase(analyticsEvent);
            // Kept in a local so that the delayed step deals with this very money, which the
            // player may have picked up by then.
            var dropped = money;
            After(MoneyOutlineDelay, () =>
            {
                foreach (var child in dropped.Live()?.Children ?? [])
                {
                    child.Get<Outline>()?.Enabled = true;
                }
            });
        }
    }
}

/// <summary>The money a fallen thief dropped. Walking over it brings it back.</summary>
public sealed class StolenMoney : Component
{
    private const int PickupXp = 50;

    public int moneytoAddBack;

    protected override void OnVolumeEnter(Collider other)
    {
        // The tag may sit on the collider's own object or on the object of the body it belongs to,
        // so either is accepted.
        if (other.Owner.Tag != Tags.Player && other.Body?.Owner.Tag != Tags.Player)
        {
            return;
        }

        PlayerDataManager.instance.UpdateCash(moneytoAddBack);
        UIController.instance.UpdateCurrency(moneytoAddBack);
        UIController.instance.DisplayInstructions("${0} Collected!", moneytoAddBack);
        PlayerDataManager.instance.UpdateXP(PickupXp);
        UIController.instance.UpdateXP(PickupXp);
        Owner.Destroy();
    }
}

/// <summary>The player's broom, shown only for the swing.</summary>
public sealed class PlayerWeaponsInteraction : Component
{
    /// <summary>
    /// As long as the thief's BlowDelay, so the damage lands about when the broom is put away.
    /// </summary>
    private const float SwingSeconds = 0.5f;

    public SceneObject Broom = null!;

    public void MakeBroomHit()
    {
        Broom.Active = true;
        var swing = Broom.Get<Animator>();
        swing?.Enabled = true;
        swing?.Set("hit", true);
        Broom.Get<Speaker>()?.Play();
        After(SwingSeconds, () =>
        {
            // Cleared before the animator is disabled, so the next swing sets the flag anew. The
            // animator may be gone by then, hence the checks.
            swing.Live()?.Set("hit", false);
            swing.Live()?.Enabled = false;
            Broom.Active = false;
        });
    }
}
