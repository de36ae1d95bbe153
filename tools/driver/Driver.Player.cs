namespace Tollbridge.Tools;

// What a player does on the ranch. All of it goes through keys and mouse, except the two Stand shortcuts.
public partial class Driver
{
    private const float CornerTolerance = 0.25f;

    /// <summary>A corner against a wall or a post counts as reached from this near.</summary>
    private const float TightCorner = 0.7f;
    private const float Reach = 3.5f;
    private const float StepBackDistance = 1.5f;
    private const string StepBack = "Step back to place it";
    private const float StuckSeconds = 1.5f;
    private const int ViewColumns = 32;
    private const int ViewRows = 18;

    /// <summary>Where the player's feet are.</summary>
    public Vector3 Feet => Controlsmanager.instance.charactercontroller.Position;

    public FollowCamera View => Controlsmanager.instance.controllerinputmanager.CharacterCamera;

    /// <summary>The object that the aim rests on.</summary>
    public SceneObject? Aimed => PlayerInteraction.instance.interactingObj;

    /// <summary>Turns the view, with one movement of the mouse, until the crosshair is on a point.</summary>
    public void LookAt(Vector3 point)
    {
        WaitForControls();
        var from = View.Position;
        TurnToward(point);
        Frames(2);

        // The view leans back from a wall close ahead, so turning toward or away from one moves the eyes: a second look corrects it.
        if (Vector3.Distance(from, View.Position) > 0.01f)
        {
            TurnToward(point);
            Frames(2);
        }
    }

    /// <summary>Walks the shortest way to a point, or to the nearest one that can be reached.</summary>
    /// <exception cref="PlayException">The player got stuck.</exception>
    public void WalkTo(Vector3 point) => Walk(point, static () => false);

    /// <summary>Walks toward a thing until it is in reach and in plain sight, and aims at it.</summary>
    public void GoTo(SceneObject thing)
    {
        // A walk eased to a stop with the thing offered has arrived, as it has for a player, who sees the prompt and clicks.
        var last = Feet;
        Walk(thing.Position, () => VisiblePoint(thing, View.Position).HasValue || (Aimed == thing && Stopped()));
        if (Aimed == thing && !VisiblePoint(thing, View.Position).HasValue)
        {
            return;
        }

        if (!VisiblePoint(thing, View.Position).HasValue)
        {
            WalkTo(ViewpointOf(thing));
        }

        AimAt(thing);

        bool Stopped()
        {
            var moved = Vector3.Distance(Feet, last);
            last = Feet;
            return moved < 1e-3f;
        }
    }

    /// <summary>Puts the crosshair on a thing from where the player stands.</summary>
    /// <exception cref="PlayException">It is out of reach, or something covers it.</exception>
    public void AimAt(SceneObject thing) =>
        LookAt(VisiblePoint(thing, View.Position) ?? throw new PlayException($"{thing.Path} at {thing.Position} cannot be aimed at from {Feet}"));

    /// <summary>Aims at a thing and clicks.</summary>
    public void Interact(SceneObject thing)
    {
        AimAt(thing);
        Tap(Key.MouseLeft);
    }

    /// <summary>Walks to a thing and clicks it.</summary>
    public void Use(SceneObject thing)
    {
        GoTo(thing);
        Tap(Key.MouseLeft);
    }

    /// <summary>Walks up to a slot or a spot of floor with the preview, and places it there.</summary>
    /// <exception cref="PlayException">The place was refused.</exception>
    public void PlaceAt(Vector3 point)
    {
        var preview = Hands.Holding<ItemPickandPlace>() ?? throw new PlayException("There is nothing to place");
        Walk(point, () => Vector3.Distance(Feet, point.Flat) < Reach && IsInSight(point));
        LookAt(point);

        // What the preview touches is known only after a physics step.
        Seconds(0.1f);

        // A big machine's place can reach out to where the walk stopped, and the sign says to step back, as a person then does.
        if (UIController.instance.placementRefusedSign.Active && UIController.instance.placementRefusedText.Text == L10n.Text(StepBack))
        {
            var back = (Feet - point).Flat.Normalized;
            WalkTo(Feet + (back * StepBackDistance));
            LookAt(point);
            Seconds(0.1f);
        }

        var blockers = string.Join(", ", preview.invalidTriggeredColliders.Select(blocker => blocker.Owner.Path));
        Tap(Key.MouseLeft);
        if (preview.isObjectInteracting)
        {
            throw new PlayException($"{preview.Owner.Name} was refused at {preview.Position}, aiming at {point}; in its way: [{blockers}]");
        }
    }

    public void PlaceOn(PlaceablePosition slot) => PlaceAt(slot.Get<Collider>() is { } area ? area.Bounds.Center.WithY(area.Bounds.Max.Y) : slot.Position);

    /// <summary>Throws what is held straight ahead, lifting the aim off whatever would take it.</summary>
    public void Throw()
    {
        var held = Hands.Holding<ItemPickandPlace>() ?? throw new PlayException("There is nothing to throw");
        for (var rise = 0f; !held.IsPreviewed && Aimed.Exists() && rise < 4; rise += 0.5f)
        {
            LookAt(View.Position + View.Owner.Forward.Flat.Normalized + Vector3.Up * rise);
        }

        Tap(Key.MouseRight);
        Until(() => Hands.Item != held.Owner, within: 1);
    }

    /// <summary>Walks ahead a short step at a time, the eyes where they are, as a newcomer walks up to a box, until it is aimed at.</summary>
    public bool WalkUpUntilAimed(SceneObject thing, int steps, float stepSeconds = 0.2f)
    {
        for (var step = 0; step < steps && Aimed != thing; step++)
        {
            Hold(Key.W, stepSeconds);
        }

        return Aimed == thing;
    }

    /// <summary>The point of the shortest walk from one point to another that lies a distance short of its end, as the trail leads there.</summary>
    public static Vector3 ShortOf(Vector3 from, Vector3 to, float distance)
    {
        List<Vector3> trail = [];
        if (!Navigation.FindPath(from, to.Flat, trail))
        {
            throw new PlayException($"No way leads from {from} to {to}");
        }

        for (var i = trail.Count - 1; i > 0; i--)
        {
            var leg = Vector3.Distance(trail[i], trail[i - 1]);
            if (leg >= distance)
            {
                return Vector3.Lerp(trail[i], trail[i - 1], distance / leg);
            }

            distance -= leg;
        }

        return trail[0];
    }

    /// <summary>The tool bar's and the corner menu's buttons that cover where the thing shows on the screen.</summary>
    public List<string> HudButtonsOver(SceneObject thing)
    {
        var shown = Ui.OnScreen(GameController.instance.gameMainCamera, thing.Require<Collider>().Bounds) ?? throw new PlayException($"{thing.Path} is not on the screen");
        var buttons = Scene.All<Button>().Where(button => button.IsRunning && button.Owner.Parent?.Name is "Tool Bar" or "Menu").ToList();
        return buttons.Count == 0 ? throw new PlayException("The HUD shows no buttons")
            : [.. buttons.Where(button => !button.Rect.ScreenArea.Intersect(shown).IsEmpty).Select(button => $"{button.Owner.Path} over {shown}")];
    }

    /// <summary>The buttons and pills at the foot of the screen, the caption of what is aimed at among them, that cover where the thing shows.</summary>
    public List<string> PromptsOver(SceneObject thing) =>
        PromptsOver(Ui.OnScreen(GameController.instance.gameMainCamera, thing.Require<Collider>().Bounds) ?? throw new PlayException($"{thing.Path} is not on the screen"));

    /// <summary>The same over an area of the screen, in pixels.</summary>
    public List<string> PromptsOver(Area shown)
    {
        var prompts = Scene.All<UiRect>().Where(rect => rect.Owner.ActiveInScene && rect.Owner.Parent?.Parent?.Name == "Prompts").ToList();
        return prompts.Count == 0 ? throw new PlayException("The HUD shows no prompts")
            : [.. prompts.Where(rect => !rect.ScreenArea.Intersect(shown).IsEmpty).Select(rect => $"{rect.Owner.Path} at {rect.ScreenArea} over {shown}")];
    }

    /// <summary>The share of the view that a thing covers: of a grid of rays across the screen, those that meet one of its drawn meshes' boxes.</summary>
    public static float ShareOfViewCoveredBy(SceneObject thing) => ShareOfView(thing, static _ => 1);

    /// <summary>The share of the view that a thing hides: each ray that meets it counts as much as the most opaque of its meshes there.</summary>
    public static float ShareOfViewHiddenBy(SceneObject thing) =>
        ShareOfView(thing, static view => view.Materials.Max(material => material.Transparent ? material.Color.A * view.Tint.A : 1));

    /// <summary>
    /// The share of what one thing shows that another hides from the eyes: of a grid of rays across the screen, those that meet the
    /// first's drawn meshes' boxes, each counting as much as the most opaque of the other's meshes that it meets nearer.
    /// </summary>
    public static float ShareOfHiddenBy(SceneObject behind, SceneObject thing)
    {
        static List<(Bounds Bounds, float Opacity)> Shown(SceneObject thing) => [.. thing.GetAllInChildren<MeshView>().Where(view => view.IsRunning && view.Mesh is not null)
            .Select(view => (view.Bounds, view.Materials.Max(material => material.Transparent ? material.Color.A * view.Tint.A : 1)))];
        var (far, near) = (Shown(behind), Shown(thing));
        var camera = GameController.instance.gameMainCamera;
        var (seen, hidden) = (0, 0f);
        foreach (var (origin, way) in from x in Enumerable.Range(0, ViewColumns)
                                      from y in Enumerable.Range(0, ViewRows)
                                      select camera.RayThrough(new Vector2(x + 0.5f, y + 0.5f) / new Vector2(ViewColumns, ViewRows) * Screen.Size))
        {
            if (far.Select(view => view.Bounds.Entry(origin, way)).Where(entry => entry is not null).Min() is not { } distance)
            {
                continue;
            }

            seen++;
            hidden += near.Where(view => view.Bounds.Entry(origin, way) < distance).Select(view => view.Opacity).DefaultIfEmpty(0).Max();
        }

        return seen == 0 ? 0 : hidden / seen;
    }

    /// <summary>A shortcut for tests: puts the player on a point without walking there.</summary>
    public void StandAt(Vector3 point, float yaw = 0)
    {
        Controlsmanager.instance.charactercontroller.Teleport(point, Quaternion.FromAngles(0, yaw, 0));
        Controlsmanager.instance.controllerinputmanager.ChangeCameraRotation();
        Frames(3);
    }

    /// <summary>A shortcut for tests: puts the player where a thing is in reach, and aims at it.</summary>
    public void StandNear(SceneObject thing)
    {
        StandAt(ViewpointOf(thing));
        AimAt(thing);
    }

    /// <summary>The same without insisting: the thing may be hidden, or walk away.</summary>
    public bool TryStandNear(SceneObject thing)
    {
        if (FindViewpoint(thing) is not { } spot || !RanchMap.Boundary.Grown(-1).Contains(spot.WithY(2)))
        {
            return false;
        }

        StandAt(spot);
        if (thing.Exists() && VisiblePoint(thing, View.Position) is { } point)
        {
            TurnToward(point);
        }

        Frames(2);
        return true;
    }

    private static float ShareOfView(SceneObject thing, Func<MeshView, float> opacity)
    {
        var views = thing.GetAllInChildren<MeshView>().Where(view => view.IsRunning && view.Mesh is not null).Select(view => (view.Bounds, Opacity: opacity(view))).ToList();
        var camera = GameController.instance.gameMainCamera;
        var rays = from x in Enumerable.Range(0, ViewColumns)
                   from y in Enumerable.Range(0, ViewRows)
                   select camera.RayThrough(new Vector2(x + 0.5f, y + 0.5f) / new Vector2(ViewColumns, ViewRows) * Screen.Size);
        return rays.Sum(ray => views.Where(view => view.Bounds.Entry(ray.Origin, ray.Direction) is not null).Select(view => view.Opacity).DefaultIfEmpty(0).Max())
            / (ViewColumns * ViewRows);
    }

    // As the aim does, the ray goes through panes and the open air over a machine's rollers.
    private static bool Hits(SceneObject thing, Vector3 eye, Vector3 point)
    {
        var direction = (point - eye).Normalized;
        var hit = Physics.AllHits(eye, direction, Reach, Layers.AimMask).Find(each => each.Collider.GetInParents<SeeThrough>()?.Lets(each.Collider, each.Point, direction) != true);
        return hit.Collider.Exists() && hit.Owner.IsInside(thing)
            && (!thing.Has<InteractableObjects>() || hit.Owner.GetInParents<InteractableObjects>()!.Owner == thing);
    }

    private static Vector3? VisiblePoint(SceneObject thing, Vector3 eye)
    {
        foreach (var collider in thing.GetAllInChildren<Collider>().Where(collider => collider.IsRunning))
        {
            var bounds = collider.Bounds;
            Vector3[] tries = [bounds.Center, Maths.Lerp(collider.ClosestPoint(eye), bounds.Center, 0.1f), bounds.Center + Vector3.Up * bounds.Size.Y * 0.4f];
            foreach (var point in tries.Where(point => Hits(thing, eye, point)))
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>The nearest free spot on rings around a thing from which it can be aimed at.</summary>
    private Vector3 ViewpointOf(SceneObject thing) =>
        FindViewpoint(thing) ?? throw new PlayException($"{thing.Path} at {thing.Position} cannot be aimed at from anywhere");

    private Vector3? FindViewpoint(SceneObject thing)
    {
        var middle = (thing.GetInChildren<Collider>()?.Bounds.Center ?? thing.Position).Flat;
        for (var radius = 1.5f; radius < 8; radius += 0.75f)
        {
            var ring = Enumerable.Range(0, 16).Select(i => middle + Quaternion.Around(Vector3.Up, i * 22.5f) * Vector3.Forward * radius);
            foreach (var spot in ring.OrderBy(spot => Vector3.Distance(spot, Feet)))
            {
                var inTheWay = Physics.CollidersInBox(spot + Vector3.Up * 1.1f, new(0.4f, 0.9f, 0.4f), Quaternion.Identity, Layers.AimMask, false);
                if (inTheWay.Count == 0 && VisiblePoint(thing, spot + Vector3.Up * PlayervehicleInteraction.WalkingEyeHeight).HasValue)
                {
                    return spot;
                }
            }
        }

        return null;
    }

    private bool IsInSight(Vector3 point) =>
        !Physics.FirstHit(View.Position, (point - View.Position).Normalized, out _, Vector3.Distance(View.Position, point) - 0.3f, Layers.AimMask);

    private void WaitForControls() => Until(() => Controlsmanager.instance.touchpad.IsLive, within: 2, "the mouse to turn the view");

    private void TurnToward(Vector3 point)
    {
        var way = point - View.Position;
        var yaw = MathF.Atan2(way.X, way.Z) * Maths.ToDegrees;
        var pitch = MathF.Atan2(-way.Y, way.Flat.Length()) * Maths.ToDegrees;
        Input.Feed.MoveBy(new Vector2(Maths.ShortestTurn(View.Yaw, yaw), pitch - View.Pitch) / Controlsmanager.instance.touchpad.DegreesPerPixel);
    }

    private void Walk(Vector3 goal, Func<bool> isCloseEnough)
    {
        List<Vector3> corners = [];
        Navigation.FindPath(Feet.Flat, goal.Flat, corners);
        try
        {
            foreach (var corner in corners.Skip(1).TakeWhile(_ => !isCloseEnough()))
            {
                WalkStraight(corner, isCloseEnough);
            }
        }
        finally
        {
            Input.Feed.Release(Key.W);
        }

        Seconds(0.15f);
    }

    // Loose boxes, placed things and people are not on the map, so whoever is held up steps round them: right, then further left.
    private void WalkStraight(Vector3 corner, Func<bool> isCloseEnough)
    {
        var (nearest, stalled, dodges) = (float.MaxValue, 0f, 0);
        var tolerance = MathF.Max(CornerTolerance, Controlsmanager.instance.charactercontroller.MaxStableMoveSpeed * FrameSeconds);
        while (Vector3.Distance(Feet.Flat, corner) is var left && left > tolerance && !isCloseEnough())
        {
            (nearest, stalled) = left < nearest - 0.05f ? (left, 0) : (nearest, stalled + FrameSeconds);
            if (stalled > 0.2f && left < TightCorner)
            {
                return;
            }

            if (stalled > StuckSeconds)
            {
                if (++dodges > 6)
                {
                    throw new PlayException($"The player is stuck at {Feet} on the way to {corner}");
                }

                Input.Feed.Release(Key.W);
                Hold(dodges % 2 == 0 ? Key.A : Key.D, 0.25f * dodges);
                stalled = 0;
            }

            WaitForControls();
            TurnToward(corner.WithY(View.Position.Y));
            Input.Feed.Press(Key.W);
            Frames();
        }
    }
}
