namespace Tollbridge.Game;

/// <summary>Tells the super store which box and which single item belong to a product name.</summary>
[Shared]
public class OrderManagementCatalog
{
    /// <summary>Products for open racks.</summary>
    public List<ProcessedBoxSpriteData> spriteStringData = [];

    /// <summary>Products for fridges.</summary>
    public List<ProcessedBoxPrefabData> juicesLaneData = [];

    public ProcessedBoxSpriteData? FindBoxed(string? name) => Find(spriteStringData, name);

    public ProcessedBoxPrefabData? FindBottled(string? name) => Find(juicesLaneData, name);

    private static T? Find<T>(List<T> rows, string? name) where T : ProcessedBoxData =>
        string.IsNullOrWhiteSpace(name) ? null : rows.Find(row => string.Equals(row.reference, name, StringComparison.OrdinalIgnoreCase));
}

/// <summary>A row of the order catalogue.</summary>
public abstract class ProcessedBoxData
{
    /// <summary>The product name.</summary>
    public string reference = "";

    /// <summary>One item of the product, as it lies on the checkout counter.</summary>
    public Template itemReference = null!;

    /// <summary>The price of one item.</summary>
    public float itemPrice;
}

public class ProcessedBoxSpriteData : ProcessedBoxData
{
    public Sprite? sprite;
    public Template boxReference = null!;
}

public class ProcessedBoxPrefabData : ProcessedBoxData
{
    /// <summary>The packed box.</summary>
    public Template pet = null!;
}
