namespace Tollbridge.Engine;

/// <summary>
/// Marks what a message must leave in sight while both are shown: a panel's title, the hole that a guide cuts, or a thing of the world
/// together with what it points at. A message with <see cref="StandsAside"/> moves off it.
/// </summary>
public sealed class StaysInSight : Component
{
    /// <summary>In the world, another object whose models count as well, such as what an arrow stands above.</summary>
    public SceneObject? along;

    /// <summary>On the screen, the control that it lies over, whose row or card stays in sight as well: the name above a button.</summary>
    public UiRect? over;

    /// <summary>Room kept around it, in units.</summary>
    public float margin = 8;

    /// <summary>Kept only while this holds, such as while no panel stands over the view that the mark speaks of.</summary>
    public Func<bool>? keptWhile;

    public Area? ScreenArea
    {
        get
        {
            if (keptWhile?.Invoke() == false)
            {
                return null;
            }

            if (Get<UiRect>() is { } rect)
            {
                if (Shown(rect) is not { } kept)
                {
                    return null;
                }

                // A card, not a column such as the cart's, which would leave the words nowhere to stand.
                if (over.Live() is { Owner.ActiveInScene: true } control && Ui.SpokenOf(control) is var card
                    && card.Size.X * card.Size.Y <= Screen.Size.X * Screen.Size.Y / 8)
                {
                    kept = new(Vector2.Min(kept.Min, card.Min), Vector2.Max(kept.Max, card.Max));
                }

                return kept.Grown(margin * Ui.Scale);
            }

            if (Camera.Main is not { } camera || WorldBounds() is not { } bounds || Ui.OnScreen(camera, bounds) is not { } area)
            {
                return null;
            }

            // Something that fills half the view leaves a message nowhere to go, and shows past it anyway.
            return area.Size.X < Screen.Size.X / 2 && area.Size.Y < Screen.Size.Y / 2 ? area.Grown(margin * Ui.Scale) : null;
        }
    }

    protected override void OnEnabled() => Ui.InSight.Add(this);

    // Only what a scrolled list shows of it: a name scrolled out of the list has nothing to keep in sight.
    private static Area? Shown(UiRect rect)
    {
        var area = rect.ScreenArea;
        for (var outer = rect.ParentRect; outer is not null; outer = outer.ParentRect)
        {
            if (outer.Clips)
            {
                area = area.Intersect(outer.ScreenArea);
            }
        }

        return area.IsEmpty ? null : area;
    }

    protected override void OnDisabled() => Ui.InSight.Remove(this);

    private Bounds? WorldBounds()
    {
        Bounds? bounds = null;
        foreach (var owner in (SceneObject?[])[Owner, along.Live()])
        {
            foreach (var view in owner?.GetAllInChildren<MeshView>() ?? [])
            {
                if (view.Enabled && view.Owner.ActiveInScene)
                {
                    bounds = bounds?.Including(view.Bounds) ?? view.Bounds;
                }
            }
        }

        return bounds;
    }
}

/// <summary>
/// A message that moves from its home, a step at a time, to the first place where it covers nothing that stays in sight, nor the
/// control used last with the row or card that it stands in, nor a sign of the world near enough to read: that is what a message is
/// most often about. Where every place covers something, it stays at home; the last place tried may lie against the window's edge.
/// It is placed once the layout is done, so set <see cref="home"/> rather than its offset.
/// </summary>
public sealed class StandsAside : Component
{
    public Vector2 home;

    /// <summary>Units from one place to the next; Y points up.</summary>
    public Vector2 step = new(0, -40);
    public int steps = 10;

    /// <summary>Places tried first on the other side of home, nearest first: words low on the screen may drop a little below what they would cover.</summary>
    public int stepsBack;

    /// <summary>Whether it also leaves in sight the control used last, which is what a message that answers a click speaks of.</summary>
    public bool leavesLastUsed = true;

    protected override void OnEnabled() => Ui.Asides.Add(this);

    protected override void OnDisabled() => Ui.Asides.Remove(this);

    internal void Place(List<Area> kept, Area? used)
    {
        var rect = Require<UiRect>();
        rect.Offset = home;
        var area = rect.ScreenArea;
        if (area.IsEmpty || (kept.Count == 0 && used is null))
        {
            return;
        }

        var window = new Area(default, Screen.Size);
        var flip = new Vector2(1, -1);
        for (var n = 0; n <= steps + stepsBack; n++)
        {
            // Home, then back from it, then on.
            var i = n == 0 ? 0 : n <= stepsBack ? -n : n - stepsBack;
            var shift = step * i * Ui.Scale * flip;
            var moved = new Area(area.Min + shift, area.Max + shift);
            if (i < 0)
            {
                if (window.Intersect(moved) == moved && !Covers(kept, used, moved))
                {
                    rect.Offset = home + (shift / Ui.Scale * flip);
                    return;
                }

                continue;
            }

            // A step that would leave the window is tried once more against its edge: a tall panel can leave just that much room.
            var atEdge = window.Intersect(moved) != moved;
            if (atEdge)
            {
                if (i == 0 || area.Size.X > window.Size.X || area.Size.Y > window.Size.Y)
                {
                    return;
                }

                var min = Vector2.Clamp(moved.Min, window.Min, window.Max - area.Size);
                moved = new(min, min + area.Size);
                shift = min - area.Min;
            }

            if (!Covers(kept, used, moved))
            {
                rect.Offset = home + (shift / Ui.Scale * flip);
                return;
            }

            if (atEdge)
            {
                return;
            }
        }
    }

    private static bool Covers(List<Area> kept, Area? used, Area place) =>
        kept.Exists(other => !other.Intersect(place).IsEmpty) || (used is { } last && !last.Intersect(place).IsEmpty);
}
