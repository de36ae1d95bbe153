namespace Tollbridge.Game;

/// <summary>The identity of a catalogue entry. Its text form, such as "Racks_2_5", is part of the ids of tutorial steps.</summary>
public readonly record struct CatalogueId(CategoryName Category, int SubCatId, int ItemId)
{
    public static CatalogueId Of(ItemSavingProps record) => new((CategoryName)record.mainCatId, record.subCatId, record.itemId);

    public override string ToString() => $"{Category}_{SubCatId}_{ItemId}";
}
