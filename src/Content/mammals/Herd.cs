namespace Tollbridge.Content;

/// <summary>What sets one kind of animal apart in the barn. Its colour and emblem are on everything that is meant for it.</summary>
[Shared]
public sealed class Herd
{
    public static readonly Herd Cows = new()
    {
        Name = "Cow",
        Color = Palette.Blue,
        Emblem = Emblems.Cow,
        WingX = 0,
        Kind = MachinesType.MilkExtract,
        FeedKind = MachinesType.FoodRestocker,
        SlotTag = Tags.CowSlot,
        FeedSlotTag = Tags.CowFeedSlot,
        TroughKind = FoodContainerCategory.Mammals,
        TroughHeight = 0.62f,
        TroughLength = 1,
        ToolPostHeight = 1.22f,
        StandsBack = 1.56f,
        Footprint = new(0.8f, 2),
    };

    public static readonly Herd Sheep = new()
    {
        Name = "Sheep",
        Color = Palette.Purple,
        Emblem = Emblems.Sheep,
        WingX = -BarnPlan.WingWidth,
        Kind = MachinesType.Sheep,
        FeedKind = MachinesType.FoodRestockerSheep,
        SlotTag = Tags.SheepSlot,
        FeedSlotTag = Tags.SheepFeedSlot,
        TroughKind = FoodContainerCategory.Sheeps,
        TroughHeight = 0.42f,
        TroughLength = 1,
        ToolPostHeight = 1.6f,
        StandsBack = 1.08f,
        Footprint = new(0.8f, 1.1f),
    };

    public static readonly Herd Goats = new()
    {
        Name = "Goat",
        Color = Palette.Orange,
        Emblem = Emblems.Goat,
        WingX = BarnPlan.WingWidth,
        Kind = MachinesType.Goat,
        FeedKind = MachinesType.FoodRestockerGoat,
        SlotTag = Tags.GoatSlot,
        FeedSlotTag = Tags.GoatFeedSlot,
        TroughKind = FoodContainerCategory.Goats,
        TroughHeight = 0.5f,
        TroughLength = BarnPlan.GoatSpacing * MammalsHouseManager.GoatsPerPen,
        ToolPostHeight = 1.5f,
        StandsBack = 0.98f,
        Footprint = new(0.6f, 0.9f),
    };

    public static readonly Herd[] All = [Cows, Sheep, Goats];

    public required string Name { get; init; }
    public required Color Color { get; init; }

    /// <summary>Draws the animal's outline in a colour, with its markings in another.</summary>
    public required Func<Color, Color, Model> Emblem { get; init; }

    /// <summary>The middle of its aisle.</summary>
    public required float WingX { get; init; }

    public required MachinesType Kind { get; init; }
    public required MachinesType FeedKind { get; init; }
    public required string SlotTag { get; init; }
    public required string FeedSlotTag { get; init; }
    public required FoodContainerCategory TroughKind { get; init; }
    public required float TroughHeight { get; init; }
    public required float TroughLength { get; init; }

    /// <summary>Hangs the cage's tool above or below the animal's face, never in front of it.</summary>
    public required float ToolPostHeight { get; init; }

    /// <summary>From the edge of the aisle to the animal's middle, so that her lowered head is in the trough.</summary>
    public required float StandsBack { get; init; }

    /// <summary>The width and length of the floor she takes up.</summary>
    public required Vector2 Footprint { get; init; }

    /// <summary>The emblem in white on a disc of the herd's colour, seen from +Z.</summary>
    public Model Badge(float size) =>
        (Shapes.Disc(0.5f, Color, 16).AlongZ() + Emblem(Palette.White, Color).Scale(0.76f, 0.76f, 1).At(0, 0, 0.004f)).Scale(size, size, 1);

    /// <summary>One mesh for each herd, made when it is first drawn.</summary>
    public static Dictionary<Herd, Mesh> Meshes(string name, Func<Herd, Model> model) =>
        All.ToDictionary(herd => herd, herd => new Mesh(() => model(herd), $"{herd.Name} {name}"));
}
