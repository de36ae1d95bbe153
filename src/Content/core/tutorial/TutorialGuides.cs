using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

/// <summary>What the tutorial shows the way with: the overlay and its hand, the arrow, the trail on the ground and the glow.</summary>
public static class TutorialGuides
{
    public static readonly Material Glow = new("Tutorial Highlight")
    {
        Color = new(0.5f, 1, 0.1f, 1),
        Transparent = true,
        Unlit = true,
        UsesVertexColors = false,
    };

    /// <summary>Its tip is at its origin.</summary>
    public static readonly Mesh Arrow = new(() =>
        Lathe(Theme.Action, 16, (0, 0), (0.26f, 0.34f), (0.26f, 0.37f), (0.11f, 0.37f), (0.11f, 0.74f), (0, 0.74f)).Glowing(0.55f));

    private static readonly Motions ArrowMotions = new Motions()
        .Loop("Bob", (pose, time) => pose.Move("Arrow", y: 0.1f * (1 + MathF.Sin(time * 4))));

    private static readonly Motions HandMotions = new Motions { BlendSeconds = 0.01f }
        .Loop("Tap", (pose, time) => pose.Scale("Finger", new(1 - (0.16f * MathF.Max(0, MathF.Sin(time * 6))))))
        .Loop("Point", (pose, time) => pose.Scale("Finger", new(1, 1 + (0.08f * MathF.Sin(time * 5)), 1)));

    /// <summary>A white glove with its fingertip at the middle of the top edge.</summary>
    private static readonly Sprite Glove = new(new(48), canvas =>
    {
        const string Outline = "M20.5 6A3.5 3.5 0 0 1 27.5 6V19C29 16.5 33 17 33.5 20.5C35.5 18.5 39 19.5 39 22.5C41 21.5 44 22.5 44 25.5V32"
            + "C44 37 42 40 40 42V45.5H23V42C19 39 15.5 34.5 12 29.5C10 26 14.5 23.5 17 26.5L20.5 30Z";
        Icons.Trace(canvas, Outline, Color.White);
        Icons.Trace(canvas, Outline + "M27.5 19V25M33.5 20.5V25.5M39 22.5V26.5M23 41.5H40", Theme.Ink, 1.8f);
    });

    /// <param name="overTheView">What the HUD lays over the view, which the arrow keeps out from under.</param>
    public static void AddTo(GameTutorialManager tutorial, UiRect layer, List<UiRect> overTheView)
    {
        var hint = layer.Box("Turn Hint").Sized(560, 80).ClickThrough();
        hint.Owner.Add(new TurnHint { left = TurnSign(hint, Icons.Left, Anchor.Left), right = TurnSign(hint, Icons.Right, Anchor.Right) });
        AddOverlay(tutorial, layer);
        var pointer = tutorial.targetPointer = tutorial.Owner.Child("Pointer").With(new Animator(ArrowMotions)).With(new StaysInSight()).Inactive();
        var arrow = tutorial.targetArrow = pointer.Child("Stand").With(new ArrowStand { overTheView = overTheView }).Child("Arrow").At(0, 0.15f, 0).Model(Arrow);
        arrow.Add(new Outline { Color = Color.White, ThroughWalls = true });

        // The arrow's own mesh is switched off to leave its outline. A slimmer one inside keeps it easy to spot against a wall.
        arrow.Child("Core").At(0, 0.01f, 0).Scaled(0.97f).Model(Arrow).Require<MeshView>().CastsShadows = false;
        tutorial.navmeshPathDraw = tutorial.Owner.Add<PathLine>();
    }

    private static SceneObject TurnSign(UiRect hint, Sprite icon, Anchor side)
    {
        var sign = hint.Icon(Theme.Disc, 76, Color.White).At(side).Hidden();
        sign.Icon(Theme.Disc, 68, Theme.Action).Icon(icon, 46, Theme.Ink);
        return sign.Owner;
    }

    private static void AddOverlay(GameTutorialManager tutorial, UiRect layer)
    {
        tutorial.tutorialOverlayPanel = layer.Image(null, Color.Black, "Overlay").Fill().Blocking().Hidden();
        tutorial.tutorialOverlayPanel.Owner.Add<FreesCursor>();
        tutorial.cutOutObject = layer.Box("Cut-out").Hidden();
        tutorial.cutOutObject.Owner.Add<StaysInSight>();
        tutorial.cutOutObject.Image(Theme.RingFrame, Theme.Action, "Ring").Fill(-4);

        var tap = layer.Layer("Tap Panel").Hidden().Pressable(tutorial.OnTutorialInstructionTapped, Key.Enter, Key.Space, Key.E);
        tap.ShowsState = false;
        tap.Owner.Add<FreesCursor>();
        tutorial.overlayTapPanel = tap.Owner;

        var box = layer.Card().Named("Instruction").Wide(600).AsRow(16, new(20, 16)).ClickThrough().Hidden();
        box.Icon(Icons.Barn.OnDisc(Theme.Warning), 56);
        var words = box.Column(6).Grow();
        tutorial.overlayInstructionTxt = words.Value("", Theme.Body.At(21), Anchor.Left);
        tutorial.overlayInstructionTapPress = words.Value("", Theme.SmallStrong.In(Theme.DeepGreen), Anchor.Left);
        tutorial.overlayInstructionCntnr = box.Rect;

        // The words stand low on the screen, and rise above the button, the hand or the arrow that they would cover, or drop a step
        // below a row that they would cover. They speak of what the step points at, not of the button that ended the step before,
        // which may stay covered.
        box.Rect.Pin(Anchor.Center);
        box.Owner.Add(new StandsAside { home = new(0, GameTutorialManager.LowInstruction), step = new(0, 40), steps = 12, stepsBack = 1, leavesLastUsed = false });

        var hand = tutorial.animHandObj = layer.Box("Hand").ClickThrough().Hidden();
        hand.Owner.Add<StaysInSight>();
        hand.Owner.Add<OffersClick>();
        hand.Icon(Glove, 72).Named("Finger").At(Anchor.Top, 0, -10);
        hand.Owner.Add(new Animator(HandMotions) { InRealTime = true });
    }
}
