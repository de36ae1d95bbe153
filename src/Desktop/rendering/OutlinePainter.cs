namespace Tollbridge.Desktop;

/// <summary>Masks out a thing's shape, then stamps that shape again a few pixels off in every direction.</summary>
sealed unsafe class OutlinePainter
{
    const int Stamps = 8;

    /// <summary>
    /// The line is drawn nearer than its thing by as much as the floor under it rises across the line's width, seen from a standing
    /// eye, and twice that to be sure: so the floor the thing stands on does not hide it, while a box or a machine that stands only a
    /// little nearer still does. That rise grows with the square of the distance.
    /// </summary>
    const float EyeHeight = 1.6f, Margin = 2;

    /// <summary>Far off, the line comes no nearer than this.</summary>
    const float MostLift = 0.3f;

    readonly Shader shader = new("flat", "OUTLINE");
    readonly List<MeshView> views = [];
    readonly Instance[] stamps = new Instance[Stamps];

    /// <summary>No outline will cover what is drawn from now until the stencil test is switched off.</summary>
    public static void BeginMask()
    {
        Gl.Enable(Gl.StencilTest);
        Gl.StencilFunc(Gl.Always, 1, 1);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
    }

    public void Paint(DrawList list)
    {
        shader.Use();
        shader.Set("projection", list.Sight.Projection);
        foreach (Outline outline in list.Outlines)
        {
            views.Clear();
            outline.Owner.CollectAll(views);
            shader.Set("line", outline.Color with { A = 1 });
            shader.Set("eye", list.Sight.Eye);
            shader.Set("lift", new Vector4(outline.Width / 360 * list.Sight.Camera.Spread.Y / EyeHeight * Margin, MostLift, 0, 0));
            Gl.Write(color: false, depth: false);
            Gl.Disable(Gl.DepthTest);
            BeginMask();
            Stamp(list, outline, 0);

            Gl.Write(color: true, depth: false);
            Gl.Set(Gl.DepthTest, !outline.ThroughWalls);
            Gl.StencilFunc(Gl.NotEqual, 1, 1);
            Stamp(list, outline, outline.Width);
        }

        Gl.Disable(Gl.StencilTest);
    }

    void Stamp(DrawList list, Outline outline, float width)
    {
        Vector2 reach = new Vector2(Screen.Size.Y / Screen.Size.X, 1) * (width / 360);
        foreach (MeshView view in views)
        {
            bool shown = view.Mesh is not null && (view.Owner == outline.Owner || (view.Enabled && !view.Material.Transparent));
            bool inSight = outline.ThroughWalls ? list.Sight.Frames(view.Bounds) : list.Sight.Sees(view.Bounds, Place.Straddling);
            if (!shown || !inSight)
            {
                continue;
            }

            for (int i = 0; i < Stamps; i++)
            {
                (float sin, float cos) = float.SinCosPi(2f * i / Stamps);
                stamps[i] = Instance.Of(view.Owner.Matrix, new Color(cos * reach.X, sin * reach.Y, 0));
            }

            // Only the faces turned to the eye are seen, so a shape's outline is theirs alone, and the others need not be stamped.
            GpuMesh mesh = list.MeshOf(view, list.Sight.DistanceTo(view.Bounds));
            Vector3 scale = view.Owner.WorldScale;
            Gl.Set(Gl.Culling, !IsTwoSided(view, mesh));
            Gl.FrontFace(scale.X * scale.Y * scale.Z < 0 ? Gl.Anticlockwise : Gl.Clockwise);
            mesh.Draw(stamps.AsSpan(0, width == 0 ? 1 : Stamps));
        }
    }

    static bool IsTwoSided(MeshView view, GpuMesh mesh)
    {
        for (int slot = 0; slot < mesh.SlotCount; slot++)
        {
            if (view.MaterialOf(slot).TwoSided)
            {
                return true;
            }
        }

        return false;
    }
}
