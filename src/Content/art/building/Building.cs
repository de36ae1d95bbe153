namespace Tollbridge.Content;

/// <summary>The front is towards +Z and the right towards +X.</summary>
public enum Wall { Front, Back, Left, Right }

public enum RoofStyle { Gable, Gambrel, Flat }

/// <summary>
/// A hall from a description: walls with their doors, windows and colliders, a floor, a roof whose ridge runs front to back,
/// beams and lamps. Its origin is the middle of the floor, and its size is measured outside the walls, up to the eaves.
/// </summary>
public sealed partial class Building(string name, float width, float depth, float height)
{
    public const float WallThickness = 0.25f;

    readonly List<Opening> openings = [];
    Mesh? outside, inside;

    public Surface Siding { get; init; } = new(Pattern.Boards, Palette.Barn);
    public Surface Lining { get; init; } = new(Pattern.Boards, Palette.Trim);

    /// <summary>The lowest 1.2 m of the walls inside.</summary>
    public Surface Wainscot { get; init; } = new(Pattern.Boards, Palette.Wood);

    public Surface Floor { get; init; } = new(Pattern.Planks, Palette.PaleWood);
    public Surface Ceiling { get; init; } = new(Pattern.Planks, Palette.PaleWood);
    public Surface Roofing { get; init; } = new(Pattern.Shingles, Palette.Roof);
    public RoofStyle Roof { get; init; }

    /// <summary>From the eaves to the ridge, or to the top of a flat roof's parapet.</summary>
    public float RoofHeight { get; init; } = 2.5f;

    public Color Trim { get; init; } = Palette.Trim;
    public Color Beams { get; init; } = Palette.Wood;
    public Color Lampshades { get; init; } = Palette.Green;

    /// <summary>More to be seen from outside: a cupola, vents, awnings, a sign board.</summary>
    public Func<Model>? Ornaments { get; init; }

    /// <summary>The outside alone, for a building that nobody enters.</summary>
    public Mesh Facade => outside ??= new Mesh(() => Outside(), name);

    /// <summary>An open doorway. <paramref name="along"/> is its middle: X on the front and back, Z on the sides.</summary>
    /// <param name="barnDoors">Hangs a sliding leaf, pushed open, on either side.</param>
    public Building Door(Wall wall, float along, float doorWidth, float doorHeight, bool barnDoors = false) =>
        Add(wall, along, new Vector2(doorWidth, doorHeight), 0, barnDoors ? Filling.BarnDoors : Filling.Nothing);

    /// <param name="clear">Glass to look through. It costs frames, since what is behind must be drawn: keep it for shop windows.</param>
    public Building Window(Wall wall, float along, float sill = 1.6f, float windowWidth = 1.4f, float windowHeight = 1.4f, bool clear = false) =>
        Add(wall, along, new Vector2(windowWidth, windowHeight), sill, clear ? Filling.ClearGlass : Filling.Glass);

    /// <summary>Windows spread evenly along a wall, except where they would meet an earlier opening.</summary>
    public Building Windows(Wall wall, int count, float sill = 1.6f, float windowWidth = 1.4f, float windowHeight = 1.4f)
    {
        for (int i = 0; i < count; i++)
        {
            Window(wall, LengthOf(wall) * ((i + 0.5f) / count - 0.5f), sill, windowWidth, windowHeight);
            if (OpeningsOf(wall).SkipLast(1).Any(other => other.Outline.Grown(0.3f).Overlaps(openings[^1].Outline)))
            {
                openings.RemoveAt(openings.Count - 1);
            }
        }

        return this;
    }

    /// <summary>Keep the description in a static field, and its meshes are made only once however often the scene loads.</summary>
    public SceneObject Build()
    {
        var building = new SceneObject(name).Scenery(Facade, Material.Default, Materials.Glass);
        inside ??= new Mesh(() => Inside(), name + " inside");
        Part(building, "Inside").Add(new MeshView { Mesh = inside, Static = true, CastsShadows = false });
        building.Add(new Room
        {
            Size = new Vector3(width, height + (Roof == RoofStyle.Flat ? 0 : RoofHeight), depth),
            WallHeight = height,
            Openings = [.. openings.Where(opening => opening.Filling != Filling.Glass).Select(opening => Solid(opening.Wall, opening.Outline))],
        });

        SceneObject walls = Part(building, "Walls");
        foreach (Wall wall in Enum.GetValues<Wall>())
        {
            foreach (Bounds stretch in Surface.Around(Face(wall, 0, height), OpeningsOf(wall).Where(o => o.IsDoor).Select(o => o.Outline)))
            {
                Bounds solid = Solid(wall, stretch);
                walls.Add(new BoxCollider { Center = solid.Center, Size = solid.Size });
            }
        }

        foreach (Opening doorway in openings.Where(opening => opening.Filling == Filling.BarnDoors))
        {
            foreach (Bounds leaf in LeavesOf(doorway).Select(leaf => leaf.Transformed(PoseOf(doorway.Wall))))
            {
                Part(building, "Door Leaf").Add(new BoxCollider { Center = leaf.Center, Size = leaf.Size });
            }
        }

        return building;
    }

    static SceneObject Part(SceneObject parent, string name)
    {
        var part = new SceneObject(name);
        part.SetParent(parent, keepWorldPose: false);
        return part;
    }

    Building Add(Wall wall, float along, Vector2 size, float sill, Filling filling)
    {
        float middle = wall is Wall.Back or Wall.Right ? -along : along;
        openings.Add(new Opening(wall, new Bounds(new(middle - size.X / 2, sill, 0), new(middle + size.X / 2, sill + size.Y, 0)), filling));
        return this;
    }

    IEnumerable<Opening> OpeningsOf(Wall wall) => openings.Where(opening => opening.Wall == wall);

    float LengthOf(Wall wall) => wall is Wall.Front or Wall.Back ? width : depth;

    /// <summary>A wall is drawn up in a space of its own, in which its outer face lies in the XY plane and looks along +Z.</summary>
    Matrix4x4 PoseOf(Wall wall) =>
        Matrix4x4.CreateTranslation(0, 0, (width + depth - LengthOf(wall)) / 2)
        * Matrix4x4.CreateRotationY(wall switch { Wall.Front => 0, Wall.Right => 0.5f, Wall.Back => 1, _ => 1.5f } * MathF.PI);

    Bounds Face(Wall wall, float bottom, float top, float inset = 0) =>
        new(new(inset - LengthOf(wall) / 2, bottom, 0), new(LengthOf(wall) / 2 - inset, top, 0));

    Bounds Solid(Wall wall, Bounds outline) => outline.Including(outline.Min.WithZ(-WallThickness)).Transformed(PoseOf(wall));

    enum Filling { Nothing, BarnDoors, Glass, ClearGlass }

    sealed record Opening(Wall Wall, Bounds Outline, Filling Filling)
    {
        public bool IsDoor => Filling is Filling.Nothing or Filling.BarnDoors;
    }
}
