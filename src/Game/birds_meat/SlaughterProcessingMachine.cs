using System.Globalization;

namespace Tollbridge.Game;

/// <summary>Turns pen animals into boxes of meat. Not built yet, but for the names of its boxes.</summary>
public class SlaughterProcessingMachine : ProcessingMachines
{
    const string BoxPrefix = "Meat";

    public SceneObject boxSpawnPoint = null!;
    public float boxSpawnSpacing;

    public static string BuildBoxName(int animalItemId) => BoxPrefix + animalItemId;

    public static bool TryParseBoxName(string? boxName, out int animalItemId)
    {
        animalItemId = 0;
        return boxName is not null
            && boxName.StartsWith(BoxPrefix, StringComparison.Ordinal)
            && int.TryParse(boxName.AsSpan(BoxPrefix.Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out animalItemId);
    }

    public SlaughterMeatVariant? FindVariant(int animalItemId) => null;

    public void SetUpMeatBox(SceneObject box, SlaughterMeatVariant variant) { }
}

/// <summary>The meat that one kind of animal gives.</summary>
public class SlaughterMeatVariant
{
    public int animalItemId;
    public string animalName = "";
    public Template meatPackedBoxPrefab = null!;
    public float meatBoxPrice;
}
