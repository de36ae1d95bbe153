namespace Tollbridge.Engine;

/// <summary>The shown canvases, and what lies under a point of the window.</summary>
public static partial class Ui
{
    /// <summary>The least room that a screen has, in its own units. A window of another shape adds to one side.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    internal static readonly List<Canvas> ScreenCanvases = [];
    internal static readonly List<Canvas> WorldCanvases = [];
    internal static readonly List<Button> Buttons = [];
    internal static readonly List<StaysInSight> InSight = [];
    internal static readonly List<StandsAside> Asides = [];
    private static readonly List<Area> Kept = [];

    /// <summary>Metres within which a sign is read, and the least height in units at which it is.</summary>
    private const float ReadingDistance = 12, SmallestSign = 18;

    /// <summary>Raised once a frame after everything has moved, whether or not there is a window to draw in.</summary>
    public static event Action? BeforeDraw;

    /// <summary>Pixels to a unit.</summary>
    public static float Scale => MathF.Max(0.01f, MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y));

    /// <summary>The window in units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>The shown canvases in the world: signs, labels and plates.</summary>
    public static IReadOnlyList<Canvas> Signs => WorldCanvases;

    /// <summary>A screen covers the whole window.</summary>
    public static bool WorldHidden => Curtains > 0;

    internal static int Curtains { get; set; }

    /// <summary>The control that a click on this pixel would go to.</summary>
    public static UiControl? ControlAt(Vector2 pixel) => Around<UiControl>(RectAt(pixel)?.Owner);

    /// <summary>Whether a control, card or backdrop keeps a click on this pixel from the world behind it.</summary>
    public static bool Covers(Vector2 pixel) => RectAt(pixel) is not null;

    /// <summary>
    /// The shown rectangles of the screens, back to front as the draw list walks them, each with the part of the window that is
    /// left of it once the lists around it have clipped it. A rectangle faded out, and all inside it, is left out.
    /// </summary>
    public static List<(UiRect Rect, Area Shown)> Layered()
    {
        List<(UiRect, Area)> layered = [];
        foreach (var canvas in ScreenCanvases)
        {
            Layered(canvas.Rect, 1, new Area(default, Screen.Size), layered);
        }

        return layered;
    }

    private static void Layered(UiRect rect, float alpha, Area clip, List<(UiRect, Area)> layered)
    {
        var owner = rect.Owner;
        alpha *= owner.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1;
        if (alpha <= 0 || clip.IsEmpty)
        {
            return;
        }

        var area = rect.ScreenArea;
        if (area.Intersect(clip) is { IsEmpty: false } shown)
        {
            layered.Add((rect, shown));
        }

        if (rect.Clips)
        {
            clip = clip.Intersect(area);
        }

        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (rect.ShownChild(i) is { } child)
            {
                Layered(child, alpha, clip, layered);
            }
        }
    }

    internal static void Add(Canvas canvas)
    {
        var list = canvas.InWorld ? WorldCanvases : ScreenCanvases;
        var index = list.Count;
        while (index > 0 && list[index - 1].Order > canvas.Order)
        {
            index--;
        }

        list.Insert(index, canvas);
    }

    internal static void Remove(Canvas canvas) => (canvas.InWorld ? WorldCanvases : ScreenCanvases).Remove(canvas);

    internal static void FinishFrame()
    {
        TakesTurns.Settle();

        // Labels learn their new sizes from the layout, and may want to answer in this frame.
        foreach (var canvas in ScreenCanvases)
        {
            canvas.Settle();
        }

        PlaceAsides();
        BeforeDraw?.Invoke();
        UpdateCursor();
    }

    /// <summary>The control that was clicked last, by the mouse or by its key.</summary>
    public static UiControl? LastUsed { get; private set; }

    private static void PlaceAsides()
    {
        if (!Asides.Exists(static aside => aside.Owner.ActiveInScene && !aside.Require<UiRect>().ScreenArea.IsEmpty))
        {
            return;
        }

        Kept.Clear();
        foreach (var mark in InSight)
        {
            if (mark.Owner.ActiveInScene && mark.ScreenArea is { IsEmpty: false } area)
            {
                Kept.Add(area);
            }
        }

        Area? used = LastUsed.Live() is { Owner.ActiveInScene: true } control ? SpokenOf(control.Rect) : null;

        if (Camera.Main is { } camera)
        {
            KeepSignsInSight(camera);
        }

        foreach (var aside in Asides)
        {
            if (aside.Owner.ActiveInScene)
            {
                aside.Place(Kept, aside.leavesLastUsed ? used : null);
            }
        }
    }

    // A sign close enough to read is most likely what the player looks at, and what a message about it would cover.
    private static void KeepSignsInSight(Camera camera)
    {
        foreach (var sign in WorldCanvases)
        {
            if (ReadableArea(camera, sign) is { } area)
            {
                Kept.Add(area);
            }
        }
    }

    /// <summary>The pixels of a sign of the world that is near enough to read and has words on it, or none.</summary>
    public static Area? ReadableArea(Camera camera, Canvas sign) =>
        sign.Owner.ActiveInScene && Vector3.Distance(camera.Position, sign.Owner.Position) < ReadingDistance
        && (sign.Owner.Get<Label>() ?? sign.Owner.GetInChildren<Label>()) is { Text.Length: > 0 } && OnScreen(camera, sign.WorldBounds) is { } area
        && area.Size.Y > SmallestSign * Scale && area.Size.Y < Screen.Size.Y / 2
            ? area
            : null;

    /// <summary>The pixels that a box of the world takes up, or none when any of it is behind the camera.</summary>
    public static Area? OnScreen(Camera camera, Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var point = camera.ToScreen(new((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z));
            if (point.Z <= 0)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, new(point.X, point.Y)), Vector2.Max(max, new(point.X, point.Y)));
        }

        return new Area(min, max);
    }

    // The row or card of a control names it: a switch beside its words, a button under its item's name. A larger parent is a panel.
    internal static Area SpokenOf(UiRect control)
    {
        var area = control.ScreenArea;
        if (control.ParentRect is { } parent && parent.ScreenArea.Size is var size && size.X * size.Y <= Screen.Size.X * Screen.Size.Y / 4)
        {
            area = parent.ScreenArea;
        }

        return area;
    }

    /// <summary>The nearest enabled component on an object or above it.</summary>
    private static T? Around<T>(SceneObject? start)
        where T : Component
    {
        for (var at = start; at is not null; at = at.Parent)
        {
            if (at.Get<T>() is { Enabled: true } found)
            {
                return found;
            }
        }

        return null;
    }

    private static UiRect? RectAt(Vector2 pixel)
    {
        if (!new Area(default, Screen.Size).Contains(pixel))
        {
            return null;
        }

        for (var i = ScreenCanvases.Count - 1; i >= 0; i--)
        {
            var canvas = ScreenCanvases[i];
            if (Hit(canvas.Rect, canvas.Rect.Extent, canvas.Rect.FromScreen(pixel), pixel) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static UiRect? Hit(UiRect rect, Vector2 extent, Vector2 point, Vector2 pixel)
    {
        var inside = new Area(default, extent).Contains(point);
        if ((rect.Clips && !inside) || rect.Owner.Get<UiGroup>() is { Enabled: true, BlocksPointer: false })
        {
            return null;
        }

        for (var i = rect.Owner.Children.Count - 1; i >= 0; i--)
        {
            if (rect.ShownChild(i) is not { } child)
            {
                continue;
            }

            var childExtent = child.ExtentIn(extent);
            if (Matrix3x2.Invert(child.ToParent(extent, childExtent), out var toChild)
                && Hit(child, childExtent, Vector2.Transform(point, toChild), pixel) is { } hit)
            {
                return hit;
            }
        }

        var picture = rect.Owner.Get<Picture>();
        var solid = picture is { Enabled: true, BlocksPointer: true } || rect.Owner.Get<UiControl>() is { Enabled: true };
        return inside && solid && picture?.HoleArea?.Contains(pixel) != true ? rect : null;
    }
}
