using System.Reflection;

namespace Tollbridge.Content;

/// <summary>Something paid for in cash, from a level on.</summary>
public readonly record struct Unlock(int Price, int Level);

/// <summary>A sub-category of the store. Its level locks all of its rows.</summary>
[Shared]
public sealed record Aisle(CategoryName Category, int Id, string Name, int Level);

/// <summary>A row of the store. Its template must hold exactly <paramref name="Pieces"/> pieces.</summary>
[Shared]
public sealed record Article(Aisle Aisle, int Id, string Name, int Price, int Pieces = 1)
{
    public CatalogueId Identity => new(Aisle.Category, Aisle.Id, Id);
}

/// <summary>
/// A product, by the name that its packed boxes carry, and the pieces of feed and supplies that <paramref name="Batch"/> boxes
/// take. A shelf sells each of a box's pieces at <paramref name="PiecePrice"/>.
/// </summary>
[Shared]
public sealed record Good(string Id, string Name, int OrderPrice, (Article Article, int Pieces)[] Inputs, int Batch = 1, float PiecePrice = 5);

internal static class Table
{
    /// <summary>The rows that a table declares as static fields, in their order.</summary>
    public static T[] RowsOf<T>(Type table) =>
    [
        .. table.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(T))
            .OrderBy(field => field.MetadataToken)
            .Select(field => (T)field.GetValue(null)!),
    ];
}
