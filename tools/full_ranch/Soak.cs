/*
 * Drives the full ranch through long spells of chores mixed with random mischief, while an
 * Inspector looks for faults. Run repeats chores, a second of play and a look, with a Disturb in
 * about one round of ten unless calm, until enough ranch time has been counted. Disturb ends in
 * GetBackToWork, which brings the ranch to a state the chores can go on from. The mischief draws
 * from one seeded Random, so an added or reordered draw changes what a given seed does from there
 * on. Profit and the counts of cans and meals are set only when Run ends without a fault.
 */
namespace Tollbridge.Tools;

/// <summary>Plays the full ranch for a long time, with the <see cref="Inspector"/> looking on. Throws at the first fault.</summary>
/// <param name="calm">Only work: no mischief, no restarts, and even frames.</param>
/// <param name="dataFolder">A temporary one, unless given: soaks that run side by side each need their own.</param>
public sealed class Soak(int seed, bool calm = false, string? dataFolder = null) : IDisposable
{
    /// <summary>
    /// A key listed more than once comes up more often: E has three of the 27 places, so one key
    /// press in nine is E.
    /// </summary>
    static readonly Key[] keys =
    [
        Key.MouseLeft, Key.MouseLeft, Key.E, Key.E, Key.E, Key.MouseRight, Key.G, Key.F, Key.F, Key.Q, Key.R, Key.Space, Key.C, Key.Escape, Key.Enter,
        Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.O, Key.I, Key.M, Key.L, Key.T, Key.J, Key.Tab,
    ];

    /// <summary>
    /// The lengths of a frame in seconds, from 240 frames a second down to 10. The repeats weigh
    /// the draw: 0.1 comes up two times in eight, 1/240 once.
    /// </summary>
    static readonly float[] frameSteps = [1 / 240f, 1 / 60f, 1 / 60f, 1 / 30f, 1 / 30f, 1 / 20f, 0.1f, 0.1f];

    readonly Playtest game = FullRanch.Start(seed, dataFolder);
    readonly Random random = new(seed);
    readonly Queue<string> lastDeeds = [];
    Inspector inspector = new();
    /// <summary>
    /// Seconds of Time.Delta spent on the ranch with the focus. Menus, loading and lost focus add
    /// nothing, so a run can take more frames than its minutes suggest.
    /// </summary>
    double played;

    public int Restarts { get; private set; }

    /// <summary>The change in cash, less wages, feed and supplies, which the full ranch gets for nothing.</summary>
    public int Profit { get; private set; }

    public int CansPoured { get; private set; }

    public int HenMeals { get; private set; }

    /// <summary>
    /// The pattern also fails on a null GameController, and the loading panel is looked at only
    /// once the game has started.
    /// </summary>
    static bool IsOnTheRanch => GameController.instance is { gameStarted: true } && !GameManager.instance.loadingPanel.Owner.Active;

    public void Run(int minutes)
    {
        var (chores, cash) = (new Chores(game), game.Player.playerCash);
        game.FrameSeconds = 1 / 20f;
        game.AfterFrame += () => played += IsOnTheRanch && App.HasFocus ? Time.Delta : 0;
        try
        {
            while (played < minutes * 60)
            {
                chores.DoSome();
                game.Seconds(1);
                inspector.Look();
                if (!calm && random.Next(10) == 0)
                {
                    Disturb();
                }
            }
        }
        catch (PlayException fault)
        {
            // The deeds are listed oldest first and end with the one nearest the fault. Only a
            // PlayException gets this report; other exceptions pass through as they are.
            throw new PlayException($"After {played / 60:0.0} minutes: {fault.Message}\nLast done: {string.Join("; ", lastDeeds)}");
        }

        var wages = EmployeeManager.Instance.Workers.Sum(worker => EmployeeManager.Instance.EntryOf(worker.savableData)!.DailyPrice);
        // Wages are worked out from the minutes asked for and the workers there at the end. Daily
        // prices that add up to 300, over 60 minutes with days of 15, take off 1200.
        Profit = game.Player.playerCash - cash - chores.Spent - (int)(wages * minutes / GameController.instance.dayCycleMinutes);
        CansPoured = chores.CansPoured;
        HenMeals = chores.HenMeals;
    }

    public void Dispose() => game.Dispose();

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    void Note(string deed)
    {
        lastDeeds.Enqueue(deed);
        if (lastDeeds.Count > 25)
        {
            lastDeeds.Dequeue();
        }
    }

    /// <summary>
    /// One time in twelve this restarts, one in twelve it takes the focus away, and otherwise it
    /// meddles with one to three things. The frame length drawn first is not put back here, so the
    /// chores that follow meet uneven frames too.
    /// </summary>
    void Disturb()
    {
        game.FrameSeconds = Any(frameSteps);
        switch (random.Next(12))
        {
            case 0:
                Restart();
                break;
            case 1:
                Note("lose focus");
                App.SetFocus(false);
                game.Seconds(random.Next(1, 5));
                App.SetFocus(true);
                break;
            default:
                // Checked before each visit, since a click or key in the last one may have led off
                // the ranch.
                for (var visits = random.Next(1, 4); visits > 0 && IsOnTheRanch; visits--)
                {
                    MeddleWithSomething();
                }

                if (IsOnTheRanch && random.Next(6) == 0)
                {
                    Restart();
                }

                break;
        }
        GetBackToWork();
    }

    void Restart()
    {
        Note("restart");
        Restarts++;
        // Boxes still being spawned would make the two counts differ, so this waits for them. It
        // also stops waiting when time stands still, as spawning may then never finish.
        game.Until(() => OrderManagmentManager.instance.spawningComplete && !BoxManager.instance.isSpawningBoxes || Time.Scale == 0, within: 300);
        // Asked again because the wait can end on a stopped clock. The comparison then gets null
        // in place of a census.
        var canCompare = OrderManagmentManager.instance.spawningComplete && !BoxManager.instance.isSpawningBoxes;
        var before = Inspector.Census();
        game.Restart();
        Inspector.CompareAfterRestart(game, canCompare ? before : null);
        // A new Inspector carries over nothing that the old one held about the game before the
        // restart.
        inspector = new();
    }

    void MeddleWithSomething()
    {
        // By kind first, or the two hundred boxes would get all the attention.
        var thing = Any([.. Any([.. Scene.All<InteractableObjects>().GroupBy(found => found.GetType())])]).Owner;
        // Walking needs the panels closed, and a thing already under parentOFPickedObj cannot be
        // walked to. If no place near it is found, the deeds below are done from where the player
        // stands.
        if (!Ui.PanelOpen && !thing.IsInside(GameController.instance.parentOFPickedObj) && game.TryStandNear(thing))
        {
            Note($"go to {thing.Name}");
        }

        for (var deeds = random.Next(2, 12); deeds > 0 && IsOnTheRanch; deeds--)
        {
            // With a panel open, three deeds in four click one of its controls. The rest, and
            // those where nothing can be clicked, fall through to wandering (one in six) or a key.
            if (Ui.PanelOpen && random.Next(4) > 0 && Scene.All<UiControl>().FindAll(control => control.CanBeClicked) is [_, ..] controls)
            {
                var control = Any(controls);
                Note($"click {control.Owner.Parent?.Name}/{control.Owner.Name}");
                game.ClickAt(control.Rect.ScreenArea.Center);
            }
            else if (random.Next(6) == 0)
            {
                Note("wander");
                Input.Feed.MoveBy(new(random.Next(-400, 400), random.Next(-150, 150)));
                game.Hold(Any<Key>([Key.W, Key.W, Key.A, Key.S, Key.D]), random.NextSingle() * 2);
            }
            else
            {
                var key = Any(keys);
                Note($"{key}");
                game.Tap(key);
            }
            // The product of two draws stays under a second and leans towards short pauses, a
            // quarter of a second on average.
            game.Seconds(random.NextSingle() * random.NextSingle());
        }
    }

    /// <summary>A player could always get out of whatever the mischief has led to, so this must too.</summary>
    void GetBackToWork()
    {
        // Each round takes one step and then plays half a second for it to work. With the clock
        // stopped or the ranch loading, and no panel open, it only waits. The sixty rounds allowed
        // come to about thirty seconds.
        for (var tries = 0; !IsOnTheRanch || Ui.PanelOpen || Time.Scale == 0; tries++)
        {
            if (tries == 60)
            {
                throw new PlayException("Esc does not lead back to the ranch");
            }

            // Esc cannot undo a quit or leave the main menu, so the game is started again. This is
            // not counted in Restarts and compares no census.
            if (App.QuitRequested || MainMenu.instance.Exists())
            {
                Note("come back from the menu");
                game.Restart();
                inspector = new();
            }
            else if (Ui.PanelOpen)
            {
                game.Tap(Key.Escape);
            }
            game.Seconds(0.5f);
        }

        game.Tap(Key.Digit0);
        // A milk can may stay in hand; anything else held is dealt with here. The two frames let
        // the mouse movement reach the view before G is tapped.
        if (Hands.HoldItem && Hands.Holding<StoreItemDeliveryRack>() is not { IsMilkCan: true })
        {
            Input.Feed.MoveBy(new(0, -2000));
            game.Frames(2);
            game.Tap(Key.G);
        }
        StaffOffice.FillEveryWorkplace();
    }
}

public sealed class SoakVerb : IVerb
{
    public string Usage => "soak [--minutes N] [--seed S] [--calm] [--data-dir DIR]";

    public int Run(Arguments arguments)
    {
        var (minutes, seed, calm) = (arguments.Number("--minutes", 60), arguments.Number("--seed", 1), arguments.Has("--calm"));
        var folder = arguments.Optional("--data-dir");
        // Refused so that the soak does not play on in somebody's saved game. With no folder given
        // there is nothing to check.
        if (folder is not null && Directory.Exists(Path.Combine(folder, "Tollbridge")))
        {
            throw new StartupException($"{folder} holds a saved game already; choose another folder.");
        }

        using var soak = new Soak(seed, calm, folder);
        try
        {
            soak.Run(minutes);
        }
        catch (PlayException fault)
        {
            // Defaults are spelled out, so a plain soak reports --minutes 60 --seed 1. The folder
            // is left out of the command, since it may hold a save by now and would be refused.
            throw new PlayException($"{fault.Message}\nTo repeat: ./dev soak --minutes {minutes} --seed {seed}{(calm ? " --calm" : "")}");
        }
        Console.WriteLine($"{minutes} minutes without a fault: {soak.Restarts} restarts, {soak.CansPoured} cans poured, {soak.HenMeals} hen meals, a profit of ${soak.Profit}.");
        return 0;
    }
}
