namespace Tollbridge.Game;

/// <summary>Turns a product's name into a format argument.</summary>
public static class LocalizedProductName
{
    private const string PowderSuffix = " Powder";

    /// <summary>Anything can be sold as a powder, so those names are put together rather than each translated.</summary>
    public static object Argument(string? name) =>
        name is not null && name.Length > PowderSuffix.Length && name.EndsWith(PowderSuffix, StringComparison.Ordinal)
            ? L10n.Message("{0} Powder", L10n.Label(name[..^PowderSuffix.Length]))
            : L10n.Label(name);
}
