namespace Tollbridge.Tools;

/// <summary>What people do instead of following the tutorial.</summary>
public sealed class Blunders(Playtest game, int seed)
{
    private const double Likelihood = 0.45;

    private static readonly Key[] Keys =
    [
        Key.O, Key.I, Key.M, Key.L, Key.T, Key.F, Key.E, Key.G, Key.Q, Key.R, Key.C, Key.Space, Key.Enter, Key.Escape,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.MouseLeft, Key.MouseRight,
    ];

    private readonly Random random = new(seed);

    public int Made { get; private set; }

    public void Maybe()
    {
        while (random.NextDouble() < Likelihood)
        {
            Action[] choices = !Input.CursorCaptured ? [MashKeys, ClickAround, ClickAround]
                : Hands.HoldItem ? [MashKeys, Drop, Lob, Lob, Wander, Meddle, Meddle, Quit]
                : [MashKeys, Wander, Meddle, Meddle, OpenAnyBox, ClickAround, Quit];
            Made++;
            Pick(choices)();
        }
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private float Between(float least, float most) => least + ((most - least) * random.NextSingle());

    private void MashKeys()
    {
        for (int presses = random.Next(1, 4); presses > 0; presses--)
        {
            game.Tap(Pick(Keys));
            game.Seconds(Between(0, 0.4f));
        }
    }

    /// <summary>Leaving the game on purpose is no blunder, so the pause panel's buttons are left alone.</summary>
    private void ClickAround()
    {
        if (!UIController.instance.pausePanel.Active)
        {
            game.ClickAt(Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()));
        }
    }

    private void Drop()
    {
        game.LookAt(game.View.Position + new Vector3(Between(-1, 1), Between(-1, 0.8f), Between(-1, 1)));
        game.Tap(Key.MouseRight);
    }

    /// <summary>Carries what is held to a barrier or to any spot on the ranch, and throws it high.</summary>
    private void Lob()
    {
        var fence = RanchMap.Boundary;
        var aim = random.Next(2) == 0
            ? Pick(Scene.All<UnlockCollider>()).Position
            : new Vector3(Between(fence.Min.X, fence.Max.X), 0, Between(fence.Min.Z, fence.Max.Z));
        game.WalkTo(aim + ((game.Feet - aim).Normalized * Between(1, 4)));
        game.LookAt(aim.WithY(Between(2, 7)));
        game.Tap(Key.MouseRight);
    }

    /// <summary>Closes the window at any moment, or loses the power.</summary>
    private void Quit()
    {
        game.Seconds(Between(0, 1) * Between(0, 8));
        game.Restart(killed: random.Next(4) == 0);
    }

    private void Wander() => game.WalkTo(game.Feet + new Vector3(Between(-14, 14), 0, Between(-14, 14)));

    /// <summary>Walks to anything nearby that answers a click, and clicks it with whatever is in hand.</summary>
    private void Meddle() =>
        UseAny(Scene.All<InteractableObjects>().Select(thing => thing.Owner).Where(thing => Vector3.Distance(thing.Position, game.Feet) < 14));

    private void OpenAnyBox()
    {
        UseAny(Scene.All<Box>().Select(box => box.Owner));
        game.Tap(Key.F);
    }

    private void UseAny(IEnumerable<SceneObject> things)
    {
        if (things.ToList() is { Count: > 0 } choices)
        {
            game.Use(Pick(choices));
        }
    }
}
