/*
 * Draws a building's walls as two models, one seen from outside and one from the room, which
 * become meshes that are made once and kept. Each wall is composed in a space of its own, outer
 * face at Z = 0 and room towards -Z, and EachWall then moves it into place. Finishes, rails and
 * frames are cut round the wall's openings, so doors and windows must be added before the meshes
 * are made. LeavesOf repeats the placing of the barn doors for Build's colliders.
 */
using static Tollbridge.Content.Shapes;

namespace Tollbridge.Content;

public sealed partial class Building
{
    const float PlinthHeight = 0.45f, WainscotHeight = 1.2f, FrameWidth = 0.16f;

    /// <summary>A barn door's leaf hangs this far out from the wall's face, and its braces stand this far proud of its middle.</summary>
    const float LeafOut = 0.13f, LeafReach = 0.14f, LeafFoot = 0.03f;

    /// <summary>Frames overlap their opening by this much, so that no face of theirs lies in a face of the wall.</summary>
    const float Lip = 0.015f;

    static Model Strip(Bounds outline, float from, float to, Color color) => Box(outline.Min.WithZ(from), outline.Max.WithZ(to), color);

    static Model Frame(Opening opening, float from, float to, Color color)
    {
        (Vector3 min, Vector3 max) = opening.Outline;
        // The outer edge stops at the floor, so a window with its sill at 1.6 gets a bar from
        // 1.44, while a door's frame starts at 0. A door's hole reaches 1 m below the floor, which
        // leaves no bar across the threshold.
        Vector3 margin = new(FrameWidth, FrameWidth, 0), lip = new(Lip, Lip, 0);
        Bounds outer = new(Vector3.Max(min - margin, min.WithY(0) - margin.WithY(0)), max + margin);
        return [.. Surface.Around(outer, [new(min + (opening.IsDoor ? lip.WithY(-1) : lip), max - lip)])
            .Select(bar => Strip(bar, from, to, color))];
    }

    Model Outside() => OutsideRoof() + (Ornaments?.Invoke() ?? []) + EachWall(wall =>
    {
        Bounds[] holes = [.. OpeningsOf(wall).Select(opening => opening.Outline)];
        float top = Roof == RoofStyle.Flat ? height + RoofHeight : height;
        // One post at the +X end of each wall makes four corners in all. Set 0.08 m in, its 0.15 m
        // half-width stands 0.07 m proud of both walls that meet there.
        Model corner = Box(0.3f, top - 0.01f, 0.3f, Trim).On(LengthOf(wall) / 2 - 0.08f, 0, -0.08f);
        return
        [
            Siding.Cover(Face(wall, 0, top), holes),
            Gable(wall, Siding, holes),
            .. Surface.Around(Face(wall, -0.05f, PlinthHeight), holes.Select(hole => hole.Grown(0.06f)))
            .Select(part => Strip(part, -0.05f, 0.045f, Palette.Stone)),
            .. Surface.Around(Face(wall, height - 0.22f, height), holes).Select(part => Strip(part, -0.05f, 0.04f, Trim)),
            corner,
            .. OpeningsOf(wall).Select(OutsideOf),
        ];
    });

    Model Inside() => InsideRoof() + FloorWithShade() + EachWall(wall =>
    {
        Bounds[] holes = [.. OpeningsOf(wall).Select(opening => opening.Outline)];
        // The inset ends the rails at the room's inner corners. The middle rail, from 1.15 to
        // 1.25, hides the seam between wainscot and lining.
        Model Rail(float bottom, float top) =>
            [.. Surface.Around(Face(wall, bottom, top, WallThickness), holes.Select(hole => hole.Grown(0.05f)))
                .Select(part => Strip(part, -0.035f, 0, Beams))];
        Model lining = Wainscot.Cover(Face(wall, 0, WainscotHeight), holes)
            + Lining.Cover(Face(wall, WainscotHeight, height), holes) + Gable(wall, Lining, holes);
        Model trim = Rail(0, 0.14f) + Rail(WainscotHeight - 0.05f, WainscotHeight + 0.05f) + Rail(height - 0.25f, height - 0.02f);
        // Cover makes faces that look along +Z, so the lining is flipped to face the room. Rails
        // and frames already stand out towards -Z and must not be flipped.
        return (lining.Scale(1, 1, -1) + trim + [.. OpeningsOf(wall).Select(InsideOf)]).At(0, 0, -WallThickness);
    });

    Model EachWall(Func<Wall, Model> draw) => [.. Enum.GetValues<Wall>().Select(wall => draw(wall).Transform(PoseOf(wall)))];

    /// <summary>
    /// The ridge runs front to back, so only the front and back walls rise above the eaves.
    /// </summary>
    Model Gable(Wall wall, Surface surface, Bounds[] holes) => Roof == RoofStyle.Flat || wall is Wall.Left or Wall.Right
        ? []
        : surface.Cover(Face(wall, height, height + RoofHeight), holes, x => RoofAt(x) + 0.05f);

    /// <summary>
    /// The shade fades out 2 m in from the building's outline, where the last argument reaches 1.
    /// </summary>
    Model FloorWithShade() => Floor.Tile(width - 0.02f, depth - 0.02f).Paint((at, color) =>
        color.Shade(Maths.SmoothStep(0.84f, 1, MathF.Min(width / 2 - MathF.Abs(at.X), depth / 2 - MathF.Abs(at.Z)) / 2)));

    Model OutsideOf(Opening opening)
    {
        (Vector3 middle, Vector3 size) = (opening.Outline.Center, opening.Outline.Size);
        // It ends halfway into the wall, where the frame from InsideOf takes over.
        Model frame = Frame(opening, -WallThickness / 2, 0.06f, Trim);
        Model sill = Box(size.X + 0.5f, 0.08f, 0.16f, Trim).At(0, -size.Y / 2 - FrameWidth, 0.08f);
        Model pane = Panel(size.X, size.Y, Palette.Glass).Shiny();
        // Mirror twins the leaf about X = 0, so it has to come before the move to the doorway's
        // middle. Clear glass uses slot 1, the second material that Build passes.
        return frame + opening.Filling switch
        {
            Filling.BarnDoors => BuildingParts.BarnDoor(size.X / 2, size.Y, Siding.Color.Shade(0.9f), Trim)
                .At(size.X * 0.75f + FrameWidth, 0, LeafOut).Mirror()
                .At(middle.X, LeafFoot, 0) + Box(size.X * 2 + 0.8f, 0.14f, 0.24f, Palette.Iron).At(middle.X, size.Y + 0.12f, 0.12f),
            Filling.Glass => (pane.Gradient(Palette.Blue.Shade(0.8f), Palette.Glass).At(0, 0, -0.06f) + Bars(size).At(0, 0, -0.04f) + sill)
                .At(middle),
            Filling.ClearGlass => (pane.Slot(1).At(0, 0, -WallThickness / 2) + sill).At(middle),
            _ => [],
        };
    }

    /// <summary>
    /// The room that each pushed-open leaf of barn doors takes beside its doorway, from the wall's face out to its braces. Without
    /// it the player walks into the boards, and the view with them.
    /// </summary>
    static IEnumerable<Bounds> LeavesOf(Opening opening)
    {
        (Vector3 middle, Vector3 size) = (opening.Outline.Center, opening.Outline.Size);
        foreach (float side in (float[])[-1, 1])
        {
            // These must match the leaf in OutsideOf: a doorway 3 m wide has leaves from 1.66 to
            // 3.16 m either side of its middle.
            float near = middle.X + side * (size.X / 2 + FrameWidth), far = middle.X + side * (size.X + FrameWidth);
            yield return new Bounds(new(MathF.Min(near, far), LeafFoot, 0), new(MathF.Max(near, far), LeafFoot + size.Y, LeafOut + LeafReach));
        }
    }

    Model InsideOf(Opening opening)
    {
        Vector3 size = opening.Outline.Size;
        // Turned to face the room, it backs the pane drawn outside, so ordinary glass is never
        // seen through.
        Model daylight = Panel(size.X, size.Y, Palette.Glass).Gradient(Color.Hex(0xE4F3F7), Color.Hex(0x9CCDF2)).Glowing().Turn(y: 180);
        return Frame(opening, -0.05f, WallThickness / 2, Trim)
            + (opening.Filling == Filling.Glass ? (daylight.At(0, 0, 0.06f) + Bars(size).At(0, 0, 0.04f)).At(opening.Outline.Center) : []);
    }

    Model Bars(Vector3 size)
    {
        // At least two lights, hence at least one upright: 1.4 m gives two lights and one bar, 3 m
        // gives four lights and three bars.
        int lights = Math.Max(2, (int)MathF.Round(size.X / 0.75f));
        return Box(0.07f, size.Y, 0.05f, Trim).Row(lights - 1, x: size.X / lights) + Box(size.X, 0.07f, 0.04f, Trim);
    }
}
