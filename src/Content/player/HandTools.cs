/*
 * Builds one inactive object per hand tool: an outer object with the tool's component and an
 * Animator, and a Grip child that carries the mesh and is the part the motions move.
 * PlayerRig.Build hangs the result of All() under the view's hands and reads Reaches for the
 * distances. Every tool starts from Raised. Four add a one-shot swing that a named trigger starts,
 * while the paint brush loops its strokes for as long as a flag is on.
 */
namespace Tollbridge.Content;

/// <summary>The five hand tools as they sit before the camera, each with its swing.</summary>
public static class HandTools
{
    /// <summary>
    /// Names both the child made in Tool and the part that each pose moves, so the two must stay
    /// the same.
    /// </summary>
    private const string Grip = "Grip";
    private const string Rest = "Rest";
    private const string Swing = "Swing";

    private static readonly Material Rays = new("Rays") { Transparent = true, Unlit = true, TwoSided = true, Color = Color.White.WithAlpha(0.4f) };
    private static readonly Material BareBristles = Materials.Plain(Palette.PaleWood);

    public static ToolsInteractionDistance[] Reaches =>
        [new(ToolNames.DustBin, 0.5f), new(ToolNames.Brush, 1), new(ToolNames.Hammer, 0.5f), new(ToolNames.PaintBrush, 1.5f)];

    public static IEnumerable<SceneObject> All() => [DustBin(), Mop(), Hammer(), PaintBrush(), SellMachine()];

    private static SceneObject DustBin() =>
        Tool(ToolNames.DustBin, ToolModels.DustBin, new(0.5f, -0.27f, 1.02f), new(-8, 10, 0), Swung(DustBinTool.Swing, 0.45f, (pose, arc) =>
        {
            pose.Move(Grip, -0.1f * arc, -0.02f * arc, 0.16f * arc);
            pose.Turn(Grip, x: 55 * arc);
        })).With(new DustBinTool { toolSound = PlayerSounds.DustBin });

    private static SceneObject Mop() =>
        Tool(ToolNames.Brush, ToolModels.Mop, new(0.34f, -0.29f, 0.78f), new(58, -12, 0), Swung(BrushTool.Swing, 0.55f, (pose, arc) =>
        {
            // Progress from 0 to 1 gives two full side-to-side strokes. The factor arc fades them
            // in and out, so the mop starts and ends straight.
            var scrub = float.SinPi(4 * pose.Animator.Progress) * arc;
            pose.Move(Grip, -0.1f * arc, 0.05f * arc, 0.1f * arc);
            pose.Turn(Grip, x: 14 * arc, z: 16 * scrub);
        })).With(new BrushTool { toolSound = PlayerSounds.Mop });

    private static SceneObject Hammer() =>
        Tool(ToolNames.Hammer, ToolModels.Hammer, new(0.33f, -0.25f, 0.72f), new(14, -14, 10), Swung(HammerTool.Swing, 0.3f, (pose, arc) =>
        {
            pose.Move(Grip, -0.14f * arc, 0.07f * arc, 0.1f * arc);
            pose.Turn(Grip, x: 58 * arc);
        })).With(new HammerTool { toolSound = PlayerSounds.Hammer });

    private static SceneObject PaintBrush()
    {
        // Time is in seconds here, so 4 * time gives two strokes a second, 22 degrees to each
        // side. The way back to Rest is limited to Swing; otherwise a brush that is not painting
        // would cut its own raise short.
        var strokes = Raised()
            .Loop(Swing, (pose, time) => pose.Turn(Grip, x: 30, z: 22 * float.SinPi(4 * time)))
            .Go(Swing, brush => brush.IsOn(PaintBrushTool.Painting))
            .Go(Rest, brush => !brush.IsOn(PaintBrushTool.Painting), from: Swing);
        var tool = Tool(ToolNames.PaintBrush, ToolModels.PaintBrush, new(0.32f, -0.24f, 0.72f), new(22, -15, 8), strokes);
        // Tool returns an inactive object, so the search has to include inactive parts.
        var head = tool.GetInChildren<MeshView>(includeInactive: true)!;
        // Slot 1 holds the bristle tips of ToolModels.PaintBrush. The same material goes to the
        // component as its default.
        head.SetMaterial(1, BareBristles);
        return tool.With(new PaintBrushTool { brushMesh = head, defaultMaterial = BareBristles });
    }

    private static SceneObject SellMachine()
    {
        var recoil = Swung(SellMachineTool.Pressed, 0.3f, (pose, arc) => pose.Move(Grip, z: -0.04f * arc));
        var tool = Tool(ToolNames.SellMachine, ToolModels.SellMachine, new(0.27f, -0.25f, 0.66f), new(-4, -10, 0), recoil);
        // Children[0] is the Grip, the one child Tool adds, so the rays follow the recoil. They
        // start just in front of the glowing lens, which lies at height 0.1 and depth 0.187.
        var rays = tool.Children[0].Point("Rays", 0, 0.1f, 0.19f).Model(ToolModels.SellRays, Rays).Inactive();
        return tool.With(new SellMachineTool { machineRays = rays, toolSound = PlayerSounds.Sell });
    }

    private static SceneObject Tool(string name, Mesh mesh, Vector3 at, Vector3 angles, Motions motions) =>
        Thing(name, Tags.Tool)
            .Holding(Thing(Grip).At(at).Turned(angles.X, angles.Y, angles.Z).Model(mesh))
            .With(new Animator(motions))
            .Inactive();

    /// <summary>Every tool comes up from below the view, and then sways a little.</summary>
    private static Motions Raised() => new Motions { BlendSeconds = 0.06f }
        .Once("Raise", 0.18f, (pose, time) => pose.Move(Grip, y: -0.3f * MathF.Pow(1 - time / 0.18f, 2)), then: Rest)
        .Loop(Rest, (pose, time) => pose.Move(Grip, y: 0.004f * MathF.Sin(2 * time)));

    /// <summary>A swing out and back: <paramref name="swing"/> is given how far out it is, from 0 to 1.</summary>
    private static Motions Swung(string trigger, float seconds, Motion swing) => Raised()
        .Once(Swing, seconds, (pose, time) => swing(pose, float.SinPi(MathF.Pow(time / seconds, 0.7f))), then: Rest)
        .Go(Swing, tool => tool.Fired(trigger));
}
