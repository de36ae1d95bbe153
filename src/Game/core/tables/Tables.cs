namespace Tollbridge.Game;

/// <summary>
/// The production lines, the products that they pack and the buildings with rules of their own, as Content describes them and
/// the rules look them up. Content fills them as the game starts, so a new line, product or building is a row there and no
/// switch here.
/// </summary>
public static class Tables
{
    /// <summary>In the order in which the milk workers serve them.</summary>
    public static LineRow[] Lines = [];

    public static ProductRow[] Products = [];

    /// <summary>The buildings that keep their rules in a folder of their own.</summary>
    public static BuildingRules[] Buildings = [];

    public static BuildingRules? BuildingOf(ObjectRelavance relevance) => Array.Find(Buildings, building => building.Relevance == relevance);

    /// <summary>Asked of every packer and line on every frame, so it makes no closure.</summary>
    public static LineRow? LineOf(MachinesType type)
    {
        foreach (var line in Lines)
        {
            if (line.Type == type)
            {
                return line;
            }
        }

        return null;
    }

    /// <summary>By the name that its boxes carry. The wool of every sheep is one product.</summary>
    public static ProductRow? ProductOf(string? id) =>
        id is null ? null : Array.Find(Products, product => product.Id == OrderManagmentManager.MatchingName(id));

    public static ProductRow? ProductOf(MachinesType line, bool goat) =>
        Array.Find(Products, product => product.Line == line && product.Goat == goat);

    /// <summary>The lines that take the barn's cans, in the order in which they are served.</summary>
    public static IEnumerable<MachinesType> MilkLines => Lines.Where(line => line.TakesMilk).Select(line => line.Type);
}

/// <summary>A production line, as far as the rules tell one from another.</summary>
[Shared]
public sealed record LineRow(MachinesType Type)
{
    /// <summary>What its banner in the hall and its breakdown message call it.</summary>
    public required string Name { get; init; }

    /// <summary>Takes the barn's milk cans, and breaks down after so many boxes.</summary>
    public bool TakesMilk { get; init; }

    /// <summary>What analytics calls the line when it is first whole: the key that it is sent once by, and the name.</summary>
    public (string OnceKey, string Name)? Completion { get; init; }

    /// <summary>The number of its products' sticker on the order board; -1 for none.</summary>
    public int Sticker { get; init; } = -1;

    /// <summary>Which of the order board's spawn points a saved box of its products comes back at.</summary>
    public int BoxPlace { get; init; }
}

/// <summary>A thing that the ranch packs by the box, and everything that the order board, the store and the storage room know of it.</summary>
/// <param name="Line">The line or the building's kind of machine that packs it; none for a product packed outside them.</param>
[Shared]
public sealed record ProductRow(string Id, string Name, MachinesType? Line, bool Goat = false)
{
    /// <summary>The full box that leaves the line.</summary>
    public required Template Box { get; init; }

    /// <summary>One piece, as it lies on the checkout; null for a box that the store does not sell by the piece.</summary>
    public Template? Item { get; init; }

    /// <summary>What the order board and the shelves show of it.</summary>
    public Sprite? Picture { get; init; }

    /// <summary>The kind of store rack that its pieces stand on.</summary>
    public PlaceAbleRackType Shelf { get; init; }

    /// <summary>What a van order pays for one piece; 0 for a product that vans do not order.</summary>
    public int OrderPrice { get; init; }

    /// <summary>What one piece costs on a store shelf.</summary>
    public float ShelfPrice { get; init; }

    /// <summary>Whether a van may ask for it now; null for a product whose row on the order board says so.</summary>
    public Func<bool>? Orderable { get; init; }

    public static readonly (int Least, int Beyond) UsualBoxesPerOrder = (3, 6);

    /// <summary>The fewest and one more than the most boxes that a van asks for once the lesson of the orders is over.</summary>
    public (int Least, int Beyond) BoxesPerOrder { get; init; } = UsualBoxesPerOrder;

    /// <summary>The loading workers leave its boxes to the player.</summary>
    public bool LoadedByHand { get; init; }

    /// <summary>Its boxes keep the price that their template gives them, rather than the price of a piece of dairy.</summary>
    public bool KeepsBoxPrice { get; init; }

    /// <summary>
    /// Brings back a box of it that was saved, for a product whose building brings its own boxes back rather than the order board's
    /// spawn points: it is given the box's name and how many boxes of the same restorer came back before it in this start.
    /// </summary>
    public Action<string, int>? Restore { get; init; }
}
