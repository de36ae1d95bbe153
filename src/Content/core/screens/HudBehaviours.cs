namespace Tollbridge.Content;

/// <summary>Gives its button the keys that interact, and while something is held those that throw, which its click tells apart.</summary>
public sealed class InteractKeys : Component
{
    private static readonly Key[] EmptyHanded = [Key.E, Key.MouseLeft];
    private static readonly Key[] Holding = [Key.E, Key.MouseLeft, Key.G, Key.MouseRight];

    protected override void OnAfterFrame() => Require<Button>().Keys = Hands.HoldItem ? Holding : EmptyHanded;
}

/// <summary>Shows on the interact button whether it would use or throw, with the icon and the key for that, by the rule of the press itself.</summary>
public sealed class InteractHint : Component
{
    public Picture icon = null!;
    public SceneObject useKey = null!;
    public SceneObject throwKey = null!;
    public SceneObject throwCaption = null!;

    // The hovers and hands set the icon as they go, and may leave a throw's behind: it is settled here, once they are done. While a
    // preview is placed its own button takes E and the left click, so this one answers G, which throws it, even with the aim on a
    // bay whose caption offers the tap. The icon goes with the word that the button shows, never with the press alone.
    protected override void OnAfterFrame()
    {
        var onThrowKey = PlayerInteraction.instance.PressThrows || UIController.instance.dynamicPlaceBtnsContainer.Active;
        useKey.Active = !onThrowKey;
        throwKey.Active = throwCaption.Active = onThrowKey;
        icon.Sprite = UIController.instance.interactButtons[onThrowKey ? 1 : 0];
    }
}

/// <summary>
/// Says that G throws while the interact button beside it offers the tap, or offers nothing for what is aimed at, as G throws
/// wherever the aim rests. A box handing its pieces over, or a can pouring, cannot be thrown until it is done.
/// </summary>
public sealed class AlsoThrowHint : Component
{
    public SceneObject hint = null!;

    protected override void OnAfterFrame() => hint.Active = Hands.HoldItem && !Hands.HoldAnyTool && !Hands.IsHeldBusy
        && !PlayerInteraction.instance.PressThrows && !UIController.instance.dynamicPlaceBtnsContainer.Active;
}

/// <summary>Rings the tool bar's slot of the tool in hand.</summary>
public sealed class HeldToolMark : Component
{
    public string toolName = "";
    public SceneObject mark = null!;

    protected override void OnAfterFrame() => mark.Active = Hands.HoldTool(toolName);
}

/// <summary>Shows the player's cash on a panel that covers the HUD.</summary>
public sealed class CashReadout : Component
{
    private int? shown;

    protected override void OnAfterFrame()
    {
        var cash = PlayerDataManager.instance.playerData.playerCash;
        if (cash != shown)
        {
            shown = cash;
            L10n.SetRaw(Require<Label>(), $"${cash}");
        }
    }
}

/// <summary>
/// Fades a corner cluster of the HUD's buttons while what the lesson points at, or the box that the aim offers, lies under it: walked
/// up to, a box on the pad or the milking cups end low in a corner of the view, where the buttons would hide the very thing that the
/// lesson asks for or that a click would take.
/// </summary>
public sealed class MakesWayForTheTarget : Component
{
    private const float Faded = 0.25f;
    private const float FadesPerSecond = 6;

    private UiGroup group = null!;

    public bool IsFaded => group.Alpha < 1;

    protected override void OnCreated() => group = Owner.Get<UiGroup>() ?? Owner.Add<UiGroup>();

    protected override void OnAfterFrame() =>
        group.Alpha = Maths.Approach(group.Alpha, CoversTheTarget() ? Faded : 1, FadesPerSecond * Time.RealDelta);

    /// <summary>How near a box must lie for the buttons to make way for it: within a few steps, as the pad's boxes are taken.</summary>
    private const float BoxNear = 4;

    private bool CoversTheTarget()
    {
        if (Covers(GameTutorialManager.instance.Live()?.PointedAt))
        {
            return true;
        }

        // Once the lesson is over, any box a few steps off is what the player walks up to take.
        if (PlayerInteraction.instance.Live()?.Position is not { } eyes)
        {
            return false;
        }

        foreach (var listed in BoxManager.instance.Live()?.spawnedBoxes ?? [])
        {
            if (listed.Live() is { } box && Vector3.Distance(box.Position, eyes) < BoxNear && Covers(box))
            {
                return true;
            }
        }

        return false;
    }

    private bool Covers(SceneObject? thing) =>
        thing.Live()?.Get<Collider>() is { IsRunning: true } target
        && GameController.instance.Live()?.gameMainCamera is { } camera && Ui.OnScreen(camera, target.Bounds) is { } seen
        && !seen.Intersect(Owner.Require<UiRect>().ScreenArea).IsEmpty;
}

/// <summary>
/// Lifts the prompts at the foot of the screen above what the aim rests on, where that lies under them: walked up to, a box on the
/// pad ends low in the middle of the view, half under the very caption that offers it. Something too tall to clear without the
/// prompts coming up to the crosshair stays under them, as a machine close up does. The lesson's arrow, which hangs just above the
/// box that it points at, is cleared too: the prompts rise above it as well where they may, and step aside from it where they may not.
/// </summary>
public sealed class ClearsWhatItNames : Component
{
    /// <summary>Units kept between the prompts and the thing, and between their top and the crosshair.</summary>
    private const float Gap = 10;
    private const float UnitsPerSecond = 1600;

    private readonly List<Collider> parts = [];
    private Vector2 home;

    /// <summary>Units aside, to the right, and up.</summary>
    private Vector2 shift;

    protected override void OnFirstFrame() => home = Require<UiRect>().Offset;

    protected override void OnAfterFrame()
    {
        var wanted = Wanted();
        var step = UnitsPerSecond * Time.RealDelta;
        shift = new(Maths.Approach(shift.X, wanted.X, step), Maths.Approach(shift.Y, wanted.Y, step));
        Require<UiRect>().Offset = home + shift;
    }

    // The layout was done with the shift of the last frame: at home, the prompts stand that much lower and to the other side.
    private Vector2 Wanted()
    {
        if (GameController.instance.Live()?.gameMainCamera is not { } camera || Shown() is not { } shown)
        {
            return default;
        }

        var scale = Ui.Scale;
        var atHome = shown.Moved(new Vector2(-shift.X, shift.Y) * scale);
        var thing = PlayerInteraction.instance.Live()?.interactingObj is { } aimed ? Seen(aimed, camera) : null;
        var lift = thing is { } aimedAt ? Lift(atHome, aimedAt) ?? 0 : 0;
        var lifted = atHome.Moved(new Vector2(0, -lift * scale));
        if (GameTutorialManager.instance.Live()?.targetArrow.Live()?.Parent?.Get<ArrowStand>()?.ScreenArea is not { } arrow || lifted.Intersect(arrow).IsEmpty)
        {
            return new(0, lift);
        }

        return Lift(atHome, thing is { } below ? Around(below, arrow) : arrow) is { } aboveBoth ? new(0, aboveBoth) : new(Aside(lifted, arrow, thing) / scale, lift);
    }

    /// <summary>The lift that clears the prompts above an area under them: none for one clear of them, nothing if it would reach the crosshair.</summary>
    private static float? Lift(Area atHome, Area under)
    {
        if (atHome.Intersect(under).IsEmpty)
        {
            return 0;
        }

        var scale = Ui.Scale;
        var needed = ((atHome.Max.Y - under.Min.Y) / scale) + Gap;
        return atHome.Min.Y - (needed * scale) < (Screen.Size.Y / 2) + (Gap * scale) ? null : needed;
    }

    // The nearer side that keeps the prompts in the window and off the thing; none if neither does.
    private static float Aside(Area prompts, Area arrow, Area? thing)
    {
        var gap = Gap * Ui.Scale;
        float[] ways = [arrow.Max.X + gap - prompts.Min.X, arrow.Min.X - gap - prompts.Max.X];
        foreach (var way in ways.OrderBy(MathF.Abs))
        {
            var moved = prompts.Moved(new Vector2(way, 0));
            if (moved.Min.X >= 0 && moved.Max.X <= Screen.Size.X && (thing is not { } under || moved.Intersect(under).IsEmpty))
            {
                return way;
            }
        }

        return 0;
    }

    private static Area Around(Area a, Area b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private Area? Seen(SceneObject aimed, Camera camera)
    {
        parts.Clear();
        aimed.CollectAll(parts);
        Bounds? bounds = null;
        foreach (var part in parts)
        {
            if (part.IsRunning && !part.IsTrigger)
            {
                bounds = bounds?.Including(part.Bounds) ?? part.Bounds;
            }
        }

        return bounds is { } box ? Ui.OnScreen(camera, box) : null;
    }

    // What the rows show: an empty row is laid out, but nothing of it is on the screen.
    private Area? Shown()
    {
        // By index: a foreach over the read-only lists would box their enumerators on every frame.
        Area? shown = null;
        for (var r = 0; r < Owner.Children.Count; r++)
        {
            var row = Owner.Children[r];
            for (var p = 0; p < row.Children.Count; p++)
            {
                var piece = row.Children[p];
                if (row.Active && piece.Active && piece.Get<UiRect>() is { } rect && !rect.ScreenArea.IsEmpty)
                {
                    var area = rect.ScreenArea;
                    shown = shown is { } all ? new(Vector2.Min(all.Min, area.Min), Vector2.Max(all.Max, area.Max)) : area;
                }
            }
        }

        return shown;
    }
}

/// <summary>
/// Hides the step's banner while it would lie over the title of an open panel, and fades it while a sign of what the lesson points at,
/// or of the place that holds it, lies under it. The order board's title stands at the top of the screen, where the banner does, and
/// the panel says what to do in it for itself; beneath the panel, the banner's top would still show above it. Walked up to, an unlock
/// board's top rises under the banner, and the names of what it sells hang above it: the barn's aisles over its board.
/// </summary>
public sealed class BannerGivesWay : Component
{
    /// <summary>As faint as the HUD's corners go over the target: still read, and the sign shows through.</summary>
    private const float Faded = 0.25f;
    private const float FadesPerSecond = 6;

    public UiRect panels = null!;

    private readonly List<StaysInSight> titles = [];
    private float fade = 1;

    public bool IsFaded => fade < 1;

    protected override void OnFirstFrame() =>
        titles.AddRange(panels.Owner.GetAllInChildren<StaysInSight>(includeInactive: true).Where(static mark => mark.Owner.Name == "Header"));

    // After the banner's own motions, which set its alpha every frame.
    protected override void OnAfterFrame()
    {
        var banner = Require<UiRect>().ScreenArea;
        fade = Maths.Approach(fade, OverTheTargetsSign(banner) ? Faded : 1, FadesPerSecond * Time.RealDelta);
        var group = Require<UiGroup>();
        group.Alpha = OverATitle(banner) ? 0 : group.Alpha * fade;
    }

    private bool OverATitle(Area banner)
    {
        foreach (var title in titles)
        {
            if (title.Owner.ActiveInScene && title.ScreenArea is { } kept && !kept.Intersect(banner).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    // A sign that fills half the view shows past the banner anyway, and the step's words are wanted most right in front of it. A thing
    // that stands alone, such as a box or a machine, is its own place.
    private static bool OverTheTargetsSign(Area banner)
    {
        if (GameTutorialManager.instance.Live()?.PointedAt.Live() is not { } target || GameController.instance.Live()?.gameMainCamera is not { } camera)
        {
            return false;
        }

        foreach (var sign in Ui.Signs)
        {
            if (sign.Owner.ActiveInScene && sign.Owner.IsInside(target.Root) && Ui.OnScreen(camera, sign.WorldBounds) is { } seen
                && seen.Size.Y < Screen.Size.Y / 2 && !seen.Intersect(banner).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }
}
