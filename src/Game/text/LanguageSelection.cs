namespace Tollbridge.Game;

/// <summary>Between a language's place in the list and the id that the player record stores. No language has the id 12.</summary>
public static class LanguageSelection
{
    public const int Count = 14;
    public const int JapaneseId = 13;
    public const int UkrainianId = 14;

    private const int UnusedId = 12;

    /// <summary>An id that names no language means English.</summary>
    public static int NormalizeSavedId(int id) => id is < 0 or UnusedId or > UkrainianId ? 0 : id;

    public static int ToDropdownIndex(int id) => id is JapaneseId or UkrainianId ? id - 1 : NormalizeSavedId(id);

    public static int ToSavedId(int index) => NormalizeSavedId(index >= UnusedId ? index + 1 : index);
}
