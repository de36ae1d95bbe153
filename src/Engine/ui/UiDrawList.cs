using System.Runtime.InteropServices;

namespace Tollbridge.Engine;

/// <summary>A piece of an atlas page to draw: pixels of the window from its top left, or metres of the world.</summary>
public readonly record struct UiQuad(Vector3 TopLeft, Vector3 Across, Vector3 Down, int Page, Area Uv, Color Color);

/// <summary>Turns the shown canvases into quads, back to front. It knows nothing of the window that draws them.</summary>
public sealed partial class UiDrawList
{
    private const float HoverLight = 1.07f;
    private const float PressedLight = 0.88f;
    private const float DisabledAlpha = 0.5f;

    /// <summary>A sign smaller than this many pixels both ways is not worth drawing.</summary>
    private const float SmallestSign = 6;

    private readonly UiAtlas atlas = new();
    private readonly List<UiQuad> quads = [];
    private readonly List<(float Distance, Canvas Canvas)> signs = [];
    private Matrix4x4 toOutput;
    private bool onScreen;

    /// <summary>Pixels to a unit at which the canvas being walked is painted into the atlas.</summary>
    private float density;

    public IReadOnlyList<AtlasPage> Pages => atlas.Pages;

    /// <summary>The quads of the screen. They hold until the next call.</summary>
    public ReadOnlySpan<UiQuad> BuildScreen()
    {
        Begin(screen: true);
        toOutput = Matrix4x4.Identity;
        density = Ui.Scale;
        foreach (var canvas in Ui.ScreenCanvases)
        {
            Walk(canvas, new(default, Screen.Size));
        }

        return CollectionsMarshal.AsSpan(quads);
    }

    /// <summary>The quads of the canvases in the world that face a viewer, to whom a metre at one metre spans so many pixels.</summary>
    public ReadOnlySpan<UiQuad> BuildWorld(Vector3 eye, Vector3 forward, float focalPixels)
    {
        Begin(screen: false);
        signs.Clear();
        foreach (var canvas in Ui.WorldCanvases)
        {
            var away = canvas.Owner.Position - eye;
            var distance = away.Length();
            if (distance < canvas.ViewDistance && (canvas.FacesViewer || Vector3.Dot(away, canvas.Owner.Forward) > 0))
            {
                signs.Add((distance, canvas));
            }
        }

        signs.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (distance, canvas) in signs)
        {
            var owner = canvas.Owner;
            var away = owner.Position - eye;
            var metres = owner.WorldScale / canvas.UnitsPerMetre;
            var reach = canvas.Rect.Extent.Length() * metres.Y;
            var pixelsPerMetre = focalPixels / MathF.Max(distance, 0.2f);
            if (Vector3.Dot(away, forward) < -reach || reach * pixelsPerMetre < SmallestSign)
            {
                continue;
            }

            // Powers of two, so that walking up to a sign repaints it only a few times.
            density = MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixelsPerMetre * metres.Y)));
            var turn = canvas.FacesViewer ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(away.X, away.Z)) : owner.Rotation;
            toOutput = Matrix4x4.CreateScale(metres) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(owner.Position);
            Walk(canvas, Area.Everywhere);
        }

        return CollectionsMarshal.AsSpan(quads);
    }

    private void Begin(bool screen)
    {
        atlas.Tidy();
        quads.Clear();
        onScreen = screen;
    }

    private void Walk(Canvas canvas, Area clip)
    {
        var extent = canvas.Rect.Extent;
        Walk(canvas.Rect, extent, new Pen(canvas.RootTransform, clip, Alpha: 1, Light: 1, Greyed: false));
    }

    private void Walk(UiRect rect, Vector2 extent, Pen pen)
    {
        var owner = rect.Owner;
        pen = WithState(pen, owner);
        if (pen.Alpha <= 0 || pen.Clip.IsEmpty)
        {
            return;
        }

        if (owner.Get<Picture>() is { Enabled: true } picture)
        {
            Draw(picture, extent, pen);
        }

        if (owner.Get<Label>() is { Enabled: true } label)
        {
            Draw(label, extent, pen);
        }

        if (rect.Clips)
        {
            pen.Clip = pen.Clip.Intersect(new Area(default, extent).Through(pen.Transform));
        }

        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (rect.ShownChild(i) is { } child)
            {
                var childExtent = child.ExtentIn(extent);
                Walk(child, childExtent, pen with { Transform = child.ToParent(extent, childExtent) * pen.Transform });
            }
        }
    }

    private static Pen WithState(Pen pen, SceneObject owner)
    {
        if (owner.Get<UiGroup>() is { Enabled: true } group)
        {
            pen.Alpha *= group.Alpha;
            pen.Greyed |= !group.Interactable;
        }

        if (owner.Get<UiControl>() is not { Enabled: true, ShowsState: true } control)
        {
            return pen;
        }

        if (pen.Greyed || !control.Interactable)
        {
            pen.Alpha *= DisabledAlpha;
        }
        else if (control == Ui.Sunken || control == Ui.Hovered)
        {
            var sunken = control == Ui.Sunken;
            pen.Light = sunken ? PressedLight : HoverLight;
            pen.Transform = control is Button ? Matrix3x2.CreateTranslation(0, sunken ? -1 : 1) * pen.Transform : pen.Transform;
        }

        return pen;
    }

    /// <summary>Adds a rectangle given in the units of the current rectangle, cut to the clip unless it is turned.</summary>
    private void Add(Area area, int page, Area uv, Color color, in Pen pen, bool snap)
    {
        if (area.IsEmpty)
        {
            return;
        }

        var transform = pen.Transform;
        var corner = Vector2.Transform(new(area.Min.X, area.Max.Y), transform);
        var across = Vector2.TransformNormal(new(area.Size.X, 0), transform);
        var down = Vector2.TransformNormal(new(0, -area.Size.Y), transform);
        if (pen.Upright)
        {
            var opposite = corner + across + down;
            if (snap && onScreen)
            {
                (corner, opposite) = (Vector2.Round(corner), Vector2.Round(opposite));
            }

            var from = Vector2.Clamp(corner, pen.Clip.Min, pen.Clip.Max);
            var to = Vector2.Clamp(opposite, pen.Clip.Min, pen.Clip.Max);
            if (from.X == to.X || from.Y == to.Y)
            {
                return;
            }

            var texels = uv.Size / (opposite - corner);
            uv = new(uv.Min + ((from - corner) * texels), uv.Min + ((to - corner) * texels));
            (corner, across, down) = (from, new(to.X - from.X, 0), new(0, to.Y - from.Y));
        }

        quads.Add(new(
            Vector3.Transform(new Vector3(corner, 0), toOutput),
            Vector3.TransformNormal(new Vector3(across, 0), toOutput),
            Vector3.TransformNormal(new Vector3(down, 0), toOutput),
            page,
            uv,
            new(color.R, color.G, color.B, color.A * pen.Alpha)));
    }

    /// <summary>What a rectangle inherits from those around it.</summary>
    private record struct Pen(Matrix3x2 Transform, Area Clip, float Alpha, float Light, bool Greyed)
    {
        public readonly bool Upright => Transform.M12 == 0 && Transform.M21 == 0;

        public readonly bool Misses(Area area) => area.Through(Transform).Intersect(Clip).IsEmpty;
    }
}
