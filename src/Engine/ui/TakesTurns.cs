namespace Tollbridge.Engine;

/// <summary>
/// Marks a panel, so that one shows at a time. A panel that the player opens shows at once, over whatever is there. One that
/// <see cref="OpensByItself"/> waits its turn while any other panel shows or waits before it: it stays open for the rules that
/// opened it, but is held back, so it is not drawn, takes neither keys nor clicks, and runs nothing, until those have closed.
/// </summary>
public sealed class TakesTurns : Component
{
    /// <summary>The panels in sight, in the order in which they came.</summary>
    private static readonly List<TakesTurns> Shown = [];

    /// <summary>The panels that wait, in the order in which they came.</summary>
    private static readonly List<TakesTurns> Waiting = [];

    /// <summary>A card that comes with news, rather than a panel that the player asked for.</summary>
    public bool OpensByItself { get; set; }

    protected override void OnEnabled()
    {
        if (OpensByItself && (Shown.Count > 0 || (Waiting.Count > 0 && Waiting[0] != this)))
        {
            if (!Waiting.Contains(this))
            {
                Waiting.Add(this);
            }

            // Holding it back switches this off again at once, which is no closing.
            Owner.HeldBack = true;
            return;
        }

        Waiting.Remove(this);
        Shown.Add(this);
    }

    protected override void OnDisabled()
    {
        if (Owner.HeldBack)
        {
            return;
        }

        Shown.Remove(this);
        GiveTheTurn();
    }

    /// <summary>Once a frame: a panel that its rules closed, or whose screen went, while it waited, waits no longer.</summary>
    internal static void Settle()
    {
        for (var i = Waiting.Count - 1; i >= 0; i--)
        {
            if (!Waiting[i].WantsToShow)
            {
                Let(Waiting[i]);
            }
        }

        GiveTheTurn();
    }

    private bool WantsToShow => !IsDestroyed && Owner.IsInScene && Owner.Active && (Owner.Parent?.ActiveInScene ?? true);

    private static void GiveTheTurn()
    {
        while (Shown.Count == 0 && Waiting.Count > 0)
        {
            var next = Waiting[0];
            if (next.WantsToShow)
            {
                // Its own switching on moves it from the queue into sight.
                next.Owner.HeldBack = false;
            }

            if (Waiting.Count > 0 && Waiting[0] == next)
            {
                Let(next);
            }
        }
    }

    private static void Let(TakesTurns panel)
    {
        Waiting.Remove(panel);
        panel.Owner.HeldBack = false;
    }
}
