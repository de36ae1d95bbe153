/*
 * Puts up the two gateways and the two signposts, and holds what is needed to peg out a future
 * plot. AddSigns is called by Build; it sets each post with Put, hangs fingers on it with Points,
 * and letters them with BothFaces. FutureSite looks up its mesh in StakedPlots, which Stakes
 * models from the size of the site.
 */
using static Tollbridge.Content.Palette;

namespace Tollbridge.Content;

public static partial class Grounds
{
    static readonly Mesh RoadGateway = new(() => Fixtures.Gateway(RanchMap.RoadWidth, 4.8f, 5, 1.1f));

    static readonly Mesh FootGateway = new(() => Fixtures.Gateway(2.8f, 3.1f, 2.8f, 0.6f)
        + BuildingParts.BarnDoor(1.42f, 1.25f, Wood, Trim).At(0.72f, 0.06f, 0).Mirror().MirrorZ());

    static readonly Mesh Post = new(() => Shapes.Box(0.13f, 2.9f, 0.13f, DarkWood).On(0, 0, 0) + Shapes.Sphere(0.1f, Trim, 8).At(0, 2.95f, 0));

    /// <summary>Points along +X from its post.</summary>
    static readonly Mesh Finger = new(() =>
        Shapes.Extrude(Trim, 0.05f, (0, -0.15f), (1.5f, -0.15f), (1.7f, 0), (1.5f, 0.15f), (0, 0.15f)).Patch(Barn, 9, at => at.X - 1.5f));

    /// <summary>
    /// Keeps the order of FutureSites, because FutureSite finds its mesh by the index of the site
    /// there. With no sites the array is empty.
    /// </summary>
    static readonly Mesh[] StakedPlots = [.. GroundPlan.FutureSites.Select(site => new Mesh(() => Stakes(site), "Stakes"))];

    static void AddSigns(SceneObject signs)
    {
        signs.Gateway(RoadGateway, RanchMap.Gate.Z, RanchMap.RoadWidth, 5.55f, new(4.6f, 0.95f));
        signs.Gateway(FootGateway, RanchMap.Footgate.Z, 2.8f, 3.6f, new(2.5f, 0.5f));

        // Fingers on a post are 0.35 apart in height and 0.3 tall, which leaves 0.05 between
        // boards whatever their headings.
        SceneObject yard = signs.Put(Post, -5.9f, 7.2f).Cylinder(0.12f, 2.9f);
        yard.Points(2.6f, 15).BothFaces(board => board.SignText("Super Store", 1.3f, 0.24f, Theme.Ink));
        yard.Points(2.25f, -12).BothFaces(board => board.SignText("Storage Room", 1.3f, 0.24f, Theme.Ink));
        yard.Points(1.9f, 165).BothFaces(board => board.SignText("Delivery Vans", 1.3f, 0.24f, Theme.Ink));

        SceneObject lane = signs.Put(Post, -1.4f, 39).Cylinder(0.12f, 2.9f);
        lane.Points(2.6f, -45).BothFaces(board => board.SignText("Duck Farm", 1.3f, 0.24f, Theme.Ink));
        lane.Points(2.25f, 65).BothFaces(board => board.SignText("Hen House", 1.3f, 0.24f, Theme.Ink));
        lane.Points(1.9f, 88).BothFaces(board => board.SignText("Slaughter House", 1.3f, 0.24f, Theme.Ink));

    }

    static void Gateway(this SceneObject signs, Mesh mesh, float z, float width, float textHeight, Vector2 textSize)
    {
        // The quarter turn lays the width of the mesh along the fence line, which runs along Z on
        // this side.
        SceneObject gateway = signs.Put(mesh, RanchMap.Boundary.Max.X, z, 90);
        foreach (int side in (int[])[-1, 1])
        {
            // Pillars stand half a metre outside the opening: a width of 2.8 puts them at 1.9
            // either side. AddFences ends its runs at the same offsets, so change both together.
            gateway.Block(0.9f, 1.7f, 0.9f, Vector3.Right * side * (width / 2 + 0.5f));
            gateway.SignValue("Tollbridge", textSize.X, textSize.Y, Trim).Hung(new(0, textHeight, side * 0.07f), Vector3.Forward * side);
        }
    }

    /// <summary>
    /// The finger mesh lies along +X, which is heading 90, hence the subtraction: heading 90 leaves
    /// it unturned.
    /// </summary>
    static SceneObject Points(this SceneObject post, float height, float heading) =>
        post.Child("Finger").At(0, height, 0, heading - 90).Scenery(Finger);

    /// <summary>
    /// Runs the writer twice, since each face needs a label of its own. The offset of 0.035 is more
    /// than half the board's thickness of 0.05, which keeps the letters clear of the wood.
    /// </summary>
    static void BothFaces(this SceneObject finger, Func<SceneObject, Label> write)
    {
        write(finger).Hung(new(0.8f, 0, 0.035f), Vector3.Forward);
        write(finger).Hung(new(0.8f, 0, -0.035f), Vector3.Back);
    }

    /// <summary>A plot that is pegged out, with timber laid ready and a barrier that says what it is for.</summary>
    static void FutureSite(this SceneObject signs, Site site, SceneObject barrier)
    {
        // The site must be an entry of FutureSites; for another one IndexOf gives -1 and the
        // lookup throws. What follows is placed in the plot's own space and turns with it.
        SceneObject plot = signs.Put(StakedPlots[Array.IndexOf(GroundPlan.FutureSites, site)], site.Center.X, site.Center.Z, site.Center.Yaw);
        float front = site.Depth / 2;
        plot.Put(Fixtures.Lumber, -3.5f, front - 3, 20).Block(3.2f, 0.5f, 1.2f);
        plot.Put(Fixtures.Lumber, 4, front - 7, 100).Block(3.2f, 0.5f, 1.2f);
        plot.Put(Props.Crate, -0.8f, front - 5, 30).Block(0.7f, 0.7f, 0.7f);
        plot.Put(Props.Barrel, 0.2f, front - 5.4f).Cylinder(0.33f, 0.9f);
        plot.Child(barrier).At(0, 0, front);
    }

    static Model Stakes(Site site)
    {
        static Model Side(float length)
        {
            // Rounds down, so stakes are at least 3 metres apart: a length of 10 gives 3 spans of
            // 3.33 and 4 stakes. The length must be 3 or more, or there is no span to divide by.
            int spans = (int)(length / 3);
            Model stake = Shapes.Box(0.06f, 0.55f, 0.06f, PaleWood).On(0, 0, 0)
                + Shapes.Cutout(Orange, (0, 0.55f), (0.22f, 0.48f), (0, 0.41f)).BothSides();
            return stake.Row(spans + 1, x: length / spans) + Shapes.Box(length, 0.015f, 0.015f, Trim).At(0, 0.3f, 0);
        }

        // Leaves an opening 4 metres wide in the front, where FutureSite stands the barrier. A
        // width of 16 gives wings of 6, from 2 to 8 on each side.
        float wing = site.Width / 2 - 2;
        return Side(site.Width).At(0, 0, -site.Depth / 2)
            + (Side(site.Depth).Turn(y: 90).At(site.Width / 2, 0, 0) + Side(wing).At(2 + wing / 2, 0, site.Depth / 2)).Mirror();
    }
}
