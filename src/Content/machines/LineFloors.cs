using static Tollbridge.Content.LineLayout;
using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;
using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>What belongs to a line before any machine does: its painted floor, its banner and its slots.</summary>
internal static class LineFloors
{
    private const float Paint = 0.012f;
    private const float SlotWidth = 2.3f;
    private const float SlotDepth = 1.9f;
    private const float BannerHeight = 3.6f;

    /// <summary>In machines' places along the line, and metres up, for each line farther from the door.</summary>
    private const float BannerStagger = 1.75f, BannerRise = 0.4f;

    /// <summary>How much further along than the last each line's banner steps: seen from the door, the farther ones crowd together.</summary>
    private const float BannerSpread = 0.1f;

    private static readonly Mesh SlotCorners = new(() =>
        (Tile(0.45f, 0.07f, White).At(-0.19f, 0, 0) + Tile(0.07f, 0.38f, White).At(0, 0, -0.225f)).At(Width / 2, Paint + 0.01f, Depth / 2)
            .Mirror().MirrorZ());

    private static readonly Dictionary<DairyLine, Mesh> Markings =
        DairyLines.All.ToDictionary(line => line, line => new Mesh(() => Marking(line)));

    /// <summary>In the warehouse's own space.</summary>
    public static SceneObject Build(DairyLine line)
    {
        var floor = Thing(line.Type + " Floor");
        floor.Add(new MeshView { Mesh = Markings[line], CastsShadows = false });
        foreach (var facing in (Vector3[])[Vector3.Forward, Vector3.Back])
        {
            floor.SignText(line.Row.Name, 3.3f, 0.6f, Color.White)
                .Hung(BannerPoint(line) + new Vector3(-0.4f, 0, 0) + facing * 0.06f, facing);
        }

        return floor.Holding(line.Stations.Select((_, index) => Slot(line, index)));
    }

    /// <summary>
    /// Low and just behind the machines, so that whoever stands before a line sees its own banner and not the next one's. Each line
    /// farther from the door hangs its banner farther along and a little higher, so that from the door they stand side by side, not one
    /// behind another.
    /// </summary>
    private static Vector3 BannerPoint(DairyLine line)
    {
        var farther = Array.IndexOf(DairyLines.All, line);
        return line.Start + new Vector3(-1.8f, BannerHeight, -1.1f) + (Step * BannerStagger * farther * (1 + (BannerSpread * farther))) + (Vector3.Up * BannerRise * farther);
    }

    private static SceneObject Slot(DairyLine line, int index)
    {
        var station = line.Stations[index];
        var slot = Handling.PlacingSurface(station.SlotTag, station.SlotTag, SlotWidth, SlotDepth).At(line.LocalSlot(index));
        var mark = slot.Child("Mark");
        mark.Add(new MeshView { Mesh = SlotCorners, CastsShadows = false });
        var name = mark.SignText(station.Article.Name, 1.7f, 0.55f, Color.White);
        name.Owner.At(0, Paint + 0.02f, 0).Turned(90, 180, 0);
        name.Require<Canvas>().ViewDistance = 16;
        return slot.With(new PlaceablePosition
        {
            type = line.Type,
            fixPosition = line.SlotPosition(index),
            fixRotation = line.Hall.Center.Rotation,
            finalChillerInPasterizedLine = Array.IndexOf(line.Stations, station) < index,
            groundMarks = [mark],
        });
    }

    private static Model Marking(DairyLine line)
    {
        Color paint = line.Accent.Mix(Concrete, 0.3f);
        int count = line.Stations.Length;
        float length = count * Pitch;
        Model strip = Tile(length, 2.3f, paint) + Tile(length, 0.09f, Yellow).At(0, 0, 1.195f).MirrorZ();
        Model arrow = Cutout(line.Accent, (0.25f, 0.2f), (0.02f, 0.2f), (-0.25f, 0), (0.02f, -0.2f), (0.25f, -0.2f), (-0.02f, 0)).Turn(x: -90);
        Model canMat = Disc(0.9f, paint, 24) + Fittings.Can(White).Scale(2).Turn(x: -90).At(0, 0.005f, 0);
        Model boxMat = Tile(2, 2.48f, Iron) + Repeat(5, i => Tile(0.2f, 0.2f, Yellow).At(i * 0.4f - 0.8f, 0.005f, 1.14f)).MirrorZ();
        Model floor = (strip + arrow.Row(count - 1, x: Pitch).At(0, 0, 1.55f)).At(line.Start + Step * (count - 1) / 2)
            + canMat.At(line.LocalCanPoint) + boxMat.At(line.LocalBoxPoint);

        Model banner = Box(4.6f, 0.95f, 0.08f, line.Accent, round: 0.04f)
            + Rod(new(1.9f, 0.4f, 0), new(1.9f, 4.4f, 0), 0.015f, Iron, 4).Mirror()
            + Cylinder(0.38f, 0.1f, Theme.Sand).AlongZ().At(1.75f, 0, 0) + line.Cow.Emblem(0.56f).At(1.75f, 0, 0.06f).MirrorZ();
        return floor.At(0, Paint, 0) + banner.Glowing(0.5f).At(BannerPoint(line));
    }
}
