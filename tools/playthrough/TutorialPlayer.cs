namespace Tollbridge.Tools;

/// <summary>
/// Plays the tutorial with keys and mouse alone. It knows no route of its own: it reads the banner, clicks where the hand points
/// and walks to the arrow, so it gets through only if the guides really lead the way.
/// </summary>
public sealed class TutorialPlayer(Playtest game)
{
    /// <summary>Seconds of play after which a step counts as a dead end.</summary>
    private const float Patience = 600;
    private const float BlunderingTime = 25;
    private const float SightOfASlot = 7;

    private readonly HashSet<string> seen = [];
    private string lastTrouble = "nothing went wrong on the way";

    /// <summary>Quits and comes back the first time that each step shows.</summary>
    public bool Restarts { get; init; }

    /// <summary>Gets in its own way between moves.</summary>
    public Blunders? Blunders { get; init; }

    /// <summary>An area and a step, such as "Bank.BS_Purchase", at which to stop short of the end.</summary>
    public string? StopsAt { get; init; }

    /// <summary>The tutorial ends when the first van pays, so that is waited for at the end.</summary>
    public bool WaitsForVan { get; init; } = true;

    /// <summary>Called with a name for each moment that is worth a picture.</summary>
    public Action<string>? Seen { get; init; }

    private static GameTutorialManager Tutorial => GameTutorialManager.instance;

    /// <summary>The area and step that the tutorial stands at.</summary>
    public static string Step => $"{Tutorial.currentArea?.areadId}.{Tutorial.CurrentStep?.subTaskId}";

    private static string Banner => Tutorial.BannerText ?? "";

    /// <summary>Plays the tutorial to a step, without waiting for a van, lets the ranch settle, and gives what the step points at.</summary>
    public static SceneObject PlayTo(Playtest game, string step)
    {
        new TutorialPlayer(game) { StopsAt = step, WaitsForVan = false }.Play();
        game.Seconds(2);
        return Tutorial.PointedAt ?? throw new PlayException($"{step} points at nothing.");
    }

    /// <exception cref="PlayException">A step could not be got past, or the van did not pay.</exception>
    public void Play()
    {
        var (step, spent) = ("", 0f);
        game.AfterFrame += () => spent += game.FrameSeconds;
        while (!Tutorial.isTutorialComplete)
        {
            game.Seconds(0.7f);
            if (CloseLevelUpPanel() || Tutorial.isTutorialComplete)
            {
                continue;
            }

            if (Step == StopsAt)
            {
                return;
            }

            if (Step != step)
            {
                (step, spent) = (Step, 0);
                if (Arrive(step))
                {
                    step = "";
                    continue;
                }
            }

            if (spent > Patience)
            {
                Seen?.Invoke("stuck");
                throw new PlayException($"Stuck at {step} (\"{Banner}\"), holding {Hands.Item?.Name ?? "nothing"} at {game.Feet}: {lastTrouble}");
            }

            // Blunders soon stop, or a lucky one might open a dead end that the guides do not lead out of.
            if (spent < BlunderingTime)
            {
                Attempt(() => Blunders?.Maybe());
            }

            Attempt(Move);
        }

        int cash = game.Player.playerCash;
        game.Seconds(0.5f);
        Seen?.Invoke("done");
        if (WaitsForVan)
        {
            game.Until(() => game.Player.playerCash > cash, within: 60, "the first van to pay");
        }
    }

    /// <returns>Whether the game was restarted.</returns>
    private bool Arrive(string step)
    {
        if (!seen.Add(step))
        {
            return false;
        }

        Seen?.Invoke(step);
        if (Restarts)
        {
            game.Restart();
        }

        return Restarts;
    }

    /// <summary>A move that fails is made again, as a person would; an exception in the game itself ends the run.</summary>
    private void Attempt(Action move)
    {
        try
        {
            move();
        }
        catch (PlayException trouble) when (!game.Logged.Exists(entry => entry.Level == LogLevel.Exception))
        {
            lastTrouble = trouble.Message;
        }
    }

    private bool CloseLevelUpPanel()
    {
        // A card that waits its turn behind a panel is not yet to be seen.
        var panel = LevelUpUiManager.Instance;
        if (!panel.levelUpPanel.Owner.ActiveInScene)
        {
            return false;
        }

        game.Until(() => panel.noThankxButton.Active);
        Seen?.Invoke($"level-{game.Player.playerLevel}");
        game.Tap(Key.Escape);
        return true;
    }

    private void Move()
    {
        // The guides look at the ranch a few times a second.
        game.Seconds(0.25f);
        if (CloseLevelUpPanel())
        {
            return;
        }

        if (Tutorial.overlayTapPanel.Active)
        {
            game.ClickAt(Screen.Size / 2);
        }
        // A dialog that came up over what the hand points at, as the order board or "Not Enough Cash", is closed first, as a person
        // would, who sees no button under the hand.
        else if (Tutorial.animHandObj.Owner.Active && !(Ui.PanelOpen && Ui.ControlAt(Tutorial.animHandObj.ScreenArea.Center) is null))
        {
            game.ClickAt(Tutorial.animHandObj.ScreenArea.Center);
        }
        else if (Ui.PanelOpen)
        {
            game.Tap(Key.Escape);
        }
        else if (Banner == TutorialLeads.OpenBox)
        {
            game.Tap(Key.F);
        }
        else if (Banner == TutorialLeads.OpenBoxOnX)
        {
            game.Tap(Key.X);
        }
        else if (Banner == TutorialLeads.PutToolAway)
        {
            game.Tap(Key.Digit0);
        }
        else if (Banner == TutorialLeads.EmptyHands)
        {
            game.Throw();
        }
        else if (Tutorial.PointedAt is { } target)
        {
            Approach(target);
        }
    }

    /// <summary>A slot is worth a picture while it is still empty.</summary>
    private void LookAhead()
    {
        if (Tutorial.PointedAt is { } slot && slot.Has<PlaceablePosition>() && Vector3.Distance(game.Feet, slot.Position) < SightOfASlot)
        {
            Seen?.Invoke(Step + "-there");
        }
    }

    private void Approach(SceneObject target)
    {
        if (target.Get<PlaceablePosition>() is { } slot)
        {
            game.AfterFrame += LookAhead;
            try
            {
                game.PlaceOn(slot);
            }
            finally
            {
                game.AfterFrame -= LookAhead;
            }
        }
        else if (Hands.Holding<ItemPickandPlace>() is { IsPreviewed: true })
        {
            // A spot of floor for what is being placed freely: it has nothing to aim at but the floor.
            game.PlaceAt(target.Position);
            Seen?.Invoke(Step + "-there");
        }
        else if (OrderManagmentManager.Vans.FirstOrDefault(van => van.pointInVan == target) is { } van)
        {
            game.WalkTo(van.pointNearVan.Position);
            game.LookAt(target.Position);
            Seen?.Invoke(Step + "-there");
            game.Tap(Key.MouseLeft);
            game.Seconds(1.5f);
        }
        else
        {
            game.GoTo(target);
            Seen?.Invoke(Step + "-there");
            game.Tap(Key.MouseLeft);
        }
    }
}
